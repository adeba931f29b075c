namespace Lawnguard;

/// <summary>The ultimate snow zombie's ice sword: it freezes the plant it hits for 5 s.</summary>
[BulletKind(BulletType.Bullet_iceSword)]
public class Bullet_iceSword : Bullet
{
    public override void FixedUpdate()
    {
        base.FixedUpdate();
        var v = Velocity;
        if (v.LengthSquared() > 1e-10f)
        {
            transform.rotation = Lawnf.GetRotateFromSpeed(v);
        }
    }

    public override void HitPlant(Plant plant)
    {
        plant.TakeDamage(Damage, Plant.DamageType.Default);
        plant.FlashOnce();
        plant.TryBeDisable(5f);
        PlaySplat();
        Die();
    }
}
