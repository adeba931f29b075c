namespace Lawnguard;

/// <summary>The butter: a Shieldless hit that holds the zombie in place for 4 s with butter on its head.</summary>
[BulletKind(BulletType.Bullet_butter, BulletType.Bullet_butter_magnet)]
public class Bullet_butter : Bullet_cabbage
{
    /// <summary>Seconds a zombie stays buttered.</summary>
    public const float ButterTime = 4f;

    /// <summary>The butter sound.</summary>
    protected void PlayButter() => services.PlaySound(SoundType.Butter, 0.5f, 1f);

    public override void HitZombie(Zombie zombie)
    {
        PlayButter();
        PlacedParticle(ParticleType.StarSplat, zombie.theZombieRow);
        Hurt(zombie, DmgType.Shieldless, Damage);
        zombie.Buttered(ButterTime, true);
        Die();
    }

    public override void HitLand() => ButterLand(ParticleType.StarSplat, pooled: false);

    /// <summary>The butter landing: the sound and the kind's particle in the bullet's row, the end.</summary>
    protected void ButterLand(ParticleType splat, bool pooled)
    {
        hit = true;
        PlayButter();
        if (pooled)
        {
            PooledParticle(splat, theBulletRow);
        }
        else
        {
            PlacedParticle(splat, theBulletRow);
        }
        Die();
    }
}
