/*
 * Drives the level editor's event page with input sent to the window by xdotool, so events take
 * the same way as a user's. Two nodes are made through the right-click menu, joined by a drag
 * between their trigger ports, and one is then selected and deleted. The local helpers build on
 * each other: MakeFromMenu uses ClickAt, ClickAt uses MoveTo, and MoveTo turns screen points into
 * window coordinates. Frames are run after every input, because the page can react to it only
 * while the host runs. The graph and the drawn lines are checked together after the join and after
 * the deletion.
 */
using Lawnguard.Engine.Raylib;
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests;

/// <summary>
/// The event page worked with the real mouse and keyboard of the window: two nodes made from the right-click menu,
/// joined port to port by a drag, and one deleted with the Delete key.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class EventPageMouseWindowTests
{
    readonly WindowFixture _window;

    public EventPageMouseWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void Two_nodes_are_made_joined_and_one_deleted_with_the_real_mouse_and_keyboard()
    {
        var host = _window.Require();
        // Checked before the game is set up, so a machine without xdotool skips the test and does
        // not fail it.
        Skip.IfNot(Xdotool.Available, "xdotool is not installed: cannot send input to the window");
        using var game = new GameInWindow(host, 42, "event-mouse");
        Screens.ToMainMenu(game);
        var level = new SerializedLevelData();
        var page = CustomMenuPage_event.Open(GameAPP.canvasUp!, () => level);
        game.UseWindowInput();
        Frames(host, 5);
        var window = Xdotool.Window();
        Assert.False(string.IsNullOrEmpty(window), "the test window was not found");
        var editor = page.nodeEditor!;
        var menu = page.eventNodeCanvas!.contextMenu!;

        void MoveTo(Vector3 screen)
        {
            // Screen points count y from the bottom and xdotool counts it from the top of the
            // window, hence the subtraction: at a height of 600, y 450 is sent as 150. Fractions
            // of a pixel are cut off.
            Assert.NotNull(Xdotool.Run("mousemove", "--window", window!, ((int)screen.X).ToString(), (Screen.height - (int)screen.Y).ToString()));
            Frames(host, 3);
        }
        void ClickAt(Vector3 screen, string button = "1")
        {
            MoveTo(screen);
            Assert.NotNull(Xdotool.Run("click", button));
            Frames(host, 4);
        }
        // Turns fractions of the editor panel into a screen point, with 0, 0 at the lower left:
        // 0.15, 0.7 is near the left edge and above the middle. Being relative, the spots follow
        // the panel's size.
        Vector3 Spot(float fx, float fy)
        {
            var b = page.nodeEditorPanel!.worldBounds;
            return Camera.main!.WorldToScreenPoint(new Vector3(b.xMin + b.width * fx, b.yMin + b.height * fy, 0));
        }
        RuntimeNodeUI MakeFromMenu(Vector3 where, string kind)
        {
            // The graph may still be null before the first node is made, which counts as no nodes.
            int before = editor.graph?.nodes.Count ?? 0;
            ClickAt(where, "3");
            Assert.True(menu.isVisible, "the right click opened no menu");
            var create = Item(menu.menuPanel!.transform, "创建节点");
            ClickAt(GameInWindow.ScreenOf(create));
            var category = Item(create.Find(EventNodeContextMenu.ChildsName)!, NodeTypeRegistry.GetNodeInfo(kind)!.category);
            ClickAt(GameInWindow.ScreenOf(category));
            // The last item is found by its object name, the prefix plus the node kind, while the
            // two levels above it are found by their captions.
            ClickAt(GameInWindow.ScreenOf(category.Find(EventNodeContextMenu.ChildsName)!.Find(EventNodeContextMenu.ItemPrefix + kind)!));
            Assert.Equal(before + 1, editor.graph!.nodes.Count);
            return editor.GetLatestNodeUI()!;
        }

        var start = MakeFromMenu(Spot(0.15f, 0.7f), nameof(OnBoardStartNode));
        var wait = MakeFromMenu(Spot(0.55f, 0.7f), nameof(WaitNode));
        Assert.IsType<OnBoardStartNode>(start.Node);
        Assert.IsType<WaitNode>(wait.Node);

        // A drag from the start's trigger output to the wait's trigger input joins them.
        var from = GameInWindow.ScreenOf(start.ports.Single(p => !p.IsInput && p.Port.portName == "触发"));
        // The same port name occurs as input and output, so the direction is part of the search.
        // Single throws if there is not exactly one match.
        var to = GameInWindow.ScreenOf(wait.ports.Single(p => p.IsInput && p.Port.portName == "触发"));
        MoveTo(from);
        Assert.NotNull(Xdotool.Run("mousedown", "1"));
        Frames(host, 3);
        // Moves in six equal steps with the button held, so the page sees a drag over several
        // frames and not one jump. At i = 6 the factor is 1, which ends the drag exactly on the
        // target port.
        for (int i = 1; i <= 6; i++)
        {
            MoveTo(Vector3.Lerp(from, to, i / 6f));
        }
        Assert.NotNull(Xdotool.Run("mouseup", "1"));
        Frames(host, 4);
        var link = Assert.Single(editor.graph!.connections);
        Assert.Equal((start.Node!.nodeId, wait.Node!.nodeId), (link.sourceNodeId, link.targetNodeId));
        Assert.Single(editor.connectionLines);
        Screens.Shoot(host, "event-page-mouse-joined");

        // The wait node selected by a click on its title, then the Delete key: the node and its line are gone.
        ClickAt(GameInWindow.ScreenOf(wait.titleText!));
        // The key press below names no node: what Delete removes is decided by this selection.
        Assert.Contains(wait, editor.selectedNodes);
        Assert.NotNull(Xdotool.Run("key", "Delete"));
        Frames(host, 4);
        Assert.Equal(start.Node, Assert.Single(editor.graph!.nodes));
        Assert.Empty(editor.graph!.connections);
        Assert.Empty(editor.connectionLines);
        Screens.Shoot(host, "event-page-mouse-deleted");
    }

    static void Frames(RaylibHost host, int n)
    {
        for (int i = 0; i < n; i++)
        {
            host.RunFrame();
        }
    }

    /// <summary>
    /// Finds a direct child by the text of its Label object. Children without a Label or without
    /// text on it are passed over, and a missing caption throws with its name, so a failure tells
    /// which menu step went wrong.
    /// </summary>
    static Transform Item(Transform container, string caption)
    {
        for (int i = 0; i < container.childCount; i++)
        {
            var child = container.GetChild(i);
            if (child.Find("Label")?.gameObject.GetComponent<UIText>()?.text == caption)
            {
                return child;
            }
        }
        throw new InvalidOperationException("no item " + caption);
    }
}
