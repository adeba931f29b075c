/*
 * Shows one zombie kind in a window. SetZombieType stores the kind and its round and writes the
 * texts, while Start builds the preview from the stored kind and tints its frame for water kinds.
 * The two share only the zombieType field, so SetZombieType has to run before Start for the
 * preview to match the texts. The description table is keyed by zombie kind and covers the
 * candidates of the first three crises, but not the bosses.
 */
namespace Lawnguard;

/// <summary>One zombie kind of the crisis menu: its preview, its description and the first round it can come.</summary>
public class CrisisZombieWindow : BaseWindow
{
    /// <summary>
    /// Read again in Start, which picks both the preview and the water tint from it; changing it
    /// after Start alters neither of them here.
    /// </summary>
    public ZombieType zombieType;
    /// <summary>
    /// Kept apart from the description text so that Round can still return it for a kind that has
    /// no description.
    /// </summary>
    int _round;

    /// <summary>The tier zombies' descriptions: name, tier, toughness, attack, traits and, for some, weakness.</summary>
    public static readonly Dictionary<ZombieType, string> ZombieDescriptions = new()
    {
        [ZombieType.Drownpult_a] = "轻装三叉戟冲车\n僵尸等级：1\n韧性：低\n攻击力：低\n特点：投掷少量三叉戟\n",
        [ZombieType.Drownpult_b] = "重装三叉戟冲车\n僵尸等级：2\n韧性：中\n攻击力：低\n特点：投掷大量三叉戟\n",
        [ZombieType.Drownpult_c] = "殉爆三叉戟冲车\n僵尸等级：3\n韧性：高\n攻击力：低\n特点：死亡时散射三叉戟\n",
        [ZombieType.EternalZombie_a] = "百年毛僵\n僵尸等级：1\n韧性：低\n攻击力：低\n特点：死亡物理爆炸\n",
        [ZombieType.EternalZombie_b] = "千年飞僵\n僵尸等级：2\n韧性：中\n攻击力：低\n特点：定期突进\n",
        [ZombieType.EternalZombie_c] = "万年尸皇\n僵尸等级：3\n韧性：高\n攻击力：中\n特点：定期穿梭\n",
        [ZombieType.Kirov_a] = "基洛夫轰炸飞艇\n僵尸等级：1\n韧性：低\n攻击力：极高\n特点：近程投弹\n",
        [ZombieType.Kirov_b] = "基洛夫母舰飞艇\n僵尸等级：2\n韧性：中\n攻击力：极高\n特点：持续召唤轰炸机\n",
        [ZombieType.Kirov_c] = "航空引导者飞艇\n僵尸等级：3\n韧性：高\n攻击力：极高\n特点：远程爆破一行\n",
        [ZombieType.Jackbox_a] = "玩偶匣跳跳僵尸\n僵尸等级：1\n韧性：低\n攻击力：极高\n特点：持杆死亡自爆\n弱点：磁力菇王\n",
        [ZombieType.Jackbox_b] = "玩偶匣跳跳王\n僵尸等级：2\n韧性：中\n攻击力：极高\n特点：大跳\n弱点：磁力菇王\n",
        [ZombieType.Jackbox_c] = "惊魂玩偶匣跳跳王\n僵尸等级：3\n韧性：高\n攻击力：极高\n特点：加速大跳，自爆复活\n弱点：磁力菇王\n",
        [ZombieType.Driver_a] = "舞装战车僵尸\n僵尸等级：1\n韧性：高\n攻击力：碾压\n特点：免控\n",
        [ZombieType.Driver_b] = "轻甲舞装战车僵尸\n僵尸等级：2\n韧性：很高\n攻击力：碾压\n特点：免控，套娃\n",
        [ZombieType.Driver_c] = "重甲舞装战车僵尸\n僵尸等级：3\n韧性：极高\n攻击力：碾压\n特点：免控，套娃\n",
        [ZombieType.Pickaxe_a] = "下界合金矿镐僵尸\n僵尸等级：1\n韧性：低\n攻击力：高\n特点：正面进攻\n弱点：击退\n",
        [ZombieType.Pickaxe_b] = "下界合金钻僵尸\n僵尸等级：2\n韧性：中\n攻击力：很高\n特点：地下进攻\n弱点：击退\n",
        [ZombieType.Pickaxe_c] = "武装下界合金钻僵尸\n僵尸等级：3\n韧性：高\n攻击力：极高\n特点：携带僵尸地下进攻\n弱点：击退\n",
        [ZombieType.Drown_a] = "橄榄三叉戟僵尸\n僵尸等级：1\n韧性：低\n攻击力：低\n特点：攻击最后一列\n",
        [ZombieType.Drown_b] = "碧海三叉戟僵尸\n僵尸等级：2\n韧性：中\n攻击力：高\n特点：随机攻击\n",
        [ZombieType.Drown_c] = "深海三叉戟骁将\n僵尸等级：3\n韧性：高\n攻击力：极高\n特点：散射攻击\n",
        [ZombieType.GatlingPaper_a] = "樱桃机枪学者僵尸\n僵尸等级：1\n韧性：很低\n攻击力：很高\n特点：发怒时远程打击\n",
        [ZombieType.GatlingPaper_b] = "樱桃机枪学士僵尸\n僵尸等级：2\n韧性：低\n攻击力：很高\n特点：远程打击\n",
        [ZombieType.GatlingPaper_c] = "樱桃机枪硕士僵尸\n僵尸等级：3\n韧性：中\n攻击力：极高\n特点：远程打击\n",
        [ZombieType.BlackFootball_a] = "黑橄榄僵尸\n僵尸等级：1\n韧性：高\n攻击力：低\n特点：无\n",
        [ZombieType.BlackFootball_b] = "黑橄榄队长\n僵尸等级：2\n韧性：很高\n攻击力：低\n特点：可回血\n",
        [ZombieType.BlackFootball_c] = "黑橄榄副将\n僵尸等级：3\n韧性：极高\n攻击力：低\n特点：禁疗易伤，免控\n",
        [ZombieType.BlackFootball_c2] = "黑橄榄机枪副将\n僵尸等级：3\n韧性：极高\n攻击力：极高\n特点：远程射击，免控\n",
        [ZombieType.Jackson_a] = "白衣舞王僵尸\n僵尸等级：1\n韧性：很低\n攻击力：低\n特点：持续召唤\n",
        [ZombieType.Jackson_b] = "白衣舞王指挥官\n僵尸等级：2\n韧性：低\n攻击力：低\n特点：极速进场，召唤\n",
        [ZombieType.Jackson_c] = "巡演舞王指挥官\n僵尸等级：3\n韧性：中\n攻击力：低\n特点：无视植物极速进场，大量召唤 \n",
        [ZombieType.Submarine_a] = "机械舰艇僵尸\n僵尸等级：1\n韧性：很低\n攻击力：碾压\n特点：快速\n",
        [ZombieType.Submarine_b] = "导弹机械舰艇僵尸\n僵尸等级：2\n韧性：低\n攻击力：极高\n特点：近程爆破\n",
        [ZombieType.Submarine_b2] = "冲锋机械舰艇僵尸\n僵尸等级：2\n韧性：低\n攻击力：碾压\n特点：超快速\n",
        [ZombieType.Submarine_c] = "雷鸣机械潜艇僵尸\n僵尸等级：3\n韧性：中\n攻击力：极高\n特点：远程爆破\n",
        [ZombieType.Submarine_c2] = "雷鸣冲锋舰艇僵尸\n僵尸等级：3\n韧性：中\n攻击力：碾压\n特点：极速，使附近加速\n",
    };

