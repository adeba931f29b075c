using System.Runtime.InteropServices;

namespace Lawnguard.Engine;

/// <summary>The sorting roots (sorting groups, canvases) around a renderer, outermost first; at most three are kept.</summary>
internal struct SortingChain
{
    public const int Max = 3;

    public ISortingRoot? r0, r1, r2;
    public int i0, i1, i2;
    public int count;

    public void Push(ISortingRoot root, int index)
    {
        switch (count)
        {
            case 0: r0 = root; i0 = index; break;
            case 1: r1 = root; i1 = index; break;
            case 2: r2 = root; i2 = index; break;
            default: return; // deeper groups sort as part of the innermost one kept
        }
        count++;
    }

    /// <summary>The outermost root that is switched on, or null.</summary>
    public readonly ISortingRoot? top =>
        count > 0 && r0!.isActiveAndEnabled ? r0
        : count > 1 && r1!.isActiveAndEnabled ? r1
        : count > 2 && r2!.isActiveAndEnabled ? r2
        : null;
}

/// <summary>
/// Builds the frame's sorted <see cref="DrawList"/> in the Draw stage: collects the active renderers, leaves out
/// those outside the camera's view, applies sprite masks, sorts by (sorting unit, sorting layer, order in layer,
/// hierarchy order) and lets each renderer emit its items. The host reads <see cref="list"/> after the frame.
/// </summary>
/// <remarks>
/// Hierarchy order is the depth-first position of the renderer among all objects, switched off ones included
/// (components of one object in their order). It is worked out, together with the sorting roots around each
/// renderer, only when the hierarchy or its sorting roots change; a renderer switched on or off (a pooled object)
/// keeps its place and costs no walk. The sorted order is kept from frame to frame: each build drops the renderers
/// that went away, sorts only those that came or whose keys changed, and merges them into the rest, so a steady
/// scene costs one pass over its active renderers and allocates nothing. What a quad renderer draws (transform,
/// sprite, corners, tint, look) is kept beside the order by its slot, and the pass places it from there, reading
/// only its transform, until something it draws changes (each such change tells the registry).
/// </remarks>
public sealed class DrawingSystem : EngineSystem
{
    // The sorting keys of an entry: those of the switched-on sorting roots around its renderer, outermost first, then
    // its own (the rest 0).
    struct SortKey
    {
        public ulong k0, k1, k2, k3;

        public readonly int CompareTo(in SortKey o)
        {
            if (k0 != o.k0)
            {
                return k0 < o.k0 ? -1 : 1;
            }
            if (k1 != o.k1)
            {
                return k1 < o.k1 ? -1 : 1;
            }
            if (k2 != o.k2)
            {
                return k2 < o.k2 ? -1 : 1;
            }
            if (k3 != o.k3)
            {
                return k3 < o.k3 ? -1 : 1;
            }
            return 0;
        }
    }

    // An entry of the kept order holds its renderer by a slot of the renderer table, not by reference, and its keys lie
    // by that slot too (in _keys): the order is copied whole at every merge, and an entry of two numbers is copied as
    // a fifth of the memory an entry with its keys would take, with no write barrier and no card marking.
    struct Ordered
    {
        public int slot;

        // The renderer's handle: whether the slot is the renderer's own is read from the handle's table, not from the
        // renderer.
        public int handle;
    }

    // A renderer placed anew, with its keys: sorted among the others placed anew before they are merged into the order.
    struct Entry : IComparable<Entry>
    {
        public SortKey key;
        public int slot;
        public int handle;

        public readonly int CompareTo(Entry o) => key.CompareTo(o.key);

        public readonly Ordered ordered => new() { slot = slot, handle = handle };
    }

    // A slot of the renderer table holds its renderer inside a struct: a reference stored into an array of a class
    // type is checked against the array's element type, which reads the renderer's type word (a wait on each renderer
    // for a renumbering that otherwise reads none); one stored into a struct is not.
    struct Held
    {
        public Renderer? renderer;
    }

    struct MaskInfo
    {
        public SpriteMask mask;
        public Rect rect;
        public ISortingRoot? top;
    }

    // How far ahead of the pass each load is asked for (see PrefetchAhead): the kept entry, what placing reads (the
    // transform), asked for a group of entries at a time, and the parent of a transform to be refreshed.
    const int KeptAhead = 16;
    const int PlacingAhead = 6;
    const int PlacingGroup = 8;
    const int ParentAhead = 4;

    // The renderers of the entries, by slot (null: free), and the free slots.
    Held[] _slots = new Held[1024];
    int _slotHigh;
    int[] _free = new int[256];
    int _freeCount;
    // The renderers' handles into DrawingRegistry.slotOf: the next never given, and those given back.
    int _handleHigh;
    int[] _freeHandles = new int[256];
    int _freeHandleCount;
    // The pass reads the kept state by slot, in draw order: with the slots numbered in that order it walks the array
    // from front to back. Entries placed anew take any free slot; once a quarter of the order is out of place the
    // slots are numbered again (which costs about a pass, so not more often). The spare tables take the renumbering.
    int _outOfPlace;
    Held[] _spareSlots = [];
    KeptDraw[] _spareKept = [];
    Matrix3x2[] _spareLocal = [];
    KeptQuad[] _spareQuad = [];
    // Scratch of a renumbering: the new slot of each old one.
    int[] _newSlot = [];

    // The kept order: every registered renderer, sorted by the keys stored by its slot.
    Ordered[] _order = new Ordered[1024];
    int _orderCount;
    // The keys of the entry in each slot of the renderer table, as the order was sorted by them; read only where an
    // entry placed anew is put among the others.
    SortKey[] _keys = new SortKey[1024];
    SortKey[] _spareKeys = [];
    // Scratch of a build: the spare buffer a merge writes into, the renderers that moved or came, and the place in the
    // order before which each of those goes. A level's wave brings a thousand renderers and more in one frame (some
    // thirty zombies of thirty parts each, with their effects): room for two thousand from the start, so that the
    // crowd's first frame does not grow the lists in the middle of play.
    Ordered[] _kept = new Ordered[1024];
    Entry[] _moved = new Entry[2048];
    int[] _insertAt = new int[2048];
    int _movedCount;
    int _placed, _drawn, _culled;
    MaskInfo[] _masks = new MaskInfo[8];
    int _maskCount;
    int _walkedHierarchy = -1;
    int _walkStamp;
    int _seq;

