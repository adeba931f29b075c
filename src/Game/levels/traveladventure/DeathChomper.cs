/*
 * Hands a fixed recipe to the shared travel-adventure base, which runs Extras last at board start,
 * after the card group is filled and the sun multiplied.
 */
namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 18: the DeathChomper recipe on the roof pool lawn, 30 waves, ×2 sun.</summary>
public sealed class DeathChomper() : TravelAdvantureLevelData(TravelAdvanture.DeathChomper, SceneType.Roof_Pool, 30, 2,
    [ZombieType.SuperLadderZombie, ZombieType.UltimateHorse, ZombieType.DriverZombie, ZombieType.JacksonDriver, ZombieType.SuperDriver],
    [PlantType.DoomChomper, PlantType.DoomJalapeno, PlantType.PotatoMine, PlantType.Chomper],
    "毁灭辣椒 + 毁灭大嘴花\n使用土豆雷、大嘴花进行亚种切换\n提示：使用死神大嘴花来触发植物亡语效果")
{
    protected override void Extras(Board board)
    {
        RoofPots(board);
        // Granted through the travel manager, not the board.
        TravelMgr.Instance.GetNormalBuff(AdvBuff.罪恶之力);
    }
}
