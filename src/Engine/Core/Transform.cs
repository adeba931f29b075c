using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Lawnguard.Engine;

/// <summary>
/// Position, rotation and scale of a game object relative to its parent, with ordered children.
/// Rotation is 2D: only the z angle turns the object; a y angle of 180 mirrors it horizontally.
/// </summary>
public sealed partial class Transform : Component, IEnumerable<Transform>
{
    /// <summary>The object this transform belongs to, and through it every component of the object.</summary>
    internal GameObject? owner => Unsafe.As<GameObject?>(_link);

    // The children (see Transform.Children.cs). Declared before the parent link, so that the link lies right before the
    // world state every pass reads.
    object _childRoom = s_noChildren;

    Transform? _parent;

    // This transform's part in the world mirror, in one word read with the parent link: the slot of its own copy plus
    // one in the low bits (0: none), and in the sign bit whether a transform below it has a copy, which this one's
    // first move takes back (see WorldMirror).
    int _mirror;

    // How many of the room's places hold children: laid out beside the mirror word, in room the runtime leaves there.
    int _childCount;

    /// <summary>The children in order, read in place.</summary>
    internal ChildList children => new(this);

    const int MirrorSlotBits = int.MaxValue;

    /// <summary>The slot of this transform's copy in <see cref="WorldMirror"/>, or −1.</summary>
    internal int mirror
    {
        get => (_mirror & MirrorSlotBits) - 1;
        set => _mirror = (_mirror & ~MirrorSlotBits) | (value + 1);
    }

    bool mirrorBelow
    {
        get => _mirror < 0;
        set => _mirror = value ? _mirror | ~MirrorSlotBits : _mirror & MirrorSlotBits;
    }

    // The runtime lays a class's own fields out as references first, then plain values by size, then structs: loose,
    // what every pass reads of a transform (the check for moves above, the version and the world placement) would lie
    // over three or four cache lines among the local values and the drawing numbers. Held in structs, which keep their
    // fields together in their order, it lies in the line or two after the parent link, and what only a move or a
    // walk reads comes after it.
    WorldState _w = WorldState.Fresh;
    LocalState _l = LocalState.Fresh;
    ColdState _c;

    /// <summary>What reading where a transform stands touches, in the order the reads come.</summary>
    struct WorldState
    {
        // The stamp of the last check (see CheckChain), then what a check compares and writes.
        public long checkedAt;
        public int version;
        public int waits;
        public int parentWaits;

        // World cache, rebuilt lazily after a change here or above; the local matrix only after a change here, and
        // its scale and turn part (a sine and a cosine for a turned part) only after the angles or the scale change: a
        // turned shot that only moves keeps it.
        public bool dirty;
        public bool localDirty;
        public bool turnDirty;

        // Two marks in one byte, beside the flags a move writes anyway.
        byte _marks;

        const byte UnhookedMark = 1, PlacedFromParentMark = 2;

        /// <summary>
        /// Taken out of its parent's children by being destroyed (the link is kept for reading): its former parent's
        /// moves no longer reach it, as a walk down the children would not.
        /// </summary>
        public bool unhooked
        {
            readonly get => (_marks & UnhookedMark) != 0;
            set => _marks = ByteFlags.With(_marks, UnhookedMark, value);
        }

        /// <summary>
        /// A renderer on this object has its quad placed by the drawing system from the parent's world and this
        /// transform's local matrix, kept beside its entry, without reading this transform (that renderer is marked
        /// too): told when this transform's own placement changes. A mark, not a link, which would cost every transform
        /// 8 bytes.
        /// </summary>
        public bool placedFromParent
        {
            readonly get => (_marks & PlacedFromParentMark) != 0;
            set => _marks = ByteFlags.With(_marks, PlacedFromParentMark, value);
        }
        public float worldZ;
        public float worldAngle;
        public Matrix3x2 world;

        // What working the world out again reads besides the parent's: the local matrix, and the local depth and angle
        // from the local placement right after it (no copies of them here: they would cost every transform 8 bytes).
        public Matrix3x2 local;

        public static WorldState Fresh => new() { checkedAt = -1, dirty = true, localDirty = true, turnDirty = true };
    }

    /// <summary>The local placement: read when this transform is moved, turned or posed, or its local matrix is made again.</summary>
    struct LocalState
    {
        public Vector3 position;
        public Vector3 euler;
        public Vector3 scale;

