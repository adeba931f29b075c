namespace Lawnguard.Engine;

/// <summary>
/// The rectangle of a UI object, laid out against the rectangle of its parent (or the canvas). It sits beside the
/// object's <see cref="Transform"/> and drives its local position, so UI objects have real world positions.
/// Moving the transform directly (transform.position = …) is taken over as a new anchored position.
/// Sizes and positions are in the parent's local units (canvas units, 1 = one reference pixel on a scaled canvas).
/// </summary>
/// <remarks>
/// Every setter lays the rectangle out at once and, when its size or pivot changed, its child rectangles too,
/// so reading a world position right after a change is exact. Re-parenting is picked up on the next read or by
/// the UI system's pass before input and drawing.
/// </remarks>
public sealed class RectTransform : Component
{
    public enum Axis
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public enum Edge
    {
        Left = 0,
        Right = 1,
        Top = 2,
        Bottom = 3,
    }

    Vector2 _anchorMin = new(0.5f, 0.5f);
    Vector2 _anchorMax = new(0.5f, 0.5f);
    Vector2 _pivot = new(0.5f, 0.5f);
    Vector2 _anchoredPosition;
    Vector2 _sizeDelta = new(100f, 100f);

    // Resolved state.
    bool _resolved;
    bool _dirty = true;
    Vector2 _size;
    Vector2 _lastWritten;
    RectTransform? _parentSeen;
    int _parentVersionSeen;

    /// <summary>Increases when this rectangle's size or pivot changes (children lay out again).</summary>
    internal int shapeVersion;

    /// <summary>Set by a scroll view whose viewport this is: the rectangle clips what is drawn below it.</summary>
    internal ScrollRect? scrollViewport;

    /// <summary>The rectangle of <paramref name="go"/>, added when it has none.</summary>
    public static RectTransform Of(GameObject go) => go.GetComponent<RectTransform>() ?? go.AddComponent<RectTransform>();

    public Vector2 anchorMin
    {
        get => _anchorMin;
        set => Change(value, _anchorMax, _pivot, null, _sizeDelta);
    }

    public Vector2 anchorMax
    {
        get => _anchorMax;
        set => Change(_anchorMin, value, _pivot, null, _sizeDelta);
    }

    public Vector2 pivot
    {
        get => _pivot;
        set => Change(_anchorMin, _anchorMax, value, null, _sizeDelta);
    }

    /// <summary>Position of the pivot relative to the anchor reference point.</summary>
    public Vector2 anchoredPosition
    {
        get
        {
            EnsureResolved();
            return _anchoredPosition;
        }
        set => Change(_anchorMin, _anchorMax, _pivot, value, _sizeDelta);
    }

    public Vector3 anchoredPosition3D
    {
        get
        {
            var p = anchoredPosition;
            return new Vector3(p.X, p.Y, transform.localPosition.Z);
        }
        set
        {
            anchoredPosition = new Vector2(value.X, value.Y);
            var l = transform.localPosition;
            if (l.Z != value.Z)
            {
                transform.localPosition = new Vector3(l.X, l.Y, value.Z);
            }
        }
    }

    /// <summary>Size beyond what the anchors span (the plain size when both anchors coincide).</summary>
    public Vector2 sizeDelta
    {
        get => _sizeDelta;
        set => Change(_anchorMin, _anchorMax, _pivot, null, value);
    }

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get
        {
            var ap = anchoredPosition;
            return ap - _sizeDelta * _pivot;
        }
        set
        {
            var ap = anchoredPosition;
            var offset = value - (ap - _sizeDelta * _pivot);
            Change(_anchorMin, _anchorMax, _pivot, ap + offset * (Vector2.One - _pivot), _sizeDelta - offset);
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get
        {
            var ap = anchoredPosition;
            return ap + _sizeDelta * (Vector2.One - _pivot);
        }
        set
        {
            var ap = anchoredPosition;
            var offset = value - (ap + _sizeDelta * (Vector2.One - _pivot));
            Change(_anchorMin, _anchorMax, _pivot, ap + offset * _pivot, _sizeDelta + offset);
        }
    }

