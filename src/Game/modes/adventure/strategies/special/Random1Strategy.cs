/*
 * Describes a 100-wave pool level with a fixed card bank in place of card selection. SetupBoard
 * sets the flags and the starting sun, and InitCard creates fourteen cards in order. Some gift
 * cards carry a delegate that takes the plant and narrows what that gift may draw.
 */
namespace Lawnguard;

/// <summary>Random plants against random zombies: a fixed bank of gifts of rising least price.</summary>
public class Random1Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Random1;

    public override void SetupBoard(Board board)
    {
        board.boardTag.disableSelectCard = true;
        board.cardBank = true;
        board.boardTag.isSuperRandom = true;
        board.boardPurse.theSun = 1000;
    }

    public override int GetMaxWave() => 100;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.RandomZombie, ZombieType.RandomPlusZombie };

    public override SceneType GetSceneType() => SceneType.Pool;

    public override string GetLevelName() => "星辉番外篇：随机植物VS随机僵尸";

    // A gift card of a fixed price whose gift draws only plants that cost at least as much.
    static readonly Action<Plant>[] s_minCost = { MinCost(200), MinCost(300), MinCost(400) };

    /// <summary>
    /// Plants that are not a Present are ignored, so the delegate accepts any plant.
    /// </summary>
    static readonly Action<Plant> s_ulti = static plant =>
    {
        if (plant is Present present)
        {
            present.ulti = true;
        }
    };

    /// <summary>
    /// Each call returns a new delegate that holds its own cost, which lets one method serve all
    /// three price steps.
    /// </summary>
    static Action<Plant> MinCost(int cost) => plant =>
    {
        if (plant is Present present)
        {
            present.minCost = cost;
        }
    };

    public override void InitCard(InitBoard initBoard)
    {
        for (int i = 0; i < 4; i++)
        {
            initBoard.CreateCard(PlantType.Present, true);
        }
        initBoard.CreateCard(PlantType.Imitater, true);
        for (int i = 0; i < s_minCost.Length; i++)
        {
            // Price and delegate must stay in step: i = 0, 1, 2 gives 200, 300, 400, matching the
            // order of s_minCost. Changing one means changing the other.
            Gift(initBoard, 200 + i * 100, s_minCost[i]);
        }
        Gift(initBoard, 2000, s_ulti);
        for (int i = 0; i < 5; i++)
        {
            initBoard.CreateCard(PlantType.PresentZombie, true);
        }
    }

    static void Gift(InitBoard initBoard, int cost, Action<Plant> action)
    {
        // If no card is created, the price and action are simply not applied.
        if (initBoard.CreateCard(PlantType.Present, true) is { } card)
        {
            card.theSeedCost = cost;
            card.plantAction = action;
        }
    }
}
