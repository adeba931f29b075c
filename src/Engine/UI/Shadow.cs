namespace Lawnguard.Engine;

/// <summary>A copy of the graphic's mesh drawn beneath it, shifted by <see cref="effectDistance"/> in a flat colour.</summary>
public class Shadow : BaseMeshEffect
{
    Color _effectColor = new(0, 0, 0, 0.5f);
    Vector2 _effectDistance = new(1, -1);
    bool _useGraphicAlpha = true;

    public Color effectColor
    {
        get => _effectColor;
        set
        {
            _effectColor = value;
            Refresh();
        }
    }

    /// <summary>The shift in the graphic's local units (canvas units).</summary>
    public Vector2 effectDistance
    {
        get => _effectDistance;
        set
        {
            _effectDistance = value;
            Refresh();
        }
    }

    /// <summary>The copies take the effect colour's alpha times each vertex's own alpha.</summary>
    public bool useGraphicAlpha
    {
        get => _useGraphicAlpha;
        set
        {
            _useGraphicAlpha = value;
            Refresh();
        }
    }

    public override void ModifyMesh(VertexHelper vh)
    {
        var stream = Stream();
        vh.GetUIVertexStream(stream);
        ApplyShadow(stream, _effectColor, 0, stream.Count, _effectDistance.X, _effectDistance.Y);
        vh.Clear();
        vh.AddUIVertexTriangleStream(stream);
    }

    /// <summary>
    /// Turns vertices [<paramref name="start"/>, <paramref name="end"/>) into shifted copies in
    /// <paramref name="color"/> and appends the unchanged vertices after the list, so the copies draw first.
    /// </summary>
    protected void ApplyShadow(List<UIVertex> verts, Color color, int start, int end, float x, float y)
    {
        for (int i = start; i < end; i++)
        {
            var v = verts[i];
            verts.Add(v);
            v.position += new Vector3(x, y, 0);
            var c = color;
            if (_useGraphicAlpha)
            {
                c.a *= v.color.a;
            }
            v.color = c;
            verts[i] = v;
        }
    }

    /// <summary>A scratch list owned by this effect (not shared with copies of the object).</summary>
    protected List<UIVertex> Stream()
    {
        _scratch ??= new List<UIVertex>(64);
        return _scratch;
    }

    List<UIVertex>? _scratch;

    internal override Component CloneShallow()
    {
        var c = (Shadow)base.CloneShallow();
        c._scratch = null;
        return c;
    }
}
