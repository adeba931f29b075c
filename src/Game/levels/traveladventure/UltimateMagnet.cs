namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 14: the UltimateMagnet recipe on the pool lawn, 30 waves, ×2 sun.</summary>
public sealed class UltimateMagnet : TravelAdvantureLevelData
{
    public override int Level => (int)TravelAdvanture.UltimateMagnet;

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
        get => [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.SuperMachineNutZombie, ZombieType.JackboxJumpZombie, ZombieType.MinerZombie, ZombieType.SuperLadderZombie, ZombieType.SuperKirov, ZombieType.UltimateKirovZombie, ZombieType.FootballDrown];
        set { }
    }

    public override List<PlantType> PreselectCards
    {
        get => [PlantType.LanternMagnet, PlantType.CherryMagnet, PlantType.SunFlower, PlantType.CherryBomb];
        set { }
    }

    protected override string StartTip => "流光磁力菇 + 樱桃磁力菇\n使用向日葵、樱桃炸弹进行亚种切换\n提示：试试把僵尸掉落的机械碎片放置坚果上";

    public override void OnBoardStart(Board board)
    {
        base.OnBoardStart(board);
        MultiplySun(board, 2);
        CreatePlant.Instance?.SetPlant(1, 1, PlantType.WallNut);
        CreatePlant.Instance?.SetPlant(1, 4, PlantType.WallNut);
        CreatePlant.Instance?.SetPlant(4, 1, PlantType.WallNut);
        CreatePlant.Instance?.SetPlant(4, 4, PlantType.WallNut);
    }

    /// <summary>When the interlude ends: the tip, an umbrella leaf in column 8 of the top row and four machine-nut zombies on it.</summary>
    public override void OnAnimUIOver(Board board)
    {
        base.OnAnimUIOver(board);
        CreatePlant.Instance?.SetPlant(8, 0, PlantType.Umbrellaleaf);
        for (int i = 0; i < 4; i++)
        {
            CreateZombie.Instance?.SetZombie(0, ZombieType.SuperMachineNutZombie, 9.9f, false);
        }
    }
}
