/*
 * Pulls the zombie from its input each time an output is asked for, then picks the property that
 * matches the port name. There is no trigger and no stored zombie, so reading all four outputs
 * pulls the input four times and each value is current at its own pull.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Reads a zombie's row, column, kind and side, afresh at every pull.</summary>
[EventNode(34, NodeCategories.ZombieActions, "僵尸属性拆分", "输入僵尸对象，输出僵尸的行、列、类型")]
public class ZombieSplitNode : EventNodeBase
{
    public string zombie_PortName = "僵尸";
    public string row_PortName = "行";
    public string column_PortName = "列";
    public string zombieType_PortName = "僵尸类型";
    public string isHypnotized_PortName = "是否被魅惑";

    public override PortDefinition[] GetInputPorts() => [PortDefinition.In(zombie_PortName, PortType.Zombie)];

    public override PortDefinition[] GetOutputPorts() =>
    [
        PortDefinition.Out(row_PortName, PortType.Int),
        PortDefinition.Out(column_PortName, PortType.Int),
        PortDefinition.Out(zombieType_PortName, PortType.ZombieType),
        PortDefinition.Out(isHypnotized_PortName, PortType.Bool),
    ];

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        var zombie = Input<Zombie?>(zombie_PortName, null);
        // Tested before the port name is looked at, so with no zombie even an unknown name gets
        // the default and does not reach the base class.
        if (IsMissing(zombie))
        {
            EventNodeDebug.LogWarning("[ZombieSplitNode] 僵尸对象为空，返回默认值");
            return defaultValue;
        }
        var z = zombie!;
        if (portName == column_PortName)
        {
            // Read once into a local, so the logged column and the returned one are the same.
            int column = z.Column;
            EventNodeDebug.Log($"[ZombieSplitNode] 获取列: {column}");
            return Hand<int, T>(column);
        }
        if (portName == row_PortName)
        {
            EventNodeDebug.Log($"[ZombieSplitNode] 获取行: {z.theZombieRow}");
            return Hand<int, T>(z.theZombieRow);
        }
        if (portName == zombieType_PortName)
        {
            EventNodeDebug.Log($"[ZombieSplitNode] 获取僵尸类型: {z.theZombieType}");
            // The kind goes to Hand as its int number, whereas ZombieTypeValueNode passes the enum
            // value itself; both forms matter when Hand is changed.
            return Hand<int, T>((int)z.theZombieType);
        }
        if (portName == isHypnotized_PortName)
        {
            EventNodeDebug.Log($"[ZombieSplitNode] 获取是否被魅惑: {z.isMindControlled}");
            return Hand<bool, T>(z.isMindControlled);
        }
        return base.GetPortValue(portName, defaultValue);
    }
}
