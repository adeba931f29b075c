using System.Collections;

namespace Lawnguard.Engine;

/// <summary>
/// A component with an enabled switch and the lifecycle callbacks. Game scripts derive from it and override
/// what they need; callbacks that a type does not override cost nothing per frame.
/// </summary>
public abstract class Behaviour : Component
{
    // The switch and the lifecycle flags, each a bit of one byte: five flags of their own would cost every renderer,
    // collider, body and shot of a crowd a word.
    byte _flags = EnabledBit;

    const byte EnabledBit = 1, StartedBit = 2, StartQueuedBit = 4, ActiveAndEnabledBit = 8, DestroyTokenBit = 16;

    bool Flag(byte bit) => (_flags & bit) != 0;

    void SetFlag(byte bit, bool on) => _flags = ByteFlags.With(_flags, bit, on);

    bool _enabled
    {
        get => Flag(EnabledBit);
        set => SetFlag(EnabledBit, value);
    }

    internal bool started
    {
        get => Flag(StartedBit);
        set => SetFlag(StartedBit, value);
    }

    /// <summary>In the scene's list of behaviours waiting for their Start, so that it is put there once.</summary>
    internal bool startQueued
    {
        get => Flag(StartQueuedBit);
        set => SetFlag(StartQueuedBit, value);
    }

    internal bool activeAndEnabled
    {
        get => Flag(ActiveAndEnabledBit);
        set => SetFlag(ActiveAndEnabledBit, value);
    }
    // Places in the scene's lists of behaviours with a FixedUpdate and with an Update (−1: not in it).
    internal int fixedSlot = -1, updateSlot = -1;

    // Places in the list of the rarest pass, LateUpdate, kept apart by behaviour: few kinds override it (a camera, a
    // trail), and a field would cost every renderer, collider, body and shot of a crowd its room.
    static readonly Dictionary<Behaviour, int> s_lateSlots = new(256, ReferenceEqualityComparer.Instance);

    /// <summary>Place in the scene's list of behaviours with a LateUpdate (−1: not in it).</summary>
    internal int lateSlot
    {
        get => callbacks is { lateUpdate: true } && s_lateSlots.TryGetValue(this, out int slot) ? slot : -1;
        set
        {
            if (value >= 0)
            {
                s_lateSlots[this] = value;
            }
            else if (s_lateSlots.Count > 0)
            {
                s_lateSlots.Remove(this);
            }
        }
    }

    /// <summary>Room for <paramref name="count"/> behaviours in the list of the rarest pass, as the lists make.</summary>
    internal static void ReserveSlots(int count) => s_lateSlots.EnsureCapacity(count);

    /// <summary>The scene let go of every behaviour: so do the places kept apart.</summary>
    internal static void ForgetSlots() => s_lateSlots.Clear();

    // How many of the coroutine runner's entries are this behaviour's (done ones included until they are dropped):
    // switching off a behaviour with none walks no list. It counts entries, so a reused object keeps its own.
    [KeptOnReuse]
    internal int coroutinesListed;

    protected Behaviour() : base(behaviour: true) { }
    internal BehaviourCallbacks callbacks = null!;

    /// <summary>
    /// Whether <see cref="destroyCancellationToken"/> was asked for: its source is kept apart, by behaviour, as few ever
    /// ask (a field would cost every renderer, collider and body of a crowd 8 bytes).
    /// </summary>
    internal bool hasDestroyToken
    {
        get => Flag(DestroyTokenBit);
        set => SetFlag(DestroyTokenBit, value);
    }

