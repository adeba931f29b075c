/*
 * Builds the lookup tables of the Travel mode and answers questions about its ultimate plants.
 * Private row tables hold the authored data, and the static constructor of TravelDictionary copies
 * them into the public tables, then adds the texts of TravelTexts, the four routes, and the
 * descriptions from the buff classes registered in TravelMgr. The order of these steps decides
 * which text wins, because some steps keep an existing entry and others replace it. TravelHelper
 * scans PlantInfo in row order, so its first plant query triggers the whole construction, and
 * moving a row can change its answers.
 */
namespace Lawnguard;

/// <summary>A Travel id with its kind: two values are the same entry only when kind and number agree.</summary>
public readonly record struct TravelBuff(BuffType kind, int id);

/// <summary>An ultimate plant's row: its subspecies, its two buffs and whether it is a strong one.</summary>
public sealed record UltimatePlantInfo(PlantType? subspecies, TravelBuff firstBuff, TravelBuff secondBuff, bool isStrong);

/// <summary>A zombie entry's row: its display text and the zombie kind it belongs to.</summary>
public sealed record DebuffInfo(string text, ZombieType zombieType);

/// <summary>
/// The fixed tables of the Travel mode, built once on first use and read-only afterwards. Keyed tables iterate in
/// the order their rows were added, which readers rely on.
/// </summary>
public static class TravelDictionary
{
    /// <summary>
    /// Routes by their boss. The constructor registers a route here before it calls that route's
    /// Init.
    /// </summary>
    public static readonly Dictionary<ZombieType, TravelPackage> travelPackages = new();
    /// <summary>
    /// Filled in the last step of the constructor, so code that runs during construction finds it
    /// empty.
    /// </summary>
    public static readonly Dictionary<TravelUnlocks, PlantType> UnlockToPlant = new();
    /// <summary>
    /// Keyed by the base plant. A subspecies has no row of its own, so looking one up here finds
    /// nothing; it is reached through the row of its base plant. Iteration follows the rows as long
    /// as none is removed.
    /// </summary>
    public static readonly Dictionary<PlantType, UltimatePlantInfo> PlantInfo = new();
    /// <summary>
    /// Takes the authored rows first, then entries from TravelMgr.DeBuffData for ids that have no
    /// row.
    /// </summary>
    public static readonly Dictionary<TravelDebuff, DebuffInfo> debuffData = new();
    /// <summary>
    /// Holds the five numbers 5000 to 5004.
    /// </summary>
    public static readonly HashSet<AdvBuff> CurseBuffs = new();
    /// <summary>
    /// Holds the twenty numbers 10000 to 10019.
    /// </summary>
    public static readonly HashSet<AdvBuff> RandomBuffs = new();
    /// <summary>
    /// Holds the ten numbers 6000 to 6009.
    /// </summary>
    public static readonly HashSet<AdvBuff> RogueBuffs = new();
    /// <summary>
    /// Filled from three sources in turn: s_buffTexts, then TravelTexts for ids still missing, then
    /// the descriptions of the registered buff classes, which replace what is there.
    /// </summary>
    public static readonly Dictionary<AdvBuff, string> advancedBuffsText = new();
    /// <summary>
    /// Filled from s_buffTexts and then from TravelTexts for ids still missing. Unlike the advanced
    /// texts, these are not replaced by class descriptions afterwards.
    /// </summary>
    public static readonly Dictionary<UltiBuff, string> ultimateBuffsText = new();
    public static readonly Dictionary<TravelUnlocks, string> unlocksText = new();
    /// <summary>
    /// Maps a buff to one plant. Several buffs may share a plant, so the reverse lookup is not
    /// unique: 6001 and 6002 both give UltimateChomper.
    /// </summary>
    public static readonly Dictionary<AdvBuff, PlantType> AdvBuffPlantPairs = new();
    /// <summary>
    /// Follows the TravelUnlocks enum, not the strong flag of the plant rows. A new strong plant
    /// therefore needs both an enum value and a row to appear here and in the TravelHelper queries.
    /// </summary>
    public static readonly List<PlantType> allStrongUltimtePlant = new();

