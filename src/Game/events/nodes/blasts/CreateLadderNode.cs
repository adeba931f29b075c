/*
 * Places a ladder through Act, which CellNode.Execute calls with the pulled column and row; the
 * creation is reported to EventMakeLimits before the grid item is set.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Puts a ladder into a cell.</summary>
[EventNode(55, NodeCategories.LevelActions, "创建梯子", "在指定行列创建梯子（让僵尸可以攀爬坚果墙）")]
public class CreateLadderNode : CellNode
{
    protected override void Act(int column, int row)
    {
        EventMakeLimits.Make(EventMade.LawnObject, this);
        GridItem.SetGridItem(CurrentBoard, column, row, GridItemType.Ladder, GraveType.Default);
        EventNodeDebug.Log($"[CreateLadderNode] 在 ({column}, {row}) 创建了梯子");
    }
}
