/*
 * Works purely on request: GetPortValue pulls both kinds, compares them and hands out the answer.
 * Nothing is stored, so a change on either input shows at the next pull.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Whether two zombie kinds are the same; answers only a pull for a truth value.</summary>
[EventNode(36, NodeCategories.ZombieActions, "僵尸类型比较", "比较两个僵尸类型是否相同")]
public class CompareZombieTypeNode : EventNodeBase
{
    public string zombieTypeA_PortName = "僵尸类型A";
    public string zombieTypeB_PortName = "僵尸类型B";
    public string equal_PortName = "相同";


    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(zombieTypeA_PortName, PortType.ZombieType), PortDefinition.In(zombieTypeB_PortName, PortType.ZombieType)];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(equal_PortName, PortType.Bool)];


    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        // The right port name is not enough: a pull of it as int, for instance, goes to the base
        // class.
        if (portName != equal_PortName || typeof(T) != typeof(bool))
        {
            return base.GetPortValue(portName, defaultValue);
        }
        // NormalZombie is the fallback for both sides, so two inputs that fall back compare as the
        // same.
        var a = Input(zombieTypeA_PortName, ZombieType.NormalZombie);
        var b = Input(zombieTypeB_PortName, ZombieType.NormalZombie);
        bool equal = a == b;
        EventNodeDebug.Log($"[CompareZombieTypeNode] {a} == {b} → {equal}");
        return Hand<bool, T>(equal);
    }
}
