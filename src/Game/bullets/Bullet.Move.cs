namespace Lawnguard;

// The position steps of the movement ways and the land test. The strategies call them once per physics step;
// every step only sets the velocity of the kinematic body (and, where a way says so, puts the bullet on a
// point). θ is the object's rotation about z.
public partial class Bullet
{
    /// <summary>Vertical speed of a jumping bullet after each bounce.</summary>
    public const float JumpBounce = 4f;

    /// <summary>A rolling bullet moves at this share of <see cref="normalSpeed"/>.</summary>
    public const float RollSpeedShare = 0.4f;

    /// <summary>A right-free bullet flies its flattened heading this long, then flies free.</summary>
    public const float RightFreeTime = 0.6f;

    /// <summary>A three-row bullet changes rows during this long.</summary>
    public const float ThreeRowTime = 0.5f;

    /// <summary>The roof rises left of this x; shots there lose height.</summary>
    public const float RoofSlopeEndX = 1.5f;

    /// <summary>Height lost per unit of horizontal flight over the roof slope.</summary>
    public const float RoofSlope = 0.22f;

    /// <summary>Falling speed of every shot but rolling ones on huge-gravity boards.</summary>
    public const float HugeGravityFall = 5f;

    const float TinyLength = 0.00001f;

    /// <summary>The body's velocity; zero without a body.</summary>
    public Vector2 Velocity
    {
        get => rb != null ? rb.velocity : Vector2.Zero;
        set
        {
            if (rb != null)
            {
                rb.velocity = value;
            }
        }
    }

    /// <summary>The heading θ as a unit vector.</summary>
    public Vector2 Heading
    {
        get
        {
            // A free shot asks at every step and its angle seldom changes: the cosine and sine of the angle last
            // asked are kept.
            float degrees = transform.eulerAngles.Z;
            int bits = BitConverter.SingleToInt32Bits(degrees);
            if (bits != _headingBits)
            {
                float a = degrees * Mathf.Deg2Rad;
                _heading = new Vector2(MathF.Cos(a), MathF.Sin(a));
                _headingBits = bits;
            }
            return _heading;
        }
    }

    // The angle last asked, as its bits, and its cosine and sine: from the start those of +0, which the sums above
    // give exactly, so that no flag of its own tells whether any was asked.
    int _headingBits;
    Vector2 _heading = new(1f, 0f);

    /// <summary>The ground height of the bullet's row at its x.</summary>
    public float LandY => Mouse.GetLandY(transform.position.X, theBulletRow);

    static float Step => Time.fixedDeltaTime;

    // The shadow's height: where the strategy put it, else where the base shadow step would.
    float ShadowY => shadow != null ? shadow.position.Y : LandY + 0.2f;

    /// <summary>Puts the shadow on the ground under the bullet, 0.2 above the land of its row, unrotated.</summary>
    public void ShadowOnGround()
    {
        if (shadow != null)
        {
            BulletMovement.PlaceShadow(shadow, GroundPoint());
        }
    }

    /// <summary>Puts the shadow at the bullet's x and z, <paramref name="offsetY"/> from its y, unrotated.</summary>
    public void ShadowBelow(float offsetY)
    {
        if (shadow != null)
        {
            BulletMovement.PlaceShadow(shadow, PointBelow(offsetY));
        }
    }

    /// <summary>The point on the ground under the bullet, 0.2 above the land of its row.</summary>
    Vector3 GroundPoint()
    {
        float x = transform.position.X;
        return new Vector3(x, Mouse.GetLandY(x, theBulletRow) + 0.2f, 0f);
    }

    /// <summary>The point at the bullet's x and z, <paramref name="offsetY"/> from its y.</summary>
    Vector3 PointBelow(float offsetY)
    {
        var p = transform.position;
        return new Vector3(p.X, p.Y + offsetY, p.Z);
    }

    /// <summary>Puts the bullet (object and body) on a point.</summary>
    public void PutAt(Vector3 point)
    {
        transform.position = point;
        if (rb != null)
        {
            rb.position = new Vector2(point.X, point.Y);
        }
    }

