/*
 * Supplies only recipe data and one start step; the shared base does the rest, from waves to card
 * group.
 */
namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 16: the EmeraldUmbrella recipe on the roof pool lawn, 20 waves, ×2 sun.</summary>
public sealed class EmeraldUmbrella() : TravelAdvantureLevelData(TravelAdvanture.EmeraldUmbrella, SceneType.Roof_Pool, 20, 2,
    [ZombieType.FootballDrown, ZombieType.CherryPaperZ95, ZombieType.GatlingFootballZombie, ZombieType.QuickJacksonZombie, ZombieType.JackboxJumpZombie, ZombieType.SuperMachineNutZombie, ZombieType.BungiZombie],
    [PlantType.SuperUmbrella, PlantType.CabbageUmbrella, PlantType.Cabbagepult, PlantType.Melonpult],
    "超级伞 + 菜伞\n使用西瓜、卷心菜进行亚种切换")
{
    /// <summary>
    /// Runs at the end of the base's OnBoardStart; the pots fill columns 0 to 2.
    /// </summary>
    protected override void Extras(Board board)
    {
        RoofPots(board);
    }
}
