namespace Lawnguard.Engine;

/// <summary>
/// Moves its object, and the colliders on it and below it, each physics step. A dynamic body falls with gravity,
/// takes forces and impulses and is pushed by solid contacts; a kinematic body moves by its velocity only; a static
/// body stays where its transform puts it. Moving the transform from code moves the body along.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    /// <summary>Creation order, renewed for a clone (see <see cref="Collider2D"/>).</summary>
    internal int serial = PhysicsWorld.NextSerial();

    /// <summary>The body's place in the world's list and state array, −1 while it is out of the world.</summary>
    internal int index = -1;

    /// <summary>The transform the body moves (the component's own link: a copy of it would cost every body 8 bytes).</summary>
    internal Transform cachedTransform => transform;

    /// <summary>
    /// The state while the body is out of the world; in it, the world's copy is the one in use, and the body holds none.
    /// </summary>
    [PassedOn]
    OutOfWorld<BodyState>? _own = OutOfWorld<BodyState>.Take(BodyState.Initial);

    /// <summary>The body's state where it is now kept.</summary>
    internal ref BodyState state => ref index >= 0 ? ref PhysicsWorld.live.BodyStateAt(index) : ref _own!.value;

    /// <summary>The state a body leaving the world takes with it.</summary>
    internal void KeepState(in BodyState s) => OutOfWorld<BodyState>.Keep(ref _own, s);

    /// <summary>The state a body joining the world brings.</summary>
    internal ref readonly BodyState ownState => ref _own!.value;

    /// <summary>The body has joined the world, whose copy of its state is now the one in use.</summary>
    internal void Joined()
    {
        OutOfWorld<BodyState>.Release(ref _own);
    }

    internal int writtenVersion
    {
        get => state.writtenVersion;
        set => state.writtenVersion = value;
    }

    internal Vector2 pose
    {
        get => state.pose;
        set => state.pose = value;
    }

    internal float poseRotation
    {
        get => state.poseRotation;
        set => state.poseRotation = value;
    }

    internal Vector2 force
    {
        get => state.force;
        set => state.force = value;
    }

    public RigidbodyType2D bodyType
    {
        get => state.bodyType;
        set
        {
            if (state.bodyType == value)
            {
                return;
            }
            state.bodyType = value;
            PhysicsWorld.FiltersChanged(this);
            ref var s = ref state;
            if (value == RigidbodyType2D.Static)
            {
                s.velocity = Vector2.Zero;
                s.angularVelocity = 0;
            }
            s.force = Vector2.Zero;
        }
    }

    /// <summary>World units per second.</summary>
    public Vector2 velocity
    {
        get => state.velocity;
        set => state.velocity = value;
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float angularVelocity
    {
        get => state.angularVelocity;
        set => state.angularVelocity = value;
    }

    /// <summary>How strongly <see cref="Physics2D.gravity"/> pulls a dynamic body.</summary>
    public float gravityScale
    {
        get => state.gravityScale;
        set => state.gravityScale = value;
    }

    /// <summary>Linear damping: the share of velocity lost per second, roughly.</summary>
    public float drag
    {
        get => state.drag;
        set => state.drag = value;
    }

    /// <summary>Angular damping.</summary>
    public float angularDrag
    {
        get => state.angularDrag;
        set => state.angularDrag = value;
    }

    public float mass
    {
        get => state.mass;
        set => state.mass = value > 1e-4f && float.IsFinite(value) ? value : 1e-4f;
    }

    /// <summary>When false the body does not move and its colliders make no contacts and are not found by queries.</summary>
    public bool simulated
    {
        get => state.simulated;
        set => PhysicsWorld.SetFilter(ref state.simulated, value, this);
    }

    /// <summary>Drawing only: blend between the last two physics poses.</summary>
    public RigidbodyInterpolation2D interpolation { get; set; }

    public RigidbodyConstraints2D constraints
    {
        get => state.constraints;
        set => state.constraints = value;
    }

    /// <summary>Surface of the body's colliders that have no material of their own.</summary>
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

    LayerMask _includeLayers, _excludeLayers;

    /// <summary>Layers every collider of this body makes contacts with regardless of the layer matrix.</summary>
    public LayerMask includeLayers
    {
        get => _includeLayers;
        set => PhysicsWorld.SetFilter(ref _includeLayers, value, this);
    }

    /// <summary>Layers no collider of this body makes contacts with.</summary>
    public LayerMask excludeLayers
    {
        get => _excludeLayers;
        set => PhysicsWorld.SetFilter(ref _excludeLayers, value, this);
    }

    /// <summary>Pose before the last physics step, for interpolated drawing.</summary>
    public Vector2 previousPosition
    {
        get => state.previousPosition;
        internal set => state.previousPosition = value;
    }

    public float previousRotation
    {
        get => state.previousRotation;
        internal set => state.previousRotation = value;
    }

    /// <summary>World position of the body. Setting it moves the object at once.</summary>
    public Vector2 position
    {
        get
        {
            ref var s = ref state;
            SyncFromTransform(ref s, cachedTransform);
            return s.pose;
        }
        set
        {
            ref var s = ref state;
            var t = cachedTransform;
            SyncFromTransform(ref s, t);
            s.pose = value;
            s.previousPosition = value;
            s.hasMovePosition = false;
            WritePose(ref s, t, true, false);
        }
    }

    /// <summary>World z angle in degrees. Setting it turns the object at once.</summary>
    public float rotation
    {
        get
        {
            ref var s = ref state;
            SyncFromTransform(ref s, cachedTransform);
            return s.poseRotation;
        }
        set
        {
            ref var s = ref state;
            var t = cachedTransform;
            SyncFromTransform(ref s, t);
            s.poseRotation = value;
            s.previousRotation = value;
            s.hasMoveRotation = false;
            WritePose(ref s, t, false, true);
        }
    }

    public void AddForce(Vector2 amount, ForceMode2D mode = ForceMode2D.Force)
    {
        ref var s = ref state;
        if (s.bodyType != RigidbodyType2D.Dynamic)
        {
            return;
        }
        if (mode == ForceMode2D.Impulse)
        {
            s.velocity += amount / s.mass;
        }
        else
        {
            s.force += amount;
        }
    }

    /// <summary>Moves a kinematic or dynamic body to <paramref name="target"/> during the next physics step.</summary>
    public void MovePosition(Vector2 target)
    {
        ref var s = ref state;
        s.movePosition = target;
        s.hasMovePosition = true;
    }

    /// <summary>Turns a kinematic or dynamic body to <paramref name="angle"/> degrees during the next physics step.</summary>
    public void MoveRotation(float angle)
    {
        ref var s = ref state;
        s.moveRotation = angle;
        s.hasMoveRotation = true;
    }

    /// <summary>
    /// The pose to draw at <paramref name="alpha"/> (0 = the previous physics step, 1 = the last one). False when the
    /// body does not interpolate or its transform was moved since the last step; draw the transform then.
    /// </summary>
    public bool TryGetInterpolatedPose(float alpha, out Vector2 drawPosition, out float drawRotation)
    {
        ref readonly var s = ref state;
        drawPosition = s.pose;
        drawRotation = s.poseRotation;
        if (interpolation == RigidbodyInterpolation2D.None || index < 0
            || cachedTransform.version != s.writtenVersion)
        {
            return false;
        }
        alpha = Math.Clamp(alpha, 0f, 1f);
        drawPosition = Vector2.Lerp(s.previousPosition, s.pose, alpha);
        drawRotation = s.previousRotation + (s.poseRotation - s.previousRotation) * alpha;
        return true;
    }

    /// <summary>Takes the transform's pose when game code moved the object since the body last wrote it.</summary>
    internal void SyncFromTransform() => SyncFromTransform(ref state, cachedTransform);

    /// <summary>
    /// Takes the transform's pose into a body's state when game code moved the object since it was written; true when
    /// it did.
    /// </summary>
    internal static bool SyncFromTransform(ref BodyState s, Transform t)
    {
        if (t.version == s.writtenVersion)
        {
            return false;
        }
        var p = t.position;
        s.pose = new Vector2(p.X, p.Y);
        s.poseRotation = t.eulerAngles.Z;
        s.writtenVersion = t.version;
        return true;
    }

    internal void WritePose(bool movePos, bool turn) => WritePose(ref state, cachedTransform, movePos, turn);

    /// <summary>Puts a body's pose on its transform.</summary>
    internal static void WritePose(ref BodyState s, Transform t, bool movePos, bool turn)
    {
        // A root's local values are its world values; writing them directly spares a matrix refresh.
        bool root = t.parent == null;
        if (movePos)
        {
            float z = root ? t.localPosition.Z : t.position.Z;
            if (root)
            {
                t.localPosition = new Vector3(s.pose.X, s.pose.Y, z);
            }
            else
            {
                t.position = new Vector3(s.pose.X, s.pose.Y, z);
            }
        }
        if (turn)
        {
            var e = t.localEulerAngles;
            float worldZ = root ? e.Z : t.eulerAngles.Z;
            t.localEulerAngles = new Vector3(e.X, e.Y, e.Z + (s.poseRotation - worldZ));
        }
        s.writtenVersion = t.version;
    }

    internal override void InternalActiveChanged(bool active)
    {
        base.InternalActiveChanged(active);
        if (active)
        {
            PhysicsWorld.instance.Add(this);
        }
        else if (index >= 0)
        {
            PhysicsWorld.instance.Remove(this);
        }
    }

    internal override void RenewAfterReuse()
    {
        base.RenewAfterReuse();
        serial = PhysicsWorld.NextSerial();
        if (index >= 0)
        {
            // Its colliders' proxies name the body by its serial: they take the new one at the next step.
            PhysicsWorld.FiltersChanged(this);
        }
    }

    internal override void AfterClone()
    {
        base.AfterClone();
        serial = PhysicsWorld.NextSerial();
        // A copy of a body in the world takes the state in use; one of a body out of it, its own of the kept one.
        var s = index >= 0 ? PhysicsWorld.live.BodyStateAt(index) : _own!.value;
        s.writtenVersion = int.MinValue;
        s.force = Vector2.Zero;
        s.hasMovePosition = false;
        s.hasMoveRotation = false;
        _own = OutOfWorld<BodyState>.Take(s);
        index = -1;
    }

    // Where a body's place in the world lies, read off one body the runtime laid out (made without its constructor:
    // it is never part of anything), so the hint follows any change of fields or layout.
    static readonly Rigidbody2D s_layout = Prefetch.Layout<Rigidbody2D>();
    static readonly int s_indexAt = Prefetch.FieldOffset(s_layout, ref s_layout.index);

    /// <summary>
    /// Asks for the line of <paramref name="body"/>'s place in the world, what reading or writing its velocity reads
    /// first; nothing for null (a hint only, as <see cref="Prefetch.Bytes"/>).
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    public static void PrefetchPlace(Rigidbody2D? body) => Prefetch.Bytes(body, s_indexAt, s_indexAt + sizeof(int));
}
