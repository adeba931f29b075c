namespace Lawnguard;

/// <summary>The node categories of the catalogue, with the header colour every node of a category shows.</summary>
public static class NodeCategories
{
    public const string Events = "事件触发";
    public const string PlantActions = "植物操作";
    public const string ZombieActions = "僵尸操作";
    public const string Actions = "行为";
    public const string LevelActions = "关卡操作";
    public const string Tools = "工具";
    public const string Values = "值";
    public const string Logic = "逻辑";
    public const string Comparison = "比较";
    public const string Arithmetic = "运算";
    public const string Conversion = "转换";

    /// <summary>The header colour of a category; white for a text that is no category.</summary>
    public static Color ColorOf(string category) => category switch
    {
        Events => new Color(1f, 0.4f, 0.4f, 1f),
        PlantActions => new Color(0.3f, 0.9f, 0.5f, 1f),
        ZombieActions => new Color(0.6f, 0.4f, 0.8f, 1f),
        Actions => new Color(0.2f, 0.8f, 0.4f, 1f),
        LevelActions => new Color(0.8f, 0.3f, 0.5f, 1f),
        Tools => new Color(0.8f, 0.7f, 0.3f, 1f),
        Values => new Color(0.4f, 0.6f, 1f, 1f),
        Logic => new Color(0.5f, 0.4f, 0.9f, 1f),
        Comparison => new Color(0.9f, 0.5f, 0.7f, 1f),
        Arithmetic => new Color(0.4f, 0.8f, 0.6f, 1f),
        Conversion => new Color(0.6f, 0.6f, 0.8f, 1f),
        _ => new Color(1f, 1f, 1f, 1f),
    };
}
