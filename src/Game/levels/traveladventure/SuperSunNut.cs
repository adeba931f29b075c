namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 4: the SuperSunNut recipe on the day lawn, 20 waves, ×2 sun.</summary>
public sealed class SuperSunNut : TravelAdvantureLevelData
{
    public override int Level => (int)TravelAdvanture.SuperSunNut;

    public override SceneType SceneType
    {
        get => SceneType.Day;
        set { }
    }

    public override int MaxWave
    {
        get => 20;
        set { }
    }

    public override List<ZombieType> SpawnZombies
    {
        get => [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.CherryPaperZ95, ZombieType.TallNutFootballZombie, ZombieType.BlackFootball];
        set { }
    }

    public override List<PlantType> PreselectCards
    {
        get => [PlantType.SunNut, PlantType.WallNut, PlantType.Jalapeno, PlantType.SunFlower];
        set { }
    }

    protected override string StartTip => "阳光坚果 + 坚果墙\n使用火爆辣椒、向日葵进行亚种切换";

    public override void OnBoardStart(Board board)
    {
        base.OnBoardStart(board);
        MultiplySun(board, 2);
    }
}
