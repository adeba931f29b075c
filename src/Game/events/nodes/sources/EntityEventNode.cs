namespace Lawnguard.GameLevel.EventNodes;

/// <summary>
/// What the plant and zombie event sources share: the trigger "触发", one output handing out the plant or zombie
/// of the latest event (none once it is destroyed), and a run that refuses with a warning while that is missing.
/// The data port's name is each class's own stored field, after the trigger's.
/// </summary>
public abstract class EntityEventNode<TData> : EventNodeBase where TData : EngineObject
{
    public string trigger_PortName = "触发";

    protected abstract string DataPortName { get; }

    protected abstract PortType DataPortType { get; }

    /// <summary>The plant or zombie of the latest event.</summary>
    protected abstract TData? Data { get; }

    /// <summary>The warning of a run while the data are missing.</summary>
    protected abstract string MissingLine { get; }

    /// <summary>The information line before firing, if the class has one.</summary>
    protected virtual void LogFired(TData data)
    {
    }

    public override PortDefinition[] GetInputPorts() => [];

    public override PortDefinition[] GetOutputPorts() =>
        [PortDefinition.Out(trigger_PortName, PortType.Trigger), PortDefinition.Out(DataPortName, DataPortType)];

    public override void Execute()
    {
        if (IsMissing(Data))
        {
            EventNodeDebug.LogWarning(MissingLine);
            return;
        }
        LogFired(Data!);
        TriggerConnectedNodes(trigger_PortName);
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName == DataPortName)
        {
            return IsMissing(Data) ? defaultValue : Hand<TData, T>(Data!);
        }
        return base.GetPortValue(portName, defaultValue);
    }
}
