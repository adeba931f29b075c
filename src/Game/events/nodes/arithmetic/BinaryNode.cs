namespace Lawnguard.GameLevel.EventNodes;

/// <summary>
/// What the arithmetic nodes share: two data inputs and one output of one value kind, the output computed afresh at
/// every pull from the inputs pulled in order. The port names are each class's stored fields; this base stores
/// nothing of its own, so a node's stored form is its class's fields alone.
/// </summary>
public abstract class BinaryNode<TValue> : EventNodeBase
{
    protected override bool KeepsUnwiredSources => true;

    protected abstract PortType ValueType { get; }

    protected abstract string FirstPortName { get; }

    protected abstract string SecondPortName { get; }

    protected abstract string ResultPortName { get; }

    /// <summary>The first input's value while it is unconnected.</summary>
    protected virtual TValue FirstUnconnected => default!;

    /// <summary>The second input's value while it is unconnected.</summary>
    protected virtual TValue SecondUnconnected => default!;

    /// <summary>The result, with the node's log line.</summary>
    protected abstract TValue Compute(TValue first, TValue second);

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(FirstPortName, ValueType), PortDefinition.In(SecondPortName, ValueType)];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(ResultPortName, ValueType)];

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName != ResultPortName)
        {
            return base.GetPortValue(portName, defaultValue);
        }
        var first = Input(FirstPortName, FirstUnconnected);
        var second = Input(SecondPortName, SecondUnconnected);
        return Hand<TValue, T>(Compute(first, second));
    }
}
