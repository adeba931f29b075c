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
    /// A missing or unreadable resource is logged and told to the player once, and gives an empty list (the talent
    /// tree then shows no prices and every talent costs nothing); it is read again on the next use.
    /// </summary>
    public static List<TalentData> All => s_all ?? Load();

    /// <summary>Told when the talent data is missing; the game goes on without it.</summary>
    public const string MissingText = "找不到天赋数据，天赋树暂时没有价格与说明";

    /// <summary>Told when the talent data cannot be read, with the reason after it.</summary>
    public const string UnreadableText = "天赋数据无法读取，天赋树暂时没有价格与说明：";

    // A failed read is told once: the data is asked for again at every look at the stars.
    static bool s_told;

    /// <summary>Forgets the loaded data, so the next use reads the resource again (and tells a failure again).</summary>
    public static void Reset()
    {
        s_all = null;
        s_told = false;
    }

    static List<TalentData> Load()
    {
        if (Resources.Load<TextAsset>(ResourceName) is not { } asset)
        {
            return Failed(MissingText + $" \"{ResourceName}\"");
        }
        if (!JsonRecords.TryFromJson<TalentDatas>(asset.text, out var read, out var error))
        {
            return Failed(UnreadableText + error);
        }
        return s_all = (read.talentDatas ?? new()).Where(static d => d != null).ToList();
    }

    static List<TalentData> Failed(string notice)
    {
        if (!s_told)
        {
            s_told = true;
            SaveInfo.TellUnreadable("TalentData", notice);
        }
        return new List<TalentData>();
    }
}

/// <summary>The document of the talent data: its one key holds the records.</summary>
public class TalentDatas
{
    public List<TalentData> talentDatas = new();
}
