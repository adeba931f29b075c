/*
 * Draws a tower level's lawn from its string rows, one character per cell, and hangs it on the
 * board as a sprite. Place is the entry: it sizes the canvas, takes colours from For, hands Paint
 * to ArtSprites.Get as the drawing callback, and adds paved aprons when the rows outnumber the
 * scene's five. Paint fills the cells first and then lines the road. The same strings give
 * TowerRoutes its walkable cells, so a character's meaning must stay alike in both.
 */
namespace Lawnguard;

/// <summary>
/// The look of a tower map, laid over the scene's lawn: checkered grass, the sandy road and the water of its
/// string, in one of twelve looks (four by day, four at night, four by the pool, each with its own hue).
/// </summary>
public static class TowerMapArt
{
    const int CellPixels = 54;
    /// <summary>
    /// World units; the two edges mark the map's top-left corner. CellPixels over ColumnWidth gives
    /// 54 / 1.35 = 40 pixels per unit, the scale of map and aprons alike.
    /// </summary>
    const float ColumnWidth = 1.35f, LeftEdge = -5.6f, TopEdge = 3.7f;

    /// <summary>The grass, road and water colours of a look.</summary>
    public readonly record struct Look(Color grass, Color grassDark, Color road, Color roadEdge, Color water);

    /// <summary>The look of map 1 to 12.</summary>
    public static Look For(int map)
    {
        // Four maps share a palette and hue darkens them in turn: map 7 gives hue 2, k = 0.88 and
        // palette 1, the night one. Only the default palette shades its grass too; the others
        // shade just the road.
        int hue = (map - 1) % 4;
        float k = 1f - hue * 0.06f;
        return ((map - 1) / 4) switch
        {
            1 => new(ArtPalette.Rgb(46, 92, 70), ArtPalette.Rgb(38, 78, 62), ArtPalette.Shade(ArtPalette.Rgb(120, 104, 128), k),
                ArtPalette.Rgb(70, 60, 82), ArtPalette.Rgb(40, 70, 120)),
            2 => new(ArtPalette.Rgb(92, 176, 70), ArtPalette.Rgb(78, 156, 58), ArtPalette.Shade(ArtPalette.Rgb(214, 188, 128), k),
                ArtPalette.Rgb(150, 120, 70), ArtPalette.Rgb(70, 160, 220)),
            _ => new(ArtPalette.Shade(ArtPalette.Rgb(110, 190, 74), k), ArtPalette.Shade(ArtPalette.Rgb(94, 168, 62), k),
                ArtPalette.Shade(ArtPalette.Rgb(196, 160, 104), k), ArtPalette.Rgb(132, 98, 56), ArtPalette.Rgb(80, 170, 230)),
        };
    }

    /// <summary>Lays the drawn map over the lawn; the object is named after the map's template.</summary>
    public static GameObject Place(Board board, int map, string[] rows)
    {
        string name = "Tower" + map;
        var old = board.transform.Find(name);
        if (old != null)
        {
            // Only a child of the same map number is replaced; a map laid under another number
            // stays.
            EngineObject.Destroy(old.gameObject);
        }
        var go = new GameObject(name);
        go.transform.SetParent(board.transform, false);
        float rowHeight = rows.Length == 6 ? 1.45f : 1.67f;
        int width = rows[0].Length * CellPixels;
        // Five rows give 5 * 1.67 * 40 = 334 pixels, six give 6 * 1.45 * 40 = 348. The width comes
        // from the first row, so no row should be longer than that one.
        int height = (int)MathF.Round(rows.Length * rowHeight * CellPixels / ColumnWidth);
        var look = For(map);
        var sprite = ArtSprites.Get("tower/map/" + map + "/" + string.Join(",", rows), width, height,
            c => Paint(c, rows, look, height / (float)rows.Length), new Vector2(0f, 1f), CellPixels / ColumnWidth);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = sprite;
        // Set as a world position after parenting, so the board's own offset does not move the
        // map. The sprite's pivot is its top-left corner.
        go.transform.position = new Vector3(LeftEdge, TopEdge, 0f);
        go.AddComponent<SortingGroup>().sortingOrder = BoardMap.MapOrder + 1;
        if (rows.Length > SceneRows)
        {
            float mapHeight = rows.Length * rowHeight;
            // The pivot picks the side: x = 1 makes the strip grow left from the map's left edge,
            // x = 0 right from its right edge.
            PlaceApron(go, mapHeight, LeftEdge, new Vector2(1f, 1f));
            PlaceApron(go, mapHeight, LeftEdge + rows[0].Length * ColumnWidth, new Vector2(0f, 1f));
        }
        return go;
    }

