namespace Lawnguard;

public static partial class MixData
{
    /// <summary>
    /// What a plant becomes when a metal item of a kind is used on it, in entry order. The fusion reads the
    /// bucket and helmet rows: setting a bucket or helmet plant onto the plant does the same.
    /// </summary>
    internal static readonly OrderedDictionary<(PlantType plant, BucketType item), PlantType> ItemRecipes = new()
    {
        [(PlantType.GatlingPea, BucketType.Helmet)] = PlantType.HelmetGatling,
        [(PlantType.Peashooter, BucketType.Bucket)] = PlantType.IronPea,
        [(PlantType.Peashooter, BucketType.PortalHeart)] = PlantType.PortalPea,
        [(PlantType.PeaPuff, BucketType.Bucket)] = PlantType.IronPuff,
        [(PlantType.Squash, BucketType.Bucket)] = PlantType.IronSquash,
        [(PlantType.WallNut, BucketType.Bucket)] = PlantType.IronNut,
        [(PlantType.WallNut, BucketType.Machine)] = PlantType.MachineNut,
        [(PlantType.WallNut, BucketType.SuperMachine)] = PlantType.SuperMachineNut,
        [(PlantType.WallNut, BucketType.PortalHeart)] = PlantType.PortalNut,
        [(PlantType.TallNut, BucketType.Helmet)] = PlantType.TallNutFootball,
        [(PlantType.MagnetPumpkin, BucketType.Bucket)] = PlantType.IronPumpkin,
        [(PlantType.MagnetPumpkin, BucketType.Jackbox)] = PlantType.JackboxPumpkin,
        [(PlantType.MagnetPumpkin, BucketType.Pickaxe)] = PlantType.PickaxePumpkin,
        [(PlantType.MagnetStar, BucketType.Bucket)] = PlantType.IronStar,
        [(PlantType.MagnetStar, BucketType.Jackbox)] = PlantType.JackboxStar,
        [(PlantType.MagnetStar, BucketType.Pickaxe)] = PlantType.PickaxeStar,
        [(PlantType.MagnetCorn, BucketType.Bucket)] = PlantType.IronCorn,
        [(PlantType.MagnetCorn, BucketType.PortalHeart)] = PlantType.PortalCorn,
        [(PlantType.MagnetFume, BucketType.Bucket)] = PlantType.IronFume,
        [(PlantType.IronFume, BucketType.Helmet)] = PlantType.HelmetFume,
        [(PlantType.MagnetDoom, BucketType.PortalHeart)] = PlantType.PortalDoom,
        [(PlantType.MagnetDoom, BucketType.Bucket)] = PlantType.BucketDoom,
        [(PlantType.MagnetDoom, BucketType.Jackbox)] = PlantType.JackboxDoom,
        [(PlantType.MagnetMelon, BucketType.Bucket)] = PlantType.IronMelon,
        [(PlantType.MagnetMelon, BucketType.PortalHeart)] = PlantType.PortalMelon,
        [(PlantType.UltimatePortalSniper, BucketType.Helmet)] = PlantType.UltimateHelmetGatling,
        [(PlantType.UltimateHelmetGatling, BucketType.PortalHeart)] = PlantType.UltimatePortalSniper,
    };
}
