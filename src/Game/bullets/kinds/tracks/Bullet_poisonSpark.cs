namespace Lawnguard;

/// <summary>
/// The poison spark: at each of three zombies a burst that deals five times its damage, or its damage times the
/// poison level from level 6 on, and poisons; the damage is credited to no plant.
/// </summary>
[BulletKind(BulletType.Bullet_poisonSpark)]
public class Bullet_poisonSpark : Bullet_pierce
{
    /// <summary>Radius of the burst.</summary>
    public const float BurstRadius = 1.5f;

    public override void HitZombie(Zombie zombie)
    {
        AttackZombies(zombie.theZombieRow);
        PooledParticle(ParticleType.IceDoomSplat_poison, theBulletRow);
        services.PlaySound(SoundType.SmallDoom, 0.5f, 1f);
    }

    public override void HitLand()
    {
        hit = true;
        AttackZombies(theBulletRow);
        PooledParticle(ParticleType.IceDoomSplat_poison, theBulletRow);
        services.PlaySound(SoundType.SmallDoom, 0.5f, 1f);
        Die();
    }

    /// <summary>The burst on the uncharmed land zombies within one row.</summary>
    public void AttackZombies(int row) => EachZombieAround(Position2D, BurstRadius, row, 1, Lawnf.InLandStatus, z =>
    {
        int m = z.poisonLevel < 6 ? 5 : z.poisonLevel;
        z.TakeDamage(DmgType.NormalAll, Saturate((double)Damage * m), PlantType.Nothing, false);
        z.SetPoison(10f);
    });
}
