/*
 * Turns an Abyss level number into its scene, zombie kinds and environments by looking them up in
 * static tables. The rows are positional: level n reads row n - 1, so inserting or removing one
 * shifts every level after it. Scenes wrap around without end, while the environment and zombie
 * tables are guarded by TableLevels, which must not exceed their row counts. The run's difficulty
 * matters only to the zombie kinds of levels 26 to 30, which Spawner reads from the shared manager
 * instance. Spawner hands out a copy of its row, EnvironmentsOf the row itself behind a read-only
 * interface.
 */
namespace Lawnguard;

using E = EnvironmentType;
using Z = ZombieType;

// The Abyss level table: every level is fixed by its number alone. The first thirty levels have their own
// environments and zombie kinds; above them the scene cycle goes on with only the basic zombie and no environment.
public partial class AbyssManager
{
    // Scenes by (level - 1) mod 20.
    static readonly SceneType[] s_sceneCycle =
    {
        SceneType.Day, SceneType.Night, SceneType.Snow, SceneType.LavaBeach, SceneType.Roof,
        SceneType.Day, SceneType.Night, SceneType.Snow, SceneType.LavaBeach, SceneType.Roof,
        SceneType.Pool, SceneType.NightPool, SceneType.ReversalPool, SceneType.BigPool, SceneType.Roof_Pool,
        SceneType.Pool, SceneType.NightPool, SceneType.ReversalPool, SceneType.BigPool, SceneType.Roof_Pool,
    };

    /// <summary>The environments of levels 1 to 30.</summary>
    static readonly E[][] s_environments =
    {
        [E.更多僵尸],
        [E.出怪加速],
        [E.僵尸加速],
        [E.强力减伤],
        [E.僵尸加血],
        [E.更多僵尸, E.出怪加速],
        [E.僵尸加血, E.强力减伤],
        [E.僵尸加速, E.僵尸加攻],
        [E.僵尸陨星, E.植物重伤],
        [E.僵尸回血, E.僵尸分裂],
        [E.出怪加速, E.更多僵尸],
        [E.僵尸加速, E.强力减伤],
        [E.僵尸回血, E.僵尸加血],
        [E.僵尸分裂, E.僵尸加速],
        [E.植物重伤, E.僵尸回血],
        [E.出怪加速, E.更多僵尸, E.僵尸加血],
        [E.僵尸加速, E.强力减伤, E.僵尸回血],
        [E.僵尸回血, E.僵尸加血, E.植物重伤],
        [E.僵尸分裂, E.僵尸加速, E.强力减伤],
        [E.植物重伤, E.僵尸回血, E.僵尸陨星],
        [E.更多僵尸, E.强力减伤, E.僵尸回血],
        [E.出怪加速, E.僵尸加速, E.强力减伤],
        [E.僵尸分裂, E.强力减伤, E.僵尸加血],
        [E.强力减伤, E.僵尸加血, E.僵尸加攻],
        [E.僵尸加血, E.僵尸加攻, E.僵尸陨星],
        [E.僵尸分裂, E.僵尸回血, E.植物重伤],
        [E.僵尸回血, E.植物重伤, E.僵尸陨星],
        [E.植物重伤, E.僵尸陨星, E.僵尸加攻],
        [E.僵尸陨星, E.僵尸加攻, E.僵尸加血],
        [E.僵尸加攻, E.僵尸加血, E.强力减伤],
    };

