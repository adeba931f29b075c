using System.Collections;

namespace Lawnguard;

/// <summary>
/// A square of the lawn as a 2048 board: each pea plant is a tile whose number is its health; W, A, S and D push
/// every tile to one side, two equal tiles pushed together fuse into the next plant of the route with twice the
/// health, and a new tile comes after every move that changed something. 2048 wins; a full square with no fusion
/// left loses.
/// </summary>
public class Game2048Manager : MinigameManager<Game2048Manager>
{
    public const string NoMoveLog = "游戏结束！没有可移动的步骤了！";

    /// <summary>The tile plants in order; step k carries the value 2^(k+1).</summary>
    public static readonly PlantType[] UpgradeRoute =
    {
        PlantType.Peashooter, PlantType.Cherryshooter, PlantType.SnowPeaShooter, PlantType.DoubleShooter,
        PlantType.DoubleCherry, PlantType.DoubleSnow, PlantType.GatlingPea, PlantType.CherryGatling,
        PlantType.SnowGatling, PlantType.SuperGatling, PlantType.SuperSnowGatling, PlantType.DoomGatling,
        PlantType.UltimateGatling,
    };

    public const int Goal = 2048;

    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);
    public int range;
    public bool over;
    public bool stop = true;
    public float moveSpeed = 15f;
    public bool isAnimating;
    public readonly List<Plant> movingPlants = new();

    public override void Start()
    {
        board ??= GetComponent<Board>();
        if (board == null)
        {
            return;
        }
        range = Math.Min(board.rowNum, board.columnNum);
        board.boardMap.SetRedLine(range - 1);
        SetPlant();
        SetPlant();
    }

    public override void Update()
    {
        if (services.Status == GameStatus.InGame && !isAnimating)
        {
            if (Lawnf.GetKeyDown(KeyCode.W))
            {
                StartCoroutine(MoveUpWithAnimation());
            }
            else if (Lawnf.GetKeyDown(KeyCode.S))
            {
                StartCoroutine(MoveDownWithAnimation());
            }
            else if (Lawnf.GetKeyDown(KeyCode.A))
            {
                StartCoroutine(MoveLeftWithAnimation());
            }
            else if (Lawnf.GetKeyDown(KeyCode.D))
            {
                StartCoroutine(MoveRightWithAnimation());
            }
        }
        PlantPositionUpdate();
    }

    Plant? At(int column, int row)
    {
        var plants = board!.gridSystem.GetGrid(column, row).plants;
        return plants.Count > 0 ? plants[0] : null;
    }

    readonly List<(int column, int row)> _empty = new();

    /// <summary>A new tile on a random empty cell of the square: a 4 one time in ten, else a 2; then the end test.</summary>
    public void SetPlant()
    {
        if (board == null || board.PlantFactory is not { } factory)
        {
            return;
        }
        _empty.Clear();
        for (int c = 0; c < range; c++)
        {
            for (int r = 0; r < range; r++)
            {
                if (!board.gridSystem.HasPlant(c, r))
                {
                    _empty.Add((c, r));
                }
            }
        }
        if (_empty.Count > 0)
        {
            var (column, row) = _empty[Random.Range(0, _empty.Count)];
            int a = Random.Range(0, 10);
            var plant = factory.SetPlant(column, row, UpgradeRoute[a == 9 ? 1 : 0], null, default, true, true);
            if (plant != null)
            {
                SetValue(plant, a == 9 ? 4 : 2);
            }
        }
        if (IsGameOver())
        {
            UIMgr.EnterLoseMenu("");
        }
    }

    static void SetValue(Plant plant, int value)
    {
        plant.thePlantMaxHealth = value;
        plant.thePlantHealth = value;
        plant.UpdateText();
    }

    /// <summary>Fuses the mover into the occupant: the next plant of the route in the occupant's cell, twice its value.</summary>
    public Plant? MixPlant(Plant plant1, Plant plant2)
    {
        if (plant1.thePlantType != plant2.thePlantType || board.PlantFactory is not { } factory)
        {
            return null;
        }
        int step = Array.IndexOf(UpgradeRoute, plant1.thePlantType);
        if (step < 0 || step >= UpgradeRoute.Length - 1)
        {
            return null;
        }
        int column = plant1.thePlantColumn, row = plant1.thePlantRow, value = plant1.thePlantMaxHealth * 2;
        plant1.Die(Plant.DieReason.Default);
        plant2.Die(Plant.DieReason.Default);
        var made = factory.SetPlant(column, row, UpgradeRoute[step + 1], null, default, true, true);
        if (made == null)
        {
            return null;
        }
        SetValue(made, value);
        if (value >= Goal && !over && board != null)
        {
            over = true;
            Lawnf.SetAward(board, Vector2.Zero, true, false);
            board.boardTag.disableSummonZombie = true;
        }
        return made;
    }

    public void MovePlantWithAnimation(Plant plant, int newCol, int newRow)
    {
        board!.gridSystem.RemovePlant(plant);
        plant.thePlantColumn = newCol;
        plant.thePlantRow = newRow;
        board.gridSystem.AddPlant(plant);
        movingPlants.Add(plant);
    }

    public IEnumerator MoveUpWithAnimation() => Move(0, -1);

    public IEnumerator MoveDownWithAnimation() => Move(0, 1);

    public IEnumerator MoveLeftWithAnimation() => Move(-1, 0);

    public IEnumerator MoveRightWithAnimation() => Move(1, 0);

    /// <summary>One push toward (dx, dy): the tiles nearest that edge go first, so each merges at most where it stops.</summary>
    IEnumerator Move(int dx, int dy)
    {
        isAnimating = true;
        movingPlants.Clear();
        bool moved = false;
        if (board != null)
        {
            // The line index runs along the push; the cross index across it.
            for (int i = 1; i < range; i++)
            {
                int line = dx + dy < 0 ? i : range - 1 - i;
                for (int cross = 0; cross < range; cross++)
                {
                    int column = dx != 0 ? line : cross, row = dx != 0 ? cross : line;
                    moved |= Push(column, row, dx, dy);
                }
            }
        }
        while (movingPlants.Count > 0)
        {
            yield return null;
        }
        if (moved)
        {
            SetPlant();
        }
        isAnimating = false;
    }

    bool Push(int column, int row, int dx, int dy)
    {
        if (At(column, row) is not { } plant)
        {
            return false;
        }
        bool moved = false;
        int c = column, r = row;
        while (true)
        {
            int nc = c + dx, nr = r + dy;
            if (nc < 0 || nr < 0 || nc >= range || nr >= range)
            {
                return moved;
            }
            if (At(nc, nr) is { } occupant)
            {
                if (occupant.thePlantType == plant.thePlantType && MixPlant(occupant, plant) != null)
                {
                    moved = true;
                }
                return moved;
            }
            MovePlantWithAnimation(plant, nc, nr);
            moved = true;
            c = nc;
            r = nr;
        }
    }

    /// <summary>Slides the moved plants to their cells and pulls every other plant onto its own, on unscaled time.</summary>
    public void PlantPositionUpdate()
    {
        if (board == null)
        {
            return;
        }
        float t = Math.Clamp(moveSpeed * Time.unscaledDeltaTime, 0f, 1f);
        for (int i = movingPlants.Count - 1; i >= 0; i--)
        {
            var plant = movingPlants[i];
            if (!plant.Exists() || Slide(plant, t))
            {
                movingPlants.RemoveAt(i);
            }
        }
        foreach (var plant in board.boardEntity.plantArray)
        {
            if (plant.Exists() && !movingPlants.Contains(plant))
            {
                Slide(plant, t);
            }
        }
        stop = movingPlants.Count == 0;
    }

    // Moves the foot a share of the way to the cell; true once it is there.
    bool Slide(Plant plant, float t)
    {
        var target = Lawnf.GetPlantPosition(board!, plant.thePlantColumn, plant.thePlantRow, plant.thePlantType);
        var foot = plant.FootPoint;
        var to = new Vector3(target.X, target.Y, foot.Z);
        if (Vector3.Distance(foot, to) <= 0.01f)
        {
            plant.AdjustPosition(to);
            return true;
        }
        plant.AdjustPosition(Vector3.Lerp(foot, to, t));
        return false;
    }

    /// <summary>Lost when the square is full and no two equal tiles touch to the right or below.</summary>
    public bool IsGameOver()
    {
        if (board == null)
        {
            return false;
        }
        for (int c = 0; c < range; c++)
        {
            for (int r = 0; r < range; r++)
            {
                if (At(c, r) == null)
                {
                    return false;
                }
            }
        }
        for (int c = 0; c < range; c++)
        {
            for (int r = 0; r < range; r++)
            {
                var kind = At(c, r)!.thePlantType;
                if ((c < range - 1 && At(c + 1, r)!.thePlantType == kind) || (r < range - 1 && At(c, r + 1)!.thePlantType == kind))
                {
                    return false;
                }
            }
        }
        Debug.Log(NoMoveLog);
        return true;
    }
}
