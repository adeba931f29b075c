using Lawnguard.Explore;

namespace Lawnguard;

/// <summary>
/// The definition of an explore level, read from the explore store each time it is asked: the board, the waves,
/// the card bank and the belt take what the level's record says. Numbers come from the player's own files, so
/// each is brought into the range the board can play where it is used.
/// </summary>
public sealed class ExploreLevel : GameLevel.LevelData
{
    /// <summary>The level of the first plant kind; the built-in level list makes one of each definition.</summary>
    public ExploreLevel()
        : this(PlantType.Peashooter)
    {
    }

    public ExploreLevel(PlantType kind)
    {
        Kind = kind;
        LevelType = LevelType.Explore;
        LevelNumber = (int)kind;
    }

    public PlantType Kind { get; }

    LevelData Record => ExploreDataManager.GetLevelData(Kind);

    /// <summary>The belt's usual interval between cards.</summary>
    public const float BeltInterval = 4f;

    /// <summary>The most waves an explore level plays.</summary>
    public const int MostWaves = 100;

    public override string? Name { get => "配方：" + Lawnf.GetName(Kind); set { } }

    public override SceneType SceneType
    {
        get => Enum.IsDefined(Record.sceneType) ? Record.sceneType : SceneType.Day;
        set { }
    }

    public override int MaxWave { get => StoredValue.Clamp("explore.maxWave", Record.maxWave, 1, MostWaves); set { } }

    public override List<ZombieType> SpawnZombies
    {
        get => Record.zombiesToAppear.Count > 0 ? Record.zombiesToAppear : [ZombieType.NormalZombie];
        set { }
    }

    public override List<PlantType> PreselectCards { get => Record.usePlant; set { } }

    /// <summary>The belt's interval and the level's timers, each 0 keeping the board's own.</summary>
    public override BoardConfig Config
    {
        get
        {
            var record = Record;
            // A record without an interval runs the belt at its usual pace.
            var config = new BoardConfig { conveyInterval = BeltInterval };
            if (record.convayTimer > 0)
            {
                config.conveyInterval = StoredValue.Clamp("explore.convayTimer", record.convayTimer, 0.5f, 60f, config.conveyInterval);
            }
            return config;
        }
        set { }
    }

    /// <summary>The level's flags and factors on the new board.</summary>
    public override void OnBoardAwake(Board board)
    {
        var record = Record;
        if (record.convay)
        {
            board.boardTag.isConvey = true;
            board.boardTag.disableSelectCard = true;
            board.cardBank = false;
        }
        // A factor of 0 (a new record's) plays at the board's own.
        if (record.zombieHealthMultiplier > 0)
        {
            board.config.zombieHealthMultiplier = StoredValue.Clamp("explore.zombieHealthMultiplier", record.zombieHealthMultiplier,
                0.1f, 100f, 1f);
        }
        if (record.zombieSpeedAdder > 0)
        {
            board.config.zombieSpeedMultiplier = StoredValue.Clamp("explore.zombieSpeedAdder", record.zombieSpeedAdder, 0.1f, 10f, 1f);
        }
        if (record.nextWaveInterval > 0)
        {
            board.config.waveInterval = StoredValue.Clamp("explore.nextWaveInterval", record.nextWaveInterval, 1f, 600f, 30f);
        }
    }

    /// <summary>
    /// The level's sun and first-wave countdown, set after the scene's settings: a night or pool lawn brings a
    /// sun and a countdown of its own, and the level's are the ones it starts with.
    /// </summary>
    public override void CustomMapEdit(Board board)
    {
        var record = Record;
        board.boardPurse.theSun = StoredValue.Clamp("explore.theSun", record.theSun, 0, Math.Max(0, board.boardPurse.maxSun));
        if (record.firstWaveCountdown > 0)
        {
            board.boardWaves.timeUntilNextWave = StoredValue.Clamp("explore.firstWaveCountdown", record.firstWaveCountdown, 1f, 600f, 15f);
        }
    }

    /// <summary>The level's plants on the lawn when it starts, each where the lawn takes it.</summary>
    public override void OnBoardStart(Board board)
    {
        if (board.GetComponent<CreatePlant>() is not { } factory)
        {
            return;
        }
        foreach (var p in Record.prePlant)
        {
            if (p.theColumn < board.columnNum && p.theRow < board.rowNum)
            {
                factory.SetPlant(p.theColumn, p.theRow, p.thePlantType, null, default, true, false);
            }
        }
    }

    /// <summary>The glove's cooldown of the level, never below 0 nor above ten minutes.</summary>
    public float GloveCooldown => StoredValue.Clamp("explore.gloveCD", Record.gloveCD, 0f, 600f, 10f);

    /// <summary>The level's tip; none when empty.</summary>
    public string? Tip => string.IsNullOrWhiteSpace(Record.tips) ? null : Record.tips;
}
