namespace Lawnguard;

/// <summary>The small cherry: its damage, and when strengthened a chance of a blast of five times it.</summary>
[BulletKind(BulletType.Bullet_cherry, BulletType.Bullet_puff_cherry)]
public class Bullet_cherry : Bullet
{
    // The cherry shooter's strengthening of its cherries: one in six also blasts for five times its damage.
    const int BlastingCherries = 11;

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, SplitKind(), Damage);
        if (!fromEnermy && TimeBomb.Of(zombie) is { } bomb)
        {
            bomb.Charge(Damage);
        }
        if (!fromEnermy && Lawn.Upgraded(PlantType.Cherryshooter, BlastingCherries) && Random.Range(0, 6) == 0)
        {
            Blasts?.CreateCherryExplode(Position2D, zombie.theZombieRow, CherryBombType.Bullet, Saturate(5.0 * Damage),
                fromType, null, true);
        }
        PlacedParticle(ParticleType.GreenCherrySplat, zombie.theZombieRow);
        PlaySound(zombie);
        Die();
    }

    public override void HitLand() => LandWithPlaced(ParticleType.GreenCherrySplat);

    public override void HitPlant(Plant plant)
    {
        plant.TakeDamage(Damage, Plant.DamageType.Default);
        plant.FlashOnce();
        PlacedParticle(ParticleType.GreenCherrySplat, plant.thePlantRow);
        PlaySplat();
        Die();
    }
}
