/*
 * Drives the hero mode's weapon cards from lookup tables keyed by card or weapon kind. The menu
 * builds its pool from _weaponBuffsMap; a taken card goes to PlayerShootingManager.GetBuff, which
 * finds its entry in buffActions, looks up the held weapon of that kind and runs the action on it.
 * A new card therefore needs matching entries in _weaponBuffsMap, buffActions and BuffData:
 * without an action GetBuff returns with nothing applied, and without a text the description is
 * empty. GetNewWeapon has no action because GetBuff handles it before the lookup. GetWave gives 50
 * for a level outside 2 to 5.
 */
namespace Lawnguard;

using B = PlayerWeaponBuff;
using PB = PlayerBuff;
using W = PlayerWeaponType;

/// <summary>
/// The player-shooting mode's tables: the weapons' stats and pictures, the weapon cards with their effects and
/// texts, the evolution texts, the hero buffs with their texts and limits, and the progress kept in the player save.
/// Built once, the first time the class is used; never changed afterwards.
/// </summary>
public partial class PlayerShootingData
{
    /// <summary>Kept for the save's shape; nothing adds to it.</summary>
    public static readonly List<W> UnlockedWeapons = new();

    /// <summary>The level reached in the shooting mode; the player save keeps it, a stored 0 loads as 1.</summary>
    public static int arrivedLevel = 1;

    /// <summary>Each weapon card's weapon kind and what it does to that weapon.</summary>
    public static readonly Dictionary<B, (W weapon, Action<PlayerWeapon> action)> buffActions = new()
    {
        [B.Pea_maganize] = (W.Pea, w => w.maxMagazine++),
        [B.Pea_count] = (W.Pea, w => w.shootCount++),
        [B.Pea_damage] = (W.Pea, w => w.damageAdder += 0.3f),
        [B.Pea_shootSpeed] = (W.Pea, w => w.shootSpeed += 0.3f),
        [B.Pea_loadSpeed] = (W.Pea, w => w.loadingSpeed += 0.3f),
        [B.Puff_maganize] = (W.Puff, w => w.maxMagazine++),
        [B.Puff_count] = (W.Puff, w => w.shootCount++),
        [B.Puff_shootSpeed] = (W.Puff, w => w.shootSpeed += 0.3f),
        [B.Puff_loadSpeed] = (W.Puff, w => w.loadingSpeed += 0.3f),
        [B.Star_loadSpeed] = (W.Star, w => w.loadingSpeed += 0.3f),
        [B.Star_damage] = (W.Star, w => w.damageAdder += 0.3f),
        [B.Star_count] = (W.Star, w => w.shootCount += 2),
        [B.Fume_damage] = (W.Fume, w => w.damageAdder += 0.3f),
        [B.Fume_length] = (W.Fume, w => w.shootCount += 3),
        [B.Fume_height] = (W.Fume, WidenFume),
        [B.Gloom_damage] = (W.Gloom, w => w.damageAdder += 0.3f),
        [B.Gloom_loadSpeed] = (W.Gloom, w => w.loadingSpeed += 0.3f),
        [B.Gloom_range] = (W.Gloom, w => w.shootCount++),
        [B.WallNut_maganize] = (W.WallNut, w => w.maxMagazine++),
        [B.WallNut_damage] = (W.WallNut, w => w.damageAdder += 0.3f),
        [B.WallNut_shootSpeed] = (W.WallNut, w => w.shootSpeed += 0.3f),
        [B.WallNut_loadSpeed] = (W.WallNut, w => w.loadingSpeed += 0.3f),
        [B.Laser_damage] = (W.Laser, w => w.damageAdder += 0.3f),
        [B.Laser_loadSpeed] = (W.Laser, w => w.loadingSpeed += 0.3f),
        [B.Laser_count] = (W.Laser, w => w.shootCount++),
        [B.BigLaser_damage] = (W.BigLaser, w => w.damageAdder += 0.3f),
        [B.BigLaser_count] = (W.BigLaser, OneMoreReflection),
        [B.BigLaser_loadSpeed] = (W.BigLaser, w => w.loadingSpeed += 0.3f),
        [B.Torch_damage] = (W.Torch, w => w.damageAdder += 0.3f),
        [B.Torch_count] = (W.Torch, w => w.shootCount++),
        [B.Torch_loadSpeed] = (W.Torch, w => w.loadingSpeed += 0.3f),
        [B.Doom_damage] = (W.Doom, w => w.damageAdder += 0.3f),
        [B.Doom_count] = (W.Doom, w => w.shootCount++),
        [B.Doom_loadSpeed] = (W.Doom, w => w.loadingSpeed += 0.3f),
        [B.Sword_damage] = (W.Sword, w => w.damageAdder += 0.3f),
        [B.Sword_count] = (W.Sword, w => w.shootCount++),
        [B.Sword_range] = (W.Sword, w => w.loadingSpeed += 0.3f),
        [B.Squash_damage] = (W.Squash, w => w.damageAdder += 0.3f),
        [B.Squash_count] = (W.Squash, w => w.maxMagazine++),
        [B.Squash_shootSpeed] = (W.Squash, w => w.shootSpeed += 0.3f),
        [B.Squash_loadSpeed] = (W.Squash, w => w.loadingSpeed += 0.3f),
        // The card's text says 30 %, but the entry has always given 3 %: kept as it plays.
        [B.Jalapeno_damage] = (W.Jalapeno, w => w.damageAdder += 0.03f),
        [B.Jalapeno_loadSpeed] = (W.Jalapeno, w => w.loadingSpeed += 0.3f),
        [B.Jalapeno_fireDamage] = (W.Jalapeno, HotterFire),
    };

