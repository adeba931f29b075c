namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 14: the UltimateMagnet recipe on the pool lawn, 30 waves, ×2 sun.</summary>
public sealed class UltimateMagnet() : TravelAdvantureLevelData(TravelAdvanture.UltimateMagnet, SceneType.Pool, 30, 2,
    [ZombieType.SuperMachineNutZombie, ZombieType.JackboxJumpZombie, ZombieType.MinerZombie, ZombieType.SuperLadderZombie, ZombieType.SuperKirov, ZombieType.UltimateKirovZombie, ZombieType.FootballDrown],
    [PlantType.LanternMagnet, PlantType.CherryMagnet, PlantType.SunFlower, PlantType.CherryBomb],
    "流光磁力菇 + 樱桃磁力菇\n使用向日葵、樱桃炸弹进行亚种切换\n提示：试试把僵尸掉落的机械碎片放置坚果上")
{
    protected override void Extras(Board board)
    {
        board.PlantFactory?.SetPlant(1, 1, PlantType.WallNut);
        board.PlantFactory?.SetPlant(1, 4, PlantType.WallNut);
        board.PlantFactory?.SetPlant(4, 1, PlantType.WallNut);
        board.PlantFactory?.SetPlant(4, 4, PlantType.WallNut);
    }

    /// <summary>When the interlude ends: the tip, an umbrella leaf in column 8 of the top row and four machine-nut zombies on it.</summary>
    public override void OnAnimUIOver(Board board)
    {
        base.OnAnimUIOver(board);
        board.PlantFactory?.SetPlant(8, 0, PlantType.Umbrellaleaf);
        for (int i = 0; i < 4; i++)
        {
            board.ZombieFactory?.SetZombie(0, ZombieType.SuperMachineNutZombie, 9.9f, false);
        }
    }
}
