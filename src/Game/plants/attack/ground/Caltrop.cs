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

    // Reused by every query of the reach box: filled and read before any zombie is touched. Shared by every caltrop,
    // so none grows a list of its own at its first crowd.
    static readonly List<Collider2D> s_inReach = ScratchLists.List<Collider2D>(128);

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
        var zombies = InReach(new Vector2(range, 1f), zombieLayer);
        foreach (var zombie in zombies)
        {
            if (zombie.theZombieRow == thePlantRow && SearchUniqueZombie(zombie))
            {
                anim?.SetTrigger(AttackTrigger);
                break;
            }
        }
        RentedList<Zombie>.Give(zombies);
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

    /// <summary>
    /// The zombies whose colliders meet the box of the size around the ground point, on the layers, each once in
    /// the order first met, in a rented list of the asker's own (a strike that sets off another ask, a wreck or a
    /// death, never changes the list being walked); the asker gives it back to <see cref="RentedList{T}"/>.
    /// </summary>
    protected List<Zombie> InReach(Vector2 size, int layers)
    {
        var into = RentedList<Zombie>.Take();
        s_inReach.Clear();
        var foot = FootPoint;
        Physics2D.OverlapBox(new Vector2(foot.X, foot.Y), size, 0f, s_inReach, layers);
        foreach (var collider in s_inReach)
        {
            if (collider.TryGetComponent<Zombie>(out var zombie) && !into.Contains(zombie))
            {
                into.Add(zombie);
            }
        }
        s_inReach.Clear();
        return into;
    }

    /// <summary>
    /// The zombies in reach that a wreck walks, in a rented list (given back after the walk); each is wrecked when
    /// <see cref="Wreckable"/> holds at its turn.
    /// </summary>
    protected List<Zombie> ZombiesForWreck() => InReach(new Vector2(range, 1f), zombieLayer);

    /// <summary>A vehicle of its row, not dying.</summary>
    protected bool Wreckable(Zombie zombie) => TypeMgr.IsDriverZombie(zombie.theZombieType)
        && zombie.theZombieRow == thePlantRow && zombie.theStatus != ZombieStatus.Dying;

    /// <summary>Every vehicle in reach is wrecked, and the caltrop with them.</summary>
    public virtual void KillCar()
    {
        bool wrecked = false;
        var cars = ZombiesForWreck();
        foreach (var car in cars)
        {
            if (!Wreckable(car))
            {
                continue;
            }
            car.KillByCaltrop();
            services.PlaySound(SoundType.BalloonPop, 0.5f, 1f);
            wrecked = true;
        }
        RentedList<Zombie>.Give(cars);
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
        var zombies = InReach(size, layers);
        foreach (var zombie in zombies)
        {
            if (zombie.theZombieRow == thePlantRow && Strikes(zombie))
            {
                Strike(zombie);
                struck = true;
            }
        }
        RentedList<Zombie>.Give(zombies);
        return struck;
    }

    /// <summary>The zombies it strikes: those it may target.</summary>
    protected virtual bool Strikes(Zombie zombie) => SearchUniqueZombie(zombie);

    /// <summary>One zombie struck: damage through shields, credited to the kind; kinds add their touch.</summary>
    protected virtual void Strike(Zombie zombie) => zombie.TakeDamage(DmgType.Shieldless, attackDamage, thePlantType, false);

    protected void PlaySplat() => services.PlaySplat();
}
