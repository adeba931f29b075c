/*
 * Answers which plant kinds belong to a family by plain membership in hand-written hash sets,
 * built once before first use. The sets are independent: none is computed from another, so a kind
 * of several families has to be listed in each, and adding a kind means going through them all.
 * TypeMgr.GetPlantTag runs kind tests and ORs the results into a plant's flags, so where a test
 * reads a set, a changed entry shows on plants stamped afterwards. The fields are readonly but the
 * sets are not frozen: adding or removing at run time would change the answer for every reader.
 */
namespace Lawnguard;

/// <summary>The plant families: fixed sets of kinds behind the family tests of <see cref="TypeMgr"/>. A fused kind
/// belongs to the families of its parents.</summary>
public static class TypeData
{
    /// <summary>
    /// Shares no kind with the other sets here, so a member gets no further family from this class.
    /// GetPlantTag stamps no flag for it; code that needs the answer has to ask by kind.
    /// </summary>
    public static readonly HashSet<PlantType> WhiteCardPlants = new()
    {
        PlantType.EndoFlame, PlantType.Gravebuster, PlantType.Wheat, PlantType.Imitater, PlantType.MixBomb,
        PlantType.SnowPresent,
    };

    /// <summary>
    /// Cuts across the other families instead of replacing them: Hamburger is also a tall nut,
    /// FrozenPear a wall nut, CattailGirl a water plant, and IceBean both flying and ice. Removing
    /// a kind here leaves those memberships in place.
    /// </summary>
    public static readonly HashSet<PlantType> SpecialCardPlants = new()
    {
        PlantType.CattailGirl, PlantType.SwordStar, PlantType.Squalour, PlantType.Hamburger, PlantType.IceBean,
        PlantType.Chrysantheautumn, PlantType.IcePeach, PlantType.FrozenPear, PlantType.PassionFruit,
        PlantType.LuckyBlover, PlantType.BucketPlant, PlantType.HelmetPlant, PlantType.Apple, PlantType.Firecracker,
        PlantType.GoldScaryPot,
    };

    /// <summary>
    /// Has no kind in common with TallNutPlants, so code that means nuts of either sort must cover
    /// both sets. Membership goes by the list and not the name: SuperChomper is in, while NutTorch,
    /// NutPumpkin and NutBlover are only in their other families.
    /// </summary>
    public static readonly HashSet<PlantType> WallNutPlants = new()
    {
        PlantType.Tower_starNut, PlantType.Tower_squashNut, PlantType.AcientSunNut, PlantType.UltimateJalaNut,
        PlantType.UltimateSunNut, PlantType.KelpNut, PlantType.NutFume, PlantType.NutPot, PlantType.LanternNut,
        PlantType.ScaredyNut, PlantType.SeaNut, PlantType.SilverNut, PlantType.GoldNut, PlantType.TorchFireNut,
        PlantType.MagnetNut, PlantType.GarlicNut, PlantType.CornNut, PlantType.CabbageNut, PlantType.MelonNut,
        PlantType.StarNut, PlantType.CactusNut, PlantType.SquashNut, PlantType.DiamondPotatoNut, PlantType.FireNut,
        PlantType.DoomNut, PlantType.UltimatePortalNut, PlantType.FrozenPear, PlantType.PortalNut,
        PlantType.NutUmbrella, PlantType.WallNut, PlantType.BigWallNut, PlantType.NutChomper, PlantType.CherryNut,
        PlantType.IronNut, PlantType.PeaNut, PlantType.PotatoNut, PlantType.PuffNut, PlantType.SunNut,
        PlantType.SuperChomper, PlantType.SuperSunNut, PlantType.SuperJalaNut, PlantType.BigSunNut,
        PlantType.HypnoNut, PlantType.MachineNut, PlantType.SuperMachineNut, PlantType.UltimatePotatoNut,
        PlantType.ObsidianWallNut, PlantType.CaltropNut, PlantType.IceNut,
    };

