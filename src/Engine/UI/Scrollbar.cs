/*
 * Keeps a value from 0 to 1 and shows it by moving the handle's anchors within its parent, the
 * track. Presses, drags and assignments to value pass through Set, which clamps, redraws the
 * handle, raises onValueChanged and then tells the owning scroll view. OnPointerDown decides
 * whether the handle was grabbed, and _offset and _draggingHandle carry that result to OnBeginDrag
 * and OnDrag. The owner may write size and value back, and Set ends that exchange when the value
 * has not changed.
 */
namespace Lawnguard.Engine;

/// <summary>
/// A handle that slides along a track: <see cref="value"/> 0–1 is its position and <see cref="size"/> 0–1 its
/// length. Dragging the handle moves it; clicking the track beside it moves one handle length towards the click.
/// A scroll view drives the scrollbars it is given and follows them.
/// </summary>
public class Scrollbar : Selectable, IBeginDragHandler, IDragHandler, IInitializePotentialDragHandler
{
    public enum Direction
    {
        LeftToRight,
        RightToLeft,
        BottomToTop,
        TopToBottom,
    }

    RectTransform? _handleRect;
    Direction _direction;
    /// <summary>
    /// Kept unsnapped; the value property rounds it to a step when read.
    /// </summary>
    float _value;
    float _size = 0.2f;
    int _steps;
    /// <summary>
    /// Grab point relative to the handle's centre, in the handle's local units.
    /// </summary>
    Vector2 _offset;
    bool _draggingHandle;

    /// <summary>The scroll view this bar belongs to (set by the scroll view).</summary>
    internal ScrollRect? owner;

    public UIEvent<float> onValueChanged { get; set; } = new();

    public RectTransform? handleRect
    {
        get => _handleRect;
        set
        {
            _handleRect = value;
            UpdateVisuals();
        }
    }

    public Direction direction
    {
        get => _direction;
        set
        {
            _direction = value;
            UpdateVisuals();
        }
    }

    public float value
    {
        get
        {
            float v = _value;
            if (_steps > 1)
            {
                // With 5 steps a raw 0.3 becomes round(1.2) / 4 = 0.25. A single step would divide
                // by zero, hence the test for more than 1.
                v = MathF.Round(v * (_steps - 1)) / (_steps - 1);
            }
            return v;
        }
        set => Set(value, true);
    }

    /// <summary>The handle's length as a part of the track.</summary>
    public float size
    {
        get => _size;
        set
        {
            _size = Mathf.Clamp01(value);
            UpdateVisuals();
        }
    }

    /// <summary>Positions the value snaps to (0 or 1: continuous).</summary>
    public int numberOfSteps
    {
        get => _steps;
        set
        {
            // Negative counts become 0. The raw value stays as it was, so going back to 0 steps
            // restores the unsnapped position.
            _steps = Math.Max(0, value);
            Set(_value, true);
            UpdateVisuals();
        }
    }

    /// <summary>
    /// Skips the owner as well as the listeners, so the scroll view's content does not follow.
    /// </summary>
    public void SetValueWithoutNotify(float input) => Set(input, false);

    void Set(float input, bool notify)
    {
        float old = value;
        _value = float.IsNaN(input) ? 0 : Mathf.Clamp01(input);
        // Snapped values are compared: with 5 steps, going from 0.26 to 0.3 stays at 0.25 and
        // neither redraws nor notifies.
        if (old == value)
        {
            return;
        }
        UpdateVisuals();
        if (notify)
        {
            onValueChanged.Invoke(value);
            if (owner.Exists())
            {
                owner.OnScrollbarMoved(this, value);
            }
        }
    }

    int axis => _direction is Direction.LeftToRight or Direction.RightToLeft ? 0 : 1;

    bool reverse => _direction is Direction.RightToLeft or Direction.TopToBottom;

    void UpdateVisuals()
    {
        if (!_handleRect.Exists())
        {
            return;
        }
        // The handle travels only the part of the track it does not cover: size 0.2 and value 0.25
        // give 0.2, so the anchors run from 0.2 to 0.4, or from 0.6 to 0.8 when reversed.
        float movement = Mathf.Clamp01(value) * (1 - _size);
        var amin = Vector2.Zero;
        var amax = Vector2.One;
        int a = axis;
        if (reverse)
        {
            RectTransform.Set(ref amin, a, 1 - movement - _size);
            RectTransform.Set(ref amax, a, 1 - movement);
        }
        else
        {
            RectTransform.Set(ref amin, a, movement);
            RectTransform.Set(ref amax, a, movement + _size);
        }
        _handleRect.anchorMin = amin;
        _handleRect.anchorMax = amax;
    }

    RectTransform? track => _handleRect.Exists() ? _handleRect.parentRect : null;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        _draggingHandle = false;
        if (eventData.button != PointerEventData.InputButton.Left || !IsActive() || !IsInteractable() || !_handleRect.Exists())
        {
            return;
        }
        if (_handleRect.ContainsScreenPoint(eventData.position)
            && RectTransformUtility.ScreenPointToLocalPointInRectangle(_handleRect, eventData.position, out var local))
        {
            _offset = local - _handleRect.rect.center;
            _draggingHandle = true;
            return;
        }
        // A click on the track beside the handle moves one handle length towards it.
        if (RectTransformUtility.ScreenPointToLocalPointInRectangle(_handleRect, eventData.position, out var p))
        {
            var r = _handleRect.rect;
            int a = axis;
            bool before = RectTransform.Get(p, a) < RectTransform.Get(r.min, a);
            float step = _size > 0 ? _size : 0.1f;
            // On a reversed bar the lower coordinates are the end of the range. With value 0.5 and
            // size 0.2, a click left of the handle gives 0.3 for LeftToRight and 0.7 for
            // RightToLeft.
            bool towardsStart = before ^ reverse;
            value = Mathf.Clamp01(value + (towardsStart ? -step : step));
        }
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsActive() || !IsInteractable() || !_handleRect.Exists())
        {
            return;
        }
        // A press on the track left no grab point. It is measured here against the handle where it
        // stands after the step, so the handle does not jump when the drag starts.
        if (!_draggingHandle && RectTransformUtility.ScreenPointToLocalPointInRectangle(_handleRect, eventData.pressPosition, out var local))
        {
            _offset = local - _handleRect.rect.center;
        }
        _draggingHandle = true;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsActive() || !IsInteractable() || !_draggingHandle)
        {
            return;
        }
        var area = track;
        if (area == null || !RectTransformUtility.ScreenPointToLocalPointInRectangle(area, eventData.position, out var local))
        {
            return;
        }
        var r = area.rect;
        int a = axis;
        float trackSize = RectTransform.Get(r.size, a);
        float handleSize = trackSize * _size;
        float remaining = trackSize - handleSize;
        // A handle as long as the track, or a track without length, leaves no travel to divide by.
        if (remaining <= 0)
        {
            return;
        }
        // The handle keeps the point that was grabbed under the pointer.
        float center = RectTransform.Get(local, a) - RectTransform.Get(_offset, a);
        // A track from 0 to 200 with size 0.2 has a handle of 40 and a travel of 160; a centre at
        // 100 gives (100 - 0 - 20) / 160 = 0.5.
        float n = Mathf.Clamp01((center - RectTransform.Get(r.min, a) - handleSize / 2) / remaining);
        value = reverse ? 1 - n : n;
    }

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    internal override void InternalActiveChanged(bool active)
    {
        base.InternalActiveChanged(active);
        if (active)
        {
            UpdateVisuals();
        }
    }
}
