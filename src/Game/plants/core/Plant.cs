namespace Lawnguard;

/// <summary>
/// The base of every plant kind on the lawn: its cell, health, shield and damage, the countdowns that drive
/// attacks, production and the periodic ability, the per-plant timers, the stat modifier tables and the links
/// into the board's plant collections. Kinds extend it by overriding its virtual operations and calling the base.
/// </summary>
public partial class Plant : Entity
{
    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    internal GameServices services => board.LevelServices;

    /// <summary>The family flags of a plant kind, all false until the factory sets them.</summary>
    public struct PlantTag
    {
        public bool flyingPlant;
        public bool hardLandPlant;
        public bool waterPlant;
        public bool pumpkinPlant;
        public bool lanternPlant;
        public bool smallLanternPlant;
        public bool puffPlant;
        public bool nutPlant;
        public bool tallNutPlant;
        public bool potatoPlant;
        public bool caltropPlant;
        public bool tanglekelpPlant;
        public bool magnetPlant;
        public bool potPlant;
        public bool doubleBoxPlant;
        public bool spickRockPlant;
        public bool icePlant;
        public bool firePlant;
    }

    /// <summary>What OnPlantInjured and OnPlantRecover carry: the plant and the health lost or gained.</summary>
    public class PlantHealthChangeData
    {
        public Plant plant;
        public int value;

        public PlantHealthChangeData(Plant plant, int value)
        {
            this.plant = plant;
            this.value = value;
        }
    }

    /// <summary>Jigsaw pieces attached to the plant.</summary>
    public List<JigsawType> jigsawType = new();

    /// <summary>Zombies a kind that tracks several targets works on; emptied when the plant is destroyed.</summary>
    public List<Zombie> zombieList = new();

    /// <summary>Draws the whole plant on the sorting layer of its row.</summary>
    public SortingGroup? sortingGroup;

    /// <summary>The level badge over an upgraded plant.</summary>
    public GameObject? levelIcon;

    /// <summary>The star badge of a starred plant.</summary>
    public GameObject? cheatIcon;

    /// <summary>A plant this one acts on: healers, shields, shots aimed at plants.</summary>
    public Plant? targetPlant;

    /// <summary>The zombie a grabbing or biting plant holds.</summary>
    public Zombie? targetZombie;

    /// <summary>A zombie that has cursed this plant.</summary>
    public Zombie? cursedZombie;

    /// <summary>Muzzle point where bullets appear.</summary>
    public Transform? shoot;

    public Transform? shoot2;

    /// <summary>The next plant of the same kind in the board's chain.</summary>
    public Plant? next;

    /// <summary>The previous plant of the same kind in the board's chain.</summary>
    public Plant? pre;

    public Plant? snakeNext;
    public Plant? snakePre;

    public Rigidbody2D? rb;

    /// <summary>The partner set by <see cref="Connected"/>.</summary>
    public Plant? connectPlant;

    /// <summary>A shielding jalapeno puff that may save this plant from death.</summary>
    public Plant? jalapuff;

    /// <summary>0 is the normal skin.</summary>
    public int skinType;

    public int thePlantMaxHealth = 300;

    /// <summary>Current health; the plant dies in its next per-frame step once it is below 1.</summary>
    public int thePlantHealth = 300;

    /// <summary>Points that absorb damage before health.</summary>
    public int theShieldHealth;

    /// <summary>Damage of one attack.</summary>
    public int attackDamage = 20;

    public int thePlantColumn;
    public int thePlantRow;
    public int magnetCount;

    /// <summary>Upgrade level, 0 to 3.</summary>
    public int theLevel;

    /// <summary>0: not wheat; 1: turns into a row-team plant; any other: turns into a random top-tier plant.</summary>
    public int wheatType;

    /// <summary>How many freezes are in force.</summary>
    public int disableCount;

    /// <summary>A kind's own counter: charges, energy, stored items (a gold sunflower's is sun the counter shows).</summary>
    public int attributeCount
    {
        get => _attributeCount;
        set
        {
            _attributeCount = value;
            if (KindFacts.Of(thePlantType).StoresSun)
            {
                board?.Purse.StoredSunChanged();
            }
        }
    }

    int _attributeCount;

    public int shootingLevel;
    public int killCount;

    /// <summary>Place of a small puff inside its cell, 0 to 2.</summary>
    public int puffPlace;

    /// <summary>Base sorting order of the plant.</summary>
    public int baseLayer;

    /// <summary>The cell's light level, copied every frame.</summary>
    public int currentLightLevel;

    public int butterP = 4;

    public int thePlantStage;

    /// <summary>Factor on damage taken.</summary>
    public float defence = 1f;

    /// <summary>World units per second when the plant glides to its cell.</summary>
    public float moveSpeed = 8f;

    /// <summary>Seconds between attacks.</summary>
    public float thePlantAttackInterval;

    /// <summary>Seconds between productions.</summary>
    public float thePlantProduceInterval;

    /// <summary>Animation speed factor, written into the animation float "Speed" every frame.</summary>
    public float thePlantSpeed = 1f;

