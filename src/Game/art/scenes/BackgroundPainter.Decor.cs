/*
 * Builds the list of drawing actions that decorates a scene's background, in paint order: a later
 * action covers an earlier one. BuildDecor is the entry point; it makes one random generator,
 * picks the surroundings from look.surround and then adds cell, pool, river, board and weather
 * details. The builder methods settle layout and chance at once and pass Add closures that touch a
 * canvas only when they are run. They read shape, extent, palette, look, the cell tables and the
 * stream's edges, so these must be set before BuildDecor runs and stay unchanged afterwards. The
 * generator is shared, so adding, removing or reordering one draw shifts the random details that
 * come after it.
 */
namespace Lawnguard;

// The second pass: details drawn as shapes over the first pass, in world units. Every random choice comes from a
// generator seeded by the scene, made once, so each tile replays the same list.
internal sealed partial class BackgroundPainter
{
    static Color Rgb(int r, int g, int b, float a = 1f) => ScenePalette.Rgb(r, g, b, a);

    /// <summary>
    /// Stores the action without running it. It may run once per tile, so chance must be settled
    /// before this call: a random draw inside the lambda would give a different picture on each run
    /// and break shapes that cross a tile border.
    /// </summary>
    void Add(Action<SpriteCanvas> draw) => _decor.Add(draw);

    /// <summary>
    /// Scales one NextDouble, which lies in [0, 1), onto the interval from min to max; a draw of
    /// 0.5 between 0.2 and 0.8 gives 0.5. Rounding to float can make the result equal max. Each
    /// call uses up exactly one value of the generator.
    /// </summary>
    static float Range(System.Random rng, float min, float max) => min + (float)rng.NextDouble() * (max - min);

    /// <summary>
    /// The order of calls is the layering: surroundings lie at the bottom, cells, pools and the
    /// river over them, then the billiard frame and the fence's shadow, with bubbles and snowflakes
    /// in front.
    /// </summary>
    void BuildDecor()
    {
        var rng = new System.Random((int)_seed);
        switch (look.surround)
        {
            case SceneSurround.Roof:
                SkyDecor(rng, LawnShape.Left - 1.1f, shape.Right + RoofRightMargin, 0.35f);
                RoofDecor(rng);
                break;
            case SceneSurround.Beach:
                SkyDecor(rng, HouseEdge, shape.Right + 8f, 0.4f);
                BeachDecor(rng);
                break;
            // There is no SkyDecor call for this surround; VolcanoDecor fills the strip above the
            // lawn with its own peak, smoke and embers.
            case SceneSurround.Volcano:
                VolcanoDecor(rng);
                break;
            case SceneSurround.Table:
                TableDecor();
                break;
            case SceneSurround.Mat:
                MatDecor();
                break;
            // Takes Yard and whatever surround has no case of its own. The sky is added before the
            // yard so that trees, bushes and fence cover its lower part.
            default:
                SkyDecor(rng, HouseEdge, shape.Right, 0.55f);
                YardDecor(rng);
                break;
        }
        CellDecor(rng);
        PoolDecor(rng);
        RiverDecor(rng);
        // Comes after the cells and pools so that the wooden frame and its pockets lie over
        // whatever reaches across the lawn's edge.
        if (look.billiards)
        {
            BilliardDecor();
        }
        // Tests the surrounds by name, unlike the default branch above: a new surround that falls
        // through to the yard gets its fence but no shadow until it is listed here.
        if (look.surround is SceneSurround.Yard or SceneSurround.Beach)
        {
            TopShadow();
        }
        if (look.bubbles)
        {
            Bubbles(rng);
        }
        if (look.ground == SceneGround.Snow)
        {
            Snowflakes(rng);
        }
    }

    // ---- sky ----

    /// <summary>Clouds by day, stars and the moon by night, the low sun at dusk, between x0 and x1 above the lawn.</summary>
    void SkyDecor(System.Random rng, float x0, float x1, float above)
    {
        // The parameter above lifts the sky's lower edge over the top of the lawn. The callers
        // choose it by what stands there: 0.35 for the roof, 0.4 for the beach and 0.55 for the
        // yard.
        float skyBottom = LawnShape.Top + above;
        float skyTop = extent.yMax;
        if (palette.night)
        {
            // Six stars per square unit of sky, so a strip 12 wide and 2 high gets 144. A strip
            // with no height gives zero or less, and the loop then does nothing.
            int stars = (int)((x1 - x0) * (skyTop - skyBottom) * 6);
            for (int i = 0; i < stars; i++)
            {
                float sx = Range(rng, x0, x1), sy = Range(rng, skyBottom, skyTop);
                float r = Range(rng, 0.012f, 0.03f);
                var c = new Color(1f, 1f, 0.9f, Range(rng, 0.4f, 1f));
                Add(canvas => canvas.FillCircle(sx, sy, r, c));
            }
            // The height is capped 0.45 under the top edge so the disc, 0.34 in radius, is not cut
            // off. In a strip 1.2 high the cap wins, at 0.75 above the sky's bottom instead of
            // 0.9. YardDecor repeats the offset of 1.6 to keep trees away from the moon.
            float mx = x1 - 1.6f, my = MathF.Min(skyTop - 0.45f, skyBottom + 0.9f);
            Add(canvas =>
            {
                canvas.FillCircle(mx, my, 1.0f, Paint.Radial(new Vector2(mx, my), 1.0f, new Color(0.9f, 0.92f, 1f, 0.35f), new Color(0.9f, 0.92f, 1f, 0f)));
                canvas.FillCircle(mx, my, 0.34f, Rgb(246, 244, 222));
                canvas.FillCircle(mx - 0.1f, my + 0.08f, 0.07f, Rgb(222, 220, 196));
                canvas.FillCircle(mx + 0.12f, my - 0.1f, 0.05f, Rgb(222, 220, 196));
                canvas.FillCircle(mx + 0.05f, my + 0.16f, 0.04f, Rgb(222, 220, 196));
            });
            // Night ends here, so a night palette gets neither clouds nor the dusk sun, even if
            // look.sky is Dusk.
            return;
        }
        if (look.sky == SceneSky.Dusk)
        {
            // The disc's radius of 0.45 is larger than its height of 0.3 over the sky's bottom, so
            // the sun dips 0.15 below that line and looks as if it were setting.
            float sx = x1 - 2.2f, sy = skyBottom + 0.3f;
            Add(canvas =>
            {
                canvas.FillCircle(sx, sy, 1.3f, Paint.Radial(new Vector2(sx, sy), 1.3f, new Color(1f, 0.75f, 0.4f, 0.6f), new Color(1f, 0.6f, 0.3f, 0f)));
                canvas.FillCircle(sx, sy, 0.45f, Rgb(255, 214, 120));
            });
        }
        // One cloud per 3.2 units of width, multiplied when the strip is higher than 1.2 but not
        // reduced when it is lower, and at least two. A width of 12.8 gives 4 clouds at a height
        // of 1.2 and 8 at a height of 2.4.
        int clouds = Math.Max(2, (int)((x1 - x0) / 3.2f * MathF.Max(1f, (skyTop - skyBottom) / 1.2f)));
        var cloud = look.sky == SceneSky.Dusk ? new Color(1f, 0.82f, 0.78f, 0.85f) : new Color(1f, 1f, 1f, 0.9f);
        var under = look.sky == SceneSky.Dusk ? new Color(0.86f, 0.6f, 0.62f, 0.85f) : new Color(0.86f, 0.9f, 0.96f, 0.9f);
        for (int i = 0; i < clouds; i++)
        {
            // The inner maximum keeps the upper limit above the lower one in a thin sky. With a
            // strip 0.5 high, skyTop - 0.2 is only 0.3 above the bottom, under the lower limit of
            // 0.35, so 0.4 is used instead.
            float cx = Range(rng, x0, x1), cy = Range(rng, skyBottom + 0.35f, MathF.Max(skyBottom + 0.4f, skyTop - 0.2f));
            float w = Range(rng, 0.5f, 0.9f);
            Add(canvas =>
            {
                // The tinted underside goes first, 0.05 lower and wider than the puffs, so only
                // its lower rim shows beneath them.
                canvas.FillEllipse(cx, cy - 0.05f, w * 1.3f, w * 0.32f, under);
                canvas.FillCircle(cx - w * 0.55f, cy, w * 0.38f, cloud);
                canvas.FillCircle(cx, cy + w * 0.15f, w * 0.5f, cloud);
                canvas.FillCircle(cx + w * 0.6f, cy, w * 0.36f, cloud);
            });
        }
    }

    // ---- the yard: trees, bushes, fence, house, path, street ----

    void YardDecor(System.Random rng)
    {
        bool snow = look.ground == SceneGround.Snow;
        float topAt = LawnShape.Top;
        // Must equal the moon's x in SkyDecor, which is x1 - 1.6 with shape.Right passed as x1 for
        // the yard. If either changes alone, trees grow in front of the moon.
        float moonX = shape.Right - 1.6f;

        // Trees behind the fence, leaving the moon's corner of the sky free.
        for (float tx = HouseEdge + Range(rng, 0.2f, 0.8f); tx < shape.Right - 0.3f; tx += Range(rng, 1.1f, 1.9f))
        {
            // The && binds tighter than the ||: trees near the moon are skipped only at night,
            // while those in the stream are skipped day and night. After a continue the loop still
            // draws the next gap, but the values for the tree's height, size and crown are not
            // drawn.
            if (palette.night && MathF.Abs(tx - moonX) < 1.1f || InStream(tx))
            {
                continue;
            }
            Tree(rng, tx, topAt + Range(rng, 0.95f, 1.15f), Range(rng, 0.38f, 0.55f), snow);
        }
        // Bushes along the fence.
        for (float bx = HouseEdge; bx < shape.Right - 0.25f; bx += Range(rng, 0.35f, 0.5f))
        {
            if (InStream(bx))
            {
                continue;
            }
            // The radius is drawn before the height, because declarators run from left to right.
            // Swapping them would keep the ranges but change the bushes and everything random
            // after them.
            float r = Range(rng, 0.22f, 0.32f), by = topAt + Range(rng, 0.3f, 0.42f);
            var dark = ScenePalette.Shade(palette.foliage, 0.85f);
            var light = palette.foliageLight;
            Add(canvas =>
            {
                canvas.FillEllipse(bx, by, r * 1.2f, r, dark);
                canvas.FillEllipse(bx - r * 0.25f, by + r * 0.3f, r * 0.6f, r * 0.45f, light.WithAlpha(0.55f));
                if (snow)
                {
                    canvas.FillEllipse(bx, by + r * 0.55f, r * 0.95f, r * 0.42f, Rgb(246, 250, 255));
                }
            });
        }
        // Added after the trees and bushes so that rails and pickets stand in front of them. The
        // house, path and street follow in fixed order, and only StreetDecor of these draws from
        // the generator.
        Fence(topAt, snow);
        HouseDecor(snow);
        PathDecor(snow);
        StreetDecor(rng, snow);
        if (look.ground != SceneGround.Snow)
        {
            FlowerBed(rng);
        }
    }

