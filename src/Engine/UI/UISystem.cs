namespace Lawnguard.Engine;

/// <summary>
/// Keeps the UI current. Twice a frame — at the start, right after input is sampled (so pointer events see this
/// frame's pointer), and in the Draw stage before the drawing system — it places the screen canvases in front of
/// the camera, runs layout groups and size fitters when something they depend on changed, and walks every canvas
/// to hand each graphic its canvas-group alpha, clip rectangle and sorting, and to list the graphics the pointer
/// can hit in drawing order. After the first pass it lets the <see cref="EventSystem"/> route pointer and keyboard
/// events, so UI handlers run before FixedUpdate and Update of the frame.
/// </summary>
public sealed class UISystem : EngineSystem
{
    internal static readonly List<Canvas> canvases = new();
    static readonly List<ILayoutController> s_controllers = new();
    static readonly List<(ILayoutController c, int depth)> s_layoutScratch = new();
    static readonly List<Canvas> s_units = new();
    static readonly List<Graphic> s_raycastTargets = new(256);
    static readonly List<Selectable> s_selectables = new(64);

    /// <summary>Increases whenever something that layout depends on may have changed.</summary>
    internal static int layoutVersion;

    /// <summary>Increases with every walk over the canvases; graphics remember the walk that last saw them.</summary>
    internal static int currentPass;

    static int s_layoutPass;
    static int s_layoutPhase;
    static bool s_inLayout;
    static int s_laidOutVersion = -1;
    static int s_laidOutSignature;
    static bool s_refreshing;

    /// <summary>After input sampling (-1000), before the drawing system (1000).</summary>
    public override int order => -500;

    /// <summary>The key layout groups cache their totals under: fixed during one layout phase, else the version.</summary>
    internal static long layoutKey => s_inLayout ? -(2L * s_layoutPass + s_layoutPhase) - 1 : layoutVersion;

    /// <summary>Graphics the pointer can hit this frame, in drawing order (last is on top).</summary>
    internal static List<Graphic> raycastTargets => s_raycastTargets;

    internal static void EnsureInstalled() => Scene.GetSystem<UISystem>();

    internal static void SetController(ILayoutController c, bool active)
    {
        s_controllers.Remove(c);
        if (active)
        {
            s_controllers.Add(c);
        }
        layoutVersion++;
    }

    protected internal override void BeginFrame()
    {
        Refresh();
        EventSystem.current?.Process();
    }

    protected internal override void Draw() => Refresh();

    protected internal override void Reset()
    {
        canvases.Clear();
        s_controllers.Clear();
        s_units.Clear();
        s_raycastTargets.Clear();
        s_selectables.Clear();
        s_laidOutVersion = -1;
        s_inLayout = false;
        s_refreshing = false;
        layoutVersion++;
        EventSystem.ResetStatics();
    }

    /// <summary>Places canvases, runs layout if needed and walks the canvases.</summary>
    internal static void Refresh()
    {
        if (s_refreshing)
        {
            return;
        }
        s_refreshing = true;
        try
        {
            for (int i = 0; i < canvases.Count; i++)
            {
                canvases[i].Place();
            }
            int signature = ControllerSignature();
            if (layoutVersion != s_laidOutVersion || signature != s_laidOutSignature)
            {
                RunLayout(null);
                s_laidOutVersion = layoutVersion;
                s_laidOutSignature = ControllerSignature();
            }
            Walk();
        }
        finally
        {
            s_refreshing = false;
        }
    }

