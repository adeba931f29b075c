namespace Lawnguard.Engine;

public enum RenderMode
{
    /// <summary>Laid over the camera's whole view (drawn in the sorted list like a camera canvas).</summary>
    ScreenSpaceOverlay,

    /// <summary>Placed in front of the main camera, filling its view.</summary>
    ScreenSpaceCamera,

    /// <summary>A rectangle placed in the world like any object.</summary>
    WorldSpace,
}

/// <summary>
/// The root of a UI tree. A screen canvas is placed in front of the main camera and scaled so that its rectangle
/// fills the view (see <see cref="CanvasScaler"/>); its UI objects therefore have world positions. A canvas sorts
/// its whole subtree as one unit by its own sorting layer and order; a nested canvas does so only when it
/// overrides sorting, otherwise it sorts as its root canvas does.
/// </summary>
public sealed class Canvas : Behaviour, ISortingRoot
{
    int _sortingLayerId;
    int _sortingOrder;
    RenderMode _renderMode = RenderMode.ScreenSpaceCamera;

    // Last placement, to skip work when nothing moved.
    float _placedW, _placedH, _placedHalf, _placedScale = -1;
    Vector2 _placedCenter;

    public RenderMode renderMode
    {
        get => _renderMode;
        set
        {
            _renderMode = value;
            _placedScale = -1;
            Place();
        }
    }

    /// <summary>A nested canvas with this set sorts on its own layer and order instead of its root's.</summary>
    public bool overrideSorting
    {
        get => _overrideSorting;
        set
        {
            _overrideSorting = value;
            DrawingRegistry.KeysChanged();
        }
    }

    bool _overrideSorting;

    public int sortingLayerID
    {
        get => overrideSorting || isRootCanvas ? _sortingLayerId : rootCanvas._sortingLayerId;
        set
        {
            _sortingLayerId = value;
            DrawingRegistry.KeysChanged();
        }
    }

    public string sortingLayerName
    {
        get => SortingLayers.NameOf(sortingLayerID);
        set => sortingLayerID = SortingLayers.IdOf(value);
    }

    public int sortingOrder
    {
        get => overrideSorting || isRootCanvas ? _sortingOrder : rootCanvas._sortingOrder;
        set
        {
            _sortingOrder = value;
            DrawingRegistry.KeysChanged();
        }
    }

    /// <summary>Screen pixels per canvas unit (from the scaler; 1 without one).</summary>
    public float scaleFactor { get; private set; } = 1f;

    /// <summary>Sprite pixels per canvas unit for images at native size.</summary>
    public float referencePixelsPerUnit => GetComponent<CanvasScaler>()?.referencePixelsPerUnit ?? 100f;

    public RectTransform rectTransform => RectTransform.Of(gameObject);

    /// <summary>True when no enabled canvas is above this one.</summary>
    public bool isRootCanvas => FindParentCanvas() == null;

    /// <summary>The outermost enabled canvas this one belongs to (itself when it is a root).</summary>
    public Canvas rootCanvas
    {
        get
        {
            var c = this;
            for (var p = c.FindParentCanvas(); p != null; p = p.FindParentCanvas())
            {
                c = p;
            }
            return c;
        }
    }

    /// <summary>Whether this canvas sorts as its own unit (a root, or a nested canvas that overrides sorting).</summary>
    internal bool sortsOnItsOwn => overrideSorting || isRootCanvas;

    Canvas? FindParentCanvas()
    {
        for (var t = transform.parent; t != null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<Canvas>();
            if (c != null && c.enabled)
            {
                return c;
            }
        }
        return null;
    }

    /// <summary>Lays out every canvas now (placement, layout groups, clipping) instead of waiting for the frame.</summary>
    public static void ForceUpdateCanvases() => UISystem.Refresh();

    internal override void InternalAwake()
    {
        base.InternalAwake();
        UISystem.EnsureInstalled();
        RectTransform.Of(gameObject);
        DrawingRegistry.SortingRootsChanged(transform);
    }

    internal override void InternalActiveChanged(bool active)
    {
        base.InternalActiveChanged(active);
        if (active)
        {
            UISystem.canvases.Add(this);
            _placedScale = -1;
            Place();
            EventSystem.EnsureExists();
        }
        else
        {
            UISystem.canvases.Remove(this);
        }
        UISystem.layoutVersion++;
        DrawingRegistry.SortingRootsChanged(transform);
    }

    internal override void InternalDestroy()
    {
        base.InternalDestroy();
        UISystem.canvases.Remove(this);
        DrawingRegistry.SortingRootsChanged(transform);
    }

    /// <summary>Puts a screen canvas in front of the camera at the scale the scaler asks for.</summary>
    internal void Place()
    {
        if (destroyed || !isActiveAndEnabled)
        {
            return;
        }
        var scaler = GetComponent<CanvasScaler>();
        float w = Math.Max(1, Screen.width), h = Math.Max(1, Screen.height);
        float s = scaler != null && scaler.isActiveAndEnabled ? scaler.ScaleFor(w, h) : 1f;
        if (!(s > 0) || float.IsInfinity(s))
        {
            s = 1f;
        }
        scaleFactor = s;
        if (_renderMode == RenderMode.WorldSpace || !isRootCanvas)
        {
            return;
        }
        var center = UIView.center;
        float half = UIView.halfHeight;
        if (s == _placedScale && w == _placedW && h == _placedH && half == _placedHalf && center == _placedCenter)
        {
            return;
        }
        _placedScale = s;
        _placedW = w;
        _placedH = h;
        _placedHalf = half;
        _placedCenter = center;

        // One canvas unit covers s pixels; one pixel covers 2·half/h world units.
        float k = s * 2f * half / h;
        var t = transform;
        var parentScale = t.parent?.lossyScale ?? Vector3.One;
        t.localScale = new Vector3(k / NonZero(parentScale.X), k / NonZero(parentScale.Y), 1f);
        t.localEulerAngles = Vector3.Zero;
        t.position = new Vector3(center.X, center.Y, t.position.Z);
        var rt = rectTransform;
        rt.anchorMin = new Vector2(0.5f, 0.5f);
        rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(w / s, h / s);
    }

    static float NonZero(float v) => v == 0 ? 1 : v;
}
