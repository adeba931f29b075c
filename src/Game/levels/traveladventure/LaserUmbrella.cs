namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 11: the LaserUmbrella recipe on the pool lawn, 20 waves, ×2 sun.</summary>
public sealed class LaserUmbrella : TravelAdvantureLevelData
{
    public override int Level => (int)TravelAdvanture.LaserUmbrella;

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
        get => [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.GatlingPeaZombie, ZombieType.KirovZombie, ZombieType.IronBalloonZombie, ZombieType.SnorkleZombie, ZombieType.SubmarineZombie];
        set { }
    }

    public override List<PlantType> PreselectCards
    {
        get => [PlantType.LanternCactus, PlantType.LanternUmbrella, PlantType.IceShroom, PlantType.Plantern];
        set { }
    }

    protected override string StartTip => "流光仙人掌 + 流光保护伞\n使用寒冰菇、路灯花进行亚种切换";

    public override void OnBoardStart(Board board)
    {
        base.OnBoardStart(board);
        MultiplySun(board, 2);
    }
}
