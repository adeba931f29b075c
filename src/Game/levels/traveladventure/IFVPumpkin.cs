namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 10: the IFVPumpkin recipe on the pool lawn, 20 waves, ×2 sun.</summary>
public sealed class IFVPumpkin : TravelAdvantureLevelData
{
    public override int Level => (int)TravelAdvanture.IFVPumpkin;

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
        get => [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.MinerZombie, ZombieType.HypnoJalapenoPickaxeZombie, ZombieType.JackboxZombie, ZombieType.SuperJackboxZombie, ZombieType.KirovZombie];
        set { }
    }

    public override List<PlantType> PreselectCards
    {
        get => [PlantType.MagnetPumpkin, PlantType.Magnetshroom, PlantType.Pumpkin, PlantType.StarFruit];
        set { }
    }

    protected override string StartTip => "磁力南瓜 + 磁力菇\n使用杨桃、南瓜头进行亚种切换";

    public override void OnBoardStart(Board board)
    {
        base.OnBoardStart(board);
        MultiplySun(board, 2);
    }
}
