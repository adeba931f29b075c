/*
 * Draws a zombie's parts, gear and mounts as flat shapes placed at offsets from the centre or
 * edges of the canvas the caller passes in. The class keeps no state of its own, and later shapes
 * cover earlier ones, so the order of calls inside a method is its layering. SkinTone and CoatTone
 * give separately painted parts matching colours when they are put together. Some painters build
 * on others: AngryHead paints over a finished Head, PlantFace serves Head and HypnoHead, and Flag
 * serves Held and TornFlag. Body, mount, hat and armour are decided in ZombieLook; the code here
 * only branches on them.
 */
namespace Lawnguard;

/// <summary>
/// Paints the parts of a zombie from a <see cref="ZombieLook"/>: torso, head, jaw, arms, legs, hats, armour in
/// its damage stages, held things, and the machines and animals some kinds ride. Each part fills its own canvas
/// (sizes in <see cref="ZombieParts"/>); coordinates are canvas pixels, y down.
/// </summary>
public static class ZombiePainter
{
    /// <summary>
    /// The plain route from element to skin. Head, Jaw and Hand bypass it for the yeti, whose white
    /// fur replaces the skin colour.
    /// </summary>
    static Tone SkinTone(ZombieLook l) => Tone.Of(l.skin);

    /// <summary>
    /// The body plan is tested before the hat, so a yeti, dummy or dancer keeps its own coat even
    /// under a helmet. The helmet's red is mixed with the element at weight 0.6, but at weight 0
    /// when there is no element, which leaves the pure red. Torso, UpperArm and InnerArm all call
    /// this, so sleeves and body stay in step.
    /// </summary>
    static Tone CoatTone(ZombieLook l) => l.body switch
    {
        ZombieBody.Yeti => Tone.Of(ArtPalette.Mix(ArtPalette.Rgb(236, 240, 246), ArtPalette.Of(l.element).main, l.element == ArtElement.Ice ? 0.1f : 0.3f)),
        ZombieBody.Dummy => Tone.Of(ArtPalette.Rgb(214, 180, 110)),
        ZombieBody.Dancer => Tone.Of(l.element == ArtElement.Normal ? ArtPalette.Rgb(236, 236, 240) : ArtPalette.Of(l.element).main),
        _ => l.hat == ZombieHat.Helmet ? Tone.Of(ArtPalette.Mix(ArtPalette.Rgb(170, 30, 30), ArtPalette.Of(l.element).main, l.element == ArtElement.Normal ? 0 : 0.6f))
            : Tone.Of(l.coat),
    };

    // ---- body parts ----

    public static void Torso(SpriteCanvas c, ZombieLook l)
    {
        float cx = c.width / 2f, bottom = c.height - 8;
        var coat = CoatTone(l);
        Span<Vector2> shape = stackalloc Vector2[] { new(cx - 24, bottom - 58), new(cx + 22, bottom - 60), new(cx + 28, bottom), new(cx - 30, bottom) };
        ArtBrush.Poly(c, shape, coat);
        if (l.body is ZombieBody.Yeti)
        {
            // Six tufts of fur, 8 px apart: the first starts at cx - 20 and the last at cx + 20,
            // and each leans 4 px left over its 10 px drop.
            for (int i = 0; i < 6; i++)
            {
                c.Line(cx - 20 + i * 8, bottom - 50, cx - 24 + i * 8, bottom - 40, 2, ArtPalette.Shade(coat.main, 0.8f));
            }
            // Leaving here skips the clothes and also the gold band below, so a top tier yeti
            // shows no band on its torso.
            return;
        }
        if (l.body is ZombieBody.Dummy)
        {
            // A ring and a filled centre make a target on the dummy's chest; it wears no shirt or
            // tie.
            c.StrokeCircle(cx, bottom - 30, 14, 4, ArtPalette.Rgb(200, 40, 40));
            c.FillCircle(cx, bottom - 30, 6, ArtPalette.Rgb(200, 40, 40));
            return;
        }
        // Shirt, tie and a torn hem.
        Span<Vector2> shirt = stackalloc Vector2[] { new(cx - 8, bottom - 58), new(cx + 8, bottom - 59), new(cx + 6, bottom - 4), new(cx - 7, bottom - 4) };
        // The shirt lies on the coat as a narrow strip, so the coat shows on both sides like an
        // open jacket. The tie and the hem are painted over it and have to come later.
        c.FillPolygon(shirt, ArtPalette.Shirt);
        // A second element colours the tie, so "IronRedGargantuar" is not drawn as "IronGargantuar".
        var tie = l.hat == ZombieHat.Helmet ? ArtPalette.EyeWhite
            : l.accentElement != ArtElement.Normal ? ArtPalette.Of(l.accentElement).main
            : l.element == ArtElement.Normal ? ArtPalette.Tie : ArtPalette.Of(l.element).dark;
        Span<Vector2> tiePts = stackalloc Vector2[] { new(cx - 3, bottom - 56), new(cx + 3, bottom - 56), new(cx + 5, bottom - 22), new(cx, bottom - 16), new(cx - 5, bottom - 22) };
        // The tie colour is chosen in order: white under a helmet, then the second element, then
        // the dark shade of the only element, then the plain tie. With Metal first and Fire second
        // the tie takes Fire's main colour, while Metal alone gives Metal's dark shade.
        c.FillPolygon(tiePts, tie);
        // The hem runs from 8 to 4 px above the bottom line and so covers the last 4 px of the
        // shirt, which ends at that same lower height.
        c.FillRect(cx - 26, bottom - 8, 54, 4, ArtPalette.Shade(coat.dark, 0.8f));
        if (l.hat == ZombieHat.Helmet)
        {
            // Shoulder pads.
            ArtBrush.Blob(c, cx - 22, bottom - 56, 14, 9, coat);
            ArtBrush.Blob(c, cx + 20, bottom - 58, 14, 9, coat);
            // The pale panel covers the middle of the shirt and tie like a jersey front, so it has
            // to follow them.
            c.FillRect(cx - 10, bottom - 40, 20, 12, ArtPalette.EyeWhite.WithAlpha(0.9f));
        }
        if (l.ultimate)
        {
            // Painted last so that the band crosses coat, shirt, tie and the lower 2 px of the
            // jersey panel without a break.
            c.FillRect(cx - 28, bottom - 30, 56, 4, ArtPalette.Crown);
        }
    }

