namespace Lawnguard;

/// <summary>The flag footballer: a third faster than others, it rolls over the first plant it reaches, once.</summary>
[ZombieKind(ZombieType.FlagFootball)]
[ZombieFacts(ZombieType.FlagFootball, Worn = Zombie.FirstArmorType.FootballHelmet, Pieces = ZombiePieces.Wear)]
public partial class FlagFootball : ZombieFootball
{
    static readonly int IsAttackingHash = Animator.StringToHash("isAttacking");

    public override void Awake()
    {
        base.Awake();
        theStatus = ZombieStatus.Football_beforeRoll;
    }

    public override void Start()
    {
        base.Start();
        theOriginSpeed *= 1.3f;
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (theStatus == ZombieStatus.Football_beforeRoll && anim != null && anim.GetBool(IsAttackingHash))
        {
            anim.SetTrigger("roll");
            ChangeStatus(ZombieStatus.Pol_jump);
            CancelAttack();
        }
    }

    // Rolling, it bites nothing.
    public override void OnTriggerStay2D(Collider2D other)
    {
        if (theStatus != ZombieStatus.Pol_jump)
        {
            base.OnTriggerStay2D(other);
        }
    }

    /// <summary>Animation event at the end of the roll: it walks and eats from now on.</summary>
    public void RollOver()
    {
        if (theStatus == ZombieStatus.Pol_jump)
        {
            ChangeStatus(ZombieStatus.Default);
        }
    }

    public override void FirstArmorBroken()
    {
        base.FirstArmorBroken();
        foreach (var part in changeSprites)
        {
            if (part.Exists())
            {
                Lawnf.ChangeSprite(theFirstArmorHealth, theFirstArmorMaxHealth, part.gameObject);
            }
        }
    }
}