    /// <summary>The system of the running scene (created on first use).</summary>
    public static DrawingSystem current => Scene.GetSystem<DrawingSystem>();

    /// <summary>After everything else in the Draw stage.</summary>
    public override int order => 1000;

    public DrawingSystem() => DrawingRegistry.StartReading();

    /// <summary>The list built by the last <see cref="Build"/>.</summary>
    public DrawList list { get; } = new();

    /// <summary>Build the list in every frame's Draw stage (on by default; a headless run that never draws may switch it off).</summary>
    public bool buildEachFrame { get; set; } = true;

    /// <summary>
    /// Let renderers that can cull and emit in one step, reusing the geometry they kept while nothing it depends on
    /// changed (on by default; off, every renderer takes the general path, which the engine's tests compare against).
    /// </summary>
    public bool reuseGeometry { get; set; } = true;

    /// <summary>Active renderers seen by the last build.</summary>
    public int rendererCount { get; private set; }

    /// <summary>Renderers emitted by the last build.</summary>
    public int drawnCount { get; private set; }

    /// <summary>Renderers left out by the last build (outside the view, or hidden by a mask).</summary>
    public int culledCount { get; private set; }

    /// <summary>Renderers the last build had to place anew (they came, or their sorting keys changed).</summary>
    public int resortedCount { get; private set; }

    /// <summary>Hierarchy walks since the scene started (each works out every renderer's hierarchy order).</summary>
    public int walks { get; private set; }

    /// <summary>Times the slots were numbered again in draw order since the scene started.</summary>
    internal int renumbers { get; private set; }

    /// <summary>Real time the last <see cref="Build"/> took, in seconds (the host's frame-time display shows it).</summary>
    public double lastBuildSeconds { get; private set; }

    protected internal override void Draw()
    {
        if (buildEachFrame)
        {
            Build();
        }
        else
        {
            DrawingRegistry.LetQueuedGo();
        }
    }

    protected internal override void Reset()
    {
        list.Clear();
        Forget();
        Array.Clear(_masks);
        _maskCount = 0;
        walks = 0;
        renumbers = 0;
    }

    /// <summary>Drops the kept order and hierarchy positions, so that the next build starts from scratch.</summary>
    internal void Forget()
    {
        for (int i = 0; i < _orderCount; i++)
        {
            var r = _slots[_order[i].slot].renderer!;
            r.inDrawOrder = false;
            r.rekey = false;
        }
        for (int i = 0; i < _slotHigh; i++)
        {
            if (_slots[i].renderer is { } r)
            {
                r.drawHandle = -1;
            }
        }
        Array.Fill(DrawingRegistry.slotOf, -1, 0, Math.Min(_handleHigh, DrawingRegistry.slotOf.Length));
        _handleHigh = 0;
        _freeHandleCount = 0;
        Array.Clear(_slots, 0, _slotHigh);
        Array.Clear(DrawingRegistry.kept, 0, Math.Min(_slotHigh, DrawingRegistry.kept.Length));
        _slotHigh = 0;
        _freeCount = 0;
        _outOfPlace = 0;
        var all = DrawingRegistry.renderers;
        for (int i = 0; i < all.Count; i++)
        {
            all[i].inDrawOrder = false;
            all[i].rekey = false;
        }
        DrawingRegistry.rekeyed.Clear();
        // Every active renderer comes again in the next build.
        DrawingRegistry.added.Clear();
        DrawingRegistry.addedOverflow = all.Count > 0;
        DrawingRegistry.rekeyedRoots.Clear();
        DrawingRegistry.ForgetPlaced();
        _orderCount = 0;
        _movedCount = 0;
        _walkedHierarchy = -1;
        DrawingRegistry.keysChanged = true;
    }

    /// <summary>Builds the frame's draw list now and returns it.</summary>
    public DrawList Build()
    {
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        list.Clear();
        var cam = Camera.main;
        Rect view;
        if (cam != null)
        {
            list.view = new ViewInfo { center = cam.viewCenter, halfHeight = cam.orthographicSize, background = cam.backgroundColor };
            view = cam.worldRect;
            view.position += cam.shakeOffset;
        }
        else
        {
            list.view = new ViewInfo { center = Vector2.Zero, halfHeight = 5f, background = Color.black };
            float w = 5f * Screen.width / Math.Max(1, Screen.height);
            view = new Rect(-w, -5f, 2 * w, 10f);
        }
        // A little slack so that edges do not pop in and out.
        float margin = view.height * 0.02f;
        view = new Rect(view.x - margin, view.y - margin, view.width + 2 * margin, view.height + 2 * margin);

        UpdateOrder();
        CollectMasks();

        // One pass in the kept order: renderers that went away drop out, those placed anew (sorted apart) are
        // merged in, and each is emitted as it is placed in the order kept for the next frame. With none placed
        // anew the order closes up where it lies (nothing is written until one drops out); otherwise it is merged
        // into the spare buffer.
        _placed = _drawn = _culled = 0;
        if (_movedCount == 0)
        {
            PlaceInPlace(view);
        }
        else
        {
            PlaceMerged(view);
        }
        if (_outOfPlace * 4 > _orderCount)
        {
            Renumber();
        }
        int n = _drawn, culled = _culled;
        rendererCount = n + culled;
        drawnCount = n;
        culledCount = culled;
        lastBuildSeconds = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalSeconds;
        return list;
    }

    /// <summary>The pass when no renderer is placed anew: the kept order closes up over those that went away.</summary>
    void PlaceInPlace(Rect view)
    {
        var order = _order;
        var slots = _slots;
        var kept = DrawingRegistry.kept;
        bool reuse = reuseGeometry;
        int count = _orderCount;
        // Entries that stay are moved up in runs, each run at once when the next one that went away ends it.
        int placed = 0, run = 0;
        for (int k = 0; k < count; k++)
        {
            PrefetchAhead(order, slots, kept, k, count);
            int slot = order[k].slot;
            ref var q = ref kept[slot];
            if (q.kind != KeptDrawKind.None && reuse)
            {
                // Still on, its keys as they were and nothing it draws changed: placed from what was kept.
                PlaceKept(ref q, slot, view);
                continue;
            }
            var r = slots[slot].renderer!;
            if (r.registryIndex < 0)
            {
                r.inDrawOrder = false;
                r.rekey = false;
                FreeSlot(slot);
                placed = CopyRun(order, run, k, order, placed);
                run = k + 1;
                continue;
            }
            // No renderer is flagged for new keys here: flagged ones are always among the moved.
            PlaceAndKeep(r, slot, view);
        }
        placed = CopyRun(order, run, count, order, placed);
        _placed = placed;
        _orderCount = placed;
    }

