namespace Lawnguard;

public partial class Plant
{
    /// <summary>What the rules of the plant's board make of its own acts.</summary>
    protected IPlantRules PlantRules => BoardRules.Of(Lawn).Plants;
}