    /// <summary>
    /// Paints the head without its lower jaw, which Jaw draws on a canvas of its own, and without
    /// hat or armour, which Hat and Armor draw. There are three ways out: a plant face, a dummy's
    /// face with crossed eyes, and the ordinary face.
    /// </summary>
    public static void Head(SpriteCanvas c, ZombieLook l)
    {
        float cx = c.width / 2f, cy = c.height / 2f;
        // A zombie that wears its nut as armour has its own head under it.
        if (l.plantHead is { } plant && l.firstArmor is not (ArmorLook.Nut or ArmorLook.TallNut))
        {
            // The plant goes down first because the two zombie eyes have to cover the face it
            // brings along.
            PlantFace(c, plant, cx, cy);
            // Zombie eyes over the plant face: one dead, one bulging.
            c.FillCircle(cx - 2, cy - 8, 6, ArtPalette.ZombieSkinDark.WithAlpha(0.6f));
            ArtBrush.Eye(c, cx + 6, cy - 10, 6.5f, -0.2f, 0.3f, ArtPalette.Rgb(140, 20, 20));
            // A plant head ends here, so it gets no zombie mouth, teeth or hair.
            return;
        }
        // Yeti and dummy have fixed head colours whatever their element; the other bodies take the
        // element's skin.
        var skin = l.body == ZombieBody.Yeti ? Tone.Of(ArtPalette.Rgb(236, 240, 246)) : l.body == ZombieBody.Dummy ? Tone.Of(ArtPalette.Rgb(222, 196, 130)) : SkinTone(l);
        // Ear and head.
        ArtBrush.Blob(c, cx + 22, cy + 2, 7, 9, skin, 2.5f, false);
        ArtBrush.Blob(c, cx, cy, 30, 31, skin);
        // Two darker blotches, one on the upper right and one on the lower left, shaded from the
        // skin itself so that they suit any element.
        c.FillEllipse(cx + 10, cy - 16, 6, 4, ArtPalette.Shade(skin.main, 0.85f));
        c.FillEllipse(cx - 14, cy + 8, 4, 3, ArtPalette.Shade(skin.main, 0.85f));
        if (l.body == ZombieBody.Dummy)
        {
            // Two crosses stand in for eyes, each made of two 8 px diagonals. The return after
            // them keeps mouth, teeth and hair off the dummy.
            c.Line(cx - 14, cy - 8, cx - 6, cy, 2.5f, ArtPalette.Outline);
            c.Line(cx - 14, cy, cx - 6, cy - 8, 2.5f, ArtPalette.Outline);
            c.Line(cx + 2, cy - 8, cx + 10, cy, 2.5f, ArtPalette.Outline);
            c.Line(cx + 2, cy, cx + 10, cy - 8, 2.5f, ArtPalette.Outline);
            return;
        }
        // The face looks left, towards the house.
        ArtBrush.Eye(c, cx - 16, cy - 6, 7.5f, -0.45f, 0.1f);
        // The second eye is smaller than the first, 5.5 against 7.5, because the head is turned
        // and this eye is farther away. AngryHead repeats both positions and radii to cover these
        // eyes, so a change here has to be made there too.
        ArtBrush.Eye(c, cx - 2, cy - 7, 5.5f, -0.5f, 0.1f);
        // Only the nearer eye has a brow. AngryHead's thicker brow is laid almost exactly along
        // it, so moving this one could leave two brows showing.
        c.Line(cx - 24, cy - 17, cx - 10, cy - 15, 2.5f, ArtPalette.Outline);
        c.FillEllipse(cx - 27, cy + 3, 4, 5, ArtPalette.Shade(skin.main, 0.75f));
        // Upper teeth of the open mouth.
        c.FillEllipse(cx - 14, cy + 16, 12, 7, ArtPalette.Mouth);
        for (int i = 0; i < 3; i++)
        {
            // Three teeth 5 px wide at a 6 px step leave gaps of 1 px, covering cx - 22 to cx - 5.
            // They hang from just inside the top of the mouth, so the dark ellipse has to be
            // painted before them.
            c.FillRect(cx - 22 + i * 6, cy + 10, 5, 5, ArtPalette.EyeWhite);
        }
        // Two loose hairs are drawn only when the name gives no head wear. They rise 40 px above
        // the centre, so a canvas under 80 px tall would clip them.
        if (l.hat == ZombieHat.None && l.body != ZombieBody.Yeti)
        {
            c.Line(cx + 2, cy - 30, cx - 4, cy - 40, 2, ArtPalette.Outline);
            c.Line(cx + 8, cy - 29, cx + 10, cy - 40, 2, ArtPalette.Outline);
        }
    }

    // The whole plant head, emblem and extras included: a cherry-shooter head is not a pea head.
    static void PlantFace(SpriteCanvas c, PlantLook plant, float cx, float cy)
    {
        // Save and Restore keep the move and the shrink local; without them the eyes the callers
        // paint next, which are given in canvas pixels, would land in the wrong place and size.
        c.Save();
        // The move comes before the scaling so that the figure's origin falls on the head's
        // centre. In the other order the offset would shrink as well: a centre at 40 would end up
        // at 31.2.
        c.Translate(cx, cy);
        c.Scale(0.78f, 0.78f);
        PlantPainter.PaintFigure(c, plant);
        c.Restore();
    }

    /// <summary>
    /// The plant head of a shooter raised by a hypnotising pea: the same head flushed pink, with the charm's spirals
    /// where its zombie eyes were; drawn whole, so it hides the plain head it is laid over.
    /// </summary>
    public static void HypnoHead(SpriteCanvas c, ZombieLook l)
    {
        float cx = c.width / 2f, cy = c.height / 2f;
        // The look must have a plant head. The exclamation mark only quiets the compiler and
        // checks nothing, so the caller has to make sure of it.
        PlantFace(c, l.plantHead!, cx, cy);
        var charm = ArtPalette.Of(ArtElement.Hypno);
        // The half transparent glow lies over the whole face to flush it, and is painted before
        // the eyes so that their whites stay clear.
        ArtBrush.Glow(c, cx, cy, 36f, charm.glow.WithAlpha(0.45f));
        // These are the eye centres of the plant branch in Head, with radii half a pixel larger
        // (6.5 over 6, 7 over 6.5) so that the old eyes are fully covered.
        foreach (var (x, y, r) in stackalloc[] { (cx - 2f, cy - 8f, 6.5f), (cx + 6f, cy - 10f, 7f) })
        {
            c.FillCircle(x, y, r, ArtPalette.EyeWhite);
            // Two rings at 0.7 and 0.35 of the eye's radius suggest the spiral: for the 6.5 px eye
            // they have radii of 4.55 and about 2.3 px.
            c.StrokeCircle(x, y, r * 0.7f, 1.6f, charm.dark);
            c.StrokeCircle(x, y, r * 0.35f, 1.6f, charm.main);
        }
    }

    /// <summary>The head of a reader whose paper is lost: its own head with red eyes under knit brows, flushed with rage.</summary>
    public static void AngryHead(SpriteCanvas c, ZombieLook l)
    {
        // The calm head is painted in full first, and the changes below only cover its eyes and
        // add brows and cheeks. Whatever Head draws elsewhere therefore carries over without being
        // repeated here.
        Head(c, l);
        float cx = c.width / 2f, cy = c.height / 2f;
        // The eyes sit where the calm head has them: over the plant's face on a plant head, else on the zombie's own.
        bool plantFace = l.plantHead != null && l.firstArmor is not (ArmorLook.Nut or ArmorLook.TallNut);
        // Near is the left eye and far the right one. The numbers are copied from the matching
        // branch of Head, and the test above has to stay the same as the one there, or the red
        // eyes would sit beside the calm ones.
        var (near, far) = plantFace
            ? ((x: cx - 2, y: cy - 8, r: 6f), (x: cx + 6, y: cy - 10, r: 6.5f))
            : ((x: cx - 16, y: cy - 6, r: 7.5f), (x: cx - 2, y: cy - 7, r: 5.5f));
        var rage = ArtPalette.Rgb(200, 20, 20);
        // Each red eye has the same centre and radius as the calm one beneath it, which is what
        // hides the calm one.
        ArtBrush.Eye(c, near.x, near.y, near.r, -0.45f, 0.1f, rage);
        ArtBrush.Eye(c, far.x, far.y, far.r, -0.45f, 0.1f, rage);
        // The brows drop towards the nose between the eyes.
        c.Line(near.x - near.r - 1, near.y - near.r - 6, near.x + near.r, near.y - near.r - 1, 3.5f, ArtPalette.Outline);
        // Both brows are placed from eye centre and radius, so they fit either set of eyes. On the
        // zombie's own head the left one ends at (cx - 8.5, cy - 14.5) and the right one starts at
        // (cx - 7.5, cy - 13.5), so they nearly meet in a V.
        c.Line(far.x - far.r, far.y - far.r - 1, far.x + far.r + 1, far.y - far.r - 6, 3.5f, ArtPalette.Outline);
        var flush = ArtPalette.Rgb(230, 80, 70).WithAlpha(0.5f);
        // The cheeks lie 7 px below the lower edge of each eye and are half transparent, so the
        // face still shows through them.
        c.FillEllipse(near.x - 4, near.y + near.r + 7, 5, 3, flush);
        c.FillEllipse(far.x + 6, far.y + far.r + 7, 5, 3, flush);
    }

