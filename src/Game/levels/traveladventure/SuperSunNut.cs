namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 4: the SuperSunNut recipe on the day lawn, 20 waves, ×2 sun.</summary>
public sealed class SuperSunNut() : TravelAdvantureLevelData(TravelAdvanture.SuperSunNut, SceneType.Day, 20, 2,
    [ZombieType.CherryPaperZ95, ZombieType.TallNutFootballZombie, ZombieType.BlackFootball],
    [PlantType.SunNut, PlantType.WallNut, PlantType.Jalapeno, PlantType.SunFlower],
    "阳光坚果 + 坚果墙\n使用火爆辣椒、向日葵进行亚种切换");