    /// <summary>The rectangle in this object's local space (the pivot at the origin).</summary>
    public Rect rect
    {
        get
        {
            EnsureResolved();
            return new Rect(-_pivot * _size, _size);
        }
    }

    /// <summary>The parent's rectangle this one is laid out in, or null (laid out around the parent's origin).</summary>
    public RectTransform? parentRect => transform.parent?.gameObject.GetComponent<RectTransform>();

    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parentSize = ParentSize();
        var sd = _sizeDelta;
        int i = (int)axis;
        Set(ref sd, i, size - Get(parentSize, i) * (Get(_anchorMax, i) - Get(_anchorMin, i)));
        sizeDelta = sd;
    }

    /// <summary>Anchors the rectangle to one edge of its parent, <paramref name="inset"/> from it, with a fixed size.</summary>
    public void SetInsetAndSizeFromParentEdge(Edge edge, float inset, float size)
    {
        int axis = edge is Edge.Top or Edge.Bottom ? 1 : 0;
        bool end = edge is Edge.Top or Edge.Right;
        float anchor = end ? 1 : 0;
        var amin = _anchorMin;
        var amax = _anchorMax;
        Set(ref amin, axis, anchor);
        Set(ref amax, axis, anchor);
        var sd = _sizeDelta;
        Set(ref sd, axis, size);
        var ap = anchoredPosition;
        float p = Get(_pivot, axis);
        Set(ref ap, axis, end ? -inset - size * (1 - p) : inset + size * p);
        Change(amin, amax, _pivot, ap, sd);
    }

    /// <summary>Corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        if (corners == null || corners.Length < 4)
        {
            throw new ArgumentException("four corners are needed", nameof(corners));
        }
        var r = rect;
        var t = transform;
        corners[0] = t.TransformPoint(new Vector3(r.xMin, r.yMin, 0));
        corners[1] = t.TransformPoint(new Vector3(r.xMin, r.yMax, 0));
        corners[2] = t.TransformPoint(new Vector3(r.xMax, r.yMax, 0));
        corners[3] = t.TransformPoint(new Vector3(r.xMax, r.yMin, 0));
    }

    /// <summary>Corners in local space, in the order of <see cref="GetWorldCorners"/>.</summary>
    public void GetLocalCorners(Vector3[] corners)
    {
        if (corners == null || corners.Length < 4)
        {
            throw new ArgumentException("four corners are needed", nameof(corners));
        }
        var r = rect;
        corners[0] = new Vector3(r.xMin, r.yMin, 0);
        corners[1] = new Vector3(r.xMin, r.yMax, 0);
        corners[2] = new Vector3(r.xMax, r.yMax, 0);
        corners[3] = new Vector3(r.xMax, r.yMin, 0);
    }

    /// <summary>The axis-aligned world rectangle around the four corners.</summary>
    public Rect worldBounds => RectTransformUtility.TransformBounds(rect, transform.localToWorldMatrix);

    /// <summary>Whether a screen point (pixels, origin bottom-left) falls inside this rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) => RectTransformUtility.RectangleContainsScreenPoint(this, screenPoint);

    /// <summary>Whether a world point falls inside this rectangle.</summary>
    public bool ContainsWorldPoint(Vector2 worldPoint)
    {
        var r = rect;
        var m = transform.localToWorldMatrix;
        if (!Matrix3x2.Invert(m, out var inv))
        {
            return false;
        }
        return r.Contains(Vector2.Transform(worldPoint, inv));
    }

    /// <summary>Lays this rectangle out now if anything it depends on changed.</summary>
    public void ForceUpdateRectTransforms()
    {
        _dirty = true;
        EnsureResolved();
    }

    // ---- resolution ----

    Vector2 ParentSize()
    {
        var p = parentRect;
        if (p == null)
        {
            return Vector2.Zero;
        }
        p.EnsureResolved();
        return p._size;
    }

    void Change(Vector2 amin, Vector2 amax, Vector2 pivot, Vector2? ap, Vector2 sizeDelta)
    {
        // Take over any direct move of the transform first, so that a new value is not overwritten by it.
        EnsureResolved();
        _anchorMin = amin;
        _anchorMax = amax;
        _pivot = pivot;
        if (ap.HasValue)
        {
            _anchoredPosition = ap.Value;
        }
        _sizeDelta = sizeDelta;
        _dirty = true;
        EnsureResolved();
    }

    /// <summary>Brings the rectangle and the transform's local position up to date.</summary>
    internal void EnsureResolved()
    {
        if (destroyed)
        {
            return;
        }
        if (_resolved && !_dirty && _chainHierarchy == Transform.hierarchyVersion && _chainRects == s_rectsChanged)
        {
            // Nothing above can have gone stale since the whole chain was last brought up to date: a setter lays
            // its rectangle out at once and, when its shape changed, its children too; only a new parent or a new
            // rectangle leaves a rectangle to be laid out on its next read, and each of those changes a counter.
            Resolve(_parentSeen);
            return;
        }
        var p = parentRect;
        p?.EnsureResolved();
        Resolve(p);
        _chainHierarchy = Transform.hierarchyVersion;
        _chainRects = s_rectsChanged;
    }

    // The hierarchy and rectangle counters when this rectangle's chain of parents was last resolved whole.
    int _chainHierarchy = -1;
    int _chainRects = -1;

    /// <summary>Increases whenever a rectangle is made or destroyed.</summary>
    static int s_rectsChanged;

    public RectTransform() => s_rectsChanged++;

    internal override void InternalDestroy()
    {
        base.InternalDestroy();
        s_rectsChanged++;
    }

    /// <summary>
    /// <see cref="EnsureResolved"/> for a walk down the hierarchy that has just brought <paramref name="parent"/>
    /// (this object's parent's rectangle, or null when the parent has none) up to date.
    /// </summary>
    internal void EnsureResolvedUnder(RectTransform? parent)
    {
        if (!destroyed)
        {
            Resolve(parent);
        }
    }

    void Resolve(RectTransform? p)
    {
        int pv = p?.shapeVersion ?? 0;
        var local = transform.localPosition;
        bool drift = _resolved && (local.X != _lastWritten.X || local.Y != _lastWritten.Y);
        if (_resolved && !_dirty && !drift && ReferenceEquals(p, _parentSeen) && pv == _parentVersionSeen)
        {
            return;
        }

        var pr = p == null ? default : new Rect(-p._pivot * p._size, p._size);
        var size = pr.size * (_anchorMax - _anchorMin) + _sizeDelta;
        var anchorRef = pr.min + pr.size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);
        if (!_resolved || drift)
        {
            // A rectangle added to a placed object, or a transform moved directly: the transform's place wins.
            _anchoredPosition = new Vector2(local.X, local.Y) - anchorRef;
        }
        var target = anchorRef + _anchoredPosition;
        _lastWritten = target;
        _resolved = true;
        _dirty = false;
        _parentSeen = p;
        _parentVersionSeen = pv;
        if (target.X != local.X || target.Y != local.Y)
        {
            transform.localPosition = new Vector3(target.X, target.Y, local.Z);
        }

        bool reshaped = size != _size || _pivot != _pivotSeen;
        if (reshaped)
        {
            _size = size;
            _pivotSeen = _pivot;
            shapeVersion++;
            UISystem.layoutVersion++;
            var children = transform.children;
            for (int i = 0; i < children.Count; i++)
            {
                var child = children[i].gameObject.GetComponent<RectTransform>();
                child?.EnsureResolved();
            }
        }
    }

    Vector2 _pivotSeen = new(0.5f, 0.5f);

    internal static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    internal static void Set(ref Vector2 v, int axis, float value)
    {
        if (axis == 0)
        {
            v.X = value;
        }
        else
        {
            v.Y = value;
        }
    }

    internal override Component CloneShallow()
    {
        var c = (RectTransform)base.CloneShallow();
        // The copy lays itself out again against its own parent; it keeps the anchored position.
        c._resolved = true;
        c._dirty = true;
        c._parentSeen = null;
        c._chainHierarchy = -1;
        c.scrollViewport = null;
        s_rectsChanged++;
        return c;
    }

    public override string ToString() => $"{name} (RectTransform {rect})";
}
