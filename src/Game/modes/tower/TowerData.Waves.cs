/*
 * Decides which zombies a tower board may field and where they come in. One side hands out lists
 * of kinds: a fixed list per level, or a list per endless round that is partly drawn at random.
 * The other side is used as each wave is summoned: TowerManager.SummonZombies first asks GetRow
 * for an entry's row, then passes that row to GetZombieTypeInRow, which may swap the kind. That
 * order matters, since the swap depends on the row. Rows count from 0 at the top, as in the map
 * strings, so the row numbers here must be kept in step with those maps.
 */
namespace Lawnguard;

// The zombies of tower levels: their kinds per level and per endless round, the row each enters on, and the
// swimming kinds that take their place on water rows.
public static partial class TowerData
{
    /// <summary>
    /// Indexed by level number, so the empty entry at 0 is only a filler that keeps level 1 at
    /// index 1. The last entry is level 22; GetZombieTypes falls back to its default pair for 0,
    /// negatives and 23 upwards. Inserting an entry in the middle shifts the levels after it.
    /// </summary>
    static readonly ZombieType[][] s_levelKinds =
    [
        [],
        [ZombieType.NormalZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PeaShooterZombie, ZombieType.PolevaulterZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PeaShooterZombie, ZombieType.BucketZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie, ZombieType.PeaShooterZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie, ZombieType.FootballZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie, ZombieType.FootballZombie,
            ZombieType.DoorZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie, ZombieType.FootballZombie,
            ZombieType.DoorZombie],
        [ZombieType.NormalZombie, ZombieType.PaperZombie],
        [ZombieType.NormalZombie, ZombieType.PaperZombie, ZombieType.ConeZombie],
        [ZombieType.NormalZombie, ZombieType.PaperZombie, ZombieType.ElitePaperZombie],
        [ZombieType.NormalZombie, ZombieType.PaperZombie, ZombieType.ElitePaperZombie, ZombieType.BucketZombie],
        [ZombieType.NormalZombie, ZombieType.DoorZombie, ZombieType.FootballZombie, ZombieType.BucketZombie],
        [ZombieType.NormalZombie, ZombieType.DoorZombie, ZombieType.TallNutFootballZombie, ZombieType.BucketZombie, ZombieType.FootballZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PaperZombie, ZombieType.JacksonZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.DoorZombie, ZombieType.JacksonZombie, ZombieType.FootballZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.DoorZombie, ZombieType.JacksonZombie, ZombieType.FootballZombie,
            ZombieType.ElitePaperZombie, ZombieType.TallNutFootballZombie, ZombieType.PaperZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.SandJackson],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.SnorkleZombie, ZombieType.MiniSandMonster],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.SnorkleZombie, ZombieType.SubmarineZombie],
    ];

    /// <summary>The zombie kinds of a tower level, as a new list.</summary>
    public static List<ZombieType> GetZombieTypes(int level) => level >= 1 && level < s_levelKinds.Length
        ? new List<ZombieType>(s_levelKinds[level])
        : new List<ZombieType> { ZombieType.NormalZombie, ZombieType.SnowConeZombie };

    /// <summary>
    /// Nine kinds for rounds 4 to 6, of which six are drawn, so three are left out each time.
    /// NormalZombie has no reserved place and can be among those missing.
    /// </summary>
    static readonly ZombieType[] s_middlePool =
    [
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PolevaulterZombie, ZombieType.PaperZombie,
        ZombieType.FootballZombie, ZombieType.DoorZombie, ZombieType.TallNutFootballZombie, ZombieType.ElitePaperZombie,
    ];

    /// <summary>
    /// Twelve kinds, six drawn. NormalZombie is not in this pool, so rounds that use it never list
    /// that kind.
    /// </summary>
    static readonly ZombieType[] s_latePool =
    [
        ZombieType.Gargantuar, ZombieType.RedGargantuar, ZombieType.BlueGargantuar, ZombieType.ConeZombie, ZombieType.BucketZombie,
        ZombieType.PolevaulterZombie, ZombieType.PaperZombie, ZombieType.FootballZombie, ZombieType.DoorZombie,
        ZombieType.TallNutFootballZombie, ZombieType.ElitePaperZombie, ZombieType.DollDiamond,
    ];

    /// <summary>The zombie kinds of a round of the endless tower levels; the level does not matter.</summary>
    public static List<ZombieType> GetEndlessType(int level, int round)
    {
        switch (round)
        {
            case 1:
                return [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie];
            case 2:
                // One coin picks the whole list, so kinds from the two alternatives never mix
                // within a round.
                return Random.Range(0, 2) != 0
                    ? [ZombieType.NormalZombie, ZombieType.PaperZombie, ZombieType.ConeZombie]
                    : [ZombieType.NormalZombie, ZombieType.DoorZombie, ZombieType.PolevaulterZombie];
            case 3:
                return Random.Range(0, 2) != 0
                    ? [ZombieType.NormalZombie, ZombieType.PolevaulterZombie, ZombieType.ConeZombie, ZombieType.FootballZombie]
                    : [ZombieType.NormalZombie, ZombieType.DoorZombie, ZombieType.PaperZombie, ZombieType.BucketZombie];
            case 4 or 5 or 6:
                return Draw(s_middlePool, 6);
            // Takes round 7 and later, but also 0 or a negative round, which would get this late
            // pool and not the opening trio.
            default:
                return Draw(s_latePool, 6);
        }
    }

    // Different kinds drawn one by one from a copy of the pool.
    static List<ZombieType> Draw(ZombieType[] pool, int count)
    {
        // The pools are static and shared, so the removals below must work on a copy; otherwise
        // each draw would shrink the pool for later rounds.
        var left = new List<ZombieType>(pool);
        var drawn = new List<ZombieType>(count);
        // Stops early when the copy runs out: asking for 6 from a pool of 4 gives 4 kinds, with no
        // error.
        for (int i = 0; i < count && left.Count > 0; i++)
        {
            int at = Random.Range(0, left.Count);
            drawn.Add(left[at]);
            // Taking the drawn kind out is what rules out repeats, and it leaves the remaining
            // kinds equally likely on the next pass.
            left.RemoveAt(at);
        }
        return drawn;
    }

    // a when a coin in [0, 2) comes up 0, else b.
    static int Either(int a, int b) => Random.Range(0, 2) == 0 ? a : b;

    /// <summary>
    /// Entry rows for levels 21 and 22, where rows 2 and 6 are water and rows 1 and 5 end in road
    /// at the right edge. Despite its name, the first array holds all four, because walkers may
    /// enter on either sort.
    /// </summary>
    static readonly int[] s_bigLandRows = [1, 5, 2, 6], s_bigWaterRows = [2, 6], s_bigDryRows = [1, 5];

    /// <summary>
    /// These are the kinds that GetZombieTypeInRow can turn into swimmers. A kind added here also
    /// needs a swimming form there, or it would enter water rows unchanged.
    /// </summary>
    static bool Walker(ZombieType kind) => kind is ZombieType.NormalZombie or ZombieType.ConeZombie or ZombieType.BucketZombie;

    /// <summary>The row a zombie of the wave enters on; the endless levels have their own two rows.</summary>
    public static int GetRow(int level, int wave, int zombieType)
    {
        // The board type is tested first because survival levels and tower levels are both plain
        // numbers, and the same number could mean either. Other survival levels drop through to
        // the table below.
        if (GameAPP.theBoardType == LevelType.Survival)
        {
            switch (GameAPP.theBoardLevel)
            {
                case (int)SurvivalLevel.TowerDayEndless:
                    return Either(2, 4);
                case (int)SurvivalLevel.TowerNightEndless:
                    return Either(0, 5);
            }
        }
        // The kind only matters on levels 19 to 22, the maps with water. On level 19, for example,
        // a ConeZombie gets row 1 or 3 by a coin, while a kind that is neither walker nor water
        // zombie gets row 1.
        var kind = (ZombieType)zombieType;
        return level switch
        {
            3 or 4 => 1,
            5 or 6 => 0,
            7 or 8 => wave <= 10 ? 4 : Either(2, 4),
            9 => Either(2, 4),
            10 or 11 or 14 or 15 => Either(1, 4),
            12 or 13 => 4,
            >= 16 and <= 18 => Either(0, 5),
            19 or 20 => Walker(kind) ? Either(1, 3) : TypeMgr.WaterZombie(kind) ? 3 : 1,
            21 or 22 => Walker(kind) ? Pick(s_bigLandRows) : Pick(TypeMgr.WaterZombie(kind) ? s_bigWaterRows : s_bigDryRows),
            _ => 0,
        };
    }

    static int Pick(int[] rows) => rows[Random.Range(0, rows.Length)];

    /// <summary>On the water rows of the big maps the walkers come as their swimming forms.</summary>
    public static ZombieType GetZombieTypeInRow(int level, int row, ZombieType zombieType)
    {
        // Must agree with the water rows GetRow can return. On level 21, a NormalZombie given row
        // 6 becomes a ZombieDuck, while one given row 5 stays as it is.
        bool water = (level is 19 or 20 && row == 3) || (level is 21 or 22 && row is 2 or 6);
        if (!water)
        {
            return zombieType;
        }
        // Kinds without a swimming form here pass through unchanged, including the water zombies
        // that GetRow sends to these rows.
        return zombieType switch
        {
            ZombieType.NormalZombie => ZombieType.ZombieDuck,
            ZombieType.ConeZombie => ZombieType.ConeZombieDuck,
            ZombieType.BucketZombie => ZombieType.BucketZombieDuck,
            _ => zombieType,
        };
    }
}