    /// <summary>
    /// Buff numbers count separately for each kind: advanced 2 belongs to DoomGatling, ultimate 2
    /// to UltimateGatling. Which buff is first and which is second is set by the column, not by
    /// size, as with SuperThreePeater, which has 9 before 8. Some rows share a pair: DoomGatling
    /// and UltimateDoomGatling both hold advanced 2 and 3, and a search by buff returns the earlier
    /// row. A null subspecies means there is none. A plant may stand here once, since the
    /// constructor adds rows with Add.
    /// </summary>
    static readonly (PlantType plant, PlantType? subspecies, TravelBuff first, TravelBuff second, bool strong)[] s_plantRows =
    [
        (PlantType.HypnoEmperor, PlantType.HypnoQueen, new(BuffType.AdvancedBuff, 0), new(BuffType.AdvancedBuff, 1), false),
        (PlantType.DoomGatling, PlantType.GatlingDoomScaredy, new(BuffType.AdvancedBuff, 2), new(BuffType.AdvancedBuff, 3), false),
        (PlantType.SuperSunNut, PlantType.SuperJalaNut, new(BuffType.AdvancedBuff, 4), new(BuffType.AdvancedBuff, 5), false),
        (PlantType.ObsidianSpike, PlantType.ObsidianWallNut, new(BuffType.AdvancedBuff, 6), new(BuffType.AdvancedBuff, 7), false),
        (PlantType.SuperThreePeater, PlantType.FlyingThreePeater, new(BuffType.AdvancedBuff, 9), new(BuffType.AdvancedBuff, 8), false),
        (PlantType.SnowGatlingPuff, PlantType.SunGatlingPuff, new(BuffType.AdvancedBuff, 10), new(BuffType.AdvancedBuff, 11), false),
        (PlantType.SolarPot, PlantType.SolarLily, new(BuffType.AdvancedBuff, 12), new(BuffType.AdvancedBuff, 13), false),
        (PlantType.EmeraldUmbrella, PlantType.RedEmeraldUmbrella, new(BuffType.AdvancedBuff, 15), new(BuffType.AdvancedBuff, 14), false),
        (PlantType.CattailLour, PlantType.PinkOnion, new(BuffType.AdvancedBuff, 17), new(BuffType.AdvancedBuff, 16), false),
        (PlantType.SuperHypnoDoom, PlantType.GoldHypnoDoom, new(BuffType.AdvancedBuff, 18), new(BuffType.AdvancedBuff, 19), false),
        (PlantType.GoldThreeTorch, PlantType.GoldThreePlantern, new(BuffType.AdvancedBuff, 21), new(BuffType.AdvancedBuff, 20), false),
        (PlantType.LaserUmbrella, PlantType.IceLaserUmbrella, new(BuffType.AdvancedBuff, 23), new(BuffType.AdvancedBuff, 22), false),
        (PlantType.IFVIronPuff, PlantType.IFVBlover, new(BuffType.AdvancedBuff, 24), new(BuffType.AdvancedBuff, 25), false),
        (PlantType.UltimateMagnet, PlantType.UltimateSunMagnet, new(BuffType.AdvancedBuff, 27), new(BuffType.AdvancedBuff, 26), false),
        (PlantType.DeathChomper, PlantType.DeathMine, new(BuffType.AdvancedBuff, 28), new(BuffType.AdvancedBuff, 29), false),
        (PlantType.NuclearDoomCherry, PlantType.NuclearSquash, new(BuffType.AdvancedBuff, 30), new(BuffType.AdvancedBuff, 31), false),
        (PlantType.SuperCaltrop, PlantType.SuperCaltropPot, new(BuffType.AdvancedBuff, 32), new(BuffType.AdvancedBuff, 33), false),
        (PlantType.IFVPumpkin, PlantType.IFVStar, new(BuffType.AdvancedBuff, 34), new(BuffType.AdvancedBuff, 35), false),
        (PlantType.BambooDragon, null, new(BuffType.AdvancedBuff, 36), new(BuffType.AdvancedBuff, 37), false),
        (PlantType.UltimateDoomGatling, PlantType.UltimateDoomScaredy, new(BuffType.AdvancedBuff, 2), new(BuffType.AdvancedBuff, 3), false),
        (PlantType.UltimateSunNut, PlantType.UltimateJalaNut, new(BuffType.AdvancedBuff, 4), new(BuffType.AdvancedBuff, 5), false),
        (PlantType.UltimateSnowGatlingPuff, PlantType.UltimateSunGatlingPuff, new(BuffType.AdvancedBuff, 10), new(BuffType.AdvancedBuff, 11), false),
        (PlantType.UltimateGatling, PlantType.UltimateGatlingBlover, new(BuffType.UltimateBuff, 2), new(BuffType.UltimateBuff, 3), true),
        (PlantType.UltimateTorch, PlantType.UltimateStarTorch, new(BuffType.UltimateBuff, 6), new(BuffType.UltimateBuff, 7), true),
        (PlantType.UltimateChomper, PlantType.GarlicUltimateChomper, new(BuffType.UltimateBuff, 0), new(BuffType.UltimateBuff, 1), true),
        (PlantType.UltimateFume, PlantType.UltimateCactus, new(BuffType.UltimateBuff, 4), new(BuffType.UltimateBuff, 5), true),
        (PlantType.UltimateStar, PlantType.UltimateBlover, new(BuffType.UltimateBuff, 8), new(BuffType.UltimateBuff, 9), true),
        (PlantType.UltimateGloom, PlantType.UltimatePlantern, new(BuffType.UltimateBuff, 10), new(BuffType.UltimateBuff, 11), true),
        (PlantType.UltimateMelon, PlantType.UltimateMelonPuff, new(BuffType.UltimateBuff, 12), new(BuffType.UltimateBuff, 13), true),
        (PlantType.UltimateCannon, PlantType.UltimateMelonCannon, new(BuffType.UltimateBuff, 14), new(BuffType.UltimateBuff, 15), true),
        (PlantType.UltimateTallNut, PlantType.UltimatePotatoNut, new(BuffType.UltimateBuff, 16), new(BuffType.UltimateBuff, 17), true),
        (PlantType.UltimateHypno, PlantType.UltimateHypnoPumpkin, new(BuffType.UltimateBuff, 18), new(BuffType.UltimateBuff, 19), true),
        (PlantType.UltimateBigGatling, PlantType.UltimateBigSniper, new(BuffType.UltimateBuff, 20), new(BuffType.UltimateBuff, 21), true),
        (PlantType.UltimateCabbage, PlantType.UltimateLunarCabbage, new(BuffType.UltimateBuff, 22), new(BuffType.UltimateBuff, 23), true),
        (PlantType.UltimatePumpkin, PlantType.CherryUltimatePumpkin, new(BuffType.UltimateBuff, 24), new(BuffType.UltimateBuff, 25), true),
        (PlantType.UltimateSpring, null, new(BuffType.UltimateBuff, 26), new(BuffType.UltimateBuff, 27), true),
        (PlantType.UltimateKelp, null, new(BuffType.UltimateBuff, 28), new(BuffType.UltimateBuff, 29), true),
        (PlantType.UltimateCorn, PlantType.UltimatePortalNut, new(BuffType.UltimateBuff, 30), new(BuffType.UltimateBuff, 31), true),
        (PlantType.UltimateSpruce, PlantType.UltimateBamboo, new(BuffType.UltimateBuff, 32), new(BuffType.UltimateBuff, 33), true),
        (PlantType.UltimateBigChomper, null, new(BuffType.UltimateBuff, 34), new(BuffType.UltimateBuff, 35), true),
        (PlantType.UltimateExplodeCannon, PlantType.UltimateCabbageCannon, new(BuffType.UltimateBuff, 36), new(BuffType.UltimateBuff, 37), true),
        (PlantType.UltimateSunflower, null, new(BuffType.UltimateBuff, 38), new(BuffType.UltimateBuff, 39), true),
        (PlantType.UltimateWinterMelon, PlantType.UltimateIceDoom, new(BuffType.UltimateBuff, 40), new(BuffType.UltimateBuff, 41), true),
        (PlantType.UltimateCattail, null, new(BuffType.UltimateBuff, 42), new(BuffType.UltimateBuff, 43), true),
        (PlantType.UltimateSeaShroom, null, new(BuffType.UltimateBuff, 44), new(BuffType.UltimateBuff, 45), true),
        (PlantType.UltimateJalapeno, PlantType.UltimateJalaPuff, new(BuffType.UltimateBuff, 46), new(BuffType.UltimateBuff, 47), true),
        (PlantType.UltimateLanternSplit, PlantType.UltimateGarlicSplit, new(BuffType.UltimateBuff, 48), new(BuffType.UltimateBuff, 49), true),
        (PlantType.UltimateHelmetGatling, PlantType.UltimatePortalSniper, new(BuffType.UltimateBuff, 50), new(BuffType.UltimateBuff, 51), true),
    ];

