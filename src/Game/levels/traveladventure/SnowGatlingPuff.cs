namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 2: the SnowGatlingPuff recipe on the day lawn, 10 waves, ×2 sun.</summary>
public sealed class SnowGatlingPuff() : TravelAdvantureLevelData(TravelAdvanture.SnowGatlingPuff, SceneType.Day, 10, 2,
    [ZombieType.PolevaulterZombie, ZombieType.DancePolZombie],
    [PlantType.GatlingPuff, PlantType.IceShroom, PlantType.SunFlower],
    "机枪小喷菇 + 寒冰菇\n使用向日葵、寒冰菇进行亚种切换");
