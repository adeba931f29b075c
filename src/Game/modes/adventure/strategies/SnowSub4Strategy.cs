/*
 * Describes a 20-wave side level in which plants come from a conveyor belt. SetupBoard switches
 * the board to belt play, and GetConveyPlants supplies the list to draw from. Three of its twelve
 * entries are spruce shooters and one is a pine furnace, so a uniform draw favours the former
 * three to one.
 */
namespace Lawnguard;

/// <summary>Snow side level 4: the snow plants on a conveyor belt.</summary>
public class SnowSub4Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Snow_sub4;

    public override void SetupBoard(Board board)
    {
        ConveyorBoard(board);
        // Set after ConveyorBoard so that this delay stands even if that call writes the same
        // field.
        board.boardWaves.timeUntilNextWave = 3f;
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.SnowNormalZombie, ZombieType.SnowConeZombie, ZombieType.SnowBucketZombie, ZombieType.SnowGunZombie, ZombieType.SnowShieldZombie, ZombieType.SnowDrownZombie, ZombieType.DriverZombie };

    public override PlantType GetBasePlant() => PlantType.PineFurnace;

    // Repeats weight the belt's draw.
    public override List<PlantType> GetConveyPlants() => new()
    {
        PlantType.SpruceShooter, PlantType.SpruceShooter, PlantType.SpruceShooter, PlantType.PineFurnace, PlantType.Shulkflower, PlantType.Shulkflower, PlantType.WaterAloes, PlantType.Bamboo, PlantType.IceLotus, PlantType.WaterAloes, PlantType.Bamboo, PlantType.IceLotus,
    };

    public override SceneType GetSceneType() => SceneType.Snow_6;

    public override string GetLevelName() => "星辉支线：雪原传送带";
}
