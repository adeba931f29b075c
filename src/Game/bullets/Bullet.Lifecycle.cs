using System.Runtime.CompilerServices;

namespace Lawnguard;

// The life of a pooled bullet: made once by its pool, reset on every take, aged every frame, moved every physics
// step, and sent back to its pool one delayed step after it dies.
public partial class Bullet
{
    /// <summary>A <see cref="BulletMoveWay.Puff"/> bullet lives this long.</summary>
    public const float PuffLifeTime = 0.75f;

    /// <summary>Every other bullet lives at most this long.</summary>
    public const float MaxLifeTime = 20f;

    /// <summary>An air row tracker without a target gives up after this long.</summary>
    public const float AirTrackPatience = 1f;

    /// <summary>Start value of <see cref="height"/> above the roof slope.</summary>
    public const float StartHeight = 0.3f;

    /// <summary>
    /// The stored damage. Writing it rolls the critical hit of plant-side bullets: on Abyss levels the run's
    /// strike, elsewhere the board's strike chance. Zombie-side values are stored as they are.
    /// </summary>
    public int Damage
    {
        get => damage;
        set => damage = fromEnermy ? value : RollStrike(value);
    }

    /// <summary>
    /// How the bullet flies. Setting another way installs its strategy (and the tracking contact object of the
    /// tracking ways) before storing it; setting the same way does nothing.
    /// </summary>
    public BulletMoveWay MoveWay
    {
        get => moveWay;
        set
        {
            if (value == moveWay)
            {
                return;
            }
            OnMoveWayChanged(value);
            moveWay = value;
        }
    }

    /// <summary>The ways that hit through <see cref="BulletHelper"/> instead of plain contacts.</summary>
    public static bool IsTrackingWay(BulletMoveWay way) => way is BulletMoveWay.Track or BulletMoveWay.Convolute
        or BulletMoveWay.Track_air_singleRow or BulletMoveWay.Pirouette;

    /// <summary>The board the bullet serves: its own, else the running one.</summary>
    public Board? Lawn => board ?? Board.Instance;

    /// <summary>
    /// Made once per pooled object: the board and its bounds, the zombie layer and the strategy of the way the
    /// object starts with.
    /// </summary>
    public override void Awake()
    {
        board = Board.Instance;
        zombieLayer = LayerMask.GetMask(LayerMaskMgr.Zombie);
        if (board != null)
        {
            _bounds = LifeBounds.Of(board.boardMinX, board.boardMinY - 2f, board.boardMaxX + 1f, board.boardMaxY);
        }
        // Its own strategies, even on a copy of a live bullet, whose fields come over shared with the original's.
        _movements = null;
        bulletMovement = null;
        InstallMovement(moveWay);
        // Made with the object, so that a flight's end allocates nothing even the first time.
        _returnQueued = ReturnQueued;
        tail = TurnedChild >= 0 ? Child(TurnedChild) : null;
        GameAPP.delayAction?.Reserve(1); // the clip of its return, which a volley ending in one step queues together
        // Shots are made by the thousand: with the group every flight draws in (the factory would add it at the first
        // shot), their parts are all there, and their lists need no room for more.
        sortingGroup ??= GetComponent<SortingGroup>() ?? gameObject.AddComponent<SortingGroup>();
        gameObject.FitLists();
    }

    public override void OnDestroy() => GameAPP.delayAction?.Release(1);

    /// <summary>
    /// Installs the strategy and contact object of a way; the caller stores the way. The contact object of the
    /// tracking ways is made once and switched off, not removed, between tracking flights: a pooled star changes
    /// its way at nearly every shot.
    /// </summary>
    public void OnMoveWayChanged(BulletMoveWay newWay)
    {
        if (IsTrackingWay(newWay))
        {
            if (hitHelper == null)
            {
                hitHelper = _idleHelper ?? GetComponent<BulletHelper>() ?? gameObject.AddComponent<BulletHelper>();
                _idleHelper = null;
            }
            hitHelper.bullet = this;
            hitHelper.enabled = true;
        }
        else if (hitHelper != null)
        {
            // Off at once, so that it does not hit for the rest of this step.
            hitHelper.enabled = false;
            _idleHelper = hitHelper;
            hitHelper = null;
        }
        InstallMovement(newWay);
    }

