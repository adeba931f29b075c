namespace Lawnguard;

/// <summary>
/// The controller of one running level, reached everywhere through <see cref="Instance"/>. It owns the level's
/// components (the purse, the waves and rounds, the counts), entity lists, mode flags, lawn grid and per-level
/// services, and everything it owns dies with its scene object. This file holds the data; the creation and the
/// frame step live beside it.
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

    /// <summary>Sun, money and points, with their caps and rates.</summary>
    public readonly BoardPurse boardPurse;

    /// <summary>The wave clock, the counted health of the wave, and the rounds.</summary>
    public readonly BoardWaves boardWaves;

    /// <summary>The counts of enemies, of things made and of plants against the limit.</summary>
    public readonly BoardCounts boardCounts = new();

    /// <summary>The health labels over plants and zombies.</summary>
    public readonly BoardHealthLabels boardHealthLabels;

    public Board()
    {
        boardPurse = new BoardPurse(this);
        boardWaves = new BoardWaves(this);
        boardHealthLabels = new BoardHealthLabels(this);
    }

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

    /// <summary>The "Fog" child of the current map, when it has one.</summary>
    public GameObject? fog;

    /// <summary>One ice trail per row plane of the map, made again with every map.</summary>
    public List<IceRoad> iceRoads = new();

    /// <summary>The terrain of each row, which the spawner's terrain rules read.</summary>
    public BoxType[] roadType = new BoxType[12];

    /// <summary>The plant kinds the seed rain may drop.</summary>
    public List<PlantType> seedPool = new();

    /// <summary>x beyond which plants do not see zombies.</summary>
    public float plantMaxVisionX;

    public float boardMaxY;
    public float boardMinY;
    public float boardMaxX;
    public float boardMinX;

    /// <summary>x beyond which zombies count as off the lawn on the right.</summary>
    public float zombieMaxX;

    public float zombieMinX;

    /// <summary>Bullets (and little flyers) on the board.</summary>
    public int currentBulletNum;

    /// <summary>The music chosen for the level.</summary>
    public int musicType;

    public int rowNum = 5;
    public int columnNum = 10;

    /// <summary>The save id under which the board is saved; −1 is the current save.</summary>
    public int savedID;

    /// <summary>Shots counted by the nut cannon's bullet.</summary>
    public int cannonNutCount;

    /// <summary>Slots of the seed bank.</summary>
    public int cardCountLimit = 14;

    /// <summary>Seconds for which an ice doom stops the wave clock.</summary>
    public float iceDoomFreezeTime;

    /// <summary>Chance of a critical bullet hit; 0 = none.</summary>
    public float bulletStrikeP;

    /// <summary>Damage factor of a critical bullet hit.</summary>
    public float bulletStrikeMultiplier = 1.5f;

    public float happyRandomCardTimer = 180f;
    public float happyRecoverTimer = 10f;

    public float bigStarPassiveCountDown = 50f;
    public float solarCountDown = 30f;
    public float solarMaxTime = 30f;
    public float bigStarPassiveMaxTime = 50f;
    public float bigStarActiveCountDown;
    public float bigStarActiveMaxTime = 50f;
    public float ultimateStarCountDown = 15f;
    public float ultimateStarMaxTime = 15f;

    /// <summary>Cooldown after a random Travel buff was unlocked; counts down to 0 every frame.</summary>
    public float lastRandomBuffTime;

    /// <summary>Countdown to the next present of the single-plant mode.</summary>
    public float randomPresentTime = 3f;

    /// <summary>The row-team game is running; the board then runs its row-team step instead of the level step.</summary>
    public bool isEveStart;

    /// <summary>The row-team mode has been started on this board.</summary>
    public bool isEveStarted;

    /// <summary>The row-team game plays itself.</summary>
    public bool isAutoEve;

    /// <summary>The balance option of the row-team mode.</summary>
    public bool evebalance = true;

    /// <summary>The zombie buffs of the running row-team round; zombies take a copy when they start.</summary>
    public readonly HashSet<EveZombieBuff> eveZombieBuffs = new();

    /// <summary>The row brains of a zombie-placing board, kept by its rules; none on other boards.</summary>
    public BrainManager? brainManager => rules.Brains;

    /// <summary>The level is decided; the victory rule is no longer asked.</summary>
    public bool over;

    /// <summary>Seed cards, glove and hammer have no cooldown.</summary>
    public bool freeCD;

    /// <summary>A garden plant has dropped this level (at most one).</summary>
    public bool droppedGardenPlant;

    /// <summary>The level shows the seed bank.</summary>
    public bool cardBank = true;

    public bool happyRandomCard;

    /// <summary>The second boss fight was restarted from its trophy.</summary>
    public bool boss2;

    public bool goldHypnoAward;

    /// <summary>The next victory drops a fake trophy instead of ending the level.</summary>
    public bool fakeTrophy;

    /// <summary>The row planes of the current map; fallen armour lies on them.</summary>
    public List<Transform> plane = new();

    /// <summary>The roof slope node of each row plane (roof maps only).</summary>
    public List<Transform> planeRoof = new();

    /// <summary>The plant with the largest shield.</summary>
    public Plant? maxShieldPlant;

    /// <summary>The plant steered with W, A, S, D in the single-plant mode.</summary>
    public Plant? controledPlant;

    /// <summary>The current map object.</summary>
    public GameObject? background;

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

    /// <summary>Countdown of the random-recipe refresh.</summary>
    public float randomDataUpdateTimer = 150f;

    /// <summary>Factor on the armour of zombies.</summary>
    public float zombieDefenseMultiplier = 1f;

    /// <summary>Matches needed in the match-3 level.</summary>
    public int maxMatchCount = 75;

    public int matchCount;

    /// <summary>When not −1, the player's difficulty is held at this value every frame.</summary>
    public int lockedDifficulty = -1;

    /// <summary>The board's node on the upper canvas; dropped cards and picked-up objects go under it.</summary>
    public Transform? UIParent;

    /// <summary>Runs when the board dies, in the order the callbacks were added.</summary>
    public event Action? DieEvent;
}
