namespace Lawnguard;

/// <summary>
/// The super pogo zombie: it hops in from the right, waits five seconds on its stick once it is two and a half
/// units inside the lawn, then leaps high and far over the defence and hops on from where it lands.
/// </summary>
[ZombieKind(ZombieType.SuperPogoZombie)]
public partial class SuperPogoZombie : PogoZombie
{
    static readonly int JumpHash = Animator.StringToHash("jump");
    static readonly int JumpOverHash = Animator.StringToHash("jumpOver");

    /// <summary>How long it has waited before the leap.</summary>
    public float waitTime;

    public bool jumped;
    public bool loseJumper;

    /// <summary>Where the wait starts: the leap comes from here.</summary>
    public float jumpX;

    const float WaitFor = 5f;

    public override void Start()
    {
        base.Start();
        var lawn = Lawn;
        jumpX = (lawn != null ? lawn.boardMaxX : 9f) - 2.5f;
        if (Lawnf.TravelDebuff(ZombieCurses.丑跳一定炸))
        {
            waitTime = 4.5f;
            jumpX += 1f;
        }
    }

    public override void Update()
    {
        base.Update();
        if (GameAPP.theGameStatus != GameStatus.InGame || isMindControlled || theStatus == ZombieStatus.Dying || loseJumper
            || theUniqueItemType == UniqueItemType.Nothing)
        {
            return;
        }
        float x = FootPoint.X;
        if (x >= 1.5f && x <= jumpX && waitTime < WaitFor && !jumped)
        {
            waitTime += Time.deltaTime;
            theStatus = ZombieStatus.Polo_waiting;
            if (rb != null)
            {
                rb.velocity = Vector2.Zero;
            }
            if (waitTime >= WaitFor)
            {
                anim?.SetTrigger(JumpHash);
                jumped = true;
                vx = -4.25f;
                vy = 6f;
            }
        }
        else if (x > jumpX && !jumped)
        {
            theStatus = ZombieStatus.Polo_jump;
        }
    }

    /// <summary>Animation event as it leaves the ground: high in the air, its shadow gone.</summary>
    public void BigJump()
    {
        theStatus = ZombieStatus.Polo_bigJump;
        ShowShadow(false);
    }

    void ShowShadow(bool shown)
    {
        if (axis.Exists() && axis!.TryGetComponent<SpriteRenderer>(out var shadow))
        {
            shadow.enabled = shown;
        }
    }

    public override void PositionUpdate()
    {
        if (theStatus == ZombieStatus.Polo_waiting)
        {
            return;
        }
        if (theStatus != ZombieStatus.Polo_bigJump)
        {
            base.PositionUpdate();
            return;
        }
        float dt = Time.deltaTime;
        // The flight runs on the body's velocity fields, pulled down by its gravity field.
        vy -= dy * dt;
        transform.Translate(vx * dt, vy * dt, 0f);
        var foot = FootPoint;
        float ground = Lawnf.GetZombieY(foot.X, theZombieRow);
        if (vy < 0f && foot.Y < ground)
        {
            Land(foot.X, ground);
            theStatus = ZombieStatus.Polo_jump;
            anim?.SetTrigger(JumpOverHash);
        }
    }

    // Back on the ground where the flight came down, shadow and all, at rest.
    void Land(float x, float ground)
    {
        vx = vy = 0f;
        if (rb != null)
        {
            rb.velocity = Vector2.Zero;
        }
        AdjustPosition(x, ground, 0f);
        ShowShadow(true);
    }

    public override int FirstArmorTakeDamage(int theDamage) => WallNutZombie.KeepFirst(this, theDamage);

    public override void FirstArmorBroken() => ArmourLooks.ThreeFirst(this);

    public override void LoseJumper(int reason)
    {
        if (theStatus == ZombieStatus.Polo_bigJump)
        {
            var foot = FootPoint;
            Land(foot.X, Lawnf.GetZombieY(foot.X, theZombieRow));
        }
        var status = theStatus;
        base.LoseJumper(reason);
        if (status == ZombieStatus.Dying)
        {
            theStatus = ZombieStatus.Dying;
        }
        if (reason == 0)
        {
            loseJumper = true;
        }
    }
}
