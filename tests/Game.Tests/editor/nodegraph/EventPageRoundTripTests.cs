/*
 * Follows an edited graph from the event page into the level record, through JSON and back onto a
 * freshly opened page. The first test builds a graph with the pointer and keyboard, exports it,
 * and compares the saved, loaded and redrawn versions. The second opens a record that already has
 * nodes and checks that the page works on that same graph object. Together they fix when the
 * editor has no graph, when it shares the record's graph, and that export is what stores a new
 * one.
 */
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Editor.Nodegraph;

/// <summary>The page writes the edited graph into the level record, which saves and loads back the same.</summary>
public class EventPageRoundTripTests
{
    [Fact]
    public void A_graph_built_on_the_page_is_exported_saved_and_shown_again_as_it_was()
    {
        using var p = new NodePage();
        // Kept to show later that exporting replaces the record's empty graph with the editor's.
        var empty = p.Level.eventNodeGraph;
        // An empty graph in the record is not taken over by the editor, which has none until the
        // first node is added.
        Assert.Null(p.Editor.graph);
        var key = p.Add(nameof(OnKeyPressNode), -500, 250);
        var branch = p.Add(nameof(BranchNode), -100, 250);
        var flag = p.Add(nameof(BoolValueNode), -500, -50);
        var number = p.Add(nameof(IntValueNode), -300, -200);
        var gone = p.Add(nameof(IntValueNode), 200, -200);
        p.Drag(p.Port(key, "触发", false), p.Port(branch, "触发", true));
        p.Drag(p.Port(flag, "值", false), p.Port(branch, "条件", true));
        p.Click(flag.GetComponentInChildren<Toggle>()!);
        p.Click(number.valueInputField!);
        // Emptied after the click has given it focus, so the field ends up with 42 and not the old
        // value with digits added.
        number.valueInputField!.text = "";
        p.Game.Input.Type("42");
        p.Game.Step(2);
        p.Drag(NodePage.ScreenOf(branch.titleText!), NodePage.ScreenOf(branch.titleText!) + new Vector2(60, -30));
        p.Click(gone.titleText!);
        p.Game.Input.Tap(KeyCode.Delete);
        p.Game.Step(2);
        // Five nodes were made and one deleted.
        Assert.Equal("事件节点：4", p.Page.nodeCountText!.text);

        p.Page.OnExport();
        Assert.NotSame(empty, p.Level.eventNodeGraph);
        // The record receives the editor's own graph object and not a copy.
        Assert.Same(p.Editor.graph, p.Level.eventNodeGraph);
        string file = JsonRecords.ToJson(p.Level, true);
        Assert.True(JsonRecords.TryFromJson<SerializedLevelData>(file, out var loaded, out var error), error);
        // Loading makes new objects, so the two graphs are compared in their stored form.
        Assert.Equal(NodePage.Stored(p.Level.eventNodeGraph), NodePage.Stored(loaded!.eventNodeGraph));
        var read = loaded.eventNodeGraph;
        Assert.Equal(42, read.nodes.OfType<IntValueNode>().Single().value);
        Assert.True(read.nodes.OfType<BoolValueNode>().Single().value);
        Assert.Equal(branch.Node!.position, read.nodes.OfType<BranchNode>().Single().position);
        // Makes sure the title drag really moved the node; otherwise the equal positions above
        // would prove nothing about edits.
        Assert.NotEqual(new Vector2(-100, 250), branch.Node.position);

        // The loaded record opened again: its own graph, every node where it was, every link drawn end to end.
        ClosePage(p.Page);
        // The level must be set before the page opens, because the page gets its record through
        // the callback, which reads this property.
        p.Level = loaded;
        p.Page = CustomMenuPage_event.Open(GameAPP.canvasUp!, () => p.Level);
        p.Game.Step(3);
        Assert.Same(read, p.Editor.graph);
        foreach (var node in read.nodes)
        {
            Assert.Equal(node!.position, RectTransform.Of(p.Editor.GetNodeUI(node.nodeId)!.gameObject).anchoredPosition);
        }
        Assert.Equal(2, p.Editor.connectionLines.Count);
        // Both ends are checked because a line that lacks a port is not drawn.
        Assert.All(p.Editor.connectionLines, l => Assert.True(l.sourcePortRect != null && l.targetPortRect != null));
        Assert.Empty(p.Game.Log.Errors);
    }

    static void ClosePage(CustomMenuPage_event page) => EngineObject.Destroy(page.gameObject);

    [Fact]
    public void A_level_whose_graph_has_nodes_is_edited_in_place_and_a_bad_class_name_changes_nothing()
    {
        var level = new SerializedLevelData();
        var start = level.eventNodeGraph.AddNode<OnBoardStartNode>(new Vector2(-400, 100));
        var wait = level.eventNodeGraph.AddNode<WaitNode>(new Vector2(0, 100));
        // Connected by port name, taken from the first output and first input, before any page
        // exists.
        level.eventNodeGraph.Connect(start.nodeId, start.GetOutputPorts()[0].portName, wait.nodeId, wait.GetInputPorts()[0].portName);
        using var p = new NodePage(level);
        // A graph that already has nodes is edited in place, so changes reach the record without
        // an export.
        Assert.Same(level.eventNodeGraph, p.Editor.graph);
        Assert.Single(p.Editor.connectionLines);
        Assert.NotNull(p.Editor.connectionLines[0].targetPortRect);

        p.Editor.AddNode("NoSuchNode", Vector2.Zero);
        Assert.Contains("无法创建节点类型: NoSuchNode", p.Game.Log.Errors);
        // The failed class name must be logged and leave the two nodes as they were.
        Assert.Equal(2, level.eventNodeGraph.nodes.Count);
    }
}
