namespace Lawnguard;

/// <summary>The frozen top-tier small melon: icy, with freeze points, then poison.</summary>
[BulletKind(BulletType.Bullet_melon_ulti2)]
public class Bullet_melon_ulti2 : Bullet_melon_ulti
{
    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.IceShieldless, PoisonAmount(zombie));
        zombie.AddfreezeLevel(5);
        zombie.AddPoisonLevel();
        PlaySound(zombie);
        PooledParticle(ParticleType.SnowPeaSplat, zombie.theZombieRow);
        Die();
    }

    public override void HitLand() => LandWithPooled(ParticleType.SnowPeaSplat);
}
