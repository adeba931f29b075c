namespace Lawnguard;

// The random draws that several callers share: cells, shaped numbers and distinct picks. Every list returned is
// new and the caller's own; no picker keeps state between calls.
public static partial class Lawnf
{
    /// <summary>
    /// A float in [<paramref name="min"/>, <paramref name="max"/>] leaning towards <paramref name="targetMean"/>:
    /// below the mean as often as the mean lies towards the top, log-uniform on each side (uniform below the mean
    /// when <paramref name="min"/> is not positive). A mean at or beyond a bound returns that bound without a draw.
    /// </summary>
    public static float GetRandomWithMean(float min, float max, float targetMean)
    {
        if (targetMean <= min)
        {
            return min;
        }
        if (targetMean >= max)
        {
            return max;
        }
        float p = (max - targetMean) / (max - min);
        if (Random.value < p)
        {
            if (min <= 0)
            {
                return Random.Range(min, targetMean);
            }
            return MathF.Exp(Random.Range(MathF.Log(min), MathF.Log(targetMean)));
        }
        return MathF.Exp(Random.Range(MathF.Log(targetMean), MathF.Log(max)));
    }

    /// <summary>
    /// A log-uniform ratio between the two bounds, minus 1, so that halving and doubling weigh the same. A
    /// negative bound puts the lower bound at 0.01.
    /// </summary>
    public static float GetRandomLogSymmetric(float minRatio, float maxRatio)
    {
        float lo = minRatio < 0 || maxRatio < 0 ? 0.01f : minRatio;
        return MathF.Exp(Random.Range(MathF.Log(lo), MathF.Log(maxRatio))) - 1f;
    }

    /// <summary>
    /// The box point of a random cell of the running board within the ranges around the given one (column first,
    /// then row, each uniform over the candidates on the lawn); <paramref name="Row"/> receives the row. A range
    /// lying wholly off the lawn gives its nearest lawn column or row.
    /// </summary>
    public static Vector2 GetRandomGrid(int column, int row, out int Row, int columnRange, int rowRange)
    {
        var board = RunningBoard;
        int theColumn = DrawAround(column, columnRange, board.columnNum);
        Row = DrawAround(row, rowRange, board.rowNum);
        return new Vector2(Mouse.GetBoxXFromColumn(theColumn), Mouse.GetBoxYFromRow(Row));
    }

    static int DrawAround(int centre, int range, int count)
    {
        int lo = Math.Max(centre - range, 0);
        int hi = Math.Min(centre + range, count - 1);
        if (lo > hi)
        {
            return Math.Clamp(centre, 0, count - 1);
        }
        return Random.Range(lo, hi + 1);
    }

    /// <summary>A random cell of the lawn, column drawn first.</summary>
    public static Vector2Int GetRandomBox(Board board)
    {
        int column = Random.Range(0, board.columnNum);
        int row = Random.Range(0, board.rowNum);
        return new Vector2Int(column, row);
    }

    /// <summary>Up to <paramref name="count"/> distinct random cells of the lawn.</summary>
    public static List<Vector2Int> GetRandomBoxes(Board board, int count) =>
        DrawDistinct(LawnCells(board, null), count);

    /// <summary>
    /// Up to <paramref name="count"/> distinct random cells none of whose plants passes <paramref name="func"/>.
    /// </summary>
    public static List<Vector2Int> GetRandomFreeBoxes(Board board, int count, Func<Plant, bool> func) =>
        DrawDistinct(LawnCells(board, func), count);

