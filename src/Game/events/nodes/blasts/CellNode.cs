namespace Lawnguard.GameLevel.EventNodes;

/// <summary>
/// What the nodes share that act on one cell given by a row and a column (both 0 when unconnected) and end the
/// chain: their ports, their two sources and reading them, column first.
/// </summary>
public abstract class CellNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string row_PortName = "行";
    public string column_PortName = "列";

    [NotSaved] public EventNodeBase? rowSourceNode;
    [NotSaved] public string rowSourcePort = "";
    [NotSaved] public EventNodeBase? columnSourceNode;
    [NotSaved] public string columnSourcePort = "";

    public override PortDefinition[] GetInputPorts() =>
    [
        PortDefinition.In(trigger_PortName, PortType.Trigger),
        PortDefinition.In(row_PortName, PortType.Int),
        PortDefinition.In(column_PortName, PortType.Int),
    ];

    public override PortDefinition[] GetOutputPorts() => [];

    public override void InitializeConnections(EventNodeGraph graph)
    {
        (rowSourceNode, rowSourcePort) = NodeWires.Source(graph, this, row_PortName);
        (columnSourceNode, columnSourcePort) = NodeWires.Source(graph, this, column_PortName);
    }

    public override void Execute()
    {
        int column = NodeWires.In(columnSourceNode, columnSourcePort, 0);
        int row = NodeWires.In(rowSourceNode, rowSourcePort, 0);
        Act(column, row);
    }

    /// <summary>The node's action on the cell, with its log line.</summary>
    protected abstract void Act(int column, int row);
}
