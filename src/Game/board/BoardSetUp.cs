namespace Lawnguard;

/// <summary>
/// How a new board takes the level being entered, and what it keeps of it: the lawn's bounds, the seed rain's
/// pool, the win rule, the bank's size, the music and the held difficulty. A level definition shapes the board
/// itself; every other level plays on its scene's lawn and then takes the built-in rules of its family, which
/// override what the scene set. Each family's own rules live with its mode; the shorthands they share are here.
/// </summary>
public partial class BoardSetUp
{
    /// <summary>The difficulty the hardest levels play at.</summary>
    public const int HardestDifficulty = 5;

    // Adventure levels that teach, on the first playthrough only.
    static readonly HashSet<int> s_tutorLevels = new() { 1, 4, 7, 8, 10, 13, 15, 22, 24, 30, 35, 42 };

    /// <summary>
    /// The share of each wave, as drawn, that the first levels send while the lessons are on (the adventure's on the
    /// first playthrough): they teach planting, sun and fusing before the waves grow to the difficulty's full size.
    /// </summary>
    static readonly Dictionary<(LevelType, int), float> s_teachingLevels = new()
    {
        [(LevelType.Advanture, 1)] = 0.2f,
        [(LevelType.Advanture, 2)] = 0.15f,
        [(LevelType.TowerLevel, 1)] = 0.5f,
    };

    /// <summary>The share of its waves a level sends; 1 for every level that does not teach.</summary>
    public static float TeachingShare(LevelType family, int number)
    {
        // The adventure's lessons come on the first playthrough only; the tower's first level always has its own.
        bool first = family != LevelType.Advanture || GameAPP.advantureZhouMu == 1;
        return first && !GameAPP.config.disablelevelTutor && s_teachingLevels.TryGetValue((family, number), out float share) ? share : 1f;
    }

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

    /// <summary>The board being set up.</summary>
    public readonly Board board;

    public BoardSetUp(Board board) => this.board = board;

    /// <summary>The plant kinds the seed rain may drop.</summary>
    public List<PlantType> seedPool = new();

    /// <summary>The music chosen for the level.</summary>
    public int musicType;

    /// <summary>The save id under which the board is saved; −1 is the current save.</summary>
    public int savedID;

    /// <summary>Slots of the seed bank.</summary>
    public int cardCountLimit = 14;

    /// <summary>When not −1, the player's difficulty is held at this value every frame.</summary>
    public int lockedDifficulty = -1;

    /// <summary>The second boss fight was restarted from its trophy.</summary>
    public bool boss2;

    /// <summary>The next victory drops a fake trophy instead of ending the level.</summary>
    public bool fakeTrophy;

    ref BoardTag Tag => ref board.boardTag;

    /// <summary>The number of the level being entered, within its family.</summary>
    public int LevelNumber => GameAPP.theBoardLevel;

    /// <summary>
    /// The level's rules: a level definition names the scene and shapes the board around the scene's settings;
    /// any other level takes its scene by type and number and then the rules of its family.
    /// </summary>
    public void SetUniqueLevel()
    {
        // Every mode's rules, each holding only on its own levels: the lasting records of the Travel run and of the
        // star adventure serve every board.
        BoardModes.StackOn(board);
        if (LevelManager.TryGetLevelData(out var level))
        {
            board.sceneType = level.SceneType;
            level.OnBoardAwake(board);
            MapData_cs.SceneSettings(board, board.sceneType);
            level.CustomMapEdit(board);
            return;
        }
        var type = GameAPP.theBoardType;
        int number = GameAPP.theBoardLevel;
        board.sceneType = SceneOf(type, number);
        MapData_cs.SceneSettings(board, board.sceneType);
        switch (type)
        {
            case LevelType.Advanture:
                AdvantureSetUp(number);
                break;
            case LevelType.NewAdvanture:
                if (number == 9)
                {
                    Conveyor();
                    Tag.snowBoss = true;
                }
                break;
            default:
                BoardModes.SetUp(type, this, number);
                break;
        }
    }

    /// <summary>
    /// The scene (background and lawn) a level plays on: the adventures' own by their number, each other family's
    /// as its owner declares, and the day for a family with no scenes of its own.
    /// </summary>
    public static SceneType SceneOf(LevelType family, int number) => family switch
    {
        LevelType.Advanture => number switch
        {
            >= 10 and <= 18 => SceneType.Night,
            >= 19 and <= 27 => SceneType.Pool,
            >= 28 and <= 36 => SceneType.NightPool,
            >= 37 and <= 45 => SceneType.Roof,
            _ => SceneType.Day,
        },
        LevelType.NewAdvanture => number switch
        {
            >= -7 and <= 9 => SceneType.Snow,
            >= 10 and <= 18 => SceneType.NightSnow,
            _ => SceneType.Day,
        },
        _ => BoardModes.Scene(family, number) ?? SceneType.Day,
    };