    /// <summary>The pass with renderers placed anew: the kept order and the moved ones merge into the spare buffer.</summary>
    void PlaceMerged(Rect view)
    {
        int total = _orderCount + _movedCount;
        if (_kept.Length < total)
        {
            _kept = new Ordered[Math.Max(total, _kept.Length * 2)];
        }
        FindInsertions();
        var insertAt = _insertAt;
        int m = 0;
        var order = _order;
        var into = _kept;
        var moved = _moved;
        var slots = _slots;
        var kept = DrawingRegistry.kept;
        bool reuse = reuseGeometry;
        int count = _orderCount, movedCount = _movedCount;
        // Entries that stay are copied in runs, each run at once when a moved entry or one that left ends it.
        int placed = 0, run = 0;
        for (int k = 0; k < count; k++)
        {
            PrefetchAhead(order, slots, kept, k, count);
            ref var e = ref order[k];
            ref var q = ref kept[e.slot];
            Renderer? r = null;
            if (q.kind == KeptDrawKind.None || !reuse)
            {
                r = slots[e.slot].renderer!;
                if (r.registryIndex < 0 || r.rekey)
                {
                    // Gone, or its fresh entry (in a slot of its own) is among the moved ones.
                    if (r.registryIndex < 0)
                    {
                        r.inDrawOrder = false;
                    }
                    r.rekey = false;
                    FreeSlot(e.slot);
                    placed = CopyRun(order, run, k, into, placed);
                    run = k + 1;
                    continue;
                }
            }
            if (m < movedCount && insertAt[m] <= k)
            {
                placed = CopyRun(order, run, k, into, placed);
                run = k;
                do
                {
                    ref var n = ref moved[m++];
                    into[placed++] = n.ordered;
                    PlaceAndKeep(slots[n.slot].renderer!, n.slot, view);
                }
                while (m < movedCount && insertAt[m] <= k);
            }
            if (r == null)
            {
                PlaceKept(ref q, e.slot, view);
            }
            else
            {
                PlaceAndKeep(r, e.slot, view);
            }
        }
        placed = CopyRun(order, run, count, into, placed);
        while (m < movedCount)
        {
            ref var n = ref moved[m++];
            into[placed++] = n.ordered;
            PlaceAndKeep(slots[n.slot].renderer!, n.slot, view);
        }
        _placed = placed;
        (_order, _kept) = (_kept, _order);
        _orderCount = placed;
        _movedCount = 0;
    }

    /// <summary>
    /// For each renderer placed anew, in their sorted order, the place in the kept order before which it goes: after
    /// every entry whose keys are not above its own (those that are to leave included: they leave wherever they lie).
    /// </summary>
    void FindInsertions()
    {
        int movedCount = _movedCount;
        if (_insertAt.Length < movedCount)
        {
            _insertAt = new int[Math.Max(movedCount, _insertAt.Length * 2)];
        }
        var order = _order;
        var keys = _keys;
        int lo = 0, count = _orderCount;
        for (int m = 0; m < movedCount; m++)
        {
            ref readonly var key = ref _moved[m].key;
            // The moved ones are sorted, so each search starts where the last one ended.
            int hi = count;
            while (lo < hi)
            {
                int mid = (int)((uint)(lo + hi) >> 1);
                if (key.CompareTo(keys[order[mid].slot]) < 0)
                {
                    hi = mid;
                }
                else
                {
                    lo = mid + 1;
                }
            }
            _insertAt[m] = lo;
        }
    }

    /// <summary>Copies the run of entries [<paramref name="from"/>, <paramref name="to"/>) of the order to <paramref name="into"/> at <paramref name="placed"/> (one block move, not an entry at a time); the new count placed.</summary>
    static int CopyRun(Ordered[] order, int from, int to, Ordered[] into, int placed)
    {
        // Within one buffer a run that has not moved stays where it is.
        if (to > from && (into != order || from != placed))
        {
            Array.Copy(order, from, into, placed, to - from);
        }
        return placed + (to - from);
    }

    /// <summary>
    /// The entries' kept state and transforms (or, where nothing is kept, the renderers) lie apart: their loads are
    /// asked for ahead, each step once the one before has arrived.
    /// </summary>
    /// <remarks>
    /// The transforms are asked for eight entries at a time, not one entry each step: on a crowded board the pass
    /// waited at the hint itself (most likely the walk that finds a transform's page, which a hint must finish before
    /// the loop goes on), however far ahead it was given. Eight hints given together wait for their pages side by
    /// side, and the kept entries they read are asked for far enough ahead to be there.
    /// </remarks>
    static void PrefetchAhead(Ordered[] order, Held[] slots, KeptDraw[] kept, int k, int count)
    {
        if (k + KeptAhead < count)
        {
            Prefetch.Entry(kept, order[k + KeptAhead].slot);
        }
        if ((k & (PlacingGroup - 1)) == 0)
        {
            int end = Math.Min(k + PlacingAhead + PlacingGroup, count);
            for (int i = k + PlacingAhead; i < end; i++)
            {
                PrefetchPlacing(slots, kept, order[i].slot);
            }
        }
        if (k + ParentAhead < count)
        {
            int slot = order[k + ParentAhead].slot;
            ref var q = ref kept[slot];
            var t = q.kind != KeptDrawKind.None ? q.transform : slots[slot].renderer!.attachedTransform;
            if (q.kind != KeptDrawKind.None && WorldMirror.Fresh(q.mirror))
            {
                // Its copy is read, not the transform.
                t = null;
            }
            // Only a transform whose world is to be worked out again, or not yet checked against the moves above it
            // since the last move anywhere, reads its parent: the parent's lines are asked for then only, and take no
            // room among the loads in flight otherwise.
            if (t != null && t.worldStale)
            {
                var parent = t.parent;
                Transform.PrefetchWorld(parent);
                // Refreshing a moved quad's world calls on its parent, whose type word the call checks first: that line
                // lies apart from the world's in three parents of four, and waiting on it held up the pass.
                Prefetch.Lines(parent, 0);
            }
        }
    }

