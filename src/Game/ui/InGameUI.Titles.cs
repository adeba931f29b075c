/*
 * Works out the title of the level being played and writes it into the HUD's labels. SetUniqueText
 * asks LevelTitle, which reads the board's type and number from GameAPP and passes the work to
 * TitleOf, to SurvivalTitle or to a format of its own. TitleOf is static and needs no HUD, so
 * level buttons can get the same words for a level that is not running. Throughout, null means
 * "leave the label as it is", while an empty string is a real title that blanks it. The title
 * tables are static and shared by every HUD.
 */
namespace Lawnguard;

/// <summary>The skin levels, each a challenge built around one dressed-up plant.</summary>
public enum SkinLevel
{
    /// <summary>
    /// The values are level numbers: TitleOf casts the board's number straight to this enum to look
    /// up a title, so renumbering a member moves its title to another level.
    /// </summary>
    UltimateGatling = 1,
    UltimateTorch = 2,
    HypnoEmperor = 3,
    UltimateChomper = 4,
    UltimateFume = 5,
    SuperSunNut = 6,
    DoomGatling = 7,
    ObsidianSpike = 8,
    UltimateSunflower = 9,
    UltimatePumpkin = 10,
}

public partial class InGameUI
{
    /// <summary>The titles of the challenge levels by number; a number without an entry is "挑战模式".</summary>
    public readonly Dictionary<int, string> levelDescriptions = s_challengeTitles;

