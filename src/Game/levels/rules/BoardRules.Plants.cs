namespace Lawnguard;

public abstract partial class BoardRules
{
    IPlantRules? _plants;

    /// <summary>
    /// What the rules make of a plant's own acts: the nearest rules that hold the part answer first and pass down
    /// what they leave alone.
    /// </summary>
    public IPlantRules Plants => _plants ??= this as IPlantRules ?? Below?.Plants ?? IPlantRules.Neutral;

    /// <summary>The plant part of the rules underneath, which answers what these rules leave alone.</summary>
    public IPlantRules PlantsBelow => Below?.Plants ?? IPlantRules.Neutral;
}
