namespace Lawnguard;

/// <summary>
/// The controller of one running level, reached everywhere through <see cref="Instance"/>. It owns the level's
/// counters (sun, money, points, waves, rounds), entity lists, mode flags, wave state, lawn grid and per-level
/// services, and everything it owns dies with its scene object. This file holds the data; the creation, the
/// frame step, the economy and the wave clock live beside it.
/// </summary>
public partial class Board : Behaviour
{
    /// <summary>The running board; set when the board is created.</summary>
    public static Board? Instance;

    /// <summary>The win rule of the level, installed on the first frame and asked every frame of play.</summary>
    public BoardVictory? boardVicotry;

    /// <summary>The board's own copy of the level tuning.</summary>
    public BoardConfig config = new();

    /// <summary>The wave spawner, made on creation.</summary>
    public BoardSpawner boardSpawner = null!;

    /// <summary>The level's zombie-level odds.</summary>
    public BoardData boardData = new();

    /// <summary>The plant, bullet and wave-zombie lists.</summary>
    public BoardEntity boardEntity = new();

    /// <summary>Area actions shared by plants, zombies and modes; replaced by one bound to the board on creation.</summary>
    public BoardAction boardAction = new();

    /// <summary>The level statistics, made on creation.</summary>
    public BoardStatistics boardStatistics = null!;

    /// <summary>The map and its look: fog, row planes, ice trails, terrain, light and graves.</summary>
    public readonly BoardMap boardMap;

    /// <summary>The ice trail of its row, which the driving zombies ask of their board.</summary>
    public IceRoad? IceRoadOf(int row) => boardMap.IceRoadOf(row);

    /// <summary>The stars' meteorites, the solar strike and the lunar field, made on creation.</summary>
    public BoardSky boardSky = null!;

    /// <summary>The small timed extras of single modes: seed rain, presents, happy random, the steered plant.</summary>
    public readonly BoardExtras boardExtras;

    /// <summary>How the board took its level, and what it keeps of it; made on creation.</summary>
    public BoardSetUp setUp = null!;

    /// <summary>The fight's board-wide figures; made on creation.</summary>
    public BoardCombat combat = null!;

    /// <summary>The row-team game's state; made on creation.</summary>
    public BoardEve eve = null!;

    /// <summary>The lawn cells, made when the board is created.</summary>
    public GridSystem gridSystem = null!;

    /// <summary>
    /// Every zombie on the board, enemies and mind-controlled ones; a new zombie takes the first empty slot, else
    /// the end.
    /// </summary>
    public List<Zombie?> zombieArray = new();

    /// <summary>The first zombie of each per-kind zombie chain.</summary>
    public List<Zombie> zombieHead = new();

    /// <summary>The zombies of each kind.</summary>
    public Dictionary<ZombieType, List<Zombie>> zombieHeads = new();

    /// <summary>Ice and zombie balls on the lawn; slots may be empty.</summary>
    public List<Obstacle?> zombieBalls = new();

    /// <summary>The row mowers.</summary>
    public List<Mower?> mowerArray = new();

    /// <summary>The living black holes.</summary>
    public readonly List<BlackHole> blackHoles = new();

    /// <summary>
    /// Every cell object on the lawn (graves, craters, vases, ladders …); a new one takes the first empty slot, else
    /// the end, so the list never shrinks during a level.
    /// </summary>
    public List<GridItem?> griditemArray = new();

    /// <summary>The fire-line flames of each row, made on the row's first fire and restarted after.</summary>
    public FireLine?[] fireLineArray = new FireLine?[12];

    /// <summary>The terrain of each row, which the spawner's terrain rules read.</summary>
    public BoxType[] roadType = new BoxType[12];

    /// <summary>x beyond which plants do not see zombies.</summary>
    public float plantMaxVisionX;

    public float boardMaxY;
    public float boardMinY;
    public float boardMaxX;
    public float boardMinX;

    /// <summary>x beyond which zombies count as off the lawn on the right.</summary>
    public float zombieMaxX;

    public float zombieMinX;

    /// <summary>The sun cap.</summary>
    public int maxSun = 50000;

    /// <summary>The money cap.</summary>
    public int maxMoney = 99999;

    /// <summary>Factor on every sun gain.</summary>
    public float sunEfficiency = 1f;

    /// <summary>Factor on every money gain.</summary>
    public float moneyEfficiency = 1f;

    public int theSun
    {
        get => _theSun;
        set
        {
            if (_theSun != value)
            {
                _theSun = value;
                sunVersion++;
            }
        }
    }

    int _theSun = 500;

    /// <summary>Sun above the cap not yet turned into charge, under 50 between gains.</summary>
    public int extraSun;

    public int theMoney = 3000;

    /// <summary>Living enemy zombies; the zombies keep it.</summary>
    public int enermyCount;

    /// <summary>Zombies made so far; it orders their drawing.</summary>
    public int theTotalNumOfZombie;

