namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 7: the SuperCaltrop recipe on the day lawn, 20 waves, ×2 sun.</summary>
public sealed class SuperCaltrop() : TravelAdvantureLevelData(TravelAdvanture.SuperCaltrop, SceneType.Day, 20, 2,
    [ZombieType.BlackFootball, ZombieType.CherryPaperZ95, ZombieType.GatlingFootballZombie, ZombieType.IronPeaDoorZombie, ZombieType.DollDiamond],
    [PlantType.CornCaltrop, PlantType.SquashSpike, PlantType.Pot],
    "黄油地刺 + 窝刺\n使用花盆、铲子进行亚种切换");
