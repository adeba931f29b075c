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
        [ZombieType.BucketZombie, DoorZombie, BucketNutZombie, IronPeaZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie, DollDiamond, CherryPaperZombie, BucketNutZombie, CherryNutZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, DoorZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PaperZombie, FootballZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.PaperZombie, FootballZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie, ZombieType.PaperZombie, FootballZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PaperZombie, DancePolZombie, FootballZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PaperZombie, DancePolZombie, FootballZombie, JacksonZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PaperZombie, DancePolZombie, JacksonZombie, TallNutFootballZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PaperZombie, DoorZombie, FootballZombie, DollDiamond, TallNutFootballZombie, TallIceNutZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, FootballZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.SnorkleZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.PaperZombie, ZombieType.SubmarineZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PaperZombie, ZombieType.SubmarineZombie, ZombieType.DriverZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, DoorZombie, ZombieType.SubmarineZombie, SuperDriver],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, DoorZombie, ZombieType.SubmarineZombie, SuperDriver, ZombieType.DrownZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.SubmarineZombie, ZombieType.DriverZombie, SuperDriver, ZombieType.DrownZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.SubmarineZombie, ZombieType.ElitePaperZombie, ZombieType.DriverZombie, ZombieType.SnorkleZombie, SuperDriver, Dolphinrider, ZombieType.DrownZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.JackboxZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PaperZombie, ZombieType.BalloonZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PaperZombie, DoorZombie, ZombieType.BalloonZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.JackboxZombie, KirovZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.JackboxZombie, ZombieType.BalloonZombie, MinerZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.JackboxZombie, ZombieType.BalloonZombie, ZombieType.SnowDolphinrider, MinerZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, DoorZombie, KirovZombie, ZombieType.SuperJackboxZombie, BucketNutZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.JackboxZombie, ZombieType.BalloonZombie, KirovZombie, ZombieType.SnowDolphinrider, MinerZombie, ZombieType.IronBalloonZombie, ZombieType.SuperJackboxZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PogoZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, DoorZombie, LadderZombie, BucketNutZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.CatapultZombie, MachineNutZombie, ZombieType.BungiZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.CatapultZombie, SuperPogoZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.Gargantuar, BucketNutZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PogoZombie, IronGargantuar, ZombieType.CherryCatapultZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.CatapultZombie, ZombieType.PogoZombie, LadderZombie, SuperPogoZombie, ZombieType.Gargantuar, IronGargantuar, MachineNutZombie, ZombieType.BungiZombie, ZombieType.CherryCatapultZombie],
    ];

    /// <summary>Skin levels 1 to 3; entry n − 1 is level n.</summary>
    public static readonly ZombieType[][] Skin =
    [
        [SuperCherryShooterZombie, ZombieType.CherryCatapultZombie, CherryPaperZ95, CherryPaperZombie, UltimatePaperZombie, FootballDrown, GatlingBlackFootball],
        [ZombieType.JacksonDriver, ZombieType.DriverZombie, SuperDriver, ZombieType.SnowGunZombie, SnowShieldZombie, JacksonZombie, RedGargantuar],
        [TallNutFootballZombie, BlackFootball, UltimateFootballZombie, DollDiamond, ZombieType.DriverZombie, SuperDriver, ZombieType.SuperJackboxZombie],
    ];

    /// <summary>New-adventure levels 2 to 9; entry n − 2 is level n.</summary>
    public static readonly ZombieType[][] NewAdventure =
    [
        [ZombieType.NormalZombie, SnowConeZombie, SnowShieldZombie, DoorZombie, ZombieType.PaperZombie],
        [ZombieType.NormalZombie, SnowConeZombie, SnowShieldZombie, SnowDrownZombie, ZombieType.PolevaulterZombie],
        [ZombieType.NormalZombie, SnowConeZombie, SnowShieldZombie, ZombieType.SnowGunZombie, ZombieType.BucketZombie, ZombieType.DriverZombie],
        [ZombieType.NormalZombie, SnowConeZombie, SnowShieldZombie, ZombieType.SnowGunZombie, SnowDrownZombie, ZombieType.SnowZombie, FootballZombie, TallIceNutZombie],
        [SnowConeZombie, SnowShieldZombie, ZombieType.SnowGunZombie, ZombieType.SnowZombie, ZombieType.MiniSnowMonster],
        [ZombieType.NormalZombie, SnowConeZombie, SnowShieldZombie, ZombieType.SnowZombie, ZombieType.PolevaulterZombie, ZombieType.PaperZombie],
        [ZombieType.NormalZombie, SnowConeZombie, SnowShieldZombie, ZombieType.SnowZombie, SuperSnowMonsterZombie, ZombieType.MiniSnowMonster],
        [ZombieType.NormalZombie, SnowConeZombie, SnowShieldZombie, ZombieType.SnowGunZombie, SnowDrownZombie, ZombieType.SnowZombie, SuperSnowMonsterZombie, ZombieType.MiniSnowMonster, TallIceNutZombie],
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
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie, DoorZombie, FootballZombie, TallIceNutZombie,
    ];

    public static readonly ZombieType[] Night =
    [
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie, DancePolZombie, DoorZombie, FootballZombie,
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
    public static readonly ZombieType[] Snow = [ZombieType.SnowZombie, ZombieType.SnowGunZombie, SnowShieldZombie, SnowDrownZombie, ZombieType.LevatationZombie];

    public static readonly ZombieType[] LandNormal =
    [
        ZombieType.ConeZombie, ZombieType.BucketZombie, DoorZombie, ZombieType.PaperZombie, ZombieType.PolevaulterZombie, PeaShooterZombie, FootballZombie,
        CherryShooterZombie, ZombieType.WallNutZombie, CherryNutZombie, ZombieType.DriverZombie, TallIceNutZombie, IronPeaZombie,
        BucketNutZombie, ZombieType.JackboxZombie, ZombieType.BalloonZombie, MinerZombie, ZombieType.PogoZombie, ZombieType.CatapultZombie, LadderZombie,
        ZombieType.BungiZombie,
    ];

    public static readonly ZombieType[] LandHard =
    [
        ZombieType.BucketZombie, FootballZombie, CherryShooterZombie, ZombieType.WallNutZombie, CherryNutZombie, ZombieType.DrownZombie, DancePolZombie,
        ZombieType.DriverZombie, SuperDriver, TallIceNutZombie, IronPeaZombie, BucketNutZombie, CherryPaperZombie,
        ZombieType.ElitePaperZombie, TallNutFootballZombie, JacksonZombie, DollDiamond, ZombieType.JackboxZombie, ZombieType.BalloonZombie, KirovZombie,
        MinerZombie, ZombieType.IronBalloonZombie, ZombieType.IronBalloonZombie2, ZombieType.SuperJackboxZombie, ZombieType.PogoZombie, ZombieType.CatapultZombie, ZombieType.Gargantuar,
        RedGargantuar, ZombieType.CherryCatapultZombie, IronGargantuar, IronRedGargantuar, MachineNutZombie, SuperPogoZombie,
        LadderZombie, ZombieType.BungiZombie,
    ];

    public static readonly ZombieType[] PoolNormal =
    [
        ZombieType.ConeZombie, ZombieType.BucketZombie, DoorZombie, ZombieType.PaperZombie, ZombieType.PolevaulterZombie, PeaShooterZombie, FootballZombie,
        CherryShooterZombie, ZombieType.WallNutZombie, CherryNutZombie, ZombieType.DriverZombie, TallIceNutZombie, IronPeaZombie,
        BucketNutZombie, ZombieType.SnorkleZombie, Dolphinrider, ZombieType.JackboxZombie, ZombieType.BalloonZombie, MinerZombie, ZombieType.PogoZombie,
        ZombieType.CatapultZombie, LadderZombie, DolphinPeaZombie, ZombieType.BungiZombie,
    ];

    public static readonly ZombieType[] PoolHard =
    [
        ZombieType.BucketZombie, FootballZombie, ZombieType.SnorkleZombie, Dolphinrider, ZombieType.SubmarineZombie, CherryShooterZombie, ZombieType.WallNutZombie,
        CherryNutZombie, ZombieType.DrownZombie, DancePolZombie, ZombieType.DriverZombie, SuperDriver, TallIceNutZombie, IronPeaZombie,
        BucketNutZombie, CherryPaperZombie, ZombieType.ElitePaperZombie, TallNutFootballZombie, JacksonZombie, DollDiamond,
        ZombieType.JackboxZombie, ZombieType.BalloonZombie, KirovZombie, MinerZombie, ZombieType.SnowDolphinrider, ZombieType.IronBalloonZombie,
        ZombieType.IronBalloonZombie2, ZombieType.SuperJackboxZombie, ZombieType.PogoZombie, ZombieType.CatapultZombie, ZombieType.Gargantuar, RedGargantuar,
        ZombieType.CherryCatapultZombie, IronGargantuar, IronRedGargantuar, MachineNutZombie, LadderZombie, SuperPogoZombie,
        DolphinPeaZombie, ZombieType.BungiZombie,
    ];

    /// <summary>The three trios of which a survival level's second round adds one to the plain and cone zombies.</summary>
    public static readonly ZombieType[][] SurvivalSecondRound =
    [
        [ZombieType.PaperZombie, CherryPaperZombie, ZombieType.ElitePaperZombie],
        [ZombieType.PolevaulterZombie, DancePolZombie, JacksonZombie],
        [ZombieType.BucketZombie, DoorZombie, BucketNutZombie],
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
