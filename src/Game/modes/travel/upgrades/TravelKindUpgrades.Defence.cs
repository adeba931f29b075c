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
    }
}
