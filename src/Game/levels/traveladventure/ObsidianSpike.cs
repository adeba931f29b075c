namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 9: the ObsidianSpike recipe on the pool lawn, 30 waves, ×2 sun.</summary>
public sealed class ObsidianSpike : TravelAdvantureLevelData
{
    public override int Level => (int)TravelAdvanture.ObsidianSpike;

    public override SceneType SceneType
    {
        get => SceneType.Pool;
        set { }
    }

    public override int MaxWave
    {
        get => 30;
        set { }
    }

    public override List<ZombieType> SpawnZombies
    {
        get => [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DriverZombie, ZombieType.SuperDriver, ZombieType.JacksonDriver, ZombieType.SubmarineZombie, ZombieType.UltimateJacksonDriver];
        set { }
    }

    public override List<PlantType> PreselectCards
    {
        get => [PlantType.IceSpikeRock, PlantType.FireSpikeRock, PlantType.WallNut, PlantType.SpikeRock];
        set { }
    }

    protected override string StartTip => "冰地刺王 + 火地刺王\n使用坚果墙、地刺王进行亚种切换";

    public override void OnBoardStart(Board board)
    {
        base.OnBoardStart(board);
        MultiplySun(board, 2);
    }
}
