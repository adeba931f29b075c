namespace Lawnguard;

/// <summary>The small cherry: its damage, and after the Day3 second award a chance of a blast of five times it.</summary>
[BulletKind(BulletType.Bullet_cherry, BulletType.Bullet_puff_cherry)]
public class Bullet_cherry : Bullet
{
    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, SplitKind(), Damage);
        if (!fromEnermy && TimeBomb.Of(zombie) is { } bomb)
        {
            bomb.Charge(Damage);
        }
        if (!fromEnermy && HasSecondAward(AdvantureLevel.Day3) && Random.Range(0, 6) == 0)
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
