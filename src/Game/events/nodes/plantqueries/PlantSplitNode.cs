/*
 * Answers pulls for a plant's row, column or kind by first pulling the plant and then reading the
 * one field that the port name asks for. Nothing is kept between pulls, so two pulls may differ if
 * the plant has moved in between. There is no trigger port: the node works only when another node
 * pulls it.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Splits a plant into its row, column and kind, read afresh at every pull.</summary>
[EventNode(18, NodeCategories.PlantActions, "植物属性拆分", "输入植物对象，输出植物的行、列、类型")]
public class PlantSplitNode : EventNodeBase
{
    public string plant_PortName = "植物";
    public string column_PortName = "列";
    public string row_PortName = "行";
    public string plantType_PortName = "植物类型";

    public override PortDefinition[] GetInputPorts() => [PortDefinition.In(plant_PortName, PortType.Plant)];

    public override PortDefinition[] GetOutputPorts() =>
    [
        PortDefinition.Out(row_PortName, PortType.Int),
        PortDefinition.Out(column_PortName, PortType.Int),
        PortDefinition.Out(plantType_PortName, PortType.PlantType),
    ];

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        var plant = Input<Plant?>(plant_PortName, null);
        // Comes before the port name is looked at, so with a missing plant any port gives the
        // puller's own default, and the reads below can rely on a plant.
        if (IsMissing(plant))
        {
            EventNodeDebug.LogWarning("[PlantSplitNode] 植物对象为空，返回默认值");
            return defaultValue;
        }
        if (portName == column_PortName)
        {
            return Hand<int, T>(plant!.thePlantColumn);
        }
        if (portName == row_PortName)
        {
            return Hand<int, T>(plant!.thePlantRow);
        }
        if (portName == plantType_PortName)
        {
            return Hand<int, T>((int)plant!.thePlantType);
        }
        return base.GetPortValue(portName, defaultValue);
    }
}
