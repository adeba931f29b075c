namespace Lawnguard.Engine;

/// <summary>
/// Something that draws: sprites, world text, lines, particles and UI graphics all derive from it. The drawing
/// system collects every active renderer each frame, sorts them (sorting layer, order in layer, hierarchy
/// order; sorting roots sort their subtree as one unit) and asks each to emit its items.
/// </summary>
public abstract class Renderer : Behaviour
{
    int _sortingLayerId = SortingLayers.defaultId, _sortingOrder;

    /// <summary>Position of the sorting layer in the game's declared order (see <see cref="SortingLayers"/>).</summary>
    public int sortingLayerID
    {
        get => _sortingLayerId;
        set
        {
            if (DrawingRegistry.Change(ref _sortingLayerId, value))
            {
                DrawingRegistry.Rekey(this);
            }
        }
    }

    public string sortingLayerName
    {
        get => SortingLayers.NameOf(_sortingLayerId);
        set => sortingLayerID = SortingLayers.IdOf(value);
    }

    public int sortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (DrawingRegistry.Change(ref _sortingOrder, value))
            {
                DrawingRegistry.Rekey(this);
            }
        }
    }

    /// <summary>World-space bounds, for culling and mask tests.</summary>
    public abstract Rect bounds { get; }

    SpriteMaskInteraction _maskInteraction;
    bool _allowCulling = true;

    /// <summary>How sprite masks act on this renderer.</summary>
    public SpriteMaskInteraction maskInteraction
    {
        get => _maskInteraction;
        set => DrawingRegistry.Set(this, ref _maskInteraction, value);
    }

    /// <summary>False to draw even when <see cref="bounds"/> lies outside the camera's view.</summary>
    public bool allowCulling
    {
        get => _allowCulling;
        set => DrawingRegistry.Set(this, ref _allowCulling, value);
    }

    /// <summary>Adds this renderer's items to the frame's list. <paramref name="clip"/> is the active clip index or −1.</summary>
    protected internal abstract void Emit(DrawList list, int clip);

    /// <summary>
    /// Culls and emits in one step where this renderer can (no mask acting on it, no clip of its own), reusing what it
    /// kept of the last frame if nothing it depends on changed: −1 when it cannot (the drawing system then takes the
    /// general path), 0 when it lies outside <paramref name="view"/>, 1 when it is drawn. Must emit exactly what the
    /// general path would.
    /// </summary>
    internal virtual int PlaceQuick(DrawList list, in Rect view) => -1;

    /// <summary>
    /// Copies what <see cref="PlaceQuick"/> would read into <paramref name="kept"/> (a placement relative to the
    /// object into <paramref name="local"/>), so that the drawing system can
    /// place this renderer from there without reading it while nothing of it changes (every change of what it draws
    /// calls <see cref="DrawingRegistry.Changed"/>); false when it has no such state (the system then asks it each frame).
    /// </summary>
    internal virtual bool KeepDraw(ref KeptDraw kept, ref Matrix3x2 local) => false;

    /// <summary>
    /// A world rectangle this renderer must be clipped to besides sprite masks (a scroll view's viewport for UI
    /// graphics); false for none.
    /// </summary>
    protected internal virtual bool TryGetClip(out Rect worldClip)
    {
        worldClip = default;
        return false;
    }

    /// <summary>Sorts at the top level on its own keys, out of the sorting groups around it (a ground shadow).</summary>
    internal virtual bool sortsAtRoot => false;

    // Filled by the drawing system when the hierarchy changes: depth-first position and enclosing sorting roots.
    internal int drawIndex;

    // The sorting roots around it, as the chain the drawing system gives (see sortingChain): the three roots and the
    // places of the first two here, and the place of a third, which few renderers have, kept apart. The whole chain here
    // would cost every renderer 8 bytes more.
    ISortingRoot? _root0, _root1, _root2;
    int _rootPlace0, _rootPlace1;
    static readonly Dictionary<Renderer, int> s_thirdRootPlaces = new(ReferenceEqualityComparer.Instance);

    /// <summary>The sorting roots around this renderer, outermost first, with the places the drawing system gave them.</summary>
    internal SortingChain sortingChain
    {
        get
        {
            var chain = default(SortingChain);
            if (_root0 != null)
            {
                chain.Push(_root0, _rootPlace0);
                if (_root1 != null)
                {
                    chain.Push(_root1, _rootPlace1);
                    if (_root2 != null)
                    {
                        // Always there while the third root is; a renderer destroyed meanwhile reads 0.
                        chain.Push(_root2, s_thirdRootPlaces.GetValueOrDefault(this));
                    }
                }
            }
            return chain;
        }
        set
        {
            if (_root2 != null && value.count < 3)
            {
                s_thirdRootPlaces.Remove(this);
            }
            _root0 = value.count > 0 ? value.r0 : null;
            _root1 = value.count > 1 ? value.r1 : null;
            _root2 = value.count > 2 ? value.r2 : null;
            _rootPlace0 = value.i0;
            _rootPlace1 = value.i1;
            if (_root2 != null)
            {
                s_thirdRootPlaces[this] = value.i2;
            }
        }
    }

    internal int registryIndex = -1;

    // The drawing system's bookkeeping: the walk that placed this renderer, and whether its kept order holds it.
    internal int walkStamp = -1;

    // Whether the kept order holds it, and whether it waits among the renderers to sort again: two bits of one byte,
    // which lies in room the base class leaves, where two flags of their own would cost every renderer 8 bytes.
    byte _orderFlags;

    const byte InDrawOrderBit = 1, RekeyBit = 2, PlacedFromParentBit = 4;

    internal bool inDrawOrder
    {
        get => (_orderFlags & InDrawOrderBit) != 0;
        set => _orderFlags = ByteFlags.With(_orderFlags, InDrawOrderBit, value);
    }

    internal bool rekey
    {
        get => (_orderFlags & RekeyBit) != 0;
        set => _orderFlags = ByteFlags.With(_orderFlags, RekeyBit, value);
    }

    /// <summary>The drawing system places this renderer's quad from the parent's world (see <see cref="Transform.PlaceFromParent"/>).</summary>
    internal bool placedFromParent
    {
        get => (_orderFlags & PlacedFromParentBit) != 0;
        set => _orderFlags = ByteFlags.With(_orderFlags, PlacedFromParentBit, value);
    }

    // The drawing system's handle of this renderer while its order holds it (-1: none): the slot of the renderer table
    // its entry holds is found by it in DrawingRegistry.slotOf, so that numbering the slots again writes that table
    // and reads no renderer. The entry stays with the renderer object whatever a reuse restores, so the handle does too.
    [KeptOnReuse]
    internal int drawHandle = -1;

    internal override void InternalActiveChanged(bool active)
    {
        if (active)
        {
            DrawingRegistry.Add(this);
        }
        else
        {
            DrawingRegistry.Remove(this);
        }
    }

    internal override void InternalDestroy()
    {
        DrawingRegistry.Remove(this);
        if (_root2 != null)
        {
            s_thirdRootPlaces.Remove(this);
        }
    }

    internal override void AfterClone()
    {
        base.AfterClone();
        registryIndex = -1;
        sortingChain = default;
        walkStamp = -1;
        inDrawOrder = false;
        rekey = false;
        placedFromParent = false;
        drawHandle = -1;
    }
}