    /// <summary>
    /// Kept apart from WallNutPlants, and GetPlantTag has a separate flag for each. HugeWallNut
    /// belongs here despite its name, and so do UltimateChomper and GarlicUltimateChomper, whereas
    /// SuperChomper counts as a wall nut.
    /// </summary>
    public static readonly HashSet<PlantType> TallNutPlants = new()
    {
        PlantType.ThreeNut, PlantType.TallIceNut, PlantType.TallNut, PlantType.TallNutFootball,
        PlantType.TallFireNut, PlantType.UltimateChomper, PlantType.GarlicUltimateChomper, PlantType.UltimateTallNut,
        PlantType.Hamburger, PlantType.HugeWallNut,
    };

    /// <summary>
    /// Many members carry a second family through another set: TorchPumpkin is in TorchPlants,
    /// PotatoPumpkin in PotatoPlants, LanternPumpkin in PlanternPlants, and BigPumpkin in both
    /// MagnetPlants and DoubleBoxPlants. SeaPumpkin, however, is not in WaterPlants.
    /// </summary>
    public static readonly HashSet<PlantType> PumpkinPlants = new()
    {
        PlantType.DoomPumpkin, PlantType.MelonPumpkin, PlantType.UltimateHypnoPumpkin, PlantType.FumePumpkin,
        PlantType.PuffPumpkin, PlantType.SeaPumpkin, PlantType.ChomperPumpkin, PlantType.GarlicPumpkin,
        PlantType.SunPumpkin, PlantType.PeaPumpkin, PlantType.NutPumpkin, PlantType.TorchFirePumpkin,
        PlantType.TorchPumpkin, PlantType.Pumpkin, PlantType.LanternPumpkin, PlantType.CactusPumpkin,
        PlantType.StarPumpkin, PlantType.BlowerPumpkin, PlantType.MagnetPumpkin, PlantType.JackboxPumpkin,
        PlantType.IronPumpkin, PlantType.PickaxePumpkin, PlantType.SuperPumpkin, PlantType.UltimatePumpkin,
        PlantType.CherryUltimatePumpkin, PlantType.CherryPumpkin, PlantType.BigPumpkin, PlantType.IFVPumpkin,
        PlantType.PotatoPumpkin, PlantType.ScaredyPumpkin, PlantType.SquashPumpkin, PlantType.HypnoPumpkin,
    };

    /// <summary>
    /// Does not overlap FirePlants at all, so a fire test on that set says no for TorchWood and
    /// even for JalaTorch. IceTorch is in IcePlants as well, KelpTorch in KelpPlants and TorchSpike
    /// in CaltropPlants.
    /// </summary>
    public static readonly HashSet<PlantType> TorchPlants = new()
    {
        PlantType.HypnoTorch, PlantType.GarlicTorch, PlantType.TorchFume, PlantType.TorchSunflower,
        PlantType.TorchPumpkin, PlantType.NutTorch, PlantType.TorchWood, PlantType.UltimateTorch,
        PlantType.JalaTorch, PlantType.KelpTorch, PlantType.SquashTorch, PlantType.SuperTorch, PlantType.ThreeTorch,
        PlantType.TorchSpike, PlantType.CherryTorch, PlantType.IceTorch, PlantType.GoldThreeTorch,
        PlantType.StarTorch, PlantType.DoomTorch, PlantType.UltimateStarTorch,
    };

    /// <summary>
    /// None of these is in WaterPlants or any other set here. GetPlantTag records the lily answer
    /// in Plant.isLily, on the plant itself and not in its plantTag.
    /// </summary>
    public static readonly HashSet<PlantType> LilyPlants = new()
    {
        PlantType.LilyPad, PlantType.Tower_lilyPad, PlantType.SolarLily,
    };

