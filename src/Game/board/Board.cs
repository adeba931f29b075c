namespace Lawnguard;

/// <summary>
/// The controller of one running level, reached everywhere through <see cref="Instance"/>. It owns the level's
/// counters, entity lists, mode flags and lawn grid.
/// </summary>
public partial class Board : Behaviour
{
    /// <summary>
    /// The mode flags of a level. A value: copying it copies every flag. A custom level file stores it whole,
    /// keyed by flag name, so the order of the flags is part of that format.
    /// </summary>
    public struct BoardTag
    {
        public bool rhythmGame;
        public bool imZombieBoss;
        public bool allScaryPotShow;
        public bool customEdit;
        public bool allCards;
        public bool isIZ;
        public bool HorseBoss;
        public bool Iz_ai;
        public bool rShowHealth;
        public bool lessSun;
        public bool lessMoney;
        public bool zombieDropSun;
        public bool disableNormalSun;
        public bool zombieRevive;
        public bool isScaredyDream;
        public bool isTowerDefence;
        public bool isShooting;
        public bool rogueShooting;
        public bool newShooting;
        public bool isSeedRain;
        public bool isIndestructible;
        public bool isColumn;
        public bool isSuperRandom;
        public bool isElementRandom;
        public bool isDrawCards;
        public bool isUltimateSuperRandom;
        public bool isNight;
        public bool isBigMap;
        public bool freeCamera;
        public bool isEndless;
        public bool isTravel;
        public bool isEasyTravel;
        public bool randomTravel;
        public bool superCustomEditorMode;
        public bool enableTravelPlant;
        public bool enableAllTravelPlant;
        public bool enableTravelBuff;
        public bool isRoof;
        public bool isGarden;
        public bool isMirror;
        public bool isConvey;
        public bool isExchange;
        public bool shooting_loon;
        public bool isBoss;
        public bool isBoss2;
        public bool isFreeCardSelect;
        public bool isTutor;
        public bool isObsidianImp;
        public bool isDixMix;
        public bool isSingle;
        public bool bungiBattle;
        public bool isBejeweled;
        public bool isBubbleGame;
        public bool isScaryPot;
        public bool isMidMap;
        public bool isChess;
        public bool isMidMap2;
        public bool isLookStar;
        public bool isGardenBattle;
        public bool isRandomMix;
        public bool isRandomMix2;
        public bool freeGloveZombie;
        public bool disableMower;
        public bool isHappyRandom;
        public bool oppsiteBuff;
        public bool pvpScaryPot;
        public bool pvpRandom;
        public bool ultimateEndless;
        public bool isHammerZombie;
        public bool fastZombie;
        public bool isHugeGravity;
        public bool zombieSplit;
        public bool fullStrike;
        public bool billiardBall;
        public bool isSnake;
        public bool isSquash;
        public bool zombieBattle;
        public bool plantingZombie;
        public bool is2048;
        public bool isRogue;
        public bool isFruitNinjia;
        public bool isFruitNinjia2;
        public bool lightShadow;
        public bool isLoonGame;
        public bool snowBoss;
        public bool playerShooting;
        public bool smallZombie;
        public bool isFlagGame;
        public bool isTreasure;
        public bool isBrick;
        public bool disableSummonZombie;
        public bool disableSelectCard;
        public bool disableInInterlude;
    }

    /// <summary>The running board.</summary>
    public static Board? Instance;

    /// <summary>The plant lists of the level.</summary>
    public BoardEntity boardEntity = new();

    /// <summary>The lawn cells, made when the board is created.</summary>
    public GridSystem gridSystem = null!;

    /// <summary>
    /// Every zombie on the board, enemies and mind-controlled ones; a new zombie takes the first empty slot, else
    /// the end.
    /// </summary>
    public List<Zombie?> zombieArray = new();

    /// <summary>The zombies of each kind.</summary>
    public Dictionary<ZombieType, List<Zombie>> zombieHeads = new();

    /// <summary>The current wave; 0 before the first.</summary>
    public int theWave;

    /// <summary>The number of waves of the level.</summary>
    public int theMaxWave;

    public int rowNum = 5;
    public int columnNum = 10;

    /// <summary>The row-team mode has been started on this board.</summary>
    public bool isEveStarted;

    /// <summary>The balance option of the row-team mode.</summary>
    public bool evebalance = true;

    public BoardTag boardTag;

    public override void Awake() => Instance = this;
}
