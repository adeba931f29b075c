namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 15: the SolarPot recipe on the roof pool lawn, 20 waves, ×2 sun.</summary>
public sealed class SolarPot() : TravelAdvantureLevelData(TravelAdvanture.SolarPot, SceneType.Roof_Pool, 20, 2,
    [ZombieType.BungiZombie, ZombieType.CatapultZombie, ZombieType.CherryCatapultZombie],
    [PlantType.SilverPot, PlantType.SunFlower],
    "金盆 + 向日葵\n使用铲子进行亚种切换")
{
    protected override void Extras(Board board)
    {
        RoofPots(board);
    }
}
