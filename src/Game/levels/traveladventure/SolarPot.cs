namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 15: the SolarPot recipe on the roof pool lawn, 20 waves, ×2 sun.</summary>
public sealed class SolarPot : TravelAdvantureLevelData
{
    public override int Level => (int)TravelAdvanture.SolarPot;

    public override SceneType SceneType
    {
        get => SceneType.Roof_Pool;
        set { }
    }

    public override int MaxWave
    {
        get => 20;
        set { }
    }

    public override List<ZombieType> SpawnZombies
    {
        get => [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.BungiZombie, ZombieType.CatapultZombie, ZombieType.CherryCatapultZombie];
        set { }
    }

    public override List<PlantType> PreselectCards
    {
        get => [PlantType.SilverPot, PlantType.SunFlower];
        set { }
    }

    protected override string StartTip => "金盆 + 向日葵\n使用铲子进行亚种切换";

    public override void OnBoardStart(Board board)
    {
        base.OnBoardStart(board);
        MultiplySun(board, 2);
        RoofPots(board);
    }
}
