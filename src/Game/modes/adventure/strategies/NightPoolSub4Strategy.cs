/*
 * Defines a fog level in which plants come by belt. SetupBoard prepares the board, and
 * GetConveyPlants gives the belt its list. That list has nine entries, two of them LilyPad, so an
 * even draw yields a lily pad 2 times in 9.
 */
namespace Lawnguard;

/// <summary>Night pool side level 4: a conveyor belt in the fog.</summary>
public class NightPoolSub4Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.NightPool_sub4;

    public override void SetupBoard(Board board)
    {
        ConveyorBoard(board);
        // Set after ConveyorBoard so that 3 stands whatever the helper does to the countdown.
        board.boardWaves.timeUntilNextWave = 3f;
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.SnowDolphinrider, ZombieType.BalloonZombie, ZombieType.KirovZombie, ZombieType.JackboxZombie, ZombieType.MinerZombie };

    public override PlantType GetBasePlant() => PlantType.StarFruit;

    // Repeats weight the belt's draw.
    public override List<PlantType> GetConveyPlants() => new()
    {
        PlantType.SeaShroom, PlantType.LilyPad, PlantType.LilyPad, PlantType.Cactus, PlantType.StarFruit, PlantType.Pumpkin, PlantType.Magnetshroom, PlantType.Plantern, PlantType.Blover,
    };

    public override SceneType GetSceneType() => SceneType.NightPool;

    public override string GetLevelName() => "星辉支线：浓雾传送带";
}