/// <summary>
/// A node that sorts its whole subtree as one unit at its own root (sorting groups and canvases implement it).
/// </summary>
public interface ISortingRoot
{
    int sortingLayerID { get; }
    int sortingOrder { get; }
    bool isActiveAndEnabled { get; }
}

/// <summary>The game's sorting layers in drawing order (first is drawn first). Unknown names sort as "Default".</summary>
public static class SortingLayers
{
    static readonly List<string> s_names = new() { "Default" };
    static readonly Dictionary<string, int> s_ids = new() { ["Default"] = 0 };

    /// <summary>Declares the layers in order; "Default" is kept where the list puts it, or first.</summary>
    public static void Declare(IEnumerable<string> names)
    {
        s_names.Clear();
        s_ids.Clear();
        foreach (var n in names)
        {
            if (!s_ids.ContainsKey(n))
            {
                s_ids[n] = s_names.Count;
                s_names.Add(n);
            }
        }
        if (!s_ids.ContainsKey("Default"))
        {
            s_names.Insert(0, "Default");
            s_ids.Clear();
            for (int i = 0; i < s_names.Count; i++)
            {
                s_ids[s_names[i]] = i;
            }
        }
    }

    public static int IdOf(string? name) =>
        name != null && s_ids.TryGetValue(name, out var id) ? id : s_ids["Default"];

