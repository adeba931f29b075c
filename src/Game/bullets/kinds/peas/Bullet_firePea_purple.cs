namespace Lawnguard;

/// <summary>
/// The purple fire pea: two thirds of its damage to the zombie and a small potato blast of a third that leaves
/// every zombie it reaches smouldering; on a board where the player shoots, a blast of twice its damage instead.
/// </summary>
[BulletKind(BulletType.Bullet_firePea_purple)]
public class Bullet_firePea_purple : Bullet_firePea
{
    /// <summary>Radius of the potato blast.</summary>
    public const float BlastRadius = 1f;

    static readonly Action<Zombie> s_smoulder = z => z.SetEmbered(false);

    public override void HitZombie(Zombie zombie)
    {
        PlayIgnite();
        PlacedParticle(ParticleType.Fire, zombie.theZombieRow);
        var at = transform.position;
        if (Rules.Lawn.ShootingRange || Rules.Shooting.HeroWalks)
        {
            AoeDamage.SmallBombPotato(at, BlastRadius, zombieLayer, zombie.theZombieRow, Saturate(2.0 * Damage), null, fromType);
        }
        else
        {
            Hurt(zombie, DmgType.NormalAll, (int)(2L * Damage / 3));
            AoeDamage.SmallBombPotato(at, BlastRadius, zombieLayer, zombie.theZombieRow, Damage / 3, s_smoulder, fromType);
        }
        Die();
    }
}
