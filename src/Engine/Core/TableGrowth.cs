namespace Lawnguard.Engine;

/// <summary>How the engine's tables of one entry per object (colliders, bodies, renderers) grow when full.</summary>
internal static class TableGrowth
{
    /// <summary>
    /// The next length of a full table: half as long again, not twice. A table is grown only as a board reaches a
    /// new high of objects, and keeps its length after: grown by doubling it would hold a third of its entries
    /// empty on average for the rest of play, each as large as the entries in use.
    /// </summary>
    public static int Next(int length) => length + Math.Max(length / 2, 16);
}
