namespace Lawnguard;

/// <summary>The categories of the Abyss buffs; a buff's category is the first word of its name.</summary>
public enum AbyssBuffType
{
    无 = 0,
    生存 = 1,
    寒冰 = 2,
    烈焰 = 3,
    魅惑 = 4,
    通用 = 5,
    蒜毒 = 6,
}

/// <summary>The Abyss buffs: the category word, an underscore and the buff's own word.</summary>
public enum AbyssBuff
{
    生存_聚塑 = 0, 生存_启命, 生存_坚定, 生存_弥合, 生存_警戒, 生存_霸体, 生存_共存, 生存_护盾, 生存_治疗, 生存_主宰,
    寒冰_聚塑 = 10, 寒冰_刺骨, 寒冰_凛风, 寒冰_冻结, 寒冰_保护, 寒冰_折磨, 寒冰_扩散, 寒冰_凝神, 寒冰_破冰, 寒冰_永冻,
    魅惑_聚塑 = 20, 魅惑_感应, 魅惑_催眠, 魅惑_无畏, 魅惑_脆弱, 魅惑_黑曜, 魅惑_转世, 魅惑_支援, 魅惑_沉重, 魅惑_共鸣,
    烈焰_聚塑 = 30, 烈焰_爆破, 烈焰_怒火, 烈焰_红唇, 烈焰_融化, 烈焰_燃烧, 烈焰_浴火, 烈焰_鬼火, 烈焰_诅咒, 烈焰_太阳,
    通用_断水 = 40, 通用_千斤, 通用_急迫, 通用_折扣, 通用_密植, 通用_超级, 通用_究极, 通用_极速, 通用_强力, 通用_专注,
    通用_迸发 = 50, 通用_投资, 通用_机遇, 通用_命运, 通用_时停, 通用_升级,
    蒜毒_聚塑 = 56, 蒜毒_腐蚀, 蒜毒_侵蚀, 蒜毒_血清, 蒜毒_混乱, 蒜毒_虚弱, 蒜毒_反胃, 蒜毒_虫噬, 蒜毒_百毒, 蒜毒_爆裂,
}

/// <summary>One entry of the buff text resource.</summary>
public class AbyssBuffInfo
{
    public string name = "";
    public string introduce = "";
    public float value;

    /// <summary>The description with its number in place of every "{value}".</summary>
    public string GetFormattedIntroduce() =>
        introduce.Replace("{value}", value.ToString("0.########", System.Globalization.CultureInfo.InvariantCulture));
}

/// <summary>The buff text resource: one key holding the entries.</summary>
public class AbyssBuffInfos
{
    public List<AbyssBuffInfo> infos = new();
}

/// <summary>The titles, descriptions and numbers of the Abyss buffs, read from the text resource.</summary>
public static class AbyssBuffData
{
    public const string ResourceName = "AbyssBuffData";

    public static readonly AbyssBuff[] All = Enum.GetValues<AbyssBuff>();

    /// <summary>Title, formatted description and number, by buff.</summary>
    public static Dictionary<AbyssBuff, (string title, string text, float value)> buffDatas = new();

    /// <summary>Told when the buff texts are missing; the buffs then show their names and hold no number.</summary>
    public const string MissingText = "找不到深渊词条数据，词条只显示名字，数值按0计";

    /// <summary>Told when the buff texts cannot be read, with the reason after it.</summary>
    public const string UnreadableText = "深渊词条数据无法读取，词条只显示名字，数值按0计：";

    /// <summary>Told when an entry comes twice: the reading stops there, and the entries after it show their names only.</summary>
    public const string RepeatedText = "深渊词条数据中的词条重复，其后的词条只显示名字：";

    // A failed read is told once: the data is read again each time a buff is looked up while none was read.
    static bool s_told;

    /// <summary>Forgets that a failure was told (tests that swap the resource).</summary>
    public static void ResetTold() => s_told = false;

    /// <summary>
    /// Reads the resource again; a missing or unreadable resource, or an entry read twice (which stops the reading,
    /// what was read before it stays), is logged and told to the player once, and the game goes on without it.
    /// </summary>
    public static void LoadData()
    {
        buffDatas = new();
        if (Resources.Load<TextAsset>(ResourceName) is not { } asset)
        {
            Tell(MissingText + $" \"{ResourceName}\"");
            return;
        }
        if (!JsonRecords.TryFromJson<AbyssBuffInfos>(asset.text, out var read, out var error))
        {
            Tell(UnreadableText + error);
            return;
        }
        foreach (var info in read.infos ?? new())
        {
            if (info == null || !Enum.TryParse<AbyssBuff>(info.name, out var buff) || !Enum.IsDefined(buff))
            {
                continue;
            }
            if (!buffDatas.TryAdd(buff, (info.name, info.GetFormattedIntroduce(), info.value)))
            {
                Tell(RepeatedText + info.name);
                return;
            }
        }
    }

    static void Tell(string notice)
    {
        if (!s_told)
        {
            s_told = true;
            SaveInfo.TellUnreadable("AbyssBuffData", notice);
        }
    }

    static void EnsureLoaded()
    {
        if (buffDatas.Count == 0)
        {
            LoadData();
        }
    }

    /// <summary>The buff's number; 0 for a buff the resource lacks.</summary>
    public static float GetValue(AbyssBuff buff)
    {
        EnsureLoaded();
        return buffDatas.TryGetValue(buff, out var d) ? d.value : 0f;
    }

    /// <summary>The buff's title and description, its name alone when the resource lacks it.</summary>
    public static (string title, string text) GetText(AbyssBuff buff)
    {
        EnsureLoaded();
        return buffDatas.TryGetValue(buff, out var d) ? (d.title, d.text) : (buff.ToString(), "");
    }

    /// <summary>
    /// The buff's title as a menu shows it: the category and the name apart ("生存·聚塑"), never the key's
    /// underscore.
    /// </summary>
    public static string ShownTitle(AbyssBuff buff) => GetText(buff).title.Replace('_', '·');

    /// <summary>The category of a buff, read from the first word of its name.</summary>
    public static AbyssBuffType GetBuffTypeFrom(AbyssBuff buff) =>
        Enum.TryParse<AbyssBuffType>(buff.ToString()[..2], out var type)
            ? type
            : throw new InvalidOperationException(string.Format("没有找到{0}对应的类型", buff));

    /// <summary>The plant shown as the buff's picture.</summary>
    public static PlantType GetIcon(AbyssBuff buff) => GetBuffTypeFrom(buff) switch
    {
        AbyssBuffType.生存 => PlantType.WallNut,
        AbyssBuffType.寒冰 => PlantType.IceShroom,
        AbyssBuffType.魅惑 => PlantType.HypnoShroom,
        AbyssBuffType.烈焰 => PlantType.Jalapeno,
        AbyssBuffType.蒜毒 => PlantType.Garlic,
        _ => PlantType.EndoFlame,
    };
}
