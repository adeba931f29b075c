namespace Lawnguard;

/// <summary>
/// Family tests of plant and zombie kinds. Every test is a set lookup or a short chain of them, so per-frame and
/// per-hit code can call them freely. Tests that need a live plant live beside the plant code.
/// </summary>
public static partial class TypeMgr
{
    /// <summary>
    /// The scene of the running board, or null when no board runs. Random picks ban the snow zombies only on snow
    /// scenes, and the bosses and the other barred kinds only while a board runs; the board wires this up when it
    /// is created.
    /// </summary>
    public static Func<SceneType?> BoardScene = () => null;

    public static bool IsPotatoMine(PlantType thePlantType) => TypeData.PotatoPlants.Contains(thePlantType);

    public static bool IsNut(PlantType thePlantType) =>
        IsTallNut(thePlantType) || IsPumpkin(thePlantType) || TypeData.WallNutPlants.Contains(thePlantType);

    public static bool IsCaltrop(PlantType thePlantType) =>
        IsSpickRock(thePlantType) || TypeData.CaltropPlants.Contains(thePlantType);

    public static bool IsTallNut(PlantType thePlantType) => TypeData.TallNutPlants.Contains(thePlantType);

    public static bool IsPumpkin(PlantType thePlantType) => TypeData.PumpkinPlants.Contains(thePlantType);

    public static bool IsTangkelp(PlantType thePlantType) => TypeData.KelpPlants.Contains(thePlantType);

    /// <summary>Water plants, kelps and lily pads: the kinds that stand on water.</summary>
    public static bool IsWaterPlant(PlantType thePlantType) =>
        IsTangkelp(thePlantType) || IsLily(thePlantType) || TypeData.WaterPlants.Contains(thePlantType);

    public static bool IsSmallRangeLantern(PlantType thePlantType) =>
        IsTorch(thePlantType) || TypeData.SmallPlanternPlants.Contains(thePlantType);

    public static bool IsPlantern(PlantType thePlantType) => TypeData.PlanternPlants.Contains(thePlantType);

    public static bool FlyingPlants(PlantType thePlantType) => TypeData.FlyingPlants.Contains(thePlantType);

    public static bool IsPuff(PlantType thePlantType) => TypeData.PuffPlants.Contains(thePlantType);

    public static bool IsMagnetPlants(PlantType thePlantType) => TypeData.MagnetPlants.Contains(thePlantType);

    public static bool IsPot(PlantType thePlantType) => TypeData.PotPlants.Contains(thePlantType);

    /// <summary>Plants so low that zombie shots fly over them: ground mines, caltrops and pots.</summary>
    public static bool IsShortPlant(PlantType thePlantType) =>
        TypeData.GroundMinePlants.Contains(thePlantType) || IsCaltrop(thePlantType) || IsPot(thePlantType);

    /// <summary>Plants that take their cell and the next column.</summary>
    public static bool DoubleBoxPlants(PlantType thePlantType) => TypeData.DoubleBoxPlants.Contains(thePlantType);

    public static bool IsSpickRock(PlantType thePlantType) => TypeData.SpikeRockPlants.Contains(thePlantType);

    public static bool IsIcePlant(PlantType thePlantType) =>
        IsSnowPlant(thePlantType) || TypeData.IcePlants.Contains(thePlantType);

    public static bool IsFirePlant(PlantType thePlantType) =>
        IsTorch(thePlantType) || TypeData.FirePlants.Contains(thePlantType);

    public static bool IsSnowPlant(PlantType thePlantType) => TypeData.SnowPlants.Contains(thePlantType);

    public static bool IsPickaxeStar(PlantType thePlantType) => TypeData.PickaxeStars.Contains(thePlantType);

    public static bool IsTorch(PlantType thePlantType) => TypeData.TorchPlants.Contains(thePlantType);

    /// <summary>The synergy kinds, which only stand as the credited source of synergy damage.</summary>
    public static bool IsVirtualPlant(PlantType thePlantType) => TypeData.VirtualPlants.Contains(thePlantType);

    public static bool BigNut(PlantType thePlantType) => TypeData.BigNutPlants.Contains(thePlantType);

    public static bool IsLily(PlantType thePlantType) => TypeData.LilyPlants.Contains(thePlantType);

    public static bool UmbrellaPlants(PlantType thePlantType) => TypeData.UmbrellaPlants.Contains(thePlantType);

    /// <summary>The upgraded kinds that are set onto their base kind.</summary>
    public static bool IsSpecialPlant(PlantType thePlantType) => thePlantType is PlantType.TallNut
        or PlantType.SpikeRock or PlantType.CattailPlant or PlantType.GloomShroom or PlantType.CobCannon
        or PlantType.SpruceBallista;