    // Rows without a quoted text take the authored one (TravelTexts), else the entry class's description.
    static readonly (TravelDebuff id, string? text, ZombieType zombie)[] s_debuffRows =
    [
        (TravelDebuff.Dravik无视植物, "势不可挡：樱桃机枪读报僵尸愤怒的时候会无视植物", ZombieType.CherryPaperZ95),
        (TravelDebuff.Dravik免疫状态异常, null, ZombieType.CherryPaperZ95),
        (TravelDebuff.黑橄榄禁疗, null, ZombieType.BlackFootball),
        (TravelDebuff.黑橄榄易伤, null, ZombieType.BlackFootball),
        (TravelDebuff.机鱼加速, null, ZombieType.SuperSubmarine),
        (TravelDebuff.机鱼减伤, null, ZombieType.SuperSubmarine),
        (TravelDebuff.基洛夫加速, null, ZombieType.SuperKirov),
        (TravelDebuff.基洛夫加血, null, ZombieType.SuperKirov),
        (TravelDebuff.丑跳一定炸, null, ZombieType.JackboxJumpZombie),
        (TravelDebuff.变身成丑跳, null, ZombieType.JackboxJumpZombie),
        (TravelDebuff.三叉戟散射, null, ZombieType.FootballDrown),
        (TravelDebuff.三叉戟随机叉, null, ZombieType.FootballDrown),
        (TravelDebuff.召唤白色撑杆舞王, null, ZombieType.QuickJacksonZombie),
        (TravelDebuff.白舞王无视植物, null, ZombieType.QuickJacksonZombie),
        (TravelDebuff.尸王物理伤害, null, ZombieType.QingZombie),
        (TravelDebuff.尸王加速, null, ZombieType.QingZombie),
        (TravelDebuff.冲车投掷多, null, ZombieType.DrownpultZombie),
        (TravelDebuff.冲车提前攻击, null, ZombieType.DrownpultZombie),
        (TravelDebuff.每关黑车, null, ZombieType.JacksonDriver),
        (TravelDebuff.黑车加速, null, ZombieType.JacksonDriver),
        (TravelDebuff.蹦极, null, ZombieType.BungiZombie),
        (TravelDebuff.阿尔法复苏, null, ZombieType.LegionZombie),
        (TravelDebuff.旅行飞碟1, null, ZombieType.SuperLevatation),
        (TravelDebuff.旅行飞碟2, null, ZombieType.SuperLevatation),
        (TravelDebuff.特种巨人1, null, ZombieType.ArmedGargantuar),
        (TravelDebuff.特种巨人2, null, ZombieType.ArmedGargantuar),
        (TravelDebuff.堡巨填装, null, ZombieType.UltiWaterGargantuar),
        (TravelDebuff.堡巨回血, null, ZombieType.UltiWaterGargantuar),
        (TravelDebuff.鱼丸1, null, ZombieType.SuperMachineNutZombie),
        (TravelDebuff.鱼丸2, null, ZombieType.SuperMachineNutZombie),
        (TravelDebuff.阳光归零, null, ZombieType.NormalZombie),
        (TravelDebuff.积分归零, null, ZombieType.NormalZombie),
        (TravelDebuff.植物数量限制, "承载上限：你的植物数量不能超过120", ZombieType.NormalZombie),
        (TravelDebuff.植物概率死亡, null, ZombieType.NormalZombie),
        (TravelDebuff.高效成长, "强尸健体：僵尸每轮的韧性成长倍率由20%增加至30%", ZombieType.NormalZombie),
        (TravelDebuff.僵尸复活, null, ZombieType.NormalZombie),
        (TravelDebuff.更多僵尸, null, ZombieType.NormalZombie),
        (TravelDebuff.精英部队, null, ZombieType.NormalZombie),
        (TravelDebuff.重症难题, null, ZombieType.NormalZombie),
        (TravelDebuff.永久创伤, null, ZombieType.NormalZombie),
        (TravelDebuff.经济危机, null, ZombieType.NormalZombie),
        (TravelDebuff.急行军, null, ZombieType.NormalZombie),
        (TravelDebuff.逆行炼狱, null, ZombieType.NormalZombie),
        (TravelDebuff.领袖强化, null, ZombieType.NormalZombie),
        (TravelDebuff.随从强化, null, ZombieType.NormalZombie),
        (TravelDebuff.空军强化, null, ZombieType.NormalZombie),
        (TravelDebuff.霸凌弱者, null, ZombieType.NormalZombie),
        (TravelDebuff.全民皆兵, null, ZombieType.NormalZombie),
        (TravelDebuff.特种黄金巨人, "强敌-特战金铠：\n特种黄金巨人将会出现", ZombieType.UltimateGoldGargantuar),
        (TravelDebuff.毁灭机枪Dravik, null, ZombieType.DoomPaper),
        (TravelDebuff.特种机械飞碟, null, ZombieType.MachineLevatation),
        (TravelDebuff.阿尔法狙击手, null, ZombieType.LegionSniperZombie),
        (TravelDebuff.究极黑巨, "危机-玄铠护军：\n究极黑曜石巨人将会出现", ZombieType.UltimateGargantuar),
        (TravelDebuff.黑巨词条, null, ZombieType.UltimateGargantuar),
        (TravelDebuff.究极鬼王, null, ZombieType.UltimateImpKing),
        (TravelDebuff.鬼王词条, null, ZombieType.UltimateImpKing),
        (TravelDebuff.究极白车, null, ZombieType.UltimateJacksonDriver),
        (TravelDebuff.白车词条, "合金舞台：究极舞台巡演车获得50%减伤", ZombieType.UltimateJacksonDriver),
        (TravelDebuff.究极将军, null, ZombieType.UltimateFootballZombie),
        (TravelDebuff.将军词条, null, ZombieType.UltimateFootballZombie),
        (TravelDebuff.究极Solvane, null, ZombieType.UltimateFootballDrown),
        (TravelDebuff.究极鱼丸, null, ZombieType.UltimateMachineNutZombie),
        (TravelDebuff.究极裂空, null, ZombieType.UltimateKirovZombie),
        (TravelDebuff.究极读报, null, ZombieType.UltimatePaperZombie),
        (TravelDebuff.究极丑皇, null, ZombieType.UltimateJackboxZombie),
        (TravelDebuff.究极阿尔法, null, ZombieType.UltimateLegionZombie),
        (TravelDebuff.究极大帅, null, ZombieType.UltimateHorse),
        (TravelDebuff.究极万年不化骨, null, ZombieType.UltimateSwordZombie),
        (TravelDebuff.领袖特质_黑巨, "领袖特质-禁卫：\n究极黑曜石巨人在场时额外为全场僵尸提供400点护甲", ZombieType.UltimateGargantuar),
        (TravelDebuff.领袖特质_鬼王, null, ZombieType.UltimateImpKing),
        (TravelDebuff.领袖特质_将军, null, ZombieType.UltimateFootballZombie),
        (TravelDebuff.领袖特质_白车, null, ZombieType.UltimateJacksonDriver),
        (TravelDebuff.忍无可忍, null, ZombieType.NormalZombie),
        (TravelDebuff.战争激励, "战争激励：每3秒令场上僵尸攻击力翻倍，上限100万", ZombieType.NormalZombie),
        (TravelDebuff.适应之力, null, ZombieType.NormalZombie),
        (TravelDebuff.格挡反击, null, ZombieType.NormalZombie),
    ];

