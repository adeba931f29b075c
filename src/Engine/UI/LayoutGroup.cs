namespace Lawnguard.Engine;

/// <summary>
/// Base of the layout groups: places and sizes the active child rectangles (those not marked
/// <see cref="LayoutElement.ignoreLayout"/>) inside this rectangle less its padding, and reports the size the
/// children need so that a size fitter or an outer group can size this one.
/// </summary>
/// <remarks>Layout runs in the UI system's pass before input and drawing, or at once through
/// <see cref="LayoutRebuilder.ForceRebuildLayoutImmediate"/>. Children get their anchors set to the group's
/// top-left corner.</remarks>
public abstract class LayoutGroup : Behaviour, ILayoutElement, ILayoutController
{
    List<RectTransform> _children = new();
    float[] _totalMin = new float[2];
    float[] _totalPreferred = new float[2];
    float[] _totalFlexible = new float[2];
    long _keyH = long.MinValue, _keyV = long.MinValue;
    RectTransform? _rt;

    public RectOffset padding;

    /// <summary>Where children that do not fill the group sit in it.</summary>
    public TextAlignment childAlignment = TextAlignment.TopLeft;

    public RectTransform rectTransform => _rt is { } rt && !rt.destroyed ? rt : _rt = RectTransform.Of(gameObject);

    /// <summary>The children this group lays out, as of the last calculation.</summary>
    protected List<RectTransform> rectChildren => _children;

    bool ILayoutController.sizesItself => false;

    public virtual float minWidth => Input(0)._totalMin[0];
    public virtual float preferredWidth => Input(0)._totalPreferred[0];
    public virtual float flexibleWidth => Input(0)._totalFlexible[0];
    public virtual float minHeight => Input(1)._totalMin[1];
    public virtual float preferredHeight => Input(1)._totalPreferred[1];
    public virtual float flexibleHeight => Input(1)._totalFlexible[1];
    public virtual int layoutPriority => 0;

    /// <summary>Works out the totals along x from the children (fills <see cref="rectChildren"/> first).</summary>
    public abstract void CalculateLayoutInputHorizontal();

    public abstract void CalculateLayoutInputVertical();

    public abstract void SetLayoutHorizontal();

    public abstract void SetLayoutVertical();

    LayoutGroup Input(int axis)
    {
        long key = UISystem.layoutKey;
        if (axis == 0 && _keyH != key)
        {
            _keyH = key;
            CollectChildren();
            CalculateLayoutInputHorizontal();
        }
        else if (axis == 1 && _keyV != key)
        {
            _keyV = key;
            CollectChildren();
            CalculateLayoutInputVertical();
        }
        return this;
    }

    /// <summary>Makes sure the totals are current before laying out along an axis.</summary>
    protected void EnsureInput(int axis) => Input(axis);

    void CollectChildren()
    {
        _children.Clear();
        var kids = transform.children;
        for (int i = 0; i < kids.Count; i++)
        {
            var go = kids[i].gameObject;
            if (!go.activeSelf || go.destroyed)
            {
                continue;
            }
            var rt = go.GetComponent<RectTransform>();
            if (rt == null)
            {
                continue;
            }
            var le = go.GetComponent<LayoutElement>();
            if (le != null && le.enabled && le.ignoreLayout)
            {
                continue;
            }
            _children.Add(rt);
        }
    }

    protected float GetTotalMinSize(int axis) => _totalMin[axis];
    protected float GetTotalPreferredSize(int axis) => _totalPreferred[axis];
    protected float GetTotalFlexibleSize(int axis) => _totalFlexible[axis];

    protected void SetLayoutInputForAxis(float totalMin, float totalPreferred, float totalFlexible, int axis)
    {
        _totalMin[axis] = totalMin;
        _totalPreferred[axis] = totalPreferred;
        _totalFlexible[axis] = totalFlexible;
    }

    /// <summary>0 for left/top, 0.5 for centre, 1 for right/bottom along <paramref name="axis"/>.</summary>
    protected float GetAlignmentOnAxis(int axis) =>
        axis == 0 ? (int)childAlignment % 3 * 0.5f : (int)childAlignment / 3 * 0.5f;

    /// <summary>Where content of the given size (padding excluded) starts, measured from the left or top edge.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        float required = requiredSpaceWithoutPadding + (axis == 0 ? padding.horizontal : padding.vertical);
        float available = RectTransform.Get(rectTransform.rect.size, axis);
        float surplus = available - required;
        return (axis == 0 ? padding.left : padding.top) + surplus * GetAlignmentOnAxis(axis);
    }

    /// <summary>Places a child <paramref name="pos"/> from the left (x) or top (y) edge, keeping its size.</summary>
    protected static void SetChildAlongAxis(RectTransform rect, int axis, float pos) =>
        rect.SetInsetAndSizeFromParentEdge(axis == 0 ? RectTransform.Edge.Left : RectTransform.Edge.Top, pos,
            RectTransform.Get(rect.sizeDelta, axis));

    /// <summary>Places and sizes a child <paramref name="pos"/> from the left (x) or top (y) edge.</summary>
    protected static void SetChildAlongAxis(RectTransform rect, int axis, float pos, float size) =>
        rect.SetInsetAndSizeFromParentEdge(axis == 0 ? RectTransform.Edge.Left : RectTransform.Edge.Top, pos, size);

    /// <summary>Settings of the subclass that change the layout, folded into the group's signature.</summary>
    protected virtual int SettingsHash() => 0;

    int ILayoutController.Signature()
    {
        var h = new HashCode();
        h.Add(padding);
        h.Add(childAlignment);
        h.Add(SettingsHash());
        h.Add(rectTransform.rect.size);
        var kids = transform.children;
        for (int i = 0; i < kids.Count; i++)
        {
            var go = kids[i].gameObject;
            if (go.activeSelf)
            {
                h.Add(go.instanceId);
            }
        }
        return h.ToHashCode();
    }

    internal override void InternalActiveChanged(bool active)
    {
        base.InternalActiveChanged(active);
        UISystem.SetController(this, active);
    }

    internal override void InternalDestroy()
    {
        base.InternalDestroy();
        UISystem.SetController(this, false);
    }

    internal override Component CloneShallow()
    {
        var c = (LayoutGroup)base.CloneShallow();
        c._children = new List<RectTransform>();
        c._totalMin = new float[2];
        c._totalPreferred = new float[2];
        c._totalFlexible = new float[2];
        c._keyH = c._keyV = long.MinValue;
        c._rt = null;
        return c;
    }
}
