namespace Lawnguard;

/// <summary>The ice doom shot: it chills three zombies, four times as hard on a frozen one, with a small blast round each.</summary>
[BulletKind(BulletType.Bullet_iceDoom)]
public class Bullet_iceDoom : Bullet_pierce
{
    /// <summary>Radius of the blasts.</summary>
    public const float BlastRadius = 1.5f;

    /// <summary>What the landing blast deals, whatever the shot's damage.</summary>
    public const int LandBlast = 10;

    public override void HitZombie(Zombie zombie)
    {
        zombie.AddfreezeLevel(5);
        AoeDamage.MidBomb(transform.position, BlastRadius, zombieLayer, theBulletRow, Damage / 2, fromType);
        Hurt(zombie, DmgType.IceAll, IsFrozen(zombie) ? Saturate(4.0 * Damage) : Damage);
        PlacedParticle(ParticleType.IceDoomSplat, zombie.theZombieRow);
        services.PlaySound(SoundType.SmallDoom, 0.5f, 1f);
    }

    public override void HitLand()
    {
        hit = true;
        PlacedParticle(ParticleType.IceDoomSplat, theBulletRow);
        AoeDamage.MidBomb(transform.position, BlastRadius, zombieLayer, theBulletRow, LandBlast, fromType);
        services.PlaySound(SoundType.SmallDoom, 0.5f, 1f);
        Die();
    }
}
