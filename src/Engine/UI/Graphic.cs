using System.Runtime.InteropServices;

namespace Lawnguard.Engine;

/// <summary>
/// Base of everything the UI draws (images, texts, custom meshes). A graphic fills a <see cref="VertexHelper"/>
/// in its rectangle's local space when something changed; mesh effects on the same object rewrite that mesh; each
/// frame the mesh is put into the draw list in world space, tinted by its widget's state, faded by its canvas
/// groups and clipped by the masks and scroll views above it.
/// </summary>
public abstract class Graphic : Renderer
{
    Color _color = Color.white;
    RectTransform? _rt;
    VertexHelper _mesh = new();
    bool _verticesDirty = true;
    Rect _meshRect;
    static readonly List<BaseMeshEffect> s_effectScratch = new(2);

    // Written by the UI system's pass over the canvases.
    internal int pass = -1;
    internal float inheritedAlpha = 1f;
    internal bool hasClip;
    internal Rect clipRect;

    /// <summary>Multiplied into the colour by widgets (hover, press and disabled tints).</summary>
    internal Color tint = Color.white;

    /// <summary>Multiplied into the alpha by a toggle showing or hiding its check mark.</summary>
    internal float visibility = 1f;

    public virtual Color color
    {
        get => _color;
        set
        {
            if (_color != value)
            {
                _color = value;
                SetVerticesDirty();
            }
        }
    }

    /// <summary>Whether the pointer can hit this graphic (and so the widgets it belongs to).</summary>
    public bool raycastTarget { get; set; } = true;

    public RectTransform rectTransform => _rt is { } rt && !rt.destroyed ? rt : _rt = RectTransform.Of(gameObject);

    /// <summary>The nearest enabled canvas at or above this object.</summary>
    public Canvas? canvas
    {
        get
        {
            for (var t = transform; t != null; t = t.parent)
            {
                var c = t.gameObject.GetComponent<Canvas>();
                if (c != null && c.enabled)
                {
                    return c;
                }
            }
            return null;
        }
    }

    /// <summary>The sprite the mesh's UVs refer to (null draws plain colour).</summary>
    public virtual Sprite? mainTexture => null;

    /// <summary>Asks for the mesh to be built again before it is next drawn.</summary>
    public void SetVerticesDirty()
    {
        _verticesDirty = true;
        _boundsKept = false;
        _emitKept = false;
    }

    /// <summary>Tells layout groups and size fitters that this graphic's preferred size may have changed.</summary>
    public void SetLayoutDirty() => UISystem.layoutVersion++;

    public void SetAllDirty()
    {
        SetVerticesDirty();
        SetLayoutDirty();
    }

    /// <summary>
    /// World bounds of what is drawn (which may reach outside the rectangle), kept while the graphic, its rectangle
    /// and its world placement stay as they were.
    /// </summary>
    public sealed override Rect bounds
    {
        get
        {
            var r = rectTransform.rect;
            var t = transform;
            _ = t.localToWorldMatrix;
            int version = t.version;
            if (!_boundsKept || version != _boundsVersion || r != _boundsRect)
            {
                _keptBounds = ComputeBounds();
                _boundsVersion = version;
                _boundsRect = r;
                _boundsKept = true;
            }
            return _keptBounds;
        }
    }

    bool _boundsKept;
    int _boundsVersion;
    Rect _boundsRect;
    Rect _keptBounds;

    /// <summary>World bounds of the mesh as it is now. The default measures the built mesh.</summary>
    protected virtual Rect ComputeBounds()
    {
        GetMesh();
        var m = transform.localToWorldMatrix;
        if (!_hasMeshBounds)
        {
            var p = Vector2.Transform(Vector2.Zero, m);
            return new Rect(p, Vector2.Zero);
        }
        return RectTransformUtility.TransformBounds(_meshBounds, m);
    }

    Rect _meshBounds;
    bool _hasMeshBounds;

