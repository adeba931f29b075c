namespace Lawnguard;

/// <summary>
/// The base of the built-in vasebreaker levels: a night lawn with no seed bank, no interlude and no waves, whose
/// block of cells is filled with vases on the first frame. The level is won once the last vase is open and the
/// last zombie dead.
/// </summary>
public abstract class ScaryPotLevel : GameLevel.ChallengeLevelData
{
    protected ScaryPotLevel()
    {
        SceneType = SceneType.Night;
    }

    /// <summary>The challenge table's count; the waves never come (the board starts at its last one).</summary>
    public override int MaxWave => WaveManager.InitChallengeWave(Level);

    /// <summary>Free columns left of the vase block: the block's first column.</summary>
    public virtual int EmptyColumns { get; set; }

    public virtual int NumberOfColumns { get; set; }

    /// <summary>The block's height in rows, from row 0.</summary>
    public virtual int NumberOfRows { get; set; }

    /// <summary>How many of the plants drawn go into green vases.</summary>
    public virtual int GreenCount { get; set; }

    /// <summary>How many of the zombies drawn go into hypnotic vases.</summary>
    public virtual int HypnoCount => 0;

    /// <summary>How many plants, after the green ones, go into obsidian vases.</summary>
    public virtual int ObsidianCount => 0;

    /// <summary>The zombies hidden in the level, one a vase; a concrete level builds a new list on every read.</summary>
    public virtual List<ZombieType> Zombies { get; set; } = new();

    /// <summary>The plants hidden in the level, one a vase; a concrete level builds a new list on every read.</summary>
    public virtual List<PlantType> Plants { get; set; } = new();

    /// <summary>Replaces the base hook: no sun of its own, no interlude, no seed bank (the night scene then gives 150 sun).</summary>
    public override void OnBoardAwake(Board board)
    {
        board.boardPurse.theSun = 0;
        board.boardTag.isScaryPot = true;
        board.boardTag.disableInInterlude = true;
        board.cardBank = false;
    }

    /// <summary>No wave is left to come; the vases are laid out at once.</summary>
    public override void OnBoardStart(Board board)
    {
        board.boardWaves.theWave = board.boardWaves.theMaxWave;
        ScaryPotManager.SetPots(GameAPP.theBoardLevel);
    }

    /// <summary>Builds a list holding each entry's kind the given number of times.</summary>
    protected static List<T> Many<T>(params (T kind, int count)[] entries)
    {
        var list = new List<T>();
        foreach (var (kind, count) in entries)
        {
            for (int i = 0; i < count; i++)
            {
                list.Add(kind);
            }
        }
        return list;
    }
}
