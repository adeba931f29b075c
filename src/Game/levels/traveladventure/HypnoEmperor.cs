namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 6: the HypnoEmperor recipe on the day lawn, 20 waves, ×2 sun.</summary>
public sealed class HypnoEmperor() : TravelAdvantureLevelData(TravelAdvanture.HypnoEmperor, SceneType.Day, 20, 2,
    [ZombieType.BlackFootball, ZombieType.ElitePaperZombie],
    [PlantType.HypnoShroom, PlantType.CherryBomb],
    "魅惑菇 + 魅惑菇\n使用樱桃炸弹、魅惑菇进行亚种切换");