    /// <summary>
    /// The lower jaw is a separate part, so it can be moved apart from the head. It is placed from
    /// the top of its canvas, not the middle, and reaches down to 21 px, so a shorter canvas would
    /// clip it.
    /// </summary>
    public static void Jaw(SpriteCanvas c, ZombieLook l)
    {
        var skin = l.body == ZombieBody.Yeti ? Tone.Of(ArtPalette.Rgb(236, 240, 246)) : SkinTone(l);
        ArtBrush.Blob(c, c.width / 2f, 12, 15, 9, skin, 2.5f, false);
        // Two lower teeth with a 3 px gap stand at the upper edge of the jaw, where it meets the
        // mouth drawn by Head.
        c.FillRect(c.width / 2f - 9, 4, 4, 4, ArtPalette.EyeWhite);
        c.FillRect(c.width / 2f - 2, 4, 4, 4, ArtPalette.EyeWhite);
    }

    /// <summary>The upper arm (sleeve), hanging from the top; torn when <paramref name="torn"/>.</summary>
    public static void UpperArm(SpriteCanvas c, ZombieLook l, bool torn)
    {
        float cx = c.width / 2f;
        var coat = CoatTone(l);
        if (torn)
        {
            // The stump has a fixed length: the sleeve stops at 21 px whatever the canvas height,
            // and the red disc over its end is the wound.
            ArtBrush.Box(c, cx - 8, 3, 16, 18, 6, coat, 2);
            c.FillCircle(cx, 22, 5, ArtPalette.Rgb(160, 40, 40));
            return;
        }
        // The whole sleeve follows the canvas, from 3 px below the top to 7 px above the bottom.
        ArtBrush.Box(c, cx - 8, 3, 16, c.height - 10, 7, coat, 2);
    }

    /// <summary>
    /// The hand fills its canvas up to a 4 px margin, so its shape comes from the canvas size
    /// alone. Both sides have to be longer than 8 px, or the radii fall to zero or below.
    /// </summary>
    public static void Hand(SpriteCanvas c, ZombieLook l)
    {
        var skin = l.body == ZombieBody.Yeti ? Tone.Of(ArtPalette.Rgb(236, 240, 246)) : SkinTone(l);
        ArtBrush.Blob(c, c.width / 2f, c.height / 2f, c.width / 2f - 4, c.height / 2f - 4, skin, 2, false);
    }

    /// <summary>The arm behind the body: sleeve and hand in one, darker.</summary>
    public static void InnerArm(SpriteCanvas c, ZombieLook l)
    {
        float cx = c.width / 2f;
        var coat = CoatTone(l);
        // Only the main and light shades are darkened; the dark shade and the glow stay as they
        // were. That sets the arm back behind the body without changing its colour family.
        var dark = new Tone(ArtPalette.Shade(coat.main, 0.75f), coat.dark, ArtPalette.Shade(coat.light, 0.8f), coat.glow);
        // The sleeve ends 19 px above the bottom and the hand below begins at 20 px, so they
        // overlap by 1 px and leave no gap.
        ArtBrush.Box(c, cx - 7, 3, 14, c.height - 22, 6, dark, 2);
        ArtBrush.Blob(c, cx, c.height - 12, 8, 8, new Tone(ArtPalette.Shade(l.skin, 0.8f), ArtPalette.ZombieSkinDark, l.skin, l.skin), 2, false);
    }

    /// <summary>
    /// One painter serves both legs, and the back one differs only in a darker main colour.
    /// Trousers and shoe are sized from the canvas height, so a longer canvas gives a longer leg
    /// with the same shoe.
    /// </summary>
    public static void Leg(SpriteCanvas c, ZombieLook l, bool front)
    {
        float cx = c.width / 2f;
        // Yeti, dummy and dancer have fixed trouser colours whatever the element. For the rest, an
        // element pulls the plain colour halfway towards its dark shade.
        var pants = l.body switch
        {
            ZombieBody.Yeti => Tone.Of(ArtPalette.Rgb(230, 234, 240)),
            ZombieBody.Dummy => Tone.Of(ArtPalette.Rgb(200, 166, 100)),
            ZombieBody.Dancer => Tone.Of(ArtPalette.Rgb(30, 30, 36)),
            _ => Tone.Of(l.element == ArtElement.Normal ? ArtPalette.Pants : ArtPalette.Mix(ArtPalette.Pants, ArtPalette.Of(l.element).dark, 0.5f)),
        };
        if (!front)
        {
            pants = new Tone(ArtPalette.Shade(pants.main, 0.8f), pants.dark, pants.light, pants.glow);
        }
        ArtBrush.Box(c, cx - 8, 2, 16, c.height - 16, 5, pants, 2);
        // The shoe starts exactly where the trousers end, 14 px above the bottom. It runs from cx
        // - 16 to cx + 8, level with the leg at the heel and 8 px beyond it at the toe, so the
        // foot points left like the face.
        ArtBrush.Box(c, cx - 16, c.height - 14, 24, 10, 5, Tone.Of(l.body == ZombieBody.Yeti ? ArtPalette.Rgb(200, 206, 214) : ArtPalette.Shoe), 2);
    }

    // ---- hats and armour ----

    /// <summary>An armour piece in a damage stage (0 whole, 1 worn, 2 nearly gone), tinted by the element.</summary>
    /// <summary>A giant's weapon hanging from its grip at the top of the canvas.</summary>
    public static void GiantWeapon(SpriteCanvas c, int which)
    {
        float cx = c.width / 2f, h = c.height;
        // 1 is the pipe and 2 the club; any other number, 0 included, gives the wooden post, so
        // there is no value that leaves the canvas empty.
        switch (which)
        {
            case 1:
                {
                    // An iron pipe with a joint at each end.
                    var iron = Tone.Of(ArtPalette.Rgb(130, 136, 146));
                    ArtBrush.Box(c, cx - 7, 6, 14, h - 12, 4, iron, 2);
                    ArtBrush.Box(c, cx - 10, 8, 20, 12, 3, iron, 2);
                    ArtBrush.Box(c, cx - 10, h - 22, 20, 12, 3, iron, 2);
                    // The highlight runs between the joints, 4 px clear of each, and needs a
                    // canvas taller than 50 px to have any length.
                    c.Line(cx - 3, 24, cx - 3, h - 26, 2, ArtPalette.Tint(iron.main, 0.5f));
                    break;
                }
            case 2:
                {
                    // A club swelling to a head studded with spikes.
                    var wood = Tone.Of(ArtPalette.Wood);
                    Span<Vector2> club = stackalloc Vector2[] { new(cx - 5, 6), new(cx + 5, 6), new(cx + 14, h - 14), new(cx - 14, h - 14) };
                    ArtBrush.Poly(c, club, wood, 2);
                    // Four rows of spikes, 14 px apart, start at half height, and their bases move
                    // outwards by 2.2 px a row to follow the widening club. The last row ends 48
                    // px below the middle and the club 14 px above the bottom, so the spikes stay
                    // on the wood only from a height of 124 px.
                    for (int i = 0; i < 4; i++)
                    {
                        float y = h * 0.5f + i * 14;
                        float half = 6 + i * 2.2f;
                        // The base of each spike lies inside the club's edge and the tip 7 px
                        // farther out, so no gap opens between spike and wood.
                        ArtBrush.FillTri(c, new Vector2(cx - half, y), new Vector2(cx - half, y + 6), new Vector2(cx - half - 7, y + 3), ArtPalette.Bucket);
                        ArtBrush.FillTri(c, new Vector2(cx + half, y), new Vector2(cx + half, y + 6), new Vector2(cx + half + 7, y + 3), ArtPalette.Bucket);
                    }
                    break;
                }
            default:
                {
                    // A rough wooden post, its grain running down it.
                    var wood = Tone.Of(ArtPalette.Wood);
                    ArtBrush.Box(c, cx - 8, 6, 16, h - 12, 3, wood, 2);
                    c.Line(cx - 2, 14, cx - 3, h - 20, 1.5f, ArtPalette.WoodDark);
                    c.Line(cx + 4, 30, cx + 3, h - 34, 1.5f, ArtPalette.WoodDark);
                    c.FillEllipse(cx + 1, h * 0.4f, 3, 4, ArtPalette.WoodDark);
                    break;
                }
        }
    }

