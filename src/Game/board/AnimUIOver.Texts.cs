/*
 * Looks up the hint for a level type and number, from fixed tables, a literal, or text composed at
 * the moment of the call. When the Ready-Set-Plant banner ends, Die calls ShowText, which passes
 * the current type and level to LevelHint and hands the text, time and cover flag to the board's
 * Texts. A null result means nothing is shown. The tables are filled once, when the class is
 * initialised, and are only read after that.
 */
namespace Lawnguard;

// The hints shown as a level starts.
public partial class AnimUIOver
{
    /// <summary>A hint: its text, how long it stays and whether later messages must wait for it.</summary>
    public readonly record struct Hint(string text, float time = 10f, bool cover = false);

    /// <summary>
    /// Keyed by level number, with gaps allowed: level 1 has no entry, so it gets no hint. The
    /// values are bare text, so LevelHint gives them the default 10 time and no cover.
    /// </summary>
    static readonly Dictionary<int, string> s_adventureHints = new()
    {
        [2] = "手里拿着植物时可以融合的植物会发光",
        [3] = "坚果融合后可以回满血哦",
        [9] = "高坚果作为紫卡只能放在坚果墙上",
        [16] = "毁灭大喷菇要手动点击哦",
        [17] = "橄榄帽可以放到高坚果上",
        [18] = "忧郁菇作为紫卡只能放在大喷菇上",
        [19] = "听说了吗？有的睡莲头上会长植物",
        [24] = "传说有些僵尸被刺红温了更容易受伤",
        [26] = "地刺王作为紫卡只能放在地刺上",
        [28] = "海光菇的效率似乎比阳光菇还要高",
        [31] = "木锤会送一只僵尸归西",
    };

    static readonly Dictionary<int, Hint> s_challengeHints = BuildChallengeHints();

    static Dictionary<int, Hint> BuildChallengeHints()
    {
        // Index initialisers overwrite silently, so a level number entered twice keeps the later
        // text instead of throwing. Order has no effect on lookup.
        var d = new Dictionary<int, Hint>
        {
            [1] = new("超级樱桃射手+樱桃机枪射手"),
            [2] = new("火爆窝瓜+超级火炬"),
            [3] = new("魅惑菇+魅惑菇"),
            [4] = new("超级大喷菇+寒冰魅惑菇"),
            [5] = new("超级大嘴花+樱桃大嘴花"),
            [6] = new("小心你没见过的僵尸！"),
            [7] = new("豌豆+樱桃+樱桃"),
            [10] = new("豌豆+坚果+大嘴花"),
            [19] = new("大喷菇+胆小菇+魅惑菇"),
            [22] = new("大喷菇+寒冰菇+毁灭菇"),
            [25] = new("使用豌豆、双发、裂荚、机枪来传递胆小菇的子弹"),
            [29] = new("这一关只能种植或融合小喷菇！"),
            [31] = new("火炬+辣椒+辣椒"),
            [32] = new("水草+窝瓜+三线"),
            [35] = new("击败僵尸以获取阳光"),
            [36] = new("击败僵尸以获取阳光"),
            [40] = new("这关手套没有冷却，请放心使用"),
            [45] = new("超级杨桃+磁力仙人掌"),
            [46] = new("超级大喷菇+寒冰忧郁菇"),
            [47] = new("右键拖拽移动屏幕，滚轮缩放屏幕"),
            [50] = new("向狙击豌豆售卖机枪来获得奖励"),
            [51] = new("超级南瓜+磁力三叶草"),
            [54] = new("杨桃+路灯花+磁力菇"),
            [55] = new("仙人掌+南瓜+三叶草"),
            [60] = new("超级投手+蒜瓜"),
            [70] = new("寒冰加农炮+寒冰毁灭菇"),
            [71] = new("超级伞+菜伞"),
            [74] = new("西瓜+卷心菜+玉米"),
            [75] = new("金伞+大蒜或金蒜+伞"),
            [78] = new("保护你的吸金磁"),
            [79] = new("三线+火爆辣椒x3"),
            [81] = new("保护你的胆小菇\n两指拖动屏幕"),
            [138] = new("保护你的胆小菇\n两指拖动屏幕"),
            [83] = new("保护你的超级保龄球坚果"),
            [97] = new("保护你的超级保龄球坚果"),
            [94] = new("超级魅惑菇+磁力魅惑菇"),
            [96] = new("抓取植物后点击自身即可拆解"),
            [98] = new("WASD控制植物移动，Q植物显血，R僵尸显血\n植物碰撞道具箱视为拾取道具"),
            [100] = new("完成75次配对以赢得游戏"),
            [101] = new("猫瓜+香蒲"),
            [104] = new("使用花园中2~4行植物参战，相同类型的植物只能使用一株"),
            [108] = new("机枪炮台+黑曜石辣椒"),
            [111] = new("按V键切换僵尸手套来挪动僵尸"),
            [114] = new("点击射手、投手来操控（按WASD）（僵尸显血由W调整为R）\n使用手套点击植物点击自己来升级，融合时重置植物等级，但会返还升级消耗的阳光\n阳光来源为铲植物或者击杀僵尸，礼盒前期不会开强力植物，会随关卡进程逐步解锁\n卡槽中的4个空位定期刷新，可用于直接购买植物", 15f, true),
            [121] = new("闪电洋葱不能死亡"),
            [128] = new("云杉+钢叶草+水滴芦荟"),
            [132] = new("让窝瓜砸空可以获得奖励！"),
            [140] = new("从卡槽上选一个作为你的初始植物\n其他植物将进入随机池"),
            [145] = new("WASD控制移动，按空格切换锁定视角"),
            [148] = new("让魅惑僵尸走到旗帜附近以夺取旗帜\n赚取1000分或坚持到100波胜利"),
            [156] = new("按W和S控制移动，按tab切换控制模式\n击碎3组墓碑来获取胜利"),
            [159] = new("磁力坚果不能死亡"),
            [162] = new("在三线射手上放置融合洋芋"),
            [165] = new("一次性消除4个及以上植物会有额外效果"),
            [169] = new("按WASD来操控迷你巨人，持续5秒不操控则迷你巨人会自动攻击"),
            [170] = new("力量会给予希望"),
        };
        // Both ends are included, so 152, 153, 154 and 155 share one text with a time of 3. An
        // entry for these levels in the initialiser above would be replaced here.
        for (int level = 152; level <= 155; level++)
        {
            d[level] = new("在剩余时间结束前撤离", 3f);
        }
        return d;
    }

