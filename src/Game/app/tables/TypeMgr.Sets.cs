/*
 * Holds membership sets of plant and zombie kinds, which the static tests in the class's other
 * parts read with Contains, alone or joined with further tests. A kind may sit in several sets,
 * and since some tests call others, one entry can change several answers: a boss also counts as a
 * gargantuar and as big. Field initialisers run from top to bottom, so s_waterOnlyZombies has to
 * stay above s_waterZombies, which copies it; the other way round the copy would get null and the
 * type would fail to initialise. Readonly fixes only the reference, so code that reaches a set can
 * still change its contents for every test.
 */
namespace Lawnguard;

// The fixed kind lists behind the family tests.
public static partial class TypeMgr
{
    /// <summary>
    /// Only the by-kind part of UncrashablePlant, which also accepts a plant with an Uncrashable
    /// jigsaw piece or its own flag. A kind missing here can therefore still be uncrashable as a
    /// single plant.
    /// </summary>
    public static readonly HashSet<PlantType> UncrashablePlants = new()
    {
        PlantType.UltimateChomper, PlantType.UltimateTallNut, PlantType.UltimatePotatoNut, PlantType.SuperMachineNut,
        PlantType.GarlicUltimateChomper, PlantType.UltimatePortalNut, PlantType.DiamondPotatoNut,
        PlantType.UltimateBigChomper, PlantType.Bamboo, PlantType.LotusBamboo, PlantType.WaterBamboo,
        PlantType.ShulkBamboo, PlantType.HugeWallNut, PlantType.UltimateSeaShroom, PlantType.UltimateBamboo,
    };

    public static readonly HashSet<PlantType> RedPlant = new()
    {
        PlantType.AbyssSwordStar, PlantType.UltimateMinigun, PlantType.UltimateRedLunar, PlantType.ImitateWheat,
        PlantType.SolarSunflower, PlantType.UltimateHypnoDoom, PlantType.UltimatePoisonFume, PlantType.AcientSunNut,
    };

    /// <summary>
    /// IsClassicPlant reads this alone. It overlaps IsSpecialPlant: TallNut, SpikeRock,
    /// CattailPlant, GloomShroom and CobCannon pass both tests, while SpruceBallista is special but
    /// not classic.
    /// </summary>
    public static readonly HashSet<PlantType> ClassicPlant = new()
    {
        PlantType.Peashooter, PlantType.SunFlower, PlantType.CherryBomb, PlantType.WallNut, PlantType.PotatoMine,
        PlantType.SnowPeaShooter, PlantType.Chomper, PlantType.DoubleShooter, PlantType.SmallPuff,
        PlantType.SunShroom, PlantType.FumeShroom, PlantType.Gravebuster, PlantType.HypnoShroom,
        PlantType.ScaredyShroom, PlantType.IceShroom, PlantType.DoomShroom, PlantType.LilyPad, PlantType.ThreePeater,
        PlantType.Tanglekelp, PlantType.Jalapeno, PlantType.Caltrop, PlantType.TorchWood, PlantType.TallNut,
        PlantType.SeaShroom, PlantType.Plantern, PlantType.Cactus, PlantType.Blover, PlantType.SplitPea,
        PlantType.StarFruit, PlantType.Pumpkin, PlantType.Magnetshroom, PlantType.Cabbagepult, PlantType.Pot,
        PlantType.Cornpult, PlantType.Garlic, PlantType.Umbrellaleaf, PlantType.Marigold, PlantType.Melonpult,
        PlantType.GatlingPea, PlantType.TwinFlower, PlantType.GloomShroom, PlantType.CattailPlant,
        PlantType.WinterMelon, PlantType.GoldMagnet, PlantType.SpikeRock, PlantType.CobCannon, PlantType.Imitater,
        PlantType.BigWallNut,
    };

