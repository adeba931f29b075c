/*
 * Each run pulls a zombie and an amount, then passes both to the zombie's own TakeDamage. There
 * are no outputs, so a chain ends at this node.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Hurts a zombie with an ordinary hit, through its own armour and damage rules.</summary>
[EventNode(30, NodeCategories.ZombieActions, "令僵尸受伤", "对指定僵尸造成伤害（整数）")]
public class DamageZombieNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string zombie_PortName = "僵尸";
    public string damage_PortName = "伤害值";


    public override PortDefinition[] GetInputPorts() =>
    [
        PortDefinition.In(trigger_PortName, PortType.Trigger),
        PortDefinition.In(zombie_PortName, PortType.Zombie),
        PortDefinition.In(damage_PortName, PortType.Int),
    ];

    public override PortDefinition[] GetOutputPorts() => [];


    public override void Execute()
    {
        var zombie = Input<Zombie?>(zombie_PortName, null);
        // Falls back to 0, in which case TakeDamage is still called, with 0.
        int damage = Input(damage_PortName, 0);
        // Stops before the call below, which needs a zombie that is still there.
        if (IsMissing(zombie))
        {
            EventNodeDebug.LogWarning("[DamageZombieNode] 僵尸对象为空，无法造成伤害");
            return;
        }
        zombie!.TakeDamage(DmgType.Normal, damage, PlantType.Nothing, false);
        EventNodeDebug.Log($"[DamageZombieNode] 对僵尸造成 {damage} 点伤害");
    }
}
