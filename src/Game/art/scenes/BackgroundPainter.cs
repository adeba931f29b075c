/*
 * The constructor turns the scene's layout into lookup tables, a pixel scale, a world extent and a
 * list of drawing actions, and PaintTile then paints a tile from them. For each pixel PaintTile
 * asks Base for a colour. Base tries the pool rows first, then the lawn cells, and otherwise hands
 * the point to the surround method chosen by look.surround. Those methods share a few materials
 * (water, lava, shingles, sky, treetops), which combine world-anchored noise from _seed with
 * palette colours. The colour methods only read state set up at construction, which is what lets
 * PaintTile run its rows in parallel.
 */
namespace Lawnguard;

/// <summary>
/// Paints one scene's background in world coordinates. A first pass colours every pixel from what lies under it
/// (a lawn cell, water, the house, the street, the sky), so the cells' shades change exactly on the cell edges; a
/// second pass draws the details (fence, trees, windows, ripples, rocks) as anti-aliased shapes. Both passes
/// depend only on the world point, so tiles painted separately join without seams.
/// </summary>
internal sealed partial class BackgroundPainter
{
    // The house wall ends here; between it and the lawn runs the path where the mowers wait.
    const float HouseEdge = -6.6f;
    const float TrimWidth = 0.16f;

    // On roofs the roof surface runs a little past the lawn on both sides.
    const float RoofLeft = -6.7f;
    const float RoofRightMargin = 1.6f;

    // Off the lawn on the right, measured from its edge: sidewalk, curb, road, curb, far sidewalk.
    const float SidewalkEnd = 1.3f;
    /// <summary>
    /// The street limits are running distances from the lawn's right edge, not widths, and must
    /// stay in ascending order because Street tests them in turn. The road, for example, is 5.65 -
    /// 1.45 = 4.2 units wide.
    /// </summary>
    const float CurbEnd = 1.45f;
    const float RoadEnd = 5.65f;
    const float FarCurbEnd = 5.8f;
    const float FarWalkEnd = 7.0f;
    /// <summary>
    /// Midway between CurbEnd and RoadEnd: (1.45 + 5.65) / 2 = 3.55. It is a separate constant, so
    /// it has to be changed along with them.
    /// </summary>
    const float CentreLine = 3.55f;

    // Pools reach from the house to a little past the lawn.
    const float PoolRightMargin = 0.3f;

    /// <summary>
    /// Base of the noise seeds. Materials add their own offsets (+2, +9, +21 and so on) so that
    /// their patterns do not line up; reusing an offset at the same scale would repeat the pattern.
    /// </summary>
    readonly uint _seed;

    public BackgroundPainter(SceneType scene)
    {
        this.scene = scene;
        layout = MapData_cs.GetLayout(scene);
        look = SceneLook.For(scene);
        shape = LawnShape.Of(layout);
        palette = new ScenePalette(look);
        // Derived from the scene alone, so painters for the same scene share one seed and their
        // tiles match. A scene value of 2 gives 2 * 7919 + 101 = 15939.
        _seed = (uint)scene * 7919u + 101u;

        int rows = shape.rows, columns = shape.columns;
        _cells = new BoxType[columns, rows];
        _lava = new bool[columns, rows];
        for (int c = 0; c < columns; c++)
        {
            for (int r = 0; r < rows; r++)
            {
                _cells[c, r] = layout.CellType(c, r);
                _lava[c, r] = layout.IsLavaWater(c, r);
            }
        }
        // A row counts as a pool row only if each of its cells is water; one other cell makes it
        // false. Base lets pool rows run on past the lawn's sides, while water in mixed rows stays
        // within its cells.
        _poolRow = new bool[rows];
        for (int r = 0; r < rows; r++)
        {
            bool whole = true;
            for (int c = 0; c < columns && whole; c++)
            {
                whole = _cells[c, r] == BoxType.Water;
            }
            _poolRow[r] = whole;
        }
        (_streamLeft, _streamRight) = FindStream();

        // Lawns of more than six rows get a larger extent at half the resolution. Other lawns use
        // a fixed height of 10.24 units, which is 1024 pixels at 100 per unit, and a width of at
        // least 26 units, from -10 to 16.
        bool tall = shape.rows > 6;
        pixelsPerUnit = tall ? 50f : 100f;
        float right = tall ? shape.Right + 14f : MathF.Max(16f, shape.Right + 8.1f);
        float left = tall ? -17f : -10f;
        float bottom = tall ? shape.LawnBottom(shape.Right) - 2f : -5.12f;
        float top = tall ? 8.2f : 5.12f;
        extent = Rect.MinMaxRect(left, bottom, right, top);

        // The list has to exist before BuildDecor is called, and that call comes last so that the
        // layout tables, stream bounds and extent are already set.
        _decor = new List<Action<SpriteCanvas>>();
        BuildDecor();
    }

