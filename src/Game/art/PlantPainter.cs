/*
 * Draws a plant's head and stem with canvas strokes, following the recipe in its look. PaintHead
 * centres and scales the canvas and hands over to PaintFigure, which layers the glow, the head or
 * heads, the element marks, the extras and last a badge. PaintShape maps a family to its drawing
 * method and serves both the full head and the small emblem on the badge. PaintBody draws stem and
 * leaves from a foot point instead, and the height tables are kept by family alongside it. Y grows
 * downwards, later strokes cover earlier ones, and a canvas Save must be matched by its Restore
 * because the transform carries over to later calls.
 */
namespace Lawnguard;

/// <summary>
/// Paints plant parts from a <see cref="PlantLook"/>: the head (the silhouette of the family, its face, the
/// emblem of the second parent, the extras) and the stem with its leaves. The head is painted around the
/// canvas centre in nominal units (a head is about 35 units in radius) and scaled by the look.
/// </summary>
public static class PlantPainter
{
    /// <summary>Pixels of the square head canvas.</summary>
    public const int HeadSize = 160;

    /// <summary>
    /// The head canvas of a kind: <see cref="HeadSize"/>, grown with the kind's size and for a crown or star on
    /// top, so that nothing a big or crowned kind wears is cut off at the picture's edge.
    /// </summary>
    public static int HeadCanvas(PlantLook look)
    {
        // Small kinds keep the full canvas; only sizes above 1 enlarge it. At scale 1.25 the side
        // is 200 pixels, and 228 with a crown.
        float grow = Math.Max(1f, look.scale);
        int size = (int)MathF.Ceiling(HeadSize * grow);
        if (look.Has(PlantMods.Ultimate) || look.Has(PlantMods.Super))
        {
            // Added once, even for a kind with both crown and star. The head stays centred, so 14
            // pixels are gained on each side. A tall nut shows the need: its crown peaks 76 units
            // above the centre, and half the plain canvas is 80.
            size += 28;
        }
        // Rounds an odd side up, 181 to 182 for example, so that half the side is a whole number
        // and the centre does not fall on half a pixel.
        return size + (size & 1);
    }

    /// <summary>
    /// The body canvas does not grow with the look. The tallest stem, 0.42 units at the largest
    /// scale 1.4, rises 58.8 + 8 = 66.8 pixels above the foot, which lies 110 - 12 = 98 pixels
    /// below the top edge.
    /// </summary>
    public const int BodyWidth = 140;
    public const int BodyHeight = 110;

    /// <summary>Pixels from the bottom of the body canvas to the foot point.</summary>
    public const int BodyFoot = 12;

    /// <summary>Height of the stem in world units (0: the head sits on the ground).</summary>
    public static float StemHeight(PlantShape s) => s switch
    {
        PlantShape.Shooter => 0.42f,
        PlantShape.Producer => 0.42f,
        PlantShape.Chomper => 0.40f,
        PlantShape.Cabbage or PlantShape.Corn or PlantShape.Melon => 0.2f,
        PlantShape.Lantern => 0.26f,
        PlantShape.Blover or PlantShape.Umbrella => 0.3f,
        PlantShape.Fruit => 0.16f,
        PlantShape.Star => 0.12f,
        PlantShape.Wheat => 0.2f,
        _ => 0f,
    };

    /// <summary>Height of the head's centre above the foot, in world units at scale 1.</summary>
    public static float HeadHeight(PlantShape s) => s switch
    {
        PlantShape.Shooter => 0.66f,
        PlantShape.Producer => 0.70f,
        PlantShape.Chomper => 0.70f,
        PlantShape.Cabbage or PlantShape.Corn or PlantShape.Melon => 0.46f,
        PlantShape.Lantern => 0.54f,
        PlantShape.Blover or PlantShape.Umbrella => 0.58f,
        PlantShape.Fruit => 0.44f,
        PlantShape.Star => 0.42f,
        PlantShape.Wheat => 0.5f,
        PlantShape.Nut => 0.44f,
        PlantShape.TallNut => 0.62f,
        PlantShape.Bomb => 0.34f,
        PlantShape.Mine => 0.16f,
        PlantShape.Puff => 0.26f,
        PlantShape.Scaredy => 0.50f,
        PlantShape.Lily => 0.16f,
        PlantShape.Spike => 0.26f,
        PlantShape.Pumpkin => 0.34f,
        PlantShape.Pot => 0.24f,
        PlantShape.Lotus => 0.22f,
        PlantShape.Spruce or PlantShape.Bamboo or PlantShape.Cactus => 0.56f,
        PlantShape.Cannon or PlantShape.Cattail or PlantShape.Magnet => 0.46f,
        _ => 0.40f,
    };

    /// <summary>Whether the family keeps health stages as three head pictures (nuts and pumpkins).</summary>
    public static bool HasStages(PlantShape s) => s is PlantShape.Nut or PlantShape.TallNut or PlantShape.Pumpkin;

    /// <summary>Where the muzzle is, relative to the head's centre, in world units at scale 1.</summary>
    public static Vector2 Muzzle(PlantShape s) => s switch
    {
        PlantShape.Shooter => new(0.46f, 0f),
        PlantShape.Cabbage or PlantShape.Corn or PlantShape.Melon => new(-0.2f, 0.4f),
        PlantShape.Fume => new(0.5f, 0.1f),
        PlantShape.Cactus => new(0.2f, 0.3f),
        _ => new(0.3f, 0f),
    };

    // ---- the head ----

    /// <summary>The whole head picture: silhouette and face, extras, emblem, element marks.</summary>
    public static void PaintHead(SpriteCanvas c, PlantLook look, int stage = 0)
    {
        // Taken from the canvas and not from HeadSize, so the head is centred on the larger
        // canvases of HeadCanvas as well.
        float cx = c.width / 2f, cy = c.height / 2f;
        c.Save();
        c.Translate(cx, cy);
        // Scaling after the move to the centre makes the head grow around its own middle; the
        // other way round the offset itself would be scaled.
        c.Scale(look.scale, look.scale);
        PaintFigure(c, look, stage);
        c.Restore();
    }

    /// <summary>
    /// The head around the origin: silhouette and face, element marks, extras, and the other parent's emblem or
    /// the second element's gem. A zombie wearing a plant head paints it this way too.
    /// </summary>
    public static void PaintFigure(SpriteCanvas c, PlantLook look, int stage = 0)
    {
        // The glow comes before the head so that it shows only around it. The crown of the same
        // flag is painted later, in PaintMods.
        if (look.Has(PlantMods.Ultimate))
        {
            ArtBrush.Glow(c, 0, 0, 62, ArtPalette.Crown.WithAlpha(0.45f));
        }
        // Marks and extras follow the heads and are painted once for the whole figure, so a plant
        // with three heads wears a single crown.
        PaintHeads(c, look.shape, look.body, look.heads, stage, look);
        PaintElementMarks(c, look.shape, look.element);
        PaintMods(c, look);
        if (look.accent is { } accent)
        {
            // The other parent, small, on a badge at the upper right.
            c.Save();
            // The badge reaches to x 59 and y -61, inside the 80 units that half a plain canvas
            // offers. The Super star sits at the upper left, so the two do not collide.
            c.Translate(40, -42);
            // The dark disc is 2 units larger than the pale one painted over it, and what remains
            // visible is the rim.
            c.FillCircle(0, 0, 19, ArtPalette.Shade(look.accentTone.dark, 0.7f));
            c.FillCircle(0, 0, 17, new Color(1, 1, 1, 0.92f));
            // A head of about 35 units shrinks to about 12.6 and fits the disc of 17. The move
            // after it counts in shrunk units, so 8 lowers the emblem by about 2.9.
            c.Scale(0.36f, 0.36f);
            c.Translate(0, 8);
            // Stage 0 and a null look keep the emblem plain: no cracks, and no sniper or split
            // barrel taken over from the plant that wears it.
            PaintShape(c, accent, look.accentTone, 0, null);
            c.Restore();
        }
        else if (look.accentElement != ArtElement.Normal)
        {
            // A second element with no second parent to carry it ("IceDoom", "GoldSunflower"): a gem of its colour
            // on the emblem's badge, so the kind does not pass for its one-element twin.
            var gem = ArtPalette.Of(look.accentElement);
            c.Save();
            c.Translate(40, -42);
            // Rim, stone, a darker patch and a highlight to the upper left, from the back to the
            // front. The rim is 2.5 units wide here.
            c.FillCircle(0, 0, 15, ArtPalette.Shade(gem.dark, 0.7f));
            c.FillCircle(0, 0, 12.5f, gem.main);
            c.FillCircle(0, 3, 8, gem.dark.WithAlpha(0.35f));
            c.FillCircle(-4, -4, 4.5f, gem.light);
            c.Restore();
        }
    }

