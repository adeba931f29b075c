namespace Lawnguard;

/// <summary>The fire lines a plant burns the moment it is planted.</summary>
public enum ArrivalBurn
{
    None,

    /// <summary>One down every row of the lawn.</summary>
    EveryRow,

    /// <summary>One down its own row and each row beside it; none on a jewel board.</summary>
    ThreeRows,
}
