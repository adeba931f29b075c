namespace Lawnguard;

/// <summary>
/// The strokes every painter shares, on top of the engine's canvas: shaded outlined blobs, outlined polygons,
/// leaves, eyes, flames and stars. Coordinates are canvas pixels, y down, before the canvas transform.
/// </summary>
public static class ArtBrush
{
    /// <summary>An ellipse with a dark outline, a soft light from the upper left and a small gloss.</summary>
    public static void Blob(SpriteCanvas c, float cx, float cy, float rx, float ry, Tone t, float outline = 3f, bool gloss = true)
    {
        if (outline > 0)
        {
            c.FillEllipse(cx, cy, rx + outline, ry + outline, ArtPalette.Shade(t.dark, 0.7f));
        }
        float r = MathF.Max(rx, ry) * 1.35f;
        c.FillEllipse(cx, cy, rx, ry, Paint.Radial(new Vector2(cx - rx * 0.35f, cy - ry * 0.4f), r, ArtPalette.Mix(t.light, t.main, 0.35f),
            ArtPalette.Mix(t.main, t.dark, 0.75f)));
        if (gloss)
        {
            c.FillEllipse(cx - rx * 0.35f, cy - ry * 0.45f, rx * 0.32f, ry * 0.2f, new Color(1, 1, 1, 0.38f));
        }
    }

    /// <summary>A filled polygon with a dark outline and a top-to-bottom shading.</summary>
    public static void Poly(SpriteCanvas c, ReadOnlySpan<Vector2> pts, Tone t, float outline = 3f)
    {
        float top = float.MaxValue, bottom = float.MinValue;
        foreach (var p in pts)
        {
            top = MathF.Min(top, p.Y);
            bottom = MathF.Max(bottom, p.Y);
        }
        if (outline > 0)
        {
            c.Polyline(pts, outline * 2, ArtPalette.Shade(t.dark, 0.7f), closed: true);
        }
        c.FillPolygon(pts, Paint.Linear(new Vector2(0, top), new Vector2(0, bottom), ArtPalette.Mix(t.light, t.main, 0.4f), ArtPalette.Mix(t.main, t.dark, 0.6f)));
    }

    /// <summary>An outlined, shaded triangle.</summary>
    public static void Tri(SpriteCanvas c, Vector2 a, Vector2 b, Vector2 d, Tone t, float outline = 2f)
    {
        Span<Vector2> pts = stackalloc Vector2[] { a, b, d };
        Poly(c, pts, t, outline);
    }

    /// <summary>A plain filled triangle.</summary>
    public static void FillTri(SpriteCanvas c, Vector2 a, Vector2 b, Vector2 d, Paint paint)
    {
        Span<Vector2> pts = stackalloc Vector2[] { a, b, d };
        c.FillPolygon(pts, paint);
    }

    /// <summary>A rounded rectangle with an outline and shading.</summary>
    public static void Box(SpriteCanvas c, float x, float y, float w, float h, float radius, Tone t, float outline = 3f)
    {
        if (outline > 0)
        {
            c.FillRoundedRect(x - outline, y - outline, w + 2 * outline, h + 2 * outline, radius + outline, ArtPalette.Shade(t.dark, 0.7f));
        }
        c.FillRoundedRect(x, y, w, h, radius, Paint.Linear(new Vector2(0, y), new Vector2(0, y + h), ArtPalette.Mix(t.light, t.main, 0.4f),
            ArtPalette.Mix(t.main, t.dark, 0.6f)));
    }