    // The zombie kinds of levels 1 to 30 at the hardest difficulty.
    static readonly Z[][] s_zombies =
    {
        [Z.NormalZombie, Z.ConeZombie, Z.BucketZombie],
        [Z.NormalZombie, Z.ConeZombie, Z.PaperZombie, Z.DoorZombie, Z.FootballZombie, Z.PolevaulterZombie],
        [Z.NormalZombie, Z.ConeZombie, Z.SnowConeZombie, Z.SnowGunZombie, Z.SnowShieldZombie, Z.SnowDrownZombie, Z.TallIceNutZombie],
        [Z.NormalZombie, Z.ConeZombie, Z.SandJackson, Z.ChickenImp, Z.DolphinPaper, Z.FootballDolphin],
        [Z.NormalZombie, Z.ConeZombie, Z.Gargantuar, Z.CatapultZombie, Z.BungiZombie, Z.LadderZombie],
        [Z.BucketZombie, Z.CherryPaperZombie, Z.DollDiamond, Z.PolevaulterZombie, Z.PeaShooterZombie],
        [Z.ElitePaperZombie, Z.IronPeaDoorZombie, Z.TallNutFootballZombie, Z.JacksonZombie, Z.DancePolZombie],
        [Z.SnowGunZombie, Z.SnowShieldZombie, Z.SnowDrownZombie, Z.SuperSnowMonsterZombie, Z.MiniSnowMonster],
        [Z.ChickenImp, Z.DolphinPaper, Z.FootballDolphin, Z.MiniSandMonster, Z.SandJackson],
        [Z.Gargantuar, Z.RedGargantuar, Z.BlueGargantuar, Z.GreenGargantuar, Z.YellowGargantuar, Z.CherryCatapultZombie, Z.MachineNutZombie, Z.SuperPogoZombie],
        [Z.NormalZombie, Z.ConeZombie, Z.SnorkleZombie, Z.SubmarineZombie, Z.DriverZombie, Z.SuperDriver, Z.ElitePaperZombie, Z.DrownZombie],
        [Z.SnowDolphinrider, Z.KirovZombie, Z.SuperJackboxZombie, Z.MinerZombie, Z.BalloonZombie, Z.IronBalloonZombie, Z.IronBalloonZombie2, Z.TallNutFootballZombie],
        [Z.DriverZombie, Z.SuperDriver, Z.SubmarineZombie, Z.Dolphinrider, Z.SnowDolphinrider, Z.SnorkleZombie, Z.Gargantuar, Z.RedGargantuar],
        [Z.DriverZombie, Z.SuperDriver, Z.SubmarineZombie, Z.Dolphinrider, Z.SnowDolphinrider, Z.SnorkleZombie, Z.Gargantuar, Z.RedGargantuar, Z.ChickenImp, Z.EndoFlameZombie],
        [Z.Gargantuar, Z.RedGargantuar, Z.CatapultZombie, Z.CherryCatapultZombie, Z.MachineNutZombie, Z.SubmarineZombie, Z.SnorkleZombie, Z.Dolphinrider, Z.SnowDolphinrider],
        [Z.HorseZombie, Z.SuperHorse, Z.SuperSubmarine, Z.JacksonDriver, Z.FootballDrown, Z.BlackFootball],
        [Z.SuperSubmarine, Z.SuperKirov, Z.JackboxJumpZombie, Z.QingZombie, Z.CherryPaperZ95],
        [Z.SuperSubmarine, Z.SuperKirov, Z.JackboxJumpZombie, Z.QingZombie, Z.CherryPaperZ95],
        [Z.SuperSubmarine, Z.QuickJacksonZombie, Z.SuperKirov, Z.JackboxJumpZombie, Z.BlackFootball, Z.CherryPaperZ95, Z.UltimateKirovZombie, Z.JacksonDriver],
        [Z.SuperSubmarine, Z.UltimateFootballDrown, Z.UltimateGargantuar, Z.JackboxJumpZombie, Z.QingZombie, Z.CherryPaperZ95, Z.DrownpultZombie, Z.FootballDrown],
        [Z.NormalZombie, Z.ConeZombie, Z.BucketZombie, Z.CherryPaperZ95, Z.SuperMachineNutZombie, Z.FootballDrown],
        [Z.QuickJacksonZombie, Z.BlackFootball, Z.JacksonZombie, Z.TallNutFootballZombie, Z.IronPeaDoorZombie],
        [Z.SuperSnowMonsterZombie, Z.LegionZombie, Z.SuperLevatation, Z.SuperKirov, Z.QingZombie, Z.JackboxJumpZombie],
        [Z.JacksonDriver, Z.DrownpultZombie, Z.CherryCatapultZombie, Z.CatapultZombie, Z.SnowMonsterRider],
        [Z.UltimateGargantuar, Z.ArmedGargantuar, Z.SuperGargantuar, Z.MachineNutZombie, Z.GoldBungiZombie, Z.BungiZombie, Z.SuperMachineNutZombie],
        [Z.GatlingPaper_b, Z.GatlingPaper_c, Z.Drown_b, Z.Drown_c, Z.UltimatePaperZombie, Z.JackboxJumpZombie],
        [Z.BlackFootball_b, Z.BlackFootball_c, Z.Jackbox_b, Z.Jackbox_c, Z.UltimateFootballZombie, Z.JacksonDriver],
        [Z.Kirov_b, Z.Kirov_c, Z.Pickaxe_b, Z.Pickaxe_c, Z.SnowMonsterRider, Z.SuperLevatation, Z.SnowZombie, Z.UltimateSnowZombie],
        [Z.Jackbox_b, Z.Jackbox_c, Z.Drownpult_b, Z.Drownpult_c, Z.Driver_b, Z.Driver_c, Z.SuperHorse, Z.SnowZombie, Z.UltimateHorse, Z.SuperMachineNutZombie],
        [Z.GatlingPaper_c, Z.BlackFootball_c, Z.BlackFootball_c2, Z.Driver_c, Z.Drownpult_c, Z.Drown_c, Z.EternalZombie_c, Z.Kirov_c, Z.Jackson_c, Z.Pickaxe_c, Z.UltimateGargantuar, Z.UltimateFootballZombie, Z.UltimateSnowZombie, Z.UltimateHorse, Z.UltimatePaperZombie],
    };

