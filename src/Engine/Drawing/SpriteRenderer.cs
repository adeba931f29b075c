using System.Collections;

namespace Lawnguard.Engine;

/// <summary>How a sprite renderer fills its <see cref="SpriteRenderer.size"/>.</summary>
public enum SpriteDrawMode : byte
{
    /// <summary>The sprite at its own size.</summary>
    Simple,

    /// <summary>Nine-slice: corners keep their size, edges and centre stretch to <see cref="SpriteRenderer.size"/>.</summary>
    Sliced,

    /// <summary>Like sliced, but the edges and centre repeat instead of stretching (the whole sprite repeats without a border).</summary>
    Tiled,
}

/// <summary>Draws a sprite at the object's transform: colour, flips, sorting, material look, brightness, masking.</summary>
public class SpriteRenderer : Renderer
{
    const int MaxTilesPerAxis = 64;

    Sprite? _sprite;
    Vector2 _size;
    float _brightness = 1f;

    // The fade in progress of each sprite that has one, kept apart: few sprites fade at once, and a field would cost
    // every sprite of a crowd 8 bytes. A sprite's entry goes when its fade ends or is stopped, or when it is destroyed.
    static readonly Dictionary<SpriteRenderer, Coroutine> s_fades = new(64, ReferenceEqualityComparer.Instance);

    Coroutine? _fade
    {
        get => s_fades.Count > 0 && s_fades.TryGetValue(this, out var fade) ? fade : null;
        set
        {
            if (value != null)
            {
                s_fades[this] = value;
            }
            else if (s_fades.Count > 0)
            {
                s_fades.Remove(this);
            }
        }
    }
    bool _flipX, _flipY;
    SpriteDrawMode _drawMode;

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

    public bool flipX
    {
        get => _flipX;
        set
        {
            _flipX = value;
            DrawingRegistry.Changed(this);
        }
    }

    public bool flipY
    {
        get => _flipY;
        set
        {
            _flipY = value;
            DrawingRegistry.Changed(this);
        }
    }

