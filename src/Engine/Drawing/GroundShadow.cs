namespace Lawnguard.Engine;

/// <summary>
/// A picture lying on the ground under a moving object (a shot's shadow), carried by that object without an
/// object of its own. It is held at a point relative to its object exactly as a child object would be (it moves,
/// turns and scales with it until it is laid somewhere else), and it sorts on its own at the top level, by its own
/// sorting layer and order and its object's place in the hierarchy, whatever sorting groups its object is in: the
/// object draws above its surroundings while its shadow stays down among the other things on the ground.
/// </summary>
/// <remarks>
/// A child object with a sprite and a sort-at-root group draws the same, but costs every moving object a second
/// transform to keep up, a second object to switch with it, and a sorting group to place.
/// </remarks>
public sealed class GroundShadow : Renderer
{
    Sprite? _sprite;
    float _brightness = 1f;
    Vector3 _localPosition;
    float _localAngle;

    Color _color = Color.white;
    MaterialLook _material;

    public Sprite? sprite
    {
        get => _sprite;
        set => DrawingRegistry.Set(this, ref _sprite, value);
    }

    /// <summary>Tint, transparency in alpha.</summary>
    public Color color
    {
        get => _color;
        set => DrawingRegistry.Set(this, ref _color, value);
    }

    /// <summary>The shared look the sprite is drawn with.</summary>
    public MaterialLook material
    {
        get => _material;
        set => DrawingRegistry.Set(this, ref _material, value);
    }

