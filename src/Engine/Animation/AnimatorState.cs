namespace Lawnguard.Engine;

/// <summary>A state of a controller layer: a clip, its speed, an optional speed-multiplier parameter and scripts.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip clip)
    {
        this.name = name;
        this.clip = clip;
        nameHash = Animator.StringToHash(name);
    }

    public string name { get; }
    public int nameHash { get; }

    /// <summary>Hash of "Layer.state".</summary>
    public int fullPathHash { get; internal set; }

    internal string fullPath = "";
    public AnimationClip clip { get; }
    public float speed { get; internal set; } = 1f;

    /// <summary>Name of the float parameter that multiplies the speed, or null.</summary>
    public string? speedParameter { get; internal set; }

    public bool loop { get; internal set; }
    public IReadOnlyList<StateMachineBehaviour> behaviours => scripts;
    public IReadOnlyList<AnimatorStateTransition> transitions => transitionArray;

    internal int speedParameterIndex = -1;
    internal StateMachineBehaviour[] scripts = Array.Empty<StateMachineBehaviour>();
    internal AnimatorStateTransition[] transitionArray = Array.Empty<AnimatorStateTransition>();
    internal bool hasExitTimeTransitions;

    /// <summary>
    /// A transition of its own or of the layer's any state has an exit time from 1 on, which becomes ready as the
    /// time passes it: whether a transition is ready here then depends on the time as well as on the parameters.
    /// </summary>
    internal bool readyWaitsOnTime;

    /// <summary>
    /// No transitions of its own, scripts, events or root motion: playing it only moves its time and pose (the
    /// layer's any-state transitions are checked apart).
    /// </summary>
    internal bool quiet;

    /// <summary>
    /// Every curve of the clip holds one value and none feeds a channel: the pose is the same at every time, so it
    /// is written when the state starts and again only if something else moved a part.
    /// </summary>
    internal bool holdsPose;

    /// <summary>
    /// Quiet, in the only layer of a controller with no any-state transitions, with at most one curve (no channel),
    /// and holding its pose only where the controller animates at most one part: once entered, only its time
    /// changes what a frame does, so the animator can be played on from a packed entry.
    /// </summary>
    internal bool playsAlone;

    /// <summary>For each curve of the clip, the index of its part in the controller's path table.</summary>
    internal int[] curvePaths = Array.Empty<int>();

    /// <summary>The parts the clip poses, each once, in the order its curves first name them.</summary>
    internal int[] partPaths = Array.Empty<int>();

    public override string ToString() => $"state {name}";
}
