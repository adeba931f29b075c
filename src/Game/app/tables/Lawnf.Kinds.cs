using System.Globalization;

namespace Lawnguard;

// Kind classes, upgrade prices and the generic enum helpers the static tables are built with.
public static partial class Lawnf
{
    static readonly HashSet<PlantType> s_superPlants = new()
    {
        PlantType.GoldScaryPot, PlantType.Hamburger, PlantType.SwordStar, PlantType.SuperCherryShooter,
        PlantType.SuperChomper, PlantType.SuperHypno, PlantType.SuperFume, PlantType.SuperTorch, PlantType.SuperKelp,
        PlantType.SuperStar, PlantType.SuperPumpkin, PlantType.SuperMelon, PlantType.MelonCannon,
        PlantType.SuperUmbrella, PlantType.HelmetFume, PlantType.BigGatling, PlantType.BigPumpkin,
        PlantType.BigChomper, PlantType.BigSeaShroom, PlantType.SuperSpruce, PlantType.SuperFurnace,
        PlantType.HugeWallNut, PlantType.BigGloom, PlantType.HelmetGatling, PlantType.CabbageCannon,
    };

    // Top-tier kinds outside 900 to 999.
    static readonly HashSet<PlantType> s_ultiPlants = new()
    {
        PlantType.VectorPlant, PlantType.DiamondImitater, PlantType.DiamondPotatoNut, PlantType.ObsidianWheat,
        PlantType.EndoFlameGirl, PlantType.SniperPea, PlantType.SuperMachineNut, PlantType.SuperSnowGatling,
        PlantType.FireSniper, PlantType.SuperGatling, PlantType.SuperThreeGatling, PlantType.DoomSniper,
        PlantType.SniperPuff, PlantType.SuperHypnoGatling, PlantType.GarlicSniper, PlantType.SuperCherryGatling,
    };

    // Kinds a present or a random happy card never yields, besides the tower-defence range.
    static readonly HashSet<PlantType> s_presentLimPlants = new()
    {
        PlantType.VectorPlant, PlantType.DiamondImitater, PlantType.ZombieEndoFlame, PlantType.SnowPresent,
        PlantType.MixBomb, PlantType.Imitater, PlantType.MagnetBox, PlantType.MagnetInterface,
        PlantType.PresentZombie, PlantType.Present, PlantType.UltimateFly, PlantType.GoldHypnoDoom,
        PlantType.CactusBlover, PlantType.CacstusStar, PlantType.BigPumpkin, PlantType.SunJalapeno,
    };

    /// <summary>0 for kinds below 200 (the basic plants), 2 for the top-tier range 900 to 999, 1 for the rest.</summary>
    public static int CheckPlantClass(PlantType thePlantType)
    {
        int v = (int)thePlantType;
        if (v < 200)
        {
            return 0;
        }
        return v is >= 900 and <= 999 ? 2 : 1;
    }

    public static bool IsBasicPlant(PlantType thePlantType) => (int)thePlantType < 41;

    public static bool IsSuperPlant(PlantType thePlantType) => s_superPlants.Contains(thePlantType);

    public static bool IsUltiPlant(PlantType thePlantType)
    {
        if (thePlantType is PlantType.UltimateFly or PlantType.AshThreePeater)
        {
            return false;
        }
        if ((int)thePlantType is >= 900 and <= 999 || s_ultiPlants.Contains(thePlantType))
        {
            return true;
        }
        return TypeMgr.RedPlant.Contains(thePlantType);
    }

    /// <summary>Plants above the basic range that are neither super nor top-tier.</summary>
    public static bool IsSecondPlant(PlantType thePlantType) =>
        !IsSuperPlant(thePlantType) && (int)thePlantType > 40 && !IsUltiPlant(thePlantType);

    public static bool TowerPlant(PlantType thePlantType) => (int)thePlantType is >= 350 and <= 499;

    public static bool PresentLim(PlantType thePlantType) =>
        TowerPlant(thePlantType) || s_presentLimPlants.Contains(thePlantType);

    public static bool BannedInAbyss(PlantType thePlantType) => thePlantType == PlantType.SuperSunNut;

