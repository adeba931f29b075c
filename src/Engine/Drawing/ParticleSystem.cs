namespace Lawnguard.Engine;

/// <summary>
/// Emits and simulates particles, drawn by the <see cref="ParticleSystemRenderer"/> on the same object (added when
/// missing). Random start values come from the shared generator, so a seeded run repeats exactly.
/// </summary>
/// <remarks>
/// A system plays from <see cref="Play"/> (or by itself when it becomes active with playOnAwake) until it stops
/// emitting — at the end of a non-looping cycle or on <see cref="Stop"/> — and its last particle is gone. Then it
/// raises <see cref="onStopped"/> once and carries out the stop action.
/// </remarks>
public sealed class ParticleSystem : Behaviour
{
    static readonly Stack<List<ParticleSystem>> s_lists = new();
    static readonly Vector2 Gravity = new(0, -9.81f);

    // Room for the live particles, taken at the first emission: most systems on a zombie or a plant wait for a hit
    // or a death that may never come, and every copy of a template would carry a buffer of its own. A system gives
    // its room back when it stops, so effects that play now and then on many objects (a bucket knocked off each
    // zombie, a splat per hit) share the few buffers that play at once instead of each keeping one.
    [KeptOnReuse]
    Particle[] _particles = [];

    // The size class this system reserved room in (see ReserveRoom), or −1: kept when a reused tree is set back, so
    // a system woken again without having gone holds one reservation, never two.
    [KeptOnReuse]
    int _reservedClass = -1;
    int _count;
    bool _playing, _emitting, _paused, _autoPlayPending;
    float _time, _rateCarry;
    ParticleSystemRenderer? _renderer;

    // The modules every frame's step reads come first: the runtime lays the references out as they are declared,
    // and these then share the system's first lines with its particles (see PrepareAhead).
    public ParticleMainModule main { get; private set; } = new();
    public ParticleCollisionModule collision { get; private set; } = new();
    public ParticleEmissionModule emission { get; private set; } = new();
    public ParticleShapeModule shape { get; private set; } = new();
    public ParticleColorOverLifetimeModule colorOverLifetime { get; private set; } = new();
    public ParticleSizeOverLifetimeModule sizeOverLifetime { get; private set; } = new();
    public ParticleRotationOverLifetimeModule rotationOverLifetime { get; private set; } = new();

    /// <summary>Raised once each time the system stops playing (after its last particle), before the stop action.</summary>
    public event Action<ParticleSystem>? onStopped;

    /// <summary>Raised for each bounce of a particle on a ground line.</summary>
    public event Action<ParticleSystem>? onParticleCollision;

    /// <summary>The renderer that draws this system's particles.</summary>
    public ParticleSystemRenderer particleRenderer
    {
        get
        {
            if (_renderer == null || _renderer.destroyed)
            {
                _renderer = GetComponent<ParticleSystemRenderer>() ?? gameObject.AddComponent<ParticleSystemRenderer>();
            }
            return _renderer;
        }
    }

    /// <summary>Seconds into the current cycle.</summary>
    public float time => _time;

    public int particleCount => _count;

    /// <summary>Played and not yet finished (it may have stopped emitting while particles still live).</summary>
    public bool isPlaying => _playing && !_paused;

    public bool isEmitting => _playing && _emitting && !_paused;

    public bool isPaused => _paused;

    public bool isStopped => !_playing && !_paused;

    /// <summary>The live particles, oldest first.</summary>
    public ReadOnlySpan<Particle> particles => _particles.AsSpan(0, _count);

    /// <summary>Copies the live particles into <paramref name="into"/>; returns how many were copied.</summary>
    public int GetParticles(Particle[] into)
    {
        int n = Math.Min(into.Length, _count);
        Array.Copy(_particles, into, n);
        return n;
    }

    public override void Awake() => _ = particleRenderer;

    public override void OnEnable() => _autoPlayPending = true;

    public override void OnDisable() => _autoPlayPending = false;

    // ---- control ----

