namespace Lawnguard;

/// <summary>One talent node's record in the talent data: its talent, price in stars, texts, icon and required level.</summary>
public class TalentData
{
    public const string ResourceName = "Talent/TalentData";

    public int id;

    /// <summary>Price in stars; 0 is free.</summary>
    public int cost;

    public string name = "";
    public string description = "";

    /// <summary>The plant kind whose picture the node shows.</summary>
    public PlantType icon;

    /// <summary>The level that must be won first; <see cref="AdvantureLevel.Default"/> for none.</summary>
    public AdvantureLevel needLevel;

    static List<TalentData>? s_all;

    /// <summary>
    /// The talent data of the game, read from its resource the first time anything asks and kept for the run.
    /// A missing or unreadable resource is logged and gives an empty list (every talent then costs nothing); it is
    /// read again on the next use.
    /// </summary>
    public static List<TalentData> All => s_all ?? Load();

    /// <summary>Forgets the loaded data, so the next use reads the resource again.</summary>
    public static void Reset() => s_all = null;

    static List<TalentData> Load()
    {
        if (Resources.Load<TextAsset>(ResourceName) is not { } asset)
        {
            Debug.LogError($"[TalentData] 找不到天赋数据 \"{ResourceName}\"");
            return new List<TalentData>();
        }
        if (!JsonRecords.TryFromJson<TalentDatas>(asset.text, out var read, out var error))
        {
            Debug.LogError($"[TalentData] 天赋数据无法读取：{error}");
            return new List<TalentData>();
        }
        return s_all = (read.talentDatas ?? new()).Where(static d => d != null).ToList();
    }
}

/// <summary>The document of the talent data: its one key holds the records.</summary>
public class TalentDatas
{
    public List<TalentData> talentDatas = new();
}