    /// <summary>
    /// (tx, ty) is the middle of the crown and not the foot of the trunk, which lies r + 0.6 lower:
    /// with r = 0.5 the trunk runs from ty - 1.1 up to ty. The factors a and b push the left and
    /// right lobes out by different amounts, so crowns of the same size still differ.
    /// </summary>
    void Tree(System.Random rng, float tx, float ty, float r, bool snow)
    {
        var trunk = palette.Lit(Rgb(110, 76, 46));
        var dark = palette.foliage;
        var light = palette.foliageLight;
        float a = Range(rng, 0.6f, 0.9f), b = Range(rng, 0.55f, 0.8f);
        Add(canvas =>
        {
            // The trunk is painted first so the leaf circles hide its upper end. The light patch
            // and the snow caps come last because they lie on top of the leaves.
            canvas.FillRect(tx - 0.06f, ty - r - 0.6f, 0.12f, r + 0.6f, trunk);
            canvas.FillCircle(tx - r * a, ty - r * 0.2f, r * 0.8f, dark);
            canvas.FillCircle(tx + r * b, ty - r * 0.15f, r * 0.85f, dark);
            canvas.FillCircle(tx, ty + r * 0.3f, r, dark);
            canvas.FillCircle(tx - r * 0.3f, ty + r * 0.55f, r * 0.45f, light.WithAlpha(0.6f));
            if (snow)
            {
                canvas.FillEllipse(tx, ty + r * 0.85f, r * 0.8f, r * 0.35f, Rgb(248, 250, 255));
                canvas.FillEllipse(tx - r * a, ty + r * 0.4f, r * 0.55f, r * 0.22f, Rgb(248, 250, 255));
                canvas.FillEllipse(tx + r * b, ty + r * 0.45f, r * 0.6f, r * 0.22f, Rgb(248, 250, 255));
            }
        });
    }

    /// <summary>
    /// Builds two long rails and then a picket every 0.3 units, each picket a separate action added
    /// after the rails so that it covers them. It uses no chance, so a change here leaves the
    /// random details elsewhere as they are.
    /// </summary>
    void Fence(float topAt, bool snow)
    {
        var wood = palette.Lit(snow ? Rgb(236, 232, 226) : Rgb(246, 242, 230));
        var edge = palette.Lit(Rgb(150, 140, 124));
        float left = HouseEdge, right = shape.Right;
        for (int rail = 0; rail < 2; rail++)
        {
            // Rail centres lie 0.2 and 0.47 above the lawn's top, under the pickets' shoulders at
            // 0.62.
            float ry = topAt + 0.2f + rail * 0.27f;
            Add(canvas =>
            {
                // The rails are split when the action runs: SpanOutsideStream calls back once per
                // piece, and each piece gets an edge strip 0.09 high with a 0.06 wooden strip over
                // it, leaving a border of 0.015 above and below.
                SpanOutsideStream(left, right, (a, b) =>
                {
                    canvas.FillRect(a, ry - 0.045f, b - a, 0.09f, edge);
                    canvas.FillRect(a, ry - 0.03f, b - a, 0.06f, wood);
                });
            });
        }
        for (float px = left + 0.12f; px < right - 0.05f; px += 0.3f)
        {
            // Tests both sides because a picket is 0.085 wide to each side of its middle. Testing
            // px alone would let a board hang over the stream's bank.
            if (InStream(px - 0.1f) || InStream(px + 0.1f))
            {
                continue;
            }
            // A for loop has one variable for all its passes, so a lambda that captured px would
            // see its final value and stack the pickets in one place. The copy gives each action
            // its own x; the copies of loop variables in the methods below serve the same purpose.
            float x = px;
            Add(canvas =>
            {
                // The outline is the board's shape made larger by 0.02 at the sides and 0.03 at
                // the tip. Painting the board over it leaves a thin darker border.
                ReadOnlySpan<Vector2> outline =
                [
                    new(x - 0.085f, topAt + 0.04f), new(x + 0.085f, topAt + 0.04f), new(x + 0.085f, topAt + 0.63f),
                    new(x, topAt + 0.74f), new(x - 0.085f, topAt + 0.63f),
                ];
                canvas.FillPolygon(outline, edge);
                ReadOnlySpan<Vector2> board =
                [
                    new(x - 0.065f, topAt + 0.05f), new(x + 0.065f, topAt + 0.05f), new(x + 0.065f, topAt + 0.62f),
                    new(x, topAt + 0.71f), new(x - 0.065f, topAt + 0.62f),
                ];
                canvas.FillPolygon(board, wood);
                if (snow)
                {
                    canvas.FillEllipse(x, topAt + 0.69f, 0.08f, 0.045f, Rgb(252, 253, 255));
                }
            });
        }
    }

    // Calls back for the parts of [a, b) that the river's stream does not cross.
    void SpanOutsideStream(float a, float b, Action<float, float> span)
    {
        // With no stream, or one wholly outside [a, b), the range comes back whole. A stream from
        // 1 to 2.5 in a range from -6 to 7 gives -6 to 1 and 2.5 to 7; one that covers an end
        // gives a single piece, and one that covers the whole range gives none. The NaN test is
        // needed because comparisons with NaN are false, so without it span would not be called at
        // all.
        if (float.IsNaN(_streamLeft) || _streamRight <= a || _streamLeft >= b)
        {
            span(a, b);
            return;
        }
        if (_streamLeft > a)
        {
            span(a, _streamLeft);
        }
        if (_streamRight < b)
        {
            span(_streamRight, b);
        }
    }

    /// <summary>
    /// Places everything by the wall's right edge: wx is the middle of the column nearest the lawn,
    /// which holds the door, and further window columns go left from there. Windows are added
    /// before the door, so the door wins where they touch.
    /// </summary>
    void HouseDecor(bool snow)
    {
        float wallRight = HouseEdge - TrimWidth;
        float wx = wallRight - 1.25f;
        var frame = palette.Lit(Rgb(250, 248, 240));
        var shutter = palette.Lit(snow ? Rgb(120, 90, 150) : Rgb(70, 120, 96));
        var glass = palette.night ? Rgb(255, 214, 110) : Rgb(150, 200, 236);
        var glassTop = palette.night ? Rgb(255, 236, 170) : Rgb(214, 236, 250);

        // Windows up the wall in columns, a door in the middle of the lawn's height beside the lawn.
        float doorY = (LawnShape.Top + shape.LawnBottom(wallRight)) / 2f;
        // Both loops go one unit past the edge of the extent. A window reaches 0.95 sideways with
        // its shutters, so one whose middle lies outside can still show a part that must be
        // painted.
        for (float column = wx; column > extent.xMin - 1f; column -= 3.4f)
        {
            for (float wy = LawnShape.Top - 1.1f; wy > extent.yMin - 1f; wy -= 3.3f)
            {
                // Exact comparison of floats is sound here because the first pass holds wx itself,
                // unchanged. Only in that column are windows within 1.9 of the door's middle left
                // out.
                if (column == wx && MathF.Abs(wy - doorY) < 1.9f)
                {
                    continue;
                }
                Window(column, wy, frame, shutter, glass, glassTop, snow);
            }
        }
        Add(canvas =>
        {
            float dx = wx, dy = doorY;
            if (palette.night)
            {
                // The glow is centred on the lamp beside the door, which is painted at the end of
                // this action. It goes first so that it lights the wall without washing out the
                // door.
                canvas.FillCircle(dx + 0.75f, dy + 0.75f, 1.2f, Paint.Radial(new Vector2(dx + 0.75f, dy + 0.75f), 1.2f, new Color(1f, 0.85f, 0.5f, 0.45f), new Color(1f, 0.85f, 0.5f, 0f)));
            }
            canvas.FillRect(dx - 0.62f, dy - 1.05f, 1.24f, 2.15f, frame);
            canvas.FillRect(dx - 0.52f, dy - 1.05f, 1.04f, 2.05f, palette.Lit(Rgb(150, 70, 50)));
            canvas.FillRoundedRect(dx - 0.42f, dy + 0.15f, 0.34f, 0.7f, 0.04f, palette.Lit(Rgb(128, 58, 42)));
            canvas.FillRoundedRect(dx + 0.08f, dy + 0.15f, 0.34f, 0.7f, 0.04f, palette.Lit(Rgb(128, 58, 42)));
            canvas.FillRoundedRect(dx - 0.42f, dy - 0.9f, 0.84f, 0.85f, 0.04f, palette.Lit(Rgb(128, 58, 42)));
            canvas.FillCircle(dx + 0.36f, dy - 0.05f, 0.05f, Rgb(236, 200, 90));
            canvas.FillRect(dx - 0.8f, dy - 1.22f, 1.6f, 0.2f, palette.Lit(Rgb(170, 166, 160)));
            canvas.FillRect(dx + 0.68f, dy + 0.6f, 0.14f, 0.26f, palette.Lit(Rgb(60, 60, 64)));
            canvas.FillCircle(dx + 0.75f, dy + 0.76f, 0.07f, palette.night ? Rgb(255, 230, 150) : Rgb(240, 236, 210));
        });
        // The downpipe at the corner of the house.
        var pipe = palette.Lit(Rgb(176, 178, 184));
        float pipeX = wallRight - 0.18f;
        float y0 = extent.yMin, y1 = extent.yMax;
        Add(canvas =>
        {
            canvas.FillRect(pipeX - 0.06f, y0, 0.12f, y1 - y0, pipe);
            canvas.FillRect(pipeX - 0.06f, y0, 0.03f, y1 - y0, palette.Lit(Rgb(210, 212, 218)));
        });
    }

