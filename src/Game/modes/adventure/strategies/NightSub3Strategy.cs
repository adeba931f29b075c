/*
 * Defines a night level in which mushrooms come by belt. SetupBoard prepares the board, and
 * GetConveyPlants gives the belt its list. Of its eleven entries three are ScaredyShroom and one
 * is DoomShroom, so an even draw favours the first three to one.
 */
namespace Lawnguard;

/// <summary>Night side level 3: the mushrooms come on a conveyor belt.</summary>
public class NightSub3Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Night_sub3;

    public override void SetupBoard(Board board)
    {
        ConveyorBoard(board);
        // Comes after ConveyorBoard so that the level's own countdown has the last word.
        board.boardWaves.timeUntilNextWave = 3f;
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PaperZombie, ZombieType.DoorZombie, ZombieType.FootballZombie };

    public override PlantType GetBasePlant() => PlantType.HypnoShroom;

    // Repeats weight the belt's draw.
    public override List<PlantType> GetConveyPlants() => new()
    {
        PlantType.SmallPuff, PlantType.FumeShroom, PlantType.FumeShroom, PlantType.ScaredyShroom, PlantType.ScaredyShroom, PlantType.ScaredyShroom, PlantType.HypnoShroom, PlantType.HypnoShroom, PlantType.IceShroom, PlantType.DoomShroom, PlantType.Gravebuster,
    };

    public override SceneType GetSceneType() => SceneType.Night;

    public override string GetLevelName() => "星辉支线：黑夜传送带";
}
