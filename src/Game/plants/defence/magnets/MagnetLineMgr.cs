namespace Lawnguard;

/// <summary>The magnet lines of a board: made once per pair of cells and only hidden and reused afterwards.</summary>
public partial class MagnetLineMgr : Behaviour
{
    public static MagnetLineMgr? Instance;

    public readonly List<MagnetLine> magnetLines = new();

    public override void Awake()
    {
        base.Awake();
        Instance = this;
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
        base.OnDestroy();
    }

    /// <summary>The board's manager, added to the board the first time it is asked for.</summary>
    public static MagnetLineMgr? For(Board? board)
    {
        if (board == null)
        {
            return null;
        }
        if (Instance.Exists() && ReferenceEquals(Instance!.gameObject, board.gameObject))
        {
            return Instance;
        }
        return board.GetComponent<MagnetLineMgr>() ?? board.gameObject.AddComponent<MagnetLineMgr>();
    }

    public static bool SameLine(MagnetLine line, int column0, int row0, int column1, int row1) =>
        (line.firstColumn == column0 && line.firstRow == row0 && line.secondColumn == column1 && line.secondRow == row1)
        || (line.firstColumn == column1 && line.firstRow == row1 && line.secondColumn == column0 && line.secondRow == row0);

    /// <summary>Shows the line between the two cells, reusing the one made for them before.</summary>
    public MagnetLine GetLine(int column0, int row0, int column1, int row1)
    {
        foreach (var line in magnetLines)
        {
            if (line.Exists() && SameLine(line, column0, row0, column1, row1))
            {
                line.gameObject.SetActive(true);
                return line;
            }
        }
        var template = Resources.Load<ObjectTemplate>(MagnetLine.TemplatePath);
        var go = template != null ? Instantiate(template, transform) : new GameObject("MagnetLine");
        go.transform.SetParent(transform, false);
        var made = go.GetComponent<MagnetLine>() ?? go.AddComponent<MagnetLine>();
        made.SetLinePositions(column0, row0, column1, row1);
        magnetLines.Add(made);
        return made;
    }

    /// <summary>Hides the first line joining the two cells and returns it.</summary>
    public MagnetLine? DestoryLine(int column0, int row0, int column1, int row1)
    {
        foreach (var line in magnetLines)
        {
            if (line.Exists() && SameLine(line, column0, row0, column1, row1))
            {
                line.gameObject.SetActive(false);
                return line;
            }
        }
        return null;
    }
}
