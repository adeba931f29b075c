namespace Lawnguard;

/// <summary>The base of every zombie kind.</summary>
public partial class Zombie : Entity
{
    public ZombieType theZombieType;
    public FirstArmorType theFirstArmorType = FirstArmorType.Nothing;
    public SecondArmorType theSecondArmorType = SecondArmorType.Nothing;
    public ZombieStatus theStatus = ZombieStatus.Default;

    /// <summary>Walking direction: left normally, right when hypnotised or scared.</summary>
    public Towards towards = Towards.Left;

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

    public int level = 1;

    /// <summary>Lawn row, 0 at the top.</summary>
    public int theZombieRow;

    /// <summary>Armour value: damage is scaled by 100 / (100 + armour).</summary>
    public float theArmor;

    /// <summary>Base walking speed factor.</summary>
    public float theOriginSpeed = 1f;

    /// <summary>Hypnotised: fights for the player.</summary>
    public bool isMindControlled;

    /// <summary>Explodes as a doom blast on death.</summary>
    public bool isDoom;

    /// <summary>The death doom blast leaves a crater.</summary>
    public bool doomWithPit = true;

    /// <summary>The head is off and health drains away.</summary>
    public bool beforeDying;

    /// <summary>Made by a split on death; does not split again.</summary>
    public bool isSplited;

    /// <summary>A preview copy shown before a level.</summary>
    public bool isPreview;

    /// <summary>A display zombie that does not fight.</summary>
    public bool isIdle;

    /// <summary>Made by a revive on death; does not revive again.</summary>
    public bool revived;

    public Rigidbody2D? rb;

    /// <summary>The contact collider.</summary>
    public Collider2D? col;

    public SortingGroup? sortingGroup;

    /// <summary>The floating health label, when shown.</summary>
    public TextRenderer? healthText;

    /// <summary>The route corner the zombie heads for; none while it walks its row.</summary>
    public Corner? targetCorner;

    /// <summary>Maximum body health plus maximum first-armour health.</summary>
    public float TotalFirstHealth => theMaxHealth + theFirstArmorMaxHealth;

    /// <summary>Body health plus first-armour health.</summary>
    public int CurrentFirstHealth => theHealth + theFirstArmorHealth;

    /// <summary>Maximum body health plus both armours' maximum health.</summary>
    public int TotalAllHealth => theMaxHealth + theFirstArmorMaxHealth + theSecondArmorMaxHealth;

    /// <summary>
    /// The entry of every hit. The damage chain through the armours and the body belongs to the zombie's own
    /// damage rules, which kinds extend; the base takes nothing yet.
    /// </summary>
    public virtual void TakeDamage(DmgType theDamageType, int theDamage, PlantType reportType = PlantType.Nothing,
        bool fix = false)
    {
    }
}
