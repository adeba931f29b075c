/*
 * Turns a shot's name into a finished template object. Build asks SpriteOf for the picture, which
 * takes the name's recipe from ShotLooks and paints it through Paint, Body and Mark; it then adds
 * streaks, kind-specific children, the shadow, the trigger and the body. The look comes from the
 * recipe, while the collider size and the extra children are chosen from the name itself, so
 * renaming a kind can change both. Pictures are drawn flying to the right, on canvases whose y
 * grows downward. The painters keep no state between calls and work from the centre and radius
 * they receive.
 */
namespace Lawnguard;

/// <summary>The silhouettes of the shot families.</summary>
public enum BulletShape
{
    /// <summary>
    /// The one family without a case of its own in Body: the default branch paints it, and would
    /// paint a newly added family the same way until it gets a case.
    /// </summary>
    Ball,
    Spore,
    Needle,
    Star,
    Leaf,
    Kernel,
    Butter,
    Melon,
    Coin,
    Blade,
    Drop,
    Block,
    Orb,
    Moon,
    Cob,
    Shard,
    Bolt,
    Mine,
    Vortex,
    Squash,
    Kelp,
    Cherry,
    Nut,
    Basket,
    Bomb,
    Dart,
    Thorn,
    Pine,
    Frond,
}

/// <summary>
/// Bullet templates: "Sprite" (the shot's picture, painted from its kind's recipe: family silhouette, element
/// colours, marks, size, glow or trail), a small ground shadow below, a trigger circle and a kinematic body on the
/// "Bullet" layer. Only the sun peas, whose class takes an animator, have one (their picture pulses): every other
/// shot's picture holds still in flight, since a crowded lawn flies thousands of shots and an animator each costs the
/// frame more than a wobble on something that fast is worth.
/// </summary>
public static class BulletTemplates
{
    /// <summary>The body colour of a shot kind.</summary>
    public static Color ColorOf(string name) => ShotLooks.For(name).main;

    public static Sprite SpriteOf(string name)
    {
        // The recipe gives the key, the canvas size, the pivot and the painting, so these four
        // stay in step. The key comes from the recipe and not from the name.
        var look = ShotLooks.For(name);
        return ArtSprites.Get("bullet/" + look.key, look.Width, look.Height, c => Paint(c, look), look.Pivot);
    }

    /// <summary>
    /// The size in pixels the shots' trigger circles were tuned with; a picture may be larger or smaller than it,
    /// the collider keeps it.
    /// </summary>
    public static int BodyPixels(string name)
    {
        // The big words are tested before the small ones, so a name holding both counts as big.
        // Case is ignored: "Bullet_melonCannon" matches "cannon" and gets 64, "Bullet_snowPuffPea"
        // matches "puff" and gets 32, and "Bullet_shulkLeaf" matches nothing and gets 44.
        bool big = name.Contains("big", StringComparison.OrdinalIgnoreCase) || name.Contains("super", StringComparison.OrdinalIgnoreCase)
            || name.Contains("ultimate", StringComparison.OrdinalIgnoreCase) || name.Contains("cannon", StringComparison.OrdinalIgnoreCase);
        bool small = name.Contains("small", StringComparison.OrdinalIgnoreCase) || name.Contains("puff", StringComparison.OrdinalIgnoreCase);
        int size = big ? 64 : small ? 32 : 44;
        // Melons get at least 56: a plain one rises from 44, while a melon cannon keeps its 64.
        return name.Contains("melon", StringComparison.OrdinalIgnoreCase) ? Math.Max(size, 56) : size;
    }

    /// <summary>A plain body of a family filling the canvas (loose sprites that look like shots).</summary>
    public static void Paint(SpriteCanvas c, BulletShape shape, Tone t) => Body(c, shape, t, c.width / 2f, c.height / 2f, c.width / 2f - 3, 5);

    /// <summary>Paints a recipe: trail and glow behind, flames and rays behind the body, the body, then its marks.</summary>
    public static void Paint(SpriteCanvas c, ShotLook look)
    {
        // From left to right the canvas holds the trail's room, the halo's room and the body, so
        // the centre sits right of the middle when Back is set. With Back 20, Halo 6 and size 40,
        // cx is 46, r is 17 and a Ball's rb is 13.26.
        float cx = look.Back + look.Halo + look.size / 2f, cy = look.Height / 2f;
        float r = look.size / 2f - 3;
        float rb = r * BodyRadius(look.shape);
        if (look.trail is { } trail)
        {
            // Seven discs run from the far end to the body. The first sits 0.95 of Back behind the
            // body's edge with radius 0.25 rb and alpha 0.1; the last is centred on that edge with
            // radius 0.8 rb and alpha 0.55, so the trail swells and thickens towards the shot.
            int n = 7;
            for (int i = 0; i < n; i++)
            {
                float u = i / (float)(n - 1);
                float x = cx - rb - look.Back * (1 - u) * 0.95f;
                c.FillCircle(x, cy, rb * (0.25f + 0.55f * u), Engine.Paint.Solid(trail.WithAlpha(0.1f + 0.45f * u)));
            }
        }
        if (look.glow is { } glow)
        {
            // A thin shot glows around its length, not only its middle.
            ArtBrush.Glow(c, cx, cy, (Thin(look.shape) ? r * 0.8f : rb) + look.Halo, glow.WithAlpha(Thin(look.shape) ? 0.75f : 0.6f));
        }
        // The first of two passes over the same marks: only those that belong behind go down now,
        // because the body is about to cover the middle.
        foreach (var (mark, color) in look.marks)
        {
            if (Behind(mark, look.shape))
            {
                Mark(c, mark, color, cx, cy, rb, look);
            }
        }
        // Body receives r, the half size, since its cases apply their own shares of it. Marks
        // receive rb, already scaled to the visible body, so they stay on it for small and large
        // families alike.
        Body(c, look.shape, Tone.Of(look.main), cx, cy, r, look.points);
        // The test is the exact opposite of the first pass, so a mark is painted once, in one pass
        // or the other. Within a pass, later marks cover earlier ones.
        foreach (var (mark, color) in look.marks)
        {
            if (!Behind(mark, look.shape))
            {
                Mark(c, mark, color, cx, cy, rb, look);
            }
        }
    }