    /// <summary>
    /// The keys are boxed enums, so one table can hold both buff kinds. Boxed enums are equal when
    /// type and value both agree, so an AdvBuff and an UltiBuff with the same number would be
    /// separate entries. These texts go in first and so take precedence over TravelTexts; for
    /// advanced buffs a registered class still replaces them.
    /// </summary>
    static readonly Dictionary<object, string> s_buffTexts = new()
    {
        [(AdvBuff)0] = "撒豆成兵：解锁亚种魅后菇。魅帝菇及亚种召唤间隔从30秒降至10秒",
        [(AdvBuff)3] = "核能威慑：毁灭菇机枪射手及亚种发射大毁灭菇子弹所需子弹数由16降至4。进阶形态共享此效果",
        [(AdvBuff)1002] = "熠熠生辉：每个阳光的价值等级+1。5→15→25→50→75",
        [(AdvBuff)1010] = "合理投资：旅行词条刷新次数+2",
        [(AdvBuff)2002] = "升级：可以在查看词条界面升级1个强究词条",
        [(AdvBuff)2008] = "净化：可以在查看词条界面消除1个非领袖僵尸词条",
        [(AdvBuff)3000] = "我是传奇：究极樱桃战神或亚种和究极高坚果或亚种同时在场时，前者不再有血量上限，后者额外获得90%减伤",
        [(AdvBuff)4000] = "缩小射线：迷你黑曜石巨人将会随同作战。大范围锤击会损伤植物并暂时提供90%减伤，且以此增加对僵尸的威力。与原型领袖共场时，锤击频率提升。本系列词条只会生效一个",
        [(AdvBuff)5004] = "贪婪诅咒：植物卡牌不再消耗冷却，但阳光消耗x15且每次使用后损失当前阳光的一半",
        [(AdvBuff)6009] = "推车保护：第五列植物获得50%韧性的限伤效果和50%减伤，每往左一列，限伤-10%，减伤+10%",
        [(UltiBuff)9] = "众星之力：究极杨桃大帝的子弹伤害x2（2级时x3），发射时的伤害上限x10（2级时无上限）",
        [(UltiBuff)28] = "厚积薄发：每拥有1000积分，植物的攻击力增加5%。本词条提供的加成不会超过300%",
        [(UltiBuff)29] = "打折券：商店的词条价格降低30%",
    };

