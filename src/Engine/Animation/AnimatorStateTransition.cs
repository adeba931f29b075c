namespace Lawnguard.Engine;

/// <summary>
/// A transition to another state of the same layer, from one state or from any state. It is taken when all its
/// conditions hold and, with an exit time, when the source state's normalized time reaches that time (below 1:
/// in every loop; 1 or more: once). Triggers that it tests are consumed when it is taken.
/// </summary>
public sealed class AnimatorStateTransition
{
    internal AnimatorStateTransition() { }

    /// <summary>The source state, or null for a transition from any state.</summary>
    public AnimatorState? source { get; internal set; }

    public AnimatorState destination { get; internal set; } = null!;
    public bool hasExitTime { get; internal set; }

    /// <summary>Normalized time of the source state at which the transition may happen.</summary>
    public float exitTime { get; internal set; }

    /// <summary>Seconds of cross-fade: the destination starts at once and the layer reports a transition meanwhile.</summary>
    public float duration { get; internal set; }

    /// <summary>For any-state transitions: whether the destination may restart itself.</summary>
    public bool canTransitionToSelf { get; internal set; }

    public IReadOnlyList<AnimatorCondition> conditions => conditionArray;

    internal AnimatorCondition[] conditionArray = Array.Empty<AnimatorCondition>();
    internal int destinationIndex;

    public override string ToString() => $"{source?.name ?? "Any State"} -> {destination?.name}";
}
