namespace Lawnguard;

// The built-in evolution routes: the text resource read once and kept.
public static partial class PlantEvolutionConfigLoader
{
    /// <summary>The text resource of the built-in routes.</summary>
    public const string ResourceName = "PlantEvolutionData";

    static EvolutionConfig? _cachedConfig;

    /// <summary>The built-in routes, read on first use; none when the resource is missing or is no route table.</summary>
    public static EvolutionConfig? LoadConfig()
    {
        if (_cachedConfig != null)
        {
            return _cachedConfig;
        }
        if (Resources.Load<TextAsset>(ResourceName) is not { } asset)
        {
            Debug.LogWarning("未找到 PlantEvolutionData.json，将使用硬编码数据");
            return null;
        }
        if (!JsonRecords.TryFromJson<EvolutionConfig>(asset.text, out var config, out var error))
        {
            Debug.LogError("植物进化配置无法读取：" + error);
            return null;
        }
        _cachedConfig = config;
        if (config.plants != null)
        {
            Debug.Log($"成功加载植物进化配置，包含 {config.plants.Count} 个植物");
        }
        return _cachedConfig;
    }

    /// <summary>Forgets the read table (tests that swap the resource).</summary>
    public static void ClearCache() => _cachedConfig = null;
}
