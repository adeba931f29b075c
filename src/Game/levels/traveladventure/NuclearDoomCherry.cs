namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 3: the NuclearDoomCherry recipe on the day lawn, 20 waves, ×2 sun.</summary>
public sealed class NuclearDoomCherry() : TravelAdvantureLevelData(TravelAdvanture.NuclearDoomCherry, SceneType.Day, 20, 2,
    [ZombieType.Gargantuar, ZombieType.RedGargantuar, ZombieType.ArmedGargantuar, ZombieType.IronGargantuar, ZombieType.IronRedGargantuar],
    [PlantType.DoomCherry, PlantType.CherryBomb, PlantType.Squash],
    "毁灭樱桃 + 樱桃炸弹\n使用窝瓜、樱桃炸弹进行亚种切换");
