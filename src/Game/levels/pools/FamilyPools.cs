using static Lawnguard.ZombieType;

namespace Lawnguard;

/// <summary>
/// The zombie kinds of the level families that choose their own: adventure, skin and new-adventure levels by
/// number, the fixed day and night sets, the source lists of the random land and pool draws, and the pool of each
/// survival level from its third round on.
/// </summary>
public static class FamilyPools
{
    /// <summary>Adventure levels 1 to 45; entry n − 1 is level n.</summary>
    public static readonly ZombieType[][] Adventure =
    [
        [ZombieType.NormalZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, PeaShooterZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, DollDiamond],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, DollDiamond, CherryPaperZombie],
        [ZombieType.BucketZombie, ZombieType.DoorZombie, BucketNutZombie, IronPeaZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie, DollDiamond, CherryPaperZombie, BucketNutZombie, CherryNutZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.DoorZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PaperZombie, FootballZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.PaperZombie, FootballZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie, ZombieType.PaperZombie, FootballZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PaperZombie, DancePolZombie, FootballZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PaperZombie, DancePolZombie, FootballZombie, JacksonZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PaperZombie, DancePolZombie, JacksonZombie, TallNutFootballZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PaperZombie, ZombieType.DoorZombie, FootballZombie, DollDiamond, TallNutFootballZombie, TallIceNutZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, FootballZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, SnorkleZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.PaperZombie, SubmarineZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PaperZombie, SubmarineZombie, DriverZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DoorZombie, SubmarineZombie, SuperDriver],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DoorZombie, SubmarineZombie, SuperDriver, DrownZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, SubmarineZombie, DriverZombie, SuperDriver, DrownZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, SubmarineZombie, ZombieType.ElitePaperZombie, DriverZombie, SnorkleZombie, SuperDriver, Dolphinrider, DrownZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.JackboxZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PaperZombie, ZombieType.BalloonZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PaperZombie, ZombieType.DoorZombie, ZombieType.BalloonZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.JackboxZombie, KirovZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.JackboxZombie, ZombieType.BalloonZombie, ZombieType.MinerZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.JackboxZombie, ZombieType.BalloonZombie, SnowDolphinrider, ZombieType.MinerZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DoorZombie, KirovZombie, ZombieType.SuperJackboxZombie, BucketNutZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.JackboxZombie, ZombieType.BalloonZombie, KirovZombie, SnowDolphinrider, ZombieType.MinerZombie, IronBalloonZombie, ZombieType.SuperJackboxZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PogoZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DoorZombie, ZombieType.LadderZombie, BucketNutZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, CatapultZombie, ZombieType.MachineNutZombie, BungiZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, CatapultZombie, ZombieType.SuperPogoZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.Gargantuar, BucketNutZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PogoZombie, ZombieType.IronGargantuar, CherryCatapultZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, CatapultZombie, ZombieType.PogoZombie, ZombieType.LadderZombie, ZombieType.SuperPogoZombie, ZombieType.Gargantuar, ZombieType.IronGargantuar, ZombieType.MachineNutZombie, BungiZombie, CherryCatapultZombie],
    ];

    /// <summary>Skin levels 1 to 3; entry n − 1 is level n.</summary>
    public static readonly ZombieType[][] Skin =
    [
        [SuperCherryShooterZombie, CherryCatapultZombie, CherryPaperZ95, CherryPaperZombie, UltimatePaperZombie, FootballDrown, ZombieType.GatlingBlackFootball],
        [JacksonDriver, DriverZombie, SuperDriver, SnowGunZombie, SnowShieldZombie, JacksonZombie, RedGargantuar],
        [TallNutFootballZombie, BlackFootball, UltimateFootballZombie, DollDiamond, DriverZombie, SuperDriver, ZombieType.SuperJackboxZombie],
    ];

    /// <summary>New-adventure levels 2 to 9; entry n − 2 is level n.</summary>
    public static readonly ZombieType[][] NewAdventure =
    [
        [ZombieType.NormalZombie, SnowConeZombie, SnowShieldZombie, ZombieType.DoorZombie, ZombieType.PaperZombie],
        [ZombieType.NormalZombie, SnowConeZombie, SnowShieldZombie, SnowDrownZombie, ZombieType.PolevaulterZombie],
        [ZombieType.NormalZombie, SnowConeZombie, SnowShieldZombie, SnowGunZombie, ZombieType.BucketZombie, DriverZombie],
        [ZombieType.NormalZombie, SnowConeZombie, SnowShieldZombie, SnowGunZombie, SnowDrownZombie, SnowZombie, FootballZombie, TallIceNutZombie],
        [SnowConeZombie, SnowShieldZombie, SnowGunZombie, SnowZombie, MiniSnowMonster],
        [ZombieType.NormalZombie, SnowConeZombie, SnowShieldZombie, SnowZombie, ZombieType.PolevaulterZombie, ZombieType.PaperZombie],
        [ZombieType.NormalZombie, SnowConeZombie, SnowShieldZombie, SnowZombie, SuperSnowMonsterZombie, MiniSnowMonster],
        [ZombieType.NormalZombie, SnowConeZombie, SnowShieldZombie, SnowGunZombie, SnowDrownZombie, SnowZombie, SuperSnowMonsterZombie, MiniSnowMonster, TallIceNutZombie],
    ];

    /// <summary>A new-adventure level without a row of its own.</summary>
    public static readonly ZombieType[] NewAdventureDefault = [ZombieType.NormalZombie, SnowConeZombie];

    public static readonly ZombieType[] Normal = [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie];

    public static readonly ZombieType[] Day =
    [
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie, ZombieType.PaperZombie, PeaShooterZombie, CherryShooterZombie,
        ZombieType.WallNutZombie, CherryPaperZombie, BucketNutZombie, CherryNutZombie, IronPeaZombie,
    ];

    public static readonly ZombieType[] DayNormal =
    [
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie, ZombieType.PaperZombie, PeaShooterZombie, CherryShooterZombie,
        ZombieType.WallNutZombie,
    ];

    public static readonly ZombieType[] NightNormal =
    [
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie, ZombieType.DoorZombie, FootballZombie, TallIceNutZombie,
    ];

    public static readonly ZombieType[] Night =
    [
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie, DancePolZombie, ZombieType.DoorZombie, FootballZombie,
        JacksonZombie, PeaShooterZombie, ZombieType.WallNutZombie, CherryPaperZombie, TallNutFootballZombie, TallIceNutZombie,
    ];

    public static readonly ZombieType[] EliteNight =
    [
        DancePolZombie, JacksonZombie, CherryPaperZombie, BucketNutZombie, IronPeaZombie, TallNutFootballZombie,
        TallIceNutZombie,
    ];

    public static readonly ZombieType[] PlantZombie =
    [
        PeaShooterZombie, CherryShooterZombie, ZombieType.WallNutZombie, CherryPaperZombie, BucketNutZombie, CherryNutZombie,
        IronPeaZombie, TallNutFootballZombie, TallIceNutZombie,
    ];

    /// <summary>The snow kinds of which <see cref="InitZombieList.SnowHard"/> keeps two.</summary>
    public static readonly ZombieType[] Snow = [SnowZombie, SnowGunZombie, SnowShieldZombie, SnowDrownZombie, LevatationZombie];

    public static readonly ZombieType[] LandNormal =
    [
        ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DoorZombie, ZombieType.PaperZombie, ZombieType.PolevaulterZombie, PeaShooterZombie, FootballZombie,
        CherryShooterZombie, ZombieType.WallNutZombie, CherryNutZombie, DriverZombie, TallIceNutZombie, IronPeaZombie,
        BucketNutZombie, ZombieType.JackboxZombie, ZombieType.BalloonZombie, ZombieType.MinerZombie, ZombieType.PogoZombie, CatapultZombie, ZombieType.LadderZombie,
        BungiZombie,
    ];

    public static readonly ZombieType[] LandHard =
    [
        ZombieType.BucketZombie, FootballZombie, CherryShooterZombie, ZombieType.WallNutZombie, CherryNutZombie, DrownZombie, DancePolZombie,
        DriverZombie, SuperDriver, TallIceNutZombie, IronPeaZombie, BucketNutZombie, CherryPaperZombie,
        ZombieType.ElitePaperZombie, TallNutFootballZombie, JacksonZombie, DollDiamond, ZombieType.JackboxZombie, ZombieType.BalloonZombie, KirovZombie,
        ZombieType.MinerZombie, IronBalloonZombie, IronBalloonZombie2, ZombieType.SuperJackboxZombie, ZombieType.PogoZombie, CatapultZombie, ZombieType.Gargantuar,
        RedGargantuar, CherryCatapultZombie, ZombieType.IronGargantuar, IronRedGargantuar, ZombieType.MachineNutZombie, ZombieType.SuperPogoZombie,
        ZombieType.LadderZombie, BungiZombie,
    ];

    public static readonly ZombieType[] PoolNormal =
    [
        ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DoorZombie, ZombieType.PaperZombie, ZombieType.PolevaulterZombie, PeaShooterZombie, FootballZombie,
        CherryShooterZombie, ZombieType.WallNutZombie, CherryNutZombie, DriverZombie, TallIceNutZombie, IronPeaZombie,
        BucketNutZombie, SnorkleZombie, Dolphinrider, ZombieType.JackboxZombie, ZombieType.BalloonZombie, ZombieType.MinerZombie, ZombieType.PogoZombie,
        CatapultZombie, ZombieType.LadderZombie, DolphinPeaZombie, BungiZombie,
    ];

    public static readonly ZombieType[] PoolHard =
    [
        ZombieType.BucketZombie, FootballZombie, SnorkleZombie, Dolphinrider, SubmarineZombie, CherryShooterZombie, ZombieType.WallNutZombie,
        CherryNutZombie, DrownZombie, DancePolZombie, DriverZombie, SuperDriver, TallIceNutZombie, IronPeaZombie,
        BucketNutZombie, CherryPaperZombie, ZombieType.ElitePaperZombie, TallNutFootballZombie, JacksonZombie, DollDiamond,
        ZombieType.JackboxZombie, ZombieType.BalloonZombie, KirovZombie, ZombieType.MinerZombie, SnowDolphinrider, IronBalloonZombie,
        IronBalloonZombie2, ZombieType.SuperJackboxZombie, ZombieType.PogoZombie, CatapultZombie, ZombieType.Gargantuar, RedGargantuar,
        CherryCatapultZombie, ZombieType.IronGargantuar, IronRedGargantuar, ZombieType.MachineNutZombie, ZombieType.LadderZombie, ZombieType.SuperPogoZombie,
        DolphinPeaZombie, BungiZombie,
    ];

    /// <summary>The three trios of which a survival level's second round adds one to the plain and cone zombies.</summary>
    public static readonly ZombieType[][] SurvivalSecondRound =
    [
        [ZombieType.PaperZombie, CherryPaperZombie, ZombieType.ElitePaperZombie],
        [ZombieType.PolevaulterZombie, DancePolZombie, JacksonZombie],
        [ZombieType.BucketZombie, ZombieType.DoorZombie, BucketNutZombie],
    ];

    /// <summary>The pool a survival level adds to the bucket zombie from its third round on.</summary>
    public enum SurvivalPool
    {
        LandHard,
        LandNormal,
        PoolNormal,
        PoolHard,

        /// <summary>The hard pool, with the Travel water kinds and bosses of the late rounds.</summary>
        DeepPool,

        /// <summary>The hard land pool and two snow kinds.</summary>
        LandSnow,
    }

    /// <summary>Survival levels whose pool is not the hard land pool.</summary>
    public static readonly Dictionary<int, SurvivalPool> Survival = new()
    {
        [1] = SurvivalPool.LandNormal,
        [2] = SurvivalPool.LandNormal,
        [13] = SurvivalPool.LandNormal,
        [3] = SurvivalPool.PoolNormal,
        [9] = SurvivalPool.PoolNormal,
        [6] = SurvivalPool.PoolHard,
        [7] = SurvivalPool.PoolHard,
        [10] = SurvivalPool.PoolHard,
        [19] = SurvivalPool.PoolHard,
        [27] = SurvivalPool.PoolHard,
        [28] = SurvivalPool.PoolHard,
        [29] = SurvivalPool.PoolHard,
        [22] = SurvivalPool.DeepPool,
        [23] = SurvivalPool.LandSnow,
    };

    /// <summary>The kinds of the random-zombie survival level (15) by round: 1, 2 to 5, then later.</summary>
    public static ZombieType[] RandomSurvival(int round) => round switch
    {
        1 => [RandomZombie, RandomPlusZombie],
        >= 2 and <= 5 => [RandomZombie, RandomPlusZombie, DiamondRandomZombie],
        _ => [RandomPlusZombie, DiamondRandomZombie],
    };

    /// <summary>The row of a numbered table, or null when the number has none.</summary>
    public static ZombieType[]? Row(ZombieType[][] table, int number, int first = 1)
    {
        int index = number - first;
        return index >= 0 && index < table.Length ? table[index] : null;
    }
}