    /// <summary>Fills the window: the description with the earliest round when the kind has one.</summary>
    public void SetZombieType(ZombieType theZombieType, int round)
    {
        zombieType = theZombieType;
        _round = round;
        // The title is optional: a window without one still gets its description below.
        if (title != null)
        {
            title.text = Lawnf.GetName(theZombieType);
        }
        // A kind without an entry, such as any in RogueManager.Bosses, leaves the description
        // untouched, so its round is not shown either.
        if (ZombieDescriptions.TryGetValue(theZombieType, out var text))
        {
            // Each table text ends in a line break, which puts the round on a line of its own;
            // round 4 adds "最早出现：第4轮" as the last line. A new entry needs the same ending.
            SetDescription(text + string.Format("最早出现：第{0}轮", round));
        }
    }

    /// <summary>The round the window was filled with.</summary>
    public int Round => _round;

    /// <summary>
    /// Uses the kind as it stands at this moment, so a window that was not filled yet would preview
    /// the enum's default value.
    /// </summary>
    public override void Start()
    {
        base.Start();
        SetZombie(zombieType, 0.85f);
        // The frame is found by position, as the second child, so reordering the window's children
        // would tint another object. The count is tested before GetChild(1) because that index
        // needs at least two children; with fewer, or with no image on the child, the tint is
        // skipped.
        if (TypeMgr.WaterZombie(zombieType) && transform.childCount > 1 && transform.GetChild(1) is { } frame)
        {
            // The preview frame turns to water for a water kind.
            if (frame.GetComponent<UIImage>() is { } ground)
            {
                ground.color = new Color(0.35f, 0.62f, 0.85f, 1f);
            }
        }
    }
}
