namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 12: the IFVIronPuff recipe on the pool lawn, 20 waves, ×2 sun.</summary>
public sealed class IFVIronPuff : TravelAdvantureLevelData
{
    public override int Level => (int)TravelAdvanture.IFVIronPuff;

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
        get => [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.KirovZombie, ZombieType.SuperKirov, ZombieType.IronBalloonZombie, ZombieType.BalloonZombie, ZombieType.QuickJacksonZombie];
        set { }
    }

    public override List<PlantType> PreselectCards
    {
        get => [PlantType.IronPuff, PlantType.Magnetshroom, PlantType.Blover];
        set { }
    }

    protected override string StartTip => "铁豆x3 + 磁力菇\n使用三叶草、磁力菇进行亚种切换";

    public override void OnBoardStart(Board board)
    {
        base.OnBoardStart(board);
        MultiplySun(board, 2);
    }
}
