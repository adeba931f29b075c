namespace Lawnguard.Engine;

/// <summary>
/// Routes the mouse to the UI. Each frame, right after input is sampled (see <see cref="UISystem"/>), it finds the
/// topmost graphic under the pointer that takes hits (drawing order over all canvases; canvas groups that do not
/// block and clip rectangles are respected) and sends enter/exit, down/up/click for the left, right and middle
/// buttons, begin-drag/drag/end-drag/drop once the pointer moved past <see cref="pixelDragThreshold"/>, and the
/// wheel. Each event goes to the hit object or the nearest object above it with a handler. It also keeps the
/// selected object (the widget that has the keyboard) and tells the game whether the pointer is over the UI.
/// </summary>
/// <remarks>One is made with the first canvas when the scene has none; the last one enabled is
/// <see cref="current"/>.</remarks>
public sealed class EventSystem : Behaviour
{
    const float DoubleClickSeconds = 0.3f;

    static readonly List<EventSystem> s_systems = new();

    readonly PointerEventData[] _buttons = new PointerEventData[3];
    readonly bool[] _pressed = new bool[3];
    readonly GameObject?[] _lastPress = new GameObject?[3];
    BaseEventData? _baseData;
    GameObject? _selected;
    bool _selecting;
    RaycastResult _hit;
    Vector2 _lastPosition;
    bool _hasPosition;

    /// <summary>The event system in charge (the last one enabled).</summary>
    public static EventSystem? current
    {
        get => s_systems.Count > 0 ? s_systems[^1] : null;
        set
        {
            if (value == null)
            {
                return;
            }
            s_systems.Remove(value);
            s_systems.Add(value);
        }
    }

    /// <summary>Pixels the pointer must move with a button down before a drag begins.</summary>
    public int pixelDragThreshold { get; set; } = 10;

    /// <summary>The object that has the keyboard (an input field being edited, the last pressed widget).</summary>
    public GameObject? currentSelectedGameObject => _selected.Exists() ? _selected : null;

    /// <summary>True while a selection change is being sent (a handler must not change the selection then).</summary>
    public bool alreadySelecting => _selecting;

    /// <summary>What the pointer is over this frame.</summary>
    public RaycastResult pointerCurrentRaycast => _hit;

    /// <summary>Whether the pointer is over a UI graphic that takes hits (so the lawn should ignore it).</summary>
    public bool IsPointerOverGameObject() => _hit.gameObject.Exists();

    /// <summary>Makes <paramref name="selected"/> the selected object, telling the old and the new one.</summary>
    public void SetSelectedGameObject(GameObject? selected)
    {
        if (_selecting)
        {
            Debug.LogError($"cannot select {selected?.name ?? "nothing"} while a selection change is being sent");
            return;
        }
        var old = currentSelectedGameObject;
        if (old == selected)
        {
            return;
        }
        _selecting = true;
        try
        {
            _baseData ??= new BaseEventData(this);
            _baseData.Reset();
            _selected = selected;
            ExecuteEvents.Execute<IDeselectHandler>(old, d => d.OnDeselect(_baseData));
            ExecuteEvents.Execute<ISelectHandler>(selected, s => s.OnSelect(_baseData));
        }
        finally
        {
            _selecting = false;
        }
    }