    /// <summary>
    /// Display text for an unlock, with its colour tags and line breaks inside the string. The
    /// second block describes the subspecies: the six plants whose strong row has a null
    /// subspecies, such as UltimateSpring and UltimateKelp, have one block, and the other twenty
    /// have two. A change of subspecies in the plant rows should be matched here.
    /// </summary>
    static readonly Dictionary<TravelUnlocks, string> s_unlockTexts = new()
    {
        [TravelUnlocks.UltimateChomper] = "<nobr>解锁<color=red>究极樱桃战神</color></nobr>\n超级大嘴花+樱桃大嘴花\n<nobr>解锁<color=red>究极毒蒜战神</color></nobr>\n樱桃炸弹←→大蒜",
        [TravelUnlocks.UltimateGatling] = "<nobr>解锁<color=red>究极樱桃射手</color></nobr>\n樱桃机枪射手+超级樱桃射手\n<nobr>解锁<color=red>究极浮空樱桃射手</color></nobr>\n铲除←→三叶草",
        [TravelUnlocks.UltimateFume] = "<nobr>解锁<color=red>究极大喷菇</color></nobr>\n超级大喷菇+寒冰魅惑菇\n<nobr>解锁<color=red>究极仙人掌</color></nobr>\n大喷菇←→仙人掌",
        [TravelUnlocks.UltimateTorch] = "<nobr>解锁<color=red>究极火爆窝炬</color></nobr>\n超级火炬树桩+火爆窝瓜\n<nobr>解锁<color=red>究极火爆星炬</color></nobr>\n窝瓜←→杨桃",
        [TravelUnlocks.UltimateStar] = "<nobr>解锁<color=red>究极杨桃大帝</color></nobr>\n超级杨桃+磁力仙人掌\n<nobr>解锁<color=red>究极五叶草</color></nobr>\n杨桃←→三叶草",
        [TravelUnlocks.UltimateGloom] = "<nobr>解锁<color=red>究极忧郁菇</color></nobr>\n超级大喷菇+寒冰忧郁菇\n<nobr>解锁<color=red>究极路灯花</color></nobr>\n忧郁菇←→路灯花",
        [TravelUnlocks.UltimateMelon] = "<nobr>解锁<color=red>究极投手</color></nobr>\n超级投手+蒜西瓜投手\n<nobr>解锁<color=red>究极小投手</color></nobr>\n西瓜投手←→小喷菇",
        [TravelUnlocks.UltimateCannon] = "<nobr>解锁<color=red>究极冷寂加农炮</color></nobr>\n寒冰加农炮+寒冰毁灭菇\n<nobr>解锁<color=red>究极冷寂榴弹炮</color></nobr>\n玉米投手←→西瓜投手",
        [TravelUnlocks.UltimateTallNut] = "<nobr>解锁<color=red>究极黑曜石高坚果</color></nobr>\n寒冰高坚果+火焰高坚果\n<nobr>解锁<color=red>究极黑曜石土豆坚果</color></nobr>\n高坚果←→土豆雷",
        [TravelUnlocks.UltimateHypno] = "<nobr>解锁<color=red>究极魅惑菇</color></nobr>\n超级魅惑菇+魅惑磁力菇\n<nobr>解锁<color=red>究极魅惑南瓜</color></nobr>\n铲除←→南瓜",
        [TravelUnlocks.UltimateBigGatling] = "<nobr>解锁<color=red>究极机枪炮台</color></nobr>\n机枪豌豆炮台+黑曜石辣椒\n<nobr>解锁<color=red>究极激光炮台</color></nobr>\n豌豆射手←→狙击射手",
        [TravelUnlocks.UltimateCabbage] = "<nobr>解锁<color=red>究极太阳神卷心菜</color></nobr>\n阳光卷心菜+金卷心菜\n<nobr>解锁<color=red>究极月亮神卷心菜</color></nobr>\n向日葵←→路灯花",
        [TravelUnlocks.UltimatePumpkin] = "<nobr>解锁<color=red>究极激光南瓜</color></nobr>\n超级南瓜+磁力三叶草\n<nobr>解锁<color=red>究极磁爆南瓜</color></nobr>\n仙人掌←→樱桃炸弹",
        [TravelUnlocks.UltimateSpring] = "<nobr>解锁<color=red>究极火神弹弹菇</color></nobr>\n火瓜+橄榄大喷菇",
        [TravelUnlocks.UltimateKelp] = "<nobr>解锁<color=red>究极贪欲水草</color></nobr>\n超级水草+双子金盏花",
        [TravelUnlocks.UltimateCorn] = "<nobr>解锁<color=red>究极超时空玉米</color></nobr>\n玉米小投手×3+超时空玉米投手\n<nobr>解锁<color=red>究极超时空坚果</color></nobr>\n玉米投手←→坚果",
        [TravelUnlocks.UltimateSpruce] = "<nobr>解锁<color=red>究极云杉</color></nobr>\n超级云杉+莲花云杉\n<nobr>解锁<color=red>究极冬笋路障</color></nobr>\n云杉弓手←→冬笋路障",
        [TravelUnlocks.UltimateBigChomper] = "<nobr>解锁<color=red>究极灯笼巨嘴花</color></nobr>\n巨型大嘴花+灯笼大嘴花",
        [TravelUnlocks.UltimateExplodeCannon] = "<nobr>解锁<color=red>究极爆破加农炮</color></nobr>\n火焰加农炮+樱桃辣椒\n<nobr>解锁<color=red>究极爆破迫击炮</color></nobr>\n玉米投手←→卷心菜投手",
        [TravelUnlocks.UltimateSunflower] = "<nobr>解锁<color=red>究极向日葵</color></nobr>\n火炬向日葵+金向日葵",
        [TravelUnlocks.UltimateWinterMelon] = "<nobr>解锁<color=red>究极冰神西瓜</color></nobr>\n冰瓜+超时空西瓜投手\n<nobr>解锁<color=red>究极冰神毁灭菇</color></nobr>\n西瓜投手←→毁灭菇",
        [TravelUnlocks.UltimateCattail] = "<nobr>解锁<color=red>究极爆焱猫尾草</color></nobr>\n火焰猫尾草+樱桃辣椒",
        [TravelUnlocks.UltimateSeaShroom] = "<nobr>解锁<color=red>究极海妖菇</color></nobr>\n海妖菇+海蘑菇群",
        [TravelUnlocks.UltimateJalapeno] = "<nobr>解锁<color=red>究极黑曜石辣椒菇</color></nobr>\n黑曜石辣椒+黑曜石辣椒\n<nobr>解锁<color=red>究极黑曜石小辣椒菇</color></nobr>\n融合洋芋←→小喷菇",
        [TravelUnlocks.UltimateLanternSplit] = "<nobr>解锁<color=red>究极流光射手</color></nobr>\n流光中继射手+超时空豌豆射手\n<nobr>解锁<color=red>究极影蚀射手</color></nobr>\n路灯花←→大蒜",
        [TravelUnlocks.UltimateHelmetGatling] = "<nobr>解锁<color=red>究极黑橄榄机枪射手</color></nobr>\n橄榄机枪射手+铁桶豌豆射手\n<nobr>解锁<color=red>究极超时空狙击射手</color></nobr>\n橄榄帽←→时空碎片",
    };