    /// <summary>One, two or three heads of a family.</summary>
    static void PaintHeads(SpriteCanvas c, PlantShape shape, Tone t, int heads, int stage, PlantLook look)
    {
        // A single head fills the full nominal size; only several heads are shrunk and moved
        // apart.
        if (heads <= 1)
        {
            PaintShape(c, shape, t, stage, look);
            return;
        }
        // The order is the depth: the last spot is painted over the others and is also the
        // largest. With two heads the rear one sits up and to the left at 0.74, the front one down
        // and to the right at 0.8.
        var spots = heads == 2
            ? new[] { (x: -12f, y: -12f, s: 0.74f), (x: 8f, y: 8f, s: 0.8f) }
            : new[] { (x: -14f, y: -26f, s: 0.62f), (x: -22f, y: 14f, s: 0.62f), (x: 12f, y: -2f, s: 0.7f) };
        foreach (var (x, y, s) in spots)
        {
            // Saved and restored per head; otherwise the offsets and factors would pile up and the
            // second head would be placed relative to the first.
            c.Save();
            c.Translate(x, y);
            c.Scale(s, s);
            PaintShape(c, shape, t, stage, look);
            c.Restore();
        }
    }

    /// <summary>The silhouette and face of a family around the origin.</summary>
    public static void PaintShape(SpriteCanvas c, PlantShape shape, Tone t, int stage, PlantLook? look)
    {
        // The stage matters just to the two nuts, the chomper and the pumpkin. A shape without a
        // case falls to the default and is drawn as an imitater, so a new family needs its own
        // line here.
        switch (shape)
        {
            case PlantShape.Shooter: Shooter(c, t, look); break;
            case PlantShape.Producer: Producer(c, t); break;
            case PlantShape.Nut: Nut(c, t, 33, 40, stage); break;
            // Same painter as the plain nut with a narrower, taller ellipse: 30 by 56 instead of
            // 33 by 40.
            case PlantShape.TallNut: Nut(c, t, 30, 56, stage); break;
            case PlantShape.Bomb: Bomb(c, t); break;
            case PlantShape.Mine: Mine(c, t); break;
            case PlantShape.Chomper:
                // The stage reaches the chomper too, although HasStages does not list it, so its
                // cracks depend on the caller passing a stage.
                Chomper(c, t);
                // The chompers that show wear crack along the upper jaw.
                ArtBrush.Cracks(c, 4, -17, 32, 16, stage, ArtPalette.Shade(t.dark, 0.45f));
                break;
            case PlantShape.Shroom: Shroom(c, t, 36, 24, 30, 26); break;
            // The mushroom painter at two thirds of its size. The move comes before the scaling,
            // so the 10 units downwards are full ones.
            case PlantShape.Puff: c.Save(); c.Translate(0, 10); c.Scale(0.66f, 0.66f); Shroom(c, t, 34, 28, 26, 22); c.Restore(); break;
            case PlantShape.Fume: Fume(c, t); break;
            case PlantShape.Scaredy: Scaredy(c, t); break;
            case PlantShape.Gloom: Gloom(c, t); break;
            case PlantShape.Lily: Lily(c, t); break;
            case PlantShape.Squash: Squash(c, t); break;
            case PlantShape.Kelp: Kelp(c, t); break;
            case PlantShape.Pepper: Pepper(c, t); break;
            case PlantShape.Spike: Spike(c, t); break;
            case PlantShape.Torch: Torch(c, t); break;
            case PlantShape.Lantern: Lantern(c, t); break;
            case PlantShape.Cactus: Cactus(c, t); break;
            case PlantShape.Blover: Blover(c, t); break;
            case PlantShape.Star: StarFruit(c, t); break;
            case PlantShape.Pumpkin: Pumpkin(c, t, stage, front: true); break;
            case PlantShape.Magnet: Magnet(c, t); break;
            case PlantShape.Cabbage: Thrower(c, t, PlantShape.Cabbage); break;
            case PlantShape.Corn: Thrower(c, t, PlantShape.Corn); break;
            case PlantShape.Melon: Thrower(c, t, PlantShape.Melon); break;
            case PlantShape.Pot: Pot(c, t); break;
            case PlantShape.Garlic: Garlic(c, t); break;
            case PlantShape.Umbrella: Umbrella(c, t); break;
            case PlantShape.Onion: Onion(c, t); break;
            case PlantShape.Furnace: Furnace(c, t); break;
            case PlantShape.Spruce: Spruce(c, t); break;
            case PlantShape.Lotus: Lotus(c, t); break;
            case PlantShape.Aloe: Aloe(c, t); break;
            case PlantShape.Bamboo: Bamboo(c, t); break;
            case PlantShape.Cannon: Cannon(c, t); break;
            case PlantShape.Cattail: Cattail(c, t); break;
            case PlantShape.Wheat: Wheat(c, t); break;
            case PlantShape.Present: Present(c, t); break;
            case PlantShape.Fruit: Fruit(c, t); break;
            case PlantShape.Flame: FlameSpirit(c, t); break;
            case PlantShape.Shulk: Shulk(c, t); break;
            case PlantShape.Burger: Burger(c, t); break;
            default: Imitater(c, t); break;
        }
    }

    /// <summary>
    /// Green whatever the plant's element is, which is why small leaves on a head keep their colour
    /// when the body changes.
    /// </summary>
    static Tone LeafTone => new(ArtPalette.Leaf, ArtPalette.LeafDark, ArtPalette.Rgb(170, 226, 120), ArtPalette.Leaf);

    static Tone Cream => Tone.Of(ArtPalette.Rgb(246, 236, 206));

    /// <summary>
    /// The plant faces right, and the barrel and tuft go down before the round head so that it
    /// covers their inner ends. The look is null for an emblem.
    /// </summary>
    static void Shooter(SpriteCanvas c, Tone t, PlantLook? look)
    {
        // Comparing with true turns the null of a missing look into false.
        bool sniper = look?.Has(PlantMods.Sniper) == true;
        bool split = look?.Has(PlantMods.Split) == true;
        // Leaf tuft at the back of the head.
        ArtBrush.Leaf(c, -22, -14, 26, 12, 205, t);
        ArtBrush.Leaf(c, -24, -6, 24, 11, 170, t);
        if (split)
        {
            // The rear barrel spans x -52 to -22, and the head reaches back to -30, which hides
            // the joint.
            ArtBrush.Box(c, -52, -10, 30, 20, 8, t);
            c.FillEllipse(-52, 0, 5, 10, ArtPalette.Shade(t.dark, 0.5f));
        }
        // The x of the barrel's mouth; the box starts at 10 and is len - 10 wide. The plain 46
        // agrees with the 0.46 that Muzzle gives for a shooter at 100 pixels per world unit.
        float len = sniper ? 60 : 46;
        ArtBrush.Box(c, 10, -13, len - 10, 26, 9, t);
        // Two nested ellipses, the inner one darker, make the end of the barrel look hollow.
        c.FillEllipse(len, 0, 8, 15, ArtPalette.Shade(t.dark, 0.75f));
        c.FillEllipse(len, 0, 5, 10, ArtPalette.Shade(t.dark, 0.35f));
        ArtBrush.Blob(c, 0, 0, 30, 29, t);
        if (sniper)
        {
            ArtBrush.Box(c, 14, -26, 26, 9, 4, Tone.Of(ArtPalette.Rgb(90, 90, 100)));
            c.FillCircle(40, -21, 5, ArtPalette.Rgb(160, 220, 255));
        }
        ArtBrush.Eye(c, 8, -8, 7.5f, 0.35f);
        if (split)
        {
            // The opposite sign of the last argument turns this eye to the rear barrel, while the
            // first one looks ahead.
            ArtBrush.Eye(c, -12, -8, 6.5f, -0.35f);
        }
    }

    static void Producer(SpriteCanvas c, Tone t)
    {
        // Petals first, so that the face covers their roots.
        ArtBrush.Petals(c, 0, 0, 14, 22, 24, 15, t);
        // The face has fixed browns, so an element changes only the petals of a producer.
        var face = new Tone(ArtPalette.Rgb(214, 130, 40), ArtPalette.Rgb(140, 70, 20), ArtPalette.Rgb(250, 196, 110), ArtPalette.Rgb(250, 196, 110));
        ArtBrush.Blob(c, 0, 0, 24, 23, face);
        ArtBrush.Eyes(c, 0, -5, 17, 5.5f, 0.15f);
        ArtBrush.Smile(c, -9, 9, 7, 6);
        c.FillEllipse(-14, 6, 4, 2.5f, new Color(1, 0.5f, 0.4f, 0.5f));
        c.FillEllipse(14, 6, 4, 2.5f, new Color(1, 0.5f, 0.4f, 0.5f));
    }

