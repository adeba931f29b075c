/*
 * Remembers one truth value and inverts it on each trigger. It starts false, so the first trigger
 * gives true and the second false; GetPortValue hands out the stored value without changing it.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>A two-state switch flipped by every trigger; its targets read the new state.</summary>
[EventNode(69, NodeCategories.Logic, "开关", "每次触发时在true和false之间切换")]
public class ToggleNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string state_PortName = "状态";
    public string onChanged_PortName = "状态改变时";

    [NotSaved] public bool currentState;

    public override PortDefinition[] GetInputPorts() => [PortDefinition.In(trigger_PortName, PortType.Trigger)];

    public override PortDefinition[] GetOutputPorts() =>
        [PortDefinition.Out(state_PortName, PortType.Bool), PortDefinition.Out(onChanged_PortName, PortType.Trigger)];

    public override void Execute()
    {
        // Flipped before RunOutput so that targets pulling the state see the new value, not the
        // old one.
        currentState = !currentState;
        EventNodeDebug.Log($"[ToggleNode] 状态切换，当前值: {currentState}");
        RunOutput(onChanged_PortName);
    }

    public override T GetPortValue<T>(string portName, T defaultValue) =>
        portName == state_PortName ? Hand<bool, T>(currentState) : base.GetPortValue(portName, defaultValue);
}