    public static string NameOf(int id) => id >= 0 && id < s_names.Count ? s_names[id] : "Default";

    public static IReadOnlyList<string> names => s_names;

    /// <summary>The id of "Default", which new renderers and sorting groups start on.</summary>
    public static int defaultId => s_ids["Default"];
}

/// <summary>How a renderer reacts to sprite masks.</summary>
public enum SpriteMaskInteraction : byte
{
    None,

    /// <summary>Drawn only inside the masks that act on it (clipped to their rectangle); hidden when none does.</summary>
    VisibleInsideMask,

    /// <summary>Hidden when it lies wholly inside a mask that acts on it; otherwise drawn unclipped.</summary>
    VisibleOutsideMask,
}

/// <summary>The set of active renderers (in no particular order; the drawing system sorts them).</summary>
internal static class DrawingRegistry
{
    internal static readonly List<Renderer> renderers = new(4096);
    internal static readonly List<SpriteMask> masks = new(16);

    /// <summary>Bumped whenever the set of active renderers changes.</summary>
    internal static int version;


    /// <summary>
    /// Any sorting key may have changed since the drawing system last looked (a canvas's layer or order): it works
    /// out every key again.
    /// </summary>
    internal static bool keysChanged = true;

    /// <summary>Renderers of the kept order whose keys may have changed (each flagged with <see cref="Renderer.rekey"/>).</summary>
    internal static readonly List<Renderer> rekeyed = new(256);

    const int RekeyedCap = 8192;

    /// <summary>Sorting groups whose layer, order or switch changed: the keys of the renderers below them may have.</summary>
    internal static readonly List<Transform> rekeyedRoots = new(64);

    const int RekeyedRootsCap = 4096;

    /// <summary>Sets a sorting key field; true when its value changed.</summary>
    internal static bool Change(ref int field, int value)
    {
        if (field == value)
        {
            return false;
        }
        field = value;
        return true;
    }

    /// <summary>
    /// What the drawing system kept of each renderer of its order, by the renderer's slot (see <see cref="slotOf"/>).
    /// </summary>
    internal static KeptDraw[] kept = new KeptDraw[1024];

    /// <summary>The slot of the drawing system's renderer table held by each renderer's entry, by its <see cref="Renderer.drawHandle"/> (−1: none).</summary>
    internal static int[] slotOf = new int[1024];

    /// <summary>
    /// A kept shadow's placement relative to its object, by the same slot as <see cref="kept"/>: apart, so that the
    /// far more numerous sprites' entries stay short.
    /// </summary>
    internal static Matrix3x2[] keptLocal = new Matrix3x2[1024];

    /// <summary>
    /// A kept quad's corners for its transform at <see cref="KeptDraw.version"/> (when <see cref="KeptDraw.corners"/>),
    /// by the same slot as <see cref="kept"/>: a still quad is placed from them without its world matrix. A quad that
    /// moves every frame neither reads nor writes them.
    /// </summary>
    internal static KeptQuad[] keptQuad = new KeptQuad[1024];

    /// <summary>Sets a field of what a renderer draws and tells the drawing system (see <see cref="Changed"/>).</summary>
    internal static void Set<T>(Renderer r, ref T field, T value)
    {
        field = value;
        Changed(r);
    }

    /// <summary>Something a renderer draws changed: the drawing system reads the renderer itself again.</summary>
    internal static void Changed(Renderer r)
    {
        int h = r.drawHandle;
        if (h >= 0 && slotOf[h] is var slot and >= 0)
        {
            kept[slot].kind = KeptDrawKind.None;
        }
    }

