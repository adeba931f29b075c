/*
 * Supplies the shooters' rows, and is the first of the four row methods the static constructor
 * calls. A kind's numbers run on across both tables, so the choice between Buff and Ultimate does
 * not restart the count. That choice does decide what Level can return: 0 or 1 for an advanced
 * buff, the run's own level for an ultimate one.
 */
namespace Lawnguard;

// The shooter plants' strengthenings the Travel run grants: gatlings, blovers, cattails, fumes, glooms, ground
// plants, lantern peas, prisms, producers and puffs.
static partial class TravelKindUpgrades
{
    static partial void ShooterRows()
    {
        Ultimate(PlantType.UltimateGatlingBlover, 1, UltiBuff.快速填装);
        // Number 2 although it is the first advanced row of this kind, since 1 is taken in the
        // ultimate table; numbered 1, it would be found first and hide that row.
        Buff(PlantType.UltimateGatlingBlover, 2, AdvBuff.无限火力);

        Buff(PlantType.CattailLour, 1, AdvBuff.一针见血);
        Buff(PlantType.CattailLour, 2, AdvBuff.特制弹药);

        Ultimate(PlantType.UltimateFume, 1, UltiBuff.凛风刺骨);

        Ultimate(PlantType.UltimateGatling, 1, UltiBuff.快速填装);
        Buff(PlantType.UltimateGatling, 2, AdvBuff.火力全开);
        Buff(PlantType.UltimateGatling, 3, AdvBuff.Rogue_究极樱桃射手专精I);
        Buff(PlantType.UltimateGatling, 4, AdvBuff.Rogue_究极樱桃射手专精II);
        Buff(PlantType.DoomGatling, 1, AdvBuff.核能威慑);
        Buff(PlantType.DoomGatling, 2, AdvBuff.枕戈待旦);
        // SniperPea holds the same two buffs with the numbers swapped.
        Ultimate(PlantType.SuperSnowGatling, 1, UltiBuff.极速爆发);
        Ultimate(PlantType.SuperSnowGatling, 2, UltiBuff.精准射击);
        Ultimate(PlantType.UltimateBigGatling, 1, UltiBuff.狂战士);

        Ultimate(PlantType.UltimateGloom, 1, UltiBuff.万籁俱寂);
        Ultimate(PlantType.UltimateGloom, 2, UltiBuff.以爆制爆);

        // Numbers 1 and 3 of this kind are ultimate buffs, 2 and 4 advanced ones.
        // UltimateStarTorch shares both ultimate buffs but numbers them 1 and 2, so the second is
        // 3 here and 2 there.
        Ultimate(PlantType.UltimateTorch, 1, UltiBuff.事半功倍);
        Buff(PlantType.UltimateTorch, 2, AdvBuff.Rogue_究极窝炬专精II);
        Ultimate(PlantType.UltimateTorch, 3, UltiBuff.窝红温了);
        Buff(PlantType.UltimateTorch, 4, AdvBuff.火力全开);
        Ultimate(PlantType.UltimateStarTorch, 1, UltiBuff.事半功倍);
        Ultimate(PlantType.UltimateStarTorch, 2, UltiBuff.窝红温了);
        Buff(PlantType.ObsidianSpike, 1, AdvBuff.百炼成钢);
        Ultimate(PlantType.UltimateCannon, 1, UltiBuff.兵贵神速);
        Ultimate(PlantType.UltimateMelonCannon, 1, UltiBuff.兵贵神速);
        Buff(PlantType.GoldThreeTorch, 1, AdvBuff.大富翁);
        Buff(PlantType.SuperCaltrop, 1, AdvBuff.尸愁之路II);
        Buff(PlantType.SuperCaltrop, 2, AdvBuff.滑滑梯);

        Ultimate(PlantType.LanternPea, 1, UltiBuff.蓄能帆);
        Buff(PlantType.LanternPea, 2, AdvBuff.超新星爆发);
        Ultimate(PlantType.LanternPea, 3, UltiBuff.能源补偿);

        Buff(PlantType.ElectricOnion, 1, AdvBuff.一针见血);
        Buff(PlantType.PinkOnion, 1, AdvBuff.特制弹药);

        Ultimate(PlantType.UltimateSunflower, 1, UltiBuff.大容量);
        Ultimate(PlantType.UltimateSunflower, 2, UltiBuff.连锁反应);
        // These two rows match UltimateMagnet's in buff and number, so one held buff strengthens
        // both kinds.
        Buff(PlantType.UltimateSunMagnet, 1, AdvBuff.电磁涡轮);
        Buff(PlantType.UltimateSunMagnet, 2, AdvBuff.万磁王);

        Buff(PlantType.IFVIronPuff, 1, AdvBuff.枪枪爆头);
    }
}
