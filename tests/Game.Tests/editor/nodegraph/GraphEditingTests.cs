/*
 * Tests how the event page changes its graph when nodes are connected, dragged, deleted and copied
 * with pointer and keyboard. Each test lays out nodes on a new NodePage, acts through simulated
 * input, and then compares the two sides that must agree: the graph's nodes and connections, and
 * the editor's node UIs, lines and selection. Steps between inputs matter, because the page
 * handles them frame by frame. Refused actions are checked for the logged error and for leaving
 * both sides untouched.
 */
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Editor.Nodegraph;

/// <summary>Connecting, refusing, moving, deleting and copying nodes on the event page, with the pointer.</summary>
public class GraphEditingTests
{
    [Fact]
    public void Dragging_between_ports_connects_output_to_input_and_a_data_input_keeps_only_its_newest_source()
    {
        using var p = new NodePage();
        var one = p.Add(nameof(IntValueNode), -500, 250);
        var two = p.Add(nameof(IntValueNode), -500, 50);
        var add = p.Add(nameof(IntAddNode), -100, 200);
        var key = p.Add(nameof(OnKeyPressNode), -500, -100);
        var key2 = p.Add(nameof(OnKeyPressNode), -500, -200);
        var branch = p.Add(nameof(BranchNode), -100, -100);

        p.Drag(p.Port(one, "值", false), p.Port(add, "A", true));
        // Started from the input end: the output still becomes the source.
        p.Drag(p.Port(add, "A", true), p.Port(two, "值", false));
        // A trigger input, unlike a data input, takes several sources, so both key links are
        // expected to stay.
        p.Drag(p.Port(key, "触发", false), p.Port(branch, "触发", true));
        p.Drag(p.Port(key2, "触发", false), p.Port(branch, "触发", true));

        var links = p.Graph.connections.Select(c => (c.sourceNodeId!, c.sourcePortName!, c.targetNodeId!, c.targetPortName!)).ToList();
        // Four drags leave three links: the second source for A replaced the first. The order
        // matters too, as the replacement comes before the two trigger links.
        Assert.Equal(new[]
        {
            (two.Node!.nodeId, "值", add.Node!.nodeId, "A"),
            (key.Node!.nodeId, "触发", branch.Node!.nodeId, "触发"),
            (key2.Node!.nodeId, "触发", branch.Node!.nodeId, "触发"),
        }, links);
        Assert.Equal(3, p.Editor.connectionLines.Count);
        // Each line must refer to the very connection object in the graph, so that no line is left
        // over from the replaced link.
        Assert.All(p.Editor.connectionLines, l => Assert.Same(l.Connection, p.Graph.connections.Single(c => c == l.Connection)));
        Assert.Null(p.Editor.tempConnectionLine);
        Assert.Empty(p.Game.Log.Errors);
    }

    [Fact]
    public void Ports_of_other_types_or_the_same_direction_are_refused_and_change_nothing()
    {
        using var p = new NodePage();
        var number = p.Add(nameof(IntValueNode), -500, 250);
        var other = p.Add(nameof(IntValueNode), -500, 0);
        // AddNode takes Float inputs, so an Int output must be refused, whereas IntAddNode would
        // accept it.
        var sum = p.Add(nameof(AddNode), -100, 200);

        var cases = new (Component from, Component to, string error)[]
        {
            (p.Port(number, "值", false), p.Port(sum, "A", true), "端口类型不兼容！Int → Float"),
            (p.Port(number, "值", false), p.Port(other, "值", false), "不能连接相同方向的端口！"),
        };
        foreach (var (from, to, error) in cases)
        {
            // Cleared so that an error from the previous case cannot satisfy this one.
            p.Game.Log.Messages.Clear();
            p.Drag(from, to);
            Assert.Contains(error, p.Game.Log.Errors);
            Assert.Empty(p.Graph.connections);
            Assert.Empty(p.Editor.connectionLines);
            // The line drawn during the drag must be removed after a refusal as well.
            Assert.Null(p.Editor.tempConnectionLine);
        }
    }

    [Fact]
    public void Dragging_one_of_three_selected_nodes_moves_all_three_and_stores_their_positions()
    {
        using var p = new NodePage();
        var a = p.Add(nameof(IntValueNode), -500, 250);
        var b = p.Add(nameof(IntValueNode), -200, 250);
        var c = p.Add(nameof(IntValueNode), 100, 250);
        var alone = p.Add(nameof(IntValueNode), -500, -50);
        p.Click(a.titleText!);
        p.Click(b.titleText!, held: KeyCode.LeftShift);
        // Control adds to the selection just as shift does.
        p.Click(c.titleText!, held: KeyCode.LeftControl);
        Assert.Equal(new[] { a, b, c }, p.Editor.GetSelectedNodes());

        var from = PositionsOf(a, b, c);
        p.Drag(NodePage.ScreenOf(b.titleText!), NodePage.ScreenOf(b.titleText!) + new Vector2(0, -60));
        var moved = PositionsOf(a, b, c);
        // The dragged node b sets the measure, and the loop below expects a and c to have moved by
        // exactly the same amount.
        var shift = moved[1] - from[1];
        Assert.True(shift.Y < -20, "the node moved down: " + shift);
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(from[i] + shift, moved[i]);
        }
        Assert.Equal(new Vector2(-500, -50), alone.Node!.position);
        Assert.Equal(3, p.Editor.selectedNodes.Count);