    // Levels 26 to 30 draw these instead at every difficulty but the hardest.
    static readonly Z[][] s_softZombies =
    {
        [Z.CherryPaperZ95, Z.FootballDrown, Z.UltimateFootballDrown, Z.DrownpultZombie, Z.UltimatePaperZombie, Z.QingZombie, Z.QuickJacksonZombie],
        [Z.JacksonDriver, Z.BlackFootball, Z.FootballDrown, Z.UltimateJacksonDriver, Z.DrownpultZombie, Z.UltimateFootballZombie, Z.JackboxJumpZombie, Z.QuickJacksonZombie],
        [Z.SuperKirov, Z.SuperLevatation, Z.SnowMonsterRider, Z.FootballDrown, Z.UltimateSnowZombie, Z.UltimateKirovZombie, Z.BungiZombie, Z.QuickJacksonZombie],
        [Z.LegionZombie, Z.SuperJackboxZombie, Z.SuperHorse, Z.HorseBoss, Z.CherryPaperZ95, Z.BlackFootball, Z.JacksonDriver, Z.UltimateJackboxZombie, Z.SuperMachineNutZombie],
        [Z.CherryPaperZ95, Z.BlackFootball, Z.JacksonDriver, Z.FootballDrown, Z.LegionZombie, Z.SuperKirov, Z.JackboxJumpZombie, Z.QingZombie, Z.UltimateGargantuar, Z.UltimateFootballZombie, Z.UltimateSnowZombie, Z.UltimateHorse, Z.UltimatePaperZombie, Z.UltimateJacksonDriver],
    };

    /// <summary>The levels with environments, each with its list.</summary>
    public const int TableLevels = 30;

    /// <summary>The map of a level.</summary>
    public static SceneType GetSceneType(int level) => s_sceneCycle[Mod(level - 1, s_sceneCycle.Length)];

    /// <summary>The zombie kinds the level's waves may draw: a new list on every call.</summary>
    public static List<ZombieType> Spawner(int level)
    {
        // Both bounds are checked before any indexing, because the lookups below subtract 1 or 26
        // from the level and trust the result. Levels 1 to 30 give rows 0 to 29; level 0 would
        // give row -1 and level 31 row 30, and both would throw. Raising TableLevels therefore
        // needs new rows in the environment table, the zombie table and the soft table together.
        if (level < 1 || level > TableLevels)
        {
            // Any level outside the table, such as 31 or 0, still gets one kind, so the returned
            // list is never empty and a caller may draw from it without checking its count.
            return new List<ZombieType> { Z.NormalZombie };
        }
        // Difficulty 3 is the highest a record may hold, so 0 (no toggle on), 1 and 2 all take the
        // softer rows. The level test stands first and short-circuits: for levels 1 to 25 the
        // manager instance and its record are not touched, while from level 26 on both must exist.
        // The difficulty is read at each call, so the same level can give other kinds once the
        // record's difficulty changes.
        bool soft = level >= 26 && Instance.abyssData.difficulty != 3;
        // The soft table starts at level 26, hence its own offset. Level 28 at difficulty 2 reads
        // soft row 2, which begins with SuperKirov; at difficulty 3 it reads row 27 of the full
        // table, which begins with Kirov_b. The copy matters because the rows are static and
        // shared: a caller that adds or removes kinds changes only its own list, not the level for
        // later calls.
        return new List<ZombieType>(soft ? s_softZombies[level - 26] : s_zombies[level - 1]);
    }

    /// <summary>The environments of a level, none above the table.</summary>
    public static IReadOnlyList<EnvironmentType> EnvironmentsOf(int level) =>
        level >= 1 && level <= TableLevels ? s_environments[level - 1] : Array.Empty<EnvironmentType>();

    /// <summary>
    /// The remainder in C# keeps the sign of the dividend, so a plain % could give a negative
    /// index. Adding the divisor and reducing again brings the result into 0 to by - 1 for a
    /// positive divisor. With 20 scenes, level 21 gives 20 and so index 0, the same Day as level 1;
    /// level 0 gives -1, then 19, the last scene, instead of an exception.
    /// </summary>
    static int Mod(int value, int by) => ((value % by) + by) % by;
}
