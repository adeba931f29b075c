namespace Lawnguard;

/// <summary>The jack-in-the-box star: a small blast in its row, at its zombie or where it lands.</summary>
[BulletKind(BulletType.Bullet_jackboxStar)]
public class Bullet_jackboxStar : Bullet_star
{
    /// <summary>Radius of the blast.</summary>
    public const float BlastRadius = 1.5f;

    public override void HitZombie(Zombie zombie) => BurstAt(zombie);

    public override void HitLand() => BurstOnLanding();

    protected override void Burst(int row)
    {
        AoeDamage.SmallBomb(transform.position, BlastRadius, zombieLayer, row, Damage, fromType);
        PlacedParticle(ParticleType.BombKirov, row);
        services.PlaySound(SoundType.Explosion, 0.2f, 1f);
    }
}
