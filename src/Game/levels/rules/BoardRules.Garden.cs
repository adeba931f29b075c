namespace Lawnguard;

// The question of the garden battle: the zen garden's pots wait beside the lawn and the glove brings them on.
public abstract partial class BoardRules
{
    /// <summary>The zen garden's plants fight on this board: the glove lifts them onto the lawn and the shovel sends them back.</summary>
    public virtual bool GardenPlantsFight => Below?.GardenPlantsFight ?? false;
}