    /// <summary>
    /// An entry here reaches well past IsBossZombie: IsGargantuar accepts it, and through that
    /// BigZombie and NotRandomBungiZombie do too. BannedInRandomZombies also bars it, but only
    /// while BoardScene gives a scene.
    /// </summary>
    public static readonly HashSet<ZombieType> BossZombies = new()
    {
        ZombieType.UltimateGargantuar, ZombieType.UltimateMachineNutZombie, ZombieType.UltimateJackboxZombie,
        ZombieType.UltimateLegionZombie, ZombieType.UltimateFootballDrown, ZombieType.UltimateSwordZombie,
        ZombieType.UltimateFootballZombie, ZombieType.UltimateKirovZombie, ZombieType.UltimateJacksonDriver,
        ZombieType.UltimatePaperZombie, ZombieType.UltimateSnowZombie, ZombieType.SuperGargantuar,
        ZombieType.ZombieBoss, ZombieType.ZombieBoss2, ZombieType.UltimateHorse, ZombieType.UltimateImpKing,
        ZombieType.HorseBoss, ZombieType.ImpKing,
    };

    /// <summary>
    /// Each of these 13 kinds is also in BossZombies, which adds SuperGargantuar, ZombieBoss,
    /// ZombieBoss2, HorseBoss and ImpKing. No code ties the two sets together, so a new leader that
    /// should also count as a boss must be entered in both.
    /// </summary>
    public static readonly HashSet<ZombieType> LeaderZombies = new()
    {
        ZombieType.UltimateImpKing, ZombieType.UltimateGargantuar, ZombieType.UltimateMachineNutZombie,
        ZombieType.UltimateJackboxZombie, ZombieType.UltimateFootballDrown, ZombieType.UltimateFootballZombie,
        ZombieType.UltimateKirovZombie, ZombieType.UltimateJacksonDriver, ZombieType.UltimatePaperZombie,
        ZombieType.UltimateSnowZombie, ZombieType.UltimateHorse, ZombieType.UltimateLegionZombie,
        ZombieType.UltimateSwordZombie,
    };

    /// <summary>
    /// UltiZombie_level is true for a kind in this set or in the b or c set. The same 11 families
    /// appear in all three, one entry each here; b adds Submarine_b2, and c adds BlackFootball_c2
    /// and Submarine_c2.
    /// </summary>
    public static readonly HashSet<ZombieType> UltiZombie_level_a = new()
    {
        ZombieType.GatlingPaper_a, ZombieType.BlackFootball_a, ZombieType.Jackson_a, ZombieType.Submarine_a,
        ZombieType.Drown_a, ZombieType.Pickaxe_a, ZombieType.Driver_a, ZombieType.Jackbox_a, ZombieType.Kirov_a,
        ZombieType.EternalZombie_a, ZombieType.Drownpult_a,
    };

    public static readonly HashSet<ZombieType> UltiZombie_level_b = new()
    {
        ZombieType.GatlingPaper_b, ZombieType.BlackFootball_b, ZombieType.Jackson_b, ZombieType.Submarine_b,
        ZombieType.Submarine_b2, ZombieType.Drown_b, ZombieType.Pickaxe_b, ZombieType.Driver_b, ZombieType.Jackbox_b,
        ZombieType.Kirov_b, ZombieType.EternalZombie_b, ZombieType.Drownpult_b,
    };

    public static readonly HashSet<ZombieType> UltiZombie_level_c = new()
    {
        ZombieType.GatlingPaper_c, ZombieType.BlackFootball_c, ZombieType.BlackFootball_c2, ZombieType.Jackson_c,
        ZombieType.Submarine_c, ZombieType.Submarine_c2, ZombieType.Drown_c, ZombieType.Pickaxe_c,
        ZombieType.Driver_c, ZombieType.Jackbox_c, ZombieType.Kirov_c, ZombieType.EternalZombie_c,
        ZombieType.Drownpult_c,
    };

    /// <summary>
    /// The five submarine entries of the a, b and c sets, repeated by hand. They also stand in
    /// s_waterOnlyZombies and s_driverZombies, so a further submarine variant has to be added to
    /// each of these separately.
    /// </summary>
    public static readonly HashSet<ZombieType> UltieZombie_level_water = new()
    {
        ZombieType.Submarine_a, ZombieType.Submarine_b, ZombieType.Submarine_b2, ZombieType.Submarine_c,
        ZombieType.Submarine_c2,
    };

