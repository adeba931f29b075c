/*
 * Stores the latest click and serves its parts on request. SetClickData has to come before
 * Execute, which only checks that a click is stored and fires the trigger; the nodes started by it
 * then pull row, column, item and button through GetPortValue. The click is not cleared after the
 * run, so later pulls read it until another one is set.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Starts its chain at every mouse-click event; hands out the cell, what the pointer held and the button.</summary>
[EventNode(3, NodeCategories.Events, "按下鼠标时", "按下鼠标时")]
public class OnMouseClickNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string row_PortName = "行";
    public string column_PortName = "列";
    public string item_PortName = "手上的物品";
    public string isLeftButton_PortName = "是左键";

    [NotSaved] public MouseClickData? clickData;

    public override PortDefinition[] GetInputPorts() => [];

    public override PortDefinition[] GetOutputPorts() =>
    [
        PortDefinition.Out(trigger_PortName, PortType.Trigger), PortDefinition.Out(row_PortName, PortType.Int),
        PortDefinition.Out(column_PortName, PortType.Int), PortDefinition.Out(item_PortName, PortType.GameObject),
        PortDefinition.Out(isLeftButton_PortName, PortType.Bool),
    ];

    public void SetClickData(MouseClickData? data) => clickData = data;

    public override void Execute()
    {
        if (clickData == null)
        {
            EventNodeDebug.LogWarning("[OnMouseClickNode] clickData 为 null，无法触发鼠标点击事件");
            return;
        }
        TriggerConnectedNodes(trigger_PortName);
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        // With no click stored, any port name gets the caller's default and the base class is not
        // asked.
        if (clickData is not { } click)
        {
            return defaultValue;
        }
        if (portName == row_PortName)
        {
            return Hand<int, T>(click.row);
        }
        if (portName == column_PortName)
        {
            return Hand<int, T>(click.column);
        }
        if (portName == item_PortName)
        {
            var item = click.itemOnMouse;
            // There are two ways to have no item: a null reference, or an engine object that no
            // longer exists although the reference is still set. An object that is not an
            // EngineObject needs only the null test.
            return item == null || (item is EngineObject o && !o.Exists()) ? defaultValue : Hand<object, T>(item);
        }
        if (portName == isLeftButton_PortName)
        {
            return Hand<bool, T>(click.isLeftButton);
        }
        return base.GetPortValue(portName, defaultValue);
    }
}