    /// <summary>
    /// Shared by both nuts. Grain, eye height and mouth follow the radii, while the eye spacing is
    /// fixed, so other radii keep the face in place but not its proportions.
    /// </summary>
    static void Nut(SpriteCanvas c, Tone t, float rx, float ry, int stage)
    {
        ArtBrush.Blob(c, 0, 0, rx, ry, t);
        // Wood grain.
        c.Line(-rx * 0.55f, -ry * 0.6f, -rx * 0.6f, ry * 0.5f, 2, ArtPalette.Shade(t.dark, 0.9f).WithAlpha(0.35f));
        c.Line(rx * 0.6f, -ry * 0.5f, rx * 0.55f, ry * 0.6f, 2, ArtPalette.Shade(t.dark, 0.9f).WithAlpha(0.35f));
        // A little above the middle: -7.2 for the plain nut and about -10 for the tall one.
        float ey = -ry * 0.18f;
        float look = stage >= 2 ? 0.1f : 0.3f;
        ArtBrush.Eyes(c, 2, ey, 20, 7f, look);
        // The outer ends of the brows stay 13 above the eyes, and the inner ends rise with damage:
        // 11 above at stage 1 and 13, level with the outer ones, at stage 2.
        if (stage >= 1)
        {
            // Worried brows as it takes damage.
            c.Line(-16, ey - 13, -4, ey - 9 - stage * 2, 2.6f, ArtPalette.Outline);
            c.Line(20, ey - 13, 8, ey - 9 - stage * 2, 2.6f, ArtPalette.Outline);
        }
        // From stage 2 the bend of the mouth changes sign, from 3 to -4, which turns the smile
        // into a frown.
        if (stage >= 2)
        {
            ArtBrush.Smile(c, -5, 9, ry * 0.32f, -4, 2.4f);
        }
        else
        {
            ArtBrush.Smile(c, -5, 9, ry * 0.28f, 3, 2.4f);
        }
        // Last, so that the cracks run across the grain and the face.
        ArtBrush.Cracks(c, 0, 0, rx, ry, stage, ArtPalette.Shade(t.dark, 0.45f));
    }

    /// <summary>
    /// The two stems meet at (2, -34), where the leaf is attached, and go down first so that the
    /// cherries cover their lower ends.
    /// </summary>
    static void Bomb(SpriteCanvas c, Tone t)
    {
        var stem = Tone.Of(ArtPalette.Rgb(60, 130, 40));
        c.Line(-12, -8, 2, -34, 3.5f, stem.dark);
        c.Line(16, -4, 2, -34, 3.5f, stem.dark);
        ArtBrush.Leaf(c, 2, -34, 22, 12, -20, LeafTone);
        ArtBrush.Blob(c, -17, 6, 24, 24, t);
        // The centres are 35 apart with radii of 24, so the right cherry overlaps the left one.
        // The faces wait until both are down; otherwise the right cherry could cover part of the
        // left face.
        ArtBrush.Blob(c, 18, 10, 24, 24, t);
        ArtBrush.Brows(c, -17, -3, 13, 9, 2.8f);
        ArtBrush.Eyes(c, -17, 4, 13, 5f, 0.2f);
        ArtBrush.Brows(c, 18, 1, 13, 9, 2.8f);
        ArtBrush.Eyes(c, 18, 8, 13, 5f, 0.2f);
        ArtBrush.Smile(c, -23, -11, 17, -3, 2.2f);
        ArtBrush.Smile(c, 12, 24, 21, -3, 2.2f);
    }

    static void Mine(SpriteCanvas c, Tone t)
    {
        // The wire is painted before the potato, whose top edge at y -12 hides its lower end.
        c.Line(0, -6, 0, -34, 3, ArtPalette.Rgb(90, 70, 50));
        ArtBrush.Glow(c, 0, -36, 14, t.glow.WithAlpha(0.5f));
        // The light takes its colour from the tone's glow: red for a plain mine, another colour
        // when an element replaces the tone.
        ArtBrush.Blob(c, 0, -36, 6, 6, Tone.Of(t.glow));
        ArtBrush.Blob(c, 0, 8, 32, 20, t);
        // Potato eyes (the spots) and its own eyes.
        c.FillCircle(-20, 14, 2.5f, ArtPalette.Shade(t.dark, 0.8f));
        c.FillCircle(22, 16, 2, ArtPalette.Shade(t.dark, 0.8f));
        ArtBrush.Eyes(c, 2, 4, 18, 5f, 0.1f);
        ArtBrush.Smile(c, -5, 8, 13, 2.5f, 2);
    }

    static void Chomper(SpriteCanvas c, Tone t)
    {
        // Upper and lower jaw with the mouth open to the right.
        Span<Vector2> top = stackalloc Vector2[] { new(-34, -4), new(-26, -28), new(4, -34), new(34, -20), new(44, -4), new(10, -2) };
        Span<Vector2> bottom = stackalloc Vector2[] { new(-34, -2), new(10, 2), new(40, 8), new(30, 22), new(0, 28), new(-26, 20) };
        // The throat lies beneath both jaws, so it shows through the opening between them.
        c.FillEllipse(8, 0, 30, 16, ArtPalette.Rgb(120, 20, 40));
        ArtBrush.Poly(c, top, t);
        ArtBrush.Poly(c, bottom, t);
        // Four pairs of teeth 7 units apart. The upper row points down and the lower row points
        // up, set 2 units further left so that the rows interlock.
        for (int i = 0; i < 4; i++)
        {
            float x = 14 + i * 7;
            ArtBrush.FillTri(c, new(x, -5 + i * 0.5f), new(x + 6, -5 + i * 0.5f), new(x + 3, 4), ArtPalette.EyeWhite);
            ArtBrush.FillTri(c, new(x - 2, 5 + i), new(x + 4, 5 + i), new(x + 1, -2 + i), ArtPalette.EyeWhite);
        }
        c.FillCircle(-16, -20, 4, ArtPalette.Tint(t.main, 0.5f));
        c.FillCircle(-4, -26, 3, ArtPalette.Tint(t.main, 0.5f));
        c.FillCircle(-24, 10, 3.5f, ArtPalette.Tint(t.main, 0.5f));
    }

    /// <summary>
    /// The common mushroom, also used by the puff, the fume and the magnet with other sizes. The
    /// stalk has a fixed cream colour, so the tone changes only the cap.
    /// </summary>
    static void Shroom(SpriteCanvas c, Tone t, float capRx, float capRy, float stalkW, float stalkH)
    {
        var stalk = Cream;
        // The stalk begins at y -2, and the cap painted afterwards reaches down to 2 and hides its
        // upper edge. The face sits on the stalk just below.
        ArtBrush.Box(c, -stalkW / 2, -2, stalkW, stalkH, stalkW * 0.35f, stalk);
        ArtBrush.Eyes(c, 0, 8, 13, 4.5f, 0.2f);
        ArtBrush.Smile(c, -4, 5, 15, 2.5f, 2);
        // The cap: a dome with spots.
        Span<Vector2> cap = stackalloc Vector2[18];
        // The angle runs from half a turn to a full turn, where the sine is negative, which is
        // upwards on this canvas. The points go from the left end over the top to the right end;
        // with radii 36 and 24 the dome peaks near y -32.
        for (int i = 0; i < 16; i++)
        {
            float a = MathF.PI + i / 15f * MathF.PI;
            cap[i] = new Vector2(MathF.Cos(a) * capRx, -2 + MathF.Sin(a) * capRy * 1.25f);
        }
        // The lower rim goes on from the right end back to the left. With these two points
        // exchanged the outline would cross itself.
        cap[16] = new Vector2(capRx * 0.8f, 2);
        cap[17] = new Vector2(-capRx * 0.8f, 2);
        ArtBrush.Poly(c, cap, t);
        // The spots are placed by fractions of the cap's radii, so they stay on it in all the
        // sizes used.
        c.FillEllipse(-capRx * 0.4f, -capRy * 0.8f, 6, 4, ArtPalette.Tint(t.main, 0.6f));
        c.FillEllipse(capRx * 0.35f, -capRy * 0.6f, 5, 3.5f, ArtPalette.Tint(t.main, 0.6f));
        c.FillEllipse(0, -capRy * 1.05f, 4, 3, ArtPalette.Tint(t.main, 0.6f));
    }

    static void Fume(SpriteCanvas c, Tone t)
    {
        // Painted before the mushroom, which covers the horn's blunt left end at x 6 and leaves
        // the opening at 46 in view.
        Span<Vector2> horn = stackalloc Vector2[] { new(6, 0), new(40, -14), new(46, -18), new(46, 18), new(40, 14), new(6, 14) };
        ArtBrush.Poly(c, horn, t);
        c.FillEllipse(46, 0, 5, 16, ArtPalette.Shade(t.dark, 0.5f));
        Shroom(c, t, 34, 26, 30, 28);
    }

    static void Scaredy(SpriteCanvas c, Tone t)
    {
        // A long stalk, from y -8 to 44, which gives this family its height; the others stand on
        // about half of that.
        ArtBrush.Box(c, -9, -8, 18, 52, 8, Cream);
        c.Save();
        c.Translate(0, -20);
        // The cap is a half circle of radius 30 shrunk to 24 around y -20, so its top lies at -44.
        // It needs no rim points, since the closing edge of the polygon is the straight underside.
        c.Scale(0.8f, 0.8f);
        Span<Vector2> cap = stackalloc Vector2[16];
        for (int i = 0; i < 16; i++)
        {
            float a = MathF.PI + i / 15f * MathF.PI;
            cap[i] = new Vector2(MathF.Cos(a) * 30, MathF.Sin(a) * 30);
        }
        ArtBrush.Poly(c, cap, t);
        c.Restore();
        // After the Restore, so these positions are in the head's own units and not in those of
        // the cap.
        ArtBrush.Eyes(c, 0, -8, 11, 4, 0.1f);
        c.FillEllipse(0, 2, 3, 4, ArtPalette.Mouth);
    }

