namespace Lawnguard.Tests.Editor.Nodegraph;

/// <summary>
/// The booted game with the event page open over the title on a level record, and the pointer moves a player
/// makes on it: clicks, drags between widgets, right clicks and wheel turns, all through the event system.
/// </summary>
public sealed class NodePage : IDisposable
{
    public readonly MenuWorld Game = new();
    public SerializedLevelData Level;
    public CustomMenuPage_event Page;

    public NodePage(SerializedLevelData? level = null)
    {
        Level = level ?? new SerializedLevelData();
        Page = CustomMenuPage_event.Open(GameAPP.canvasUp!, () => Level);
        Game.Step(3);
    }

    public RuntimeEventNodeEditor Editor => Page.nodeEditor!;

    public EventNodeContextMenu Menu => Page.eventNodeCanvas!.contextMenu!;

    public EventNodeGraph Graph => Editor.graph!;

    /// <summary>A node made by the editor at a place of its container, with its widget.</summary>
    public RuntimeNodeUI Add(string className, float x, float y)
    {
        Editor.CreateNodeByType(className, new Vector2(x, y));
        Game.Step(2);
        return Editor.GetLatestNodeUI()!;
    }

    public static Vector2 ScreenOf(Component c)
    {
        var center = RectTransform.Of(c.gameObject).worldBounds.center;
        var s = Camera.main!.WorldToScreenPoint(new Vector3(center.X, center.Y, 0));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>The screen point of a node widget's title, where a drag moves the node.</summary>
    public Vector2 ScreenOfTitle(RuntimeNodeUI ui) => ScreenOf(ui.titleText!);

    public RuntimePortUI Port(RuntimeNodeUI ui, string name, bool isInput) =>
        ui.ports.Single(p => p.IsInput == isInput && p.Port.portName == name);

    public void Drag(Vector2 from, Vector2 to, int button = 0, KeyCode? held = null)
    {
        if (held is { } key)
        {
            Game.Input.Press(key);
        }
        Game.Input.MoveMouse(from);
        Game.Step();
        Game.Input.PressMouse(button);
        Game.Step();
        for (int i = 1; i <= 4; i++)
        {
            Game.Input.MoveMouse(Vector2.Lerp(from, to, i / 4f));
            Game.Step();
        }
        Game.Input.ReleaseMouse(button);
        Game.Step(2);
        if (held is { } k)
        {
            Game.Input.Release(k);
            Game.Step();
        }
    }

    public void Drag(Component from, Component to) => Drag(ScreenOf(from), ScreenOf(to));

    public void ClickAt(Vector2 screen, int button = 0, KeyCode? held = null)
    {
        if (held is { } key)
        {
            Game.Input.Press(key);
        }
        Game.Input.MoveMouse(screen);
        Game.Step();
        Game.Input.Click(button);
        Game.Step(2);
        if (held is { } k)
        {
            Game.Input.Release(k);
            Game.Step();
        }
    }

    public void Click(Component c, int button = 0, KeyCode? held = null) => ClickAt(ScreenOf(c), button, held);

    /// <summary>A point of the canvas away from every node: the panel's lower left area.</summary>
    public Vector2 EmptySpot(float fx = 0.1f, float fy = 0.15f)
    {
        var b = Page.nodeEditorPanel!.worldBounds;
        var s = Camera.main!.WorldToScreenPoint(new Vector3(b.xMin + b.width * fx, b.yMin + b.height * fy, 0));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>The menu item with the caption among the children of <paramref name="container"/>.</summary>
    public static Transform Item(Transform container, string caption)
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

    /// <summary>The shape a reader of the stored form sees.</summary>
    public static string Stored(EventNodeGraph graph) => EventGraphStore.Write(graph, false);

    public void Dispose() => Game.Dispose();
}
