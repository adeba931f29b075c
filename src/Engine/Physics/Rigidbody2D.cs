namespace Lawnguard.Engine;

/// <summary>
/// Moves its object, and the colliders on it and below it, each physics step. A dynamic body falls with gravity,
/// takes forces and impulses and is pushed by solid contacts; a kinematic body moves by its velocity only; a static
/// body stays where its transform puts it. Moving the transform from code moves the body along.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    RigidbodyType2D _bodyType = RigidbodyType2D.Dynamic;
    float _mass = 1f;
    bool _simulated = true;

    /// <summary>Creation order, renewed for a clone (see <see cref="Collider2D"/>).</summary>
    internal int serial = PhysicsWorld.NextSerial();

    // State kept by the physics world while the body is part of it.
    internal int index = -1;
    internal Transform? cachedTransform;
    internal int writtenVersion = int.MinValue;
    internal Vector2 pose;
    internal float poseRotation;
    internal Vector2 force;
    internal bool hasMovePosition;
    internal Vector2 movePosition;
    internal bool hasMoveRotation;
    internal float moveRotation;

    public RigidbodyType2D bodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value)
            {
                return;
            }
            _bodyType = value;
            PhysicsWorld.FiltersChanged(this);
            if (value == RigidbodyType2D.Static)
            {
                velocity = Vector2.Zero;
                angularVelocity = 0;
            }
            force = Vector2.Zero;
        }
    }

    /// <summary>World units per second.</summary>
    public Vector2 velocity { get; set; }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float angularVelocity { get; set; }

    /// <summary>How strongly <see cref="Physics2D.gravity"/> pulls a dynamic body.</summary>
    public float gravityScale { get; set; } = 1f;

    /// <summary>Linear damping: the share of velocity lost per second, roughly.</summary>
    public float drag { get; set; }

    /// <summary>Angular damping.</summary>
    public float angularDrag { get; set; } = 0.05f;

    public float mass
    {
        get => _mass;
        set => _mass = value > 1e-4f && float.IsFinite(value) ? value : 1e-4f;
    }

    /// <summary>When false the body does not move and its colliders make no contacts and are not found by queries.</summary>
    public bool simulated
    {
        get => _simulated;
        set => PhysicsWorld.SetFilter(ref _simulated, value, this);
    }

    /// <summary>Drawing only: blend between the last two physics poses.</summary>
    public RigidbodyInterpolation2D interpolation { get; set; }

    public RigidbodyConstraints2D constraints { get; set; }

    /// <summary>Surface of the body's colliders that have no material of their own.</summary>
    public PhysicsMaterial2D? sharedMaterial { get; set; }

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
    public Vector2 previousPosition { get; internal set; }

    public float previousRotation { get; internal set; }

    /// <summary>World position of the body. Setting it moves the object at once.</summary>
    public Vector2 position
    {
        get
        {
            SyncFromTransform();
            return pose;
        }
        set
        {
            SyncFromTransform();
            pose = value;
            previousPosition = value;
            hasMovePosition = false;
            WritePose(true, false);
        }
    }

    /// <summary>World z angle in degrees. Setting it turns the object at once.</summary>
    public float rotation
    {
        get
        {
            SyncFromTransform();
            return poseRotation;
        }
        set
        {
            SyncFromTransform();
            poseRotation = value;
            previousRotation = value;
            hasMoveRotation = false;
            WritePose(false, true);
        }
    }

    public void AddForce(Vector2 amount, ForceMode2D mode = ForceMode2D.Force)
    {
        if (_bodyType != RigidbodyType2D.Dynamic)
        {
            return;
        }
        if (mode == ForceMode2D.Impulse)
        {
            velocity += amount / _mass;
        }
        else
        {
            force += amount;
        }
    }

    /// <summary>Moves a kinematic or dynamic body to <paramref name="target"/> during the next physics step.</summary>
    public void MovePosition(Vector2 target)
    {
        movePosition = target;
        hasMovePosition = true;
    }

    /// <summary>Turns a kinematic or dynamic body to <paramref name="angle"/> degrees during the next physics step.</summary>
    public void MoveRotation(float angle)
    {
        moveRotation = angle;
        hasMoveRotation = true;
    }

    /// <summary>
    /// The pose to draw at <paramref name="alpha"/> (0 = the previous physics step, 1 = the last one). False when the
    /// body does not interpolate or its transform was moved since the last step; draw the transform then.
    /// </summary>
    public bool TryGetInterpolatedPose(float alpha, out Vector2 drawPosition, out float drawRotation)
    {
        drawPosition = pose;
        drawRotation = poseRotation;
        if (interpolation == RigidbodyInterpolation2D.None || index < 0 || cachedTransform == null
            || cachedTransform.version != writtenVersion)
        {
            return false;
        }
        alpha = Math.Clamp(alpha, 0f, 1f);
        drawPosition = Vector2.Lerp(previousPosition, pose, alpha);
        drawRotation = previousRotation + (poseRotation - previousRotation) * alpha;
        return true;
    }

    /// <summary>Takes the transform's pose when game code moved the object since the body last wrote it.</summary>
    internal void SyncFromTransform()
    {
        var t = cachedTransform ??= transform;
        if (t.version == writtenVersion)
        {
            return;
        }
        var p = t.position;
        pose = new Vector2(p.X, p.Y);
        poseRotation = t.eulerAngles.Z;
        writtenVersion = t.version;
    }

    internal void WritePose(bool movePos, bool turn)
    {
        var t = cachedTransform ??= transform;
        // A root's local values are its world values; writing them directly spares a matrix refresh.
        bool root = t.parent == null;
        if (movePos)
        {
            float z = root ? t.localPosition.Z : t.position.Z;
            if (root)
            {
                t.localPosition = new Vector3(pose.X, pose.Y, z);
            }
            else
            {
                t.position = new Vector3(pose.X, pose.Y, z);
            }
        }
        if (turn)
        {
            var e = t.localEulerAngles;
            float worldZ = root ? e.Z : t.eulerAngles.Z;
            t.localEulerAngles = new Vector3(e.X, e.Y, e.Z + (poseRotation - worldZ));
        }
        writtenVersion = t.version;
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
        index = -1;
        cachedTransform = null;
        writtenVersion = int.MinValue;
        force = Vector2.Zero;
        hasMovePosition = false;
        hasMoveRotation = false;
    }
}
