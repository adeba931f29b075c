/*
 * Stores the zombie given to SetZombie, which EntityEventNode then checks, logs and hands out
 * during Execute and later pulls.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Starts its chain when a zombie dies; hands out that zombie.</summary>
[EventNode(8, NodeCategories.Events, "僵尸死亡时", "当僵尸死亡时触发")]
public class OnZombieDieNode : EntityEventNode<Zombie>
{
    public string zombie_PortName = "僵尸";

    [NotSaved] public Zombie? currentZombie;

    public void SetZombie(Zombie? value) => currentZombie = value;

    protected override string DataPortName => zombie_PortName;

    protected override PortType DataPortType => PortType.Zombie;

    /// <summary>
    /// Read anew by the base class at each run and pull, so a zombie destroyed in between yields
    /// the default.
    /// </summary>
    protected override Zombie? Data => currentZombie;

    protected override string MissingLine => "[OnZombieDieNode] currentZombie 为 null，无法触发僵尸死亡事件";

    protected override void LogFired(Zombie data) => EventNodeDebug.Log($"[OnZombieDieNode] 触发僵尸死亡事件: {data.theZombieType}");
}
