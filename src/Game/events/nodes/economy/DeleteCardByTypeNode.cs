/*
 * Removes one plant kind from the seed bank on a trigger, counts only the cards that RemoveCard
 * reports as removed, then passes the trigger on.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Takes every card of a plant kind out of the seed bank; the others close up in order.</summary>
[EventNode(49, NodeCategories.Actions, "删除卡槽植物卡牌", "从卡槽中删除所有指定类型的植物卡牌")]
public class DeleteCardByTypeNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string plantType_PortName = "植物类型";
    public string completed_PortName = "完成";
    public PlantType plantType = PlantType.Peashooter;

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(trigger_PortName, PortType.Trigger), PortDefinition.In(plantType_PortName, PortType.PlantType)];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(completed_PortName, PortType.Trigger)];

    public override void Execute()
    {
        var kind = Input(plantType_PortName, plantType);
        EventNodeDebug.Log($"[DeleteCardByTypeNode] 开始删除卡槽上的植物卡牌: {kind}");
        var bank = CurrentBoard.Hud?.CardSlotManager;
        if (bank == null)
        {
            EventNodeDebug.LogWarning("[DeleteCardByTypeNode] 卡槽管理器不存在");
        }
        else
        {
            int count = 0;
            // Walks from the last card down because a removal closes the gap. With P, P, B, taking
            // index 1 moves B to index 1, which has been passed already, and index 0 still holds
            // the other P. Walking up would step over it.
            for (int index = bank.ActiveCardCount - 1; index >= 0; index--)
            {
                var card = bank.GetCardAtIndex(index);
                if (card != null && card.thePlantType == kind && bank.RemoveCard(card, true))
                {
                    EventNodeDebug.Log($"[DeleteCardByTypeNode] 删除了卡牌: {card.thePlantType}");
                    count++;
                }
            }
            EventNodeDebug.Log($"[DeleteCardByTypeNode] 删除完成，共删除了 {count} 张卡牌");
        }
        // Reached with no bank and with no matching card too, so the chain goes on in those cases
        // as well.
        FireLookedUp(completed_PortName, "DeleteCardByTypeNode");
    }
}
