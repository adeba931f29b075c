namespace Lawnguard.Engine;

/// <summary>
/// What a layer plays: the state, its normalized time (whole loops plus the fraction; it keeps growing past 1,
/// also for clips that do not loop) and its clip's length. The default value describes no state.
/// </summary>
public readonly struct AnimatorStateInfo
{
    readonly AnimatorState? _state;

    internal AnimatorStateInfo(AnimatorState state, double normalizedTime, float speedMultiplier)
    {
        _state = state;
        this.normalizedTime = (float)normalizedTime;
        this.speedMultiplier = speedMultiplier;
    }

    /// <summary>True when the state's name is <paramref name="name"/>, or "Layer.state" is.</summary>
    public bool IsName(string name) => _state != null && (name == _state.name || name == _state.fullPath);

    public string name => _state?.name ?? "";
    public int shortNameHash => _state?.nameHash ?? 0;
    public int fullPathHash => _state?.fullPathHash ?? 0;
    public float normalizedTime { get; }

    /// <summary>Length of the state's clip in seconds.</summary>
    public float length => _state?.clip.length ?? 0f;

    /// <summary>The state's own speed (without the animator's speed or the multiplier).</summary>
    public float speed => _state?.speed ?? 0f;

    /// <summary>Value of the state's speed-multiplier parameter (1 without one).</summary>
    public float speedMultiplier { get; }

    public bool loop => _state?.loop ?? false;

    public override string ToString() => _state == null ? "no state" : $"{_state.name} at {normalizedTime:0.###}";
}
