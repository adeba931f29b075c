namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 10: the IFVPumpkin recipe on the pool lawn, 20 waves, ×2 sun.</summary>
public sealed class IFVPumpkin() : TravelAdvantureLevelData(TravelAdvanture.IFVPumpkin, SceneType.Pool, 20, 2,
    [ZombieType.MinerZombie, ZombieType.HypnoJalapenoPickaxeZombie, ZombieType.JackboxZombie, ZombieType.SuperJackboxZombie, ZombieType.KirovZombie],
    [PlantType.MagnetPumpkin, PlantType.Magnetshroom, PlantType.Pumpkin, PlantType.StarFruit],
    "磁力南瓜 + 磁力菇\n使用杨桃、南瓜头进行亚种切换");
