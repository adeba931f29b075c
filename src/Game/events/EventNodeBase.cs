using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard;

/// <summary>
/// The base of every event-graph node. Stored fields (the four below, then each class's port names and settings)
/// are written with the graph; everything else is the state of a running graph. A node fires its trigger outputs
/// through the graph registered with <see cref="EventNodeManager"/> and pulls its inputs from the sources it
/// remembered in <see cref="InitializeConnections"/>.
/// </summary>
public abstract class EventNodeBase
{
    public string nodeId;
    public string nodeType;
    public Vector2 position;
    public string nodeName;

    protected EventNodeBase()
    {
        nodeId = Guid.NewGuid().ToString("D");
        nodeType = GetType().Name;
        nodeName = nodeType;
    }

    /// <summary>The input ports in display order, made from the current port-name fields.</summary>
    public abstract PortDefinition[] GetInputPorts();

    /// <summary>The output ports in display order, made from the current port-name fields.</summary>
    public abstract PortDefinition[] GetOutputPorts();

    /// <summary>Runs the node once: its input trigger was fired, or it is an event source started by the manager.</summary>
    public virtual void Execute()
    {
    }

    /// <summary>
    /// Called once per node when a graph is registered, after its caches are built: remembers the first source of
    /// each data input and the targets of each trigger output the node declares, which <see cref="Input{T}"/> and
    /// <see cref="RunOutput"/> use, and the graph, which <see cref="FireLookedUp"/> asks. A node that resets state of
    /// its own at registration overrides it and calls this first.
    /// </summary>
    public virtual void InitializeConnections(EventNodeGraph graph)
    {
        _graph = graph;
        if (!KeepsUnwiredSources)
        {
            _sources.Clear();
        }
        _targets.Clear();
        foreach (var port in GetInputPorts())
        {
            if (port.portType != PortType.Trigger && FindSource(graph, port.portName) is { } source)
            {
                _sources[port.portName] = source;
            }
        }
        foreach (var port in GetOutputPorts())
        {
            if (port.portType == PortType.Trigger)
            {
                _targets[port.portName] = FindTargets(graph, port.portName);
            }
        }
    }

    /// <summary>
    /// A node that keeps the source it had for an input when a graph registered again gives that input none (the
    /// value nodes); the others forget it.
    /// </summary>
    protected virtual bool KeepsUnwiredSources => false;

    // What InitializeConnections remembered, by port name: the state of a running graph, never stored.
    readonly Dictionary<string, SourcePortInfo> _sources = new();
    readonly Dictionary<string, List<EventNodeBase>> _targets = new();
    EventNodeGraph? _graph;

    /// <summary>
    /// The value of the data input <paramref name="portName"/>: pulled afresh from the source remembered for it, else
    /// <paramref name="fallback"/>.
    /// </summary>
    protected T Input<T>(string portName, T fallback) =>
        _sources.TryGetValue(portName, out var source) ? EventRun.Pull(source.sourceNode, source.sourcePortName, fallback) : fallback;

    /// <summary>Whether a source was remembered for the data input <paramref name="portName"/>.</summary>
    protected bool Connected(string portName) => _sources.ContainsKey(portName);

    /// <summary>Runs the targets remembered for the trigger output <paramref name="portName"/> in order, without log lines.</summary>
    protected void RunOutput(string portName) => RunTargets(_targets.GetValueOrDefault(portName));

    /// <summary>The targets remembered for the trigger output <paramref name="portName"/>, for a run that starts later.</summary>
    protected List<EventNodeBase> OutputTargets(string portName) => _targets.GetValueOrDefault(portName) ?? new();

    /// <summary>
    /// Fires the trigger output <paramref name="portName"/> of a node called back by the game (a card planted, a menu
    /// clicked), its targets looked up in the graph it was registered with when it fires; see
    /// <see cref="NodeWires.FireLookedUp"/>.
    /// </summary>
    protected void FireLookedUp(string portName, string tag) => NodeWires.FireLookedUp(_graph, this, portName, tag);

    /// <summary>A board-start hook; the runtime does not call it.</summary>
    public virtual void OnBoardStart(Board board)
    {
    }

    /// <summary>
    /// The value of the output port <paramref name="portName"/> as <typeparamref name="T"/>, or
    /// <paramref name="defaultValue"/>. Classes answer their own ports and leave the rest to this base, which warns.
    /// </summary>
    public virtual T GetPortValue<T>(string portName, T defaultValue)
    {
        EventNodeDebug.LogWarning($"[{GetType().Name}] 端口 {portName} 未实现 GetPortValue，返回默认值");
        return defaultValue;
    }

    /// <summary>
    /// Fires the output trigger port <paramref name="portName"/>: every node connected to it runs to its end, in
    /// connection order, each with a log line.
    /// </summary>
    protected void TriggerConnectedNodes(string portName)
    {
        var graph = EventNodeManager.Instance.currentGraph;
        string name = GetType().Name;
        if (graph == null)
        {
            EventNodeDebug.LogWarning($"[{name}] EventNodeManager.Instance 或 CurrentGraph 为 null");
            return;
        }
        var targets = graph.GetConnectedNodes(nodeId, portName);
        if (targets.Count == 0)
        {
            EventNodeDebug.Log($"[{name}] 没有连接到'{portName}'端口的节点");
            return;
        }
        EventNodeDebug.Log($"[{name}] 触发 '{portName}' 端口，共 {targets.Count} 个节点");
        for (int i = 0; i < targets.Count; i++)
        {
            var target = targets[i];
            EventNodeDebug.Log($"[{name}] 触发节点: {target.nodeName}");
            EventRun.Run(target);
        }
    }

    /// <summary>Runs remembered trigger targets in order, without log lines.</summary>
    protected static void RunTargets(List<EventNodeBase>? targets)
    {
        if (targets == null)
        {
            return;
        }
        for (int i = 0; i < targets.Count; i++)
        {
            if (targets[i] is { } target)
            {
                EventRun.Run(target);
            }
        }
    }

    /// <summary>The first source feeding this node's input <paramref name="inputPortName"/>, or none.</summary>
    SourcePortInfo? FindSource(EventNodeGraph graph, string inputPortName)
    {
        var sources = graph.GetSourceNodes(nodeId, inputPortName);
        return sources.Count > 0 ? sources[0] : null;
    }

    /// <summary>The nodes fed by this node's output <paramref name="outputPortName"/>, as the graph keeps them.</summary>
    List<EventNodeBase> FindTargets(EventNodeGraph graph, string outputPortName) =>
        graph.GetConnectedNodes(nodeId, outputPortName);

    /// <summary>A value computed as <typeparamref name="TValue"/>, handed over as the asked <typeparamref name="T"/>.</summary>
    protected static T Hand<TValue, T>(TValue value) => PortValues.Hand<TValue, T>(value);

    /// <summary>Whether a plant, zombie or scene object is missing: none, or destroyed.</summary>
    protected static bool IsMissing(EngineObject? obj) => !obj.Exists();

    /// <summary>The running board, or none.</summary>
    protected static Board? CurrentBoard => Board.Instance.Exists() ? Board.Instance : null;
}
