namespace Lawnguard;

/// <summary>
/// The brains of one zombie-placing board, one at the left edge of every row in place of the house. The board's
/// zombie-placing rules keep it for as long as the board lives; <see cref="Board.brainManager"/> answers from them.
/// </summary>
public class BrainManager
{
    public const string TemplatePath = "GridItem/Brain";

    /// <summary>The living brains, in the order they were placed (row order).</summary>
    public readonly List<Brain> brains = new();

    public readonly Board board;

    /// <summary>The row of the last brain standing in a row-team contest; −1 while undecided.</summary>
    public int winRoad = -1;

    public BrainManager(Board board)
    {
        this.board = board;
        SetBrains();
    }

    /// <summary>Every brain goes and a fresh one stands on every row.</summary>
    public void SetBrains()
    {
        foreach (var brain in brains)
        {
            if (brain.Exists())
            {
                brain.gone = true;
                EngineObject.Destroy(brain.gameObject);
            }
        }
        brains.Clear();
        for (int row = 0; row < board.rowNum; row++)
        {
            SetBrain(row);
        }
        winRoad = -1;
    }

    /// <summary>Places the brain of one row just left of the first column.</summary>
    public void SetBrain(int row)
    {
        var template = Resources.Load<ObjectTemplate>(TemplatePath);
        if (template == null)
        {
            Debug.LogWarning($"[BrainManager] {TemplatePath} 未找到");
            return;
        }
        float x = Lawnf.GetBoxXFromColumn(0) - 1.1f;
        float y = Mouse.GetLandY(x, row) + 0.3f;
        var go = EngineObject.Instantiate(template, new Vector3(x, y, 0), Quaternion.Identity, board.transform);
        go.name = template.name;
        var brain = go.GetComponent<Brain>() ?? go.AddComponent<Brain>();
        brain.board = board;
        brain.brainManager = this;
        brain.theRow = row;
        brain.theHealth = Brain.FullHealth;
        brains.Add(brain);
    }

    /// <summary>The brain of a row, or none when that row's brain is eaten.</summary>
    public Brain? BrainOf(int row)
    {
        foreach (var brain in brains)
        {
            if (brain.theRow == row)
            {
                return brain;
            }
        }
        return null;
    }

    /// <summary>The contest is decided on a board that plays itself: the next contest starts with the winning row.</summary>
    public void Win()
    {
        GameAPP.UIManager?.PopAll();
        if (board.Exists())
        {
            board.Die();
        }
        GameAPP.board = null;
        UIMgr.EVEAuto(winRoad);
    }
}