    public static bool IsClassicPlant(PlantType thePlantType) => ClassicPlant.Contains(thePlantType);

    public static bool IsAirZombie(ZombieType theZombieType) => s_airZombies.Contains(theZombieType);

    public static bool AppearFreeZombie(ZombieType theZombieType) =>
        IsAirZombie(theZombieType) || s_appearFreeZombies.Contains(theZombieType);

    public static bool IsBossZombie(ZombieType theZombieType) => BossZombies.Contains(theZombieType);

    public static bool IsLeaderZombie(ZombieType theZombieType) => LeaderZombies.Contains(theZombieType);

    /// <summary>Kinds that random zombie picks skip; the snow zombies only while a snow scene runs.</summary>
    public static bool BannedInRandomZombies(ZombieType theZombieType)
    {
        if (IsAirZombie(theZombieType))
        {
            return true;
        }
        var scene = BoardScene();
        if (scene == null)
        {
            return false;
        }
        bool snowScene = scene is SceneType.Snow or SceneType.Snow_6 or SceneType.SnowPool or SceneType.SnowPool_night
            or SceneType.NightSnow;
        if (snowScene && s_snowZombies.Contains(theZombieType))
        {
            return true;
        }
        return IsBossZombie(theZombieType) || s_bannedInRandom.Contains(theZombieType);
    }

    public static bool WaterZombie(ZombieType theZombieType) => s_waterZombies.Contains(theZombieType);

    /// <summary>Kinds that live only in water, with no land form: a land row is no place for them.</summary>
    public static bool IsWaterOnlyZombie(ZombieType theZombieType) => s_waterOnlyZombies.Contains(theZombieType);

    /// <summary>Vehicle drivers, which caltrops destroy.</summary>
    public static bool IsDriverZombie(ZombieType theZombieType) => s_driverZombies.Contains(theZombieType);

    /// <summary>Gargantuars and bosses, which chompers cannot swallow.</summary>
    public static bool IsGargantuar(ZombieType theZombieType) =>
        IsBossZombie(theZombieType) || s_gargantuars.Contains(theZombieType);

    public static bool NotRandomBungiZombie(ZombieType theZombieType) =>
        BannedInRandomZombies(theZombieType) || WaterZombie(theZombieType) || IsDriverZombie(theZombieType)
        || IsGargantuar(theZombieType) || s_notRandomBungiZombies.Contains(theZombieType);

    /// <summary>Kinds that hypnosis picks skip.</summary>
    public static bool UselessHypnoZombie(ZombieType theZombieType) =>
        BannedInRandomZombies(theZombieType) || s_uselessHypnoZombies.Contains(theZombieType);

    public static bool BigZombie(ZombieType theZombieType) =>
        IsDriverZombie(theZombieType) || IsGargantuar(theZombieType) || s_bigZombies.Contains(theZombieType);

    /// <summary>The top-tier zombies, every value above 199, named or not.</summary>
    public static bool UltimateZombie(ZombieType theZombieType) => (int)theZombieType > 199;

    /// <summary>Elite zombies, counted by the wave builder.</summary>
    public static bool EliteZombie(ZombieType theZombieType) => s_eliteZombies.Contains(theZombieType);

    public static bool UltiZombie_level(ZombieType theZombieType) => UltiZombie_level_a.Contains(theZombieType)
        || UltiZombie_level_b.Contains(theZombieType) || UltiZombie_level_c.Contains(theZombieType);

    // The set's name carries a typo of long standing; the test keeps the plain name.
    public static bool UltiZombie_level_water(ZombieType theZombieType) =>
        UltieZombie_level_water.Contains(theZombieType);

    /// <summary>True for the kinds a wheat never grows into.</summary>
    public static bool WheatLimit(PlantType plantType) =>
        IsPuff(plantType) || IsPot(plantType) || FlyingPlants(plantType)
        || IsPumpkin(plantType) || (int)plantType < 1000 || IsWaterPlant(plantType)
        || s_neverFromWheat.Contains(plantType);

    static readonly HashSet<PlantType> s_neverFromWheat = new()
    {
        PlantType.SuperHypno, PlantType.TallNut, PlantType.SpikeRock, PlantType.GloomShroom, PlantType.SniperPea,
        PlantType.CobCannon, PlantType.SuperMachineNut, PlantType.SuperSnowGatling, PlantType.FireSniper,
        PlantType.SuperGatling, PlantType.SpruceBallista, PlantType.SuperThreeGatling, PlantType.DoomSniper,
        PlantType.SniperPuff, PlantType.SuperHypnoGatling, PlantType.SunJalapeno, PlantType.GarlicSniper,
        PlantType.SuperCherryGatling,
    };
}
