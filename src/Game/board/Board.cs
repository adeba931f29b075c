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

    /// <summary>Sun, money and points, with their caps and rates.</summary>
    public readonly BoardPurse boardPurse;

    /// <summary>The wave clock, the counted health of the wave, and the rounds.</summary>
    public readonly BoardWaves boardWaves;

    /// <summary>The counts of enemies, of things made and of plants against the limit.</summary>
    public readonly BoardCounts boardCounts = new();

    /// <summary>The health labels over plants and zombies.</summary>
    public readonly BoardHealthLabels boardHealthLabels;

    /// <summary>The board's factories, added to its object when it is made.</summary>
    public CreatePlant createPlant = null!;

    public CreateZombie createZombie = null!;

    public CreateBullet createBullet = null!;

    public CreateItem createItem = null!;

    /// <summary>The board's particle and text-particle maker, added to its object when it is made.</summary>
    public ParticleManager particleManager = null!;

    /// <summary>The level's HUD, which binds itself to the board when it is put up.</summary>
    public InGameUI? inGameUI;

    /// <summary>
    /// The on-screen message the board's things show their texts in: the one on the upper canvas, which the menus
    /// share, bound when first asked for and again when it was made anew.
    /// </summary>
    public InGameText inGameText => _inGameText.Exists() ? _inGameText : _inGameText = InGameText.OnScreen;

    InGameText? _inGameText;

    public Board()
    {
        boardPurse = new BoardPurse(this);
        boardWaves = new BoardWaves(this);
        boardHealthLabels = new BoardHealthLabels(this);
        boardMap = new BoardMap(this);
        boardExtras = new BoardExtras(this);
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

    /// <summary>Bullets (and little flyers) on the board.</summary>
    public int currentBulletNum;

    public int rowNum = 5;
    public int columnNum = 10;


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

    /// <summary>What the board's rules answer of its row-team game, for the tables that read it.</summary>
    public IRowTeamGame RowTeam => rules.RowTeam;

    /// <summary>Puts a mode's rules on top of the board's rules.</summary>
    public void AddRules(Func<Board, BoardRules, BoardRules> rulesOf) => _rules = rulesOf(this, rules);

    /// <summary>The board has died; what it held is let go.</summary>
    public bool IsDead => _dead;

    public BoardGame boardGame = BoardGame.Default;

    public SceneType sceneType = SceneType.Day;

    /// <summary>The board's node on the upper canvas; dropped cards and picked-up objects go under it.</summary>
    public Transform? UIParent;

    /// <summary>Runs when the board dies, in the order the callbacks were added.</summary>
    public event Action? DieEvent;
}
