/*
 * Execute pulls the zombie and the ratio, lets Lawnf scale the health and then fires the success
 * trigger. The zombie is kept in targetZombie so that the nodes that follow can pull it from the
 * output port.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Multiplies every health value of a zombie (body and both armours, current and maximum) by a ratio.</summary>
[EventNode(33, NodeCategories.ZombieActions, "修改僵尸血量", "修改僵尸的血量（倍率）")]
public class ModifyZombieHealthNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string zombie_PortName = "僵尸";
    public string ratio_PortName = "血量倍率";
    public string onModified_PortName = "修改成功";
    public string zombieOut_PortName = "僵尸";


    /// <summary>The zombie read by the last run.</summary>
    [NotSaved] public Zombie? targetZombie;

    public override PortDefinition[] GetInputPorts() =>
    [
        PortDefinition.In(trigger_PortName, PortType.Trigger),
        PortDefinition.In(zombie_PortName, PortType.Zombie),
        PortDefinition.In(ratio_PortName, PortType.Float),
    ];

    public override PortDefinition[] GetOutputPorts() =>
        [PortDefinition.Out(onModified_PortName, PortType.Trigger), PortDefinition.Out(zombieOut_PortName, PortType.Zombie)];


    public override void Execute()
    {
        // Stored before any check, so a run that stops early still replaces the zombie of the run
        // before; if the input is missing, the output gives the caller's default.
        targetZombie = Input<Zombie?>(zombie_PortName, null);
        // An unconnected ratio has no value at all: nothing changes.
        float? value = Connected(ratio_PortName) ? Input(ratio_PortName, 1f) : null;
        if (IsMissing(targetZombie))
        {
            EventNodeDebug.LogWarning("[ModifyZombieHealthNode] 僵尸对象为空，无法修改血量");
            return;
        }
        // Reached with a present zombie but no wired ratio: the run ends without a warning, and
        // the success trigger does not fire.
        if (value is not { } ratio)
        {
            return;
        }
        Lawnf.SetZombieHealth(targetZombie!, ratio);
        EventNodeDebug.Log($"[ModifyZombieHealthNode] 修改僵尸血量倍率{ratio}");
        RunOutput(onModified_PortName);
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName == zombieOut_PortName)
        {
            // The zombie can be gone by the time of the pull, so it is tested again here.
            return IsMissing(targetZombie) ? defaultValue : Hand<Zombie, T>(targetZombie!);
        }
        return base.GetPortValue(portName, defaultValue);
    }
}
