namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 13: the SuperHypnoDoom recipe on the pool lawn, 20 waves, ×2 sun.</summary>
public sealed class SuperHypnoDoom : TravelAdvantureLevelData
{
    public override int Level => (int)TravelAdvanture.SuperHypnoDoom;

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
        get => [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.BlackFootball, ZombieType.JackboxJumpZombie, ZombieType.JacksonDriver, ZombieType.CherryPaperZ95, ZombieType.SuperKirov];
        set { }
    }

    public override List<PlantType> PreselectCards
    {
        get => [PlantType.HypnoDoom, PlantType.DoomShroom, PlantType.Marigold];
        set { }
    }

    protected override string StartTip => "毁灭魅惑菇 + 毁灭菇\n使用金盏花、毁灭菇进行亚种切换\n<color=red>亚种在非旅行模式不推荐使用</color>";

    public override void OnBoardStart(Board board)
    {
        base.OnBoardStart(board);
        MultiplySun(board, 2);
    }
}
