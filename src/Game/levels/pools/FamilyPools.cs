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
        [NormalZombie],
        [NormalZombie, ConeZombie],
        [NormalZombie, ConeZombie, BucketZombie],
        [NormalZombie, ConeZombie, PolevaulterZombie],
        [NormalZombie, ConeZombie, BucketZombie, PeaShooterZombie],
        [NormalZombie, ConeZombie, BucketZombie, DollDiamond],
        [NormalZombie, ConeZombie, BucketZombie, DollDiamond, CherryPaperZombie],
        [BucketZombie, DoorZombie, BucketNutZombie, IronPeaZombie],
        [NormalZombie, ConeZombie, PolevaulterZombie, BucketZombie, DollDiamond, CherryPaperZombie, BucketNutZombie, CherryNutZombie],
        [NormalZombie, ConeZombie],
        [NormalZombie, ConeZombie, DoorZombie],
        [NormalZombie, ConeZombie, PaperZombie, FootballZombie],
        [NormalZombie, ConeZombie, PolevaulterZombie, PaperZombie, FootballZombie],
        [NormalZombie, ConeZombie, PolevaulterZombie, BucketZombie, PaperZombie, FootballZombie],
        [NormalZombie, ConeZombie, BucketZombie, PaperZombie, DancePolZombie, FootballZombie],
        [NormalZombie, ConeZombie, BucketZombie, PaperZombie, DancePolZombie, FootballZombie, JacksonZombie],
        [NormalZombie, ConeZombie, BucketZombie, PaperZombie, DancePolZombie, JacksonZombie, TallNutFootballZombie],
        [NormalZombie, ConeZombie, BucketZombie, PaperZombie, DoorZombie, FootballZombie, DollDiamond, TallNutFootballZombie, TallIceNutZombie],
        [NormalZombie, ConeZombie],
        [NormalZombie, ConeZombie, FootballZombie],
        [NormalZombie, ConeZombie, BucketZombie, SnorkleZombie],
        [NormalZombie, ConeZombie, PolevaulterZombie, PaperZombie, SubmarineZombie],
        [NormalZombie, ConeZombie, BucketZombie, PaperZombie, SubmarineZombie, DriverZombie],
        [NormalZombie, ConeZombie, BucketZombie, DoorZombie, SubmarineZombie, SuperDriver],
        [NormalZombie, ConeZombie, BucketZombie, DoorZombie, SubmarineZombie, SuperDriver, DrownZombie],
        [NormalZombie, ConeZombie, BucketZombie, SubmarineZombie, DriverZombie, SuperDriver, DrownZombie],
        [NormalZombie, ConeZombie, SubmarineZombie, ElitePaperZombie, DriverZombie, SnorkleZombie, SuperDriver, Dolphinrider, DrownZombie],
        [NormalZombie, ConeZombie],
        [NormalZombie, ConeZombie, JackboxZombie],
        [NormalZombie, ConeZombie, PaperZombie, ZombieType.BalloonZombie],
        [NormalZombie, ConeZombie, PaperZombie, DoorZombie, ZombieType.BalloonZombie],
        [NormalZombie, ConeZombie, BucketZombie, JackboxZombie, KirovZombie],
        [NormalZombie, ConeZombie, PolevaulterZombie, JackboxZombie, ZombieType.BalloonZombie, MinerZombie],
        [NormalZombie, ConeZombie, JackboxZombie, ZombieType.BalloonZombie, SnowDolphinrider, MinerZombie],
        [NormalZombie, ConeZombie, BucketZombie, DoorZombie, KirovZombie, SuperJackboxZombie, BucketNutZombie],
        [NormalZombie, ConeZombie, BucketZombie, JackboxZombie, ZombieType.BalloonZombie, KirovZombie, SnowDolphinrider, MinerZombie, IronBalloonZombie, SuperJackboxZombie],
        [NormalZombie, ConeZombie],
        [NormalZombie, ConeZombie, PogoZombie],
        [NormalZombie, ConeZombie, BucketZombie],
        [NormalZombie, ConeZombie, BucketZombie, DoorZombie, LadderZombie, BucketNutZombie],
        [NormalZombie, ConeZombie, CatapultZombie, MachineNutZombie, BungiZombie],
        [NormalZombie, ConeZombie, BucketZombie, CatapultZombie, SuperPogoZombie],
        [NormalZombie, ConeZombie, BucketZombie, Gargantuar, BucketNutZombie],
        [NormalZombie, ConeZombie, BucketZombie, PogoZombie, IronGargantuar, CherryCatapultZombie],
        [NormalZombie, ConeZombie, CatapultZombie, PogoZombie, LadderZombie, SuperPogoZombie, Gargantuar, IronGargantuar, MachineNutZombie, BungiZombie, CherryCatapultZombie],
    ];

    /// <summary>Skin levels 1 to 3; entry n − 1 is level n.</summary>
    public static readonly ZombieType[][] Skin =
    [
        [SuperCherryShooterZombie, CherryCatapultZombie, CherryPaperZ95, CherryPaperZombie, UltimatePaperZombie, FootballDrown, GatlingBlackFootball],
        [JacksonDriver, DriverZombie, SuperDriver, SnowGunZombie, SnowShieldZombie, JacksonZombie, RedGargantuar],
        [TallNutFootballZombie, BlackFootball, UltimateFootballZombie, DollDiamond, DriverZombie, SuperDriver, SuperJackboxZombie],
    ];

    /// <summary>New-adventure levels 2 to 9; entry n − 2 is level n.</summary>
    public static readonly ZombieType[][] NewAdventure =
    [
        [NormalZombie, SnowConeZombie, SnowShieldZombie, DoorZombie, PaperZombie],
        [NormalZombie, SnowConeZombie, SnowShieldZombie, SnowDrownZombie, PolevaulterZombie],
        [NormalZombie, SnowConeZombie, SnowShieldZombie, SnowGunZombie, BucketZombie, DriverZombie],
        [NormalZombie, SnowConeZombie, SnowShieldZombie, SnowGunZombie, SnowDrownZombie, SnowZombie, FootballZombie, TallIceNutZombie],
        [SnowConeZombie, SnowShieldZombie, SnowGunZombie, SnowZombie, MiniSnowMonster],
        [NormalZombie, SnowConeZombie, SnowShieldZombie, SnowZombie, PolevaulterZombie, PaperZombie],
        [NormalZombie, SnowConeZombie, SnowShieldZombie, SnowZombie, SuperSnowMonsterZombie, MiniSnowMonster],
        [NormalZombie, SnowConeZombie, SnowShieldZombie, SnowGunZombie, SnowDrownZombie, SnowZombie, SuperSnowMonsterZombie, MiniSnowMonster, TallIceNutZombie],
    ];

    /// <summary>A new-adventure level without a row of its own.</summary>
    public static readonly ZombieType[] NewAdventureDefault = [NormalZombie, SnowConeZombie];

    public static readonly ZombieType[] Normal = [NormalZombie, ConeZombie, BucketZombie];

    public static readonly ZombieType[] Day =
    [
        NormalZombie, ConeZombie, PolevaulterZombie, BucketZombie, PaperZombie, PeaShooterZombie, CherryShooterZombie,
        WallNutZombie, CherryPaperZombie, BucketNutZombie, CherryNutZombie, IronPeaZombie,
    ];

    public static readonly ZombieType[] DayNormal =
    [
        NormalZombie, ConeZombie, PolevaulterZombie, BucketZombie, PaperZombie, PeaShooterZombie, CherryShooterZombie,
        WallNutZombie,
    ];

    public static readonly ZombieType[] NightNormal =
    [
        NormalZombie, ConeZombie, PolevaulterZombie, BucketZombie, DoorZombie, FootballZombie, TallIceNutZombie,
    ];

    public static readonly ZombieType[] Night =
    [
        NormalZombie, ConeZombie, PolevaulterZombie, BucketZombie, DancePolZombie, DoorZombie, FootballZombie,
        JacksonZombie, PeaShooterZombie, WallNutZombie, CherryPaperZombie, TallNutFootballZombie, TallIceNutZombie,
    ];

    public static readonly ZombieType[] EliteNight =
    [
        DancePolZombie, JacksonZombie, CherryPaperZombie, BucketNutZombie, IronPeaZombie, TallNutFootballZombie,
        TallIceNutZombie,
    ];

    public static readonly ZombieType[] PlantZombie =
    [
        PeaShooterZombie, CherryShooterZombie, WallNutZombie, CherryPaperZombie, BucketNutZombie, CherryNutZombie,
        IronPeaZombie, TallNutFootballZombie, TallIceNutZombie,
    ];

    /// <summary>The snow kinds of which <see cref="InitZombieList.SnowHard"/> keeps two.</summary>
    public static readonly ZombieType[] Snow = [SnowZombie, SnowGunZombie, SnowShieldZombie, SnowDrownZombie, LevatationZombie];

    public static readonly ZombieType[] LandNormal =
    [
        ConeZombie, BucketZombie, DoorZombie, PaperZombie, PolevaulterZombie, PeaShooterZombie, FootballZombie,
        CherryShooterZombie, WallNutZombie, CherryNutZombie, DriverZombie, TallIceNutZombie, IronPeaZombie,
        BucketNutZombie, JackboxZombie, ZombieType.BalloonZombie, MinerZombie, PogoZombie, CatapultZombie, LadderZombie,
        BungiZombie,
    ];

    public static readonly ZombieType[] LandHard =
    [
        BucketZombie, FootballZombie, CherryShooterZombie, WallNutZombie, CherryNutZombie, DrownZombie, DancePolZombie,
        DriverZombie, SuperDriver, TallIceNutZombie, IronPeaZombie, BucketNutZombie, CherryPaperZombie,
        ElitePaperZombie, TallNutFootballZombie, JacksonZombie, DollDiamond, JackboxZombie, ZombieType.BalloonZombie, KirovZombie,
        MinerZombie, IronBalloonZombie, IronBalloonZombie2, SuperJackboxZombie, PogoZombie, CatapultZombie, Gargantuar,
        RedGargantuar, CherryCatapultZombie, IronGargantuar, IronRedGargantuar, MachineNutZombie, SuperPogoZombie,
        LadderZombie, BungiZombie,
    ];

    public static readonly ZombieType[] PoolNormal =
    [
        ConeZombie, BucketZombie, DoorZombie, PaperZombie, PolevaulterZombie, PeaShooterZombie, FootballZombie,
        CherryShooterZombie, WallNutZombie, CherryNutZombie, DriverZombie, TallIceNutZombie, IronPeaZombie,
        BucketNutZombie, SnorkleZombie, Dolphinrider, JackboxZombie, ZombieType.BalloonZombie, MinerZombie, PogoZombie,
        CatapultZombie, LadderZombie, DolphinPeaZombie, BungiZombie,
    ];

    public static readonly ZombieType[] PoolHard =
    [
        BucketZombie, FootballZombie, SnorkleZombie, Dolphinrider, SubmarineZombie, CherryShooterZombie, WallNutZombie,
        CherryNutZombie, DrownZombie, DancePolZombie, DriverZombie, SuperDriver, TallIceNutZombie, IronPeaZombie,
        BucketNutZombie, CherryPaperZombie, ElitePaperZombie, TallNutFootballZombie, JacksonZombie, DollDiamond,
        JackboxZombie, ZombieType.BalloonZombie, KirovZombie, MinerZombie, SnowDolphinrider, IronBalloonZombie,
        IronBalloonZombie2, SuperJackboxZombie, PogoZombie, CatapultZombie, Gargantuar, RedGargantuar,
        CherryCatapultZombie, IronGargantuar, IronRedGargantuar, MachineNutZombie, LadderZombie, SuperPogoZombie,
        DolphinPeaZombie, BungiZombie,
    ];

    /// <summary>The three trios of which a survival level's second round adds one to the plain and cone zombies.</summary>
    public static readonly ZombieType[][] SurvivalSecondRound =
    [
        [PaperZombie, CherryPaperZombie, ElitePaperZombie],
        [PolevaulterZombie, DancePolZombie, JacksonZombie],
        [BucketZombie, DoorZombie, BucketNutZombie],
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