    /// <summary>
    /// Runs once, after the field initialisers, when a static member of the class is first used. An
    /// exception in here leaves the class unusable for the rest of the process, with each later use
    /// failing too, so a repeated key or a bad name in the rows stops far more than its own entry.
    /// </summary>
    static TravelDictionary()
    {
        foreach (var (plant, subspecies, first, second, strong) in s_plantRows)
        {
            // Add throws on a repeated plant, so a duplicate row shows up at once instead of
            // replacing the earlier one.
            PlantInfo.Add(plant, new UltimatePlantInfo(subspecies, first, second, strong));
        }
        foreach (var (id, text, zombie) in s_debuffRows)
        {
            // The text is the first one found: the row's own, the authored one from TravelTexts,
            // or the name of the enum value. The last step cannot be null, so an entry has some
            // text in any case.
            debuffData.Add(id, new DebuffInfo(text ?? TravelTexts.DebuffText(id) ?? id.ToString(), zombie));
        }
        CurseBuffs.UnionWith([(AdvBuff)5000, (AdvBuff)5003, (AdvBuff)5001, (AdvBuff)5002, (AdvBuff)5004]);
        // The upper bound is included, which gives twenty numbers; with < the last, 10019, would
        // be missing.
        for (int i = 10000; i <= 10019; i++)
        {
            RandomBuffs.Add((AdvBuff)i);
        }
        // The two ends of the range go in here and the loop below adds 6001 to 6008 between them.
        RogueBuffs.UnionWith([(AdvBuff)6000, (AdvBuff)6009]);
        for (int i = 6001; i <= 6008; i++)
        {
            RogueBuffs.Add((AdvBuff)i);
        }
        foreach (var (key, text) in s_buffTexts)
        {
            // The type of the boxed key picks the target table. A key of a third type would match
            // neither case and be dropped without an error.
            switch (key)
            {
                case AdvBuff adv:
                    advancedBuffsText.Add(adv, text);
                    break;
                case UltiBuff ulti:
                    ultimateBuffsText.Add(ulti, text);
                    break;
            }
        }
        foreach (var (id, text) in TravelTexts.Advanced)
        {
            // TryAdd keeps the text already taken from s_buffTexts, so TravelTexts fills the gaps.
            // With Add, an id present in both would throw.
            advancedBuffsText.TryAdd(id, text);
        }
        foreach (var (id, text) in TravelTexts.Ultimate)
        {
            // Same rule as above: (UltiBuff)9, for example, keeps its text from s_buffTexts even
            // if TravelTexts has one too.
            ultimateBuffsText.TryAdd(id, text);
        }
        foreach (var (unlock, text) in s_unlockTexts)
        {
            unlocksText.Add(unlock, text);
        }
        AddPlantPairs();
        foreach (var unlock in Enum.GetValues<TravelUnlocks>())
        {
            // Unlock and plant are matched by name, not by number. Enum.Parse throws when
            // PlantType lacks that name, so a TravelUnlocks value must be spelt exactly like its
            // plant.
            allStrongUltimtePlant.Add(Enum.Parse<PlantType>(unlock.ToString()));
        }
        // The routes come after the row tables because Init runs while this constructor is still
        // at work. Code it calls on this thread sees the tables as filled so far: the plant rows,
        // authored entries, unlock texts and strong plants are in, while UnlockToPlant is empty
        // and the class descriptions are not merged yet.
        foreach (var route in new TravelPackage[] { new TravelPackage1(), new TravelPackage2(), new TravelPackage3(), new TravelPackage4() })
        {
            // The indexer replaces, so if two routes named the same boss, the later one in the
            // array would remain.
            travelPackages[route.RouteBossType] = route;
            route.Init();
        }
        foreach (var (id, buff) in TravelMgr.AdvBuffData)
        {
            // The indexer replaces here, unlike the TryAdd steps before, so the description from a
            // registered class wins over both authored sources. To change the text of such a buff,
            // change its class.
            advancedBuffsText[id] = buff.GetDescription();
        }
        foreach (var (id, buff) in TravelMgr.DeBuffData)
        {
            // The authored rows win here, the reverse of the advanced buffs above. The arguments
            // are evaluated before TryAdd looks at the id, so GetDescription runs and the cast
            // must succeed even for entries that already have a row; a registered object that is
            // not a BaseDebuff would end the construction.
            debuffData.TryAdd(id, new DebuffInfo(buff.GetDescription(), ((BaseDebuff)buff).ZombieType));
        }
        foreach (var unlock in Enum.GetValues<TravelUnlocks>())
        {
            // Uses the same match by name as the strong-plant list, so both give the same plant
            // for an unlock.
            UnlockToPlant[unlock] = Enum.Parse<PlantType>(unlock.ToString());
        }
    }

