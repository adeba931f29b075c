namespace Lawnguard;

/// <summary>The top-tier puff's cabbage: the shrink rule, poison, and 5 more per poison level.</summary>
[BulletKind(BulletType.Bullet_cabbage_ulti)]
public class Bullet_cabbage_ulti : Bullet_cabbage_small
{
    public override void HitZombie(Zombie zombie)
    {
        SmallRule(zombie);
        zombie.AddPoisonLevel();
        Hurt(zombie, DmgType.Shieldless, Saturate(Damage + 5.0 * zombie.poisonLevel));
        PlaySound(zombie);
        PooledParticle(ParticleType.Splat_white, zombie.theZombieRow);
        Bounce(3);
    }

    public override void HitLand() => LandWithPooled(ParticleType.Splat_white);
}
