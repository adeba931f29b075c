namespace Lawnguard.Tests.UI;

/// <summary>
/// A fresh scene with a screen of the given size, a scripted pointer and one canvas; steps the real frame loop.
/// </summary>
public sealed class UIScene : IDisposable
{
    public readonly ScriptedInput input = new();
    public readonly HeadlessHost host = new();
    public readonly Canvas canvas;

    public UIScene(int width = 1920, int height = 1080)
    {
        Scene.Reset();
        Random.InitState(7);
        Screen.SetSize(width, height, false);
        Input.SetSource(input);
        canvas = UIFactory.CreateCanvas("Canvas");
        host.Step();
    }

    public EventSystem events => EventSystem.current!;

    /// <summary>The screen pixel at the centre of a rectangle.</summary>
    public static Vector2 ScreenCenter(RectTransform rt) =>
        RectTransformUtility.WorldToScreenPoint(rt.transform.TransformPoint(new Vector3(rt.rect.center, 0)));

    public static Vector2 ScreenCenter(Component c) => ScreenCenter(c.GetComponent<RectTransform>()!);

    public void Move(Vector2 screen)
    {
        input.MoveMouse(screen);
        host.Step();
    }

    /// <summary>Moves there and clicks (down on one frame, up on the next).</summary>
    public void Click(Vector2 screen, int button = 0)
    {
        input.MoveMouse(screen).Click(button);
        host.Step(2);
    }

    public void Type(string text)
    {
        input.Type(text);
        host.Step();
    }

    public void Dispose()
    {
        Input.SetSource(null);
        Scene.Reset();
        Screen.SetSize(1280, 720, false);
    }
}

/// <summary>Writes every pointer event it gets into a shared log as "name.event".</summary>
public sealed class PointerLog : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler, IScrollHandler
{
    public List<string> log = new();

    void Add(string what) => log.Add($"{name}.{what}");

    public void OnPointerEnter(PointerEventData e) => Add("enter");
    public void OnPointerExit(PointerEventData e) => Add("exit");
    public void OnPointerDown(PointerEventData e) => Add($"down:{e.button}");
    public void OnPointerUp(PointerEventData e) => Add($"up:{e.button}");
    public void OnPointerClick(PointerEventData e) => Add($"click:{e.button}");
    public void OnBeginDrag(PointerEventData e) => Add("begin");
    public void OnDrag(PointerEventData e) => Add("drag");
    public void OnEndDrag(PointerEventData e) => Add("end");
    public void OnDrop(PointerEventData e) => Add("drop");
    public void OnScroll(PointerEventData e) => Add($"scroll:{e.scrollDelta.Y}");
}