    static void Gloom(SpriteCanvas c, Tone t)
    {
        // Tentacle spikes around a round cap.
        for (int i = 0; i < 10; i++)
        {
            // Ten spikes 36 degrees apart, the first at 18. Their feet lie on an ellipse of 26 by
            // 24, inside the blob of 30 by 28 painted afterwards, so only the points stick out.
            float a = (i * 36 + 18) * Mathf.Deg2Rad;
            ArtBrush.Tri(c, new(MathF.Cos(a - 0.22f) * 26, MathF.Sin(a - 0.22f) * 24), new(MathF.Cos(a) * 44, MathF.Sin(a) * 40),
                new(MathF.Cos(a + 0.22f) * 26, MathF.Sin(a + 0.22f) * 24), t, 2);
        }
        ArtBrush.Blob(c, 0, 0, 30, 28, t);
        ArtBrush.Eyes(c, 0, 0, 16, 5, 0.1f);
        ArtBrush.Smile(c, -6, 6, 10, 3);
    }

    /// <summary>
    /// Also the base of the lotus and the cattail, which pass the plain leaf tone so that the pad
    /// stays green under a coloured plant.
    /// </summary>
    static void Lily(SpriteCanvas c, Tone t)
    {
        Span<Vector2> pad = stackalloc Vector2[24];
        for (int i = 0; i < 24; i++)
        {
            // The points leave out 0.7 radians around the top of the ellipse, and the polygon
            // closes that gap with a straight edge, which gives the pad its notch.
            float a = 0.35f + i / 23f * (MathF.PI * 2 - 0.7f) - MathF.PI / 2;
            pad[i] = new Vector2(MathF.Cos(a) * 48, 18 + MathF.Sin(a) * 15);
        }
        ArtBrush.Poly(c, pad, t);
        c.Line(0, 18, -30, 10, 1.5f, ArtPalette.Shade(t.dark, 0.8f).WithAlpha(0.6f));
        c.Line(0, 18, 30, 12, 1.5f, ArtPalette.Shade(t.dark, 0.8f).WithAlpha(0.6f));
        c.Line(0, 18, 0, 30, 1.5f, ArtPalette.Shade(t.dark, 0.8f).WithAlpha(0.6f));
    }

    static void Squash(SpriteCanvas c, Tone t)
    {
        c.Line(0, -28, 4, -40, 5, ArtPalette.Rgb(110, 90, 40));
        Span<Vector2> body = stackalloc Vector2[20];
        for (int i = 0; i < 20; i++)
        {
            float a = i / 20f * MathF.PI * 2;
            // The sine is positive below the middle, so only the lower half is narrowed: the point
            // at 54 degrees uses a radius of about 29.1 instead of 34.
            float rx = 34 - 6 * MathF.Max(0, MathF.Sin(a));
            body[i] = new Vector2(MathF.Cos(a) * rx, 4 + MathF.Sin(a) * 30 - (MathF.Sin(a) < 0 ? 2 : 0));
        }
        ArtBrush.Poly(c, body, t);
        c.FillEllipse(-12, -12, 10, 6, new Color(1, 1, 1, 0.25f));
        ArtBrush.Brows(c, 0, -6, 22, 14, 3.5f);
        ArtBrush.Eyes(c, 0, 2, 22, 5.5f, 0.3f);
        ArtBrush.Smile(c, -10, 10, 18, -4, 3);
    }

    static void Kelp(SpriteCanvas c, Tone t)
    {
        // Allocated once outside the loops and refilled for each strand, because stack memory
        // taken inside a loop is not given back before the method returns.
        Span<Vector2> strand = stackalloc Vector2[8];
        for (int k = -2; k <= 2; k++)
        {
            for (int i = 0; i < 8; i++)
            {
                float u = i / 7f;
                // Strands rise from y 36; the middle one is 60 high and the outer ones 44. Adding
                // k to the sine's argument shifts the waves, so that neighbours do not run
                // parallel.
                strand[i] = new Vector2(k * 9 + MathF.Sin(u * 6 + k) * 7, 36 - u * (60 - MathF.Abs(k) * 8));
            }
            // A wide dark line under a narrower bright one leaves an edge of 1.5 units on both
            // sides, which serves as the outline.
            c.Polyline(strand, 9, ArtPalette.Shade(t.dark, 0.8f));
            c.Polyline(strand, 6, t.main);
        }
        ArtBrush.Eyes(c, 0, -2, 16, 5.5f, 0.2f);
        ArtBrush.Smile(c, -6, 6, 8, 3);
    }

    static void Pepper(SpriteCanvas c, Tone t)
    {
        Span<Vector2> body = stackalloc Vector2[]
        {
            new(-6, -30), new(10, -28), new(18, -12), new(16, 10), new(6, 30), new(-2, 40), new(-8, 30), new(-16, 8), new(-18, -14),
        };
        // The leaf cap and stalk come after the body because they sit on top of its upper edge.
        ArtBrush.Poly(c, body, t);
        c.FillEllipse(-6, -16, 5, 10, new Color(1, 1, 1, 0.3f));
        Span<Vector2> cap = stackalloc Vector2[] { new(-12, -30), new(-2, -40), new(10, -30), new(2, -26) };
        ArtBrush.Poly(c, cap, LeafTone, 2);
        c.Line(-2, -40, 4, -48, 3, ArtPalette.LeafDark);
        ArtBrush.Brows(c, 0, -12, 14, 9, 2.8f);
        ArtBrush.Eyes(c, 0, -6, 14, 4.5f, 0.2f);
        ArtBrush.Smile(c, -5, 5, 6, -3, 2.4f);
    }

    static void Spike(SpriteCanvas c, Tone t)
    {
        // The mound has its own earth colour; the tone is used for the spikes alone.
        ArtBrush.Blob(c, 0, 28, 46, 10, Tone.Of(ArtPalette.Rgb(110, 80, 50)), 2, false);
        for (int i = -4; i <= 4; i++)
        {
            float x = i * 10;
            // The middle spike is 22 high and the outermost 14. The feet are 12 wide at a spacing
            // of 10, so neighbours overlap by 2 and leave no gap.
            float h = 22 - MathF.Abs(i) * 2;
            ArtBrush.Tri(c, new(x - 6, 28), new(x, 28 - h), new(x + 6, 28), t, 1.8f);
        }
        ArtBrush.Eyes(c, 0, 22, 14, 3.5f, 0.3f);
    }

    static void Torch(SpriteCanvas c, Tone t)
    {
        // The flame is painted first and the trunk then covers its foot, so it seems to rise out
        // of the wood. Its colours are fixed and do not follow the element.
        ArtBrush.Flame(c, 0, -22, 54, 56, ArtPalette.Flame, ArtPalette.FlameCore);
        ArtBrush.Box(c, -24, -22, 48, 58, 10, t);
        c.FillEllipse(0, -22, 24, 7, ArtPalette.Tint(t.main, 0.3f));
        c.StrokeEllipse(0, -22, 14, 4, 1.5f, ArtPalette.Shade(t.dark, 0.9f));
        c.Line(-16, -6, -16, 30, 2, ArtPalette.Shade(t.dark, 0.8f).WithAlpha(0.5f));
        c.Line(14, -4, 14, 30, 2, ArtPalette.Shade(t.dark, 0.8f).WithAlpha(0.5f));
        ArtBrush.Brows(c, 0, 0, 18, 10, 3);
        ArtBrush.Eyes(c, 0, 6, 18, 5, 0.3f);
        ArtBrush.Smile(c, -7, 7, 18, 3);
    }

    static void Lantern(SpriteCanvas c, Tone t)
    {
        // Glow first, then the body over it; its colour comes from the tone, so an element also
        // changes the light.
        ArtBrush.Glow(c, 0, 0, 54, t.glow.WithAlpha(0.5f));
        ArtBrush.Blob(c, 0, 2, 30, 32, t);
        c.StrokeEllipse(0, 2, 30, 10, 1.5f, ArtPalette.Shade(t.dark, 0.9f).WithAlpha(0.6f));
        ArtBrush.Leaf(c, 0, -28, 24, 12, -30, LeafTone);
        ArtBrush.Leaf(c, 0, -28, 24, 12, -150, LeafTone);
        ArtBrush.Eyes(c, 0, 0, 16, 5, 0.2f);
        ArtBrush.Smile(c, -6, 6, 10, 3.5f);
    }

    static void Cactus(SpriteCanvas c, Tone t)
    {
        ArtBrush.Box(c, -34, -6, 16, 24, 8, t);
        ArtBrush.Box(c, 20, -20, 16, 24, 8, t);
        ArtBrush.Box(c, -17, -40, 34, 82, 16, t);
        for (int i = 0; i < 6; i++)
        {
            // Six pairs of prickles at a spacing of 12. The right one sits 4 lower than the left,
            // so that the two sides are staggered.
            float y = -30 + i * 12;
            c.Line(-18, y, -24, y - 3, 1.5f, ArtPalette.EyeWhite);
            c.Line(18, y + 4, 24, y + 1, 1.5f, ArtPalette.EyeWhite);
        }
        // The flower takes the tone's glow colour, which is pink for a plain cactus.
        ArtBrush.Petals(c, 0, -42, 5, 4, 9, 7, Tone.Of(t.glow));
        ArtBrush.Eyes(c, 0, -12, 14, 4.5f, 0.3f);
        c.FillEllipse(3, 0, 3, 4, ArtPalette.Mouth);
    }

