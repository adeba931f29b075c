namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 19: the BambooDragon recipe on the roof pool lawn, 30 waves, ×2 sun.</summary>
public sealed class BambooDragon : TravelAdvantureLevelData
{
    public override int Level => (int)TravelAdvanture.BambooDragon;

    public override SceneType SceneType
    {
        get => SceneType.Roof_Pool;
        set { }
    }

    public override int MaxWave
    {
        get => 30;
        set { }
    }

    public override List<ZombieType> SpawnZombies
    {
        get => [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.SuperKirov, ZombieType.BlackFootball, ZombieType.FootballDrown, ZombieType.CatapultZombie, ZombieType.CherryCatapultZombie, ZombieType.UltimateFootballDrown, ZombieType.SuperMachineNutZombie];
        set { }
    }

    public override List<PlantType> PreselectCards
    {
        get => [PlantType.CherryJalapeno, PlantType.Firecracker];
        set { }
    }

    protected override string StartTip => "樱桃辣椒 + 爆竹\n该植物暂时没有亚种";

    public override void OnBoardStart(Board board)
    {
        base.OnBoardStart(board);
        MultiplySun(board, 2);
        RoofPots(board);
    }
}
