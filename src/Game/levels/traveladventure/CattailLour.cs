namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 5: the CattailLour recipe on the day lawn, 20 waves, ×2 sun.</summary>
public sealed class CattailLour : TravelAdvantureLevelData
{
    public override int Level => (int)TravelAdvanture.CattailLour;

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
        get => [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.SuperJackboxZombie, ZombieType.JacksonZombie, ZombieType.BalloonZombie, ZombieType.SandJackson];
        set { }
    }

    public override List<PlantType> PreselectCards
    {
        get => [PlantType.CattailPlant, PlantType.Squalour, PlantType.ElectricOnion];
        set { }
    }

    protected override string StartTip => "香蒲 + 猫瓜\n使用闪电洋葱、香蒲进行亚种切换";

    public override void OnBoardStart(Board board)
    {
        base.OnBoardStart(board);
        MultiplySun(board, 2);
    }
}
