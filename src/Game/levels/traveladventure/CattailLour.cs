namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 5: the CattailLour recipe on the day lawn, 20 waves, ×2 sun.</summary>
public sealed class CattailLour() : TravelAdvantureLevelData(TravelAdvanture.CattailLour, SceneType.Day, 20, 2,
    [ZombieType.SuperJackboxZombie, ZombieType.JacksonZombie, ZombieType.BalloonZombie, ZombieType.SandJackson],
    [PlantType.CattailPlant, PlantType.Squalour, PlantType.ElectricOnion],
    "香蒲 + 猫瓜\n使用闪电洋葱、香蒲进行亚种切换");
