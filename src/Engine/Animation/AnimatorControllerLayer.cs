namespace Lawnguard.Engine;

/// <summary>A layer of a controller: its states, transitions from any state, default state and weight.</summary>
public sealed class AnimatorControllerLayer
{
    internal AnimatorControllerLayer(string name, float defaultWeight)
    {
        this.name = name;
        this.defaultWeight = defaultWeight;
    }

    public string name { get; }

    /// <summary>Weight the layer starts with (layer 0 is always 1); poses of a layer blend over the ones below.</summary>
    public float defaultWeight { get; internal set; }

    public IReadOnlyList<AnimatorState> states => stateArray;
    public AnimatorState defaultState => stateArray[defaultStateIndex];
    public IReadOnlyList<AnimatorStateTransition> anyStateTransitions => anyArray;

    internal AnimatorState[] stateArray = Array.Empty<AnimatorState>();
    internal AnimatorStateTransition[] anyArray = Array.Empty<AnimatorStateTransition>();
    internal bool anyHasExitTime;
    internal int defaultStateIndex;
    internal readonly Dictionary<int, int> stateByHash = new();

    internal int StateIndex(int hash) => stateByHash.TryGetValue(hash, out int i) ? i : -1;

    public override string ToString() => $"layer {name}";
}