    /// <summary>Asks for what placing the entry in <paramref name="slot"/> reads: its transform and the kept corners or placement, or the renderer itself.</summary>
    static void PrefetchPlacing(Held[] slots, KeptDraw[] kept, int slot)
    {
        ref var q = ref kept[slot];
        if (q.kind != KeptDrawKind.None)
        {
            // Corners kept: it stood still last frame and most likely still does, and only its check and world are
            // read. Otherwise it moved, most likely moves again, and working its world out reads on to its local values.
            if (WorldMirror.Fresh(q.mirror))
            {
                // Its copy of the world is read instead of the transform. A stale one (its transform moved since it
                // last worked its world out) has the transform read, as one without a copy.
                Prefetch.Entry(WorldMirror.entries, q.mirror);
                if (q.corners)
                {
                    Prefetch.Entry(DrawingRegistry.keptQuad, slot);
                }
            }
            else if (q.corners)
            {
                Transform.PrefetchPlacing(q.transform);
                Prefetch.Entry(DrawingRegistry.keptQuad, slot);
            }
            else
            {
                Transform.PrefetchMoving(q.transform);
            }
            if (q.kind is KeptDrawKind.Shadow or KeptDrawKind.Child)
            {
                Prefetch.Entry(DrawingRegistry.keptLocal, slot);
            }
        }
        else
        {
            var r = slots[slot].renderer!;
            Prefetch.Lines(r, 4);
            Transform.PrefetchMoving(r.attachedTransform);
        }
    }

    /// <summary>Places a renderer from what was kept of it: the quad its renderer would emit, corners worked out again when its transform moved.</summary>
    void PlaceKept(ref KeptDraw q, int slot, Rect view)
    {
        var t = q.transform!;
        // Most kept quads read their transform's copy in the mirror, side by side with the others', not the transform.
        bool copied = WorldMirror.Version(ref q.mirror, t, out int version, out var world);
        KeptQuad c;
        if (q.corners && q.version == version)
        {
            c = DrawingRegistry.keptQuad[slot];
        }
        else
        {
            if (!copied)
            {
                // Stale (it moved since it last worked its world out), or none: working it out here writes the copy.
                world = t.localToWorldMatrix;
            }
            if (q.kind == KeptDrawKind.Sprite)
            {
                SpriteRenderer.Quad(world, q.sprite!, q.flipX, q.flipY, out c.q0, out c.q1, out c.q2, out c.q3, out c.bounds);
            }
            else if (q.kind == KeptDrawKind.Child)
            {
                SpriteRenderer.Quad(Transform.Product(DrawingRegistry.keptLocal[slot], world), q.sprite!, q.flipX, q.flipY,
                    out c.q0, out c.q1, out c.q2, out c.q3, out c.bounds);
            }
            else
            {
                GroundShadow.Quad(DrawingRegistry.keptLocal[slot] * world, q.sprite!, out c.q0, out c.q1, out c.q2, out c.q3, out c.bounds);
            }
            // Still since the last frame: kept for the frames it stays so. Moved: most likely it moves again.
            q.corners = q.version == version;
            if (q.corners)
            {
                DrawingRegistry.keptQuad[slot] = c;
            }
            q.version = version;
        }
        if (q.cull && !Visible(c.bounds, view))
        {
            _culled++;
            return;
        }
        if (q.color.a > 0)
        {
            DrawMath.AddQuad(list, c.q0, c.q1, c.q2, c.q3, Vector2.Zero, Vector2.One, q.sprite, q.color, q.material, q.brightness, -1);
        }
        _drawn++;
    }

    /// <summary>Places a renderer read from itself, and keeps what it draws for the next frames where it can.</summary>
    void PlaceAndKeep(Renderer r, int slot, Rect view)
    {
        Place(r, view);
        if (reuseGeometry && Owns(r, slot) && r.isActiveAndEnabled && r.registryIndex >= 0 && !r.rekey)
        {
            ref var q = ref DrawingRegistry.kept[slot];
            bool keeps;
            try
            {
                keeps = r.KeepDraw(ref q, ref DrawingRegistry.keptLocal[slot]);
            }
            catch (Exception)
            {
                // Placing it has just met and logged the same fault: nothing is kept, and it is read again next frame.
                keeps = false;
            }
            if (!keeps)
            {
                q = default;
            }
            else
            {
                q.mirror = WorldMirror.For(q.transform!);
            }
        }
    }

    /// <summary>Whether <paramref name="slot"/> is the one the renderer's own entry holds (not an entry it left behind).</summary>
    static bool Owns(Renderer r, int slot) => r.drawHandle >= 0 && DrawingRegistry.slotOf[r.drawHandle] == slot;

    /// <summary>
    /// An entry of <paramref name="r"/> with its keys, in a slot of the renderer table of its own, by which its keys are
    /// stored too (where the order is compared with it once it is merged in).
    /// </summary>
    Entry NewEntry(Renderer r)
    {
        var e = new Entry { slot = TakeSlot(r), handle = r.drawHandle };
        Keys(r, ref e.key);
        _keys[e.slot] = e.key;
        return e;
    }

    /// <summary>A slot of the renderer table for an entry of <paramref name="r"/>, which becomes the renderer's own.</summary>
    int TakeSlot(Renderer r)
    {
        int slot;
        if (_freeCount > 0)
        {
            slot = _free[--_freeCount];
        }
        else
        {
            if (_slotHigh == _slots.Length)
            {
                Array.Resize(ref _slots, TableGrowth.Next(_slots.Length));
            }
            if (_slotHigh == _keys.Length)
            {
                Array.Resize(ref _keys, TableGrowth.Next(_keys.Length));
            }
            if (_slotHigh == DrawingRegistry.kept.Length)
            {
                Array.Resize(ref DrawingRegistry.kept, TableGrowth.Next(DrawingRegistry.kept.Length));
            }
            if (_slotHigh == DrawingRegistry.keptLocal.Length)
            {
                Array.Resize(ref DrawingRegistry.keptLocal, TableGrowth.Next(DrawingRegistry.keptLocal.Length));
            }
            if (_slotHigh == DrawingRegistry.keptQuad.Length)
            {
                Array.Resize(ref DrawingRegistry.keptQuad, TableGrowth.Next(DrawingRegistry.keptQuad.Length));
            }
            slot = _slotHigh++;
        }
        _slots[slot].renderer = r;
        DrawingRegistry.kept[slot] = default;
        int h = r.drawHandle;
        if (h < 0)
        {
            if (_freeHandleCount > 0)
            {
                h = _freeHandles[--_freeHandleCount];
            }
            else
            {
                if (_handleHigh == DrawingRegistry.slotOf.Length)
                {
                    int old = DrawingRegistry.slotOf.Length;
                    Array.Resize(ref DrawingRegistry.slotOf, TableGrowth.Next(old));
                    Array.Fill(DrawingRegistry.slotOf, -1, old, DrawingRegistry.slotOf.Length - old);
                }
                if (_handleHigh == _freeHandles.Length)
                {
                    // Room for every handle given: giving one back never grows the list.
                    Array.Resize(ref _freeHandles, TableGrowth.Next(_freeHandles.Length));
                }
                h = _handleHigh++;
            }
            r.drawHandle = h;
        }
        DrawingRegistry.slotOf[h] = slot;
        return slot;
    }

