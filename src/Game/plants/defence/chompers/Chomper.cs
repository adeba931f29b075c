namespace Lawnguard;

/// <summary>
/// Bites the zombie in front of it and swallows it whole, then chews for a long time before it can bite again.
/// Gargantuars and bosses only take a small bite, and the chomper pulls back at once.
/// </summary>
[PlantKind(PlantType.Chomper)]
[PlantFacts(PlantType.Chomper, CardUse = PlantCardUse.HurriesChomper)]
public partial class Chomper : Attacker
{
    static readonly int BiteHash = Animator.StringToHash("bite");
    static readonly int SwallowHash = Animator.StringToHash("swallow");
    static readonly int BackHash = Animator.StringToHash("back");
    static readonly int ChewHash = Animator.StringToHash("chew");

    /// <summary>Damage of a bite at a zombie too big to swallow.</summary>
    public const int BigBiteDamage = 40;

    public float swallowMaxCountDown = 40f;

    public bool canToChew;

    public Vector2 range;

    public Vector2 centerOffset;

    public Vector2 BiteCentre => new(transform.position.X + centerOffset.X, transform.position.Y + centerOffset.Y);

    public override void Start()
    {
        base.Start();
        if (PlantRules.StartSpeedBonus(this) is not 0f and var bonus)
        {
            attributeSpeed += bonus;
        }
        SetAttackRange();
    }

    public virtual void SetAttackRange()
    {
        range = new Vector2(1.5f, 1.5f);
        centerOffset = new Vector2(1.5f, 0.5f);
        ApplyLongerReach();
    }

    /// <summary>Where the board lets a chomper reach farther, its bite box is longer.</summary>
    protected void ApplyLongerReach()
    {
        if (PlantRules.ReachesFarther(this))
        {
            centerOffset.X += 1.5f;
            range.X += 3f;
        }
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (services.Status == GameStatus.InGame && (anim == null || anim.speed != 0f)
            && theStatus == PlantStatus.Defalut)
        {
            ChomperSearchZombie(null);
        }
    }

    public virtual void Swallow()
    {
        anim?.SetTrigger(SwallowHash);
        anim?.SetBool(ChewHash, false);
    }

    /// <summary>
    /// The colliders a search gathers, shared by every chomper: a search only reads them, and it runs every physics
    /// step while a chomper waits.
    /// </summary>
    protected static readonly List<Collider2D> InReach = ScratchLists.List<Collider2D>();

    /// <summary>Picks the zombie eating the chomper, else the leftmost acceptable zombie of its row in the box.</summary>
    public virtual void ChomperSearchZombie(Collider2D? collider)
    {
        var lawn = Lawn;
        if (lawn != null)
        {
            foreach (var zombie in lawn.zombieArray)
            {
                if (zombie.Exists() && zombie.theAttackTarget == gameObject)
                {
                    targetZombie = zombie;
                    StartBite();
                    return;
                }
            }
        }
        Zombie? best = null;
        Physics2D.OverlapBox(BiteCentre, range, 0f, InReach, zombieLayer);
        foreach (var hit in InReach)
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && zombie.theZombieRow == thePlantRow && CheckZombie(zombie)
                && (best == null || zombie.transform.position.X < best.transform.position.X))
            {
                best = zombie;
            }
        }
        if (best != null)
        {
            targetZombie = best;
            StartBite();
        }
    }

    protected void StartBite()
    {
        anim?.SetTrigger(BiteHash);
        theStatus = PlantStatus.Chomper_bite;
    }

    /// <summary>Whether the kind may bite and swallow hypnotised zombies too.</summary>
    protected virtual bool BitesHypnotised => false;

    public virtual bool CheckZombie(Zombie zombie) => (BitesHypnotised || !zombie.isMindControlled) && !zombie.beforeDying
        && zombie.theStatus is not (ZombieStatus.Dying or ZombieStatus.Snokle_inWater or ZombieStatus.Flying
            or ZombieStatus.Miner_digging or ZombieStatus.Imp_fly or ZombieStatus.Polo_bigJump or ZombieStatus.Boss
            or ZombieStatus.Bungi_wating or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake);

    /// <summary>The jaws close: a big zombie is bitten, a small one swallowed, a gone one missed.</summary>
    public virtual void BiteEvent()
    {
        var target = targetZombie;
        if (!target.Exists())
        {
            ChompBack();
            return;
        }
        if (TypeMgr.IsGargantuar(target!.theZombieType))
        {
            target.TakeDamage(DmgType.Shieldless, BigBiteDamage, thePlantType, false);
            ChompBack();
            return;
        }
        if (target.theStatus is not (ZombieStatus.Dying or ZombieStatus.Pol_run or ZombieStatus.Pol_jump)
            && (BitesHypnotised || !target.isMindControlled) && !target.beforeDying)
        {
            Chomp(target);
        }
        else
        {
            ChompBack();
        }
    }

    public virtual void Chomp(Zombie zombie)
    {
        zombie.Die(2);
        targetZombie = null;
        canToChew = true;
        attributeCountdown = swallowMaxCountDown;
        services.PlaySound(SoundType.BigChomp, 0.5f);
        theStatus = PlantStatus.Chomper_chew;
    }

    /// <summary>The end of the bite: a chomper that swallowed starts chewing.</summary>
    public void ToChew()
    {
        if (canToChew)
        {
            anim?.Play("chew");
        }
        canToChew = false;
    }

    public virtual void ChompBack()
    {
        services.PlaySound(SoundType.BigChomp, 0.5f);
        targetZombie = null;
        anim?.SetTrigger(BackHash);
    }

    public override void AttributeEvent()
    {
        Swallow();
        LawnFeats.Count(Lawn, LawnFeat.ZombieSwallowed);
    }

    public override void UpgradeEvent(int level) => swallowMaxCountDown = Math.Max(40f - 10f * level, 5f);
}