    /// <summary>The last brightness given to the sprites.</summary>
    public float brightness = 1f;

    /// <summary>The plant's production pulse, used again for each production.</summary>
    internal readonly Producer.PulseRoutine pulse = new();

    public float moveTime;

    /// <summary>Extra attack countdown rate: the countdown also loses this × frame time.</summary>
    public float attackSpeedAdder;

    /// <summary>Rate of the ability countdown.</summary>
    public float attributeSpeed = 1f;

    public float attributeFloat;

    /// <summary>Per-plant random pace factor, 0.9 to 1.1.</summary>
    public float theOriginSpeed;

    /// <summary>World x: the right-hand limit of what the plant sees.</summary>
    public float vision;

    /// <summary>Where the plant was placed; the water bob moves around it.</summary>
    public Vector3 startPos;

    /// <summary>The aim point chosen by the player for cannon kinds.</summary>
    public Vector3 cannonTarget;

    public PlantTag plantTag;

    public PlantStatus theStatus = PlantStatus.Defalut;

    public PlantType thePlantType;

    /// <summary>The kind a lily pad has taken on from a plant set on it; Nothing when none.</summary>
    public PlantType theLilyType = PlantType.Nothing;

    public PlantType firstParent = PlantType.Nothing;
    public PlantType secondParent = PlantType.Nothing;

    /// <summary>Runs when the plant's animation leaves a state marked by the default-status script.</summary>
    public Action? defaultAction;
    public LayerMask zombieLayer;
    public LayerMask plantLayer;
    public LayerMask bulletLayer;
    public LayerMask potLayer;
    public LayerMask airLayer;

    public float thePlantAttackCountDown;
    public float thePlantProduceCountDown;

    /// <summary>Seconds to the next <see cref="AttributeEvent"/>; idle at 0.</summary>
    public float attributeCountdown;

    /// <summary>Seconds left of the hit flash.</summary>
    public float lightCountDown;

    /// <summary>Seconds left of the super-skill glow; also the super-skill cooldown.</summary>
    public float flashCountDown;

    public float wheatTime;
    public float lastTakeDamgeTime;

    /// <summary>Game time of the last bite crumbs drawn at this plant (see <see cref="Zombie.CrumbSpacing"/>).</summary>
    internal float crumbsDrawnAt = float.NegativeInfinity;

    /// <summary>A lily pad that other plants stand on.</summary>
    public bool isLily;

    /// <summary>The imitater may not copy this plant.</summary>
    public bool imitatless;

    /// <summary>Zombies do not bite it.</summary>
    public bool invincible;

    /// <summary>Enemy bullets pass over it.</summary>
    public bool isShort;

    /// <summary>Death has begun; a second death does nothing.</summary>
    public bool dying;

    /// <summary>Held lit by the pointer; hit flashes are skipped.</summary>
    public bool alwaysLightUp;

    /// <summary>Has been run over once.</summary>
    public bool isCrashed;

    public bool melonSputter;

    /// <summary>Losing this plant loses the level.</summary>
    public bool dieMeansLose;

    public bool isGray;
    public bool isConnected;
    public bool keepShooting;
    public bool waitingDestory;

    /// <summary>A ghost plant takes no damage and always counts as having a target.</summary>
    public bool isGhost;

    /// <summary>Set aside, inactive, and able to come back.</summary>
    public bool hid;

    /// <summary>Cannot be run over.</summary>
    public bool uncrashable;

    public bool isFlashing;

    /// <summary>Survives one lethal hit with 1 health.</summary>
    public bool undead;

    /// <summary>Zombies that bite it react as to garlic.</summary>
    public bool garlic;

    /// <summary>Follows the water bob on water cells.</summary>
    public bool freeMoving = true;

    public bool starUp;

    public Dictionary<PlantDamageAdder, float> damageAdder = new();
    public Dictionary<PlantHealthAdder, float> healthAdder = new();
    public Dictionary<PlantSpeedAdder, float> speedAdder = new();

    static readonly int s_timerCount = Enum.GetValues<PlantTimer>().Length;

    // Made with the plant, so a reused plant sets its own back instead of making new ones.
    readonly float[] _timers = new float[s_timerCount];

    /// <summary>One countdown in seconds per <see cref="PlantTimer"/> value.</summary>
    public float[] Timers => _timers;

    /// <summary>The plant acts: its animation runs and the game is in play.</summary>
    public bool Active => anim != null && anim.speed != 0f && services.Status == GameStatus.InGame;

    /// <summary>The terrain of the plant's cell.</summary>
    public BoxType BoxType => Lawn?.gridSystem.GetBoxType(thePlantColumn, thePlantRow) ?? BoxType.Grass;

    /// <summary>The largest damage one hit may deal.</summary>
    public virtual int LimDamage => int.MaxValue;

    /// <summary>The board the plant stands on: its own, else the running one.</summary>
    public Board? Lawn => board != null ? board : Board.Instance;

    protected bool TimerRuns(PlantTimer timer) => Timers[(int)timer] > 0f;
}
