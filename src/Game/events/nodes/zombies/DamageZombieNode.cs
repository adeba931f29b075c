namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Hurts a zombie with an ordinary hit, through its own armour and damage rules.</summary>
[EventNode(30, NodeCategories.ZombieActions, "令僵尸受伤", "对指定僵尸造成伤害（整数）")]
public class DamageZombieNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string zombie_PortName = "僵尸";
    public string damage_PortName = "伤害值";

    [NotSaved] public EventNodeBase? zombieSourceNode;
    [NotSaved] public string zombieSourcePort = "";
    [NotSaved] public EventNodeBase? damageSourceNode;
    [NotSaved] public string damageSourcePort = "";

    public override PortDefinition[] GetInputPorts() =>
    [
        PortDefinition.In(trigger_PortName, PortType.Trigger),
        PortDefinition.In(zombie_PortName, PortType.Zombie),
        PortDefinition.In(damage_PortName, PortType.Int),
    ];

    public override PortDefinition[] GetOutputPorts() => [];

    public override void InitializeConnections(EventNodeGraph graph)
    {
        (zombieSourceNode, zombieSourcePort) = NodeWires.Source(graph, this, zombie_PortName);
        (damageSourceNode, damageSourcePort) = NodeWires.Source(graph, this, damage_PortName);
    }

    public override void Execute()
    {
        var zombie = NodeWires.In<Zombie?>(zombieSourceNode, zombieSourcePort, null);
        int damage = NodeWires.In(damageSourceNode, damageSourcePort, 0);
        if (IsMissing(zombie))
        {
            EventNodeDebug.LogWarning("[DamageZombieNode] 僵尸对象为空，无法造成伤害");
            return;
        }
        zombie!.TakeDamage(DmgType.Normal, damage, PlantType.Nothing, false);
        EventNodeDebug.Log($"[DamageZombieNode] 对僵尸造成 {damage} 点伤害");
    }
}
