namespace Lawnguard;

public partial class Board
{
    // The kind tests that depend on the lawn ask the running board; none when it is gone.
    static readonly Func<SceneType?> s_runningScene = () => Instance.Exists() ? Instance!.sceneType : null;

    /// <summary>
    /// Creation, in a fixed order: the board becomes the running one, announces itself, makes its node on the
    /// upper canvas and its services, adds its factories and the lawn input, fills the seed pool, takes the
    /// level's rules, computes its bounds and announces that it is up.
    /// </summary>
    public override void Awake()
    {
        Instance = this;
        TypeMgr.BoardScene = s_runningScene;
        setUp = new BoardSetUp(this);
        combat = new BoardCombat();
        EventManager.TriggerEvent(GameEvent.BeforeBoardAwake, this);

        var uiParent = new GameObject("UIParent").transform;
        uiParent.SetParent(GameAPP.canvasUp, false);
        uiParent.localPosition = Vector3.Zero;
        uiParent.localScale = Vector3.One;
        UIParent = uiParent;

        boardSpawner = new BoardSpawner(this);
        damageReporter = new DamageReporter(this);
        boardAction = new BoardAction(this);
        boardStatistics = new BoardStatistics(this);
        gridSystem = new GridSystem { board = this };
        boardSky = gameObject.AddComponent<BoardSky>();
        boardSky.board = this;

        createItem = gameObject.AddComponent<CreateItem>();
        createBullet = gameObject.AddComponent<CreateBullet>();
        createPlant = gameObject.AddComponent<CreatePlant>();
        createZombie = gameObject.AddComponent<CreateZombie>();
        gameObject.AddComponent<Mouse>();
        gameObject.AddComponent<BulletPoolManager>();
        particleManager = gameObject.AddComponent<ParticleManager>();
        if (Resources.Load<ObjectTemplate>(GiveFertilize.GiverPath) is { } giver)
        {
            Instantiate(giver, transform);
        }

        setUp.InitSeedPool();
        setUp.SetUniqueLevel();
        setUp.SetBoundaries();

        EventManager.TriggerEvent(GameEvent.AfterBoardAwake, this);
    }

    /// <summary>
    /// The first frame, while the interlude runs: the win rule is installed, a level definition's start hook
    /// runs, and the level's pre-placed plants go on the lawn.
    /// </summary>
    public override void Start()
    {
        setUp.SetVictoryCondition();
        rules.Hooks.OnBoardStarted();
        if (LevelManager.TryGetLevelData(out var level))
        {
            level.OnBoardStart(this);
        }
        setUp.PlaceFirstFrameContent();
    }

    /// <summary>The terrain of a cell; a cell off the lawn answers for the nearest border cell.</summary>
    public BoxType GetBoxType(int theColumn, int theRow) =>
        gridSystem.GetBoxType(Math.Clamp(theColumn, 0, columnNum - 1), Math.Clamp(theRow, 0, rowNum - 1));

    /// <summary>
    /// The end of the level: the round steps it queued are dropped, the player's own difficulty and speed come
    /// back, the death callbacks run, the board object goes at the end of the frame, the bus
    /// loses every listener not registered to stay, the screen's sparkle stops, the entity lists and every cell's plant list are emptied
    /// (the objects themselves die with the scene), and the modes' rules hear it (the Travel record starts afresh
    /// there, so buffs a level granted never reach the next board).
    /// </summary>
    public void Die()
    {
        _dead = true;
        CancelInvoke();
        boardSky.CancelInvoke();
        GameAPP.config.ReleaseLocks();
        DieEvent?.Invoke();
        Destroy(gameObject);
        EventManager.ClearAllEvents();
        ScreenShine.Instance?.EndEmit();
        boardEntity.plantArray.Clear();
        zombieArray.Clear();
        boardEntity.bulletArray.Clear();
        foreach (var cell in gridSystem)
        {
            cell.plants.Clear();
        }
        rules.Hooks.OnBoardDied();
        LuckyBlover.lucky = false;
    }

    /// <summary>The board node on the upper canvas goes with the board.</summary>
    public override void OnDestroy()
    {
        if (UIParent.Exists())
        {
            DestroyImmediate(UIParent.gameObject);
        }
        // The level's account outlives the board (the result page and a survival save keep it): it lets go of
        // the board, which would otherwise stay in memory with its whole scene.
        if (boardStatistics?.board == this)
        {
            boardStatistics.board = null;
        }
        // The lookups' scratch lists hold the last plants and zombies they found until they are used again: they let
        // go of this board's now.
        ScratchLists.ClearAll();
        if (ReferenceEquals(Instance, this))
        {
            // No newer board holds the settings: the player's own come back, also for a board that goes
            // without dying (the scene closing).
            GameAPP.config.ReleaseLocks();
            // The card hooks a mode set for this level go with it, and so do its magnet systems.
            FunctionCardServices.Reset();
            MagnetSystem.Clear();
            Instance = null;
        }
    }
}
