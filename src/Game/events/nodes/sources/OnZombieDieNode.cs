namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Starts its chain when a zombie dies; hands out that zombie.</summary>
[EventNode(8, NodeCategories.Events, "僵尸死亡时", "当僵尸死亡时触发")]
public class OnZombieDieNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string zombie_PortName = "僵尸";

    [NotSaved] public Zombie? currentZombie;

    public override PortDefinition[] GetInputPorts() => [];

    public override PortDefinition[] GetOutputPorts() =>
        [PortDefinition.Out(trigger_PortName, PortType.Trigger), PortDefinition.Out(zombie_PortName, PortType.Zombie)];

    public void SetZombie(Zombie? value) => currentZombie = value;

    public override void Execute()
    {
        if (IsMissing(currentZombie))
        {
            EventNodeDebug.LogWarning("[OnZombieDieNode] currentZombie 为 null，无法触发僵尸死亡事件");
            return;
        }
        EventNodeDebug.Log($"[OnZombieDieNode] 触发僵尸死亡事件: {currentZombie!.theZombieType}");
        TriggerConnectedNodes(trigger_PortName);
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName == zombie_PortName)
        {
            return IsMissing(currentZombie) ? defaultValue : Hand<Zombie, T>(currentZombie!);
        }
        return base.GetPortValue(portName, defaultValue);
    }
}