        public static LocalState Fresh => new() { scale = Vector3.One };
    }

    /// <summary>What only changes of the hierarchy and the drawing system's walks read.</summary>
    struct ColdState
    {
        // Where this transform stood among its siblings (or the roots) when it joined them. Those ahead of it that
        // left since moved it forward, so it is only a first guess, checked before it is believed.
        public int siblingHint;
        public int drawSeq, drawLast, drawEpoch;

        // Moved on its own under its parent since it was made: a part that moves once most likely moves again, so its
        // renderer no longer keeps its placement relative to the parent (each move would make it be read again).
        public bool ownMoves;

        // Has moved while a copy of a world below it was given: none is given below it again.
        public bool noMirrorBelow;
    }

    /// <summary>Increases whenever any object is created, re-parented or reordered among its siblings.</summary>
    internal static int hierarchyVersion;

    // The drawing system's numbers of this object in depth-first order: its own, and the last its renderers hold
    // (its children's come after), valid while drawEpoch is the system's. An object put somewhere new is numbered in
    // the gap between its neighbours, so the rest of the hierarchy keeps its numbers.
    internal ref int drawSeq => ref _c.drawSeq;

    internal ref int drawLast => ref _c.drawLast;

    internal ref int drawEpoch => ref _c.drawEpoch;

