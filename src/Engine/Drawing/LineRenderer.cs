namespace Lawnguard.Engine;

/// <summary>
/// A polyline through <see cref="positionCount"/> points, drawn as triangles: width from start to end (or a
/// curve), colour from a gradient (start and end colour set a two-key gradient), optionally closed.
/// </summary>
public class LineRenderer : StrokeRenderer
{
    Vector3[] _positions = new Vector3[2];
    int _count = 2;
    Vector2[] _world = new Vector2[8];

    public LineRenderer()
        : base(endWidth: 1f)
    {
    }

    /// <summary>Points are world positions (true) or local to the object (false).</summary>
    public bool useWorldSpace { get; set; } = true;

    public bool loop { get; set; }

    /// <summary>When set, the width at t is the curve's value times <see cref="widthMultiplier"/>.</summary>
    public Curve? widthCurve { get; set; }

    public int positionCount
    {
        get => _count;
        set
        {
            value = Math.Max(0, value);
            if (value > _positions.Length)
            {
                Array.Resize(ref _positions, Math.Max(value, _positions.Length * 2));
            }
            for (int i = _count; i < value; i++)
            {
                _positions[i] = Vector3.Zero;
            }
            _count = value;
        }
    }

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index < (uint)_count)
        {
            _positions[index] = position;
        }
    }

    public Vector3 GetPosition(int index) => (uint)index < (uint)_count ? _positions[index] : Vector3.Zero;

    /// <summary>Sets the count and every point from <paramref name="positions"/>.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        positionCount = positions.Length;
        positions.CopyTo(_positions);
    }

    public void SetPositions(Vector3[] positions) => SetPositions((ReadOnlySpan<Vector3>)positions);

    /// <summary>Copies the points into <paramref name="into"/> and returns how many were copied.</summary>
    public int GetPositions(Vector3[] into)
    {
        int n = Math.Min(into.Length, _count);
        Array.Copy(_positions, into, n);
        return n;
    }

    private protected override float WidthAt(float t) => (widthCurve != null ? widthCurve.Evaluate(t) : Mathf.LerpUnclamped(startWidth, endWidth, t)) * widthMultiplier;

    int WorldPoints()
    {
        if (_world.Length < _count)
        {
            _world = new Vector2[Math.Max(_count, _world.Length * 2)];
        }
        if (useWorldSpace)
        {
            for (int i = 0; i < _count; i++)
            {
                _world[i] = new Vector2(_positions[i].X, _positions[i].Y);
            }
        }
        else
        {
            var m = transform.localToWorldMatrix;
            for (int i = 0; i < _count; i++)
            {
                _world[i] = DrawMath.Apply(m, _positions[i].X, _positions[i].Y);
            }
        }
        return _count;
    }

    public override Rect bounds
    {
        get
        {
            int n = WorldPoints();
            float w = 2 * MathF.Max(MathF.Abs(startWidth), MathF.Abs(endWidth)) * MathF.Abs(widthMultiplier);
            if (widthCurve != null)
            {
                foreach (var k in widthCurve.keys)
                {
                    w = MathF.Max(w, 2 * MathF.Abs(k.Y * widthMultiplier));
                }
            }
            return StrokeBounds(_world.AsSpan(0, n), w);
        }
    }

    protected internal override void Emit(DrawList list, int clip)
    {
        int n = WorldPoints();
        EmitStroke(list, _world.AsSpan(0, n), loop, clip);
    }

    internal override Component CloneShallow()
    {
        var c = (LineRenderer)base.CloneShallow();
        c._positions = (Vector3[])_positions.Clone();
        c._world = new Vector2[_world.Length];
        return c;
    }
}