    /// <summary>
    /// Numbers the slots in draw order (after a pass, when every entry of the order is its renderer's own and every
    /// other slot is free): the kept state moves with them, and each renderer's handle is given its new slot.
    /// </summary>
    // Called once in a few hundred frames, it would run unoptimised for most of a session: compiled optimised at once.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    void Renumber()
    {
        var slots = _slots;
        var kept = DrawingRegistry.kept;
        if (_spareSlots.Length != slots.Length)
        {
            _spareSlots = new Held[slots.Length];
        }
        if (_spareKept.Length != kept.Length)
        {
            _spareKept = new KeptDraw[kept.Length];
        }
        var local = DrawingRegistry.keptLocal;
        if (_spareLocal.Length != local.Length)
        {
            _spareLocal = new Matrix3x2[local.Length];
        }
        var quad = DrawingRegistry.keptQuad;
        if (_spareQuad.Length != quad.Length)
        {
            _spareQuad = new KeptQuad[quad.Length];
        }
        if (_newSlot.Length < _slotHigh)
        {
            _newSlot = new int[slots.Length];
        }
        var keys = _keys;
        if (_spareKeys.Length != keys.Length)
        {
            _spareKeys = new SortKey[keys.Length];
        }
        var intoKeys = _spareKeys;
        var intoQuad = _spareQuad;
        var intoSlots = _spareSlots;
        var intoKept = _spareKept;
        var intoLocal = _spareLocal;
        var order = _order;
        var slotOf = DrawingRegistry.slotOf;
        var newSlot = _newSlot;
        int count = _orderCount, high = _slotHigh;
        // Where each old slot goes (int.MinValue: free; k, or ~k when it is not the renderer's own and keeps nothing). The
        // tables are then read from front to back, old slot by old slot, and written at random: a read that misses
        // holds the pass up, a write does not.
        Array.Fill(newSlot, int.MinValue, 0, high);
        for (int k = 0; k < count; k++)
        {
            ref var e = ref order[k];
            newSlot[e.slot] = slotOf[e.handle] == e.slot ? k : ~k;
        }
        for (int k = 0; k < count; k++)
        {
            ref var e = ref order[k];
            if (newSlot[e.slot] >= 0)
            {
                slotOf[e.handle] = k;
            }
            e.slot = k;
        }
        for (int old = 0; old < high; old++)
        {
            int k = newSlot[old];
            if (k == int.MinValue)
            {
                continue;
            }
            bool own = k >= 0;
            if (!own)
            {
                k = ~k;
            }
            intoSlots[k] = slots[old];
            intoKeys[k] = keys[old];
            if (!own)
            {
                // Not the renderer's own slot: nothing kept, so that the pass reads the renderer itself.
                intoKept[k] = default;
            }
            else
            {
                ref var q = ref intoKept[k];
                q = kept[old];
                if (q.kind != KeptDrawKind.None && q.corners)
                {
                    intoQuad[k] = quad[old];
                }
                if (q.kind is KeptDrawKind.Shadow or KeptDrawKind.Child)
                {
                    intoLocal[k] = local[old];
                }
            }
            // The old tables hold no renderer, transform or sprite any more; they are the spares of the next one.
            slots[old] = default;
            kept[old] = default;
        }
        _spareSlots = slots;
        _spareKept = kept;
        _spareLocal = local;
        _spareQuad = quad;
        _spareKeys = keys;
        _keys = intoKeys;
        _slots = intoSlots;
        DrawingRegistry.kept = intoKept;
        DrawingRegistry.keptLocal = intoLocal;
        DrawingRegistry.keptQuad = intoQuad;
        _slotHigh = count;
        _freeCount = 0;
        _outOfPlace = 0;
        renumbers++;
    }

    /// <summary>Gives back the slot of an entry that left the order (the renderer is no longer held by it).</summary>
    void FreeSlot(int slot)
    {
        var r = _slots[slot].renderer;
        if (r != null && Owns(r, slot))
        {
            // Its own entry left: the renderer is out of the order, and its handle is given back.
            int h = r.drawHandle;
            DrawingRegistry.slotOf[h] = -1;
            r.drawHandle = -1;
            _freeHandles[_freeHandleCount++] = h;
        }
        _slots[slot].renderer = null;
        DrawingRegistry.kept[slot] = default;
        if (_freeCount == _free.Length)
        {
            Array.Resize(ref _free, _free.Length * 2);
        }
        _free[_freeCount++] = slot;
    }
    /// <summary>
    /// Brings the kept order up to date: renderers that went away leave it, those that came or whose keys changed
    /// are sorted among themselves and merged into the others, which are still in order.
    /// </summary>
    void UpdateOrder()
    {
        var added = DrawingRegistry.added;
        if (DrawingRegistry.addedOverflow)
        {
            DrawingRegistry.addedOverflow = false;
            added.Clear();
            var all = DrawingRegistry.renderers;
            for (int i = 0; i < all.Count; i++)
            {
                if (!all[i].inDrawOrder)
                {
                    added.Add(all[i]);
                }
            }
        }
        bool walk = _walkedHierarchy < 0;
        if (!walk && (_walkedHierarchy != Transform.hierarchyVersion || DrawingRegistry.placed.Count > 0 || DrawingRegistry.placedOverflow))
        {
            // Objects that came or moved are numbered between their neighbours; only when they do not fit (or too
            // many came) is the whole hierarchy walked again.
            walk = !NumberPlaced();
        }
        for (int i = 0; i < added.Count && !walk; i++)
        {
            // A renderer added to an object the last walk saw has no hierarchy position yet.
            walk = added[i].walkStamp != _walkStamp;
        }
        if (walk)
        {
            Walk();
        }
        bool rekey = walk || DrawingRegistry.keysChanged;
        var roots = DrawingRegistry.rekeyedRoots;
        if (!rekey)
        {
            for (int i = 0; i < roots.Count; i++)
            {
                MarkForRekey(roots[i]);
            }
        }
        roots.Clear();
        var rekeyed = DrawingRegistry.rekeyed;
        if (rekey)
        {
            Rekey(added);
            return;
        }
        if (_moved.Length < rekeyed.Count + added.Count)
        {
            _moved = new Entry[Math.Max(rekeyed.Count + added.Count, _moved.Length * 2)];
        }
        int moved = 0;
        for (int i = 0; i < rekeyed.Count; i++)
        {
            var r = rekeyed[i];
            if (r.rekey && r.inDrawOrder && r.registryIndex >= 0)
            {
                // Stays flagged so that the pass skips its old entry (and frees that entry's slot).
                _moved[moved++] = NewEntry(r);
            }
            else if (!r.inDrawOrder)
            {
                r.rekey = false;
            }
        }
        rekeyed.Clear();
        moved = TakeAdded(added, moved);
        if (moved > 1)
        {
            Array.Sort(_moved, 0, moved);
        }
        _movedCount = moved;
        resortedCount = moved;
        _outOfPlace += moved;
    }

