namespace Lawnguard.Engine;

/// <summary>How the engine's tables of one entry per object (colliders, bodies, renderers) grow when full.</summary>
internal static class TableGrowth
{
    /// <summary>A table this long or longer grows by half; a shorter one doubles.</summary>
    public const int LongTable = 4096;

    /// <summary>
    /// The next length of a full table. A table is grown only as a board reaches a new high of objects and keeps its
    /// length after. A short one doubles, so that a board whose count of objects creeps to new highs for many rounds
    /// meets them in room already made; a long one (thousands of shots at once) grows by half, since doubled it
    /// would hold a third of its entries empty on average for the rest of play, each as large as one in use.
    /// </summary>
    public static int Next(int length) => length < LongTable ? Math.Max(2 * length, 16) : length + length / 2;
}
