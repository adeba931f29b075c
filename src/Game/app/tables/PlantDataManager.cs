namespace Lawnguard;

/// <summary>
/// The base stats of every plant kind, read once at start from the text resource "plant_data". Two tables: the
/// default one exactly as read, and a modified copy that the star adventure's plant development changes per kind.
/// Lookups hand out the stored row; callers treat it as read-only.
/// </summary>
public static partial class PlantDataManager
{
    public const string ResourceName = "plant_data";

    /// <summary>The stat row of one plant kind; the field names are also the keys of custom level files.</summary>
    public class PlantData
    {
        public PlantType thePlantType;
        public float attackInterval;
        public float produceInterval;
        public int attackDamage;
        public int maxHealth;
        public float cd;
        public int cost;

        public PlantData()
        {
        }

        public PlantData(PlantData other)
        {
            thePlantType = other.thePlantType;
            attackInterval = other.attackInterval;
            produceInterval = other.produceInterval;
            attackDamage = other.attackDamage;
            maxHealth = other.maxHealth;
            cd = other.cd;
            cost = other.cost;
        }
    }

    public static Dictionary<PlantType, PlantData> PlantData_Default = new();
    public static Dictionary<PlantType, PlantData> PlantData_Modified = new();

    /// <summary>
    /// The running level's own plant rows, asked afresh on every lookup (a level may compute them); null when the
    /// level has none. The level manager wires this up.
    /// </summary>
    public static Func<IReadOnlyList<PlantData>?> LevelPlantDatas = () => null;

    /// <summary>The type of the running level; the modified table counts only in the star adventure.</summary>
    public static Func<LevelType> CurrentLevelType = static () => GameAPP.theBoardType;

    // Kinds that stand for card actions or synergy damage: they have no stats, and asking for them is no error.
    static readonly HashSet<PlantType> s_noStats = new()
    {
        PlantType.Pit, PlantType.Refrash, PlantType.Synergy_蘑菇岛, PlantType.Synergy_后院守卫, PlantType.Synergy_寰宇,
        PlantType.Synergy_爆破王, PlantType.Synergy_磁力科技, PlantType.Synergy_持续伤害, PlantType.Synergy_召唤师,
        PlantType.Synergy_魅惑僵尸,
    };

    /// <summary>
    /// Reads "plant_data" into both tables, then applies the stored customisations. A bad row (too few fields, a
    /// field that is not a number, a kind read twice) is logged and skipped and every other row still loads.
    /// Returns false when the text is missing or any row was skipped, so start-up can say so.
    /// </summary>
    public static bool Init()
    {
        if (StatTableReader.Text(ResourceName, nameof(PlantDataManager), "植物") is not { } text)
        {
            return false;
        }
        bool clean = Load(text);
        ApplyModify();
        return clean;
    }

    /// <summary>Adds the rows of a stat text to both tables; false when a row was skipped.</summary>
    internal static bool Load(string text) => StatTableReader.Load(text, nameof(PlantDataManager), ResourceName, row =>
    {
        var a = Parse(row);
        var b = Parse(row);
        if (PlantData_Default.ContainsKey(a.thePlantType))
        {
            throw new FormatException($"植物类型 {a.thePlantType} 已有一行数据");
        }
        PlantData_Default.Add(a.thePlantType, a);
        PlantData_Modified.Add(b.thePlantType, b);
    });

    static PlantData Parse(StatTableReader.Row row) => new()
    {
        thePlantType = (PlantType)StatTableReader.Int(row, 0),
        attackInterval = StatTableReader.Float(row, 1),
        produceInterval = StatTableReader.Float(row, 2),
        attackDamage = StatTableReader.Int(row, 3),
        maxHealth = StatTableReader.Int(row, 4),
        cd = StatTableReader.Float(row, 5),
        cost = StatTableReader.Int(row, 6),
    };

    /// <summary>
    /// The row in force for the kind: the running level's own row, else (in the star adventure) the modified
    /// row, else the default row; null when none, logged unless the kind has no stats by nature.
    /// </summary>
    public static PlantData? GetPlantData(PlantType plantType)
    {
        var levelRows = LevelPlantDatas();
        if (levelRows != null)
        {
            foreach (var row in levelRows)
            {
                if (row.thePlantType == plantType)
                {
                    return row;
                }
            }
        }
        if (CurrentLevelType() == LevelType.StarAdvanture && PlantData_Modified.TryGetValue(plantType, out var modified))
        {
            return modified;
        }
        if (PlantData_Default.TryGetValue(plantType, out var data))
        {
            return data;
        }
        if (!s_noStats.Contains(plantType))
        {
            LogMissing(plantType);
        }
        return null;
    }

    /// <summary>The kind's unchanged row of the default table, or null (always logged).</summary>
    public static PlantData? GetPlantOriginalData(PlantType plantType)
    {
        if (PlantData_Default.TryGetValue(plantType, out var data))
        {
            return data;
        }
        LogMissing(plantType);
        return null;
    }

    /// <summary>
    /// Writes one customisation into the kind's modified row, in the order damage, attack interval, health,
    /// cooldown, cost; the production interval keeps its value. A kind without a row throws.
    /// </summary>
    public static void ModifyRow(PlantType plantType, int attackDamage, float attackInterval, int theHealth, float cd, int cost)
    {
        var row = PlantData_Modified[plantType];
        row.attackDamage = attackDamage;
        row.attackInterval = attackInterval;
        row.maxHealth = theHealth;
        row.cd = cd;
        row.cost = cost;
    }

    /// <summary>
    /// Writes the stored star-adventure customisations into the modified table; run at the end of start-up
    /// loading. The star adventure brings the body.
    /// </summary>
    static partial void ApplyModify();

    /// <summary>Empties both tables. For tests.</summary>
    internal static void Clear()
    {
        PlantData_Default.Clear();
        PlantData_Modified.Clear();
    }

    static void LogMissing(PlantType plantType) => Debug.LogError($"未找到植物类型 {plantType} 的数据");
}
