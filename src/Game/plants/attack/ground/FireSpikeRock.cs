namespace Lawnguard;

/// <summary>A spike rock of fire: it strikes its own cell and sets each zombie struck on fire.</summary>
[PlantKind(PlantType.FireSpikeRock)]
[PlantFacts(PlantType.FireSpikeRock, Crush = PlantCrush.Spikes, Gem = ArtElement.Metal, Scale = 1.1f)]
[MixRecipe(PlantType.FireSpikeRock, PlantType.SpikeRock, PlantType.Jalapeno, 60850, InOrder = true)]
[MixRecipe(PlantType.FireSpikeRock, PlantType.JalaSpike, PlantType.SpikeRock, 60860, InOrder = true)]
public partial class FireSpikeRock : SpikeRock
{
    protected override (Vector2 size, int layers) StrikeBox => (Vector2.One, Physics2D.AllLayers);

    protected override void Strike(Zombie zombie)
    {
        base.Strike(zombie);
        zombie.SetJalaed();
    }
}