    /// <summary>
    /// Decides the glow's reach, whether a rim goes behind the body and which rim is drawn. The
    /// same six families share the 0.45 entry in BodyRadius, so a new slim family belongs in both
    /// lists.
    /// </summary>
    static bool Thin(BulletShape shape) => shape is BulletShape.Needle or BulletShape.Blade or BulletShape.Bolt or BulletShape.Dart
        or BulletShape.Thorn or BulletShape.Pine;

    // Flames and rays stand out behind the body, and so does the rim of a thin shot: a sheath along it.
    static bool Behind(ShotMark mark, BulletShape shape) => mark is ShotMark.Flame or ShotMark.Rays || mark is ShotMark.Rim && Thin(shape);

    /// <summary>How far the visible body reaches, as a share of the half size.</summary>
    static float BodyRadius(BulletShape shape) => shape switch
    {
        BulletShape.Ball or BulletShape.Squash or BulletShape.Basket => 0.78f,
        BulletShape.Spore => 0.62f,
        BulletShape.Needle or BulletShape.Blade or BulletShape.Bolt or BulletShape.Dart or BulletShape.Thorn or BulletShape.Pine => 0.45f,
        BulletShape.Kernel or BulletShape.Butter or BulletShape.Cob or BulletShape.Shard => 0.6f,
        BulletShape.Melon or BulletShape.Coin => 0.95f,
        BulletShape.Leaf or BulletShape.Frond or BulletShape.Block or BulletShape.Moon or BulletShape.Vortex => 0.82f,
        _ => 0.7f,
    };

