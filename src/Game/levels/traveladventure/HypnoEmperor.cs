namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 6: the HypnoEmperor recipe on the day lawn, 20 waves, ×2 sun.</summary>
public sealed class HypnoEmperor : TravelAdvantureLevelData
{
    public override int Level => (int)TravelAdvanture.HypnoEmperor;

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
        get => [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.BlackFootball, ZombieType.ElitePaperZombie];
        set { }
    }

    public override List<PlantType> PreselectCards
    {
        get => [PlantType.HypnoShroom, PlantType.CherryBomb];
        set { }
    }

    protected override string StartTip => "魅惑菇 + 魅惑菇\n使用樱桃炸弹、魅惑菇进行亚种切换";

    public override void OnBoardStart(Board board)
    {
        base.OnBoardStart(board);
        MultiplySun(board, 2);
    }
}
