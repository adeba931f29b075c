namespace Lawnguard;

// The crack stage of damaged things and the top-tier plant kinds.
public static partial class Lawnf
{
    /// <summary>0 above two thirds of full, 1 above one third, else 2.</summary>
    public static int GetCrackStatus(float value, float full)
    {
        if (value > 2f * full / 3f)
        {
            return 0;
        }
        return value > full / 3f ? 1 : 2;
    }

    /// <summary>The plant kinds from 901 to 999 among all kinds.</summary>
    public static List<PlantType> GetUltimatePlants() =>
        GetAllPlantTypes().FindAll(k => (int)k is >= 901 and <= 999);
}