    /// <summary>
    /// Paints one family around (mx, my), with r as its half extent. Tips that reach mx + r + 2
    /// still fit a recipe's picture, because Paint takes r as half the size less 3. Only Star reads
    /// points.
    /// </summary>
    static void Body(SpriteCanvas c, BulletShape shape, Tone t, float mx, float my, float r, int points)
    {
        switch (shape)
        {
            case BulletShape.Spore:
                ArtBrush.Glow(c, mx, my, r + 2, t.glow.WithAlpha(0.6f));
                ArtBrush.Blob(c, mx, my, r * 0.6f, r * 0.6f, t, 2);
                break;
            case BulletShape.Needle:
                // Outlines of lines are made by painting a wider dark line first: 7 pixels under
                // 4.5 leaves a dark edge of 1.25 on either side.
                c.Line(mx - r, my, mx + r * 0.7f, my, 7, ArtPalette.Shade(t.dark, 0.7f));
                c.Line(mx - r, my, mx + r * 0.7f, my, 4.5f, t.main);
                c.Line(mx - r * 0.8f, my - 1, mx + r * 0.5f, my - 1, 1.5f, t.light);
                // The head starts at 0.5 r while the shaft runs on to 0.7 r, so the head, painted
                // later, hides the shaft's blunt end.
                ArtBrush.Tri(c, new(mx + r * 0.5f, my - 5), new(mx + r + 2, my), new(mx + r * 0.5f, my + 5), t, 1.2f);
                break;
            case BulletShape.Dart:
                // A homing spike: a fluffed tail behind a slim point.
                ArtBrush.Blob(c, mx - r * 0.6f, my, r * 0.4f, r * 0.32f, t, 1.5f);
                c.Line(mx - r * 0.4f, my, mx + r * 0.6f, my, 6, ArtPalette.Shade(t.dark, 0.7f));
                c.Line(mx - r * 0.4f, my, mx + r * 0.6f, my, 3.5f, t.light);
                ArtBrush.Tri(c, new(mx + r * 0.45f, my - 4), new(mx + r + 2, my), new(mx + r * 0.45f, my + 4), t, 1.2f);
                break;
            case BulletShape.Thorn:
                {
                    // A thorn: thick at the back, a long point.
                    Span<Vector2> pts = stackalloc Vector2[] { new(mx - r, my - r * 0.34f), new(mx + r + 2, my), new(mx - r, my + r * 0.34f), new(mx - r * 0.8f, my) };
                    // The fourth point lies 0.2 r inside the back edge, which makes the outline
                    // concave there and cuts a shallow notch into the thick end.
                    ArtBrush.Poly(c, pts, t, 1.5f);
                    break;
                }
            case BulletShape.Pine:
                // A pine needle pair joined at the back.
                c.Line(mx - r, my, mx + r, my - r * 0.22f, 5, ArtPalette.Shade(t.dark, 0.7f));
                c.Line(mx - r, my, mx + r, my + r * 0.22f, 5, ArtPalette.Shade(t.dark, 0.7f));
                // Both dark lines are down before either coloured one; painting one needle
                // completely before the other would let the second outline cut across the first
                // near the joint.
                c.Line(mx - r, my, mx + r, my - r * 0.22f, 3, t.main);
                c.Line(mx - r, my, mx + r, my + r * 0.22f, 3, t.main);
                // Covers the place where the four line ends meet.
                c.FillCircle(mx - r, my, 3.5f, ArtPalette.Shade(t.dark, 0.8f));
                break;
            case BulletShape.Bolt:
                // The two fins go first so that the shaft, painted over them, hides their inner
                // corners on the axis.
                ArtBrush.FillTri(c, new(mx - r, my - r * 0.38f), new(mx - r * 0.55f, my), new(mx - r * 0.75f, my), ArtPalette.Tint(t.main, 0.5f));
                ArtBrush.FillTri(c, new(mx - r, my + r * 0.38f), new(mx - r * 0.55f, my), new(mx - r * 0.75f, my), ArtPalette.Tint(t.main, 0.5f));
                c.Line(mx - r, my, mx + r * 0.6f, my, 7, ArtPalette.Shade(t.dark, 0.7f));
                c.Line(mx - r, my, mx + r * 0.6f, my, 4, t.main);
                // The head has a fixed palette colour; only the shaft and fins follow the recipe's
                // main colour.
                ArtBrush.Tri(c, new(mx + r * 0.4f, my - r * 0.36f), new(mx + r + 2, my), new(mx + r * 0.4f, my + r * 0.36f), Tone.Of(ArtPalette.Bucket), 1.5f);
                break;
            case BulletShape.Star:
                // More points need a fuller inner radius to keep the star from thinning out: 0.38
                // r up to four points, 0.45 r for five to seven, 0.6 r from eight. Fewer than four
                // points are raised to four.
                ArtBrush.Star(c, mx, my, r, r * (points <= 4 ? 0.38f : points >= 8 ? 0.6f : 0.45f), Math.Max(4, points), 0, t, 2);
                break;
            case BulletShape.Leaf:
                ArtBrush.Blob(c, mx, my, r * 0.9f, r * 0.8f, t, 2);
                c.StrokeCircle(mx - 2, my - 2, r * 0.5f, 1.5f, ArtPalette.Shade(t.dark, 0.9f).WithAlpha(0.5f));
                break;
            case BulletShape.Frond:
                ArtBrush.Leaf(c, mx - r, my, r * 2, r * 1.1f, 0, t, 2);
                break;
            case BulletShape.Kernel:
                ArtBrush.Box(c, mx - r * 0.6f, my - r * 0.6f, r * 1.2f, r * 1.2f, r * 0.45f, t, 2);
                break;
            case BulletShape.Butter:
                ArtBrush.Box(c, mx - r * 0.8f, my - r * 0.5f, r * 1.6f, r, 3, t, 2);
                break;
            case BulletShape.Melon:
                ArtBrush.Blob(c, mx, my, r, r * 0.9f, t, 2.5f);
                // The three stripes start 0.4 r apart at the top and end 0.5 r apart at the
                // bottom, so they fan out slightly.
                for (int i = -1; i <= 1; i++)
                {
                    c.Line(mx + i * r * 0.4f, my - r * 0.8f, mx + i * r * 0.5f, my + r * 0.8f, 2.5f, ArtPalette.Shade(t.dark, 0.9f).WithAlpha(0.6f));
                }
                break;
            case BulletShape.Coin:
                ArtBrush.Blob(c, mx, my, r, r, t, 2);
                c.StrokeCircle(mx, my, r * 0.65f, 2, ArtPalette.Shade(t.dark, 0.9f));
                break;
            case BulletShape.Blade:
                c.Line(mx - r, my + r * 0.4f, mx + r, my - r * 0.4f, 6, ArtPalette.Outline);
                c.Line(mx - r, my + r * 0.4f, mx + r, my - r * 0.4f, 4, ArtPalette.Tint(t.main, 0.4f));
                break;
            case BulletShape.Drop:
                // The flame is placed by its base and rises from there: the base is at my + 1.1 r
                // and the height 2 r, so the tip ends at my - 0.9 r and the drop stays roughly
                // centred.
                ArtBrush.Flame(c, mx, my + r * 0.1f + r, r * 1.4f, r * 2, t.main, t.light);
                break;
            case BulletShape.Block:
                ArtBrush.Box(c, mx - r * 0.8f, my - r * 0.8f, r * 1.6f, r * 1.6f, 4, t, 2);
                break;
            case BulletShape.Orb:
                ArtBrush.Glow(c, mx, my, r + 2, t.glow.WithAlpha(0.65f));
                ArtBrush.Blob(c, mx, my, r * 0.68f, r * 0.68f, t, 2);
                break;
            case BulletShape.Moon:
                Crescent(c, mx, my, r * 0.9f, t);
                break;
            case BulletShape.Cob:
                // The husk leaves point backwards, 12 degrees either side of 180, and are painted
                // before the cob so that it covers their roots.
                ArtBrush.Leaf(c, mx - r * 0.2f, my, r * 1.1f, r * 0.55f, 168, Tone.Of(ArtPalette.Leaf), 1.5f);
                ArtBrush.Leaf(c, mx - r * 0.2f, my, r * 1.1f, r * 0.55f, 192, Tone.Of(ArtPalette.Leaf), 1.5f);
                ArtBrush.Blob(c, mx + r * 0.15f, my, r * 0.8f, r * 0.5f, t, 2);
                // Fifteen kernels in three rows of five, 0.26 r apart. The outermost centres lie
                // 0.52 r along and 0.26 r across from the cob's centre, inside its radii of 0.8 r
                // and 0.5 r; a wider grid would spill over the edge.
                for (int row = -1; row <= 1; row++)
                {
                    for (int col = -2; col <= 2; col++)
                    {
                        c.FillCircle(mx + r * 0.15f + col * r * 0.26f, my + row * r * 0.26f, r * 0.08f, ArtPalette.Shade(t.main, 0.75f));
                    }
                }
                break;
            case BulletShape.Shard:
                {
                    // The widest point sits at 0.1 r, ahead of the middle, with the front tip at r
                    // and the back one at only 0.8 r.
                    Span<Vector2> pts = stackalloc Vector2[] { new(mx + r, my), new(mx + r * 0.1f, my - r * 0.72f), new(mx - r * 0.8f, my), new(mx + r * 0.1f, my + r * 0.72f) };
                    ArtBrush.Poly(c, pts, t, 1.5f);
                    c.Line(mx - r * 0.6f, my, mx + r * 0.8f, my, 1.5f, t.light);
                    break;
                }
            case BulletShape.Mine:
                // The 22.5 degrees are half the 45 between two neighbouring spikes. The disc
                // painted next is smaller than the star's inner radius (0.6 against 0.66 r), so
                // the spikes keep their full shape.
                ArtBrush.Star(c, mx, my, r * 0.95f, r * 0.66f, 8, 22.5f, t, 2);
                ArtBrush.Blob(c, mx, my, r * 0.6f, r * 0.6f, t, 0);
                c.FillCircle(mx - r * 0.2f, my - r * 0.05f, r * 0.12f, ArtPalette.Tint(t.light, 0.5f));
                c.FillCircle(mx + r * 0.2f, my - r * 0.05f, r * 0.12f, ArtPalette.Tint(t.light, 0.5f));
                break;
            case BulletShape.Vortex:
                c.FillCircle(mx, my, r * 0.85f, Engine.Paint.Radial(new Vector2(mx, my), r * 0.85f, ArtPalette.Shade(t.dark, 0.3f), t.main));
                Spiral(c, mx, my, r * 0.8f, 2f, ArtPalette.Tint(t.main, 0.5f));
                c.StrokeCircle(mx, my, r * 0.85f, 2, ArtPalette.Tint(t.main, 0.3f));
                break;
            case BulletShape.Squash:
                ArtBrush.Box(c, mx - r * 0.1f, my - r * 0.9f, r * 0.2f, r * 0.35f, 1.5f, Tone.Of(ArtPalette.Wood), 1);
                ArtBrush.Blob(c, mx, my + r * 0.1f, r * 0.8f, r * 0.64f, t, 2);
                c.Line(mx - r * 0.3f, my - r * 0.4f, mx - r * 0.35f, my + r * 0.6f, 1.8f, ArtPalette.Shade(t.dark, 0.9f).WithAlpha(0.6f));
                c.Line(mx + r * 0.3f, my - r * 0.4f, mx + r * 0.35f, my + r * 0.6f, 1.8f, ArtPalette.Shade(t.dark, 0.9f).WithAlpha(0.6f));
                break;
            case BulletShape.Kelp:
                // A wad of kelp: a dark ball wound with lighter strands.
                ArtBrush.Blob(c, mx, my, r * 0.7f, r * 0.62f, Tone.Of(ArtPalette.Shade(t.main, 0.75f)), 2, gloss: false);
                // The strands take the ball's vertical radius of 0.62 r, so they run from its top
                // to its bottom and no further.
                Strands(c, mx, my, r * 0.62f, 2.5f, ArtPalette.Tint(t.main, 0.35f));
                break;
            case BulletShape.Cherry:
                // The stalk starts at 0.5 r above the centre, just under the fruit's top at 0.58
                // r, so the fruit painted next hides its foot.
                c.Line(mx, my - r * 0.5f, mx + r * 0.3f, my - r * 0.95f, 2.5f, ArtPalette.LeafDark);
                ArtBrush.Blob(c, mx, my + r * 0.08f, r * 0.68f, r * 0.66f, t, 2);
                break;
            case BulletShape.Nut:
                ArtBrush.Blob(c, mx, my, r * 0.8f, r * 0.66f, t, 2);
                c.Line(mx - r * 0.6f, my - r * 0.2f, mx + r * 0.6f, my - r * 0.2f, 2, ArtPalette.Shade(t.dark, 0.85f).WithAlpha(0.7f));
                break;
            case BulletShape.Basket:
                ArtBrush.Blob(c, mx, my, r * 0.8f, r * 0.8f, t, 2, gloss: false);
                c.Line(mx, my - r * 0.8f, mx, my + r * 0.8f, 1.8f, ArtPalette.Outline);
                c.Line(mx - r * 0.8f, my, mx + r * 0.8f, my, 1.8f, ArtPalette.Outline);
                // One narrow ellipse gives both curved seams. It is as tall as the ball, so it
                // meets the vertical seam at the top and bottom.
                c.StrokeEllipse(mx, my, r * 0.38f, r * 0.8f, 1.6f, ArtPalette.Outline);
                break;
            case BulletShape.Bomb:
                // The body alone; a fuse appears only when the recipe carries the Fuse mark.
                ArtBrush.Blob(c, mx, my + r * 0.05f, r * 0.72f, r * 0.72f, t, 2);
                break;
            default:
                ArtBrush.Blob(c, mx, my, r * 0.75f, r * 0.75f, t, 2.5f);
                break;
        }
    }