    /// <summary>
    /// BannedInRandomZombies checks this set before it asks for the scene, so these kinds are
    /// barred even with no board running: KirovZombie gives true when BoardScene returns null,
    /// SuperHorse gives false. UltimateKirovZombie is not listed and is barred only as a boss,
    /// while a board runs.
    /// </summary>
    static readonly HashSet<ZombieType> s_airZombies = new()
    {
        ZombieType.BalloonZombie, ZombieType.KirovZombie, ZombieType.IronBalloonZombie, ZombieType.LevatationZombie,
        ZombieType.IronBalloonZombie2, ZombieType.SuperKirov, ZombieType.SuperBombThrower,
        ZombieType.SuperLevatation, ZombieType.MachineLevatation, ZombieType.Kirov_a, ZombieType.Kirov_b,
        ZombieType.Kirov_c,
    };

    /// <summary>
    /// AppearFreeZombie joins these with the air kinds, so BalloonZombie passes without being
    /// listed here.
    /// </summary>
    static readonly HashSet<ZombieType> s_appearFreeZombies = new()
    {
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.RandomZombie,
        ZombieType.RandomPlusZombie, ZombieType.DiamondRandomZombie,
    };

    // The kinds that live only in water: swimmers, divers, boats and submarines.
    static readonly HashSet<ZombieType> s_waterOnlyZombies = new()
    {
        ZombieType.SubmarineZombie, ZombieType.SnorkleZombie, ZombieType.Dolphinrider, ZombieType.SnowDolphinrider,
        ZombieType.BoatImp, ZombieType.DrownGargantuar, ZombieType.DolphinPeaZombie, ZombieType.SuperSubmarine,
        ZombieType.DolphinGatlingZombie, ZombieType.UltimateImpKing, ZombieType.CherrySubmarine,
        ZombieType.UltiWaterGargantuar, ZombieType.Submarine_a, ZombieType.Submarine_b, ZombieType.Submarine_b2,
        ZombieType.Submarine_c, ZombieType.Submarine_c2,
    };

    // The water-only kinds and the land kinds' water forms (ducks, the water jack-in-the-box).
    static readonly HashSet<ZombieType> s_waterZombies = new(s_waterOnlyZombies)
    {
        ZombieType.ZombieDuck, ZombieType.ConeZombieDuck, ZombieType.BucketZombieDuck,
        ZombieType.WaterJackboxJumpZombie,
    };

    /// <summary>
    /// Entries also count as big and are kept out of random bungee picks, because BigZombie and
    /// NotRandomBungiZombie call IsDriverZombie.
    /// </summary>
    static readonly HashSet<ZombieType> s_driverZombies = new()
    {
        ZombieType.SubmarineZombie, ZombieType.DriverZombie, ZombieType.SuperDriver, ZombieType.CatapultZombie,
        ZombieType.CherryCatapultZombie, ZombieType.SuperSubmarine, ZombieType.JacksonDriver,
        ZombieType.DrownpultZombie, ZombieType.UltimateJacksonDriver, ZombieType.UltimatePaperZombie,
        ZombieType.CherrySubmarine, ZombieType.Submarine_a, ZombieType.Submarine_b, ZombieType.Submarine_b2,
        ZombieType.Submarine_c, ZombieType.Submarine_c2, ZombieType.Driver_a, ZombieType.Driver_b,
        ZombieType.Driver_c, ZombieType.Drownpult_a, ZombieType.Drownpult_b, ZombieType.Drownpult_c,
    };

    /// <summary>
    /// IsGargantuar checks BossZombies first, so UltimateGargantuar passes without an entry here.
    /// SuperGargantuar is in both sets and would stay a gargantuar if it stopped being a boss.
    /// </summary>
    static readonly HashSet<ZombieType> s_gargantuars = new()
    {
        ZombieType.Gargantuar, ZombieType.RedGargantuar, ZombieType.IronGargantuar, ZombieType.IronRedGargantuar,
        ZombieType.SuperGargantuar, ZombieType.DrownGargantuar, ZombieType.RandomGargantuar,
        ZombieType.BlueGargantuar, ZombieType.GreenGargantuar, ZombieType.YellowGargantuar,
        ZombieType.ArmedGargantuar, ZombieType.UltiWaterGargantuar, ZombieType.UltimateGoldGargantuar,
    };