    // The two cards bound to one weapon class change nothing on another; the fire card raises the hero's fire.
    static void WidenFume(PlayerWeapon w)
    {
        // The table passes its effects a plain PlayerWeapon, so the height is reached through this
        // type test, which also turns away null. On a mismatch the method ends quietly and
        // GetBuff, which gets no result back, still raises the weapon's level and the card's
        // count.
        if (w is Weapon_fume fume)
        {
            // The step is a flat amount, not a factor, so repeated cards add up evenly: two cards
            // raise the height by 0.6 and three by 0.9, whatever it was before. Starting from 1,
            // two cards would give 1.6 and not the 1.69 of compounding. Nothing here caps it; the
            // menu's level limit on the weapon is what stops further cards.
            fume.height += 0.3f;
        }
    }

    /// <summary>
    /// Runs as the action of BigLaser_count, called by GetBuff with the held weapon of kind
    /// BigLaser. The action comes before GetBuff raises the weapon's level and counts the card, so
    /// an effect that read either would see the values from before this card. The card's name
    /// contains "count", so the menu drops it from a later deal's pool about half the time, which
    /// makes it rarer than the damage and reload cards.
    /// </summary>
    static void OneMoreReflection(PlayerWeapon w)
    {
        // The cast is tied to the class, while the table entry is tied to the kind BigLaser, so
        // the two must keep agreeing: if that kind were held as an object of a class not derived
        // from Weapon_laser2, the card would use up one of the weapon's levels and add no
        // reflection.
        if (w is Weapon_laser2 laser)
        {
            // Unlike the other count cards, this one leaves shootCount and maxMagazine alone and
            // raises only the laser's own counter. Each card adds exactly one, so a laser with 2
            // reflections has 5 after three cards.
            laser.reflectionCount++;
        }
    }