    /// <summary>A pointed leaf from (x, y) along <paramref name="angle"/> degrees (0 = right, y down so 90 = down).</summary>
    public static void Leaf(SpriteCanvas c, float x, float y, float length, float width, float angle, Tone t, float outline = 2.5f)
    {
        Span<Vector2> pts = stackalloc Vector2[14];
        float a = angle * Mathf.Deg2Rad;
        var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
        var nrm = new Vector2(-dir.Y, dir.X);
        for (int i = 0; i < 7; i++)
        {
            float u = i / 6f;
            float w = MathF.Sin(u * MathF.PI) * width * 0.5f;
            pts[i] = new Vector2(x, y) + dir * (u * length) + nrm * w;
            pts[13 - i] = new Vector2(x, y) + dir * (u * length) - nrm * w;
        }
        Poly(c, pts, t, outline);
        c.Line(x + dir.X * length * 0.08f, y + dir.Y * length * 0.08f, x + dir.X * length * 0.8f, y + dir.Y * length * 0.8f, 1.6f,
            ArtPalette.Shade(t.dark, 0.9f).WithAlpha(0.7f));
    }

    /// <summary>A white eye with its pupil looking along (lookX, lookY) and a glint.</summary>
    public static void Eye(SpriteCanvas c, float x, float y, float r, float lookX = 0.25f, float lookY = 0f, Color? pupil = null)
    {
        c.FillEllipse(x, y, r + 1.6f, r * 1.2f + 1.6f, ArtPalette.Outline);
        c.FillEllipse(x, y, r, r * 1.2f, ArtPalette.EyeWhite);
        float pr = r * 0.55f;
        float px = x + lookX * r * 0.8f, py = y + lookY * r * 0.8f;
        c.FillEllipse(px, py, pr, pr * 1.15f, pupil ?? ArtPalette.Pupil);
        c.FillCircle(px - pr * 0.35f, py - pr * 0.45f, pr * 0.35f, new Color(1, 1, 1, 0.9f));
    }

    /// <summary>Two eyes side by side.</summary>
    public static void Eyes(SpriteCanvas c, float x, float y, float spacing, float r, float lookX = 0.3f, Color? pupil = null)
    {
        Eye(c, x - spacing / 2, y, r, lookX, 0, pupil);
        Eye(c, x + spacing / 2, y, r, lookX, 0, pupil);
    }

    /// <summary>A curved smile between two points, dipping by <paramref name="depth"/>.</summary>
    public static void Smile(SpriteCanvas c, float x0, float x1, float y, float depth, float thickness = 2.4f, Color? color = null)
    {
        Span<Vector2> pts = stackalloc Vector2[7];
        for (int i = 0; i < 7; i++)
        {
            float u = i / 6f;
            pts[i] = new Vector2(x0 + (x1 - x0) * u, y + MathF.Sin(u * MathF.PI) * depth);
        }
        c.Polyline(pts, thickness, color ?? ArtPalette.Mouth);
    }

    /// <summary>Angry brows above two eyes.</summary>
    public static void Brows(SpriteCanvas c, float x, float y, float spacing, float len, float thickness = 3f)
    {
        c.Line(x - spacing / 2 - len / 2, y - len * 0.3f, x - spacing / 2 + len / 2, y + len * 0.15f, thickness, ArtPalette.Outline);
        c.Line(x + spacing / 2 + len / 2, y - len * 0.3f, x + spacing / 2 - len / 2, y + len * 0.15f, thickness, ArtPalette.Outline);
    }

    /// <summary>A flame standing on (x, y) with its tip <paramref name="h"/> above.</summary>
    public static void Flame(SpriteCanvas c, float x, float y, float w, float h, Color outer, Color inner)
    {
        Span<Vector2> pts = stackalloc Vector2[16];
        FlamePoints(pts, x, y, w, h);
        c.FillPolygon(pts, Paint.Linear(new Vector2(0, y - h), new Vector2(0, y), ArtPalette.Tint(outer, 0.2f), ArtPalette.Shade(outer, 0.85f)));
        FlamePoints(pts, x, y - h * 0.05f, w * 0.55f, h * 0.62f);
        c.FillPolygon(pts, inner);
    }

    static void FlamePoints(Span<Vector2> pts, float x, float y, float w, float h)
    {
        // A teardrop: pointed at the top, round at the bottom.
        int n = pts.Length;
        for (int i = 0; i < n; i++)
        {
            float a = i / (float)n * MathF.PI * 2;
            float px = x + w * 0.65f * MathF.Sin(a) * MathF.Sin(a / 2);
            float py = y - h * 0.5f - MathF.Cos(a) * h * 0.5f;
            pts[i] = new Vector2(px, py);
        }
    }

