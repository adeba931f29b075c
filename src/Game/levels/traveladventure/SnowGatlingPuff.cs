namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 2: the SnowGatlingPuff recipe on the day lawn, 10 waves, ×2 sun.</summary>
public sealed class SnowGatlingPuff : TravelAdvantureLevelData
{
    public override int Level => (int)TravelAdvanture.SnowGatlingPuff;

    public override SceneType SceneType
    {
        get => SceneType.Day;
        set { }
    }

    public override int MaxWave
    {
        get => 10;
        set { }
    }

    public override List<ZombieType> SpawnZombies
    {
        get => [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PolevaulterZombie, ZombieType.DancePolZombie];
        set { }
    }

    public override List<PlantType> PreselectCards
    {
        get => [PlantType.GatlingPuff, PlantType.IceShroom, PlantType.SunFlower];
        set { }
    }

    protected override string StartTip => "机枪小喷菇 + 寒冰菇\n使用向日葵、寒冰菇进行亚种切换";

    public override void OnBoardStart(Board board)
    {
        base.OnBoardStart(board);
        MultiplySun(board, 2);
    }
}
