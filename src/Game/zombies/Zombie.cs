namespace Lawnguard;

/// <summary>
/// The base of every zombie kind: its stats, armours, speed factors, row and the state its steps keep. Kinds
/// derive from it and override its virtual operations; the behaviour is split by topic over the partial files
/// Zombie.Lifecycle, Zombie.Movement, Zombie.Eating, Zombie.Damage, Zombie.Death and Zombie.Status.
/// </summary>
public partial class Zombie : Entity
{
    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    internal GameServices services => board.LevelServices;

    /// <summary>Sorting order of the butter drawn on a buttered zombie.</summary>
    public const int butterLayer = 140;

    /// <summary>Sorting order of the kelp holding a kelped zombie.</summary>
    public const int kelpLayer = 139;

    /// <summary>Sorting order of the ice block of a frozen zombie.</summary>
    public const int iceLayer = 138;

    /// <summary>The tint of each colour state; a state without an entry reads as white.</summary>
    public static readonly Dictionary<ZombieColor, Color> ColorDictionary;

    static Zombie()
    {
        ColorDictionary = new Dictionary<ZombieColor, Color>
        {
            [ZombieColor.Lunar] = new(0.6132076f, 0.2169366f, 0.2200257f, 1f),
            [ZombieColor.Gold] = new(0.9867097f, 1f, 0.6179246f, 1f),
            [ZombieColor.Ember] = new(0.9302821f, 0.5473478f, 0.9433962f, 1f),
            [ZombieColor.Cold] = new(0.3529412f, 0.39215687f, 1f, 1f),
            [ZombieColor.MindConrolled] = new(0.8235294f, 0.47058824f, 1f, 1f),
            [ZombieColor.Jalaed] = new(1f, 0.627451f, 0.627451f, 1f),
            [ZombieColor.Doom] = new(0.8235294f, 0.078431375f, 0.078431375f, 1f),
            [ZombieColor.Poison] = new(0.58f, 1f, 0.56f, 1f),
            [ZombieColor.Poison_with_cold] = new(0.47f, 0.7f, 0.78f, 1f),
        };
    }

    /// <summary>An ordinary zombie fights for the other side until it is hypnotised.</summary>
    public Zombie()
    {
        team = Team.AI;
        // Made with the zombie, and set back with it when it is reused, so that its first butter allocates nothing.
        endedButter = new ButterEffect(this, 0f, 1f);
    }

    public ZombieType theZombieType;
    public FirstArmorType theFirstArmorType = FirstArmorType.Nothing;
    public SecondArmorType theSecondArmorType = SecondArmorType.Nothing;
    public UniqueItemType theUniqueItemType = UniqueItemType.Nothing;

    /// <summary>Behaviour state; Dying once dead.</summary>
    public ZombieStatus theStatus = ZombieStatus.Default;

    /// <summary>Walking direction: left normally, right when hypnotised or scared.</summary>
    public Towards towards = Towards.Left;

    /// <summary>The worn armour's object; none without a first armour.</summary>
    public GameObject? theFirstArmor;

    /// <summary>The carried armour's object; none without a second armour.</summary>
    public GameObject? theSecondArmor;

    // Room for the one item a kind adds as it wakes: trees built ahead wake first when handed out in play, and a
    // list grown then is made in the middle of a frame.
    /// <summary>Objects of the kind's special items.</summary>
    public List<GameObject> theUniqueItems = new(1);

    // Room for the one worn piece a template gives, listed as the zombie wakes (see AddWearParts).
    /// <summary>Sprite parts that kinds swap when damaged.</summary>
    public List<Transform> changeSprites = new(1);

    /// <summary>Muzzle point of shooting kinds.</summary>
    public Transform? shoot;

    public int theHealth = 270;
    public int theMaxHealth = 270;

    /// <summary>0 means no first armour.</summary>
    public int theFirstArmorHealth;
    public int theFirstArmorMaxHealth;

    /// <summary>0 means no second armour.</summary>
    public int theSecondArmorHealth;
    public int theSecondArmorMaxHealth;

    /// <summary>Damage of one bite.</summary>
    public int theAttackDamage = 50;

    /// <summary>Tier of the zombie; above 1 it shows in the health label and multiplies crash damage.</summary>
    public int level = 1;

