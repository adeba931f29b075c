using System.Text.RegularExpressions;

namespace Lawnguard;

/// <summary>
/// The custom zombie-placing levels that ship with the game, read once at start-up from the text resources of one
/// folder and kept by level name. A resource named "CustomIZ…" gives the name after that word; any other gives its
/// whole name. A level that does not parse, or whose name is taken, is reported and left out.
/// </summary>
public partial class CustomIZManager
{
    /// <summary>The resource folder the levels are read from.</summary>
    public readonly string path;

    public readonly Dictionary<string, IZData> customIZDatas = new();

    /// <summary>The level names, in the order the resources are listed.</summary>
    public readonly List<string> levelNames = new();

    [GeneratedRegex("CustomIZ(.*)")]
    private static partial Regex NamePattern();

    public CustomIZManager(string path)
    {
        this.path = path;
        LoadLevelData(path);
    }

    /// <summary>The level name a resource gives.</summary>
    public static string LevelName(string resourceName) =>
        NamePattern().Match(resourceName) is { Success: true } match ? match.Groups[1].Value : resourceName;

    /// <summary>Reads every text resource of the folder; a bad one is logged and the rest still load.</summary>
    public void LoadLevelData(string path)
    {
        var texts = new List<TextAsset>();
        foreach (var item in Resources.LoadAll(path))
        {
            if (item is TextAsset text)
            {
                texts.Add(text);
            }
        }
        if (texts.Count == 0)
        {
            Debug.LogError(path + "中没有文件");
            return;
        }
        foreach (var text in texts)
        {
            Add(text.name, text.text);
        }
    }

    /// <summary>Adds one level from its text; false, with the error logged, when it does not parse or its name is taken.</summary>
    public bool Add(string resourceName, string text)
    {
        string name = LevelName(resourceName);
        string? failure = null;
        if (!JsonRecords.TryFromJson<IZData>(text, out var data, out var error))
        {
            failure = error;
        }
        else if (IZData.Check(data) is { } wrong)
        {
            failure = wrong;
        }
        else if (!customIZDatas.TryAdd(name, data))
        {
            failure = "已有同名关卡：" + name;
        }
        if (failure != null)
        {
            Debug.LogError("Failed to parse JSON " + resourceName + ": " + failure);
            return false;
        }
        levelNames.Add(name);
        return true;
    }
}