    /// <summary>
    /// A coat of ice over a worn piece: the outer a thick clear shell a little wider than the piece, the inner a thin
    /// frost over it; cracked in the damage stages.
    /// </summary>
    public static void IceLayer(SpriteCanvas c, bool outer, int stage)
    {
        var ice = ArtPalette.Of(ArtElement.Ice);
        float cx = c.width / 2f, cy = c.height * 0.5f;
        // These are half sizes, so on a canvas 100 px wide the outer shell spans 92 px and the
        // inner frost 72. Given equal canvases, the outer layer therefore shows all round the
        // inner one.
        float rx = c.width * (outer ? 0.46f : 0.36f), ry = c.height * (outer ? 0.44f : 0.36f);
        // The fill is translucent so that the worn piece stays visible beneath the ice; the
        // outline that follows is stronger, to keep the edge readable.
        c.FillRoundedRect(cx - rx, cy - ry, 2 * rx, 2 * ry, rx * 0.35f, ice.light.WithAlpha(outer ? 0.55f : 0.35f));
        c.StrokeRoundedRect(cx - rx, cy - ry, 2 * rx, 2 * ry, rx * 0.35f, outer ? 3f : 2f, ice.dark.WithAlpha(0.8f));
        // Glints on the upper left, where the light catches the ice.
        c.Line(cx - rx * 0.7f, cy - ry * 0.5f, cx - rx * 0.3f, cy - ry * 0.8f, 3f, ArtPalette.EyeWhite.WithAlpha(0.8f));
        c.Line(cx - rx * 0.75f, cy - ry * 0.1f, cx - rx * 0.55f, cy - ry * 0.3f, 2f, ArtPalette.EyeWhite.WithAlpha(0.7f));
        // The stage goes straight to the shared crack painter, and the cracks are given the
        // shell's own radii. They come last so that they lie over the glints.
        ArtBrush.Cracks(c, cx, cy, rx, ry, stage, ice.dark);
    }