    /// <summary>
    /// Runs as the action of Jalapeno_fireDamage. The weapon serves only as the way to its hero, so
    /// no cast to a weapon class is needed; the limit to Jalapeno comes from the table entry, since
    /// GetBuff calls this only when the hero holds a weapon of that kind. The card still counts
    /// towards that weapon's level: with a hero at level 1 the menu offers its cards while the
    /// level is below 2 * 1 + 3 = 5.
    /// </summary>
    static void HotterFire(PlayerWeapon w)
    {
        // GetBuff has checked its own player, but this reads the weapon's separate reference,
        // which may be null by its own account. Without the test such a weapon would throw here,
        // before GetBuff raised the level and recorded the card; with it the bonus is skipped and
        // the card is still recorded.
        if (w.player != null)
        {
            // The bonus is stored on the hero and not on the weapon, so it reaches whatever reads
            // the hero's fireDamage and leaves this weapon's damageAdder as it was. It adds up by
            // a flat 0.03 a card: five cards give 0.15 in all.
            w.player.fireDamage += 0.03f;
        }
    }

    /// <summary>The text of each weapon card.</summary>
    public static readonly Dictionary<B, string> BuffData = new()
    {
        [B.GetNewWeapon] = "获得新武器",
        [B.Pea_maganize] = "豌豆弹匣容量+1",
        [B.Pea_count] = "豌豆发射数量+1",
        [B.Pea_damage] = "豌豆伤害+30%",
        [B.Pea_shootSpeed] = "豌豆射速+30%",
        [B.Pea_loadSpeed] = "豌豆装填速度+30%",
        [B.Puff_maganize] = "孢子弹匣容量+1",
        [B.Puff_count] = "孢子发射数量+1",
        [B.Puff_shootSpeed] = "孢子射速+30%",
        [B.Puff_loadSpeed] = "孢子装填速度+30%",
        [B.Star_loadSpeed] = "星星装填速度+30%",
        [B.Star_damage] = "星星伤害+30%",
        [B.Star_count] = "星星发射数量+2",
        [B.Fume_damage] = "孢子群伤害+30%",
        [B.Fume_length] = "孢子群长度+60%",
        [B.Fume_height] = "孢子群宽度+30%",
        [B.Gloom_damage] = "孢子团伤害+30%",
        [B.Gloom_loadSpeed] = "孢子团装填速度+30%",
        [B.Gloom_range] = "孢子团范围+25%",
        [B.WallNut_maganize] = "保龄球弹匣容量+1",
        [B.WallNut_damage] = "保龄球伤害+30%",
        [B.WallNut_shootSpeed] = "保龄球射速+30%",
        [B.WallNut_loadSpeed] = "保龄球装填速度+30%",
        [B.Laser_damage] = "激光伤害+30%",
        [B.Laser_loadSpeed] = "激光伤害频率+30%",
        [B.Laser_count] = "激光目标+1",
        [B.BigLaser_damage] = "激光伤害+30%",
        [B.BigLaser_count] = "激光反射次数+1",
        [B.BigLaser_loadSpeed] = "激光伤害频率+30%",
        [B.Torch_damage] = "火球伤害+30%",
        [B.Torch_count] = "火球发射数量+1",
        [B.Torch_loadSpeed] = "火球装填速度+30%",
        [B.Doom_damage] = "毁灭菇伤害+30%",
        [B.Doom_count] = "毁灭菇发射数量+1",
        [B.Doom_loadSpeed] = "毁灭菇装填速度+30%",
        [B.Sword_damage] = "剑伤害+30%",
        [B.Sword_count] = "剑发射数量+1",
        [B.Sword_range] = "剑大小+30%，进化后的发射速度+30%",
        [B.Squash_damage] = "窝瓜伤害+30%",
        [B.Squash_count] = "窝瓜发射数量+1",
        [B.Squash_shootSpeed] = "窝瓜发射速度+30%",
        [B.Squash_loadSpeed] = "窝瓜装填速度+30%",
        [B.Jalapeno_damage] = "火爆辣椒伤害+30%",
        [B.Jalapeno_loadSpeed] = "火爆辣椒发射速度+30%",
        [B.Jalapeno_fireDamage] = "我方火焰伤害增幅+3%",
    };

