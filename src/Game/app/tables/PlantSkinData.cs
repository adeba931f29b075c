namespace Lawnguard;

/// <summary>The chosen skin of one plant kind (0, the normal skin, is never stored).</summary>
public class PlantSkinData
{
    public PlantType thePlantType;
    public int skinIndex;
}