    /// <summary>The scenes are drawn for five rows; a taller map gets a paved apron on either side of its lower rows.</summary>
    const int SceneRows = 5;

    const float ApronWidth = 6f;

    static void PlaceApron(GameObject map, float mapHeight, float x, Vector2 pivot)
    {
        // Five rows of normal height end 8.35 units down. Six rows reach 8.7, leaving a strip 0.35
        // units high, about 14 pixels.
        float top = SceneRows * 1.67f;
        float height = mapHeight - top;
        int w = (int)(ApronWidth * CellPixels / ColumnWidth), h = (int)(height * CellPixels / ColumnWidth);
        var sprite = ArtSprites.Get("tower/apron/" + h + "/" + pivot.X, w, h, c =>
        {
            c.FillRect(0, 0, w, h, ArtPalette.Rgb(176, 172, 160));
            for (int y = 0; y < h; y += 40)
            {
                c.FillRect(0, y, w, 3, ArtPalette.Rgb(150, 146, 136));
            }
        }, pivot, CellPixels / ColumnWidth);
        var apron = new GameObject("Apron");
        apron.transform.SetParent(map.transform, false);
        apron.transform.position = new Vector3(x, TopEdge - top, 0f);
        apron.AddComponent<SpriteRenderer>().sprite = sprite;
    }

    /// <summary>
    /// Columns past a short row's end read as blank, which is not road. The row index is unchecked,
    /// so callers must test it first.
    /// </summary>
    static char At(string[] rows, int row, int column) => column < rows[row].Length ? rows[row][column] : ' ';

    static void Paint(SpriteCanvas c, string[] rows, Look look, float cellHeight)
    {
        for (int r = 0; r < rows.Length; r++)
        {
            for (int col = 0; col < rows[r].Length; col++)
            {
                float x = col * CellPixels, y = r * cellHeight;
                switch (rows[r][col])
                {
                    case '0':
                        // The extra pixel overlaps the next row, since a cell height such as 334 /
                        // 5 = 66.8 could otherwise leave a seam.
                        c.FillRect(x, y, CellPixels, cellHeight + 1, look.road);
                        c.FillRect(x + 6, y + cellHeight * 0.3f, 8, 5, look.roadEdge);
                        c.FillRect(x + 32, y + cellHeight * 0.7f, 10, 5, look.roadEdge);
                        break;
                    case '3' or '4':
                        c.FillRect(x, y, CellPixels, cellHeight + 1, look.water);
                        c.FillRect(x + 8, y + cellHeight * 0.4f, 26, 3, ArtPalette.Tint(look.water, 0.4f));
                        break;
                    default:
                        // Any character not handled above becomes grass.
                        c.FillRect(x, y, CellPixels, cellHeight + 1, (r + col) % 2 == 0 ? look.grass : look.grassDark);
                        break;
                }
            }
        }
        // The road's edges, where it meets the grass.
        for (int r = 0; r < rows.Length; r++)
        {
            for (int col = 0; col < rows[r].Length; col++)
            {
                if (rows[r][col] != '0')
                {
                    continue;
                }
                float x = col * CellPixels, y = r * cellHeight;
                // Testing r == 0 first keeps At from a negative row. The map's border and water
                // count as edges too; the left and right sides of a road get no line.
                if (r == 0 || At(rows, r - 1, col) != '0')
                {
                    c.FillRect(x, y, CellPixels, 3, look.roadEdge);
                }
                if (r == rows.Length - 1 || At(rows, r + 1, col) != '0')
                {
                    c.FillRect(x, y + cellHeight - 3, CellPixels, 3, look.roadEdge);
                }
            }
        }
    }
}
