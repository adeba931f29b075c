namespace Lawnguard;

/// <summary>
/// The frozen pear: a blocker that answers a bite with an icy cherry blast about itself every 3 s for as long as
/// a zombie eats it, chilling the zombies it hits for 15 s and adding to their freeze.
/// </summary>
[PlantKind(PlantType.FrozenPear)]
public partial class FrozenPear : Plant
{
    /// <summary>Seconds between blasts while it is eaten.</summary>
    public const float EatenCycle = 3f;

    /// <summary>Seconds between checks while nobody eats it.</summary>
    public const float IdleCycle = 1.5f;

    static readonly int ShootTrigger = Animator.StringToHash("shoot");

    /// <summary>The name of the damaged look in the template, the first child of the pear's picture.</summary>
    public const string DamagedName = "HeadDamaged";

    /// <summary>The pear's picture; its first child is the damaged look.</summary>
    public GameObject? changeSprite;

    readonly List<Collider2D> _touching = new();

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = IdleCycle;
        changeSprite ??= transform.FindDeep(DamagedName)?.parent?.gameObject;
    }

    /// <summary>It reads as being eaten exactly while some zombie of its row bites it.</summary>
    public override void FixedUpdate()
    {
        base.FixedUpdate();
        theStatus = PlantStatus.Defalut;
        if (Lawn is not { } board)
        {
            return;
        }
        foreach (var zombie in board.zombieArray)
        {
            if (zombie.Exists() && zombie.theZombieRow == thePlantRow && zombie.theAttackTarget == gameObject
                && zombie.theStatus != ZombieStatus.Dying)
            {
                theStatus = PlantStatus.FindEnermy;
                return;
            }
        }
    }

    public override void AttributeEvent()
    {
        if (theStatus == PlantStatus.FindEnermy)
        {
            anim?.SetTrigger(ShootTrigger);
            attributeCountdown = EatenCycle;
        }
        else
        {
            attributeCountdown = IdleCycle;
        }
    }

    /// <summary>The blast event of its clip.</summary>
    public void AnimShoot()
    {
        var foot = FootPoint;
        Lawn?.boardAction.CreateCherryExplode(new Vector2(foot.X, foot.Y + 0.5f), thePlantRow, CherryBombType.IceCharry,
            attackDamage, thePlantType, Action, true);
    }

    /// <summary>What the blast does to each zombie it hits: chilled for 15 s and 35 freeze points.</summary>
    public void Action(Zombie zombie)
    {
        zombie.SetCold(15f, 0, false);
        zombie.AddfreezeLevel(35);
    }

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        base.TakeDamage(damage, damageType);
        ReplaceSprite();
    }

    /// <summary>Below half its health the damaged look shows.</summary>
    public override void ReplaceSprite()
    {
        if (changeSprite == null || !changeSprite.TryGetComponent<SpriteRenderer>(out var body))
        {
            return;
        }
        bool hurt = thePlantHealth < thePlantMaxHealth / 2;
        body.enabled = !hurt;
        if (changeSprite.transform.childCount > 0)
        {
            changeSprite.transform.GetChild(0).gameObject.SetActive(hurt);
        }
    }
}
