/*
 * On a trigger, pulls the plant, the target cell and the force flag, then passes the existing
 * plant to the factory's SetPlant, the call that SetPlantNode makes with null to get a new one.
 * The result is kept in movedPlant, which decides whether the moved output fires and answers later
 * pulls. A failed move fires no output and leaves only a log line.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Moves a plant to another cell through the plant factory (or fuses it with the plant there).</summary>
[EventNode(11, NodeCategories.PlantActions, "移动植物", "将已有植物移动到新位置（传入植物对象、目标行列、是否强制）")]
public class MovePlantNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string plant_PortName = "植物";
    public string column_PortName = "列";
    public string row_PortName = "行";
    public string force_PortName = "强制";
    public string onMoved_PortName = "移动成功";
    public string movedPlant_PortName = "植物";

    /// <summary>What the factory gave at the last move.</summary>
    [NotSaved] public Plant? movedPlant;

    public override PortDefinition[] GetInputPorts() =>
    [
        PortDefinition.In(trigger_PortName, PortType.Trigger),
        PortDefinition.In(plant_PortName, PortType.Plant),
        PortDefinition.In(row_PortName, PortType.Int),
        PortDefinition.In(column_PortName, PortType.Int),
        PortDefinition.In(force_PortName, PortType.Bool),
    ];

    public override PortDefinition[] GetOutputPorts() =>
    [
        PortDefinition.Out(onMoved_PortName, PortType.Trigger),
        PortDefinition.Out(movedPlant_PortName, PortType.Plant),
    ];

    public override void Execute()
    {
        var plant = Input<Plant?>(plant_PortName, null);
        int column = Input(column_PortName, 0);
        int row = Input(row_PortName, 0);
        bool force = Input(force_PortName, false);
        if (IsMissing(plant))
        {
            // Returns before movedPlant is touched, so the plant output keeps the result of the
            // move before.
            EventNodeDebug.LogWarning("[MovePlantNode] 植物对象为 null，无法移动");
            return;
        }
        // Read before the move, so the log names the kind that went in even if the factory fuses
        // the plant.
        var kind = plant!.thePlantType;
        // Without a factory the result is null and counts as a failed move. The field is
        // overwritten either way, so a failure also drops the plant of an earlier success.
        movedPlant = CurrentBoard.PlantFactory?.SetPlant(column, row, kind, plant, Vector2.Zero, force, true, null);
        if (movedPlant != null)
        {
            RunOutput(onMoved_PortName);
            EventNodeDebug.Log($"[MovePlantNode] 成功移动植物 {kind} 到 ({column}, {row})");
        }
        else
        {
            EventNodeDebug.Log($"[MovePlantNode] 移动植物失败 {kind} 到 ({column}, {row})");
        }
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName == movedPlant_PortName)
        {
            // Checked at the pull as well, since the plant may have gone missing after the move.
            return IsMissing(movedPlant) ? defaultValue : Hand<Plant, T>(movedPlant!);
        }
        return base.GetPortValue(portName, defaultValue);
    }
}
