/*
 * GetPortValue turns the wired cell into a point, searches the current board around it and hands
 * out the zombie found. Nothing is kept between pulls, so two pulls can name different zombies as
 * they move or die.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>The zombie nearest to a cell, either side, found anew at every pull.</summary>
[EventNode(32, NodeCategories.ZombieActions, "获取最近的僵尸", "获取距离指定行列最近的僵尸")]
public class GetNearestZombieNode : EventNodeBase
{
    public string row_PortName = "行";
    public string column_PortName = "列";
    public string zombie_PortName = "僵尸";


    /// <summary>
    /// The filter for the search; it rejects nothing, so mind-controlled zombies count as well.
    /// </summary>
    static readonly Func<Zombie, bool> s_any = _ => true;

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(row_PortName, PortType.Int), PortDefinition.In(column_PortName, PortType.Int)];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(zombie_PortName, PortType.Zombie)];


    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName != zombie_PortName)
        {
            return base.GetPortValue(portName, defaultValue);
        }
        int row = Input(row_PortName, 0);
        int column = Input(column_PortName, 0);
        float x = Mouse.GetBoxXFromColumn(column);
        // The land height is looked up for this x and row together, so x has to be worked out
        // first.
        var point = new Vector2(x, Mouse.GetLandY(x, row));
        var board = CurrentBoard;
        // A missing board and a search without a match both end as null, and the caller then gets
        // its default.
        var zombie = board == null ? null : Lawnf.GetNearestZombie(board, point, s_any);
        if (zombie == null)
        {
            EventNodeDebug.Log($"[GetNearestZombieNode] 未找到僵尸: 行{row}, 列{column}");
            return defaultValue;
        }
        EventNodeDebug.Log($"[GetNearestZombieNode] 找到最近的僵尸: 行{row}, 列{column}, 僵尸类型: {zombie.theZombieType}");
        return Hand<Zombie, T>(zombie);
    }
}
