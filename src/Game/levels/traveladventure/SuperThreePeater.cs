namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 8: the SuperThreePeater recipe on the pool lawn, 20 waves, ×2 sun.</summary>
public sealed class SuperThreePeater : TravelAdvantureLevelData
{
    public override int Level => (int)TravelAdvanture.SuperThreePeater;

    public override SceneType SceneType
    {
        get => SceneType.Pool;
        set { }
    }

    public override int MaxWave
    {
        get => 20;
        set { }
    }

    public override List<ZombieType> SpawnZombies
    {
        get => [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DriverZombie, ZombieType.SuperDriver, ZombieType.SubmarineZombie];
        set { }
    }

    public override List<PlantType> PreselectCards
    {
        get => [PlantType.ThreePeater, PlantType.Jalapeno, PlantType.Blover];
        set { }
    }

    protected override string StartTip => "三线射手 + 火爆辣椒x3\n使用三叶草、铲子进行亚种切换";

    public override void OnBoardStart(Board board)
    {
        base.OnBoardStart(board);
        MultiplySun(board, 2);
    }
}