    /// <summary>
    /// Disjoint from WaterPlants, so asking for one does not cover the other: KelpNut and KelpFume
    /// are listed there, not here. Kinds with a _water and a _land form are split, with
    /// CaltropKelp_water here and CaltropKelp_land in CaltropPlants.
    /// </summary>
    public static readonly HashSet<PlantType> KelpPlants = new()
    {
        PlantType.KelpPuff, PlantType.CaltropKelp_water, PlantType.KelpTorch, PlantType.Firekelp,
        PlantType.Tanglekelp, PlantType.Jalakelp, PlantType.Squashkelp, PlantType.Threekelp, PlantType.SuperKelp,
        PlantType.UltimateKelp, PlantType.KelpMine_water,
    };

    /// <summary>
    /// A name with Water in it does not decide membership: WaterBallista is in SnowPlants and
    /// WaterFurnace in FlyingPlants, and neither is here. Of the two sea mines only SeaMine_water
    /// is listed; SeaMine_land is a ground mine and a potato plant.
    /// </summary>
    public static readonly HashSet<PlantType> WaterPlants = new()
    {
        PlantType.KelpFume, PlantType.SeaSquash, PlantType.SeaMine_water, PlantType.KelpNut, PlantType.SeaHypno,
        PlantType.DoomSeaShroom, PlantType.PuffSeaShroom, PlantType.IceSeashroom, PlantType.SeaScaredyshroom,
        PlantType.SeaNut, PlantType.SeaFume, PlantType.CattailGirl, PlantType.CattailPlant, PlantType.IceCattail,
        PlantType.FireCattail, PlantType.UltimateCattail, PlantType.UltimateSeaShroom, PlantType.SeaShroom,
        PlantType.SeaSunShroom, PlantType.SeaCactus, PlantType.SeaLantern, PlantType.SeaStarfruit,
        PlantType.SeaBlover, PlantType.SeaMagnet, PlantType.BigSeaShroom,
    };

    /// <summary>
    /// Shares nothing with CaltropPlants, and GetPlantTag stamps the two through separate tests.
    /// IceSpikeRock and FireSpikeRock get their element from IcePlants and FirePlants.
    /// </summary>
    public static readonly HashSet<PlantType> SpikeRockPlants = new()
    {
        PlantType.SpikeRock, PlantType.IceSpikeRock, PlantType.FireSpikeRock, PlantType.ObsidianSpike,
    };

    /// <summary>
    /// CaltropPot is both a caltrop and a pot, but SuperCaltropPot is listed only as a pot and
    /// CaltropNut only as a wall nut. The elemental kinds, such as FireCaltrop and IceCaltrop, are
    /// repeated in their element's set.
    /// </summary>
    public static readonly HashSet<PlantType> CaltropPlants = new()
    {
        PlantType.CaltropPot, PlantType.SuperCaltrop, PlantType.CornCaltrop, PlantType.CaltropKelp_land,
        PlantType.Caltrop, PlantType.FireCaltrop, PlantType.TorchSpike, PlantType.JalaSpike, PlantType.SquashSpike,
        PlantType.ThreeSpike, PlantType.IceCaltrop,
    };

    /// <summary>
    /// Mines that lie on the ground: low enough that zombie shots fly over them. With the caltrops and the pots they
    /// are the lawn's short plants.
    /// </summary>
    public static readonly HashSet<PlantType> GroundMinePlants = new()
    {
        PlantType.PotatoMine, PlantType.HypnoMine, PlantType.DeathMine, PlantType.JalaMine, PlantType.CherryMine,
        PlantType.PeaMine, PlantType.SunMine, PlantType.TreasureMine, PlantType.ThreeMine, PlantType.IceMine,
        PlantType.PotatoDoom, PlantType.SeaMine_land, PlantType.KelpMine_land, PlantType.Tower_sunmine,
        PlantType.Tower_threeMine,
    };

