/*
 * On a trigger, turns a column and row into a position, drops a card of the pulled kind there,
 * remembers the kind and fires the created output. Nodes run from that output can pull the kind
 * back through GetPortValue, which reads only the remembered field. The card object itself is not
 * handed on.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Drops a free seed card of a kind over a cell, to be picked up like a card dropped in play.</summary>
[EventNode(12, NodeCategories.PlantActions, "创建植物卡牌", "在指定行列创建植物卡牌")]
public class CreatePlantCardNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string column_PortName = "列";
    public string row_PortName = "行";
    public string plantType_PortName = "植物类型";
    public string onCreated_PortName = "创建成功";
    public string outPlantType_PortName = "植物类型";


    /// <summary>The kind of the last card; Nothing before the first.</summary>
    [NotSaved] public PlantType createdPlantType = PlantType.Nothing;

    public override PortDefinition[] GetInputPorts() =>
    [
        PortDefinition.In(trigger_PortName, PortType.Trigger),
        PortDefinition.In(row_PortName, PortType.Int),
        PortDefinition.In(column_PortName, PortType.Int),
        PortDefinition.In(plantType_PortName, PortType.PlantType),
    ];

    public override PortDefinition[] GetOutputPorts() =>
    [
        PortDefinition.Out(onCreated_PortName, PortType.Trigger),
        PortDefinition.Out(outPlantType_PortName, PortType.PlantType),
    ];


    public override void Execute()
    {
        int column = Input(column_PortName, 0);
        int row = Input(row_PortName, 0);
        var kind = Input(plantType_PortName, PlantType.Peashooter);
        float x = Lawnf.GetBoxXFromColumn(column);
        // The land height is asked for at this x, so x must be found first; a height of 2 puts the
        // card at 2.5.
        float y = Mouse.GetLandY(x, row) + 0.5f;
        // Runs before the drop, so an exception here leaves no card, the old kind and no fired
        // output.
        EventMakeLimits.Make(EventMade.Card, this);
        EventMakeLimits.Dropped(Lawnf.SetDroppedCard(CurrentBoard, new Vector2(x, y), kind, 0));
        // Set before the output fires, so that nodes run by it pull this card's kind and not the
        // one before.
        createdPlantType = kind;
        RunOutput(onCreated_PortName);
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName == outPlantType_PortName)
        {
            return createdPlantType == PlantType.Nothing ? defaultValue : Hand<PlantType, T>(createdPlantType);
        }
        return base.GetPortValue(portName, defaultValue);
    }
}