    /// <summary>
    /// Damage adds up: the tests are "at least 1" and "at least 2", so stage 2 also keeps the marks
    /// of stage 1. The stage is not checked or limited, and the cone's tip and the ladder's rungs
    /// count with the number itself. An element replaces the piece's usual colour, except on paper
    /// and portal, which ignore it.
    /// </summary>
    public static void Armor(SpriteCanvas c, ArmorLook armor, int stage, ArtElement e)
    {
        float cx = c.width / 2f, h = c.height;
        var crack = new Color(0.1f, 0.06f, 0.04f, 0.85f);
        switch (armor)
        {
            case ArmorLook.Cone:
                {
                    var t = Tone.Of(e == ArtElement.Normal ? ArtPalette.Cone : ArtPalette.Of(e).main);
                    // The tip drops 10 px a stage, to 6, 16 and 26 px from the top, while its
                    // width stays 8 px. The cone thus looks broken off shorter each time.
                    float tipY = 6 + stage * 10;
                    Span<Vector2> cone = stackalloc Vector2[] { new(cx - 4, tipY), new(cx + 4, tipY), new(cx + 26, h - 14), new(cx - 26, h - 14) };
                    ArtBrush.Poly(c, cone, t);
                    c.FillRect(cx - 17, h * 0.45f, 34, 5, ArtPalette.Tint(t.main, 0.5f));
                    // The base plate covers the lower edge of the cone, which ends 2 px below the
                    // plate's top, so it has to be drawn after the cone.
                    ArtBrush.Box(c, cx - 32, h - 16, 64, 9, 3, t, 2);
                    if (stage >= 1)
                    {
                        // The crack starts from the tip's current height, so it stays on the cone
                        // when damage has shortened it.
                        c.Line(cx - 4, tipY + 6, cx + 6, h * 0.55f, 2, crack);
                    }
                    if (stage >= 2)
                    {
                        c.FillEllipse(cx + 10, h * 0.6f, 6, 4, crack);
                        c.Line(cx - 12, h * 0.5f, cx - 2, h - 18, 2, crack);
                    }
                    break;
                }
            case ArmorLook.Bucket:
                {
                    var t = Tone.Of(e == ArtElement.Normal ? ArtPalette.Bucket : ArtPalette.Of(e).main);
                    // The bucket is upside down: 48 px wide at the top, which is its bottom, and
                    // 60 px at the rim.
                    Span<Vector2> b = stackalloc Vector2[] { new(cx - 24, 8), new(cx + 24, 8), new(cx + 30, h - 8), new(cx - 30, h - 8) };
                    ArtBrush.Poly(c, b, t);
                    c.FillEllipse(cx, 9, 24, 4, ArtPalette.Shade(t.main, 0.7f));
                    c.FillRect(cx - 28, h - 22, 56, 4, ArtPalette.Shade(t.main, 0.75f));
                    c.Line(cx - 26, h * 0.45f, cx - 32, h * 0.7f, 2, ArtPalette.Shade(t.dark, 0.8f));
                    if (stage >= 1)
                    {
                        // Dents are darker shades of the bucket's own colour, so they suit an
                        // element's tint; the rust keeps one fixed colour.
                        c.FillEllipse(cx + 8, h * 0.45f, 8, 5, ArtPalette.Shade(t.main, 0.55f));
                        c.FillEllipse(cx - 10, h * 0.35f, 5, 3, ArtPalette.Rust);
                    }
                    if (stage >= 2)
                    {
                        c.FillEllipse(cx - 12, h * 0.62f, 10, 6, ArtPalette.Shade(t.main, 0.5f));
                        c.FillEllipse(cx + 14, h * 0.7f, 6, 4, ArtPalette.Rust);
                        c.Line(cx + 2, 10, cx - 6, h * 0.5f, 2, crack);
                    }
                    break;
                }
            case ArmorLook.Helmet:
                {
                    var t = Tone.Of(e == ArtElement.Normal ? ArtPalette.Rgb(180, 30, 36) : ArtPalette.Of(e).main);
                    // The helmet is centred 4 px right of the head, which leaves room on the left
                    // for the face guard.
                    float hx = cx + 4, hy = h * 0.5f;
                    // A shell over the top and back of the head, open at the face (the zombie faces left).
                    Span<Vector2> shell = stackalloc Vector2[20];
                    for (int i = 0; i < 18; i++)
                    {
                        // Seventeen steps sweep 205 degrees, from 40 down to -165. With y pointing
                        // down, that starts at the lower right, near (hx + 29, hy + 22), climbs
                        // the back, crosses the top at -90 and ends at the left near (hx - 37, hy
                        // - 9).
                        float a = (40 - i * 205f / 17) * Mathf.Deg2Rad;
                        shell[i] = new Vector2(hx + MathF.Cos(a) * 38, hy + MathF.Sin(a) * 34);
                    }
                    // The last two points cut back in from the forehead to the nape, and this is
                    // what leaves the face uncovered.
                    shell[18] = new Vector2(hx - 16, hy - 4);
                    shell[19] = new Vector2(hx + 8, hy + 14);
                    ArtBrush.Poly(c, shell, t);
                    c.Line(hx - 4, hy - 33, hx + 26, hy - 20, 6, ArtPalette.EyeWhite);
                    c.FillCircle(hx + 16, hy + 4, 6, ArtPalette.Shade(t.dark, 0.8f));
                    // Face guard in front of the mouth.
                    var bar = ArtPalette.Rgb(70, 70, 76);
                    c.Line(hx - 40, hy + 2, hx - 40, hy + 30, 3.5f, bar);
                    c.Line(hx - 44, hy + 12, hx - 14, hy + 12, 3.5f, bar);
                    c.Line(hx - 44, hy + 24, hx - 14, hy + 24, 3.5f, bar);
                    c.Line(hx - 14, hy + 6, hx - 14, hy + 28, 3.5f, bar);
                    if (stage >= 1)
                    {
                        c.Line(hx + 20, hy - 26, hx + 10, hy - 6, 2.5f, crack);
                    }
                    if (stage >= 2)
                    {
                        c.Line(hx - 6, hy - 28, hx + 4, hy - 10, 2.5f, crack);
                        c.FillEllipse(hx + 28, hy - 6, 7, 5, crack);
                    }
                    break;
                }
            case ArmorLook.Door:
                {
                    var frame = Tone.Of(e == ArtElement.Normal ? ArtPalette.Rgb(120, 120, 126) : ArtPalette.Of(e).main);
                    ArtBrush.Box(c, 6, 6, c.width - 12, h - 12, 3, frame);
                    // The pane sits 8 px inside the frame's edge. It is painted over the filled
                    // frame box at 85 percent, so a little of the frame's colour shows through it.
                    c.FillRect(14, 14, c.width - 28, h - 28, ArtPalette.Rgb(60, 70, 76, 0.85f));
                    // Fine lines every 6 px make the mesh; they stop 16 px above the bottom,
                    // within the pane.
                    for (float y = 18; y < h - 16; y += 6)
                    {
                        c.Line(14, y, c.width - 14, y, 1, new Color(0.75f, 0.8f, 0.8f, 0.35f));
                    }
                    c.FillCircle(c.width - 18, h / 2f, 4, ArtPalette.Crown);
                    if (stage >= 1)
                    {
                        c.Line(20, 24, 40, 60, 2, ArtPalette.EyeWhite.WithAlpha(0.8f));
                    }
                    if (stage >= 2)
                    {
                        // The hole is a dark patch painted over the mesh, not a real opening, so
                        // nothing behind the door shows through it.
                        c.FillEllipse(c.width * 0.55f, h * 0.6f, 12, 16, ArtPalette.Rgb(40, 30, 26, 0.95f));
                        c.Line(c.width - 20, 20, c.width - 40, h - 30, 2, ArtPalette.EyeWhite.WithAlpha(0.8f));
                    }
                    break;
                }
            case ArmorLook.Paper:
                {
                    // Newsprint keeps its own colour: the element is not used anywhere in this
                    // case.
                    var t = Tone.Of(ArtPalette.Rgb(236, 232, 214));
                    ArtBrush.Box(c, 6, 8, c.width - 12, h - 16, 2, t, 2);
                    c.FillRect(12, 14, c.width - 24, 6, ArtPalette.Rgb(60, 60, 60));
                    for (float y = 26; y < h - 14; y += 6)
                    {
                        // Lines of print alternate between short and long: y is 26, 32, 38, and
                        // the remainder by 12 is 2, 8, 2, giving widths of 0.6, 0.9, 0.6. The test
                        // depends on the loop's start and step; starting at 27 would give
                        // remainders 3 and 9, and all the lines would be long.
                        c.FillRect(12, y, (c.width - 24) * (y % 12 == 2 ? 0.6f : 0.9f), 2, ArtPalette.Rgb(120, 120, 120));
                    }
                    if (stage >= 1)
                    {
                        // A torn corner is a dark triangle over the paper, here at the upper
                        // right; stage 2 adds a hole and the lower left corner.
                        ArtBrush.FillTri(c, new(c.width - 6, 8), new(c.width - 24, 8), new(c.width - 6, 30), ArtPalette.Rgb(60, 50, 40, 0.9f));
                    }
                    if (stage >= 2)
                    {
                        c.FillEllipse(c.width * 0.4f, h * 0.6f, 10, 8, ArtPalette.Rgb(60, 50, 40, 0.9f));
                        ArtBrush.FillTri(c, new(6, h - 8), new(26, h - 8), new(6, h - 30), ArtPalette.Rgb(60, 50, 40, 0.9f));
                    }
                    break;
                }
            case ArmorLook.Ladder:
                {
                    var t = Tone.Of(e == ArtElement.Normal ? ArtPalette.Wood : ArtPalette.Of(e).main);
                    ArtBrush.Box(c, 8, 4, 8, h - 8, 3, t, 2);
                    ArtBrush.Box(c, c.width - 16, 4, 8, h - 8, 3, t, 2);
                    // Five rungs when whole, four at stage 1 and three at stage 2, with the lowest
                    // ones going first.
                    for (int i = 0; i < 5 - stage; i++)
                    {
                        // The spacing divides the height for five rungs whatever the stage, so the
                        // remaining ones do not move when one is lost. Each rung reaches 2 px into
                        // both rails, so no gap shows.
                        ArtBrush.Box(c, 14, 16 + i * (h - 30) / 4f, c.width - 28, 6, 2, t, 1.5f);
                    }
                    break;
                }
            case ArmorLook.Nut:
            // Both nuts share this drawing. The shell fills the canvas, so only the canvas the
            // caller picks makes one taller than the other.
            case ArmorLook.TallNut:
                {
                    // A hollowed nut shell pulled over the head, the eye holes looking left.
                    var t = Tone.Of(e == ArtElement.Normal ? ArtPalette.Rgb(196, 140, 70) : ArtPalette.Of(e).main);
                    ArtBrush.Blob(c, cx, h / 2f, c.width / 2f - 5, h / 2f - 5, t);
                    c.FillEllipse(cx - 14, h * 0.42f, 7, 8, ArtPalette.Outline);
                    c.FillEllipse(cx + 4, h * 0.42f, 6, 7, ArtPalette.Outline);
                    // The crack radii are 3 px smaller than the shell's, which keeps the cracks
                    // inside its edge.
                    ArtBrush.Cracks(c, cx, h / 2f, c.width / 2f - 8, h / 2f - 8, stage, ArtPalette.Shade(t.dark, 0.4f));
                    break;
                }
            case ArmorLook.Box:
                {
                    // A surprise box: a ribboned cube with a question mark on its face.
                    var t = Tone.Of(e == ArtElement.Normal ? ArtPalette.Rgb(150, 70, 200) : ArtPalette.Of(e).main);
                    var ribbon = ArtPalette.Rgb(255, 214, 40);
                    ArtBrush.Box(c, 8, 10, c.width - 16, h - 18, 4, t, 3);
                    // The upright ribbon passes behind the question mark, so it has to be painted
                    // before the mark; the crossing ribbon lies above the mark.
                    c.FillRect(cx - 5, 10, 10, h - 18, ribbon);
                    c.FillRect(8, h * 0.2f, c.width - 16, 8, ribbon);
                    var mark = ArtPalette.EyeWhite;
                    // Five strokes, each starting where the last one ended, form the hook and
                    // stem. The stem stops at 0.68 of the height and the dot is centred at 0.78,
                    // which leaves the gap between them.
                    c.Line(cx - 14, h * 0.45f, cx - 8, h * 0.36f, 4, mark);
                    c.Line(cx - 8, h * 0.36f, cx + 10, h * 0.38f, 4, mark);
                    c.Line(cx + 10, h * 0.38f, cx + 12, h * 0.5f, 4, mark);
                    c.Line(cx + 12, h * 0.5f, cx, h * 0.6f, 4, mark);
                    c.Line(cx, h * 0.6f, cx, h * 0.68f, 4, mark);
                    c.FillCircle(cx, h * 0.78f, 3.5f, mark);
                    ArtBrush.Cracks(c, cx, h * 0.55f, c.width * 0.4f, h * 0.35f, stage, ArtPalette.Shade(t.dark, 0.4f));
                    break;
                }
            case ArmorLook.Portal:
                // The same two rings are drawn in Held for a carried portal, so a change to one
                // has to be repeated there for them to match. The element is not used, and damage
                // shows as a single crack that stays the same from stage 1 on.
                c.StrokeEllipse(cx, h / 2f, c.width / 2f - 6, h / 2f - 6, 6, ArtPalette.Of(ArtElement.Portal).main);
                c.StrokeEllipse(cx, h / 2f, c.width / 2f - 12, h / 2f - 12, 4, ArtPalette.Of(ArtElement.Portal).dark);
                if (stage >= 1)
                {
                    c.Line(cx - 10, 10, cx + 4, h * 0.4f, 2, crack);
                }
                break;
            default:
                {
                    // A nesting doll shell.
                    var t = Tone.Of(e == ArtElement.Normal ? ArtPalette.Rgb(220, 60, 60) : ArtPalette.Of(e).main);
                    // Both halves stay inside the canvas, outline included.
                    ArtBrush.Blob(c, cx, h * 0.62f, c.width * 0.42f, h * 0.33f, t);
                    // The head comes after the body and overlaps it: the body spans 0.29 to 0.95
                    // of the height and the head 0.05 to 0.49. Together they leave 5 percent free
                    // at the top and bottom for the outline.
                    ArtBrush.Blob(c, cx, h * 0.27f, c.width * 0.3f, h * 0.22f, t);
                    c.FillEllipse(cx - 4, h * 0.3f, c.width * 0.18f, h * 0.14f, ArtPalette.Rgb(250, 224, 200));
                    ArtBrush.Petals(c, cx, h * 0.66f, 6, 6, 10, 7, Tone.Of(ArtPalette.Crown));
                    ArtBrush.Cracks(c, cx, h * 0.6f, c.width * 0.4f, h * 0.3f, stage, ArtPalette.Shade(t.dark, 0.4f));
                    break;
                }
        }
    }

