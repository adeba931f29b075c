using System.Runtime.InteropServices;

namespace Lawnguard.Engine;

/// <summary>
/// The 2D physics system. Before FixedUpdate it moves the bodies; after FixedUpdate and the physics-step
/// coroutines it brings every collider and its place in the grid up to date with its transform, finds the touching
/// pairs, answers solid contacts and sends the contact callbacks. Between steps, queries read the colliders as the last
/// step (or <see cref="Physics2D.SyncTransforms"/>) left them; colliders that appear or change shape are seen at once.
/// </summary>
internal sealed partial class PhysicsWorld : EngineSystem
{
    /// <summary>Solid shapes closer than this are touching; it keeps resting contacts steady.</summary>
    public const float ContactOffset = 0.01f;

    /// <summary>Overlap left alone by the position correction, so resting bodies stay in contact.</summary>
    const float Slop = 0.005f;

    /// <summary>Share of the remaining overlap removed per step.</summary>
    const float CorrectionRate = 0.8f;

    /// <summary>Slower impacts (units per second) do not bounce, so resting bodies settle.</summary>
    const float BounceThreshold = 1f;

    /// <summary>A proxy covering more cells than this is kept in a short list tested against everyone.</summary>
    const int MaxCellsPerProxy = 64;

    /// <summary>
    /// The cells are sized for a shape this many times the typical one. Cells twice the typical shape put most shapes
    /// in one or two cells instead of two to four: a crowd of small shots inserts and walks half the entries, and a
    /// crowded cell's extra pairs are mostly of filters that never meet, skipped group by group.
    /// </summary>
    const float CellsPerShape = 2f;

    const int FlagHasBody = 1;
    const int FlagTrigger = 2;
    const int FlagDynamic = 4;
    const int FlagOff = 8;

    /// <summary>The collider's body is on its own object, where it stays its body however the object moves.</summary>
    const int FlagOwnBody = 16;

    /// <summary>The collider has pairwise ignores: only a pair of two such is looked up, without reading either collider.</summary>
    const int FlagIgnores = 32;

    /// <summary>
    /// A filter setting of the collider (its layer sets, its object's layer, its body's type, switch or layer sets)
    /// changed since its proxy was refreshed: the next step refreshes this proxy, and no other, for it.
    /// </summary>
    const int FlagStale = 64;

    struct Proxy
    {
        // What the pairing reads of every entry of a cell comes first and side by side, so that it spans few lines.
        public int epoch;

        // Grid box: the shape's box, grown by the contact offset for solid shapes.
        public float minX, minY, maxX, maxY;
        public int ix0, iy0;

        // Filter data refreshed with the shape.
        public int flags;
        public int bodyId;
        public int include, exclude, capture;

        public int ix1, iy1;
        public int cellCount;

        // The physics layer (0 to 31), in a byte beside the oversize flag: the entry of each of a crowd's colliders
        // then fills one line of 64 bytes and no more.
        public byte layer;
        public bool oversize;
    }

    static PhysicsWorld? s_instance;
    static int s_serial;
    static int s_filterChanges;
    int _filterChangesSeen = -1;

    Proxy[] _proxies = new Proxy[256];
    Collider2D?[] _colliders = new Collider2D?[256];

    // Each collider's transform, shape settings, placed shape and the transform version it was placed at, by slot: the
    // step refreshes a moved shape and the pair tests read shapes from these side-by-side arrays, not from the
    // colliders, which lie scattered over the heap. A free slot has no transform.
    Transform?[] _transforms = new Transform?[256];
    ShapeSpec[] _specs = new ShapeSpec[256];
    WorldShape[] _shapes = new WorldShape[256];
    int[] _versions = new int[256];

    // Each slot's transform's copy of its world in the draw list's mirror, as the step last saw it (−1: none): while it
    // is up to date, a moved collider's placement is read from it, and the transform is not read at all.
    int[] _mirrors = new int[256];

    /// <summary>
    /// Each slot's filter (its layer and layer sets) as an index into <see cref="_filters"/>, or <see cref="NoFilter"/>
    /// for a free slot: a cell's walk learns which filters it holds from this small array alone, without the proxies.
    /// </summary>
    int[] _filterIds = new int[256];

    const int NoFilter = -1;

    /// <summary>A filter: what the layer part of a pair test reads of one side.</summary>
    readonly record struct Filter(int layer, int include, int exclude, int capture);