    static int ControllerSignature()
    {
        var h = new HashCode();
        for (int i = 0; i < s_controllers.Count; i++)
        {
            try
            {
                h.Add(s_controllers[i].Signature());
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
        return h.ToHashCode();
    }

    // ---- layout ----

    /// <summary>Runs every layout group and size fitter (below <paramref name="root"/> when given), parents first.</summary>
    internal static void RunLayout(RectTransform? root)
    {
        if (s_inLayout)
        {
            return;
        }
        s_layoutScratch.Clear();
        foreach (var c in s_controllers)
        {
            var rt = c.rectTransform;
            if (!rt.Exists() || !rt.gameObject.activeInHierarchy)
            {
                continue;
            }
            if (root != null && !rt.transform.IsChildOf(root.transform))
            {
                continue;
            }
            int depth = 0;
            for (var t = rt.transform.parent; t != null; t = t.parent)
            {
                depth++;
            }
            s_layoutScratch.Add((c, depth));
        }
        if (s_layoutScratch.Count == 0)
        {
            return;
        }
        // Parents before children; on one object the fitter sizes it before its group fills it.
        s_layoutScratch.Sort(static (a, b) => a.depth != b.depth ? a.depth.CompareTo(b.depth)
            : b.c.sizesItself.CompareTo(a.c.sizesItself));
        s_inLayout = true;
        s_layoutPass++;
        try
        {
            s_layoutPhase = 0;
            foreach (var (c, _) in s_layoutScratch)
            {
                Guard(c, static x => x.SetLayoutHorizontal());
            }
            s_layoutPhase = 1;
            foreach (var (c, _) in s_layoutScratch)
            {
                Guard(c, static x => x.SetLayoutVertical());
            }
        }
        finally
        {
            s_inLayout = false;
            s_layoutScratch.Clear();
        }
    }

    static void Guard(ILayoutController c, Action<ILayoutController> call)
    {
        try
        {
            call(c);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    // ---- walk ----

    static void Walk()
    {
        currentPass++;
        s_raycastTargets.Clear();
        s_units.Clear();
        foreach (var c in canvases)
        {
            if (c.isActiveAndEnabled && c.sortsOnItsOwn)
            {
                s_units.Add(c);
            }
        }
        s_units.Sort(CompareUnits);
        foreach (var unit in s_units)
        {
            var state = unit.isRootCanvas ? WalkState.Initial : InheritedState(unit.transform);
            state.unit = unit;
            Visit(unit.transform, state, true, null);
        }
        // Widgets show their state after the groups above them changed.
        foreach (var s in s_selectables)
        {
            if (s.Exists())
            {
                s.RefreshVisualState();
            }
        }
        s_selectables.Clear();
    }

    struct WalkState
    {
        public Canvas unit;
        public float alpha;
        public bool blocks;
        public bool hasClip;
        public Rect clip;

        public static WalkState Initial => new() { alpha = 1f, blocks = true, unit = null! };
    }

    /// <param name="parentRect">The parent's rectangle, already brought up to date by this walk (unused for a unit root).</param>
    static void Visit(Transform t, WalkState state, bool isUnitRoot, RectTransform? parentRect)
    {
        var go = t.gameObject;
        if (!go.activeSelf || go.destroyed)
        {
            return;
        }
        var comps = go.components;
        // The walk reads every object of the screen each pass, and a busy lawn has pushed them out of the cache
        // meanwhile: the children and the components here are asked for before they are read, so that their loads
        // overlap.
        Prefetch.Children(t);
        for (int i = 1; i < comps.Count; i++)
        {
            Prefetch.Lines(comps[i], 1);
        }
        RectTransform? rt = null;
        bool clips = false;
        for (int i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case Canvas c when !isUnitRoot && c.enabled && c.sortsOnItsOwn:
                    // A nested canvas that sorts on its own is walked in its own turn.
                    return;
                case RectTransform r:
                    rt = r;
                    if (isUnitRoot)
                    {
                        r.EnsureResolved();
                    }
                    else
                    {
                        r.EnsureResolvedUnder(parentRect);
                    }
                    break;
                case CanvasGroup g when g.isActiveAndEnabled:
                    state.alpha = g.ignoreParentGroups ? g.alpha : state.alpha * g.alpha;
                    state.blocks = g.ignoreParentGroups ? g.blocksRaycasts : state.blocks && g.blocksRaycasts;
                    break;
                case RectMask2D m when m.isActiveAndEnabled:
                    clips = true;
                    break;
            }
        }
        for (int i = 0; i < comps.Count; i++)
        {
            // Every object has a transform and most a rectangle: two exact type checks spare them the three below.
            if (comps[i] is Transform or RectTransform)
            {
                continue;
            }
            switch (comps[i])
            {
                case Graphic g:
                    g.pass = currentPass;
                    g.inheritedAlpha = state.alpha;
                    g.hasClip = state.hasClip;
                    g.clipRect = state.clip;
                    g.sortingLayerID = state.unit.sortingLayerID;
                    g.sortingOrder = state.unit.sortingOrder;
                    if (g.raycastTarget && state.blocks && g.isActiveAndEnabled)
                    {
                        s_raycastTargets.Add(g);
                    }
                    break;
                case ScrollRect sr when sr.isActiveAndEnabled:
                    sr.UpdateScroll();
                    break;
                case Selectable s when s.isActiveAndEnabled:
                    s_selectables.Add(s);
                    break;
            }
        }
        if (rt != null && (clips || (rt.scrollViewport != null && rt.scrollViewport.isActiveAndEnabled)))
        {
            var wr = rt.worldBounds;
            state.clip = state.hasClip ? state.clip.Intersect(wr) : wr;
            state.hasClip = true;
        }
        var children = t.children;
        // The children's transforms have come meanwhile: their objects are asked for next.
        Prefetch.ChildObjects(t);
        for (int i = 0; i < children.Count; i++)
        {
            Visit(children[i], state, false, rt);
        }
    }

    /// <summary>What the objects above a nested sorting canvas pass down to it.</summary>
    static WalkState InheritedState(Transform t)
    {
        var s = WalkState.Initial;
        bool groupsDone = false;
        for (var p = t.parent; p != null; p = p.parent)
        {
            var comps = p.gameObject.components;
            RectTransform? rt = null;
            bool clips = false;
            for (int i = 0; i < comps.Count; i++)
            {
                switch (comps[i])
                {
                    case RectTransform r:
                        rt = r;
                        break;
                    case CanvasGroup g when g.isActiveAndEnabled && !groupsDone:
                        s.alpha *= g.alpha;
                        s.blocks &= g.blocksRaycasts;
                        groupsDone = g.ignoreParentGroups;
                        break;
                    case RectMask2D m when m.isActiveAndEnabled:
                        clips = true;
                        break;
                }
            }
            if (rt != null && (clips || (rt.scrollViewport != null && rt.scrollViewport.isActiveAndEnabled)))
            {
                var wr = rt.worldBounds;
                s.clip = s.hasClip ? s.clip.Intersect(wr) : wr;
                s.hasClip = true;
            }
        }
        return s;
    }

    /// <summary>Sorting layer, then order in layer, then hierarchy order.</summary>
    static int CompareUnits(Canvas a, Canvas b)
    {
        int c = a.sortingLayerID.CompareTo(b.sortingLayerID);
        if (c != 0)
        {
            return c;
        }
        c = a.sortingOrder.CompareTo(b.sortingOrder);
        return c != 0 ? c : CompareHierarchy(a.transform, b.transform);
    }

    /// <summary>Depth-first order of two transforms in the scene.</summary>
    internal static int CompareHierarchy(Transform a, Transform b)
    {
        if (a == b)
        {
            return 0;
        }
        Span<int> pa = stackalloc int[64];
        Span<int> pb = stackalloc int[64];
        int na = Path(a, pa), nb = Path(b, pb);
        int n = Math.Min(na, nb);
        for (int i = 0; i < n; i++)
        {
            if (pa[i] != pb[i])
            {
                return pa[i].CompareTo(pb[i]);
            }
        }
        return na.CompareTo(nb);
    }

    /// <summary>Sibling indices from the root down (the deepest 64 levels at most).</summary>
    static int Path(Transform t, Span<int> path)
    {
        int depth = 0;
        for (var p = t; p != null; p = p.parent)
        {
            depth++;
        }
        int n = Math.Min(depth, path.Length);
        int i = depth - 1;
        for (var p = t; p != null; p = p.parent, i--)
        {
            if (i < n)
            {
                path[i] = p.GetSiblingIndex();
            }
        }
        return n;
    }

    /// <summary>The topmost graphic the pointer can hit at a world point, or null.</summary>
    internal static Graphic? RaycastTop(Vector2 world, out int depth)
    {
        for (int i = s_raycastTargets.Count - 1; i >= 0; i--)
        {
            var g = s_raycastTargets[i];
            if (Hits(g, world))
            {
                depth = i;
                return g;
            }
        }
        depth = -1;
        return null;
    }

    internal static bool Hits(Graphic g, Vector2 world)
    {
        if (!g.Exists() || !g.isActiveAndEnabled || !g.raycastTarget)
        {
            return false;
        }
        if (g.hasClip && !g.clipRect.Contains(world))
        {
            return false;
        }
        try
        {
            return g.Raycast(world);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
            return false;
        }
    }
}