    /// <summary>Head wear that is not armour: miner's helmet, crown, Qing hat, snorkel, Santa hat.</summary>
    public static void Hat(SpriteCanvas c, ZombieHat hat, ArtElement e)
    {
        float cx = c.width / 2f, h = c.height;
        // Cone, bucket, helmet, doll and iron have no case and paint nothing here, because
        // ZombieLook.firstArmor turns them into armour pieces for Armor. Only the crown makes use
        // of the element.
        switch (hat)
        {
            case ZombieHat.Miner:
                ArtBrush.Blob(c, cx, h * 0.6f, 34, 22, Tone.Of(ArtPalette.Rgb(230, 190, 40)));
                ArtBrush.Box(c, cx - 40, h * 0.7f, 80, 8, 3, Tone.Of(ArtPalette.Rgb(200, 160, 30)), 2);
                // The lamp's glow goes down before the lamp so that the lens stays sharp. Both sit
                // 24 px left of centre, on the side the zombie faces.
                ArtBrush.Glow(c, cx - 24, h * 0.5f, 14, ArtPalette.Rgb(255, 255, 200, 0.7f));
                ArtBrush.Blob(c, cx - 24, h * 0.5f, 7, 7, Tone.Of(ArtPalette.Rgb(255, 250, 210)), 2);
                break;
            case ZombieHat.Crown:
                {
                    // Three points with two notches at 28 px between them; the middle point is the
                    // highest, at 6 px against 12.
                    Span<Vector2> crown = stackalloc Vector2[] { new(cx - 26, h - 8), new(cx - 30, 12), new(cx - 12, 28), new(cx, 6), new(cx + 12, 28), new(cx + 30, 12), new(cx + 26, h - 8) };
                    // The element is mixed in at 0.4 only, so the crown still reads mainly as its
                    // own gold.
                    ArtBrush.Poly(c, crown, Tone.Of(e == ArtElement.Normal ? ArtPalette.Crown : ArtPalette.Mix(ArtPalette.Crown, ArtPalette.Of(e).main, 0.4f)));
                    c.FillCircle(cx, h - 20, 5, ArtPalette.Rgb(220, 30, 60));
                    break;
                }
            case ZombieHat.Qing:
                ArtBrush.Box(c, cx - 40, h - 20, 80, 10, 4, Tone.Of(ArtPalette.Rgb(40, 40, 50)), 2);
                ArtBrush.Blob(c, cx, h - 26, 28, 16, Tone.Of(ArtPalette.Rgb(50, 50, 64)));
                c.FillCircle(cx, h - 44, 6, ArtPalette.Rgb(220, 40, 40));
                // The yellow slip hangs over the front of the brim, so it has to be painted after
                // both brim and dome.
                ArtBrush.Box(c, cx - 9, h - 22, 18, 18, 2, Tone.Of(ArtPalette.Rgb(250, 220, 90)), 1.5f);
                break;
            case ZombieHat.Snorkel:
                // A wide dark line under a narrower coloured one gives the tube its outline: 7 px
                // beneath 4 px leaves 1.5 px on each side. The pole and the sword's blade in Held
                // are outlined in the same way.
                c.Line(cx + 10, h - 6, cx + 10, 8, 7, ArtPalette.Outline);
                c.Line(cx + 10, h - 6, cx + 10, 8, 4, ArtPalette.Rgb(250, 200, 40));
                ArtBrush.Box(c, cx - 24, h - 24, 36, 16, 6, Tone.Of(ArtPalette.Rgb(120, 200, 230)), 2);
                break;
            case ZombieHat.Santa:
                {
                    Span<Vector2> hatPts = stackalloc Vector2[] { new(cx - 30, h - 14), new(cx + 4, 8), new(cx + 30, h - 14) };
                    ArtBrush.Poly(c, hatPts, Tone.Of(ArtPalette.Rgb(210, 30, 40)));
                    // The fur band hides the straight lower edge of the hat, which ends 4 px below
                    // the band's top.
                    ArtBrush.Box(c, cx - 34, h - 18, 68, 12, 6, Tone.Of(ArtPalette.EyeWhite), 2);
                    ArtBrush.Blob(c, cx + 4, 10, 7, 7, Tone.Of(ArtPalette.EyeWhite), 2);
                    break;
                }
        }
    }

    // ---- held things ----

