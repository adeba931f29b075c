namespace Lawnguard;

public static partial class MixData
{
    /// <summary>The base plants that the fusion animation shows circling into each top-tier kind.</summary>
    static Dictionary<PlantType, List<PlantType>> WrittenBaseOfUltimatePlants() => new()
    {
        [PlantType.HypnoEmperor] = new() { PlantType.HypnoShroom, PlantType.HypnoShroom },
        [PlantType.DoomGatling] = new()
        {
            PlantType.Peashooter, PlantType.Peashooter, PlantType.Peashooter, PlantType.Peashooter,
            PlantType.DoomShroom,
        },
        [PlantType.SuperSunNut] = new() { PlantType.WallNut, PlantType.SunFlower, PlantType.WallNut },
        [PlantType.ObsidianSpike] = new()
        {
            PlantType.IceShroom, PlantType.Jalapeno, PlantType.SpikeRock, PlantType.SpikeRock,
        },
        [PlantType.SuperThreePeater] = new()
        {
            PlantType.ThreePeater, PlantType.Jalapeno, PlantType.Jalapeno, PlantType.Jalapeno,
        },
        [PlantType.SnowGatlingPuff] = new()
        {
            PlantType.Peashooter, PlantType.Peashooter, PlantType.Peashooter, PlantType.Peashooter,
            PlantType.IceShroom, PlantType.SmallPuff,
        },
        [PlantType.SolarPot] = new() { PlantType.SunFlower, PlantType.Marigold, PlantType.Pot },
        [PlantType.EmeraldUmbrella] = new()
        {
            PlantType.Umbrellaleaf, PlantType.Marigold, PlantType.Garlic, PlantType.Cabbagepult,
        },
        [PlantType.CattailLour] = new() { PlantType.CattailPlant, PlantType.Squalour },
        [PlantType.SuperHypnoDoom] = new() { PlantType.HypnoShroom, PlantType.DoomShroom, PlantType.DoomShroom },
        [PlantType.GoldThreeTorch] = new()
        {
            PlantType.ThreePeater, PlantType.TorchWood, PlantType.Marigold, PlantType.Magnetshroom,
        },
        [PlantType.LaserUmbrella] = new()
        {
            PlantType.Cactus, PlantType.Umbrellaleaf, PlantType.Plantern, PlantType.Plantern,
        },
        [PlantType.IFVIronPuff] = new()
        {
            PlantType.SmallPuff, PlantType.SmallPuff, PlantType.SmallPuff, PlantType.BucketPlant, PlantType.Peashooter,
            PlantType.Magnetshroom,
        },
        [PlantType.UltimateMagnet] = new()
        {
            PlantType.Magnetshroom, PlantType.Magnetshroom, PlantType.CherryBomb, PlantType.Plantern,
        },
        [PlantType.DeathChomper] = new()
        {
            PlantType.DoomShroom, PlantType.DoomShroom, PlantType.Jalapeno, PlantType.Chomper,
        },
        [PlantType.NuclearDoomCherry] = new() { PlantType.CherryBomb, PlantType.CherryBomb, PlantType.DoomShroom },
        [PlantType.SuperCaltrop] = new()
        {
            PlantType.Caltrop, PlantType.Caltrop, PlantType.Cornpult, PlantType.Squash,
        },
        [PlantType.IFVPumpkin] = new() { PlantType.Pumpkin, PlantType.Magnetshroom, PlantType.Magnetshroom },
        [PlantType.BambooDragon] = new() { PlantType.CherryBomb, PlantType.Jalapeno, PlantType.Firecracker },
        [PlantType.UltimateDoomGatling] = new()
        {
            PlantType.Peashooter, PlantType.Peashooter, PlantType.Peashooter, PlantType.Peashooter,
            PlantType.DoomShroom, PlantType.DoomShroom,
        },
        [PlantType.UltimateSunNut] = new()
        {
            PlantType.WallNut, PlantType.SunFlower, PlantType.WallNut, PlantType.WallNut,
        },
        [PlantType.UltimateSnowGatlingPuff] = new()
        {
            PlantType.Peashooter, PlantType.Peashooter, PlantType.Peashooter, PlantType.Peashooter,
            PlantType.Peashooter, PlantType.IceShroom,
        },
        [PlantType.UltimateChomper] = new()
        {
            PlantType.Peashooter, PlantType.WallNut, PlantType.Chomper, PlantType.Chomper, PlantType.CherryBomb,
        },
        [PlantType.UltimateGatling] = new()
        {
            PlantType.Peashooter, PlantType.Peashooter, PlantType.Peashooter, PlantType.Peashooter,
            PlantType.Peashooter, PlantType.CherryBomb, PlantType.CherryBomb,
        },
        [PlantType.UltimateFume] = new()
        {
            PlantType.FumeShroom, PlantType.IceShroom, PlantType.DoomShroom, PlantType.IceShroom,
            PlantType.HypnoShroom,
        },
        [PlantType.UltimateTorch] = new()
        {
            PlantType.TorchWood, PlantType.Jalapeno, PlantType.Jalapeno, PlantType.Jalapeno, PlantType.Squash,
        },
        [PlantType.UltimateStar] = new()
        {
            PlantType.StarFruit, PlantType.Plantern, PlantType.Magnetshroom, PlantType.Magnetshroom, PlantType.Cactus,
        },
        [PlantType.UltimateGloom] = new()
        {
            PlantType.FumeShroom, PlantType.IceShroom, PlantType.DoomShroom, PlantType.GloomShroom,
            PlantType.IceShroom,
        },
        [PlantType.UltimateMelon] = new()
        {
            PlantType.Cabbagepult, PlantType.Cornpult, PlantType.Melonpult, PlantType.Melonpult, PlantType.Garlic,
        },
        [PlantType.UltimateCannon] = new()
        {
            PlantType.CobCannon, PlantType.IceShroom, PlantType.IceShroom, PlantType.DoomShroom,
        },
        [PlantType.UltimateTallNut] = new()
        {
            PlantType.TallNut, PlantType.TallNut, PlantType.IceShroom, PlantType.Jalapeno,
        },
        [PlantType.UltimateHypno] = new()
        {
            PlantType.ScaredyShroom, PlantType.FumeShroom, PlantType.HypnoShroom, PlantType.HypnoShroom,
            PlantType.Magnetshroom,
        },
        [PlantType.UltimateBigGatling] = new()
        {
            PlantType.Peashooter, PlantType.Peashooter, PlantType.Peashooter, PlantType.Peashooter,
            PlantType.ThreePeater, PlantType.Jalapeno, PlantType.IceShroom,
        },
        [PlantType.UltimateCabbage] = new()
        {
            PlantType.Cabbagepult, PlantType.Cabbagepult, PlantType.SunFlower, PlantType.Marigold,
        },
        [PlantType.UltimatePumpkin] = new()
        {
            PlantType.Pumpkin, PlantType.Cactus, PlantType.Blover, PlantType.Magnetshroom, PlantType.Blover,
        },
        [PlantType.UltimateSpring] = new()
        {
            PlantType.FumeShroom, PlantType.Magnetshroom, PlantType.HelmetPlant, PlantType.Melonpult,
            PlantType.Jalapeno,
        },
        [PlantType.UltimateKelp] = new()
        {
            PlantType.Tanglekelp, PlantType.Squash, PlantType.ThreePeater, PlantType.Marigold, PlantType.Marigold,
        },
        [PlantType.UltimateCorn] = new()
        {
            PlantType.SmallPuff, PlantType.SmallPuff, PlantType.SmallPuff, PlantType.Cornpult, PlantType.Cornpult,
            PlantType.Magnetshroom,
        },
        [PlantType.UltimateSpruce] = new()
        {
            PlantType.SpruceShooter, PlantType.Shulkflower, PlantType.IceLotus, PlantType.SpruceShooter,
            PlantType.WaterAloes,
        },
        [PlantType.UltimateBigChomper] = new()
        {
            PlantType.Chomper, PlantType.Chomper, PlantType.Chomper, PlantType.Chomper, PlantType.Plantern,
        },
        [PlantType.UltimateExplodeCannon] = new()
        {
            PlantType.CobCannon, PlantType.Jalapeno, PlantType.Jalapeno, PlantType.CherryBomb,
        },
        [PlantType.UltimateSunflower] = new()
        {
            PlantType.SunFlower, PlantType.SunFlower, PlantType.TorchWood, PlantType.Marigold,
        },
        [PlantType.UltimateWinterMelon] = new()
        {
            PlantType.Melonpult, PlantType.IceShroom, PlantType.Melonpult, PlantType.Magnetshroom,
        },
        [PlantType.UltimateCattail] = new()
        {
            PlantType.CattailPlant, PlantType.Jalapeno, PlantType.Jalapeno, PlantType.CherryBomb,
        },
        [PlantType.UltimateSeaShroom] = new()
        {
            PlantType.SmallPuff, PlantType.SeaShroom, PlantType.SeaShroom, PlantType.Tanglekelp, PlantType.Tanglekelp,
        },
        [PlantType.UltimateJalapeno] = new()
        {
            PlantType.IceShroom, PlantType.IceShroom, PlantType.Jalapeno, PlantType.Jalapeno,
        },
        [PlantType.UltimateLanternSplit] = new()
        {
            PlantType.Peashooter, PlantType.Peashooter, PlantType.Peashooter, PlantType.Plantern, PlantType.PortalPea,
        },
        [PlantType.UltimateHelmetGatling] = new()
        {
            PlantType.Peashooter, PlantType.Peashooter, PlantType.Peashooter, PlantType.Peashooter,
            PlantType.Peashooter, PlantType.BucketPlant, PlantType.HelmetPlant,
        },
    };

