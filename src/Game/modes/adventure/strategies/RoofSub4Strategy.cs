/*
 * Sets up a roof level played from a conveyor belt, with ConveyorBoard doing the shared
 * preparation.
 */
namespace Lawnguard;

/// <summary>Roof side level 4: the roof plants on a conveyor belt.</summary>
public class RoofSub4Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Roof_sub4;

    public override void SetupBoard(Board board)
    {
        ConveyorBoard(board);
        // Kept after ConveyorBoard so that this value is the one that remains.
        board.boardWaves.timeUntilNextWave = 3f;
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.FootballZombie, ZombieType.BucketZombie, ZombieType.ConeZombie, ZombieType.LadderZombie, ZombieType.CatapultZombie, ZombieType.BungiZombie, ZombieType.Gargantuar };

    /// <summary>
    /// None of the nine belt entries below repeats, so they all carry equal weight; listing a plant
    /// a second time would raise its share to 2 in 10.
    /// </summary>
    public override PlantType GetBasePlant() => PlantType.Umbrellaleaf;

    // Repeats weight the belt's draw.
    public override List<PlantType> GetConveyPlants() => new()
    {
        PlantType.Cabbagepult, PlantType.Cornpult, PlantType.Melonpult, PlantType.Pot, PlantType.Umbrellaleaf, PlantType.Marigold, PlantType.WallNut, PlantType.IceShroom, PlantType.Jalapeno,
    };

    public override SceneType GetSceneType() => SceneType.Roof;

    public override string GetLevelName() => "星辉支线：屋顶传送带";
}
