/*
 * Exercises the event page's context menu through real pointer clicks: which buttons it offers,
 * where it opens, and what a chosen class creates. A right click opens the plain menu, while a
 * port dropped on empty space opens it in connection mode, where the chosen class is also joined
 * to that port. Items are found by walking the menu tree from the create entry to a category and
 * then to a class, and parents are clicked open before their children. Expected names and
 * categories come from NodeTypeRegistry, so the tests follow the catalogue.
 */
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Editor.Nodegraph;

/// <summary>The right-click menu: creating from the catalogue, the function buttons, and the menu a port drag opens.</summary>
public class ContextMenuTests
{
    [Fact]
    public void A_right_click_opens_the_catalogue_and_a_class_is_made_where_the_pointer_is()
    {
        using var p = new NodePage();
        var spot = p.EmptySpot(0.15f, 0.6f);
        p.ClickAt(spot, 1);
        Assert.True(p.Menu.isVisible);
        var panel = p.Menu.menuPanel!.transform;
        // The labels are read in child order, so this fixes the order of the four entries as well
        // as their texts.
        Assert.Equal(new[] { "创建节点", "复制节点", "粘贴节点", "删除节点" },
            Enumerable.Range(0, panel.childCount).Select(i => panel.GetChild(i).Find("Label")!.gameObject.GetComponent<UIText>()!.text));
        // Nothing selected, nothing copied: the three function buttons are off and greyed.
        foreach (var (button, image) in new[] { (p.Menu.copyNodeButton, p.Menu.copyNodeButtonImage), (p.Menu.pasteNodeButton, p.Menu.pasteNodeButtonImage), (p.Menu.deleteNodeButton, p.Menu.deleteNodeButtonImage) })
        {
            Assert.False(button!.interactable);
            Assert.Equal(p.Menu.disabledColor, image!.color);
        }

        var create = NodePage.Item(panel, "创建节点");
        // The category list hangs under this entry and has to be opened by a click before anything
        // inside it can be clicked.
        p.Click(create);
        var categories = create.Find(EventNodeContextMenu.ChildsName)!;
        Assert.True(categories.gameObject.activeInHierarchy);
        // The registry gives the expected list, so a new category needs no change here, but the
        // menu must keep the registry's order.
        Assert.Equal(NodeTypeRegistry.GetAllCategories(), Enumerable.Range(0, categories.childCount).Select(i => categories.GetChild(i).Find("Label")!.gameObject.GetComponent<UIText>()!.text));
        string category = NodeTypeRegistry.GetNodeInfo(nameof(IntValueNode))!.category;
        var categoryItem = NodePage.Item(categories, category);
        p.Click(categoryItem);
        var grid = categoryItem.Find(EventNodeContextMenu.ChildsName)!;
        Assert.True(grid.gameObject.activeInHierarchy, $"grid at {RectTransform.Of(grid.gameObject).worldBounds}, item at {RectTransform.Of(categoryItem.gameObject).worldBounds}, list {RectTransform.Of(categories.gameObject).worldBounds} panel {p.Menu.menuPanel.worldBounds}");
        var item = grid.Find(EventNodeContextMenu.ItemPrefix + nameof(IntValueNode))!;
        Assert.Equal(NodeTypeRegistry.GetNodeInfo(nameof(IntValueNode))!.displayName, item.Find("Label")!.gameObject.GetComponent<UIText>()!.text);
        // Taken before the click, because the menu closes once a class is chosen and the item's
        // place is needed for the comparison.
        var pointer = NodePage.ScreenOf(item);
        p.Click(item);

        var made = Assert.Single(p.Graph.nodes);
        Assert.IsType<IntValueNode>(made);
        // The clicked screen point is turned into the node container's terms, the space in which
        // node positions are stored. A difference under one unit is allowed for rounding.
        RectTransformUtility.ScreenPointToLocalPointInRectangle(p.Editor.nodeContainer!, pointer, Camera.main, out var expected);
        Assert.True(Vector2.Distance(expected, made!.position) < 1f, $"{made.position} is where the class was clicked ({expected})");
        Assert.False(p.Menu.isVisible);
        Assert.NotNull(p.Editor.GetNodeUI(made.nodeId));
    }

