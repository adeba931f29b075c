/*
 * Runs a vase minesweeper round, from laying blank vases to the win or loss. Start fills potsGrid
 * and subscribes to plant clicks; mines come only when the first broken vase's MinesweeperCell
 * calls OnCellRevealed, which draws mineGrid and writes it into the vases still standing. Later
 * breaks come back through the same call, whether from the hammer, a cell's flood or a chord click
 * on a nut, and move the round toward OnGameOver. Both grids are indexed [row, column] and must
 * keep the same size, while candidate lists and several lawn calls take the column first.
 */
using System.Globalization;

namespace Lawnguard;

/// <summary>
/// Minesweeper on vases: every lawn cell holds a vase; the first broken vase lays the mines around a safe opening
/// (until the solver finds a layout that needs no guess), a mine vase loses the level, a number vase plants the nut
/// of its count, and breaking every safe vase wins.
/// </summary>
public class MinesweeperManager : MinigameManager<MinesweeperManager>
{
    public const string NoBoardError = "[Minesweeper] Board组件未找到！";
    public const string PotFailedError = "[Minesweeper] 创建罐子失败：({0}, {1})";
    public const string TooFewCellsWarning = "[Minesweeper] 可用位置不足：{0} < {1}，减少地雷数量";
    public const string AlreadyGeneratedWarning = "[Minesweeper] 地雷已经生成过了，跳过";
    public const string MineLog = "[Minesweeper] 地雷位置：({0}, {1})";
    public const string LoseReason = "你踩到了地雷！";
    public const string CounterText = "总雷数：{0}，当前已标记：{1}";

    /// <summary>The nut shown for the numbers 1 to 8.</summary>
    public static readonly PlantType[] NumberPlantTypes =
    {
        PlantType.WallNut, PlantType.CactusNut, PlantType.StarNut, PlantType.MachineNut, PlantType.IceNut,
        PlantType.FireNut, PlantType.DoomNut, PlantType.SuperMachineNut,
    };