    public SpriteDrawMode drawMode
    {
        get => _drawMode;
        set
        {
            _drawMode = value;
            DrawingRegistry.Changed(this);
        }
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

    /// <summary>Size in local units for sliced and tiled drawing; the sprite's own size until set.</summary>
    public Vector2 size
    {
        get => _size != Vector2.Zero || _sprite == null ? _size : _sprite.size;
        set => _size = new Vector2(MathF.Max(0, value.X), MathF.Max(0, value.Y));
    }

    /// <summary>The colour's alpha.</summary>
    public float alpha
    {
        get => color.a;
        set => color = color.WithAlpha(Mathf.Clamp01(value));
    }

    /// <summary>
    /// Changes <see cref="alpha"/> to <paramref name="target"/> over <paramref name="seconds"/> (scaled time unless
    /// <paramref name="unscaled"/>); a new fade replaces one in progress. Stops with the renderer.
    /// </summary>
    public Coroutine? FadeTo(float target, float seconds, bool unscaled = false)
    {
        StopFade();
        if (!(seconds > 0) || !isActiveAndEnabled)
        {
            alpha = target;
            return null;
        }
        _fade = StartCoroutine(FadeRoutine(alpha, Mathf.Clamp01(target), seconds, unscaled));
        return _fade;
    }

    /// <summary>Fades to transparent.</summary>
    public Coroutine? FadeOut(float seconds, bool unscaled = false) => FadeTo(0, seconds, unscaled);

    /// <summary>Fades to opaque.</summary>
    public Coroutine? FadeIn(float seconds, bool unscaled = false) => FadeTo(1, seconds, unscaled);

    public void StopFade()
    {
        if (_fade is { } fade)
        {
            StopCoroutine(fade);
            _fade = null;
        }
    }

    IEnumerator FadeRoutine(float from, float to, float seconds, bool unscaled)
    {
        float t = 0;
        while (t < seconds)
        {
            yield return null;
            t += unscaled ? Time.unscaledDeltaTime : Time.deltaTime;
            alpha = Mathf.Lerp(from, to, t / seconds);
        }
        alpha = to;
        _fade = null;
    }

    /// <summary>The drawn rectangle in local units (pivot at the origin, flips applied).</summary>
    public Rect localBounds
    {
        get
        {
            if (_sprite == null)
            {
                return default;
            }
            Rect r;
            if (drawMode == SpriteDrawMode.Simple)
            {
                r = _sprite.localBounds;
            }
            else
            {
                var s = size;
                r = new Rect(-_sprite.pivot.X * s.X, -_sprite.pivot.Y * s.Y, s.X, s.Y);
            }
            if (flipX)
            {
                r = Rect.MinMaxRect(-r.xMax, r.yMin, -r.xMin, r.yMax);
            }
            if (flipY)
            {
                r = Rect.MinMaxRect(r.xMin, -r.yMax, r.xMax, -r.yMin);
            }
            return r;
        }
    }

    public override Rect bounds
    {
        get
        {
            if (_sprite == null)
            {
                var p = transform.position;
                return new Rect(p.X, p.Y, 0, 0);
            }
            return DrawMath.Bounds(transform.localToWorldMatrix, localBounds);
        }
    }

    internal override int PlaceQuick(DrawList list, in Rect view)
    {
        var sp = _sprite;
        if (sp == null || _drawMode != SpriteDrawMode.Simple || maskInteraction != SpriteMaskInteraction.None)
        {
            return -1;
        }
        // Read from itself only on the frame after a change (the drawing system keeps it from then on, with its corners
        // while it stands still): it keeps no corners of its own.
        Quad(transform.localToWorldMatrix, sp, _flipX, _flipY, out var q0, out var q1, out var q2, out var q3, out var bounds);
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

    /// <summary>
    /// The corners and culling bounds of a simple sprite's quad under the world matrix <paramref name="m"/>: the same
    /// sums as <see cref="bounds"/> and <see cref="Emit"/>, so that kept corners equal what the general path makes.
    /// </summary>
    internal static void Quad(Matrix3x2 m, Sprite sp, bool flipX, bool flipY, out Vector2 q0, out Vector2 q1, out Vector2 q2,
        out Vector2 q3, out Rect bounds)
    {
        var r = sp.localBounds;
        bool flipped = flipX || flipY;
        bounds = default;
        if (flipped)
        {
            var f = r;
            if (flipX)
            {
                f = Rect.MinMaxRect(-f.xMax, f.yMin, -f.xMin, f.yMax);
            }
            if (flipY)
            {
                f = Rect.MinMaxRect(f.xMin, -f.yMax, f.xMax, -f.yMin);
            }
            bounds = DrawMath.Bounds(m, f);
            m = Matrix3x2.CreateScale(flipX ? -1 : 1, flipY ? -1 : 1) * m;
        }
        DrawMath.Corners(m, r, out var q01, out var q23);
        q0 = DrawMath.Low(q01);
        q1 = DrawMath.High(q01);
        q2 = DrawMath.Low(q23);
        q3 = DrawMath.High(q23);
        if (!flipped)
        {
            // Unflipped, the bounds are those of the very corners (only culling reads them).
            bounds = DrawMath.CullBounds(q01, q23);
        }
    }

    internal override bool KeepDraw(ref KeptDraw kept, ref Matrix3x2 local)
    {
        var sp = _sprite;
        if (sp == null || _drawMode != SpriteDrawMode.Simple || maskInteraction != SpriteMaskInteraction.None)
        {
            return false;
        }
        var t = transform;
        if (t.PlaceFromParent(this, out var parent, out var held))
        {
            local = held;
            kept.Keep(KeptDrawKind.Child, parent, sp, _color, _brightness, _material, allowCulling, _flipX, _flipY);
        }
        else
        {
            kept.Keep(KeptDrawKind.Sprite, t, sp, _color, _brightness, _material, allowCulling, _flipX, _flipY);
        }
        return true;
    }

    protected internal override void Emit(DrawList list, int clip)
    {
        var sp = _sprite;
        if (sp == null || color.a <= 0)
        {
            return;
        }
        var m = transform.localToWorldMatrix;
        if (flipX || flipY)
        {
            m = Matrix3x2.CreateScale(flipX ? -1 : 1, flipY ? -1 : 1) * m;
        }
        if (drawMode == SpriteDrawMode.Simple)
        {
            var r = sp.localBounds;
            DrawMath.AddQuad(list, m, r.xMin, r.yMin, r.xMax, r.yMax, Vector2.Zero, Vector2.One, sp, color, material, _brightness, clip);
            return;
        }
        var s = size;
        float x0 = -sp.pivot.X * s.X, y0 = -sp.pivot.Y * s.Y;
        Span<Segment> xs = stackalloc Segment[MaxTilesPerAxis + 2];
        Span<Segment> ys = stackalloc Segment[MaxTilesPerAxis + 2];
        var b = sp.border;
        float ppu = sp.pixelsPerUnit;
        bool tiled = drawMode == SpriteDrawMode.Tiled;
        int nx = Segments(xs, x0, s.X, b.X / ppu, b.Z / ppu, sp.size.X, tiled);
        int ny = Segments(ys, y0, s.Y, b.Y / ppu, b.W / ppu, sp.size.Y, tiled);
        for (int j = 0; j < ny; j++)
        {
            for (int i = 0; i < nx; i++)
            {
                DrawMath.AddQuad(list, m, xs[i].p0, ys[j].p0, xs[i].p1, ys[j].p1, new Vector2(xs[i].u0, ys[j].u0),
                    new Vector2(xs[i].u1, ys[j].u1), sp, color, material, _brightness, clip);
            }
        }
    }

    struct Segment
    {
        public float p0, p1, u0, u1;
    }

    /// <summary>
    /// Splits one axis of length <paramref name="length"/> starting at <paramref name="start"/> into the border
    /// pieces and the middle (stretched, or repeated when <paramref name="tiled"/>); spans of zero length are left out.
    /// </summary>
    static int Segments(Span<Segment> into, float start, float length, float lo, float hi, float spriteLength, bool tiled)
    {
        int n = 0;
        if (length <= 0 || spriteLength <= 0)
        {
            return 0;
        }
        lo = MathF.Max(0, lo);
        hi = MathF.Max(0, hi);
        float ulo = lo / spriteLength, uhi = 1 - hi / spriteLength;
        if (lo + hi > length)
        {
            // Too small for the borders: shrink them in proportion.
            float k = length / (lo + hi);
            lo *= k;
            hi *= k;
        }
        if (lo > 0)
        {
            into[n++] = new Segment { p0 = start, p1 = start + lo, u0 = 0, u1 = ulo };
        }
        float midStart = start + lo, midEnd = start + length - hi;
        if (midEnd > midStart)
        {
            float tile = spriteLength * (uhi - ulo);
            if (!tiled || tile <= 1e-5f)
            {
                into[n++] = new Segment { p0 = midStart, p1 = midEnd, u0 = ulo, u1 = uhi };
            }
            else
            {
                int limit = into.Length - 2;
                if ((midEnd - midStart) / tile > limit)
                {
                    tile = (midEnd - midStart) / limit;
                }
                for (float p = midStart; p < midEnd - 1e-5f && n < into.Length - 1; p += tile)
                {
                    float e = MathF.Min(p + tile, midEnd);
                    into[n++] = new Segment { p0 = p, p1 = e, u0 = ulo, u1 = ulo + (uhi - ulo) * ((e - p) / tile) };
                }
            }
        }
        if (hi > 0)
        {
            into[n++] = new Segment { p0 = start + length - hi, p1 = start + length, u0 = uhi, u1 = 1 };
        }
        return n;
    }

    internal override void AfterClone()
    {
        base.AfterClone();
        _fade = null;
    }

    internal override void InternalDestroy()
    {
        base.InternalDestroy();
        _fade = null;
    }

    // Where a sprite's brightness lies, read off one sprite the runtime laid out (never part of anything).
    static readonly SpriteRenderer s_layout = Prefetch.Layout<SpriteRenderer>();
    static readonly int s_brightnessAt = Prefetch.FieldOffset(s_layout, ref s_layout._brightness);

    /// <summary>
    /// Asks for the lines of <paramref name="sprite"/>'s destroyed flag (in its first line) and brightness, what
    /// setting its brightness compares first; nothing for null (a hint only, as <see cref="Prefetch.Bytes"/>).
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    public static void PrefetchBrightness(SpriteRenderer? sprite)
    {
        Prefetch.Lines(sprite, 1);
        Prefetch.Bytes(sprite, s_brightnessAt, s_brightnessAt + sizeof(float));
    }
}
