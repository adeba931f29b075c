/*
 * Each run pulls a zombie and calls its SetMindControl. The node has no outputs, so later steps
 * have to be wired elsewhere.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Turns a zombie to the player's side.</summary>
[EventNode(31, NodeCategories.ZombieActions, "令僵尸被魅惑", "将指定僵尸变为玩家方")]
public class SetZombieMindControlledNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string zombie_PortName = "僵尸";

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(trigger_PortName, PortType.Trigger), PortDefinition.In(zombie_PortName, PortType.Zombie)];

    public override PortDefinition[] GetOutputPorts() => [];

    public override void Execute()
    {
        var zombie = Input<Zombie?>(zombie_PortName, null);
        // A zombie that is null or already destroyed ends the run with a warning, before anything
        // is called on it.
        if (IsMissing(zombie))
        {
            EventNodeDebug.LogWarning("[SetZombieMindControlledNode] 僵尸对象为空，无法魅惑");
            return;
        }
        zombie!.SetMindControl(0);
        EventNodeDebug.Log("[SetZombieMindControlledNode] 僵尸被魅惑");
    }
}