    /// <summary>
    /// Close to GroundMinePlants but not interchangeable with it. Fourteen kinds are in both;
    /// PotatoSquashBody, PotatoPumpkin, PotatoChomper and PotatoNut are only here, and IceMine is
    /// only there. A new mine usually needs a decision for each set.
    /// </summary>
    public static readonly HashSet<PlantType> PotatoPlants = new()
    {
        PlantType.Tower_sunmine, PlantType.Tower_threeMine, PlantType.DeathMine, PlantType.JalaMine,
        PlantType.PotatoSquashBody, PlantType.CherryMine, PlantType.PotatoPumpkin, PlantType.PotatoDoom,
        PlantType.SeaMine_land, PlantType.ThreeMine, PlantType.PeaMine, PlantType.PotatoMine, PlantType.SunMine,
        PlantType.PotatoChomper, PlantType.PotatoNut, PlantType.HypnoMine, PlantType.KelpMine_land,
        PlantType.TreasureMine,
    };

    /// <summary>
    /// Adding a kind here also makes it one of the lawn's short plants, together with the caltrops
    /// and ground mines. GoldScaryPot is not a member; it is listed only in SpecialCardPlants.
    /// </summary>
    public static readonly HashSet<PlantType> PotPlants = new()
    {
        PlantType.HypnoPot, PlantType.SuperCaltropPot, PlantType.CaltropPot, PlantType.ScaredyPot, PlantType.XXSPot,
        PlantType.NutPot, PlantType.IcePot, PlantType.CherryPot, PlantType.Pot, PlantType.CabbagePot,
        PlantType.CornPot, PlantType.MelonPot, PlantType.GarlicPot, PlantType.UmbrellaPot, PlantType.SilverPot,
        PlantType.GoldPot, PlantType.SunPot, PlantType.SolarPot, PlantType.LanternPot,
    };

    /// <summary>
    /// SmallUmbrella counts as a puff and not as an umbrella, while PuffPumpkin and PuffSeaShroom
    /// are left to the pumpkin and water sets. Kinds with several forms are listed form by form, as
    /// with FireSunshroom_a, _b and _c.
    /// </summary>
    public static readonly HashSet<PlantType> PuffPlants = new()
    {
        PlantType.Tower_peaPuff, PlantType.Tower_sunShroom, PlantType.UltimateSunGatlingPuff,
        PlantType.UltimateSnowGatlingPuff, PlantType.PuffJalapeno, PlantType.PuffSquash, PlantType.FireSunshroom_a,
        PlantType.FireSunshroom_b, PlantType.FireSunshroom_c, PlantType.SmallUmbrella, PlantType.UltimateMelonPuff,
        PlantType.UltimateJalaPuff, PlantType.CabbagePuff, PlantType.MelonPuff, PlantType.SmallPuff,
        PlantType.SunShroom, PlantType.PeaPuff, PlantType.DoublePuff, PlantType.GatlingPuff, PlantType.HypnoPuff,
        PlantType.PuffNut, PlantType.IcePuff, PlantType.SmallIceShroom, PlantType.PuffDoom,
        PlantType.SnowGatlingPuff, PlantType.IronPuff, PlantType.SplitPuff, PlantType.SunGatlingPuff,
        PlantType.PotatoPuff, PlantType.StarPuff, PlantType.CornPuff,
    };

    /// <summary>
    /// A subset of WallNutPlants: both kinds are listed there too, and a new one would need both
    /// entries to keep that true. HugeWallNut is not included; it is in TallNutPlants and
    /// DoubleBoxPlants.
    /// </summary>
    public static readonly HashSet<PlantType> BigNutPlants = new()
    {
        PlantType.BigWallNut, PlantType.BigSunNut,
    };

