/*
 * Names the contest's row buffs, holds the texts shown for them and for the zombie buffs, and
 * keeps the running record of a contest. NewEveData stores everything by row, counted from 0:
 * GetBuff adds to a row's list, CheckBuff looks there, and GetPoint asks CheckBuff before it
 * scores. The texts only describe; the effects the record applies itself are the two in GetPoint.
 */
namespace Lawnguard;

/// <summary>The row buffs of the five-round contest; a team gains one before every round.</summary>
public enum EveBuff
{
    强力打击 = 0,
    大蒜 = 1,
    火焰支援 = 2,
    火焰支援II = 3,
    寒冰支援 = 4,
    寒冰支援II = 5,
    魅惑支援 = 6,
    魅惑支援II = 7,
    恶作剧 = 8,
    有内鬼 = 9,
    五谷丰登 = 10,
    坚如磐石 = 11,
    捍卫之力 = 12,
    缓慢再生 = 13,
    胜者为王 = 14,
    嫉妒 = 15,
    临时契约 = 16,
    临时契约II = 17,
    破釜沉舟 = 18,
    背水一战 = 19,
    事不过三 = 20,
    接二连三 = 21,
    一路凯歌 = 22,
    有福同享 = 23,
    有难同当 = 24,
    盘外招 = 25,
    超级高手 = 26,
    动员兵 = 27,
    掉进陷阱了 = 28,
    公平决斗 = 29,
    掀桌子 = 30,
    南瓜护卫 = 31,
}

/// <summary>The texts of the contest's buffs.</summary>
public static class EveBuffData
{
    /// <summary>
    /// Each enum value has its text here. The indexer form lets a repeated key overwrite the
    /// earlier text without an error, so take care when copying a line.
    /// </summary>
    public static readonly IReadOnlyDictionary<EveBuff, string> BuffDescription = new Dictionary<EveBuff, string>
    {
        [EveBuff.强力打击] = "本行的植物攻击力+50%",
        [EveBuff.大蒜] = "赋予本行第5列的植物大蒜效果",
        [EveBuff.火焰支援] = "每15秒，令本行的僵尸红温",
        [EveBuff.火焰支援II] = "每45秒，在本行触发一次伤害1800的火爆辣椒效果",
        [EveBuff.寒冰支援] = "每15秒，减速本行的僵尸，持续15秒",
        [EveBuff.寒冰支援II] = "每30秒，冻结本行的僵尸，持续5秒",
        [EveBuff.魅惑支援] = "每30秒，在本行生成一组魅惑僵尸",
        [EveBuff.魅惑支援II] = "每45秒，有50%概率魅惑本行的僵尸",
        [EveBuff.恶作剧] = "每20秒，尝试将本行的一只随机僵尸驱赶到相邻行",
        [EveBuff.有内鬼] = "每30秒，大幅延长相邻行植物的攻击间隔",
        [EveBuff.五谷丰登] = "每60秒，为全场植物回复20%最大生命值的血量，本行植物回复翻倍",
        [EveBuff.坚如磐石] = "本行的植物受到的伤害降低20%",
        [EveBuff.捍卫之力] = "本行第5列的植物受到的伤害降低80%",
        [EveBuff.缓慢再生] = "每30秒，为本行植物回血10%最大生命值",
        [EveBuff.胜者为王] = "对局开始时，赋予本行植物已获得积分x50的护盾",
        [EveBuff.嫉妒] = "对局开始时，降低积分最多的队伍的植物20%最大生命值",
        [EveBuff.临时契约] = "对局开始时，在第6列放置究极黑曜石高坚果，但他存在90秒后会消失",
        [EveBuff.临时契约II] = "对局开始时，在第7列放置究极樱桃战神，但他回血效率只有1%",
        [EveBuff.破釜沉舟] = "当队伍中的植物数量小于等于2时，本行植物获得200%攻击力加成",
        [EveBuff.背水一战] = "对局开始时，对本行植物造成90%最大生命值的伤害并将生命值上限降低50%，但获得200%攻击力加成",
        [EveBuff.事不过三] = "本行植物血量小于0时会以满血状态复活（碾压致死等其他方式死亡无效），加起来一共只有3次复活机会",
        [EveBuff.接二连三] = "对局开始时，本行第二列植物获得相当于第三列植物50%攻击力的攻击力加成，第三列植物获得相当于第二列植物50%攻击力的攻击力加成",
        [EveBuff.一路凯歌] = "每次获得第一名时，本行全部植物永久获得30%攻击力加成",
        [EveBuff.有福同享] = "本行植物回复生命值时，为相邻行同列的植物回复相当于本次回复的20%的生命值",
        [EveBuff.有难同当] = "本行植物损失生命值时，为相邻行同列的植物损失相当于本次损失的20%的生命值",
        [EveBuff.盘外招] = "无论胜利与否，都获得3积分",
        [EveBuff.超级高手] = "本行的第一个植物升为1星",
        [EveBuff.动员兵] = "每30秒，在本行从左到右种下1株豌豆射手（可以融合）",
        [EveBuff.掉进陷阱了] = "本行的植物死亡时会变成一个魅惑机枪橄榄球僵尸",
        [EveBuff.公平决斗] = "场上只存活自己和另外一队时，每秒清理植物多的一方的一株植物",
        [EveBuff.掀桌子] = "自己失败时，在相邻的队伍中生成10个随机僵尸",
        [EveBuff.南瓜护卫] = "对局开始时，在本行随机一格放置南瓜头",
    };