    static void Blover(SpriteCanvas c, Tone t)
    {
        ArtBrush.Blob(c, -18, -10, 18, 16, t);
        ArtBrush.Blob(c, 18, -10, 18, 16, t);
        ArtBrush.Blob(c, 0, -28, 17, 15, t);
        // The fourth leaf is painted last because it carries the face.
        ArtBrush.Blob(c, 0, 6, 19, 16, t);
        ArtBrush.Eyes(c, 0, 2, 13, 4, 0.1f);
        c.FillCircle(0, 12, 3.5f, ArtPalette.Mouth);
    }

    static void StarFruit(SpriteCanvas c, Tone t)
    {
        ArtBrush.Star(c, 0, 4, 40, 20, 5, 0, t, 3);
        c.FillEllipse(-8, -8, 8, 5, new Color(1, 1, 1, 0.3f));
        ArtBrush.Eyes(c, 0, 2, 14, 4.5f, 0.1f);
        ArtBrush.Smile(c, -5, 5, 10, 3);
    }

    /// <summary>The front of a pumpkin shell (open at the top) or its back half.</summary>
    public static void Pumpkin(SpriteCanvas c, Tone t, int stage, bool front)
    {
        const int n = 20;
        // One closed ring segment: the first n points run along the outer edge, the last n come
        // back along the inner one.
        Span<Vector2> shell = stackalloc Vector2[n * 2];
        // Angles between 0 and half a turn are the lower half, nearest the viewer; the rest is the
        // back. The small margins keep the ends short of the full half circle.
        float from = front ? 0.1f : MathF.PI + 0.05f, to = front ? MathF.PI - 0.1f : MathF.PI * 2 - 0.05f;
        for (int i = 0; i < n; i++)
        {
            float a = from + (to - from) * i / (n - 1);
            shell[i] = new Vector2(MathF.Cos(a) * 48, 4 + MathF.Sin(a) * 34);
            // Runs from the end back to the start, so the inner edge begins where the outer one
            // stopped. Going the same way round would cross the outline.
            float b = to - (to - from) * i / (n - 1);
            // The front's inner edge is raised to make the wall deep: 22 units in the middle, from
            // y 16 to 38, against 12 for the back.
            shell[n + i] = new Vector2(MathF.Cos(b) * 36, (front ? -6 : 4) + MathF.Sin(b) * 22);
        }
        // The back half is the inside of the shell behind the plant, so its main and light colours
        // are darkened.
        var tone = front ? t : new Tone(ArtPalette.Shade(t.main, 0.7f), t.dark, ArtPalette.Shade(t.light, 0.8f), t.glow);
        ArtBrush.Poly(c, shell, tone);
        if (front)
        {
            for (int i = -2; i <= 2; i++)
            {
                c.Line(i * 14, 16 + MathF.Abs(i) * 2, i * 18, 34 - MathF.Abs(i) * 4, 1.8f, ArtPalette.Shade(t.dark, 0.8f).WithAlpha(0.5f));
            }
            // Only the front shows damage; the back half ignores the stage.
            ArtBrush.Cracks(c, 0, 20, 40, 16, stage, ArtPalette.Shade(t.dark, 0.5f));
        }
        else
        {
            c.Line(0, -30, 6, -40, 5, ArtPalette.Rgb(100, 110, 40));
        }
    }

    static void Magnet(SpriteCanvas c, Tone t)
    {
        Span<Vector2> arc = stackalloc Vector2[12];
        for (int i = 0; i < 12; i++)
        {
            // The upper half of a circle, so both ends of the magnet point down, at x -22 and 22,
            // where the two pale tips are placed.
            float a = MathF.PI * (1 + i / 11f);
            arc[i] = new Vector2(MathF.Cos(a) * 22, -26 + MathF.Sin(a) * 20);
        }
        c.Polyline(arc, 15, ArtPalette.Outline);
        // Fixed red: the tone colours the mushroom below, not the magnet. The outline beneath is 4
        // wider and leaves an edge of 2 on both sides.
        c.Polyline(arc, 11, ArtPalette.Rgb(220, 40, 40));
        ArtBrush.Box(c, -28, -30, 12, 10, 2, Tone.Of(ArtPalette.Rgb(200, 200, 210)), 2);
        ArtBrush.Box(c, 16, -30, 12, 10, 2, Tone.Of(ArtPalette.Rgb(200, 200, 210)), 2);
        c.Save();
        c.Translate(0, 12);
        c.Scale(0.85f, 0.85f);
        // Painted last, shrunk and lowered by 12, so that the mushroom stands in front of the
        // magnet.
        Shroom(c, t, 34, 22, 28, 24);
        c.Restore();
    }

    /// <summary>
    /// The three lobbing families share the arm, the basket and the face; the switch supplies the
    /// shot and the body.
    /// </summary>
    static void Thrower(SpriteCanvas c, Tone t, PlantShape kind)
    {
        // The throwing arm with its basket and shot, behind the head.
        c.Line(-4, 0, -28, -36, 6, ArtPalette.WoodDark);
        c.Line(-4, 0, -28, -36, 3.5f, ArtPalette.Wood);
        ArtBrush.Blob(c, -30, -38, 12, 7, Tone.Of(ArtPalette.Wood), 2, false);
        // The shot lies 8 units above the basket's centre, painted after it so that it rests on
        // top.
        Projectile(c, kind, t, -30, -46, 9);
        switch (kind)
        {
            case PlantShape.Corn:
                ArtBrush.Leaf(c, -8, 26, 30, 16, -110, LeafTone);
                ArtBrush.Leaf(c, 8, 26, 30, 16, -70, LeafTone);
                ArtBrush.Blob(c, 0, 0, 22, 30, t);
                for (int y = -22; y <= 22; y += 8)
                {
                    for (int x = -14; x <= 14; x += 8)
                    {
                        // The division truncates towards zero, so the rows at -22, -6, 2 and 18
                        // keep their columns, and those at -14 and 10 move 4 to the right.
                        c.FillCircle(x + (y / 8 % 2 == 0 ? 0 : 4), y, 3, ArtPalette.Tint(t.main, 0.35f));
                    }
                }
                break;
            case PlantShape.Melon:
                ArtBrush.Blob(c, 0, 0, 32, 28, t);
                for (int i = -2; i <= 2; i++)
                {
                    c.Line(i * 10, -26 + MathF.Abs(i) * 3, i * 12, 26 - MathF.Abs(i) * 3, 3, ArtPalette.Shade(t.dark, 0.9f).WithAlpha(0.55f));
                }
                break;
            // The cabbage, with two arcs for the folds of its leaves.
            default:
                ArtBrush.Blob(c, 0, 0, 32, 28, t);
                c.StrokeCircle(-6, -4, 16, 2, ArtPalette.Shade(t.dark, 0.9f).WithAlpha(0.5f));
                c.StrokeCircle(8, 2, 20, 2, ArtPalette.Shade(t.dark, 0.9f).WithAlpha(0.4f));
                break;
        }
        // After the switch, so that the face lies over the kernels, stripes or folds.
        ArtBrush.Eyes(c, 6, -2, 16, 5.5f, 0.2f);
        ArtBrush.Smile(c, 0, 12, 10, 3);
    }

    /// <summary>The shot a thrower holds: a cabbage, a kernel or a melon.</summary>
    static void Projectile(SpriteCanvas c, PlantShape kind, Tone t, float x, float y, float r)
    {
        // Only the melon's shot takes the plant's tone; kernel and cabbage have fixed colours, so
        // an element does not show on them. The radius is nominal and adjusted to each form.
        switch (kind)
        {
            case PlantShape.Corn:
                ArtBrush.Box(c, x - r * 0.7f, y - r * 0.7f, r * 1.4f, r * 1.4f, r * 0.5f, Tone.Of(ArtPalette.Rgb(255, 220, 70)), 2);
                break;
            case PlantShape.Melon:
                ArtBrush.Blob(c, x, y, r * 1.3f, r * 1.2f, t, 2);
                break;
            default:
                ArtBrush.Blob(c, x, y, r * 1.1f, r, Tone.Of(ArtPalette.Rgb(150, 214, 100)), 2);
                break;
        }
    }

    static void Pot(SpriteCanvas c, Tone t)
    {
        Span<Vector2> body = stackalloc Vector2[] { new(-32, -10), new(32, -10), new(24, 30), new(-24, 30) };
        ArtBrush.Poly(c, body, t);
        // The rim covers the upper edge of the pot and is 6 units wider on both sides. The dark
        // ellipse on it is the opening.
        ArtBrush.Box(c, -38, -20, 76, 14, 5, t);
        c.FillRect(-30, -6, 60, 3, ArtPalette.Shade(t.dark, 0.8f).WithAlpha(0.5f));
        c.FillEllipse(0, -20, 34, 5, ArtPalette.Rgb(80, 50, 30));
    }

