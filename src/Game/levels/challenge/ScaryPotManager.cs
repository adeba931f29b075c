namespace Lawnguard;

/// <summary>
/// Lays vases out: the block of a vasebreaker level, the full lawn of the vase duel, the random zombie of a vase,
/// and single vases for custom levels and the editor.
/// </summary>
public static class ScaryPotManager
{
    /// <summary>Zombies that never come out of a vase: bosses, the dummy, shots and graded zombies.</summary>
    static readonly HashSet<ZombieType> s_excluded = new()
    {
        ZombieType.SilverZombie, ZombieType.GoldZombie, ZombieType.ZombieBoss, ZombieType.ZombieBoss2,
        ZombieType.TrainingDummy, ZombieType.ProjectileZombie, ZombieType.StoneDancer, ZombieType.LandSubmarine,
        ZombieType.UltimateGargantuar, ZombieType.VoodooDollZombie,
    };

    /// <summary>The vase duel's lawn starts at this column.</summary>
    public const int PVPFirstColumn = 3;

    /// <summary>
    /// Lays out the vases of the vasebreaker level with that number: plants first into random free cells of the
    /// block (the first into green vases, the next into obsidian ones), then zombies into the cells still free
    /// (the first into hypnotic vases). What finds no cell is not placed.
    /// </summary>
    public static void SetPots(int theBoardLevel)
    {
        if (!LevelManager.registry.TryGetLevel(LevelType.Challenge, theBoardLevel, out var found) || found is not ScaryPotLevel level)
        {
            return;
        }
        var plants = GetPlantTypes(level.Plants);
        var zombies = GetZombieTypes(level.Zombies);
        int first = level.EmptyColumns, width = level.NumberOfColumns, height = level.NumberOfRows;
        int green = level.GreenCount, obsidian = level.ObsidianCount, hypno = level.HypnoCount;
        if (width <= 0 || height <= 0)
        {
            return;
        }
        var free = new List<int>(width * height);
        for (int k = 0; k < width * height; k++)
        {
            free.Add(k);
        }
        while (plants.Count > 0 && free.Count > 0)
        {
            var plant = plants.Dequeue();
            int i = Random.Range(0, free.Count);
            int cell = free[i];
            var kind = green > 0 ? GridItemType.ScaryPot_plant : obsidian > 0 ? GridItemType.ScaryPot_obsidian : GridItemType.ScaryPot;
            if (GridItem.SetGridItem(Board.Instance, first + cell % width, cell / width, kind) is ScaryPot pot)
            {
                pot.thePlantType = plant;
            }
            free.RemoveAt(i);
            if (green <= 0)
            {
                obsidian--;
            }
            green--;
        }
        while (zombies.Count > 0 && free.Count > 0)
        {
            var zombie = zombies.Dequeue();
            int i = Random.Range(0, free.Count);
            int cell = free[i];
            var kind = hypno > 0 ? GridItemType.ScaryPot_hypnoZombie : GridItemType.ScaryPot;
            if (GridItem.SetGridItem(Board.Instance, first + cell % width, cell / width, kind) is ScaryPot pot)
            {
                pot.theZombieType = zombie;
            }
            free.RemoveAt(i);
            hypno--;
        }
    }

