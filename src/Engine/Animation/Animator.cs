namespace Lawnguard.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object. The controller is shared; this component keeps only
/// the parameter values and, per layer, the state, its normalized time and its script bookkeeping.
/// Each frame the animation system advances it after Update and coroutines: transitions are taken, events
/// fire once per pass of their time, state scripts run, poses are written to the parts and root motion moves
/// the object.
/// </summary>
public sealed class Animator : Behaviour
{
    const int MaxTransitionsPerFrame = 8;
    const int MaxLoopsPerFrame = 1000;

    struct Slot
    {
        public float f;
        public int i;
    }

    struct LayerState
    {
        public int state;
        public double time;
        public int serial;
        public int enteredSerial;
        public int enteredState;
        public double exitedTime;
        public float transitionLeft;
        public float weight;
        public bool fresh;

        // The state in which no transition was ready at the parameter values of version noneReadyAt (-1: none).
        public int noneReadyIn;
        public int noneReadyAt;
    }

    AnimatorController? _controller;
    float _speed = 1f;
    Slot[]? _params;
    LayerState[]? _layers;
    Transform?[]? _parts;
    IAnimatable[]?[]? _receivers;
    // The three arrays above are made with the object and kept: an object made ahead (a pool's spare) allocates
    // nothing when it first plays. These tell whether what is in them is this run's; parts are found at first use.
    bool _running;
    bool _bound;
    bool _poseDirty;
    // A state holding one pose played on: the pose is written again only if a part moved since it was written.
    bool _heldMoved;
    long _partsStamp = -1;
    int _epoch;
    // Grows whenever a parameter takes another value: what depends only on the values may be kept until it moves.
    int _paramsVersion;
    Vector2 _rootDelta;

    // Registration with the animation system: whether it plays, whether it has its place in the pass, and the
    // system's handle for that place.
    internal bool registered;
    internal bool inList;
    internal int registration = -1;

    // Played on from the animation system's packed entry: the first layer's time lives there until it is taken back.
    bool _packed;
    AnimatorUpdateMode _updateMode;

    /// <summary>Whether root motion moves the object (local x and y). The delta is measured either way.</summary>
    public bool applyRootMotion;

    public AnimatorUpdateMode updateMode
    {
        get => _updateMode;
        set
        {
            if (value != _updateMode)
            {
                Leave();
                _updateMode = value;
            }
        }
    }

    /// <summary>The controller played; changing it starts the new one from its defaults.</summary>
    public AnimatorController? controller
    {
        get => _controller;
        set
        {
            if (_controller == value)
            {
                return;
            }
            _controller = value;
            ResetRuntime();
            Reserve();
        }
    }

    /// <summary>Playback speed of the whole animator. 0 freezes it: no time, no events, no root motion.</summary>
    public float speed
    {
        get => _speed;
        set
        {
            float next = float.IsFinite(value) ? value : 0f;
            if (BitConverter.SingleToInt32Bits(next) != BitConverter.SingleToInt32Bits(_speed))
            {
                Leave();
            }
            _speed = next;
        }
    }

    public int layerCount => _controller?.layerArray.Length ?? 0;

    /// <summary>
    /// The root-motion step of the last advance in world units: the clip's velocity integrated over the clip
    /// time played, turned, mirrored and scaled like the object.
    /// </summary>
    public Vector3 deltaPosition
    {
        get
        {
            var d = new Vector3(_rootDelta, 0);
            var parent = transform.parent;
            return parent == null ? d : parent.TransformDirection(d);
        }
    }

    /// <summary>A stable 32-bit hash of a name (FNV-1a over its characters), the same in every run.</summary>
    public static int StringToHash(string name)
    {
        if (name == null)
        {
            return 0;
        }
        uint h = 2166136261;
        foreach (char ch in name)
        {
            h = (h ^ ch) * 16777619;
        }
        return (int)h;
    }

    // ---- parameters ----

    public bool HasParameter(string name) => _controller != null && _controller.ParameterIndex(name) >= 0;

    public bool HasParameter(int hash) => _controller != null && _controller.ParameterIndex(hash) >= 0;

    public void SetTrigger(string name) => SetInt(Index(name, AnimatorControllerParameterType.Trigger), 1);

    public void SetTrigger(int hash) => SetInt(Index(hash, AnimatorControllerParameterType.Trigger), 1);

    public void ResetTrigger(string name) => SetInt(Index(name, AnimatorControllerParameterType.Trigger), 0);

    public void ResetTrigger(int hash) => SetInt(Index(hash, AnimatorControllerParameterType.Trigger), 0);

    public void SetBool(string name, bool value) => SetInt(Index(name, AnimatorControllerParameterType.Bool), value ? 1 : 0);

    public void SetBool(int hash, bool value) => SetInt(Index(hash, AnimatorControllerParameterType.Bool), value ? 1 : 0);

    public bool GetBool(string name) => GetInt(Index(name, AnimatorControllerParameterType.Bool)) != 0;

    public bool GetBool(int hash) => GetInt(Index(hash, AnimatorControllerParameterType.Bool)) != 0;

    public void SetInteger(string name, int value) => SetInt(Index(name, AnimatorControllerParameterType.Int), value);

    public void SetInteger(int hash, int value) => SetInt(Index(hash, AnimatorControllerParameterType.Int), value);