    static void Garlic(SpriteCanvas c, Tone t)
    {
        c.Line(0, -30, -4, -46, 4, ArtPalette.LeafDark);
        c.Line(0, -30, 6, -44, 4, ArtPalette.Leaf);
        Span<Vector2> bulb = stackalloc Vector2[20];
        for (int i = 0; i < 20; i++)
        {
            float a = i / 20f * MathF.PI * 2;
            float s = MathF.Sin(a);
            // Below the middle the radius is a steady 30. Above it the factor falls from 30 to 18,
            // which draws the bulb to a tip at y -30, exactly where the two sprouts start.
            bulb[i] = new Vector2(MathF.Cos(a) * (s < 0 ? 18 + 12 * (1 + s) : 30), 6 + s * (s < 0 ? 36 : 26));
        }
        ArtBrush.Poly(c, bulb, t);
        c.Line(-12, -14, -16, 26, 1.6f, ArtPalette.Shade(t.dark, 0.8f).WithAlpha(0.6f));
        c.Line(12, -14, 16, 26, 1.6f, ArtPalette.Shade(t.dark, 0.8f).WithAlpha(0.6f));
        ArtBrush.Eyes(c, 0, 4, 16, 5, 0.1f);
        ArtBrush.Smile(c, -6, 6, 16, -3);
    }

    static void Umbrella(SpriteCanvas c, Tone t)
    {
        Span<Vector2> canopy = stackalloc Vector2[18];
        for (int i = 0; i < 16; i++)
        {
            float a = MathF.PI + i / 15f * MathF.PI;
            // The upper half of a wide ellipse from left to right; the next two points close it
            // along the lower edge, again from right to left.
            canopy[i] = new Vector2(MathF.Cos(a) * 52, -10 + MathF.Sin(a) * 32);
        }
        canopy[16] = new Vector2(40, -4);
        canopy[17] = new Vector2(-40, -4);
        ArtBrush.Poly(c, canopy, t);
        for (int i = -2; i <= 2; i++)
        {
            c.Line(0, -40, i * 22, -6, 1.6f, ArtPalette.Shade(t.dark, 0.8f).WithAlpha(0.6f));
        }
        // The small head stands in front of the canopy and keeps the plain leaf colour; the tone
        // goes to the canopy.
        ArtBrush.Blob(c, 0, 16, 20, 17, LeafTone);
        ArtBrush.Eyes(c, 0, 14, 12, 4, 0.1f);
        ArtBrush.Smile(c, -4, 4, 22, 2);
    }

    static void Onion(SpriteCanvas c, Tone t)
    {
        for (int i = -1; i <= 1; i++)
        {
            ArtBrush.Leaf(c, i * 6, -26, 26, 8, -90 + i * 25, LeafTone, 2);
        }
        Span<Vector2> bulb = stackalloc Vector2[20];
        for (int i = 0; i < 20; i++)
        {
            float a = i / 20f * MathF.PI * 2;
            float s = MathF.Sin(a);
            // Like the garlic but with a thinner neck, since the factor falls from 32 to 10. At
            // 306 degrees it is about 14.2, where the garlic still has 20.3.
            bulb[i] = new Vector2(MathF.Cos(a) * (s < 0 ? 10 + 22 * (1 + s) : 32), 8 + s * (s < 0 ? 36 : 26));
        }
        ArtBrush.Poly(c, bulb, t);
        Span<Vector2> bolt = stackalloc Vector2[] { new(30, -26), new(40, -14), new(34, -12), new(44, 0) };
        c.Polyline(bolt, 3, t.glow);
        ArtBrush.Eyes(c, 0, 6, 16, 5, 0.2f);
        ArtBrush.Smile(c, -6, 6, 18, 3);
    }

    static void Furnace(SpriteCanvas c, Tone t)
    {
        // The chimney goes first, so that the body covers its foot.
        ArtBrush.Box(c, 12, -46, 12, 22, 2, t, 2);
        ArtBrush.Box(c, -32, -28, 64, 62, 8, t);
        ArtBrush.Box(c, -20, 4, 40, 22, 6, Tone.Of(ArtPalette.Rgb(60, 30, 20)), 2);
        ArtBrush.Flame(c, 0, 26, 30, 26, ArtPalette.Flame, ArtPalette.FlameCore);
        for (int i = -1; i <= 1; i++)
        {
            // The bars come after the flame, so the fire burns behind them.
            c.Line(i * 10, 6, i * 10, 24, 2, ArtPalette.Shade(t.dark, 0.6f));
        }
        ArtBrush.Eyes(c, 0, -12, 20, 5, 0.2f);
        ArtBrush.Leaf(c, -20, -30, 18, 8, -120, Tone.Of(ArtPalette.Rgb(40, 128, 80)), 2);
    }

    static void Spruce(SpriteCanvas c, Tone t)
    {
        ArtBrush.Box(c, -6, 36, 12, 14, 3, Tone.Of(ArtPalette.Wood), 2);
        for (int tier = 0; tier < 3; tier++)
        {
            // Built from the bottom up: the tiers stand at y 40, 16 and -8 with half widths 40, 30
            // and 20. Each tier painted later covers the tip of the one below, and the tree ends
            // at -48.
            float y = 40 - tier * 24;
            float w = 40 - tier * 10;
            ArtBrush.Tri(c, new(-w, y), new(0, y - 40), new(w, y), t, 3);
        }
        ArtBrush.Eyes(c, 0, 22, 16, 4.5f, 0.3f);
        ArtBrush.Smile(c, -5, 5, 30, 2.5f);
    }

    static void Lotus(SpriteCanvas c, Tone t)
    {
        Lily(c, LeafTone);
        for (int i = 0; i < 5; i++)
        {
            // Five petals from -160 to -20 degrees, symmetric about -90. The heart is painted
            // afterwards and hides their common root.
            float a = -160 + i * 35;
            ArtBrush.Leaf(c, 0, 16, 34, 18, a, t, 2);
        }
        ArtBrush.Blob(c, 0, 8, 12, 10, Tone.Of(ArtPalette.Rgb(255, 220, 90)), 2);
        ArtBrush.Eyes(c, 0, 6, 10, 3.5f, 0.1f);
    }

    static void Aloe(SpriteCanvas c, Tone t)
    {
        for (int i = 0; i < 7; i++)
        {
            float a = -160 + i * 23;
            // Seven leaves fan out from one root; the middle one is 52 long and the outer two 34.
            ArtBrush.Leaf(c, 0, 30, 52 - MathF.Abs(i - 3) * 6, 14, a, t, 2);
        }
        ArtBrush.Eyes(c, 0, 14, 14, 4.5f, 0.2f);
        ArtBrush.Smile(c, -5, 5, 22, 2.5f);
    }

    static void Bamboo(SpriteCanvas c, Tone t)
    {
        for (int k = -1; k <= 1; k++)
        {
            float x = k * 18;
            // The outer canes start 14 lower and are 14 shorter, so the three end together at y
            // 44.
            float top = -48 + MathF.Abs(k) * 14;
            ArtBrush.Box(c, x - 8, top, 16, 92 - MathF.Abs(k) * 14, 5, t, 2.5f);
            // Joints every 22 units, for the middle cane at -28, -6, 16 and 38. Stopping before 40
            // keeps a joint off the lower end.
            for (float y = top + 20; y < 40; y += 22)
            {
                c.FillRect(x - 9, y, 18, 3, ArtPalette.Shade(t.dark, 0.9f));
            }
        }
        ArtBrush.Leaf(c, 18, -30, 24, 9, -30, LeafTone, 2);
        ArtBrush.Leaf(c, -18, -26, 24, 9, -150, LeafTone, 2);
        ArtBrush.Eyes(c, 0, -10, 11, 4, 0.3f);
    }

    static void Cannon(SpriteCanvas c, Tone t)
    {
        ArtBrush.Blob(c, -26, 28, 12, 12, Tone.Of(ArtPalette.Wood), 2);
        ArtBrush.Blob(c, 22, 28, 12, 12, Tone.Of(ArtPalette.Wood), 2);
        c.Save();
        // Turns the barrel and its leaf alone. The wheels are painted before it and the eyes after
        // the Restore, so both stay level.
        c.Rotate(-28);
        ArtBrush.Box(c, -40, -14, 84, 30, 14, t);
        for (int x = -30; x < 40; x += 9)
        {
            c.Line(x, -12, x, 14, 1.4f, ArtPalette.Shade(t.dark, 0.9f).WithAlpha(0.5f));
        }
        c.FillEllipse(44, 1, 6, 14, ArtPalette.Shade(t.dark, 0.4f));
        ArtBrush.Leaf(c, -34, 0, 30, 22, 180, LeafTone);
        c.Restore();
        ArtBrush.Eyes(c, -4, 4, 14, 4.5f, 0.3f);
    }

