/*
 * Collects declarations as drafts and turns them into the finished controller in one step. The
 * fluent calls append to lists of parameters and layers, and two cursors remember the state or
 * transition that option calls change; adding a state, a transition or a layer moves or clears
 * them. Cheap checks run as calls arrive, while names used by transitions and speed parameters are
 * looked up only in the build step, so they may refer to things declared later. The build step
 * makes a layer's states before its transitions, assigns shared path indexes on the way, then
 * precomputes flags that depend on the whole. A successful build closes the builder for good.
 */
namespace Lawnguard.Engine;

/// <summary>
/// Builds an <see cref="AnimatorController"/> in a few lines. Parameters first, then states (the first state of
/// a layer is its default unless <see cref="Default"/> says otherwise), then transitions; state options apply
/// to the state added last and condition or timing options to the transition added last. Names are resolved
/// and checked by <see cref="Build"/>, which throws on any mistake.
/// <code>
/// var c = AnimatorController.Create("Peashooter")
///     .Trigger("shoot").Float("Speed", 1)
///     .State("idle", idle, speedParameter: "Speed")
///     .State("shoot", shoot, speedParameter: "Speed")
///     .Transition("idle", "shoot").If("shoot")
///     .Transition("shoot", "idle").ExitTime(1)
///     .Build();
/// </code>
/// </summary>
public sealed class AnimatorControllerBuilder
{
    /// <summary>
    /// Holds what State() was given until Build() makes the real state; the speed parameter is
    /// still a bare name here.
    /// </summary>
    sealed class StateDraft
    {
        public string name = "";
        public AnimationClip clip = null!;
        public float speed;
        public string? speedParameter;
        /// <summary>
        /// Null means the clip's own isLooping decides; true or false overrides it.
        /// </summary>
        public bool? loop;
        public readonly List<StateMachineBehaviour> scripts = new();
    }

    /// <summary>
    /// Holds a transition by state names, which MakeTransition resolves within the one layer that
    /// owns the draft.
    /// </summary>
    sealed class TransitionDraft
    {
        /// <summary>
        /// Null marks a transition from any state; Build() sorts on this through the null source it
        /// leads to.
        /// </summary>
        public string? from;
        public string to = "";
        /// <summary>
        /// Kept apart from exitTime because 0 is a valid exit time, so the number alone can't show
        /// whether one was asked for.
        /// </summary>
        public bool hasExitTime;
        public float exitTime;
        public float duration;
        /// <summary>
        /// Set only by AnyState(); a transition with a named source leaves it false, even when
        /// source and target are the same state.
        /// </summary>
        public bool toSelf;
        public readonly List<(AnimatorConditionMode mode, string parameter, float threshold)> conditions = new();
    }

    sealed class LayerDraft
    {
        public string name = "";
        public float weight;
        /// <summary>
        /// Null until Default() is called, in which case the first state is used. A second call in
        /// the same layer replaces the first.
        /// </summary>
        public string? defaultState;
        public readonly List<StateDraft> states = new();
        public readonly List<TransitionDraft> transitions = new();
    }

    readonly string _name;
    readonly List<AnimatorControllerParameter> _parameters = new();
    readonly List<LayerDraft> _layers = new();
    /// <summary>
    /// Target of Script() and Default(). At most one of this and _lastTransition is set, so an
    /// option call placed after the wrong kind of declaration throws instead of changing an older
    /// item.
    /// </summary>
    StateDraft? _lastState;
    TransitionDraft? _lastTransition;
    /// <summary>
    /// Set at the end of a successful Build(), so a Build() that throws on a bad name leaves the
    /// builder open.
    /// </summary>
    bool _built;

    internal AnimatorControllerBuilder(string name)
    {
        _name = name ?? throw new ArgumentNullException(nameof(name));
    }

    // ---- parameters ----

    public AnimatorControllerBuilder Trigger(string name) => AddParameter(name, AnimatorControllerParameterType.Trigger, p => { });

    public AnimatorControllerBuilder Bool(string name, bool defaultValue = false) =>
        AddParameter(name, AnimatorControllerParameterType.Bool, p => p.defaultBool = defaultValue);

    public AnimatorControllerBuilder Float(string name, float defaultValue = 0f) =>
        AddParameter(name, AnimatorControllerParameterType.Float, p => p.defaultFloat = defaultValue);

    public AnimatorControllerBuilder Int(string name, int defaultValue = 0) =>
        AddParameter(name, AnimatorControllerParameterType.Int, p => p.defaultInt = defaultValue);

