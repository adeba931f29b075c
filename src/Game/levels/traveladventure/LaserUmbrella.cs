namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 11: the LaserUmbrella recipe on the pool lawn, 20 waves, ×2 sun.</summary>
public sealed class LaserUmbrella() : TravelAdvantureLevelData(TravelAdvanture.LaserUmbrella, SceneType.Pool, 20, 2,
    [ZombieType.GatlingPeaZombie, ZombieType.KirovZombie, ZombieType.IronBalloonZombie, ZombieType.SnorkleZombie, ZombieType.SubmarineZombie],
    [PlantType.LanternCactus, PlantType.LanternUmbrella, PlantType.IceShroom, PlantType.Plantern],
    "流光仙人掌 + 流光保护伞\n使用寒冰菇、路灯花进行亚种切换");