    static readonly Dictionary<Behaviour, CancellationTokenSource> s_destroyTokens = new(ReferenceEqualityComparer.Instance);

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }
            _enabled = value;
            Scene.RefreshActiveState(this);
        }
    }

    public bool isActiveAndEnabled => activeAndEnabled;

    /// <summary>Cancels the behaviour's destroy token, if one was asked for, as it is destroyed.</summary>
    internal void CancelDestroyToken()
    {
        if (hasDestroyToken)
        {
            hasDestroyToken = false;
            if (s_destroyTokens.Remove(this, out var source))
            {
                source.Cancel();
            }
        }
    }

    /// <summary>Cancelled when this behaviour is destroyed; awaited delays end quietly with it.</summary>
    public CancellationToken destroyCancellationToken
    {
        get
        {
            if (destroyed)
            {
                return new CancellationToken(true);
            }
            if (!hasDestroyToken || !s_destroyTokens.TryGetValue(this, out var source))
            {
                source = new CancellationTokenSource();
                s_destroyTokens[this] = source;
                hasDestroyToken = true;
            }
            return source.Token;
        }
    }

    public virtual void Awake() { }
    public virtual void OnEnable() { }
    public virtual void Start() { }
    public virtual void FixedUpdate() { }
    public virtual void Update() { }
    public virtual void LateUpdate() { }
    public virtual void OnDisable() { }
    public virtual void OnDestroy() { }

    /// <summary>
    /// Called by the frame's behaviour passes a few items before this behaviour's FixedUpdate, Update or LateUpdate
    /// (only while it runs in that pass): a behaviour whose step reaches other objects of its own (children, a
    /// strategy object, a body) names them to <see cref="Prefetch.Lines"/> here, so that they are loaded by the time
    /// the step runs. A hint only: it must change nothing.
    /// </summary>
    public virtual void PrepareAhead() { }

    // Contact callbacks: called by the physics system on every behaviour of the object that owns the collider.
    public virtual void OnTriggerEnter2D(Collider2D other) { }
    public virtual void OnTriggerStay2D(Collider2D other) { }
    public virtual void OnTriggerExit2D(Collider2D other) { }
    public virtual void OnCollisionEnter2D(Collision2D collision) { }
    public virtual void OnCollisionStay2D(Collision2D collision) { }
    public virtual void OnCollisionExit2D(Collision2D collision) { }

    /// <summary>Called when the application quits (before objects are destroyed).</summary>
    public virtual void OnApplicationQuit() { }

    // ---- coroutines ----

    public Coroutine StartCoroutine(IEnumerator routine) => Coroutines.Start(this, routine);

    /// <summary>
    /// Starts a coroutine as <see cref="StartCoroutine(IEnumerator)"/> does, but gives out no handle: it can be stopped
    /// only with its routine or with all of the owner's, and its bookkeeping is reused once it is done.
    /// </summary>
    public void RunCoroutine(IEnumerator routine) => Coroutines.Run(this, routine);

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine != null)
        {
            Coroutines.Stop(routine);
        }
    }

    public void StopCoroutine(IEnumerator routine) => Coroutines.Stop(this, routine);

    public void StopAllCoroutines() => Coroutines.StopAll(this);

    // ---- invoke by name ----

    /// <summary>Calls the parameterless method <paramref name="methodName"/> after <paramref name="time"/> scaled seconds.</summary>
    public void Invoke(string methodName, float time) => Invoker.Schedule(this, methodName, time, -1f);

    public void InvokeRepeating(string methodName, float time, float repeatRate) =>
        Invoker.Schedule(this, methodName, time, repeatRate);

    public void CancelInvoke() => Invoker.Cancel(this, null);

    public void CancelInvoke(string methodName) => Invoker.Cancel(this, methodName);

    public bool IsInvoking() => Invoker.IsInvoking(this, null);

    public bool IsInvoking(string methodName) => Invoker.IsInvoking(this, methodName);

    /// <summary>
    /// For a behaviour kept switched off for reuse: its Start runs again the next time it is switched on, as for a
    /// new one. Does nothing while it runs.
    /// </summary>
    public void StartAgainWhenEnabled()
    {
        if (!activeAndEnabled)
        {
            started = false;
        }
    }

    internal override void AfterClone()
    {
        base.AfterClone();
        started = false;
        startQueued = false;
        activeAndEnabled = false;
        hasDestroyToken = false;
        coroutinesListed = 0;
        fixedSlot = updateSlot = lateSlot = -1;
    }
}

/// <summary>Which lifecycle callbacks a behaviour type overrides, found once per type.</summary>
internal sealed class BehaviourCallbacks
{
    static readonly Dictionary<Type, BehaviourCallbacks> s_cache = new();

    public bool fixedUpdate, update, lateUpdate, start;

    /// <summary>
    /// Whether a behaviour of the type waits for the frame's Start pass before it runs: one with none of the frame's
    /// callbacks (a renderer, a collider, a sorting group) is started as it is switched on, and the pass never sees it.
    /// An animator waits too, as the animation pass advances only started ones.
    /// </summary>
    public bool waitsForStart;

    /// <summary>
    /// Which contact messages the type overrides, one bit each: trigger Enter, Stay, Exit, then collision Enter, Stay,
    /// Exit. A type that only hears a trigger's Enter is not called for its Stay every step (the base method is empty).
    /// </summary>
    public int contactMask;

    public static BehaviourCallbacks For(Type t)
    {
        lock (s_cache)
        {
            if (s_cache.TryGetValue(t, out var c))
            {
                return c;
            }
            c = new BehaviourCallbacks
            {
                fixedUpdate = Overrides(t, nameof(Behaviour.FixedUpdate)),
                update = Overrides(t, nameof(Behaviour.Update)),
                lateUpdate = Overrides(t, nameof(Behaviour.LateUpdate)),
                start = Overrides(t, nameof(Behaviour.Start)),
                contactMask = (Overrides(t, nameof(Behaviour.OnTriggerEnter2D)) ? 1 : 0)
                    | (Overrides(t, nameof(Behaviour.OnTriggerStay2D)) ? 2 : 0)
                    | (Overrides(t, nameof(Behaviour.OnTriggerExit2D)) ? 4 : 0)
                    | (Overrides(t, nameof(Behaviour.OnCollisionEnter2D)) ? 8 : 0)
                    | (Overrides(t, nameof(Behaviour.OnCollisionStay2D)) ? 16 : 0)
                    | (Overrides(t, nameof(Behaviour.OnCollisionExit2D)) ? 32 : 0),
            };
            c.waitsForStart = c.start || c.fixedUpdate || c.update || c.lateUpdate || t.IsAssignableTo(typeof(Animator));
            s_cache[t] = c;
            return c;
        }
    }

    static bool Overrides(Type t, string method)
    {
        for (var cur = t; cur != null && cur != typeof(Behaviour); cur = cur.BaseType)
        {
            var m = cur.GetMethod(method, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public
                | System.Reflection.BindingFlags.DeclaredOnly);
            if (m != null && m.GetBaseDefinition().DeclaringType == typeof(Behaviour))
            {
                return true;
            }
        }
        return false;
    }
}
