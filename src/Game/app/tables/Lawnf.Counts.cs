namespace Lawnguard;

// The crack stage of damaged things, the top-tier plant kinds and the counts of a lawn's plants by class.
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

    /// <summary>Plants on the board that stand on their own: pots and lily pads hold others and are not counted.</summary>
    public static int GetPlantCount(Board board) => GetAbyssStatistic(board).thePlantCount;

    public static int GetSuperPlantCount(Board board) => GetAbyssStatistic(board).theSuperCount;

    public static int GetUltiPlantCount(Board board) => GetAbyssStatistic(board).theUltiCount;

    /// <summary>The three counts of the Abyss limits in one pass; a pot or lily may still count as super or top-tier.</summary>
    public static AbyssStatistic GetAbyssStatistic(Board board) => GetAbyssStatistic(board, new AbyssStatistic());

    /// <summary>The same counts written into <paramref name="into"/>.</summary>
    public static AbyssStatistic GetAbyssStatistic(Board board, AbyssStatistic into)
    {
        into.thePlantCount = into.theSuperCount = into.theUltiCount = 0;
        foreach (var plant in board.boardEntity.plantArray)
        {
            if (plant == null || !plant.Exists())
            {
                continue;
            }
            if (!plant.plantTag.potPlant && !TypeMgr.IsLily(plant.thePlantType))
            {
                into.thePlantCount++;
            }
            if (IsSuperPlant(plant.thePlantType))
            {
                into.theSuperCount++;
            }
            if (IsUltiPlant(plant.thePlantType))
            {
                into.theUltiCount++;
            }
        }
        return into;
    }
}
