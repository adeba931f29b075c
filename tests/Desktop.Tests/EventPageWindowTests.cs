/*
 * Opens the event page on a graph built in code and saves a picture of it with a node selected and
 * the create menu unfolded. Menu entries are opened by invoking their click handlers directly, so
 * no pointer is needed. Frames are run after opening the page and after the menu clicks, so that
 * the picture shows their result.
 */
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests;

/// <summary>The event page of the level editor drawn in the window: nodes, their editors, lines and the open menu.</summary>
[Collection(WindowCollection.Name)]
public sealed class EventPageWindowTests
{
    readonly WindowFixture _window;

    public EventPageWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void The_event_page_shows_a_small_graph_and_its_menu()
    {
        using var game = new GameInWindow(_window.Require(), 40, "event-page");
        var host = Screens.ToMainMenu(game);
        var level = new SerializedLevelData();
        var graph = level.eventNodeGraph;
        var key = graph.AddNode<OnKeyPressNode>(new Vector2(-820, 380));
        key.targetKey = KeyCode.Space;
        var flag = graph.AddNode<BoolValueNode>(new Vector2(-820, 120));
        var branch = graph.AddNode<BranchNode>(new Vector2(-420, 330));
        var number = graph.AddNode<IntValueNode>(new Vector2(-820, -120));
        number.value = 42;
        var add = graph.AddNode<IntAddNode>(new Vector2(-420, 0));
        var text = graph.AddNode<StringValueNode>(new Vector2(-820, -330));
        graph.Connect(key.nodeId, "触发", branch.nodeId, "触发");
        graph.Connect(flag.nodeId, "值", branch.nodeId, "条件");
        // One value output feeds both inputs of the addition, so 42 goes to A and to B. These are
        // two connections and give two lines.
        graph.Connect(number.nodeId, "值", add.nodeId, "A");
        graph.Connect(number.nodeId, "值", add.nodeId, "B");
        // The string node stays unconnected: it is there to be drawn and adds no line.
        _ = text;
        var page = CustomMenuPage_event.Open(GameAPP.canvasUp!, () => level);
        for (int i = 0; i < 5; i++)
        {
            host.RunFrame();
        }
        page.nodeEditor!.SelectNode(page.nodeEditor.GetNodeUI(branch.nodeId), false);
        var menu = page.eventNodeCanvas!.contextMenu!;
        menu.Show(new Vector2(150, 250));
        // The create entry is taken by position, so it has to remain the menu's first child.
        var create = menu.menuPanel!.transform.GetChild(0);
        create.gameObject.GetComponent<Button>()!.onClick.Invoke();
        host.RunFrame();
        var list = create.Find(EventNodeContextMenu.ChildsName)!;
        list.GetChild(0).gameObject.GetComponent<Button>()!.onClick.Invoke();
        for (int i = 0; i < 3; i++)
        {
            host.RunFrame();
        }
        Screens.Shoot(host, "event-page");
        // One line for each of the four Connect calls: key and flag to the branch, and the number
        // twice to the addition.
        Assert.Equal(4, page.nodeEditor.connectionLines.Count);
    }
}