    /// <summary>
    /// (x, y) is the middle of the pane. The layers go from back to front: glow, shutters, frame,
    /// glass, bars, sill and snow. The glass is inset by 0.1 on each side of the frame, which is
    /// what makes the frame visible.
    /// </summary>
    void Window(float x, float y, Color frame, Color shutter, Color glass, Color glassTop, bool snow)
    {
        Add(canvas =>
        {
            if (palette.night)
            {
                canvas.FillCircle(x, y, 1.4f, Paint.Radial(new Vector2(x, y), 1.4f, new Color(1f, 0.85f, 0.45f, 0.35f), new Color(1f, 0.85f, 0.45f, 0f)));
            }
            canvas.FillRect(x - 0.95f, y - 0.7f, 0.32f, 1.4f, shutter);
            canvas.FillRect(x + 0.63f, y - 0.7f, 0.32f, 1.4f, shutter);
            canvas.FillRect(x - 0.62f, y - 0.72f, 1.24f, 1.44f, frame);
            // The gradient runs from the top of the glass to its bottom. Both points have x = 0
            // because only the vertical direction counts, and the colours then match in windows at
            // different x.
            canvas.FillRect(x - 0.52f, y - 0.62f, 1.04f, 1.24f, Paint.Linear(new Vector2(0, y + 0.62f), new Vector2(0, y - 0.62f), glassTop, glass));
            canvas.FillRect(x - 0.04f, y - 0.62f, 0.08f, 1.24f, frame);
            canvas.FillRect(x - 0.52f, y - 0.04f, 1.04f, 0.08f, frame);
            canvas.FillRect(x - 0.7f, y - 0.86f, 1.4f, 0.16f, palette.Lit(Rgb(200, 196, 188)));
            if (snow)
            {
                canvas.FillEllipse(x, y + 0.74f, 0.7f, 0.07f, Rgb(250, 252, 255));
                canvas.FillEllipse(x, y - 0.7f, 0.72f, 0.07f, Rgb(250, 252, 255));
            }
        });
    }

    /// <summary>
    /// Lays one slab per row in the strip just right of HouseEdge, leaving out pool rows so that no
    /// stone lies across the water.
    /// </summary>
    void PathDecor(bool snow)
    {
        var slab = palette.Lit(snow ? Rgb(226, 232, 242) : Rgb(210, 200, 178));
        var joint = palette.Lit(snow ? Rgb(170, 182, 200) : Rgb(150, 138, 116));
        for (int r = 0; r < shape.rows; r++)
        {
            if (_poolRow[r])
            {
                continue;
            }
            // RowTop of the next row is this row's bottom. Pulling both ends in by 0.06 leaves a
            // gap of 0.12 between the slabs of neighbouring rows. Heights are taken at HouseEdge,
            // where the path lies, so a sloping lawn still lines up.
            float top = shape.RowTop(r, HouseEdge) - 0.06f;
            float bottom = shape.RowTop(r + 1, HouseEdge) + 0.06f;
            Add(canvas =>
            {
                canvas.FillRoundedRect(HouseEdge + 0.08f, bottom, 0.84f, top - bottom, 0.1f, joint);
                canvas.FillRoundedRect(HouseEdge + 0.11f, bottom + 0.03f, 0.78f, top - bottom - 0.06f, 0.08f, slab);
                canvas.Line(HouseEdge + 0.11f, (top + bottom) / 2, HouseEdge + 0.89f, (top + bottom) / 2 + 0.04f, 0.025f, joint);
            });
        }
    }

    /// <summary>
    /// Horizontal positions are offsets from the lawn's right edge, so the street moves with the
    /// number of columns, while single objects such as the manhole, hydrant and lamp have fixed
    /// heights. The manhole, drain and hydrant use no chance; the hedge, garden trees and snow
    /// banks do.
    /// </summary>
    void StreetDecor(System.Random rng, bool snow)
    {
        float r0 = shape.Right;
        var metal = palette.Lit(Rgb(70, 70, 76));
        var rim = palette.Lit(Rgb(120, 120, 126));
        Add(canvas =>
        {
            canvas.FillEllipse(r0 + 2.5f, 0.6f, 0.36f, 0.24f, rim);
            canvas.FillEllipse(r0 + 2.5f, 0.6f, 0.3f, 0.19f, metal);
            for (int i = -2; i <= 2; i++)
            {
                canvas.Line(r0 + 2.5f + i * 0.1f, 0.45f, r0 + 2.5f + i * 0.1f, 0.75f, 0.02f, rim);
            }
            canvas.FillRect(r0 + CurbEnd - 0.02f, -2.5f, 0.16f, 0.5f, palette.Lit(Rgb(40, 40, 44)));
        });
        // A fire hydrant on the sidewalk.
        var red = palette.Lit(Rgb(200, 50, 40));
        Add(canvas =>
        {
            float hx = r0 + 0.95f, hy = 2.75f;
            canvas.FillRoundedRect(hx - 0.12f, hy - 0.3f, 0.24f, 0.5f, 0.06f, red);
            canvas.FillCircle(hx, hy + 0.22f, 0.13f, red);
            canvas.FillRect(hx - 0.2f, hy - 0.02f, 0.4f, 0.1f, red);
            canvas.FillRect(hx - 0.16f, hy - 0.34f, 0.32f, 0.07f, palette.Lit(Rgb(150, 36, 30)));
        });
        // The far side: a hedge and the neighbours' trees.
        float hedge = r0 + FarWalkEnd + 0.35f;
        for (float hy = extent.yMin; hy < extent.yMax; hy += Range(rng, 0.35f, 0.5f))
        {
            // Each bush takes its own copy of hy and its own radius. Steps of 0.35 to 0.5 are
            // shorter than the smallest diameter of 0.6, so neighbouring circles overlap and the
            // hedge has no holes.
            float y = hy, r = Range(rng, 0.3f, 0.42f);
            var dark = ScenePalette.Shade(palette.foliage, 0.9f);
            var light = palette.foliageLight;
            Add(canvas =>
            {
                canvas.FillCircle(hedge, y, r, dark);
                canvas.FillCircle(hedge - r * 0.3f, y + r * 0.25f, r * 0.5f, light.WithAlpha(0.6f));
                if (snow)
                {
                    canvas.FillEllipse(hedge - r * 0.1f, y + r * 0.5f, r * 0.7f, r * 0.3f, Rgb(248, 250, 255));
                }
            });
        }
        // The neighbours' garden beyond the hedge.
        for (float tx = hedge + 1.4f; tx < extent.xMax + 0.5f; tx += Range(rng, 2.2f, 3f))
        {
            // Each column of trees starts at its own random depth below the top edge, and each
            // tree is shifted sideways by up to 0.4, so the trees do not form a grid. The outer
            // loop goes 0.5 past the extent so that crowns at the edge are cut off instead of
            // missing.
            for (float ty = extent.yMax - Range(rng, 0.3f, 1.2f); ty > extent.yMin; ty -= Range(rng, 2.4f, 3.4f))
            {
                Tree(rng, tx + Range(rng, -0.4f, 0.4f), ty, Range(rng, 0.45f, 0.6f), snow);
            }
        }
        if (palette.night)
        {
            float lx = r0 + 1.05f, ly = 4.3f;
            Add(canvas =>
            {
                // The light on the ground comes first, then the post, then the halo, and the lamp
                // itself last, so that the lamp stays the brightest spot and the post's upper end
                // is hidden behind it.
                canvas.FillEllipse(lx, 1.2f, 1.3f, 1.6f, Paint.Radial(new Vector2(lx, 1.6f), 1.6f, new Color(1f, 0.9f, 0.6f, 0.16f), new Color(1f, 0.9f, 0.6f, 0f)));
                canvas.FillRect(lx - 0.05f, 1.8f, 0.1f, ly - 1.8f, Rgb(40, 44, 56));
                canvas.FillCircle(lx, ly, 0.9f, Paint.Radial(new Vector2(lx, ly), 0.9f, new Color(1f, 0.92f, 0.6f, 0.55f), new Color(1f, 0.9f, 0.6f, 0f)));
                canvas.FillRoundedRect(lx - 0.16f, ly - 0.12f, 0.32f, 0.24f, 0.06f, Rgb(255, 236, 170));
            });
        }
        if (snow)
        {
            // One row of heaps at the curb and one at the far side of the road. Heaps are 0.45
            // apart with a shift of up to 0.1 either way, so neighbours keep their order.
            foreach (float bankX in new[] { r0 + CurbEnd + 0.05f, r0 + RoadEnd - 0.05f })
            {
                for (float sy = extent.yMin; sy < extent.yMax; sy += 0.45f)
                {
                    float y = sy + Range(rng, -0.1f, 0.1f), r = Range(rng, 0.14f, 0.22f);
                    float x = bankX;
                    Add(canvas => canvas.FillEllipse(x, y, r, r * 1.4f, Rgb(244, 248, 255)));
                }
            }
        }
    }

    /// <summary>
    /// Sets flowers just below the front edge of the lawn, from the house to the lawn's right side.
    /// YardDecor calls it only for ground without snow, so snowy yards also spend none of its
    /// random values.
    /// </summary>
    void FlowerBed(System.Random rng)
    {
        Color[] petals = [Rgb(236, 80, 90), Rgb(250, 210, 70), Rgb(246, 150, 200), Rgb(250, 250, 250)];
        for (float fx = HouseEdge + 0.1f; fx < shape.Right; fx += Range(rng, 0.22f, 0.4f))
        {
            if (InStream(fx))
            {
                continue;
            }
            // LawnBottom is asked at the flower's own x, so the bed follows the edge if it slopes.
            // Flowers sit 0.12 to 0.3 below it, which with a radius of 0.06 keeps them off the
            // cells.
            float x = fx, y = shape.LawnBottom(fx) - Range(rng, 0.12f, 0.3f);
            var c = palette.Lit(petals[rng.Next(petals.Length)]);
            Add(canvas =>
            {
                canvas.FillCircle(x, y, 0.06f, c);
                canvas.FillCircle(x, y, 0.025f, palette.Lit(Rgb(250, 230, 120)));
            });
        }
    }