    void AdvantureSetUp(int number)
    {
        if (number is 27 or 36 or 45)
        {
            Conveyor();
        }
        if (number == 37)
        {
            familyPlants = () =>
            {
                for (int r = 0; r < 5; r++)
                {
                    Place(new PrePlant(3, r, PlantType.Pot));
                    Place(new PrePlant(4, r, PlantType.Pot));
                }
            };
        }
        if (s_tutorLevels.Contains(number) && !GameAPP.config.disablelevelTutor && GameAPP.advantureZhouMu == 1)
        {
            board.gameObject.AddComponent<TutorManager>().id = number;
            Tag.isTutor = true;
        }
    }

    /// <summary>
    /// Holds the player's difficulty at <paramref name="difficulty"/> while this board runs; the player's own
    /// value comes back when the board dies and is the one saved meanwhile.
    /// </summary>
    public void LockDifficulty(int difficulty)
    {
        lockedDifficulty = difficulty;
        GameAPP.config.LockDifficulty(difficulty);
    }

    /// <summary>Holds the difficulty the player has chosen while this board runs, so the slider cannot move it meanwhile.</summary>
    public void LockPlayersDifficulty() => lockedDifficulty = GameAPP.config.LockDifficulty();

    /// <summary>
    /// Holds the player's difficulty at <paramref name="difficulty"/> until the board dies, without the board's own
    /// hold of it every frame.
    /// </summary>
    public static void HoldDifficulty(int difficulty) => GameAPP.config.LockDifficulty(difficulty);

    /// <summary>
    /// The seed rain's pool: every kind with a template, in table order, except the excluded kinds, top-tier
    /// plants and <see cref="PlantType.AshThreePeater"/> (unless the board plays super random), and water plants
    /// away from the pool scenes.
    /// </summary>
    public void InitSeedPool()
    {
        var all = board.Services.Resources?.allPlants;
        if (all == null)
        {
            return;
        }
        bool water = s_poolScenes.Contains(board.sceneType);
        foreach (var kind in all)
        {
            if (s_notInSeedPool.Contains(kind)
                || (!board.rules.Flags.isSuperRandom && (KindFacts.Of(kind).SuperRandomOnly || Lawnf.IsUltiPlant(kind)))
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
        float lastX = Mouse.GetBoxXFromColumn(board.columnNum - 1);
        board.boardMaxY = 6.5f;
        board.plantMaxVisionX = lastX + 2.35f;
        board.boardMinX = -10f;
        board.boardMaxX = lastX + 2.35f;
        board.boardMinY = Mouse.GetBoxYFromRow(board.rowNum - 1) - 0.6f;
        board.zombieMaxX = lastX + 4f;
        board.zombieMinX = -10f;
    }

    /// <summary>The zombie-placing rule on zombie-placing boards, else the default rule.</summary>
    public void SetVictoryCondition()
    {
        board.boardVicotry = board.rules.Flags.isIZ ? new IZVictory() : new DefaultVictory();
        board.boardVicotry.Victiory = OnVictory;
    }

    // The board's answer to a won level: once, on a fake-trophy board, the fake trophy (collecting it reopens the
    // level); otherwise the next round, which at the last round is the trophy.
    void OnVictory()
    {
        if (fakeTrophy)
        {
            Lawnf.SetAward(board, Vector2.Zero, false, true);
            fakeTrophy = false;
            return;
        }
        board.boardWaves.EnterNextRound();
    }

    // ---- the shorthands of the rule tables ----

    public void SetLawnSize(int rows, int columns)
    {
        board.rowNum = rows;
        board.columnNum = columns;
    }

    public void NoBank() => board.cardBank = false;

    public void NoChoice() => Tag.disableSelectCard = true;

    public void NoInterlude() => Tag.disableInInterlude = true;

    public void SuperRandom() => Tag.isSuperRandom = true;

    public void AllTravelPlants() => Tag.enableAllTravelPlant = true;

    /// <summary>Cards come on the belt: no bank, no choice.</summary>
    public void Conveyor()
    {
        Tag.isConvey = true;
        NoChoice();
        NoBank();
    }

    /// <summary>A template placed under the board; a level whose template is missing plays without it.</summary>
    public void PlaceChild(string path, Vector3? position)
    {
        var template = Resources.Load<ObjectTemplate>(path);
        if (template == null)
        {
            Debug.LogWarning($"[Board] {path} 未找到");
            return;
        }
        var child = EngineObject.Instantiate(template, board.transform);
        child.name = template.name;
        if (position is { } at)
        {
            child.transform.position = at;
            child.transform.rotation = Quaternion.Identity;
        }
    }
}
