/*
 * Runs the match-3 board: setup, input and the motion of plants. Awake fills the list of kinds in
 * play, Start finds the board, and OnGameStart brings the cards and the first plants. Update then
 * keeps a fixed order: hint and dead-board check, input if nothing moves, falling, sliding,
 * matching. A plant's cell changes at once and its picture follows, so plantToFall and plantToMove
 * hold plants whose picture lags behind. On arrival a plant passes to plantToMatch, which
 * MatchPlantUpdate empties in the same frame.
 */
using System.Collections;

namespace Lawnguard;

/// <summary>
/// Match-3 on the lawn: the player drags a plant onto a neighbouring cell; three or more of one kind in a line are
/// cleared, the plants above fall, new ones drop in from above and each cleared line drops suns that buy the
/// level's upgrade, refresh and pit cards. A group of four keeps its first plant as a line clearer (level 1), five
/// or more as a kind clearer (level 3). The level is won when the board's match count reaches its target.
/// </summary>
public partial class BejeweledManager : MinigameManager<BejeweledManager>
{
    public const string DeadBoardText = "没有配对的植物了";
    public const float TipSeconds = 7.5f, DeadBoardCheck = 5f, DragDistance = 0.5f;
    public const float MaxPitch = 2.0199301f;
    public const float FallGravity = 9.81f * 2f;

    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);
    public Plant? plantSelected;
    public Vector2 firstPosition;
    public float tipTime = TipSeconds;
    public float bejeweledTimer = DeadBoardCheck;
    /// <summary>
    /// One entry per chain, the kind that new plants are drawn from; an upgrade card overwrites its
    /// chain's entry.
    /// </summary>
    public readonly List<PlantType> currentPlants = new();
    public readonly List<Plant> plantToFall = new();
    public readonly List<Plant> plantToMove = new();
    public readonly List<Plant> plantToMatch = new();
    public readonly HashSet<Plant> plantToClear = new();
    /// <summary>
    /// Groups cleared since the board last came to rest; InputUpdate sets it back to zero.
    /// </summary>
    public int combo;
    public bool fakeMoving;
    public float moveSpeed = 6f;
    /// <summary>
    /// Exclusive bound of the columns in play, one less than the board's columnNum, so the last
    /// column is left out of filling and falling.
    /// </summary>
    public int maxColumn;

    /// <summary>Matches needed to win the level.</summary>
    public int maxMatchCount = 75;

    /// <summary>Matches made so far.</summary>
    public int matchCount;

    /// <summary>Combo number → semitones of the match sound (a major scale).</summary>
    public readonly Dictionary<int, int> pitchDic = new() { [1] = 0, [2] = 2, [3] = 4, [4] = 5, [5] = 7, [6] = 9, [7] = 11, [8] = 12 };

    /// <summary>The upgrade chains; a chain's index is its skill.</summary>
    public readonly List<List<PlantType>> Upgrades = new()
    {
        new() { PlantType.Peashooter, PlantType.DoubleShooter, PlantType.GatlingPea, PlantType.SuperGatling },
        new() { PlantType.SmallPuff, PlantType.FumeShroom, PlantType.GloomShroom, PlantType.IceGloom },
        new() { PlantType.StarFruit, PlantType.LanternStar, PlantType.SuperStar },
        new() { PlantType.FireNut, PlantType.TallFireNut },
    };

    // Fall speeds of the falling plants; a plant leaves the table when it lands.
    readonly Dictionary<Plant, float> _fallSpeed = new();
    /// <summary>
    /// Scratch result of the latest line search; the next search overwrites it, so members needed
    /// for longer must be copied out, as MatchPlantUpdate does.
    /// </summary>
    readonly List<Plant> _line = new();
    readonly List<List<Plant>> _groups = new();
    readonly List<List<Plant>> _spareGroups = new();
    readonly HashSet<Plant> _taken = new();
    readonly List<Plant> _clearCopy = new();
    bool _started;

    public override void Awake()
    {
        base.Awake();
        InitPlants();
    }

    public void InitPlants()
    {
        currentPlants.Clear();
        foreach (var chain in Upgrades)
        {
            currentPlants.Add(chain[0]);
        }
    }

    public override void Start()
    {
        // A board assigned beforehand is kept. With no board at all maxColumn becomes 0, and
        // SetBejeweledPlant then plants nothing.
        board ??= GetComponent<Board>();
        maxColumn = (board?.columnNum ?? 1) - 1;
        FunctionCardServices.ModeClickCard = ClickCard;
    }

    /// <summary>The banner ended: the level's cards come and the board fills.</summary>
    public void OnGameStart()
    {
        // A second call would deal the cards again and plant over a full lawn.
        if (_started)
        {
            return;
        }
        _started = true;
        AddCards();
        SetBejeweledPlant();
    }

    public override void Update()
    {
        if (services.Status != GameStatus.InGame || board == null)
        {
            return;
        }
        BejeweledUpdate();
        // A swap needs a board at rest: plants still travelling are not yet matched, and the combo
        // must last until the cascade ends.
        if (plantToFall.Count == 0 && plantToMove.Count == 0 && !fakeMoving)
        {
            InputUpdate();
        }
        // Matching comes after both motions so that plants arriving in this frame are resolved in
        // it.
        FallingPlantUpdate();
        MovePlantUpdate();
        MatchPlantUpdate();
    }

    public int GetIndexFromUpgrades(PlantType plantType)
    {
        for (int i = 0; i < Upgrades.Count; i++)
        {
            if (Upgrades[i].Contains(plantType))
            {
                return i;
            }
        }
        return -1;
    }

    public PlantType GetBejeweledPlant() => currentPlants[Random.Range(0, currentPlants.Count)];

    public void SetBejeweledPlant()
    {
        if (board == null || maxColumn <= 0)
        {
            return;
        }
        // Left to right and row 0 first: SetPlantWithoutMatches looks only left and up, which is
        // enough as long as the cells to the right and below are still empty.
        for (int c = 0; c < maxColumn; c++)
        {
            for (int r = 0; r < board.rowNum; r++)
            {
                if (!board.gridSystem.HasPit(c, r))
                {
                    SetPlantWithoutMatches(c, r, 10);
                }
            }
        }
    }

    public void RefrashBejeweldPlant()
    {
        if (board == null)
        {
            return;
        }
        var plants = board.boardEntity.plantArray;
        for (int i = plants.Count - 1; i >= 0; i--)
        {
            // Die may shorten plantArray, so the loop runs backwards and tests i again.
            if (i < plants.Count && plants[i] is { } plant && plant.Exists())
            {
                plant.Die(Plant.DieReason.ByBejeweled);
            }
        }
        // The queues are emptied before refilling, because SetBejeweledPlant puts the new plants
        // into plantToFall and they would otherwise hang where they were made.
        plantToFall.Clear();
        plantToMove.Clear();
        plantToMatch.Clear();
        SetBejeweledPlant();
    }

    public void FillBankOptimized()
    {
        MoveRestPlantsInBejaw();
        SupplyPlantsInBejaw();
    }

    public Plant? SetPlant(int column, int row, float offset) => Place(column, row, GetBejeweledPlant(), offset);

    /// <summary>
    /// The plant belongs to its cell from the start; only its picture is lifted by the offset and
    /// then falls. The result is null when there is no factory or it makes no plant.
    /// </summary>
    Plant? Place(int column, int row, PlantType kind, float offset)
    {
        if (board.PlantFactory?.SetPlant(column, row, kind, null, default, true, false) is not { } plant)
        {
            return null;
        }
        var foot = plant.FootPoint;
        plant.AdjustPosition(new Vector3(foot.X, foot.Y + offset, foot.Z));
        SetPlantFall(plant);
        return plant;
    }

    readonly List<PlantType> _candidates = new();

    public Plant? SetPlantWithoutMatches(int column, int row, float offset)
    {
        // With two StarFruit to the left and two Peashooter above, SmallPuff and FireNut remain to
        // choose from at the start of a level. At most two kinds are ruled out; a free draw is the
        // fallback if nothing is left.
        var leftKind = TwoOfAKind(column - 1, row, column - 2, row);
        var upKind = TwoOfAKind(column, row - 1, column, row - 2);
        _candidates.Clear();
        foreach (var kind in currentPlants)
        {
            if (kind != leftKind && kind != upKind && !_candidates.Contains(kind))
            {
                _candidates.Add(kind);
            }
        }
        var chosen = _candidates.Count > 0 ? _candidates[Random.Range(0, _candidates.Count)] : GetBejeweledPlant();
        return Place(column, row, chosen, offset);
    }

    PlantType TwoOfAKind(int c1, int r1, int c2, int r2)
    {
        var a = First(c1, r1);
        var b = First(c2, r2);
        // Nothing stands for no exclusion: it equals none of the kinds in play, so the caller's
        // tests let them pass.
        return a != null && b != null && a.thePlantType == b.thePlantType ? a.thePlantType : PlantType.Nothing;
    }

    /// <summary>The first live plant of a lawn cell, or none (off the lawn too).</summary>
    public Plant? First(int column, int row)
    {
        // Callers may pass cells beyond the edge, such as column - 2 or the neighbour of a border
        // plant, without checking first.
        if (board == null || column < 0 || row < 0 || column >= board.columnNum || row >= board.rowNum)
        {
            return null;
        }
        foreach (var plant in board.gridSystem.GetGrid(column, row).plants)
        {
            // A dying plant counts as gone, so its cell can be refilled at once.
            if (plant.Exists() && !plant.dying)
            {
                return plant;
            }
        }
        return null;
    }

    public void SetPlantFall(Plant plant)
    {
        if (!plantToFall.Contains(plant))
        {
            plantToFall.Add(plant);
        }
        // TryAdd keeps the speed of a plant already falling, so when its cell moves further down
        // it goes on without stopping in mid-air.
        _fallSpeed.TryAdd(plant, 0f);
    }

    /// <summary>The neighbour a drag points at: right, up, down or left by its angle; none for a drag of 0.5 or less.</summary>
    public static (int dc, int dr)? DragDirection(Vector2 delta)
    {
        if (delta.Length() <= DragDistance)
        {
            return null;
        }
        // Height grows upward but rows count downward, so an upward drag is row -1. A drag of
        // (0.1, 0.8) is 0.81 long at about 83 degrees and gives (0, -1); angles beyond 135 degrees
        // either way are left.
        float a = MathF.Atan2(delta.Y, delta.X) * 180f / MathF.PI;
        if (Lawnf.ValueBetween(-45f, a, 45f))
        {
            return (1, 0);
        }
        if (Lawnf.ValueBetween(45f, a, 135f))
        {
            return (0, -1);
        }
        if (Lawnf.ValueBetween(-135f, a, -45f))
        {
            return (0, 1);
        }
        return (-1, 0);
    }

    static Vector2 PointerWorld()
    {
        if (Camera.main is not { } camera)
        {
            return Vector2.Zero;
        }
        var p = camera.ScreenToWorldPoint(Input.mousePosition);
        return new Vector2(p.X, p.Y);
    }

    public void InputUpdate()
    {
        combo = 0;
        if (Input.GetMouseButtonDown(0))
        {
            firstPosition = PointerWorld();
            var pointer = PointerCell(firstPosition);
            plantSelected = First(pointer.column, pointer.row);
        }
        if (!Input.GetMouseButton(0) || plantSelected == null)
        {
            return;
        }
        if (DragDirection(PointerWorld() - firstPosition) is not { } step)
        {
            return;
        }
        var target = First(plantSelected.thePlantColumn + step.dc, plantSelected.thePlantRow + step.dr);
        TryExchangePlant(plantSelected, target);
        // One press gives at most one swap; holding on does nothing until the next press.
        plantSelected = null;
    }

    static (int column, int row) PointerCell(Vector2 world) => (Mouse.GetColumnFromX(world.X), Mouse.GetRowFromY(world.X, world.Y));

    public bool TryExchangePlant(Plant? plant1, Plant? plant2)
    {
        if (plant1 == null || plant2 == null || !plant1.Exists() || !plant2.Exists())
        {
            return false;
        }
        // The swap is made first because the search judges plants where they stand. If neither
        // plant has a line it is taken back, and FakeExchange moves only the pictures.
        ExchangePlant(plant1, plant2);
        if (Lawnf.GetBejeweledConnect(board, plant1, _line).Count == 0 && Lawnf.GetBejeweledConnect(board, plant2, _line).Count == 0)
        {
            StartCoroutine(FakeExchange(plant1, plant2));
            ExchangePlant(plant1, plant2);
            return false;
        }
        plantToMove.Add(plant1);
        plantToMove.Add(plant2);
        return true;
    }

    /// <summary>The two plants trade cells, drawing order and layer; their pictures stay where they are for now.</summary>
    public void ExchangePlant(Plant plant1, Plant plant2)
    {
        var grid = board!.gridSystem;
        int c1 = plant1.thePlantColumn, r1 = plant1.thePlantRow, c2 = plant2.thePlantColumn, r2 = plant2.thePlantRow;
        // Both plants leave the grid before either enters, while their fields still name the old
        // cells. Calling the method twice gives the cells back, which the refused swap and the
        // hint search rely on.
        grid.RemovePlant(plant1, c1, r1);
        grid.RemovePlant(plant2, c2, r2);
        plant1.thePlantColumn = c2;
        plant1.thePlantRow = r2;
        plant2.thePlantColumn = c1;
        plant2.thePlantRow = r1;
        grid.AddPlant(plant1, c2, r2);
        grid.AddPlant(plant2, c1, r1);
        var g1 = plant1.GetComponent<SortingGroup>();
        var g2 = plant2.GetComponent<SortingGroup>();
        if (g1 != null && g2 != null)
        {
            (g1.sortingLayerName, g2.sortingLayerName) = (g2.sortingLayerName, g1.sortingLayerName);
            (g1.sortingOrder, g2.sortingOrder) = (g2.sortingOrder, g1.sortingOrder);
        }
    }

    /// <summary>A refused swap: the two plants lean toward each other for 0.1 s, flop, and go back.</summary>
    public IEnumerator FakeExchange(Plant plant1, Plant plant2)
    {
        fakeMoving = true;
        var p1 = plant1.FootPoint;
        var p2 = plant2.FootPoint;
        for (float t = 0f; t < 0.1f; t += Time.deltaTime)
        {
            Lean(plant1, p2);
            Lean(plant2, p1);
            yield return null;
        }
        services.PlaySound(SoundType.Floop, 0.5f, 1f);
        for (float t = 0f; t < 0.1f; t += Time.deltaTime)
        {
            Lean(plant1, p1);
            Lean(plant2, p2);
            yield return null;
        }
        // Frame times vary, so the way back may end short of the start; the saved positions are
        // therefore set exactly. A plant may have died between frames, hence the tests.
        if (plant1.Exists())
        {
            plant1.AdjustPosition(p1);
        }
        if (plant2.Exists())
        {
            plant2.AdjustPosition(p2);
        }
        fakeMoving = false;
    }

    static void Lean(Plant plant, Vector3 to)
    {
        if (!plant.Exists())
        {
            return;
        }
        var foot = plant.FootPoint;
        plant.AdjustPosition(Toward(foot, to, 5f * Time.deltaTime));
    }

    static Vector3 Toward(Vector3 from, Vector3 to, float step)
    {
        var d = to - from;
        float length = d.Length();
        // Within one step the target itself is returned, so motion does not overshoot; the 1e-6
        // test keeps a tiny length out of the division.
        return length <= step || length < 1e-6f ? to : from + d / length * step;
    }

    Vector3 Stand(Plant plant)
    {
        var target = Lawnf.GetPlantPosition(board!, plant.thePlantColumn, plant.thePlantRow, plant.thePlantType);
        return new Vector3(target.X, target.Y, plant.FootPoint.Z);
    }

    public void MovePlantUpdate()
    {
        // The loop runs backwards so that RemoveAt does not make it skip entries.
        for (int i = plantToMove.Count - 1; i >= 0; i--)
        {
            var plant = plantToMove[i];
            if (!plant.Exists())
            {
                plantToMove.RemoveAt(i);
                continue;
            }
            var target = Stand(plant);
            var foot = Toward(plant.FootPoint, target, moveSpeed * Time.deltaTime);
            plant.AdjustPosition(foot);
            if (Vector3.Distance(foot, target) < 0.01f)
            {
                plant.AdjustPosition(target);
                plantToMove.RemoveAt(i);
                plantToMatch.Add(plant);
            }
        }
    }

    public void FallingPlantUpdate()
    {
        float dt = Time.deltaTime;
        for (int i = plantToFall.Count - 1; i >= 0; i--)
        {
            var plant = plantToFall[i];
            if (!plant.Exists())
            {
                plantToFall.RemoveAt(i);
                _fallSpeed.Remove(plant);
                continue;
            }
            var target = Stand(plant);
            var foot = plant.FootPoint;
            // Speed is raised before the move: with dt = 0.1 a plant at rest gets 19.62 × 0.1 =
            // 1.962 and drops 0.196, then 3.924 and 0.392 in the next frame.
            float v = _fallSpeed.GetValueOrDefault(plant) + FallGravity * dt;
            float y = foot.Y - v * dt;
            // Landing covers a plant already at or below its place and one that this step would
            // carry past it. It is set exactly on the target height, and its speed is forgotten so
            // that a later fall starts from 0.
            if (target.Y >= foot.Y || target.Y >= y)
            {
                plant.AdjustPosition(new Vector3(foot.X, target.Y, foot.Z));
                plantToFall.RemoveAt(i);
                _fallSpeed.Remove(plant);
                plantToMatch.Add(plant);
                continue;
            }
            _fallSpeed[plant] = v;
            plant.AdjustPosition(new Vector3(foot.X, y, foot.Z));
        }
    }
}
