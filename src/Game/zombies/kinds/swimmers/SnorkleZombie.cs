namespace Lawnguard;

/// <summary>
/// The snorkel zombie swims submerged, where most shots and land blasts pass it by, and surfaces in the states its
/// controller enters to bite. Killed or beheaded under water it is gone without a corpse.
/// </summary>
[ZombieKind(ZombieType.SnorkleZombie)]
[ZombieFacts(ZombieType.SnorkleZombie, FigureShiftX = -0.5f)]
public partial class SnorkleZombie : Zombie
{
    public override void Awake()
    {
        base.Awake();
        theStatus = ZombieStatus.Snokle_inWater;
    }

    public override void Start()
    {
        base.Start();
        if (services.Status is GameStatus.InGame or GameStatus.Pause)
        {
            if (anim != null && anim.HasState(0, "snorkleSwim"))
            {
                anim.Play("snorkleSwim", 0);
            }
            inWater = true;
        }
    }

    public override void Die(int reason = 0) => base.Die(theStatus == ZombieStatus.Snokle_inWater ? 2 : reason);

    public override void LoseHeadEvent()
    {
        base.LoseHeadEvent();
        if (theStatus == ZombieStatus.Snokle_inWater)
        {
            Die(2);
        }
    }

    public override void ChangeArmSpirte(GameObject arm) => Tridents.ChildArm(arm);
}

/// <summary>State script: entering the state takes the snorkel zombie under water; nothing brings a dead one back.</summary>
public partial class Snorkle_in : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (animator.TryGetComponent<Zombie>(out var zombie))
        {
            zombie.ChangeStatus(ZombieStatus.Snokle_inWater);
        }
    }
}

/// <summary>State script: entering the state brings the snorkel zombie to the surface; nothing brings a dead one back.</summary>
public partial class Snorkle_out : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (animator.TryGetComponent<Zombie>(out var zombie))
        {
            zombie.ChangeStatus(ZombieStatus.Default);
        }
    }
}
