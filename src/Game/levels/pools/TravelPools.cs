using static Lawnguard.TravelPools.Pool;
using static Lawnguard.ZombieType;

namespace Lawnguard;

/// <summary>
/// The zombie kinds of Travel runs: the land and water groups, the round table of the regular route (one column
/// for the Imp King route, one for every other), the rounds of the fixed levels, the source lists of the random
/// Travel draws and the debuffs that bring kinds of their own.
/// </summary>
public static class TravelPools
{
    /// <summary>The pools a route cell can call before its own kinds.</summary>
    public enum Pool
    {
        AllTravel,
        LandHard,
        TravelLand,
    }

    /// <summary>One cell of a round table: pools first, then kinds allowed, then kinds removed.</summary>
    public sealed record Cell(ZombieType[] Allow, Pool[]? Pools = null, ZombieType[]? Remove = null);

    public const TravelDebuff 更多僵尸 = (TravelDebuff)1006;
    public const TravelDebuff 精英部队 = (TravelDebuff)1007;
    public const TravelDebuff 每关黑车 = (TravelDebuff)18;
    public const TravelDebuff 特种黄金巨人 = (TravelDebuff)2000;
    public const TravelDebuff 毁灭机枪二爷 = (TravelDebuff)2001;
    public const TravelDebuff 特种机械飞碟 = (TravelDebuff)2002;
    public const TravelDebuff 阿尔法狙击手 = (TravelDebuff)2003;

    /// <summary>Debuffs that bring one kind of their own, in the order they are checked.</summary>
    public static readonly (TravelDebuff debuff, ZombieType kind)[] DebuffKinds =
    [
        (阿尔法狙击手, LegionSniperZombie),
        (特种黄金巨人, UltimateGoldGargantuar),
        (毁灭机枪二爷, ZombieType.DoomPaper),
        (特种机械飞碟, MachineLevatation),
        (每关黑车, ZombieType.JacksonDriver),
    ];

