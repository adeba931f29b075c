/*
 * Sets up a pool level played from a conveyor belt. SetupBoard switches the board to belt play,
 * and GetConveyPlants supplies what the belt may hand out.
 */
namespace Lawnguard;

/// <summary>Pool side level 1: small fast zombies against a conveyor belt.</summary>
public class PoolSub1Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Pool_sub1;

    public override void SetupBoard(Board board)
    {
        // The belt, the disabled card choice and the hidden card bank belong together: plants come
        // from the belt, so the player has no cards to pick.
        board.boardTag.isConvey = true;
        board.boardTag.smallZombie = true;
        board.boardTag.disableSelectCard = true;
        board.cardBank = false;
        board.config.zombieSpeedMultiplier = 1.5f;
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.SnorkleZombie, ZombieType.FootballZombie, ZombieType.BucketZombie };

    /// <summary>
    /// In the belt list below, 5 of 16 entries are peashooters and 4 are lily pads, which open the
    /// water cells to other plants.
    /// </summary>
    public override PlantType GetBasePlant() => PlantType.Peashooter;

    // Repeats weight the belt's draw.
    public override List<PlantType> GetConveyPlants() => new()
    {
        PlantType.Peashooter, PlantType.Peashooter, PlantType.Peashooter, PlantType.Peashooter, PlantType.Peashooter, PlantType.PeaNut, PlantType.LilyPad, PlantType.LilyPad, PlantType.LilyPad, PlantType.LilyPad, PlantType.IceNut, PlantType.IceNut, PlantType.IceNut, PlantType.IceNut, PlantType.CherryBomb, PlantType.CherryBomb,
    };

    public override SceneType GetSceneType() => SceneType.Pool;

    public override string GetLevelName() => "星辉支线：小僵尸大麻烦";
}
