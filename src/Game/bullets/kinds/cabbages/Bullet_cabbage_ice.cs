namespace Lawnguard;

/// <summary>The ice cabbage: the hit that freezes a zombie deals four times and lets it pass one more zombie.</summary>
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
        }
        Hurt(zombie, DmgType.IceShieldless, d);
        Bounce(2);
        PooledParticle(ParticleType.SnowPeaSplat, theBulletRow);
    }

    public override void HitLand() => LandWithPooled(ParticleType.SnowPeaSplat);
}