    /// <summary>Land groups 0 to 9; groups 10 and 11 are the whole Travel list.</summary>
    public static readonly ZombieType[][] LandGroups =
    [
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, DoorZombie, SuperMachineNutZombie],
        [ZombieType.BucketZombie, FootballZombie, ZombieType.ElitePaperZombie, ZombieType.DriverZombie, ZombieType.SuperJackboxZombie, SuperPogoZombie, RedGargantuar, CherryPaperZombie, ZombieType.CherryCatapultZombie],
        [ZombieType.PaperZombie, FootballZombie, ZombieType.ElitePaperZombie, DollDiamond, CherryPaperZombie, TallNutFootballZombie, CherryPaperZ95, BlackFootball],
        [ZombieType.PolevaulterZombie, DancePolZombie, JacksonZombie, ZombieType.DrownZombie, FootballDrown, ZombieType.QuickJacksonZombie],
        [ZombieType.DriverZombie, SuperDriver, MachineNutZombie, ZombieType.JacksonDriver, CherryPaperZ95, SuperMachineNutZombie],
        [ZombieType.JackboxZombie, KirovZombie, ZombieType.SuperJackboxZombie, SuperCherryShooterZombie, CherryPaperZombie, ZombieType.CherryCatapultZombie, CherryPaperZ95, SuperKirov, ZombieType.QingZombie, JackboxJumpZombie],
        [ZombieType.BalloonZombie, KirovZombie, MinerZombie, ZombieType.IronBalloonZombie, FootballDrown, BlackFootball, SuperKirov, ZombieType.QingZombie],
        [JacksonZombie, LadderZombie, SuperPogoZombie, MachineNutZombie, ZombieType.QuickJacksonZombie, ZombieType.QingZombie, JackboxJumpZombie, SuperMachineNutZombie],
        [ZombieType.DriverZombie, SuperDriver, ZombieType.Gargantuar, RedGargantuar, IronGargantuar, IronRedGargantuar, ZombieType.JacksonDriver, CherryPaperZ95, JackboxJumpZombie],
        [KirovZombie, MinerZombie, ZombieType.IronBalloonZombie, ZombieType.SuperJackboxZombie, ZombieType.CherryCatapultZombie, ZombieType.JacksonDriver, FootballDrown, CherryPaperZ95, BlackFootball],
    ];

    public static readonly ZombieType[][] WaterGroups =
    [
        [ZombieType.SubmarineZombie, SuperSubmarine],
        [ZombieType.SnorkleZombie, Dolphinrider, ZombieType.SnowDolphinrider, DolphinPeaZombie, ZombieType.DolphinGatlingZombie],
    ];

    /// <summary>Rounds 1 to 6 of Travel level 24; round 7 is the whole Travel list.</summary>
    public static readonly ZombieType[][] Level24 =
    [
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PolevaulterZombie, DollDiamond, CherryPaperZ95],
        [ZombieType.NormalZombie, ZombieType.PaperZombie, DoorZombie, FootballZombie, JacksonZombie, ZombieType.QuickJacksonZombie, BlackFootball],
        [Dolphinrider, ZombieType.SnorkleZombie, ZombieType.SubmarineZombie, SuperSubmarine, ZombieType.DriverZombie, SuperDriver, ZombieType.ElitePaperZombie, ZombieType.JacksonDriver, FootballDrown],
        [ZombieType.SuperJackboxZombie, MinerZombie, ZombieType.IronBalloonZombie, KirovZombie, SuperKirov, ZombieType.QingZombie, ZombieType.DolphinGatlingZombie, JackboxJumpZombie],
        [ZombieType.BungiZombie, ZombieType.CherryCatapultZombie, DrownpultZombie, SuperMachineNutZombie, RedGargantuar, IronRedGargantuar, SuperPogoZombie, GatlingBlackFootball, LegionZombie],
        [CherryPaperZ95, BlackFootball, FootballDrown, SuperKirov, GatlingBlackFootball, UltimateGargantuar],
    ];

    static readonly (Cell other, Cell impKing) s_lateOdd =
    (
        new([UltimateGargantuar], [AllTravel], [SuperSubmarine, ZombieType.JacksonDriver]),
        new([SuperSubmarine, ArmedGargantuar, UltimateImpKing, SuperLevatation, ZombieType.CherrySubmarine, SnowMonsterRider, UltiWaterGargantuar],
            [AllTravel], [ZombieType.JacksonDriver, BlackFootball, SuperKirov])
    );

    static readonly (Cell other, Cell impKing) s_lateEven =
    (
        new([], [LandHard, TravelLand], [SuperSubmarine, ZombieType.JacksonDriver]),
        new([SuperSubmarine, ZombieType.DolphinGatlingZombie, ArmedGargantuar, SuperLevatation, UltiWaterGargantuar],
            [LandHard, TravelLand], [BlackFootball, SuperKirov])
    );

    /// <summary>Rounds 1 to 21 of the regular route: the cell of every route but the Imp King's, and the Imp King's.</summary>
    public static readonly (Cell other, Cell impKing)[] Route =
    [
        // round 1
        (new([ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, SuperMachineNutZombie]),
         new([ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, SuperMachineNutZombie])),
        // round 2
        (new([ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie, DollDiamond, FootballDrown]),
         new([ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, DollDiamond, BucketNutZombie, FootballDrown])),
        // round 3
        (new([ZombieType.ConeZombie, ZombieType.BucketZombie, DollDiamond, BucketNutZombie, FootballDrown, CherryPaperZ95]),
         new([ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.SubmarineZombie, ZombieType.SnorkleZombie, Dolphinrider, FootballDrown, CherryPaperZ95])),
        // round 4
        (new([ZombieType.PaperZombie, DancePolZombie, DoorZombie, FootballZombie, JacksonZombie]),
         new([ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.JackboxZombie, ZombieType.BalloonZombie, MinerZombie, ZombieType.PogoZombie])),
        // round 5
        (new([ZombieType.PaperZombie, DancePolZombie, DoorZombie, FootballZombie, JacksonZombie, ZombieType.QuickJacksonZombie]),
         new([ZombieType.ConeZombie, ZombieType.BucketZombie, KirovZombie, MinerZombie, ZombieType.SuperJackboxZombie, SuperPogoZombie, ZombieType.QingZombie])),
        // round 6
        (new([ZombieType.PaperZombie, DancePolZombie, FootballZombie, JacksonZombie, BlackFootball, ZombieType.QuickJacksonZombie]),
         new([KirovZombie, ZombieType.SnowDolphinrider, MinerZombie, ZombieType.SuperJackboxZombie, SuperPogoZombie, ZombieType.QingZombie, ZombieType.DolphinGatlingZombie])),
        // round 7
        (new([ZombieType.SubmarineZombie, ZombieType.ElitePaperZombie, ZombieType.DriverZombie, ZombieType.SnorkleZombie, Dolphinrider, SuperSubmarine]),
         new([ZombieType.ElitePaperZombie, ZombieType.SnowDolphinrider, ZombieType.SnowGunZombie, SnowShieldZombie, ZombieType.LevatationZombie, SuperSnowMonsterZombie, SuperSubmarine, ZombieType.DolphinGatlingZombie])),
        // round 8
        (new([ZombieType.SubmarineZombie, ZombieType.ElitePaperZombie, ZombieType.DriverZombie, Dolphinrider, SuperSubmarine, ZombieType.JacksonDriver]),
         new([ZombieType.SnowDolphinrider, ZombieType.SnowGunZombie, ZombieType.LevatationZombie, SuperSnowMonsterZombie, SuperSubmarine, ZombieType.JacksonDriver, CherryPaperZ95, ZombieType.DolphinGatlingZombie])),
        // round 9
        (new([ZombieType.ElitePaperZombie, ZombieType.DriverZombie, Dolphinrider, SuperSubmarine, ZombieType.JacksonDriver, FootballDrown]),
         new([ZombieType.SnowDolphinrider, ZombieType.SnowGunZombie, SuperSnowMonsterZombie, SuperSubmarine, ZombieType.JacksonDriver, CherryPaperZ95, ZombieType.DolphinGatlingZombie, SuperLevatation])),
        // round 10
        (new([ZombieType.SnorkleZombie, KirovZombie, MinerZombie, ZombieType.IronBalloonZombie, ZombieType.SuperJackboxZombie, JackboxJumpZombie]),
         new([ZombieType.SnorkleZombie, MinerZombie, ZombieType.IronBalloonZombie, ZombieType.SuperJackboxZombie, JackboxJumpZombie, SuperLevatation])),
        // round 11
        (new([ZombieType.SnorkleZombie, MinerZombie, ZombieType.IronBalloonZombie, ZombieType.SuperJackboxZombie, SuperKirov, JackboxJumpZombie]),
         new([ZombieType.SnorkleZombie, MinerZombie, ZombieType.IronBalloonZombie, ZombieType.SuperJackboxZombie, JackboxJumpZombie, SuperLevatation, SnowMonsterRider])),
        // round 12
        (new([ZombieType.SnorkleZombie, MinerZombie, ZombieType.IronBalloonZombie, SuperKirov, JackboxJumpZombie, ZombieType.DolphinGatlingZombie]),
         new([ZombieType.SnorkleZombie, MinerZombie, ZombieType.IronBalloonZombie, SuperSnowMonsterZombie, ZombieType.MiniSnowMonster, JackboxJumpZombie, ZombieType.DolphinGatlingZombie, SuperLevatation, SnowMonsterRider])),
        // round 13
        (new([SuperPogoZombie, ZombieType.Gargantuar, IronRedGargantuar, ZombieType.BungiZombie, ZombieType.CherryCatapultZombie, ZombieType.QingZombie]),
         new([SuperPogoZombie, ZombieType.Gargantuar, ZombieType.BungiZombie, ZombieType.CherryCatapultZombie, SuperSubmarine, ZombieType.QingZombie, ZombieType.DolphinGatlingZombie, ArmedGargantuar])),
        // round 14
        (new([ZombieType.Gargantuar, IronGargantuar, IronRedGargantuar, ZombieType.BungiZombie, ZombieType.CherryCatapultZombie, ZombieType.QingZombie, JackboxJumpZombie]),
         new([ZombieType.BungiZombie, SuperSubmarine, ZombieType.QingZombie, JackboxJumpZombie, ZombieType.DolphinGatlingZombie, ArmedGargantuar])),
        s_lateOdd,
        s_lateEven,
        s_lateEven,
        s_lateOdd,
        s_lateEven,
        s_lateEven,
        s_lateOdd,
    ];

    /// <summary>The ultimate kinds <see cref="InitZombieList.AllowUltimate"/> draws from.</summary>
    public static readonly ZombieType[] Ultimates =
    [
        UltimateGargantuar, UltimateFootballDrown, UltimateFootballZombie, UltimateJacksonDriver, UltimateKirovZombie,
        UltimateMachineNutZombie, UltimatePaperZombie, UltimateSnowZombie, UltimateJackboxZombie, UltimateHorse,
        UltimateSwordZombie,
    ];

    public static readonly ZombieType[] Water =
    [
        SuperMachineNutZombie, SuperSubmarine, ZombieType.JacksonDriver, FootballDrown, CherryPaperZ95, BlackFootball, SuperKirov,
        ZombieType.QingZombie, JackboxJumpZombie, DrownpultZombie, ZombieType.DolphinGatlingZombie, GatlingBlackFootball, ZombieType.QuickJacksonZombie,
        LegionZombie,
    ];

    public static readonly ZombieType[] Land =
    [
        ZombieType.JacksonDriver, FootballDrown, CherryPaperZ95, BlackFootball, SuperKirov, ZombieType.QingZombie, JackboxJumpZombie,
        SuperMachineNutZombie, DrownpultZombie, ZombieType.QuickJacksonZombie, GatlingBlackFootball, LegionZombie,
    ];

    public static readonly ZombieType[] All =
    [
        SuperSubmarine, ZombieType.JacksonDriver, FootballDrown, CherryPaperZ95, BlackFootball, SuperKirov, ZombieType.QuickJacksonZombie,
        ZombieType.QingZombie, JackboxJumpZombie, DrownpultZombie, GatlingBlackFootball, LegionZombie,
    ];

    /// <summary>The scenes with water lanes.</summary>
    public static bool IsWaterScene(SceneType scene) =>
        scene is SceneType.Pool or SceneType.NightPool or SceneType.ReversalPool or SceneType.BigPool or SceneType.Roof_Pool;

    /// <summary>The two pool scenes.</summary>
    public static bool IsPoolScene(SceneType scene) => scene is SceneType.Pool or SceneType.NightPool;
}
