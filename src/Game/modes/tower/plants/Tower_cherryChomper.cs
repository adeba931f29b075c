/*
 * Runs a bite-and-chew cycle in which theStatus is the gate: FixedUpdate looks for prey only while
 * it is Defalut. Bite stores the target and starts the clip, and BiteEvent later decides between
 * ChompBack, which frees the plant at once, and Chomp, which kills and starts the countdown.
 * AttributeEvent ends that countdown through Swallow, which makes the plant ready again. The
 * inherited attack timer takes no part in this.
 */
using System.Globalization;

namespace Lawnguard;

/// <summary>
/// A cherry chomper: it bites the zombie just ahead (or the one eating it), swallows it in a cherry blast and
/// chews for its chewing time; a gargantuar only takes 40 and the chomper pulls back.
/// </summary>
[PlantKind(PlantType.Tower_cherryChomper)]
public class Tower_cherryChomper : TowerPlant
{
    /// <summary>
    /// Derived, like range and centerOffset, by SetAttackRange on each Update, so a value set from
    /// elsewhere is soon overwritten.
    /// </summary>
    public Vector2 pos;
    public float swallowMaxCountDown = 40f;
    public bool canToChew;
    public Vector2 range = new(1.5f, 1.5f);
    public Vector2 centerOffset;

    public const int GargantuarBite = 40;

    readonly List<Collider2D> _hits = new();

    public override void Awake()
    {
        base.Awake();
        SetAttackRange();
    }

    /// <summary>
    /// Keeps the inherited ShootUpdate from calling Shoot; bites start from FixedUpdate instead.
    /// </summary>
    public override bool Shootable() => false;

    public override void Update()
    {
        SetAttackRange();
        base.Update();
    }

    public virtual void SetAttackRange()
    {
        // The box is centred 1.5 ahead and is 1.5 wide, so it covers 0.75 to 2.25 in front of the
        // foot point.
        centerOffset = new Vector2(towards == Towards.Left ? -1.5f : 1.5f, 0.5f);
        range = new Vector2(1.5f, 1.5f);
        pos = Flat(FootPoint) + centerOffset;
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (Active && theStatus == PlantStatus.Defalut)
        {
            ChomperSearchZombie();
        }
    }

    public virtual void ChomperSearchZombie()
    {
        if (Lawn is not { } lawn)
        {
            return;
        }
        // A zombie eating this plant takes precedence and is bitten without the row, box or
        // CheckZombie tests.
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie != null && zombie.Exists() && zombie.theAttackTarget == gameObject)
            {
                Bite(zombie);
                return;
            }
        }
        Zombie? first = null;
        foreach (var hit in Physics2D.OverlapBoxAll(pos, range, 0f, zombieLayer))
        {
            if (hit.GetComponent<Zombie>() is { } zombie && zombie.theZombieRow == thePlantRow && CheckZombie(zombie)
                && (first == null || zombie.FootPoint.X < first.FootPoint.X))
            {
                first = zombie;
            }
        }
        if (first != null)
        {
            Bite(first);
        }
    }

    void Bite(Zombie zombie)
    {
        targetZombie = zombie;
        anim?.SetTrigger("bite");
        theStatus = PlantStatus.Chomper_bite;
    }

    /// <summary>
    /// Unlike the base version, this tests neither row nor facing; ChomperSearchZombie checks the
    /// row itself and relies on the box for direction.
    /// </summary>
    public override bool CheckZombie(Zombie zombie) =>
        !zombie.isMindControlled && !zombie.beforeDying && zombie.theStatus is not (ZombieStatus.Dying or ZombieStatus.Snokle_inWater
            or ZombieStatus.Flying or ZombieStatus.Miner_digging or ZombieStatus.Imp_fly or ZombieStatus.Polo_bigJump
            or ZombieStatus.Boss or ZombieStatus.Bungi_wating or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up
            or ZombieStatus.Bungi_awake);

    /// <summary>The jaws close: a gargantuar is only bitten, another zombie is eaten, anything else is let go.</summary>
    public virtual void BiteEvent()
    {
        // The target was chosen when the bite began and may have died or changed state since, so
        // it is checked again here.
        var zombie = targetZombie;
        if (zombie.Exists() && TypeMgr.IsGargantuar(zombie!.theZombieType))
        {
            zombie.TakeDamage(DmgType.Shieldless, GargantuarBite);
            ChompBack();
        }
        else if (zombie.Exists() && zombie!.theStatus is not (ZombieStatus.Dying or ZombieStatus.Pol_run or ZombieStatus.Pol_jump)
            && !zombie.isMindControlled && !zombie.beforeDying)
        {
            Chomp(zombie);
        }
        else
        {
            ChompBack();
        }
    }

    public void ChompBack()
    {
        services.PlaySound(SoundType.BigChomp, 0.5f, 1f);
        targetZombie = null;
        anim?.SetTrigger("back");
        theStatus = PlantStatus.Defalut;
    }

    public virtual void Chomp(Zombie zombie)
    {
        // Read before Die so that the blast lands where the zombie stood.
        var at = Flat(zombie.FootPoint) + new Vector2(0f, 0.5f);
        zombie.Die(2);
        targetZombie = null;
        attributeCountdown = swallowMaxCountDown;
        canToChew = true;
        // Staying out of Defalut blocks new searches until Swallow.
        theStatus = PlantStatus.Chomper_bite;
        Lawn?.boardAction.CreateCherryExplode(at, thePlantRow, CherryBombType.Normal, Damage, thePlantType, null, true);
    }

    public void ToChew()
    {
        // The flag lets the chew clip start once per swallowed zombie, so a repeated call does not
        // restart it.
        if (canToChew)
        {
            anim?.Play("chew");
            canToChew = false;
        }
    }

    /// <summary>The chewing time is over.</summary>
    public override void AttributeEvent() => Swallow();

    public virtual void Swallow()
    {
        anim?.SetTrigger("swallow");
        anim?.SetBool("chew", false);
        theStatus = PlantStatus.Defalut;
    }

    public override string GetUniqueText() => string.Format(CultureInfo.InvariantCulture, "咀嚼耗时：{0:F0}秒", swallowMaxCountDown);

    public override void Upgrade(TowerUpgradeType type)
    {
        AddStats(type, new(0.2f, 0f), new(1f, 0f));
        // The order of stages matters: 40 seconds become 30 with the basic upgrade, then 15 on
        // BranchB. A countdown already running keeps its old length.
        if (type == TowerUpgradeType.Upgraded)
        {
            swallowMaxCountDown -= 10f;
        }
        else if (type == TowerUpgradeType.BranchB)
        {
            swallowMaxCountDown *= 0.5f;
        }
        base.Upgrade(type);
    }
}
