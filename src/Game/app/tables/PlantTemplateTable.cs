namespace Lawnguard;

/// <summary>
/// Where the object template and preview of each plant kind are found: a path prefix followed by "prefab" or
/// "preview". The normal table has one row per kind in ascending kind order; the skin table adds further skins
/// (and the only template of <see cref="PlantType.IceMine"/>).
/// </summary>
public static class PlantTemplateTable
{
    // Card actions and synergy damage sources have no template; IceMine comes from the skin table.
    static readonly HashSet<PlantType> s_notInNormalTable = new()
    {
        PlantType.Nothing, PlantType.Pit, PlantType.Refrash,
        PlantType.Extract_single, PlantType.Extract_ten, PlantType.Synergy_蘑菇岛, PlantType.Synergy_后院守卫,
        PlantType.Synergy_寰宇, PlantType.Synergy_爆破王, PlantType.Synergy_磁力科技, PlantType.Synergy_持续伤害,
        PlantType.Synergy_召唤师, PlantType.Synergy_魅惑僵尸, PlantType.IceMine,
    };

    // Rows whose folder or base name differs from the family rule below.
    static readonly Dictionary<PlantType, string> s_specialPaths = new()
    {
        [PlantType.Peashooter] = "Plants/PeaShooter/Peashooter",
        [PlantType.SunFlower] = "Plants/SunFlower/Sunflower",
        [PlantType.MixAnim] = "Plants/MixedPlant/MixedPlant",
        [PlantType.Firecracker] = "Plants/CherryBomb/CherryJalapeno/CherryJalapeno1",
        [PlantType.CattailGirl] = "Plants/UniquePlants/PlantGirls/Cattail/Cattail",
        [PlantType.Tower_peasunflower] = "Plants/_TowerPlant/PeaSunflower/PeaSunFlower",
        [PlantType.UltimateFume] = "Plants/_Mixer/IceDoomFume/FinalFume",
        [PlantType.PeaSunFlower] = "Plants/_Mixer/PeaSunFlower/PeaSunFlower",
    };

    /// <summary>The normal skin of every kind that has templates, in ascending kind order.</summary>
    public static readonly IReadOnlyList<(PlantType kind, string path)> NormalRows = BuildNormalRows();

    // Plain loops over the kinds' numbers: every start builds this table, and compiling a query over the kind
    // values cost more than running it.
    static List<(PlantType kind, string path)> BuildNormalRows()
    {
        var values = (int[])Enum.GetValuesAsUnderlyingType<PlantType>();
        Array.Sort(values);
        var rows = new List<(PlantType kind, string path)>(values.Length);
        foreach (int value in values)
        {
            var kind = (PlantType)value;
            if (!s_notInNormalTable.Contains(kind))
            {
                rows.Add((kind, s_specialPaths.TryGetValue(kind, out var path) ? path : FamilyPath(kind)));
            }
        }
        return rows;
    }

    /// <summary>Further skins, in registration order; a kind listed again gets the next skin index.</summary>
    public static readonly IReadOnlyList<(PlantType kind, string path)> SkinRows = new List<(PlantType, string)>
    {
        (PlantType.EndoFlame, "Plants/UniquePlants/Endoflame/EndoFlame1/EndoFlame1"),
        (PlantType.EndoFlame, "Plants/UniquePlants/Endoflame/EndoFlame2/EndoFlame2"),
        (PlantType.Squalour, "Plants/Squash/Squalour/Squalour1"),
        (PlantType.Squalour, "Plants/Squash/Squalour/Squalour2/Squalour2"),
        (PlantType.BigSunNut, "Plants/Travel/SuperSunNut/BigSunNut1"),
        (PlantType.HypnoEmperor, "Plants/Travel/HyponoT/HypnoEmperor1"),
        (PlantType.UltimateGatling, "Plants/UltimateGatling/UltimateGatling1"),
        (PlantType.UltimateTorch, "Plants/TorchWood/UltimateTorch/UltimateTorch1"),
        (PlantType.UltimateChomper, "Plants/_Mixer/SuperChomper/UltimateChomper/UltimateChomper1"),
        (PlantType.UltimateFume, "Plants/_Mixer/IceDoomFume/Ultimatefume1/Ultimatefume1"),
        (PlantType.SuperSunNut, "Plants/Travel/SuperSunNut/SuperSunNut1"),
        (PlantType.ObsidianSpike, "Plants/Travel/ObsidianSpike/ObsidianSpike1"),
        (PlantType.DoomGatling, "Plants/Travel/DoomGatling/DoomGatling1"),
        (PlantType.UltimateSunflower, "Plants/SunFlower/UltimateSunflower/UltimateSunflower1"),
        (PlantType.JalaSquash, "Plants/Squash/JalaSquash1"),
        (PlantType.SnowGatlingPuff, "Plants/_Mixer/DoublePuff/SnowGatlingPuff/SnowGatlingPuff1"),
        (PlantType.IceBean, "Plants/IceBean/IceBean1/IceBean1"),
        (PlantType.CattailLour, "Plants/CattailPlant/CattailLour/CattailLour1"),
        (PlantType.UltimateStar, "Plants/Travel/UltimateStar/UltimateStar1/UltimateStar1"),
        (PlantType.UltimateGloom, "Plants/Travel/IceDoomGloom/UltimateGloom"),
        (PlantType.PinkOnion, "Plants/ElectricOnion/PinkOnion/PinkOnion1"),
        (PlantType.UltimatePumpkin, "Plants/Pumpkin/UltimatePumpkin/UltimatePumpkin1/UltimatePumpkin1"),
        (PlantType.IceMine, "Plants/PotatoMine/IceMine/IceMine"),
    };

    /// <summary>Every kind that has a template, in the order the tables register them (ascending, IceMine last).</summary>
    public static readonly IReadOnlyList<PlantType> AllPlants = BuildAllPlants();

    static List<PlantType> BuildAllPlants()
    {
        var seen = new HashSet<PlantType>();
        var all = new List<PlantType>(NormalRows.Count);
        foreach (var (kind, _) in NormalRows)
        {
            if (seen.Add(kind))
            {
                all.Add(kind);
            }
        }
        foreach (var (kind, _) in SkinRows)
        {
            if (seen.Add(kind))
            {
                all.Add(kind);
            }
        }
        return all;
    }

    /// <summary>The folder of a kind by its range: basic, unique, Abyss, tower, top-tier or fusion.</summary>
    static string FamilyPath(PlantType kind)
    {
        int v = (int)kind;
        string folder = v switch
        {
            <= 40 => "Plants/",
            <= 299 => "Plants/UniquePlants/",
            < 350 => "Plants/Abyss/",
            < 900 => "Plants/_TowerPlant/",
            < 1000 => "Plants/Travel/",
            _ => "Plants/_Mixer/",
        };
        return $"{folder}{kind}/{kind}";
    }
}
