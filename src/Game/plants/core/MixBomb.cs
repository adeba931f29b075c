namespace Lawnguard;

/// <summary>A single-use plant that fuses three plants standing side by side in a row.</summary>
[PlantKind(PlantType.MixBomb)]
public partial class MixBomb : Plant
{
    /// <summary>Middle kind → (left kind, right kind, result) of its row fusion.</summary>
    public static readonly Dictionary<PlantType, List<PlantType>> Recipe = new()
    {
        [PlantType.ThreePeater] = new() { PlantType.DoubleShooter, PlantType.DoubleShooter, PlantType.BigGatling },
        [PlantType.Magnetshroom] = new() { PlantType.JackboxPumpkin, PlantType.CherryPumpkin, PlantType.BigPumpkin },
        [PlantType.Chomper] = new() { PlantType.Chomper, PlantType.Chomper, PlantType.BigChomper },
        [PlantType.SeaShroom] = new() { PlantType.Tanglekelp, PlantType.Tanglekelp, PlantType.BigSeaShroom },
        [PlantType.Cornpult] = new() { PlantType.Melonpult, PlantType.Melonpult, PlantType.MelonCannon },
        [PlantType.TallNut] = new() { PlantType.WallNut, PlantType.WallNut, PlantType.HugeWallNut },
        [PlantType.GloomShroom] = new() { PlantType.SmallPuff, PlantType.SmallPuff, PlantType.BigGloom },
        [PlantType.Cabbagepult] = new() { PlantType.Cabbagepult, PlantType.Cabbagepult, PlantType.CabbageCannon },
        [PlantType.UltimateJalaPuff] = new()
        {
            PlantType.UltimateJalaPuff, PlantType.UltimateJalaPuff, PlantType.UltimateJalapeno,
        },
    };
}
