namespace Lawnguard.Engine;

/// <summary>
/// A 2D collision shape on a game object. It follows the object's world position, z rotation and scale; it moves
/// with the nearest <see cref="Rigidbody2D"/> on its object or above, and is static without one. Only enabled
/// colliders on active objects take part in contacts and queries.
/// </summary>
public abstract class Collider2D : Behaviour
{
    bool _isTrigger;

    /// <summary>
    /// Creation order among colliders and bodies. Kept apart from the instance id because a copied component
    /// (an instantiated clone) must count as new.
    /// </summary>
    internal int serial = PhysicsWorld.NextSerial();

    // State kept by the physics world while the collider is part of it.
    internal int proxy = -1;
    internal int registration;
    /// <summary>The transform the shape follows (the component's own link: a copy of it would cost every collider 8 bytes).</summary>
    internal Transform cachedTransform => transform;
    internal Rigidbody2D? body;
    internal int ignoreCount;

    /// <summary>
    /// The first of the world's entries naming the colliders this one has a pairwise ignore with (-1 for none), so
    /// that forgetting its ignores looks at its own only (a pooled shot forgets them at each flight, among thousands
    /// of others'). None whenever the collider is gone.
    /// </summary>
    [KeptOnReuse]
    internal int ignoreHead = -1;

    /// <summary>Contacts in the world's map naming this collider: with none, a pair it is in is new without a look-up.</summary>
    [KeptOnReuse]
    internal int mappedContacts;

    /// <summary>The placed shape, its settings and the transform version it was placed at.</summary>
    internal struct PlacedShape
    {
        public WorldShape shape;
        public ShapeSpec spec;
        public int version;
    }

    // The placed shape while the collider is out of the world and asked where it lies; in the world it is kept by slot
    // there, for the step to read side by side, and the collider holds none. A collider that leaves the world keeps
    // nothing either: the shape is placed again from its settings and its transform when it is next asked for, which
    // gives the very shape the world held, and the spares of a pool, switched off from the first, hold no holder.
    [PassedOn]
    OutOfWorld<PlacedShape>? _placed;
    internal bool shapeDirty = true;

    /// <summary>The world shape as last placed.</summary>
    internal ref WorldShape shape => ref proxy >= 0 ? ref PhysicsWorld.live.ShapeAt(proxy) : ref _placed!.value.shape;

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector2 offset
    {
        get => _settings.offset;
        set
        {
            _settings = Settings.Of(value, _settings.include, _settings.exclude, _settings.capture, _settings.callback);
            ShapeChanged();
        }
    }

    /// <summary>A trigger reports overlaps and never pushes anything.</summary>
    public bool isTrigger
    {
        get => _isTrigger;
        set
        {
            _isTrigger = value;
            ShapeChanged();
        }
    }

    // The offset and the four layer sets, in one record shared by every collider that has the same (most keep the
    // defaults, a kind's colliders all have its own): numbers of their own would cost a crowd's every shot and zombie
    // 16 bytes more.
    Settings _settings = Settings.Defaults;

    /// <summary>Layers this collider makes contacts with even where the layer matrix says not (wins over exclusion).</summary>
    public LayerMask includeLayers
    {
        get => _settings.include;
        set => SetFilterLayers(value, _settings.exclude, _settings.capture);
    }

    /// <summary>Layers this collider makes no contacts with.</summary>
    public LayerMask excludeLayers
    {
        get => _settings.exclude;
        set => SetFilterLayers(_settings.include, value, _settings.capture);
    }

    /// <summary>
    /// Layers of colliders whose contacts with this one are kept. A contact happens only when each collider
    /// captures the other's layer, so an empty set means the collider makes no contacts at all (queries still see it).
    /// </summary>
    public LayerMask contactCaptureLayers
    {
        get => _settings.capture;
        set => SetFilterLayers(_settings.include, _settings.exclude, value);
    }

    /// <summary>Layers of colliders whose contacts are reported to this collider's object.</summary>
    public LayerMask callbackLayers
    {
        get => _settings.callback;
        set => _settings = Settings.Of(_settings.offset, _settings.include, _settings.exclude, _settings.capture, value);
    }

    /// <summary>Sets the layer sets the filters read; the physics is told when one of them changed.</summary>
    void SetFilterLayers(int include, int exclude, int capture)
    {
        var settings = Settings.Of(_settings.offset, include, exclude, capture, _settings.callback);
        if (settings != _settings)
        {
            _settings = settings;
            PhysicsWorld.FiltersChanged(this);
        }
    }

    /// <summary>A collider's offset and four layer sets; one record for each such set, shared and never changed.</summary>
    sealed class Settings
    {
        public readonly Vector2 offset;
        public readonly LayerMask include, exclude, capture, callback;

        Settings(in Key k)
        {
            offset = new Vector2(BitConverter.Int32BitsToSingle(k.x), BitConverter.Int32BitsToSingle(k.y));
            include = k.include;
            exclude = k.exclude;
            capture = k.capture;
            callback = k.callback;
        }

        // The offset by its bits: every offset set keeps its very value (a −0 and each NaN included).
        readonly record struct Key(int x, int y, int include, int exclude, int capture, int callback);

        static readonly System.Collections.Concurrent.ConcurrentDictionary<Key, Settings> s_made = new();

        /// <summary>A new collider's: no offset, no layer included or excluded, every layer captured and heard.</summary>
        public static readonly Settings Defaults = Of(Vector2.Zero, 0, 0, LayerMask.Everything, LayerMask.Everything);