    // The bullet's strategies, made the first time it flies a way of their class and kept for its later flights (a
    // pooled bullet changes its way at nearly every shot); the ways of one strategy class share one, since a strategy
    // holds nothing but its bullet. Most bullets only ever fly ways of one class: they keep that strategy alone, and the
    // table of strategies by way is made only when a second class is flown. The ways start at Jump (−1), hence the
    // offset.
    BulletMovement?[]? _movements;

    const int FirstMovementWay = (int)BulletMoveWay.Jump;
    const int MovementSlots = (int)BulletMoveWay.MoveRight2 - FirstMovementWay + 1;

    // For each way's slot, the class of its strategy, and the first slot whose strategy is of the same class.
    static readonly Type[] s_slotClass = SlotClasses();
    static readonly int[] s_sameClassSlot = SameClassSlots();

    static Type[] SlotClasses()
    {
        var types = new Type[MovementSlots];
        for (int i = 0; i < MovementSlots; i++)
        {
            types[i] = BulletMovement.GetMovement((BulletMoveWay)(i + FirstMovementWay)).GetType();
        }
        return types;
    }

    static int[] SameClassSlots()
    {
        var slots = new int[MovementSlots];
        for (int i = 0; i < MovementSlots; i++)
        {
            slots[i] = Array.IndexOf(s_slotClass, s_slotClass[i]);
        }
        return slots;
    }

    // The ways most shots on a crowded lawn fly, straight right and across to the next row, have strategies that only
    // send the steps back to the bullet: for those the steps are taken here, and the strategy is never loaded. A way
    // is stored only after its strategy is installed (a way written into the field directly is never one of these),
    // so a bullet of such a way always has that strategy.

    /// <summary>The way's position step.</summary>
    void PositionStep()
    {
        switch (moveWay)
        {
            case BulletMoveWay.MoveRight or BulletMoveWay.Puff or BulletMoveWay.Fly2:
                RightUpdate();
                break;
            case BulletMoveWay.Three_up:
                ThreeUpUpdate();
                break;
            case BulletMoveWay.Three_down:
                ThreeDownUpdate();
                break;
            default:
                bulletMovement?.PositionUpdate();
                break;
        }
    }

    /// <summary>The way's shadow step, for a bullet that has a shadow.</summary>
    void ShadowStep(GroundShadow shadow)
    {
        // The fast ways differ only in the point they put the shadow at: one placement serves both, so that the
        // step stays small enough for the compiler to keep every call inside it.
        Vector3 at;
        switch (moveWay)
        {
            case BulletMoveWay.MoveRight or BulletMoveWay.Puff or BulletMoveWay.Fly2:
                at = GroundPoint();
                break;
            case BulletMoveWay.Three_up or BulletMoveWay.Three_down:
                at = PointBelow(BaseBulletMovement.ShadowOffsetY);
                break;
            default:
                bulletMovement?.ShadowUpdate();
                return;
        }
        BulletMovement.PlaceShadow(shadow, at);
    }

    void InstallMovement(BulletMoveWay way)
    {
        int slot = (int)way - FirstMovementWay;
        var current = bulletMovement;
        BulletMovement movement;
        if ((uint)slot >= MovementSlots)
        {
            movement = BulletMovement.GetMovement(way);
        }
        else if (current != null && current.GetType() == s_slotClass[slot])
        {
            movement = current;
        }
        else if (current == null)
        {
            movement = BulletMovement.GetMovement(way);
        }
        else
        {
            if (_movements == null)
            {
                _movements = new BulletMovement?[MovementSlots];
                int held = Array.IndexOf(s_slotClass, current.GetType());
                if (held >= 0)
                {
                    _movements[held] = current;
                }
            }
            movement = _movements[s_sameClassSlot[slot]] ??= BulletMovement.GetMovement(way);
        }
        bulletMovement = movement;
        movement.bullet = this;
        _strategyAhead = StepsItself(way) ? null : movement;
    }

    /// <summary>Whether the bullet takes the way's steps itself, without its strategy.</summary>
    static bool StepsItself(BulletMoveWay way) =>
        way is BulletMoveWay.MoveRight or BulletMoveWay.Puff or BulletMoveWay.Fly2 or BulletMoveWay.Three_up
            or BulletMoveWay.Three_down;

