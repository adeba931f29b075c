namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 3: the NuclearDoomCherry recipe on the day lawn, 20 waves, ×2 sun.</summary>
public sealed class NuclearDoomCherry : TravelAdvantureLevelData
{
    public override int Level => (int)TravelAdvanture.NuclearDoomCherry;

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
        get => [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.Gargantuar, ZombieType.RedGargantuar, ZombieType.ArmedGargantuar, ZombieType.IronGargantuar, ZombieType.IronRedGargantuar];
        set { }
    }

    public override List<PlantType> PreselectCards
    {
        get => [PlantType.DoomCherry, PlantType.CherryBomb, PlantType.Squash];
        set { }
    }

    protected override string StartTip => "毁灭樱桃 + 樱桃炸弹\n使用窝瓜、樱桃炸弹进行亚种切换";

    public override void OnBoardStart(Board board)
    {
        base.OnBoardStart(board);
        MultiplySun(board, 2);
    }
}
