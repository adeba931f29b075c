namespace Lawnguard;

public static partial class KindFacts
{
    /// <summary>No plant kind: the empty value of a slot that may hold one (an empty vase, a pot without a plant).</summary>
    public static bool IsNone(PlantType kind) => kind == PlantType.Nothing;

    /// <summary>No zombie kind: the empty value of a slot that may hold one.</summary>
    public static bool IsNone(ZombieType kind) => kind == ZombieType.Nothing;
}