    /// <summary>
    /// Called once from the constructor. A buff number may occur once in this method, the loop's
    /// 6001 to 6008 included, because Add throws on a repeat.
    /// </summary>
    static void AddPlantPairs()
    {
        AdvBuffPlantPairs.Add((AdvBuff)1018, PlantType.Plantern);
        AdvBuffPlantPairs.Add((AdvBuff)1017, PlantType.SuperStar);
        AdvBuffPlantPairs.Add((AdvBuff)1013, PlantType.CherryBomb);
        AdvBuffPlantPairs.Add((AdvBuff)2000, PlantType.DoomShroom);
        AdvBuffPlantPairs.Add((AdvBuff)1004, PlantType.Imitater);
        AdvBuffPlantPairs.Add((AdvBuff)1011, PlantType.IceShroom);
        AdvBuffPlantPairs.Add((AdvBuff)1016, PlantType.HypnoShroom);
        AdvBuffPlantPairs.Add((AdvBuff)1012, PlantType.SunFlower);
        AdvBuffPlantPairs.Add((AdvBuff)1002, PlantType.TwinFlower);
        // The position in this array decides which buff numbers a plant gets in the loop below, so
        // reordering it moves the pairs to other plants.
        PlantType[] specialists = [PlantType.UltimateChomper, PlantType.UltimateGatling, PlantType.UltimateFume, PlantType.UltimateTorch];
        for (int i = 0; i < 8; i++)
        {
            // Integer division gives two consecutive numbers to one plant: i = 0 and 1 map 6001
            // and 6002 to UltimateChomper, 2 and 3 map 6003 and 6004 to UltimateGatling, and so on
            // up to 6008 for UltimateTorch. The rogue buffs 6000 and 6009 get no plant.
            AdvBuffPlantPairs.Add((AdvBuff)(6001 + i), specialists[i / 2]);
        }
    }
}