    /// <summary>The vase duel: a plain vase with a random zombie in every cell from column 3 to the right edge.</summary>
    public static void SetPVPPots()
    {
        if (Board.Instance is not { } board)
        {
            return;
        }
        // The pool stays the same over the whole lawn: made once, drawn from per vase.
        var candidates = RandomZombieCandidates();
        for (int column = PVPFirstColumn; column < board.columnNum; column++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                var zombie = Pick(candidates);
                // The strongest zombies come half as often.
                if ((int)zombie >= 200 && Random.Range(0, 2) == 0)
                {
                    zombie = Pick(candidates);
                }
                if (GridItem.SetGridItem(board, column, row, GridItemType.ScaryPot) is ScaryPot pot)
                {
                    pot.theZombieType = zombie;
                }
            }
        }
    }

    /// <summary>The pool's entries in random order; the pool is emptied.</summary>
    public static Queue<PlantType> GetPlantTypes(List<PlantType> pool) => Shuffle(pool);

    /// <summary>The pool's entries in random order; the pool is emptied.</summary>
    public static Queue<ZombieType> GetZombieTypes(List<ZombieType> pool) => Shuffle(pool);

    static Queue<T> Shuffle<T>(List<T> pool)
    {
        var queue = new Queue<T>(pool.Count);
        while (pool.Count > 0)
        {
            int i = Random.Range(0, pool.Count);
            queue.Enqueue(pool[i]);
            pool.RemoveAt(i);
        }
        return queue;
    }

    /// <summary>
    /// A zombie for a vase of random content: any kind but the bosses, the dummy, shots and graded zombies, and on
    /// the vase duel none the player banned; <see cref="ZombieType.Nothing"/> (an empty vase) may come too.
    /// </summary>
    public static ZombieType GetRandomZombieType() => Pick(RandomZombieCandidates());

    static ZombieType Pick(List<ZombieType> candidates) =>
        candidates.Count == 0 ? ZombieType.NormalZombie : candidates[Random.Range(0, candidates.Count)];

    static List<ZombieType> RandomZombieCandidates()
    {
        var candidates = new List<ZombieType>();
        bool duel = Board.Instance is { } board && board.rules.Flags.pvpScaryPot;
        foreach (var kind in Lawnf.GetEnumValues<ZombieType>())
        {
            if (s_excluded.Contains(kind) || TypeMgr.UltiZombie_level(kind)
                || (duel && GameAPP.bannedInPVPScaryPot_zombie.Contains(kind)))
            {
                continue;
            }
            candidates.Add(kind);
        }
        return candidates;
    }

    /// <summary>A plain vase holding the plant, on a lawn cell without plants that would take a plant.</summary>
    public static ScaryPot? CreateScaryPot(PlantType thePlantType, int theColumn, int theRow) =>
        Create(theColumn, theRow, thePlantType, ZombieType.Nothing);

    /// <summary>A plain vase holding the zombie, on a lawn cell without plants that would take a plant.</summary>
    public static ScaryPot? CreateScaryPot(ZombieType theZombieType, int theColumn, int theRow) =>
        Create(theColumn, theRow, PlantType.Nothing, theZombieType);

    // A level file's record is checked before anything is placed: a cell off the lawn or an unknown kind is
    // skipped with a warning naming it, never moved to the nearest edge.
    static ScaryPot? Create(int column, int row, PlantType plant, ZombieType zombie)
    {
        if (Board.Instance is not { } board)
        {
            return null;
        }
        if (column < 0 || row < 0 || column >= board.columnNum || row >= board.rowNum)
        {
            Debug.LogWarning($"[ScaryPot] 罐子的格子 ({column}, {row}) 不在草地上，未放置");
            return null;
        }
        if (!Enum.IsDefined(plant) || (plant == PlantType.Nothing && !Enum.IsDefined(zombie)))
        {
            Debug.LogWarning($"[ScaryPot] 格子 ({column}, {row}) 的罐子内容 {(int)plant}/{(int)zombie} 不存在，未放置");
            return null;
        }
        if (Lawnf.Get1x1Plants(column, row).Count > 0 || board.gridSystem.HasPlant(column, row)
            || board.PlantFactory is not { } plants || !plants.CheckBox(column, row, PlantType.Peashooter))
        {
            Debug.Log($"[ScaryPot] 格子 ({column}, {row}) 不能放罐子，未放置");
            return null;
        }
        if (GridItem.SetGridItem(board, column, row, GridItemType.ScaryPot) is not ScaryPot vase)
        {
            return null;
        }
        vase.thePlantType = plant;
        vase.theZombieType = plant == PlantType.Nothing ? zombie : ZombieType.Nothing;
        return vase;
    }
}