    void MeasureMesh()
    {
        var verts = _mesh.vertices;
        _hasMeshBounds = verts.Count > 0;
        if (!_hasMeshBounds)
        {
            return;
        }
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int i = 0; i < verts.Count; i++)
        {
            var p = new Vector2(verts[i].position.X, verts[i].position.Y);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        _meshBounds = Rect.MinMaxRect(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>Fills the mesh in local space. The default is one quad over the rectangle in <see cref="color"/>.</summary>
    protected virtual void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        var r = rectTransform.rect;
        AddQuad(vh, r, new Rect(0, 0, 1, 1), color);
    }

    /// <summary>Whether a world point hits this graphic (its rectangle by default).</summary>
    public virtual bool Raycast(Vector2 worldPoint) => rectTransform.ContainsWorldPoint(worldPoint);

    internal static void AddQuad(VertexHelper vh, Rect r, Rect uv, Color c)
    {
        int start = vh.currentVertCount;
        vh.AddVert(new Vector3(r.xMin, r.yMin, 0), c, new Vector2(uv.xMin, uv.yMin));
        vh.AddVert(new Vector3(r.xMin, r.yMax, 0), c, new Vector2(uv.xMin, uv.yMax));
        vh.AddVert(new Vector3(r.xMax, r.yMax, 0), c, new Vector2(uv.xMax, uv.yMax));
        vh.AddVert(new Vector3(r.xMax, r.yMin, 0), c, new Vector2(uv.xMax, uv.yMin));
        vh.AddTriangle(start, start + 1, start + 2);
        vh.AddTriangle(start + 2, start + 3, start);
    }

    /// <summary>Whether a mesh effect on this object is active (the plain drawing paths are skipped then).</summary>
    protected bool hasActiveMeshEffect
    {
        get
        {
            var comps = gameObject.components;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is BaseMeshEffect e && e.isActiveAndEnabled)
                {
                    return true;
                }
            }
            return false;
        }
    }

    /// <summary>The mesh as it will be drawn (built now if needed, effects applied).</summary>
    internal VertexHelper GetMesh()
    {
        var r = rectTransform.rect;
        if (_verticesDirty || r != _meshRect)
        {
            _verticesDirty = false;
            _meshRect = r;
            _mesh.ClearAll();
            try
            {
                OnPopulateMesh(_mesh);
                s_effectScratch.Clear();
                gameObject.GetComponents(s_effectScratch);
                foreach (var e in s_effectScratch)
                {
                    if (e.isActiveAndEnabled)
                    {
                        e.ModifyMesh(_mesh);
                    }
                }
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
            MeasureMesh();
        }
        return _mesh;
    }

    /// <summary>The colour multiplier (widget tint, canvas-group alpha); false when nothing would be visible.</summary>
    internal bool PrepareEmit(out Color multiplier)
    {
        bool walked = pass == UISystem.currentPass;
        float alpha = walked ? inheritedAlpha : 1f;
        multiplier = new Color(tint.r, tint.g, tint.b, tint.a * alpha * visibility);
        // A graphic below a canvas that the UI pass did not reach is under a switched-off canvas: hidden.
        return multiplier.a > 0 && (walked || !HasCanvasAbove());
    }

    bool HasCanvasAbove()
    {
        for (var t = transform; t != null; t = t.parent)
        {
            if (t.gameObject.GetComponent<Canvas>() != null)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The clip of the masks and scroll views above this graphic.</summary>
    protected internal override bool TryGetClip(out Rect worldClip)
    {
        worldClip = clipRect;
        return hasClip && pass == UISystem.currentPass;
    }

    // What the last emit put into the draw list, in the list's terms relative to where it started: replayed while
    // nothing it came from changed (the graphic, its rectangle, its world placement, its tint and fade).
    bool _emitKept;
    int _emitVersion;
    Rect _emitRect;
    Color _emitMult;
    DrawItem[] _keptItems = Array.Empty<DrawItem>();
    DrawVertex[] _keptVertices = Array.Empty<DrawVertex>();
    TextRun[] _keptTexts = Array.Empty<TextRun>();
    int _keptItemCount, _keptVertexCount, _keptTextCount;

    /// <summary>
    /// The fewest draw items and text runs the kept copy has room for once it holds any: a graphic whose count of
    /// them changes as it goes (a text whose runs come and go with its characters) keeps room for a few more than
    /// its first showing, so a change of its text in the middle of play makes no new copy.
    /// </summary>
    private protected virtual int keptRoom => 0;

    /// <summary>
    /// Puts the graphic into the draw list: nothing when it is faded out or lies wholly outside its masks' clip,
    /// else what <see cref="EmitFresh"/> makes, kept from the last frame when nothing it depends on changed.
    /// </summary>
    protected internal sealed override void Emit(DrawList list, int clip)
    {
        if (!PrepareEmit(out var mult))
        {
            return;
        }
        var r = rectTransform.rect;
        var t = transform;
        _ = t.localToWorldMatrix;
        int version = t.version;
        if (!_emitKept || version != _emitVersion || r != _emitRect || mult != _emitMult)
        {
            Keep(list, clip, mult);
            _emitVersion = version;
            _emitRect = r;
            _emitMult = mult;
            _emitKept = true;
        }
        if (hasClip && pass == UISystem.currentPass && !DrawingSystem.Visible(bounds, clipRect))
        {
            return;
        }
        Replay(list, clip);
    }

    /// <summary>Emits afresh and keeps a copy of what was added, then takes it out of the list again.</summary>
    void Keep(DrawList list, int clip, Color mult)
    {
        int i0 = list.items.Count, v0 = list.vertices.Count, t0 = list.texts.Count;
        EmitFresh(list, clip, mult);
        _keptItemCount = Copy(list.items.AsSpan()[i0..], ref _keptItems, keptRoom);
        _keptVertexCount = Copy(list.vertices, v0, ref _keptVertices, 0);
        _keptTextCount = Copy(list.texts, t0, ref _keptTexts, keptRoom);
        for (int i = 0; i < _keptItemCount; i++)
        {
            ref var item = ref _keptItems[i];
            item.vertexStart -= v0;
            item.text -= t0;
        }
        list.items.Truncate(i0);
        CollectionsMarshal.SetCount(list.vertices, v0);
        CollectionsMarshal.SetCount(list.texts, t0);
    }

    static int Copy<T>(List<T> from, int start, ref T[] into, int room) => Copy(CollectionsMarshal.AsSpan(from)[start..], ref into, room);

    static int Copy<T>(Span<T> from, ref T[] into, int room)
    {
        int n = from.Length;
        if (into.Length < n)
        {
            into = new T[Math.Max(Math.Max(n, room), into.Length * 2)];
        }
        from.CopyTo(into);
        return n;
    }

    void Replay(DrawList list, int clip)
    {
        int v0 = list.vertices.Count, t0 = list.texts.Count;
        Append(list.vertices, _keptVertices, _keptVertexCount);
        Append(list.texts, _keptTexts, _keptTextCount);
        for (int i = 0; i < _keptItemCount; i++)
        {
            var item = _keptItems[i];
            item.vertexStart += v0;
            item.text += t0;
            item.clip = clip;
            list.items.Add(item);
        }
    }

    static void Append<T>(List<T> to, T[] from, int n)
    {
        if (n == 0)
        {
            return;
        }
        int start = to.Count;
        if (to.Capacity < start + n)
        {
            to.Capacity = Math.Max(start + n, to.Capacity * 2);
        }
        CollectionsMarshal.SetCount(to, start + n);
        from.AsSpan(0, n).CopyTo(CollectionsMarshal.AsSpan(to).Slice(start));
    }

    /// <summary>Adds the graphic's items in <paramref name="mult"/> (its built mesh by default).</summary>
    protected internal virtual void EmitFresh(DrawList list, int clip, Color mult) => EmitMesh(list, GetMesh(), clip, mult);

    /// <summary>Puts a local-space mesh into the draw list: triangles in batches, text quads as text runs.</summary>
    internal void EmitMesh(DrawList list, VertexHelper mesh, int clipIndex, Color mult)
    {
        var m = transform.localToWorldMatrix;
        var verts = mesh.vertices;
        var idx = mesh.indices;
        var sprite = mainTexture;
        float textScale = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        float textAngle = MathF.Atan2(m.M12, m.M11) * Mathf.Rad2Deg;
        int batchStart = -1;
        for (int t = 0; t + 2 < idx.Count; t += 3)
        {
            var v0 = verts[idx[t]];
            if (v0.textRun != 0)
            {
                Flush(list, ref batchStart, sprite, clipIndex);
                if (v0.corner == 0 && v0.textRun <= mesh.textRuns.Count)
                {
                    var run = mesh.textRuns[v0.textRun - 1];
                    var c = v0.color * mult;
                    if (c.a > 0)
                    {
                        run.topLeft = Vector2.Transform(new Vector2(v0.position.X, v0.position.Y), m);
                        run.size *= textScale;
                        run.rotation = textAngle;
                        run.color = c;
                        list.texts.Add(run);
                        list.items.Add(new DrawItem
                        {
                            kind = DrawKind.Text,
                            text = list.texts.Count - 1,
                            color = Color.white,
                            brightness = 1f,
                            clip = clipIndex,
                        });
                    }
                }
                continue;
            }
            if (batchStart < 0)
            {
                batchStart = list.vertices.Count;
            }
            for (int k = 0; k < 3; k++)
            {
                var v = verts[idx[t + k]];
                list.vertices.Add(new DrawVertex(Vector2.Transform(new Vector2(v.position.X, v.position.Y), m), v.uv0, v.color * mult));
            }
        }
        Flush(list, ref batchStart, sprite, clipIndex);
    }

    static void Flush(DrawList list, ref int batchStart, Sprite? sprite, int clipIndex)
    {
        if (batchStart < 0)
        {
            return;
        }
        int count = list.vertices.Count - batchStart;
        if (count > 0)
        {
            list.items.Add(new DrawItem
            {
                kind = DrawKind.Triangles,
                sprite = sprite,
                vertexStart = batchStart,
                vertexCount = count,
                color = Color.white,
                brightness = 1f,
                clip = clipIndex,
                uvMin = Vector2.Zero,
                uvMax = Vector2.One,
            });
        }
        batchStart = -1;
    }

    /// <summary>Puts one quad (local rectangle, UV rectangle) into the draw list without building a mesh.</summary>
    internal void EmitQuad(DrawList list, in Matrix3x2 m, Rect r, Rect uv, Color c, int clipIndex)
    {
        list.items.Add(new DrawItem
        {
            kind = DrawKind.Quad,
            sprite = mainTexture,
            p0 = Vector2.Transform(new Vector2(r.xMin, r.yMin), m),
            p1 = Vector2.Transform(new Vector2(r.xMax, r.yMin), m),
            p2 = Vector2.Transform(new Vector2(r.xMax, r.yMax), m),
            p3 = Vector2.Transform(new Vector2(r.xMin, r.yMax), m),
            uvMin = uv.min,
            uvMax = uv.max,
            color = c,
            brightness = 1f,
            clip = clipIndex,
        });
    }

    internal override void InternalActiveChanged(bool active)
    {
        base.InternalActiveChanged(active);
        UISystem.layoutVersion++;
    }

    internal override Component CloneShallow()
    {
        var c = (Graphic)base.CloneShallow();
        c._mesh = new VertexHelper();
        c._verticesDirty = true;
        c._boundsKept = false;
        c._emitKept = false;
        c._keptItems = Array.Empty<DrawItem>();
        c._keptVertices = Array.Empty<DrawVertex>();
        c._keptTexts = Array.Empty<TextRun>();
        c.pass = -1;
        c.tint = Color.white;
        return c;
    }
}
