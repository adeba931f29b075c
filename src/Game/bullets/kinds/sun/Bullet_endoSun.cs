namespace Lawnguard;

/// <summary>The endo-flame's spinning sun: a little sun on its zombie, two where it lands.</summary>
[BulletKind(BulletType.Bullet_endoSun)]
public class Bullet_endoSun : Bullet
{
    /// <summary>Degrees per second of the spin.</summary>
    public const float SpinSpeed = 600f;

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        Spin(Child(0), Velocity.X >= 0f ? -SpinSpeed : SpinSpeed);
    }

    public override void HitZombie(Zombie zombie)
    {
        DropItem(ItemType.LittleSun);
        Hurt(zombie, DmgType.Normal, Damage);
        PlaySound(zombie);
        Die();
    }

    public override void HitLand()
    {
        hit = true;
        DropItem(ItemType.LittleSun);
        PlaySplat();
        DropItem(ItemType.LittleSun);
        Die();
    }
}