    /// <summary>
    /// Traces the moon as one closed polygon: 12 points down the outer arc, then 12 back along the
    /// inner arc. The horns point left and the thickest part, 0.6 of the radius, faces right.
    /// </summary>
    static void Crescent(SpriteCanvas c, float cx, float cy, float radius, Tone t)
    {
        // Two circles of one radius, the inner one shifted left: the moon is what the outer keeps.
        const int n = 12;
        Span<Vector2> pts = stackalloc Vector2[2 * n];
        // These three values depend on each other. Circles of one radius whose centres are 0.6
        // apart cross at x = -0.3: cos 107.5 is -0.30, and -0.6 + cos 72.5 is -0.30 too. Changing
        // the shift without the angles would pull the arcs apart at the horns.
        float outer = 107.5f * Mathf.Deg2Rad, inner = 72.5f * Mathf.Deg2Rad, shift = radius * 0.6f;
        for (int i = 0; i < n; i++)
        {
            float a = -outer + 2 * outer * i / (n - 1);
            pts[i] = new Vector2(cx + MathF.Cos(a) * radius, cy + MathF.Sin(a) * radius);
            // Runs the other way round from a, so the polygon returns along the inside; in the
            // same direction its edges would cross.
            float b = inner - 2 * inner * i / (n - 1);
            pts[n + i] = new Vector2(cx - shift + MathF.Cos(b) * radius, cy + MathF.Sin(b) * radius);
        }
        ArtBrush.Poly(c, pts, t, 1.5f);
    }