    /// <summary>
    /// Position sets the level: index 0 is level 1 and index 4 is level 5. Inserting a line in the
    /// middle moves each later hint to the next level.
    /// </summary>
    static readonly string[] s_newAdventureHints =
    {
        "小松炉可以保护本格植物不被冰冻\n也可以缓慢消除本格的冰块",
        "云杉弓箭手不怕寒冷效果，而且攻击附带穿透",
        "钢叶草的近战伤害非常高",
        "雪莲可以从雪球效果中获益",
        "芦荟可以从雪球和寒冰菇效果中获益",
    };

    /// <summary>The hint of a level, or none.</summary>
    public static Hint? LevelHint(LevelType type, int level)
    {
        // A case whose guard fails does not match, so a known type without a hint for this level
        // ends in the default and returns null.
        switch (type)
        {
            case LevelType.Advanture when s_adventureHints.TryGetValue(level, out var text):
                return new Hint(text);
            // The entry is returned whole, which keeps its own time and cover, such as 15 and true
            // for level 114.
            case LevelType.Challenge when s_challengeHints.TryGetValue(level, out var hint):
                return hint;
            case LevelType.SkinLevel when level == 3:
                return new Hint("按V切换僵尸手套，此关卡僵尸手套无cd");
            // The range test must precede the index: level 5 reads index 4, while 0 or 6 yields
            // null instead of an exception.
            case LevelType.NewAdvanture when level >= 1 && level <= s_newAdventureHints.Length:
                return new Hint(s_newAdventureHints[level - 1]);
            // The pattern rejects a missing strategy, a null tip and an empty tip alike.
            case LevelType.StarAdvanture when AdvantureConfig.GetStrategy(level)?.GetLevelTip() is { Length: > 0 } tip:
                return new Hint(tip);
            // A null or empty list gives no hint. Two events A and B would read "事件：A，B".
            case LevelType.AbyssLevel when AbyssManager.EnvironmentsOf(level) is { Count: > 0 } events:
                return new Hint("事件：" + string.Join("，", events));
            default:
                return null;
        }
    }
}