    public static readonly IReadOnlyDictionary<EveZombieBuff, string> ZombieBuffDescription = new Dictionary<EveZombieBuff, string>
    {
        [EveZombieBuff.前段发力] = "关卡开始时僵尸获得100%速度加成和100%血量加成，该加成在120秒内会逐步衰减",
        // The text says 360 s; the bonus in fact grows until 660 s (300 s plus 360 s).
        [EveZombieBuff.后段发力] = "关卡开始300秒后，僵尸逐步获得速度加成和血量加成，到达360秒后达到100%",
        [EveZombieBuff.正当防卫] = "僵尸受到伤害后，有20%概率对本行最靠前的植物造成1点伤害",
        [EveZombieBuff.一鼓作气] = "僵尸进入第五列后，获得0.5点固定速度加成",
        [EveZombieBuff.忍无可忍] = "僵尸受到10次伤害以后，获得0.5点固定速度加成",
        [EveZombieBuff.应激反应] = "僵尸血量首次低于50%时，获得0.5点固定速度加成",
        [EveZombieBuff.将军威严] = "植物的回血效率降低50%",
        [EveZombieBuff.黑巨强化] = "僵尸额外获得50%伤害减免",
        [EveZombieBuff.软弱无力] = "血量低于50%的植物的攻击力降低50%",
        [EveZombieBuff.复仇心切] = "本行僵尸死亡时，为本行其他僵尸提供10点固定攻击力加成",
    };

    /// <summary>
    /// A value without an entry, such as a number cast from outside the enum, gives an empty text
    /// instead of throwing.
    /// </summary>
    public static string GetDescription(EveBuff buff) => BuffDescription.TryGetValue(buff, out var text) ? text : "";

    public static string GetDescription(EveZombieBuff buff) => ZombieBuffDescription.TryGetValue(buff, out var text) ? text : "";
}

/// <summary>The record of one five-round contest: rounds, the bet, points, revives, lasting bonuses and buffs.</summary>
public class NewEveData
{
    public const int Rows = 5;

    public int round;
    public int selectedRow;
    /// <summary>
    /// Built from an array so that the list starts with five zeros. Passing Rows alone would only
    /// set the capacity, leaving Count at 0, and GetPoint would then turn every row away.
    /// </summary>
    public readonly List<int> points = new(new int[Rows]);
    public readonly List<int> recoverTimes = new(new int[Rows]);
    public readonly List<float> longDamageAdder = new(new float[Rows]);
    /// <summary>
    /// The lambda makes a separate list for each row; one shared list would give every team the
    /// same buffs.
    /// </summary>
    public readonly List<List<EveBuff>> eveBuffs = Enumerable.Range(0, Rows).Select(_ => new List<EveBuff>()).ToList();
    public readonly List<EveZombieBuff> zombieBuffs = new();
    /// <summary>
    /// Per-row copies of eveBuffs, numbered from 1 where rows count from 0. CheckBuff does not read
    /// them, so a buff added only here has no effect on it.
    /// </summary>
    public readonly List<EveBuff> buff1 = new(), buff2 = new(), buff3 = new(), buff4 = new(), buff5 = new();

    /// <summary>The row gains the buff.</summary>
    public void GetBuff(EveBuff eveBuff, int row)
    {
        // A row out of range is ignored without an error.
        if (row < 0 || row >= eveBuffs.Count)
        {
            return;
        }
        eveBuffs[row].Add(eveBuff);
        // Row 0 goes to buff1 and row 4 to buff5. The last arm is safe to leave open only because
        // the range check above has already limited the row to 0 to 4.
        var copy = row switch { 0 => buff1, 1 => buff2, 2 => buff3, 3 => buff4, _ => buff5 };
        copy.Add(eveBuff);
    }

    /// <summary>
    /// A row out of range simply has no buff. Gaining the same buff twice leaves two entries, but
    /// the answer here is the same.
    /// </summary>
    public bool CheckBuff(EveBuff eveBuff, int row) => row >= 0 && row < eveBuffs.Count && eveBuffs[row].Contains(eveBuff);

    /// <summary>
    /// The row scores its place; a row that turns the table sends ten zombies to each neighbour when it falls, and
    /// a row playing outside the board scores 3 whatever its place.
    /// </summary>
    public void GetPoint(Board? board, int row, int point)
    {
        if (row < 0 || row >= points.Count)
        {
            return;
        }
        // A score of 5 is exempt; any other counts as a fall. Without a board the zombies are
        // skipped but the points are still added.
        if (point != 5 && CheckBuff(EveBuff.掀桌子, row) && board != null)
        {
            for (int i = 0; i < 10; i++)
            {
                // Edge rows have one neighbour: row 0 sends 10 zombies to row 1, while row 2 sends
                // 10 each to rows 1 and 3, 20 in all.
                if (row > 0)
                {
                    EveManager.SetRowZombie(board, row - 1);
                }
                if (row < board.rowNum - 1)
                {
                    EveManager.SetRowZombie(board, row + 1);
                }
            }
        }
        // The fixed 3 replaces the place's score and is not added to it, so a 5 becomes 3 and a 1
        // becomes 3. The fall above was judged on the real score, so a row with both buffs and a 1
        // sends its zombies and still gains 3.
        points[row] += CheckBuff(EveBuff.盘外招, row) ? 3 : point;
    }
}