    /// <summary>The flag on its pole, its cloth the given outline, the skull in its middle.</summary>
    static void Flag(SpriteCanvas c, ReadOnlySpan<Vector2> cloth, ArtElement e)
    {
        // Held and TornFlag both end up here, so pole and skull are the same and only the cloth
        // differs. The skull keeps its place whatever the cloth looks like, so an outline passed
        // in has to cover the area around (cx + 6, 26).
        float cx = c.width / 2f, h = c.height;
        c.Line(12, 6, 12, h - 4, 4, ArtPalette.WoodDark);
        // The cloth starts at x = 14, the right edge of the 4 px pole centred on x = 12, so the
        // two touch.
        ArtBrush.Poly(c, cloth, Tone.Of(e == ArtElement.Normal ? ArtPalette.Rgb(200, 30, 30) : ArtPalette.Of(e).main), 2);
        c.FillCircle(cx + 6, 26, 8, ArtPalette.Rgb(240, 230, 220));
        c.FillCircle(cx + 4, 24, 2, ArtPalette.Outline);
        c.FillCircle(cx + 9, 24, 2, ArtPalette.Outline);
    }

    /// <summary>The flag a wounded bearer carries: the same cloth ripped to rags along its free edge.</summary>
    public static void TornFlag(SpriteCanvas c, ArtElement e)
    {
        float w = c.width;
        // The pole side stays straight while the free edge jumps in and out: on an 80 px canvas
        // its x runs 66, 58, 70, 56, 64, 50. The points go round the cloth in order, so one put
        // out of place would make the outline cross itself.
        Span<Vector2> cloth = stackalloc Vector2[]
        {
            new(14, 8), new(w - 14, 13), new(w - 22, 20), new(w - 10, 26), new(w - 24, 33), new(w - 16, 40),
            new(w - 30, 44), new(24, 38), new(14, 42),
        };
        Flag(c, cloth, e);
    }

    /// <summary>
    /// Paints things that are not armour. The element changes only the flag, the balloon and the
    /// trident; the others keep fixed colours.
    /// </summary>
    public static void Held(SpriteCanvas c, ZombieHeld held, ArtElement e)
    {
        float cx = c.width / 2f, h = c.height;
        var metal = Tone.Of(ArtPalette.Rgb(150, 150, 160));
        // Door, paper, ladder and shield have no case and leave the canvas empty, because
        // ZombieLook.secondArmor turns them into pieces that Armor draws with damage.
        switch (held)
        {
            case ZombieHeld.Flag:
                {
                    Span<Vector2> flag = stackalloc Vector2[] { new(14, 8), new(c.width - 6, 14), new(c.width - 10, 46), new(14, 40) };
                    Flag(c, flag, e);
                }
                break;
            case ZombieHeld.Pole:
                c.Line(cx, 4, cx, h - 4, 6, ArtPalette.Outline);
                c.Line(cx, 4, cx, h - 4, 3.5f, ArtPalette.Rgb(220, 200, 160));
                break;
            case ZombieHeld.Jackbox:
                ArtBrush.Box(c, 6, 10, c.width - 12, h - 16, 3, Tone.Of(ArtPalette.Rgb(140, 60, 170)), 2);
                c.FillRect(6, h / 2f, c.width - 12, 5, ArtPalette.Crown);
                // The crank sticks out of the box's right side and ends at the canvas edge, using
                // up the 6 px margin left beside the box.
                c.Line(c.width - 6, h / 2f, c.width + 0, h / 2f - 10, 3, ArtPalette.Rgb(200, 200, 200));
                break;
            case ZombieHeld.Gun:
                ArtBrush.Box(c, 4, h / 2f - 6, c.width - 8, 12, 3, metal, 2);
                ArtBrush.Box(c, cx, h / 2f, 10, 16, 2, Tone.Of(ArtPalette.Wood), 2);
                break;
            case ZombieHeld.Sword:
                c.Line(cx, 6, cx, h - 22, 7, ArtPalette.Outline);
                c.Line(cx, 6, cx, h - 22, 4.5f, ArtPalette.Rgb(220, 228, 240));
                c.Line(cx - 12, h - 22, cx + 12, h - 22, 5, ArtPalette.Crown);
                c.Line(cx, h - 22, cx, h - 6, 5, ArtPalette.WoodDark);
                break;
            case ZombieHeld.Pickaxe:
                c.Line(cx, 10, cx, h - 4, 5, ArtPalette.WoodDark);
                {
                    // The outer edge peaks at 6 px and the inner one at 14, so the head is 8 px
                    // thick over the handle and narrows to points at both ends.
                    Span<Vector2> head = stackalloc Vector2[] { new(6, 18), new(cx, 6), new(c.width - 6, 18), new(cx, 14) };
                    ArtBrush.Poly(c, head, metal, 2);
                }
                break;
            case ZombieHeld.Balloon:
                // The string starts at 0.6 of the height, just inside the balloon, whose lower
                // edge is at 0.62. The balloon painted after it hides the join.
                c.Line(cx, h * 0.6f, cx + 4, h - 2, 1.5f, ArtPalette.Outline);
                ArtBrush.Blob(c, cx, h * 0.32f, c.width * 0.4f, h * 0.3f, Tone.Of(e == ArtElement.Normal ? ArtPalette.Rgb(220, 40, 40) : ArtPalette.Of(e).main));
                break;
            case ZombieHeld.Rope:
                // The rope runs the full height with no margin, so neither end shows inside the
                // canvas.
                c.Line(cx, 0, cx, h, 3, ArtPalette.Rgb(120, 90, 50));
                break;
            case ZombieHeld.Bomb:
                // A round black bomb with a lit fuse.
                ArtBrush.Blob(c, cx, h * 0.6f, 22, 22, Tone.Of(ArtPalette.Rgb(52, 52, 60)), 2);
                c.FillCircle(cx - 8, h * 0.6f - 8, 5, ArtPalette.Rgb(130, 130, 146));
                c.Line(cx + 8, h * 0.6f - 18, cx + 16, 10, 3, ArtPalette.Rgb(150, 110, 60));
                c.FillCircle(cx + 17, 8, 6, ArtPalette.Flame);
                c.FillCircle(cx + 17, 8, 3, ArtPalette.FlameCore);
                break;
            case ZombieHeld.Trident:
                // The shared trident painter is told only whether the element is ice, so all other
                // elements give the same trident.
                ZombieFlyerParts.PaintTrident(c, e == ArtElement.Ice);
                break;
            case ZombieHeld.Portal:
                c.StrokeEllipse(cx, h / 2f, c.width / 2f - 6, h / 2f - 6, 6, ArtPalette.Of(ArtElement.Portal).main);
                c.StrokeEllipse(cx, h / 2f, c.width / 2f - 12, h / 2f - 12, 4, ArtPalette.Of(ArtElement.Portal).dark);
                break;
        }
    }

    // ---- machines and animals ----