    /// <summary>
    /// The distance from the centre grows evenly with the angle, from zero to radius over 3.2 pi,
    /// which is 1.6 turns. Sixteen points make 15 steps of 38.4 degrees, so more turns would need
    /// more points to stay round.
    /// </summary>
    static void Spiral(SpriteCanvas c, float cx, float cy, float radius, float thickness, Color color)
    {
        Span<Vector2> pts = stackalloc Vector2[16];
        for (int i = 0; i < pts.Length; i++)
        {
            float u = i / (float)(pts.Length - 1);
            float a = u * MathF.PI * 3.2f;
            pts[i] = new Vector2(cx + MathF.Cos(a) * radius * u, cy + MathF.Sin(a) * radius * u);
        }
        c.Polyline(pts, thickness, color);
    }

    /// <summary>
    /// Draws three wavy lines from cy - radius to cy + radius. Their middles lie 0.45 radius apart
    /// and they swing 0.2 radius to either side, so they reach at most 0.65 radius sideways.
    /// </summary>
    static void Strands(SpriteCanvas c, float cx, float cy, float radius, float thickness, Color color)
    {
        // One buffer serves all three strands and is refilled for each. Allocated inside the loop,
        // it would take new stack space every time round, released only when the method returns.
        Span<Vector2> pts = stackalloc Vector2[8];
        for (int k = -1; k <= 1; k++)
        {
            for (int i = 0; i < pts.Length; i++)
            {
                float u = i / (float)(pts.Length - 1);
                float y = cy - radius + 2 * radius * u;
                // Adding k to the angle shifts each strand's wave by one radian, so the three do
                // not run parallel.
                pts[i] = new Vector2(cx + k * radius * 0.45f + MathF.Sin(u * MathF.PI * 2 + k) * radius * 0.2f, y);
            }
            c.Polyline(pts, thickness, color);
        }
    }

    /// <summary>
    /// The Rainbow mark spaces its dots by this array's length and starts with the first colour at
    /// the right, so the order here is the order around the ring.
    /// </summary>
    static readonly Color[] s_rainbow =
    {
        ArtPalette.Rgb(240, 50, 50), ArtPalette.Rgb(255, 150, 30), ArtPalette.Rgb(255, 230, 50), ArtPalette.Rgb(80, 210, 70),
        ArtPalette.Rgb(60, 200, 230), ArtPalette.Rgb(70, 100, 240), ArtPalette.Rgb(180, 80, 230),
    };

