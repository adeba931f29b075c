namespace Lawnguard;

/// <summary>The base of every plant kind on the lawn.</summary>
public partial class Plant : Entity
{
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

    /// <summary>Jigsaw pieces attached to the plant.</summary>
    public List<JigsawType> jigsawType = new();

    /// <summary>Draws the whole plant on the sorting layer of its row.</summary>
    public SortingGroup? sortingGroup;

    /// <summary>The next plant of the same kind in the board's chain.</summary>
    public Plant? next;

    /// <summary>The previous plant of the same kind in the board's chain.</summary>
    public Plant? pre;

    /// <summary>0 is the normal skin.</summary>
    public int skinType;

    public int thePlantMaxHealth = 300;
    public int thePlantHealth = 300;

    /// <summary>Damage of one attack.</summary>
    public int attackDamage = 20;

    public int thePlantColumn;
    public int thePlantRow;

    /// <summary>Upgrade level, 0 to 3.</summary>
    public int theLevel;

    /// <summary>A kind's own counter: charges, energy, stored items.</summary>
    public int attributeCount;

    /// <summary>Place of a small puff inside its cell, 0 to 2.</summary>
    public int puffPlace;

    public int thePlantStage;

    /// <summary>Seconds between attacks.</summary>
    public float thePlantAttackInterval;

    /// <summary>Seconds between productions.</summary>
    public float thePlantProduceInterval;

    /// <summary>Animation speed factor.</summary>
    public float thePlantSpeed = 1f;

    /// <summary>Where the plant was placed; the water bob moves around it.</summary>
    public Vector3 startPos;

    public PlantTag plantTag;

    public PlantType thePlantType;

    /// <summary>The kind a lily pad has taken on from a plant set on it; Nothing when none.</summary>
    public PlantType theLilyType = PlantType.Nothing;

    public PlantType firstParent = PlantType.Nothing;
    public PlantType secondParent = PlantType.Nothing;

    public float thePlantAttackCountDown;
    public float thePlantProduceCountDown;
    public float attributeCountdown;

    /// <summary>A lily pad that other plants stand on.</summary>
    public bool isLily;

    /// <summary>The imitater may not copy this plant.</summary>
    public bool imitatless;

    /// <summary>Death has begun; a second death does nothing.</summary>
    public bool dying;

    /// <summary>Losing this plant loses the level.</summary>
    public bool dieMeansLose;

    public bool isConnected;

    /// <summary>A ghost plant takes no damage and craters ignore it.</summary>
    public bool isGhost;

    /// <summary>Set aside, inactive, and able to come back.</summary>
    public bool hid;

    /// <summary>Cannot be run over.</summary>
    public bool uncrashable;

    float[]? _timers;

    /// <summary>One countdown in seconds per <see cref="PlantTimer"/> value, made on first use.</summary>
    public float[] Timers => _timers ??= new float[Enum.GetValues<PlantTimer>().Length];
}
