/*
 * On a trigger, pulls the cell, kind and force flag, passes the limit check and asks the plant
 * factory for a plant. The result is stored in createdPlant before either output fires, so nodes
 * run from the success output can pull the new plant through GetPortValue. Exactly one of the two
 * outputs fires once the factory call has returned.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Plants a plant of a kind on a cell through the plant factory, or fuses it with the cell's plant.</summary>
[EventNode(10, NodeCategories.PlantActions, "创建植物", "在关卡内创建植物")]
public class SetPlantNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string column_PortName = "列";
    public string row_PortName = "行";
    /// <summary>
    /// The port's text speaks of a number, but the port is declared and read as a PlantType.
    /// </summary>
    public string plantType_PortName = "植物编号";
    public string forcePlant_PortName = "强制种植";
    public string onCreated_PortName = "创建成功";
    public string onCreateFailed_PortName = "创建失败";
    public string plant_PortName = "植物";

    /// <summary>What the factory gave at the last run.</summary>
    [NotSaved] public Plant? createdPlant;

    public override PortDefinition[] GetInputPorts() =>
    [
        PortDefinition.In(trigger_PortName, PortType.Trigger),
        PortDefinition.In(row_PortName, PortType.Int),
        PortDefinition.In(column_PortName, PortType.Int),
        PortDefinition.In(plantType_PortName, PortType.PlantType),
        PortDefinition.In(forcePlant_PortName, PortType.Bool),
    ];

    public override PortDefinition[] GetOutputPorts() =>
    [
        PortDefinition.Out(onCreated_PortName, PortType.Trigger),
        PortDefinition.Out(plant_PortName, PortType.Plant),
        PortDefinition.Out(onCreateFailed_PortName, PortType.Trigger),
    ];

    public override void Execute()
    {
        int column = Input(column_PortName, 0);
        int row = Input(row_PortName, 0);
        var kind = Input(plantType_PortName, PlantType.Peashooter);
        bool force = Input(forcePlant_PortName, false);
        // Must stay ahead of the factory call: an exception here stops the run before a plant is
        // made, and then neither output fires.
        EventMakeLimits.MakePlant(this, column, row, force);
        // The null after the kind means that no existing plant is being moved. A missing factory
        // also gives null and so takes the failure path, and a failure clears the plant of an
        // earlier run.
        createdPlant = CurrentBoard.PlantFactory?.SetPlant(column, row, kind, null, Vector2.Zero, force, true, null);
        if (createdPlant != null)
        {
            RunOutput(onCreated_PortName);
            EventNodeDebug.Log($"[SetPlantNode] 成功创建植物 {kind} 在 ({column}, {row})");
        }
        else
        {
            RunOutput(onCreateFailed_PortName);
            EventNodeDebug.Log($"[SetPlantNode] 创建植物失败 在 ({column}, {row})");
        }
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName == plant_PortName)
        {
            // The plant may have gone missing since it was made; the puller then gets its own
            // default.
            return IsMissing(createdPlant) ? defaultValue : Hand<Plant, T>(createdPlant!);
        }
        return base.GetPortValue(portName, defaultValue);
    }
}
