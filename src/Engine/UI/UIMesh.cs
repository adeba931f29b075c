namespace Lawnguard.Engine;

/// <summary>
/// A graphic drawn from its own vertices and triangles, in local space: curves, lines and shapes made in code
/// (connection lines between nodes). Fill <see cref="vertices"/> and <see cref="triangles"/> and call
/// <see cref="Graphic.SetVerticesDirty"/>, or derive and override <see cref="OnPopulateMesh"/>.
/// </summary>
public class UIMesh : Graphic
{
    Sprite? _texture;

    /// <summary>Vertices in local units; their colours are multiplied by <see cref="Graphic.color"/>.</summary>
    public List<UIVertex> vertices { get; private set; } = new();

    /// <summary>Three indices into <see cref="vertices"/> per triangle.</summary>
    public List<int> triangles { get; private set; } = new();

    /// <summary>The sprite the vertices' UVs sample; none draws plain colour.</summary>
    public Sprite? texture
    {
        get => _texture;
        set
        {
            _texture = value;
            SetVerticesDirty();
        }
    }

    public override Sprite? mainTexture => _texture;

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        var tint = color;
        foreach (var v in vertices)
        {
            var copy = v;
            copy.textRun = 0;
            copy.color = v.color * tint;
            vh.AddVert(copy);
        }
        int n = vertices.Count;
        for (int i = 0; i + 2 < triangles.Count; i += 3)
        {
            int a = triangles[i], b = triangles[i + 1], c = triangles[i + 2];
            if ((uint)a < (uint)n && (uint)b < (uint)n && (uint)c < (uint)n)
            {
                vh.AddTriangle(a, b, c);
            }
        }
    }

    /// <summary>Hit where a triangle covers the point (not the whole rectangle).</summary>
    public override bool Raycast(Vector2 worldPoint)
    {
        if (!Matrix3x2.Invert(transform.localToWorldMatrix, out var inv))
        {
            return false;
        }
        var p = Vector2.Transform(worldPoint, inv);
        var mesh = GetMesh();
        var verts = mesh.vertices;
        var idx = mesh.indices;
        for (int i = 0; i + 2 < idx.Count; i += 3)
        {
            if (InTriangle(p, Xy(verts[idx[i]]), Xy(verts[idx[i + 1]]), Xy(verts[idx[i + 2]])))
            {
                return true;
            }
        }
        return false;
    }

    static Vector2 Xy(UIVertex v) => new(v.position.X, v.position.Y);

    static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        float d1 = Cross(p, a, b), d2 = Cross(p, b, c), d3 = Cross(p, c, a);
        bool neg = d1 < 0 || d2 < 0 || d3 < 0;
        bool pos = d1 > 0 || d2 > 0 || d3 > 0;
        return !(neg && pos);
    }

    static float Cross(Vector2 p, Vector2 a, Vector2 b) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    internal override Component CloneShallow()
    {
        var c = (UIMesh)base.CloneShallow();
        c.vertices = new List<UIVertex>(vertices);
        c.triangles = new List<int>(triangles);
        return c;
    }
}