/// <summary>The leader entries and the queries over the ultimate-plant table.</summary>
public static class TravelHelper
{
    /// <summary>The leader traits: while that leader is on the lawn every zombie has more armour.</summary>
    public static readonly HashSet<TravelDebuff> LeaderArmor =
        [(TravelDebuff)4002, (TravelDebuff)4003, (TravelDebuff)4001, (TravelDebuff)4000];

    /// <summary>The crisis entries: an ultimate leader joins the spawns every third round.</summary>
    public static readonly HashSet<TravelDebuff> LeaderAppear = MakeLeaderAppear();

    /// <summary>
    /// Takes the even numbers from 3000 to 3022, twelve in all, and leaves out the odd ones between
    /// them. An entry added to this range belongs to the set by its number alone.
    /// </summary>
    static HashSet<TravelDebuff> MakeLeaderAppear()
    {
        var set = new HashSet<TravelDebuff>();
        for (int i = 3000; i <= 3022; i += 2)
        {
            set.Add((TravelDebuff)i);
        }
        return set;
    }

    /// <summary>The weak or strong ultimate plants in table order, each with its subspecies after it when asked.</summary>
    /// <summary>Every top-tier plant of the table in table order, each followed by its subspecies when it has one.</summary>
    public static List<PlantType> EveryPlantWithSubspecies()
    {
        // A new list on each call, so the caller may change it. It begins HypnoEmperor,
        // HypnoQueen, DoomGatling, GatlingDoomScaredy; BambooDragon, which has no subspecies, is
        // followed directly by the next row's plant.
        var list = new List<PlantType>();
        foreach (var (plant, info) in TravelDictionary.PlantInfo)
        {
            list.Add(plant);
            if (info.subspecies is { } sub)
            {
                list.Add(sub);
            }
        }
        return list;
    }

    /// <summary>
    /// Returns the weak rows or the strong rows, not both; EveryPlantWithSubspecies gives the two
    /// groups together. From the rows above, the weak group has 22 plants, or 43 with subspecies,
    /// and the strong group 26, or 46 with subspecies. The list is new on each call.
    /// </summary>
    public static List<PlantType> GetAllUltimatePlantTypes(bool isStrongUltimate, bool withSub)
    {
        var list = new List<PlantType>();
        foreach (var (plant, info) in TravelDictionary.PlantInfo)
        {
            if (info.isStrong != isStrongUltimate)
            {
                continue;
            }
            list.Add(plant);
            // A subspecies has no strong flag of its own and follows its base plant into the
            // group.
            if (withSub && info.subspecies is { } sub)
            {
                list.Add(sub);
            }
        }
        return list;
    }

    /// <summary>The plant of the first row holding the buff, kind and number both; Nothing for none.</summary>
    public static PlantType GetPlantTypeFromBuff(TravelBuff buff)
    {
        // Scans in row order, and the first match wins. Advanced buff 2 gives DoomGatling,
        // although the later row of UltimateDoomGatling holds it as well, so the row order is part
        // of the result.
        foreach (var (plant, info) in TravelDictionary.PlantInfo)
        {
            // The record struct compares kind and number together, so an advanced buff is not
            // mistaken for an ultimate one with the same number.
            if (info.firstBuff == buff || info.secondBuff == buff)
            {
                return plant;
            }
        }
        // Reached for buffs that belong to no ultimate plant, such as advanced 1000, so callers
        // have to expect Nothing.
        return PlantType.Nothing;
    }
}