    public SceneType scene { get; }
    public SceneLayout layout { get; }
    public SceneLook look { get; }
    public LawnShape shape { get; }
    public ScenePalette palette { get; }

    /// <summary>The world rectangle the background covers.</summary>
    public Rect extent { get; }

    public float pixelsPerUnit { get; }

    readonly BoxType[,] _cells;
    readonly bool[,] _lava;
    /// <summary>
    /// Indexed by row, with row 0 at the top of the lawn, as Base counts rows downward from
    /// LawnTop.
    /// </summary>
    readonly bool[] _poolRow;
    /// <summary>
    /// World x bounds of the river, left inclusive and right exclusive. Both are NaN when the scene
    /// has no river.
    /// </summary>
    readonly float _streamLeft, _streamRight;
    readonly List<Action<SpriteCanvas>> _decor;

    // A river runs in from above and out below through the columns whose edge cells are stone.
    (float left, float right) FindStream()
    {
        // Only the top row is searched. The result spans from the first stone column to the last,
        // including columns between them that are not stone: stone in columns 3 and 5 gives the
        // left edge of 3 to the left edge of 6.
        int first = -1, last = -1;
        for (int c = 0; c < shape.columns; c++)
        {
            if (_cells[c, 0] == BoxType.Stone)
            {
                first = first < 0 ? c : first;
                last = c;
            }
        }
        // NaN stands for no river because comparisons with it are false, so InStream needs no
        // separate test.
        return first < 0 ? (float.NaN, float.NaN) : (shape.ColumnLeft(first), shape.ColumnLeft(last + 1));
    }

    bool InStream(float x) => x >= _streamLeft && x < _streamRight;

