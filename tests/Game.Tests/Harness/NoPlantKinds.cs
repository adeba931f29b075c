namespace Lawnguard.Tests.Harness;

/// <summary>
/// The plant kinds that are no plant: the empty kind, the card actions, the synergy damage sources and the magnet box
/// and its interface. Written out here, apart from the game's own list, so that a test of the template tables sees a
/// kind the game leaves out by mistake.
/// </summary>
public static class NoPlantKinds
{
    /// <summary>How many there are; a plant kind numbered inside the synergy range would raise it.</summary>
    public const int Count = 15;

    public static bool Contains(PlantType kind) =>
        kind is PlantType.Nothing or PlantType.MagnetBox or PlantType.MagnetInterface or PlantType.Pit or PlantType.Refrash
            or PlantType.Extract_single or PlantType.Extract_ten
        || (int)kind is >= (int)PlantType.Synergy_蘑菇岛 and <= (int)PlantType.Synergy_魅惑僵尸;

    /// <summary>Every plant kind that is a plant, ascending.</summary>
    public static IEnumerable<PlantType> Plants() => Enum.GetValues<PlantType>().Where(k => !Contains(k)).OrderBy(k => (int)k);
}
