namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Sets the plant's event-graph attack bonus (a fraction: 1 is +100 %); a later run replaces it, never stacks.</summary>
[EventNode(16, NodeCategories.PlantActions, "修改植物攻击力", "修改植物的攻击力（倍率%）")]
public class ModifyPlantAttackNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string plant_PortName = "植物";
    public string multiplier_PortName = "攻击力加成x100%";
    public string onModified_PortName = "修改成功";
    public string plantOut_PortName = "植物";

    [NotSaved] public EventNodeBase? plantSourceNode;
    [NotSaved] public string plantSourcePort = "";
    [NotSaved] public EventNodeBase? multiplierSourceNode;
    [NotSaved] public string multiplierSourcePort = "";
    [NotSaved] public List<EventNodeBase> onModifiedTargets = new();

    /// <summary>The plant read by the last run.</summary>
    [NotSaved] public Plant? targetPlant;

    public override PortDefinition[] GetInputPorts() =>
    [
        PortDefinition.In(trigger_PortName, PortType.Trigger),
        PortDefinition.In(plant_PortName, PortType.Plant),
        PortDefinition.In(multiplier_PortName, PortType.Float),
    ];

    public override PortDefinition[] GetOutputPorts() =>
    [
        PortDefinition.Out(onModified_PortName, PortType.Trigger),
        PortDefinition.Out(plantOut_PortName, PortType.Plant),
    ];

    public override void InitializeConnections(EventNodeGraph graph)
    {
        (plantSourceNode, plantSourcePort) = NodeWires.Source(graph, this, plant_PortName);
        (multiplierSourceNode, multiplierSourcePort) = NodeWires.Source(graph, this, multiplier_PortName);
        onModifiedTargets = FindTargets(graph, onModified_PortName);
    }

    public override void Execute()
    {
        targetPlant = NodeWires.In<Plant?>(plantSourceNode, plantSourcePort, null);
        // An unconnected bonus has no value at all: nothing changes.
        float? value = multiplierSourceNode == null ? null : EventRun.Pull(multiplierSourceNode, multiplierSourcePort, 1f);
        if (IsMissing(targetPlant))
        {
            EventNodeDebug.LogWarning("[ModifyPlantAttackNode] 植物对象为空，无法修改攻击力");
            return;
        }
        if (value is not { } multiplier)
        {
            return;
        }
        targetPlant!.ModifyDamage(PlantDamageAdder.EventNode, multiplier, false);
        EventNodeDebug.Log($"[ModifyPlantAttackNode] 修改植物攻击力加成{multiplier}%");
        RunTargets(onModifiedTargets);
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName == plantOut_PortName)
        {
            return IsMissing(targetPlant) ? defaultValue : Hand<Plant, T>(targetPlant!);
        }
        return base.GetPortValue(portName, defaultValue);
    }
}
