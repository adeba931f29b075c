namespace Lawnguard.GameLevel.EventNodes;

/// <summary>
/// Runs its body a counted number of times inside one run, offering the index of the pass under way. A count
/// from a level file can be anything, so a loop makes at most <see cref="EventRun.MaxLoopPasses"/> passes.
/// </summary>
[EventNode(67, NodeCategories.Logic, "循环", "重复执行连接的节点指定次数")]
public class ForLoopNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string count_PortName = "循环次数";
    public string output_PortName = "循环体";
    public string index_PortName = "当前索引";

    protected override bool KeepsUnwiredSources => true;

    [NotSaved] public int currentIndex;

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(trigger_PortName, PortType.Trigger), PortDefinition.In(count_PortName, PortType.Int)];

    public override PortDefinition[] GetOutputPorts() =>
        [PortDefinition.Out(output_PortName, PortType.Trigger), PortDefinition.Out(index_PortName, PortType.Int)];

    public override void Execute()
    {
        int count = Input(count_PortName, 1);
        EventNodeDebug.Log($"[ForLoopNode] 开始循环，次数: {count}");
        int passes = Math.Min(count, EventRun.MaxLoopPasses);
        int run = 0;
        for (int i = 0; i < passes; i++)
        {
            currentIndex = i;
            EventNodeDebug.Log($"[ForLoopNode] 循环第 {i} 次");
            RunOutput(output_PortName);
            run++;
        }
        if (count > passes)
        {
            EventNodeDebug.LogError($"[ForLoopNode] 循环次数 {count} 超过上限 {EventRun.MaxLoopPasses}，其余 {count - passes} 次已跳过");
        }
        EventNodeDebug.Log($"[ForLoopNode] 循环结束，共执行 {run} 次");
    }

    public override T GetPortValue<T>(string portName, T defaultValue) =>
        portName == index_PortName ? Hand<int, T>(currentIndex) : base.GetPortValue(portName, defaultValue);
}