    /// <summary>What a weapon's evolution is announced as.</summary>
    public static readonly Dictionary<W, string> EvolutionDescription = new()
    {
        [W.Pea] = "你的豌豆进化为更强大的超级樱桃",
        [W.Puff] = "你的孢子进化为更强大的魅惑孢子",
        [W.Star] = "你的星星进化为更强大的追踪星星",
        [W.Fume] = "你的孢子群进化为更强大的火焰孢子群",
        [W.Gloom] = "你的孢子团进化为更强大的寒冰孢子团",
        [W.WallNut] = "你的保龄球进化为更强的大保龄球",
        [W.Laser] = "你的流光激光合并为更强的单个激光，目标数会增加伤害",
        [W.BigLaser] = "你的镭射激光的移动的时候造成额外伤害",
        [W.Torch] = "你的火球升级为更强的紫色火球",
        [W.Doom] = "你的毁灭子弹升级为更强的充能核弹",
        [W.Sword] = "小剑每转一圈将召唤一个大剑从天而降",
        [W.Squash] = "发射的窝瓜升级为聚爆窝瓜",
        [W.Jalapeno] = "燃烧一行的火焰伤害增加且改为持续伤害",
    };

    /// <summary>A new weapon's damage, pause between shots and reload time.</summary>
    public static readonly Dictionary<W, (int damage, float shootInterval, float loadingInterval)> WeaponDataDic = new()
    {
        [W.Pea] = (60, 0.5f, 1.5f),
        [W.Puff] = (60, 0.5f, 1.5f),
        [W.Star] = (60, 0.5f, 1.5f),
        [W.Fume] = (3, 0.5f, 1.5f),
        [W.Gloom] = (60, 0.5f, 1.5f),
        [W.WallNut] = (480, 5f, 15f),
        [W.Laser] = (60, 0.5f, 1.5f),
        [W.BigLaser] = (30, 0.5f, 1.5f),
        [W.Torch] = (240, 2f, 6f),
        [W.Doom] = (240, 0.5f, 15f),
        [W.Sword] = (60, 0.5f, 1.5f),
        [W.Squash] = (60, 1.5f, 6f),
        [W.Jalapeno] = (300, 0.5f, 15f),
    };

    /// <summary>The plant an option card shows for a weapon.</summary>
    public static readonly Dictionary<W, PlantType> WeaponPlantPairs = new()
    {
        [W.Pea] = PlantType.Peashooter,
        [W.Puff] = PlantType.ScaredyShroom,
        [W.Star] = PlantType.StarFruit,
        [W.Fume] = PlantType.FumeShroom,
        [W.Gloom] = PlantType.GloomShroom,
        [W.WallNut] = PlantType.WallNut,
        [W.Laser] = PlantType.LaserUmbrella,
        [W.BigLaser] = PlantType.UltimateBigSniper,
        [W.Torch] = PlantType.TorchWood,
        [W.Doom] = PlantType.DoomShroom,
        [W.Sword] = PlantType.SwordStar,
        [W.Squash] = PlantType.Squash,
        [W.Jalapeno] = PlantType.Jalapeno,
    };