    /// <summary>Every filter the proxies have had since the last reset, each once; a board has a handful.</summary>
    Filter[] _filters = new Filter[16];
    int _filterCount;
    readonly Dictionary<Filter, int> _filterIndex = new();

    int FilterId(int layer, int include, int exclude, int capture)
    {
        var f = new Filter(layer, include, exclude, capture);
        if (_filterIndex.TryGetValue(f, out int id))
        {
            return id;
        }
        if (_filterCount == _filters.Length)
        {
            Array.Resize(ref _filters, _filterCount * 2);
        }
        id = _filterCount++;
        _filters[id] = f;
        _filterIndex.Add(f, id);
        return id;
    }

    /// <summary>
    /// What names the collider in a slot, read in place of the collider: the contact passes key, order and check
    /// pairs by slot without loading either collider.
    /// </summary>
    struct SlotKey
    {
        /// <summary>The collider's registration, 0 for a free slot.</summary>
        public int registration;

        /// <summary>The collider's serial, stable while it is in the world.</summary>
        public int serial;

        /// <summary>Contacts in the map naming the collider, kept here while it is in the world.</summary>
        public int mapped;
    }

    SlotKey[] _slotKeys = new SlotKey[256];
    const int PrefetchAhead = 16;

    /// <summary>
    /// Lines asked for of a collider whose filters the step refreshes: what that reads of it (its switches, body link,
    /// ignores and layer sets) reaches into the third.
    /// </summary>
    const int HotLines = 3;
    int[] _visited = new int[256];
    int _high;
    int[] _free = new int[256];
    int _freeCount;
    int _liveCount;
    int _epoch;
    int _validEntries;
    bool _rebuildGrid = true;
    float _meanExtent;
    int _registrations;
    int _visit;

    readonly SpatialGrid _grid = new();
    // Room for the few proxies too large for the grid a board keeps (fumes, beams), so that it is made only once.
    readonly List<int> _oversize = new(64);
    float _worldMinX = float.MaxValue, _worldMinY = float.MaxValue, _worldMaxX = float.MinValue, _worldMaxY = float.MinValue;

    readonly List<Rigidbody2D> _bodies = new();

    // Each body's state and transform, by its index: the step walks these side-by-side arrays, not the bodies, which
    // lie scattered over the heap.
    BodyState[] _bodyStates = new BodyState[64];
    Transform?[] _bodyTransforms = new Transform?[64];

    readonly Dictionary<ulong, PhysicsContact> _contactMap = new();
    readonly List<PhysicsContact> _contacts = new();
    NewPair[] _newPairs = new NewPair[64];
    ulong[] _newKeys = new ulong[64];
    int[] _newOrder = new int[64];
    int _newCount;
    int _newDone;
    readonly Stack<PhysicsContact> _pool = new();
    int _step;
    int _resets;

    readonly Dictionary<ulong, (Collider2D a, Collider2D b)> _ignores = new();

    /// <summary>
    /// One entry of a collider's chain of ignore partners. The entries of every chain share one store that grows only
    /// with the ignores held at once, not with the most one collider ever held (a piercing shot passing a crowd).
    /// </summary>
    struct IgnoreLink
    {
        public Collider2D? other;
        public int next;
    }

    IgnoreLink[] _links = new IgnoreLink[64];
    int _linkHigh;
    int _freeLink = -1;

    readonly List<int> _candidates = new();

    /// <summary>Scratch list of the query functions (results are copied out before returning).</summary>
    internal readonly List<Collider2D> queryScratch = new();

    internal readonly List<RaycastHit2D> rayScratch = new();

    /// <summary>The world of a collider that is in it.</summary>
    internal static PhysicsWorld live => s_instance!;

    internal ref WorldShape ShapeAt(int slot) => ref _shapes[slot];

    internal ref ShapeSpec SpecAt(int slot) => ref _specs[slot];

    internal ref int VersionAt(int slot) => ref _versions[slot];

    internal ref BodyState BodyStateAt(int index) => ref _bodyStates[index];

    public static PhysicsWorld instance
    {
        get
        {
            if (s_instance == null)
            {
                s_instance = new PhysicsWorld();
                Scene.AddSystem(s_instance);
            }
            return s_instance;
        }
    }

    public override int order => -100;

