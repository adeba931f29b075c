namespace Lawnguard.GameLevel.EventNodes;

/// <summary>
/// What the two event-bonus nodes share: a plant and a bonus (a fraction: 1 is +100 %; unconnected, no value and
/// nothing changes), the plant handed on, "修改成功" fired after the bonus was set. A later run replaces the
/// bonus, never stacks.
/// </summary>
public abstract class PlantBonusNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string plant_PortName = "植物";
    public string multiplier_PortName;
    public string onModified_PortName = "修改成功";
    public string plantOut_PortName = "植物";


    /// <summary>The plant read by the last run.</summary>
    [NotSaved] public Plant? targetPlant;

    protected PlantBonusNode(string multiplierPortName) => multiplier_PortName = multiplierPortName;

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


    public override void Execute()
    {
        targetPlant = Input<Plant?>(plant_PortName, null);
        float? value = Connected(multiplier_PortName) ? Input(multiplier_PortName, 1f) : null;
        if (IsMissing(targetPlant))
        {
            Missing();
            return;
        }
        if (value is not { } multiplier)
        {
            return;
        }
        Apply(targetPlant!, multiplier);
        RunOutput(onModified_PortName);
    }

    /// <summary>The warning for a missing plant.</summary>
    protected abstract void Missing();

    /// <summary>Sets the bonus on the plant, with the node's line.</summary>
    protected abstract void Apply(Plant plant, float multiplier);

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName == plantOut_PortName)
        {
            return IsMissing(targetPlant) ? defaultValue : Hand<Plant, T>(targetPlant!);
        }
        return base.GetPortValue(portName, defaultValue);
    }
}
