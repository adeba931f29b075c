namespace Lawnguard;

/// <summary>A small obsidian jalapeno bound to one plant; its charges save only that plant.</summary>
[PlantKind(PlantType.UltimateJalaPuff)]
public partial class UltimateJalaPuff : UltimateJalapeno
{
    /// <summary>Lets go of the plant it shields; the plant and the puff forget each other together.</summary>
    public void DontSet()
    {
        if (targetPlant != null && targetPlant.jalapuff == this)
        {
            targetPlant.jalapuff = null;
        }
        targetPlant = null;
    }
}