        // An unselected node moves alone and the selection stays.
        p.Drag(NodePage.ScreenOf(alone.titleText!), NodePage.ScreenOf(alone.titleText!) + new Vector2(80, 0));
        // The node began at x = -500, so it must have moved more than 20 units to the right.
        Assert.True(alone.Node.position.X > -480);
        Assert.Equal(moved, PositionsOf(a, b, c));
        Assert.Equal(new[] { a, b, c }, p.Editor.GetSelectedNodes());
    }

    /// <summary>
    /// Reads the stored positions and checks on the way that each node's UI stands at the same
    /// place, so a move that updates only one of the two fails here.
    /// </summary>
    static Vector2[] PositionsOf(params RuntimeNodeUI[] nodes) => nodes.Select(n =>
    {
        Assert.Equal(RectTransform.Of(n.gameObject).anchoredPosition, n.Node!.position);
        return n.Node.position;
    }).ToArray();

    [Fact]
    public void Delete_removes_the_selected_node_its_links_and_their_lines()
    {
        using var p = new NodePage();
        var value = p.Add(nameof(IntValueNode), -500, 250);
        var add = p.Add(nameof(IntAddNode), -100, 250);
        var other = p.Add(nameof(IntValueNode), -500, 0);
        p.Drag(p.Port(value, "值", false), p.Port(add, "A", true));
        p.Drag(p.Port(other, "值", false), p.Port(add, "B", true));
        Assert.Equal(2, p.Editor.connectionLines.Count);

        p.Click(value.titleText!);
        p.Game.Input.Tap(KeyCode.Delete);
        p.Game.Step(2);

        Assert.DoesNotContain(value.Node, p.Graph.nodes);
        // The node's UI object must be destroyed too, not just taken out of the graph.
        Assert.False(value.Exists());
        Assert.Empty(p.Editor.selectedNodes);
        var left = Assert.Single(p.Graph.connections);
        Assert.Equal(other.Node!.nodeId, left.sourceNodeId);
        // The remaining line must belong to the remaining link, which shows that the right one of
        // the two was removed.
        Assert.Same(left, Assert.Single(p.Editor.connectionLines).Connection);
    }

    [Fact]
    public void Copy_takes_the_selection_and_its_inner_links_and_paste_places_new_copies_selected()
    {
        using var p = new NodePage();
        var a = p.Add(nameof(IntValueNode), -500, 250);
        var b = p.Add(nameof(IntAddNode), -150, 250);
        var c = p.Add(nameof(IntValueNode), -500, 0);
        ((IntValueNode)a.Node!).value = 9;
        p.Drag(p.Port(a, "值", false), p.Port(b, "A", true));
        // This link comes from c, which is not selected for the copy, so it must not be copied
        // along with a and b.
        p.Drag(p.Port(c, "值", false), p.Port(b, "B", true));

        // Nothing selected: the clipboard stays empty and paste changes nothing.
        p.Editor.DeselectAllNodes();
        // Control is held across both taps, and each tap gets its own frame so that copy is
        // handled before paste.
        p.Game.Input.Press(KeyCode.LeftControl).Tap(KeyCode.C);
        p.Game.Step();
        p.Game.Input.Tap(KeyCode.V);
        p.Game.Step();
        p.Game.Input.Release(KeyCode.LeftControl);
        p.Game.Step();
        Assert.Equal(3, p.Graph.nodes.Count);

        p.Click(a.titleText!);
        p.Click(b.titleText!, held: KeyCode.LeftShift);
        p.Game.Input.Press(KeyCode.LeftControl).Tap(KeyCode.C);
        p.Game.Step();
        p.Game.Input.Tap(KeyCode.V);
        p.Game.Step();
        p.Game.Input.Release(KeyCode.LeftControl);
        p.Game.Step();

        Assert.Equal(5, p.Graph.nodes.Count);
        // New nodes are added at the end, so skipping the three originals leaves the copies in the
        // order they were selected.
        var copies = p.Graph.nodes.Skip(3).ToList();
        // Copies are shifted by 50 on both axes: a at (-500, 250) gives one at (-450, 300).
        Assert.Equal(new[] { a.Node.position + new Vector2(50, 50), b.Node!.position + new Vector2(50, 50) }, copies.Select(n => n!.position));
        Assert.DoesNotContain(copies, n => n!.nodeId == a.Node.nodeId || n.nodeId == b.Node.nodeId);
        Assert.Equal(9, ((IntValueNode)copies[0]!).value);
        var link = p.Graph.connections[^1];
        // The copied link must join the copies to each other by their new ids and not lead back to
        // the originals.
        Assert.True(link.Is(copies[0]!.nodeId, "值", copies[1]!.nodeId, "A"));
        // Two original links and one copy. The link from c would have made it four.
        Assert.Equal(3, p.Graph.connections.Count);
        // The selection passes to the copies, so they can be dragged or deleted straight after
        // pasting.
        Assert.Equal(copies.Select(n => n!.nodeId), p.Editor.selectedNodes.Select(s => s.Node!.nodeId));
        Assert.Equal(3, p.Editor.connectionLines.Count);
    }
}
