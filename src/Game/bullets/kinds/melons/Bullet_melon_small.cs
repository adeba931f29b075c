namespace Lawnguard;

/// <summary>The small melon: no splash; double on a small zombie.</summary>
[BulletKind(BulletType.Bullet_melon_small)]
public class Bullet_melon_small : Bullet
{
    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Shieldless, zombie.isSmall ? Saturate(2.0 * Damage) : Damage);
        PlaySound(zombie);
        PooledParticle(ParticleType.SmallMelonSplat, zombie.theZombieRow);
        Die();
    }

    public override void HitLand() => LandWithPooled(ParticleType.SmallMelonSplat);

    /// <summary>The top-tier amount: poison adds, and a small zombie takes double.</summary>
    protected int PoisonAmount(Zombie zombie) => zombie.isSmall
        ? Saturate(10.0 * zombie.poisonLevel + 2.0 * Damage)
        : Saturate(Damage + 5.0 * zombie.poisonLevel);
}
