/*
 * Routes a trigger to one of two outputs by a condition that is pulled anew at each run; the node
 * keeps no state between runs.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Forks a trigger: runs the "true" targets when the condition holds, else the "false" targets.</summary>
[EventNode(65, NodeCategories.Logic, "条件分支", "根据布尔条件决定触发哪个输出")]
public class BranchNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string condition_PortName = "条件";
    public string then_PortName = "真（触发）";
    /// <summary>
    /// The label speaks of stopping, yet this port does fire: targets wired to it run when the
    /// condition is false.
    /// </summary>
    public string else_PortName = "假（停止）";

    protected override bool KeepsUnwiredSources => true;

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(trigger_PortName, PortType.Trigger), PortDefinition.In(condition_PortName, PortType.Bool)];

    public override PortDefinition[] GetOutputPorts() =>
        [PortDefinition.Out(then_PortName, PortType.Trigger), PortDefinition.Out(else_PortName, PortType.Trigger)];

    /// <summary>
    /// A condition port that supplies no value counts as false and takes the else path.
    /// </summary>
    public override void Execute() => RunOutput(Input(condition_PortName, false) ? then_PortName : else_PortName);
}
