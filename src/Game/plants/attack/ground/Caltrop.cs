namespace Lawnguard;

/// <summary>
/// Spikes on the ground. On their timer they strike every zombie of their row in their small reach box with damage
/// that ignores shields; a vehicle that rolls onto them is wrecked, and the plain caltrop with it.
/// </summary>
[PlantKind(PlantType.Caltrop, PlantType.FireCaltrop)]
public partial class Caltrop : Attacker
{
    /// <summary>Width of the reach box, centred on the ground point and one unit high.</summary>
    public float range = 1f;

    static readonly int AttackTrigger = Animator.StringToHash("attack");

    // Reused by every query of the reach box.
    readonly List<Collider2D> _inReach = new();

    /// <summary>The box the kind strikes and the layers it strikes on.</summary>
    protected virtual (Vector2 size, int layers) StrikeBox => (new Vector2(range, 1f), Physics2D.AllLayers);

    public override void Update()
    {
        base.Update();
        if (thePlantAttackCountDown <= 0f)
        {
            return;
        }
        UpdateAttackCountDown();
        if (thePlantAttackCountDown <= 0f)
        {
            ReadyToAttack();
            thePlantAttackCountDown = thePlantAttackInterval + Random.Range(-0.1f, 0.1f);
        }
    }

    /// <summary>Starts the strike when a zombie it may target stands in its reach.</summary>
    public void ReadyToAttack()
    {
        foreach (var zombie in InReach(new Vector2(range, 1f), zombieLayer))
        {
            if (zombie.theZombieRow == thePlantRow && SearchUniqueZombie(zombie))
            {
                anim?.SetTrigger(AttackTrigger);
                return;
            }
        }
    }

    /// <summary>A vehicle touching the caltrop starts the strike at once.</summary>
    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.TryGetComponent<Zombie>(out var zombie) && zombie.theStatus != ZombieStatus.Dying
            && zombie.theZombieRow == thePlantRow && !zombie.isMindControlled && TypeMgr.IsDriverZombie(zombie.theZombieType))
        {
            anim?.SetTrigger(AttackTrigger);
        }
    }

    /// <summary>The zombies whose colliders meet the box of the size around the ground point, on the layers.</summary>
    protected List<Zombie> InReach(Vector2 size, int layers)
    {
        _inReach.Clear();
        var foot = FootPoint;
        Physics2D.OverlapBox(new Vector2(foot.X, foot.Y), size, 0f, _inReach, layers);
        var zombies = new List<Zombie>(_inReach.Count);
        foreach (var collider in _inReach)
        {
            if (collider.TryGetComponent<Zombie>(out var zombie) && !zombies.Contains(zombie))
            {
                zombies.Add(zombie);
            }
        }
        return zombies;
    }

    /// <summary>The vehicles of its row in reach, not dying.</summary>
    protected IEnumerable<Zombie> VehiclesInReach() => InReach(new Vector2(range, 1f), zombieLayer)
        .Where(z => TypeMgr.IsDriverZombie(z.theZombieType) && z.theZombieRow == thePlantRow
            && z.theStatus != ZombieStatus.Dying);

    /// <summary>Every vehicle in reach is wrecked, and the caltrop with them.</summary>
    public virtual void KillCar()
    {
        bool wrecked = false;
        foreach (var car in VehiclesInReach())
        {
            car.KillByCaltrop();
            GameAPP.PlaySound(SoundType.BalloonPop, 0.5f, 1f);
            wrecked = true;
        }
        if (wrecked)
        {
            Die(DieReason.Default);
        }
    }

    /// <summary>The strike of the attack clip: the vehicles first, then every zombie of its row in the box.</summary>
    public virtual void AnimAttack()
    {
        KillCar();
        if (StrikeAll())
        {
            PlaySplat();
        }
    }

    /// <summary>Strikes every zombie of its row in the box that it may strike; true when it struck one.</summary>
    protected bool StrikeAll()
    {
        var (size, layers) = StrikeBox;
        bool struck = false;
        foreach (var zombie in InReach(size, layers))
        {
            if (zombie.theZombieRow == thePlantRow && Strikes(zombie))
            {
                Strike(zombie);
                struck = true;
            }
        }
        return struck;
    }

    /// <summary>The zombies it strikes: those it may target.</summary>
    protected virtual bool Strikes(Zombie zombie) => SearchUniqueZombie(zombie);

    /// <summary>One zombie struck: damage through shields, credited to the kind; kinds add their touch.</summary>
    protected virtual void Strike(Zombie zombie) => zombie.TakeDamage(DmgType.Shieldless, attackDamage, thePlantType, false);

    protected static void PlaySplat() => GameAPP.PlaySplat();
}
