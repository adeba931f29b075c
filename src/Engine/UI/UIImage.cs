/*
 * Turns a sprite or a plain colour into geometry for one rectangle. GetPieces works out the quads
 * for simple, sliced and linearly filled images, while Radial builds a triangle fan for a partial
 * radial fill. OnPopulateMesh writes either form into a mesh; EmitFresh sends quads straight to
 * the draw list and leaves radial fills and images with mesh effects to the base class. Both
 * routes share the static list s_pieces, so its contents must be used up before another image
 * calls GetPieces. Property setters store their value and mark the graphic dirty.
 */
namespace Lawnguard.Engine;

/// <summary>
/// A UI image: a sprite (or, without one, plain <see cref="Graphic.color"/>) drawn in the rectangle — stretched,
/// nine-sliced by the sprite's border, or partly filled (horizontally, vertically or round the centre) to show a
/// fraction such as a cooldown. (Named so as not to clash with the engine's pixel <see cref="Image"/>.)
/// </summary>
public class UIImage : Graphic, ILayoutElement
{
    public enum Type
    {
        Simple,
        Sliced,
        Filled,
    }

    public enum FillMethod
    {
        Horizontal,
        Vertical,
        Radial360,
    }

    /// <summary>
    /// The numeric order of the three origin enums matters, because fillOrigin stores a bare number
    /// that is read according to fillMethod: 1 means Right for a horizontal fill, Top for a
    /// vertical one and Right for a radial one.
    /// </summary>
    public enum OriginHorizontal
    {
        Left,
        Right,
    }

    public enum OriginVertical
    {
        Bottom,
        Top,
    }

    public enum Origin360
    {
        Bottom,
        Right,
        Top,
        Left,
    }

    Sprite? _sprite;
    Type _type;
    FillMethod _fillMethod = FillMethod.Radial360;
    float _fillAmount = 1f;
    bool _fillClockwise = true;
    int _fillOrigin;
    bool _preserveAspect;
    bool _fillCenter = true;

    /// <summary>
    /// Scratch list shared by all images to avoid an allocation per draw; nine is the most a sliced
    /// image yields (3 × 3). It is refilled by each GetPieces call, so it must not be kept, nor
    /// used from two threads at once.
    /// </summary>
    static readonly List<(Rect r, Rect uv)> s_pieces = new(9);

    public Sprite? sprite
    {
        get => _sprite;
        set
        {
            if (_sprite != value)
            {
                _sprite = value;
                // A new sprite can change the preferred size as well as the mesh, so more than the
                // vertices is marked dirty here.
                SetAllDirty();
            }
        }
    }

    public override Sprite? mainTexture => _sprite;

    public Type type
    {
        get => _type;
        set
        {
            _type = value;
            SetVerticesDirty();
        }
    }

    public FillMethod fillMethod
    {
        get => _fillMethod;
        set
        {
            _fillMethod = value;
            SetVerticesDirty();
        }
    }

    /// <summary>How much of a filled image shows, 0–1.</summary>
    public float fillAmount
    {
        get => _fillAmount;
        set
        {
            // NaN counts as empty, since it would otherwise differ from the stored amount on each
            // assignment and reach the geometry.
            float v = Mathf.Clamp01(float.IsNaN(value) ? 0 : value);
            if (_fillAmount != v)
            {
                _fillAmount = v;
                SetVerticesDirty();
            }
        }
    }

    /// <summary>Radial fills go clockwise from the origin.</summary>
    public bool fillClockwise
    {
        get => _fillClockwise;
        set
        {
            _fillClockwise = value;
            SetVerticesDirty();
        }
    }

    /// <summary>Where the fill starts: <see cref="OriginHorizontal"/>, <see cref="OriginVertical"/> or <see cref="Origin360"/> as a number.</summary>
    public int fillOrigin
    {
        get => _fillOrigin;
        set
        {
            // Kept unchecked. Linear fills compare it with 1 and treat other numbers as Left or
            // Bottom; radial fills use its lowest two bits, so 5 acts as 1.
            _fillOrigin = value;
            SetVerticesDirty();
        }
    }

    /// <summary>Draws the sprite at its own proportions, as large as fits the rectangle.</summary>
    public bool preserveAspect
    {
        get => _preserveAspect;
        set
        {
            _preserveAspect = value;
            SetVerticesDirty();
        }
    }

    /// <summary>Sliced images draw their middle piece.</summary>
    public bool fillCenter
    {
        get => _fillCenter;
        set
        {
            _fillCenter = value;
            SetVerticesDirty();
        }
    }

    /// <summary>Sprite pixels per canvas unit.</summary>
    public float pixelsPerUnit
    {
        get
        {
            float spritePpu = _sprite?.pixelsPerUnit ?? 100f;
            float reference = canvas?.referencePixelsPerUnit ?? 100f;
            // A sprite with 200 pixels per unit on a canvas with a reference of 100 gives 2, so 64
            // sprite pixels cover 32 canvas units. A reference of zero or less falls back to 1 to
            // keep the division valid.
            return reference > 0 ? spritePpu / reference : 1f;
        }
    }