    /// <summary>
    /// Resets a bullet just taken from its pool for a new flight. What a flight leaves behind goes: targets, the
    /// torch, the black hole, flags, speeds, the damage, pairwise contact ignores. The shooter then sets the
    /// damage, the crediting kind, the plant it came from and the arc.
    /// </summary>
    public virtual void InitData()
    {
        generation++;
        from_zombie = null;
        shootByZombie = false;
        rogueStatus = 0;
        torchWood = null;
        targetPlant = null;
        targetZombie = null;
        blackHole = null;
        targetProjectiles = null;
        fromType = PlantType.Nothing;
        hitTimes = 0;
        theStatus = BulletStatus.Default;
        dying = false;
        hit = false;
        isLand = false;
        melonSputter = false;
        umbrellaed = false;
        goldMagneted = false;
        goldThreeTorch = false;
        accelerate = false;
        trackSpeed = 5f;
        normalSpeed = 6f;
        theExistTime = 0f;
        height = StartHeight;
        // A damage left from the last flight would be dealt by a shooter that forgets to set its own.
        damage = 0;
        Vx = 0f;
        Vy = 0f;
        detaVx = 0f;
        detaVy = 0f;
        if (rb != null)
        {
            rb.velocity = Vector2.Zero;
            rb.includeLayers = 0;
        }
        if (col != null)
        {
            col.enabled = true;
            // A kind may have told the physics to ignore a zombie it passed; a new flight meets it again.
            Physics2D.ClearIgnores(col);
        }
        int layer = fromEnermy ? LayerMaskMgr.ZombieBulletLayer : LayerMaskMgr.BulletLayer;
        if (layer > 0)
        {
            gameObject.layer = layer;
        }
        var rules = Rules;
        if (rules.ShotsMayMeetPlants && !fromEnermy && rb != null
            && theBulletType is BulletType.Bullet_pea or BulletType.Bullet_puff)
        {
            // On a dream board these shots relay through the shooters they touch.
            rb.includeLayers = LayerMask.GetMask(LayerMaskMgr.Plant);
        }
        if (moveWay is BulletMoveWay.Free or BulletMoveWay.Track or BulletMoveWay.Right_free
            or BulletMoveWay.Convolute or BulletMoveWay.Freefly)
        {
            var group = sortingGroup ?? GetComponent<SortingGroup>();
            if (group != null)
            {
                group.sortingLayerName = "bullet11";
            }
        }
        if (shadow != null)
        {
            bulletMovement?.ShadowUpdate();
        }
        trackSpeed = rules.Bullets.TrackSpeed(this, trackSpeed);
    }

    /// <summary>
    /// Asks ahead for what the bullet's steps reach: of its own fields the span of values they read (the list asked
    /// for the first lines, which hold the references), its way, and of its body, transform, shadow and turned part
    /// the fields the steps read, each as far as those and no further. Each pass asks only for what its own step
    /// reads: the physics step moves the body and never touches the shadow or the tail; the frame's step places the
    /// shadow and reads the body only to turn a tail.
    /// </summary>
    public override void PrepareAhead()
    {
        Prefetch.Bytes(this, Prefetch.FieldOffset(this, ref _turnedVelocity),
            Prefetch.FieldOffset(this, ref _normalSpeed) + sizeof(float));
        Prefetch.Lines(_strategyAhead, 1);
        if (Time.inFixedTimeStep)
        {
            AskAhead.Velocity(rb);
            AskAhead.Place(transform);
            return;
        }
        if (tail != null)
        {
            AskAhead.Velocity(rb);
        }
        AskAhead.Place(transform);
        AskAhead.Held(shadow);
        AskAhead.Turn(tail);
    }

    /// <summary>The per-frame step: age, life limits, the shadow, and the air row tracker giving up.</summary>
    public override void Update()
    {
        _strategyAhead?.BeforeAging();
        if (moveWay != BulletMoveWay.Stable)
        {
            theExistTime += Time.deltaTime;
        }
        if ((theExistTime > PuffLifeTime && moveWay == BulletMoveWay.Puff) || theExistTime > MaxLifeTime)
        {
            Die();
            return;
        }
        if (shadow is { } held)
        {
            ShadowStep(held);
        }
        if (theExistTime > AirTrackPatience && moveWay == BulletMoveWay.Track_air_singleRow && targetZombie == null)
        {
            HitLand();
        }
        if (tail != null)
        {
            FaceFlight(tail);
        }
    }

