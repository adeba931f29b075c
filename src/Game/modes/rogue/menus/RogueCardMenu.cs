namespace Lawnguard;

/// <summary>
/// The rogue card choice between rounds: a few offers of ultimate plants; the chosen copies become rogue cards,
/// single-use level-1 cards of the rounds to come.
/// </summary>
public class RogueCardMenu : BaseMenu
{
    public readonly List<RogueCardWindow> cards = new();

    bool _dealt;

    public override void Start()
    {
        if (!_dealt)
        {
            _dealt = true;
            InitCards();
            InitCards();
        }
    }

    /// <summary>
    /// The ultimate plants that can be offered: one cell, on land, and with an attack of their own.
    /// </summary>
    public static List<PlantType> Candidates() => Lawnf.GetUltimatePlants().Where(static p =>
        !TypeMgr.DoubleBoxPlants(p) && !TypeMgr.IsWaterPlant(p)
        && PlantDataManager.GetPlantData(p) is { attackDamage: > 0 }).ToList();

    /// <summary>One pass: each window in turn gets a different plant while any remain.</summary>
    public void InitCards()
    {
        var candidates = Candidates();
        foreach (var window in cards)
        {
            if (candidates.Count == 0)
            {
                break;
            }
            int index = Random.Range(0, candidates.Count);
            window.InitCard(candidates[index]);
            candidates.RemoveAt(index);
        }
    }

    /// <summary>Takes the window's copies as rogue cards and starts the next round.</summary>
    public void SelectOption(RogueCardWindow window)
    {
        var run = RogueManager.Instance;
        foreach (var (kind, count) in window.plants)
        {
            for (int i = 0; i < count; i++)
            {
                run.rogueCards.Add(kind);
            }
        }
        PopMenu();
        Time.timeScale = GameAPP.config.gameSpeed;
        LawnBoards.LevelOnShow?.boardWaves.TravelNextRound().Forget();
        CursorChange.SetDefaultCursor();
    }
}
