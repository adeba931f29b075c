namespace Lawnguard.GameLevel.EventNodes;

/// <summary>
/// What the nodes share that act on one cell given by a row and a column (both 0 when unconnected) and end the
/// chain: their ports and reading them, column first.
/// </summary>
public abstract class CellNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string row_PortName = "行";
    public string column_PortName = "列";

    public override PortDefinition[] GetInputPorts() =>
    [
        PortDefinition.In(trigger_PortName, PortType.Trigger),
        PortDefinition.In(row_PortName, PortType.Int),
        PortDefinition.In(column_PortName, PortType.Int),
    ];

    public override PortDefinition[] GetOutputPorts() => [];

    public override void Execute()
    {
        int column = Input(column_PortName, 0);
        int row = Input(row_PortName, 0);
        Act(column, row);
    }

    /// <summary>The node's action on the cell, with its log line.</summary>
    protected abstract void Act(int column, int row);
}
