namespace Lawnguard;

// The giant boss's phase changes, carried by the states of its animation controller: each runs when its state is
// entered or left and sets the boss's phase, its status and its timers.

/// <summary>Entering the idle state: the boss is idle again and its next summon comes in 4 s.</summary>
public partial class Boss_idle : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (animator.TryGetComponent<ZombieBoss>(out var boss))
        {
            boss.bossStatus = ZombieBoss.BossStatus.idle;
            boss.summonTime = 4f;
        }
    }
}

/// <summary>Leaving the head-down state: the lowered head can be hit, and its ball comes 3 s later.</summary>
public partial class Boss_headEnter : StateMachineBehaviour
{
    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (!animator.TryGetComponent<ZombieBoss>(out var boss))
        {
            return;
        }
        boss.theStatus = ZombieStatus.Default;
        boss.bossStatus = ZombieBoss.BossStatus.head_idle;
        boss.ballCountDown = 3f;
        if (boss.col.Exists())
        {
            boss.col!.enabled = true;
        }
    }
}

/// <summary>Leaving the ball attack: the next budget of summons is drawn, the head rises and the eye goes dark.</summary>
public partial class Boss_headAttackOver : StateMachineBehaviour
{
    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (!animator.TryGetComponent<ZombieBoss>(out var boss))
        {
            return;
        }
        boss.spawnCount = Random.Range(4, 8);
        animator.SetTrigger("head_leave");
        var eyes = boss.eyes;
        if (eyes.Exists())
        {
            for (int i = 0; i < 2 && i < eyes!.transform.childCount; i++)
            {
                eyes.transform.GetChild(i).gameObject.SetActive(false);
            }
        }
    }
}

/// <summary>
/// The head rising: while it rises the boss cannot be hit and any freeze ends; once it is up the boss is idle and
/// starts its skill.
/// </summary>
public partial class Boss_headLeave : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (!animator.TryGetComponent<ZombieBoss>(out var boss))
        {
            return;
        }
        boss.bossStatus = ZombieBoss.BossStatus.head_leave;
        boss.theStatus = ZombieStatus.Boss;
        if (boss.col.Exists())
        {
            boss.col!.enabled = false;
        }
        boss.RemoveBuff(EffectType.Freeze);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (!animator.TryGetComponent<ZombieBoss>(out var boss))
        {
            return;
        }
        boss.bossStatus = ZombieBoss.BossStatus.idle;
        boss.Skill();
    }
}

/// <summary>The van state: the van is shown while it plays.</summary>
public partial class Boss_rv : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Show(animator, true);

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Show(animator, false);

    static void Show(Animator animator, bool shown)
    {
        if (animator.TryGetComponent<ZombieBoss>(out var boss) && boss.animRV.Exists())
        {
            boss.animRV!.gameObject.SetActive(shown);
        }
    }
}
