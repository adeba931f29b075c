namespace Lawnguard;

/// <summary>The top-tier puff's small melon: poison adds to it, then one more level.</summary>
[BulletKind(BulletType.Bullet_melon_ulti)]
public class Bullet_melon_ulti : Bullet_melon_small
{
    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Shieldless, PoisonAmount(zombie));
        zombie.AddPoisonLevel();
        PlaySound(zombie);
        PooledParticle(ParticleType.Splat_white, zombie.theZombieRow);
        Die();
    }

    public override void HitLand() => LandWithPooled(ParticleType.Splat_white);
}