    /// <summary>Each top-tier kind with its alternate form, in the order the lists of the forms are made.</summary>
    static readonly (PlantType ultimate, PlantType alternate)[] s_alternateForms =
    {
        (PlantType.HypnoEmperor, PlantType.HypnoQueen),
        (PlantType.DoomGatling, PlantType.GatlingDoomScaredy),
        (PlantType.SuperSunNut, PlantType.SuperJalaNut),
        (PlantType.ObsidianSpike, PlantType.ObsidianWallNut),
        (PlantType.SuperThreePeater, PlantType.FlyingThreePeater),
        (PlantType.SnowGatlingPuff, PlantType.SunGatlingPuff),
        (PlantType.SolarPot, PlantType.SolarLily),
        (PlantType.EmeraldUmbrella, PlantType.RedEmeraldUmbrella),
        (PlantType.CattailLour, PlantType.PinkOnion),
        (PlantType.SuperHypnoDoom, PlantType.GoldHypnoDoom),
        (PlantType.GoldThreeTorch, PlantType.GoldThreePlantern),
        (PlantType.LaserUmbrella, PlantType.IceLaserUmbrella),
        (PlantType.IFVIronPuff, PlantType.IFVBlover),
        (PlantType.UltimateMagnet, PlantType.UltimateSunMagnet),
        (PlantType.DeathChomper, PlantType.DeathMine),
        (PlantType.NuclearDoomCherry, PlantType.NuclearSquash),
        (PlantType.SuperCaltrop, PlantType.SuperCaltropPot),
        (PlantType.IFVPumpkin, PlantType.IFVStar),
        (PlantType.UltimateDoomGatling, PlantType.UltimateDoomScaredy),
        (PlantType.UltimateSunNut, PlantType.UltimateJalaNut),
        (PlantType.UltimateSnowGatlingPuff, PlantType.UltimateSunGatlingPuff),
        (PlantType.UltimateGatling, PlantType.UltimateGatlingBlover),
        (PlantType.UltimateTorch, PlantType.UltimateStarTorch),
        (PlantType.UltimateChomper, PlantType.GarlicUltimateChomper),
        (PlantType.UltimateFume, PlantType.UltimateCactus),
        (PlantType.UltimateStar, PlantType.UltimateBlover),
        (PlantType.UltimateGloom, PlantType.UltimatePlantern),
        (PlantType.UltimateMelon, PlantType.UltimateMelonPuff),
        (PlantType.UltimateCannon, PlantType.UltimateMelonCannon),
        (PlantType.UltimateTallNut, PlantType.UltimatePotatoNut),
        (PlantType.UltimateHypno, PlantType.UltimateHypnoPumpkin),
        (PlantType.UltimateBigGatling, PlantType.UltimateBigSniper),
        (PlantType.UltimateCabbage, PlantType.UltimateLunarCabbage),
        (PlantType.UltimatePumpkin, PlantType.CherryUltimatePumpkin),
        (PlantType.UltimateCorn, PlantType.UltimatePortalNut),
        (PlantType.UltimateSpruce, PlantType.UltimateBamboo),
        (PlantType.UltimateExplodeCannon, PlantType.UltimateCabbageCannon),
        (PlantType.UltimateWinterMelon, PlantType.UltimateIceDoom),
        (PlantType.UltimateJalapeno, PlantType.UltimateJalaPuff),
        (PlantType.UltimateLanternSplit, PlantType.UltimateGarlicSplit),
        (PlantType.UltimateHelmetGatling, PlantType.UltimatePortalSniper),
    };

    /// <summary>Base plants added to the finished lists, in order.</summary>
    static readonly (PlantType basePlant, PlantType ultimate)[] s_extraBasePlants =
    {
        (PlantType.StarFruit, PlantType.IFVStar),
        (PlantType.Jalapeno, PlantType.UltimateJalaNut),
        (PlantType.CherryBomb, PlantType.UltimateGatling),
        (PlantType.CherryBomb, PlantType.UltimateGatlingBlover),
        (PlantType.BucketPlant, PlantType.UltimateSpring),
        (PlantType.SunFlower, PlantType.UltimateSunGatlingPuff),
        (PlantType.SmallPuff, PlantType.UltimateSunGatlingPuff),
        (PlantType.SmallPuff, PlantType.UltimateSnowGatlingPuff),
        (PlantType.Umbrellaleaf, PlantType.EmeraldUmbrella),
        (PlantType.Umbrellaleaf, PlantType.RedEmeraldUmbrella),
    };
}
