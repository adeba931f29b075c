/*
 * Sets up a ten-wave level without a mission of its own, in which the board flags turn off card
 * choice and the plants come from a fixed belt list.
 */
namespace Lawnguard;

/// <summary>Day side level 1: wall-nut bowling from a conveyor belt.</summary>
public class DaySub1Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Day_sub1;

    /// <summary>
    /// The card bank and card selection go off as the conveyor goes on, so these settings belong
    /// together with GetConveyPlants, which names what the belt can give.
    /// </summary>
    public override void SetupBoard(Board board)
    {
        board.boardTag.isLoonGame = true;
        board.boardMap.SetRedLine(2);
        board.cardBank = false;
        board.boardTag.disableSelectCard = true;
        board.boardTag.isConvey = true;
        board.boardWaves.timeUntilNextWave = 3f;
    }

    public override int GetMaxWave() => 10;

    public override List<ZombieType> GetZombieTypes() =>
        new() { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie };

    public override PlantType GetBasePlant() => PlantType.Chomper;

    // Repeats weight the belt's draw.
    public override List<PlantType> GetConveyPlants() =>
        new() { PlantType.WallNut, PlantType.WallNut, PlantType.WallNut, PlantType.CherryNut, PlantType.NutChomper, PlantType.NutChomper };

    public override SceneType GetSceneType() => SceneType.Day;

    public override string GetLevelName() => "星辉支线：坚果保龄球";

    public override string GetLevelTip() => "如果打不过多注意一下主线第四关";
}