    /// <summary>Freeze points that freeze the zombie.</summary>
    public int freezeMaxLevel = 100;

    /// <summary>Lawn row, 0 at the top.</summary>
    public int theZombieRow;

    public int freezeLevel;
    public int poisonLevel;

    /// <summary>General counter for kinds.</summary>
    public int attributeCount;

    /// <summary>1 or 2: the zombie drops a reward on death.</summary>
    public int awardLevel;

    public int kelpTimes;

    /// <summary>Armour value: damage is scaled by 100 / (100 + armour).</summary>
    public float theArmor;

    /// <summary>Current speed factor, recomputed every frame.</summary>
    public float theSpeed = 1f;

    /// <summary>Base walking speed factor.</summary>
    public float theOriginSpeed = 1f;

    /// <summary>The row-team round's zombie buffs this zombie carries, copied from its board when it is made.</summary>
    public readonly HashSet<EveZombieBuff> eveBuffs = new();

    /// <summary>0 while frozen.</summary>
    public float freezeSpeed = 1f;

    public float coldSpeed = 1f;
    public float butterSpeed = 1f;
    public float kelpSpeed = 1f;

    /// <summary>0 while turning away from garlic.</summary>
    public float garlicSpeed = 1f;

    /// <summary>Speed factor set by kinds.</summary>
    public float uniqueSpeed = 1f;

    /// <summary>Speed factor set by black holes.</summary>
    public float holeSpeed = 1f;

    /// <summary>Seconds of a short lock that other code sets; counted down every frame.</summary>
    public float dogeTime;

    /// <summary>Seconds to the next <see cref="AttributeEvent"/>.</summary>
    public float attributeCountDown;

    /// <summary>Seconds alive.</summary>
    public float existTime;

    /// <summary>Seconds of ladder climbing left.</summary>
    public float ladderTime;

    public bool inWater;

    /// <summary>Hypnotised: fights for the player.</summary>
    public bool isMindControlled;

    /// <summary>Set by kinds while they cross rows; blocks contact and garlic.</summary>
    public bool isChangingRow;

    /// <summary>Biting a target.</summary>
    public bool isAttacking;

    /// <summary>The Ember mark came from a top-tier source.</summary>
    public bool ultiEmbered;

    /// <summary>Explodes as a doom blast on death.</summary>
    public bool isDoom;

    /// <summary>Explodes as a small doom blast on death.</summary>
    public bool garlicDoom;

    /// <summary>Shrunk once.</summary>
    public bool isSmall;

    /// <summary>The death doom blast leaves a crater.</summary>
    public bool doomWithPit = true;

    /// <summary>The head is off and health drains away every physics step.</summary>
    public bool beforeDying;

    /// <summary>Made by a split on death; does not split again.</summary>
    public bool isSplited;

    /// <summary>Gold zombie: gold tint, points for the board on death.</summary>
    public bool isGold;

    /// <summary>Blown away by a blower.</summary>
    public bool isBlowed;

    /// <summary>A preview copy shown before a level.</summary>
    public bool isPreview;

    /// <summary>A display zombie that does not fight.</summary>
    public bool isIdle;

    /// <summary>Takes up to double damage as its health falls.</summary>
    public bool fragile;

    /// <summary>Made by a revive on death; does not revive again.</summary>
    public bool revived;

    /// <summary>Hypnosis marks of seven colours, set by colourful hypnotic shots.</summary>
    public bool[] controlledLevel = new bool[7];

    /// <summary>What the zombie bites.</summary>
    public GameObject? theAttackTarget
    {
        get => _attackTarget;
        set
        {
            _attackTarget = value;
            _attackPlant = null;
        }
    }

    GameObject? _attackTarget;

    // The plant of the target as its lookup found it, kept while it lives: components are only ever added after
    // the ones an object has, so the first live plant stays the first until it is destroyed. A zombie checks its
    // target at every physics step and on every bite.
    Plant? _attackPlant;

    /// <summary>The first live plant component of <paramref name="target"/>, as <c>GetComponent</c> finds it.</summary>
    Plant? PlantOf(GameObject target)
    {
        var kept = _attackPlant;
        if (kept.Exists() && ReferenceEquals(kept.gameObject, target))
        {
            return kept;
        }
        var plant = target.GetComponent<Plant>();
        if (plant != null && ReferenceEquals(target, _attackTarget))
        {
            _attackPlant = plant;
        }
        return plant;
    }

