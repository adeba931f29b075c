namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Puts a crater (the night kind on a night board) into a cell; the cell's plants stay.</summary>
[EventNode(56, NodeCategories.LevelActions, "创建弹坑", "在指定行列创建弹坑（无法种植植物）")]
public class CreateCraterNode : CellNode
{
    protected override void Act(int column, int row)
    {
        EventMakeLimits.Make(EventMade.LawnObject, this);
        GridItem.SetGridItem(CurrentBoard, column, row, CurrentBoard is { boardTag.isNight: true } ? GridItemType.CraterNight : GridItemType.CraterDay, GraveType.Default);
        EventNodeDebug.Log($"[CreateCraterNode] 在 ({column}, {row}) 创建了弹坑");
    }
}
