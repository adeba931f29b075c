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
        (每关黑车, JacksonDriver),
    ];

    /// <summary>Land groups 0 to 9; groups 10 and 11 are the whole Travel list.</summary>
    public static readonly ZombieType[][] LandGroups =
    [
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DoorZombie, SuperMachineNutZombie],
        [ZombieType.BucketZombie, FootballZombie, ZombieType.ElitePaperZombie, DriverZombie, ZombieType.SuperJackboxZombie, ZombieType.SuperPogoZombie, RedGargantuar, CherryPaperZombie, CherryCatapultZombie],
        [ZombieType.PaperZombie, FootballZombie, ZombieType.ElitePaperZombie, DollDiamond, CherryPaperZombie, TallNutFootballZombie, CherryPaperZ95, BlackFootball],
        [ZombieType.PolevaulterZombie, DancePolZombie, JacksonZombie, DrownZombie, FootballDrown, ZombieType.QuickJacksonZombie],
        [DriverZombie, SuperDriver, ZombieType.MachineNutZombie, JacksonDriver, CherryPaperZ95, SuperMachineNutZombie],
        [ZombieType.JackboxZombie, KirovZombie, ZombieType.SuperJackboxZombie, SuperCherryShooterZombie, CherryPaperZombie, CherryCatapultZombie, CherryPaperZ95, SuperKirov, QingZombie, ZombieType.JackboxJumpZombie],
        [ZombieType.BalloonZombie, KirovZombie, ZombieType.MinerZombie, IronBalloonZombie, FootballDrown, BlackFootball, SuperKirov, QingZombie],
        [JacksonZombie, ZombieType.LadderZombie, ZombieType.SuperPogoZombie, ZombieType.MachineNutZombie, ZombieType.QuickJacksonZombie, QingZombie, ZombieType.JackboxJumpZombie, SuperMachineNutZombie],
        [DriverZombie, SuperDriver, ZombieType.Gargantuar, RedGargantuar, ZombieType.IronGargantuar, IronRedGargantuar, JacksonDriver, CherryPaperZ95, ZombieType.JackboxJumpZombie],
        [KirovZombie, ZombieType.MinerZombie, IronBalloonZombie, ZombieType.SuperJackboxZombie, CherryCatapultZombie, JacksonDriver, FootballDrown, CherryPaperZ95, BlackFootball],
    ];

    public static readonly ZombieType[][] WaterGroups =
    [
        [SubmarineZombie, SuperSubmarine],
        [SnorkleZombie, Dolphinrider, SnowDolphinrider, DolphinPeaZombie, DolphinGatlingZombie],
    ];

    /// <summary>Rounds 1 to 6 of Travel level 24; round 7 is the whole Travel list.</summary>
    public static readonly ZombieType[][] Level24 =
    [
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PolevaulterZombie, DollDiamond, CherryPaperZ95],
        [ZombieType.NormalZombie, ZombieType.PaperZombie, ZombieType.DoorZombie, FootballZombie, JacksonZombie, ZombieType.QuickJacksonZombie, BlackFootball],
        [Dolphinrider, SnorkleZombie, SubmarineZombie, SuperSubmarine, DriverZombie, SuperDriver, ZombieType.ElitePaperZombie, JacksonDriver, FootballDrown],
        [ZombieType.SuperJackboxZombie, ZombieType.MinerZombie, IronBalloonZombie, KirovZombie, SuperKirov, QingZombie, DolphinGatlingZombie, ZombieType.JackboxJumpZombie],
        [BungiZombie, CherryCatapultZombie, DrownpultZombie, SuperMachineNutZombie, RedGargantuar, IronRedGargantuar, ZombieType.SuperPogoZombie, ZombieType.GatlingBlackFootball, LegionZombie],
        [CherryPaperZ95, BlackFootball, FootballDrown, SuperKirov, ZombieType.GatlingBlackFootball, UltimateGargantuar],
    ];

    static readonly (Cell other, Cell impKing) s_lateOdd =
    (
        new([UltimateGargantuar], [AllTravel], [SuperSubmarine, JacksonDriver]),
        new([SuperSubmarine, ZombieType.ArmedGargantuar, UltimateImpKing, SuperLevatation, CherrySubmarine, SnowMonsterRider, UltiWaterGargantuar],
            [AllTravel], [JacksonDriver, BlackFootball, SuperKirov])
    );

    static readonly (Cell other, Cell impKing) s_lateEven =
    (
        new([], [LandHard, TravelLand], [SuperSubmarine, JacksonDriver]),
        new([SuperSubmarine, DolphinGatlingZombie, ZombieType.ArmedGargantuar, SuperLevatation, UltiWaterGargantuar],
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
         new([ZombieType.ConeZombie, ZombieType.BucketZombie, SubmarineZombie, SnorkleZombie, Dolphinrider, FootballDrown, CherryPaperZ95])),
        // round 4
        (new([ZombieType.PaperZombie, DancePolZombie, ZombieType.DoorZombie, FootballZombie, JacksonZombie]),
         new([ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.JackboxZombie, ZombieType.BalloonZombie, ZombieType.MinerZombie, ZombieType.PogoZombie])),
        // round 5
        (new([ZombieType.PaperZombie, DancePolZombie, ZombieType.DoorZombie, FootballZombie, JacksonZombie, ZombieType.QuickJacksonZombie]),
         new([ZombieType.ConeZombie, ZombieType.BucketZombie, KirovZombie, ZombieType.MinerZombie, ZombieType.SuperJackboxZombie, ZombieType.SuperPogoZombie, QingZombie])),
        // round 6
        (new([ZombieType.PaperZombie, DancePolZombie, FootballZombie, JacksonZombie, BlackFootball, ZombieType.QuickJacksonZombie]),
         new([KirovZombie, SnowDolphinrider, ZombieType.MinerZombie, ZombieType.SuperJackboxZombie, ZombieType.SuperPogoZombie, QingZombie, DolphinGatlingZombie])),
        // round 7
        (new([SubmarineZombie, ZombieType.ElitePaperZombie, DriverZombie, SnorkleZombie, Dolphinrider, SuperSubmarine]),
         new([ZombieType.ElitePaperZombie, SnowDolphinrider, SnowGunZombie, SnowShieldZombie, LevatationZombie, SuperSnowMonsterZombie, SuperSubmarine, DolphinGatlingZombie])),
        // round 8
        (new([SubmarineZombie, ZombieType.ElitePaperZombie, DriverZombie, Dolphinrider, SuperSubmarine, JacksonDriver]),
         new([SnowDolphinrider, SnowGunZombie, LevatationZombie, SuperSnowMonsterZombie, SuperSubmarine, JacksonDriver, CherryPaperZ95, DolphinGatlingZombie])),
        // round 9
        (new([ZombieType.ElitePaperZombie, DriverZombie, Dolphinrider, SuperSubmarine, JacksonDriver, FootballDrown]),
         new([SnowDolphinrider, SnowGunZombie, SuperSnowMonsterZombie, SuperSubmarine, JacksonDriver, CherryPaperZ95, DolphinGatlingZombie, SuperLevatation])),
        // round 10
        (new([SnorkleZombie, KirovZombie, ZombieType.MinerZombie, IronBalloonZombie, ZombieType.SuperJackboxZombie, ZombieType.JackboxJumpZombie]),
         new([SnorkleZombie, ZombieType.MinerZombie, IronBalloonZombie, ZombieType.SuperJackboxZombie, ZombieType.JackboxJumpZombie, SuperLevatation])),
        // round 11
        (new([SnorkleZombie, ZombieType.MinerZombie, IronBalloonZombie, ZombieType.SuperJackboxZombie, SuperKirov, ZombieType.JackboxJumpZombie]),
         new([SnorkleZombie, ZombieType.MinerZombie, IronBalloonZombie, ZombieType.SuperJackboxZombie, ZombieType.JackboxJumpZombie, SuperLevatation, SnowMonsterRider])),
        // round 12
        (new([SnorkleZombie, ZombieType.MinerZombie, IronBalloonZombie, SuperKirov, ZombieType.JackboxJumpZombie, DolphinGatlingZombie]),
         new([SnorkleZombie, ZombieType.MinerZombie, IronBalloonZombie, SuperSnowMonsterZombie, MiniSnowMonster, ZombieType.JackboxJumpZombie, DolphinGatlingZombie, SuperLevatation, SnowMonsterRider])),
        // round 13
        (new([ZombieType.SuperPogoZombie, ZombieType.Gargantuar, IronRedGargantuar, BungiZombie, CherryCatapultZombie, QingZombie]),
         new([ZombieType.SuperPogoZombie, ZombieType.Gargantuar, BungiZombie, CherryCatapultZombie, SuperSubmarine, QingZombie, DolphinGatlingZombie, ZombieType.ArmedGargantuar])),
        // round 14
        (new([ZombieType.Gargantuar, ZombieType.IronGargantuar, IronRedGargantuar, BungiZombie, CherryCatapultZombie, QingZombie, ZombieType.JackboxJumpZombie]),
         new([BungiZombie, SuperSubmarine, QingZombie, ZombieType.JackboxJumpZombie, DolphinGatlingZombie, ZombieType.ArmedGargantuar])),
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
        SuperMachineNutZombie, SuperSubmarine, JacksonDriver, FootballDrown, CherryPaperZ95, BlackFootball, SuperKirov,
        QingZombie, ZombieType.JackboxJumpZombie, DrownpultZombie, DolphinGatlingZombie, ZombieType.GatlingBlackFootball, ZombieType.QuickJacksonZombie,
        LegionZombie,
    ];

    public static readonly ZombieType[] Land =
    [
        JacksonDriver, FootballDrown, CherryPaperZ95, BlackFootball, SuperKirov, QingZombie, ZombieType.JackboxJumpZombie,
        SuperMachineNutZombie, DrownpultZombie, ZombieType.QuickJacksonZombie, ZombieType.GatlingBlackFootball, LegionZombie,
    ];

    public static readonly ZombieType[] All =
    [
        SuperSubmarine, JacksonDriver, FootballDrown, CherryPaperZ95, BlackFootball, SuperKirov, ZombieType.QuickJacksonZombie,
        QingZombie, ZombieType.JackboxJumpZombie, DrownpultZombie, ZombieType.GatlingBlackFootball, LegionZombie,
    ];

    /// <summary>The scenes with water lanes.</summary>
    public static bool IsWaterScene(SceneType scene) =>
        scene is SceneType.Pool or SceneType.NightPool or SceneType.ReversalPool or SceneType.BigPool or SceneType.Roof_Pool;

    /// <summary>The two pool scenes.</summary>
    public static bool IsPoolScene(SceneType scene) => scene is SceneType.Pool or SceneType.NightPool;
}
