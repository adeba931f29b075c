namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 7: the SuperCaltrop recipe on the day lawn, 20 waves, ×2 sun.</summary>
public sealed class SuperCaltrop : TravelAdvantureLevelData
{
    public override int Level => (int)TravelAdvanture.SuperCaltrop;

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
        get => [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.BlackFootball, ZombieType.CherryPaperZ95, ZombieType.GatlingFootballZombie, ZombieType.IronPeaDoorZombie, ZombieType.DollDiamond];
        set { }
    }

    public override List<PlantType> PreselectCards
    {
        get => [PlantType.CornCaltrop, PlantType.SquashSpike, PlantType.Pot];
        set { }
    }

    protected override string StartTip => "黄油地刺 + 窝刺\n使用花盆、铲子进行亚种切换";

    public override void OnBoardStart(Board board)
    {
        base.OnBoardStart(board);
        MultiplySun(board, 2);
    }
}
