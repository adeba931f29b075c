namespace Lawnguard.Engine;

/// <summary>A vertex of a UI mesh, in the graphic's local space.</summary>
public struct UIVertex
{
    public Vector3 position;
    public Color color;
    public Vector2 uv0;

    /// <summary>For text meshes: 1 + the index of the text run this vertex outlines (0 for plain geometry).</summary>
    internal int textRun;

    /// <summary>For text meshes: which corner of the run's box (0 = top-left).</summary>
    internal byte corner;

    /// <summary>A white vertex at the origin.</summary>
    public static UIVertex simpleVert => new() { color = Color.white };
}

/// <summary>
/// The mesh a graphic builds: vertices and triangles in local space. Mesh effects (shadow, outline) read and
/// rewrite it after the graphic filled it. Text is carried as one quad per run of text; copies of those quads
/// (an outline, a shadow) are drawn as copies of the run at the copy's place and colour.
/// </summary>
public sealed class VertexHelper
{
    readonly List<UIVertex> _verts = new(64);
    readonly List<int> _indices = new(96);
    internal readonly List<TextRun> textRuns = new(8);

    public int currentVertCount => _verts.Count;
    public int currentIndexCount => _indices.Count;

    internal List<UIVertex> vertices => _verts;
    internal List<int> indices => _indices;

    public void Clear()
    {
        _verts.Clear();
        _indices.Clear();
        // Text runs stay: copies of text quads made by effects still point at them until the graphic refills.
    }

    public void AddVert(Vector3 position, Color color, Vector2 uv0) =>
        _verts.Add(new UIVertex { position = position, color = color, uv0 = uv0 });

    public void AddVert(UIVertex v) => _verts.Add(v);

    public void AddTriangle(int idx0, int idx1, int idx2)
    {
        _indices.Add(idx0);
        _indices.Add(idx1);
        _indices.Add(idx2);
    }

    /// <summary>Adds four vertices (clockwise or counter-clockwise) and the two triangles (0, 1, 2) and (2, 3, 0).</summary>
    public void AddUIVertexQuad(UIVertex[] verts)
    {
        int start = _verts.Count;
        for (int i = 0; i < 4; i++)
        {
            _verts.Add(verts[i]);
        }
        AddTriangle(start, start + 1, start + 2);
        AddTriangle(start + 2, start + 3, start);
    }

    /// <summary>Appends a stream of triangles, three vertices each.</summary>
    public void AddUIVertexTriangleStream(List<UIVertex> verts)
    {
        int start = _verts.Count;
        _verts.AddRange(verts);
        for (int i = 0; i + 2 < verts.Count; i += 3)
        {
            AddTriangle(start + i, start + i + 1, start + i + 2);
        }
    }

    /// <summary>Fills <paramref name="stream"/> with three vertices per triangle, in triangle order.</summary>
    public void GetUIVertexStream(List<UIVertex> stream)
    {
        stream.Clear();
        for (int i = 0; i < _indices.Count; i++)
        {
            stream.Add(_verts[_indices[i]]);
        }
    }

    public void PopulateUIVertex(ref UIVertex vertex, int i) => vertex = _verts[i];

    public void SetUIVertex(UIVertex vertex, int i) => _verts[i] = vertex;

    /// <summary>Adds a run of text (laid out in local space) as a quad that effects can copy.</summary>
    internal void AddTextRun(in TextRun run)
    {
        textRuns.Add(run);
        int tag = textRuns.Count;
        float w = TextMeasure.Width(run.text, run.size, run.bold);
        var tl = run.topLeft;
        int start = _verts.Count;
        _verts.Add(new UIVertex { position = new Vector3(tl.X, tl.Y, 0), color = run.color, textRun = tag, corner = 0 });
        _verts.Add(new UIVertex { position = new Vector3(tl.X + w, tl.Y, 0), color = run.color, textRun = tag, corner = 1 });
        _verts.Add(new UIVertex { position = new Vector3(tl.X + w, tl.Y - run.size, 0), color = run.color, textRun = tag, corner = 2 });
        _verts.Add(new UIVertex { position = new Vector3(tl.X, tl.Y - run.size, 0), color = run.color, textRun = tag, corner = 3 });
        AddTriangle(start, start + 1, start + 2);
        AddTriangle(start + 2, start + 3, start);
    }

    internal void ClearAll()
    {
        Clear();
        textRuns.Clear();
    }
}
