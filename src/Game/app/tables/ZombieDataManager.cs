namespace Lawnguard;

/// <summary>The base stats of every zombie kind, read once at start from the text resource "zombie_data".</summary>
public static partial class ZombieDataManager
{
    public const string ResourceName = "zombie_data";

    /// <summary>
    /// The stat row of one zombie kind; the field names are also the keys of custom level files. <c>cd</c> is not
    /// in the text: it is 0 in the table and only a level's own row sets it.
    /// </summary>
    public partial class ZombieData
    {
        public ZombieType theZombieType;
        public int theAttackDamage;
        public int theMaxHealth;
        public int theFirstArmorMaxHealth;
        public int theSecondArmorMaxHealth;
        public int cost;

        /// <summary>The points the kind takes from a wave's budget.</summary>
        public int summonLevel;

        /// <summary>The kind's weight in weighted random picks of wave zombies.</summary>
        public int summonWeight;

        public float armor;
        public float cd;
    }

    /// <summary>The zombie table; other code reads it directly by kind.</summary>
    public static Dictionary<ZombieType, ZombieData> zombieDataDic = new();

    /// <summary>
    /// The running level's own zombie rows, asked afresh on every lookup; null when the level has none. The level
    /// manager wires this up.
    /// </summary>
    public static Func<IReadOnlyList<ZombieData>?> LevelZombieDatas = () => null;

    /// <summary>
    /// Reads "zombie_data" into the table. A bad row is logged and skipped and every other row still loads.
    /// Returns false when the text is missing or any row was skipped, so start-up can say so.
    /// </summary>
    public static bool LoadData()
    {
        var text = StatTableReader.Text(ResourceName, nameof(ZombieDataManager), "僵尸");
        return text != null && Load(text);
    }

    /// <summary>Adds the rows of a stat text to the table; false when a row was skipped.</summary>
    internal static bool Load(string text) => StatTableReader.Load(text, nameof(ZombieDataManager), ResourceName, row =>
    {
        var data = new ZombieData
        {
            theZombieType = (ZombieType)StatTableReader.Int(row, 0),
            theAttackDamage = StatTableReader.Int(row, 1),
            theMaxHealth = StatTableReader.Int(row, 2),
            theFirstArmorMaxHealth = StatTableReader.Int(row, 3),
            theSecondArmorMaxHealth = StatTableReader.Int(row, 4),
            cost = StatTableReader.Int(row, 5),
            summonLevel = StatTableReader.Int(row, 6),
            summonWeight = StatTableReader.Int(row, 7),
            armor = StatTableReader.Float(row, 8),
        };
        if (!zombieDataDic.TryAdd(data.theZombieType, data))
        {
            throw new FormatException($"僵尸类型 {data.theZombieType} 已有一行数据");
        }
    });

    /// <summary>
    /// The row in force for the kind: the running level's own row, else the table's row, else a fresh all-zero
    /// row of that kind (not stored). Never null.
    /// </summary>
    public static ZombieData GetZombieData(ZombieType zombieType)
    {
        var levelRows = LevelZombieDatas();
        if (levelRows != null)
        {
            foreach (var row in levelRows)
            {
                if (row.theZombieType == zombieType)
                {
                    return row;
                }
            }
        }
        return zombieDataDic.TryGetValue(zombieType, out var data) ? data : new ZombieData { theZombieType = zombieType };
    }

    /// <summary>Empties the table. For tests.</summary>
    internal static void Clear() => zombieDataDic.Clear();
}
