namespace Lawnguard;

/// <summary>The kelp squash: it rebounds from its zombie and kelps what it crushes in water.</summary>
[BulletKind(BulletType.Bullet_squashKelp)]
public class Bullet_squashKelp : Bullet_squash
{
    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Normal, Damage);
        Bullet_kelp.Kelp(zombie);
        MoveWay = BulletMoveWay.Jump;
        Vy *= -0.75f;
        if (col != null)
        {
            col.enabled = false;
        }
        PlaySound(zombie);
    }

    protected override void Crush(Zombie zombie)
    {
        base.Crush(zombie);
        Bullet_kelp.Kelp(zombie);
    }
}