    /// <summary>The fence's shadow falling on the first row.</summary>
    void TopShadow()
    {
        // The left end is the larger of the extent's edge and HouseEdge, so the shadow does not
        // fall on the house. It is 16 percent black at the lawn's top and fades to nothing 0.22
        // below.
        float x0 = extent.xMin, x1 = shape.Right;
        Add(canvas =>
        {
            canvas.FillRect(MathF.Max(x0, HouseEdge), LawnShape.Top - 0.22f, x1 - MathF.Max(x0, HouseEdge), 0.22f,
                Paint.Linear(new Vector2(0, LawnShape.Top), new Vector2(0, LawnShape.Top - 0.22f), new Color(0, 0, 0, 0.16f), new Color(0, 0, 0, 0)));
        });
    }

    // ---- details on the cells ----

    void CellDecor(System.Random rng)
    {
        // Goes column by column and picks details by the cell's type first and the ground second.
        // A ground without a case in the switch adds nothing. How many random values a cell uses
        // depends on its type, so changing one cell also changes the details of the cells after
        // it.
        for (int c = 0; c < shape.columns; c++)
        {
            for (int r = 0; r < shape.rows; r++)
            {
                var type = _cells[c, r];
                // Water is left to PoolDecor and RiverDecor, which treat connected cells together
                // instead of one at a time.
                if (type == BoxType.Water)
                {
                    continue;
                }
                float left = shape.ColumnLeft(c);
                // A stone cell gets rocks in place of its ground details, whatever the ground is.
                if (type == BoxType.Stone)
                {
                    Rocks(rng, c, r);
                    continue;
                }
                switch (look.ground)
                {
                    case SceneGround.Grass:
                        for (int i = 0; i < 4; i++)
                        {
                            float x = left + Range(rng, 0.12f, 1.23f);
                            // The row's top is taken at the tuft's own x, so details follow a
                            // sloping row. Going down by 0.2 to 0.92 of the row's height keeps the
                            // tuft's foot inside its cell.
                            float y = shape.RowTop(r, x) - shape.rowHeight * Range(rng, 0.2f, 0.92f);
                            // The parity of column plus row picks the shade in a checkerboard:
                            // cell (0, 0) is light, (0, 1) and (1, 0) are dark. The blade is that
                            // colour darkened to 0.72, so it stands out equally on both.
                            var cell = ((c + r) & 1) == 0 ? palette.cellLight : palette.cellDark;
                            var blade = ScenePalette.Shade(cell, 0.72f).WithAlpha(0.85f);
                            float h = Range(rng, 0.07f, 0.12f);
                            Add(canvas =>
                            {
                                canvas.Line(x, y, x - h * 0.5f, y + h * 0.85f, 0.018f, blade);
                                canvas.Line(x, y, x, y + h, 0.018f, blade);
                                canvas.Line(x, y, x + h * 0.5f, y + h * 0.85f, 0.018f, blade);
                            });
                        }
                        break;
                    case SceneGround.Sand:
                        // 40 percent of sand cells get a find, and 30 percent of those are
                        // starfish: about 12 percent of cells show a starfish and 28 percent a
                        // shell.
                        if (rng.NextDouble() < 0.4)
                        {
                            float x = left + Range(rng, 0.2f, 1.15f);
                            float y = shape.RowTop(r, x) - shape.rowHeight * Range(rng, 0.25f, 0.9f);
                            bool star = rng.NextDouble() < 0.3;
                            Add(canvas =>
                            {
                                if (star)
                                {
                                    Starfish(canvas, x, y, 0.11f);
                                }
                                else
                                {
                                    canvas.FillEllipse(x, y, 0.08f, 0.06f, Rgb(246, 214, 206));
                                    canvas.Line(x, y - 0.05f, x - 0.04f, y + 0.04f, 0.012f, Rgb(210, 160, 150));
                                    canvas.Line(x, y - 0.05f, x + 0.04f, y + 0.04f, 0.012f, Rgb(210, 160, 150));
                                }
                            });
                        }
                        // The && stops early, so without treasure no value is drawn here. Turning
                        // treasure on therefore also moves the shells and other random details
                        // that follow.
                        if (look.treasure && rng.NextDouble() < 0.35)
                        {
                            float x = left + Range(rng, 0.2f, 1.15f);
                            float y = shape.RowTop(r, x) - shape.rowHeight * Range(rng, 0.2f, 0.9f);
                            Add(canvas => Glint(canvas, x, y, 0.09f));
                        }
                        break;
                    case SceneGround.Rock:
                        if (rng.NextDouble() < 0.4)
                        {
                            float x = left + Range(rng, 0.2f, 1.1f);
                            float y = shape.RowTop(r, x) - shape.rowHeight * Range(rng, 0.2f, 0.6f);
                            // The angle is straight down, give or take 0.8 radians. Four steps of
                            // 0.16 make a crack about 0.64 long if it ran straight.
                            Crack(rng, x, y, 4, 0.16f, Range(rng, -0.8f, 0.8f) - MathF.PI / 2);
                        }
                        for (int i = 0; i < 2; i++)
                        {
                            float x = left + Range(rng, 0.15f, 1.2f);
                            float y = shape.RowTop(r, x) - shape.rowHeight * Range(rng, 0.25f, 0.9f);
                            float rr = Range(rng, 0.05f, 0.09f);
                            Add(canvas =>
                            {
                                canvas.FillEllipse(x, y, rr * 1.3f, rr, Rgb(34, 28, 30));
                                canvas.FillEllipse(x - rr * 0.3f, y + rr * 0.3f, rr * 0.5f, rr * 0.35f, Rgb(96, 84, 84));
                            });
                        }
                        break;
                    case SceneGround.Snow:
                        if (rng.NextDouble() < 0.5)
                        {
                            float x = left + Range(rng, 0.2f, 1.15f);
                            float y = shape.RowTop(r, x) - shape.rowHeight * Range(rng, 0.3f, 0.9f);
                            Add(canvas =>
                            {
                                canvas.FillEllipse(x, y - 0.02f, 0.14f, 0.06f, palette.Lit(Rgb(180, 200, 228, 0.7f)));
                                canvas.FillEllipse(x, y, 0.12f, 0.05f, Rgb(255, 255, 255));
                            });
                        }
                        break;
                }
            }
        }
    }

    /// <summary>
    /// Piles three rocks near the cell's middle, each a separate action, so a later rock lies over
    /// an earlier one. A rock can reach 0.35 + 0.42 * 1.05, about 0.79, sideways from the centre
    /// and so may overlap the neighbouring cell.
    /// </summary>
    void Rocks(System.Random rng, int column, int row)
    {
        var centre = shape.CellCentre(column, row);
        var rock = palette.Lit(Rgb(150, 146, 136));
        var dark = palette.Lit(Rgb(92, 90, 86));
        var light = palette.Lit(Rgb(196, 194, 186));
        var moss = palette.Lit(Rgb(96, 140, 60));
        for (int i = 0; i < 3; i++)
        {
            float x = centre.X + Range(rng, -0.35f, 0.35f), y = centre.Y + Range(rng, -0.4f, 0.35f);
            float rx = Range(rng, 0.28f, 0.42f), ry = rx * Range(rng, 0.6f, 0.8f);
            Add(canvas =>
            {
                // The dark ellipse is 5 percent larger and 0.04 lower than the rock, so it shows
                // as a shadow along the underside. The highlight and the moss go over the rock's
                // upper half.
                canvas.FillEllipse(x, y - 0.04f, rx * 1.05f, ry * 1.05f, dark);
                canvas.FillEllipse(x, y, rx, ry, rock);
                canvas.FillEllipse(x - rx * 0.3f, y + ry * 0.35f, rx * 0.45f, ry * 0.3f, light);
                canvas.FillEllipse(x + rx * 0.35f, y + ry * 0.5f, rx * 0.3f, ry * 0.18f, moss.WithAlpha(0.8f));
            });
        }
    }

    /// <summary>A glowing crack: a jagged line wandering from (x, y) roughly along <paramref name="angle"/>.</summary>
    void Crack(System.Random rng, float x, float y, int segments, float step, float angle)
    {
        // The points are fixed here and kept in an array that the action holds on to. The array
        // has one more entry than there are segments, because (x, y) is the starting point.
        var points = new Vector2[segments + 1];
        points[0] = new Vector2(x, y);
        for (int i = 1; i <= segments; i++)
        {
            // The deviation is added to the original angle and not to the last segment's
            // direction, so the crack zigzags around its course and cannot curl back on itself.
            float a = angle + Range(rng, -0.7f, 0.7f);
            points[i] = points[i - 1] + new Vector2(MathF.Cos(a), MathF.Sin(a)) * step * Range(rng, 0.7f, 1.3f);
        }
        Add(canvas =>
        {
            // The same line is painted three times, from wide and faint to thin and hot, which
            // gives a glow around a bright core. For a step of 0.16 the widths are 0.08, about
            // 0.026 and about 0.01.
            canvas.Polyline(points, step * 0.5f, new Color(1f, 0.45f, 0.1f, 0.3f));
            canvas.Polyline(points, step * 0.16f, ScenePalette.LavaGlow);
            canvas.Polyline(points, step * 0.06f, ScenePalette.LavaHot);
        });
    }