    public int GetInteger(string name) => GetInt(Index(name, AnimatorControllerParameterType.Int));

    public int GetInteger(int hash) => GetInt(Index(hash, AnimatorControllerParameterType.Int));

    public void SetFloat(string name, float value) => SetFloatAt(Index(name, AnimatorControllerParameterType.Float), value);

    public void SetFloat(int hash, float value) => SetFloatAt(Index(hash, AnimatorControllerParameterType.Float), value);

    public float GetFloat(string name) => GetFloatAt(Index(name, AnimatorControllerParameterType.Float));

    public float GetFloat(int hash) => GetFloatAt(Index(hash, AnimatorControllerParameterType.Float));

    // A name the controller lacks, or of another type, is ignored: many kinds share code but not parameters.
    int Index(string name, AnimatorControllerParameterType type) => Checked(_controller?.ParameterIndex(name) ?? -1, type);

    int Index(int hash, AnimatorControllerParameterType type) => Checked(_controller?.ParameterIndex(hash) ?? -1, type);

    int Checked(int index, AnimatorControllerParameterType type)
    {
        if (index < 0 || _controller!.parameterArray[index].type != type)
        {
            return -1;
        }
        EnsureRuntime();
        return index;
    }

    void SetInt(int index, int value)
    {
        if (index >= 0)
        {
            ref var slot = ref _params![index];
            if (slot.i != value)
            {
                Leave();
                slot.i = value;
                _paramsVersion++;
            }
        }
    }

    int GetInt(int index) => index >= 0 ? _params![index].i : 0;

    void SetFloatAt(int index, float value)
    {
        if (index >= 0)
        {
            ref var slot = ref _params![index];
            if (BitConverter.SingleToInt32Bits(slot.f) != BitConverter.SingleToInt32Bits(value))
            {
                Leave();
                _paramsVersion++;
            }
            slot.f = value;
        }
    }

    float GetFloatAt(int index) => index >= 0 ? _params![index].f : 0f;

    // ---- states ----

    /// <summary>
    /// Jumps to a state (by name or "Layer.state"; layer −1 takes the first layer that has it) at a normalized
    /// time. Without a time, a state that already plays goes on and another starts from its beginning.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        Go(StringToHash(stateName), layer, normalizedTime, 0f, stateName);