    [Fact]
    public void The_menu_on_a_node_selects_it_and_copies_pastes_and_deletes()
    {
        using var p = new NodePage();
        var a = p.Add(nameof(IntValueNode), -500, 250);
        var b = p.Add(nameof(IntValueNode), -200, 250);
        p.Click(a.titleText!);
        // Button 1 is the right button, so this one click both adds b to the selection and opens
        // the menu whose buttons are checked next.
        p.Click(b.titleText!, 1, KeyCode.LeftShift);
        Assert.Equal(new[] { a, b }, p.Editor.GetSelectedNodes());
        Assert.True(p.Menu.copyNodeButton!.interactable);
        // Paste stays off while the clipboard is empty, even though two nodes are selected; copy
        // needs only the selection.
        Assert.False(p.Menu.pasteNodeButton!.interactable);
        p.Click(p.Menu.copyNodeButton);
        Assert.Equal(2, p.Editor.clipboardNodes.Count);
        Assert.False(p.Menu.isVisible);

        // A right click on a selected node keeps the selection.
        p.Click(a.titleText!, 1);
        Assert.Equal(2, p.Editor.selectedNodes.Count);
        Assert.True(p.Menu.pasteNodeButton.interactable);
        Assert.Equal(p.Menu.normalColor, p.Menu.pasteNodeButtonImage!.color);
        p.Click(p.Menu.pasteNodeButton);
        // Two originals and two copies.
        Assert.Equal(4, p.Graph.nodes.Count);

        // Pasting has moved the selection to the copies, so deleting here removes those and leaves
        // a and b, as the next check shows.
        p.Click(p.Editor.selectedNodes[0].titleText!, 1);
        p.Click(p.Menu.deleteNodeButton!);
        Assert.Equal(new[] { a.Node, b.Node }, p.Graph.nodes);
        Assert.Empty(p.Editor.selectedNodes);

        // A right click on an unselected node selects it and opens the menu; the plain click on
        // empty space must then undo both.
        p.Click(a.titleText!, 1);
        p.ClickAt(p.EmptySpot());
        Assert.False(p.Menu.isVisible);
        Assert.Empty(p.Editor.selectedNodes);
    }

    [Fact]
    public void A_trigger_output_dropped_on_empty_space_offers_only_trigger_inputs_and_makes_the_node_joined()
    {
        using var p = new NodePage();
        var key = p.Add(nameof(OnKeyPressNode), -500, 250);
        var drop = p.EmptySpot(0.5f, 0.3f);
        // Button up over empty space leaves the connection without a second port, which is what
        // opens the menu in connection mode.
        p.Drag(NodePage.ScreenOf(p.Port(key, "触发", false)), drop);
        Assert.True(p.Menu.isVisible && p.Menu.isPortConnectionMode);
        // Copy has no part in finishing a connection, so its button is hidden here and not merely
        // greyed; it must be shown again afterwards.
        Assert.False(p.Menu.copyNodeButton!.gameObject.activeSelf);

        var categories = NodePage.Item(p.Menu.menuPanel!.transform, "创建节点").Find(EventNodeContextMenu.ChildsName)!;
        // Goes through the whole catalogue and makes an instance of each class to read its ports.
        // An item must be clickable exactly when the class has a trigger input, and the type name
        // is passed as the message so a failure names the class.
        foreach (var info in NodeTypeRegistry.GetAllNodeTypes())
        {
            var node = NodeTypeRegistry.CreateNode(info.typeName)!;
            bool expected = node.GetInputPorts().Any(port => port.portType == PortType.Trigger);
            var item = NodePage.Item(categories, info.category).Find(EventNodeContextMenu.ChildsName)!.Find(EventNodeContextMenu.ItemPrefix + info.typeName)!;
            Assert.True(expected == item.gameObject.GetComponent<Button>()!.interactable, info.typeName);
        }

        p.Click(NodePage.Item(p.Menu.menuPanel.transform, "创建节点"));
        string category = NodeTypeRegistry.GetNodeInfo(nameof(BranchNode))!.category;
        var categoryItem = NodePage.Item(categories, category);
        p.Click(categoryItem);
        p.Click(categoryItem.Find(EventNodeContextMenu.ChildsName)!.Find(EventNodeContextMenu.ItemPrefix + nameof(BranchNode))!);

        var branch = Assert.IsType<BranchNode>(p.Graph.nodes[^1]);
        // The node belongs where the port was dropped, not where the class was clicked as in the
        // plain menu.
        RectTransformUtility.ScreenPointToLocalPointInRectangle(p.Editor.nodeContainer!, drop, Camera.main, out var at);
        Assert.True(Vector2.Distance(at, branch.position) < 1f);
        // The connection runs from the dragged output to the new node's trigger input, and it is
        // the only one in the graph.
        Assert.True(Assert.Single(p.Graph.connections).Is(key.Node!.nodeId, "触发", branch.nodeId, "触发"));
        Assert.False(p.Menu.isVisible);
        Assert.True(p.Menu.copyNodeButton.gameObject.activeSelf);

        // The next plain menu offers every class again.
        p.ClickAt(p.EmptySpot(), 1);
        Assert.False(p.Menu.isPortConnectionMode);
        // The check is made on the category buttons. The list found earlier is used again, so the
        // menu has to restore it when it opens in plain mode.
        Assert.All(Enumerable.Range(0, categories.childCount), i => Assert.True(categories.GetChild(i).gameObject.GetComponent<Button>()!.interactable));
    }

