namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Puts a grave into a cell; a cell that has one already gets none.</summary>
[EventNode(39, NodeCategories.Actions, "创建墓碑", "在指定行列创建墓碑")]
public class CreateGraveNode : CellNode
{
    protected override void Act(int column, int row)
    {
        EventMakeLimits.Make(EventMade.LawnObject, this);
        GridItem.SetGridItem(CurrentBoard, column, row, GridItemType.Grave, GraveType.Default);
        EventNodeDebug.Log($"[CreateGraveNode] 在 ({column}, {row}) 创建了墓碑");
    }
}