    /// <summary>Puts the renderers that came (and are still on) among the moved ones from <paramref name="moved"/> on.</summary>
    int TakeAdded(List<Renderer> added, int moved)
    {
        for (int i = 0; i < added.Count; i++)
        {
            var r = added[i];
            if (r.registryIndex < 0 || r.inDrawOrder)
            {
                continue;
            }
            r.inDrawOrder = true;
            r.rekey = false;
            _moved[moved++] = NewEntry(r);
        }
        added.Clear();
        return moved;
    }

    /// <summary>
    /// Works out every kept renderer's keys again (after a walk, or when any key may have changed) and sorts those
    /// whose keys changed, with the newly come, into the rest.
    /// </summary>
    void Rekey(List<Renderer> added)
    {
        DrawingRegistry.keysChanged = false;
        DrawingRegistry.rekeyed.Clear();
        int capacity = _orderCount + added.Count;
        if (_moved.Length < capacity)
        {
            _moved = new Entry[Math.Max(capacity, _moved.Length * 2)];
        }
        // The renderers that stay close up in place with their fresh keys.
        int live = 0;
        for (int k = 0; k < _orderCount; k++)
        {
            int slot = _order[k].slot;
            var r = _slots[slot].renderer!;
            r.rekey = false;
            if (r.registryIndex < 0)
            {
                r.inDrawOrder = false;
                FreeSlot(slot);
                continue;
            }
            Keys(r, ref _keys[slot]);
            _order[live++] = _order[k];
        }
        // Those still in order by their fresh keys stay where they are: an object put into the hierarchy numbers every
        // renderer after it one place on, which changes their keys but not their order. Only an entry out of order
        // with its neighbours (its keys moved it past them) is sorted anew with the newly come, and merged in.
        int kept = 0, moved = 0;
        var keys = _keys;
        for (int k = 0; k < live; k++)
        {
            var e = _order[k];
            ref readonly var key = ref keys[e.slot];
            if ((kept == 0 || keys[_order[kept - 1].slot].CompareTo(key) <= 0)
                && (k + 1 == live || key.CompareTo(keys[_order[k + 1].slot]) <= 0))
            {
                _order[kept++] = e;
            }
            else
            {
                _moved[moved++] = new Entry { key = key, slot = e.slot, handle = e.handle };
            }
        }
        moved = TakeAdded(added, moved);
        resortedCount = moved;
        _outOfPlace += moved;
        int total = kept + moved;
        if (moved > 0)
        {
            Array.Sort(_moved, 0, moved);
            if (_kept.Length < total)
            {
                _kept = new Ordered[Math.Max(total, _kept.Length * 2)];
            }
            Merge(kept, moved);
            // The merged order is in the spare buffer: swap the two.
            (_order, _kept) = (_kept, _order);
        }
        _orderCount = total;
    }

