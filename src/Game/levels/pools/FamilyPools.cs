/*
 * Holds the zombie choices of several level families as fixed tables that other code reads. Row
 * turns a level number into a row of Adventure, Skin or NewAdventure, and gives null outside the
 * table so that the caller can pick a fallback such as NewAdventureDefault. Survival maps a level
 * number to a SurvivalPool value, which names a pool without holding its zombies, and
 * RandomSurvival chooses by round instead. The fields are readonly but the arrays are not: Row and
 * the fields hand out the shared arrays themselves, so a caller that wants to shuffle, remove or
 * replace entries has to work on a copy, or the change lasts for every later level.
 */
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
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PeaShooterZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DollDiamond],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DollDiamond, ZombieType.CherryPaperZombie],
        [ZombieType.BucketZombie, ZombieType.DoorZombie, ZombieType.BucketNutZombie, ZombieType.IronPeaZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie, ZombieType.DollDiamond, ZombieType.CherryPaperZombie, ZombieType.BucketNutZombie, ZombieType.CherryNutZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.DoorZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PaperZombie, ZombieType.FootballZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.PaperZombie, ZombieType.FootballZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie, ZombieType.PaperZombie, ZombieType.FootballZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PaperZombie, ZombieType.DancePolZombie, ZombieType.FootballZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PaperZombie, ZombieType.DancePolZombie, ZombieType.FootballZombie, ZombieType.JacksonZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PaperZombie, ZombieType.DancePolZombie, ZombieType.JacksonZombie, ZombieType.TallNutFootballZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PaperZombie, ZombieType.DoorZombie, ZombieType.FootballZombie, ZombieType.DollDiamond, ZombieType.TallNutFootballZombie, ZombieType.TallIceNutZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.FootballZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.SnorkleZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.PaperZombie, ZombieType.SubmarineZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PaperZombie, ZombieType.SubmarineZombie, ZombieType.DriverZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DoorZombie, ZombieType.SubmarineZombie, ZombieType.SuperDriver],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DoorZombie, ZombieType.SubmarineZombie, ZombieType.SuperDriver, ZombieType.DrownZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.SubmarineZombie, ZombieType.DriverZombie, ZombieType.SuperDriver, ZombieType.DrownZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.SubmarineZombie, ZombieType.ElitePaperZombie, ZombieType.DriverZombie, ZombieType.SnorkleZombie, ZombieType.SuperDriver, ZombieType.Dolphinrider, ZombieType.DrownZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.JackboxZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PaperZombie, ZombieType.BalloonZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PaperZombie, ZombieType.DoorZombie, ZombieType.BalloonZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.JackboxZombie, ZombieType.KirovZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.JackboxZombie, ZombieType.BalloonZombie, ZombieType.MinerZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.JackboxZombie, ZombieType.BalloonZombie, ZombieType.SnowDolphinrider, ZombieType.MinerZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DoorZombie, ZombieType.KirovZombie, ZombieType.SuperJackboxZombie, ZombieType.BucketNutZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.JackboxZombie, ZombieType.BalloonZombie, ZombieType.KirovZombie, ZombieType.SnowDolphinrider, ZombieType.MinerZombie, ZombieType.IronBalloonZombie, ZombieType.SuperJackboxZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PogoZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DoorZombie, ZombieType.LadderZombie, ZombieType.BucketNutZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.CatapultZombie, ZombieType.MachineNutZombie, ZombieType.BungiZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.CatapultZombie, ZombieType.SuperPogoZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.Gargantuar, ZombieType.BucketNutZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PogoZombie, ZombieType.IronGargantuar, ZombieType.CherryCatapultZombie],
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.CatapultZombie, ZombieType.PogoZombie, ZombieType.LadderZombie, ZombieType.SuperPogoZombie, ZombieType.Gargantuar, ZombieType.IronGargantuar, ZombieType.MachineNutZombie, ZombieType.BungiZombie, ZombieType.CherryCatapultZombie],
    ];

    /// <summary>Skin levels 1 to 3; entry n − 1 is level n.</summary>
    public static readonly ZombieType[][] Skin =
    [
        [ZombieType.SuperCherryShooterZombie, ZombieType.CherryCatapultZombie, ZombieType.CherryPaperZ95, ZombieType.CherryPaperZombie, ZombieType.UltimatePaperZombie, ZombieType.FootballDrown, ZombieType.GatlingBlackFootball],
        [ZombieType.JacksonDriver, ZombieType.DriverZombie, ZombieType.SuperDriver, ZombieType.SnowGunZombie, ZombieType.SnowShieldZombie, ZombieType.JacksonZombie, ZombieType.RedGargantuar],
        [ZombieType.TallNutFootballZombie, ZombieType.BlackFootball, ZombieType.UltimateFootballZombie, ZombieType.DollDiamond, ZombieType.DriverZombie, ZombieType.SuperDriver, ZombieType.SuperJackboxZombie],
    ];

    /// <summary>New-adventure levels 2 to 9; entry n − 2 is level n.</summary>
    public static readonly ZombieType[][] NewAdventure =
    [
        [ZombieType.NormalZombie, ZombieType.SnowConeZombie, ZombieType.SnowShieldZombie, ZombieType.DoorZombie, ZombieType.PaperZombie],
        [ZombieType.NormalZombie, ZombieType.SnowConeZombie, ZombieType.SnowShieldZombie, ZombieType.SnowDrownZombie, ZombieType.PolevaulterZombie],
        [ZombieType.NormalZombie, ZombieType.SnowConeZombie, ZombieType.SnowShieldZombie, ZombieType.SnowGunZombie, ZombieType.BucketZombie, ZombieType.DriverZombie],
        [ZombieType.NormalZombie, ZombieType.SnowConeZombie, ZombieType.SnowShieldZombie, ZombieType.SnowGunZombie, ZombieType.SnowDrownZombie, ZombieType.SnowZombie, ZombieType.FootballZombie, ZombieType.TallIceNutZombie],
        [ZombieType.SnowConeZombie, ZombieType.SnowShieldZombie, ZombieType.SnowGunZombie, ZombieType.SnowZombie, ZombieType.MiniSnowMonster],
        [ZombieType.NormalZombie, ZombieType.SnowConeZombie, ZombieType.SnowShieldZombie, ZombieType.SnowZombie, ZombieType.PolevaulterZombie, ZombieType.PaperZombie],
        [ZombieType.NormalZombie, ZombieType.SnowConeZombie, ZombieType.SnowShieldZombie, ZombieType.SnowZombie, ZombieType.SuperSnowMonsterZombie, ZombieType.MiniSnowMonster],
        [ZombieType.NormalZombie, ZombieType.SnowConeZombie, ZombieType.SnowShieldZombie, ZombieType.SnowGunZombie, ZombieType.SnowDrownZombie, ZombieType.SnowZombie, ZombieType.SuperSnowMonsterZombie, ZombieType.MiniSnowMonster, ZombieType.TallIceNutZombie],
    ];

    /// <summary>A new-adventure level without a row of its own.</summary>
    public static readonly ZombieType[] NewAdventureDefault = [ZombieType.NormalZombie, ZombieType.SnowConeZombie];

    /// <summary>
    /// The three plainest kinds, which also open Day, DayNormal, NightNormal and Night, though with
    /// PolevaulterZombie standing between cone and bucket there. The arrays are written out
    /// separately, so a change here doesn't carry over to those four.
    /// </summary>
    public static readonly ZombieType[] Normal = [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie];

    /// <summary>
    /// Twelve kinds: the eight of DayNormal in the same order, then CherryPaperZombie,
    /// BucketNutZombie, CherryNutZombie and IronPeaZombie. Nothing in the code ties the two lists
    /// together, so a kind added to DayNormal has to be added here by hand if Day is to remain the
    /// larger set.
    /// </summary>
    public static readonly ZombieType[] Day =
    [
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie, ZombieType.PaperZombie, ZombieType.PeaShooterZombie, ZombieType.CherryShooterZombie,
        ZombieType.WallNutZombie, ZombieType.CherryPaperZombie, ZombieType.BucketNutZombie, ZombieType.CherryNutZombie, ZombieType.IronPeaZombie,
    ];

    /// <summary>
    /// The milder day set: the first eight entries of Day, without its last four. It still contains
    /// three plant-headed or plant-bodied kinds, PeaShooterZombie, CherryShooterZombie and
    /// WallNutZombie, so it is not limited to the plain zombies that Normal lists.
    /// </summary>
    public static readonly ZombieType[] DayNormal =
    [
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie, ZombieType.PaperZombie, ZombieType.PeaShooterZombie, ZombieType.CherryShooterZombie,
        ZombieType.WallNutZombie,
    ];

    /// <summary>
    /// Seven kinds, all of them found in Night as well. Compared with DayNormal it shares only the
    /// normal, cone, pole-vaulting and bucket zombies; DoorZombie, FootballZombie and
    /// TallIceNutZombie take the place of the paper zombie and the three plant kinds.
    /// </summary>
    public static readonly ZombieType[] NightNormal =
    [
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie, ZombieType.DoorZombie, ZombieType.FootballZombie, ZombieType.TallIceNutZombie,
    ];

    /// <summary>
    /// Thirteen kinds: the seven of NightNormal plus DancePolZombie, JacksonZombie,
    /// PeaShooterZombie, WallNutZombie, CherryPaperZombie and TallNutFootballZombie. The additions
    /// are mixed in between the others, so unlike Day, which begins with DayNormal, the first seven
    /// entries here are not the milder set, and cutting the array short would not give NightNormal.
    /// </summary>
    public static readonly ZombieType[] Night =
    [
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie, ZombieType.DancePolZombie, ZombieType.DoorZombie, ZombieType.FootballZombie,
        ZombieType.JacksonZombie, ZombieType.PeaShooterZombie, ZombieType.WallNutZombie, ZombieType.CherryPaperZombie, ZombieType.TallNutFootballZombie, ZombieType.TallIceNutZombie,
    ];

    /// <summary>
    /// Not simply the hard end of Night: five of the seven kinds are in that list, but
    /// BucketNutZombie and IronPeaZombie are not. The normal, cone and bucket zombies are all
    /// missing, so a level that uses this set alone has none of the plain kinds, and one that needs
    /// them must add them itself.
    /// </summary>
    public static readonly ZombieType[] EliteNight =
    [
        ZombieType.DancePolZombie, ZombieType.JacksonZombie, ZombieType.CherryPaperZombie, ZombieType.BucketNutZombie, ZombieType.IronPeaZombie, ZombieType.TallNutFootballZombie,
        ZombieType.TallIceNutZombie,
    ];

    /// <summary>
    /// Nine kinds that cut across the day and night sets. The first seven are all in Day and make
    /// up everything there except the normal, cone, pole-vaulting, bucket and paper zombies; the
    /// last two, TallNutFootballZombie and TallIceNutZombie, are in Night but not in Day. A new
    /// kind of this sort may therefore belong in up to three lists.
    /// </summary>
    public static readonly ZombieType[] PlantZombie =
    [
        ZombieType.PeaShooterZombie, ZombieType.CherryShooterZombie, ZombieType.WallNutZombie, ZombieType.CherryPaperZombie, ZombieType.BucketNutZombie, ZombieType.CherryNutZombie,
        ZombieType.IronPeaZombie, ZombieType.TallNutFootballZombie, ZombieType.TallIceNutZombie,
    ];

    /// <summary>The snow kinds of which <see cref="InitZombieList.SnowHard"/> keeps two.</summary>
    public static readonly ZombieType[] Snow = [ZombieType.SnowZombie, ZombieType.SnowGunZombie, ZombieType.SnowShieldZombie, ZombieType.SnowDrownZombie, ZombieType.LevatationZombie];

    /// <summary>
    /// Twenty-one kinds, the base of PoolNormal, which repeats them all. NormalZombie is absent, so
    /// a level that wants it has to add it apart from the draw. Each kind stands here once; where a
    /// draw picks by position, entering a kind a second time would double its chance.
    /// </summary>
    public static readonly ZombieType[] LandNormal =
    [
        ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DoorZombie, ZombieType.PaperZombie, ZombieType.PolevaulterZombie, ZombieType.PeaShooterZombie, ZombieType.FootballZombie,
        ZombieType.CherryShooterZombie, ZombieType.WallNutZombie, ZombieType.CherryNutZombie, ZombieType.DriverZombie, ZombieType.TallIceNutZombie, ZombieType.IronPeaZombie,
        ZombieType.BucketNutZombie, ZombieType.JackboxZombie, ZombieType.BalloonZombie, ZombieType.MinerZombie, ZombieType.PogoZombie, ZombieType.CatapultZombie, ZombieType.LadderZombie,
        ZombieType.BungiZombie,
    ];

    /// <summary>
    /// Thirty-five kinds, but not an extension of LandNormal: sixteen are shared, while ConeZombie,
    /// DoorZombie, PaperZombie, PolevaulterZombie and PeaShooterZombie drop out and nineteen
    /// stronger ones come in, among them the four Gargantuar kinds. DrownZombie is listed although
    /// this is the land list, so don't take the absence of water kinds for granted. PoolHard
    /// repeats all of these entries, and a change here usually needs the same change there.
    /// </summary>
    public static readonly ZombieType[] LandHard =
    [
        ZombieType.BucketZombie, ZombieType.FootballZombie, ZombieType.CherryShooterZombie, ZombieType.WallNutZombie, ZombieType.CherryNutZombie, ZombieType.DrownZombie, ZombieType.DancePolZombie,
        ZombieType.DriverZombie, ZombieType.SuperDriver, ZombieType.TallIceNutZombie, ZombieType.IronPeaZombie, ZombieType.BucketNutZombie, ZombieType.CherryPaperZombie,
        ZombieType.ElitePaperZombie, ZombieType.TallNutFootballZombie, ZombieType.JacksonZombie, ZombieType.DollDiamond, ZombieType.JackboxZombie, ZombieType.BalloonZombie, ZombieType.KirovZombie,
        ZombieType.MinerZombie, ZombieType.IronBalloonZombie, ZombieType.IronBalloonZombie2, ZombieType.SuperJackboxZombie, ZombieType.PogoZombie, ZombieType.CatapultZombie, ZombieType.Gargantuar,
        ZombieType.RedGargantuar, ZombieType.CherryCatapultZombie, ZombieType.IronGargantuar, ZombieType.IronRedGargantuar, ZombieType.MachineNutZombie, ZombieType.SuperPogoZombie,
        ZombieType.LadderZombie, ZombieType.BungiZombie,
    ];

    /// <summary>
    /// LandNormal with three kinds more: SnorkleZombie, Dolphinrider and DolphinPeaZombie, which
    /// makes twenty-four. The land kinds are copied rather than referred to, and the three water
    /// kinds sit among them, so the two lists have to be kept in step by hand.
    /// </summary>
    public static readonly ZombieType[] PoolNormal =
    [
        ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DoorZombie, ZombieType.PaperZombie, ZombieType.PolevaulterZombie, ZombieType.PeaShooterZombie, ZombieType.FootballZombie,
        ZombieType.CherryShooterZombie, ZombieType.WallNutZombie, ZombieType.CherryNutZombie, ZombieType.DriverZombie, ZombieType.TallIceNutZombie, ZombieType.IronPeaZombie,
        ZombieType.BucketNutZombie, ZombieType.SnorkleZombie, ZombieType.Dolphinrider, ZombieType.JackboxZombie, ZombieType.BalloonZombie, ZombieType.MinerZombie, ZombieType.PogoZombie,
        ZombieType.CatapultZombie, ZombieType.LadderZombie, ZombieType.DolphinPeaZombie, ZombieType.BungiZombie,
    ];

    /// <summary>
    /// LandHard with five kinds more: SnorkleZombie, Dolphinrider, SubmarineZombie,
    /// SnowDolphinrider and DolphinPeaZombie, forty in all. SubmarineZombie and SnowDolphinrider
    /// are the two water kinds that PoolNormal lacks. Like the other three land and pool lists it
    /// contains BucketZombie, so code that puts the bucket zombie into a level first and then draws
    /// from here can meet it a second time.
    /// </summary>
    public static readonly ZombieType[] PoolHard =
    [
        ZombieType.BucketZombie, ZombieType.FootballZombie, ZombieType.SnorkleZombie, ZombieType.Dolphinrider, ZombieType.SubmarineZombie, ZombieType.CherryShooterZombie, ZombieType.WallNutZombie,
        ZombieType.CherryNutZombie, ZombieType.DrownZombie, ZombieType.DancePolZombie, ZombieType.DriverZombie, ZombieType.SuperDriver, ZombieType.TallIceNutZombie, ZombieType.IronPeaZombie,
        ZombieType.BucketNutZombie, ZombieType.CherryPaperZombie, ZombieType.ElitePaperZombie, ZombieType.TallNutFootballZombie, ZombieType.JacksonZombie, ZombieType.DollDiamond,
        ZombieType.JackboxZombie, ZombieType.BalloonZombie, ZombieType.KirovZombie, ZombieType.MinerZombie, ZombieType.SnowDolphinrider, ZombieType.IronBalloonZombie,
        ZombieType.IronBalloonZombie2, ZombieType.SuperJackboxZombie, ZombieType.PogoZombie, ZombieType.CatapultZombie, ZombieType.Gargantuar, ZombieType.RedGargantuar,
        ZombieType.CherryCatapultZombie, ZombieType.IronGargantuar, ZombieType.IronRedGargantuar, ZombieType.MachineNutZombie, ZombieType.LadderZombie, ZombieType.SuperPogoZombie,
        ZombieType.DolphinPeaZombie, ZombieType.BungiZombie,
    ];

    /// <summary>The three trios of which a survival level's second round adds one to the plain and cone zombies.</summary>
    public static readonly ZombieType[][] SurvivalSecondRound =
    [
        [ZombieType.PaperZombie, ZombieType.CherryPaperZombie, ZombieType.ElitePaperZombie],
        [ZombieType.PolevaulterZombie, ZombieType.DancePolZombie, ZombieType.JacksonZombie],
        [ZombieType.BucketZombie, ZombieType.DoorZombie, ZombieType.BucketNutZombie],
    ];

    /// <summary>The pool a survival level adds to the bucket zombie from its third round on.</summary>
    public enum SurvivalPool
    {
        /// <summary>
        /// Must stay first. As the enum's zero value it is what a failed TryGetValue on Survival
        /// leaves in its out variable, and Survival lists only the levels that differ from this
        /// pool. Level 4, for example, has no entry, so such a lookup gives LandHard; with another
        /// member in first place, every unlisted level would silently change its pool.
        /// </summary>
        LandHard,
        /// <summary>
        /// Chosen in Survival by levels 1, 2 and 13. The member shares its name with the array
        /// LandNormal but is only a label: the code that reads it has to fetch the array itself.
        /// </summary>
        LandNormal,
        /// <summary>
        /// Chosen by levels 3 and 9, the only survival levels with the milder of the two water
        /// lists.
        /// </summary>
        PoolNormal,
        /// <summary>
        /// The most frequent entry in Survival, with seven levels: 6, 7, 10, 19, 27, 28 and 29.
        /// These need their entries because a missing one would mean the land pool, which has no
        /// SnorkleZombie, SubmarineZombie or dolphin kinds.
        /// </summary>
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
        1 => [ZombieType.RandomZombie, ZombieType.RandomPlusZombie],
        >= 2 and <= 5 => [ZombieType.RandomZombie, ZombieType.RandomPlusZombie, ZombieType.DiamondRandomZombie],
        _ => [ZombieType.RandomPlusZombie, ZombieType.DiamondRandomZombie],
    };

    /// <summary>The row of a numbered table, or null when the number has none.</summary>
    public static ZombieType[]? Row(ZombieType[][] table, int number, int first = 1)
    {
        // The parameter first is the level number of the table's first row. Adventure and Skin
        // start at level 1 and can use the default, but NewAdventure starts at level 2 and needs
        // first: 2. Level 2 then gives index 0 and level 9 gives index 7, the last row. Left at
        // the default, level 2 would get index 1, the row meant for level 3, without any error.
        int index = number - first;
        // Both ends are checked, so a number below first or past the last row gives null instead
        // of an exception: with first 2, level 1 gives −1 and level 10 gives 8, the length of
        // NewAdventure. Null means that the table has no such row, and the caller must handle it
        // before reading the kinds. A row that is found is the table's own array, not a copy.
        return index >= 0 && index < table.Length ? table[index] : null;
    }
}
