namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 9: the ObsidianSpike recipe on the pool lawn, 30 waves, ×2 sun.</summary>
public sealed class ObsidianSpike() : TravelAdvantureLevelData(TravelAdvanture.ObsidianSpike, SceneType.Pool, 30, 2,
    [ZombieType.DriverZombie, ZombieType.SuperDriver, ZombieType.JacksonDriver, ZombieType.SubmarineZombie, ZombieType.UltimateJacksonDriver],
    [PlantType.IceSpikeRock, PlantType.FireSpikeRock, PlantType.WallNut, PlantType.SpikeRock],
    "冰地刺王 + 火地刺王\n使用坚果墙、地刺王进行亚种切换");
