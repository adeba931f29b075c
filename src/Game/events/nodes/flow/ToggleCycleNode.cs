/*
 * Starts and stops a repeating trigger. Execute flips isEnabled and takes one of two paths:
 * switching on creates a cancellation source and hands its token to EventNodeManager, which runs
 * the cycle; switching off cancels that source. Triggers 1 and 3 thus start a cycle, and trigger 2
 * stops the first.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>
/// Each trigger switches a periodic trigger on or off. Switched on, it fires its cycle targets every interval of
/// game time until switched off or until the board is destroyed.
/// </summary>
[EventNode(68, NodeCategories.Logic, "周期切换", "每次触发切换开启/关闭状态，开启时周期性触发事件")]
public class ToggleCycleNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string interval_PortName = "周期间隔";
    public string cycle_PortName = "周期事件";
    public string onEnable_PortName = "切换开始时";
    public string onDisable_PortName = "切换关闭时";

    protected override bool KeepsUnwiredSources => true;

    [NotSaved] public bool isEnabled;
    [NotSaved] public CancellationTokenSource? cancellationTokenSource;

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(trigger_PortName, PortType.Trigger), PortDefinition.In(interval_PortName, PortType.Float)];

    public override PortDefinition[] GetOutputPorts() =>
    [
        PortDefinition.Out(cycle_PortName, PortType.Trigger), PortDefinition.Out(onEnable_PortName, PortType.Trigger),
        PortDefinition.Out(onDisable_PortName, PortType.Trigger),
    ];

    public override void Execute()
    {
        // Passed on only when switching on, so a new interval takes effect at the next start, not
        // in a running cycle.
        float interval = Input(interval_PortName, 1f);
        bool wasOn = isEnabled;
        isEnabled = !isEnabled;
        if (wasOn)
        {
            EventNodeDebug.Log("[ToggleCycleNode] 切换到关闭状态");
            // The switch-off targets run before the cycle is cancelled.
            RunOutput(onDisable_PortName);
            if (cancellationTokenSource != null)
            {
                // Cancel has to precede Dispose, since a disposed source can no longer be
                // cancelled.
                cancellationTokenSource.Cancel();
                cancellationTokenSource.Dispose();
                cancellationTokenSource = null;
            }
            return;
        }
        EventNodeDebug.Log($"[ToggleCycleNode] 切换到开启状态，周期间隔: {interval}秒");
        RunOutput(onEnable_PortName);
        // Linking to the board's token ends the cycle with the board, even if no trigger switches
        // it off.
        cancellationTokenSource = CurrentBoard is { } board
            ? CancellationTokenSource.CreateLinkedTokenSource(board.destroyCancellationToken)
            : new CancellationTokenSource();
        EventNodeManager.Instance.StartCycleTask(nodeId, cycle_PortName, interval, cancellationTokenSource.Token, OutputTargets(cycle_PortName));
    }
}
