/*
 * Turns a buff kind and a number, both set on the node rather than wired through ports, into a
 * Travel entry: the kind picks the TravelMgr call and the enum the number is cast to, and the
 * board then shows that entry's text.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Grants a Travel entry (an advanced buff, an ultimate buff or a debuff) and shows its text.</summary>
[EventNode(38, NodeCategories.Actions, "获得旅行词条", "给玩家添加旅行模式词条（基础/强究/僵尸）")]
public class GetTravelEntryNode : EventNodeBase
{
    public const string GainedText = "获得词条：";

    public string trigger_PortName = "触发";
    public BuffType buffType = BuffType.AdvancedBuff;
    public int entryIndex;

    public override PortDefinition[] GetInputPorts() => [PortDefinition.In(trigger_PortName, PortType.Trigger)];

    public override PortDefinition[] GetOutputPorts() => [];

    public override void Execute()
    {
        var travel = TravelMgr.Instance;
        // Boxed as its own enum type, so GetText receives the kind along with the number: 3 as
        // AdvBuff is a different entry from 3 as UltiBuff.
        object entry;
        switch (buffType)
        {
            case BuffType.Debuff:
                travel.GetDebuff((TravelDebuff)entryIndex);
                entry = (TravelDebuff)entryIndex;
                break;
            case BuffType.UltimateBuff:
                travel.GetUltiBuff((UltiBuff)entryIndex, false);
                entry = (UltiBuff)entryIndex;
                break;
            case BuffType.AdvancedBuff:
                travel.GetNormalBuff((AdvBuff)entryIndex);
                entry = (AdvBuff)entryIndex;
                break;
            // An unlisted kind grants nothing and shows nothing.
            default:
                return;
        }
        CurrentBoard.Texts.ShowText(GainedText + travel.GetText(entry), 5, false);
    }
}
