namespace Lawnguard;

/// <summary>The top-tier butter: 5 more per poison level; it shrinks an ordinary zombie, butters and poisons a small one.</summary>
[BulletKind(BulletType.Bullet_butter_ulti)]
public class Bullet_butter_ulti : Bullet
{
    /// <summary>The butter's rule for small zombies.</summary>
    protected static void SmallRule(Zombie zombie)
    {
        if (zombie.isSmall)
        {
            zombie.Buttered(1.5f, false);
            zombie.SetPoison(10f);
        }
        else
        {
            zombie.BeSmall(0.7f);
        }
    }

    public override void HitZombie(Zombie zombie)
    {
        services.PlaySound(SoundType.Butter, 0.5f, 1f);
        PooledParticle(ParticleType.Splat_white, zombie.theZombieRow);
        Hurt(zombie, DmgType.Shieldless, Saturate(Damage + 5.0 * zombie.poisonLevel));
        SmallRule(zombie);
        Die();
    }

    public override void HitLand()
    {
        hit = true;
        services.PlaySound(SoundType.Butter, 0.5f, 1f);
        PooledParticle(Splat, theBulletRow);
        Die();
    }

    /// <summary>The particle of the kind.</summary>
    protected virtual ParticleType Splat => ParticleType.Splat_white;
}