    /// <summary>
    /// No kind is in both this set and IcePlants, but nothing enforces that: GetPlantTag tests fire
    /// and ice separately, so a kind listed twice could carry both flags. Many members have no fire
    /// word in their name, such as UltimateSpring, BambooDragon and UltimateCattail.
    /// </summary>
    public static readonly HashSet<PlantType> FirePlants = new()
    {
        PlantType.DeathChomper, PlantType.TorchFireNut, PlantType.JalaCorn, PlantType.FireCabbage,
        PlantType.PuffJalapeno, PlantType.DeathMine, PlantType.BambooDragon, PlantType.UltimateJalaNut,
        PlantType.SuperJalaNut, PlantType.HypnoJalapeno, PlantType.JalaPeashooter, PlantType.JalaDoubleshooter,
        PlantType.JalaSplit, PlantType.JalaGatling, PlantType.UltimateSunflower, PlantType.DoomJalapeno,
        PlantType.FireNut, PlantType.FireCaltrop, PlantType.FireCannon, PlantType.FireCattail, PlantType.FireGloom,
        PlantType.Firekelp, PlantType.FireMelon, PlantType.FireSniper, PlantType.FireSpikeRock, PlantType.FireSquash,
        PlantType.TallFireNut, PlantType.Jalakelp, PlantType.JalaMine, PlantType.Jalapeno, PlantType.SunJalapeno,
        PlantType.JalaSpike, PlantType.JalaSquash, PlantType.CherryJalapeno, PlantType.Firecracker,
        PlantType.ObsidianJalapeno, PlantType.UltimateJalapeno, PlantType.UltimateJalaPuff, PlantType.FireFume,
        PlantType.UltimateSpring, PlantType.JalaStar, PlantType.UltimateExplodeCannon,
        PlantType.UltimateCabbageCannon, PlantType.UltimateCattail,
    };

    /// <summary>
    /// Only some blovers are listed: CactusBlover and PeaBlover are, LuckyBlover and IceBlover are
    /// not. GetPlantTag calls a TypeMgr method of the same name, which takes a kind, whereas this
    /// is the set itself.
    /// </summary>
    public static readonly HashSet<PlantType> FlyingPlants = new()
    {
        PlantType.SquashBlover, PlantType.CabbageBlover, PlantType.CornBlover, PlantType.MelonBlover,
        PlantType.FlyingThreePeater, PlantType.ScaredyBlover, PlantType.PassionFruit, PlantType.PineFurnace,
        PlantType.CactusBlover, PlantType.UltimateFly, PlantType.IceBean, PlantType.UltimateGatlingBlover,
        PlantType.BloverUmbrella, PlantType.PeaBlover, PlantType.CherryBlover, PlantType.NutBlover,
        PlantType.IceFurnace, PlantType.ShulkFurnace, PlantType.SpruceFurnace, PlantType.WaterFurnace,
        PlantType.SuperFurnace, PlantType.BambooFurnace,
    };

    /// <summary>
    /// GetPlantTag stamps no umbrella flag, so this family has to be asked by kind.
    /// LanternUmbrella, LaserUmbrella and IceLaserUmbrella are also in PlanternPlants, but
    /// BloverUmbrella is listed only as flying.
    /// </summary>
    public static readonly HashSet<PlantType> UmbrellaPlants = new()
    {
        PlantType.IceLaserUmbrella, PlantType.Umbrellaleaf, PlantType.CornUmbrella, PlantType.CabbageUmbrella,
        PlantType.GarlicUmbrella, PlantType.MelonUmbrella, PlantType.SilverUmbrella, PlantType.GoldUmbrella,
        PlantType.SuperUmbrella, PlantType.LanternUmbrella, PlantType.CactusUmbrella, PlantType.LaserUmbrella,
        PlantType.EmeraldUmbrella, PlantType.RedEmeraldUmbrella, PlantType.NutUmbrella, PlantType.CherryUmbrella,
    };

    /// <summary>
    /// Says nothing about a plant's other families, which come from their own sets: BigPumpkin is a
    /// pumpkin, HugeWallNut a tall nut, BigSeaShroom a water plant and FireCannon a fire plant.
    /// BigWallNut and BigSunNut are not members.
    /// </summary>
    public static readonly HashSet<PlantType> DoubleBoxPlants = new()
    {
        PlantType.UltimateMelonCannon, PlantType.CabbageCannon, PlantType.WaterBallista,
        PlantType.UltimateBigChomper, PlantType.CobCannon, PlantType.SpruceBallista, PlantType.FireCannon,
        PlantType.IceCannon, PlantType.MelonCannon, PlantType.HugeWallNut, PlantType.BigGloom,
        PlantType.UltimateCannon, PlantType.UltimateExplodeCannon, PlantType.UltimateCabbageCannon,
        PlantType.BigGatling, PlantType.BigPumpkin, PlantType.BigChomper, PlantType.UltimateBigGatling,
        PlantType.BigSeaShroom, PlantType.UltimateSeaShroom, PlantType.UltimateBigSniper,
    };

