/*
 * Keeps a number within a range and mirrors it in the anchors of two optional rectangles. Pointer
 * input goes from OnPointerDown or OnDrag to UpdateDrag, which turns the screen position into a
 * 0–1 fraction and assigns normalizedValue; that maps it onto the range and hands it through value
 * to Set. Set clamps, stores, redraws and then notifies. The range setters go through Set too, so
 * narrowing the range pulls the value along. OnPointerDown has to set _offset before a drag,
 * because UpdateDrag subtracts it.
 */
namespace Lawnguard.Engine;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> shown by a fill rectangle and a handle,
/// set by clicking or dragging along the slider (a press on the handle keeps the handle under the pointer).
/// With <see cref="wholeNumbers"/> the value snaps to integers.
/// </summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    public enum Direction
    {
        LeftToRight,
        RightToLeft,
        BottomToTop,
        TopToBottom,
    }

    RectTransform? _fillRect;
    RectTransform? _handleRect;
    Direction _direction;
    float _min;
    float _max = 1f;
    bool _wholeNumbers;
    float _value;
    /// <summary>
    /// Distance from the handle's centre to the point where it was grabbed; zero when the press
    /// missed the handle, so the handle then centres on the pointer.
    /// </summary>
    Vector2 _offset;

    public UIEvent<float> onValueChanged { get; set; } = new();

    /// <summary>Stretched from the start of the slider to the value.</summary>
    public RectTransform? fillRect
    {
        get => _fillRect;
        set
        {
            _fillRect = value;
            UpdateVisuals();
        }
    }

    /// <summary>Placed at the value; its parent is the area the pointer is measured in.</summary>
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

    public float minValue
    {
        get => _min;
        set
        {
            _min = value;
            Set(_value, true);
            // Set returns early when the clamped value is unchanged, yet that value may now lie at
            // another fraction. With range 0–10 and value 5, a minimum of 4 keeps the 5 but moves
            // the handle from 0.5 to about 0.17.
            UpdateVisuals();
        }
    }

    public float maxValue
    {
        get => _max;
        set
        {
            _max = value;
            Set(_value, true);
            UpdateVisuals();
        }
    }

    public bool wholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            // Passing the stored value through Set again rounds it: in a 0–10 range, 2.6 becomes 3
            // and listeners are told.
            Set(_value, true);
            UpdateVisuals();
        }
    }

    public float value
    {
        get => _wholeNumbers ? MathF.Round(_value) : _value;
        set => Set(value, true);
    }

    /// <summary>The value as 0–1 between the minimum and the maximum.</summary>
    public float normalizedValue
    {
        // A range of no width has no meaningful fraction, so it reads as 0 instead of dividing by
        // zero.
        get => Mathf.Approximately(_min, _max) ? 0 : Mathf.InverseLerp(_min, _max, value);
        set => this.value = Mathf.Lerp(_min, _max, value);
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    /// <summary>
    /// Orders the bounds first, so a minimum above the maximum still clamps. MathF.Round sends
    /// halves to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    float ClampValue(float input)
    {
        float lo = Math.Min(_min, _max), hi = Math.Max(_min, _max);
        float v = Mathf.Clamp(input, lo, hi);
        return _wholeNumbers ? MathF.Round(v) : v;
    }

    void Set(float input, bool notify)
    {
        // NaN equals nothing, itself included, so storing it would defeat the unchanged check
        // below; the minimum is used instead.
        float v = float.IsNaN(input) ? _min : ClampValue(input);
        if (_value == v)
        {
            return;
        }
        _value = v;
        UpdateVisuals();
        if (notify)
        {
            // Runs last, so a listener sees the new value and visuals. A listener that assigns the
            // same value again stops at the equality check and causes no loop.
            onValueChanged.Invoke(v);
        }
    }

    int axis => _direction is Direction.LeftToRight or Direction.RightToLeft ? 0 : 1;

    bool reverse => _direction is Direction.RightToLeft or Direction.TopToBottom;

    /// <summary>
    /// Moves anchors and leaves sizes alone. At fraction 0.25 the fill spans 0–0.25 and the handle
    /// sits at 0.25; reversed, the fill spans 0.75–1 and the handle sits at 0.75. Across the axis
    /// both stretch over their parent.
    /// </summary>
    void UpdateVisuals()
    {
        float n = normalizedValue;
        int a = axis;
        if (_fillRect.Exists())
        {
            var amin = Vector2.Zero;
            var amax = Vector2.One;
            if (reverse)
            {
                RectTransform.Set(ref amin, a, 1 - n);
            }
            else
            {
                RectTransform.Set(ref amax, a, n);
            }
            _fillRect.anchorMin = amin;
            _fillRect.anchorMax = amax;
        }
        if (_handleRect.Exists())
        {
            var amin = Vector2.Zero;
            var amax = Vector2.One;
            float at = reverse ? 1 - n : n;
            RectTransform.Set(ref amin, a, at);
            RectTransform.Set(ref amax, a, at);
            _handleRect.anchorMin = amin;
            _handleRect.anchorMax = amax;
        }
    }

    /// <summary>
    /// Without a handle the fill's parent is measured; with neither, the result is null and
    /// UpdateDrag ignores the pointer.
    /// </summary>
    RectTransform? clickRect => _handleRect.Exists() ? _handleRect.parentRect : _fillRect.Exists() ? _fillRect.parentRect : null;

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsActive() || !IsInteractable())
        {
            base.OnPointerDown(eventData);
            return;
        }
        base.OnPointerDown(eventData);
        _offset = Vector2.Zero;
        if (_handleRect.Exists() && _handleRect.ContainsScreenPoint(eventData.position)
            && RectTransformUtility.ScreenPointToLocalPointInRectangle(_handleRect, eventData.position, out var local))
        {
            // Grabbing the handle keeps it where it was grabbed.
            _offset = local - _handleRect.rect.center;
        }
        else
        {
            UpdateDrag(eventData);
        }
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsActive() || !IsInteractable())
        {
            return;
        }
        UpdateDrag(eventData);
    }

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    void UpdateDrag(PointerEventData eventData)
    {
        var area = clickRect;
        if (area == null || !RectTransformUtility.ScreenPointToLocalPointInRectangle(area, eventData.position, out var local))
        {
            return;
        }
        var r = area.rect;
        int a = axis;
        float size = RectTransform.Get(r.size, a);
        if (size <= 0)
        {
            return;
        }
        // With an area from -100 to 100 and a corrected pointer position of 50, the fraction is
        // 150 / 200 = 0.75, or 0.25 when reversed. Positions beyond the ends clamp to 0 or 1.
        float p = RectTransform.Get(local - _offset, a);
        float n = Mathf.Clamp01((p - RectTransform.Get(r.min, a)) / size);
        normalizedValue = reverse ? 1 - n : n;
    }

    internal override void InternalActiveChanged(bool active)
    {
        base.InternalActiveChanged(active);
        if (active)
        {
            UpdateVisuals();
        }
    }
}
