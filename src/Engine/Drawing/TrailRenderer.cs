namespace Lawnguard.Engine;

/// <summary>
/// A ribbon left behind by the moving object: a point is added whenever the object has moved
/// <see cref="minVertexDistance"/>, and each point fades away <see cref="time"/> seconds after it was laid.
/// Width and colour run from the head (t = 0) to the oldest point (t = 1).
/// </summary>
public class TrailRenderer : StrokeRenderer
{
    Vector2[] _points = new Vector2[32];
    float[] _born = new float[32];
    int _count;
    Vector2[] _draw = new Vector2[33];

    public TrailRenderer()
        : base(endWidth: 0f)
    {
    }

    /// <summary>Seconds a point lasts.</summary>
    public float time { get; set; } = 5f;

    public float minVertexDistance { get; set; } = 0.1f;

    /// <summary>Lay new points while true; existing points still age away.</summary>
    public bool emitting { get; set; } = true;

    /// <summary>Points laid and not yet faded (the moving head is not counted).</summary>
    public int positionCount => _count;

    public Vector3 GetPosition(int index) => (uint)index < (uint)_count ? new Vector3(_points[index], 0) : Vector3.Zero;

    /// <summary>Removes every point.</summary>
    public void Clear() => _count = 0;

    public override void LateUpdate()
    {
        float now = Time.time;
        // Points are kept oldest first; drop the expired ones from the front.
        int drop = 0;
        while (drop < _count && now - _born[drop] >= time)
        {
            drop++;
        }
        if (drop > 0)
        {
            Array.Copy(_points, drop, _points, 0, _count - drop);
            Array.Copy(_born, drop, _born, 0, _count - drop);
            _count -= drop;
        }
        if (!emitting)
        {
            return;
        }
        var p = transform.position;
        var head = new Vector2(p.X, p.Y);
        if (_count > 0 && Vector2.Distance(_points[_count - 1], head) < minVertexDistance)
        {
            return;
        }
        if (_count == _points.Length)
        {
            Array.Resize(ref _points, _count * 2);
            Array.Resize(ref _born, _count * 2);
        }
        _points[_count] = head;
        _born[_count] = now;
        _count++;
    }

    /// <summary>The head (the object now, while emitting) followed by the laid points from newest to oldest.</summary>
    int DrawPoints()
    {
        if (_draw.Length < _count + 1)
        {
            _draw = new Vector2[_points.Length + 1];
        }
        int n = 0;
        if (emitting)
        {
            var p = transform.position;
            _draw[n++] = new Vector2(p.X, p.Y);
        }
        for (int i = _count - 1; i >= 0; i--)
        {
            if (n > 0 && _draw[n - 1] == _points[i])
            {
                continue;
            }
            _draw[n++] = _points[i];
        }
        return n;
    }

    public override Rect bounds
    {
        get
        {
            int n = DrawPoints();
            float w = MathF.Max(MathF.Abs(startWidth), MathF.Abs(endWidth)) * MathF.Abs(widthMultiplier);
            return StrokeBounds(_draw.AsSpan(0, n), w);
        }
    }

    protected internal override void Emit(DrawList list, int clip)
    {
        int n = DrawPoints();
        EmitStroke(list, _draw.AsSpan(0, n), false, clip);
    }

    internal override Component CloneShallow()
    {
        var c = (TrailRenderer)base.CloneShallow();
        c._points = new Vector2[_points.Length];
        c._born = new float[_born.Length];
        c._count = 0;
        c._draw = new Vector2[_draw.Length];
        return c;
    }
}
