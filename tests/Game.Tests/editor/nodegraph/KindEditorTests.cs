/*
 * Checks that a node widget offers the right setting editor for its node and that what a player
 * picks or types ends up in the node's fields. Two small node classes declared here carry the
 * fields being edited. Show puts such a node into the page's graph, has the editor build its
 * widget and steps the game; each test then works that widget through NodePage and reads the same
 * node object back.
 */
namespace Lawnguard.Tests.Editor.Nodegraph;

/// <summary>
/// The dropdown and almanac editors, on nodes with the stored fields of the travel-entry query and the plant-kind
/// value (the editor finds its editor by the class name and writes the fields by name).
/// </summary>
public class KindEditorTests
{
    public sealed class GetTravelEntryNode : EventNodeBase
    {
        /// <summary>
        /// Both fields start away from what the test enters (Debuff becomes AdvancedBuff, 2 becomes
        /// 15), so an editor that stored nothing would be noticed.
        /// </summary>
        public BuffType buffType = BuffType.Debuff;
        public int entryIndex = 2;

        public override PortDefinition[] GetInputPorts() => [];

        public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out("编号", PortType.Int)];
    }

    public sealed class PlantTypeValueNode : EventNodeBase
    {
        public PlantType value = PlantType.Nothing;

        public override PortDefinition[] GetInputPorts() => [];

        public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out("值", PortType.PlantType)];
    }

    static RuntimeNodeUI Show(NodePage p, EventNodeBase node)
    {
        // A graph already loaded is kept. The node is added to it by hand, unlike in NodePage.Add,
        // because the test needs its own instance to inspect; the widget is then found by node id.
        p.Editor.graph ??= new EventNodeGraph();
        p.Editor.graph.nodes.Add(node);
        p.Editor.CreateNodeUI(node);
        p.Game.Step(2);
        return p.Editor.GetNodeUI(node.nodeId)!;
    }

    [Fact]
    public void The_travel_entry_editor_shows_the_kind_stores_a_chosen_one_and_a_typed_number_on_two_rows()
    {
        using var p = new NodePage();
        var node = new GetTravelEntryNode { position = new Vector2(-300, 200) };
        var ui = Show(p, node);
        var dropdown = ui.GetComponentInChildren<Dropdown>()!;
        Assert.Equal(RuntimeNodeUI.TravelEntryOptions, dropdown.options.Select(o => o.text));
        Assert.Equal("僵尸词条", dropdown.captionText!.text);
        dropdown.value = 0;
        Assert.Equal(BuffType.AdvancedBuff, node.buffType);

        var number = ui.GetComponentsInChildren<InputField>().Single();
        Assert.Equal("2", number.text);
        p.Click(number);
        // Cleared so that the typed digits alone make up the number.
        number.text = "";
        p.Game.Input.Type("15");
        p.Game.Step(2);
        Assert.Equal(15, node.entryIndex);
        // Y grows upwards, so the smaller centre means the number row lies below the dropdown row.
        Assert.True(RectTransform.Of(number.gameObject).worldBounds.center.Y < RectTransform.Of(dropdown.gameObject).worldBounds.center.Y);
        Assert.True(ui.splitLine_lower!.gameObject.activeSelf);
        // Body height for a single port row, since this node has one output and no input. The
        // dropdown and the number field then add one RowHeight each.
        float portsOnly = -(NodeEditorLook.PortsTop + 2 * NodeEditorLook.PortSpacing - (NodeEditorLook.PortHeight + NodeEditorLook.PortSpacing) - NodeEditorLook.PortHeight);
        Assert.Equal(portsOnly + 2 * RuntimeNodeUI.RowHeight, ui.backgroundImage!.rectTransform.sizeDelta.Y);
    }

    [Fact]
    public void The_plant_kind_button_opens_the_almanac_and_a_card_picked_there_is_stored()
    {
        using var p = new NodePage();
        var node = new PlantTypeValueNode { position = new Vector2(-300, 200) };
        var ui = Show(p, node);
        var button = ui.GetComponentInChildren<Button>()!;
        p.Click(button);
        p.Game.Step(3);
        var almanac = Assert.IsType<AlmanacPlantMenu>(MenuWorld.Top);
        var card = almanac.GetComponentsInChildren<AlmanacCardUI>().First(c => c.PlantType == PlantType.Peashooter);
        p.Click(card);
        p.Game.Step(3);
        Assert.Equal(PlantType.Peashooter, node.value);
        Assert.Equal(Lawnf.GetName(PlantType.Peashooter), button.GetComponentInChildren<UIText>()!.text);
        // Picking a card must also close the almanac.
        Assert.IsNotType<AlmanacPlantMenu>(MenuWorld.Top);
    }
}