    /// <summary>Items made so far; it orders their drawing.</summary>
    public int theTotalNumOfCoin;

    /// <summary>Plants made so far.</summary>
    public int theTotalNumOfPlant;

    /// <summary>Plants set from cards in this level.</summary>
    public int plantedCount;

    /// <summary>Plants counted against the plant limit.</summary>
    public int theCurrentPlantCount;

    /// <summary>The plant limit of modes that have one.</summary>
    public int theLimPlantCount = 5;

    /// <summary>The current wave; 0 before the first.</summary>
    public int theWave;

    /// <summary>The number of waves of the level.</summary>
    public int theMaxWave;

    /// <summary>Rounds of a survival or Travel run.</summary>
    public int theSurvivalMaxRound;

    /// <summary>The current round: 0 on a level without rounds.</summary>
    public int theCurrentSurvivalRound;

    /// <summary>Bullets (and little flyers) on the board.</summary>
    public int currentBulletNum;

    public int rowNum = 5;
    public int columnNum = 10;

    /// <summary>Points of a Travel run.</summary>
    public float thePoints = 500f;

    /// <summary>Points dropped in the current round.</summary>
    public float currentRoundPoint;

    /// <summary>Health of the wave just spawned.</summary>
    public float zombieTotalHealth;

    /// <summary>Remaining health of the current wave, refreshed once a second.</summary>
    public float zombieCurrentWaveHealth;

    /// <summary>Remaining health at or below which the next wave is hastened.</summary>
    public float zombieSpawnHealth;

    /// <summary>Timer of the once-a-second health refresh.</summary>
    public float zombieHealthUpdater;

    /// <summary>Seconds since the wave clock last hastened or the wave started.</summary>
    public float holdOnTime;

    /// <summary>Seconds until the next wave.</summary>
    public float timeUntilNextWave = 15f;

    /// <summary>Cooldown after a random Travel buff was unlocked; counts down to 0 every frame.</summary>
    public float lastRandomBuffTime;

    /// <summary>Countdown after the last wave of a survival level.</summary>
    public float punishTime = 180f;

    /// <summary>The row brains of a zombie-placing board, kept by its rules; none on other boards.</summary>
    public BrainManager? brainManager => rules.ZombiePlacing.Brains;

    /// <summary>The level is decided; the victory rule is no longer asked.</summary>
    public bool over;

    /// <summary>Seed cards, glove and hammer have no cooldown.</summary>
    public bool freeCD;

    /// <summary>A garden plant has dropped this level (at most one).</summary>
    public bool droppedGardenPlant;

    /// <summary>The level shows the seed bank.</summary>
    public bool cardBank = true;

    /// <summary>Plant health display: 0 off, 1 and 2 the two forms of the bar.</summary>
    public int showPlantHealth;

    /// <summary>Zombie health texts are shown.</summary>
    public bool showZombieHealth;

    /// <summary>Sun falls from the sky on day boards.</summary>
    public bool fallSun = true;

    /// <summary>Living enemies by kind.</summary>
    public Dictionary<ZombieType, int> enermyCountDic = new();

    /// <summary>The plant with the largest shield.</summary>
    public Plant? maxShieldPlant;

    /// <summary>The board's companion pet, if any.</summary>
    public MiniPet? pet;

    /// <summary>The damage account, made on creation.</summary>
    public DamageReporter damageReporter = null!;

    public BoardTag boardTag;

    BoardRules? _rules;

    /// <summary>
    /// The rules of the running level, which plants, zombies, bullets, lawn items and cards ask: the level flags at
    /// the bottom and the modes' rules on top, stacked when the board takes the level's rules.
    /// </summary>
    public BoardRules rules => _rules ??= new FlagRules(this);

    /// <summary>Puts a mode's rules on top of the board's rules.</summary>
    public void AddRules(Func<Board, BoardRules, BoardRules> rulesOf) => _rules = rulesOf(this, rules);

    /// <summary>The board has died; what it held is let go.</summary>
    public bool IsDead => _dead;

    public BoardGame boardGame = BoardGame.Default;

    public SceneType sceneType = SceneType.Day;

    /// <summary>Countdown of the falling sun and of the seed rain.</summary>
    public float theFallingSunCountDown = 7.5f;

    /// <summary>Time spent in the huge-wave announcement.</summary>
    public float hugeWaveCountDown;

    /// <summary>A huge-wave announcement is running.</summary>
    public bool isHugeWave;

    /// <summary>The board's node on the upper canvas; dropped cards and picked-up objects go under it.</summary>
    public Transform? UIParent;

    /// <summary>Runs when the board dies, in the order the callbacks were added.</summary>
    public event Action? DieEvent;

    // The parts that hold plain state are there from the start, as the board's own fields are.
    public Board()
    {
        boardMap = new BoardMap(this);
        boardExtras = new BoardExtras(this);
    }
}