    /// <summary>
    /// Paints one mark over or behind the body. Positions are shares of rb, and many sizes have a
    /// floor in pixels so that details survive on tiny shots. Some cases also read the look's size,
    /// shape, Back or Halo. Frost and Rainbow ignore col and use fixed colours.
    /// </summary>
    static void Mark(SpriteCanvas c, ShotMark mark, Color col, float cx, float cy, float rb, ShotLook look)
    {
        var white = new Color(1, 1, 1, 0.9f);
        switch (mark)
        {
            case ShotMark.Core:
                // The floor of 2.5 pixels takes over once rb falls below about 5.4.
                ArtBrush.Blob(c, cx, cy, Math.Max(2.5f, rb * 0.46f), Math.Max(2.5f, rb * 0.46f), Tone.Of(col), 1.2f);
                break;
            case ShotMark.Flame:
                // Flames licking back from the body: the flame's tip points left, away from the flight.
                c.Save();
                c.Translate(cx, cy);
                c.Rotate(-90);
                ArtBrush.Flame(c, 0, rb * 0.7f, rb * 1.7f, rb * 1.7f + look.Back * 0.9f, col, ArtPalette.FlameCore);
                c.Restore();
                break;
            case ShotMark.Frost:
                // Three small crosses at 30, 150 and 270 degrees; as y grows downward, that is
                // lower right, lower left and top.
                for (int i = 0; i < 3; i++)
                {
                    float a = (i * 120 + 30) * Mathf.Deg2Rad;
                    float x = cx + MathF.Cos(a) * rb * 0.5f, y = cy + MathF.Sin(a) * rb * 0.5f, s = Math.Max(2f, rb * 0.22f);
                    c.Line(x - s, y, x + s, y, 1.4f, white);
                    c.Line(x, y - s, x, y + s, 1.4f, white);
                }
                break;
            case ShotMark.Glint:
                {
                    Span<Vector2> pts = stackalloc Vector2[8];
                    // Eight points, an outer and an inner one for each of the four spikes. The
                    // very small inner radius keeps the spikes thin, and the offset puts the glint
                    // at the upper right.
                    ArtBrush.StarPoints(pts, cx + rb * 0.4f, cy - rb * 0.4f, Math.Max(4f, rb * 0.55f), Math.Max(1.2f, rb * 0.12f), 0);
                    c.FillPolygon(pts, col);
                    break;
                }
            // The guarded case has to come before the plain Rim case, which would otherwise take
            // thin shots too. Paint runs it before the body, so only the edge of this wide line
            // stays visible.
            case ShotMark.Rim when Thin(look.shape):
                {
                    // Rebuilds the half size that Body works with, because rb is only 0.45 of it
                    // for thin shots. The line ends 1 pixel past a needle's tip, which is at half
                    // + 2.
                    float half = look.size / 2f - 3;
                    c.Line(cx - half - 1, cy, cx + half + 3, cy, 11, col.WithAlpha(0.85f));
                    break;
                }
            case ShotMark.Rim:
                // The ring's middle lies 1.5 pixels outside the body's radius, so it frames the
                // body instead of covering its edge.
                c.StrokeCircle(cx, cy, rb + 1.5f, 2.5f, col);
                break;
            case ShotMark.Spots:
                foreach (var (dx, dy) in new[] { (-0.38f, -0.22f), (0.32f, -0.3f), (0.05f, 0.38f) })
                {
                    // The darker disc goes first and is slightly larger, leaving a thin edge
                    // around the spot.
                    c.FillCircle(cx + dx * rb, cy + dy * rb, Math.Max(1.6f, rb * 0.17f), ArtPalette.Shade(col, 0.6f));
                    c.FillCircle(cx + dx * rb, cy + dy * rb, Math.Max(1.1f, rb * 0.12f), col);
                }
                break;
            case ShotMark.Swirl:
                Spiral(c, cx, cy, rb * 0.75f, 2f, col);
                break;
            case ShotMark.Ring:
                c.StrokeCircle(cx, cy, rb * 0.6f, 2.5f, col);
                break;
            case ShotMark.Band:
                c.Line(cx - rb * 0.75f, cy, cx + rb * 0.75f, cy, Math.Max(3f, rb * 0.38f), ArtPalette.Shade(col, 0.6f));
                c.Line(cx - rb * 0.72f, cy, cx + rb * 0.72f, cy, Math.Max(2f, rb * 0.26f), col);
                break;
            case ShotMark.Rivets:
                foreach (var (dx, dy) in new[] { (-0.45f, 0.1f), (0f, 0.45f), (0.45f, 0.1f) })
                {
                    c.FillCircle(cx + dx * rb, cy + dy * rb, Math.Max(1.5f, rb * 0.13f), col);
                }
                break;
            case ShotMark.Cap:
                {
                    const int n = 10;
                    Span<Vector2> pts = stackalloc Vector2[n];
                    for (int i = 0; i < n; i++)
                    {
                        // The angle runs from pi to two pi, where the sine is zero or negative;
                        // with y growing downward that is the upper half of the body.
                        float a = MathF.PI + MathF.PI * i / (n - 1);
                        pts[i] = new Vector2(cx + MathF.Cos(a) * rb * 1.02f, cy - rb * 0.05f + MathF.Sin(a) * rb * 1.02f);
                    }
                    ArtBrush.Poly(c, pts, Tone.Of(col), 1.2f);
                    // The brim reaches 1.2 rb to the front but only rb to the back, so the cap has
                    // a peak facing the flight. It covers the dome's straight lower edge.
                    c.Line(cx - rb, cy - rb * 0.05f, cx + rb * 1.2f, cy - rb * 0.05f, 2.2f, ArtPalette.Shade(col, 0.5f));
                    c.Line(cx, cy - rb * 1.0f, cx, cy - rb * 0.1f, 1.6f, white);
                    break;
                }
            case ShotMark.Drip:
                c.FillEllipse(cx - rb * 0.3f, cy + rb * 0.85f, Math.Max(1.5f, rb * 0.16f), Math.Max(2f, rb * 0.26f), col);
                c.FillEllipse(cx + rb * 0.3f, cy + rb * 0.95f, Math.Max(1.2f, rb * 0.12f), Math.Max(1.6f, rb * 0.2f), col);
                break;
            case ShotMark.Heart:
                {
                    float s = rb * 0.42f;
                    // Two discs form the lobes and a triangle the point. The discs reach 1.08 s to
                    // each side and the triangle's corners 1.05 s, so the outline passes from one
                    // to the other without a visible step.
                    c.FillCircle(cx - s * 0.5f, cy - s * 0.25f, s * 0.58f, col);
                    c.FillCircle(cx + s * 0.5f, cy - s * 0.25f, s * 0.58f, col);
                    ArtBrush.FillTri(c, new(cx - s * 1.05f, cy - s * 0.05f), new(cx + s * 1.05f, cy - s * 0.05f), new(cx, cy + s * 1.15f), col);
                    break;
                }
            case ShotMark.Cross:
                // Both white bars go down before the coloured ones. Finishing one bar at a time
                // would lay a white edge across the middle of the cross.
                c.Line(cx - rb * 0.55f, cy, cx + rb * 0.55f, cy, Math.Max(3f, rb * 0.36f), white);
                c.Line(cx, cy - rb * 0.55f, cx, cy + rb * 0.55f, Math.Max(3f, rb * 0.36f), white);
                c.Line(cx - rb * 0.48f, cy, cx + rb * 0.48f, cy, Math.Max(2f, rb * 0.22f), col);
                c.Line(cx, cy - rb * 0.48f, cx, cy + rb * 0.48f, Math.Max(2f, rb * 0.22f), col);
                break;
            case ShotMark.Cloves:
                c.Line(cx - rb * 0.3f, cy - rb * 0.7f, cx - rb * 0.38f, cy + rb * 0.7f, 1.6f, col);
                c.Line(cx + rb * 0.3f, cy - rb * 0.7f, cx + rb * 0.38f, cy + rb * 0.7f, 1.6f, col);
                break;
            case ShotMark.Nodes:
                foreach (float dx in new[] { -0.9f, 0.9f })
                {
                    c.Line(cx + dx * rb, cy - rb * 0.55f, cx + dx * rb, cy + rb * 0.55f, 2.5f, col);
                }
                break;
            case ShotMark.Patch:
                ArtBrush.Box(c, cx - rb * 0.5f, cy - rb * 0.78f, rb * 0.85f, rb * 0.5f, 2, Tone.Of(col), 1.2f);
                break;
            case ShotMark.Veins:
                // The first line is the main vein; the two branches start close to or on it, for
                // example at x = 0.2 rb, where it passes y = -0.15 rb.
                c.Line(cx - rb * 0.6f, cy + rb * 0.35f, cx + rb * 0.6f, cy - rb * 0.4f, 1.8f, col);
                c.Line(cx - rb * 0.1f, cy + rb * 0.05f, cx - rb * 0.2f, cy - rb * 0.55f, 1.4f, col);
                c.Line(cx + rb * 0.2f, cy - rb * 0.15f, cx + rb * 0.35f, cy + rb * 0.4f, 1.4f, col);
                break;
            case ShotMark.Triple:
                for (int i = -1; i <= 1; i++)
                {
                    c.FillCircle(cx + i * rb * 0.42f, cy, Math.Max(1.5f, rb * 0.15f), col);
                }
                break;
            case ShotMark.Fuse:
                c.Line(cx + rb * 0.45f, cy - rb * 0.6f, cx + rb * 0.85f, cy - rb * 1.05f, 2.5f, ArtPalette.WoodDark);
                // The spark is centred just past the fuse's end, with the bright dot painted over
                // its glow.
                ArtBrush.Glow(c, cx + rb * 0.88f, cy - rb * 1.08f, Math.Max(3f, rb * 0.4f), col.WithAlpha(0.9f));
                c.FillCircle(cx + rb * 0.88f, cy - rb * 1.08f, Math.Max(1.2f, rb * 0.12f), ArtPalette.FlameCore);
                break;
            case ShotMark.Cracks:
                ArtBrush.Cracks(c, cx, cy, rb, rb, 2, col);
                break;
            case ShotMark.Rays:
                // Ten rays, 36 degrees apart and about 18 degrees wide at the foot. The feet lie
                // at 0.9 rb, under the body that is painted later. The tips use 0.9 of the Halo
                // room, so a look without a halo gets rays that end at rb.
                for (int i = 0; i < 10; i++)
                {
                    float a = i * MathF.PI / 5, w = 0.16f;
                    float reach = rb + look.Halo * 0.9f;
                    ArtBrush.FillTri(c, new(cx + MathF.Cos(a - w) * rb * 0.9f, cy + MathF.Sin(a - w) * rb * 0.9f),
                        new(cx + MathF.Cos(a) * reach, cy + MathF.Sin(a) * reach),
                        new(cx + MathF.Cos(a + w) * rb * 0.9f, cy + MathF.Sin(a + w) * rb * 0.9f), col);
                }
                break;
            case ShotMark.Rainbow:
                for (int i = 0; i < s_rainbow.Length; i++)
                {
                    // Seven colours give steps of about 51 degrees. The dots' centres are then
                    // about 0.54 rb apart, just over their width of 0.52 rb, so they nearly touch
                    // without overlapping while the pixel floor is not in play.
                    float a = i * MathF.PI * 2 / s_rainbow.Length;
                    c.FillCircle(cx + MathF.Cos(a) * rb * 0.62f, cy + MathF.Sin(a) * rb * 0.62f, Math.Max(1.5f, rb * 0.26f), s_rainbow[i]);
                }
                break;
            case ShotMark.Strands:
                Strands(c, cx, cy, rb * 0.8f, 2f, col);
                break;
            case ShotMark.Stripes:
                for (int i = -1; i <= 1; i++)
                {
                    c.Line(cx + i * rb * 0.4f, cy - rb * 0.75f, cx + i * rb * 0.48f, cy + rb * 0.75f, 2.5f, col.WithAlpha(0.8f));
                }
                break;
            case ShotMark.Prickles:
                for (int i = 0; i < 8; i++)
                {
                    // The 0.3 radians turn the ring of eight so that no prickle points straight
                    // along the flight.
                    float a = i * MathF.PI / 4 + 0.3f;
                    c.Line(cx + MathF.Cos(a) * rb * 0.7f, cy + MathF.Sin(a) * rb * 0.7f, cx + MathF.Cos(a) * rb * 1.2f,
                        cy + MathF.Sin(a) * rb * 1.2f, 1.4f, ArtPalette.Shade(col, 0.45f));
                }
                break;
        }
    }

