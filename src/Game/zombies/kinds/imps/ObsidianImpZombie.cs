namespace Lawnguard;

/// <summary>
/// The obsidian imp the ultimate gargantuar calls: it drops in from above and lands in a cloud. Until it has
/// landed it touches nothing and no freeze takes it; a shrinking effect removes it at once.
/// </summary>
[ZombieKind(ZombieType.ObsidianImpZombie)]
public class ObsidianImpZombie : Zombie
{
    /// <summary>The clip it arrives by; its end calls <see cref="SetParticle"/>.</summary>
    public const string AppearState = "obsidianAppear";

    public override void Awake()
    {
        base.Awake();
        theStatus = ZombieStatus.Imp_fly;
    }

    public override void Start()
    {
        base.Start();
        if (theStatus == ZombieStatus.Imp_fly && anim != null && anim.HasState(0, AppearState))
        {
            anim.Play(AppearState, 0);
        }
    }

    /// <summary>Animation event at the end of its arrival: the cloud it lands in, and it walks.</summary>
    public void SetParticle()
    {
        if (theStatus != ZombieStatus.Imp_fly)
        {
            return;
        }
        CreateParticle.SetParticle(ParticleType.RandomCloud, transform.position, theZombieRow);
        ChangeStatus(ZombieStatus.Default);
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (theStatus == ZombieStatus.Default)
        {
            base.OnTriggerStay2D(other);
        }
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
        if (theStatus != ZombieStatus.Imp_fly)
        {
            base.SetFreeze(time, 0);
        }
    }

    public override void BeSmall(float scale) => Die(2);
}