    /// <summary>
    /// Overwritten by GenerateMinesweeper from the configured difficulty, so a value set before
    /// that call does not last.
    /// </summary>
    public float mineDensity = 0.15f;
    public bool enableNoGuessMode = true;
    public int noGuessMaxAttempts = 500;
    public bool autoGenerateOnStart = true;
    public ZombieType mineZombieType = ZombieType.ProjectileZombie;
    /// <summary>
    /// Null until the vases are laid, then all false until the first break.
    /// MinesweeperLevelData.CountLantern reads it to give a lantern its number.
    /// </summary>
    public bool[,]? mineGrid;
    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);
    public ScaryPot?[,]? potsGrid;
    public int totalMines;
    public int revealedSafeCells;
    public int totalSafeCells;
    public bool wined;
    /// <summary>
    /// Set once the drawn layout has been written to the vases; while true,
    /// GenerateMinesOnFirstClick refuses to draw another.
    /// </summary>
    public bool hasGenerated;
    public int firstClickRow = -1, firstClickCol = -1;

    /// <summary>
    /// Kept in a field because removal needs a delegate equal to the one added; a new lambda
    /// written in OnDestroy would not match it.
    /// </summary>
    Action<object>? _click;

    public override void Start()
    {
        // MinesweeperLevelData assigns the board right after adding this component, so the lookup
        // only serves a manager added without one.
        board ??= GetComponent<Board>();
        if (autoGenerateOnStart && board != null)
        {
            GenerateMinesweeper();
        }
        _click = o =>
        {
            if (o is Plant plant)
            {
                Click(plant);
            }
        };
        EventManager.AddListener(GameEvent.OnPlantClick, _click);
    }

    public override void OnDestroy()
    {
        // Still null if the object is destroyed before Start ran, when there is no listener to
        // remove.
        if (_click != null)
        {
            EventManager.RemoveListener(GameEvent.OnPlantClick, _click);
        }
        base.OnDestroy();
    }

    /// <summary>The mine share for a difficulty: 0.15 rising by 0.03 a step to 0.3 at 5 and beyond.</summary>
    public static float DensityFor(int difficulty) =>
        difficulty >= 0 ? 0.15f + 0.15f * MathF.Min(difficulty / 5f, 1f) : 0.15f;

    /// <summary>Lays a blank vase on every cell and resets the counters; no mine exists yet.</summary>
    public void GenerateMinesweeper()
    {
        if (board == null)
        {
            Debug.LogError(NoBoardError);
            return;
        }
        int rows = board.rowNum, cols = board.columnNum;
        potsGrid = new ScaryPot?[rows, cols];
        mineGrid = new bool[rows, cols];
        totalMines = 0;
        revealedSafeCells = 0;
        hasGenerated = false;
        firstClickRow = firstClickCol = -1;
        // Read here so that the later mine draw uses it: difficulty 2 gives 0.15 + 0.15 × 0.4 =
        // 0.21.
        mineDensity = DensityFor(GameAPP.config.difficulty);
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < cols; c++)
            {
                CreatePotWithoutData(r, c);
            }
        }
    }

    /// <summary>
    /// Needs potsGrid allocated first. If the lawn yields no vase, the slot stays null and lookups
    /// through GetPot treat it as empty.
    /// </summary>
    public void CreatePotWithoutData(int row, int col)
    {
        // SetGridItem takes the column before the row, the reverse of this method's own
        // parameters.
        if (GridItem.SetGridItem(this.LawnBoard(), col, row, GridItemType.ScaryPot) is not ScaryPot pot)
        {
            Debug.LogError(string.Format(CultureInfo.InvariantCulture, PotFailedError, row, col));
            return;
        }
        pot.gameObject.SetActive(true);
        pot.thePlantType = PlantType.Nothing;
        pot.theZombieType = ZombieType.Nothing;
        var cell = pot.GetComponent<MinesweeperCell>() ?? pot.gameObject.AddComponent<MinesweeperCell>();
        cell.Initialize(row, col, false, 0);
        potsGrid![row, col] = pot;
    }

    /// <summary>A vase already carrying its content, with its cell.</summary>
    public void CreatePot(int row, int col, bool isMine, int surroundingMines)
    {
        CreatePotWithoutData(row, col);
        UpdatePotData(row, col, isMine, surroundingMines);
    }

    /// <summary>
    /// Writes the content twice: into the vase, which shows and releases it, and into the cell,
    /// which decides what a break means. The two must agree.
    /// </summary>
    public void UpdatePotData(int row, int col, bool isMine, int surroundingMines)
    {
        // A vase already broken (the first one, this very frame) is gone.
        if (GetPot(row, col) is not { } pot || !pot.Exists() || pot.hit)
        {
            return;
        }
        if (isMine)
        {
            pot.thePlantType = PlantType.Nothing;
            pot.theZombieType = mineZombieType;
            pot.SetTheSprite(mineZombieType);
        }
        else
        {
            pot.theZombieType = ZombieType.Nothing;
            pot.thePlantType = GetPlantTypeForNumber(surroundingMines);
            pot.SetTheSprite(pot.thePlantType);
        }
        var cell = pot.GetComponent<MinesweeperCell>() ?? pot.gameObject.AddComponent<MinesweeperCell>();
        // Initialize also clears isRevealed, so running this on a broken vase would let it be
        // counted again; the early return above prevents that.
        cell.Initialize(row, col, isMine, surroundingMines);
    }

    /// <summary>A broken vase: the mines come with the first; then a mine loses, a safe vase counts toward the win.</summary>
    public void OnCellRevealed(int row, int col, bool isMine)
    {
        // The first vase was blank when it broke, so its isMine is false, and the safe square
        // keeps that true of the new layout. The layout must exist before the win check, which
        // needs totalMines.
        if (!hasGenerated)
        {
            GenerateMinesOnFirstClick(row, col);
        }
        if (isMine)
        {
            OnGameOver(false);
            return;
        }
        revealedSafeCells++;
        CheckWinCondition();
    }

    /// <summary>Draws layouts around a safe first cell until one needs no guess or the attempts run out.</summary>
    public void GenerateMinesOnFirstClick(int firstRow, int firstCol)
    {
        if (hasGenerated)
        {
            Debug.LogWarning(AlreadyGeneratedWarning);
            return;
        }
        firstClickRow = firstRow;
        firstClickCol = firstCol;
        int rows = potsGrid?.GetLength(0) ?? board?.rowNum ?? 0, cols = potsGrid?.GetLength(1) ?? board?.columnNum ?? 0;
        mineGrid ??= new bool[rows, cols];
        // With the no-guess mode off, one draw is made and taken whatever the solver says. With it
        // on, running out of attempts keeps the last layout, solvable or not.
        int attempts = enableNoGuessMode ? noGuessMaxAttempts : 1;
        for (int i = 0; i < attempts; i++)
        {
            mineGrid = GenerateMineGrid(rows, cols, firstRow, firstCol);
            if (MinesweeperSolver.IsSolvable(mineGrid, firstRow, firstCol) || !enableNoGuessMode)
            {
                break;
            }
        }
        // Counted from the grid itself because GenerateMineGrid may lay fewer mines than the
        // density asks for.
        totalMines = 0;
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < cols; c++)
            {
                if (mineGrid[r, c])
                {
                    totalMines++;
                }
            }
        }
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < cols; c++)
            {
                // Numbers are computed only now that the whole layout is fixed. A mine gets 0,
                // since its cell tests isMine before looking at the count.
                UpdatePotData(r, c, mineGrid[r, c], mineGrid[r, c] ? 0 : MinesweeperHelper.CountSurroundingMines(mineGrid, r, c));
            }
        }
        hasGenerated = true;
    }

    /// <summary>One random layout with no mine in the 3 × 3 square around the safe cell.</summary>
    public bool[,] GenerateMineGrid(int rows, int cols, int safeRow, int safeCol)
    {
        var grid = new bool[rows, cols];
        // On 12 × 24 cells a density of 0.15 gives 43.2, so 43 mines; 0.3 gives 86.4, so 86.
        int mines = (int)Math.Round(mineDensity * rows * cols, MidpointRounding.ToEven);
        var candidates = new List<(int x, int y)>(rows * cols);
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < cols; c++)
            {
                if (!IsInSafeZone(r, c, safeRow, safeCol))
                {
                    candidates.Add((c, r));
                }
            }
        }
        if (candidates.Count < mines)
        {
            Debug.LogWarning(string.Format(CultureInfo.InvariantCulture, TooFewCellsWarning, candidates.Count, mines));
            mines = candidates.Count;
        }
        // Fisher-Yates shuffle: each place swaps with itself or a later one, so taking the first
        // entries afterwards picks distinct random cells.
        for (int i = 0; i < candidates.Count; i++)
        {
            int j = Random.Range(i, candidates.Count);
            (candidates[i], candidates[j]) = (candidates[j], candidates[i]);
        }
        for (int i = 0; i < mines; i++)
        {
            grid[candidates[i].y, candidates[i].x] = true;
        }
        return grid;
    }

    /// <summary>
    /// Covers the safe cell and its eight neighbours, so the first vase's number is 0 and the flood
    /// its cell starts meets no mine. In a lawn corner only four cells are kept free.
    /// </summary>
    public static bool IsInSafeZone(int row, int col, int safeRow, int safeCol) =>
        Math.Abs(row - safeRow) <= 1 && Math.Abs(col - safeCol) <= 1;

    /// <summary>
    /// Zero and out-of-range numbers give Nothing, and MinesweeperRules then plants no nut for the
    /// vase.
    /// </summary>
    public static PlantType GetPlantTypeForNumber(int number) =>
        number >= 1 && number <= NumberPlantTypes.Length ? NumberPlantTypes[number - 1] : PlantType.Nothing;

    /// <summary>
    /// IndexOf gives -1 for a plant that is no number nut, so the result is 0, which Click ignores;
    /// a StarNut at index 2 gives 3.
    /// </summary>
    public static int GetNumberFromPlantType(PlantType type) => Array.IndexOf(NumberPlantTypes, type) + 1;

    public ScaryPot? GetPot(int row, int col)
    {
        if (potsGrid == null || row < 0 || col < 0 || row >= potsGrid.GetLength(0) || col >= potsGrid.GetLength(1))
        {
            return null;
        }
        return potsGrid[row, col];
    }

    /// <summary>
    /// Null off the lawn and where no vase stands, which lets a cell's flood run over the edge
    /// without its own bounds check.
    /// </summary>
    public MinesweeperCell? GetCell(int row, int col) => GetPot(row, col) is { } pot && pot.Exists() ? pot.GetComponent<MinesweeperCell>() : null;

    /// <summary>A click on a number nut opens its unmarked neighbours once its marks match its number.</summary>
    public void Click(Plant plant)
    {
        int n = GetNumberFromPlantType(plant.thePlantType);
        if (n > 0)
        {
            TryChordReveal(plant.thePlantColumn, plant.thePlantRow, n);
        }
    }

    readonly List<Plant> _near = new();

    /// <summary>
    /// Trusts the player's marks and never consults mineGrid: a nut of 2 with two marks opens the
    /// other closed neighbours, and a misplaced mark can open a mine and lose the level.
    /// </summary>
    public void TryChordReveal(int centerCol, int centerRow, int expectedMines)
    {
        int marks = 0;
        var closed = new List<MinesweeperCell>();
        for (int r = centerRow - 1; r <= centerRow + 1; r++)
        {
            for (int c = centerCol - 1; c <= centerCol + 1; c++)
            {
                if (r == centerRow && c == centerCol || board == null || r < 0 || c < 0 || r >= board.rowNum || c >= board.columnNum)
                {
                    continue;
                }
                bool marked = false;
                foreach (var p in Lawnf.Get1x1Plants(c, r, _near))
                {
                    // Only ice beans count, the spare mark does not, and several on one cell still
                    // make one mark.
                    marked |= p.thePlantType == PlantType.IceBean;
                }
                if (marked)
                {
                    marks++;
                }
                else if (GetCell(r, c) is { isRevealed: false } cell)
                {
                    closed.Add(cell);
                }
            }
        }
        if (marks != expectedMines || closed.Count == 0)
        {
            return;
        }
        // Opening waits until all neighbours are counted, because the marks must match before any
        // vase is touched.
        foreach (var cell in closed)
        {
            cell.ManualReveal();
        }
    }

    /// <summary>The number of ice-bean marks on the lawn.</summary>
    public int MarkCount()
    {
        int count = 0;
        if (board == null)
        {
            return 0;
        }
        foreach (var plant in board.boardEntity.plantArray)
        {
            if (plant.Exists() && plant.thePlantType == PlantType.IceBean)
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>
    /// Shows 0 mines until the first vase breaks, as totalMines is known only then. Marks are
    /// counted right or wrong, so they can exceed the total.
    /// </summary>
    public string Counter() => string.Format(CultureInfo.InvariantCulture, CounterText, totalMines, MarkCount());

    public override void Update()
    {
        if (services.Status != GameStatus.InGame || board.Hud is not { } hud)
        {
            return;
        }
        string text = Counter();
        foreach (var label in hud.levelNameText)
        {
            if (label != null)
            {
                label.text = text;
            }
        }
    }

    public void CheckWinCondition()
    {
        int rows = potsGrid?.GetLength(0) ?? 0, cols = potsGrid?.GetLength(1) ?? 0;
        // With 43 mines on 288 cells, the win comes at the 245th safe vase, the first one
        // included.
        totalSafeCells = rows * cols - totalMines;
        if (revealedSafeCells >= totalSafeCells)
        {
            OnGameOver(true);
        }
    }

    public void OnGameOver(bool isWin)
    {
        if (isWin)
        {
            BoardVictory.Win(this.LawnBoard());
            wined = true;
            return;
        }
        // Once the level is won, a mine broken afterwards no longer opens the lose menu.
        if (!wined)
        {
            UIMgr.EnterLoseMenu(LoseReason);
        }
    }

    /// <summary>Logs every mine whose vase still stands.</summary>
    public void RevealAllMines()
    {
        if (mineGrid == null)
        {
            return;
        }
        for (int r = 0; r < mineGrid.GetLength(0); r++)
        {
            for (int c = 0; c < mineGrid.GetLength(1); c++)
            {
                if (mineGrid[r, c] && GetPot(r, c).Exists())
                {
                    Debug.Log(string.Format(CultureInfo.InvariantCulture, MineLog, r, c));
                }
            }
        }
    }
}
