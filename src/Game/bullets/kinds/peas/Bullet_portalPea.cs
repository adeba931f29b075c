namespace Lawnguard;

/// <summary>The portal pea: it holds the zombie in a portal for a moment and does not hurt it.</summary>
[BulletKind(BulletType.Bullet_portalPea)]
public class Bullet_portalPea : Bullet
{
    /// <summary>Seconds the zombie is held.</summary>
    public const float HoldTime = 1.5f;

    public override void HitZombie(Zombie zombie)
    {
        zombie.SetPortaled(HoldTime);
        Hurt(zombie, DmgType.Normal, 0);
        PlacedParticle(ParticleType.BambooDeath, zombie.theZombieRow);
        PlaySound(zombie);
        Die();
    }

    public override void HitLand() => LandWithPlaced(ParticleType.BambooDeath);

    public override void HitPlant(Plant plant)
    {
        plant.TakeDamage(Damage, Plant.DamageType.Default);
        plant.FlashOnce();
        PlacedParticle(ParticleType.BambooDeath, plant.thePlantRow);
        PlaySplat();
        Die();
    }
}