    /// <summary>Marks the kept renderers below a sorting group whose keys changed (the group's own object included).</summary>
    static void MarkForRekey(Transform t)
    {
        if (t.destroyed)
        {
            return;
        }
        var comps = t.gameObject.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Renderer r)
            {
                DrawingRegistry.Rekey(r);
            }
        }
        var children = t.children;
        for (int i = 0; i < children.Count; i++)
        {
            MarkForRekey(children[i]);
        }
    }

    /// <summary>Merges the kept run at the head of the order with the sorted moved ones into the spare buffer.</summary>
    void Merge(int kept, int moved)
    {
        int a = 0, b = 0, o = 0;
        var order = _order;
        var into = _kept;
        var keys = _keys;
        while (a < kept && b < moved)
        {
            into[o++] = _moved[b].key.CompareTo(keys[order[a].slot]) < 0 ? _moved[b++].ordered : order[a++];
        }
        while (a < kept)
        {
            into[o++] = order[a++];
        }
        while (b < moved)
        {
            into[o++] = _moved[b++].ordered;
        }
    }

    /// <summary>Emits a renderer just placed in the kept order, unless it is off, culled or masked away.</summary>
    void Place(Renderer r, Rect view)
    {
        if (!r.isActiveAndEnabled)
        {
            return;
        }
        if (reuseGeometry)
        {
            int quick;
            try
            {
                quick = r.PlaceQuick(list, view);
            }
            catch (Exception ex)
            {
                Debug.LogException(ex);
                quick = 1;
            }
            if (quick >= 0)
            {
                if (quick == 0)
                {
                    _culled++;
                }
                else
                {
                    _drawn++;
                }
                return;
            }
        }
        bool haveBounds = false;
        Rect b = default;
        if (r.allowCulling)
        {
            b = r.bounds;
            haveBounds = true;
            if (!Visible(b, view))
            {
                _culled++;
                return;
            }
        }
        int clip = -1;
        bool clipped = false;
        Rect clipRect = default;
        if (r.maskInteraction != SpriteMaskInteraction.None)
        {
            if (!ApplyMasks(r, haveBounds ? b : r.bounds, out clipRect, out clipped))
            {
                _culled++;
                return;
            }
        }
        if (r.TryGetClip(out var own))
        {
            clipRect = clipped ? clipRect.Intersect(own) : own;
            clipped = true;
        }
        if (clipped)
        {
            clip = AddClip(clipRect);
        }
        _drawn++;
        try
        {
            r.Emit(list, clip);
        }
        catch (Exception ex)
        {
            Debug.LogException(ex);
        }
    }

    internal static bool Visible(Rect b, Rect view)
    {
        if (b.width <= 0 || b.height <= 0)
        {
            return b.xMax >= view.xMin && b.xMin <= view.xMax && b.yMax >= view.yMin && b.yMin <= view.yMax;
        }
        return b.Overlaps(view);
    }

    /// <summary>Packs (layer, order, hierarchy position) so that comparing the numbers compares the keys in that order.</summary>
    static ulong Key(int layer, int order, int index) =>
        ((ulong)(uint)Math.Clamp(layer, 0, 4095) << 52)
        | ((ulong)(uint)(Math.Clamp(order, -524288, 524287) + 524288) << 32)
        | (uint)index;

    static void Keys(Renderer r, ref SortKey e)
    {
        // The keys of the switched-on roots around the renderer, outermost first, then its own; the rest stay 0.
        var ch = r.sortingChain;
        e.k0 = e.k1 = e.k2 = e.k3 = 0;
        int level = 0;
        if (ch.count > 0 && ch.r0!.isActiveAndEnabled)
        {
            Set(ref e, level++, Key(ch.r0.sortingLayerID, ch.r0.sortingOrder, ch.i0));
        }
        if (ch.count > 1 && ch.r1!.isActiveAndEnabled)
        {
            Set(ref e, level++, Key(ch.r1.sortingLayerID, ch.r1.sortingOrder, ch.i1));
        }
        if (ch.count > 2 && ch.r2!.isActiveAndEnabled)
        {
            Set(ref e, level++, Key(ch.r2.sortingLayerID, ch.r2.sortingOrder, ch.i2));
        }
        Set(ref e, level, Key(r.sortingLayerID, r.sortingOrder, r.drawIndex));
    }

    static void Set(ref SortKey e, int level, ulong key)
    {
        switch (level)
        {
            case 0: e.k0 = key; break;
            case 1: e.k1 = key; break;
            case 2: e.k2 = key; break;
            default: e.k3 = key; break;
        }
    }

    int AddClip(Rect r)
    {
        var clips = list.clips;
        for (int i = clips.Count - 1; i >= 0; i--)
        {
            if (clips[i] == r)
            {
                return i;
            }
        }
        clips.Add(r);
        return clips.Count - 1;
    }

    void CollectMasks()
    {
        var masks = DrawingRegistry.masks;
        if (_masks.Length < masks.Count)
        {
            _masks = new MaskInfo[masks.Count * 2];
        }
        _maskCount = 0;
        for (int i = 0; i < masks.Count; i++)
        {
            var m = masks[i];
            if (!m.isActiveAndEnabled)
            {
                continue;
            }
            _masks[_maskCount++] = new MaskInfo { mask = m, rect = m.worldRect, top = m.sortingChain.top };
        }
    }

    /// <summary>False when the masks hide the renderer; otherwise whether it is clipped, and to what.</summary>
    bool ApplyMasks(Renderer r, Rect bounds, out Rect clip, out bool clipped)
    {
        clip = default;
        clipped = false;
        var top = r.sortingChain.top;
        bool inside = r.maskInteraction == SpriteMaskInteraction.VisibleInsideMask;
        for (int i = 0; i < _maskCount; i++)
        {
            ref var mi = ref _masks[i];
            bool acts = mi.mask.isCustomRangeActive ? mi.mask.InRange(r.sortingLayerID, r.sortingOrder) : mi.top == top;
            if (!acts)
            {
                continue;
            }
            if (inside)
            {
                clip = clipped ? DrawMath.Union(clip, mi.rect) : mi.rect;
                clipped = true;
            }
            else if (bounds.xMin >= mi.rect.xMin && bounds.xMax <= mi.rect.xMax && bounds.yMin >= mi.rect.yMin && bounds.yMax <= mi.rect.yMax)
            {
                return false;
            }
        }
        return !inside || clipped;
    }

    // ---- hierarchy walk ----

    void Walk()
    {
        _walkedHierarchy = Transform.hierarchyVersion;
        DrawingRegistry.placed.Clear();
        DrawingRegistry.placedOverflow = false;
        _walkStamp++;
        _epoch = ++s_epochs;
        walks++;
        _seq = 0;
        // Numbers are handed out this far apart, so that objects that come later fit between their neighbours; on a
        // hierarchy too large for that room they come closer (a later one that does not fit walks again).
        long numbers = (long)Scene.objectCount * (1 + EndRoom) + DrawingRegistry.renderers.Count + 1;
        _step = (int)Math.Clamp(int.MaxValue / 2 / numbers, 1, NumberGap);
        _rekeyVisited = false;
        var roots = Scene.roots;
        for (int i = 0; i < roots.Count; i++)
        {
            Visit(roots[i], default);
        }
    }

    // ---- numbering the objects placed since the last build ----

    /// <summary>Room left between two numbers of a walk, for objects that come between them later.</summary>
    const int NumberGap = 256;

    /// <summary>
    /// Numbers left free after an object's children, for each child: new children join at the end of the list, and
    /// a parent that gathers many (a board of shots and zombies) gains them one after another.
    /// </summary>
    const int EndRoom = 2;

    /// <summary>An object placed anew takes at most this share of the gap it goes into, leaving the rest to those that follow it there.</summary>
    const int Share = 4;

    /// <summary>
    /// Room between the numbers of an object placed anew: less than a walk leaves, so that a parent's room at the end
    /// of its children lasts for many newcomers before a walk spreads the numbers out again.
    /// </summary>
    const int PlacedGap = 16;

    // The walk (or numbering) that numbered an object, and the room between two numbers of the current visit.
    int _epoch;
    // Epochs are never handed out twice, not even by another system: numbers a system of an earlier scene left on an
    // object never pass for this one's.
    static int s_epochs;
    int _step = 1;
    // Whether the current visit flags the renderers it numbers that are in the kept order for new keys (it numbers
    // objects placed anew, whose renderers may have been in the order under other numbers).
    bool _rekeyVisited;
    readonly List<Transform> _above = new();

    /// <summary>
    /// Numbers the objects placed in the hierarchy since the last build (and what lies below them) in the gaps
    /// between their neighbours' numbers, which stay as they are, and flags their renderers for new keys. False
    /// when that cannot be done (too many came, or one does not fit its gap): the whole hierarchy is walked then.
    /// </summary>
    bool NumberPlaced()
    {
        var placed = DrawingRegistry.placed;
        if (DrawingRegistry.placedOverflow)
        {
            return false;
        }
        // What was placed is numbered afresh, whatever numbers it had: none of it may stand as a neighbour.
        for (int i = 0; i < placed.Count; i++)
        {
            if (!placed[i].destroyed)
            {
                Unnumber(placed[i]);
            }
        }
        for (int i = 0; i < placed.Count; i++)
        {
            var t = placed[i];
            if (t.destroyed || t.drawEpoch == _epoch || !InNumberedPlace(t))
            {
                // Gone; numbered with one placed above it; below one still to be numbered, or out of the scene.
                continue;
            }
            if (!NumberAt(t))
            {
                return false;
            }
        }
        placed.Clear();
        _walkedHierarchy = Transform.hierarchyVersion;
        return true;
    }

    static void Unnumber(Transform t)
    {
        t.drawEpoch = 0;
        var children = t.children;
        for (int i = 0; i < children.Count; i++)
        {
            Unnumber(children[i]);
        }
    }

    /// <summary>Whether every object above <paramref name="t"/> is numbered and the top one is a root of the scene.</summary>
    bool InNumberedPlace(Transform t)
    {
        var top = t;
        for (var p = t.parent; p != null; p = p.parent)
        {
            if (p.drawEpoch != _epoch)
            {
                return false;
            }
            top = p;
        }
        return Transform.IndexAmong(Scene.rootList, top) >= 0;
    }

    /// <summary>Numbers <paramref name="t"/> and what lies below it between its numbered neighbours; false when it does not fit.</summary>
    bool NumberAt(Transform t)
    {
        var parent = t.parent;
        var siblings = Siblings(parent);
        int at = Transform.IndexAmong(siblings, t);
        // The last number before it: the last one of the numbered sibling before it and what lies below that, or its
        // parent's own.
        long lo = parent?.drawLast ?? 0;
        for (int i = at - 1; i >= 0; i--)
        {
            if (siblings[i].drawEpoch == _epoch)
            {
                lo = LastNumberBelow(siblings[i]);
                break;
            }
        }
        // The first number after it: the next numbered sibling's, or the one after its parent, and so on up.
        long hi = (long)int.MaxValue + 1;
        for (var x = t; x != null; x = x.parent)
        {
            var list = Siblings(x.parent);
            int from = x == t ? at : Transform.IndexAmong(list, x);
            int next = NextNumbered(list, from);
            if (next >= 0)
            {
                hi = list[next].drawSeq;
                break;
            }
        }
        long units = CountNumbers(t) + 1;
        long step = Math.Min(PlacedGap, (hi - lo) / units / Share);
        if (step < 1)
        {
            // Short of room: the gap is shared out whole.
            step = (hi - lo) / units;
            if (step < 1)
            {
                return false;
            }
        }
        _step = (int)step;
        _seq = (int)lo;
        _rekeyVisited = true;
        Visit(t, ChainAbove(parent));
        _rekeyVisited = false;
        return true;
    }

    /// <summary>The children of <paramref name="parent"/>, or the scene's roots for none.</summary>
    static ReadOnlySpan<Transform> Siblings(Transform? parent) =>
        parent != null ? parent.children.AsSpan() : CollectionsMarshal.AsSpan(Scene.rootList);

    int NextNumbered(ReadOnlySpan<Transform> list, int from)
    {
        for (int i = from + 1; i < list.Length; i++)
        {
            if (list[i].drawEpoch == _epoch)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>The last number of <paramref name="t"/> and the numbered objects below it.</summary>
    int LastNumberBelow(Transform t)
    {
        while (true)
        {
            var children = t.children;
            int i = children.Count - 1;
            while (i >= 0 && children[i].drawEpoch != _epoch)
            {
                i--;
            }
            if (i < 0)
            {
                return t.drawLast;
            }
            t = children[i];
        }
    }

    /// <summary>The steps a visit of <paramref name="t"/> takes: one for each object and each of its renderers, and the room after each list of children.</summary>
    static long CountNumbers(Transform t)
    {
        long n = 1 + (long)EndRoom * t.children.Count;
        var comps = t.gameObject.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Renderer)
            {
                n++;
            }
        }
        var children = t.children;
        for (int i = 0; i < children.Count; i++)
        {
            n += CountNumbers(children[i]);
        }
        return n;
    }

    /// <summary>The sorting roots a walk would carry down to the children of <paramref name="parent"/>.</summary>
    SortingChain ChainAbove(Transform? parent)
    {
        var above = _above;
        above.Clear();
        for (var p = parent; p != null; p = p.parent)
        {
            above.Add(p);
        }
        var chain = default(SortingChain);
        for (int k = above.Count - 1; k >= 0; k--)
        {
            PushRoots(above[k].gameObject.components, above[k].drawSeq, ref chain);
        }
        above.Clear();
        return chain;
    }

    static void PushRoots(GameObject.ComponentList comps, int seq, ref SortingChain chain)
    {
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is ISortingRoot root && !comps[i].destroyed)
            {
                if (root is SortingGroup { sortAtRoot: true })
                {
                    chain = default;
                }
                chain.Push(root, seq);
            }
        }
    }

    void Visit(Transform t, SortingChain chain)
    {
        // Switched-off objects are walked too, so that switching one on finds its renderers' places ready.
        var go = t.gameObject;
        int seq = _seq += _step;
        t.drawSeq = seq;
        t.drawEpoch = _epoch;
        var comps = go.components;
        PushRoots(comps, seq, ref chain);
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is Renderer r)
            {
                r.drawIndex = _seq += _step;
                r.sortingChain = r.sortsAtRoot ? default : chain;
                r.walkStamp = _walkStamp;
                if (_rekeyVisited)
                {
                    DrawingRegistry.Rekey(r);
                }
            }
            else if (c is SpriteMask m)
            {
                m.sortingChain = chain;
            }
        }
        t.drawLast = _seq;
        var children = t.children;
        for (int i = 0; i < children.Count; i++)
        {
            Visit(children[i], chain);
        }
        _seq += _step * EndRoom * children.Count;
    }
}
