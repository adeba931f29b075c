/*
 * Holds the tables that say which zombie kinds a Travel run may send, plus two scene tests; it
 * draws nothing itself. A round of the regular route is looked up in Route at round minus one, one
 * cell of the pair is picked by route, and the kinds come from that cell's pools, then Allow, then
 * Remove. LandGroups and Level24 have no entry for the groups and round described as the whole
 * Travel list, so a caller must catch those before indexing. Readonly protects only the array
 * references, and the contents are shared by all callers, so copy a list before changing it.
 */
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
        /// <summary>
        /// A tag, not a list: whoever reads a cell has to turn it into kinds before applying Allow
        /// and Remove. It is the zero value, so a default Pool means AllTravel; a cell that calls
        /// no pool has Pools null instead. Only the two cells of s_lateOdd call it.
        /// </summary>
        AllTravel,
        /// <summary>
        /// Called together with TravelLand in both cells of s_lateEven, where it stands first. A
        /// kind that both pools supply can come up twice unless the reader of the cell drops
        /// duplicates.
        /// </summary>
        LandHard,
        /// <summary>
        /// Second pool of both s_lateEven cells. A new pool added to this enum also needs a case
        /// wherever pools are expanded into kinds, since nothing here ties a tag to its list.
        /// </summary>
        TravelLand,
    }

    /// <summary>One cell of a round table: pools first, then kinds allowed, then kinds removed.</summary>
    public sealed record Cell(ZombieType[] Allow, Pool[]? Pools = null, ZombieType[]? Remove = null);

    /// <summary>
    /// The cast gives a number the type TravelDebuff, which C# accepts whether or not the enum
    /// declares a member with that value. Being const, it is copied into other assemblies as they
    /// compile, so they must be rebuilt after a change. It has no row in DebuffKinds, so a search
    /// there finds no kind for it.
    /// </summary>
    public const TravelDebuff 更多僵尸 = (TravelDebuff)1006;
    /// <summary>
    /// Like 更多僵尸, it has no row in DebuffKinds, so a loop over that table passes it by and any
    /// effect it has must come from another check. Values must stay distinct, because enum values
    /// are compared by number alone.
    /// </summary>
    public const TravelDebuff 精英部队 = (TravelDebuff)1007;
    /// <summary>
    /// Brings JacksonDriver through the last row of DebuffKinds. Three of the four late cells list
    /// that same kind in Remove, the exception being the Imp King cell of s_lateEven, so in those
    /// rounds it matters whether debuff kinds are added before or after the removals.
    /// </summary>
    public const TravelDebuff 每关黑车 = (TravelDebuff)18;
    /// <summary>
    /// Brings UltimateGoldGargantuar through the second row of DebuffKinds. That kind is in no
    /// other table of this class; UltimateGargantuar, found in Ultimates and s_lateOdd, is a
    /// separate kind.
    /// </summary>
    public const TravelDebuff 特种黄金巨人 = (TravelDebuff)2000;
    /// <summary>
    /// Brings DoomPaper through the third row of DebuffKinds, the only table here that names this
    /// kind, so dropping the row would leave the debuff without a kind of its own.
    /// </summary>
    public const TravelDebuff 毁灭机枪二爷 = (TravelDebuff)2001;
    /// <summary>
    /// Brings MachineLevatation through the fourth row of DebuffKinds. It is not the
    /// LevatationZombie or SuperLevatation of the Imp King column, so removing either of those from
    /// a cell does not affect it.
    /// </summary>
    public const TravelDebuff 特种机械飞碟 = (TravelDebuff)2002;
    /// <summary>
    /// Brings LegionSniperZombie and is checked first although its number is the highest: the row
    /// order of DebuffKinds decides, not the value. Sorting that table by number would change which
    /// debuff is met first when several are active.
    /// </summary>
    public const TravelDebuff 阿尔法狙击手 = (TravelDebuff)2003;

    /// <summary>Debuffs that bring one kind of their own, in the order they are checked.</summary>
    public static readonly (TravelDebuff debuff, ZombieType kind)[] DebuffKinds =
    [
        (阿尔法狙击手, ZombieType.LegionSniperZombie),
        (特种黄金巨人, ZombieType.UltimateGoldGargantuar),
        (毁灭机枪二爷, ZombieType.DoomPaper),
        (特种机械飞碟, ZombieType.MachineLevatation),
        (每关黑车, ZombieType.JacksonDriver),
    ];

    /// <summary>Land groups 0 to 9; groups 10 and 11 are the whole Travel list.</summary>
    public static readonly ZombieType[][] LandGroups =
    [
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DoorZombie, ZombieType.SuperMachineNutZombie],
        [ZombieType.BucketZombie, ZombieType.FootballZombie, ZombieType.ElitePaperZombie, ZombieType.DriverZombie, ZombieType.SuperJackboxZombie, ZombieType.SuperPogoZombie, ZombieType.RedGargantuar, ZombieType.CherryPaperZombie, ZombieType.CherryCatapultZombie],
        [ZombieType.PaperZombie, ZombieType.FootballZombie, ZombieType.ElitePaperZombie, ZombieType.DollDiamond, ZombieType.CherryPaperZombie, ZombieType.TallNutFootballZombie, ZombieType.CherryPaperZ95, ZombieType.BlackFootball],
        [ZombieType.PolevaulterZombie, ZombieType.DancePolZombie, ZombieType.JacksonZombie, ZombieType.DrownZombie, ZombieType.FootballDrown, ZombieType.QuickJacksonZombie],
        [ZombieType.DriverZombie, ZombieType.SuperDriver, ZombieType.MachineNutZombie, ZombieType.JacksonDriver, ZombieType.CherryPaperZ95, ZombieType.SuperMachineNutZombie],
        [ZombieType.JackboxZombie, ZombieType.KirovZombie, ZombieType.SuperJackboxZombie, ZombieType.SuperCherryShooterZombie, ZombieType.CherryPaperZombie, ZombieType.CherryCatapultZombie, ZombieType.CherryPaperZ95, ZombieType.SuperKirov, ZombieType.QingZombie, ZombieType.JackboxJumpZombie],
        [ZombieType.BalloonZombie, ZombieType.KirovZombie, ZombieType.MinerZombie, ZombieType.IronBalloonZombie, ZombieType.FootballDrown, ZombieType.BlackFootball, ZombieType.SuperKirov, ZombieType.QingZombie],
        [ZombieType.JacksonZombie, ZombieType.LadderZombie, ZombieType.SuperPogoZombie, ZombieType.MachineNutZombie, ZombieType.QuickJacksonZombie, ZombieType.QingZombie, ZombieType.JackboxJumpZombie, ZombieType.SuperMachineNutZombie],
        [ZombieType.DriverZombie, ZombieType.SuperDriver, ZombieType.Gargantuar, ZombieType.RedGargantuar, ZombieType.IronGargantuar, ZombieType.IronRedGargantuar, ZombieType.JacksonDriver, ZombieType.CherryPaperZ95, ZombieType.JackboxJumpZombie],
        [ZombieType.KirovZombie, ZombieType.MinerZombie, ZombieType.IronBalloonZombie, ZombieType.SuperJackboxZombie, ZombieType.CherryCatapultZombie, ZombieType.JacksonDriver, ZombieType.FootballDrown, ZombieType.CherryPaperZ95, ZombieType.BlackFootball],
    ];

    /// <summary>
    /// Water groups 0 and 1, numbered apart from LandGroups, so an index is valid for one table
    /// only. None of these seven kinds is in a land group, whereas land groups overlap one another:
    /// FootballDrown, for example, is in groups 3, 6 and 9.
    /// </summary>
    public static readonly ZombieType[][] WaterGroups =
    [
        [ZombieType.SubmarineZombie, ZombieType.SuperSubmarine],
        [ZombieType.SnorkleZombie, ZombieType.Dolphinrider, ZombieType.SnowDolphinrider, ZombieType.DolphinPeaZombie, ZombieType.DolphinGatlingZombie],
    ];

    /// <summary>Rounds 1 to 6 of Travel level 24; round 7 is the whole Travel list.</summary>
    public static readonly ZombieType[][] Level24 =
    [
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PolevaulterZombie, ZombieType.DollDiamond, ZombieType.CherryPaperZ95],
        [ZombieType.NormalZombie, ZombieType.PaperZombie, ZombieType.DoorZombie, ZombieType.FootballZombie, ZombieType.JacksonZombie, ZombieType.QuickJacksonZombie, ZombieType.BlackFootball],
        [ZombieType.Dolphinrider, ZombieType.SnorkleZombie, ZombieType.SubmarineZombie, ZombieType.SuperSubmarine, ZombieType.DriverZombie, ZombieType.SuperDriver, ZombieType.ElitePaperZombie, ZombieType.JacksonDriver, ZombieType.FootballDrown],
        [ZombieType.SuperJackboxZombie, ZombieType.MinerZombie, ZombieType.IronBalloonZombie, ZombieType.KirovZombie, ZombieType.SuperKirov, ZombieType.QingZombie, ZombieType.DolphinGatlingZombie, ZombieType.JackboxJumpZombie],
        [ZombieType.BungiZombie, ZombieType.CherryCatapultZombie, ZombieType.DrownpultZombie, ZombieType.SuperMachineNutZombie, ZombieType.RedGargantuar, ZombieType.IronRedGargantuar, ZombieType.SuperPogoZombie, ZombieType.GatlingBlackFootball, ZombieType.LegionZombie],
        [ZombieType.CherryPaperZ95, ZombieType.BlackFootball, ZombieType.FootballDrown, ZombieType.SuperKirov, ZombieType.GatlingBlackFootball, ZombieType.UltimateGargantuar],
    ];

    /// <summary>
    /// Pair for rounds 15, 18 and 21, so go by its places in Route and not by odd round numbers. It
    /// must stay above Route: static initializers run in textual order, and Route would otherwise
    /// copy a pair of nulls. The tuple is copied into each place but its Cell objects are shared,
    /// so a change to their arrays shows in all three rounds. SuperSubmarine is removed from the
    /// other routes but expressly allowed for the Imp King.
    /// </summary>
    static readonly (Cell other, Cell impKing) s_lateOdd =
    (
        new([ZombieType.UltimateGargantuar], [AllTravel], [ZombieType.SuperSubmarine, ZombieType.JacksonDriver]),
        new([ZombieType.SuperSubmarine, ZombieType.ArmedGargantuar, ZombieType.UltimateImpKing, ZombieType.SuperLevatation, ZombieType.CherrySubmarine, ZombieType.SnowMonsterRider, ZombieType.UltiWaterGargantuar],
            [AllTravel], [ZombieType.JacksonDriver, ZombieType.BlackFootball, ZombieType.SuperKirov])
    );

    /// <summary>
    /// Pair for rounds 16, 17, 19 and 20, also shared between them and also needed above Route.
    /// Round 16, for example, is Route[15]: outside the Imp King route its Allow is empty, so its
    /// kinds are those of LandHard and TravelLand less SuperSubmarine and JacksonDriver. The Imp
    /// King cell adds five kinds to the same pools and removes only BlackFootball and SuperKirov.
    /// </summary>
    static readonly (Cell other, Cell impKing) s_lateEven =
    (
        new([], [LandHard, TravelLand], [ZombieType.SuperSubmarine, ZombieType.JacksonDriver]),
        new([ZombieType.SuperSubmarine, ZombieType.DolphinGatlingZombie, ZombieType.ArmedGargantuar, ZombieType.SuperLevatation, ZombieType.UltiWaterGargantuar],
            [LandHard, TravelLand], [ZombieType.BlackFootball, ZombieType.SuperKirov])
    );

    /// <summary>Rounds 1 to 21 of the regular route: the cell of every route but the Imp King's, and the Imp King's.</summary>
    public static readonly (Cell other, Cell impKing)[] Route =
    [
        // round 1
        (new([ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.SuperMachineNutZombie]),
         new([ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.SuperMachineNutZombie])),
        // round 2
        (new([ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie, ZombieType.DollDiamond, ZombieType.FootballDrown]),
         new([ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DollDiamond, ZombieType.BucketNutZombie, ZombieType.FootballDrown])),
        // round 3
        (new([ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DollDiamond, ZombieType.BucketNutZombie, ZombieType.FootballDrown, ZombieType.CherryPaperZ95]),
         new([ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.SubmarineZombie, ZombieType.SnorkleZombie, ZombieType.Dolphinrider, ZombieType.FootballDrown, ZombieType.CherryPaperZ95])),
        // round 4
        (new([ZombieType.PaperZombie, ZombieType.DancePolZombie, ZombieType.DoorZombie, ZombieType.FootballZombie, ZombieType.JacksonZombie]),
         new([ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.JackboxZombie, ZombieType.BalloonZombie, ZombieType.MinerZombie, ZombieType.PogoZombie])),
        // round 5
        (new([ZombieType.PaperZombie, ZombieType.DancePolZombie, ZombieType.DoorZombie, ZombieType.FootballZombie, ZombieType.JacksonZombie, ZombieType.QuickJacksonZombie]),
         new([ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.KirovZombie, ZombieType.MinerZombie, ZombieType.SuperJackboxZombie, ZombieType.SuperPogoZombie, ZombieType.QingZombie])),
        // round 6
        (new([ZombieType.PaperZombie, ZombieType.DancePolZombie, ZombieType.FootballZombie, ZombieType.JacksonZombie, ZombieType.BlackFootball, ZombieType.QuickJacksonZombie]),
         new([ZombieType.KirovZombie, ZombieType.SnowDolphinrider, ZombieType.MinerZombie, ZombieType.SuperJackboxZombie, ZombieType.SuperPogoZombie, ZombieType.QingZombie, ZombieType.DolphinGatlingZombie])),
        // round 7
        (new([ZombieType.SubmarineZombie, ZombieType.ElitePaperZombie, ZombieType.DriverZombie, ZombieType.SnorkleZombie, ZombieType.Dolphinrider, ZombieType.SuperSubmarine]),
         new([ZombieType.ElitePaperZombie, ZombieType.SnowDolphinrider, ZombieType.SnowGunZombie, ZombieType.SnowShieldZombie, ZombieType.LevatationZombie, ZombieType.SuperSnowMonsterZombie, ZombieType.SuperSubmarine, ZombieType.DolphinGatlingZombie])),
        // round 8
        (new([ZombieType.SubmarineZombie, ZombieType.ElitePaperZombie, ZombieType.DriverZombie, ZombieType.Dolphinrider, ZombieType.SuperSubmarine, ZombieType.JacksonDriver]),
         new([ZombieType.SnowDolphinrider, ZombieType.SnowGunZombie, ZombieType.LevatationZombie, ZombieType.SuperSnowMonsterZombie, ZombieType.SuperSubmarine, ZombieType.JacksonDriver, ZombieType.CherryPaperZ95, ZombieType.DolphinGatlingZombie])),
        // round 9
        (new([ZombieType.ElitePaperZombie, ZombieType.DriverZombie, ZombieType.Dolphinrider, ZombieType.SuperSubmarine, ZombieType.JacksonDriver, ZombieType.FootballDrown]),
         new([ZombieType.SnowDolphinrider, ZombieType.SnowGunZombie, ZombieType.SuperSnowMonsterZombie, ZombieType.SuperSubmarine, ZombieType.JacksonDriver, ZombieType.CherryPaperZ95, ZombieType.DolphinGatlingZombie, ZombieType.SuperLevatation])),
        // round 10
        (new([ZombieType.SnorkleZombie, ZombieType.KirovZombie, ZombieType.MinerZombie, ZombieType.IronBalloonZombie, ZombieType.SuperJackboxZombie, ZombieType.JackboxJumpZombie]),
         new([ZombieType.SnorkleZombie, ZombieType.MinerZombie, ZombieType.IronBalloonZombie, ZombieType.SuperJackboxZombie, ZombieType.JackboxJumpZombie, ZombieType.SuperLevatation])),
        // round 11
        (new([ZombieType.SnorkleZombie, ZombieType.MinerZombie, ZombieType.IronBalloonZombie, ZombieType.SuperJackboxZombie, ZombieType.SuperKirov, ZombieType.JackboxJumpZombie]),
         new([ZombieType.SnorkleZombie, ZombieType.MinerZombie, ZombieType.IronBalloonZombie, ZombieType.SuperJackboxZombie, ZombieType.JackboxJumpZombie, ZombieType.SuperLevatation, ZombieType.SnowMonsterRider])),
        // round 12
        (new([ZombieType.SnorkleZombie, ZombieType.MinerZombie, ZombieType.IronBalloonZombie, ZombieType.SuperKirov, ZombieType.JackboxJumpZombie, ZombieType.DolphinGatlingZombie]),
         new([ZombieType.SnorkleZombie, ZombieType.MinerZombie, ZombieType.IronBalloonZombie, ZombieType.SuperSnowMonsterZombie, ZombieType.MiniSnowMonster, ZombieType.JackboxJumpZombie, ZombieType.DolphinGatlingZombie, ZombieType.SuperLevatation, ZombieType.SnowMonsterRider])),
        // round 13
        (new([ZombieType.SuperPogoZombie, ZombieType.Gargantuar, ZombieType.IronRedGargantuar, ZombieType.BungiZombie, ZombieType.CherryCatapultZombie, ZombieType.QingZombie]),
         new([ZombieType.SuperPogoZombie, ZombieType.Gargantuar, ZombieType.BungiZombie, ZombieType.CherryCatapultZombie, ZombieType.SuperSubmarine, ZombieType.QingZombie, ZombieType.DolphinGatlingZombie, ZombieType.ArmedGargantuar])),
        // round 14
        (new([ZombieType.Gargantuar, ZombieType.IronGargantuar, ZombieType.IronRedGargantuar, ZombieType.BungiZombie, ZombieType.CherryCatapultZombie, ZombieType.QingZombie, ZombieType.JackboxJumpZombie]),
         new([ZombieType.BungiZombie, ZombieType.SuperSubmarine, ZombieType.QingZombie, ZombieType.JackboxJumpZombie, ZombieType.DolphinGatlingZombie, ZombieType.ArmedGargantuar])),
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
        ZombieType.UltimateGargantuar, ZombieType.UltimateFootballDrown, ZombieType.UltimateFootballZombie, ZombieType.UltimateJacksonDriver, ZombieType.UltimateKirovZombie,
        ZombieType.UltimateMachineNutZombie, ZombieType.UltimatePaperZombie, ZombieType.UltimateSnowZombie, ZombieType.UltimateJackboxZombie, ZombieType.UltimateHorse,
        ZombieType.UltimateSwordZombie,
    ];

    /// <summary>
    /// Fourteen kinds: the twelve of Land plus SuperSubmarine and DolphinGatlingZombie. The lists
    /// are written out separately, so a kind meant for both has to be added to both.
    /// </summary>
    public static readonly ZombieType[] Water =
    [
        ZombieType.SuperMachineNutZombie, ZombieType.SuperSubmarine, ZombieType.JacksonDriver, ZombieType.FootballDrown, ZombieType.CherryPaperZ95, ZombieType.BlackFootball, ZombieType.SuperKirov,
        ZombieType.QingZombie, ZombieType.JackboxJumpZombie, ZombieType.DrownpultZombie, ZombieType.DolphinGatlingZombie, ZombieType.GatlingBlackFootball, ZombieType.QuickJacksonZombie,
        ZombieType.LegionZombie,
    ];

    /// <summary>
    /// Twelve kinds, all of them in Water too, but in another order: index 0 is JacksonDriver here
    /// and SuperMachineNutZombie there. An index picked for one list must not be used on another.
    /// </summary>
    public static readonly ZombieType[] Land =
    [
        ZombieType.JacksonDriver, ZombieType.FootballDrown, ZombieType.CherryPaperZ95, ZombieType.BlackFootball, ZombieType.SuperKirov, ZombieType.QingZombie, ZombieType.JackboxJumpZombie,
        ZombieType.SuperMachineNutZombie, ZombieType.DrownpultZombie, ZombieType.QuickJacksonZombie, ZombieType.GatlingBlackFootball, ZombieType.LegionZombie,
    ];

    /// <summary>
    /// Not the union of Land and Water, whatever the name suggests: it is Land without
    /// SuperMachineNutZombie and with SuperSubmarine, twelve kinds again. DolphinGatlingZombie is
    /// only in Water. Check all three lists when adding or removing a Travel kind.
    /// </summary>
    public static readonly ZombieType[] All =
    [
        ZombieType.SuperSubmarine, ZombieType.JacksonDriver, ZombieType.FootballDrown, ZombieType.CherryPaperZ95, ZombieType.BlackFootball, ZombieType.SuperKirov, ZombieType.QuickJacksonZombie,
        ZombieType.QingZombie, ZombieType.JackboxJumpZombie, ZombieType.DrownpultZombie, ZombieType.GatlingBlackFootball, ZombieType.LegionZombie,
    ];

    /// <summary>The scenes with water lanes.</summary>
    public static bool IsWaterScene(SceneType scene) =>
        scene is SceneType.Pool or SceneType.NightPool or SceneType.ReversalPool or SceneType.BigPool or SceneType.Roof_Pool;

    /// <summary>The two pool scenes.</summary>
    public static bool IsPoolScene(SceneType scene) => scene is SceneType.Pool or SceneType.NightPool;
}
