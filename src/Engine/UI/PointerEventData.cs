namespace Lawnguard.Engine;

/// <summary>What every UI event carries: the event system and whether a handler marked it used.</summary>
public class BaseEventData
{
    public BaseEventData(EventSystem? eventSystem)
    {
        currentEventSystem = eventSystem;
    }

    public EventSystem? currentEventSystem { get; }

    /// <summary>The object that is selected when the event is sent.</summary>
    public GameObject? selectedObject => currentEventSystem?.currentSelectedGameObject;

    public bool used { get; private set; }

    public void Use() => used = true;

    public void Reset() => used = false;
}

/// <summary>The UI graphic under the pointer and where it was hit.</summary>
public struct RaycastResult
{
    public GameObject? gameObject;

    /// <summary>The graphic hit.</summary>
    public Graphic? graphic;

    /// <summary>The hit point in world units.</summary>
    public Vector2 worldPosition;

    /// <summary>The pointer in screen pixels (origin bottom-left).</summary>
    public Vector2 screenPosition;

    /// <summary>Position of the graphic in drawing order (higher is drawn later, on top).</summary>
    public int depth;

    public readonly bool isValid => gameObject != null;

    public override readonly string ToString() => gameObject == null ? "nothing" : $"{gameObject.name} at {worldPosition}";
}

/// <summary>The state of the pointer for one mouse button, passed to every pointer handler.</summary>
public sealed class PointerEventData : BaseEventData
{
    public enum InputButton
    {
        Left = 0,
        Right = 1,
        Middle = 2,
    }

    public PointerEventData(EventSystem? eventSystem) : base(eventSystem)
    {
    }

    public InputButton button { get; set; }

    /// <summary>Pointer position in screen pixels, origin bottom-left.</summary>
    public Vector2 position { get; set; }

    /// <summary>Movement since the last frame, in screen pixels.</summary>
    public Vector2 delta { get; set; }

    /// <summary>Where the button went down.</summary>
    public Vector2 pressPosition { get; set; }

    /// <summary>Wheel movement this frame.</summary>
    public Vector2 scrollDelta { get; set; }

    /// <summary>1 for a single click, 2 for a double click (presses within 0.3 s on the same object) and so on.</summary>
    public int clickCount { get; set; }

    /// <summary>Unscaled time of the last press.</summary>
    public float clickTime { get; set; }

    /// <summary>The object that took the press (its down or click handler).</summary>
    public GameObject? pointerPress { get; set; }

    /// <summary>The object hit when the button went down, whether or not it handles presses.</summary>
    public GameObject? rawPointerPress { get; set; }

    /// <summary>The object that takes drag events for this press.</summary>
    public GameObject? pointerDrag { get; set; }

    /// <summary>The object the pointer is over (the one hit).</summary>
    public GameObject? pointerEnter { get; set; }

    /// <summary>Objects the pointer is inside, from the hit object up.</summary>
    public List<GameObject> hovered { get; } = new();

    public RaycastResult pointerCurrentRaycast { get; set; }

    public RaycastResult pointerPressRaycast { get; set; }

    /// <summary>The camera screen canvases are seen through (the main camera), for conversions of this event's points.</summary>
    public Camera? pressEventCamera => Camera.main;

    /// <inheritdoc cref="pressEventCamera"/>
    public Camera? enterEventCamera => Camera.main;

    /// <summary>A drag is under way.</summary>
    public bool dragging { get; set; }

    /// <summary>A release over the pressed object still counts as a click (no drag took the press).</summary>
    public bool eligibleForClick { get; set; }

    /// <summary>Drags start only after the pointer moved past the event system's threshold.</summary>
    public bool useDragThreshold { get; set; } = true;

    public bool IsPointerMoving() => delta.LengthSquared() > 0;

    public bool IsScrolling() => scrollDelta.LengthSquared() > 0;

    public override string ToString() =>
        $"{button} at {position} press {pointerPress?.name ?? "-"} drag {pointerDrag?.name ?? "-"} over {pointerEnter?.name ?? "-"}";
}
