namespace Lawnguard;

/// <summary>One card of a stored group: its plant kind and whether it was an extra card of the chooser.</summary>
public class SavedCard
{
    public PlantType plantType;
    public bool extra;
}