    // The kinds whose code turns their second child along the flight: a streak behind the shot.
    static bool TailAsSecondChild(string name) => name is "Bullet_ultimateSun" or "Bullet_extremeSnowPea";

    /// <summary>
    /// Paints six discs growing from radius 2 to 7 and from alpha 0.12 to 0.62 towards the right.
    /// The body colour is the only thing that varies, so it forms the key. The pivot at 0.85 of 48
    /// pixels lies within the largest disc, so the streak extends backwards from where it is
    /// placed.
    /// </summary>
    static Sprite Tail(string name)
    {
        var color = ColorOf(name);
        return ArtSprites.Get($"bullet/tail/{color.ToRgba32():X8}", 48, 20, c =>
        {
            for (int i = 0; i < 6; i++)
            {
                float x = 6 + i * 6;
                c.FillCircle(x, 10, 2 + i, Engine.Paint.Solid(color.WithAlpha(0.12f + i * 0.1f)));
            }
        }, new Vector2(0.85f, 0.5f));
    }

    /// <summary>
    /// The children some kinds' code reads: a streak behind fire and snow peas (inside the picture, so it turns
    /// with it), the melon cannon shells' spinning melon, the shulk needle's leaf, the top-tier winter melon's
    /// black-hole look (hidden until a lob opens a hole) and the skinned top-tier star's two looks.
    /// </summary>
    static void KindParts(Transform root, Transform picture, string name)
    {
        // The first matching branch wins and the others are skipped. The fire peas match by
        // prefix, so any suffix counts; the other kinds need their exact name. A name that matches
        // nothing gets no extra children.
        if (name.StartsWith("Bullet_firePea", StringComparison.Ordinal) || name is "Bullet_snowPea" or "Bullet_extremeSnowPea"
            or "Bullet_snowPuffPea" or "Bullet_ultimateCattail")
        {
            PlantTemplates.Part(picture, "Tail", Tail(name), new Vector2(-0.25f, 0f), 9);
        }
        else if (name is "Bullet_melonCannon" or "Bullet_goldMelonCannon" or "Bullet_melonCannon2")
        {
            var color = ColorOf(name);
            // Order 9 puts the glow behind the picture, which has order 10, and 11 puts the
            // stripes in front. The glow's key carries the colour because its paint depends on it;
            // the stripes have a fixed colour and one key.
            PlantTemplates.Part(picture, "Glow", ArtSprites.Get($"bullet/cannonglow/{color.ToRgba32():X8}", 72, 72,
                c => ArtBrush.Glow(c, 36, 36, 34, color.WithAlpha(0.45f)), new Vector2(0.5f, 0.5f)), Vector2.Zero, 9);
            PlantTemplates.Part(picture, "Melon", ArtSprites.Get("bullet/cannonmelon/stripes", 56, 56, c =>
            {
                for (int i = -1; i <= 1; i++)
                {
                    c.Line(28 + i * 10, 6, 28 + i * 12, 50, 3, ArtPalette.Rgb(40, 110, 50).WithAlpha(0.7f));
                }
            }, new Vector2(0.5f, 0.5f)), Vector2.Zero, 11);
        }
        else if (name == "Bullet_spruceShulk")
        {
            // Hangs on the root and not on the picture, so turning the picture leaves the leaf
            // where it is. Its sprite comes from another kind's recipe.
            PlantTemplates.Part(root, "Leaf", SpriteOf("Bullet_shulkLeaf"), new Vector2(-0.1f, 0.15f), 11);
        }
        else if (name == "Bullet_winterMelon_ultimate")
        {
            var hole = PlantTemplates.Part(picture, "BlackHole", ArtSprites.Get("bullet/melonhole", 40, 40, c =>
            {
                c.FillCircle(20, 20, 18, Engine.Paint.Radial(new Vector2(20, 20), 18, ArtPalette.Rgb(10, 0, 20), ArtPalette.Rgb(150, 90, 220).WithAlpha(0.8f)));
                c.FillCircle(20, 20, 7, Engine.Paint.Solid(ArtPalette.Rgb(0, 0, 0)));
            }, new Vector2(0.5f, 0.5f)), Vector2.Zero, 12);
            hole.SetActive(false);
        }
        else if (name is "Bullet_ultimateStar_magic" or "Bullet_ultimateStar_fire_magic")
        {
            // The skinned stars: two looks of the star's full size over the plain one, one shown at a time.
            bool fire = name.Contains("fire", StringComparison.Ordinal);
            // Both looks start hidden, so the plain star shows until one is switched on. They are
            // whole pictures of other kinds, so editing those recipes changes these skins too.
            PlantTemplates.Part(picture, "Skin1", SpriteOf(fire ? "Bullet_bigStar_red" : "Bullet_bigStar_purple"), Vector2.Zero, 11).SetActive(false);
            PlantTemplates.Part(picture, "Skin2", SpriteOf(fire ? "Bullet_bigStar_orange" : "Bullet_bigStar_love"), Vector2.Zero, 11).SetActive(false);
        }
    }

