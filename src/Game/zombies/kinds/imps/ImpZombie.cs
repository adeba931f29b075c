namespace Lawnguard;

/// <summary>
/// The imp: small and quick. Thrown, it flies in an arc from its thrower (3 units a second, 2 when it starts in
/// column 5 or less), lands on its row and walks and eats like any zombie.
/// </summary>
[ZombieKind(ZombieType.ImpZombie)]
public partial class ImpZombie : Zombie
{
    /// <summary>The row it was thrown from.</summary>
    public int fromRow;

    public float Vy = 1f;
    public float Vx;

    /// <summary>The shadow on the ground below it while it flies.</summary>
    public Transform? realShadow;

    bool _adjusting;

    public override void Awake()
    {
        base.Awake();
        realShadow = transform.Find("RealShadow");
        Vx = -3f;
    }

    public override void Start()
    {
        base.Start();
        if (Mouse.GetColumnFromX(FootPoint.X) <= 5)
        {
            Vx = -2f;
        }
        if (fromRow == theZombieRow)
        {
            Vy = 1f;
        }
        else if (fromRow > theZombieRow)
        {
            Vy *= fromRow - theZombieRow;
        }
        else
        {
            Vy /= theZombieRow - fromRow;
        }
    }

    /// <summary>Called by a thrower right after it spawned the imp at its throw point.</summary>
    public void Thrown()
    {
        transform.Translate(0f, 1.5f, 0f);
        if (anim != null && anim.HasState(0, "thrown"))
        {
            anim.Play("thrown", 0);
        }
        theStatus = ZombieStatus.Imp_fly;
        fromRow = theZombieRow;
    }

    float LandHeight
    {
        get
        {
            var lawn = board;
            float y = Mouse.GetLandY(FootPoint.X, theZombieRow);
            return lawn != null && lawn.rules.Lawn.RoofLawn ? y + 0.3f : y;
        }
    }

    public override void PositionUpdate()
    {
        float dt = Time.deltaTime;
        switch (theStatus)
        {
            case ZombieStatus.Default:
                base.PositionUpdate();
                Move(Vector2.Zero, dt);
                break;
            case ZombieStatus.Imp_fly when !beforeDying:
                if (FootPoint.Y > LandHeight || Vy > 0f)
                {
                    Vy -= dt * 4.5f * (fromRow == theZombieRow ? 1f : theZombieRow - fromRow);
                    Move(new Vector2(Vx, Vy), dt);
                }
                if (FootPoint.Y <= LandHeight && Vy < 0f)
                {
                    Move(Vector2.Zero, dt);
                    anim?.SetTrigger("landing");
                    StartLand();
                }
                break;
            case ZombieStatus.Imp_Land:
                Settle(dt);
                break;
        }
        if (!isChangingRow && realShadow != null)
        {
            realShadow.position = new Vector3(FootPoint.X, LandHeight, 0f);
        }
    }

    /// <summary>
    /// Its flight and landing speed: the body carries it in the physics step, so the transform is moved only when it
    /// has no body (moving both would cover the way twice).
    /// </summary>
    void Move(Vector2 velocity, float dt)
    {
        if (rb != null)
        {
            rb.velocity = velocity;
            return;
        }
        transform.Translate(velocity.X * dt, velocity.Y * dt, 0f);
    }

    /// <summary>Animation event of the landing clip: it comes down onto its row.</summary>
    public void StartLand()
    {
        if (isBlowed || theStatus != ZombieStatus.Imp_fly)
        {
            return;
        }
        theStatus = ZombieStatus.Imp_Land;
        _adjusting = true;
        Vx = -1.5f;
    }

    void Settle(float dt)
    {
        if (!_adjusting)
        {
            return;
        }
        if (isBlowed)
        {
            _adjusting = false;
            return;
        }
        var foot = FootPoint;
        float target = LandHeight;
        float step = 3f * dt;
        if (MathF.Abs(foot.Y - target) <= step)
        {
            AdjustPosition(foot.X, target, foot.Z);
            _adjusting = false;
            Land();
            return;
        }
        Move(new Vector2(Vx, foot.Y > target ? -3f : 3f), dt);
    }

    /// <summary>Animation event: it stands on its row and walks.</summary>
    public virtual void Land()
    {
        ChangeStatus(ZombieStatus.Default);
        Move(Vector2.Zero, 0f);
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (theStatus == ZombieStatus.Default)
        {
            base.OnTriggerStay2D(other);
        }
    }

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        Move(Vector2.Zero, 0f);
    }

    public override void LoseHeadEvent()
    {
        base.LoseHeadEvent();
        Move(Vector2.Zero, 0f);
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
        if (theStatus != ZombieStatus.Default)
        {
            SetCold(time + 10f, 0, true);
            return;
        }
        base.SetFreeze(time, 0);
    }

    public override void Buttered(float time, bool sprite)
    {
        if (theStatus == ZombieStatus.Default)
        {
            base.Buttered(time, true);
        }
    }

    public override void BeSmall(float scale) => Die(2);

    public override void ChangeArmSpirte(GameObject arm)
    {
        if (!ArmourLooks.FirstChildSpriteArm(arm))
        {
            base.ChangeArmSpirte(arm);
        }
    }
}