    /// <summary>
    /// The last of five checks in NotRandomBungiZombie, and one that does not depend on the scene.
    /// SnowGunZombie is thus barred everywhere, while SnowShieldZombie is barred only on snow
    /// scenes.
    /// </summary>
    static readonly HashSet<ZombieType> s_notRandomBungiZombies = new()
    {
        ZombieType.PolevaulterZombie, ZombieType.DancePolZombie, ZombieType.DancePolZombie2,
        ZombieType.JacksonZombie, ZombieType.MinerZombie, ZombieType.MachineNutZombie, ZombieType.BungiZombie,
        ZombieType.SnowZombie, ZombieType.SnowGunZombie, ZombieType.GoldBungiZombie, ZombieType.SuperPolevaulter,
        ZombieType.RandomZombie, ZombieType.RandomPlusZombie,
    };

    /// <summary>
    /// Added to whatever BannedInRandomZombies bars. EndoFlameZombie is in both lists: the random
    /// ban needs a running board, whereas this entry holds without one.
    /// </summary>
    static readonly HashSet<ZombieType> s_uselessHypnoZombies = new()
    {
        ZombieType.PolevaulterZombie, ZombieType.DancePolZombie, ZombieType.DancePolZombie2,
        ZombieType.SnorkleZombie, ZombieType.Dolphinrider, ZombieType.SnowDolphinrider, ZombieType.MinerZombie,
        ZombieType.PogoZombie, ZombieType.SuperPogoZombie, ZombieType.BoatImp, ZombieType.EndoFlameZombie,
        ZombieType.SuperPolevaulter, ZombieType.DolphinPeaZombie, ZombieType.FootballDrown, ZombieType.LegionZombie,
    };

    /// <summary>
    /// Only MachineNutZombie and SuperMachineNutZombie depend on this set; the three Ultimate kinds
    /// already pass BigZombie as bosses.
    /// </summary>
    static readonly HashSet<ZombieType> s_bigZombies = new()
    {
        ZombieType.MachineNutZombie, ZombieType.SuperMachineNutZombie, ZombieType.UltimateMachineNutZombie,
        ZombieType.UltimateKirovZombie, ZombieType.UltimateJacksonDriver,
    };

    static readonly HashSet<ZombieType> s_eliteZombies = new()
    {
        ZombieType.DancePolZombie, ZombieType.JacksonZombie, ZombieType.ElitePaperZombie, ZombieType.DollDiamond,
        ZombieType.KirovZombie, ZombieType.RedGargantuar, ZombieType.IronGargantuar, ZombieType.IronRedGargantuar,
        ZombieType.CherryPaperZombie, ZombieType.BucketNutZombie, ZombieType.IronPeaZombie,
        ZombieType.TallNutFootballZombie, ZombieType.BlueGargantuar, ZombieType.GreenGargantuar,
        ZombieType.YellowGargantuar,
    };

    /// <summary>
    /// Consulted only on the five snow scenes named in BannedInRandomZombies. On any other scene
    /// these kinds fall through to the boss and s_bannedInRandom checks, match neither, and stay
    /// available.
    /// </summary>
    static readonly HashSet<ZombieType> s_snowZombies = new()
    {
        ZombieType.SnowGunZombie, ZombieType.SnowShieldZombie, ZombieType.SnowDrownZombie,
    };

    /// <summary>
    /// Checked last, and never reached when BoardScene returns null, so TrainingDummy is barred
    /// during a board but not outside one. Entries also carry over to NotRandomBungiZombie and
    /// UselessHypnoZombie, which both start from this ban.
    /// </summary>
    static readonly HashSet<ZombieType> s_bannedInRandom = new()
    {
        ZombieType.DollDiamond, ZombieType.DollGold, ZombieType.DollSilver, ZombieType.SilverZombie,
        ZombieType.GoldZombie, ZombieType.SuperGargantuar, ZombieType.TrainingDummy, ZombieType.ProjectileZombie,
        ZombieType.StoneDancer, ZombieType.SuperHorse, ZombieType.EndoFlameZombie, ZombieType.JalaSquashZombie,
        ZombieType.ObsidianTallNutZombie, ZombieType.SuperSunNutZombie, ZombieType.LandSubmarine,
        ZombieType.SummonedHorse, ZombieType.VoodooDollZombie,
    };
}
