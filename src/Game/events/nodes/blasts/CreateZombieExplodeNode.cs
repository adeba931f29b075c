namespace Lawnguard.GameLevel.EventNodes;

/// <summary>An enemy jack-in-the-box blast at a cell: it flattens plants and hurts no enemy zombie.</summary>
[EventNode(58, NodeCategories.LevelActions, "创建小丑爆炸", "在指定位置创建爆炸（对周围植物和僵尸造成范围伤害）")]
public class CreateZombieExplodeNode : CellNode
{
    protected override void Act(int column, int row)
    {
        EventMakeLimits.Make(EventMade.Blast, this);
        float x = Mouse.GetBoxXFromColumn(column);
        var point = new Vector2(x, Mouse.GetLandY(x, row) + 0.7f);
        Lawnf.ZombieExplode(point, CurrentBoard, false, row, Plant.DamageType.JackboxExplode, 1800, 1_000_000);
        EventNodeDebug.Log($"[CreateZombieExplodeNode] 在 ({column}, {row}) 创建了小丑爆炸");
    }
}
