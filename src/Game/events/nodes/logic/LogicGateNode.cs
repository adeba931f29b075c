namespace Lawnguard.GameLevel.EventNodes;

/// <summary>What "且" and "或" share: two truth inputs, both pulled at every pull (no short cut), one truth output.</summary>
public abstract class LogicGateNode : EventNodeBase
{
    public string a_PortName = "条件A";
    public string b_PortName = "条件B";
    public string output_PortName = "结果";

    protected override bool KeepsUnwiredSources => true;

    /// <summary>The result, with the node's log line.</summary>
    protected abstract bool Combine(bool a, bool b);

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(a_PortName, PortType.Bool), PortDefinition.In(b_PortName, PortType.Bool)];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(output_PortName, PortType.Bool)];

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName != output_PortName)
        {
            return base.GetPortValue(portName, defaultValue);
        }
        bool a = Input(a_PortName, false);
        bool b = Input(b_PortName, false);
        return Hand<bool, T>(Combine(a, b));
    }
}