    /// <summary>A renderer's own layer or order changed.</summary>
    internal static void Rekey(Renderer r)
    {
        Changed(r);
        if (!r.inDrawOrder || r.rekey)
        {
            return;
        }
        if (rekeyed.Count < RekeyedCap)
        {
            r.rekey = true;
            rekeyed.Add(r);
        }
        else
        {
            // Long without a build: all keys are worked out again instead.
            keysChanged = true;
        }
    }

    /// <summary>
    /// Whether a drawing system reads the queues. Until one is made nothing is queued: a run without one (the
    /// headless tests) would otherwise keep the renderers and roots of objects long destroyed, and their levels.
    /// </summary>
    static bool s_read;

    /// <summary>A drawing system was made: its first build looks through every active renderer.</summary>
    internal static void StartReading()
    {
        s_read = true;
        added.Clear();
        ForgetPlaced();
        addedOverflow = renderers.Count > 0;
        rekeyedRoots.Clear();
        keysChanged = true;
    }

    /// <summary>A sorting group's layer, order or switch changed.</summary>
    internal static void RootChanged(Transform root)
    {
        if (!s_read)
        {
            return;
        }
        if (rekeyedRoots.Count < RekeyedRootsCap)
        {
            rekeyedRoots.Add(root);
        }
        else
        {
            // Long without a build: all keys are worked out again instead.
            rekeyedRoots.Clear();
            keysChanged = true;
        }
    }

    /// <summary>
    /// A sorting group went: its queued changes go with it. Its going walks the hierarchy again anyway, and a
    /// destroyed root kept here until the next build (or for good, with no drawing system) would keep its whole
    /// tree, and the level it belonged to, in memory.
    /// </summary>
    internal static void RootGone(Transform root)
    {
        for (int i = rekeyedRoots.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(rekeyedRoots[i], root))
            {
                rekeyedRoots.RemoveAt(i);
            }
        }
    }

    internal static void KeysChanged() => keysChanged = true;

    /// <summary>
    /// Objects put in a new place in the hierarchy since the drawing system last looked (made, given a parent, moved
    /// among their siblings, a reused tree listed again): it numbers them between their neighbours instead of walking
    /// the whole hierarchy. Only the objects are kept, for a frame; past the cap the next build walks it all.
    /// </summary>
    internal static readonly List<Transform> placed = new(256);

    /// <summary>More objects were placed than <see cref="placed"/> holds: the next build walks the whole hierarchy.</summary>
    internal static bool placedOverflow;

    const int PlacedCap = 4096;

    internal static void Placed(Transform t)
    {
        if (!s_read || placedOverflow)
        {
            return;
        }
        if (placed.Count < PlacedCap)
        {
            placed.Add(t);
        }
        else
        {
            ForgetPlaced();
        }
    }

    /// <summary>Lets go of the placed objects: the next build walks the whole hierarchy.</summary>
    internal static void ForgetPlaced()
    {
        placed.Clear();
        placedOverflow = true;
    }

    /// <summary>Renderers switched on since the drawing system last looked (it places them in its kept order).</summary>
    internal static readonly List<Renderer> added = new(256);

    /// <summary>
    /// More renderers came than <see cref="added"/> holds (a run that builds no draw list for a long time): the
    /// drawing system then looks through every active renderer instead.
    /// </summary>
    internal static bool addedOverflow;

    const int AddedCap = 8192;

    public static void Add(Renderer r)
    {
        if (r.registryIndex >= 0)
        {
            return;
        }
        Changed(r);
        r.registryIndex = renderers.Count;
        renderers.Add(r);
        if (!r.inDrawOrder && !addedOverflow && s_read)
        {
            if (added.Count < AddedCap)
            {
                added.Add(r);
            }
            else
            {
                // The next build looks through every active renderer: the list is let go, so that a run without
                // builds (headless) does not hold thousands of renderers long destroyed, and all they hang on to.
                added.Clear();
                addedOverflow = true;
            }
        }
        version++;
    }

    /// <summary>
    /// A frame that builds no list (headless) lets go of the renderers that came: the next build looks through every
    /// active renderer instead, and until then nothing destroyed is held here, nor what it hangs on to.
    /// </summary>
    internal static void LetQueuedGo()
    {
        if (added.Count > 0)
        {
            added.Clear();
            addedOverflow = true;
        }
        if (rekeyedRoots.Count > 0)
        {
            rekeyedRoots.Clear();
            keysChanged = true;
        }
        if (placed.Count > 0)
        {
            ForgetPlaced();
        }
    }

    public static void Remove(Renderer r)
    {
        Changed(r);
        int i = r.registryIndex;
        if (i < 0 || i >= renderers.Count || renderers[i] != r)
        {
            return;
        }
        int last = renderers.Count - 1;
        if (i != last)
        {
            var moved = renderers[last];
            renderers[i] = moved;
            moved.registryIndex = i;
        }
        renderers.RemoveAt(last);
        r.registryIndex = -1;
        version++;
    }

    /// <summary>
    /// A sorting root or mask on <paramref name="at"/> came, went or changed how it nests: only the renderers at and
    /// below it sort differently, so that part is numbered again as if it had just been placed there.
    /// </summary>
    internal static void SortingRootsChanged(Transform at)
    {
        version++;
        Placed(at);
    }
}