    /// <summary>Every graphic under the event's position that takes hits, topmost first.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> results)
    {
        results.Clear();
        var world = UIView.ScreenToWorld(eventData.position);
        var targets = UISystem.raycastTargets;
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            if (UISystem.Hits(targets[i], world))
            {
                results.Add(new RaycastResult
                {
                    gameObject = targets[i].gameObject,
                    graphic = targets[i],
                    worldPosition = world,
                    screenPosition = eventData.position,
                    depth = i,
                });
            }
        }
    }

    internal static void EnsureExists()
    {
        if (current == null)
        {
            new GameObject("EventSystem").AddComponent<EventSystem>();
        }
    }

    internal static void ResetStatics() => s_systems.Clear();

    internal override void InternalAwake()
    {
        base.InternalAwake();
        UISystem.EnsureInstalled();
        for (int i = 0; i < _buttons.Length; i++)
        {
            _buttons[i] = new PointerEventData(this) { button = (PointerEventData.InputButton)i };
        }
    }

    internal override void InternalActiveChanged(bool active)
    {
        base.InternalActiveChanged(active);
        s_systems.Remove(this);
        if (active)
        {
            s_systems.Add(this);
        }
        else
        {
            ReleaseAll();
        }
    }

    internal override void InternalDestroy()
    {
        base.InternalDestroy();
        s_systems.Remove(this);
    }

    /// <summary>A copy starts afresh: pointer state belongs to one system.</summary>
    internal override Component CloneShallow() => new EventSystem();

    // ---- routing ----

    /// <summary>One frame of routing: hover, buttons, drags, the wheel, then the selected object's update.</summary>
    internal void Process()
    {
        var mp = Input.mousePosition;
        var pos = new Vector2(mp.X, mp.Y);
        var delta = _hasPosition ? pos - _lastPosition : Vector2.Zero;
        _lastPosition = pos;
        _hasPosition = true;

        var world = UIView.ScreenToWorld(pos);
        var g = UISystem.RaycastTop(world, out int depth);
        _hit = g == null ? default : new RaycastResult
        {
            gameObject = g.gameObject,
            graphic = g,
            worldPosition = world,
            screenPosition = pos,
            depth = depth,
        };

        for (int b = 0; b < _buttons.Length; b++)
        {
            var data = _buttons[b];
            data.Reset();
            data.position = pos;
            data.delta = delta;
            data.scrollDelta = Vector2.Zero;
            data.pointerCurrentRaycast = _hit;
        }

        HandleEnterExit(_buttons[0], _hit.gameObject);

        for (int b = 0; b < _buttons.Length; b++)
        {
            var data = _buttons[b];
            if (Input.GetMouseButtonDown(b))
            {
                Press(b, data);
            }
            if (_pressed[b])
            {
                Drag(data);
            }
            if (_pressed[b] && !Input.GetMouseButton(b))
            {
                Release(b, data);
            }
        }

        var scroll = Input.mouseScrollDelta;
        if (scroll != Vector2.Zero)
        {
            var data = _buttons[0];
            data.scrollDelta = scroll;
            ExecuteEvents.ExecuteHierarchy<IScrollHandler>(_hit.gameObject, h => h.OnScroll(data));
        }

        var selected = currentSelectedGameObject;
        if (selected != null)
        {
            _baseData ??= new BaseEventData(this);
            _baseData.Reset();
            ExecuteEvents.Execute<IUpdateSelectedHandler>(selected, h => h.OnUpdateSelected(_baseData));
        }
    }

    void HandleEnterExit(PointerEventData data, GameObject? newEnter)
    {
        if (newEnter == null || !data.pointerEnter.Exists())
        {
            foreach (var h in data.hovered.ToArray())
            {
                SendExit(h, data);
            }
            data.hovered.Clear();
            if (newEnter == null)
            {
                data.pointerEnter = null;
                return;
            }
            data.pointerEnter = null;
        }
        if (data.pointerEnter == newEnter)
        {
            return;
        }
        var common = CommonRoot(data.pointerEnter, newEnter);
        if (data.pointerEnter != null)
        {
            for (var t = data.pointerEnter.transform; t != null; t = t.parent)
            {
                if (common != null && common.transform == t)
                {
                    break;
                }
                var go = t.gameObject;
                SendExit(go, data);
                data.hovered.Remove(go);
            }
        }
        data.pointerEnter = newEnter;
        for (var t = newEnter.transform; t != null && t.gameObject != common; t = t.parent)
        {
            var go = t.gameObject;
            SendEnter(go, data);
            data.hovered.Add(go);
        }
    }

    // The calls are made here, not in HandleEnterExit, so that a frame without an enter or exit makes no closure.
    static void SendExit(GameObject go, PointerEventData data) =>
        ExecuteEvents.Execute<IPointerExitHandler>(go, x => x.OnPointerExit(data));

    static void SendEnter(GameObject go, PointerEventData data) =>
        ExecuteEvents.Execute<IPointerEnterHandler>(go, x => x.OnPointerEnter(data));

    static GameObject? CommonRoot(GameObject? a, GameObject? b)
    {
        if (a == null || b == null)
        {
            return null;
        }
        for (var ta = a.transform; ta != null; ta = ta.parent)
        {
            for (var tb = b.transform; tb != null; tb = tb.parent)
            {
                if (ta == tb)
                {
                    return ta.gameObject;
                }
            }
        }
        return null;
    }

    void Press(int b, PointerEventData data)
    {
        var go = _hit.gameObject;
        _pressed[b] = true;
        data.eligibleForClick = true;
        data.delta = Vector2.Zero;
        data.dragging = false;
        data.useDragThreshold = true;
        data.pressPosition = data.position;
        data.pointerPressRaycast = _hit;

        // Pressing anything changes the selection: to the widget pressed, or to nothing.
        var selectable = ExecuteEvents.GetEventHandler<ISelectHandler>(go);
        if (selectable != currentSelectedGameObject)
        {
            SetSelectedGameObject(selectable);
        }

        var pressed = ExecuteEvents.ExecuteHierarchy<IPointerDownHandler>(go, h => h.OnPointerDown(data))
            ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(go);
        float now = Time.unscaledTime;
        if (pressed != null && pressed == _lastPress[b] && now - data.clickTime < DoubleClickSeconds)
        {
            data.clickCount++;
        }
        else
        {
            data.clickCount = 1;
        }
        data.clickTime = now;
        data.pointerPress = pressed;
        data.rawPointerPress = go;
        _lastPress[b] = pressed;
        data.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(go);
        if (data.pointerDrag != null)
        {
            ExecuteEvents.Execute<IInitializePotentialDragHandler>(data.pointerDrag, h => h.OnInitializePotentialDrag(data));
        }
    }

    void Drag(PointerEventData data)
    {
        var target = data.pointerDrag;
        if (!target.Exists())
        {
            return;
        }
        if (!data.dragging)
        {
            float threshold = pixelDragThreshold;
            bool past = !data.useDragThreshold || (data.position - data.pressPosition).LengthSquared() >= threshold * threshold;
            if (!past)
            {
                return;
            }
            ExecuteEvents.Execute<IBeginDragHandler>(target, h => h.OnBeginDrag(data));
            data.dragging = true;
        }
        // A drag that another object took ends the press of the pressed object: no click follows.
        if (data.pointerPress != target && data.pointerPress != null)
        {
            var pressed = data.pointerPress;
            ExecuteEvents.Execute<IPointerUpHandler>(pressed, h => h.OnPointerUp(data));
            data.eligibleForClick = false;
            data.pointerPress = null;
            data.rawPointerPress = null;
        }
        if (data.delta != Vector2.Zero)
        {
            ExecuteEvents.Execute<IDragHandler>(target, h => h.OnDrag(data));
        }
    }

    void Release(int b, PointerEventData data)
    {
        var go = _hit.gameObject;
        _pressed[b] = false;
        var pressed = data.pointerPress;
        ExecuteEvents.Execute<IPointerUpHandler>(pressed, h => h.OnPointerUp(data));
        var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(go);
        if (pressed != null && pressed == clickHandler && data.eligibleForClick)
        {
            ExecuteEvents.Execute<IPointerClickHandler>(pressed, h => h.OnPointerClick(data));
        }
        if (data.dragging && data.pointerDrag.Exists())
        {
            ExecuteEvents.ExecuteHierarchy<IDropHandler>(go, h => h.OnDrop(data));
            ExecuteEvents.Execute<IEndDragHandler>(data.pointerDrag, h => h.OnEndDrag(data));
        }
        data.eligibleForClick = false;
        data.pointerPress = null;
        data.rawPointerPress = null;
        data.dragging = false;
        data.pointerDrag = null;
    }

    /// <summary>Ends presses and drags in progress and leaves hovered objects (when the system is switched off).</summary>
    void ReleaseAll()
    {
        for (int b = 0; b < _buttons.Length; b++)
        {
            var data = _buttons[b];
            if (data == null)
            {
                continue;
            }
            if (_pressed[b])
            {
                _pressed[b] = false;
                ExecuteEvents.Execute<IPointerUpHandler>(data.pointerPress, h => h.OnPointerUp(data));
                if (data.dragging)
                {
                    ExecuteEvents.Execute<IEndDragHandler>(data.pointerDrag, h => h.OnEndDrag(data));
                }
                data.pointerPress = data.rawPointerPress = data.pointerDrag = null;
                data.dragging = false;
                data.eligibleForClick = false;
            }
        }
        var hover = _buttons[0];
        if (hover != null)
        {
            foreach (var h in hover.hovered.ToArray())
            {
                ExecuteEvents.Execute<IPointerExitHandler>(h, x => x.OnPointerExit(hover));
            }
            hover.hovered.Clear();
            hover.pointerEnter = null;
        }
        _hit = default;
    }
}