    /// <summary>Starts (or resumes) playing, with the systems below it when <paramref name="withChildren"/>.</summary>
    public void Play(bool withChildren = true)
    {
        ForEach(withChildren, static ps => ps.PlayOne());
    }

    /// <summary>Stops emitting; with <see cref="ParticleSystemStopBehavior.StopEmittingAndClear"/> the particles go too.</summary>
    public void Stop(bool withChildren = true, ParticleSystemStopBehavior behavior = ParticleSystemStopBehavior.StopEmitting)
    {
        if (behavior == ParticleSystemStopBehavior.StopEmittingAndClear)
        {
            ForEach(withChildren, static ps => ps.StopOne(true));
        }
        else
        {
            ForEach(withChildren, static ps => ps.StopOne(false));
        }
    }

    public void Pause(bool withChildren = true) => ForEach(withChildren, static ps => ps._paused = ps._playing || ps._count > 0);

    /// <summary>Removes every particle (playing goes on).</summary>
    public void Clear(bool withChildren = true) => ForEach(withChildren, static ps => ps._count = 0);

    /// <summary>Emits <paramref name="count"/> particles now, whether or not the system is playing.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            EmitOne(0);
        }
    }

    public bool IsAlive() => _playing || _count > 0;

    void ForEach(bool withChildren, Action<ParticleSystem> action)
    {
        if (!withChildren)
        {
            action(this);
            return;
        }
        // A list per nesting level: a stop callback may play or stop other systems with their children.
        var systems = s_lists.Count > 0 ? s_lists.Pop() : new List<ParticleSystem>();
        try
        {
            gameObject.GetComponentsInChildren(true, systems);
            for (int i = 0; i < systems.Count; i++)
            {
                action(systems[i]);
            }
        }
        finally
        {
            systems.Clear();
            s_lists.Push(systems);
        }
    }

    /// <summary>Stops at once with no particles, without reporting a stop.</summary>
    internal void Halt()
    {
        _count = 0;
        GiveBackRoom();
        _playing = _emitting = _paused = _autoPlayPending = false;
    }

    /// <summary>Starts over from time 0 with no particles, without reporting a stop.</summary>
    internal void Restart()
    {
        _count = 0;
        _playing = _emitting = _paused = false;
        PlayOne();
    }

    void PlayOne()
    {
        _autoPlayPending = false;
        if (_paused)
        {
            _paused = false;
            return;
        }
        if (_playing && _emitting)
        {
            return;
        }
        _playing = true;
        _emitting = true;
        _time = 0;
        _rateCarry = 0;
    }

    void StopOne(bool clear)
    {
        _autoPlayPending = false;
        _paused = false;
        _emitting = false;
        if (clear)
        {
            _count = 0;
        }
        if (_playing && _count == 0)
        {
            Finish();
        }
    }

    // ---- simulation ----

    /// <summary>
    /// A hint for the update pass, a few systems ahead: the modules each step reads (the main one for its times and
    /// gravity, the collision and emission ones) and the first particles lie apart from the system on the heap, and a
    /// crowded lawn updates a few hundred systems a frame. Only references on the lines the pass has already asked
    /// for are read here; the system's counts and switches lie a line further, asked for with the rest.
    /// </summary>
    public override void PrepareAhead()
    {
        Prefetch.Lines(this, 3);
        Prefetch.Lines(main, 2);
        Prefetch.Lines(collision, 1);
        Prefetch.Lines(emission, 1);
        Prefetch.Lines(_particles, 2);
    }

    public override void Update()
    {
        if (_autoPlayPending)
        {
            _autoPlayPending = false;
            if (main.playOnAwake && !_playing)
            {
                PlayOne();
            }
        }
        if (_paused)
        {
            return;
        }
        float dt = (main.useUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime) * main.simulationSpeed;
        Simulate(dt);
    }

    /// <summary>Advances the system by <paramref name="dt"/> seconds (what every frame does with the frame's time).</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0)
        {
            return;
        }
        // Move the particles there are first; new ones are born already aged by their part of the step.
        if (_count > 0)
        {
            Move(dt);
        }
        if (_playing && _emitting)
        {
            EmitOverTime(dt);
        }
        if (_playing && !_emitting && _count == 0)
        {
            Finish();
        }
    }

    void EmitOverTime(float dt)
    {
        var m = main;
        float duration = MathF.Max(1e-4f, m.duration);
        float start = _time;
        float end = _time + dt;
        var em = emission;
        if (em.enabled && em.rateOverTime > 0)
        {
            float active = m.loop ? dt : MathF.Max(0, MathF.Min(end, duration) - start);
            _rateCarry += em.rateOverTime * active;
            int k = (int)_rateCarry;
            _rateCarry -= k;
            for (int i = 0; i < k; i++)
            {
                // Spread the particles over the step so a steady stream does not clump.
                EmitOne(dt * (1f - (i + 1f) / (k + 1f)));
            }
        }
        // Bursts fire as the cycle time passes them; a long step may run past the end of a looping cycle.
        float t = start;
        while (true)
        {
            float segEnd = MathF.Min(end, duration);
            bool last = end >= duration && !m.loop;
            if (em.enabled)
            {
                for (int b = 0; b < em.bursts.Count; b++)
                {
                    var burst = em.bursts[b];
                    if (burst.time >= t && (burst.time < segEnd || last && burst.time <= duration))
                    {
                        for (int i = 0; i < burst.count; i++)
                        {
                            EmitOne(MathF.Max(0, MathF.Min(end, duration) - burst.time));
                        }
                    }
                }
            }
            if (end < duration)
            {
                _time = end;
                break;
            }
            if (!m.loop)
            {
                _time = duration;
                _emitting = false;
                break;
            }
            end -= duration;
            t = 0;
            if (end <= 0)
            {
                _time = 0;
                break;
            }
        }
    }

    void EmitOne(float age)
    {
        var m = main;
        if (_count >= Math.Max(0, m.maxParticles))
        {
            return;
        }
        if (_count == _particles.Length)
        {
            GrowRoom();
        }
        ShapePoint(out var pos, out var dir);
        float speed = m.startSpeed.Pick();
        float life = MathF.Max(1e-4f, m.startLifetime.Pick());
        var p = new Particle
        {
            startLifetime = life,
            remainingLifetime = life,
            startSize = m.startSize.Pick(),
            startColor = m.startColor,
            rotation = m.startRotation.Pick(),
            angularVelocity = rotationOverLifetime.enabled ? rotationOverLifetime.angularVelocity.Pick() : 0,
        };
        if (m.simulationSpace == ParticleSystemSimulationSpace.World)
        {
            var w = transform.localToWorldMatrix;
            p.position = Vector2.Transform(pos, w);
            var wd = Vector2.TransformNormal(dir, w);
            float len = wd.Length();
            p.velocity = (len > 1e-6f ? wd / len : dir) * speed;
            p.rotation += DrawMath.AngleOf(w);
        }
        else
        {
            p.position = pos;
            p.velocity = dir * speed;
        }
        _particles[_count++] = p;
        if (age > 0)
        {
            Step(ref _particles[_count - 1], age, GravityInSpace());
        }
    }

    void ShapePoint(out Vector2 pos, out Vector2 dir)
    {
        var s = shape;
        if (!s.enabled)
        {
            pos = Vector2.Zero;
            dir = new Vector2(0, 1);
            return;
        }
        switch (s.shapeType)
        {
            case ParticleSystemShapeType.Point:
                {
                    float a = Random.Range(0f, MathF.PI * 2);
                    pos = Vector2.Zero;
                    dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                    break;
                }
            case ParticleSystemShapeType.Circle:
                {
                    var u = Random.insideUnitCircle;
                    pos = u * s.radius;
                    float len = u.Length();
                    if (len > 1e-4f)
                    {
                        dir = u / len;
                    }
                    else
                    {
                        float a = Random.Range(0f, MathF.PI * 2);
                        dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                    }
                    break;
                }
            case ParticleSystemShapeType.Box:
                pos = new Vector2(Random.Range(-0.5f, 0.5f) * s.boxSize.X, Random.Range(-0.5f, 0.5f) * s.boxSize.Y);
                dir = new Vector2(0, 1);
                break;
            default:
                {
                    float a = Random.Range(-s.angle, s.angle) * Mathf.Deg2Rad;
                    pos = new Vector2(Random.Range(-s.radius, s.radius), 0);
                    dir = new Vector2(-MathF.Sin(a), MathF.Cos(a));
                    break;
                }
        }
        if (s.rotation != 0)
        {
            var r = Matrix3x2.CreateRotation(s.rotation * Mathf.Deg2Rad);
            pos = Vector2.Transform(pos, r);
            dir = Vector2.TransformNormal(dir, r);
        }
        pos += s.position;
    }

    Vector2 GravityInSpace()
    {
        var g = Gravity * main.gravityModifier;
        if (g == Vector2.Zero || main.simulationSpace == ParticleSystemSimulationSpace.World)
        {
            return g;
        }
        // In local space gravity still points down the world.
        var w = transform.localToWorldMatrix;
        w.M31 = w.M32 = 0;
        return Matrix3x2.Invert(w, out var inv) ? Vector2.TransformNormal(g, inv) : g;
    }

    static void Step(ref Particle p, float dt, Vector2 gravity)
    {
        p.remainingLifetime -= dt;
        p.velocity += gravity * dt;
        p.position += p.velocity * dt;
        p.rotation += p.angularVelocity * dt;
    }

    void Move(float dt)
    {
        var g = GravityInSpace();
        var col = collision;
        bool collide = col.enabled && (col.groundY.HasValue || col.planes.Count > 0);
        bool local = main.simulationSpace == ParticleSystemSimulationSpace.Local;
        Matrix3x2 toWorld = default, toLocal = default;
        if (collide && local)
        {
            toWorld = transform.localToWorldMatrix;
            collide = Matrix3x2.Invert(toWorld, out toLocal);
        }
        int alive = 0;
        if (!collide)
        {
            // Stepped where they lie; the living close up over the dead.
            var span = _particles.AsSpan(0, _count);
            for (int i = 0; i < span.Length; i++)
            {
                ref var q = ref span[i];
                Step(ref q, dt, g);
                if (q.remainingLifetime > 0)
                {
                    if (alive != i)
                    {
                        span[alive] = q;
                    }
                    alive++;
                }
            }
            _count = alive;
            return;
        }
        // With collisions a bounce callback may look at the particles: each is written back only once it is done.
        for (int i = 0; i < _count; i++)
        {
            var p = _particles[i];
            var before = p.position;
            Step(ref p, dt, g);
            if (p.remainingLifetime <= 0)
            {
                continue;
            }
            if (collide && Collide(ref p, before, local, toWorld, toLocal, dt))
            {
                try
                {
                    onParticleCollision?.Invoke(this);
                }
                catch (Exception e)
                {
                    Debug.LogException(e);
                }
                if (p.remainingLifetime <= 0)
                {
                    continue;
                }
            }
            _particles[alive++] = p;
        }
        _count = Math.Min(alive, _count);
    }

    /// <summary>
    /// Bounces a particle that crossed a ground line from above during this step; true for a real hit. A particle
    /// lying on the line (its fall no faster than one step of gravity) is held there without counting as a hit.
    /// </summary>
    bool Collide(ref Particle p, Vector2 before, bool local, in Matrix3x2 toWorld, in Matrix3x2 toLocal, float dt)
    {
        var wasW = local ? Vector2.Transform(before, toWorld) : before;
        var nowW = local ? Vector2.Transform(p.position, toWorld) : p.position;
        if (nowW.Y >= wasW.Y)
        {
            return false;
        }
        // The highest line crossed is the one hit.
        float line = float.NegativeInfinity;
        var col = collision;
        if (col.groundY is float gy && wasW.Y >= gy && nowW.Y < gy)
        {
            line = gy;
        }
        var planes = col.planes;
        for (int i = 0; i < planes.Count; i++)
        {
            var t = planes[i];
            if (!t.Exists())
            {
                continue;
            }
            float y = t.position.Y;
            if (wasW.Y >= y && nowW.Y < y && y > line)
            {
                line = y;
            }
        }
        if (float.IsNegativeInfinity(line))
        {
            return false;
        }
        var velW = local ? Vector2.TransformNormal(p.velocity, toWorld) : p.velocity;
        bool resting = -velW.Y <= MathF.Abs(Gravity.Y * main.gravityModifier) * dt * 1.5f + 1e-3f;
        velW = resting
            ? new Vector2(velW.X * (1 - Mathf.Clamp01(col.dampen)), 0)
            : new Vector2(velW.X * (1 - Mathf.Clamp01(col.dampen)), -velW.Y * MathF.Max(0, col.bounce));
        nowW.Y = line;
        p.position = local ? Vector2.Transform(nowW, toLocal) : nowW;
        p.velocity = local ? Vector2.TransformNormal(velW, toLocal) : velW;
        if (resting)
        {
            return false;
        }
        p.remainingLifetime -= p.startLifetime * MathF.Max(0, col.lifetimeLoss);
        return true;
    }

    void Finish()
    {
        _playing = false;
        _emitting = false;
        GiveBackRoom();
        try
        {
            onStopped?.Invoke(this);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
        switch (main.stopAction)
        {
            case ParticleSystemStopAction.Destroy:
                Destroy(gameObject);
                break;
            case ParticleSystemStopAction.Disable:
                gameObject.SetActive(false);
                break;
        }
    }

    public override void OnDestroy()
    {
        _count = 0;
        GiveBackRoom();
        GiveBackReservation();
    }

    // ---- room for particles ----

    // Buffers no system holds, by size class: class k holds 16 << k particles. The count of particles is capped by
    // maxParticles when they are emitted, so a buffer may be larger than a system's cap.
    const int FirstRoom = 16;
    static readonly Stack<Particle[]>?[] s_spareRoom = new Stack<Particle[]>?[27];

    // Buffers made per size class. A class whose spares ran out while four or more were held makes a quarter as
    // many again and, up to 256 particles, eight more, so the count of effects playing at once wandering to a new
    // high does not make a buffer each time.
    static readonly int[] s_roomMade = new int[27];

    // Systems of pooled effects reserve a buffer of the size their settings can fill when the pool makes them and give
    // the reservation back as they go: effects made early that meet only much later, all playing at once, then take
    // buffers made ahead. The room made in a class is the most ever reserved in it. Other systems (one on each shot
    // or zombie, most never playing) reserve nothing and share what is spare.
    static readonly Reservations[] s_reserved = new Reservations[27];
    static readonly int[] s_reservedMade = new int[27];

    // The largest class reserved ahead (64 particles): a system that can hold more (a long steady stream) takes its
    // larger buffers as it fills, as before.
    const int MostReservedClass = 2;

    /// <summary>This system holds a reservation of room (see <see cref="ReserveRoom"/>).</summary>
    internal bool roomReserved => _reservedClass >= 0;

    /// <summary>Buffers made for particles so far, by every system.</summary>
    internal static int roomMade
    {
        get
        {
            int n = 0;
            for (int k = 0; k < s_roomMade.Length; k++)
            {
                n += s_roomMade[k] + s_reservedMade[k];
            }
            return n;
        }
    }

    /// <summary>
    /// Keeps a buffer of the size this system's settings can fill (up to 64 particles) ready for it from now until it
    /// is destroyed, for an effect a pool keeps: it then plays without making one, however many play at once. A
    /// system reserves once, and only once woken (a reservation is given back as the system is destroyed, which a system
    /// never woken is not told); asking again does nothing.
    /// </summary>
    public void ReserveRoom()
    {
        if (_reservedClass >= 0 || !awoken || destroyed)
        {
            return;
        }
        Reserve();
    }

    /// <summary>
    /// As <see cref="ReserveRoom"/>, for a copy kept switched off and not yet woken until a pool asks for it (a copy
    /// made ready ahead): a crowd of ready copies all taken into play at once then makes no buffer. The reservation
    /// stays through the copy's waking. A system never woken is not told it is destroyed, so whoever made it ready
    /// gives back the reservation of one dropped unwoken with <see cref="GiveBackRoomAhead"/>.
    /// </summary>
    public void ReserveRoomAhead()
    {
        if (_reservedClass >= 0)
        {
            return;
        }
        Reserve();
    }

    /// <summary>
    /// Gives back the reservation of <see cref="ReserveRoomAhead"/> for a copy that never woke; one that woke gives
    /// it back itself as it is destroyed, and this does nothing for it.
    /// </summary>
    public void GiveBackRoomAhead()
    {
        if (!awoken)
        {
            GiveBackReservation();
        }
    }

    void GiveBackReservation()
    {
        if (_reservedClass >= 0)
        {
            s_reserved[_reservedClass].Release(1);
            _reservedClass = -1;
        }
    }

    void Reserve()
    {
        int k = RoomClass(Math.Min(MostAtOnce(), FirstRoom << MostReservedClass));
        _reservedClass = k;
        int make = s_reserved[k].Reserve(1);
        if (make == 0)
        {
            return;
        }
        var stack = s_spareRoom[k] ??= new Stack<Particle[]>();
        for (int i = 0; i < make; i++)
        {
            stack.Push(new Particle[FirstRoom << k]);
        }
        s_reservedMade[k] += make;
        stack.EnsureCapacity(s_roomMade[k] + s_reservedMade[k]);
    }

    /// <summary>The smallest size class that holds <paramref name="count"/> particles.</summary>
    static int RoomClass(int count)
    {
        int k = 0;
        while ((FirstRoom << k) < count)
        {
            k++;
        }
        return k;
    }

    /// <summary>
    /// The most particles the system's settings can keep alive at once: its bursts for every cycle a particle may
    /// outlive and its steady rate over a particle's longest life, within <see cref="ParticleMainModule.maxParticles"/>.
    /// </summary>
    int MostAtOnce()
    {
        var m = main;
        var em = emission;
        int cap = Math.Max(0, m.maxParticles);
        if (!em.enabled || cap == 0)
        {
            return 0;
        }
        double life = Math.Max(1e-4f, Math.Max(m.startLifetime.min, m.startLifetime.max));
        double duration = Math.Max(1e-4f, m.duration);
        double cycles = m.loop ? Math.Ceiling(life / duration) + 1 : 1;
        double bursts = 0;
        foreach (var b in em.bursts)
        {
            bursts += Math.Max(0, b.count);
        }
        double steady = em.rateOverTime > 0 ? em.rateOverTime * (m.loop ? life : Math.Min(life, duration)) + 1 : 0;
        double most = bursts * cycles + steady;
        return most >= cap ? cap : (int)most;
    }

    /// <summary>A buffer of the next size class, holding the live particles; the old one is given back.</summary>
    void GrowRoom()
    {
        // A first buffer comes from the class reserved for this system, so the reservation is what it takes.
        int k = Math.Max(RoomClass(_count + 1), _particles.Length == 0 ? _reservedClass : 0);
        var stack = s_spareRoom[k] ??= new Stack<Particle[]>();
        if (stack.Count == 0)
        {
            int made = s_roomMade[k];
            int spares = made < 4 ? 0 : made / 4 + (k <= 4 ? 8 : 0);
            for (int i = 0; i < spares; i++)
            {
                stack.Push(new Particle[FirstRoom << k]);
            }
            s_roomMade[k] = made + spares + 1;
            // Every buffer made may come back at once: room for them all now, not when the last comes home.
            stack.EnsureCapacity(s_roomMade[k] + s_reservedMade[k]);
        }
        var next = stack.Count > 0 ? stack.Pop() : new Particle[FirstRoom << k];
        if (_count > 0)
        {
            Array.Copy(_particles, next, _count);
        }
        var old = _particles;
        _particles = next;
        GiveBack(old);
    }

    /// <summary>A system without live particles gives its buffer back for any system to take.</summary>
    void GiveBackRoom()
    {
        if (_count != 0 || _particles.Length == 0)
        {
            return;
        }
        var old = _particles;
        _particles = [];
        GiveBack(old);
    }

    static void GiveBack(Particle[] room)
    {
        int k = System.Numerics.BitOperations.Log2((uint)Math.Max(1, room.Length / FirstRoom));
        if (room.Length == 0 || room.Length != FirstRoom << k || k >= s_spareRoom.Length)
        {
            return;
        }
        (s_spareRoom[k] ??= new Stack<Particle[]>()).Push(room);
    }

    internal override Component CloneShallow()
    {
        var c = (ParticleSystem)base.CloneShallow();
        c._particles = [];
        c._count = 0;
        c._reservedClass = -1;
        c._playing = c._emitting = c._paused = c._autoPlayPending = false;
        c._renderer = null;
        c.onStopped = null;
        c.onParticleCollision = null;
        c.main = main.Clone();
        c.emission = emission.Clone();
        c.shape = shape.Clone();
        c.colorOverLifetime = colorOverLifetime.Clone();
        c.sizeOverLifetime = sizeOverLifetime.Clone();
        c.rotationOverLifetime = rotationOverLifetime.Clone();
        c.collision = collision.Clone();
        return c;
    }
}

