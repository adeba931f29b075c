namespace Lawnguard;

/// <summary>
/// A sunflower with a torch: with every production it also burns the player's shots within 2 of its shoot point,
/// each into a little sun where the shot was. Enemy shots are left alone.
/// </summary>
[PlantKind(PlantType.TorchSunflower)]
[MixRecipe(PlantType.TorchSunflower, PlantType.SunFlower, PlantType.TorchWood, 62100)]
public partial class TorchSunflower : Producer
{
    /// <summary>Reach of the burn around the shoot point.</summary>
    public const float BurnRadius = 2f;

    public override void ProduceSun()
    {
        var at = shoot != null ? shoot.position : transform.position;
        var centre = new Vector2(at.X, at.Y);
        Lawn.Particles?.SetParticle(ParticleType.BallFire, centre, thePlantRow);
        PlayProduceSound();
        services.PlaySound(SoundType.FirePea, 0.5f, 1f);
        DropSun(ItemType.NormalSun);
        foreach (var hit in Physics2D.OverlapCircleAll(centre, BurnRadius, bulletLayer))
        {
            var bullet = hit.GetComponentInParent<Bullet>();
            if (bullet == null || bullet.fromEnermy || bullet.dying)
            {
                continue;
            }
            var p = bullet.transform.position;
            Lawn.Particles?.SetParticle(ParticleType.Fire, new Vector2(p.X, p.Y), thePlantRow);
            Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.LittleSun, 0, p, false);
            bullet.Die();
        }
    }
}