    public Rigidbody2D? rb;

    /// <summary>The contact collider.</summary>
    public Collider2D? col;

    /// <summary>Draws the zombie in its row's sorting layer "zombie{row}".</summary>
    public SortingGroup? sortingGroup;

    /// <summary>A carried water spray, set off by the first chill.</summary>
    public WaterSpray? waterSpray;

    /// <summary>Head sprite swapped while garlicked.</summary>
    public SpriteRenderer? headGarlic;

    /// <summary>Jaw sprite hidden while garlicked.</summary>
    public SpriteRenderer? jawGarlic;

    /// <summary>The floating health label, when made.</summary>
    public TextRenderer? healthText;

    /// <summary>The label's black shadow copy.</summary>
    public TextRenderer? healthTextShadow;

    /// <summary>Previous zombie of the same kind in the board's chain.</summary>
    public Zombie? pre;

    /// <summary>Next zombie of the same kind in the board's chain.</summary>
    public Zombie? next;

    /// <summary>The route corner the zombie heads for; none while it walks its row.</summary>
    public Corner? targetCorner;

    /// <summary>Run when an animation state carrying the default or the end state script is left.</summary>
    public Action? defaultAction;

    /// <summary>Named countdowns in seconds.</summary>
    public Dictionary<ZombieTimer, float> timers = new();

    /// <summary>
    /// Armour value added by each source, with room for every kind of lent armour at once made with the zombie: a
    /// reused zombie's table is only cleared, so no life takes new room for its first bonus (a pumpkin fly's hit, a
    /// leader's armour).
    /// </summary>
    public Dictionary<ArmorBonus, float> armorBonus = new(ArmorBonusKinds);

    /// <summary>The layers "Plant" and "TorchWood".</summary>
    public LayerMask plantLayer;

    /// <summary>The layer "Zombie".</summary>
    public LayerMask zombieLayer;

    /// <summary>The layer "MindControlledZombie".</summary>
    public LayerMask mindControlledZombieLayer;

    /// <summary>Damage stage of the first armour's sprite, used by kinds.</summary>
    public int theFirstArmorBroken;

    /// <summary>Damage stage of the second armour's sprite, used by kinds.</summary>
    public int theSecondArmorBroken;

    /// <summary>Hits taken.</summary>
    public int takeDamageTimes;

    /// <summary>Largest hit inside the current short window.</summary>
    public int lastMaxDamage;

    /// <summary>Multiplier for the next hit above 100.</summary>
    public float hugeDamage = 1f;

    /// <summary>Horizontal speed used by kinds.</summary>
    public float vx;

    /// <summary>Vertical speed used by kinds.</summary>
    public float vy;

    /// <summary>Seconds of hit flash left.</summary>
    public float flashTime;

    /// <summary>Multiplier of all damage taken.</summary>
    public float takeDmgMultiplier = 1f;

    /// <summary>Seconds since the last hit.</summary>
    public float lastTakeDamageDuring;

    /// <summary>Right edge beyond which the zombie is removed.</summary>
    public float deadRight;

    /// <summary>Left edge beyond which the zombie is removed.</summary>
    public float deadLeft;

    /// <summary>Vertical speed used by kinds.</summary>
    public float dy = 10f;

    /// <summary>The arm has fallen off.</summary>
    public bool loseHand;

    /// <summary>Reason of the first <see cref="Die"/> call; −1 while alive.</summary>
    public int dieReason = -1;

    /// <summary>Fireflies on the zombie, at most 20.</summary>
    public int fireFlyedCount;

    /// <summary>The death sun has been dropped.</summary>
    public bool droppedSun;

    /// <summary>A garlic reaction is pending.</summary>
    public bool eatGarlic;

    /// <summary>Head sprite to restore after garlic.</summary>
    public Sprite? headOriginalSprite;

    /// <summary>The firefly swarm object.</summary>
    public GameObject? fireFly;

    /// <summary>The head object on which butter is drawn.</summary>
    public GameObject? butterHead;

