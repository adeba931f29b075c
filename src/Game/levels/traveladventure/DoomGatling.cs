namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 1: the DoomGatling recipe on the day lawn, 10 waves, ×5 sun.</summary>
public sealed class DoomGatling : TravelAdvantureLevelData
{
    public override int Level => (int)TravelAdvanture.DoomGatling;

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
        get => [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie];
        set { }
    }

    public override List<PlantType> PreselectCards
    {
        get => [PlantType.GatlingPea, PlantType.DoomShroom, PlantType.ScaredyShroom, PlantType.Peashooter];
        set { }
    }

    protected override string StartTip => "机枪射手 + 毁灭菇\n使用胆小菇、豌豆射手进行亚种切换";

    public override void OnBoardStart(Board board)
    {
        base.OnBoardStart(board);
        MultiplySun(board, 5);
    }
}