    // The lawn's cells column by column, leaving out those holding a plant that passes the test.
    static List<Vector2Int> LawnCells(Board board, Func<Plant, bool>? occupied)
    {
        var cells = new List<Vector2Int>();
        for (int column = 0; column < board.columnNum; column++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                if (occupied == null || !HoldsPlant(board, column, row, occupied))
                {
                    cells.Add(new Vector2Int(column, row));
                }
            }
        }
        return cells;
    }

    static bool HoldsPlant(Board board, int column, int row, Func<Plant, bool> test)
    {
        foreach (var plant in board.gridSystem.GetGrid(column, row).plants)
        {
            if (plant.Exists() && test(plant))
            {
                return true;
            }
        }
        return false;
    }

    static List<Vector2Int> DrawDistinct(List<Vector2Int> pool, int count)
    {
        var result = new List<Vector2Int>();
        for (int i = 0; i < count && pool.Count > 0; i++)
        {
            int index = Random.Range(0, pool.Count);
            result.Add(pool[index]);
            pool.RemoveAt(index);
        }
        return result;
    }

    /// <summary>
    /// A random top-tier zombie kind with a template, leaving out banned, levelled and water kinds and the super
    /// machine nut; <paramref name="excludeTypes"/> are taken out, then <paramref name="extraTypes"/> added.
    /// Nothing when no kind is left.
    /// </summary>
    public static ZombieType GetRandomUltimateZombie(List<ZombieType>? excludeTypes, List<ZombieType>? extraTypes)
    {
        var pool = new List<ZombieType>();
        foreach (var kind in ZombieKindsWithTemplate())
        {
            if (!TypeMgr.BannedInRandomZombies(kind) && TypeMgr.UltimateZombie(kind) && !TypeMgr.UltiZombie_level(kind)
                && !TypeMgr.WaterZombie(kind) && kind != ZombieType.SuperMachineNutZombie)
            {
                pool.Add(kind);
            }
        }
        if (excludeTypes != null)
        {
            pool.RemoveAll(excludeTypes.Contains);
        }
        foreach (var kind in extraTypes ?? new List<ZombieType>())
        {
            if (!pool.Contains(kind))
            {
                pool.Add(kind);
            }
        }
        return pool.Count == 0 ? ZombieType.Nothing : pool[Random.Range(0, pool.Count)];
    }

    public static IEnumerable<ZombieType> ZombieKindsWithTemplate() =>
        Services.App.Resources?.zombiePrefabs.Keys ?? Enumerable.Empty<ZombieType>();

    /// <summary>Every plant kind with a template, in table order.</summary>
    public static List<PlantType> GetAllPlantTypes() =>
        new(Services.App.Resources?.allPlants ?? new List<PlantType>());

    // Kinds a random card drop never yields besides the water, flying, pot, pumpkin and tower families.
    static readonly HashSet<PlantType> s_notRandomPlants = new()
    {
        PlantType.VectorPlant, PlantType.DiamondImitater, PlantType.SnowPresent, PlantType.MixBomb,
        PlantType.Imitater, PlantType.MagnetBox, PlantType.MagnetInterface, PlantType.PresentZombie,
        PlantType.Present, PlantType.BigPumpkin,
    };

    /// <summary>The plant kinds random card drops may yield, in table order.</summary>
    public static List<PlantType> GetRandomPlant()
    {
        var result = new List<PlantType>();
        foreach (var kind in GetAllPlantTypes())
        {
            if (!TypeMgr.IsWaterPlant(kind) && !TypeMgr.FlyingPlants(kind) && !TypeMgr.IsPot(kind)
                && !TypeMgr.IsPumpkin(kind) && !TowerPlant(kind) && !s_notRandomPlants.Contains(kind))
            {
                result.Add(kind);
            }
        }
        return result;
    }

    /// <summary>
    /// A random plant kind for a present or a happy-random card. As the level goes on, up to half the draws give a
    /// fusion and up to one in twenty a top-tier plant; never a water plant. Nothing when the tier has no kind.
    /// </summary>
    public static PlantType GetHappyRandomPlantType(Board board)
    {
        int a = Random.Range(0, 100);
        float progress = board.boardWaves.Progress;
        float fusionChance = 0;
        float ultiChance = 0;
        if (progress >= 0.1f)
        {
            fusionChance = 50 * Math.Clamp(progress, 0f, 1f);
            if (progress >= 0.3f)
            {
                ultiChance = 5 * Math.Clamp(progress, 0f, 1f);
            }
        }
        Func<int, bool> tier = ultiChance > a ? v => v is >= 900 and <= 999
            : fusionChance > a ? v => v >= 1000
            : v => v < 200;
        var pool = GetAllPlantTypes().Where(kind => !PresentLim(kind) && tier((int)kind)).ToList();
        while (pool.Count > 0)
        {
            int index = Random.Range(0, pool.Count);
            var kind = pool[index];
            pool.RemoveAt(index);
            if (!TypeMgr.IsWaterPlant(kind))
            {
                return kind;
            }
        }
        return PlantType.Nothing;
    }

    /// <summary>A plant level for a present: 3 one time in fifty, 2 in 18 %, 1 in 30 %, else 0.</summary>
    public static int GetRandomPlantLevel()
    {
        int a = Random.Range(0, 100);
        if (a < 2)
        {
            return 3;
        }
        if (a < 20)
        {
            return 2;
        }
        return a < 50 ? 1 : 0;
    }

    /// <summary>
    /// <paramref name="count"/> distinct elements of the list in random order (all of them when it is shorter);
    /// the list itself is left unchanged.
    /// </summary>
    public static List<T> GetRandom<T>(List<T> list, int count)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (count < 0)
        {
            throw new ArgumentException("Count cannot be negative", nameof(count));
        }
        if (count == 0 || list.Count == 0)
        {
            return new List<T>();
        }
        var copy = new List<T>(list);
        int n = Math.Min(count, copy.Count);
        for (int i = 0; i < n; i++)
        {
            int j = Random.Range(i, copy.Count);
            (copy[i], copy[j]) = (copy[j], copy[i]);
        }
        return copy.GetRange(0, n);
    }
}
