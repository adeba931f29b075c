/*
 * Sets up a pool level played from a conveyor belt, using the shared ConveyorBoard helper and a
 * weighted plant list.
 */
namespace Lawnguard;

/// <summary>Pool side level 4: the pool plants on a conveyor belt.</summary>
public class PoolSub4Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Pool_sub4;

    public override void SetupBoard(Board board)
    {
        ConveyorBoard(board);
        // Assigned after ConveyorBoard, so 3 stands whatever that helper does to the countdown.
        board.boardWaves.timeUntilNextWave = 3f;
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.SnorkleZombie, ZombieType.Dolphinrider, ZombieType.DriverZombie, ZombieType.SuperDriver, ZombieType.SubmarineZombie };

    /// <summary>
    /// Of the 11 belt entries below, 4 are three-peaters, 3 lily pads and 2 peashooters, while the
    /// torchwood and the nut appear once each.
    /// </summary>
    public override PlantType GetBasePlant() => PlantType.ThreePeater;

    // Repeats weight the belt's draw.
    public override List<PlantType> GetConveyPlants() => new()
    {
        PlantType.ThreePeater, PlantType.ThreePeater, PlantType.ThreePeater, PlantType.ThreePeater, PlantType.Peashooter, PlantType.Peashooter, PlantType.LilyPad, PlantType.LilyPad, PlantType.LilyPad, PlantType.TorchWood, PlantType.TallFireNut,
    };

    public override SceneType GetSceneType() => SceneType.Pool;

    public override string GetLevelName() => "星辉支线：泳池传送带";
}
