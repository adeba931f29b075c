namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 12: the IFVIronPuff recipe on the pool lawn, 20 waves, ×2 sun.</summary>
public sealed class IFVIronPuff() : TravelAdvantureLevelData(TravelAdvanture.IFVIronPuff, SceneType.Pool, 20, 2,
    [ZombieType.KirovZombie, ZombieType.SuperKirov, ZombieType.IronBalloonZombie, ZombieType.BalloonZombie, ZombieType.QuickJacksonZombie],
    [PlantType.IronPuff, PlantType.Magnetshroom, PlantType.Blover],
    "铁豆x3 + 磁力菇\n使用三叶草、磁力菇进行亚种切换");
