namespace Lawnguard;

/// <summary>
/// Where the object template and preview of each plant kind are found: a path prefix followed by "prefab" or
/// "preview". The normal table has one row per kind in ascending kind order; the skin table adds further skins
/// (and the only template of a kind without a plain one, <see cref="PlantType.IceMine"/>). A kind whose path is not
/// the one its number gives, and a kind with skins, declares them on its class (<see cref="PlantFactsAttribute"/>).
/// </summary>
public static class PlantTemplateTable
{
    // Card actions, synergy damage sources and the magnet box and its interface have no template: no pool offers the
    // two magnet parts, and a level that asks for one gets the peashooter the factory plants for a kind it lacks.
    static readonly HashSet<PlantType> s_notPlants = new()
    {
        PlantType.Nothing, PlantType.MagnetBox, PlantType.MagnetInterface, PlantType.Pit, PlantType.Refrash,
        PlantType.Extract_single, PlantType.Extract_ten, PlantType.Synergy_蘑菇岛, PlantType.Synergy_后院守卫,
        PlantType.Synergy_寰宇, PlantType.Synergy_爆破王, PlantType.Synergy_磁力科技, PlantType.Synergy_持续伤害,
        PlantType.Synergy_召唤师, PlantType.Synergy_魅惑僵尸,
    };

    /// <summary>The normal skin of every kind that has templates, in ascending kind order.</summary>
    public static readonly IReadOnlyList<(PlantType kind, string path)> NormalRows =
        BuildNormalRows((int[])Enum.GetValuesAsUnderlyingType<PlantType>(), KindFacts.Plants);

    /// <summary>
    /// The normal rows of the given kind numbers, ascending: the path a kind declares, else its family's by its
    /// number; card actions and the kinds that declare no plain template have none.
    /// </summary>
    // Plain loops over the kinds' numbers: every start builds this table, and compiling a query over the kind
    // values cost more than running it.
    public static List<(PlantType kind, string path)> BuildNormalRows(int[] kinds,
        IReadOnlyDictionary<PlantType, PlantFactsAttribute> facts)
    {
        var values = (int[])kinds.Clone();
        Array.Sort(values);
        var rows = new List<(PlantType kind, string path)>(values.Length);
        foreach (int value in values)
        {
            var kind = (PlantType)value;
            var fact = facts.GetValueOrDefault(kind);
            if (!s_notPlants.Contains(kind) && fact?.NoPlainTemplate != true)
            {
                rows.Add((kind, fact?.Template ?? FamilyPath(kind)));
            }
        }
        return rows;
    }

    /// <summary>Further skins, kind by kind in ascending order; a kind listed again gets the next skin index.</summary>
    public static readonly IReadOnlyList<(PlantType kind, string path)> SkinRows = BuildSkinRows(KindFacts.Plants);

    /// <summary>The skins the kinds declare, ascending by kind and each kind's in its declared order.</summary>
    public static List<(PlantType kind, string path)> BuildSkinRows(IReadOnlyDictionary<PlantType, PlantFactsAttribute> facts)
    {
        var rows = new List<(PlantType kind, string path)>();
        foreach (var kind in facts.Keys.Where(k => facts[k].Skins.Length > 0).Order())
        {
            foreach (var path in facts[kind].Skins)
            {
                rows.Add((kind, path));
            }
        }
        return rows;
    }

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