    /// <summary>
    /// Numbers 129 and 163 have no entry and take the fallback title, but 122 has an empty one,
    /// which counts as found and shows blank. The public levelDescriptions field is this same
    /// dictionary, so a change made through one HUD is seen by all and by TitleOf. With this index
    /// form a repeated number silently replaces the earlier title instead of throwing.
    /// </summary>
    static readonly Dictionary<int, string> s_challengeTitles = new()
    {
        [1] = "旅行体验：第1关",
        [2] = "旅行体验：第2关",
        [3] = "旅行体验：第3关",
        [4] = "旅行体验：第4关",
        [5] = "旅行体验：第5关",
        [6] = "旅行体验：第6关",
        [7] = "超级樱桃射手挑战",
        [8] = "超级樱桃射手挑战",
        [9] = "超级樱桃射手挑战",
        [10] = "超级大嘴花挑战",
        [11] = "超级大嘴花挑战",
        [12] = "超级大嘴花挑战",
        [13] = "十旗挑战：白天",
        [14] = "十旗挑战：植物僵尸",
        [15] = "十旗挑战：随机植物",
        [16] = "十旗挑战：随机僵尸",
        [17] = "十旗挑战：随机植物VS随机僵尸",
        [18] = "十旗挑战：黑夜",
        [19] = "超级魅惑菇挑战",
        [20] = "超级魅惑菇挑战",
        [21] = "超级魅惑菇挑战",
        [22] = "超级大喷菇挑战",
        [23] = "超级大喷菇挑战",
        [24] = "超级大喷菇挑战",
        [25] = "胆小菇之梦",
        [26] = "十旗挑战：胆小菇之梦",
        [27] = "十旗挑战：黑夜舞会",
        [28] = "撑杆舞会",
        [29] = "合理密植",
        [30] = "二爷战争",
        [31] = "超级火炬挑战",
        [32] = "超级窝草挑战",
        [33] = "十旗挑战：泳池",
        [34] = "泳池激斗",
        [35] = "经典塔防",
        [36] = "经典塔防2",
        [37] = "全是套娃",
        [38] = "排山倒海",
        [39] = "超级随机模式",
        [40] = "诸神：升级",
        [41] = "十旗挑战：诸神",
        [42] = "种子雨",
        [43] = "谁能笑到最后",
        [44] = "空袭",
        [45] = "旅行体验：第7关",
        [46] = "旅行体验：第8关",
        [47] = "超级白天",
        [48] = "十旗挑战：究极随机",
        [49] = "超级泳池",
        [50] = "经典塔防3",
        [51] = "旅行体验：第9关",
        [52] = "关卡编辑器",
        [53] = "自定义关卡",
        [54] = "超级杨桃挑战",
        [55] = "超级南瓜挑战",
        [56] = "随机塔防",
        [57] = "十旗挑战：浓雾",
        [58] = "艺术就是爆炸",
        [59] = "跳跳舞会",
        [60] = "旅行体验：第10关",
        [61] = "花园保卫战：第1关",
        [62] = "巨人之怒",
        [63] = "祖玛保龄球",
        [64] = "大麦之战",
        [65] = "严肃窝瓜",
        [66] = "你看，他们像镜子一样",
        [67] = "魅惑坚果",
        [68] = "十旗挑战：等价交换",
        [69] = "十旗挑战：等价交换2",
        [70] = "旅行体验：第11关",
        [71] = "旅行体验：第12关",
        [72] = "诸神：末世重生",
        [73] = "十旗挑战：末世重生",
        [74] = "超级投手挑战",
        [75] = "超级伞挑战",
        [76] = "阳光保龄球",
        [77] = "僵王之怒",
        [78] = "保卫吸金磁",
        [79] = "旅行体验：第13关",
        [80] = "十旗挑战：超级传送带",
        [81] = "经典塔防4",
        [82] = "合理密植2",
        [83] = "经典塔防5",
        [84] = "诸神：坚如磐石",
        [85] = "十旗挑战：坚如磐石",
        [86] = "黑曜石武装巨人的复仇",
        [87] = "十旗挑战：屋顶",
        [88] = "诸神：全军出击",
        [89] = "花园保卫战：第2关",
        [90] = "花园保卫战：第3关",
        [91] = "花园保卫战：第4关",
        [92] = "花园保卫战：第5关",
        [93] = "超级随机：模仿",
        [94] = "旅行体验：第14关",
        [95] = "真正的超级随机",
        [96] = "大麦之战2：拆拆乐",
        [97] = "塔防：冰天雪地",
        [98] = "单枪匹马",
        [99] = "蹦极闪电战",
        [100] = "宝石迷阵",
        [101] = "旅行体验：第15关",
        [102] = "砸罐子",
        [103] = "砸罐子2",
        [104] = "诸神：花园保卫战",
        [105] = "炼狱",
        [106] = "群贤毕至",
        [107] = "看星星",
        [108] = "旅行体验：第16关",
        [109] = "随机融合模式",
        [110] = "随机融合模式2",
        [111] = "僵尸对战",
        [112] = "炼狱随机模式",
        [113] = "诸神：逆流而上",
        [114] = "随机：升级",
        [115] = "连锁反应",
        [116] = "坚果台球",
        [117] = "坚果台球2",
        [118] = "坚果台球3",
        [119] = "随机：福祸相依",
        [120] = "炼狱随机2",
        [121] = "诸神：阳光普照",
        [122] = "",
        [123] = "锤僵尸",
        [124] = "锤僵尸2",
        [125] = "僵尸快跑",
        [126] = "超乎寻常的重力",
        [127] = "贪吃蛇",
        [128] = "超级云杉射手挑战",
        [130] = "诸神：致命一击",
        [131] = "中国象棋",
        [132] = "严肃窝瓜2",
        [133] = "僵尸对战2",
        [134] = "僵尸对战3",
        [135] = "2048",
        [136] = "超级随机：抽卡",
        [137] = "大河奔流",
        [138] = "随机塔防2",
        [139] = "水果忍者，推荐难度0~3",
        [140] = "诸神：进化，推荐难度0~3",
        [141] = "光影交错",
        [142] = "坚果保龄球，推荐难度0~4",
        [143] = "水果忍者2，推荐难度0~3",
        [144] = "冰之女皇的复仇",
        [145] = "诸神：射击",
        [146] = "小僵尸大麻烦",
        [147] = "艺术就是爆炸2",
        [148] = "旗帜争夺战",
        [149] = "射击：无尽",
        [150] = "巨人之怒2",
        [151] = "超级随机：寻宝",
        [152] = "神秘：普通",
        [153] = "神秘：困难",
        [154] = "神秘：炼狱",
        [155] = "神秘：进化",
        [156] = "打砖块",
        [157] = "打砖块无尽版",
        [158] = "打砖块2",
        [159] = "诸神：卷土重来",
        [160] = "熔岩之地",
        [161] = "坚果艺术家",
        [162] = "融合洋芋挑战",
        [164] = "黑橄榄尸骑士的复仇",
        [165] = "宝石迷阵2：开心消消乐",
        [166] = "泡泡龙",
        [167] = "超级随机：钻石模仿",
        [168] = "超级随机：重塑",
        [169] = "炼狱随机3：小小大作战",
        [170] = "诸神：弑神之日",
        [171] = "火山",
        [172] = "盲盒对战",
        [173] = "诸神：超级随机",
        [174] = "诸神：超级随机",
    };

