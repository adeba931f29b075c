/*
 * Runs a day level in which plants arrive on a belt and the player picks no cards. SetupBoard
 * switches the board to conveyor play, and GetConveyPlants gives the belt its list. Peashooter
 * fills three of that list's six places, so an even draw yields it half the time.
 */
namespace Lawnguard;

/// <summary>Day side level 3: a day conveyor belt.</summary>
public class DaySub3Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Day_sub3;

    public override void SetupBoard(Board board)
    {
        board.cardBank = false;
        board.boardTag.disableSelectCard = true;
        board.boardTag.isConvey = true;
        // Assigned outright, so the first countdown is 3 whatever the board held before.
        board.boardWaves.timeUntilNextWave = 3f;
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() =>
        new() { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PolevaulterZombie, ZombieType.CherryPaperZombie };

    public override PlantType GetBasePlant() => PlantType.WallNut;

    // Repeats weight the belt's draw.
    public override List<PlantType> GetConveyPlants() =>
        new() { PlantType.Peashooter, PlantType.Peashooter, PlantType.Peashooter, PlantType.WallNut, PlantType.Chomper, PlantType.CherryBomb };

    public override SceneType GetSceneType() => SceneType.Day;

    public override string GetLevelName() => "星辉支线：白天传送带";
}
