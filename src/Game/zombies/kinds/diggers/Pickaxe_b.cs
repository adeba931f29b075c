namespace Lawnguard;

/// <summary>
/// The second graded pick zombie: it tunnels to a random column from 2 to 8 and comes up there, and its pick
/// works twice as fast.
/// </summary>
[ZombieKind(ZombieType.Pickaxe_b)]
public partial class Pickaxe_b : Pickaxe_a
{
    public int targetColumn;

    public override void Awake()
    {
        base.Awake();
        theStatus = ZombieStatus.Miner_digging;
        targetColumn = Random.Range(2, 9);
        digSpeed *= SpeedFactor;
    }

    /// <summary>How much quicker than the first grade its pick works.</summary>
    protected virtual float SpeedFactor => 2f;

    public override void Start()
    {
        base.Start();
        if (theStatus == ZombieStatus.Miner_digging && anim != null && anim.HasState(0, "mine"))
        {
            anim.Play("mine", 0);
        }
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        RiseUpdate();
    }

    /// <summary>At its column it comes up.</summary>
    public virtual void RiseUpdate()
    {
        if (theStatus == ZombieStatus.Miner_digging && Column <= targetColumn)
        {
            Rise();
        }
    }

    public virtual void Rise()
    {
        anim?.SetTrigger("rise");
        ChangeStatus(ZombieStatus.Miner_rising);
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (theStatus == ZombieStatus.Miner_digging)
        {
            if (other.TryGetComponent<Plant>(out var plant) && plant.thePlantRow == theZombieRow && MinerZombie.StopsDiggers(plant))
            {
                Rise();
            }
            return;
        }
        if (theStatus == ZombieStatus.Default)
        {
            base.OnTriggerStay2D(other);
        }
    }

    /// <summary>Animation event half-way up; nothing for this grade.</summary>
    public virtual void RiseEvent()
    {
    }

    /// <summary>Animation event at the end of the rise: it walks and hacks from now on.</summary>
    public void ChangeStatus()
    {
        if (theStatus != ZombieStatus.Dying)
        {
            ChangeStatus(ZombieStatus.Default);
        }
    }
}
