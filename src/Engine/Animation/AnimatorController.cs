namespace Lawnguard.Engine;

/// <summary>
/// A state machine built once in code and shared by every object of a kind: parameters, layers, states with
/// clips, transitions. It is read-only after <see cref="AnimatorControllerBuilder.Build"/>; each
/// <see cref="Animator"/> keeps only its own small playing state.
/// </summary>
public sealed class AnimatorController
{
    readonly Dictionary<string, int> _parameterByName = new(StringComparer.Ordinal);
    readonly Dictionary<int, int> _parameterByHash = new();

    internal AnimatorController(string name, AnimatorControllerParameter[] parameters, AnimatorControllerLayer[] layers,
        string[] paths, bool[] pathHasChannel)
    {
        this.name = name;
        parameterArray = parameters;
        layerArray = layers;
        this.paths = paths;
        this.pathHasChannel = pathHasChannel;
        pathSteps = new string[paths.Length][];
        for (int i = 0; i < paths.Length; i++)
        {
            pathSteps[i] = paths[i].Split('/', StringSplitOptions.RemoveEmptyEntries);
        }
        for (int i = 0; i < parameters.Length; i++)
        {
            _parameterByName[parameters[i].name] = i;
            _parameterByHash[parameters[i].nameHash] = i;
        }
    }

    /// <summary>Starts a controller in the fluent builder.</summary>
    public static AnimatorControllerBuilder Create(string name) => new(name);

    public string name { get; }
    public IReadOnlyList<AnimatorControllerParameter> parameters => parameterArray;
    public IReadOnlyList<AnimatorControllerLayer> layers => layerArray;

    internal readonly AnimatorControllerParameter[] parameterArray;
    internal readonly AnimatorControllerLayer[] layerArray;

    /// <summary>Every part path any clip of the controller animates; animators bind them once.</summary>
    internal readonly string[] paths;

    internal readonly bool[] pathHasChannel;

    /// <summary>Each path's child names in order, split once so binding walks them without making strings.</summary>
    internal readonly string[][] pathSteps;

    internal int ParameterIndex(string parameterName) =>
        parameterName != null && _parameterByName.TryGetValue(parameterName, out int i) ? i : -1;

    internal int ParameterIndex(int hash) => _parameterByHash.TryGetValue(hash, out int i) ? i : -1;

    /// <summary>Finds a state by the hash of its name or of "Layer.state", in one layer or (layer −1) the first that has it.</summary>
    internal bool FindState(int hash, int layer, out int layerIndex, out int stateIndex)
    {
        if (layer >= 0)
        {
            layerIndex = layer;
            stateIndex = layer < layerArray.Length ? layerArray[layer].StateIndex(hash) : -1;
            return stateIndex >= 0;
        }
        for (int l = 0; l < layerArray.Length; l++)
        {
            int s = layerArray[l].StateIndex(hash);
            if (s >= 0)
            {
                layerIndex = l;
                stateIndex = s;
                return true;
            }
        }
        layerIndex = -1;
        stateIndex = -1;
        return false;
    }

    public override string ToString() => $"controller {name}";
}