    [Fact]
    public void An_int_input_dropped_on_empty_space_takes_a_new_value_node_in_place_of_its_source()
    {
        using var p = new NodePage();
        var old = p.Add(nameof(IntValueNode), -500, 250);
        var add = p.Add(nameof(IntAddNode), -100, 250);
        // Fills input A first, so that the later drop has an existing source to replace.
        p.Drag(p.Port(old, "值", false), p.Port(add, "A", true));
        p.Drag(NodePage.ScreenOf(p.Port(add, "A", true)), p.EmptySpot(0.2f, 0.3f));
        var categories = NodePage.Item(p.Menu.menuPanel!.transform, "创建节点").Find(EventNodeContextMenu.ChildsName)!;
        var categoryItem = NodePage.Item(categories, NodeTypeRegistry.GetNodeInfo(nameof(IntValueNode))!.category);
        p.Click(NodePage.Item(p.Menu.menuPanel.transform, "创建节点"));
        p.Click(categoryItem);
        p.Click(categoryItem.Find(EventNodeContextMenu.ChildsName)!.Find(EventNodeContextMenu.ItemPrefix + nameof(IntValueNode))!);

        var made = p.Graph.nodes[^1]!;
        // A data input holds one source, so the link from the old node must be gone and the new
        // node's link the only one left. The new node is the last in the graph's list.
        Assert.True(Assert.Single(p.Graph.connections).Is(made.nodeId, "值", add.Node!.nodeId, "A"));
        Assert.Single(p.Editor.connectionLines);
    }

    /// <summary>
    /// The menu normally opens right and down from the pointer, with pivot (0, 1). Near the right
    /// edge the pivot's x becomes 1 and it opens to the left; near the lower edge the y becomes 0
    /// and it opens upwards.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.7f, 0f, 1f, -1f)]
    [InlineData(0.97f, 0.7f, 1f, 1f, 1f)]
    [InlineData(0.2f, 0.03f, 0f, 0f, -1f)]
    public void The_menu_and_its_category_list_open_away_from_the_editor_edges(float fx, float fy, float pivotX, float pivotY, float listPivotX)
    {
        using var p = new NodePage();
        p.ClickAt(p.EmptySpot(fx, fy), 1);
        Assert.Equal(new Vector2(pivotX, pivotY), p.Menu.menuPanel!.pivot);
        var create = NodePage.Item(p.Menu.menuPanel.transform, "创建节点");
        p.Click(create);
        var list = RectTransform.Of(create.Find(EventNodeContextMenu.ChildsName)!.gameObject);
        // A pivot of -1 puts the list one full width to the right of its anchor, and a pivot of 1
        // puts it wholly to the left, so it turns round together with the menu at the right edge.
        Assert.Equal(listPivotX, list.pivot.X);
        Assert.Equal(2, p.Menu.positions[listPivotX < 0 ? 3 : 1]);
    }
}
