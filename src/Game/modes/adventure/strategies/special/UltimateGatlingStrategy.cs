/*
 * Fills in the ultimate cherry shooter's version of the shared trial, with plants drawn from a
 * belt list. UltimateGatling takes three of that list's eight entries, so an even draw over the
 * entries yields it 3 times in 8. StartBuffs is not overridden, so the base's empty body runs and
 * no travel buff is lent at the start.
 */
namespace Lawnguard;

/// <summary>The ultimate cherry shooter's trial, its plants from a conveyor belt.</summary>
public class UltimateGatlingStrategy : UltimateTrialStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.UltimateGatling;

    protected override PlantType Trial => PlantType.UltimateGatling;

    protected override string ExchangeText => "提交5个究极樱桃射手可以获得1个星辉樱桃射手";

    protected override string RefusalText => "需要一次提交5个究极樱桃射手";

    protected override (int column, int row) StartCell => (0, 2);

    public override void SetupBoard(Board board)
    {
        // The inherited helper prepares the board for the belt; only the doubled zombie count is
        // particular to this trial.
        ConveyorBoard(board);
        board.config.zombieCountMultiplier = 2f;
    }

    public override List<ZombieType> GetZombieTypes() => new()
    {
        ZombieType.BlackFootball, ZombieType.ArmedGargantuar, ZombieType.UltimatePaperZombie, ZombieType.DoomPaper,
        ZombieType.UltimateGoldGargantuar, ZombieType.JacksonDriver, ZombieType.UltimateGargantuar, ZombieType.UltimateFootballZombie,
        ZombieType.UltimatePaperZombie, ZombieType.UltimateJackboxZombie,
    };

    // Repeats weight the belt's draw.
    public override List<PlantType> GetConveyPlants() => new()
    {
        PlantType.UltimateGatling, PlantType.UltimateGatling, PlantType.UltimateGatling, PlantType.CherryUltimatePumpkin,
        PlantType.RedEmeraldUmbrella, PlantType.UltimatePotatoNut, PlantType.SuperCherryGatling, PlantType.UltimateTorch,
    };

    public override SceneType GetSceneType() => SceneType.Day;

    public override string GetLevelName() => "星辉体验：究极樱桃射手";
}