    /// <summary>The cards a held weapon can be offered, in the order they are pooled.</summary>
    public static readonly Dictionary<W, B[]> _weaponBuffsMap = new()
    {
        [W.Pea] = [B.Pea_maganize, B.Pea_count, B.Pea_loadSpeed, B.Pea_shootSpeed, B.Pea_damage],
        [W.Puff] = [B.Puff_maganize, B.Puff_count, B.Puff_loadSpeed, B.Puff_shootSpeed],
        [W.Star] = [B.Star_count, B.Star_damage, B.Star_loadSpeed],
        [W.Fume] = [B.Fume_damage, B.Fume_height, B.Fume_length],
        [W.Gloom] = [B.Gloom_damage, B.Gloom_loadSpeed, B.Gloom_range],
        [W.WallNut] = [B.WallNut_damage, B.WallNut_loadSpeed, B.WallNut_maganize, B.WallNut_shootSpeed],
        [W.Laser] = [B.Laser_count, B.Laser_damage, B.Laser_loadSpeed],
        [W.BigLaser] = [B.BigLaser_damage, B.BigLaser_count, B.BigLaser_loadSpeed],
        [W.Torch] = [B.Torch_count, B.Torch_damage, B.Torch_loadSpeed],
        [W.Doom] = [B.Doom_count, B.Doom_damage, B.Doom_loadSpeed],
        [W.Sword] = [B.Sword_count, B.Sword_damage, B.Sword_range],
        [W.Squash] = [B.Squash_count, B.Squash_damage, B.Squash_loadSpeed, B.Squash_shootSpeed],
        [W.Jalapeno] = [B.Jalapeno_damage, B.Jalapeno_fireDamage, B.Jalapeno_loadSpeed],
    };

    /// <summary>Each hero buff's text and how often it may be held; 0: no limit.</summary>
    public static readonly Dictionary<PB, (string text, int maximum)> PlayerDescription = new()
    {
        [PB.Defence] = ("机甲的伤害减免+10%", 0),
        [PB.ZombieHelp] = ("魅惑僵尸产量+1", 5),
        [PB.LevelUp] = ("机甲的等级+1", 0),
        [PB.Refresh] = ("免费刷新次数+2", 0),
        [PB.BigStar] = ("天动万象", 0),
        [PB.UltimateCactus] = ("潮水啊，我已归来", 0),
        [PB.Solar] = ("恭听太阳的轰鸣", 0),
        [PB.Sun] = ("你的阳光数量翻倍了", 0),
        [PB.Turn] = ("将大局逆转吧", 0),
        [PB.Weapons1] = ("此刻每有一种武器，机甲获得25%生命值加成", 1),
        [PB.Weapons2] = ("此刻每有一种武器，金钱产量+5", 1),
        [PB.Weapons3] = ("此刻每有一种武器，抽取词条消耗-7%", 1),
        [PB.Weapons4] = ("此刻每有一种武器，全体伤害+10%", 1),
        [PB.DamageFromRefresh] = ("每次刷新，全体武器获得0.5%伤害加成", 1),
        [PB.CheapRefresh] = ("每次刷新消耗的钱币数量-5", 4),
        [PB.Money] = ("金钱产量+5", 0),
        [PB.DamageLessHealth] = ("所有伤害+30%，机甲血量-25%", 1),
        [PB.Boss] = ("出现金色boss时，获得300金币", 1),
        [PB.SunFromRefresh] = ("每次刷新，阳光+10%", 1),
        [PB.LevelUpWeapon] = ("立即进化你的一个武器", 0),
        [PB.Invincible] = ("你的机甲无敌了，持续15秒", 0),
        [PB.BulletTime] = ("场上僵尸的速度大幅降低", 0),
        [PB.RightColumn] = ("玩家所在位置每靠右一列，伤害+1%", 0),
        [PB.Strike1] = ("玩家的暴击率+5%", 20),
        [PB.StrikeDamage] = ("玩家的暴击伤害+10%", 0),
        [PB.WeaponUpgrade1] = ("若当前持有1号武器，其基础伤害+10%", 1),
        [PB.WeaponUpgrade2] = ("若当前持有2号武器，其基础伤害+20%", 1),
        [PB.WeaponUpgrade3] = ("若当前持有3号武器，其基础伤害+30%", 1),
        [PB.WeaponUpgrade4] = ("若当前持有4号武器，其基础伤害+40%", 1),
    };

    /// <summary>A wave count by mode level; the levels' own wave counts size the waves, not this.</summary>
    public static int GetWave(int level) => level switch
    {
        2 => 100,
        3 => 150,
        4 => 200,
        5 => 1000,
        _ => 50,
    };
}
