/*
 * Execute copies the board's wave number into waveValue and then fires the trigger; GetPortValue
 * returns that copy, not a live reading of the board.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Starts its chain at every wave; hands out the wave that came last.</summary>
[EventNode(2, NodeCategories.Events, "关卡波数增加时", "当特定波次来临时触发")]
public class WaveEventNode : EventNodeBase
{
    public int waveValue;
    public string trigger_PortName = "触发";
    public string wave_PortName = "波次";

    public override PortDefinition[] GetInputPorts() => [];

    public override PortDefinition[] GetOutputPorts() =>
        [PortDefinition.Out(trigger_PortName, PortType.Trigger), PortDefinition.Out(wave_PortName, PortType.Int)];

    public override void Execute()
    {
        // Without a board nothing fires and waveValue keeps its previous number.
        if (CurrentBoard is not { } board)
        {
            EventNodeDebug.LogWarning("[WaveEventNode] Board.Instance 为 null，无法触发波次事件");
            return;
        }
        // Stored before the trigger fires, so a pull from the started chain finds this wave and
        // not the one before.
        waveValue = board.boardWaves.theWave;
        EventNodeDebug.Log($"[WaveEventNode] 触发波次事件，当前波次: {waveValue}");
        TriggerConnectedNodes(trigger_PortName);
    }

    public override T GetPortValue<T>(string portName, T defaultValue) =>
        portName == wave_PortName ? Hand<int, T>(waveValue) : base.GetPortValue(portName, defaultValue);
}
