/*
 * Supplies the rows of the throwers and the remaining attackers, called second by the static
 * constructor. Most rows are keyed by a plant kind, but the last three use SharedUpgrades.Kind, so
 * code asking for a family-wide strengthening passes that kind and a named constant instead of a
 * plant and a number.
 */
namespace Lawnguard;

// The strengthenings the Travel run grants the throwers, the scaredies, snipers, shulks, spruces, stars, the unique
// plants and the shooters of their own, and those it grants whole families (every plant, every shooter).
static partial class TravelKindUpgrades
{
    static partial void ThrowerAndOtherAttackRows()
    {
        Buff(PlantType.GatlingDoomScaredy, 1, AdvBuff.核能威慑);
        Buff(PlantType.GatlingDoomScaredy, 2, AdvBuff.枕戈待旦);
        Buff(PlantType.UltimateDoomScaredy, 1, AdvBuff.无限火力);
        Ultimate(PlantType.UltimateGarlicSplit, 1, UltiBuff.能源补偿);
        Ultimate(PlantType.UltimateHypno, 1, UltiBuff.永动机);
        Ultimate(PlantType.SniperPea, 1, UltiBuff.精准射击);
        // SuperSnowGatling numbers this buff 1 and the one above 2, the reverse of the order here.
        Ultimate(PlantType.SniperPea, 2, UltiBuff.极速爆发);
        Ultimate(PlantType.UltimateBigSniper, 1, UltiBuff.狂战士);
        Ultimate(PlantType.UltimateBigSniper, 2, UltiBuff.阻冲之);
        Ultimate(PlantType.UltimateSpruce, 1, UltiBuff.生机永驻);
        Buff(PlantType.IFVStar, 1, AdvBuff.磁力护盾);
        Buff(PlantType.AbyssSwordStar, 1, AdvBuff.Curse_诸神黄昏);
        Ultimate(PlantType.UltimateStar, 1, UltiBuff.众星之力);
        Ultimate(PlantType.UltimateMelon, 1, UltiBuff.见者有份);
        Ultimate(PlantType.UltimateSpring, 1, UltiBuff.气定神闲);
        Ultimate(PlantType.UltimateCabbageCannon, 1, UltiBuff.超载);
        Buff(PlantType.Cornpult, 1, AdvBuff.滑滑梯);
        Ultimate(PlantType.UltimateLunarCabbage, 1, UltiBuff.金光闪闪);
        Ultimate(PlantType.UltimateCabbage, 1, UltiBuff.金光闪闪);
        Buff(PlantType.UltimateCorn, 1, AdvBuff.永寂新星);
        Ultimate(PlantType.UltimateWinterMelon, 1, UltiBuff.聚精会神);
        Buff(PlantType.UltimateMelonPuff, 1, AdvBuff.小小作战);
        Buff(PlantType.HypnoEmperor, 1, AdvBuff.撒豆成兵);
        Buff(PlantType.HypnoEmperor, 2, AdvBuff.精兵强将);

        // This row and the next share a kind and a table, so their two constants must differ or
        // the second Add throws.
        Buff(SharedUpgrades.Kind, SharedUpgrades.LinkedPartners, AdvBuff.连连看);
        Buff(SharedUpgrades.Kind, SharedUpgrades.RapidFire, AdvBuff.爽快射击);
        // This one goes to the ultimate table, so Level can return more than 1 for it, unlike the
        // two above.
        Ultimate(SharedUpgrades.Kind, SharedUpgrades.RowGuards, UltiBuff.两肋插刀);
    }
}
