/*
 * Hands out the saved zombie kind unchanged for its own port and leaves other port names to the
 * base class.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>A zombie-kind constant set in the editor.</summary>
[EventNode(35, NodeCategories.ZombieActions, "僵尸类型", "僵尸类型常量")]
public class ZombieTypeValueNode : EventNodeBase
{
    /// <summary>
    /// Stays NormalZombie until another kind is set, so the output has a usable kind from the
    /// start.
    /// </summary>
    public ZombieType value = ZombieType.NormalZombie;
    public string value_PortName = "僵尸类型";

    public override PortDefinition[] GetInputPorts() => [];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(value_PortName, PortType.ZombieType)];

    public override T GetPortValue<T>(string portName, T defaultValue) =>
        portName == value_PortName ? Hand<ZombieType, T>(value) : base.GetPortValue(portName, defaultValue);
}
