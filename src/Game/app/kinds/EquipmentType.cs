namespace Lawnguard;

/// <summary>The big garden's automatic devices.</summary>
public enum EquipmentType
{
    AutoWater = 0,
    AutoFertilizer = 1,
    AutoBugSpray = 2,
    AutoPhonograph = 3,
}
