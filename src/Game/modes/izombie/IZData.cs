namespace Lawnguard;

/// <summary>
/// A custom zombie-placing level as "CustomIZ.json" holds it: the plants standing, the zombies the player may send,
/// the starting sun, the sun each eaten plant drops, the recommended difficulty, the red line and the map.
/// </summary>
public class IZData
{
    public const string FileName = "CustomIZ.json";

    /// <summary>The number a custom level is played under.</summary>
    public const int CustomLevel = 27;

    /// <summary>The most plants and zombie cards a custom level may name: far more than a lawn holds.</summary>
    public const int MaxPlants = 2000, MaxZombieCards = 64;

    /// <summary>A cell holds a container, a plant and a cover at most; more stacked on one cell is no level.</summary>
    public const int MaxPlantsPerCell = 3;

    /// <summary>The largest file read: many times what an export writes.</summary>
    public const long MaxFileBytes = 1 << 20;

    public List<SavePlantData> plants = new();
    public List<ZombieType> zombietTypes = new();
    public int theSun;
    public int dropSunPerPlant;
    public int recommendDifficulty;
    public int redlineColumn = 5;
    public SceneType sceneType;
    public string? tips;

    /// <summary>The export's file in the save slot's folder.</summary>
    public static string? FilePath()
    {
        var folder = SaveInfo.GetDataPath();
        var path = Path.GetFullPath(Path.Combine(folder, FileName));
        // The slot folder is a plain name inside the data folder; the file stays inside it.
        var root = Path.GetFullPath(Storage.DataFolder);
        return path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }

    /// <summary>
    /// Reads and checks a custom level: sizes within bounds, every kind and map known, every plant on a cell of
    /// the lawn, sun and difficulty not negative. False with the reason when the file is missing, unreadable or wrong.
    /// </summary>
    public static bool TryRead(string path, out IZData? data, out string error)
    {
        data = null;
        if (!Storage.TryReadText(path, MaxFileBytes, out var text, out error))
        {
            return false;
        }
        if (!JsonRecords.TryFromJson<IZData>(text, out var read, out error))
        {
            return false;
        }
        if (Check(read) is { } wrong)
        {
            error = wrong;
            return false;
        }
        data = read;
        return true;
    }

    /// <summary>Why the record cannot be played, or null when it can.</summary>
    public static string? Check(IZData data)
    {
        if (data.plants == null || data.zombietTypes == null)
        {
            return "缺少植物或僵尸列表";
        }
        if (data.plants.Count > MaxPlants || data.zombietTypes.Count > MaxZombieCards)
        {
            return "植物或僵尸数量过多";
        }
        if (!Enum.IsDefined(data.sceneType))
        {
            return "未知的地图";
        }
        if (data.theSun < 0 || data.dropSunPerPlant < 0 || data.recommendDifficulty < -1 || data.redlineColumn is < 0 or > 16)
        {
            return "数值超出范围";
        }
        var layout = MapData_cs.GetLayout(data.sceneType);
        var perCell = new Dictionary<(int, int), int>();
        foreach (var plant in data.plants)
        {
            if (plant == null || !Enum.IsDefined(plant.thePlantType))
            {
                return "未知的植物";
            }
            if (plant.thePlantColumn < 0 || plant.thePlantColumn >= layout.Columns || plant.thePlantRow < 0 || plant.thePlantRow >= layout.Rows)
            {
                return "植物不在草坪上";
            }
            var cell = (plant.thePlantColumn, plant.thePlantRow);
            if ((perCell[cell] = perCell.GetValueOrDefault(cell) + 1) > MaxPlantsPerCell)
            {
                return "同一格子上的植物过多";
            }
        }
        foreach (var zombie in data.zombietTypes)
        {
            if (!Enum.IsDefined(zombie))
            {
                return "未知的僵尸";
            }
        }
        return null;
    }
}