    /// <summary>The physics step: the way's move, the land test, then the bounds.</summary>
    public override void FixedUpdate()
    {
        PositionStep();
        if (dying)
        {
            return;
        }
        HitLandUpdate();
        if (dying || moveWay == BulletMoveWay.Cannon)
        {
            // A shell has no bounds: it ends by landing or by the life limit.
            return;
        }
        var p = transform.position;
        if (moveWay == BulletMoveWay.Split_left)
        {
            if (p.X < minX)
            {
                // Back from the left edge as a plain pea a torch may light again, a little higher over the roof.
                MoveWay = BulletMoveWay.MoveRight;
                torchWood = null;
                height += StartHeight;
            }
            else if (p.X > maxX || p.Y < minY || p.Y > maxY)
            {
                Die();
            }
            return;
        }
        MoveDieUpdate(p);
    }

    /// <summary>
    /// The bounds test. Lobs leave only sideways: left of <see cref="minX"/> or right of <see cref="maxX"/>.
    /// Everything else has two more units on the left, one more on the right, and the vertical bounds.
    /// </summary>
    public virtual void MoveDieUpdate(Vector3 currentPosition)
    {
        float x = currentPosition.X, y = currentPosition.Y;
        bool gone = moveWay is BulletMoveWay.Throw or BulletMoveWay.Quick_throw
            ? x < minX || x > maxX
            : x < minX - 2f || x > maxX + 1f || y < minY || y > maxY;
        if (gone)
        {
            Die();
        }
    }

    /// <summary>
    /// The bullet's end, once: it is marked hit, leaves the board's count and bullet list (its slot is freed for
    /// reuse), switches off, and goes back to its pool at the delayed-action service's next step.
    /// </summary>
    public virtual void Die()
    {
        if (dying)
        {
            return;
        }
        dying = true;
        hit = true;
        var lawn = Lawn;
        if (lawn != null)
        {
            lawn.currentBulletNum--;
        }
        board.BulletFactory?.RemoveFromList(this);
        gameObject.SetActive(false);
        var service = GameAPP.delayAction;
        if (service.Exists())
        {
            _returnStamp = generation;
            service.SetAction(_returnQueued ??= ReturnQueued, 0f);
        }
        else
        {
            // Without the service (a board outside the application) the bullet goes back at once.
            DelayDie();
        }
    }

    // The flight whose return is queued (−1: none), and the callback, made with the object.
    int _returnStamp = -1;
    Action? _returnQueued;

    void ReturnQueued()
    {
        // The object was reset for a later flight meanwhile, or already went back, or the board went with it:
        // this return is not due any more.
        if (_returnStamp == generation && dying && this.Exists())
        {
            _returnStamp = -1;
            DelayDie();
        }
    }

    /// <summary>Gives the bullet back to the pool of its kind.</summary>
    public void DelayDie()
    {
        if (col != null)
        {
            // What the flight ignored goes with it now, not at the next take: a piercing shot ignores each zombie it
            // passed, and the zombies' own lists of ignores stay as short as the shots in flight.
            Physics2D.ClearIgnores(col);
        }
        var pools = BulletPoolManager.Instance;
        if (pools.Exists())
        {
            pools.Release(this);
        }
    }

    /// <summary>
    /// Runs <paramref name="action"/> after <paramref name="timer"/> seconds of scaled time on the delayed-action
    /// service, only if the bullet is then still on the flight it is on now (not returned and taken again).
    /// Without the service a due action runs at once and a later one is dropped.
    /// </summary>
    public void SetDelayAction(Action action, float timer)
    {
        ArgumentNullException.ThrowIfNull(action);
        int stamp = generation;
        void Run()
        {
            if (generation == stamp && this.Exists())
            {
                action();
            }
        }
        var service = GameAPP.delayAction;
        if (service.Exists())
        {
            service.SetAction(Run, timer);
        }
        else if (timer <= 0f)
        {
            Run();
        }
    }

    int RollStrike(int value) => Rules.Hits.StrikeDamage(value);

    /// <summary>A scaled damage as a whole number, truncated, never wrapping past the largest one.</summary>
    public static int Saturate(double value)
    {
        if (double.IsNaN(value))
        {
            return 0;
        }
        return (int)Math.Clamp(value, int.MinValue, int.MaxValue);
    }
}