    /// <summary>
    /// Shared path of the four parameter kinds; init writes the default value into the field that
    /// fits the type. Position in the list matters, because conditions and speed parameters later
    /// store it as their index.
    /// </summary>
    AnimatorControllerBuilder AddParameter(string name, AnimatorControllerParameterType type, Action<AnimatorControllerParameter> init)
    {
        CheckOpen();
        ArgumentException.ThrowIfNullOrEmpty(name);
        foreach (var p in _parameters)
        {
            if (p.name == name)
            {
                throw Error($"parameter '{name}' is declared twice");
            }
            // Names differ here, since equal ones were refused just above. The controller also
            // looks parameters up by hash, and a shared hash would make one entry overwrite the
            // other.
            if (p.nameHash == Animator.StringToHash(name))
            {
                throw Error($"parameters '{p.name}' and '{name}' have the same hash; rename one");
            }
        }
        var parameter = new AnimatorControllerParameter(name, type);
        init(parameter);
        _parameters.Add(parameter);
        return this;
    }

    // ---- layers and states ----

    /// <summary>Starts a new layer; states before any layer go to "Base Layer".</summary>
    public AnimatorControllerBuilder Layer(string name, float weight = 1f)
    {
        CheckOpen();
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (_layers.Exists(l => l.name == name))
        {
            throw Error($"layer '{name}' is declared twice");
        }
        // The first layer gets full weight whatever was passed: 0.3 becomes 1. Later layers are
        // clamped, so 1.5 becomes 1 and 0.3 stays. A layer made implicitly by an earlier State()
        // counts as the first.
        _layers.Add(new LayerDraft { name = name, weight = _layers.Count == 0 ? 1f : Mathf.Clamp01(weight) });
        // Clearing both cursors keeps option calls from reaching back into the previous layer.
        // Default() depends on this, as it writes the last state's name into the current layer.
        _lastState = null;
        _lastTransition = null;
        return this;
    }

    /// <summary>
    /// Adds a state to the current layer. <paramref name="speedParameter"/> names a float parameter that multiplies
    /// the speed; <paramref name="loop"/> overrides the clip's loop flag.
    /// </summary>
    public AnimatorControllerBuilder State(string name, AnimationClip clip, float speed = 1f, string? speedParameter = null,
        bool? loop = null)
    {
        CheckOpen();
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(clip);
        // Rejects NaN and both infinities; zero and negative speeds pass.
        if (!float.IsFinite(speed))
        {
            throw Error($"state '{name}' has a speed that is not a number");
        }
        var layer = CurrentLayer();
        // Names need to be unique only within a layer, because transitions look them up there. Two
        // layers may both have an "idle".
        if (layer.states.Exists(s => s.name == name))
        {
            throw Error($"state '{name}' is declared twice in layer '{layer.name}'");
        }
        var state = new StateDraft { name = name, clip = clip, speed = speed, speedParameter = speedParameter, loop = loop };
        layer.states.Add(state);
        _lastState = state;
        _lastTransition = null;
        return this;
    }

    /// <summary>Attaches a script to the state added last.</summary>
    public AnimatorControllerBuilder Script(StateMachineBehaviour script)
    {
        ArgumentNullException.ThrowIfNull(script);
        LastState(nameof(Script)).scripts.Add(script);
        return this;
    }

    /// <summary>Makes the state added last the default state of its layer.</summary>
    public AnimatorControllerBuilder Default()
    {
        var state = LastState(nameof(Default));
        CurrentLayer().defaultState = state.name;
        return this;
    }

    // ---- transitions ----

    public AnimatorControllerBuilder Transition(string from, string to)
    {
        CheckOpen();
        ArgumentException.ThrowIfNullOrEmpty(from);
        ArgumentException.ThrowIfNullOrEmpty(to);
        return AddTransition(new TransitionDraft { from = from, to = to });
    }

    /// <summary>A transition from whatever state the layer plays (checked before the state's own transitions).</summary>
    public AnimatorControllerBuilder AnyState(string to, bool canTransitionToSelf = false)
    {
        CheckOpen();
        ArgumentException.ThrowIfNullOrEmpty(to);
        return AddTransition(new TransitionDraft { to = to, toSelf = canTransitionToSelf });
    }

    /// <summary>
    /// The draft goes to the current layer, so Layer() must come before the transitions meant for
    /// it. Declaration order is kept through to the built arrays.
    /// </summary>
    AnimatorControllerBuilder AddTransition(TransitionDraft t)
    {
        CurrentLayer().transitions.Add(t);
        _lastTransition = t;
        _lastState = null;
        return this;
    }

