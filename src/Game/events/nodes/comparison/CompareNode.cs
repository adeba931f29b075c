namespace Lawnguard.GameLevel.EventNodes;

/// <summary>
/// What the two number comparisons share: inputs "值A" and "值B", one output per relation; the relation is chosen
/// by the port that is connected. Both inputs are pulled at every pull, whatever is asked; only a truth value is
/// answered.
/// </summary>
public abstract class CompareNode<TValue> : EventNodeBase
{
    public string valueA_PortName = "值A";
    public string valueB_PortName = "值B";
    public string greater_PortName = "大于";
    public string less_PortName = "小于";
    public string equal_PortName = "等于";

    protected override bool KeepsUnwiredSources => true;

    protected abstract PortType ValueType { get; }

    protected abstract bool Greater(TValue a, TValue b);

    protected abstract bool Less(TValue a, TValue b);

    protected abstract bool Equal(TValue a, TValue b);

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(valueA_PortName, ValueType), PortDefinition.In(valueB_PortName, ValueType)];

    public override PortDefinition[] GetOutputPorts() =>
    [
        PortDefinition.Out(greater_PortName, PortType.Bool), PortDefinition.Out(less_PortName, PortType.Bool),
        PortDefinition.Out(equal_PortName, PortType.Bool),
    ];

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        var a = Input<TValue>(valueA_PortName, default!);
        var b = Input<TValue>(valueB_PortName, default!);
        if (typeof(T) != typeof(bool))
        {
            return base.GetPortValue(portName, defaultValue);
        }
        if (portName == greater_PortName)
        {
            return Hand<bool, T>(Greater(a, b));
        }
        if (portName == less_PortName)
        {
            return Hand<bool, T>(Less(a, b));
        }
        if (portName == equal_PortName)
        {
            return Hand<bool, T>(Equal(a, b));
        }
        return base.GetPortValue(portName, defaultValue);
    }
}