/// <summary>How the drawing system places a renderer from what it kept of it.</summary>
internal enum KeptDrawKind : byte
{
    /// <summary>Nothing kept: the renderer itself is read.</summary>
    None,

    /// <summary>A simple sprite quad on the object's transform.</summary>
    Sprite,

    /// <summary>A ground shadow's quad, held at <see cref="DrawingRegistry.keptLocal"/> from the object.</summary>
    Shadow,

    /// <summary>
    /// A simple sprite quad on a part that holds still under its parent (a shot's picture): placed from the parent's
    /// transform and the part's local matrix at <see cref="DrawingRegistry.keptLocal"/>, the part's own transform unread.
    /// </summary>
    Child,
}

/// <summary>
/// What a quad renderer draws, kept by the drawing system in one array beside its order: a crowd's renderers lie
/// scattered over the heap, and a pass that reads them costs a wait on each; this reads one compact entry and the
/// transform, and the renderer only when something it draws changed. The corners lie apart (see
/// <see cref="DrawingRegistry.keptQuad"/>), so that an entry stays short.
/// </summary>
internal struct KeptDraw
{
    public Transform? transform;
    public Sprite? sprite;
    public Color color;
    public float brightness;

    /// <summary>The transform's version when the entry was last placed (−1: not yet).</summary>
    public int version;

    /// <summary>The slot of the transform's copy of its world in <see cref="WorldMirror"/> (−1: none), read instead of the transform while it is up to date.</summary>
    public int mirror;
    public KeptDrawKind kind;
    public MaterialLook material;

    // Flipped in x, in y, culled, corners kept: one byte, so that an entry fits in 48 bytes.
    byte _flags;

    public readonly bool flipX => (_flags & 1) != 0;
    public readonly bool flipY => (_flags & 2) != 0;
    public readonly bool cull => (_flags & 4) != 0;

    /// <summary>The slot's <see cref="DrawingRegistry.keptQuad"/> holds the corners for the transform at <see cref="version"/>.</summary>
    public bool corners
    {
        readonly get => (_flags & 8) != 0;
        set => _flags = ByteFlags.With(_flags, 8, value);
    }

    /// <summary>Keeps a quad renderer's state: its kind, transform and sprite, its tint and look, whether it is culled and flipped.</summary>
    public void Keep(KeptDrawKind kind, Transform t, Sprite sp, in Color color, float brightness, MaterialLook material, bool cull,
        bool flipX = false, bool flipY = false)
    {
        transform = t;
        sprite = sp;
        this.color = color;
        this.brightness = brightness;
        this.material = material;
        _flags = (byte)((flipX ? 1 : 0) | (flipY ? 2 : 0) | (cull ? 4 : 0));
        // The pass works the corners out when it first places the entry, and keeps them once the quad stood still.
        version = -1;
        mirror = -1;
        this.kind = kind;
    }
}

/// <summary>A kept quad's corners and culling bounds (see <see cref="DrawingRegistry.keptQuad"/>).</summary>
internal struct KeptQuad
{
    public Vector2 q0, q1, q2, q3;
    public Rect bounds;
}