    /// <summary>The machine a driving zombie sits in, or the airship a flying one hangs under.</summary>
    public static void Machine(SpriteCanvas c, ZombieLook l)
    {
        float w = c.width, h = c.height;
        var paint = Tone.Of(l.element == ArtElement.Normal ? ArtPalette.Rgb(80, 120, 170) : ArtPalette.Of(l.element).main);
        // The airship is recognised by its body, as ZombieLook gives it no mount name. Its hull
        // has its own red when there is no element, so the blue chosen above is not used for it.
        if (l.body == ZombieBody.Airship)
        {
            ArtBrush.Blob(c, w / 2, h * 0.35f, w * 0.46f, h * 0.3f, Tone.Of(l.element == ArtElement.Normal ? ArtPalette.Rgb(170, 50, 50) : ArtPalette.Of(l.element).main));
            for (int i = -2; i <= 2; i++)
            {
                // Five seams spread slightly downwards: the outermost lie 0.24 of the width from
                // the middle at the top and 0.28 at the bottom. That makes the hull look round.
                c.Line(w / 2 + i * w * 0.12f, h * 0.1f, w / 2 + i * w * 0.14f, h * 0.6f, 1.5f, new Color(0, 0, 0, 0.25f));
            }
            // The gondola's top is at 0.66 of the height, just under the hull's lower edge at
            // 0.65.
            ArtBrush.Box(c, w * 0.35f, h * 0.66f, w * 0.3f, h * 0.2f, 6, Tone.Of(ArtPalette.Rgb(90, 80, 70)), 2);
            ArtBrush.Star(c, w * 0.6f, h * 0.35f, 12, 5, 5, 0, Tone.Of(ArtPalette.Crown), 2);
            return;
        }
        // These words have to match the mount names ZombieLook.Read assigns, letter for letter. A
        // mount that is neither of the two is drawn as the ice roller machine.
        bool water = l.mount == "Submarine";
        bool catapult = l.mount == "Catapult";
        if (water)
        {
            ArtBrush.Blob(c, w / 2, h * 0.6f, w * 0.46f, h * 0.26f, paint);
            // The tower reaches down into the hull, from 0.2 to 0.5 of the height where the hull
            // begins at 0.34, so the two join without a gap.
            ArtBrush.Box(c, w * 0.42f, h * 0.2f, w * 0.2f, h * 0.3f, 6, paint, 2);
            c.FillCircle(w * 0.3f, h * 0.6f, 8, ArtPalette.Rgb(180, 230, 250));
            c.FillCircle(w * 0.55f, h * 0.6f, 8, ArtPalette.Rgb(180, 230, 250));
            return;
        }
        ArtBrush.Box(c, w * 0.1f, h * 0.3f, w * 0.8f, h * 0.45f, 10, paint);
        c.FillRect(w * 0.12f, h * 0.42f, w * 0.76f, 5, ArtPalette.Tint(paint.main, 0.5f));
        var tyre = Tone.Of(ArtPalette.Rgb(50, 50, 54));
        // Both wheel radii come from the height, so the wheels stay round when the canvas gets
        // wider.
        ArtBrush.Blob(c, w * 0.25f, h * 0.8f, h * 0.17f, h * 0.17f, tyre, 2, false);
        ArtBrush.Blob(c, w * 0.72f, h * 0.8f, h * 0.17f, h * 0.17f, tyre, 2, false);
        if (catapult)
        {
            c.Line(w * 0.6f, h * 0.32f, w * 0.86f, h * 0.1f, 5, ArtPalette.WoodDark);
            ArtBrush.Blob(c, w * 0.88f, h * 0.1f, 12, 7, Tone.Of(ArtPalette.Wood), 2, false);
        }
        else
        {
            // The ice roller at the front.
            ArtBrush.Box(c, w * 0.02f, h * 0.55f, w * 0.2f, h * 0.38f, 8, Tone.Of(ArtPalette.Rgb(170, 176, 186)), 2);
        }
    }

    /// <summary>The animal a rider sits on: dolphin, horse, penguin or chicken by its name.</summary>
    public static void Animal(SpriteCanvas c, ZombieLook l)
    {
        float w = c.width, h = c.height;
        // The mount names come from ZombieLook.Read. Horse, penguin and chicken are tested by
        // name, and anything else falls through to the dolphin, which is also the rider's default
        // there.
        if (l.mount == "Horse")
        {
            var t = Tone.Of(l.element == ArtElement.Normal ? ArtPalette.Rgb(150, 100, 60) : ArtPalette.Of(l.element).main);
            // The legs start at half height, behind the belly that reaches down to 0.65, so the
            // body painted after them covers their tops.
            ArtBrush.Box(c, w * 0.1f, h * 0.5f, w * 0.08f, h * 0.45f, 3, t, 2);
            ArtBrush.Box(c, w * 0.72f, h * 0.5f, w * 0.08f, h * 0.45f, 3, t, 2);
            ArtBrush.Blob(c, w * 0.48f, h * 0.45f, w * 0.36f, h * 0.2f, t);
            ArtBrush.Box(c, w * 0.02f, h * 0.1f, w * 0.16f, h * 0.4f, 8, t, 2);
            ArtBrush.Eye(c, w * 0.08f, h * 0.2f, 4, -0.4f);
            return;
        }
        if (l.mount is "Penguin" or "Chicken")
        {
            // Both birds share one shape and differ only in this colour; the element does not
            // change them, unlike the horse and the dolphin.
            var t = Tone.Of(l.mount == "Chicken" ? ArtPalette.Rgb(246, 240, 230) : ArtPalette.Rgb(40, 44, 60));
            ArtBrush.Blob(c, w * 0.5f, h * 0.55f, w * 0.32f, h * 0.4f, t);
            c.FillEllipse(w * 0.45f, h * 0.6f, w * 0.18f, h * 0.28f, ArtPalette.EyeWhite);
            ArtBrush.FillTri(c, new(w * 0.16f, h * 0.35f), new(w * 0.02f, h * 0.4f), new(w * 0.16f, h * 0.45f), ArtPalette.Rgb(250, 170, 30));
            ArtBrush.Eye(c, w * 0.28f, h * 0.3f, 5, -0.4f);
            return;
        }
        var dol = Tone.Of(l.element == ArtElement.Normal ? ArtPalette.Rgb(120, 150, 190) : ArtPalette.Of(l.element).main);
        // The outline starts at the snout on the left, follows the back to the raised tail at the
        // right and returns along the belly. All points are fractions of the canvas, so the animal
        // stretches with it.
        Span<Vector2> body = stackalloc Vector2[] { new(w * 0.03f, h * 0.55f), new(w * 0.2f, h * 0.3f), new(w * 0.7f, h * 0.3f), new(w * 0.96f, h * 0.12f), new(w * 0.9f, h * 0.5f), new(w * 0.6f, h * 0.75f), new(w * 0.2f, h * 0.7f) };
        ArtBrush.Poly(c, body, dol);
        ArtBrush.Eye(c, w * 0.16f, h * 0.45f, 4, -0.4f);
    }

    /// <summary>A duck ring or the water line hiding the legs of a swimmer.</summary>
    public static void WaterRing(SpriteCanvas c, ZombieLook l)
    {
        float w = c.width, h = c.height;
        // Only the duck has a ring; any other mount gets the plain water patch below.
        if (l.mount == "Duck")
        {
            ArtBrush.Blob(c, w / 2, h / 2, w * 0.42f, h * 0.3f, Tone.Of(ArtPalette.Rgb(250, 210, 40)));
            ArtBrush.Blob(c, w * 0.14f, h * 0.3f, 10, 10, Tone.Of(ArtPalette.Rgb(250, 210, 40)), 2);
            ArtBrush.FillTri(c, new(w * 0.06f, h * 0.28f), new(-2, h * 0.36f), new(w * 0.06f, h * 0.42f), ArtPalette.Rgb(250, 130, 20));
            return;
        }
        // The water is about half transparent, so whatever lies beneath still shows faintly. The
        // rim after it uses the same radii and marks the edge.
        c.FillEllipse(w / 2, h / 2, w * 0.46f, h * 0.28f, ArtPalette.Rgb(120, 200, 240, 0.55f));
        c.StrokeEllipse(w / 2, h / 2, w * 0.46f, h * 0.28f, 2.5f, ArtPalette.Rgb(230, 250, 255, 0.9f));
    }
}
