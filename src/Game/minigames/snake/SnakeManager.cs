/*
 * Runs the snake as a linked list of plants, from the head along snakeNext. Each Update reads at
 * most one turn per step, advances the step timer, redraws the links and, while no gift box
 * stands, counts down to the next one. A step goes from MoveUpdate to MoveBox, which eats the box,
 * loses the level or moves the chain. The grid and each plant's own column and row must change
 * together, since both the crash test and the choice of a free cell read the grid.
 */
namespace Lawnguard;

/// <summary>
/// The snake on the lawn: a sun chomper leads a chain of chompers one cell a step (every 0.375 s) in the chosen
/// direction, wrapping at the edges, and grows by one chomper at each gift box it eats. Running into a plant, or
/// losing any plant of the chain, loses the level.
/// </summary>
public partial class SnakeManager : MinigameManager<SnakeManager>
{
    public const string CrashReason = "贪吃蛇撞到了自己";
    public const float StepSeconds = 0.375f;
    public const int Presents = 54;
    public const float GrowShield = 400f;

    public enum Direction
    {
        Up = 0,
        Down = 1,
        Left = 2,
        Right = 3,
    }

    static readonly PlantType[] s_bodyKinds =
    {
        PlantType.Chomper, PlantType.CherryChomper, PlantType.NutChomper, PlantType.PeaChomper, PlantType.SuperChomper,
    };

    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);
    public Plant? head;
    public Direction direction = Direction.Up;
    public float moveTimer;
    public float summonTimer;
    public Plant? present;
    /// <summary>
    /// Boxes still to come; at 0 Update stops asking for more.
    /// </summary>
    public int restPresent = Presents;
    /// <summary>
    /// True once a key has been used in the current step; the step itself clears it.
    /// </summary>
    public bool change;
    public readonly List<SnakeLine> lines = new();

    /// <summary>The last plant of the chain.</summary>
    public Plant? Tail
    {
        // Walks the chain from the head, so it gives the head itself when nothing has grown yet
        // and null without a head.
        get
        {
            var p = head;
            while (p?.snakeNext != null)
            {
                p = p.snakeNext;
            }
            return p;
        }
    }

    public override void Start()
    {
        board ??= GetComponent<Board>();
        head = board.PlantFactory?.SetPlant(0, 2, PlantType.SunChomper, null, default, true, true);
        if (head != null)
        {
            head.Upgrade(3, true, false);
            head.dieMeansLose = true;
        }
    }

    public override void Update()
    {
        if (services.Status != GameStatus.InGame || board == null || board.over)
        {
            return;
        }
        // Allows one turn a step. Otherwise a snake going up could take left and then down before
        // it moved, and run back into its own body.
        if (!change)
        {
            if (Lawnf.GetKeyDown(KeyCode.W))
            {
                Turn(Direction.Up, Direction.Down);
            }
            else if (Lawnf.GetKeyDown(KeyCode.A))
            {
                Turn(Direction.Left, Direction.Right);
            }
            else if (Lawnf.GetKeyDown(KeyCode.D))
            {
                Turn(Direction.Right, Direction.Left);
            }
            else if (Lawnf.GetKeyDown(KeyCode.S))
            {
                Turn(Direction.Down, Direction.Up);
            }
        }
        MoveUpdate();
        UpdateLines();
        // Comes after the move, so a box eaten in this frame already starts the countdown to the
        // next.
        if (!present.Exists() && restPresent > 0)
        {
            SummonUpdate();
        }
    }

    // A key counts as the step's one change even when it would reverse the snake and is refused.
    void Turn(Direction to, Direction opposite)
    {
        if (direction != opposite)
        {
            direction = to;
        }
        change = true;
    }

    public void MoveUpdate()
    {
        moveTimer -= Time.deltaTime;
        if (moveTimer > 0f || head == null || !head.Exists())
        {
            return;
        }
        // Set to a full step, not added to, so a long frame causes one step and no burst of them.
        // The timer starts at 0, so the first step comes with the first running frame.
        moveTimer = StepSeconds;
        var (column, row) = GetTargetGrid(head.thePlantColumn, head.thePlantRow);
        MoveBox(column, row);
        change = false;
    }

    /// <summary>The next cell in the current direction, wrapping around the lawn's edges.</summary>
    public (int column, int row) GetTargetGrid(int theColumn, int theRow)
    {
        // Up lowers the row: from row 0 of 5 it leads to row 4. Without a board the size is taken
        // as 5 by 10.
        int rows = board?.rowNum ?? 5, columns = board?.columnNum ?? 10;
        return direction switch
        {
            Direction.Up => (theColumn, theRow == 0 ? rows - 1 : theRow - 1),
            Direction.Down => (theColumn, theRow == rows - 1 ? 0 : theRow + 1),
            Direction.Left => (theColumn == 0 ? columns - 1 : theColumn - 1, theRow),
            _ => (theColumn == columns - 1 ? 0 : theColumn + 1, theRow),
        };
    }

    public void MoveBox(int theColumn, int theRow)
    {
        if (board == null)
        {
            return;
        }
        // Tested before the crash check, because the box is itself a plant in the grid and would
        // otherwise count as a collision.
        if (present.Exists() && present!.thePlantColumn == theColumn && present.thePlantRow == theRow)
        {
            Eat(theColumn, theRow);
            return;
        }
        // Looks at the cell before the chain moves, so the cell the tail is about to leave still
        // counts as taken.
        foreach (var plant in board.gridSystem.GetGrid(theColumn, theRow).plants)
        {
            if (plant.Exists() && !plant.dying)
            {
                UIMgr.EnterLoseMenu(CrashReason);
                return;
            }
        }
        MoveSnake(theColumn, theRow);
    }

    void Eat(int theColumn, int theRow)
    {
        present!.Die(Plant.DieReason.Default);
        present = null;
        var tail = Tail;
        // Noted before the move, which vacates this cell for the new plant. With the tail at
        // column 1 and the box ahead of the head, the tail steps to column 2 and the new plant
        // takes column 1.
        int tailColumn = tail!.thePlantColumn, tailRow = tail.thePlantRow;
        MoveSnake(theColumn, theRow);
        if (board.PlantFactory?.SetPlant(tailColumn, tailRow, GetPlantType(), null, default, true, false) is { } grown)
        {
            // Makes the loss of the new plant lose the level, as Start does for the head.
            grown.dieMeansLose = true;
            tail.snakeNext = grown;
            if (SnakeLine.Make(board!, grown, tail) is { } line)
            {
                lines.Add(line);
            }
        }
        // Goes over the board's plants, not just the chain.
        foreach (var plant in board!.boardEntity.plantArray)
        {
            if (plant.Exists())
            {
                plant.GetShield(GrowShield);
                plant.Recover(plant.thePlantMaxHealth, Plant.DamageType.Default, true);
            }
        }
        UpdateLines();
    }

    /// <summary>Each plant of the chain takes the cell of the one before it; a wrap moves it through the factory.</summary>
    public void MoveSnake(int theColumn, int theRow)
    {
        var grid = board!.gridSystem;
        for (var plant = head; plant != null && plant.Exists(); plant = plant.snakeNext)
        {
            int oldColumn = plant.thePlantColumn, oldRow = plant.thePlantRow;
            // A gap of more than one cell can only be a wrap, such as column 9 to 0.
            if (Math.Abs(theColumn - oldColumn) > 1 || Math.Abs(theRow - oldRow) > 1)
            {
                board.PlantFactory?.SetPlant(theColumn, theRow, plant.thePlantType, plant, default, true, false);
            }
            else
            {
                // Taken out under the old cell before the fields change, then entered under the
                // new one.
                grid.RemovePlant(plant, oldColumn, oldRow);
                plant.thePlantColumn = theColumn;
                plant.thePlantRow = theRow;
                grid.AddPlant(plant, theColumn, theRow);
            }
            // Hands the cell just left to the next plant in the chain.
            theColumn = oldColumn;
            theRow = oldRow;
        }
    }

    readonly List<(int column, int row)> _free = new();

    /// <summary>A closed gift box on a random cell without a live plant, a second after the last was eaten.</summary>
    public void SummonUpdate()
    {
        summonTimer -= Time.deltaTime;
        if (summonTimer >= 0f || board == null)
        {
            return;
        }
        // Reset before the search, so on a full lawn it is tried again after a second and not
        // every frame, and no box is used up.
        summonTimer = 1f;
        _free.Clear();
        for (int c = 0; c < board.columnNum; c++)
        {
            for (int r = 0; r < board.rowNum; r++)
            {
                bool taken = false;
                foreach (var plant in board.gridSystem.GetGrid(c, r).plants)
                {
                    // A dying plant does not block its cell, the same rule as the crash check in
                    // MoveBox.
                    taken |= plant.Exists() && !plant.dying;
                }
                if (!taken)
                {
                    _free.Add((c, r));
                }
            }
        }
        if (_free.Count == 0)
        {
            return;
        }
        // The upper bound is exclusive for whole numbers, so the index stays inside the list.
        var (column, row) = _free[Random.Range(0, _free.Count)];
        present = board.PlantFactory?.SetPlant(column, row, PlantType.Present, null, default, true, false);
        if (present is Present box)
        {
            box.buff = true;
        }
        if (present != null)
        {
            // Strips the colliders of the box and its children, inactive ones included; eating
            // goes by grid cell and needs none.
            foreach (var collider in present.GetComponentsInChildren<Collider2D>(true))
            {
                Destroy(collider);
            }
        }
        restPresent--;
    }

    public void UpdateLines()
    {
        foreach (var line in lines)
        {
            line.UpdateLine();
        }
    }

    /// <summary>
    /// Picks each of the listed kinds with equal chance.
    /// </summary>
    public static PlantType GetPlantType() => s_bodyKinds[Random.Range(0, s_bodyKinds.Length)];
}