    /// <summary>The jaw object, where bite crumbs appear.</summary>
    public GameObject? zombieJaw;

    /// <summary>Tint last written to the sprites.</summary>
    public Color currentColor = new(0f, 0f, 0f, 0f);

    /// <summary>Column and row of the last ladder climbed.</summary>
    public Vector2 lastLadder = new(-1f, -1f);

    /// <summary>Scratch list for mixing tints, with room for all seven that can mix (see UpdateColor).</summary>
    public List<Color> colorsBuffers = new(7);

    /// <summary>Body health plus first-armour health.</summary>
    public int CurrentFirstHealth => theHealth + theFirstArmorHealth;

    /// <summary>Body plus both armours' health.</summary>
    public int CurrentAllHealth => theHealth + theFirstArmorHealth + theSecondArmorHealth;

    /// <summary>Maximum body health plus both armours' maximum health.</summary>
    public int TotalAllHealth => theMaxHealth + theFirstArmorMaxHealth + theSecondArmorMaxHealth;

    /// <summary>Maximum body health plus maximum first-armour health.</summary>
    public float TotalFirstHealth => theMaxHealth + theFirstArmorMaxHealth;

    /// <summary>The share of its armour that the plants' hits pass through, from 0 to 1, as the Travel run sets it.</summary>
    public float armourPiercing;

    /// <summary>
    /// The armour factor of a hit: 100 / (armour + 100), the pierced share taken off the armour and a negative armour
    /// counting as none.
    /// </summary>
    public float DamageMultiplier => 100f / (MathF.Max(theArmor * (1f - armourPiercing), 0f) + 100f);

    /// <summary>
    /// <see cref="TotalFirstHealth"/> without loss: a float drops whole points above 16,777,216, a double holds every
    /// sum of two whole numbers.
    /// </summary>
    public double WholeFirstHealth => (double)theMaxHealth + theFirstArmorMaxHealth;

    /// <summary>
    /// A share of <see cref="TotalFirstHealth"/>, truncated. Taken from the whole numbers in double precision:
    /// single precision would make three tenths of 100,000,000 into 30,000,002.
    /// </summary>
    public int ShareOfFirstHealth(double share) => Truncated(WholeFirstHealth * share);

    /// <summary>An amount worked out in double precision, truncated toward zero and held inside the whole numbers.</summary>
    public static int Truncated(double amount) =>
        double.IsNaN(amount) ? 0 : (int)Math.Clamp(amount, int.MinValue, int.MaxValue);

    /// <summary>Not headless, not dying and with body health left.</summary>
    public bool Alive => !beforeDying && theStatus != ZombieStatus.Dying && theHealth > 0;

    /// <summary>A giant boss, by its kind's facts.</summary>
    public bool IsGiantBoss => KindFacts.Of(theZombieType).GiantBoss;

    /// <summary>The lawn column under the foot point.</summary>
    public int Column => Lawnf.GetColumnFromX(FootPoint.X);

    /// <summary>The terrain of the cell under the zombie; grass without a board.</summary>
    public BoxType BoxType => Lawn?.GetBoxType(Column, theZombieRow) ?? BoxType.Grass;

    /// <summary>The middle of the top edge of the contact collider; without one, 0.5 above the foot point.</summary>
    public Vector2 ColliderPosition
    {
        get
        {
            if (col.Exists())
            {
                var b = col.bounds;
                return new Vector2(b.center.X, b.center.Y + b.extents.Y);
            }
            var foot = FootPoint;
            return new Vector2(foot.X, foot.Y + 0.5f);
        }
    }

    /// <summary>The ground point: the "Shadow" child, or the object itself when it has none.</summary>
    public Vector3 FootPoint => axis.Exists() ? axis.position : transform.position;

    /// <summary>The board the zombie belongs to: its own, else the running one.</summary>
    public Board? Lawn => board.Exists() ? board : Board.Instance.Exists() ? Board.Instance : null;

    /// <summary>Sets a status unless the zombie is dying: nothing brings a dead zombie back to its feet.</summary>
    public void ChangeStatus(ZombieStatus targetStatus)
    {
        if (theStatus != ZombieStatus.Dying)
        {
            theStatus = targetStatus;
        }
    }
}