    /// <summary>
    /// Increases on every change of this transform's world placement (used by caches elsewhere). Setting a local value
    /// to what it already is changes nothing, so a body or a pose that writes the same values every step leaves its
    /// subtree's caches valid.
    /// </summary>
    public int version
    {
        get
        {
            Check();
            return _w.version;
        }
    }

    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t._parent != null)
            {
                t = t._parent;
            }
            return t;
        }
    }

    public int childCount => _childCount;

    public Transform GetChild(int index) => children[index];

    public IEnumerator<Transform> GetEnumerator() => ((IEnumerable<Transform>)children.ToArray()).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public Vector3 localPosition
    {
        get => _l.position;
        set
        {
            if (value == _l.position)
            {
                return;
            }
            _l.position = value;
            _w.localDirty = true;
            MarkDirty();
        }
    }

    public Vector3 localEulerAngles
    {
        get => _l.euler;
        set
        {
            if (value == _l.euler)
            {
                return;
            }
            _l.euler = value;
            _w.localDirty = true;
            _w.turnDirty = true;
            MarkDirty();
        }
    }

    public Vector3 localScale
    {
        get => _l.scale;
        set
        {
            if (value == _l.scale)
            {
                return;
            }
            _l.scale = value;
            _w.localDirty = true;
            _w.turnDirty = true;
            MarkDirty();
        }
    }

    public Quaternion localRotation
    {
        get => Quaternion.CreateFromYawPitchRoll(_l.euler.Y * Mathf.Deg2Rad, _l.euler.X * Mathf.Deg2Rad, _l.euler.Z * Mathf.Deg2Rad);
        set => localEulerAngles = ToEuler(value);
    }

    public Vector3 position
    {
        get
        {
            Refresh();
            return new Vector3(_w.world.M31, _w.world.M32, _w.worldZ);
        }
        set
        {
            if (_parent == null)
            {
                localPosition = value;
                return;
            }
            var p = _parent;
            p.Refresh();
            Vector2 local;
            if (p._w.world.IsIdentity)
            {
                // Under an unmoved holder (pools, boards at the origin) world and local agree.
                local = new Vector2(value.X, value.Y);
            }
            else
            {
                Matrix3x2.Invert(p._w.world, out var inv);
                local = Vector2.Transform(new Vector2(value.X, value.Y), inv);
            }
            localPosition = new Vector3(local.X, local.Y, value.Z - p._w.worldZ);
        }
    }

    /// <summary>World z angle in degrees (the sum of the chain's z angles).</summary>
    public Vector3 eulerAngles
    {
        get
        {
            Refresh();
            return new Vector3(_l.euler.X, _l.euler.Y, _w.worldAngle);
        }
        set
        {
            float parentAngle = 0;
            if (_parent != null)
            {
                _parent.Refresh();
                parentAngle = _parent._w.worldAngle;
            }
            localEulerAngles = new Vector3(value.X, value.Y, value.Z - parentAngle);
        }
    }

    public Quaternion rotation
    {
        get => Quaternion.CreateFromYawPitchRoll(_l.euler.Y * Mathf.Deg2Rad, _l.euler.X * Mathf.Deg2Rad, eulerAngles.Z * Mathf.Deg2Rad);
        set => eulerAngles = ToEuler(value);
    }

    public Vector3 lossyScale
    {
        get
        {
            var s = _l.scale;
            for (var p = _parent; p != null; p = p._parent)
            {
                s *= p._l.scale;
            }
            return s;
        }
    }

    public Vector3 right
    {
        get
        {
            Refresh();
            var v = Vector2.Normalize(new Vector2(_w.world.M11, _w.world.M12));
            return new Vector3(v, 0);
        }
    }

    public Vector3 up
    {
        get
        {
            Refresh();
            var v = Vector2.Normalize(new Vector2(_w.world.M21, _w.world.M22));
            return new Vector3(v, 0);
        }
    }

    /// <summary>The 2D local-to-world matrix.</summary>
    public Matrix3x2 localToWorldMatrix
    {
        get
        {
            Refresh();
            return _w.world;
        }
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        Refresh();
        var p = Vector2.Transform(new Vector2(local.X, local.Y), _w.world);
        return new Vector3(p, local.Z + _w.worldZ);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Refresh();
        Matrix3x2.Invert(_w.world, out var inv);
        var p = Vector2.Transform(new Vector2(world.X, world.Y), inv);
        return new Vector3(p, world.Z - _w.worldZ);
    }

    public Vector3 TransformDirection(Vector3 dir)
    {
        Refresh();
        var r = Vector2.TransformNormal(new Vector2(dir.X, dir.Y), _w.world);
        return new Vector3(r, dir.Z);
    }

    public void Translate(Vector3 delta) => position += delta;

    public void Translate(float x, float y, float z = 0) => position += new Vector3(x, y, z);

    public void Rotate(float zDegrees) => localEulerAngles = _l.euler with { Z = _l.euler.Z + zDegrees };

    public void Rotate(Vector3 euler) => localEulerAngles = _l.euler + euler;

    public void SetPositionAndRotation(Vector3 pos, Quaternion rot)
    {
        position = pos;
        rotation = rot;
    }

    // ---- hierarchy ----

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == _parent)
        {
            return;
        }
        for (var p = newParent; p != null; p = p._parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException("a transform cannot become its own descendant");
            }
        }
        hierarchyVersion++;
        DrawingRegistry.Placed(this);
        // Its new ancestors do not know of the copies in this tree, and would not take them back when they move.
        LetTreeMirrorsGo(includeSelf: true);
        // The moves of the old parent not yet taken in count here before it is left.
        Check();
        Vector3 worldPos = default, worldEuler = default, worldScale = default;
        if (worldPositionStays)
        {
            worldPos = position;
            worldEuler = eulerAngles;
            worldScale = lossyScale;
        }
        if (_parent == null)
        {
            Scene.RemoveRoot(this);
        }
        else
        {
            _parent.RemoveChild(this);
        }
        _parent = newParent;
        Hook(newParent);
        if (newParent == null)
        {
            Scene.AddRoot(this);
        }
        else
        {
            newParent.AddChild(this);
        }
        if (worldPositionStays)
        {
            var ps = newParent?.lossyScale ?? Vector3.One;
            _l.scale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
            _w.localDirty = true;
            _w.turnDirty = true;
            MarkDirty();
            eulerAngles = worldEuler;
            position = worldPos;
        }
        else
        {
            MarkDirty();
        }
        Scene.RefreshHierarchyActive(gameObject);
    }

    static float Div(float a, float b) => b == 0 ? a : a / b;

    public int GetSiblingIndex() => _parent != null ? IndexAmong(_parent.children.AsSpan(), this) : Scene.RootIndex(this);

    public void SetSiblingIndex(int index)
    {
        hierarchyVersion++;
        DrawingRegistry.Placed(this);
        if (_parent == null)
        {
            Scene.SetRootIndex(this, index);
            return;
        }
        var parent = _parent;
        parent.RemoveChild(this);
        parent.InsertChild(index, this);
    }

    /// <summary>Takes <paramref name="t"/> out of this transform's children, keeping the order of the rest; false if it was not there.</summary>
    internal bool RemoveChild(Transform t)
    {
        int i = IndexAmong(children.AsSpan(), t);
        if (i < 0)
        {
            return false;
        }
        RemoveChildAt(i);
        return true;
    }

    /// <summary>Adds <paramref name="t"/> at the end of its siblings (a children list or the roots).</summary>
    internal static void AddSibling(List<Transform> list, Transform t)
    {
        t._c.siblingHint = list.Count;
        list.Add(t);
    }

    /// <summary>Puts <paramref name="t"/> at <paramref name="index"/> (clamped) among its siblings.</summary>
    internal static void InsertSibling(List<Transform> list, int index, Transform t)
    {
        index = Math.Clamp(index, 0, list.Count);
        t._c.siblingHint = index;
        list.Insert(index, t);
    }

    /// <summary>Takes <paramref name="t"/> out of its siblings, keeping the order of the rest; false if it was not there.</summary>
    internal static bool RemoveSibling(List<Transform> list, Transform t)
    {
        int i = IndexAmong(list, t);
        if (i < 0)
        {
            return false;
        }
        list.RemoveAt(i);
        return true;
    }

    /// <summary>The place of <paramref name="t"/> among the scene's roots in <paramref name="list"/>, or −1.</summary>
    internal static int IndexAmong(List<Transform> list, Transform t) => IndexAmong(CollectionsMarshal.AsSpan(list), t);

    /// <summary>The place of <paramref name="t"/> among its siblings (the first, as a list search gives), or −1.</summary>
    internal static int IndexAmong(ReadOnlySpan<Transform> span, Transform t)
    {
        // A board holds thousands of shots and splats, and each that dies leaves it: a search one reference at a time
        // through a comparer was a share of every frame. The guess is tried first; then the references are compared
        // as words, many at a time. A collection that moves objects meanwhile can only make that search miss or land
        // on another object, so what it finds is checked, and the plain search has the last word.
        int hint = t._c.siblingHint;
        if ((uint)hint < (uint)span.Length && span[hint] == t)
        {
            return hint;
        }
        if (span.Length > 8)
        {
            var words = MemoryMarshal.CreateReadOnlySpan(ref Unsafe.As<Transform, nint>(ref MemoryMarshal.GetReference(span)), span.Length);
            int found = words.IndexOf(Unsafe.As<Transform, nint>(ref t));
            if (found >= 0 && span[found] == t)
            {
                return found;
            }
        }
        for (int i = 0; i < span.Length; i++)
        {
            if (span[i] == t)
            {
                return i;
            }
        }
        return -1;
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>A direct child by name, or a descendant by a path such as "Body/Head".</summary>
    public Transform? Find(string path)
    {
        // Asked on hits and looks: the path is walked a part at a time, nothing is split off it.
        var t = this;
        var rest = path.AsSpan();
        while (true)
        {
            int slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            if (part.Length > 0)
            {
                Transform? next = null;
                foreach (var c in t.children)
                {
                    if (!c.destroyed && part.SequenceEqual(c.gameObject.name))
                    {
                        next = c;
                        break;
                    }
                }
                if (next == null)
                {
                    return null;
                }
                t = next;
            }
            if (slash < 0)
            {
                return t;
            }
            rest = rest[(slash + 1)..];
        }
    }

    /// <summary>The first descendant (breadth first, inactive ones included) with this name.</summary>
    public Transform? FindDeep(string childName)
    {
        // Asked on hits and looks: the search reuses one queue (it calls nothing that could search again).
        var queue = t_searchQueue ??= new Queue<Transform>();
        queue.Clear();
        foreach (var c in children)
        {
            queue.Enqueue(c);
        }
        while (queue.Count > 0)
        {
            var c = queue.Dequeue();
            if (c.gameObject.name == childName && !c.destroyed)
            {
                queue.Clear();
                return c;
            }
            foreach (var cc in c.children)
            {
                queue.Enqueue(cc);
            }
        }
        return null;
    }

    [ThreadStatic]
    static Queue<Transform>? t_searchQueue;

    /// <summary>Every descendant, breadth first, inactive ones included (not this transform).</summary>
    public IEnumerable<Transform> BreadthFirst()
    {
        var queue = new Queue<Transform>(children.ToArray());
        while (queue.Count > 0)
        {
            var c = queue.Dequeue();
            yield return c;
            foreach (var cc in c.children)
            {
                queue.Enqueue(cc);
            }
        }
    }

    /// <summary>Every descendant, depth first in child order, inactive ones included (not this transform).</summary>
    public IEnumerable<Transform> DepthFirst()
    {
        // One stack of the transforms still to visit for the whole walk, not an iterator and a copy of the children
        // per node: each node's children are taken (in reverse, so the first comes out first) when the walk reaches
        // it, as a recursive walk would take them, so changes made during the walk land the same way.
        var pending = new List<Transform>();
        PushChildren(this, pending);
        while (pending.Count > 0)
        {
            var next = pending[^1];
            pending.RemoveAt(pending.Count - 1);
            yield return next;
            PushChildren(next, pending);
        }
    }

    static void PushChildren(Transform node, List<Transform> pending)
    {
        var children = node.children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            pending.Add(children[i]);
        }
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t._parent)
        {
            if (t == other)
            {
                return true;
            }
        }
        return false;
    }

    public void DetachChildren()
    {
        foreach (var c in children.ToArray())
        {
            c.SetParent(null, true);
        }
    }

    // ---- world cache ----

    // ---- hints ----

    // Where the fields the passes read lie, in bytes from a transform's first field, read off the fields of one
    // transform the runtime laid out (made without its constructor: it is never part of anything). Every hint about a
    // transform, in the engine and in the game, asks by these, so a change of fields or of layout moves them all
    // together, and none can be left asking beside them.
    static readonly Transform s_layout = Prefetch.Layout<Transform>();
    static readonly int s_linkAt = FieldAt(ref s_layout._parent);
    // The world state starts with the stamp of the last check, which every read compares first.
    static readonly int s_worldStateAt = FieldAt(ref s_layout._w.checkedAt);
    static readonly int s_anglesEnd = FieldAt(ref s_layout._l.euler) + Unsafe.SizeOf<Vector3>();
    static readonly int s_scaleEnd = FieldAt(ref s_layout._l.scale) + Unsafe.SizeOf<Vector3>();
    static readonly int s_worldEnd = FieldAt(ref s_layout._w.world) + Unsafe.SizeOf<Matrix3x2>();
    // Working the world out again reads on to the local matrix, and past it the local position and the local z angle.
    static readonly int s_refreshEnd = FieldAt(ref s_layout._l.euler) + Unsafe.SizeOf<Vector3>();

    static int FieldAt<TField>(ref TField field) => Prefetch.FieldOffset(s_layout, ref field);

    /// <summary>
    /// Asks for the lines of <paramref name="t"/>'s cached world placement (the stamp of its last check, depth, angle,
    /// version, counts, flags and the matrices) and its local position, what reading where it stands touches, worked
    /// out again after a move or not; nothing for null (a hint only, as <see cref="Prefetch.Bytes"/>).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void PrefetchWorld(Transform? t) => Prefetch.Bytes(t, s_worldStateAt, s_refreshEnd);

    /// <summary>Asks for the lines of <paramref name="t"/>'s parent link and local position and angles, what a turn compares first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void PrefetchTurn(Transform? t) => Prefetch.Bytes(t, s_linkAt, s_anglesEnd);

    /// <summary>Asks for the lines of <paramref name="t"/> from its parent link to the end of its world matrix, what placing it reads.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static void PrefetchPlacing(Transform? t) => Prefetch.Bytes(t, s_linkAt, s_worldEnd);

    /// <summary>
    /// Asks for the lines of <paramref name="t"/> from its parent link to its local position: what placing it reads when
    /// it (or a transform above it) moved and its world is worked out again, for a pass that expects it to have moved.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static void PrefetchMoving(Transform? t) => Prefetch.Bytes(t, s_linkAt, s_refreshEnd);

    /// <summary>Asks for the lines of <paramref name="t"/> up to its local scale: a pose reads and writes its flags, version, position, angles and scale.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static void PrefetchPose(Transform? t) => Prefetch.Bytes(t, 0, s_scaleEnd);

    // A move is not pushed down the tree. Each transform counts the times it began to wait for a new placement (its
    // own move, or its parent's beginning to wait while it did not), and a child compares its parent's count with the
    // one it saw when it was last checked: a moving shot or zombie then writes only itself, and its parts learn of the
    // move when they are read (most often in the draw, which reads them anyway). The counters come out as a walk down
    // the tree at each move would leave them: a child gains one change for each time its parent began to wait.

    // Bumped by every move and change of parent anywhere: a transform checked since the last one is still right, so a
    // pass that only reads (the draw list) checks each chain once, not once per part under it.
    static long s_changes;

    void MarkDirty()
    {
        _w.version++;
        s_changes++;
        if (!_w.dirty)
        {
            _w.dirty = true;
            _w.waits++;
        }
        if (_w.placedFromParent)
        {
            LetParentPlacingGo();
        }
        if (_mirror != 0)
        {
            MirrorMoved();
        }
    }

    /// <summary>
    /// Writes this transform's world into its copy, if it has one: worked out while its lines are at hand, so that the
    /// draw list reads the copy, not them. Out of line, so that working the world out stays small enough to be inlined.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    void Mirror()
    {
        int slot = mirror;
        if (slot >= 0)
        {
            WorldMirror.Write(slot, _w.world, _w.version);
        }
    }

    /// <summary>This transform's own copy is stale now, and the copies below it, if any, go.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    void MirrorMoved()
    {
        int slot = mirror;
        if (slot >= 0)
        {
            WorldMirror.stale[slot] = true;
        }
        if (mirrorBelow)
        {
            LetMirrorsBelowGo();
        }
    }

    /// <summary>
    /// Whether this transform's world may be copied into the mirror: it is in place under its parent, and no ancestor
    /// moved while a copy lay below it. Every ancestor then learns that one lies below it.
    /// </summary>
    internal bool MayMirror()
    {
        if (_w.unhooked || destroyed)
        {
            return false;
        }
        for (var p = _parent; p != null; p = p._parent)
        {
            if (p._c.noMirrorBelow)
            {
                return false;
            }
        }
        // An ancestor that knows has ancestors that know: the walk stops at the first.
        for (var p = _parent; p != null && !p.mirrorBelow; p = p._parent)
        {
            p.mirrorBelow = true;
        }
        return true;
    }

    /// <summary>This transform moved with copies below it, which its move made wrong without their knowing: all go.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    void LetMirrorsBelowGo()
    {
        _c.noMirrorBelow = true;
        LetTreeMirrorsGo(includeSelf: false);
    }

    /// <summary>Takes back the copies of this transform's world (when <paramref name="includeSelf"/>) and of those below it.</summary>
    void LetTreeMirrorsGo(bool includeSelf)
    {
        if (includeSelf)
        {
            LetMirrorGo();
        }
        if (mirrorBelow)
        {
            mirrorBelow = false;
            foreach (var child in children)
            {
                child.LetTreeMirrorsGo(includeSelf: true);
            }
        }
    }

    /// <summary>Takes back this transform's own copy, if it has one.</summary>
    internal void LetMirrorGo()
    {
        if (mirror >= 0)
        {
            WorldMirror.Free(mirror);
            mirror = -1;
        }
    }

    /// <summary>This transform's own placement changed: the renderer placed from its parent is read again.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    void LetParentPlacingGo()
    {
        _w.placedFromParent = false;
        _c.ownMoves = true;
        foreach (var c in gameObject.components)
        {
            if (c is Renderer { placedFromParent: true } r)
            {
                r.placedFromParent = false;
                DrawingRegistry.Changed(r);
            }
        }
    }

    /// <summary>
    /// Lets <paramref name="r"/>, a renderer on this object, be placed from the parent's world and this transform's
    /// local matrix (given in <paramref name="local"/>) until this transform's own placement changes, which tells the
    /// drawing system: false for a root, a part that moved on its own before, or one already placed so for another.
    /// </summary>
    internal bool PlaceFromParent(Renderer r, out Transform parent, out Matrix3x2 local)
    {
        parent = _parent!;
        local = default;
        if (_parent == null || _w.unhooked || _c.ownMoves || (_w.placedFromParent && !r.placedFromParent))
        {
            return false;
        }
        Refresh();
        local = _w.local;
        _w.placedFromParent = true;
        r.placedFromParent = true;
        return true;
    }

    /// <summary>The world matrix of a part of local matrix <paramref name="local"/> under a parent of world <paramref name="parentWorld"/>: the very product a refresh makes.</summary>
    internal static Matrix3x2 Product(Matrix3x2 local, Matrix3x2 parentWorld)
    {
        Multiply(ref Rows(ref local), ref Move(ref local), Rows(ref parentWorld), Move(ref parentWorld));
        return local;
    }

    /// <summary>Takes in the moves above this transform since it was last checked.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Check()
    {
        if (_w.checkedAt != s_changes)
        {
            CheckChain();
        }
    }

    void CheckChain()
    {
        _w.checkedAt = s_changes;
        var p = _parent;
        if (p == null || _w.unhooked)
        {
            return;
        }
        p.Check();
        int waits = p._w.waits;
        if (waits != _w.parentWaits)
        {
            _w.version += waits - _w.parentWaits;
            _w.parentWaits = waits;
            if (!_w.dirty)
            {
                _w.dirty = true;
                _w.waits++;
            }
        }
    }

    /// <summary>Starts listening to a new parent: only its moves from now on count here.</summary>
    void Hook(Transform? newParent)
    {
        _w.unhooked = false;
        if (newParent != null)
        {
            newParent.Check();
            _w.parentWaits = newParent._w.waits;
        }
    }

    /// <summary>This transform was destroyed and left its parent's children: that parent's moves no longer reach it.</summary>
    internal void Unhook()
    {
        Check();
        _w.unhooked = true;
        s_changes++;
    }

    /// <summary>The fields of this transform's tree were set back as a reused tree's template left them: every check made before is void.</summary>
    internal static void Restored() => s_changes++;

    void Refresh()
    {
        Check();
        if (!_w.dirty)
        {
            return;
        }
        float angle = _l.euler.Z;
        if (_w.localDirty)
        {
            if (_w.turnDirty || angle == 0 || !float.IsFinite(angle))
            {
                RefreshLocal(angle);
            }
            else
            {
                // Moved only: in scale · rotation · translation the turn part does not depend on the translation,
                // and the translation is the position plus the turn's zero translation (exactly +0 for a finite
                // angle), as the product adds them.
                Unsafe.As<float, Vector2>(ref _w.local.M31) = new Vector2(_l.position.X + 0f, _l.position.Y + 0f);
            }
            _w.localDirty = false;
        }
        // The matrices are written and read as a 16-byte and an 8-byte part, the widths a copy of one takes: a read
        // that straddles smaller writes just made waits for them to reach the cache.
        var rows = Rows(ref _w.local);
        var move = Move(ref _w.local);
        if (_parent != null)
        {
            _parent.Refresh();
            Multiply(ref rows, ref move, Rows(ref _parent._w.world), Move(ref _parent._w.world));
            _w.worldZ = _l.position.Z + _parent._w.worldZ;
            _w.worldAngle = angle + _parent._w.worldAngle;
        }
        else
        {
            _w.worldZ = _l.position.Z;
            _w.worldAngle = angle;
        }
        Rows(ref _w.world) = rows;
        Move(ref _w.world) = move;
        _w.dirty = false;
        if (_mirror != 0)
        {
            Mirror();
        }
    }

    /// <summary>The turn and scale part of a matrix: M11, M12, M21, M22.</summary>
    static ref Vector128<float> Rows(ref Matrix3x2 m) => ref Unsafe.As<Matrix3x2, Vector128<float>>(ref m);

    /// <summary>The translation of a matrix: M31, M32.</summary>
    static ref Vector2 Move(ref Matrix3x2 m) => ref Unsafe.As<float, Vector2>(ref m.M31);

    /// <summary>
    /// Turns a local matrix (its parts in <paramref name="rows"/> and <paramref name="move"/>) into the world's,
    /// times the parent's: every element is the sum <see cref="Matrix3x2"/>'s product makes, in its order.
    /// </summary>
    internal static void Multiply(ref Vector128<float> rows, ref Vector2 move, Vector128<float> parentRows, Vector2 parentMove)
    {
        var l = rows;
        // (L11·P11 + L12·P21, L11·P12 + L12·P22, L21·P11 + L22·P21, L21·P12 + L22·P22)
        rows = Vector128.Shuffle(l, Vector128.Create(0, 0, 2, 2)) * Vector128.Shuffle(parentRows, Vector128.Create(0, 1, 0, 1))
            + Vector128.Shuffle(l, Vector128.Create(1, 1, 3, 3)) * Vector128.Shuffle(parentRows, Vector128.Create(2, 3, 2, 3));
        var p = parentRows.AsVector4();
        move = new Vector2(move.X) * new Vector2(p.X, p.Y) + new Vector2(move.Y) * new Vector2(p.Z, p.W) + parentMove;
    }

    void RefreshLocal(float angle)
    {
        float sx = _l.scale.X;
        float ey = _l.euler.Y;
        // Within a turn the remainder is the angle itself: the division is left out there.
        if (ey != 0 && MathF.Abs(MathF.Abs(MathF.Abs(ey) < 360f ? ey : ey % 360f) - 180f) < 0.01f)
        {
            sx = -sx;
        }
        if (angle == 0)
        {
            // Unturned (most objects): the very matrix the product below makes, without the two products.
            Rows(ref _w.local) = Vector128.Create(sx, 0f, 0f, _l.scale.Y);
            Move(ref _w.local) = new Vector2(_l.position.X, _l.position.Y);
        }
        else
        {
            // The library's scale · rotation · translation, worked in the widths the matrix is kept in.
            var rows = Vector128.Create(sx, 0f, 0f, _l.scale.Y);
            var move = Vector2.Zero;
            Multiply(ref rows, ref move, RotationRows(angle * Mathf.Deg2Rad), Vector2.Zero);
            Multiply(ref rows, ref move, Vector128.Create(1f, 0f, 0f, 1f), new Vector2(_l.position.X, _l.position.Y));
            Rows(ref _w.local) = rows;
            Move(ref _w.local) = move;
        }
        _w.turnDirty = false;
    }

    /// <summary>
    /// The very matrix <see cref="Matrix3x2.CreateRotation(float)"/> gives, at half its cost for the angles parts turn
    /// through: it first brings the angle into one turn with an IEEE remainder, which within ±3 radians is the angle
    /// itself to the bit, and then takes the same steps as here (exact quarter turns within a thousandth of a degree; the
    /// half turn lies beyond 3 radians).
    /// Other angles go to it.
    /// </summary>
    internal static Matrix3x2 Rotation(float radians)
    {
        var r = RotationRows(radians).AsVector4();
        return new Matrix3x2(r.X, r.Y, r.Z, r.W, 0, 0);
    }

    /// <summary>The turn part (M11, M12, M21, M22) of <see cref="Rotation(float)"/>; its translation is zero.</summary>
    static Vector128<float> RotationRows(float radians)
    {
        if (!(MathF.Abs(radians) <= 3f))
        {
            var m = Matrix3x2.CreateRotation(radians);
            return Rows(ref m);
        }
        const float Epsilon = 0.001f * MathF.PI / 180f;
        float c, s;
        if (radians > -Epsilon && radians < Epsilon)
        {
            c = 1;
            s = 0;
        }
        else if (radians > MathF.PI / 2 - Epsilon && radians < MathF.PI / 2 + Epsilon)
        {
            c = 0;
            s = 1;
        }
        else if (radians > -MathF.PI / 2 - Epsilon && radians < -MathF.PI / 2 + Epsilon)
        {
            c = 0;
            s = -1;
        }
        else
        {
            (s, c) = MathF.SinCos(radians);
        }
        return Vector128.Create(c, s, -s, c);
    }

    static Vector3 ToEuler(Quaternion q)
    {
        // Only the z angle and a flip about y matter in 2D.
        double sinr = 2 * (q.W * q.Z + q.X * q.Y);
        double cosr = 1 - 2 * (q.Y * q.Y + q.Z * q.Z);
        float z = (float)(Math.Atan2(sinr, cosr) * Mathf.Rad2Deg);
        double siny = 2 * (q.W * q.Y - q.Z * q.X);
        float y = (float)(Math.Abs(siny) >= 1 ? Math.CopySign(90, siny) : Math.Asin(siny) * Mathf.Rad2Deg);
        // The same turn read with a half turn about x (a half turn about y, a mirror, reads as x 180 and z 180):
        // (x, y, z) and (x − 180, 180 − y, z + 180) are one turn, so the x angle that is dropped is kept near 0.
        double sinx = 2 * (q.W * q.X + q.Y * q.Z);
        double cosx = 1 - 2 * (q.X * q.X + q.Y * q.Y);
        if (Math.Abs(Math.Atan2(sinx, cosx)) > Math.PI / 2)
        {
            y = 180f - y;
            z = z > 0 ? z - 180f : z + 180f;
        }
        return new Vector3(0, y, z);
    }

    /// <summary>Lets go of the parent without telling it: for a reused tree whose parent already dropped this child.</summary>
    internal void DetachForReuse()
    {
        Check();
        LetTreeMirrorsGo(includeSelf: true);
        _parent = null;
        _w.unhooked = false;
        MarkDirty();
    }

    internal override Component CloneShallow() => throw new InvalidOperationException("transforms are cloned with their object");

    /// <summary>
    /// Whether reading the world placement would read the parent's (to work it out again, or to check for moves above
    /// since this transform was last checked): for a pass that asks for a parent's lines only where they will be read.
    /// </summary>
    internal bool worldStale => _parent != null && (_w.dirty || _w.checkedAt != s_changes);
}
