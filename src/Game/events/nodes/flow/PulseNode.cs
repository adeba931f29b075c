/*
 * Runs its targets with a state flag raised around them. Execute sets the flag, runs the targets,
 * then clears it, while GetPortValue hands out whatever the flag holds at the moment of the pull.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Raises its state for the length of one pass: true while its targets run, false otherwise.</summary>
[EventNode(70, NodeCategories.Logic, "脉冲", "触发时变为true，调用重置接口后变为false")]
public class PulseNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string state_PortName = "状态";
    public string onPulse_PortName = "脉冲触发时";

    [NotSaved] public bool currentState;

    public override PortDefinition[] GetInputPorts() => [PortDefinition.In(trigger_PortName, PortType.Trigger)];

    public override PortDefinition[] GetOutputPorts() =>
        [PortDefinition.Out(onPulse_PortName, PortType.Trigger), PortDefinition.Out(state_PortName, PortType.Bool)];

    public override void Execute()
    {
        // Must come before RunOutput, or targets that pull the state during the run would read
        // false.
        currentState = true;
        EventNodeDebug.Log($"[PulseNode] 脉冲触发，状态变为: {currentState}");
        RunOutput(onPulse_PortName);
        // A pull made after this run, such as one behind a wait, reads false.
        currentState = false;
        EventNodeDebug.Log($"[PulseNode] 脉冲自动重置，状态变为: {currentState}");
    }

    public override T GetPortValue<T>(string portName, T defaultValue) =>
        portName == state_PortName ? Hand<bool, T>(currentState) : base.GetPortValue(portName, defaultValue);
}
