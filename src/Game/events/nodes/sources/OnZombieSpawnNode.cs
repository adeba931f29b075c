/*
 * Binds EntityEventNode to a newly created zombie: SetZombie stores it, then Execute in the base
 * class logs its kind and fires the trigger.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Starts its chain when a zombie has been created; hands out that zombie.</summary>
[EventNode(9, NodeCategories.Events, "僵尸生成时", "当僵尸生成时触发")]
public class OnZombieSpawnNode : EntityEventNode<Zombie>
{
    public string zombie_PortName = "僵尸";

    [NotSaved] public Zombie? currentZombie;

    /// <summary>
    /// Call before Execute; the stored zombie stays available to pulls until the next call replaces
    /// it.
    /// </summary>
    public void SetZombie(Zombie? value) => currentZombie = value;

    protected override string DataPortName => zombie_PortName;

    protected override PortType DataPortType => PortType.Zombie;

    protected override Zombie? Data => currentZombie;

    protected override string MissingLine => "[OnZombieSpawnNode] currentZombie 为 null，无法触发僵尸生成事件";

    protected override void LogFired(Zombie data) => EventNodeDebug.Log($"[OnZombieSpawnNode] 触发僵尸生成事件: {data.theZombieType}");
}