    public void Play(int stateNameHash, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        Go(stateNameHash, layer, normalizedTime, 0f, null);

    /// <summary>
    /// Switches to a state with a cross-fade of <paramref name="duration"/> seconds: the new state starts at
    /// once, the old one stops (and its events with it), and <see cref="IsInTransition"/> holds meanwhile.
    /// </summary>
    public void CrossFade(string stateName, float duration, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        Go(StringToHash(stateName), layer, normalizedTime, duration, stateName);

    public void CrossFade(int stateNameHash, float duration, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        Go(stateNameHash, layer, normalizedTime, duration, null);

    public bool HasState(int layer, int stateNameHash)
    {
        var c = _controller;
        return c != null && layer >= 0 && layer < c.layerArray.Length && c.layerArray[layer].StateIndex(stateNameHash) >= 0;
    }

    public bool HasState(int layer, string stateName) => HasState(layer, StringToHash(stateName));

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer)
    {
        var c = _controller;
        if (c == null || layer < 0 || layer >= c.layerArray.Length)
        {
            return default;
        }
        EnsureRuntime();
        if (_packed)
        {
            Scene.GetSystem<AnimationSystem>().SyncTime(this);
        }
        var state = c.layerArray[layer].stateArray[_layers![layer].state];
        return new AnimatorStateInfo(state, _layers[layer].time, Multiplier(state));
    }

    public bool IsInTransition(int layer)
    {
        var c = _controller;
        if (c == null || layer < 0 || layer >= c.layerArray.Length)
        {
            return false;
        }
        EnsureRuntime();
        return _layers![layer].transitionLeft > 0;
    }

    public float GetLayerWeight(int layer)
    {
        var c = _controller;
        if (c == null || layer < 0 || layer >= c.layerArray.Length)
        {
            return 0f;
        }
        EnsureRuntime();
        return _layers![layer].weight;
    }

    /// <summary>Weight of a layer's pose over the layers below (the base layer always weighs 1).</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        var c = _controller;
        if (c == null || layer <= 0 || layer >= c.layerArray.Length)
        {
            return;
        }
        EnsureRuntime();
        _layers![layer].weight = float.IsFinite(weight) ? Mathf.Clamp01(weight) : 0f;
        _poseDirty = true;
    }

    /// <summary>Finds the animated parts again and starts over from the default states and parameter values.</summary>
    public void Rebind() => ResetRuntime();

    /// <summary>
    /// Starts over from the default states and parameter values as <see cref="Rebind"/> does, in the memory it
    /// already has, for an object whose parts have not changed (a pooled object sent out again).
    /// </summary>
    public void Restart()
    {
        Leave();
        if (_controller is not { } c || !_running || _params is not { } values || _layers is not { } layers
            || values.Length != c.parameterArray.Length || layers.Length != c.layerArray.Length)
        {
            ResetRuntime();
            return;
        }
        // As a new animator counts its parameter changes from nothing, so its layers' kept answers compare alike.
        _paramsVersion = 0;
        FillRuntime(c, values, layers);
        _rootDelta = default;
        _partsStamp = -1;
        _epoch++;
    }

    void Go(int hash, int layer, float normalizedTime, float duration, string? label)
    {
        var c = _controller;
        if (c == null)
        {
            return;
        }
        if (!c.FindState(hash, layer, out int li, out int si))
        {
            string what = label != null ? $"\"{label}\"" : $"with hash {hash}";
            string where = layer >= 0 ? $" in layer {layer}" : "";
            Debug.LogWarning($"{gameObject.name}: controller '{c.name}' has no state {what}{where}");
            return;
        }
        EnsureRuntime();
        if (float.IsNegativeInfinity(normalizedTime))
        {
            if (_layers![li].state == si)
            {
                return;
            }
            normalizedTime = 0;
        }
        if (!float.IsFinite(normalizedTime))
        {
            normalizedTime = 0;
        }
        SetState(li, si, normalizedTime, float.IsFinite(duration) && duration > 0 ? duration : 0f);
    }

    // ---- runtime ----

    void ResetRuntime()
    {
        Leave();
        _running = false;
        _bound = false;
        _receivers = null;
        _rootDelta = default;
        _poseDirty = true;
        _partsStamp = -1;
        _epoch++;
    }

    void EnsureRuntime()
    {
        if (_running)
        {
            return;
        }
        var c = _controller!;
        var values = Room(ref _params, c.parameterArray.Length);
        var layers = Room(ref _layers, c.layerArray.Length);
        FillRuntime(c, values, layers);
        _running = true;
    }

    static T[] Room<T>(ref T[]? room, int length)
    {
        if (room == null || room.Length != length)
        {
            room = new T[length];
        }
        return room;
    }

    /// <summary>Makes the room for the playing state and the parts of the present controller.</summary>
    void Reserve()
    {
        if (_controller is not { } c)
        {
            return;
        }
        Room(ref _params, c.parameterArray.Length);
        Room(ref _layers, c.layerArray.Length);
        Room(ref _parts, c.paths.Length);
    }

    // The parameters' default values and each layer at the start of its default state.
    void FillRuntime(AnimatorController c, Slot[] values, LayerState[] layers)
    {
        var ps = c.parameterArray;
        for (int i = 0; i < ps.Length; i++)
        {
            values[i] = ps[i].type switch
            {
                AnimatorControllerParameterType.Float => new Slot { f = ps[i].defaultFloat },
                AnimatorControllerParameterType.Int => new Slot { i = ps[i].defaultInt },
                AnimatorControllerParameterType.Bool => new Slot { i = ps[i].defaultBool ? 1 : 0 },
                _ => default,
            };
        }
        for (int l = 0; l < layers.Length; l++)
        {
            layers[l] = new LayerState
            {
                state = c.layerArray[l].defaultStateIndex,
                serial = 1,
                enteredState = -1,
                fresh = true,
                noneReadyIn = -1,
                weight = l == 0 ? 1f : c.layerArray[l].defaultWeight,
            };
        }
        _paramsVersion++;
        _poseDirty = true;
    }

    void SetState(int layer, int state, double normalizedTime, float duration)
    {
        Leave();
        ref var L = ref _layers![layer];
        if (L.state == L.enteredState && L.serial == L.enteredSerial)
        {
            L.exitedTime = L.time;
        }
        L.state = state;
        L.time = normalizedTime;
        L.fresh = true;
        L.serial++;
        L.transitionLeft = duration;
        _poseDirty = true;
    }

    float Multiplier(AnimatorState state) => state.speedParameterIndex >= 0 ? _params![state.speedParameterIndex].f : 1f;

    bool Alive(int epoch) => _epoch == epoch && activeAndEnabled && !destroyed;

    /// <summary>One frame of the animator: <paramref name="clockDelta"/> seconds of its clock (scaled or real).</summary>
    internal void Advance(float clockDelta)
    {
        var c = _controller;
        if (c == null)
        {
            return;
        }
        EnsureRuntime();
        int epoch = _epoch;
        var root = Vector2.Zero;
        for (int l = 0; l < c.layerArray.Length; l++)
        {
            if (!AdvanceLayer(c.layerArray[l], l, clockDelta, ref root, epoch))
            {
                return;
            }
        }
        MoveRoot(root);
        if (_poseDirty || (_heldMoved && PartsStamp() != _partsStamp))
        {
            ApplyPose(c);
        }
        _heldMoved = false;
    }

    bool AdvanceLayer(AnimatorControllerLayer layer, int l, float clockDelta, ref Vector2 root, int epoch)
    {
        ref var Q = ref _layers![l];
        var playing = layer.stateArray[Q.state];
        if (playing.quiet && Q.enteredSerial == Q.serial && layer.anyArray.Length == 0)
        {
            // Nothing to enter, leave, fire or move by: only the time goes on (the full pass below would do the same).
            return AdvanceQuiet(playing, l, clockDelta, epoch);
        }
        bool entered = SyncScripts(layer, l, epoch);
        if (!Alive(epoch))
        {
            return false;
        }
        var layers = _layers!;
        ref var L = ref layers[l];
        if (L.transitionLeft > 0)
        {
            L.transitionLeft = MathF.Max(0, L.transitionLeft - MathF.Abs(clockDelta * _speed));
        }
        float remaining = clockDelta;
        int hops = 0;
        while (true)
        {
            var state = layer.stateArray[L.state];
            if (hops < MaxTransitionsPerFrame)
            {
                var ready = FindReady(layer, state, l, L.time);
                if (ready != null)
                {
                    hops++;
                    if (!Take(layer, l, ready, epoch, ref entered))
                    {
                        return false;
                    }
                    continue;
                }
            }
            if (!(remaining > 0))
            {
                break;
            }
            float effective = _speed * state.speed * Multiplier(state);
            if (effective == 0 || !float.IsFinite(effective))
            {
                break;
            }
            double rate = effective / (double)state.clip.length;
            double n0 = L.time;
            double n1 = n0 + remaining * rate;
            if (hops < MaxTransitionsPerFrame && rate > 0 && (state.hasExitTimeTransitions || layer.anyHasExitTime))
            {
                var crossing = FindCrossing(layer, state, L.state, n0, n1, out double at);
                if (crossing != null)
                {
                    int serial = L.serial;
                    Move(state, l, n0, at, ref root, epoch);
                    if (!Alive(epoch))
                    {
                        return false;
                    }
                    if (L.serial != serial)
                    {
                        // An event played another state: it takes over from here.
                        break;
                    }
                    remaining = MathF.Max(0, remaining - (float)((at - n0) / rate));
                    hops++;
                    if (!Take(layer, l, crossing, epoch, ref entered))
                    {
                        return false;
                    }
                    continue;
                }
            }
            Move(state, l, n0, n1, ref root, epoch);
            if (!Alive(epoch))
            {
                return false;
            }
            break;
        }
        // A state played by an event or a script during this pass gets its scripts now.
        entered |= SyncScripts(layer, l, epoch);
        if (!Alive(epoch))
        {
            return false;
        }
        if (!entered)
        {
            var current = layer.stateArray[L.state];
            if (current.scripts.Length > 0)
            {
                RunScripts(ScriptCall.Update, current, new AnimatorStateInfo(current, L.time, Multiplier(current)), l, epoch);
                return Alive(epoch);
            }
        }
        return true;
    }

    bool AdvanceQuiet(AnimatorState state, int l, float clockDelta, int epoch)
    {
        if (!Alive(epoch))
        {
            return false;
        }
        ref var L = ref _layers![l];
        if (L.transitionLeft > 0)
        {
            L.transitionLeft = MathF.Max(0, L.transitionLeft - MathF.Abs(clockDelta * _speed));
        }
        if (!(clockDelta > 0))
        {
            return true;
        }
        float effective = _speed * state.speed * Multiplier(state);
        if (effective == 0 || !float.IsFinite(effective))
        {
            return true;
        }
        double rate = effective / (double)state.clip.length;
        double n0 = L.time;
        double n1 = n0 + clockDelta * rate;
        L.time = n1;
        L.fresh = false;
        PoseMoved(state, l, n0, n1);
        return true;
    }

    /// <summary>The layer's time went from <paramref name="n0"/> to <paramref name="n1"/> in <paramref name="state"/>.</summary>
    void PoseMoved(AnimatorState state, int l, double n0, double n1)
    {
        // Sampled at the same time as before, a clip gives the pose it gave; so does a held pose at any time (but a
        // held pose on a lighter layer blends a step closer each frame, so that one is written like a moving one).
        if (n1 == n0 || (state.holdsPose && (l == 0 || _layers![l].weight >= 1)))
        {
            _heldMoved = true;
        }
        else
        {
            _poseDirty = true;
        }
    }

    /// <summary>Sum of the versions of the bound parts; versions only grow, so any change to a part changes it.</summary>
    long PartsStamp()
    {
        var parts = _parts;
        if (parts == null || !_bound)
        {
            return -1;
        }
        long sum = 0;
        for (int i = 0; i < parts.Length; i++)
        {
            var p = parts[i];
            if (p != null)
            {
                sum += (uint)p.version;
            }
        }
        return sum;
    }

    bool Take(AnimatorControllerLayer layer, int l, AnimatorStateTransition transition, int epoch, ref bool entered)
    {
        var conditions = transition.conditionArray;
        for (int i = 0; i < conditions.Length; i++)
        {
            if (conditions[i].parameterType == AnimatorControllerParameterType.Trigger)
            {
                SetInt(conditions[i].parameterIndex, 0);
            }
        }
        SetState(l, transition.destinationIndex, 0, transition.duration);
        entered |= SyncScripts(layer, l, epoch);
        return Alive(epoch);
    }

    /// <summary>A transition that may be taken at the layer's present time, any-state transitions first.</summary>
    /// <remarks>
    /// Most frames find none, and where no exit time from 1 on could come due, the answer depends only on the state
    /// and the parameter values: it is kept until either changes.
    /// </remarks>
    AnimatorStateTransition? FindReady(AnimatorControllerLayer layer, AnimatorState state, int l, double time)
    {
        ref var L = ref _layers![l];
        int current = L.state;
        if (L.noneReadyIn == current && L.noneReadyAt == _paramsVersion)
        {
            return null;
        }
        var any = layer.anyArray;
        for (int i = 0; i < any.Length; i++)
        {
            var t = any[i];
            if ((t.canTransitionToSelf || t.destinationIndex != current) && ReadyNow(t, time) && Holds(t))
            {
                return t;
            }
        }
        var own = state.transitionArray;
        for (int i = 0; i < own.Length; i++)
        {
            var t = own[i];
            if (ReadyNow(t, time) && Holds(t))
            {
                return t;
            }
        }
        if (!state.readyWaitsOnTime)
        {
            L.noneReadyIn = current;
            L.noneReadyAt = _paramsVersion;
        }
        return null;
    }

    // Exit times below 1 are met only as the time passes them (once per loop); from 1 on they stay met.
    static bool ReadyNow(AnimatorStateTransition t, double time) => !t.hasExitTime || (t.exitTime >= 1 && time >= t.exitTime);

    /// <summary>The first exit time passed between <paramref name="n0"/> (excluded) and <paramref name="n1"/> whose conditions hold.</summary>
    AnimatorStateTransition? FindCrossing(AnimatorControllerLayer layer, AnimatorState state, int current, double n0, double n1, out double at)
    {
        AnimatorStateTransition? best = null;
        at = double.PositiveInfinity;
        var any = layer.anyArray;
        for (int i = 0; i < any.Length; i++)
        {
            var t = any[i];
            if (t.hasExitTime && (t.canTransitionToSelf || t.destinationIndex != current))
            {
                Consider(t, n0, n1, ref best, ref at);
            }
        }
        var own = state.transitionArray;
        for (int i = 0; i < own.Length; i++)
        {
            if (own[i].hasExitTime)
            {
                Consider(own[i], n0, n1, ref best, ref at);
            }
        }
        return best;
    }

    void Consider(AnimatorStateTransition t, double n0, double n1, ref AnimatorStateTransition? best, ref double at)
    {
        double e = t.exitTime;
        double point = e >= 1 ? e : Math.Floor(n0 - e) + 1 + e;
        if (point > n0 && point <= n1 && point < at && Holds(t))
        {
            best = t;
            at = point;
        }
    }

    bool Holds(AnimatorStateTransition t)
    {
        var conditions = t.conditionArray;
        var values = _params!;
        for (int i = 0; i < conditions.Length; i++)
        {
            ref readonly var c = ref conditions[i];
            ref var v = ref values[c.parameterIndex];
            float x = c.parameterType == AnimatorControllerParameterType.Float ? v.f : v.i;
            bool ok = c.mode switch
            {
                AnimatorConditionMode.If => v.i != 0,
                AnimatorConditionMode.IfNot => v.i == 0,
                AnimatorConditionMode.Greater => x > c.threshold,
                AnimatorConditionMode.Less => x < c.threshold,
                AnimatorConditionMode.Equal => x == c.threshold,
                _ => x != c.threshold,
            };
            if (!ok)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Plays a state from <paramref name="n0"/> to <paramref name="n1"/>: time, root motion, then events.</summary>
    void Move(AnimatorState state, int l, double n0, double n1, ref Vector2 root, int epoch)
    {
        ref var L = ref _layers![l];
        bool closed = L.fresh;
        L.time = n1;
        L.fresh = false;
        PoseMoved(state, l, n0, n1);
        var clip = state.clip;
        if (clip.rootMotion != null)
        {
            root += RootStep(clip.rootMotion, clip.length, state.loop, n0, n1) * (l == 0 ? 1f : L.weight);
        }
        if (clip.eventArray.Length > 0)
        {
            FireEvents(clip.eventArray, state.loop, l, n0, n1, closed, epoch);
        }
    }

    static Vector2 RootStep(ClipCurve curve, float length, bool loop, double n0, double n1)
    {
        if (!loop)
        {
            float a = (float)(Math.Clamp(n0, 0, 1) * length);
            float b = (float)(Math.Clamp(n1, 0, 1) * length);
            return curve.Integral(b) - curve.Integral(a);
        }
        double k0 = Math.Floor(n0);
        double k1 = Math.Floor(n1);
        var step = curve.Integral((float)((n1 - k1) * length)) - curve.Integral((float)((n0 - k0) * length));
        if (k1 != k0)
        {
            step += curve.Integral(length) * (float)(k1 - k0);
        }
        return step;
    }

    void FireEvents(AnimationEvent[] events, bool loop, int l, double n0, double n1, bool closed, int epoch)
    {
        int serial = _layers![l].serial;
        if (n1 >= n0)
        {
            double k = loop ? Math.Floor(n0) : 0;
            double kEnd = loop ? Math.Min(Math.Floor(n1), k + MaxLoopsPerFrame) : 0;
            for (; k <= kEnd; k++)
            {
                for (int i = 0; i < events.Length; i++)
                {
                    double p = k + events[i].position;
                    if ((p > n0 || (closed && p == n0)) && p <= n1 && !Send(events[i], l, serial, epoch))
                    {
                        return;
                    }
                }
            }
        }
        else
        {
            // Playing backwards: the same passes, met in reverse.
            double k = loop ? Math.Floor(n0) : 0;
            double kEnd = loop ? Math.Max(Math.Floor(n1), k - MaxLoopsPerFrame) : 0;
            for (; k >= kEnd; k--)
            {
                for (int i = events.Length - 1; i >= 0; i--)
                {
                    double p = k + events[i].position;
                    if ((p < n0 || (closed && p == n0)) && p >= n1 && !Send(events[i], l, serial, epoch))
                    {
                        return;
                    }
                }
            }
        }
    }

    /// <summary>
    /// Finds now the method each event of the controller's clips calls on each behaviour of the object: otherwise the
    /// first firing of each is looked up in the middle of play, which for a rare event can come late in a long game.
    /// </summary>
    public void BindEvents()
    {
        if (_controller == null)
        {
            return;
        }
        var components = gameObject.components;
        foreach (var layer in _controller.layerArray)
        {
            foreach (var state in layer.stateArray)
            {
                var events = state.clip.events;
                for (int k = 0; k < events.Count; k++)
                {
                    for (int i = 0; i < components.Count; i++)
                    {
                        if (components[i] is Behaviour b && b is not Animator)
                        {
                            events[k].Prepare(b.GetType());
                        }
                    }
                }
            }
        }
    }

    /// <summary>Calls the event on every behaviour of the object; false when the pass must stop.</summary>
    bool Send(AnimationEvent e, int l, int serial, int epoch)
    {
        var components = gameObject.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour b && b is not Animator && !b.destroyed)
            {
                try
                {
                    e.Send(b);
                }
                catch (Exception ex)
                {
                    Debug.LogException(ex);
                }
            }
        }
        return Alive(epoch) && _layers![l].serial == serial;
    }

    enum ScriptCall
    {
        Enter,
        Update,
        Exit,
    }

    /// <summary>Runs OnStateExit of the state last entered and OnStateEnter of the present one; true if it entered one.</summary>
    bool SyncScripts(AnimatorControllerLayer layer, int l, int epoch)
    {
        bool entered = false;
        for (int guard = 0; guard < MaxTransitionsPerFrame; guard++)
        {
            ref var L = ref _layers![l];
            if (L.enteredSerial == L.serial)
            {
                break;
            }
            int old = L.enteredState;
            if (old >= 0)
            {
                L.enteredState = -1;
                var left = layer.stateArray[old];
                if (left.scripts.Length > 0)
                {
                    RunScripts(ScriptCall.Exit, left, new AnimatorStateInfo(left, L.exitedTime, Multiplier(left)), l, epoch);
                    if (!Alive(epoch))
                    {
                        return entered;
                    }
                }
            }
            ref var N = ref _layers![l];
            N.enteredState = N.state;
            N.enteredSerial = N.serial;
            entered = true;
            var now = layer.stateArray[N.state];
            if (now.scripts.Length > 0)
            {
                RunScripts(ScriptCall.Enter, now, new AnimatorStateInfo(now, N.time, Multiplier(now)), l, epoch);
                if (!Alive(epoch))
                {
                    return entered;
                }
            }
        }
        return entered;
    }

    void RunScripts(ScriptCall call, AnimatorState state, AnimatorStateInfo info, int l, int epoch)
    {
        var scripts = state.scripts;
        for (int i = 0; i < scripts.Length; i++)
        {
            try
            {
                switch (call)
                {
                    case ScriptCall.Enter:
                        scripts[i].OnStateEnter(this, info, l);
                        break;
                    case ScriptCall.Update:
                        scripts[i].OnStateUpdate(this, info, l);
                        break;
                    default:
                        scripts[i].OnStateExit(this, info, l);
                        break;
                }
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
            if (!Alive(epoch))
            {
                return;
            }
        }
    }

    // ---- root motion and poses ----

    void MoveRoot(Vector2 local)
    {
        if (local == Vector2.Zero)
        {
            _rootDelta = Vector2.Zero;
            return;
        }
        var t = transform;
        var euler = t.localEulerAngles;
        var scale = t.localScale;
        float sx = scale.X;
        if (MathF.Abs(MathF.Abs(euler.Y % 360f) - 180f) < 0.01f)
        {
            sx = -sx;
        }
        var d = new Vector2(local.X * sx, local.Y * scale.Y);
        if (euler.Z != 0)
        {
            float a = euler.Z * Mathf.Deg2Rad;
            float cos = MathF.Cos(a), sin = MathF.Sin(a);
            d = new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
        }
        _rootDelta = d;
        if (applyRootMotion)
        {
            var p = t.localPosition;
            t.localPosition = new Vector3(p.X + d.X, p.Y + d.Y, p.Z);
        }
    }

    void Bind(AnimatorController c)
    {
        var paths = c.paths;
        var parts = Room(ref _parts, paths.Length);
        IAnimatable[]?[]? receivers = null;
        for (int i = 0; i < paths.Length; i++)
        {
            parts[i] = FindPart(c.pathSteps[i]);
            if (c.pathHasChannel[i] && parts[i] != null)
            {
                receivers ??= new IAnimatable[]?[paths.Length];
                receivers[i] = parts[i]!.gameObject.GetComponents<IAnimatable>();
            }
        }
        _bound = true;
        _receivers = receivers;
    }

    /// <summary>The part at a path below this object (no steps: the object itself), skipping destroyed children.</summary>
    Transform? FindPart(string[] steps)
    {
        var t = transform;
        for (int s = 0; s < steps.Length; s++)
        {
            var children = t.children;
            Transform? next = null;
            for (int i = 0; i < children.Count; i++)
            {
                var child = children[i];
                if (child.gameObject.name == steps[s] && !child.destroyed)
                {
                    next = child;
                    break;
                }
            }
            if (next == null)
            {
                return null;
            }
            t = next;
        }
        return t;
    }

    /// <summary>
    /// A hint for the animation pass: the per-layer state, the parameter values (a state's speed is one) and the bound
    /// parts arrays are loaded ahead.
    /// </summary>
    internal void PrefetchRuntime()
    {
        Prefetch.Lines(_layers, 1);
        Prefetch.Lines(_params, 1);
        Prefetch.Lines(_parts, 1);
    }

    /// <summary>
    /// A hint for the animation pass: the parts that the playing states pose (the first 16) are loaded ahead. The
    /// controller's other parts are left alone: asked for too, their loads would only queue before the ones needed.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    internal void PrefetchParts()
    {
        var parts = _parts;
        var layers = _layers;
        var c = _controller;
        if (parts == null || layers == null || c == null || !_running)
        {
            return;
        }
        int left = 16;
        for (int l = 0; l < layers.Length && left > 0; l++)
        {
            var state = c.layerArray[l].stateArray[layers[l].state];
            if (l == 0 && state.clip.rootMotion != null)
            {
                // Root motion reads the object's own angles and scale (and moves it).
                Transform.PrefetchPose(attachedTransform);
            }
            var posed = state.partPaths;
            int n = Math.Min(posed.Length, left);
            for (int i = 0; i < n; i++)
            {
                Transform.PrefetchPose(parts[posed[i]]);
            }
            left -= n;
        }
    }

    void ApplyPose(AnimatorController c)
    {
        _poseDirty = false;
        if (!_bound)
        {
            Bind(c);
        }
        var parts = _parts!;
        var layers = _layers!;
        bool held = false;
        for (int l = 0; l < layers.Length; l++)
        {
            var state = c.layerArray[l].stateArray[layers[l].state];
            held |= state.holdsPose;
            float w = l == 0 ? 1f : layers[l].weight;
            if (w <= 0)
            {
                continue;
            }
            var curves = state.clip.curveArray;
            if (curves.Length == 0)
            {
                continue;
            }
            float time = ClipTime(state.loop, layers[l].time, state.clip.length);
            var paths = state.curvePaths;
            for (int i = 0; i < curves.Length; i++)
            {
                var part = parts[paths[i]];
                if (part == null || part.destroyed)
                {
                    continue;
                }
                Pose(part, curves[i], time, w, _receivers?[paths[i]]);
            }
        }
        // Only a held pose is ever compared with the parts afterwards.
        _partsStamp = held ? PartsStamp() : -1;
    }

    /// <summary>The clip time of a normalized time: wrapped into the clip when it loops, else held at its ends.</summary>
    static float ClipTime(bool loop, double n, float length) =>
        loop ? (float)((n - Math.Floor(n)) * length) : (float)(Math.Clamp(n, 0, 1) * length);

    /// <summary>Writes one curve's value at <paramref name="time"/> to its part, weighed by <paramref name="w"/>.</summary>
    static void Pose(Transform part, ClipCurve curve, float time, float w, IAnimatable[]? receivers)
    {
        var v = curve.Evaluate(time);
        switch (curve.property)
        {
            case CurveProperty.Position:
                part.localPosition = Blend(part.localPosition, v, curve.axes, w);
                break;
            case CurveProperty.Scale:
                part.localScale = Blend(part.localScale, v, curve.axes, w);
                break;
            case CurveProperty.Rotation:
                var e = part.localEulerAngles;
                part.localEulerAngles = new Vector3(e.X, e.Y, w >= 1 ? v.X : e.Z + (v.X - e.Z) * w);
                break;
            case CurveProperty.Channel:
                Deliver(receivers, curve.channel!, v.X);
                break;
        }
    }

    // ---- playing on from a packed entry ----

    /// <summary>
    /// What an animator playing one state that only moves its time and at most one part needs for a frame, kept by the
    /// animation system in a packed array: the frame is then played from it as the full pass would play it (same
    /// arithmetic, same pose written, same held-pose check) without loading the animator and its arrays.
    /// </summary>
    internal struct Quick
    {
        public Transform? part;
        public ClipCurve? curve;
        public double time;
        // Normalized time a clock second; 0 when the state does not move.
        public double rate;
        public float length;
        public long stamp;
        public bool loop;
        public bool held;
        public bool fresh;
        public bool unscaled;
    }

    /// <summary>
    /// After a full advance: fills <paramref name="q"/> and hands the first layer's time to it when nothing but
    /// time can change what the next frames do (one layer, no any-state transitions, a state with no transitions,
    /// scripts, events or root motion and at most one curve). Any change to the animator takes it back first.
    /// </summary>
    internal bool Pack(ref Quick q)
    {
        var c = _controller;
        if (c == null || !_running || !_bound || _poseDirty || _heldMoved || _packed)
        {
            return false;
        }
        ref var L = ref _layers![0];
        var state = c.layerArray[0].stateArray[L.state];
        if (!state.playsAlone || L.enteredSerial != L.serial || L.transitionLeft > 0)
        {
            return false;
        }
        var curves = state.clip.curveArray;
        float effective = _speed * state.speed * Multiplier(state);
        q.rate = effective == 0 || !float.IsFinite(effective) ? 0 : effective / (double)state.clip.length;
        q.time = L.time;
        q.fresh = L.fresh;
        q.length = state.clip.length;
        q.loop = state.loop;
        q.held = state.holdsPose;
        q.unscaled = _updateMode == AnimatorUpdateMode.UnscaledTime;
        q.curve = curves.Length > 0 ? curves[0] : null;
        // A held pose is checked against every bound part; a state plays alone holding a pose only where there is one.
        var parts = _parts!;
        q.part = q.held ? (parts.Length > 0 ? parts[0] : null) : parts[state.curvePaths[0]];
        q.stamp = _partsStamp;
        _packed = true;
        return true;
    }

    /// <summary>One frame of a packed animator: what <see cref="Advance"/> does for its state, from the entry alone.</summary>
    internal static void PlayQuick(ref Quick q, float clockDelta)
    {
        if (!(clockDelta > 0) || q.rate == 0)
        {
            return;
        }
        double n = q.time + clockDelta * q.rate;
        q.time = n;
        q.fresh = false;
        var part = q.part;
        if (q.held)
        {
            // Written again only if something else moved the part since it was posed.
            long stamp = part == null ? 0 : (uint)part.version;
            if (stamp != q.stamp)
            {
                if (part != null && q.curve != null && !part.destroyed)
                {
                    Pose(part, q.curve, ClipTime(q.loop, n, q.length), 1f, null);
                }
                q.stamp = part == null ? 0 : (uint)part.version;
            }
            return;
        }
        if (part != null && !part.destroyed)
        {
            Pose(part, q.curve!, ClipTime(q.loop, n, q.length), 1f, null);
        }
    }

    /// <summary>Takes back the first layer's time from the packed entry: the animator plays on by the full pass.</summary>
    internal void TakeBack(in Quick q)
    {
        CopyTime(in q);
        if (q.held)
        {
            _partsStamp = q.stamp;
        }
        _packed = false;
    }

    /// <summary>The packed entry's time, seen in the animator (it stays packed).</summary>
    internal void CopyTime(in Quick q)
    {
        ref var L = ref _layers![0];
        L.time = q.time;
        L.fresh = q.fresh;
    }

    /// <summary>Before anything that may change what the next frame does: the animator plays on by the full pass.</summary>
    void Leave()
    {
        if (_packed)
        {
            Scene.GetSystem<AnimationSystem>().Unpack(this);
        }
    }

    /// <summary>Forgets the packed entry without taking anything back (it has none).</summary>
    internal void Unpacked() => _packed = false;

    /// <summary>Whether the animator is played on from the animation system's packed entry.</summary>
    internal bool packed => _packed;

    static Vector3 Blend(Vector3 current, Vector2 value, CurveAxes axes, float w)
    {
        float x = (axes & CurveAxes.X) != 0 ? value.X : current.X;
        float y = (axes & CurveAxes.Y) != 0 ? value.Y : current.Y;
        if (w < 1)
        {
            x = current.X + (x - current.X) * w;
            y = current.Y + (y - current.Y) * w;
        }
        return new Vector3(x, y, current.Z);
    }

    static void Deliver(IAnimatable[]? receivers, string channel, float value)
    {
        if (receivers == null)
        {
            return;
        }
        for (int i = 0; i < receivers.Length; i++)
        {
            try
            {
                receivers[i].ApplyAnimatedFloat(channel, value);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }

    // ---- engine hooks ----

    internal override void InternalActiveChanged(bool active)
    {
        var system = Scene.GetSystem<AnimationSystem>();
        if (active)
        {
            system.Register(this);
        }
        else
        {
            system.Unregister(this);
            _rootDelta = Vector2.Zero;
        }
    }

    internal override void InternalDestroy() => Scene.GetSystem<AnimationSystem>().Forget(this);

    internal override void AfterClone()
    {
        base.AfterClone();
        registered = false;
        inList = false;
        registration = -1;
        _packed = false;
        // The copied fields hold the original's arrays: the copy makes its own room.
        _params = null;
        _layers = null;
        _parts = null;
        _receivers = null;
        ResetRuntime();
        Reserve();
    }

    // Where an animator's fields lie, from its link to its transform to its root step, read off one animator the
    // runtime laid out (never part of anything).
    static readonly Animator s_layout = Prefetch.Layout<Animator>();
    static readonly int s_stepFrom = Math.Min(TransformFieldAt(s_layout),
        Prefetch.FieldOffset(s_layout, ref s_layout._controller));
    static readonly int s_stepTo = Prefetch.FieldOffset(s_layout, ref s_layout._rootDelta)
        + System.Runtime.CompilerServices.Unsafe.SizeOf<Vector2>();

    /// <summary>
    /// Asks for the lines of <paramref name="animator"/> from its transform link to its root step (its controller
    /// and parameters among them), what its owner's step reads of it; nothing for null (a hint only, as
    /// <see cref="Prefetch.Bytes"/>, whose span limit it keeps to).
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    public static void PrefetchStep(Animator? animator) => Prefetch.Bytes(animator, s_stepFrom, Math.Min(s_stepTo, s_stepFrom + 192));
}
