using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Editor.Nodegraph;

/// <summary>The stand-alone host of the node editor: F12 shows and hides it, and it binds a level record both ways.</summary>
public class NodeEditorHostTests
{
    [Fact]
    public void F12_shows_and_hides_the_editor_and_the_bound_record_is_loaded_and_written_back()
    {
        using var game = new MenuWorld();
        var level = new SerializedLevelData();
        var start = level.eventNodeGraph.AddNode<OnBoardStartNode>(new Vector2(-200, 0));
        // The panel a host would carry: the editor with its canvas and widget templates, as the editor page lays it out.
        var page = CustomMenuPage_event.Open(GameAPP.canvasUp!, () => new SerializedLevelData());
        game.Step(2);
        var panel = page.nodeEditorPanel!.gameObject;
        var host = new GameObject("NodeEditorHost").AddComponent<NodeEditorManager>();
        host.editorPanel = panel;
        host.levelData = level;
        game.Step(2);

        // At start the panel is hidden and the editor already holds the record's graph.
        Assert.False(panel.activeSelf);
        Assert.Same(level.eventNodeGraph, host.editor!.graph);
        game.Tap(KeyCode.F12);
        Assert.True(host.isVisible && panel.activeSelf);
        game.Step();
        Assert.NotNull(host.editor.GetNodeUI(start.nodeId));
        game.Tap(KeyCode.F12);
        Assert.False(host.isVisible || panel.activeSelf);

        // Another record bound: its graph is edited, and saving puts the edited graph into that record.
        var other = new SerializedLevelData();
        host.SetLevelData(other);
        Assert.Same(other.eventNodeGraph, host.editor.graph);
        host.editor.AddNode(nameof(WaitNode), Vector2.Zero);
        host.SaveToLevelData();
        Assert.IsType<WaitNode>(Assert.Single(other.eventNodeGraph.nodes));
        Assert.Single(level.eventNodeGraph.nodes);
        Assert.Empty(game.Log.Errors);
    }
}