    /// <summary>Falls by its own gravity and bounces on its shadow's height, splashing on water.</summary>
    public void JumpUpdate()
    {
        Vy -= detaVy * Step;
        Velocity = new Vector2(Vx, Vy);
        var p = transform.position;
        if (p.Y <= ShadowY && Vy < 0f)
        {
            PutAt(shadow != null ? shadow.position : new Vector3(p.X, ShadowY, 0f));
            Vy = JumpBounce;
            JumpLand();
        }
    }

    /// <summary>Straight right at <see cref="normalSpeed"/>.</summary>
    public void RightUpdate() => Velocity = new Vector2(normalSpeed, 0f);

    /// <summary>Straight left at <see cref="normalSpeed"/>.</summary>
    public void LeftUpdate() => Velocity = new Vector2(-normalSpeed, 0f);

    /// <summary>
    /// Rolls right slowly; until it lands it also drops under gravity, then it rolls 0.2 above its shadow. A nut
    /// that lands on a roof ends there.
    /// </summary>
    public void RollingUpdate()
    {
        float vx = RollSpeedShare * normalSpeed;
        Velocity = new Vector2(vx, 0f);
        if (!isLand)
        {
            Vy += 9.8f * Step;
            Velocity = new Vector2(vx, -Vy);
            var p = transform.position;
            float rest = ShadowY + 0.2f;
            if (p.Y < rest)
            {
                PutAt(new Vector3(p.X, rest, 0f));
                isLand = true;
            }
        }
        if (isLand && Rules.LawnIsRoof)
        {
            HitLand();
        }
    }

    /// <summary>Along θ at <see cref="normalSpeed"/>, unless a black hole holds the bullet.</summary>
    public void FreeUpdate()
    {
        if (blackHole != null)
        {
            return;
        }
        Velocity = normalSpeed * Heading;
    }

    /// <summary>Along a flattened θ for a while, then free along θ.</summary>
    public void RightFreeUpdate()
    {
        if (theExistTime > RightFreeTime)
        {
            MoveWay = BulletMoveWay.Free;
            return;
        }
        var h = Heading;
        Velocity = normalSpeed * new Vector2(h.X, RollSpeedShare * h.Y);
    }

    /// <summary>Right while moving one and a half units down over half a second.</summary>
    public void ThreeDownUpdate() => ThreeRowUpdate(up: false);

    /// <summary>Right while moving one and a half units up over half a second.</summary>
    public void ThreeUpUpdate() => ThreeRowUpdate(up: true);

    void ThreeRowUpdate(bool up)
    {
        float t = theExistTime;
        float vy = t < ThreeRowTime ? (up ? 7f - 16f * t : 16f * t - 7f) : 0f;
        Velocity = new Vector2(normalSpeed, vy);
        if (!goldThreeTorch || t < ThreeRowTime)
        {
            return;
        }
        // A gold torch's coin, once across in the next row, turns back to the row it came from (rows count
        // downwards). Turned at once, it would cross to the far row still counted as the torch's and hit nothing.
        MoveWay = up ? BulletMoveWay.Three_down : BulletMoveWay.Three_up;
        theExistTime = 0f;
        goldThreeTorch = false;
        int last = Math.Max(0, (Lawn?.rowNum ?? 1) - 1);
        theBulletRow = up ? Math.Min(theBulletRow + 1, last) : Math.Max(theBulletRow - 1, 0);
    }

    /// <summary>
    /// Homing straight at the target's centre. Without a target it picks one and keeps its heading; with one it
    /// may no longer chase it picks again and stands still for the step.
    /// </summary>
    public virtual void TrackUpdate()
    {
        Velocity = Vector2.Zero;
        if (!targetZombie.Exists())
        {
            targetZombie = GetNearestZombie();
            Velocity = trackSpeed * Heading;
            return;
        }
        if (LostTarget(targetZombie))
        {
            targetZombie = GetNearestZombie();
            return;
        }
        SteerStraightAt(targetZombie);
    }