    /// <summary>The titles of the skin levels.</summary>
    public readonly Dictionary<SkinLevel, string> skinLevelDescription = s_skinTitles;

    /// <summary>
    /// Only levels 1 to 3 have a title here; members 4 to 10, and numbers outside the enum, miss
    /// the lookup and get TitleOf's fallback unless a level definition names them.
    /// </summary>
    static readonly Dictionary<SkinLevel, string> s_skinTitles = new()
    {
        [SkinLevel.UltimateGatling] = "樱桃指挥官挑战",
        [SkinLevel.UltimateTorch] = "重装窝炬挑战",
        [SkinLevel.HypnoEmperor] = "猫耳魅惑菇挑战",
    };

    /// <summary>The title of a survival level; none for a number without one.</summary>
    public static string? SurvivalLevelTitle(int level) => s_survivalTitles.GetValueOrDefault(level);

    /// <summary>
    /// The two readers treat a missing number differently: SurvivalLevelTitle gives null,
    /// SurvivalTitle starts from an empty string. Titles are not unique (16 and 35 share one, as do
    /// 34 and 36), so a title can't be turned back into its level number.
    /// </summary>
    static readonly Dictionary<int, string> s_survivalTitles = new()
    {
        [1] = "生存模式：白天",
        [2] = "生存模式：黑夜",
        [3] = "生存模式：泳池",
        [4] = "生存模式：白天（困难）",
        [5] = "生存模式：黑夜（困难）",
        [6] = "生存模式：泳池（困难）",
        [7] = "生存模式：泳池（无尽）",
        [8] = "生存模式：旅行",
        [9] = "生存模式：浓雾",
        [10] = "生存模式：浓雾（困难）",
        [11] = "经典塔防：无尽",
        [12] = "旅行：守护",
        [13] = "生存模式：屋顶",
        [14] = "生存模式：屋顶（困难）",
        [15] = "超级随机：无尽",
        [16] = "旅行：炼狱",
        [17] = "生存模式：白天（无尽）",
        [18] = "生存模式：黑夜（无尽）",
        [19] = "生存模式：浓雾（无尽）",
        [20] = "生存模式：屋顶（无尽）",
        [21] = "旅行：轮回",
        [22] = "无尽：超限",
        [23] = "生存模式：雪原（无尽）",
        [24] = "旅行：极速版",
        [25] = "旅行：随机",
        [26] = "旅行：无尽",
        [27] = "生存模式：反转泳池（无尽）",
        [28] = "生存模式：大型泳池（无尽）",
        [29] = "生存模式：屋顶泳池（无尽）",
        [30] = "旅行：进化",
        [31] = "塔防：白天（无尽）",
        [32] = "塔防：黑夜（无尽）",
        [33] = "泳池无尽：危机",
        [34] = "旅行炼狱：诅咒",
        [35] = "旅行：炼狱",
        [36] = "旅行炼狱：诅咒",
        [37] = "旅行：投资",
        [38] = "旅行：投资",
    };

