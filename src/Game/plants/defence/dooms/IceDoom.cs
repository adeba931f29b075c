namespace Lawnguard;

/// <summary>A doom that freezes and burns every zombie of the board and holds the waves for 10 s.</summary>
[PlantKind(PlantType.IceDoom)]
[PlantFacts(PlantType.IceDoom, CarriesOwnFusionBlast = true)]
[MixRecipe(PlantType.IceDoom, PlantType.IceShroom, PlantType.DoomShroom, 60440)]
public partial class IceDoom : DoomShroom
{
    protected override void Blast(BoardAction? action) =>
        action?.SetDoom(thePlantColumn, thePlantRow, true, true, default, attackDamage, 1, null, true, thePlantType);
}