    /// <summary>
    /// Assembles the template in a fixed order that decides the child positions: the picture comes
    /// first, then the streak for the kinds that need it second, and KindParts only afterwards.
    /// </summary>
    public static GameObject Build(string name)
    {
        var root = new GameObject(name) { layer = PlantTemplates.LayerOf(LayerMaskMgr.Bullet) };
        var sprite = SpriteOf(name);
        var picture = PlantTemplates.Part(root.transform, "Sprite", sprite, Vector2.Zero, 10);
        // Must run directly after the picture is added; a child put on the root in between would
        // take the second place that these kinds' code reads.
        if (TailAsSecondChild(name))
        {
            PlantTemplates.Part(root.transform, "Tail", Tail(name), new Vector2(-0.25f, 0f), 9);
        }
        var shadow = root.AddComponent<GroundShadow>();
        shadow.sprite = ArtSprites.Shadow(40);
        shadow.localPosition = new Vector3(0, -0.6f, 0);
        KindParts(root.transform, picture.transform, name);
        var col = root.AddComponent<CircleCollider2D>();
        col.isTrigger = true;
        // Takes 35 percent of the tuned size at 100 pixels to the unit: 0.112 for 32 pixels, 0.154
        // for 44, 0.196 for 56 and 0.224 for 64. The picture's own size plays no part.
        col.radius = MathF.Max(0.1f, BodyPixels(name) / 100f * 0.35f);
        var rb = root.AddComponent<Rigidbody2D>();
        // A kinematic body is not pushed by forces or collisions, so the shot's movement has to
        // come from code.
        rb.bodyType = RigidbodyType2D.Kinematic;
        rb.gravityScale = 0;
        // Exact names, so other sun shots such as "Bullet_ultimateSun" get no animator.
        if (name is "Bullet_smallSun" or "Bullet_normalSun")
        {
            root.AddComponent<Animator>().controller = ArtControllers.SunPea;
        }
        return root;
    }
}
