namespace Lawnguard;

/// <summary>A spike rock of ice: it strikes its own cell with cold damage, and each zombie struck gains 5 freeze levels.</summary>
[PlantKind(PlantType.IceSpikeRock)]
[PlantFacts(PlantType.IceSpikeRock, Crush = PlantCrush.Spikes, Gem = ArtElement.Metal, Scale = 1.1f)]
[MixRecipe(PlantType.IceSpikeRock, PlantType.SpikeRock, PlantType.IceShroom, 60830, InOrder = true)]
[MixRecipe(PlantType.IceSpikeRock, PlantType.IceCaltrop, PlantType.SpikeRock, 60840, InOrder = true)]
public partial class IceSpikeRock : SpikeRock
{
    protected override (Vector2 size, int layers) StrikeBox => (Vector2.One, Physics2D.AllLayers);

    protected override void Strike(Zombie zombie)
    {
        zombie.TakeDamage(DmgType.IceShieldless, attackDamage, thePlantType, false);
        zombie.AddfreezeLevel(5);
    }
}
