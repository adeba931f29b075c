using static Lawnguard.PlantEvolutionConfigLoader;

namespace Lawnguard;

/// <summary>
/// The evolution table of god mode by base plant: the built-in routes, and the routes of a custom god-mode level
/// while its board runs.
/// </summary>
public static class GodEvolution
{
    public static readonly Dictionary<PlantType, PlantEvolutionData> currentPlantEvolutions = new();
    public static readonly Dictionary<PlantType, PlantEvolutionData> originalPlantEvolutions = new();

    static GodEvolution() => InitEvolutionData();

    /// <summary>The table in use: a custom level's routes while its god-mode manager lives, else the built-in ones.</summary>
    public static Dictionary<PlantType, PlantEvolutionData> Evolutions
    {
        get
        {
            if (!s_read)
            {
                // The table was first asked for before the resources were there: it is read now.
                LoadFromJson();
            }
            return GodManager.Instance.Exists() && GodManager.Instance!.custom ? currentPlantEvolutions : originalPlantEvolutions;
        }
        set
        {
            currentPlantEvolutions.Clear();
            foreach (var (kind, data) in value)
            {
                currentPlantEvolutions[kind] = data;
            }
        }
    }

    public static void InitEvolutionData() => LoadFromJson();

    /// <summary>A plant kind by its member name; numbers are no names.</summary>
    public static bool TryParse(string? name, out PlantType kind)
    {
        kind = 0;
        return !string.IsNullOrWhiteSpace(name) && !int.TryParse(name, out _) && Enum.TryParse(name, false, out kind) && Enum.IsDefined(kind);
    }

    static bool s_read;

    public static void LoadFromJson()
    {
        currentPlantEvolutions.Clear();
        originalPlantEvolutions.Clear();
        var config = LoadConfig();
        s_read = config != null;
        if (config?.plants == null)
        {
            Debug.LogError("无法加载植物进化配置文件！请检查资源文件 PlantEvolutionData 是否存在且格式正确");
            return;
        }
        foreach (var entry in config.plants)
        {
            if (entry == null || !TryParse(entry.key, out var kind))
            {
                Debug.LogWarning(DynamicPlantEvolutionData.UnknownKind + entry?.key);
                continue;
            }
            currentPlantEvolutions[kind] = new DynamicPlantEvolutionData(entry.value?.basePlant, entry.value?.routes);
            originalPlantEvolutions[kind] = new DynamicPlantEvolutionData(entry.value?.basePlant, entry.value?.routes);
        }
        Debug.Log($"从 JSON 加载了 {originalPlantEvolutions.Count} 个植物的进化数据");
    }

    /// <summary>A custom level's routes replace the table in use; the built-in table stays for other boards.</summary>
    public static void LoadDynamicFromConfig(EvolutionConfig? config)
    {
        if (config?.plants is not { Count: > 0 } plants)
        {
            return;
        }
        currentPlantEvolutions.Clear();
        foreach (var entry in plants)
        {
            if (entry != null && TryParse(entry.key, out var kind))
            {
                currentPlantEvolutions[kind] = new DynamicPlantEvolutionData(entry.value?.basePlant, entry.value?.routes);
            }
        }
    }

    /// <summary>The first stage of the first route holding the kind; the kind itself when no route holds it.</summary>
    public static PlantType GetBasePlant(PlantType plantType)
    {
        foreach (var data in Evolutions.Values)
        {
            foreach (var route in data.GetRoutes())
            {
                if (route.stages.Contains(plantType))
                {
                    return route.stages[0];
                }
            }
        }
        return plantType;
    }

    /// <summary>The evolution holding the kind on a route, else the one keyed by it, else none.</summary>
    public static PlantEvolutionData? GetPlantEvolution(PlantType plantType)
    {
        foreach (var data in Evolutions.Values)
        {
            foreach (var route in data.GetRoutes())
            {
                if (route.stages.Contains(plantType))
                {
                    return data;
                }
            }
        }
        return Evolutions.GetValueOrDefault(plantType);
    }
}