        public static Settings Of(Vector2 offset, int include, int exclude, int capture, int callback) =>
            s_made.GetOrAdd(new Key(BitConverter.SingleToInt32Bits(offset.X), BitConverter.SingleToInt32Bits(offset.Y),
                include, exclude, capture, callback), static k => new Settings(k));
    }

    /// <summary>Surface of this collider; when null the attached body's material, else the default, is used.</summary>
    public PhysicsMaterial2D? sharedMaterial
    {
        get => SurfaceMaterials.Of(this);
        set => SurfaceMaterials.Set(this, value);
    }

    internal override Component CloneShallow()
    {
        var copy = base.CloneShallow();
        SurfaceMaterials.Copy(this, copy);
        return copy;
    }

    /// <summary>The body this collider moves with: the nearest enabled one on this object or its ancestors.</summary>
    public Rigidbody2D? attachedRigidbody
    {
        get
        {
            if (proxy >= 0)
            {
                PhysicsWorld.instance.Refresh(this);
                return body;
            }
            return PhysicsWorld.FindBody(transform);
        }
    }

    /// <summary>The world-space box around the shape as it stands now.</summary>
    public Bounds2D bounds
    {
        get
        {
            RefreshNow();
            return shape.bounds;
        }
    }

    /// <summary>True when the world point lies inside or on the edge of this collider.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        RefreshNow();
        return Geometry2D.ContainsPoint(shape, point);
    }

    /// <summary>The point of this collider nearest to <paramref name="position"/> (the position itself when inside).</summary>
    public Vector2 ClosestPoint(Vector2 position)
    {
        RefreshNow();
        return Geometry2D.ClosestPoint(shape, position);
    }

    /// <summary>The gap between this collider and another; invalid when either is disabled or inactive.</summary>
    public ColliderDistance2D Distance(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!isActiveAndEnabled || !other.isActiveAndEnabled)
        {
            return default;
        }
        RefreshNow();
        other.RefreshNow();
        float d = Geometry2D.Separation(shape, other.shape, out var n, out var pa, out var pb);
        return new ColliderDistance2D { isValid = true, distance = d, normal = n, pointA = pa, pointB = pb };
    }

    /// <summary>The shape settings as they stand.</summary>
    internal abstract ShapeSpec Spec();

    /// <summary>Subclasses call this when a shape setting changes.</summary>
    internal void ShapeChanged()
    {
        shapeDirty = true;
        if (proxy >= 0)
        {
            PhysicsWorld.instance.Refresh(this);
        }
    }

    /// <summary>Brings the world shape up to date; true when it changed.</summary>
    internal bool RefreshShape()
    {
        var t = cachedTransform;
        int v = t.version;
        var world = proxy >= 0 ? PhysicsWorld.live : null;
        if (world == null && _placed == null)
        {
            _placed = OutOfWorld<PlacedShape>.Take(default);
            shapeDirty = true;
        }
        ref int version = ref world != null ? ref world.VersionAt(proxy) : ref _placed!.value.version;
        if (!shapeDirty && v == version)
        {
            return false;
        }
        ref var spec = ref world != null ? ref world.SpecAt(proxy) : ref _placed!.value.spec;
        if (shapeDirty)
        {
            spec = Spec();
        }
        var m = t.localToWorldMatrix;
        shape = spec.Place(m);
        version = v;
        shapeDirty = false;
        return true;
    }

    /// <summary>The collider leaves the world: its shape is placed anew when it is next asked for.</summary>
    internal void LeftWorld() => shapeDirty = true;

    /// <summary>The collider has joined the world, whose tables now hold its placed shape.</summary>
    internal void Joined()
    {
        OutOfWorld<PlacedShape>.Release(ref _placed);
    }

    void RefreshNow()
    {
        if (proxy >= 0)
        {
            PhysicsWorld.instance.Refresh(this);
        }
        else
        {
            RefreshShape();
        }
    }

    internal override void InternalActiveChanged(bool active)
    {
        base.InternalActiveChanged(active);
        if (active)
        {
            PhysicsWorld.instance.Add(this);
        }
        else if (proxy >= 0)
        {
            PhysicsWorld.instance.Remove(this);
        }
    }

    internal override void InternalDestroy()
    {
        base.InternalDestroy();
        if (ignoreCount > 0)
        {
            PhysicsWorld.instance.ClearIgnores(this);
        }
    }

    internal override void RenewAfterReuse()
    {
        base.RenewAfterReuse();
        serial = PhysicsWorld.NextSerial();
        if (proxy >= 0)
        {
            PhysicsWorld.live.Renumbered(this);
        }
    }

    internal override void AfterClone()
    {
        base.AfterClone();
        serial = PhysicsWorld.NextSerial();
        proxy = -1;
        registration = 0;
        body = null;
        ignoreCount = 0;
        ignoreHead = -1;
        mappedContacts = 0;
        _placed = null;
        shapeDirty = true;
    }

    // Where a collider's body link lies, read off one collider the runtime laid out (made without its constructor: it
    // is never part of anything), so the hint follows any change of fields or layout.
    static readonly Collider2D s_layout = Prefetch.Layout<BoxCollider2D>();
    static readonly int s_bodyAt = Prefetch.FieldOffset(s_layout, ref s_layout.body);

    /// <summary>
    /// Asks for the line of <paramref name="c"/>'s body link, all a step reads of a moved collider whose body is not on
    /// its own object; nothing for null (a hint only, as <see cref="Prefetch.Bytes"/>).
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    internal static void PrefetchBody(Collider2D? c) => Prefetch.Bytes(c, s_bodyAt, s_bodyAt + IntPtr.Size);
}
