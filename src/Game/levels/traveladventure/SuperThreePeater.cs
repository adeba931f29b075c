namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 8: the SuperThreePeater recipe on the pool lawn, 20 waves, ×2 sun.</summary>
public sealed class SuperThreePeater() : TravelAdvantureLevelData(TravelAdvanture.SuperThreePeater, SceneType.Pool, 20, 2,
    [ZombieType.DriverZombie, ZombieType.SuperDriver, ZombieType.SubmarineZombie],
    [PlantType.ThreePeater, PlantType.Jalapeno, PlantType.Blover],
    "三线射手 + 火爆辣椒x3\n使用三叶草、铲子进行亚种切换");
