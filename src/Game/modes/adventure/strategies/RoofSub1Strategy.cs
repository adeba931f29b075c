/*
 * Sets up a roof level with a single zombie type, played from a conveyor belt that ConveyorBoard
 * prepares and GetConveyPlants stocks.
 */
namespace Lawnguard;

/// <summary>Roof side level 1: bungee zombies only, against a conveyor belt.</summary>
public class RoofSub1Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Roof_sub1;

    public override void SetupBoard(Board board)
    {
        ConveyorBoard(board);
        board.boardTag.bungiBattle = true;
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.BungiZombie };

    /// <summary>
    /// Of the nine belt entries below, three are chompers and two pumpkins; the pot, cherry bomb,
    /// wall-nut and peashooter have one each.
    /// </summary>
    public override PlantType GetBasePlant() => PlantType.Chomper;

    // Repeats weight the belt's draw.
    public override List<PlantType> GetConveyPlants() => new()
    {
        PlantType.Chomper, PlantType.Chomper, PlantType.Chomper, PlantType.Pumpkin, PlantType.Pumpkin, PlantType.Pot, PlantType.CherryBomb, PlantType.WallNut, PlantType.Peashooter,
    };

    public override SceneType GetSceneType() => SceneType.Roof;

    public override string GetLevelName() => "星辉支线：蹦极闪电战";
}
