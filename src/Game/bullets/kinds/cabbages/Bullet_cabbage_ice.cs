namespace Lawnguard;

/// <summary>
/// The ice cabbage: the hit that freezes a zombie solid deals four times, lets it pass one more zombie and casts
/// the rapid-fire spell of the plant that threw it.
/// </summary>
[BulletKind(BulletType.Bullet_cabbage_ice)]
public class Bullet_cabbage_ice : Bullet_sunCabbage
{
    public override void SetPenetrationTime() => penetrationTimes = 1;

    public override void HitZombie(Zombie zombie)
    {
        PlaySound(zombie);
        zombie.AddfreezeLevel(10);
        int d = Damage;
        if (IsFrozen(zombie))
        {
            penetrationTimes++;
            d = Saturate(4.0 * d);
            if (from is IceCabbage cabbage && cabbage.Exists())
            {
                cabbage.FastShoot();
            }
        }
        Hurt(zombie, DmgType.IceShieldless, d);
        Bounce(2);
        PooledParticle(ParticleType.SnowPeaSplat, theBulletRow);
    }

    public override void HitLand() => LandWithPooled(ParticleType.SnowPeaSplat);
}