    static void Cattail(SpriteCanvas c, Tone t)
    {
        Lily(c, LeafTone);
        c.Line(0, 14, 0, -30, 4, ArtPalette.LeafDark);
        ArtBrush.Box(c, -9, -56, 18, 34, 9, t, 2.5f);
        // The cat's fur is a pale shade of the body colour, so a fire or water cattail shows it on its whole body.
        var fur = Tone.Of(ArtPalette.Tint(t.main, 0.72f));
        ArtBrush.Blob(c, 0, 4, 22, 18, fur);
        Span<Vector2> ear = stackalloc Vector2[] { new(-20, -6), new(-16, -20), new(-8, -10) };
        // The ears have the fur's colour and start inside the head's outline, so they seem to grow
        // out of it.
        ArtBrush.Poly(c, ear, fur, 2);
        Span<Vector2> ear2 = stackalloc Vector2[] { new(20, -6), new(16, -20), new(8, -10) };
        ArtBrush.Poly(c, ear2, fur, 2);
        ArtBrush.Eyes(c, 0, 2, 14, 4, 0.2f);
        c.FillCircle(0, 10, 2.5f, ArtPalette.Rgb(250, 120, 140));
    }

    static void Wheat(SpriteCanvas c, Tone t)
    {
        for (int k = -1; k <= 1; k++)
        {
            float x = k * 14;
            // The outer stalks lean outwards by 4 units at the top, and the middle one stands
            // straight because k is 0.
            c.Line(x, 40, x + k * 4, -20, 3, ArtPalette.Shade(t.dark, 0.9f));
            for (int i = 0; i < 5; i++)
            {
                // Five pairs of grains 8 units apart, the right one 4 higher than the left, which
                // gives the plaited look of an ear.
                ArtBrush.Blob(c, x + k * 4 - 4, -20 - i * 8, 4, 6, t, 1.5f, false);
                ArtBrush.Blob(c, x + k * 4 + 4, -24 - i * 8, 4, 6, t, 1.5f, false);
            }
        }
        ArtBrush.Eyes(c, 0, 12, 12, 4, 0.2f);
    }

    static void Present(SpriteCanvas c, Tone t)
    {
        ArtBrush.Box(c, -30, -16, 60, 50, 5, t);
        ArtBrush.Box(c, -34, -26, 68, 14, 4, t);
        // The ribbon comes after box and lid and spans both, from y -26 to 34.
        c.FillRect(-6, -26, 12, 60, ArtPalette.Crown);
        ArtBrush.Leaf(c, 0, -26, 20, 14, -150, Tone.Of(ArtPalette.Crown), 2);
        ArtBrush.Leaf(c, 0, -26, 20, 14, -30, Tone.Of(ArtPalette.Crown), 2);
        ArtBrush.Eyes(c, 0, 8, 28, 5, 0.1f);
    }

    /// <summary>A bun with sesame seeds over lettuce, cheese and a patty, its face on the top bun.</summary>
    static void Burger(SpriteCanvas c, Tone t)
    {
        // Layers go from the bottom up, each covering the upper part of the one before. Only the
        // two buns take the tone, so an element colours the bread and not the filling.
        ArtBrush.Blob(c, 0, 24, 32, 9, t, 2.5f, gloss: false);
        ArtBrush.Blob(c, 0, 15, 34, 8, Tone.Of(ArtPalette.Rgb(110, 62, 34)), 2.5f, gloss: false);
        Span<Vector2> cheese = stackalloc Vector2[] { new(-32, 8), new(32, 8), new(22, 16), new(-22, 16) };
        ArtBrush.Poly(c, cheese, Tone.Of(ArtPalette.Rgb(255, 200, 40)), 2);
        ArtBrush.Blob(c, 0, 7, 35, 6, LeafTone, 2.5f, gloss: false);
        ArtBrush.Blob(c, 0, -10, 32, 20, t);
        foreach (var (x, y) in new[] { (-16f, -18f), (-4f, -24f), (10f, -21f), (20f, -13f), (2f, -14f) })
        {
            c.FillEllipse(x, y, 3, 1.8f, ArtPalette.Rgb(255, 246, 210));
        }
        ArtBrush.Eyes(c, 0, -6, 18, 4.5f, 0.2f);
        ArtBrush.Smile(c, -5, 2, 10, 3f);
    }

    static void Fruit(SpriteCanvas c, Tone t)
    {
        c.Line(0, -26, 4, -38, 3.5f, ArtPalette.WoodDark);
        ArtBrush.Leaf(c, 4, -36, 20, 10, -20, LeafTone, 2);
        ArtBrush.Blob(c, -10, 0, 24, 27, t);
        // The second half overlaps the first by most of its width, and its left edge remains as
        // the crease of the fruit.
        ArtBrush.Blob(c, 10, 0, 24, 27, t);
        ArtBrush.Eyes(c, 0, -2, 16, 5, 0.2f);
        ArtBrush.Smile(c, -6, 6, 10, 3.5f);
    }

    static void FlameSpirit(SpriteCanvas c, Tone t)
    {
        ArtBrush.Glow(c, 0, 0, 50, t.glow.WithAlpha(0.4f));
        // The tone's main and glow colours make the flame here, so this spirit follows its
        // element, unlike the fire of the torch.
        ArtBrush.Flame(c, 0, 34, 66, 84, t.main, t.glow);
        ArtBrush.Eyes(c, 0, 8, 16, 5, 0.2f);
        ArtBrush.Smile(c, -6, 6, 18, 3);
    }

    static void Shulk(SpriteCanvas c, Tone t)
    {
        ArtBrush.Box(c, -32, 0, 64, 34, 6, t);
        c.FillRect(-26, -6, 52, 8, ArtPalette.Rgb(40, 30, 50));
        ArtBrush.Blob(c, 0, -4, 12, 8, Tone.Of(ArtPalette.Rgb(240, 236, 180)), 2);
        ArtBrush.Eye(c, 0, -4, 4, 0.3f);
        // The lid comes last and reaches down to y -8, covering the top 4 units of the creature,
        // which seems to peep out of the gap.
        ArtBrush.Box(c, -34, -34, 68, 26, 6, t);
    }

    /// <summary>
    /// Also the picture for any shape that PaintShape has no case for.
    /// </summary>
    static void Imitater(SpriteCanvas c, Tone t)
    {
        ArtBrush.Blob(c, 0, 6, 32, 28, t);
        Span<Vector2> swirl = stackalloc Vector2[14];
        for (int i = 0; i < 14; i++)
        {
            float a = i * 0.6f;
            // The radius grows with the angle, from 2 to 18.9 over 14 points, which makes a spiral
            // of about one and a quarter turns.
            float r = 2 + i * 1.3f;
            swirl[i] = new Vector2(-14 + MathF.Cos(a) * r, 10 + MathF.Sin(a) * r);
        }
        c.Polyline(swirl, 2, ArtPalette.Shade(t.dark, 0.8f));
        ArtBrush.Eyes(c, 6, 0, 16, 5, 0.2f);
    }

    // ---- extras ----

    static void PaintElementMarks(SpriteCanvas c, PlantShape shape, ArtElement e)
    {
        // The height at which marks sit: the top of the head for most families, higher for the
        // tall nut, and near the middle for the flat lily and spikes. Elements without a case
        // below get no mark and show by colour alone.
        float top = shape is PlantShape.TallNut ? -56 : shape is PlantShape.Lily or PlantShape.Spike ? 4 : -36;
        switch (e)
        {
            case ArtElement.Fire:
            case ArtElement.Lava:
                ArtBrush.Flame(c, -10, top + 4, 12, 18, ArtPalette.Flame, ArtPalette.FlameCore);
                ArtBrush.Flame(c, 4, top, 14, 22, ArtPalette.Flame, ArtPalette.FlameCore);
                break;
            case ArtElement.Ice:
                for (int i = -1; i <= 1; i++)
                {
                    // The middle icicle reaches 10 above the line and the outer two 6.
                    ArtBrush.Tri(c, new(i * 10 - 4, top + 6), new(i * 10, top - 10 + MathF.Abs(i) * 4), new(i * 10 + 4, top + 6),
                        ArtPalette.Of(ArtElement.Ice), 1.5f);
                }
                break;
            case ArtElement.Electric:
                Span<Vector2> bolt = stackalloc Vector2[] { new(-6, top - 10), new(2, top), new(-4, top + 2), new(6, top + 12) };
                c.Polyline(bolt, 4, ArtPalette.Shade(ArtPalette.Of(e).dark, 0.7f));
                c.Polyline(bolt, 2.4f, ArtPalette.Of(e).glow);
                break;
            case ArtElement.Hypno:
                Span<Vector2> swirl = stackalloc Vector2[12];
                for (int i = 0; i < 12; i++)
                {
                    float a = i * 0.7f;
                    // The radius grows by 1 per point, from 1 to 12, around a centre on the left
                    // cheek.
                    swirl[i] = new Vector2(-20 + MathF.Cos(a) * (1 + i), 10 + MathF.Sin(a) * (1 + i));
                }
                c.Polyline(swirl, 2, ArtPalette.Of(e).dark);
                break;
            case ArtElement.Gold:
            case ArtElement.Diamond:
            case ArtElement.Silver:
                ArtBrush.Star(c, 26, -20, 7, 2.5f, 4, 0, Tone.Of(ArtPalette.Of(e).glow), 0);
                ArtBrush.Star(c, -24, 18, 5, 2, 4, 45, Tone.Of(new Color(1, 1, 1)), 0);
                break;
            case ArtElement.Shadow:
            case ArtElement.Obsidian:
                c.FillCircle(-24, 18, 4, ArtPalette.Of(e).glow.WithAlpha(0.7f));
                c.FillCircle(24, -18, 3, ArtPalette.Of(e).glow.WithAlpha(0.7f));
                break;
            case ArtElement.Portal:
                c.StrokeEllipse(0, top + 10, 16, 5, 2.5f, ArtPalette.Of(e).main);
                c.StrokeEllipse(0, top + 10, 11, 3, 2f, ArtPalette.Of(e).dark);
                break;
            case ArtElement.Water:
                c.FillEllipse(-22, 20, 4, 6, ArtPalette.Of(e).light.WithAlpha(0.8f));
                break;
        }
    }

