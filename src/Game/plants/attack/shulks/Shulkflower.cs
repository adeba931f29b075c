namespace Lawnguard;

/// <summary>
/// The shulk flower lashes every zombie of its row in a small box in front of it on each physics step of its
/// shooting loop, splitting its damage among them, and wears a shield that regrows every half second. Its loop
/// runs while a zombie stands in a wider search box, checked every half second.
/// </summary>
[PlantKind(PlantType.Shulkflower)]
[PlantFacts(PlantType.Shulkflower, Clips = PlantClips.Shulk)]
public partial class Shulkflower : Shooter
{
    public const float SearchSeconds = 0.5f;

    public static readonly Vector2 SearchOffset = new(1f, 0.5f), SearchSize = new(2f, 2f);
    public static readonly Vector2 AttackOffset = new(0.6f, 0.5f), AttackSize = new(1.1f, 2f);


    readonly List<Collider2D> _inBox = new();
    readonly List<Zombie> _struck = new();

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = SearchSeconds;
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (theStatus == PlantStatus.Shulkflower_shooting)
        {
            AttackUpdate();
        }
    }

    // The shulk's own strengthenings: its shield regrows twice as fast to twice its health; each zombie struck
    // takes the whole damage.
    const int ShieldRegrowth = 1, WholeDamageToEach = 2;

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        SearchUpdate();
        attributeCountdown = SearchSeconds;
        bool regrowth = Lawn.Upgraded(PlantType.Shulkflower, ShieldRegrowth);
        int cap = regrowth ? 2 * thePlantMaxHealth : thePlantMaxHealth;
        if (theShieldHealth < cap)
        {
            GetShield(regrowth ? 10 : 5);
            theShieldHealth = Math.Min(theShieldHealth, cap);
        }
    }

    /// <summary>The zombies of its row, uncharmed and targetable, in the box at the offset from the plant.</summary>
    List<Zombie> InBox(Vector2 offset, Vector2 size)
    {
        _inBox.Clear();
        _struck.Clear();
        var at = transform.position;
        Physics2D.OverlapBox(new Vector2(at.X + offset.X, at.Y + offset.Y), size, 0f, _inBox, zombieLayer);
        foreach (var collider in _inBox)
        {
            if (collider.TryGetComponent<Zombie>(out var zombie) && zombie.theZombieRow == thePlantRow
                && !zombie.isMindControlled && SearchUniqueZombie(zombie) && !_struck.Contains(zombie))
            {
                _struck.Add(zombie);
            }
        }
        return _struck;
    }

    public void SearchUpdate() => anim?.SetBool(ShootingHash, InBox(SearchOffset, SearchSize).Count > 0);

    public void AttackUpdate()
    {
        var zombies = InBox(AttackOffset, AttackSize);
        if (zombies.Count > 0)
        {
            AttackEffect(zombies);
        }
    }

    /// <summary>The damage each of the struck takes: split among them unless the star-adventure award holds.</summary>
    protected int Share(int damage, int count) =>
        Lawn.Upgraded(PlantType.Shulkflower, WholeDamageToEach) ? damage : Math.Max(1, damage / count);

    public virtual void AttackEffect(List<Zombie> zombies)
    {
        int d = Share(attackDamage, zombies.Count);
        foreach (var zombie in zombies)
        {
            zombie.TakeDamage(DmgType.Normal, d, thePlantType, false);
        }
    }

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        int shield = theShieldHealth;
        base.TakeDamage(damage, damageType);
        if (theShieldHealth < shield)
        {
            LawnFeats.Count(Lawn, LawnFeat.ShieldHit, shield - theShieldHealth);
        }
    }

    /// <summary>
    /// The loop's leaf event: a shot of the shooter cycle for the kinds that throw leaves (the twin shulk, when a
    /// zombie is in its sight); the others' lashes are all they do.
    /// </summary>
    public void AnimShootLeaf()
    {
        if (ThrowsLeaves && Shootable())
        {
            this.AnimShoot();
        }
    }

    /// <summary>Whether the loop throws leaves.</summary>
    protected virtual bool ThrowsLeaves => false;
}
