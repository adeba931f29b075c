/*
 * Keeps a count from run to run. Execute applies the start value on its first run, then resets or
 * adds one, and last fires the completion trigger. GetPortValue only reports the stored number, so
 * pulling it changes nothing.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>
/// Counts its runs: the first run starts from <see cref="startValue"/>, each run adds one (or, with the reset
/// input true, sets the count to 0), and every run then fires "计数完成".
/// </summary>
[EventNode(64, NodeCategories.Values, "计数器", "记录触发次数，每次触发计数+1")]
public class CounterNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string shouldReset_PortName = "是否重置";
    public string count_PortName = "计数";
    public string onCount_PortName = "计数完成";
    public int startValue;

    /// <summary>
    /// Reads 0 before the first run whatever startValue is, since the start value is applied in
    /// Execute.
    /// </summary>
    [NotSaved] public int currentCount;
    [NotSaved] public bool initialized;

    protected override bool KeepsUnwiredSources => true;

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(trigger_PortName, PortType.Trigger), PortDefinition.In(shouldReset_PortName, PortType.Bool)];

    public override PortDefinition[] GetOutputPorts() =>
        [PortDefinition.Out(count_PortName, PortType.Int), PortDefinition.Out(onCount_PortName, PortType.Trigger)];

    public override void Execute()
    {
        if (!initialized)
        {
            initialized = true;
            currentCount = startValue;
            EventNodeDebug.Log($"[CounterNode] 计数器初始化，起始值: {startValue}");
        }
        // A reset goes to 0, not to startValue, and replaces the increment of that run. With
        // startValue 5, two runs give 6 and 7, a reset run gives 0 and the next gives 1.
        if (Input(shouldReset_PortName, false))
        {
            currentCount = 0;
            EventNodeDebug.Log("[CounterNode] 计数器已重置为 0");
        }
        else
        {
            // Wraps from int.MaxValue to int.MinValue instead of throwing, even where overflow
            // checks are on.
            currentCount = unchecked(currentCount + 1);
            EventNodeDebug.Log($"[CounterNode] 计数器递增，当前值: {currentCount}");
        }
        RunOutput(onCount_PortName);
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName != count_PortName)
        {
            return base.GetPortValue(portName, defaultValue);
        }
        EventNodeDebug.Log($"[CounterNode] 获取计数值: {currentCount}");
        return Hand<int, T>(currentCount);
    }
}