    /// <summary>
    /// The tests are independent, so extras can pile up, and the order is the layering: a crown
    /// lies over a bucket, and that over a helmet. Split and Sniper are missing because the
    /// shooter's own painter draws them.
    /// </summary>
    static void PaintMods(SpriteCanvas c, PlantLook look)
    {
        // The line on which headgear rests. It differs from the one for element marks because a
        // hat has to sit over the brow and not above the top.
        float top = look.shape switch
        {
            PlantShape.TallNut => -54,
            PlantShape.Nut => -38,
            PlantShape.Lily or PlantShape.Spike => 0,
            PlantShape.Mine => -10,
            _ => -30,
        };
        if (look.Has(PlantMods.Gatling))
        {
            var army = Tone.Of(ArtPalette.Rgb(70, 96, 50));
            Span<Vector2> dome = stackalloc Vector2[16];
            for (int i = 0; i < 14; i++)
            {
                float a = MathF.PI + i / 13f * MathF.PI;
                // Fourteen points for the dome and two for the brim, which reaches to 40 in front
                // and to -34 behind. With the usual line of -30 the top lies near -40.
                dome[i] = new Vector2(MathF.Cos(a) * 32, top + 10 + MathF.Sin(a) * 20);
            }
            dome[14] = new Vector2(40, top + 12);
            dome[15] = new Vector2(-34, top + 12);
            ArtBrush.Poly(c, dome, army);
            c.FillRect(-26, top + 4, 52, 3, ArtPalette.Shade(army.dark, 0.8f));
        }
        if (look.Has(PlantMods.Helmet))
        {
            var helm = Tone.Of(ArtPalette.Rgb(150, 40, 40));
            Span<Vector2> dome = stackalloc Vector2[14];
            for (int i = 0; i < 14; i++)
            {
                float a = MathF.PI + i / 13f * MathF.PI;
                dome[i] = new Vector2(MathF.Cos(a) * 30, top + 10 + MathF.Sin(a) * 22);
            }
            // No brim points here: the polygon's closing edge is the straight lower border.
            ArtBrush.Poly(c, dome, helm);
            c.FillRect(-3, top - 12, 6, 22, ArtPalette.EyeWhite);
        }
        if (look.Has(PlantMods.Bucket))
        {
            Span<Vector2> bucket = stackalloc Vector2[] { new(-22, top - 20), new(22, top - 20), new(28, top + 8), new(-28, top + 8) };
            ArtBrush.Poly(c, bucket, Tone.Of(ArtPalette.Bucket));
            c.FillRect(-26, top + 2, 52, 3, ArtPalette.Shade(ArtPalette.Bucket, 0.6f));
        }
        if (look.Has(PlantMods.Ultimate))
        {
            // The points run from the lower left over the spikes to the lower right. The middle
            // one is the highest, 22 above the line, and decides how much room the canvas needs.
            Span<Vector2> crown = stackalloc Vector2[] { new(-18, top + 2), new(-20, top - 18), new(-9, top - 8), new(0, top - 22), new(9, top - 8), new(20, top - 18), new(18, top + 2) };
            ArtBrush.Poly(c, crown, Tone.Of(ArtPalette.Crown), 2.5f);
            c.FillCircle(0, top - 4, 3.5f, ArtPalette.Rgb(220, 30, 60));
            c.FillCircle(-11, top - 3, 2.5f, ArtPalette.Rgb(40, 140, 230));
            c.FillCircle(11, top - 3, 2.5f, ArtPalette.Rgb(40, 200, 120));
        }
        if (look.Has(PlantMods.Super))
        {
            ArtBrush.Star(c, -40, -40, 12, 5.5f, 5, 0, Tone.Of(ArtPalette.Rgb(255, 90, 60)), 2);
        }
        if (look.Has(PlantMods.Girl))
        {
            ArtBrush.Leaf(c, -28, top, 14, 12, 200, Tone.Of(ArtPalette.Rgb(255, 110, 170)), 2);
            ArtBrush.Leaf(c, -28, top, 14, 12, 320, Tone.Of(ArtPalette.Rgb(255, 110, 170)), 2);
        }
        if (look.Has(PlantMods.Sword))
        {
            c.Line(-44, 34, -14, -10, 5, ArtPalette.Outline);
            c.Line(-44, 34, -14, -10, 3, ArtPalette.Rgb(220, 230, 240));
            c.Line(-40, 18, -28, 26, 4, ArtPalette.Crown);
        }
        if (look.Has(PlantMods.Zombie))
        {
            // A half-covering patch of skin with three stitches on the lower left of the face,
            // painted last so that no other extra hides it.
            c.FillEllipse(-14, 14, 10, 7, ArtPalette.ZombieSkin.WithAlpha(0.9f));
            for (int i = 0; i < 3; i++)
            {
                c.Line(-20 + i * 6, 10, -20 + i * 6, 18, 1.4f, ArtPalette.Outline);
            }
        }
    }

    // ---- the stem ----

    /// <summary>The stem and its leaves, foot at the bottom centre.</summary>
    public static void PaintBody(SpriteCanvas c, PlantLook look)
    {
        // The foot point, which stem and leaves start from; it lies BodyFoot pixels above the
        // canvas's lower edge.
        float fx = c.width / 2f, fy = c.height - BodyFoot;
        // World units become pixels at 100 to one. A shooter at scale 1.15 gets 0.42 × 100 × 1.15
        // = 48.3 pixels; a family without a stem gets 0.
        float stemPx = StemHeight(look.shape) * 100 * look.scale;
        // Normal, sun, fire and gold plants keep green leaves. For the other elements the body's
        // colours are mixed in, so the stem matches the head.
        var leaf = look.element is ArtElement.Normal or ArtElement.Sun or ArtElement.Fire or ArtElement.Gold
            ? LeafTone : new Tone(ArtPalette.Mix(ArtPalette.Leaf, look.body.main, 0.45f), ArtPalette.Mix(ArtPalette.LeafDark, look.body.dark, 0.45f),
                ArtPalette.Mix(ArtPalette.Leaf, look.body.light, 0.5f), look.body.glow);
        if (stemPx > 0)
        {
            Span<Vector2> stem = stackalloc Vector2[6];
            for (int i = 0; i < 6; i++)
            {
                float u = i / 5f;
                // The sine bends the stem by up to 5 pixels and is almost back at zero at the top,
                // so the head stays straight above the foot. The extra 8 pixels carry the stem
                // behind the head and leave no gap.
                stem[i] = new Vector2(fx + MathF.Sin(u * 3.1f) * 5, fy - u * (stemPx + 8));
            }
            c.Polyline(stem, 9, ArtPalette.Shade(leaf.dark, 0.8f));
            c.Polyline(stem, 6, leaf.main);
        }
        // The same families to which StemHeight gives a stem. A new one must be entered in both
        // places, or it gets a stem without leaves or the reverse; for the remaining families the
        // canvas stays untouched.
        if (look.shape is PlantShape.Shooter or PlantShape.Producer or PlantShape.Chomper or PlantShape.Cabbage or PlantShape.Corn
            or PlantShape.Melon or PlantShape.Lantern or PlantShape.Blover or PlantShape.Umbrella or PlantShape.Fruit or PlantShape.Star
            or PlantShape.Wheat)
        {
            ArtBrush.Leaf(c, fx, fy - 2, 40 * look.scale, 18 * look.scale, 195, leaf);
            ArtBrush.Leaf(c, fx, fy - 2, 40 * look.scale, 18 * look.scale, -15, leaf);
            // These two get a third, smaller leaf, set 4 pixels higher.
            if (look.shape is PlantShape.Chomper or PlantShape.Producer)
            {
                ArtBrush.Leaf(c, fx, fy - 6, 30 * look.scale, 14 * look.scale, 220, leaf);
            }
        }
    }

    /// <summary>The back half of a pumpkin shell, drawn behind the plant inside it.</summary>
    public static void PaintPumpkinBack(SpriteCanvas c, PlantLook look)
    {
        // The same centring and scaling as in PaintHead, so that on canvases of equal size the
        // back half lines up with the front.
        c.Save();
        c.Translate(c.width / 2f, c.height / 2f);
        c.Scale(look.scale, look.scale);
        Pumpkin(c, look.body, 0, front: false);
        c.Restore();
    }
}
