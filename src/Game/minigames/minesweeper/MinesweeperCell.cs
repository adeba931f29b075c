namespace Lawnguard;

/// <summary>
/// One vase of the minesweeper lawn: whether it hides a mine, how many mines lie around it, whether it has been
/// broken. It tints its vase by the marks and lanterns standing on or near the cell.
/// </summary>
public class MinesweeperCell : Behaviour
{
    public static readonly Color MarkTint = new(0.61f, 1f, 0.98f, 1f);
    public static readonly Color SpareMarkTint = new(1f, 0.72f, 0.72f, 1f);
    public static readonly Color LanternTint = new(1f, 0.95f, 0.38f, 1f);

    public int row, col;
    public bool isMine;
    public int surroundingMines;
    public bool isRevealed;
    public ScaryPot? scaryPot;
    public SpriteRenderer? r;

    public bool IsMine => isMine;
    public int SurroundingMines => surroundingMines;
    public bool IsRevealed => isRevealed;

    public void Initialize(int row, int col, bool isMine, int surroundingMines)
    {
        this.row = row;
        this.col = col;
        this.isMine = isMine;
        this.surroundingMines = surroundingMines;
        isRevealed = false;
        scaryPot = GetComponent<ScaryPot>();
        r = scaryPot?.back ?? GetComponentInChildren<SpriteRenderer>();
    }

    static readonly List<Plant> s_near = ScratchLists.List<Plant>();

    public override void Update()
    {
        if (r == null || scaryPot?.board is not { } board)
        {
            return;
        }
        var tint = TintOf(board, col, row);
        r.color = tint;
        MinesweeperLook.Mark(transform, tint == MarkTint);
    }

    /// <summary>The vase's colour: a mark, else a spare mark, else a lantern within two cells, else white.</summary>
    public static Color TintOf(Board board, int col, int row)
    {
        bool mark = false, spare = false;
        foreach (var plant in Lawnf.Get1x1Plants(col, row, s_near))
        {
            mark |= plant.thePlantType == PlantType.IceBean;
            spare |= plant.thePlantType == PlantType.CherryBlover;
        }
        if (mark)
        {
            return MarkTint;
        }
        if (spare)
        {
            return SpareMarkTint;
        }
        foreach (var plant in board.boardEntity.plantArray)
        {
            if (plant.Exists() && TypeMgr.IsPlantern(plant.thePlantType)
                && Math.Abs(plant.thePlantColumn - col) <= 2 && Math.Abs(plant.thePlantRow - row) <= 2)
            {
                return LanternTint;
            }
        }
        return Color.white;
    }

    /// <summary>The vase broke: counted once; a mine sounds, a zero floods its neighbours; the manager is told.</summary>
    public void OnPotDestroyed()
    {
        if (isRevealed)
        {
            return;
        }
        isRevealed = true;
        if (isMine)
        {
            OnMineHit();
        }
        else if (surroundingMines == 0)
        {
            RevealSurroundingCellsNow();
        }
        MinesweeperManager.Instance?.OnCellRevealed(row, col, isMine);
    }

    public void OnMineHit() => Services.App.PlaySound(SoundType.Swing, 0.5f);

    public void OnSafeHit()
    {
        if (surroundingMines == 0)
        {
            RevealSurroundingCellsNow();
        }
    }

    /// <summary>The flood, one frame later: every closed safe neighbour is hammered, and zeros flood on in turn.</summary>
    public void RevealSurroundingCellsNow()
    {
        int r0 = row, c0 = col;
        var host = MinesweeperManager.Instance;
        host?.StartCoroutine(Flood(r0, c0));
    }

    static System.Collections.IEnumerator Flood(int row, int col)
    {
        yield return null;
        if (MinesweeperManager.Instance is not { } manager)
        {
            yield break;
        }
        var collected = new List<MinesweeperCell>();
        for (int r = row - 1; r <= row + 1; r++)
        {
            for (int c = col - 1; c <= col + 1; c++)
            {
                if ((r == row && c == col) || manager.GetCell(r, c) is not { } cell || cell.isRevealed || cell.isMine)
                {
                    continue;
                }
                collected.Add(cell);
            }
        }
        foreach (var cell in collected)
        {
            if (!cell.isRevealed)
            {
                cell.ManualReveal();
            }
        }
    }

    public void ManualReveal()
    {
        if (!isRevealed && scaryPot.Exists() && !scaryPot!.hit)
        {
            scaryPot.Hitted();
        }
    }
}
