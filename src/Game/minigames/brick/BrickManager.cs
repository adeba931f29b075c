/*
 * Runs the brick game as a loop in Update: graves are set, graveCount falls as BrickRules reports
 * broken ones, and at zero the level rises and either the award comes or a new batch follows after
 * 3 s. Awake builds the paddle and the walls and publishes two static links, Instance and the card
 * hook LaunchBrickBall, which OnDestroy takes back. The first graves wait for the first Update, by
 * when BrickRules has set board and max.
 */
namespace Lawnguard;

/// <summary>
/// The brick breaker on the lawn: the paddle and the field walls, batches of graves that grow tougher, and the win
/// when the batch numbered <see cref="max"/> would come. The wave counter is held below 95 so waves never run out.
/// </summary>
public class BrickManager : Behaviour
{
    public const string Folder = "Board/Game/BrickGame/";
    public const string PaddlePath = Folder + "Paddle", WallsPath = Folder + "MapCols", MidWallsPath = Folder + "MapCols2";
    public const string MaterialPath = Folder + "paddle";
    public const int FirstColumn = 5, HealthStep = 500, MaxHealth = 5000, EndlessMax = 1000;
    public const string NextBatch = "干得好，即将出现第{0}批墓碑！";

    public static BrickManager? Instance;

    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);
    public int graveCount;
    /// <summary>
    /// The batch that is not played: with 4, batches 1 to 3 are set and the award comes as level
    /// reaches 4.
    /// </summary>
    public int max = 4;
    public BallLauncher? launcher;
    /// <summary>
    /// Seconds since the batch was cleared; 0 also means that the clearing has not been handled
    /// yet.
    /// </summary>
    public float timer;
    public int level = 1;

    bool _started;

    /// <summary>The bouncy material of the paddle, the walls and the graves.</summary>
    public static PhysicsMaterial2D Bouncy => Resources.Load<PhysicsMaterial2D>(MaterialPath) ?? s_bouncy;

    static readonly PhysicsMaterial2D s_bouncy = new("paddle", 0f, 1f);

    public override void Awake()
    {
        Instance = this;
        board ??= this.LawnBoard();
        if (Resources.Load<ObjectTemplate>(PaddlePath) is { } paddle)
        {
            var go = Instantiate(paddle, transform);
            go.transform.position = new Vector3(-5, 0, 0);
            launcher = go.GetComponent<BallLauncher>();
            if (board is { sceneType: SceneType.MidMap })
            {
                go.transform.localScale = new Vector3(1, 2, 1);
            }
        }
        bool mid = board is { sceneType: SceneType.MidMap };
        if (Resources.Load<ObjectTemplate>(mid ? MidWallsPath : WallsPath) is { } walls)
        {
            Instantiate(walls, transform);
        }
        // The launcher is looked up when a card is played, so without a paddle the call makes no
        // ball.
        FunctionCardServices.LaunchBrickBall = kind => launcher?.CreateNewBall(kind);
    }

    public override void OnDestroy()
    {
        // A manager that has been replaced must not clear the links of the one that took over.
        if (Instance == this)
        {
            Instance = null;
            FunctionCardServices.LaunchBrickBall = null;
        }
    }

    /// <summary>A batch of graves in every cell from column 5 on.</summary>
    public void SetGraves()
    {
        var b = board ?? this.LawnBoard();
        if (b == null)
        {
            return;
        }
        for (int column = FirstColumn; column < b.columnNum; column++)
        {
            for (int row = 0; row < b.rowNum; row++)
            {
                // A cell that already has a grave keeps it, with its health unchanged and without
                // adding to graveCount.
                if (b.gridSystem.HasGrave(column, row))
                {
                    continue;
                }
                if (GridItem.SetGridItem(this.LawnBoard(), column, row, GridItemType.Grave) is Grave grave)
                {
                    // Batch 3 gets 1500 health; from batch 10 on the cap of 5000 holds.
                    grave.health = Math.Min(level * HealthStep, MaxHealth);
                    foreach (var col in grave.GetComponentsInChildren<Collider2D>(true))
                    {
                        col.sharedMaterial = Bouncy;
                    }
                    graveCount++;
                }
            }
        }
    }

    /// <summary>
    /// Stops at zero, because Update takes any other value to mean that graves remain.
    /// </summary>
    public void GraveBroken() => graveCount = Math.Max(0, graveCount - 1);

    public override void Update()
    {
        if (!_started)
        {
            _started = true;
            SetGraves();
        }
        var b = board;
        if (b == null || b.over || services.Status != GameStatus.InGame)
        {
            return;
        }
        // Stepping back ten waves here keeps the counter from reaching the last one.
        if (b.boardWaves.theWave == 95)
        {
            b.boardWaves.theWave = 85;
        }
        if (graveCount != 0)
        {
            timer = 0;
            return;
        }
        // True on the first frame after the clearing; adding deltaTime below moves timer off zero,
        // so the level rises once per batch.
        if (timer == 0)
        {
            level++;
            if (level >= max)
            {
                Lawnf.SetAward(b, Vector2.Zero, true, false);
                b.over = true;
                return;
            }
            board.Texts.ShowText(string.Format(NextBatch, level), 3f, false);
        }
        timer += Time.deltaTime;
        if (timer >= 3f)
        {
            // Back to zero so that the next clearing is announced and counted in its turn.
            timer = 0;
            SetGraves();
        }
    }
}