    /// <summary>
    /// A filter setting changed: a layer set of a collider or body, a body's type, switch or serial, or an object's
    /// layer. Queries test candidates whole until the next step, which refreshes the proxies of the colliders concerned
    /// (the collider's own; those that move with the body; those on the object) and no others.
    /// </summary>
    internal static void FiltersChanged(EngineObject owner)
    {
        s_filterChanges++;
        switch (owner)
        {
            case Collider2D c when c.proxy >= 0:
                s_instance!._proxies[c.proxy].flags |= FlagStale;
                break;
            case Rigidbody2D b when b.index >= 0:
                MarkStale(b.cachedTransform, b);
                break;
            case GameObject go:
                MarkStale(go, null);
                break;
        }
    }

    /// <summary>Marks the colliders at and below <paramref name="t"/> whose body is <paramref name="b"/>.</summary>
    static void MarkStale(Transform t, Rigidbody2D b)
    {
        MarkStale(t.gameObject, b);
        var children = t.children;
        for (int i = 0; i < children.Count; i++)
        {
            MarkStale(children[i], b);
        }
    }

    /// <summary>Marks the colliders in the world on the object (only those of body <paramref name="b"/> when one is given).</summary>
    static void MarkStale(GameObject go, Rigidbody2D? b)
    {
        // Objects with no collider are passed over unread, as the body walks pass them.
        if (go.colliderComponents == 0)
        {
            return;
        }
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Collider2D c && c.proxy >= 0 && (b == null || c.body == b))
            {
                s_instance!._proxies[c.proxy].flags |= FlagStale;
            }
        }
    }

    /// <summary>
    /// Writes a filter setting of <paramref name="owner"/> (a collider, a body, or an object's layer); only a value
    /// that really changes it marks the filters, so a pooled object given its layer again costs the step nothing.
    /// </summary>
    internal static void SetFilter<T>(ref T field, T value, EngineObject owner)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            FiltersChanged(owner);
        }
    }

    /// <summary>The next creation number of a collider or body; never reset, so order holds across scenes.</summary>
    internal static int NextSerial() => Interlocked.Increment(ref s_serial);

    /// <summary>Colliders currently in the world.</summary>
    internal int colliderCount => _liveCount;

    internal int bodyCount => _bodies.Count;

    internal int contactCount => _contacts.Count;

    internal float cellSize => _grid.cellSize;

    // ---- colliders ----

    internal void Add(Collider2D c)
    {
        if (c.proxy >= 0)
        {
            return;
        }
        int slot;
        if (_freeCount > 0)
        {
            slot = _free[--_freeCount];
        }
        else
        {
            if (_high == _colliders.Length)
            {
                int n = TableGrowth.Next(_high);
                Array.Resize(ref _colliders, n);
                Array.Resize(ref _proxies, n);
                Array.Resize(ref _visited, n);
                Array.Resize(ref _slotKeys, n);
                Array.Resize(ref _transforms, n);
                Array.Resize(ref _specs, n);
                Array.Resize(ref _shapes, n);
                Array.Resize(ref _versions, n);
                Array.Resize(ref _mirrors, n);
                Array.Resize(ref _filterIds, n);
                // Every slot may come free at once (a board cleared in one frame): the free list grows with the slots,
                // not later in a burst when they are given back.
                Array.Resize(ref _free, n);
            }
            slot = _high++;
            ReserveContacts();
        }
        _colliders[slot] = c;
        _proxies[slot] = default;
        _mirrors[slot] = -1;
        c.proxy = slot;
        // The shape is placed anew below, into the slot's tables.
        c.Joined();
        c.registration = ++_registrations;
        _slotKeys[slot] = new SlotKey { registration = c.registration, serial = c.serial, mapped = c.mappedContacts };
        _transforms[slot] = c.cachedTransform;
        c.body = FindBody(c.cachedTransform);
        c.shapeDirty = true;
        c.RefreshShape();
        UpdateProxy(slot, c);
        InsertProxy(slot);
        if (_proxies[slot].oversize)
        {
            _oversize.Add(slot);
        }
        ExtendWorld(_proxies[slot]);
        _liveCount++;
    }

    internal void Remove(Collider2D c)
    {
        int slot = c.proxy;
        if (slot < 0)
        {
            return;
        }
        _colliders[slot] = null;
        Detach(slot, c);
        _slotKeys[slot] = default;
        _filterIds[slot] = NoFilter;
        ref var p = ref _proxies[slot];
        p.epoch = 0;
        _validEntries -= p.cellCount;
        p.cellCount = 0;
        _free[_freeCount++] = slot;
        c.proxy = -1;
        c.body = null;
        _liveCount--;
        // Its contacts end at the next step, which finds the pair no more.
    }

    /// <summary>A collider in the world was given a new serial: its slot keys its pairs by the new one.</summary>
    internal void Renumbered(Collider2D c) => _slotKeys[c.proxy].serial = c.serial;

    /// <summary>Tells a leaving collider it is out (its shape is placed anew when asked for) and frees its slot's transform.</summary>
    void Detach(int slot, Collider2D c)
    {
        c.LeftWorld();
        c.mappedContacts = _slotKeys[slot].mapped;
        _transforms[slot] = null;
    }

    /// <summary>Brings one collider up to date now (a shape setting changed, or its bounds were asked for).</summary>
    internal void Refresh(Collider2D c)
    {
        int slot = c.proxy;
        if (slot < 0)
        {
            return;
        }
        if (c.RefreshShape())
        {
            SetBody(c, FindBody(c.cachedTransform));
            MoveProxy(slot, c);
        }
    }

    /// <summary>Brings every collider up to date with its transform, so that queries see the latest positions.</summary>
    internal void SyncTransforms()
    {
        for (int slot = 0; slot < _high; slot++)
        {
            var c = _colliders[slot];
            if (c != null && c.RefreshShape())
            {
                SetBody(c, FindBody(c.cachedTransform));
                MoveProxy(slot, c);
            }
        }
    }

    /// <summary>Refreshes a proxy between steps, inserting it again where it now covers other cells.</summary>
    void MoveProxy(int slot, Collider2D c)
    {
        ref var p = ref _proxies[slot];
        bool wasOversize = p.oversize;
        UpdateProxy(slot, c);
        if (CellsChanged(p))
        {
            InsertProxy(slot);
            if (p.oversize && !wasOversize)
            {
                _oversize.Add(slot);
            }
        }
        ExtendWorld(p);
    }

    bool CellsChanged(in Proxy p) =>
        p.ix0 != _grid.Cell(p.minX) || p.iy0 != _grid.Cell(p.minY) || p.ix1 != _grid.Cell(p.maxX) || p.iy1 != _grid.Cell(p.maxY);

    void UpdateProxy(int slot, Collider2D c)
    {
        ref var p = ref _proxies[slot];
        int flags = c.isTrigger ? FlagTrigger : 0;
        UpdateBox(ref p, _shapes[slot], flags);
        if (c.ignoreCount > 0)
        {
            flags |= FlagIgnores;
        }
        var body = c.body;
        int include = c.includeLayers;
        int exclude = c.excludeLayers;
        if (body != null)
        {
            flags |= FlagHasBody;
            if (body.cachedTransform == c.cachedTransform)
            {
                flags |= FlagOwnBody;
            }
            if (!body.simulated)
            {
                flags |= FlagOff;
            }
            if (body.bodyType == RigidbodyType2D.Dynamic)
            {
                flags |= FlagDynamic;
            }
            include |= body.includeLayers;
            exclude |= body.excludeLayers;
            p.bodyId = body.serial;
        }
        else
        {
            p.bodyId = 0;
        }
        p.flags = flags;
        p.include = include;
        p.exclude = exclude;
        p.capture = c.contactCaptureLayers;
        p.layer = (byte)LayerOf(c);
        int id = FilterId(p.layer, include, exclude, p.capture);
        if (id != _filterIds[slot] && p.cellCount > 0)
        {
            // Its entries stay where they are: the cells learn the filter they hold now.
            _grid.AddFilter(id, p.ix0, p.iy0, p.ix1, p.iy1);
        }
        _filterIds[slot] = id;
    }

    /// <summary>The grid box of a proxy from its shape: a solid shape's box grows by the contact offset.</summary>
    static void UpdateBox(ref Proxy p, in WorldShape s, int flags)
    {
        float grow = (flags & FlagTrigger) != 0 ? 0f : ContactOffset;
        p.minX = s.minX - grow;
        p.minY = s.minY - grow;
        p.maxX = s.maxX + grow;
        p.maxY = s.maxY + grow;
    }

    static int LayerOf(Collider2D c)
    {
        int layer = c.gameObject.layer;
        return (uint)layer < LayerMask.LayerCount ? layer : 0;
    }

    /// <summary>Puts the proxy in the cells its box covers under a new epoch; its older entries go stale.</summary>
    void InsertProxy(int slot)
    {
        ref var p = ref _proxies[slot];
        // Epoch 0 marks a free slot.
        if (++_epoch == 0)
        {
            _epoch = 1;
        }
        p.epoch = _epoch;
        _validEntries -= p.cellCount;
        int ix0 = _grid.Cell(p.minX), iy0 = _grid.Cell(p.minY);
        int ix1 = _grid.Cell(p.maxX), iy1 = _grid.Cell(p.maxY);
        p.ix0 = ix0;
        p.iy0 = iy0;
        p.ix1 = ix1;
        p.iy1 = iy1;
        long cells = ((long)ix1 - ix0 + 1) * ((long)iy1 - iy0 + 1);
        if (cells > MaxCellsPerProxy)
        {
            p.oversize = true;
            p.cellCount = 0;
        }
        else
        {
            p.oversize = false;
            p.cellCount = (int)cells;
            // A full table a quarter of which is stale (shots moved or gone since the last refill) sheds those
            // entries rather than growing: what a crowd made and moved within one frame is not held for good.
            int stale = _grid.entryCount - _validEntries;
            if (!_grid.HasRoom(p.cellCount) && stale >= _grid.entryCount / 4)
            {
                _grid.Compact(new LiveEntries(_proxies));
            }
            _validEntries += p.cellCount;
            _grid.Insert(slot, p.epoch, ix0, iy0, ix1, iy1, _filterIds[slot]);
        }
    }

    /// <summary>An entry of the grid is live while its proxy still holds the epoch it was put in with.</summary>
    readonly struct LiveEntries(Proxy[] proxies) : SpatialGrid.ILiveEntries
    {
        public bool IsLive(int proxy, int epoch) => proxies[proxy].epoch == epoch;
    }

    void ExtendWorld(in Proxy p)
    {
        _worldMinX = MathF.Min(_worldMinX, p.minX);
        _worldMinY = MathF.Min(_worldMinY, p.minY);
        _worldMaxX = MathF.Max(_worldMaxX, p.maxX);
        _worldMaxY = MathF.Max(_worldMaxY, p.maxY);
    }

    // ---- bodies ----

    internal void Add(Rigidbody2D b)
    {
        if (b.index >= 0)
        {
            return;
        }
        int index = _bodies.Count;
        if (index == _bodyStates.Length)
        {
            int n = TableGrowth.Next(index);
            Array.Resize(ref _bodyStates, n);
            Array.Resize(ref _bodyTransforms, n);
        }
        _bodies.Add(b);
        ref var s = ref _bodyStates[index];
        s = b.ownState;
        b.Joined();
        _bodyTransforms[index] = b.cachedTransform;
        b.index = index;
        s.writtenVersion = int.MinValue;
        Rigidbody2D.SyncFromTransform(ref s, b.cachedTransform);
        s.previousPosition = s.pose;
        s.previousRotation = s.poseRotation;
        ResolveBodies(b.cachedTransform);
    }

    internal void Remove(Rigidbody2D b)
    {
        int i = b.index;
        if (i < 0)
        {
            return;
        }
        b.KeepState(_bodyStates[i]);
        int end = _bodies.Count - 1;
        var last = _bodies[end];
        _bodies[i] = last;
        _bodyStates[i] = _bodyStates[end];
        _bodyTransforms[i] = _bodyTransforms[end];
        _bodyTransforms[end] = null;
        last.index = i;
        _bodies.RemoveAt(end);
        b.index = -1;
        ResolveBodies(b.cachedTransform);
    }

    /// <summary>A body came or went: the colliders at and below its object find their body again.</summary>
    void ResolveBodies(Transform t)
    {
        var go = t.gameObject;
        if (go.colliderComponents > 0)
        {
            var comps = go.components;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is Collider2D c && c.proxy >= 0)
                {
                    SetBody(c, FindBody(c.cachedTransform));
                    UpdateProxy(c.proxy, c);
                }
            }
        }
        var children = t.children;
        for (int i = 0; i < children.Count; i++)
        {
            ResolveBodies(children[i]);
        }
    }

    /// <summary>The nearest body in the world on this object or above it.</summary>
    internal static Rigidbody2D? FindBody(Transform t)
    {
        for (Transform? x = t; x != null; x = x.parent)
        {
            var go = x.gameObject;
            if (go.bodyComponents == 0)
            {
                continue;
            }
            var comps = go.components;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is Rigidbody2D rb && rb.index >= 0)
                {
                    return rb;
                }
            }
        }
        return null;
    }

    // ---- pairwise ignore ----

    internal void SetIgnore(Collider2D x, Collider2D y, bool ignore)
    {
        if (x == y)
        {
            return;
        }
        ulong key = PhysicsContact.Key(x, y);
        if (ignore)
        {
            if (_ignores.TryAdd(key, (x, y)))
            {
                x.ignoreCount++;
                y.ignoreCount++;
                MarkIgnores(x);
                MarkIgnores(y);
                Link(x, y);
                Link(y, x);
            }
        }
        else if (_ignores.Remove(key))
        {
            x.ignoreCount--;
            y.ignoreCount--;
            MarkIgnores(x);
            MarkIgnores(y);
            Unlink(x, y);
            Unlink(y, x);
        }
    }

    internal bool IsIgnored(Collider2D x, Collider2D y) =>
        x.ignoreCount > 0 && y.ignoreCount > 0 && _ignores.ContainsKey(PhysicsContact.Key(x, y));

    internal void ClearIgnores(Collider2D c)
    {
        if (c.ignoreCount == 0)
        {
            return;
        }
        int i = c.ignoreHead;
        while (i >= 0)
        {
            var other = _links[i].other!;
            int next = _links[i].next;
            if (_ignores.Remove(PhysicsContact.Key(c, other)))
            {
                other.ignoreCount--;
                MarkIgnores(other);
                Unlink(other, c);
            }
            FreeLink(i);
            i = next;
        }
        c.ignoreCount = 0;
        c.ignoreHead = -1;
        MarkIgnores(c);
    }

    /// <summary>Brings the proxy's ignore flag in line with the collider's ignore count.</summary>
    void MarkIgnores(Collider2D c)
    {
        if (c.proxy >= 0)
        {
            ref int flags = ref _proxies[c.proxy].flags;
            flags = c.ignoreCount > 0 ? flags | FlagIgnores : flags & ~FlagIgnores;
        }
    }

    /// <summary>Puts <paramref name="other"/> at the head of <paramref name="c"/>'s chain.</summary>
    void Link(Collider2D c, Collider2D other)
    {
        int i = _freeLink;
        if (i >= 0)
        {
            _freeLink = _links[i].next;
        }
        else
        {
            if (_linkHigh == _links.Length)
            {
                Array.Resize(ref _links, _links.Length * 2);
            }
            i = _linkHigh++;
        }
        _links[i] = new IgnoreLink { other = other, next = c.ignoreHead };
        c.ignoreHead = i;
    }

    /// <summary>Takes <paramref name="other"/> out of <paramref name="c"/>'s chain.</summary>
    void Unlink(Collider2D c, Collider2D other)
    {
        int prev = -1;
        for (int i = c.ignoreHead; i >= 0; prev = i, i = _links[i].next)
        {
            if (ReferenceEquals(_links[i].other, other))
            {
                if (prev < 0)
                {
                    c.ignoreHead = _links[i].next;
                }
                else
                {
                    _links[prev].next = _links[i].next;
                }
                FreeLink(i);
                return;
            }
        }
    }

    void FreeLink(int i)
    {
        _links[i] = new IgnoreLink { other = null, next = _freeLink };
        _freeLink = i;
    }

    // ---- the step ----

    protected internal override void BeforeFixedUpdate()
    {
        float dt = Time.deltaTime;
        var gravity = Physics2D.gravity;
        // Nothing here calls game code, so the bodies cannot change under the loop. Their states lie side by side in
        // order; only the transforms are visited across the heap.
        int count = _bodies.Count;
        var states = _bodyStates.AsSpan(0, count);
        var transforms = _bodyTransforms;
        for (int i = 0; i < count; i++)
        {
            // Transforms lie scattered over the heap: they are asked for a few items ahead, from the parent link to the
            // local angles (what reading and writing the pose of a transform whose world is current touches), and on
            // to the world matrix for one that game code moves, and no line beside.
            if (i + PrefetchAhead < count)
            {
                if (states[i + PrefetchAhead].posedByCode)
                {
                    Transform.PrefetchMoving(transforms[i + PrefetchAhead]);
                }
                else
                {
                    Transform.PrefetchTurn(transforms[i + PrefetchAhead]);
                }
            }
            ref var b = ref states[i];
            var t = transforms[i]!;
            b.posedByCode = Rigidbody2D.SyncFromTransform(ref b, t);
            b.previousPosition = b.pose;
            b.previousRotation = b.poseRotation;
            var type = b.bodyType;
            if (!b.simulated || type == RigidbodyType2D.Static)
            {
                b.force = Vector2.Zero;
                b.hasMovePosition = false;
                b.hasMoveRotation = false;
                continue;
            }
            var v = b.velocity;
            float w = b.angularVelocity;
            if (type == RigidbodyType2D.Dynamic)
            {
                v += (gravity * b.gravityScale + b.force / b.mass) * dt;
                v *= 1f / (1f + dt * MathF.Max(0, b.drag));
                w *= 1f / (1f + dt * MathF.Max(0, b.angularDrag));
            }
            b.force = Vector2.Zero;
            var frozen = b.constraints;
            if ((frozen & RigidbodyConstraints2D.FreezePositionX) != 0)
            {
                v.X = 0;
            }
            if ((frozen & RigidbodyConstraints2D.FreezePositionY) != 0)
            {
                v.Y = 0;
            }
            if ((frozen & RigidbodyConstraints2D.FreezeRotation) != 0)
            {
                w = 0;
            }
            b.velocity = v;
            b.angularVelocity = w;
            bool moved = false, turned = false;
            if (b.hasMovePosition)
            {
                b.pose = b.movePosition;
                b.hasMovePosition = false;
                moved = true;
            }
            else if (v.X != 0 || v.Y != 0)
            {
                b.pose += v * dt;
                moved = true;
            }
            if (b.hasMoveRotation)
            {
                b.poseRotation = b.moveRotation;
                b.hasMoveRotation = false;
                turned = true;
            }
            else if (w != 0)
            {
                b.poseRotation += w * dt;
                turned = true;
            }
            if (moved || turned)
            {
                Rigidbody2D.WritePose(ref b, t, moved, turned);
            }
        }
    }

    protected internal override void AfterFixedUpdate()
    {
        _step++;
        SyncForStep();
        FindPairs();
        SortNewPairs();
        Solve();
        Dispatch();
        Compact();
    }

    /// <summary>
    /// Refreshes every proxy from its collider. Proxies that now cover other cells go in again; the grid is refilled
    /// when the typical shape no longer fits the cell size or stale entries outnumber live ones.
    /// </summary>
    void SyncForStep()
    {
        float size = _grid.cellSize;
        bool rebuild = _rebuildGrid || _grid.heldEntryCount > 2 * _validEntries + 1024;
        float cellSpan = _meanExtent * CellsPerShape;
        if (cellSpan > 0 && (cellSpan > size * 1.6f || cellSpan < size * 0.6f))
        {
            // The power of two nearest to twice the typical shape keeps most shapes in one or two cells. It lies within
            // a factor of √2 of it, inside the band kept, so a board whose shapes stay alike keeps its size, whatever
            // size its first shapes gave it.
            size = Math.Clamp(MathF.Pow(2f, MathF.Round(MathF.Log2(cellSpan))), 1f / 64f, 64f);
            rebuild = true;
        }
        if (rebuild)
        {
            _grid.Clear(size);
            _validEntries = 0;
            _rebuildGrid = false;
        }
        _oversize.Clear();
        // The proxies of the colliders whose filters changed are refreshed below: all are current again.
        _filterChangesSeen = s_filterChanges;
        if (rebuild)
        {
            // The refill lays each cell's entries side by side, for the pair search to walk; it ends however the
            // refresh ends, so that the grid is never left half laid out.
            _grid.BeginBatch();
            try
            {
                SyncProxies(true);
            }
            finally
            {
                _grid.EndBatch();
            }
        }
        else
        {
            SyncProxies(false);
        }
    }

    /// <summary>Refreshes the proxies for <see cref="SyncForStep"/>, the world's bounds and the typical shape size.</summary>
    void SyncProxies(bool rebuild)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        double extentSum = 0;
        var transforms = _transforms;
        var versions = _versions;
        var mirrors = _mirrors;
        var shapes = _shapes;
        for (int slot = 0; slot < _high; slot++)
        {
            // Transforms lie scattered over the heap: they are asked for a few slots ahead, and so is a collider the
            // step may read (one whose body is not on its own object is looked for again when it moves).
            if (slot + PrefetchAhead < _high)
            {
                int copy = mirrors[slot + PrefetchAhead];
                if (WorldMirror.Fresh(copy))
                {
                    Prefetch.Entry(WorldMirror.entries, copy);
                }
                else
                {
                    Transform.PrefetchPlacing(transforms[slot + PrefetchAhead]);
                }
                int ahead = _proxies[slot + PrefetchAhead].flags;
                if ((ahead & FlagStale) != 0)
                {
                    Prefetch.Lines(_colliders[slot + PrefetchAhead], HotLines);
                }
                else if ((ahead & FlagOwnBody) == 0)
                {
                    Collider2D.PrefetchBody(_colliders[slot + PrefetchAhead]);
                }
            }
            var t = transforms[slot];
            if (t == null)
            {
                continue;
            }
            // A collider in the world has no pending setting: a change of one refreshes it at once.
            bool moved = false;
            bool copied = WorldMirror.Version(ref mirrors[slot], t, out int v, out var m);
            if (v != versions[slot])
            {
                if (!copied)
                {
                    m = t.localToWorldMatrix;
                }
                shapes[slot] = _specs[slot].Place(m);
                versions[slot] = v;
                moved = true;
            }
            bool rebodied = false;
            bool boxed = moved;
            ref var p = ref _proxies[slot];
            // The proxy knows whether the body is on the collider's object: the body itself need not be read.
            if (moved && (p.flags & FlagOwnBody) == 0)
            {
                // Moved, perhaps to another parent; a body on the collider's own object stays its body.
                var c = _colliders[slot]!;
                var body = FindBody(t);
                rebodied = body != c.body;
                c.body = body;
            }
            // A collider that kept its shape and filters keeps its proxy (bodies coming or going update it at once);
            // one that only moved needs only its box (its filters change only with a setting, which marks them).
            if (rebodied || (p.flags & FlagStale) != 0)
            {
                UpdateProxy(slot, _colliders[slot]!);
                boxed = true;
            }
            else if (moved)
            {
                UpdateBox(ref p, shapes[slot], p.flags);
            }
            if (rebuild)
            {
                p.cellCount = 0;
                InsertProxy(slot);
            }
            else if (boxed && CellsChanged(p))
            {
                // A box left alone still covers the cells it was put in: every change of it between steps puts it
                // in again where it must, and the cells keep their size until a rebuild.
                InsertProxy(slot);
            }
            if (p.oversize)
            {
                _oversize.Add(slot);
            }
            minX = MathF.Min(minX, p.minX);
            minY = MathF.Min(minY, p.minY);
            maxX = MathF.Max(maxX, p.maxX);
            maxY = MathF.Max(maxY, p.maxY);
            extentSum += Math.Clamp(MathF.Max(p.maxX - p.minX, p.maxY - p.minY), 1f / 64f, 16f);
        }
        _worldMinX = minX;
        _worldMinY = minY;
        _worldMaxX = maxX;
        _worldMaxY = maxY;
        _meanExtent = _liveCount > 0 ? (float)(extentSum / _liveCount) : 0f;
    }

    // ---- reset ----

    protected internal override void Reset()
    {
        _resets++;
        for (int slot = 0; slot < _high; slot++)
        {
            var c = _colliders[slot];
            if (c != null)
            {
                Detach(slot, c);
                c.proxy = -1;
                c.body = null;
                _colliders[slot] = null;
            }
        }
        Array.Clear(_slotKeys, 0, _high);
        Array.Fill(_filterIds, NoFilter, 0, _high);
        _filterIndex.Clear();
        _filterCount = 0;
        foreach (var (_, pair) in _ignores)
        {
            pair.a.ignoreCount = 0;
            pair.b.ignoreCount = 0;
            pair.a.ignoreHead = -1;
            pair.b.ignoreHead = -1;
        }
        _ignores.Clear();
        Array.Clear(_links, 0, _linkHigh);
        _linkHigh = 0;
        _freeLink = -1;
        foreach (var b in _bodies)
        {
            b.KeepState(_bodyStates[b.index]);
            b.index = -1;
        }
        Array.Clear(_bodyTransforms, 0, _bodies.Count);
        _bodies.Clear();
        _high = 0;
        _freeCount = 0;
        _liveCount = 0;
        _oversize.Clear();
        _grid.Clear(1f);
        _validEntries = 0;
        _rebuildGrid = true;
        _meanExtent = 0;
        _worldMinX = _worldMinY = float.MaxValue;
        _worldMaxX = _worldMaxY = float.MinValue;
        // Before the contacts forget their colliders.
        foreach (var (_, ct) in _contactMap)
        {
            ct.a.mappedContacts = 0;
            ct.b.mappedContacts = 0;
        }
        foreach (var ct in _contacts)
        {
            ct.Clear();
            _pool.Push(ct);
        }
        // Solid pairs not yet handed to the contact list by the dispatch are still only here.
        for (int k = _newDone; k < _newCount; k++)
        {
            var ct = SolidOf(in _newPairs[_newOrder[k]]);
            if (ct != null)
            {
                ct.Clear();
                _pool.Push(ct);
            }
        }
        _contacts.Clear();
        ForgetNewPairs();
        _contactMap.Clear();
        Physics2D.ResetSettings();
    }
}
