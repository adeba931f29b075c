namespace Lawnguard;

/// <summary>
/// The pogo zombie: it hops all the time and clears every plant it meets (two hops in place before its first
/// plant, one before each later one) until a tall plant or a magnet takes its stick; then it walks and eats.
/// </summary>
[ZombieKind(ZombieType.PogoZombie)]
public partial class PogoZombie : Zombie
{
    public Vector2 jumpPos2;
    public Vector2 range = new(1f, 2f);

    /// <summary>Hopping in place in front of a plant.</summary>
    public bool pause;

    /// <summary>Set at the first landing during a pause.</summary>
    public bool startJump;

    /// <summary>Landings still to come before ordinary hopping resumes.</summary>
    public int wait;

    public override void Awake()
    {
        base.Awake();
        theStatus = ZombieStatus.Polo_jump;
        theUniqueItemType = UniqueItemType.Jumper;
    }

    public override void Start()
    {
        base.Start();
        anim?.SetFloat("jumpSpeed", Random.Range(1.1f, 1.4f));
        if (theStatus == ZombieStatus.Polo_jump && anim != null && anim.HasState(0, "hop"))
        {
            anim.Play("hop", 0);
        }
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (theStatus == ZombieStatus.Polo_jump && !isMindControlled && wait == 0)
        {
            PoloUpdate();
        }
    }

    /// <summary>A plant of its row left of it stops the run: it hops in place.</summary>
    public void PoloUpdate()
    {
        var foot = FootPoint;
        jumpPos2 = new Vector2(foot.X, foot.Y + 1f);
        var plant = JumpChecks.First(this, jumpPos2, range, (row: theZombieRow, x: foot.X), static (p, s) =>
            !p.plantTag.caltropPlant && !p.plantTag.flyingPlant && p.thePlantRow == s.row && p.FootPoint.X < s.x);
        if (plant == null)
        {
            return;
        }
        if (rb != null)
        {
            rb.velocity = Vector2.Zero;
        }
        pause = true;
        wait = 2;
    }

    public override void PositionUpdate()
    {
        if (theStatus == ZombieStatus.Default)
        {
            base.PositionUpdate();
            return;
        }
        if (theStatus != ZombieStatus.Polo_jump || pause)
        {
            return;
        }
        float f = wait > 0 ? 1.7f : 0.8f;
        float vx = (towards == Towards.Right ? 1f : -1f) * f * theSpeed;
        float vy = 0f;
        var lawn = board;
        if (lawn != null && lawn.rules.Lawn.RoofLawn && FootPoint.X < 1.5f)
        {
            vy = vx * 0.22f;
        }
        // The hop moves it by its own pace, as the body's velocity would over the frame.
        if (rb != null)
        {
            rb.velocity = new Vector2(vx, vy);
        }
        float dt = Time.deltaTime;
        transform.Translate(vx * dt, vy * dt, 0f);
    }

    /// <summary>Animation event at every landing.</summary>
    public void LandSound()
    {
        services.PlaySound(SoundType.PogoZombie, 0.5f, 1f);
        if (pause)
        {
            if (startJump)
            {
                pause = false;
                wait = 2;
            }
            startJump = true;
        }
        if (wait > 0)
        {
            wait--;
        }
    }

    /// <summary>Animation event once per hop: a tall plant ahead on the clearing hop takes the stick.</summary>
    public void JumpFail()
    {
        if (wait != 1 || pause || beforeDying)
        {
            return;
        }
        var tall = JumpChecks.TallPlant(this, leftOnly: true, ladderBlocks: false);
        if (tall == null)
        {
            return;
        }
        services.PlaySound(SoundType.Bonk, 0.5f, 1f);
        LoseJumper(0);
        JumpChecks.Bonk(this, tall);
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (theStatus == ZombieStatus.Default)
        {
            base.OnTriggerStay2D(other);
        }
    }

    public override void LoseHeadEvent()
    {
        base.LoseHeadEvent();
        LoseJumper(1);
    }

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        if (rb != null)
        {
            rb.velocity = Vector2.Zero;
        }
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
        if (theStatus != ZombieStatus.Default || beforeDying)
        {
            SetCold(15f, 0, true);
            return;
        }
        base.SetFreeze(time, 0);
    }

    public override void ChangeArmSpirte(GameObject arm)
    {
        if (!ArmourLooks.FirstChildSpriteArm(arm))
        {
            base.ChangeArmSpirte(arm);
        }
    }

    /// <summary>The stick is gone (a tall plant, the head, a magnet): it walks and eats from now on.</summary>
    public virtual void LoseJumper(int reason)
    {
        for (int i = 1; i <= 2 && i < theUniqueItems.Count; i++)
        {
            if (theUniqueItems[i].Exists())
            {
                Destroy(theUniqueItems[i]);
            }
        }
        if (theUniqueItems.Count > 0)
        {
            theUniqueItems[0] = null!;
        }
        theUniqueItemType = UniqueItemType.Nothing;
        ChangeStatus(ZombieStatus.Default);
        anim?.SetTrigger("walk");
        if (rb != null)
        {
            rb.velocity = Vector2.Zero;
        }
    }
}
