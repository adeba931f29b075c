/*
 * Moves a content rectangle by writing its anchoredPosition, whether the request comes from a
 * drag, the wheel, a scrollbar or a normalized position set in code. GetBounds measures the
 * content in the viewport's local space, and ParentToView gives the scale for turning view units
 * into anchoredPosition units. UpdateScroll then completes the change: it claims the viewport,
 * clamps the content, writes size and value to the scrollbars and raises onValueChanged. The
 * _syncing flag is set while bars and content are being matched, so a bar's notification does not
 * start the cycle again.
 */
namespace Lawnguard.Engine;

/// <summary>
/// A scroll view: <see cref="content"/> moves inside <see cref="viewport"/> (this object's rectangle unless set),
/// dragged with the pointer or scrolled with the wheel. What is drawn below the viewport is clipped to it, and the
/// pointer only hits it inside. Normalized positions run 0–1: (0, 0) shows the content's bottom-left corner,
/// vertical 1 its top.
/// </summary>
public class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler,
    IScrollHandler
{
    public enum MovementType
    {
        /// <summary>The content can be moved anywhere.</summary>
        Unrestricted,

        /// <summary>The content never leaves the viewport uncovered (or, when smaller, never leaves it).</summary>
        Clamped,
    }

    RectTransform? _content;
    RectTransform? _viewport;
    Scrollbar? _horizontalScrollbar;
    Scrollbar? _verticalScrollbar;
    /// <summary>
    /// The pointer in the viewport's local space and the content's anchoredPosition, both taken
    /// when a drag begins. OnDrag adds the whole movement to them, so rounding and clamping do not
    /// build up from event to event.
    /// </summary>
    Vector2 _pointerStart;
    Vector2 _contentStart;
    bool _dragging;
    /// <summary>
    /// True while UpdateScroll writes to the bars or OnScrollbarMoved moves the content; both
    /// return at once when they find it set.
    /// </summary>
    bool _syncing;
    /// <summary>
    /// NaN means that no position is recorded yet. It compares unequal to any position, so the
    /// first UpdateScroll stores one, but raises no event for it.
    /// </summary>
    Vector2 _lastNormalized = new(float.NaN);

    public UIEvent<Vector2> onValueChanged { get; set; } = new();

    public bool horizontal { get; set; } = true;
    public bool vertical { get; set; } = true;
    public MovementType movementType { get; set; } = MovementType.Clamped;

    /// <summary>Canvas units the content moves per wheel notch.</summary>
    public float scrollSensitivity { get; set; } = 40f;

    public RectTransform? content
    {
        get => _content;
        set => _content = value;
    }

    /// <summary>The visible area; this object's rectangle when not set.</summary>
    public RectTransform? viewport
    {
        get => _viewport;
        set
        {
            _viewport = value;
            ClaimViewport();
        }
    }

    public Scrollbar? horizontalScrollbar
    {
        get => _horizontalScrollbar;
        set => SetScrollbar(ref _horizontalScrollbar, value);
    }

    public Scrollbar? verticalScrollbar
    {
        get => _verticalScrollbar;
        set => SetScrollbar(ref _verticalScrollbar, value);
    }

    /// <summary>
    /// Takes the backing field by reference so both bars share one hand-over. The old bar is
    /// released only while it still names this view, so a bar taken by another view keeps its new
    /// owner. The closing UpdateScroll gives the new bar its size and value.
    /// </summary>
    void SetScrollbar(ref Scrollbar? field, Scrollbar? value)
    {
        if (field.Exists() && field.owner == this)
        {
            field.owner = null;
        }
        field = value;
        if (value.Exists())
        {
            value.owner = this;
        }
        UpdateScroll();
    }

    RectTransform viewRect => _viewport.Exists() ? _viewport : RectTransform.Of(gameObject);

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            // The axes are applied one after the other, each with its own UpdateScroll, so a
            // change of both can raise onValueChanged twice, the first time with only X moved.
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    public float horizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    public float verticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    /// <summary>Stops any movement (kept for code that expects it; the content has no inertia).</summary>
    public void StopMovement() => _dragging = false;

    // ---- bounds in viewport space ----

    bool GetBounds(out Rect view, out Rect contentBounds)
    {
        view = default;
        contentBounds = default;
        if (!_content.Exists())
        {
            return false;
        }
        var vr = viewRect;
        view = vr.rect;
        var r = _content.rect;
        var toView = _content.transform.localToWorldMatrix;
        if (!Matrix3x2.Invert(vr.transform.localToWorldMatrix, out var inv))
        {
            return false;
        }
        // Row-vector order: content local to world first, then world to viewport local.
        contentBounds = RectTransformUtility.TransformBounds(r, toView * inv);
        return true;
    }

    /// <summary>View units per content-parent unit along x and y (1 when the content sits directly in the viewport).</summary>
    Vector2 ParentToView()
    {
        // Needs a content that exists. The lengths of the matrix rows give the scale without the
        // rotation: for a parent at half the view's scale the result is 0.5, so a shift of 10 view
        // units becomes 20 in anchoredPosition.
        var parent = _content!.transform.parent;
        if (parent == null || !Matrix3x2.Invert(viewRect.transform.localToWorldMatrix, out var inv))
        {
            return Vector2.One;
        }
        var m = parent.localToWorldMatrix * inv;
        float sx = new Vector2(m.M11, m.M12).Length(), sy = new Vector2(m.M21, m.M22).Length();
        return new Vector2(sx == 0 ? 1 : sx, sy == 0 ? 1 : sy);
    }

    float GetNormalizedPosition(int axis)
    {
        if (!GetBounds(out var view, out var cb))
        {
            return 0;
        }
        float cs = RectTransform.Get(cb.size, axis), vs = RectTransform.Get(view.size, axis);
        float cmin = RectTransform.Get(cb.min, axis), vmin = RectTransform.Get(view.min, axis);
        // Content that fits has no hidden part to divide by, so the answer is one of the ends: 1
        // if its start edge lies before the view's, otherwise 0.
        if (cs <= vs + 1e-4f)
        {
            return vmin > cmin + 1e-4f ? 1 : 0;
        }
        // With a view from 0 to 100 and content from -50 to 250, this is (0 + 50) / (300 - 100) =
        // 0.25.
        return (vmin - cmin) / (cs - vs);
    }

    void SetNormalizedPosition(float value, int axis)
    {
        if (!GetBounds(out var view, out var cb))
        {
            return;
        }
        // Negative when the content is smaller than the view; value 1 then lines up the far edges,
        // until clamping, if it applies to this axis, places the content by its pivot.
        float hidden = RectTransform.Get(cb.size, axis) - RectTransform.Get(view.size, axis);
        float targetMin = RectTransform.Get(view.min, axis) - Mathf.Clamp01(value) * hidden;
        float shift = targetMin - RectTransform.Get(cb.min, axis);
        if (MathF.Abs(shift) < 1e-4f)
        {
            return;
        }
        var scale = ParentToView();
        var ap = _content!.anchoredPosition;
        RectTransform.Set(ref ap, axis, RectTransform.Get(ap, axis) + shift / RectTransform.Get(scale, axis));
        _content.anchoredPosition = ap;
        UpdateScroll();
    }

    /// <summary>How far the content must move (in view units) so it covers the view, or stays inside it when smaller.</summary>
    Vector2 ClampOffset(Rect view, Rect cb)
    {
        var offset = Vector2.Zero;
        for (int axis = 0; axis < 2; axis++)
        {
            if (axis == 0 ? !horizontal : !vertical)
            {
                continue;
            }
            float cmin = RectTransform.Get(cb.min, axis), cmax = RectTransform.Get(cb.max, axis);
            float vmin = RectTransform.Get(view.min, axis), vmax = RectTransform.Get(view.max, axis);
            float o = 0;
            if (cmax - cmin <= vmax - vmin)
            {
                // Smaller than the view: it sits where its pivot says (pivot 1 at the view's end, 0 at its start).
                float pivot = RectTransform.Get(_content!.pivot, axis);
                // A view from 0 to 100 and content 60 long leave an excess of 40: pivot 1 puts the
                // start at 40, pivot 0.5 at 20, pivot 0 at 0.
                float excess = vmax - vmin - (cmax - cmin);
                float wantMin = vmin + excess * pivot;
                o = wantMin - cmin;
            }
            else if (cmin > vmin)
            {
                // Closes a gap at the start: content starting at 10 in a view starting at 0 moves
                // by -10. The next branch does the same at the end. Content longer than the view
                // cannot leave both gaps at once.
                o = vmin - cmin;
            }
            else if (cmax < vmax)
            {
                o = vmax - cmax;
            }
            RectTransform.Set(ref offset, axis, o);
        }
        return offset;
    }

    void MoveContent(Vector2 viewDelta)
    {
        if (viewDelta == Vector2.Zero)
        {
            return;
        }
        var scale = ParentToView();
        _content!.anchoredPosition += viewDelta / scale;
    }

    /// <summary>Keeps the content in range and the scrollbars in step; raises <see cref="onValueChanged"/> when the position moved.</summary>
    internal void UpdateScroll()
    {
        if (_syncing || !_content.Exists())
        {
            return;
        }
        ClaimViewport();
        if (movementType == MovementType.Clamped && GetBounds(out var view, out var cb))
        {
            var off = ClampOffset(view, cb);
            if (MathF.Abs(off.X) > 1e-3f || MathF.Abs(off.Y) > 1e-3f)
            {
                MoveContent(off);
            }
        }
        // Setting a bar's value makes it call OnScrollbarMoved on its owner. The flag turns that
        // call away, and the finally block clears it even if a listener of the bar throws.
        _syncing = true;
        try
        {
            if (GetBounds(out var v, out var c))
            {
                if (_horizontalScrollbar.Exists())
                {
                    // The handle's share of the track is the visible share of the content: a view
                    // of 100 over content of 400 gives 0.25. Content without width fills the
                    // track.
                    _horizontalScrollbar.size = c.width > 0 ? Mathf.Clamp01(v.width / c.width) : 1;
                    _horizontalScrollbar.value = horizontalNormalizedPosition;
                }
                if (_verticalScrollbar.Exists())
                {
                    _verticalScrollbar.size = c.height > 0 ? Mathf.Clamp01(v.height / c.height) : 1;
                    _verticalScrollbar.value = verticalNormalizedPosition;
                }
            }
        }
        finally
        {
            _syncing = false;
        }
        var n = normalizedPosition;
        if (n != _lastNormalized)
        {
            bool first = float.IsNaN(_lastNormalized.X);
            // Stored before the event is raised, so a listener that leads back here without moving
            // the content does not raise it again.
            _lastNormalized = n;
            if (!first)
            {
                onValueChanged.Invoke(n);
            }
        }
    }

    /// <summary>
    /// Called by a bar whose value changed. The content moves while the flag is set; UpdateScroll
    /// then runs with the flag cleared, to clamp, update the bars and raise the event.
    /// </summary>
    internal void OnScrollbarMoved(Scrollbar bar, float value)
    {
        if (_syncing)
        {
            return;
        }
        _syncing = true;
        try
        {
            if (bar == _horizontalScrollbar)
            {
                SetNormalizedPositionQuiet(value, 0);
            }
            else if (bar == _verticalScrollbar)
            {
                SetNormalizedPositionQuiet(value, 1);
            }
        }
        finally
        {
            _syncing = false;
        }
        UpdateScroll();
    }

    void SetNormalizedPositionQuiet(float value, int axis)
    {
        if (!GetBounds(out var view, out var cb))
        {
            return;
        }
        float hidden = RectTransform.Get(cb.size, axis) - RectTransform.Get(view.size, axis);
        if (hidden <= 0)
        {
            return;
        }
        float shift = RectTransform.Get(view.min, axis) - Mathf.Clamp01(value) * hidden - RectTransform.Get(cb.min, axis);
        var d = Vector2.Zero;
        RectTransform.Set(ref d, axis, shift);
        MoveContent(d);
    }

    // ---- pointer ----

    public virtual void OnInitializePotentialDrag(PointerEventData eventData)
    {
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !isActiveAndEnabled || !_content.Exists())
        {
            return;
        }
        // The press position is used, not the current one, so movement made before the drag was
        // recognised counts too.
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.pressPosition, out _pointerStart))
        {
            return;
        }
        _contentStart = _content.anchoredPosition;
        _dragging = true;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || eventData.button != PointerEventData.InputButton.Left || !_content.Exists())
        {
            return;
        }
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.position, out var local))
        {
            return;
        }
        var delta = (local - _pointerStart) / ParentToView();
        // Built from the start values, not the last position: after dragging past a clamped edge,
        // the pointer must come back by the overshoot before the content moves again.
        var target = _contentStart;
        if (horizontal)
        {
            target.X += delta.X;
        }
        if (vertical)
        {
            target.Y += delta.Y;
        }
        _content.anchoredPosition = target;
        UpdateScroll();
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.button == PointerEventData.InputButton.Left)
        {
            _dragging = false;
        }
    }

    public virtual void OnScroll(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || !_content.Exists())
        {
            return;
        }
        var d = eventData.scrollDelta;
        // The wheel turned away from the user shows what lies above: the content moves down.
        d.Y = -d.Y;
        if (vertical && !horizontal)
        {
            // On a vertical-only view the larger wheel axis wins, so a sideways wheel still
            // scrolls: (3, -1) becomes (0, 3). The horizontal-only case below mirrors this.
            if (MathF.Abs(d.X) > MathF.Abs(d.Y))
            {
                d.Y = d.X;
            }
            d.X = 0;
        }
        if (horizontal && !vertical)
        {
            if (MathF.Abs(d.Y) > MathF.Abs(d.X))
            {
                d.X = d.Y;
            }
            d.Y = 0;
        }
        MoveContent(d * scrollSensitivity);
        UpdateScroll();
    }

    /// <summary>Marks the viewport as the rectangle that clips the content (and releases one marked before).</summary>
    void ClaimViewport()
    {
        var vr = viewRect;
        if (_claimed != vr && _claimed.Exists() && _claimed.scrollViewport == this)
        {
            _claimed.scrollViewport = null;
        }
        _claimed = vr;
        // The layout version rises only when the mark changes, so the repeated calls from
        // UpdateScroll leave it alone.
        if (vr.scrollViewport != this)
        {
            vr.scrollViewport = this;
            UISystem.layoutVersion++;
        }
    }

    /// <summary>
    /// The rectangle marked last, kept apart from _viewport so that it can still be released after
    /// the viewport has changed.
    /// </summary>
    RectTransform? _claimed;

    internal override void InternalActiveChanged(bool active)
    {
        base.InternalActiveChanged(active);
        if (active)
        {
            // Activation repeats the claims made by the property setters, which covers references
            // that arrived without them, as in a clone.
            ClaimViewport();
            if (_horizontalScrollbar.Exists())
            {
                _horizontalScrollbar.owner = this;
            }
            if (_verticalScrollbar.Exists())
            {
                _verticalScrollbar.owner = this;
            }
        }
        else
        {
            _dragging = false;
            if (_claimed.Exists() && _claimed.scrollViewport == this)
            {
                _claimed.scrollViewport = null;
            }
            _claimed = null;
        }
    }

    internal override Component CloneShallow()
    {
        // The copied fields describe the source. The clone drops the recorded position, the
        // running drag and the claimed rectangle, so its first UpdateScroll raises no event and it
        // makes its own claim.
        var c = (ScrollRect)base.CloneShallow();
        c._lastNormalized = new Vector2(float.NaN);
        c._dragging = false;
        c._claimed = null;
        return c;
    }
}
