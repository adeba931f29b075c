/*
 * Describes a 20-wave side level that changes the lawn once the board starts. After the base start
 * has run, it places an ice block holding a sunflower on the grid cells, then removes the
 * sunflower cards from the HUD, so the frozen plants take the place of the card.
 */
namespace Lawnguard;

/// <summary>Snow side level 2: a lawn of frozen sunflowers, no sunflower card.</summary>
public class SnowSub2Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Snow_sub2;

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.SnowGunZombie, ZombieType.SnowShieldZombie, ZombieType.SnowDrownZombie, ZombieType.LevatationZombie, ZombieType.SnowZombie };

    public override PlantType GetBasePlant() => PlantType.PineFurnace;

    public override SceneType GetSceneType() => SceneType.Snow_6;

    public override string GetLevelName() => "星辉支线：冷冻冬眠";

    /// <summary>Health of each ice block around a frozen sunflower.</summary>
    public const int IceHealth = 2000;

    public override void OnBoardStart(Board board)
    {
        base.OnBoardStart(board);
        foreach (var grid in board.gridSystem)
        {
            // A cell is skipped when the placed item is null or not a FreezedPlant.
            if (GridItem.SetGridItem(board, grid.theColumn, grid.theRow, GridItemType.IceBlock) is FreezedPlant ice)
            {
                ice.InitFreezedPlant(PlantType.SunFlower);
                // Written after the plant is initialised, so 2000 stands whatever that call set;
                // the maximum is kept equal to it.
                ice.health = IceHealth;
                ice.maxHealth = IceHealth;
            }
        }
        // Without a HUD there are no cards to remove, and the ice blocks stay in place.
        if (board.Hud.Exists())
        {
            foreach (var card in board.Hud!.Cards)
            {
                if (card.Exists() && card.thePlantType == PlantType.SunFlower)
                {
                    EngineObject.Destroy(card.gameObject);
                }
            }
        }
    }
}