    /// <summary>The sprite's size in canvas units.</summary>
    Vector2 nativeSize => _sprite == null ? Vector2.Zero : new Vector2(_sprite.width, _sprite.height) / pixelsPerUnit;

    /// <summary>Sizes the rectangle to the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (_sprite == null)
        {
            return;
        }
        var size = nativeSize;
        var rt = rectTransform;
        // sizeDelta is added to the span between the anchors, so they are brought together first;
        // only then does it equal the full size.
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = size;
    }

    // ---- layout ----

    public float minWidth => 0;
    public float preferredWidth => nativeSize.X;
    public float flexibleWidth => -1;
    public float minHeight => 0;
    public float preferredHeight => nativeSize.Y;
    public float flexibleHeight => -1;
    public int layoutPriority => 0;

    // ---- mesh ----

    protected override Rect ComputeBounds() => hasActiveMeshEffect ? base.ComputeBounds() : rectTransform.worldBounds;

    /// <summary>
    /// Gives the area to draw in, shrunk to the sprite's proportions if asked. Sliced images keep
    /// the whole rectangle, and zero heights leave early because both ratios divide by a height.
    /// </summary>
    Rect DrawRect()
    {
        var r = rectTransform.rect;
        if (!_preserveAspect || _sprite == null || _type == Type.Sliced || _sprite.height == 0 || r.height <= 0)
        {
            return r;
        }
        float spriteRatio = _sprite.width / (float)_sprite.height;
        float rectRatio = r.width / r.height;
        var pivot = rectTransform.pivot;
        if (spriteRatio > rectRatio)
        {
            float h = r.width / spriteRatio;
            // The pivot shares out the spare space. A 200 × 100 sprite in a 100 × 100 rectangle
            // gets height 50, and a pivot of 0.5 moves it up by 25. The shift needs the old
            // height, so it comes before the new one is stored.
            r.y += (r.height - h) * pivot.Y;
            r.height = h;
        }
        else
        {
            float w = r.height * spriteRatio;
            r.x += (r.width - w) * pivot.X;
            r.width = w;
        }
        return r;
    }

    /// <summary>
    /// A full radial fill is left out, as it looks the same as a plain quad and takes that cheaper
    /// path through GetPieces.
    /// </summary>
    bool isRadial => _type == Type.Filled && _fillMethod == FillMethod.Radial360 && _fillAmount < 1f;

    /// <summary>The quads of a simple, sliced or linearly filled image.</summary>
    void GetPieces(List<(Rect r, Rect uv)> pieces)
    {
        pieces.Clear();
        var r = DrawRect();
        var full = new Rect(0, 0, 1, 1);
        switch (_type)
        {
            // A sliced image with no sprite or no border has nothing to slice and drops to the
            // default single quad.
            case Type.Sliced when _sprite != null && _sprite.border != Vector4.Zero:
                Slice(r, pieces);
                return;
            case Type.Filled when _fillMethod != FillMethod.Radial360:
                {
                    if (_fillAmount <= 0)
                    {
                        return;
                    }
                    float f = _fillAmount;
                    if (_fillMethod == FillMethod.Horizontal)
                    {
                        float w = r.width * f;
                        if (_fillOrigin == (int)OriginHorizontal.Right)
                        {
                            // The texture is cropped by the same fraction as the rectangle, so the
                            // sprite is revealed and not squashed. At 0.25 from the right, a width
                            // of 100 draws the last 25 units with u from 0.75 to 1.
                            pieces.Add((new Rect(r.xMax - w, r.y, w, r.height), new Rect(1 - f, 0, f, 1)));
                        }
                        else
                        {
                            pieces.Add((new Rect(r.x, r.y, w, r.height), new Rect(0, 0, f, 1)));
                        }
                    }
                    else
                    {
                        float h = r.height * f;
                        if (_fillOrigin == (int)OriginVertical.Top)
                        {
                            pieces.Add((new Rect(r.x, r.yMax - h, r.width, h), new Rect(0, 1 - f, 1, f)));
                        }
                        else
                        {
                            pieces.Add((new Rect(r.x, r.y, r.width, h), new Rect(0, 0, 1, f)));
                        }
                    }
                    return;
                }
            case Type.Filled when _fillAmount <= 0:
                return;
            default:
                pieces.Add((r, full));
                return;
        }
    }

    /// <summary>
    /// Cuts rectangle and sprite along matching lines into a 3 × 3 grid. Needs a sprite, which the
    /// caller's case guard ensures.
    /// </summary>
    void Slice(Rect r, List<(Rect r, Rect uv)> pieces)
    {
        var s = _sprite!;
        var b = s.border / pixelsPerUnit; // left, bottom, right, top in canvas units
        // A rectangle smaller than the borders shrinks them in proportion.
        float sumX = b.X + b.Z, sumY = b.Y + b.W;
        if (sumX > r.width && sumX > 0)
        {
            // Borders of 20 and 20 in a width of 30 are scaled by 0.75 to 15 each, which leaves
            // the middle column no width.
            float k = r.width / sumX;
            b.X *= k;
            b.Z *= k;
        }
        if (sumY > r.height && sumY > 0)
        {
            float k = r.height / sumY;
            b.Y *= k;
            b.W *= k;
        }
        Span<float> xs = [r.xMin, r.xMin + b.X, r.xMax - b.Z, r.xMax];
        Span<float> ys = [r.yMin, r.yMin + b.Y, r.yMax - b.W, r.yMax];
        float w = Math.Max(1, s.width), h = Math.Max(1, s.height);
        // Texture cuts come from the unshrunk pixel borders, so squeezed corners show their whole
        // artwork at a smaller size. A 64-pixel width with borders of 16 is cut at 0.25 and 0.75.
        Span<float> us = [0, s.border.X / w, 1 - s.border.Z / w, 1];
        Span<float> vs = [0, s.border.Y / h, 1 - s.border.W / h, 1];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                if (x == 1 && y == 1 && !_fillCenter)
                {
                    continue;
                }
                // Skips columns and rows without extent, such as those of a missing border or a
                // middle that was squeezed away.
                if (xs[x + 1] - xs[x] <= 0 || ys[y + 1] - ys[y] <= 0)
                {
                    continue;
                }
                pieces.Add((Rect.MinMaxRect(xs[x], ys[y], xs[x + 1], ys[y + 1]), Rect.MinMaxRect(us[x], vs[y], us[x + 1], vs[y + 1])));
            }
        }
    }

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        if (isRadial)
        {
            Radial(vh);
            return;
        }
        GetPieces(s_pieces);
        foreach (var (r, uv) in s_pieces)
        {
            AddQuad(vh, r, uv, color);
        }
    }

    /// <summary>A fan from the centre over the part of the rectangle swept from the origin by fillAmount × 360°.</summary>
    void Radial(VertexHelper vh)
    {
        if (_fillAmount <= 0)
        {
            return;
        }
        var r = DrawRect();
        var c = color;
        // Angles are in degrees, counterclockwise from the right; masking with 3 keeps the origin
        // within the four cases.
        float start = (Origin360)(_fillOrigin & 3) switch
        {
            Origin360.Bottom => 270f,
            Origin360.Right => 0f,
            Origin360.Top => 90f,
            _ => 180f,
        };
        float sweep = _fillAmount * 360f;
        float sign = _fillClockwise ? -1f : 1f;
        // Points on the square's edge: the start, every corner passed, the end.
        Span<float> angles = stackalloc float[8];
        int n = 0;
        angles[n++] = start;
        float rel = _fillClockwise ? start - 45f : 45f - start;
        // Angle from the start to the first corner in the fill direction, corners being at 45°,
        // 135° and so on. C# keeps the sign in a remainder, hence the added 90: a clockwise fill
        // from Right has rel -45 and gives 45.
        float first = ((rel % 90f) + 90f) % 90f;
        if (first < 1e-3f)
        {
            first = 90f;
        }
        // Stopping just short of the sweep keeps a corner from being added twice, and n < 7
        // reserves the last slot for the end point. A clockwise quarter from Top yields 90, 45 and
        // 0.
        for (float o = first; o < sweep - 1e-3f && n < 7; o += 90f)
        {
            angles[n++] = start + sign * o;
        }
        angles[n++] = start + sign * sweep;

        int centre = vh.currentVertCount;
        vh.AddVert(new Vector3(r.center.X, r.center.Y, 0), c, new Vector2(0.5f, 0.5f));
        for (int i = 0; i < n; i++)
        {
            float a = angles[i] * Mathf.Deg2Rad;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // Dividing by the larger component pushes the direction out to the edge of a square
            // from -1 to 1: 45° becomes (1, 1). Stretching that square onto the rectangle makes
            // corner angles meet its real corners, whatever its shape.
            d /= Math.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
            var uv = (d + Vector2.One) * 0.5f;
            vh.AddVert(new Vector3(r.x + uv.X * r.width, r.y + uv.Y * r.height, 0), c, uv);
        }
        for (int i = 0; i + 1 < n; i++)
        {
            // The points on the edge follow the centre vertex in order, so n of them give n - 1
            // triangles.
            vh.AddTriangle(centre, centre + 1 + i, centre + 2 + i);
        }
    }

    protected internal override void EmitFresh(DrawList list, int clip, Color mult)
    {
        if (isRadial || hasActiveMeshEffect)
        {
            base.EmitFresh(list, clip, mult);
            return;
        }
        GetPieces(s_pieces);
        var m = transform.localToWorldMatrix;
        // The multiplier is applied here because these quads bypass the mesh, whose vertices hold
        // the plain colour.
        var c = color * mult;
        foreach (var (r, uv) in s_pieces)
        {
            EmitQuad(list, m, r, uv, c, clip);
        }
    }

    /// <summary>
    /// Tests the whole rectangle, so parts left undrawn by a partial fill, preserved proportions or
    /// a missing centre still take the pointer.
    /// </summary>
    public override bool Raycast(Vector2 worldPoint) => rectTransform.ContainsWorldPoint(worldPoint);
}