    /// <summary>1 draws the sprite as it is; up to 4 brightens it (clamped to 0–4).</summary>
    public float brightness
    {
        get => _brightness;
        set => DrawingRegistry.Set(this, ref _brightness, float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 4f));
    }

    /// <summary>The held point in the object's own space (as a child's local position).</summary>
    public Vector3 localPosition
    {
        get => _localPosition;
        set
        {
            if (value != _localPosition)
            {
                _localPosition = value;
                DrawingRegistry.Changed(this);
            }
        }
    }

    /// <summary>The z angle relative to the object, degrees (as a child's local z angle).</summary>
    public float localAngle
    {
        get => _localAngle;
        set
        {
            if (value != _localAngle)
            {
                _localAngle = value;
                DrawingRegistry.Changed(this);
            }
        }
    }

    /// <summary>Where the shadow lies in the world.</summary>
    public Vector3 position
    {
        get
        {
            var t = transform;
            var m = t.localToWorldMatrix;
            var p = DrawMath.Apply(m, _localPosition.X, _localPosition.Y);
            return new Vector3(p.X, p.Y, _localPosition.Z + t.position.Z);
        }
        set
        {
            var t = transform;
            var m = t.localToWorldMatrix;
            Vector2 local;
            if (m.IsIdentity)
            {
                local = new Vector2(value.X, value.Y);
            }
            else
            {
                Matrix3x2.Invert(m, out var inv);
                local = Vector2.Transform(new Vector2(value.X, value.Y), inv);
            }
            localPosition = new Vector3(local.X, local.Y, value.Z - t.position.Z);
        }
    }

    /// <summary>Its z angle in the world, degrees (the object's and its own).</summary>
    public float angle
    {
        get => _localAngle + transform.eulerAngles.Z;
        set => localAngle = value - transform.eulerAngles.Z;
    }

    /// <summary>
    /// Whether the shadow lies within <paramref name="tolerance"/> of a world point on each axis, unturned in the
    /// world (within the tolerance in degrees): one look at its object's placement instead of three.
    /// </summary>
    public bool Lies(Vector3 at, float tolerance)
    {
        var t = transform;
        var m = t.localToWorldMatrix;
        var p = DrawMath.Apply(m, _localPosition.X, _localPosition.Y);
        if (!(MathF.Abs(p.X - at.X) < tolerance && MathF.Abs(p.Y - at.Y) < tolerance))
        {
            return false;
        }
        if (!(MathF.Abs(_localPosition.Z + t.position.Z - at.Z) < tolerance))
        {
            return false;
        }
        // Unturned (nearly every shadow): the angle's distance from 0 is 0 itself, without reducing it into a turn.
        float angle = _localAngle + t.eulerAngles.Z;
        return angle == 0 ? 0f < tolerance : MathF.Abs(Mathf.DeltaAngle(0f, angle)) < tolerance;
    }

    /// <summary>Lays the shadow at a world point, unturned in the world.</summary>
    public void Lay(Vector3 at)
    {
        position = at;
        angle = 0f;
    }

    /// <summary>Sorts at the top level, on its own keys, out of any sorting group around its object.</summary>
    internal override bool sortsAtRoot => true;

    /// <summary>The world matrix of the shadow, made as a child object's would be from the same numbers.</summary>
    Matrix3x2 WorldMatrix() => LocalMatrix() * transform.localToWorldMatrix;

    /// <summary>The shadow's placement relative to its object.</summary>
    Matrix3x2 LocalMatrix() => _localAngle == 0
        ? new Matrix3x2(1, 0, 0, 1, _localPosition.X, _localPosition.Y)
        : Matrix3x2.CreateScale(1, 1) * Transform.Rotation(_localAngle * Mathf.Deg2Rad)
            * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);

    public override Rect bounds
    {
        get
        {
            if (_sprite == null)
            {
                var p = position;
                return new Rect(p.X, p.Y, 0, 0);
            }
            return DrawMath.Bounds(WorldMatrix(), _sprite.localBounds);
        }
    }

    internal override int PlaceQuick(DrawList list, in Rect view)
    {
        var sp = _sprite;
        if (sp == null || maskInteraction != SpriteMaskInteraction.None)
        {
            return -1;
        }
        // Read from itself only on the frame after a change (the drawing system keeps it from then on, with its corners
        // while it stands still): it keeps no corners of its own.
        Quad(WorldMatrix(), sp, out var q0, out var q1, out var q2, out var q3, out var bounds);
        if (allowCulling && !DrawingSystem.Visible(bounds, view))
        {
            return 0;
        }
        var c = color;
        if (c.a > 0)
        {
            DrawMath.AddQuad(list, q0, q1, q2, q3, Vector2.Zero, Vector2.One, sp, c, material, _brightness, -1);
        }
        return 1;
    }

    /// <summary>The corners and culling bounds of the shadow's quad under its world matrix <paramref name="m"/>.</summary>
    internal static void Quad(in Matrix3x2 m, Sprite sp, out Vector2 q0, out Vector2 q1, out Vector2 q2, out Vector2 q3, out Rect bounds)
    {
        DrawMath.Corners(m, sp.localBounds, out var q01, out var q23);
        q0 = DrawMath.Low(q01);
        q1 = DrawMath.High(q01);
        q2 = DrawMath.Low(q23);
        q3 = DrawMath.High(q23);
        bounds = DrawMath.CullBounds(q01, q23);
    }

    internal override bool KeepDraw(ref KeptDraw kept, ref Matrix3x2 local)
    {
        var sp = _sprite;
        if (sp == null || maskInteraction != SpriteMaskInteraction.None)
        {
            return false;
        }
        local = LocalMatrix();
        kept.Keep(KeptDrawKind.Shadow, transform, sp, _color, _brightness, _material, allowCulling);
        return true;
    }

    protected internal override void Emit(DrawList list, int clip)
    {
        var sp = _sprite;
        if (sp == null || color.a <= 0)
        {
            return;
        }
        var r = sp.localBounds;
        DrawMath.AddQuad(list, WorldMatrix(), r.xMin, r.yMin, r.xMax, r.yMax, Vector2.Zero, Vector2.One, sp, color, material,
            _brightness, clip);
    }

    // Where a shadow's link to its object's transform and its held angle and point lie, read off one shadow the
    // runtime laid out (never part of anything).
    static readonly GroundShadow s_layout = Prefetch.Layout<GroundShadow>();
    static readonly int s_transformAt = TransformFieldAt(s_layout);
    static readonly int s_angleAt = Prefetch.FieldOffset(s_layout, ref s_layout._localAngle);
    static readonly int s_pointAt = Prefetch.FieldOffset(s_layout, ref s_layout._localPosition);
    static readonly int s_heldFrom = Math.Min(s_angleAt, s_pointAt);
    static readonly int s_heldTo = Math.Max(s_angleAt + sizeof(float), s_pointAt + System.Runtime.CompilerServices.Unsafe.SizeOf<Vector3>());

    /// <summary>
    /// Asks for the lines of <paramref name="shadow"/>'s link to its object's transform and of its held angle and
    /// point, what telling whether it lies at a point reads; nothing for null (a hint only, as <see cref="Prefetch.Bytes"/>).
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    public static void PrefetchHeld(GroundShadow? shadow)
    {
        Prefetch.Bytes(shadow, s_transformAt, s_transformAt + sizeof(long));
        Prefetch.Bytes(shadow, s_heldFrom, s_heldTo);
    }
}
