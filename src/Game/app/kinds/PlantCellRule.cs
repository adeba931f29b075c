namespace Lawnguard;

/// <summary>Which cells a plant kind may be set on, where its own rule stands in for the plain ones.</summary>
public enum PlantCellRule
{
    Plain,

    /// <summary>Any cell a two-cell plant on its left leaves free, pots and roofs aside.</summary>
    AnyCell,

    /// <summary>
    /// A pumpkin wide enough for a two-cell plant: only over such a plant that wears no such pumpkin yet, and it
    /// moves along with the plant it covers.
    /// </summary>
    OverTwoCellPlant,

    /// <summary>The fusion bomb's cells.</summary>
    MixBomb,

    /// <summary>Any cell the roof rule leaves.</summary>
    AnyCellOffTheRoof,

    /// <summary>The present's cells.</summary>
    Present,
}
