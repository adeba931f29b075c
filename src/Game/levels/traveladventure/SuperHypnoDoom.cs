namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 13: the SuperHypnoDoom recipe on the pool lawn, 20 waves, ×2 sun.</summary>
public sealed class SuperHypnoDoom() : TravelAdvantureLevelData(TravelAdvanture.SuperHypnoDoom, SceneType.Pool, 20, 2,
    [ZombieType.BlackFootball, ZombieType.JackboxJumpZombie, ZombieType.JacksonDriver, ZombieType.CherryPaperZ95, ZombieType.SuperKirov],
    [PlantType.HypnoDoom, PlantType.DoomShroom, PlantType.Marigold],
    "毁灭魅惑菇 + 毁灭菇\n使用金盏花、毁灭菇进行亚种切换\n<color=red>亚种在非旅行模式不推荐使用</color>");