    /// <summary>
    /// Spans many shapes, so it overlaps the pumpkin, nut, ice and lantern sets. Similar names can
    /// differ: UltimatePortalNut is in and PortalNut is not, and SuperPumpkin is absent while
    /// UltimatePumpkin is present.
    /// </summary>
    public static readonly HashSet<PlantType> MagnetPlants = new()
    {
        PlantType.JackboxDoom, PlantType.BucketDoom, PlantType.UltimateIceDoom, PlantType.UltimateSunMagnet,
        PlantType.UltimateHypnoPumpkin, PlantType.UltimateWinterMelon, PlantType.PortalMelon, PlantType.IronMelon,
        PlantType.MagnetMelon, PlantType.MagnetNut, PlantType.UltimatePortalNut, PlantType.UltimateMagnet,
        PlantType.UltimateCorn, PlantType.Magnetshroom, PlantType.LanternMagnet, PlantType.SeaMagnet,
        PlantType.MagnetBlover, PlantType.MagnetCactus, PlantType.UltimateBlover, PlantType.SunMagnet,
        PlantType.HypnoMagnet, PlantType.IronFume, PlantType.HelmetFume, PlantType.MagnetFume,
        PlantType.UltimateHypno, PlantType.CherryMagnet, PlantType.UltimateSpring, PlantType.IFVIronPuff,
        PlantType.IFVBlover, PlantType.MagnetCorn, PlantType.PortalCorn, PlantType.IronCorn, PlantType.MagnetDoom,
        PlantType.PortalDoom, PlantType.MagnetPumpkin, PlantType.IronPumpkin, PlantType.PickaxePumpkin,
        PlantType.JackboxPumpkin, PlantType.UltimatePumpkin, PlantType.CherryUltimatePumpkin, PlantType.BigPumpkin,
        PlantType.IFVPumpkin, PlantType.MagnetStar, PlantType.IronStar, PlantType.PickaxeStar, PlantType.IFVStar,
        PlantType.JackboxStar, PlantType.SuperStar, PlantType.UltimateStar, PlantType.MagnetBox,
        PlantType.MagnetInterface,
    };

    /// <summary>
    /// Separate from IcePlants, with no kind in common: IceLotus is here only, while SpruceShooter
    /// and SpruceShulk are there only. A check for cold plants in general would need both sets.
    /// </summary>
    public static readonly HashSet<PlantType> SnowPlants = new()
    {
        PlantType.Thorns, PlantType.BambooSpruce, PlantType.LotusBamboo, PlantType.WaterBamboo, PlantType.WaterAloes,
        PlantType.WaterShulk, PlantType.ShulkLotus, PlantType.LotusAloes, PlantType.IceLotus, PlantType.WaterSpruce,
        PlantType.LotusSpruce, PlantType.SuperSpruce, PlantType.UltimateSpruce, PlantType.SpruceBallista,
        PlantType.WaterBallista, PlantType.UltimateBamboo,
    };

    /// <summary>
    /// PickaxeStar and IFVStar are also magnet plants; VectorPlant is in this set alone.
    /// PickaxePumpkin and IFVPumpkin are not members.
    /// </summary>
    public static readonly HashSet<PlantType> PickaxeStars = new()
    {
        PlantType.PickaxeStar, PlantType.IFVStar, PlantType.VectorPlant,
    };

