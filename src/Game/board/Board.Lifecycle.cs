namespace Lawnguard;

public partial class Board
{
    // Never in the seed rain: producers, big and stationary plants, and those the rain would break.
    static readonly HashSet<PlantType> s_notInSeedPool = new()
    {
        PlantType.SunFlower, PlantType.DiamondPotatoNut, PlantType.PresentZombie, PlantType.BigSunNut,
        PlantType.CattailGirl, PlantType.BigWallNut, PlantType.UltimateFly, PlantType.TallNut, PlantType.SunShroom,
        PlantType.TwinFlower, PlantType.SpikeRock, PlantType.GloomShroom, PlantType.SeaSunShroom, PlantType.CobCannon,
        PlantType.SpruceBallista,
    };

    static readonly HashSet<SceneType> s_poolScenes = new()
    {
        SceneType.Pool, SceneType.NightPool, SceneType.ReversalPool, SceneType.BigPool, SceneType.Roof_Pool,
        SceneType.River,
    };

    /// <summary>
    /// Creation, in a fixed order: the board becomes the running one, announces itself, makes its node on the
    /// upper canvas and its services, adds its factories and the lawn input, fills the seed pool, takes the
    /// level's rules, computes its bounds and announces that it is up.
    /// </summary>
    public override void Awake()
    {
        Instance = this;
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

        gameObject.AddComponent<CreateItem>();
        gameObject.AddComponent<CreateBullet>();
        gameObject.AddComponent<CreatePlant>();
        gameObject.AddComponent<CreateZombie>();
        gameObject.AddComponent<Mouse>();
        gameObject.AddComponent<BulletPoolManager>();
        gameObject.AddComponent<ParticleManager>();
        if (Resources.Load<ObjectTemplate>(GiveFertilize.GiverPath) is { } giver)
        {
            Instantiate(giver, transform);
        }

        InitSeedPool();
        SetUniqueLevel();
        SetBoundaries();

        EventManager.TriggerEvent(GameEvent.AfterBoardAwake, this);
    }

    /// <summary>
    /// The first frame, while the interlude runs: the win rule is installed, a level definition's start hook
    /// runs, and the level's pre-placed plants go on the lawn.
    /// </summary>
    public override void Start()
    {
        SetVictoryCondition();
        rules.OnBoardStarted();
        if (LevelManager.TryGetLevelData(out var level))
        {
            level.OnBoardStart(this);
        }
        PlaceFirstFrameContent();
    }

    /// <summary>The zombie-placing rule on zombie-placing boards, else the default rule.</summary>
    public void SetVictoryCondition()
    {
        boardVicotry = rules.Flags.isIZ ? new IZVictory() : new DefaultVictory();
        boardVicotry.Victiory = OnVictory;
    }

    // The board's answer to a won level: once, on a fake-trophy board, the fake trophy (collecting it reopens the
    // level); otherwise the next round, which at the last round is the trophy.
    void OnVictory()
    {
        if (fakeTrophy)
        {
            Lawnf.SetAward(this, Vector2.Zero, false, true);
            fakeTrophy = false;
            return;
        }
        EnterNextRound();
    }

    /// <summary>
    /// The seed rain's pool: every kind with a template, in table order, except the excluded kinds, top-tier
    /// plants and <see cref="PlantType.AshThreePeater"/> (unless the board plays super random), and water plants
    /// away from the pool scenes.
    /// </summary>
    public void InitSeedPool()
    {
        var all = Services.Resources?.allPlants;
        if (all == null)
        {
            return;
        }
        bool water = s_poolScenes.Contains(sceneType);
        foreach (var kind in all)
        {
            if (s_notInSeedPool.Contains(kind)
                || (!rules.Flags.isSuperRandom && (kind == PlantType.AshThreePeater || Lawnf.IsUltiPlant(kind)))
                || (!water && TypeMgr.IsWaterPlant(kind)))
            {
                continue;
            }
            seedPool.Add(kind);
        }
    }

    /// <summary>The lawn's bounds and the sight and walking limits, from the cell geometry.</summary>
    public void SetBoundaries()
    {
        float lastX = Mouse.GetBoxXFromColumn(columnNum - 1);
        boardMaxY = 6.5f;
        plantMaxVisionX = lastX + 2.35f;
        boardMinX = -10f;
        boardMaxX = lastX + 2.35f;
        boardMinY = Mouse.GetBoxYFromRow(rowNum - 1) - 0.6f;
        zombieMaxX = lastX + 4f;
        zombieMinX = -10f;
    }

    /// <summary>The terrain of a cell; a cell off the lawn answers for the nearest border cell.</summary>
    public BoxType GetBoxType(int theColumn, int theRow) =>
        gridSystem.GetBoxType(Math.Clamp(theColumn, 0, columnNum - 1), Math.Clamp(theRow, 0, rowNum - 1));

    /// <summary>
    /// The end of the level: the round steps it queued are dropped, the player's own difficulty and speed come
    /// back, the death callbacks run, the board object goes at the end of the frame, the bus
    /// loses every listener not registered to stay, the screen's sparkle stops, the entity lists and every cell's plant list are emptied
    /// (the objects themselves die with the scene), and the Travel record starts afresh, so buffs a level granted
    /// never reach the next board.
    /// </summary>
    public void Die()
    {
        _dead = true;
        CancelInvoke();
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
        TravelMgr.Running?.Clear();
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
