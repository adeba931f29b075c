namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 16: the EmeraldUmbrella recipe on the roof pool lawn, 20 waves, ×2 sun.</summary>
public sealed class EmeraldUmbrella : TravelAdvantureLevelData
{
    public override int Level => (int)TravelAdvanture.EmeraldUmbrella;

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
        get => [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.FootballDrown, ZombieType.CherryPaperZ95, ZombieType.GatlingFootballZombie, ZombieType.QuickJacksonZombie, ZombieType.JackboxJumpZombie, ZombieType.SuperMachineNutZombie, ZombieType.BungiZombie];
        set { }
    }

    public override List<PlantType> PreselectCards
    {
        get => [PlantType.SuperUmbrella, PlantType.CabbageUmbrella, PlantType.Cabbagepult, PlantType.Melonpult];
        set { }
    }

    protected override string StartTip => "超级伞 + 菜伞\n使用西瓜、卷心菜进行亚种切换";

    public override void OnBoardStart(Board board)
    {
        base.OnBoardStart(board);
        MultiplySun(board, 2);
        RoofPots(board);
    }
}