    /// <summary>A star polygon of <paramref name="points"/> points.</summary>
    public static void Star(SpriteCanvas c, float cx, float cy, float rOuter, float rInner, int points, float rotation, Tone t, float outline = 2.5f)
    {
        Span<Vector2> pts = stackalloc Vector2[points * 2];
        StarPoints(pts, cx, cy, rOuter, rInner, rotation);
        Poly(c, pts, t, outline);
    }

    public static void StarPoints(Span<Vector2> pts, float cx, float cy, float rOuter, float rInner, float rotation)
    {
        int n = pts.Length;
        for (int i = 0; i < n; i++)
        {
            float a = (rotation - 90) * Mathf.Deg2Rad + i * MathF.PI * 2 / n;
            float r = i % 2 == 0 ? rOuter : rInner;
            pts[i] = new Vector2(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }
    }

    /// <summary>A ring of petals around a centre.</summary>
    public static void Petals(SpriteCanvas c, float cx, float cy, int count, float radius, float length, float width, Tone t, float rotation = 0)
    {
        for (int i = 0; i < count; i++)
        {
            float a = rotation + i * 360f / count;
            float rad = a * Mathf.Deg2Rad;
            Leaf(c, cx + MathF.Cos(rad) * radius, cy + MathF.Sin(rad) * radius, length, width, a, t, 2f);
        }
    }

    /// <summary>A soft glow disc fading out.</summary>
    public static void Glow(SpriteCanvas c, float cx, float cy, float r, Color color) =>
        c.FillCircle(cx, cy, r, Paint.Radial(new Vector2(cx, cy), r, color, color.WithAlpha(0)));

    /// <summary>Jagged crack lines across a round shape; <paramref name="stage"/> 1 or 2 (more and longer).</summary>
    public static void Cracks(SpriteCanvas c, float cx, float cy, float rx, float ry, int stage, Color color)
    {
        if (stage <= 0)
        {
            return;
        }
        Span<Vector2> a = stackalloc Vector2[5];
        a[0] = new Vector2(cx + rx * 0.15f, cy - ry * 0.95f);
        a[1] = new Vector2(cx + rx * 0.3f, cy - ry * 0.55f);
        a[2] = new Vector2(cx + rx * 0.1f, cy - ry * 0.35f);
        a[3] = new Vector2(cx + rx * 0.38f, cy - ry * 0.05f);
        a[4] = new Vector2(cx + rx * 0.3f, cy + ry * 0.2f);
        c.Polyline(a, 3f, color);
        c.Line(a[1].X, a[1].Y, cx + rx * 0.62f, cy - ry * 0.6f, 2.4f, color);
        if (stage >= 2)
        {
            Span<Vector2> b = stackalloc Vector2[5];
            b[0] = new Vector2(cx - rx * 0.95f, cy + ry * 0.05f);
            b[1] = new Vector2(cx - rx * 0.6f, cy + ry * 0.15f);
            b[2] = new Vector2(cx - rx * 0.5f, cy + ry * 0.45f);
            b[3] = new Vector2(cx - rx * 0.2f, cy + ry * 0.5f);
            b[4] = new Vector2(cx - rx * 0.1f, cy + ry * 0.85f);
            c.Polyline(b, 3.2f, color);
            c.Line(b[2].X, b[2].Y, cx - rx * 0.7f, cy + ry * 0.7f, 2.4f, color);
            c.Line(a[3].X, a[3].Y, cx + rx * 0.85f, cy + ry * 0.25f, 2.6f, color);
            // A chip missing from the rim.
            c.FillEllipse(cx + rx * 0.82f, cy - ry * 0.7f, rx * 0.16f, ry * 0.12f, color.WithAlpha(0.85f));
        }
    }
}
