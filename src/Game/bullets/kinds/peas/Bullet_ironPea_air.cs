namespace Lawnguard;

/// <summary>The anti-air pea: a blast that only flying zombies near its row feel.</summary>
[BulletKind(BulletType.Bullet_ironPea_air)]
public class Bullet_ironPea_air : Bullet
{
    /// <summary>Radius of the blast.</summary>
    public const float BlastRadius = 1.5f;

    // The armoured iron puff's strengthening of its anti-air peas: three times the blast, twice the push.
    const int HeavyShells = 11;

    public override void HitZombie(Zombie zombie) => BurstAt(zombie);

    public override void HitLand() => BurstOnLanding();

    protected override void Burst(int row)
    {
        services.PlaySound(SoundType.CherryBomb, 0.2f, 1f);
        PlacedParticle(ParticleType.SmallMelonSplat, row);
        bool cannon = Lawn.Upgraded(PlantType.IFVIronPuff, HeavyShells);
        int amount = cannon ? Saturate(3.0 * Damage) : Damage;
        float push = cannon ? 0.2f : 0.1f;
        EachZombieAround(Position2D, BlastRadius, row, 1, s => s == ZombieStatus.Flying, z =>
        {
            Hurt(z, DmgType.Explode, amount);
            z.KnockBack(push, Zombie.KnockBackReason.Normal);
        });
    }
}