    static bool LostTarget(Zombie z) => z.theStatus is ZombieStatus.Dying or ZombieStatus.Snokle_inWater
            or ZombieStatus.Miner_digging or ZombieStatus.Imp_fly or ZombieStatus.Boss or ZombieStatus.Bungi_wating
            or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up or ZombieStatus.Legion_fall or ZombieStatus.Bungi_awake
        || z.theHealth < 1 || z.isMindControlled || !TryCentre(z, out _);

    /// <summary>Heads straight at the centre of the target at the tracking speed, facing it.</summary>
    protected void SteerStraightAt(Zombie target)
    {
        TryCentre(target, out var centre);
        var d = centre - Position2D;
        float length = d.Length();
        Velocity = length <= TinyLength ? Vector2.Zero : trackSpeed * d / length;
        TurnTo(d);
    }

    /// <summary>Turns the body to face along the direction.</summary>
    protected void TurnTo(Vector2 d)
    {
        float degrees = MathF.Atan2(d.Y, d.X) * Mathf.Rad2Deg;
        if (rb != null)
        {
            rb.rotation = degrees;
        }
        else
        {
            transform.eulerAngles = new Vector3(0f, 0f, degrees);
        }
    }

    static Vector2 Unit(Vector2 v)
    {
        float length = v.Length();
        return length <= TinyLength ? Vector2.Zero : v / length;
    }

    /// <summary>
    /// Homing that turns gradually towards a land target; a target lost to the air or water is replaced by the
    /// nearest land zombie, one lost otherwise by the nearest zombie (which prefers flyers).
    /// </summary>
    public void ConvoluteUpdate()
    {
        var current = Unit(Velocity);
        if (!targetZombie.Exists())
        {
            targetZombie = GetNearestLandZombie();
            Velocity = trackSpeed * Unit(Mathf.Lerp(current, Heading, Step));
            return;
        }
        var z = targetZombie;
        if (z.theStatus is ZombieStatus.Dying or ZombieStatus.Snokle_inWater or ZombieStatus.Flying
            or ZombieStatus.Miner_digging or ZombieStatus.Imp_fly or ZombieStatus.Boss or ZombieStatus.Bungi_wating
            or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up or ZombieStatus.Legion_fall or ZombieStatus.Bungi_awake)
        {
            targetZombie = GetNearestLandZombie();
            return;
        }
        if (z.theHealth < 1 || z.isMindControlled || !TryCentre(z, out var centre))
        {
            targetZombie = GetNearestZombie();
            return;
        }
        var body = rb != null ? rb.position : Position2D;
        var d = centre - body;
        Velocity = trackSpeed * Unit(Mathf.Lerp(current, Unit(d), 20f * Step));
        TurnTo(d);
    }

    /// <summary>Homing on flying zombies of the bullet's own row.</summary>
    public void TrackSingleRowUpdate()
    {
        if (!targetZombie.Exists())
        {
            targetZombie = GetSingleRowFlyingZombie();
            Velocity = trackSpeed * Heading;
            return;
        }
        var z = targetZombie;
        if (z.theStatus != ZombieStatus.Flying || z.theHealth <= 0 || z.isMindControlled || !TryCentre(z, out _))
        {
            targetZombie = GetSingleRowFlyingZombie();
            return;
        }
        SteerStraightAt(z);
    }

    /// <summary>A lob under its own gravity (three times as strong on huge-gravity boards).</summary>
    public void ThrowBulletUpdate()
    {
        float dt = Step;
        Vx -= detaVx * dt;
        Vy -= detaVy * dt;
        if (Rules.LawnHasHeavyGravity)
        {
            Vy -= 2f * detaVy * dt;
        }
        Velocity = new Vector2(Vx, Vy);
    }