    static int UpgradeUnit(PlantType thePlantType) => CheckPlantClass(thePlantType) switch
    {
        0 => 50,
        2 => 1500,
        _ => 150,
    };

    /// <summary>Sun to raise a plant from the level below to <paramref name="targetLevel"/>.</summary>
    public static int GetPlantUpgradeCost(PlantType thePlantType, int targetLevel) =>
        UpgradeUnit(thePlantType) * targetLevel;

    /// <summary>Sun spent on all upgrades from level 0 to <paramref name="targetLevel"/>.</summary>
    public static int GetUpgradedPlantCost(PlantType thePlantType, int targetLevel) =>
        UpgradeUnit(thePlantType) * targetLevel * (targetLevel + 1) / 2;

    /// <summary>The worth of a metal item pulled by a magnet.</summary>
    public static int GetMagnetValue(BucketType bucketType) => bucketType switch
    {
        BucketType.Bucket => 1000,
        BucketType.Helmet => 2000,
        BucketType.Jackbox => 2000,
        BucketType.Pickaxe => 2000,
        BucketType.Machine => 3000,
        BucketType.SuperMachine => 5000,
        BucketType.Jumper => 2000,
        BucketType.Ladder => 2000,
        BucketType.IronHead => 3000,
        BucketType.RedIronHead => 3000,
        BucketType.Door => 1000,
        _ => 0,
    };

    /// <summary>
    /// Loads the resource <paramref name="path"/> + member name for every member of <typeparamref name="T"/>, in
    /// enum order. A missing resource of a non-negative member is logged as a warning; negative members such as
    /// Nothing are skipped quietly, and so are the members of <paramref name="none"/>, which have no resource by
    /// design.
    /// </summary>
    public static Dictionary<T, R> GetDict<T, R>(string path, IReadOnlySet<T>? none = null) where T : struct, Enum where R : class
    {
        var dict = new Dictionary<T, R>();
        foreach (var value in GetEnumValues<T>())
        {
            var name = value.ToString();
            var resource = Resources.Load<R>(path + name);
            if (resource != null)
            {
                dict.Add(value, resource);
            }
            else if (Convert.ToInt64(value, CultureInfo.InvariantCulture) >= 0 && none?.Contains(value) != true)
            {
                Debug.LogWarning(string.Format(CultureInfo.InvariantCulture, "没有找到类型为{0}的{1}", name, typeof(T).Name));
            }
        }
        return dict;
    }

    /// <summary>Every value of the enum, in ascending order of the value read as unsigned (so Nothing comes last).</summary>
    public static T[] GetEnumValues<T>() where T : struct, Enum => Enum.GetValues<T>();

    /// <summary>
    /// The value of <typeparamref name="T"/> numbered <paramref name="id"/>; when the enum has none, false and the
    /// first value in enum order.
    /// </summary>
    public static bool TryGetType<T>(int id, out T value) where T : struct, Enum
    {
        if (Enum.IsDefined(typeof(T), id))
        {
            value = (T)Enum.ToObject(typeof(T), id);
            return true;
        }
        value = GetEnumValues<T>()[0];
        return false;
    }

    /// <summary>min &lt; value ≤ max.</summary>
    public static bool ValueBetween(float min, float value, float max) => min < value && value <= max;

    /// <summary>True when <paramref name="a"/> lies between the two bounds, given in either order, both inclusive.</summary>
    public static bool InRange(float a, float range1, float range2) =>
        Math.Min(range1, range2) <= a && a <= Math.Max(range1, range2);

    /// <summary>Lowers <paramref name="value"/> to <paramref name="min"/> when it is above.</summary>
    public static void LessThan(int min, ref int value) => value = Math.Min(min, value);

    public static void LessThan(float min, ref float value) => value = Math.Min(min, value);

    /// <summary>Raises <paramref name="value"/> to <paramref name="max"/> when it is below.</summary>
    public static void MoreThan(int max, ref int value) => value = Math.Max(max, value);

    /// <summary>a × b truncated towards zero.</summary>
    public static int GetMultiply(float a, float b) => (int)(a * b);
}