    /// <summary>
    /// If and IfNot take no value to compare with, so they carry a threshold of 0.
    /// </summary>
    public AnimatorControllerBuilder If(string parameter) => Condition(AnimatorConditionMode.If, parameter, 0);
    public AnimatorControllerBuilder IfNot(string parameter) => Condition(AnimatorConditionMode.IfNot, parameter, 0);
    public AnimatorControllerBuilder Greater(string parameter, float threshold) => Condition(AnimatorConditionMode.Greater, parameter, threshold);
    public AnimatorControllerBuilder Less(string parameter, float threshold) => Condition(AnimatorConditionMode.Less, parameter, threshold);
    public AnimatorControllerBuilder Equal(string parameter, float value) => Condition(AnimatorConditionMode.Equal, parameter, value);
    public AnimatorControllerBuilder NotEqual(string parameter, float value) => Condition(AnimatorConditionMode.NotEqual, parameter, value);

    /// <summary>
    /// Conditions accumulate on the last transition. Whether the parameter exists and suits the
    /// mode is checked in MakeTransition, so a parameter may be declared after its use.
    /// </summary>
    AnimatorControllerBuilder Condition(AnimatorConditionMode mode, string parameter, float threshold)
    {
        ArgumentException.ThrowIfNullOrEmpty(parameter);
        LastTransition(mode.ToString()).conditions.Add((mode, parameter, threshold));
        return this;
    }

    /// <summary>The transition added last waits for this normalized time of its source state.</summary>
    public AnimatorControllerBuilder ExitTime(float normalizedTime)
    {
        var t = LastTransition(nameof(ExitTime));
        // Written as a negated comparison so that NaN, for which any comparison is false, is
        // refused along with negative numbers.
        if (!(normalizedTime >= 0) || float.IsInfinity(normalizedTime))
        {
            throw Error($"exit time {normalizedTime} of transition to '{t.to}' must be zero or more");
        }
        t.hasExitTime = true;
        t.exitTime = normalizedTime;
        return this;
    }

    /// <summary>Seconds of cross-fade for the transition added last.</summary>
    public AnimatorControllerBuilder Duration(float seconds)
    {
        var t = LastTransition(nameof(Duration));
        if (!(seconds >= 0) || float.IsInfinity(seconds))
        {
            throw Error($"duration {seconds} of transition to '{t.to}' must be zero or more");
        }
        t.duration = seconds;
        return this;
    }

    // ---- build ----