    /// <summary>
    /// Includes kinds whose names give no hint, such as UltimateCactus, SuperFume and
    /// UltimateGloom, and leaves out some that do, such as IcePeach and IceFurnace. Look a kind up
    /// here instead of judging by its name.
    /// </summary>
    public static readonly HashSet<PlantType> IcePlants = new()
    {
        PlantType.SpruceShooter, PlantType.SpruceShulk, PlantType.UltimateSnowGatlingPuff, PlantType.UltimateIceDoom,
        PlantType.IceCorn, PlantType.IceCabbage, PlantType.IceLaserUmbrella, PlantType.SilverIceShroom,
        PlantType.GoldIceShroom, PlantType.IcePlantern, PlantType.UltimateMelonCannon, PlantType.SunIceShroom,
        PlantType.UltimateWinterMelon, PlantType.IceSeashroom, PlantType.IcePot, PlantType.IceBlover,
        PlantType.UltimatePlantern, PlantType.IceSquash, PlantType.IceCherry, PlantType.IceBean, PlantType.IceMine,
        PlantType.IceCaltrop, PlantType.IceCannon, PlantType.IceCattail, PlantType.IceDoom, PlantType.IceFumeShroom,
        PlantType.IceGloom, PlantType.IceHypno, PlantType.IcePuff, PlantType.IceScaredyShroom, PlantType.IceShroom,
        PlantType.IceSpikeRock, PlantType.IceTorch, PlantType.SmallIceShroom, PlantType.TallIceNut,
        PlantType.SnowGatling, PlantType.SnowGatlingPuff, PlantType.SnowPeaShooter, PlantType.SnowSplit,
        PlantType.DoubleSnow, PlantType.SuperSnowGatling, PlantType.IceNut, PlantType.SuperThreePeater,
        PlantType.SuperFume, PlantType.UltimateFume, PlantType.UltimateGloom, PlantType.UltimateCannon,
        PlantType.WinterMelon, PlantType.UltimateCactus,
    };

    /// <summary>
    /// Disjoint from PlanternPlants, which matters because GetPlantTag keeps two flags,
    /// smallLanternPlant and lanternPlant; keep a kind in one set only. LanternMagnet, SuperStar,
    /// UltimateStar and UltimateMagnet are magnet plants too.
    /// </summary>
    public static readonly HashSet<PlantType> SmallPlanternPlants = new()
    {
        PlantType.LanternRepeater, PlantType.LanternSplit, PlantType.LanternGatling, PlantType.LanternPea,
        PlantType.LanternFume, PlantType.LanternChomper, PlantType.LanternCactus, PlantType.LanternMagnet,
        PlantType.LanternStar, PlantType.LanternBlover, PlantType.SuperStar, PlantType.UltimateStar,
        PlantType.LanternPot, PlantType.UltimateMagnet,
    };

    /// <summary>
    /// LanternNut, LanternPumpkin and LanternUmbrella belong here, whereas LanternPot and the
    /// lantern shooters are in SmallPlanternPlants, so a Lantern name alone does not tell which of
    /// the two applies.
    /// </summary>
    public static readonly HashSet<PlantType> PlanternPlants = new()
    {
        PlantType.GoldThreePlantern, PlantType.ThreePlantern, PlantType.UltimateBigChomper,
        PlantType.UltimatePlantern, PlantType.Plantern, PlantType.LanternNut, PlantType.SeaLantern,
        PlantType.LanternPumpkin, PlantType.LanternUmbrella, PlantType.LaserUmbrella, PlantType.IcePlantern,
        PlantType.DoomPlantern, PlantType.IceLaserUmbrella,
    };

    /// <summary>
    /// These kinds appear in no other family set, and GetPlantTag has no flag for them, so code
    /// that must leave them out has to test the kind itself.
    /// </summary>
    public static readonly HashSet<PlantType> VirtualPlants = new()
    {
        PlantType.Synergy_召唤师, PlantType.Synergy_后院守卫, PlantType.Synergy_寰宇, PlantType.Synergy_持续伤害,
        PlantType.Synergy_爆破王, PlantType.Synergy_磁力科技, PlantType.Synergy_蘑菇岛, PlantType.Synergy_魅惑僵尸,
    };
}