    /// <summary>
    /// Writes the running level's title into every label: a registered level definition's name first, else the
    /// title of the level type and number. Adventure levels keep the first-frame text.
    /// </summary>
    public void SetUniqueText(List<UIText> labels)
    {
        // Worked out once for all labels and written as plain text, so a later change, such as a
        // new survival round, shows only after another call.
        var title = LevelTitle();
        // Only null stops here; an empty title goes on and clears the labels.
        if (title == null)
        {
            return;
        }
        foreach (var label in labels)
        {
            // The list may hold empty places, which are skipped.
            if (label != null)
            {
                label.text = title;
            }
        }
    }

    /// <summary>The title of the running level; null where the labels keep their text.</summary>
    public string? LevelTitle()
    {
        int n = GameAPP.theBoardLevel;
        var type = GameAPP.theBoardType;
        // The definition found here is discarded, since TitleOf looks it up again by type and
        // number. The three named types go there even without a definition because their fallback
        // titles live in TitleOf; this is also why the switch below has no case for them.
        if (LevelManager.TryGetLevelData(out _) || type is LevelType.Challenge or LevelType.SkinLevel or LevelType.NewAdvanture)
        {
            return TitleOf(type, n);
        }
        // Reached only without a level definition. For an Explore level the number is itself a
        // plant type, so the title is a prefix and that plant's name. A type not listed, such as
        // IZ, gets an empty title and so blank labels, unlike Advanture, whose null leaves them
        // alone.
        return type switch
        {
            LevelType.Advanture => null,
            LevelType.Survival => SurvivalTitle(n),
            LevelType.Explore => "配方：" + Lawnf.GetName((PlantType)n),
            LevelType.AbyssLevel => string.Format("深渊：第{0}关", n),
            LevelType.TowerLevel => string.Format("塔防冒险：第{0}关", n),
            LevelType.StarAdvanture => AdvantureConfig.GetStrategy(n)?.GetLevelName() ?? "",
            _ => "",
        };
    }

    /// <summary>
    /// The title a challenge, skin or side level shows in play, which its button on the level pages shows too: its
    /// definition's name, else its table's. Null for other level types without a definition.
    /// </summary>
    public static string? TitleOf(LevelType type, int n)
    {
        // A definition wins over the tables even when its name is null: the result is then empty,
        // not the table's title.
        if (LevelManager.TryGetLevelData(type, n, out var level))
        {
            return level.Name ?? "";
        }
        // For example, without a definition skin level 2 gives its table entry, skin level 4 gives
        // "挑战模式" and NewAdvanture 3 gives "冒险支线：第3关".
        return type switch
        {
            LevelType.Challenge => s_challengeTitles.GetValueOrDefault(n, "挑战模式"),
            LevelType.SkinLevel => s_skinTitles.GetValueOrDefault((SkinLevel)n, "挑战模式"),
            LevelType.NewAdvanture => string.Format("冒险支线：第{0}关", n),
            _ => null,
        };
    }

    string SurvivalTitle(int n)
    {
        var title = s_survivalTitles.GetValueOrDefault(n, "");
        // The number is tested first, so RogueManager is read only on the TravelRogue level. A
        // leader type with no name in the dictionary adds nothing.
        if (n == (int)SurvivalLevel.TravelRogue && RogueStartMenu.LeaderNameDic.TryGetValue(RogueManager.Instance.leaderType, out var leader))
        {
            title += "，" + leader;
        }
        // Without a served board the round counts as 0, which leaves the suffix off.
        int round = Served?.boardWaves.theCurrentSurvivalRound ?? 0;
        // Rounds 0 and 1 show the bare title. Level 1 in round 3 reads "生存模式：白天 第3轮"; the space
        // comes from the format string, and the round follows any leader name.
        if (round >= 2)
        {
            title += string.Format(" 第{0}轮", round);
        }
        return title;
    }
}