    public AnimatorController Build()
    {
        CheckOpen();
        if (_layers.Count == 0)
        {
            throw Error("it has no states");
        }
        var parameters = _parameters.ToArray();
        // These three collections span the layers. pathIndex maps a path to its position in paths,
        // and hasChannel runs parallel to paths, so one index is valid for both throughout the
        // controller.
        var pathIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        var paths = new List<string>();
        var hasChannel = new List<bool>();
        var layers = new AnimatorControllerLayer[_layers.Count];
        for (int li = 0; li < _layers.Count; li++)
        {
            var draft = _layers[li];
            if (draft.states.Count == 0)
            {
                throw Error($"layer '{draft.name}' has no states");
            }
            var layer = new AnimatorControllerLayer(draft.name, draft.weight);
            var states = new AnimatorState[draft.states.Count];
            // Assigned before it is filled because AddStateHash reads the other state's name from
            // it for its error message; that entry has a lower index and so already exists.
            layer.stateArray = states;
            for (int si = 0; si < states.Length; si++)
            {
                states[si] = MakeState(draft.states[si], draft.name, parameters, pathIndex, paths, hasChannel);
                // Both hashes lead to the same index, so FindState accepts "idle" as well as "Base
                // Layer.idle".
                AddStateHash(layer, states[si].nameHash, si, states[si].name);
                AddStateHash(layer, states[si].fullPathHash, si, states[si].fullPath);
            }
            layer.defaultStateIndex = draft.defaultState == null ? 0 : Array.FindIndex(states, s => s.name == draft.defaultState);
            // Outgoing transitions grouped by source index; an entry stays null for a state that
            // has none.
            var own = new List<AnimatorStateTransition>[states.Length];
            var any = new List<AnimatorStateTransition>();
            foreach (var t in draft.transitions)
            {
                var made = MakeTransition(t, draft.name, states, parameters);
                if (made.source == null)
                {
                    any.Add(made);
                    layer.anyHasExitTime |= made.hasExitTime;
                }
                else
                {
                    // MakeTransition took the source from this same array, so the index is found.
                    int from = Array.IndexOf(states, made.source);
                    (own[from] ??= new()).Add(made);
                }
            }
            layer.anyArray = any.ToArray();
            for (int si = 0; si < states.Length; si++)
            {
                var state = states[si];
                if (own[si] != null)
                {
                    state.transitionArray = own[si].ToArray();
                    state.hasExitTimeTransitions = own[si].Exists(x => x.hasExitTime);
                }
                // The layer's any-state transitions count for each of its states too, since they
                // can fire from there.
                state.readyWaitsOnTime = Array.Exists(state.transitionArray, LateExit) || Array.Exists(layer.anyArray, LateExit);
                // True when the state has no transitions of its own, no scripts, no clip events
                // and no root motion. Any-state transitions are not considered here; the
                // playsAlone pass rules them out itself.
                state.quiet = state.transitionArray.Length == 0 && state.scripts.Length == 0
                    && state.clip.eventArray.Length == 0 && state.clip.rootMotion == null;
            }
            layers[li] = layer;
        }
        // Must follow the layer loop, because paths.Count is final only then. More than one layer,
        // or any any-state transition, leaves playsAlone unset on the states.
        if (layers.Length == 1 && layers[0].anyArray.Length == 0)
        {
            foreach (var state in layers[0].stateArray)
            {
                var curves = state.clip.curveArray;
                // Needs a quiet state with at most one curve, and that not a Channel curve. A
                // pose-holding state also needs a controller with at most one path: one constant
                // curve passes with one path, but fails if another state's clip adds a second.
                state.playsAlone = state.quiet && curves.Length <= 1
                    && (curves.Length == 0 || curves[0].property != CurveProperty.Channel)
                    && (!state.holdsPose || paths.Count <= 1);
            }
        }
        _built = true;
        return new AnimatorController(_name, parameters, layers, paths.ToArray(), hasChannel.ToArray());
    }

    /// <summary>
    /// True for an exit time of 1 or more, false for 0.5 or for a transition without an exit time.
    /// </summary>
    static bool LateExit(AnimatorStateTransition t) => t.hasExitTime && t.exitTime >= 1;

    /// <summary>
    /// Resolves a state draft and, as a side effect, adds paths its clip is first to use to the
    /// shared lists.
    /// </summary>
    AnimatorState MakeState(StateDraft d, string layerName, AnimatorControllerParameter[] parameters, Dictionary<string, int> pathIndex,
        List<string> paths, List<bool> hasChannel)
    {
        // Comes before the clip's curves are read below. A clip used by several states gets this
        // call once per state.
        d.clip.Seal();
        var state = new AnimatorState(d.name, d.clip)
        {
            speed = d.speed,
            speedParameter = d.speedParameter,
            loop = d.loop ?? d.clip.isLooping,
            scripts = d.scripts.ToArray(),
        };
        state.fullPath = layerName + "." + d.name;
        state.fullPathHash = Animator.StringToHash(state.fullPath);
        if (d.speedParameter != null)
        {
            // An Int parameter is refused as well as an unknown name; only Float can multiply the
            // speed.
            int p = Array.FindIndex(parameters, x => x.name == d.speedParameter);
            if (p < 0 || parameters[p].type != AnimatorControllerParameterType.Float)
            {
                throw Error($"state '{d.name}': speed parameter '{d.speedParameter}' is not a float parameter");
            }
            state.speedParameterIndex = p;
        }
        var curves = d.clip.curveArray;
        // TrueForAll is true for an empty array, so a clip without curves counts as holding its
        // pose.
        state.holdsPose = Array.TrueForAll(curves, c => c.constant && c.property != CurveProperty.Channel);
        state.curvePaths = new int[curves.Length];
        for (int i = 0; i < curves.Length; i++)
        {
            // A path gets its index on first sight and keeps it. In the first state, curves on
            // "a", "b", "a" give curvePaths 0, 1, 0 and, after Distinct, partPaths 0, 1.
            if (!pathIndex.TryGetValue(curves[i].path, out int at))
            {
                at = paths.Count;
                pathIndex[curves[i].path] = at;
                paths.Add(curves[i].path);
                hasChannel.Add(false);
            }
            if (curves[i].property == CurveProperty.Channel)
            {
                // Only ever switched on, so one Channel curve in any state marks the path for the
                // whole controller.
                hasChannel[at] = true;
            }
            state.curvePaths[i] = at;
        }
        state.partPaths = state.curvePaths.Distinct().ToArray();
        return state;
    }