    /// <summary>
    /// Paints straight onto the canvas, so it is for use inside an action. Ten corners lie 36
    /// degrees apart, starting at the top, with even ones at r and odd ones at 0.42 r; for r = 0.11
    /// the inner corners are about 0.046 from the middle, which makes a star of five arms.
    /// </summary>
    static void Starfish(SpriteCanvas canvas, float x, float y, float r)
    {
        Span<Vector2> points = stackalloc Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float a = MathF.PI / 2 + i * MathF.PI / 5;
            float rr = (i & 1) == 0 ? r : r * 0.42f;
            points[i] = new Vector2(x + MathF.Cos(a) * rr, y + MathF.Sin(a) * rr);
        }
        canvas.FillPolygon(points, Rgb(238, 120, 70));
        canvas.FillCircle(x, y, r * 0.2f, Rgb(250, 170, 110));
    }

    /// <summary>
    /// A soft halo with a thin cross over it, r being the length of an arm. Like Starfish it paints
    /// at once and takes no generator, so actions can call it and look the same each time they run.
    /// </summary>
    static void Glint(SpriteCanvas canvas, float x, float y, float r)
    {
        var c = new Color(1f, 0.98f, 0.8f, 0.95f);
        canvas.FillCircle(x, y, r * 0.6f, Paint.Radial(new Vector2(x, y), r * 0.6f, new Color(1f, 0.95f, 0.6f, 0.6f), new Color(1f, 0.95f, 0.6f, 0f)));
        canvas.Line(x - r, y, x + r, y, r * 0.18f, c);
        canvas.Line(x, y - r, x, y + r, r * 0.18f, c);
    }

    // ---- pools and rivers ----

    void PoolDecor(System.Random rng)
    {
        // Handles each run of neighbouring pool rows as one basin, with one rim around it and
        // details in each of its cells.
        for (int r = 0; r < shape.rows; r++)
        {
            // Only the first row of a run gets past this test. With pool rows 2 and 3, row 2
            // starts the basin and the loop below extends last to 3; row 3 is then skipped because
            // row 2 is also a pool row.
            if (!_poolRow[r] || r > 0 && _poolRow[r - 1])
            {
                continue;
            }
            int last = r;
            while (last + 1 < shape.rows && _poolRow[last + 1])
            {
                last++;
            }
            // One cell, the first column of the first row, decides for the entire basin, so the
            // rows of a run are expected to be alike: a mixed run would be painted as its first
            // row is.
            bool lava = _lava[0, r];
            // Heights are taken at x = 0 and used across the full width, so the basin's edges are
            // level. The row after last gives the bottom edge.
            float yTop = shape.RowTop(r, 0), yBottom = shape.RowTop(last + 1, 0);
            float x0 = PoolLeft, x1 = PoolRight;
            // On a table or mat the coping leaves out its right end; in the other surrounds the
            // pool is closed there by a stone strip.
            bool board = look.surround is SceneSurround.Table or SceneSurround.Mat;
            if (lava)
            {
                LavaBanks(rng, x0, x1, yTop, yBottom);
            }
            else
            {
                Coping(x0, x1, yTop, yBottom, !board);
            }
            for (int c = 0; c < shape.columns; c++)
            {
                // Rim first, cell details afterwards, so ripples, bubbles and floes lie over the
                // shading at the water's edge.
                for (int row = r; row <= last; row++)
                {
                    var centre = shape.CellCentre(c, row);
                    if (lava)
                    {
                        for (int i = 0; i < 2; i++)
                        {
                            float bx = centre.X + Range(rng, -0.5f, 0.5f), by = centre.Y + Range(rng, -0.5f, 0.5f);
                            float br = Range(rng, 0.04f, 0.08f);
                            Add(canvas =>
                            {
                                canvas.FillCircle(bx, by, br * 2.2f, Paint.Radial(new Vector2(bx, by), br * 2.2f, new Color(1f, 0.85f, 0.3f, 0.6f), new Color(1f, 0.5f, 0.1f, 0f)));
                                canvas.StrokeCircle(bx, by, br, 0.02f, ScenePalette.LavaHot);
                            });
                        }
                    }
                    else if (look.ground == SceneGround.Snow)
                    {
                        if (rng.NextDouble() < 0.5)
                        {
                            // Arguments are evaluated from left to right before the call, so the
                            // position is drawn first and the crack's arms afterwards. The two
                            // chances in this branch are separate: a cell can have a crack, a
                            // floe, both or neither.
                            IceCrack(rng, centre.X + Range(rng, -0.4f, 0.4f), centre.Y + Range(rng, -0.4f, 0.4f));
                        }
                        if (rng.NextDouble() < 0.45)
                        {
                            IceFloe(rng, centre.X + Range(rng, -0.4f, 0.4f), centre.Y + Range(rng, -0.4f, 0.4f), Range(rng, 0.18f, 0.32f));
                        }
                    }
                    else
                    {
                        for (int i = 0; i < 2; i++)
                        {
                            // Ripple takes no generator; its place and width are drawn here, while
                            // the list is being built.
                            Ripple(centre.X + Range(rng, -0.45f, 0.45f), centre.Y + Range(rng, -0.5f, 0.5f), Range(rng, 0.18f, 0.3f));
                        }
                    }
                }
            }
        }
    }

    /// <summary>
    /// Edges the basin along its top and bottom, and along the right side if rightEnd is set.
    /// Nothing here is random, so the measuring can be left to the action.
    /// </summary>
    void Coping(float x0, float x1, float yTop, float yBottom, bool rightEnd)
    {
        bool snow = look.ground == SceneGround.Snow;
        var stone = palette.Lit(snow ? Rgb(236, 242, 250) : Rgb(232, 228, 214));
        var joint = palette.Lit(snow ? Rgb(170, 186, 210) : Rgb(160, 150, 130));
        Add(canvas =>
        {
            foreach (float edge in new[] { yTop, yBottom })
            {
                // Puts each strip, 0.14 high, so that 0.05 of it covers the water and 0.09 lies
                // outside: the top one spans yTop - 0.05 to yTop + 0.09, the bottom one yBottom -
                // 0.09 to yBottom + 0.05. The comparison is exact because edge is a copy of yTop
                // or yBottom.
                float y = edge == yTop ? edge - 0.05f : edge - 0.09f;
                // The joint colour goes first and is 0.02 larger above and below, so it remains as
                // a border around the stone painted over it.
                canvas.FillRect(x0, y - 0.02f, x1 - x0 + (rightEnd ? 0.12f : 0f), 0.18f, joint);
                canvas.FillRect(x0, y, x1 - x0 + (rightEnd ? 0.1f : 0f), 0.14f, stone);
                for (float jx = x0 + 0.45f; jx < x1; jx += 0.45f)
                {
                    canvas.FillRect(jx, y, 0.02f, 0.14f, joint);
                }
            }
            if (rightEnd)
            {
                canvas.FillRect(x1 - 0.02f, yBottom - 0.11f, 0.14f, yTop - yBottom + 0.22f, joint);
                canvas.FillRect(x1, yBottom - 0.09f, 0.1f, yTop - yBottom + 0.18f, stone);
            }
            // The water's edge under the coping is in shadow.
            canvas.FillRect(x0, yTop - 0.2f, x1 - x0, 0.15f, Paint.Linear(new Vector2(0, yTop - 0.05f), new Vector2(0, yTop - 0.2f), new Color(0, 0, 0, 0.2f), new Color(0, 0, 0, 0)));
        });
    }

    void LavaBanks(System.Random rng, float x0, float x1, float yTop, float yBottom)
    {
        Add(canvas =>
        {
            foreach (float edge in new[] { yTop, yBottom })
            {
                // The glow grows from clear at 0.25 below the edge to its strongest on the edge
                // itself, and the dark crust line is then laid along the edge over it.
                canvas.FillRect(x0, edge - 0.25f, x1 - x0, 0.5f, Paint.Linear(new Vector2(0, edge - 0.25f), new Vector2(0, edge), new Color(1f, 0.45f, 0.1f, 0f), new Color(1f, 0.5f, 0.1f, 0.5f)));
                canvas.FillRect(x0, edge - 0.05f, x1 - x0, 0.1f, Rgb(40, 28, 26));
            }
        });
        // Goes over the edges a second time, outside the action above, because the stones need
        // random values that must be drawn while the list is built. Being added later, they also
        // lie on top of the glow.
        foreach (float edge in new[] { yTop, yBottom })
        {
            for (float bx = x0; bx < x1; bx += Range(rng, 0.25f, 0.45f))
            {
                float x = bx, r = Range(rng, 0.06f, 0.12f), y = edge + Range(rng, -0.04f, 0.04f);
                Add(canvas => canvas.FillEllipse(x, y, r * 1.4f, r, Rgb(30, 22, 22)));
            }
        }
    }

    void Ripple(float x, float y, float w)
    {
        var c = new Color(1f, 1f, 1f, 0.32f);
        Add(canvas =>
        {
            // A stackalloc span cannot be captured by a lambda, so the points are worked out each
            // time the action runs. That is harmless because they depend only on x, y and w. Seven
            // points cover one full sine wave, rising to about 0.026 and falling as far.
            Span<Vector2> points = stackalloc Vector2[7];
            for (int i = 0; i < points.Length; i++)
            {
                float t = i / (points.Length - 1f);
                points[i] = new Vector2(x - w + 2 * w * t, y + 0.03f * MathF.Sin(t * MathF.PI * 2));
            }
            canvas.Polyline(points, 0.022f, c);
        });
    }

    /// <summary>
    /// Builds a lopsided seven-cornered floe, stretched to 1.3 across and flattened to 0.8 in
    /// height. The corners are random and therefore fixed in an array before the action is added.
    /// </summary>
    void IceFloe(System.Random rng, float x, float y, float r)
    {
        var points = new Vector2[7];
        for (int i = 0; i < points.Length; i++)
        {
            // Corners are about 0.9 radians apart, and a shift of at most 0.3 each way is less
            // than half of that. They therefore keep their order round the middle, and the outline
            // does not cross itself.
            float a = i * MathF.PI * 2 / points.Length + Range(rng, -0.3f, 0.3f);
            float rr = r * Range(rng, 0.7f, 1.1f);
            points[i] = new Vector2(x + MathF.Cos(a) * rr * 1.3f, y + MathF.Sin(a) * rr * 0.8f);
        }
        var edge = palette.Lit(Rgb(170, 214, 236));
        var top = palette.Lit(Rgb(246, 252, 255));
        Add(canvas =>
        {
            // The line is centred on the outline, so the fill painted afterwards covers its inner
            // half and leaves a rim about 0.025 wide.
            canvas.Polyline(points, 0.05f, edge, closed: true);
            canvas.FillPolygon(points, top);
        });
    }

    /// <summary>A star of straight cracks in the ice.</summary>
    void IceCrack(System.Random rng, float x, float y)
    {
        // The upper limit of Next is exclusive, so there are 3, 4 or 5 arms. Even with five, which
        // are about 1.26 radians apart, a shift of 0.4 each way cannot make two arms meet.
        int arms = rng.Next(3, 6);
        var ends = new Vector2[arms];
        for (int i = 0; i < arms; i++)
        {
            float a = i * MathF.PI * 2 / arms + Range(rng, -0.4f, 0.4f);
            ends[i] = new Vector2(x, y) + new Vector2(MathF.Cos(a), MathF.Sin(a)) * Range(rng, 0.15f, 0.4f);
        }
        var line = new Color(1f, 1f, 1f, 0.75f);
        Add(canvas =>
        {
            foreach (var end in ends)
            {
                canvas.Line(x, y, end.X, end.Y, 0.018f, line);
            }
        });
    }

    void RiverDecor(System.Random rng)
    {
        // A left edge of NaN means that the scene has no stream. Leaving here matters because the
        // box below would then be computed without having found a cell.
        if (float.IsNaN(_streamLeft))
        {
            return;
        }
        // The open water: the river's cells that are not whole pool rows.
        int c0 = int.MaxValue, c1 = -1, r0 = int.MaxValue, r1 = -1;
        // Finds the smallest rectangle of columns and rows around the water cells outside pool
        // rows: cells (3, 1), (4, 1) and (3, 2) give columns 3 to 4 and rows 1 to 2. The starting
        // values are only placeholders, so a scene with a stream must have at least one such cell.
        for (int c = 0; c < shape.columns; c++)
        {
            for (int r = 0; r < shape.rows; r++)
            {
                if (_cells[c, r] == BoxType.Water && !_poolRow[r])
                {
                    c0 = Math.Min(c0, c);
                    c1 = Math.Max(c1, c);
                    r0 = Math.Min(r0, r);
                    r1 = Math.Max(r1, r);
                }
            }
        }
        var bank = palette.Lit(Rgb(210, 190, 130));
        var bankDark = palette.Lit(Rgb(150, 128, 80));
        // The left edge of the column after c1 is the box's right edge, and the top of the row
        // after r1 is its bottom. Both heights are taken at lx, so the box has level sides.
        float lx = shape.ColumnLeft(c0), rx = shape.ColumnLeft(c1 + 1);
        float ty = shape.RowTop(r0, lx), by = shape.RowTop(r1 + 1, lx);
        float sl = _streamLeft, sr = _streamRight, top = extent.yMax, bottom = extent.yMin;
        Add(canvas =>
        {
            // The bank is stroked twice, 0.16 wide in the dark colour and 0.1 in the light one,
            // which leaves a dark border of 0.03 on both sides. The lines below do the same with
            // 0.12 and 0.07.
            canvas.StrokeRoundedRect(lx, by, rx - lx, ty - by, 0.3f, 0.16f, bankDark);
            canvas.StrokeRoundedRect(lx, by, rx - lx, ty - by, 0.3f, 0.1f, bank);
            foreach (float x in new[] { sl, sr })
            {
                // Carries both banks of the stream on beyond the lawn: upwards from its top to the
                // extent's edge, and downwards from its bottom, taken at that bank's own x.
                canvas.Line(x, LawnShape.Top, x, top, 0.12f, bankDark);
                canvas.Line(x, LawnShape.Top, x, top, 0.07f, bank);
                canvas.Line(x, shape.LawnBottom(x), x, bottom, 0.12f, bankDark);
                canvas.Line(x, shape.LawnBottom(x), x, bottom, 0.07f, bank);
            }
        });
        // The current: light streaks along the flow.
        int streaks = (int)((rx - lx) * (ty - by) * 3);
        // Three streaks per square unit of open water, so a box 3 wide and 4 high gets 36. Each
        // starts inside the banks and runs down by len, with a drift of 0.02 to the right.
        for (int i = 0; i < streaks; i++)
        {
            float x = Range(rng, lx + 0.2f, rx - 0.2f), y = Range(rng, by + 0.2f, ty - 0.3f), len = Range(rng, 0.15f, 0.35f);
            Add(canvas => canvas.Line(x, y, x + 0.02f, y - len, 0.025f, new Color(1f, 1f, 1f, 0.35f)));
        }
        // Reeds at the corners of the bank.
        var reed = palette.Lit(Rgb(70, 120, 50));
        foreach (var (cx, cy) in new[] { (lx, ty), (rx, ty), (lx, by), (rx, by) })
        {
            for (int i = 0; i < 5; i++)
            {
                // Five reeds per corner, each with its own foot, height and lean. The head is
                // painted at the same leaning tip where the stalk ends, so both must use x + lean
                // and y + h.
                float x = cx + Range(rng, -0.2f, 0.2f), y = cy + Range(rng, -0.1f, 0.1f), h = Range(rng, 0.25f, 0.45f);
                float lean = Range(rng, -0.08f, 0.08f);
                Add(canvas =>
                {
                    canvas.Line(x, y, x + lean, y + h, 0.03f, reed);
                    canvas.FillEllipse(x + lean, y + h, 0.035f, 0.08f, palette.Lit(Rgb(120, 80, 44)));
                });
            }
        }
    }

    // ---- the roof ----

    void RoofDecor(System.Random rng)
    {
        float roofRight = shape.Right + RoofRightMargin;
        // Ridge caps along the top edge, following the slope.
        var cap = ScenePalette.Shade(palette.cellDark, 0.85f);
        var capLight = palette.cellLight;
        for (float x = RoofLeft + 0.2f; x < roofRight; x += 0.45f)
        {
            // LawnTop is asked at each cap's own x, which makes the row of caps follow the slope.
            // Caps reach 0.25 to each side and are 0.45 apart, so they overlap slightly.
            float cx = x, cy = shape.LawnTop(x) + 0.1f;
            Add(canvas =>
            {
                canvas.FillEllipse(cx, cy, 0.25f, 0.12f, cap);
                canvas.FillEllipse(cx - 0.05f, cy + 0.04f, 0.14f, 0.05f, capLight.WithAlpha(0.6f));
            });
        }
        // Treetops of the garden far below the eave.
        for (float x = RoofLeft; x < roofRight; x += Range(rng, 0.5f, 0.8f))
        {
            // The crown's middle lies 0.39 to 0.59 below the lawn's lower edge at that x, so the
            // treetops follow the slope as the caps do.
            float tx = x, ty = shape.LawnBottom(x) - 0.14f - Range(rng, 0.25f, 0.45f), r = Range(rng, 0.3f, 0.5f);
            var leaves = palette.foliageLight;
            Add(canvas =>
            {
                canvas.FillCircle(tx, ty, r, palette.foliage);
                canvas.FillCircle(tx - r * 0.3f, ty + r * 0.3f, r * 0.45f, leaves.WithAlpha(0.6f));
            });
        }
        // The gable wall: a round attic window.
        float wx = RoofLeft - TrimWidth - 1.3f, wy = 1.2f;
        var glass = palette.night ? Rgb(255, 210, 110) : Rgb(150, 196, 230);
        Add(canvas =>
        {
            if (palette.night)
            {
                canvas.FillCircle(wx, wy, 1.3f, Paint.Radial(new Vector2(wx, wy), 1.3f, new Color(1f, 0.85f, 0.45f, 0.35f), new Color(1f, 0.85f, 0.45f, 0f)));
            }
            canvas.FillCircle(wx, wy, 0.62f, palette.Lit(Rgb(240, 236, 226)));
            canvas.FillCircle(wx, wy, 0.5f, glass);
            canvas.Line(wx - 0.5f, wy, wx + 0.5f, wy, 0.07f, palette.Lit(Rgb(240, 236, 226)));
            canvas.Line(wx, wy - 0.5f, wx, wy + 0.5f, 0.07f, palette.Lit(Rgb(240, 236, 226)));
        });
        // The neighbour's flat roof: a chimney with smoke, an aerial, an air conditioner and a skylight.
        float nx = roofRight + 0.25f;
        var brick = palette.Lit(Rgb(150, 70, 50));
        var grey = palette.Lit(Rgb(170, 172, 176));
        Add(canvas =>
        {
            // Horizontal positions are offsets from nx, just beyond the roof's right margin, so
            // the neighbour's roof moves with the width of the lawn while its heights stay fixed.
            canvas.FillRect(nx + 2.8f, 2.4f, 0.9f, 3.2f, brick);
            canvas.FillRect(nx + 2.7f, 4.4f, 1.1f, 0.18f, palette.Lit(Rgb(120, 56, 40)));
            // Three puffs drift up and to the right from the chimney. Their radius grows from 0.2
            // to 0.36 while their opacity falls from 0.45 to 0.25, so the smoke thins out as it
            // rises.
            for (int i = 0; i < 3; i++)
            {
                canvas.FillCircle(nx + 3.3f + i * 0.35f, 4.85f + i * 0.2f, 0.2f + i * 0.08f, new Color(0.85f, 0.85f, 0.88f, 0.45f - i * 0.1f));
            }
            canvas.Line(nx + 1.3f, 3.0f, nx + 1.3f, 5.2f, 0.05f, grey);
            canvas.Line(nx + 0.9f, 4.6f, nx + 1.7f, 4.6f, 0.04f, grey);
            canvas.Line(nx + 1.0f, 4.2f, nx + 1.6f, 4.2f, 0.04f, grey);
            canvas.FillRoundedRect(nx + 3.6f, -1.8f, 1.3f, 0.9f, 0.08f, grey);
            canvas.StrokeCircle(nx + 4.25f, -1.35f, 0.3f, 0.05f, palette.Lit(Rgb(110, 112, 118)));
            canvas.FillRect(nx + 1.2f, -3.9f, 1.0f, 0.7f, palette.Lit(Rgb(110, 112, 118)));
            canvas.FillRect(nx + 1.27f, -3.83f, 0.86f, 0.56f, palette.night ? Rgb(60, 80, 130) : Rgb(160, 206, 236));
        });
    }

    // ---- the beach ----

    void BeachDecor(System.Random rng)
    {
        // Runs after SkyDecor, so the day sun added here lies in front of the clouds. At night
        // SkyDecor has already placed a moon, and the sun is left out.
        float r0 = shape.Right;
        if (!palette.night)
        {
            // Capped 0.45 under the extent's top so that the disc, with its radius of 0.36, stays
            // whole when the strip above the lawn is low.
            float sx = r0 - 2.6f, sy = MathF.Min(extent.yMax - 0.45f, LawnShape.Top + 0.95f);
            Add(canvas =>
            {
                canvas.FillCircle(sx, sy, 1.1f, Paint.Radial(new Vector2(sx, sy), 1.1f, new Color(1f, 0.95f, 0.6f, 0.55f), new Color(1f, 0.95f, 0.6f, 0f)));
                canvas.FillCircle(sx, sy, 0.36f, Rgb(255, 236, 120));
            });
        }
        // The first two palms have fixed places, the third follows the lawn's right edge. Each
        // call draws a lean and a height, so the three differ.
        foreach (float px in new[] { -4.4f, 1.6f, r0 - 0.7f })
        {
            Palm(rng, px, LawnShape.Top + 0.12f);
        }
        // The hut: a porthole and a lifebuoy.
        Add(canvas =>
        {
            float hx = HouseEdge - 1.35f;
            canvas.FillCircle(hx, 2.2f, 0.48f, palette.Lit(Rgb(250, 250, 246)));
            canvas.FillCircle(hx, 2.2f, 0.38f, palette.Lit(Rgb(120, 190, 230)));
            canvas.StrokeCircle(hx, -0.6f, 0.38f, 0.16f, palette.Lit(Rgb(250, 250, 250)));
            Span<Vector2> arc = stackalloc Vector2[5];
            for (int i = 0; i < 4; i++)
            {
                // Each of the four red bands starts 0.3 radians after a quarter turn and covers
                // four steps of 0.22, or 0.88 radians, about 50 degrees. The remaining 40 degrees
                // of each quarter show the white ring underneath.
                float a0 = i * MathF.PI / 2 + 0.3f;
                for (int k = 0; k < arc.Length; k++)
                {
                    float a = a0 + k * 0.22f;
                    arc[k] = new Vector2(hx + MathF.Cos(a) * 0.38f, -0.6f + MathF.Sin(a) * 0.38f);
                }
                canvas.Polyline(arc, 0.16f, palette.Lit(Rgb(226, 60, 50)));
            }
        });
        // Surf along the shore and waves further out.
        Add(canvas =>
        {
            Span<Vector2> shore = stackalloc Vector2[64];
            // Two foam lines with the same waviness: the first thick and bright, the second 0.28
            // further from the lawn, thinner and fainter.
            for (int pass = 0; pass < 2; pass++)
            {
                for (int i = 0; i < shore.Length; i++)
                {
                    float y = extent.yMin + (extent.yMax - extent.yMin) * i / (shore.Length - 1f);
                    // The x depends only on y and the pass, with a slow wave and a smaller, faster
                    // one added. Without any chance in it the shore comes out the same on each
                    // run, so it joins up across tiles.
                    shore[i] = new Vector2(r0 + 1.0f + 0.12f * MathF.Sin(y * 2.6f) + pass * 0.28f + 0.05f * MathF.Sin(y * 7f), y);
                }
                canvas.Polyline(shore, pass == 0 ? 0.09f : 0.05f, new Color(1f, 1f, 1f, pass == 0 ? 0.85f : 0.45f));
            }
        });
        // Counts 0.8 waves per square unit of sea beyond 2 units from the lawn, so 6 by 10 gives
        // 48. If the extent ends before that, the number is zero or negative and none are added.
        int waves = (int)((extent.xMax - r0 - 2f) * (extent.yMax - extent.yMin) * 0.8f);
        for (int i = 0; i < waves; i++)
        {
            float x = Range(rng, r0 + 2f, extent.xMax), y = Range(rng, extent.yMin, extent.yMax), h = Range(rng, 0.2f, 0.4f);
            Add(canvas =>
            {
                Span<Vector2> wave = stackalloc Vector2[6];
                for (int k = 0; k < wave.Length; k++)
                {
                    float t = k / (wave.Length - 1f);
                    // The sine wave stands upright, as the beach's shore does: h is half its
                    // length, and it sways by 0.04 to the sides.
                    wave[k] = new Vector2(x + 0.04f * MathF.Sin(t * MathF.PI * 2), y - h + 2 * h * t);
                }
                canvas.Polyline(wave, 0.03f, new Color(1f, 1f, 1f, 0.35f));
            });
        }
        Add(canvas =>
        {
            float bx = r0 + 5.2f, by = 3.2f;
            ReadOnlySpan<Vector2> hull = [new(bx - 0.5f, by), new(bx + 0.5f, by), new(bx + 0.35f, by - 0.2f), new(bx - 0.35f, by - 0.2f)];
            canvas.FillPolygon(hull, Rgb(150, 80, 50));
            ReadOnlySpan<Vector2> sail = [new(bx - 0.02f, by + 0.05f), new(bx - 0.02f, by + 0.9f), new(bx + 0.45f, by + 0.1f)];
            canvas.FillPolygon(sail, Rgb(250, 248, 240));
            ReadOnlySpan<Vector2> jib = [new(bx - 0.08f, by + 0.05f), new(bx - 0.08f, by + 0.7f), new(bx - 0.4f, by + 0.1f)];
            canvas.FillPolygon(jib, Rgb(230, 90, 70));
        });
        if (look.treasure)
        {
            float cx = r0 + 0.5f, cy = 2.9f;
            Add(canvas =>
            {
                canvas.FillRoundedRect(cx - 0.34f, cy - 0.22f, 0.68f, 0.38f, 0.04f, Rgb(130, 76, 36));
                canvas.FillRoundedRect(cx - 0.36f, cy + 0.12f, 0.72f, 0.2f, 0.09f, Rgb(150, 90, 44));
                canvas.FillRect(cx - 0.36f, cy + 0.08f, 0.72f, 0.05f, Rgb(236, 190, 60));
                canvas.FillRect(cx - 0.2f, cy - 0.22f, 0.06f, 0.54f, Rgb(236, 190, 60));
                canvas.FillRect(cx + 0.14f, cy - 0.22f, 0.06f, 0.54f, Rgb(236, 190, 60));
                canvas.FillRect(cx - 0.05f, cy - 0.02f, 0.1f, 0.12f, Rgb(250, 220, 90));
                Glint(canvas, cx + 0.3f, cy + 0.35f, 0.14f);
                Glint(canvas, cx - 0.25f, cy + 0.4f, 0.1f);
            });
        }
    }

    /// <summary>
    /// (x, y) is the foot of the trunk. Only lean and height are random; the fan of leaves has the
    /// same shape on each palm.
    /// </summary>
    void Palm(System.Random rng, float x, float y)
    {
        float lean = Range(rng, 0.15f, 0.35f), height = Range(rng, 0.85f, 1.05f);
        var trunk = palette.Lit(Rgb(150, 110, 66));
        var frond = palette.Lit(Rgb(60, 150, 60));
        var frondDark = palette.Lit(Rgb(40, 110, 44));
        Add(canvas =>
        {
            Span<Vector2> stem = stackalloc Vector2[6];
            for (int i = 0; i < stem.Length; i++)
            {
                float t = i / (stem.Length - 1f);
                // The lean grows with the square of t, so the trunk leaves the ground upright and
                // bends more towards its top. With a lean of 0.3 it has moved only 0.048 at t =
                // 0.4 but the full 0.3 at the crown.
                stem[i] = new Vector2(x + lean * t * t, y + height * t);
            }
            canvas.Polyline(stem, 0.1f, trunk);
            var crown = new Vector2(x + lean, y + height);
            Span<Vector2> leaf = stackalloc Vector2[5];
            for (int f = 0; f < 7; f++)
            {
                // Spreads seven fronds evenly from 0.3 radians below the right horizontal, over
                // the top, to 0.3 below the left one: f = 0 gives -0.3 and f = 6 gives pi + 0.3.
                float a = -0.3f + f * (MathF.PI + 0.6f) / 6f;
                for (int k = 0; k < leaf.Length; k++)
                {
                    float t = k / (leaf.Length - 1f) * 0.6f;
                    // The squared term pulls a frond down more the further out it goes: at the
                    // tip, where t is 0.6, it drops by 0.216. Fronds therefore curve over instead
                    // of standing out like spokes.
                    leaf[k] = crown + new Vector2(MathF.Cos(a) * t, MathF.Sin(a) * t * 0.7f - t * t * 0.6f);
                }
                canvas.Polyline(leaf, 0.08f, (f & 1) == 0 ? frond : frondDark);
            }
            canvas.FillCircle(crown.X - 0.05f, crown.Y - 0.06f, 0.06f, palette.Lit(Rgb(110, 70, 40)));
            canvas.FillCircle(crown.X + 0.06f, crown.Y - 0.07f, 0.06f, palette.Lit(Rgb(110, 70, 40)));
        });
    }

    // ---- the volcano ----

    void VolcanoDecor(System.Random rng)
    {
        float baseY = LawnShape.Top + 0.05f;
        // The peak stays at least 0.2 under the extent's top, so a low strip gives a flatter
        // mountain whose crater can still be seen.
        float peakX = 1.5f, peakY = MathF.Min(extent.yMax - 0.2f, LawnShape.Top + 1.25f);
        Add(canvas =>
        {
            // The glow must be first: the cone then covers its lower part, and the light seems to
            // come from behind the crater.
            canvas.FillCircle(peakX, peakY, 1.4f, Paint.Radial(new Vector2(peakX, peakY), 1.4f, new Color(1f, 0.55f, 0.15f, 0.75f), new Color(1f, 0.35f, 0.1f, 0f)));
            ReadOnlySpan<Vector2> cone =
            [
                new(peakX - 5.5f, baseY), new(peakX - 0.55f, peakY), new(peakX + 0.55f, peakY), new(peakX + 5.5f, baseY),
            ];
            canvas.FillPolygon(cone, Rgb(52, 26, 28));
            ReadOnlySpan<Vector2> shade = [new(peakX + 0.1f, peakY), new(peakX + 0.55f, peakY), new(peakX + 5.5f, baseY), new(peakX + 2f, baseY)];
            canvas.FillPolygon(shade, Rgb(38, 18, 22));
            canvas.FillEllipse(peakX, peakY, 0.55f, 0.08f, ScenePalette.LavaHot);
            canvas.Line(peakX - 0.2f, peakY, peakX - 1.4f, baseY + 0.2f, 0.06f, ScenePalette.LavaGlow);
            canvas.Line(peakX + 0.25f, peakY, peakX + 1.2f, peakY - 0.6f, 0.05f, ScenePalette.LavaGlow);
            for (int i = 0; i < 4; i++)
            {
                canvas.FillCircle(peakX + 0.3f + i * 0.5f, peakY + 0.3f + i * 0.25f, 0.25f + i * 0.1f, new Color(0.3f, 0.25f, 0.25f, 0.55f - i * 0.1f));
            }
        });
        // The number goes by width alone, four per unit, so a taller strip above the lawn spreads
        // the same embers more thinly.
        int embers = (int)((extent.xMax - extent.xMin) * 4);
        for (int i = 0; i < embers; i++)
        {
            float x = Range(rng, extent.xMin, extent.xMax), y = Range(rng, baseY + 0.2f, extent.yMax);
            float r = Range(rng, 0.015f, 0.035f);
            Add(canvas => canvas.FillCircle(x, y, r, new Color(1f, 0.7f, 0.2f, 0.85f)));
        }
        // Glowing seams down the cliff.
        for (float cy = extent.yMax; cy > extent.yMin; cy -= Range(rng, 1.6f, 2.4f))
        {
            // Eight steps of 0.3 make a seam about 2.4 long if it ran straight down, while the
            // next one starts 1.6 to 2.4 lower, so seams tend to follow on from each other. The
            // limits on x keep the starting points on the cliff left of HouseEdge.
            Crack(rng, Range(rng, extent.xMin + 0.5f, HouseEdge - 0.6f), cy, 8, 0.3f, -MathF.PI / 2 + Range(rng, -0.4f, 0.4f));
        }
        // Boulders along the back of the lawn.
        for (float bx = HouseEdge; bx < shape.Right; bx += Range(rng, 0.4f, 0.6f))
        {
            float x = bx, r = Range(rng, 0.18f, 0.28f), y = baseY + Range(rng, 0.05f, 0.15f);
            Add(canvas =>
            {
                canvas.FillEllipse(x, y, r * 1.3f, r, Rgb(36, 28, 30));
                canvas.FillEllipse(x - r * 0.3f, y + r * 0.3f, r * 0.5f, r * 0.3f, Rgb(80, 66, 66));
            });
        }
        // The lava lake's glowing shore.
        float shore = shape.Right + 0.35f;
        // The gradient runs only from left to right, brightest at the shore and gone 0.3 further
        // out, so it looks the same at each height.
        Add(canvas => canvas.FillRect(shore - 0.05f, extent.yMin, 0.35f, extent.yMax - extent.yMin,
            Paint.Linear(new Vector2(shore, 0), new Vector2(shore + 0.3f, 0), new Color(1f, 0.8f, 0.3f, 0.6f), new Color(1f, 0.5f, 0.1f, 0f))));
    }

    // ---- game boards ----

    void TableDecor()
    {
        float left = LawnShape.Left, right = shape.Right;
        float top = LawnShape.Top, bottom = shape.LawnBottom(0);
        var ink = Rgb(70, 40, 22);
        // Whole-number division: 9 columns give 4, so the river lies on the line between columns 3
        // and 4. With an odd count the right side is one column wider.
        int half = shape.columns / 2;
        float riverX = shape.ColumnLeft(half);
        Add(canvas =>
        {
            // The river across the middle of the board, and the two palaces.
            canvas.FillRect(riverX - 0.12f, bottom, 0.24f, top - bottom, new Color(0.35f, 0.6f, 0.8f, 0.35f));
            Span<Vector2> wave = stackalloc Vector2[48];
            foreach (float off in new[] { -0.06f, 0.06f })
            {
                for (int i = 0; i < wave.Length; i++)
                {
                    float y = bottom + (top - bottom) * i / (wave.Length - 1f);
                    // Both banks use the same sine of y and differ only in the offset of 0.06 to
                    // either side, so they run parallel.
                    wave[i] = new Vector2(riverX + off + 0.03f * MathF.Sin(y * 6f), y);
                }
                canvas.Polyline(wave, 0.025f, new Color(0.2f, 0.4f, 0.6f, 0.7f));
            }
            // Each palace is a pair of diagonals between cell centres, over three rows around the
            // middle and three columns at the left or right end. With 5 rows mid is 2, and the
            // crosses span rows 1 to 3. The board needs at least three rows and three columns for
            // these cells to exist.
            int mid = shape.rows / 2;
            foreach (int c in new[] { 0, shape.columns - 3 })
            {
                var a = shape.CellCentre(c, mid - 1);
                var b = shape.CellCentre(c + 2, mid + 1);
                canvas.Line(a.X, a.Y, b.X, b.Y, 0.035f, ink);
                canvas.Line(a.X, b.Y, b.X, a.Y, 0.035f, ink);
            }
            canvas.Line(left - 0.3f, top + 0.3f, right + 0.3f, top + 0.3f, 0.04f, Rgb(150, 100, 60));
        });
    }

    /// <summary>
    /// Sews a dashed border 0.2 outside the lawn and puts a diamond on each corner last, which
    /// hides where the two directions of stitching meet.
    /// </summary>
    void MatDecor()
    {
        float left = LawnShape.Left - 0.2f, right = shape.Right + 0.2f;
        float top = LawnShape.Top + 0.2f, bottom = shape.LawnBottom(0) - 0.2f;
        var stitch = Rgb(236, 232, 210);
        Add(canvas =>
        {
            for (float x = left; x < right; x += 0.3f)
            {
                // A dash fills 0.16 of each 0.3 step. The minimum cuts the last one off at the
                // border, so no stitch sticks out past the corner.
                canvas.Line(x, top, MathF.Min(x + 0.16f, right), top, 0.035f, stitch);
                canvas.Line(x, bottom, MathF.Min(x + 0.16f, right), bottom, 0.035f, stitch);
            }
            for (float y = bottom; y < top; y += 0.3f)
            {
                canvas.Line(left, y, left, MathF.Min(y + 0.16f, top), 0.035f, stitch);
                canvas.Line(right, y, right, MathF.Min(y + 0.16f, top), 0.035f, stitch);
            }
            foreach (var (x, y) in new[] { (left, top), (right, top), (left, bottom), (right, bottom) })
            {
                ReadOnlySpan<Vector2> diamond = [new(x, y + 0.18f), new(x + 0.18f, y), new(x, y - 0.18f), new(x - 0.18f, y)];
                canvas.FillPolygon(diamond, Rgb(220, 120, 80));
            }
        });
    }

    void BilliardDecor()
    {
        float left = LawnShape.Left, right = shape.Right;
        float top = LawnShape.Top, bottom = shape.LawnBottom(0);
        const float rail = 0.42f;
        var wood = palette.Lit(Rgb(120, 66, 34));
        var woodLight = palette.Lit(Rgb(160, 96, 52));
        var cushion = palette.Lit(Rgb(26, 106, 62));
        Add(canvas =>
        {
            // Wood goes along the top, the bottom and the left only. The right end has no rail;
            // the long rails simply stop 0.2 beyond the lawn there.
            canvas.FillRect(left - rail, top, right - left + rail + 0.2f, rail, wood);
            canvas.FillRect(left - rail, bottom - rail, right - left + rail + 0.2f, rail, wood);
            canvas.FillRect(left - rail, bottom - rail, rail, top - bottom + 2 * rail, wood);
            canvas.FillRect(left - rail, top + rail - 0.06f, right - left + rail + 0.2f, 0.06f, woodLight);
            canvas.FillRect(left, top, right - left + 0.2f, 0.1f, cushion);
            canvas.FillRect(left, bottom - 0.1f, right - left + 0.2f, 0.1f, cushion);
            canvas.FillRect(left - 0.1f, bottom - 0.1f, 0.1f, top - bottom + 0.2f, cushion);
            float mid = (left + right) / 2;
            // Six pockets: four near the corners and two at the middle of the long sides. They are
            // painted after the wood and cushions so that the holes cut through both.
            foreach (var (x, y) in new[] { (left - 0.08f, top + 0.08f), (left - 0.08f, bottom - 0.08f), (mid, top + 0.1f), (mid, bottom - 0.1f), (right + 0.05f, top + 0.08f), (right + 0.05f, bottom - 0.08f) })
            {
                canvas.FillCircle(x, y, 0.22f, Rgb(20, 16, 14));
                canvas.StrokeCircle(x, y, 0.22f, 0.04f, Rgb(60, 40, 24));
            }
            for (float x = left + LawnShape.ColumnWidth; x < right - 0.5f; x += LawnShape.ColumnWidth * 2)
            {
                // Markers stand at every second column line and are left out within 0.5 of the
                // middle, where the pocket, 0.22 in radius, takes up the rail.
                if (MathF.Abs(x - mid) < 0.5f)
                {
                    continue;
                }
                foreach (float y in new[] { top + rail * 0.6f, bottom - rail * 0.6f })
                {
                    ReadOnlySpan<Vector2> d = [new(x, y + 0.06f), new(x + 0.05f, y), new(x, y - 0.06f), new(x - 0.05f, y)];
                    canvas.FillPolygon(d, Rgb(240, 230, 200));
                }
            }
        });
    }

    // ---- weather ----

    void Bubbles(System.Random rng)
    {
        // The number follows the width only: 20 units give 24 bubbles.
        int count = (int)((extent.xMax - extent.xMin) * 1.2f);
        for (int i = 0; i < count; i++)
        {
            float x = Range(rng, HouseEdge, extent.xMax);
            bool street = x > shape.Right;
            // Beside the lawn a bubble may be at any height, but over the lawn's columns its
            // middle stays above the top row, which leaves the cells clear. Either branch draws
            // one value, so each bubble uses the same number of them.
            float y = street ? Range(rng, extent.yMin, extent.yMax) : Range(rng, LawnShape.Top + 0.1f, extent.yMax);
            float r = Range(rng, 0.08f, 0.28f);
            Add(canvas =>
            {
                canvas.FillCircle(x, y, r, new Color(0.7f, 0.9f, 1f, 0.18f));
                canvas.StrokeCircle(x, y, r, 0.025f, new Color(1f, 1f, 1f, 0.7f));
                canvas.FillEllipse(x - r * 0.35f, y + r * 0.4f, r * 0.25f, r * 0.15f, new Color(1f, 1f, 1f, 0.85f));
            });
        }
    }

    void Snowflakes(System.Random rng)
    {
        // Counts by area, 1.5 flakes per square unit, so 20 by 10 gives 300. Unlike the bubbles
        // they fall over the whole extent, the lawn included.
        int count = (int)((extent.xMax - extent.xMin) * (extent.yMax - extent.yMin) * 1.5f);
        for (int i = 0; i < count; i++)
        {
            float x = Range(rng, extent.xMin, extent.xMax), y = Range(rng, extent.yMin, extent.yMax);
            float r = Range(rng, 0.015f, 0.04f);
            var c = new Color(1f, 1f, 1f, Range(rng, 0.5f, 0.9f));
            Add(canvas => canvas.FillCircle(x, y, r, c));
        }
    }
}
