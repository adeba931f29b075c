/*
 * Places an ice block in a cell when executed and then tells it which plant it holds. The two
 * steps are separate because the grid item is created by kind first, and only a successful
 * creation yields a block to fill.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Puts an ice block into a cell with a plant kind frozen inside, given back when the player's side breaks it.</summary>
[EventNode(57, NodeCategories.LevelActions, "创建冰块", "在指定行列创建冰块，可设置里面冻住的植物（打破后释放）")]
public class CreateIceBlockNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string row_PortName = "行";
    public string column_PortName = "列";
    public string plantType_PortName = "冻住的植物";


    public override PortDefinition[] GetInputPorts() =>
    [
        PortDefinition.In(trigger_PortName, PortType.Trigger),
        PortDefinition.In(row_PortName, PortType.Int),
        PortDefinition.In(column_PortName, PortType.Int),
        PortDefinition.In(plantType_PortName, PortType.PlantType),
    ];

    public override PortDefinition[] GetOutputPorts() => [];


    public override void Execute()
    {
        int column = Input(column_PortName, 0);
        int row = Input(row_PortName, 0);
        // An unwired plant input freezes a Peashooter.
        var kind = Input(plantType_PortName, PlantType.Peashooter);
        EventMakeLimits.Make(EventMade.LawnObject, this);
        // The type pattern fails both for null and for an item of another class, so either outcome
        // ends in the warning and no plant is set.
        if (GridItem.SetGridItem(CurrentBoard, column, row, GridItemType.IceBlock, GraveType.Default) is FreezedPlant block)
        {
            block.InitFreezedPlant(kind);
            EventNodeDebug.Log($"[CreateIceBlockNode] 在 ({column}, {row}) 创建了冰块，冻住的植物: {kind}");
        }
        else
        {
            EventNodeDebug.LogWarning($"[CreateIceBlockNode] 创建冰块失败在 ({column}, {row})");
        }
    }
}
