namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 1: the DoomGatling recipe on the day lawn, 10 waves, ×5 sun.</summary>
public sealed class DoomGatling() : TravelAdvantureLevelData(TravelAdvanture.DoomGatling, SceneType.Day, 10, 5,
    [],
    [PlantType.GatlingPea, PlantType.DoomShroom, PlantType.ScaredyShroom, PlantType.Peashooter],
    "机枪射手 + 毁灭菇\n使用胆小菇、豌豆射手进行亚种切换");