/// <summary>Draws the particles of the <see cref="ParticleSystem"/> on its object as sprite quads.</summary>
public sealed class ParticleSystemRenderer : Renderer
{
    ParticleSystem? _system;
    float _brightness = 1f;

    /// <summary>The sprite of each particle; the soft round dot when null.</summary>
    public Sprite? sprite { get; set; }

    public MaterialLook material { get; set; }

    public float brightness
    {
        get => _brightness;
        set => _brightness = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 4f);
    }

    ParticleSystem? system
    {
        get
        {
            if (_system == null || _system.destroyed)
            {
                _system = GetComponent<ParticleSystem>();
            }
            return _system;
        }
    }

    float Scale()
    {
        var s = transform.lossyScale;
        return (MathF.Abs(s.X) + MathF.Abs(s.Y)) * 0.5f;
    }

    public override Rect bounds
    {
        get
        {
            var ps = system;
            if (ps == null || ps.particleCount == 0)
            {
                var p = transform.position;
                return new Rect(p.X, p.Y, 0, 0);
            }
            return Bounds(ps, transform.localToWorldMatrix);
        }
    }

    /// <summary>The world box of the live particles, grown by the largest size a particle may reach.</summary>
    Rect Bounds(ParticleSystem ps, in Matrix3x2 m)
    {
        bool local = ps.main.simulationSpace == ParticleSystemSimulationSpace.Local;
        var box = Box.Empty;
        foreach (ref readonly var q in ps.particles)
        {
            box.Add(local ? DrawMath.Apply(m, q.position.X, q.position.Y) : q.position, q.startSize);
        }
        return box.Grown(Scale(), SizeCurveMax(ps));
    }

    /// <summary>The box of particle centres and their largest start size, gathered one particle at a time.</summary>
    struct Box
    {
        float _x0, _y0, _x1, _y1, _size;
        bool _nanX, _nanY, _nanSize;

        public static Box Empty => new() { _x0 = float.MaxValue, _y0 = float.MaxValue, _x1 = float.MinValue, _y1 = float.MinValue };

        public void Add(Vector2 w, float size)
        {
            // Plain comparisons (the IEEE min and max cost several instructions each); a NaN is carried as they carry it.
            _x0 = w.X < _x0 ? w.X : _x0;
            _x1 = w.X > _x1 ? w.X : _x1;
            _y0 = w.Y < _y0 ? w.Y : _y0;
            _y1 = w.Y > _y1 ? w.Y : _y1;
            _size = size > _size ? size : _size;
            _nanX |= float.IsNaN(w.X);
            _nanY |= float.IsNaN(w.Y);
            _nanSize |= float.IsNaN(size);
        }

        /// <summary>The box grown on every side by the largest size times <paramref name="scale"/> and <paramref name="curveMax"/>.</summary>
        public readonly Rect Grown(float scale, float curveMax)
        {
            float x0 = _nanX ? float.NaN : _x0, x1 = _nanX ? float.NaN : _x1;
            float y0 = _nanY ? float.NaN : _y0, y1 = _nanY ? float.NaN : _y1;
            float grow = (_nanSize ? float.NaN : _size) * scale * curveMax;
            return Rect.MinMaxRect(x0 - grow, y0 - grow, x1 + grow, y1 + grow);
        }
    }

    static float SizeCurveMax(ParticleSystem ps)
    {
        if (!ps.sizeOverLifetime.enabled)
        {
            return 1f;
        }
        float max = 0;
        foreach (var k in ps.sizeOverLifetime.size.keys)
        {
            max = MathF.Max(max, MathF.Abs(k.Y));
        }
        return max;
    }

    internal override int PlaceQuick(DrawList list, in Rect view)
    {
        if (maskInteraction != SpriteMaskInteraction.None)
        {
            return -1;
        }
        var ps = system;
        if (ps == null || ps.particleCount == 0)
        {
            if (!allowCulling)
            {
                return 1;
            }
            var p = transform.position;
            return DrawingSystem.Visible(new Rect(p.X, p.Y, 0, 0), view) ? 1 : 0;
        }
        // One pass over the particles for both: the items are emitted first and taken back if the box is out of view.
        int start = list.items.Count;
        var box = Box.Empty;
        float scale = EmitParticles(list, -1, ps, transform.localToWorldMatrix, ref box);
        if (allowCulling && !DrawingSystem.Visible(box.Grown(scale, SizeCurveMax(ps)), view))
        {
            list.items.Truncate(start);
            return 0;
        }
        return 1;
    }

    protected internal override void Emit(DrawList list, int clip)
    {
        var ps = system;
        if (ps == null || ps.particleCount == 0)
        {
            return;
        }
        var box = Box.Empty;
        EmitParticles(list, clip, ps, transform.localToWorldMatrix, ref box);
    }

    /// <summary>Emits the visible particles and gathers every particle into <paramref name="box"/>; the object's scale.</summary>
    float EmitParticles(DrawList list, int clip, ParticleSystem ps, in Matrix3x2 m, ref Box box)
    {
        var sp = sprite ?? Drawing.particleSprite;
        bool local = ps.main.simulationSpace == ParticleSystemSimulationSpace.Local;
        float scale = Scale();
        float baseAngle = local ? DrawMath.AngleOf(m) : 0;
        bool tinted = ps.colorOverLifetime.enabled;
        var tint = tinted ? ps.colorOverLifetime.color.Sample() : default;
        var siz = ps.sizeOverLifetime;
        var look = material;
        float brightness = _brightness;
        foreach (ref readonly var q in ps.particles)
        {
            var center = local ? DrawMath.Apply(m, q.position.X, q.position.Y) : q.position;
            box.Add(center, q.startSize);
            float age = q.normalizedAge;
            var c = q.startColor;
            if (tinted)
            {
                c *= tint.Evaluate(age);
            }
            if (c.a <= 0)
            {
                continue;
            }
            float half = q.startSize * scale * 0.5f * (siz.enabled ? siz.size.Evaluate(age) : 1f);
            if (half <= 0)
            {
                continue;
            }
            float a = (q.rotation + baseAngle) * Mathf.Deg2Rad;
            float cos, sin;
            if (a == 0)
            {
                // Unturned (most particles): what the cosine and sine of ±0 give, without them.
                cos = half;
                sin = a * half;
            }
            else
            {
                cos = MathF.Cos(a) * half;
                sin = MathF.Sin(a) * half;
            }
            var ax = new Vector2(cos, sin);
            var ay = new Vector2(-sin, cos);
            DrawMath.AddQuad(list, center - ax - ay, center + ax - ay, center + ax + ay, center - ax + ay, Vector2.Zero, Vector2.One,
                sp, c, look, brightness, clip);
        }
        return scale;
    }

    internal override void AfterClone()
    {
        base.AfterClone();
        _system = null;
    }
}
