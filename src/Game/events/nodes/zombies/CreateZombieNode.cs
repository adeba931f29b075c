/*
 * Execute reads the inputs, turns the column into an x, asks the board's factory for a zombie and
 * fires the success trigger only if one came back. The result is kept in createdZombie, from which
 * GetPortValue serves the zombie output to the nodes that follow. Each run overwrites it, so the
 * output stands for the latest attempt.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Creates a zombie of a kind in a row at a column's x, on the enemy's side or already on the player's.</summary>
[EventNode(29, NodeCategories.ZombieActions, "创建僵尸", "在指定行列创建僵尸")]
public class CreateZombieNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string zombieType_PortName = "僵尸类型";
    public string row_PortName = "行";
    public string column_PortName = "列";
    public string isMindControlled_PortName = "是否魅惑";
    public string onCreated_PortName = "创建成功";
    public string zombie_PortName = "僵尸";


    /// <summary>What the factory gave at the last run.</summary>
    [NotSaved] public Zombie? createdZombie;

    public override PortDefinition[] GetInputPorts() =>
    [
        PortDefinition.In(trigger_PortName, PortType.Trigger),
        PortDefinition.In(zombieType_PortName, PortType.ZombieType),
        PortDefinition.In(row_PortName, PortType.Int),
        PortDefinition.In(column_PortName, PortType.Int),
        PortDefinition.In(isMindControlled_PortName, PortType.Bool),
    ];

    public override PortDefinition[] GetOutputPorts() =>
        [PortDefinition.Out(onCreated_PortName, PortType.Trigger), PortDefinition.Out(zombie_PortName, PortType.Zombie)];


    public override void Execute()
    {
        int row = Input(row_PortName, 0);
        var kind = Input(zombieType_PortName, ZombieType.NormalZombie);
        bool mindControlled = Input(isMindControlled_PortName, false);
        int column = Input(column_PortName, 0);
        // Runs before the factory call, so if it throws, no zombie is made and createdZombie keeps
        // its earlier value.
        EventMakeLimits.Make(EventMade.Zombie, this);
        // Only the column decides x; the row goes to the factory as an index.
        float x = Mouse.GetBoxXFromColumn(column);
        var factory = CurrentBoard.ZombieFactory;
        if (mindControlled)
        {
            // A null factory makes the result null, which the check below treats as a failed
            // creation.
            createdZombie = factory?.SetZombieWithMindControl(row, kind, x, false);
            EventNodeDebug.Log($"[CreateZombieNode] 在行 {row}，列 {column} 创建了魅惑僵尸：{kind}");
        }
        else
        {
            createdZombie = factory?.SetZombie(row, kind, x, false);
            EventNodeDebug.Log($"[CreateZombieNode] 在行 {row}，列 {column} 创建了僵尸：{kind}");
        }
        // Tested after createdZombie is assigned, so nodes started by the trigger can pull the new
        // zombie at once.
        if (!IsMissing(createdZombie))
        {
            RunOutput(onCreated_PortName);
        }
        else
        {
            EventNodeDebug.LogWarning($"[CreateZombieNode] 创建僵尸失败，类型：{kind}，行：{row}");
        }
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName == zombie_PortName)
        {
            // Checked again at each pull, because the zombie may have been destroyed since it was
            // made; the caller's default is then returned.
            return IsMissing(createdZombie) ? defaultValue : Hand<Zombie, T>(createdZombie!);
        }
        return base.GetPortValue(portName, defaultValue);
    }
}
