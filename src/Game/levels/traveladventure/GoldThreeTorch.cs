namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 17: the GoldThreeTorch recipe on the roof pool lawn, 20 waves, ×2 sun.</summary>
public sealed class GoldThreeTorch : TravelAdvantureLevelData
{
    public override int Level => (int)TravelAdvanture.GoldThreeTorch;

    public override SceneType SceneType
    {
        get => SceneType.Roof_Pool;
        set { }
    }

    public override int MaxWave
    {
        get => 20;
        set { }
    }

    public override List<ZombieType> SpawnZombies
    {
        get => [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.FootballZombie, ZombieType.TallNutFootballZombie, ZombieType.DollDiamond];
        set { }
    }

    public override List<PlantType> PreselectCards
    {
        get => [PlantType.ThreeTorch, PlantType.GoldMagnet, PlantType.Plantern, PlantType.TorchWood];
        set { }
    }

    protected override string StartTip => "三线火炬 + 吸金磁\n使用路灯花、火炬树桩进行亚种切换";

    public override void OnBoardStart(Board board)
    {
        base.OnBoardStart(board);
        MultiplySun(board, 2);
        RoofPots(board);
        TravelMgr.Instance.GetNormalBuff(AdvBuff.好运连连);
        TravelMgr.Instance.GetNormalBuff(AdvBuff.大富翁);
    }
}
