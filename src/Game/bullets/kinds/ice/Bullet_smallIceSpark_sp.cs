namespace Lawnguard;

/// <summary>The shattering spark: it thaws a frozen zombie for four times its damage, freezes a chilled one, spares the rest.</summary>
[BulletKind(BulletType.Bullet_smallIceSpark_sp)]
public class Bullet_smallIceSpark_sp : Bullet_iceSpark
{
    public override void SetPenetrationTime() => penetrationTimes = Unlimited;

    public override void HitZombie(Zombie zombie)
    {
        if (zombie.HasBuff(EffectType.Freeze))
        {
            zombie.Unfreezing();
            Hurt(zombie, DmgType.IceShieldless, Saturate(4.0 * Damage));
        }
        else if (zombie.HasBuff(EffectType.Cold))
        {
            zombie.SetFreeze(4f, 0);
            Hurt(zombie, DmgType.IceShieldless, Damage);
        }
        PlaySound(zombie);
    }
}
