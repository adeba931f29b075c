namespace Lawnguard;

/// <summary>The garlic bomb: a blast that poisons every land zombie around, at its zombie or where it lands.</summary>
[BulletKind(BulletType.Bullet_garlicBomb)]
public class Bullet_garlicBomb : Bullet
{
    /// <summary>Radius of the blast.</summary>
    public const float BlastRadius = 1.5f;

    public override void HitZombie(Zombie zombie) => Burst();

    public override void HitLand() => Burst();

    void Burst()
    {
        hit = true;
        PlacedParticle(ParticleType.GarlicCloud, theBulletRow);
        AttackZombie();
        services.PlaySound(SoundType.CherryBomb, 0.2f, 1f);
        Die();
    }

    /// <summary>Blast and poison on every uncharmed land zombie within the radius and one row.</summary>
    public void AttackZombie() => EachZombieAround(Position2D, BlastRadius, theBulletRow, 1, AoeDamage.InLandAoeRange, z =>
    {
        Hurt(z, DmgType.Explode, Damage);
        z.SetPoison(10f);
    });
}
