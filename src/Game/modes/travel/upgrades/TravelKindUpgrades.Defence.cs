/*
 * Supplies the defence plants' rows of the two lookup tables behind Held and Level. The static
 * constructor calls DefenceRows once; Buff fills the advanced table and Ultimate the
 * ultimate-plant table, both keyed by kind and number. Lookups try the advanced table first, so a
 * kind's number must be unique across both: a repeat within one table throws, while a repeat
 * across them hides the ultimate row.
 */
namespace Lawnguard;

// The defence plants' strengthenings the Travel run grants.
static partial class TravelKindUpgrades
{
    static partial void DefenceRows()
    {
        Ultimate(PlantType.UltimateBamboo, 1, UltiBuff.延时飞刃);
        Ultimate(PlantType.UltimateBamboo, 2, UltiBuff.生机永驻);
        Ultimate(PlantType.UltimateSeaShroom, 1, UltiBuff.群体出动);
        Ultimate(PlantType.UltimateSeaShroom, 2, UltiBuff.深海恐惧);
        Buff(PlantType.BambooDragon, 1, AdvBuff.烈火锋芒);
        Buff(PlantType.BambooDragon, 2, AdvBuff.爆裂连珠);

        Buff(PlantType.DeathChomper, 1, AdvBuff.罪恶之力);
        Ultimate(PlantType.UltimateBigChomper, 1, UltiBuff.深渊巨口);
        Ultimate(PlantType.UltimateBigChomper, 2, UltiBuff.光芒四射);
        Buff(PlantType.UltimateChomper, 1, AdvBuff.我是传奇);
        Buff(PlantType.UltimateChomper, 2, AdvBuff.Rogue_究极樱桃战神专精II);

        Buff(PlantType.SuperHypnoDoom, 1, AdvBuff.人多势众);
        Ultimate(PlantType.UltimateIceDoom, 1, UltiBuff.集中轰炸);
        Ultimate(PlantType.UltimateJalapeno, 1, UltiBuff.斩将祭旗);
        Ultimate(PlantType.UltimateJalapeno, 2, UltiBuff.黑曜护体);

        Buff(PlantType.GoldThreePlantern, 1, AdvBuff.大富翁);
        // UltimateGloom lists these same two buffs in the opposite order, so a number means
        // something only together with its kind.
        Ultimate(PlantType.UltimatePlantern, 1, UltiBuff.以爆制爆);
        Ultimate(PlantType.UltimatePlantern, 2, UltiBuff.万籁俱寂);

        Buff(PlantType.UltimateMagnet, 1, AdvBuff.电磁涡轮);
        Buff(PlantType.UltimateMagnet, 2, AdvBuff.万磁王);
        Buff(PlantType.DeathMine, 1, AdvBuff.深度定制);

        Buff(PlantType.ObsidianWallNut, 1, AdvBuff.尸愁之路);
        Buff(PlantType.ObsidianWallNut, 2, AdvBuff.百炼成钢);
        Buff(PlantType.SuperJalaNut, 1, AdvBuff.无关痛痒);
        Buff(PlantType.SuperSunNut, 1, AdvBuff.妙手回春);
        // The same buff is number 1 for SuperJalaNut and number 2 here, because SuperSunNut
        // already uses 1 for another.
        Buff(PlantType.SuperSunNut, 2, AdvBuff.无关痛痒);
        Buff(PlantType.UltimateTallNut, 1, AdvBuff.我是传奇);

        // SuperCaltrop has this pair the other way round, so its numbers cannot be carried over to
        // the pot.
        Buff(PlantType.SuperCaltropPot, 1, AdvBuff.滑滑梯);
        Buff(PlantType.SuperCaltropPot, 2, AdvBuff.尸愁之路II);

        Buff(PlantType.IFVPumpkin, 1, AdvBuff.磁力护盾);
        Buff(PlantType.IFVPumpkin, 2, AdvBuff.磁能科技);
        Ultimate(PlantType.UltimateHypnoPumpkin, 1, UltiBuff.永动机);
        Ultimate(PlantType.UltimateHypnoPumpkin, 2, UltiBuff.普度众生);
        Ultimate(PlantType.UltimatePumpkin, 1, UltiBuff.三位一体);

        Buff(PlantType.EmeraldUmbrella, 1, AdvBuff.弹射起步);
        Buff(PlantType.EmeraldUmbrella, 2, AdvBuff.人工智能);
        // One buff listed for three umbrella kinds: holding it makes Held true for number 1 of
        // each.
        Buff(PlantType.LanternUmbrella, 1, AdvBuff.量子护盾);
        Buff(PlantType.IceLaserUmbrella, 1, AdvBuff.量子护盾);
        Buff(PlantType.IceLaserUmbrella, 2, AdvBuff.高能射线);
        Buff(PlantType.LaserUmbrella, 1, AdvBuff.量子护盾);
        Buff(PlantType.LaserUmbrella, 2, AdvBuff.高能射线);
    }
}