    /// <summary>
    /// A cob-cannon shell: straight up for a second, then straight down onto its landing x; a shell with a
    /// split status bursts into sub-shells on its first falling step.
    /// </summary>
    public void CannonBulletUpdate()
    {
        var lawn = Lawn;
        int rows = lawn?.rowNum ?? 5;
        var pointer = transform.childCount > 0 ? transform.GetChild(0) : null;
        if (theExistTime < 1f)
        {
            if (pointer != null)
            {
                pointer.eulerAngles = new Vector3(0f, 0f, 90f);
            }
            Velocity = new Vector2(0f, 2f * rows);
            return;
        }
        if (pointer != null)
        {
            pointer.eulerAngles = new Vector3(0f, 0f, -90f);
        }
        var p = transform.position;
        PutAt(new Vector3(cannonPos.X, p.Y, 0f));
        Velocity = new Vector2(0f, -3f * rows);
        if (CannonEffect())
        {
            Die();
            return;
        }
        if (theStatus != BulletStatus.Default)
        {
            var status = theStatus;
            theStatus = BulletStatus.Default;
            if (status == BulletStatus.Melon_cannon)
            {
                SplitShell(10, Mouse.GetColumnFromX(cannonPos.X), theBulletRow, 2, 1);
            }
            else if (lawn != null)
            {
                SplitShell(15, lawn.columnNum / 2, theBulletRow, lawn.columnNum - 1, lawn.rowNum - 1);
                Die();
                return;
            }
        }
        if (shadow != null)
        {
            shadow.enabled = true;
        }
    }

    void SplitShell(int count, int column, int row, int columnRange, int rowRange)
    {
        var factory = board.BulletFactory;
        if (factory == null)
        {
            return;
        }
        var p = transform.position;
        for (int i = 0; i < count; i++)
        {
            var cell = Lawnf.GetRandomGrid(column, row, out int chosenRow, columnRange, rowRange);
            var sub = factory.SetBullet(p.X, p.Y, chosenRow, theBulletType, BulletMoveWay.Cannon, fromEnermy);
            if (sub == null)
            {
                continue;
            }
            sub.theExistTime = theExistTime;
            sub.cannonPos = new Vector2(cell.X, cell.Y + 0.5f);
            float rise = Random.Range(3f, 15f) + 1.6f * (theBulletRow - chosenRow);
            sub.PutAt(new Vector3(p.X, p.Y + rise, 0f));
            sub.damage = damage;
            sub.fromType = fromType;
            sub.CannonBulletUpdate();
        }
    }

    /// <summary>
    /// The land test after each position step: lobs land half a unit above the ground, shells at their landing
    /// height; other shots meet ground only over a roof slope or under huge gravity.
    /// </summary>
    public void HitLandUpdate()
    {
        switch (moveWay)
        {
            case BulletMoveWay.Throw:
            case BulletMoveWay.Quick_throw:
                if (transform.position.Y < LandY + 0.5f && Vy < 0f)
                {
                    HitLand();
                }
                return;
            case BulletMoveWay.Cannon:
                var pointer = transform.childCount > 0 ? transform.GetChild(0) : null;
                var tip = pointer != null && pointer.childCount > 0 ? pointer.GetChild(0) : transform;
                if (tip.position.Y < cannonPos.Y && Velocity.Y < 0f)
                {
                    HitLand();
                }
                return;
        }
        // Asked by every shot at every step: on a flat lawn of ordinary gravity nothing more is read.
        var lawn = Lawn;
        if (lawn == null || !(lawn.rules.LawnIsRoof || lawn.rules.LawnHasHeavyGravity))
        {
            return;
        }
        var p = transform.position;
        if (p.X < RoofSlopeEndX)
        {
            height -= RoofSlope * Velocity.X * Step;
            if (height < 0f)
            {
                HitLand();
                return;
            }
        }
        if (lawn.rules.LawnHasHeavyGravity && moveWay != BulletMoveWay.Roll)
        {
            Velocity = new Vector2(Velocity.X, -HugeGravityFall);
            if (p.Y < LandY + 0.5f)
            {
                HitLand();
            }
        }
    }
}