    /// <summary>
    /// Turns names into references and indexes, throwing on the first that fails. Needs the layer's
    /// complete state array, as a transition may point to a state declared after it.
    /// </summary>
    AnimatorStateTransition MakeTransition(TransitionDraft d, string layerName, AnimatorState[] states, AnimatorControllerParameter[] parameters)
    {
        string label = $"transition {(d.from ?? "Any State")} -> {d.to} in layer '{layerName}'";
        var t = new AnimatorStateTransition
        {
            hasExitTime = d.hasExitTime,
            exitTime = d.exitTime,
            duration = d.duration,
            canTransitionToSelf = d.toSelf,
        };
        // Without a source name, source stays null, which Build() reads as any state.
        if (d.from != null)
        {
            t.source = Array.Find(states, s => s.name == d.from) ?? throw Error($"{label}: no state '{d.from}'");
        }
        t.destinationIndex = Array.FindIndex(states, s => s.name == d.to);
        if (t.destinationIndex < 0)
        {
            throw Error($"{label}: no state '{d.to}'");
        }
        t.destination = states[t.destinationIndex];
        // With neither a condition nor an exit time, nothing would say when the transition may
        // fire.
        if (d.conditions.Count == 0 && !d.hasExitTime)
        {
            throw Error($"{label}: it needs a condition or an exit time");
        }
        var conditions = new AnimatorCondition[d.conditions.Count];
        for (int i = 0; i < conditions.Length; i++)
        {
            var (mode, name, threshold) = d.conditions[i];
            int p = Array.FindIndex(parameters, x => x.name == name);
            if (p < 0)
            {
                throw Error($"{label}: no parameter '{name}'");
            }
            var type = parameters[p].type;
            // If and IfNot need a Bool or Trigger; the four comparisons need a Float or Int. So
            // Greater on a Trigger fails the build.
            bool fits = mode switch
            {
                AnimatorConditionMode.If or AnimatorConditionMode.IfNot =>
                    type is AnimatorControllerParameterType.Bool or AnimatorControllerParameterType.Trigger,
                _ => type is AnimatorControllerParameterType.Float or AnimatorControllerParameterType.Int,
            };
            if (!fits)
            {
                throw Error($"{label}: condition {mode} does not apply to {type} parameter '{name}'");
            }
            // Index and type are stored with the condition, so using it needs no lookup by name.
            conditions[i] = new AnimatorCondition(mode, name, threshold, p, type);
        }
        t.conditionArray = conditions;
        return t;
    }

    /// <summary>
    /// Registers one hash of a state. The same index may come twice, as when name and full path
    /// happen to collide for one state; only a clash between different states throws.
    /// </summary>
    void AddStateHash(AnimatorControllerLayer layer, int hash, int index, string label)
    {
        if (layer.stateByHash.TryGetValue(hash, out int other) && other != index)
        {
            throw Error($"state '{label}' has the same hash as state '{layer.stateArray[other].name}'; rename one");
        }
        layer.stateByHash[hash] = index;
    }

    /// <summary>
    /// Creates "Base Layer" on first need, so a later Layer("Base Layer") throws as a duplicate. A
    /// transition declared first creates it too, and Build() then refuses it if it never gets a
    /// state.
    /// </summary>
    LayerDraft CurrentLayer()
    {
        if (_layers.Count == 0)
        {
            _layers.Add(new LayerDraft { name = "Base Layer", weight = 1f });
        }
        return _layers[^1];
    }

    /// <summary>
    /// Receives the caller's method name so the error can say which call was misplaced.
    /// </summary>
    StateDraft LastState(string what)
    {
        CheckOpen();
        return _lastState ?? throw Error($"{what}() must follow a State()");
    }

    TransitionDraft LastTransition(string what)
    {
        CheckOpen();
        return _lastTransition ?? throw Error($"{what}() must follow a Transition() or AnyState()");
    }

    /// <summary>
    /// Guards the declaring calls and Build() itself, since the built controller is shared and
    /// shouldn't be followed by edits that would not reach it.
    /// </summary>
    void CheckOpen()
    {
        if (_built)
        {
            throw new InvalidOperationException($"controller '{_name}' is already built");
        }
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write throw Error(...) also
    /// after ?? and the compiler sees that the path ends.
    /// </summary>
    ArgumentException Error(string message) => new($"controller '{_name}': {message}");
}
