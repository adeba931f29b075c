/*
 * Runs the level as a loop of two rounds, told apart by playerRound. In the player's round each
 * glove move reaches MoveNext, which spends a step; the last one starts StartSummonZombie, which
 * closes the fog and spawns the wave. In the zombies' round Update waits until no enemy is left
 * and calls MoveNext, which starts WaveEnd to open the fog and show what comes next. The wave is
 * drawn once into _newWaveZombies, so previews and spawning agree. Pieces are plants with a Chess
 * component, whose rules ask back here for occupied cells and clear paths.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Lawnguard;

/// <summary>
/// Chinese chess against the waves: the player's plants stand as the sixteen pieces of one side and move by the
/// glove under the pieces' rules, one step a move. When the steps are spent, the fog closes, the wave shown in
/// advance walks in on the rows it showed, and once it is beaten the fog opens and new steps come (one more every
/// five waves). Losing the general loses the level.
/// </summary>
public class ChessManager : MinigameManager<ChessManager>
{
    public const string RulesText = "游戏规则：旗子移动规则满足中国象棋的旗子移动规则\n玩家每回合只可移动1株植物，随后僵尸将展开进攻\n击败这一波僵尸后可以继续移动1株植物";
    public const float SpawnX = 9.9f;
    public static readonly Vector2 FogClosed = new(2.8f, 9f), FogOpen = new(12.8f, 9f);

    /// <summary>The plant that stands for each piece.</summary>
    public static readonly Dictionary<ChessType, PlantType> PiecePlants = new()
    {
        [ChessType.兵] = PlantType.WallNut,
        [ChessType.炮] = PlantType.Cabbagepult,
        [ChessType.車] = PlantType.Peashooter,
        [ChessType.馬] = PlantType.StarFruit,
        [ChessType.相] = PlantType.ThreePeater,
        [ChessType.士] = PlantType.Chomper,
        [ChessType.将] = PlantType.SunFlower,
    };

    /// <summary>
    /// The index is the row: the general stands on row 4, the middle of the palace rows 3 to 5,
    /// with a 士 on each side.
    /// </summary>
    static readonly ChessType[] s_backRow =
    {
        ChessType.車, ChessType.馬, ChessType.相, ChessType.士, ChessType.将, ChessType.士, ChessType.相, ChessType.馬, ChessType.車,
    };

    public readonly record struct ZombieWithRow(ZombieType zombieType, int row);

    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);
    /// <summary>
    /// Stays true while the fog closes and turns false only just before the wave is spawned, so
    /// Update cannot take the still empty lawn for a beaten wave.
    /// </summary>
    public bool playerRound = true;
    public Chess? 将;
    public int restMoveTimes = 1;
    public GameObject? fog;
    List<ZombieWithRow>? _newWaveZombies;
    public TextRenderer? textMesh;
    public readonly List<GameObject> zombiePreviews = new();
    /// <summary>
    /// True while MoveFog runs; it keeps Update from ending a round in the middle of a fog change.
    /// </summary>
    bool _roundRoutine;

    /// <summary>The next wave with its rows, drawn once and kept until it is summoned.</summary>
    public List<ZombieWithRow> NewWaveZombies => _newWaveZombies ??= SetZombieRow(GetZombies(board?.boardWaves.theWave ?? 0));

    public override void OnDestroy()
    {
        // Only the current instance clears the hook, so that another manager being destroyed does
        // not take it away.
        if (Instance == this)
        {
            FunctionCardServices.BuyChessStep = null;
        }
        base.OnDestroy();
    }

    public override void Start()
    {
        board ??= GetComponent<Board>();
        FunctionCardServices.BuyChessStep = BuyStep;
        ResetBoard();
        if (board != null)
        {
            // Raised before the previews are shown, as NewWaveZombies reads the table at theWave
            // on first use and then keeps the result.
            board.boardWaves.theWave++;
        }
        CreateText();
        ShowZombiePreviews();
        restMoveTimes = 1;
        UpdateText();
        board.Texts.ShowText(RulesText, 7.5f, false);
        var background = board?.boardMap.background?.transform;
        if (background != null && background.childCount > 0)
        {
            fog = background.GetChild(0).Find("Fog")?.gameObject;
            if (background.GetChild(0).Find("ChessBack") is { } back && back.GetComponent<ChessBack>() == null)
            {
                back.gameObject.AddComponent<ChessBack>();
            }
        }
    }

    public override void Update()
    {
        if (services.Status != GameStatus.InGame || board == null)
        {
            return;
        }
        // A wave with no entry in the table spawns nothing, so with no other enemy on the lawn its
        // round ends here straight away.
        if (board.boardCounts.enermyCount < 1 && !playerRound && !_roundRoutine)
        {
            MoveNext();
        }
    }

    /// <summary>The starting position: five soldiers, two cannons and the back row.</summary>
    public void ResetBoard()
    {
        for (int row = 0; row <= 8; row += 2)
        {
            SetChess(ChessType.兵, PiecePlants[ChessType.兵], 3, row);
        }
        SetChess(ChessType.炮, PiecePlants[ChessType.炮], 2, 1);
        SetChess(ChessType.炮, PiecePlants[ChessType.炮], 2, 7);
        for (int row = 0; row < s_backRow.Length; row++)
        {
            SetChess(s_backRow[row], PiecePlants[s_backRow[row]], 0, row);
        }
    }

    public void SetChess(ChessType chessType, PlantType plantType, int column, int row)
    {
        if (board.PlantFactory?.SetPlant(column, row, plantType, null, default, true, true) is not { } plant)
        {
            return;
        }
        var role = plant.gameObject.AddComponent<Chess>();
        role.chessType = chessType;
        role.plant = plant;
        role.chessManager = this;
        // ChessBack damages the piece that 将 points to, and that plant's death loses the level;
        // ChessRules sets both again when the general's plant is replaced.
        if (chessType == ChessType.将)
        {
            plant.dieMeansLose = true;
            将 = role;
        }
    }

    /// <summary>One step spent, or the zombies' round over.</summary>
    public void MoveNext()
    {
        if (board == null)
        {
            return;
        }
        if (playerRound)
        {
            restMoveTimes--;
            UpdateText();
            if (restMoveTimes >= 1)
            {
                return;
            }
            if (textMesh != null)
            {
                textMesh.gameObject.SetActive(false);
            }
            ClearPreviews();
            // Integer division: waves 1 to 4 give 1 step, wave 5 gives 2, wave 10 gives 3. It is
            // worked out for the wave about to be summoned, before SetZombies raises theWave.
            int granted = board.boardWaves.theWave / 5 + 1;
            StartCoroutine(StartSummonZombie());
            // The steps of the next player's round are booked now, when the last round's are used
            // up; any bought during the fight come on top.
            restMoveTimes += granted;
            InitBoard.SetHud("GloveBank", false);
            return;
        }
        StartCoroutine(WaveEnd());
        // Set at once and not after the fog has opened, so that Update's test fails from here on
        // and WaveEnd is not started twice.
        playerRound = true;
    }

    void BuyStep()
    {
        // Works in either round: a step bought while zombies are on the lawn waits for the next
        // player's round.
        restMoveTimes++;
        UpdateText();
    }

    /// <summary>
    /// Moves the fog for about one second of game time, and the round coroutines wait for it. Each
    /// frame covers Time.deltaTime * 10 of the remaining way, so it starts fast and slows down: a
    /// fifth of the rest at 0.02 s a frame, all of it at 0.1 s or more. With no fog object it only
    /// waits.
    /// </summary>
    IEnumerator MoveFog(Vector2 target)
    {
        _roundRoutine = true;
        float timer = 1f;
        while (timer > 0f)
        {
            timer -= Time.deltaTime;
            if (fog != null)
            {
                var p = fog.transform.localPosition;
                float k = Math.Clamp(Time.deltaTime * 10f, 0f, 1f);
                fog.transform.localPosition = new Vector3(p.X + (target.X - p.X) * k, p.Y + (target.Y - p.Y) * k, 0);
            }
            yield return null;
        }
        if (fog != null)
        {
            fog.transform.localPosition = new Vector3(target.X, target.Y, 0);
        }
        _roundRoutine = false;
    }

    public IEnumerator StartSummonZombie()
    {
        yield return MoveFog(FogClosed);
        playerRound = !playerRound;
        SetZombies();
    }

    public IEnumerator WaveEnd()
    {
        yield return MoveFog(FogOpen);
        UpdateText();
        ShowZombiePreviews();
        if (textMesh != null)
        {
            textMesh.gameObject.SetActive(true);
        }
        InitBoard.SetHud("GloveBank", true);
    }

    public void SetZombies()
    {
        if (board == null)
        {
            return;
        }
        foreach (var (kind, row) in NewWaveZombies)
        {
            board.ZombieFactory?.SetZombie(row, kind, SpawnX);
        }
        board.boardWaves.theWave++;
        // Dropped once theWave has gone up, so that the next read draws the next entry of the
        // table.
        _newWaveZombies = null;
    }

    /// <summary>The kinds of one entry of the level's wave table, in order; their own rows are ignored.</summary>
    public static List<ZombieType> GetZombies(int wave)
    {
        // A new list is needed because SetZombieRow empties the one it is given; passing it a list
        // of the table itself would wipe that wave. A wave outside the table gives an empty list.
        var kinds = new List<ZombieType>();
        var table = InitZombieList.zombieList;
        if (wave >= 0 && wave < table.Count)
        {
            foreach (var entry in table[wave])
            {
                kinds.Add(entry.zombieType);
            }
        }
        return kinds;
    }

    public List<ZombieWithRow> SetZombieRow(List<ZombieType> zombies)
    {
        int rows = board?.rowNum ?? 9;
        var result = new List<ZombieWithRow>(zombies.Count);
        foreach (var kind in zombies)
        {
            result.Add(new ZombieWithRow(kind, Random.Range(0, rows)));
        }
        zombies.Clear();
        return result;
    }

    /// <summary>
    /// Groups the wave by row and counts each kind within a row. Two zombies of one kind and one of
    /// another on row 2 become key 3 with the counts 2 and 1; the keys are row + 1, the numbering
    /// SetZombiePreview uses for its sorting layers.
    /// </summary>
    public void ShowZombiePreviews()
    {
        ClearPreviews();
        var wave = NewWaveZombies;
        var rows = new SortedDictionary<int, List<(ZombieType kind, int count)>>();
        foreach (var (kind, row) in wave)
        {
            if (!rows.TryGetValue(row + 1, out var counts))
            {
                rows[row + 1] = counts = new List<(ZombieType, int)>();
            }
            int i = counts.FindIndex(c => c.kind == kind);
            if (i < 0)
            {
                counts.Add((kind, 1));
            }
            else
            {
                counts[i] = (kind, counts[i].count + 1);
            }
        }
        foreach (var (rowValue, counts) in rows)
        {
            SetZombiePreview(rowValue, counts);
        }
    }

    public void ClearPreviews()
    {
        foreach (var preview in zombiePreviews)
        {
            if (preview.Exists())
            {
                Destroy(preview);
            }
        }
        zombiePreviews.Clear();
    }

    public void SetZombiePreview(int rowValue, List<(ZombieType kind, int count)> counts)
    {
        float y = Lawnf.GetBoxYFromRow(rowValue, 5) + 1.5f;
        float x = 10f;
        foreach (var (kind, count) in counts)
        {
            if (CreateZombie.SetZombieInAlmanac(new Vector3(x, y, 0), kind) is { } figure)
            {
                if (board != null)
                {
                    figure.transform.SetParent(board.transform, true);
                }
                var group = figure.GetComponent<SortingGroup>() ?? figure.AddComponent<SortingGroup>();
                group.sortingLayerName = "zombie" + rowValue.ToString(CultureInfo.InvariantCulture);
                group.sortingOrder = (int)(x - 10f);
                zombiePreviews.Add(figure);
                var shadow = figure.transform.Find("Shadow");
                var at = (shadow != null ? shadow.position : figure.transform.position) + new Vector3(0, 1, 0);
                var label = new GameObject("Count");
                label.transform.SetParent(board?.transform, true);
                label.transform.position = at;
                var text = label.AddComponent<TextRenderer>();
                text.text = "x" + count.ToString(CultureInfo.InvariantCulture);
                text.fontSize = 8f / 10f;
                text.alignment = TextAlignment.Center;
                text.sortingOrder = 1000;
                text.boxSize = new Vector2(2, 1);
                text.color = Color.white;
                // The label hangs on the board and not on the figure, so it needs its own entry
                // for ClearPreviews to destroy it.
                zombiePreviews.Add(label);
            }
            // Advances even when no figure was made, so a missing kind leaves a gap and the others
            // keep their places.
            x += 1f;
        }
    }

    void CreateText()
    {
        if (textMesh != null || board == null)
        {
            return;
        }
        var go = new GameObject("ChessText");
        go.transform.SetParent(board.transform, false);
        go.transform.position = new Vector3(16, 0, 0);
        textMesh = go.AddComponent<TextRenderer>();
        textMesh.fontSize = 0.5f;
        textMesh.autoSize = true;
        textMesh.minFontSize = 0.5f;
        textMesh.maxFontSize = 1f;
        textMesh.color = Color.black;
        textMesh.sortingLayerName = "fog";
        textMesh.sortingOrder = 30000;
        textMesh.boxSize = new Vector2(8, 4);
    }

    readonly StringBuilder _text = new();

    public string StatusText()
    {
        _text.Clear();
        _text.Append("当前波数：").Append((board?.boardWaves.theWave ?? 0).ToString(CultureInfo.InvariantCulture)).Append('/')
            .Append((board?.boardWaves.theMaxWave ?? 0).ToString(CultureInfo.InvariantCulture)).Append("\n\n");
        _text.Append("剩余可用步数：").Append(restMoveTimes.ToString(CultureInfo.InvariantCulture));
        return _text.ToString();
    }

    public void UpdateText()
    {
        if (textMesh != null)
        {
            textMesh.text = StatusText();
        }
    }

    /// <summary>
    /// Tests each cell after the start up to and including the target, so an occupied target blocks
    /// the move. From row 0 to row 3 in one column it looks at rows 1, 2 and 3. A move that is not
    /// straight returns true, so the caller must check that first, as Chess does for 車 and 炮.
    /// </summary>
    public bool IsStraightPathClear(int fromCol, int fromRow, int toCol, int toRow)
    {
        if (fromCol == toCol)
        {
            int lo = Math.Min(fromRow, toRow), hi = Math.Max(fromRow, toRow);
            for (int r = lo; r <= hi; r++)
            {
                if (r != fromRow && IsPositionOccupied(fromCol, r))
                {
                    return false;
                }
            }
            if (fromRow != toRow)
            {
                return true;
            }
        }
        if (fromRow == toRow)
        {
            int lo = Math.Min(fromCol, toCol), hi = Math.Max(fromCol, toCol);
            for (int c = lo; c <= hi; c++)
            {
                if (c != fromCol && IsPositionOccupied(c, fromRow))
                {
                    return false;
                }
            }
        }
        return true;
    }

    static readonly List<Plant> s_cell = ScratchLists.List<Plant>();

    public bool IsPositionOccupied(int column, int row)
    {
        // Cells off the board count as empty, so a move rule gets no refusal from here for leaving
        // the board.
        if (board == null || column < 0 || row < 0 || column >= board.columnNum || row >= board.rowNum)
        {
            return false;
        }
        return Lawnf.Get1x1Plants(column, row, s_cell).Count > 0;
    }

    /// <summary>
    /// Nine cells, limits included, around the back-row centre where the general starts; Chess
    /// applies this to the target cell of 士 and 将.
    /// </summary>
    public static bool IsInPalace(int column, int row) => column >= 0 && column <= 2 && row >= 3 && row <= 5;

    /// <summary>
    /// Column 4 is the last on the player's side. Chess tests the same border with its own 4 in the
    /// 兵 and 相 rules, so a change here must be made there too.
    /// </summary>
    public static bool OverRiver(int column) => column > 4;
}