    /// <summary>Paints the part of the background whose top-left corner is at world (x0, yTop).</summary>
    public Image PaintTile(float x0, float yTop, int width, int height)
    {
        var canvas = new SpriteCanvas(width, height);
        var image = canvas.image;
        float step = 1f / pixelsPerUnit;
        var pixels = image.pixels;
        // Each pixel of the first pass depends on its world point alone, so rows can be coloured side by side.
        Parallel.For(0, height, py =>
        {
            // Pixels are sampled at their centres, and y falls as py grows because image rows run
            // downward while world y runs up. With yTop = 5.12 and 100 pixels per unit, row 0
            // samples y = 5.115.
            float y = yTop - (py + 0.5f) * step;
            int rowStart = py * width;
            for (int px = 0; px < width; px++)
            {
                float x = x0 + (px + 0.5f) * step;
                // Each row writes its own stretch of the array, so the parallel rows need no lock.
                // Alpha is forced to 1 to keep the background opaque whatever alpha the palette
                // colour carries.
                pixels[rowStart + px] = Base(x, y).WithAlpha(1f).ToRgba32();
            }
        });
        // The scale applies first and the offset, already in pixels, second; swapping them would
        // scale the offset as well. The negative y scale flips the axis as the first pass does.
        // With x0 = -10, yTop = 5.12 and 100 pixels per unit, world (-9, 4.12) lands on pixel
        // (100, 100).
        canvas.transform = Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit)
            * Matrix3x2.CreateTranslation(-x0 * pixelsPerUnit, yTop * pixelsPerUnit);
        // The shapes go on after the first pass has filled the image, and in list order, so later
        // ones cover earlier ones.
        foreach (var draw in _decor)
        {
            draw(canvas);
        }
        return image;
    }

    // ---- first pass: the colour under a world point ----

    /// <summary>The colour of the first pass at a world point.</summary>
    internal Color Base(float x, float y)
    {
        // Top and bottom are taken at this x because the lawn's edges may vary along it, as on a
        // sloping roof.
        float top = shape.LawnTop(x), bottom = shape.LawnBottom(x);
        if (y <= top && y > bottom)
        {
            // The clamp catches rounding at the lower edge, where the division could reach
            // shape.rows and run past the arrays.
            int row = Math.Clamp((int)MathF.Floor((top - y) / shape.rowHeight), 0, shape.rows - 1);
            // This comes before the lawn's side limits because a pool can extend beyond them. The
            // column may then be negative or too large, and Water clamps it.
            if (_poolRow[row] && x >= PoolLeft && x < PoolRight)
            {
                int column = (int)MathF.Floor((x - LawnShape.Left) / LawnShape.ColumnWidth);
                return Water(x, y, column, row);
            }
            if (x >= LawnShape.Left && x < shape.Right)
            {
                return Cell(x, y, row);
            }
        }
        // Surround methods receive only points that are neither pool nor lawn, and their last
        // branches rely on that.
        return look.surround switch
        {
            SceneSurround.Roof => RoofSurround(x, y, top, bottom),
            SceneSurround.Beach => BeachSurround(x, y, top, bottom),
            SceneSurround.Volcano => VolcanoSurround(x, y, top, bottom),
            SceneSurround.Table => TableSurround(x, y, top, bottom),
            SceneSurround.Mat => MatSurround(x, y, top, bottom),
            _ => YardSurround(x, y, top, bottom),
        };
    }

    // Pools run under the mowers' path to the house; on a game board they keep to the board.
    float PoolLeft => look.surround switch
    {
        SceneSurround.Roof => RoofLeft,
        SceneSurround.Table or SceneSurround.Mat => LawnShape.Left,
        _ => HouseEdge,
    };

    float PoolRight => look.surround is SceneSurround.Table or SceneSurround.Mat ? shape.Right : shape.Right + PoolRightMargin;

    Color Cell(float x, float y, int row)
    {
        // Clamped like the row in Base, so rounding at the right edge cannot index past the last
        // column.
        int column = Math.Clamp((int)MathF.Floor((x - LawnShape.Left) / LawnShape.ColumnWidth), 0, shape.columns - 1);
        // u runs from 0 at the cell's left edge to 1 at its right, v from 0 at its top to 1 at its
        // bottom. RowTop is taken at x, so v follows the slope of the row.
        float u = (x - shape.ColumnLeft(column)) / LawnShape.ColumnWidth;
        float v = (shape.RowTop(row, x) - y) / shape.rowHeight;
        return _cells[column, row] switch
        {
            BoxType.Water => Water(x, y, column, row),
            BoxType.Stone => StoneCell(x, y),
            _ => Ground(x, y, column, row, u, v),
        };
    }

    Color Checker(int column, int row) => ((column + row) & 1) == 0 ? palette.cellLight : palette.cellDark;

    /// <summary>
    /// Speckle centred on zero: an amount of 0.05 shifts brightness by at most 0.025 either way.
    /// The hash is taken per 0.01-unit world square, not per pixel of the tile, so neighbouring
    /// tiles agree.
    /// </summary>
    float Grain(float x, float y, float amount) =>
        (SceneNoise.Hash01((int)MathF.Floor(x * 100f), (int)MathF.Floor(y * 100f), _seed) - 0.5f) * amount;

    /// <summary>
    /// Multiplies the colour channels without clamping, so a factor above 1 can push them past 1;
    /// alpha is kept.
    /// </summary>
    static Color Scale(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a);

    Color Ground(float x, float y, int column, int row, float u, float v)
    {
        var c = Checker(column, row);
        switch (look.ground)
        {
            case SceneGround.Roof:
                return Scale(c, Shingle(u, v) + Grain(x, y, 0.05f));
            case SceneGround.Snow:
                {
                    float n = SceneNoise.Fbm(x * 2.2f, y * 2.2f, _seed);
                    // The v term darkens each cell slightly towards its bottom, which helps to
                    // tell the rows apart.
                    float k = 0.95f + 0.07f * n - 0.04f * v + Grain(x, y, 0.02f);
                    // Rare sparkles, about 4 in 1000 squares. The offset of 9 keeps them
                    // independent of the grain, which hashes the same squares with _seed.
                    if (SceneNoise.Hash01((int)MathF.Floor(x * 100f), (int)MathF.Floor(y * 100f), _seed + 9) > 0.996f)
                    {
                        return Color.white;
                    }
                    return Scale(c, k);
                }
            case SceneGround.Sand:
                {
                    float n = SceneNoise.Fbm(x * 0.9f, y * 0.9f, _seed);
                    // Bands along x that repeat about every 0.63 units of y (2π / 10). The noise
                    // shifts their phase, so they wander instead of running straight.
                    float ripple = 0.035f * MathF.Sin(y * 10f + n * 5f);
                    return Scale(c, 0.97f + ripple + 0.05f * n + Grain(x, y, 0.09f));
                }
            case SceneGround.Rock:
                {
                    float n = SceneNoise.Fbm(x * 2.5f, y * 2.5f, _seed);
                    return Scale(c, 0.8f + 0.35f * n + Grain(x, y, 0.06f));
                }
            case SceneGround.Chess:
                {
                    // Wood grain: fine bands across y, bent by noise that changes four times as
                    // fast along y as along x, so the fibres run lengthwise.
                    float grain = 0.95f + 0.06f * MathF.Sin(y * 46f + SceneNoise.Fbm(x * 1.5f, y * 6f, _seed) * 9f);
                    // A dark line within 1.2% of each cell edge. Neighbouring cells each draw
                    // their half, so the visible line is twice as wide.
                    bool line = u < 0.012f || u > 0.988f || v < 0.012f || v > 0.988f;
                    return line ? ScenePalette.Rgb(70, 40, 22) : Scale(c, grain);
                }
            case SceneGround.Felt:
                return Scale(c, 0.97f + 0.04f * SceneNoise.Fbm(x * 3f, y * 3f, _seed) + Grain(x, y, 0.07f));
            case SceneGround.Plain:
                {
                    bool line = u < 0.01f || u > 0.99f || v < 0.01f || v > 0.99f;
                    return line ? ScenePalette.Tint(c, 0.35f) : Scale(c, 0.98f + 0.04f * SceneNoise.Fbm(x, y, _seed));
                }
            default:
                {
                    float n = SceneNoise.Fbm(x * 2.6f, y * 2.6f, _seed);
                    // The factor starts from 0.95, rises by up to 0.13 with the noise and falls by
                    // up to 0.06 towards the cell's bottom, before grain.
                    float k = 0.92f + 0.13f * n + 0.03f - 0.06f * v + Grain(x, y, 0.05f);
                    return Scale(c, k);
                }
        }
    }

    /// <summary>
    /// Barrel roof tiles: two courses per cell, three tiles across, each tile rounded (lit along its middle) and
    /// shadowed where the course above overlaps it.
    /// </summary>
    static float Shingle(float u, float v)
    {
        // At u = 0.5, v = 0.25 this is course 0 with fu = 0.5, the middle of a tile, giving 0.8 +
        // 0.26 = 1.06. At v = 0.75 it is course 1, where the half-tile shift makes fu = 0, a
        // joint, giving 0.8. Whole tiles and an even number of courses per cell let the pattern
        // continue across cell edges.
        float sv = v * 2f;
        int course = (int)MathF.Floor(sv);
        float f = sv - course;
        float su = u * 3f + ((course & 1) == 1 ? 0.5f : 0f);
        float fu = su - MathF.Floor(su);
        float k = 0.8f + 0.26f * MathF.Sin(fu * MathF.PI);
        // f runs down the course, so the darkening starts at 72% of its height and reaches 30% at
        // its lower end, while the top 7% is brightened by a tenth.
        k *= 1f - 0.3f * SceneNoise.SmoothStep(0.72f, 1f, f);
        if (f < 0.07f)
        {
            k *= 1.1f;
        }
        return k;
    }

    Color StoneCell(float x, float y)
    {
        float n = SceneNoise.Fbm(x * 3f, y * 3f, _seed + 3);
        return palette.Lit(Scale(ScenePalette.Rgb(140, 136, 126), 0.8f + 0.3f * n + Grain(x, y, 0.05f)));
    }

    Color Water(float x, float y, int column, int row)
    {
        // Points in a pool's overhang beside the lawn take the lava flag and shade of the nearest
        // end column. The row is not clamped here, so callers must pass a valid one.
        int c = Math.Clamp(column, 0, shape.columns - 1);
        if (_lava[c, row])
        {
            return Lava(x, y);
        }
        // Lava is decided first, then river. A river row made up wholly of water is excluded and
        // gets the pool look below.
        if (layout.RoadType(row) == BoxType.River && !_poolRow[row])
        {
            return RiverWater(x, y);
        }
        var deep = palette.waterDeep;
        var light = palette.waterLight;
        if (look.ground == SceneGround.Snow)
        {
            float frost = SceneNoise.Fbm(x * 1.8f, y * 1.8f, _seed + 13);
            return Color.Lerp(deep, light, 0.3f + 0.6f * frost + Grain(x, y, 0.04f));
        }
        // A pool: lighter under the near edge, tiles on the floor, a faint column rhythm and moving light.
        float v = (shape.RowTop(row, x) - y) / shape.rowHeight;
        // The sum of two sines ranges from 0 to 2 in size, and only values above 1.2 add light,
        // leaving thin bright bands. They depend on world position, so they cross cell edges
        // unbroken.
        float caustic = MathF.Abs(MathF.Sin(x * 4.3f + MathF.Sin(y * 3.1f) * 1.6f) + MathF.Sin(y * 5.2f + x * 1.4f));
        // The blend falls from 0.6 at the row's upper edge to 0.25 at its lower one. The light
        // bands add up to 0.12 and alternate cells 0.05, for a peak of 0.77.
        float t = 0.25f + 0.35f * (1 - v) + 0.12f * SceneNoise.SmoothStep(1.2f, 1.9f, caustic);
        if (((c + row) & 1) == 0)
        {
            t += 0.05f;
        }
        var water = Color.Lerp(deep, light, t);
        // Three floor tiles per cell each way, with joints 3% deep on each side of a tile. The
        // unclamped x is used, so the tiling carries on into the overhang beside the lawn.
        float tx = (x - LawnShape.Left) / (LawnShape.ColumnWidth / 3f);
        float ty = (shape.RowTop(row, x) - y) / (shape.rowHeight / 3f);
        float fx = tx - MathF.Floor(tx), fy = ty - MathF.Floor(ty);
        if (fx < 0.03f || fx > 0.97f || fy < 0.03f || fy > 0.97f)
        {
            water = Scale(water, 0.9f);
        }
        return water;
    }

    /// <summary>Running water: streaks drawn out along the current, which flows down the screen.</summary>
    Color RiverWater(float x, float y)
    {
        // The noise varies quickly along x and slowly along y, which stretches the streaks
        // vertically.
        float streak = SceneNoise.Value(x * 7f, y * 0.9f, _seed + 11);
        float k = 0.35f + 0.5f * SceneNoise.Fbm(x * 1.2f, y * 1.2f, _seed + 12) + (streak > 0.72f ? 0.25f : 0f);
        return Color.Lerp(palette.waterDeep, palette.waterLight, k);
    }

    /// <summary>Molten rock flowing along the row: bright streaks, darker depths and drifting plates of crust.</summary>
    Color Lava(float x, float y)
    {
        // Where this noise passes 0.64 a plate of crust floats on the melt. The blend from hot to
        // crust over 0.64 to 0.67 gives each plate a glowing rim.
        float n = SceneNoise.Fbm(x * 1.1f, y * 1.6f, _seed + 21);
        if (n > 0.64f)
        {
            var crust = Scale(ScenePalette.LavaCrust, 0.8f + 0.4f * SceneNoise.Value(x * 6f, y * 6f, _seed + 23));
            float rim = SceneNoise.SmoothStep(0.64f, 0.67f, n);
            return Color.Lerp(ScenePalette.LavaHot, crust, rim);
        }
        // Faster variation along y than along x draws the streaks out sideways.
        float flow = SceneNoise.Fbm(x * 0.6f, y * 4f, _seed + 24);
        var molten = Color.Lerp(ScenePalette.LavaDeep, ScenePalette.LavaGlow, 0.2f + 1.1f * flow);
        // The extra heat starts from zero at the threshold, so no hard edge shows, and reaches
        // full strength at a flow of 0.91.
        return flow > 0.66f ? Color.Lerp(molten, ScenePalette.LavaHot, (flow - 0.66f) * 4f) : molten;
    }

    Color Sky(float y)
    {
        // 0 at or below the lawn's top and 1 at the top of the extent. The divisor is at least 1,
        // so a small or zero gap between the two cannot cause a division by zero.
        float t = Math.Clamp((y - LawnShape.Top) / MathF.Max(1f, extent.yMax - LawnShape.Top), 0f, 1f);
        return Color.Lerp(palette.skyHorizon, palette.skyTop, t);
    }

    // ---- what lies around the lawn ----

    Color YardSurround(float x, float y, float top, float bottom)
    {
        bool snow = look.ground == SceneGround.Snow;
        // The order matters: house and street claim their full height first, and the stream is
        // tested before the sky and soil so that the river crosses both. What falls through lies
        // left of the lawn, between its top and bottom.
        if (x < HouseEdge)
        {
            return House(x, y);
        }
        if (x >= shape.Right)
        {
            return Street(x, y, x - shape.Right);
        }
        if (InStream(x))
        {
            return RiverWater(x, y);
        }
        if (y > top)
        {
            if (y < top + 0.55f)
            {
                var back = snow ? ScenePalette.Rgb(226, 234, 246) : ScenePalette.Rgb(80, 140, 46);
                return palette.Lit(Scale(back, 0.9f + 0.1f * SceneNoise.Fbm(x * 3, y * 3, _seed) + Grain(x, y, 0.05f)));
            }
            return Sky(y);
        }
        if (y <= bottom)
        {
            var soil = snow ? ScenePalette.Rgb(220, 230, 244) : ScenePalette.Rgb(104, 72, 46);
            float k = 0.85f + 0.25f * SceneNoise.Fbm(x * 4, y * 4, _seed + 2) + Grain(x, y, 0.08f);
            return palette.Lit(Scale(soil, k));
        }
        // The path between house and lawn.
        var stone = snow ? ScenePalette.Rgb(214, 222, 234) : ScenePalette.Rgb(196, 184, 160);
        return palette.Lit(Scale(stone, 0.9f + 0.12f * SceneNoise.Fbm(x * 5, y * 5, _seed + 4) + Grain(x, y, 0.06f)));
    }

    Color House(float x, float y)
    {
        if (x >= HouseEdge - TrimWidth)
        {
            float k = x > HouseEdge - 0.03f ? 0.8f : 1f;
            return palette.Lit(Scale(ScenePalette.Rgb(246, 244, 236), k));
        }
        // Lap siding: each board casts a thin shadow on the one below.
        const float board = 0.32f;
        // f rises from 0 at a board's lower edge. Shade is 0.74 there, climbs to about 0.94 over
        // the lowest tenth, and then stays near 1.
        float f = y / board - MathF.Floor(y / board);
        float shade = f < 0.1f ? 0.74f + f * 2f : 1f - 0.06f * f;
        var wall = look.ground == SceneGround.Snow ? ScenePalette.Rgb(214, 200, 226) : ScenePalette.Rgb(236, 222, 190);
        return palette.Lit(Scale(wall, shade + Grain(x, y, 0.03f)));
    }

    Color Street(float x, float y, float d)
    {
        bool snow = look.ground == SceneGround.Snow;
        Color c;
        // d is the distance from the lawn's right edge. Both sidewalks share this branch, but the
        // lengthwise seam at d = 0.65 falls only in the near one; the cross seams repeat every
        // unit of y.
        if (d < SidewalkEnd || d >= FarCurbEnd && d < FarWalkEnd)
        {
            float slab = y - MathF.Floor(y);
            bool seam = slab < 0.02f || MathF.Abs(d - SidewalkEnd / 2) < 0.01f;
            c = Scale(ScenePalette.Rgb(204, 202, 196), (seam ? 0.78f : 0.95f + 0.08f * SceneNoise.Fbm(x * 4, y * 4, _seed)) + Grain(x, y, 0.05f));
        }
        else if (d < CurbEnd || d >= RoadEnd && d < FarCurbEnd)
        {
            // Darkens the 0.03 units of each curb that face the road.
            bool edge = d > CurbEnd - 0.03f && d < CurbEnd || d >= RoadEnd && d < RoadEnd + 0.03f;
            c = Scale(ScenePalette.Rgb(228, 226, 220), edge ? 0.7f : 1f);
        }
        else if (d < RoadEnd)
        {
            float patch = SceneNoise.Fbm(x * 1.5f, y * 1.5f, _seed + 6);
            c = Scale(ScenePalette.Rgb(88, 90, 98), 0.9f + 0.18f * patch + Grain(x, y, 0.16f));
            // Dashes repeat every 1.4 units with the first 55% painted, so 0.77 units of line are
            // followed by a gap of 0.63.
            float dash = (y + 0.2f) / 1.4f - MathF.Floor((y + 0.2f) / 1.4f);
            if (MathF.Abs(d - CentreLine) < 0.055f && dash < 0.55f)
            {
                c = ScenePalette.Rgb(238, 212, 110);
            }
        }
        else
        {
            var lawn = snow ? ScenePalette.Rgb(226, 234, 246) : ScenePalette.Rgb(96, 156, 58);
            c = Scale(lawn, 0.88f + 0.15f * SceneNoise.Fbm(x * 2, y * 2, _seed + 7) + Grain(x, y, 0.05f));
        }
        // Applied after the road and its markings, so the centre line shows only faintly: snow
        // covers 35% to 75% of the colour beneath.
        if (snow && d >= CurbEnd && d < RoadEnd)
        {
            // Packed snow along the tyre tracks.
            float track = SceneNoise.Value(x * 1.1f, y * 0.3f, _seed + 8);
            c = Color.Lerp(c, ScenePalette.Rgb(236, 240, 248), 0.35f + 0.4f * track);
        }
        return palette.Lit(c);
    }

    Color RoofSurround(float x, float y, float top, float bottom)
    {
        // The areas left and right of the roof are settled first, at full height, so the ridge,
        // gutter and treetop tests below apply only across the roof's own width.
        float roofRight = shape.Right + RoofRightMargin;
        if (x < RoofLeft - TrimWidth)
        {
            return Brick(x, y);
        }
        if (x < RoofLeft)
        {
            return palette.Lit(Scale(ScenePalette.Rgb(240, 236, 226), x > RoofLeft - 0.03f ? 0.75f : 1f));
        }
        if (x >= roofRight)
        {
            // The neighbour's flat roof behind a low parapet, level with the ridge; sky above, trees below.
            float parapetTop = LawnShape.Top + 0.45f;
            if (y > parapetTop)
            {
                return Sky(y);
            }
            if (y > parapetTop - 0.2f || x < roofRight + 0.25f)
            {
                float k = x < roofRight + 0.04f || y > parapetTop - 0.04f ? 0.75f : 1f;
                return palette.Lit(Scale(ScenePalette.Rgb(184, 178, 168), k));
            }
            // The 0.14 matches the gutter's depth further down, so the trees start at the same
            // level on both sides of roofRight. Change the two together.
            if (y < shape.LawnBottom(x) - 0.14f)
            {
                return Treetops(x, y);
            }
            return palette.Lit(Scale(ScenePalette.Rgb(124, 120, 116), 0.9f + 0.15f * SceneNoise.Fbm(x * 3, y * 3, _seed) + Grain(x, y, 0.2f)));
        }
        if (y <= top && y > bottom)
        {
            // Roof beyond the lawn: shingles in one flat shade, so the playing cells stand out.
            var (column, row) = shape.CellAt(x, y);
            float u = (x - shape.ColumnLeft(column)) / LawnShape.ColumnWidth;
            // Beside the lawn u may fall outside 0 to 1, so the fraction is passed on. That is
            // harmless because the shingle pattern repeats in each cell.
            float v = (shape.RowTop(row, x) - y) / shape.rowHeight;
            var mid = Color.Lerp(palette.cellLight, palette.cellDark, 0.5f);
            return Scale(mid, 0.8f * Shingle(u - MathF.Floor(u), v - MathF.Floor(v)) + Grain(x, y, 0.05f));
        }
        if (y > top && y <= top + 0.2f)
        {
            // Half a sine wave rounds the ridge cap: 0.65 at its lower and upper edges, 1 in the
            // middle. The gutter below is shaded the same way, from 0.7 to 1.1.
            float f = (y - top) / 0.2f;
            return Scale(palette.cellDark, 0.65f + 0.35f * MathF.Sin(f * MathF.PI));
        }
        if (y <= bottom && y > bottom - 0.14f)
        {
            float f = (bottom - y) / 0.14f;
            return palette.Lit(Scale(ScenePalette.Rgb(170, 172, 178), 0.7f + 0.4f * MathF.Sin(f * MathF.PI)));
        }
        if (y > top)
        {
            return Sky(y);
        }
        return Treetops(x, y);
    }

    /// <summary>Far below the eaves: the tops of the garden's trees.</summary>
    Color Treetops(float x, float y)
    {
        float n = SceneNoise.Fbm(x * 1.4f, y * 1.4f, _seed + 30);
        var leaves = Color.Lerp(palette.foliage, palette.foliageLight, n);
        // Darkest at the bottom of the extent, at 0.7, rising to full brightness 3 units higher.
        return Scale(leaves, 0.7f + 0.3f * Math.Clamp((y - extent.yMin) / 3f, 0f, 1f));
    }

    Color Brick(float x, float y)
    {
        const float w = 0.5f, h = 0.2f;
        int course = (int)MathF.Floor(y / h);
        // Odd courses shift by half a brick, 0.25 units, to give a running bond. Floor keeps the
        // courses even below y = 0, where a plain cast would make one of double height.
        float bx = x / w + ((course & 1) == 1 ? 0.5f : 0f);
        int brick = (int)MathF.Floor(bx);
        float fx = bx - brick, fy = y / h - course;
        if (fx < 0.05f || fy < 0.1f)
        {
            return palette.Lit(ScenePalette.Rgb(196, 186, 170));
        }
        // The hash takes the brick and course numbers rather than the point, so each brick has one
        // shade of its own, with grain on top.
        float k = 0.82f + 0.3f * SceneNoise.Hash01(brick, course, _seed + 31) + Grain(x, y, 0.05f);
        return palette.Lit(Scale(ScenePalette.Rgb(156, 74, 52), k));
    }

    Color BeachSurround(float x, float y, float top, float bottom)
    {
        if (x < HouseEdge)
        {
            // A striped beach hut.
            float stripe = (x + 20f) / 0.3f;
            bool blue = ((int)MathF.Floor(stripe) & 1) == 0;
            float edge = stripe - MathF.Floor(stripe);
            var c = blue ? ScenePalette.Rgb(96, 176, 214) : ScenePalette.Rgb(246, 244, 236);
            return palette.Lit(Scale(c, (edge < 0.06f ? 0.8f : 1f) + Grain(x, y, 0.03f)));
        }
        if (x >= shape.Right)
        {
            float d = x - shape.Right;
            // The waterline wavers between 0.88 and 1.12 units from the lawn. Sand and sea are
            // both measured from it, so the sand's blend ends, and the depth starts at 0, right at
            // the shore; the sea is deepest 5 units further out.
            float shore = 1.0f + 0.12f * MathF.Sin(y * 2.6f);
            if (d < shore)
            {
                var wet = Color.Lerp(palette.cellDark, ScenePalette.Rgb(176, 150, 104), d / shore);
                return palette.Lit(Scale(wet, 0.95f + Grain(x, y, 0.08f)));
            }
            float depth = Math.Clamp((d - shore) / 5f, 0f, 1f);
            var sea = Color.Lerp(ScenePalette.Rgb(86, 204, 210), ScenePalette.Rgb(22, 100, 164), depth);
            float glint = SceneNoise.Value(x * 2f, y * 6f, _seed + 40);
            return palette.Lit(Color.Lerp(sea, Color.white, glint > 0.8f ? 0.25f : 0f));
        }
        if (y > top)
        {
            if (y < top + 0.35f)
            {
                return palette.Lit(Scale(palette.cellDark, 0.92f + Grain(x, y, 0.08f)));
            }
            return Sky(y);
        }
        if (y <= bottom)
        {
            return palette.Lit(Scale(palette.cellDark, 0.85f + Grain(x, y, 0.08f)));
        }
        // The boardwalk: planks across, a dark gap between each.
        float plank = y / 0.28f - MathF.Floor(y / 0.28f);
        var wood = ScenePalette.Rgb(186, 138, 88);
        return palette.Lit(Scale(wood, (plank < 0.08f ? 0.55f : 0.92f + 0.1f * SceneNoise.Value(x * 8, y * 1.5f, _seed)) + Grain(x, y, 0.05f)));
    }

    Color VolcanoSurround(float x, float y, float top, float bottom)
    {
        if (x < HouseEdge)
        {
            float strata = SceneNoise.Fbm(x * 5f, y * 0.5f, _seed + 50);
            return Scale(ScenePalette.Rgb(50, 40, 44), 0.75f + 0.5f * strata + Grain(x, y, 0.05f));
        }
        if (x >= shape.Right)
        {
            float d = x - shape.Right;
            // A bank of dark rock, 0.27 to 0.43 units wide, separates the lawn from the lava that
            // fills the rest of the right side.
            if (d < 0.35f + 0.08f * MathF.Sin(y * 3f))
            {
                return Scale(ScenePalette.Rgb(40, 30, 30), 0.85f + Grain(x, y, 0.1f));
            }
            return Lava(x, y);
        }
        if (y > top)
        {
            return Sky(y);
        }
        // Points above the lawn have already returned, so the lighter colour covers just the strip
        // left of the lawn between its top and bottom.
        var ground = x < LawnShape.Left && y > bottom ? ScenePalette.Rgb(78, 68, 66) : ScenePalette.Rgb(52, 42, 42);
        return Scale(ground, 0.85f + 0.25f * SceneNoise.Fbm(x * 4, y * 4, _seed + 52) + Grain(x, y, 0.06f));
    }

    Color TableSurround(float x, float y, float top, float bottom)
    {
        // Each term is the distance outside the board along one axis, and negative within it.
        // Taking the larger makes a frame of even width with square corners: 0.2 to the left and
        // 0.3 above gives d = 0.3.
        float dx = MathF.Max(LawnShape.Left - x, x - shape.Right);
        float dy = MathF.Max(y - top, bottom - y);
        float d = MathF.Max(dx, dy);
        if (d < 0.35f)
        {
            // The board's raised frame, lit from above.
            float k = d < 0.05f ? 0.7f : d > 0.3f ? 0.75f : 1f;
            return Scale(ScenePalette.Rgb(98, 56, 30), k + Grain(x, y, 0.04f));
        }
        float grain = 0.88f + 0.12f * MathF.Sin(y * 13f + SceneNoise.Fbm(x * 0.4f, y * 2.5f, _seed + 60) * 7f);
        return Scale(ScenePalette.Rgb(128, 78, 46), grain + Grain(x, y, 0.04f));
    }

    Color MatSurround(float x, float y, float top, float bottom)
    {
        // Same distance as in TableSurround, here for a flat border 0.4 units wide.
        float dx = MathF.Max(LawnShape.Left - x, x - shape.Right);
        float dy = MathF.Max(y - top, bottom - y);
        float d = MathF.Max(dx, dy);
        if (d < 0.4f)
        {
            return Scale(ScenePalette.Rgb(96, 150, 120), 0.95f + Grain(x, y, 0.05f));
        }
        // The product of two sines makes a small checkered weave that repeats about every 0.1
        // units, varying brightness between 0.94 and 1.
        float weave = 0.97f + 0.03f * MathF.Sin(x * 60f) * MathF.Sin(y * 60f);
        return Scale(ScenePalette.Rgb(232, 224, 200), weave + Grain(x, y, 0.03f));
    }
}
