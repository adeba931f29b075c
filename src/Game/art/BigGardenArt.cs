/*
 * Builds the big garden's objects and pictures in code instead of loading them from assets.
 * Install registers a builder function with Resources under each path, and it has to run before
 * any of those paths is asked for. Each builder assembles a new tree of game objects and returns
 * its root; BuildWorld is the largest, laying out tile layers, explorer, pond, edge strips and
 * camera. The pictures are painted through ArtSprites.Get, which keeps one sprite per key, so
 * repeated tiles and later builds share them. The cell constants and Origin tie tiles, triggers
 * and forest to one grid, so a change there moves all of them together.
 */
namespace Lawnguard;

/// <summary>
/// The big garden's look: a meadow of 32 × 16 tiles with a pond, hedges and trees round the edge; the explorer
/// with a swim ring; the request bubble; the four devices (sprinkler, spreader, fogger, record player) and the frame
/// and range markers.
/// </summary>
public static class BigGardenArt
{
    public const int Columns = 32, Rows = 16;
    /// <summary>
    /// Both ends are inclusive: columns 3 to 28 and rows 2 to 13 make 26 by 12 cells. BuildWorld
    /// sets its edge strips just outside these bounds, so they move along with them.
    /// </summary>
    public const int FreeColumn0 = 3, FreeColumn1 = 28, FreeRow0 = 2, FreeRow1 = 13;
    public const int PondColumn0 = 20, PondColumn1 = 24, PondRow0 = 8, PondRow1 = 11;

    /// <summary>The pushing force of the explorer's keys and of the edges.</summary>
    public const float ExplorerForce = 40f, EdgeForce = 40f, CameraSpeed = 4f;

    /// <summary>
    /// The lower left corner of cell (0, 0), placed so that the map is centred on the root: 16
    /// columns to the left and 8 rows down. The halving is integer division, so an odd count would
    /// put the map half a cell off centre.
    /// </summary>
    public static Vector3 Origin => new(-Columns / 2 * Garden.CellWidth, -Rows / 2 * Garden.CellHeight, 0);

    public static bool IsPlantable(int c, int r) => c >= FreeColumn0 && c <= FreeColumn1 && r >= FreeRow0 && r <= FreeRow1;

    /// <summary>
    /// The pond, columns 20 to 24 and rows 8 to 11, lies inside the plantable bounds, so
    /// IsPlantable is true for its cells too; a caller that must tell land from water has to ask
    /// both.
    /// </summary>
    public static bool IsPond(int c, int r) => c >= PondColumn0 && c <= PondColumn1 && r >= PondRow0 && r <= PondRow1;

    public static void Install()
    {
        Resources.RegisterTemplate(BigGardenUI.WorldPath, BuildWorld);
        Resources.RegisterTemplate(BigGardenPlant.BubblePath, BuildBubble);
        foreach (var type in Lawnf.GetEnumValues<EquipmentType>())
        {
            var t = type;
            // Each pass captures its own t, so every path builds its own type of device. The path
            // ends in the enum member's name, so renaming a member changes the path it is found
            // under.
            Resources.RegisterTemplate(GardenEquipment.PathPrefix + t, () => BuildDevice(t));
        }
        Resources.RegisterTemplate(Garden.FramePath, () => Marker("FrameRange", 1f, 1f, new Color(1f, 0.9f, 0.3f, 0.35f)));
        Resources.RegisterTemplate(Garden.RangePath, () => Marker("AutoRange", Garden.CellWidth, Garden.CellHeight, new Color(0.4f, 0.8f, 1f, 0.25f)));
    }

    static Tilemap Layer(Transform root, string name, int order)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root, false);
        var map = go.AddComponent<Tilemap>();
        map.cellSize = new Vector3(Garden.CellWidth, Garden.CellHeight, 0);
        // With the layer moved to Origin, children and cell centres are measured from the map's
        // corner, not from its middle.
        go.transform.localPosition = Origin;
        _ = order;
        return map;
    }

    // A tile is also drawn: a sprite child at the cell's centre.
    static void Put(Tilemap map, int c, int r, Sprite sprite, string layer, int order)
    {
        // The cell is recorded twice: as a tile, which can be looked up by coordinates, and as a
        // renderer child named "c_r". Changing one later does not change the other.
        var cell = new Vector3Int(c, r, 0);
        map.SetTile(cell, new Tile(sprite.name, sprite));
        var part = PlantTemplates.Part(map.transform, $"{c}_{r}", sprite, new Vector2(map.GetCellCenterLocal(cell).X, map.GetCellCenterLocal(cell).Y), order);
        part.GetComponent<SpriteRenderer>()!.sortingLayerName = layer;
    }

    static GameObject BuildWorld()
    {
        var root = new GameObject("GardenPrefab");
        var ground = Layer(root.transform, "Ground", 0);
        var trees = Layer(root.transform, "Trees", 2);
        var freeBox = Layer(root.transform, "FreeBox", 1);
        var water = Layer(root.transform, "WaterBox", 1);
        for (int c = 0; c < Columns; c++)
        {
            for (int r = 0; r < Rows; r++)
            {
                bool pond = IsPond(c, r);
                // The parity of c + r alternates the two greens like a chessboard, so neighbouring
                // cells stay distinguishable.
                Put(ground, c, r, pond ? WaterTile : (c + r) % 2 == 0 ? Grass(0) : Grass(1), "Background", 0);
                if (pond)
                {
                    // This tile only marks the cell as water. It carries no sprite, because the
                    // ground layer has already drawn the pond there.
                    water.SetTile(new Vector3Int(c, r, 0), new Tile("water"));
                }
                if (IsPlantable(c, r))
                {
                    // Pond cells get a free tile as well, since they pass IsPlantable.
                    Put(freeBox, c, r, FreeTile, "Background", 2);
                }
                else if (c < 2 || c > Columns - 3 || r < 1 || r > Rows - 2)
                {
                    // The border takes columns 0, 1, 30 and 31 and rows 0 and 15, which leaves a
                    // ring of bare grass one cell wide around the plantable area. As r * 3 is
                    // divisible by 3, only the column decides the picture: columns 0, 3, 6 and so
                    // on get trees, the others hedges.
                    Put(trees, c, r, (c * 7 + r * 3) % 3 == 0 ? Tree : Hedge, "Background", 3);
                }
            }
        }
        freeBox.color = new Color(1, 1, 1, 0);
        Forest(trees.transform);

        // The explorer.
        var player = new GameObject("Player");
        // The player stays at the root's origin, which is the middle of the map. Its own pivot is
        // at the feet: the legs picture is 0.5 units high and centred at 0.25, so the soles rest
        // at height 0.
        player.transform.SetParent(root.transform, false);
        var body = new GameObject("Body");
        body.transform.SetParent(player.transform, false);
        // Legs and torso hang under "Body" because the explorer's clips move that child by name.
        // The ring hangs beside it and so does not bob or rock with the steps.
        var legs = PlantTemplates.Part(body.transform, "Legs", ExplorerLegs, new Vector2(0, 0.25f), 1);
        PlantTemplates.Part(body.transform, "Torso", ExplorerTorso, new Vector2(0, 0.7f), 2);
        var duck = PlantTemplates.Part(player.transform, "Duck", SwimRing, new Vector2(0, 0.3f), 3);
        duck.SetActive(false);
        // Passing true includes inactive children; without it the ring, hidden just above, would
        // miss its sorting layer. Rows / 2 is 8 and 8 % 5 is 3, so the layer is "plant3".
        foreach (var r in player.GetComponentsInChildren<SpriteRenderer>(true))
        {
            r.sortingLayerName = "plant" + (Rows / 2 % 5).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        var rb = player.AddComponent<Rigidbody2D>();
        // The garden is seen from above, so nothing may fall; drag brings the body to rest once no
        // force acts on it.
        rb.gravityScale = 0;
        rb.drag = 4f;
        var collider = player.AddComponent<CircleCollider2D>();
        collider.radius = 0.3f;
        // The offset equals the radius, so the circle stands on the feet and covers heights 0 to
        // 0.6, not the whole figure.
        collider.offset = new Vector2(0, 0.3f);
        player.AddComponent<Animator>().controller = ExplorerController;
        var explorer = player.AddComponent<GardenPlayer>();
        explorer.moveSpeed = ExplorerForce;
        explorer.duck = duck;
        explorer.lowerBodys.Add(legs.GetComponent<SpriteRenderer>()!);

        // The pond makes it swim; the edges push it back.
        var pondArea = new GameObject("Pond");
        pondArea.transform.SetParent(root.transform, false);
        var pondBox = pondArea.AddComponent<BoxCollider2D>();
        pondBox.isTrigger = true;
        // The box is 5 by 4 cells less 0.3 units on each side. That inset equals the radius of the
        // explorer's circle, so along a straight bank the overlap begins when the circle's centre
        // reaches the pond's edge, not when its rim does.
        pondBox.size = new Vector2((PondColumn1 - PondColumn0 + 1) * Garden.CellWidth - 0.6f, (PondRow1 - PondRow0 + 1) * Garden.CellHeight - 0.6f);
        // The + 1 turns inclusive cell numbers into a midpoint: (20 + 24 + 1) / 2 is 22.5 columns
        // and (8 + 11 + 1) / 2 is 10 rows from the map's corner.
        pondArea.transform.localPosition = Origin + new Vector3((PondColumn0 + PondColumn1 + 1) / 2f * Garden.CellWidth, (PondRow0 + PondRow1 + 1) / 2f * Garden.CellHeight, 0);
        pondArea.AddComponent<GardenWater>();
        // The four strips cover the bare grass ring: columns 2 and 29, rows 1 and 14. Each pushes
        // towards the plantable area; the left one, for example, is centred at column 2.5, is one
        // cell wide and pushes right.
        Edge(root, "EdgeLeft", new Vector2(FreeColumn0 - 0.5f, Rows / 2f), new Vector2(1, Rows), new Vector2(1, 0));
        Edge(root, "EdgeRight", new Vector2(FreeColumn1 + 1.5f, Rows / 2f), new Vector2(1, Rows), new Vector2(-1, 0));
        Edge(root, "EdgeBottom", new Vector2(Columns / 2f, FreeRow0 - 0.5f), new Vector2(Columns, 1), new Vector2(0, 1));
        Edge(root, "EdgeTop", new Vector2(Columns / 2f, FreeRow1 + 1.5f), new Vector2(Columns, 1), new Vector2(0, -1));

        var camera = root.AddComponent<GardenCamera>();
        camera.follow = player.transform;
        camera.moveSpeed = CameraSpeed;
        root.AddComponent<Garden>();
        return root;
    }

    /// <summary>The cells of forest drawn round the map on each side, in blocks of <see cref="ForestBlock"/> cells.</summary>
    public const int ForestColumns = 16, ForestRows = 8, ForestBlock = 4;

    // Woods beyond the map, so that the camera, which follows the explorer to the edge and zooms out to its widest,
    // shows trees there and never the bare clear colour: the areas not yet opened read as forest.
    static void Forest(Transform trees)
    {
        var sprite = ForestSprite;
        // Steps through blocks from column -16 to 47 and row -8 to 23, 16 by 8 of them; the 32
        // over the map are skipped, which leaves 96.
        for (int c = -ForestColumns; c < Columns + ForestColumns; c += ForestBlock)
        {
            for (int r = -ForestRows; r < Rows + ForestRows; r += ForestBlock)
            {
                // Testing only the block's lower left cell is enough because the map's size and
                // the forest's margins are multiples of ForestBlock. With other numbers a block
                // could straddle the border, overlapping the map or leaving a gap.
                if (c >= 0 && c < Columns && r >= 0 && r < Rows)
                {
                    continue;
                }
                var centre = new Vector2((c + ForestBlock / 2f) * Garden.CellWidth, (r + ForestBlock / 2f) * Garden.CellHeight);
                // Order -1 keeps the woods beneath the ground tiles, which use order 0 in the same
                // sorting layer.
                var part = PlantTemplates.Part(trees, $"Forest{c}_{r}", sprite, centre, -1);
                part.GetComponent<SpriteRenderer>()!.sortingLayerName = "Background";
            }
        }
    }

    static Sprite ForestSprite => ArtSprites.Get("biggarden/forest", 143 * ForestBlock, 154 * ForestBlock, c =>
    {
        int w = 143 * ForestBlock, h = 154 * ForestBlock;
        c.FillRect(0, 0, w, h, ArtPalette.Rgb(46, 98, 44));
        for (int i = 0; i < 14; i++)
        {
            // Multiplying by fixed steps and taking the remainder scatters the trees without a
            // random source, so the picture comes out the same each time. Tree 1, for example,
            // stands at (197, 261) and tree 4 at (176, 378).
            float x = 40 + (i * 157) % (w - 80), y = 50 + (i * 211) % (h - 100);
            c.FillRect(x - 8, y + 30, 16, 44, ArtPalette.Rgb(100, 68, 36));
            ArtBrush.Blob(c, x, y, 62, 56, Tone.Of(i % 2 == 0 ? ArtPalette.Rgb(54, 120, 50) : ArtPalette.Rgb(62, 132, 56)));
        }
    }, new Vector2(0.5f, 0.5f));

    // An edge area, in cells from the map's origin.
    static void Edge(GameObject root, string name, Vector2 centreCells, Vector2 sizeCells, Vector2 push)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root.transform, false);
        go.transform.localPosition = Origin + new Vector3(centreCells.X * Garden.CellWidth, centreCells.Y * Garden.CellHeight, 0);
        var box = go.AddComponent<BoxCollider2D>();
        // A trigger does not stop the explorer; it only reports the overlap, and the push comes
        // from the GardenBoundary set up below.
        box.isTrigger = true;
        box.size = new Vector2(sizeCells.X * Garden.CellWidth, sizeCells.Y * Garden.CellHeight);
        var edge = go.AddComponent<GardenBoundary>();
        edge.forceDirection = push;
        edge.moveSpeed = EdgeForce;
    }

    /// <summary>
    /// Built on first use and then shared by every world that is built.
    /// </summary>
    static AnimatorController? s_explorer;

    /// <summary>
    /// Key times in a Normalized clip are fractions of its length, so the walk's two bobs peak at
    /// 0.125 and 0.375 seconds of its half second. First and last keys are equal, which lets the
    /// loops restart without a jump. The name "Body" must match the child made in BuildWorld.
    /// </summary>
    static AnimatorController ExplorerController => s_explorer ??= AnimatorController.Create("GardenExplorer")
        .Bool("walking").Bool("inWater")
        .State("idle", new AnimationClip("explorer_idle", 1.2f, loop: true).Normalized()
            .Scale("Body", (0, Vector2.One), (0.5f, new Vector2(1f, 1.03f)), (1, Vector2.One)))
        .State("walk", new AnimationClip("explorer_walk", 0.5f, loop: true).Normalized()
            .PositionY("Body", (0, 0), (0.25f, 0.08f), (0.5f, 0), (0.75f, 0.08f), (1, 0))
            .Rotation("Body", (0, -4), (0.5f, 4), (1, -4)))
        .Transition("idle", "walk").If("walking")
        .Transition("walk", "idle").IfNot("walking")
        .Build();

    /// <summary>
    /// The shade is part of the key; otherwise the second green would be answered with the cached
    /// first one.
    /// </summary>
    static Sprite Grass(int shade) => ArtSprites.Get("biggarden/grass" + shade, 143, 154, c =>
    {
        c.FillRect(0, 0, 143, 154, shade == 0 ? ArtPalette.Rgb(118, 186, 80) : ArtPalette.Rgb(106, 172, 70));
        var blade = ArtPalette.Rgb(84, 150, 56, 0.8f);
        for (int i = 0; i < 9; i++)
        {
            float x = 10 + (i * 37) % 125, y = 20 + (i * 53) % 120;
            c.Line(x, y, x + 3, y - 9, 2, blade);
        }
    }, new Vector2(0.5f, 0.5f));

    static Sprite WaterTile => ArtSprites.Get("biggarden/water", 143, 154, c =>
    {
        c.FillRect(0, 0, 143, 154, ArtPalette.Rgb(70, 140, 210));
        var ripple = ArtPalette.Rgb(150, 200, 240, 0.7f);
        c.Line(20, 50, 60, 46, 3, ripple);
        c.Line(80, 110, 124, 106, 3, ripple);
    }, new Vector2(0.5f, 0.5f));

    static Sprite FreeTile => ArtSprites.Get("biggarden/free", 143, 154, c =>
    {
        // The 4 pixel inset on all sides leaves an 8 pixel gap between neighbouring cells, so each
        // reads as a separate square.
        c.FillRect(4, 4, 135, 146, ArtPalette.Rgb(255, 255, 255, 0.8f));
    }, new Vector2(0.5f, 0.5f));

    static Sprite Tree => ArtSprites.Get("biggarden/tree", 143, 154, c =>
    {
        c.FillRect(62, 96, 20, 50, ArtPalette.Rgb(120, 80, 40));
        ArtBrush.Blob(c, 72, 64, 58, 54, Tone.Of(ArtPalette.Rgb(54, 120, 50)));
    }, new Vector2(0.5f, 0.5f));

    static Sprite Hedge => ArtSprites.Get("biggarden/hedge", 143, 154, c =>
    {
        ArtBrush.Blob(c, 40, 100, 40, 36, Tone.Of(ArtPalette.Rgb(64, 136, 56)));
        ArtBrush.Blob(c, 100, 96, 42, 40, Tone.Of(ArtPalette.Rgb(58, 128, 52)));
    }, new Vector2(0.5f, 0.5f));

    static Sprite ExplorerLegs => ArtSprites.Get("biggarden/explorer/legs", 60, 50, c =>
    {
        // Canvas heights count downwards, so the legs start at the top and the boots, painted
        // afterwards, cover their lower ends.
        c.FillRoundedRect(12, 0, 14, 46, 6, ArtPalette.Rgb(60, 70, 120));
        c.FillRoundedRect(34, 0, 14, 46, 6, ArtPalette.Rgb(60, 70, 120));
        c.FillRoundedRect(8, 40, 20, 10, 4, ArtPalette.Rgb(80, 50, 30));
        c.FillRoundedRect(32, 40, 20, 10, 4, ArtPalette.Rgb(80, 50, 30));
    }, new Vector2(0.5f, 0.5f));

    static Sprite ExplorerTorso => ArtSprites.Get("biggarden/explorer/torso", 80, 100, c =>
    {
        ArtBrush.Box(c, 14, 44, 52, 54, 12, Tone.Of(ArtPalette.Rgb(220, 120, 60)));
        ArtBrush.Blob(c, 40, 28, 22, 22, Tone.Of(ArtPalette.Rgb(250, 214, 170)));
        c.FillEllipse(40, 10, 30, 8, ArtPalette.Rgb(200, 170, 90));
        c.FillRoundedRect(26, 0, 28, 12, 5, ArtPalette.Rgb(200, 170, 90));
        ArtBrush.Eyes(c, 40, 28, 10, 3.5f);
    }, new Vector2(0.5f, 0.5f));

    static Sprite SwimRing => ArtSprites.Get("biggarden/explorer/ring", 90, 40, c =>
    {
        c.StrokeEllipse(45, 20, 38, 14, 10, ArtPalette.Rgb(250, 210, 40));
        c.FillCircle(80, 12, 8, ArtPalette.Rgb(250, 150, 40));
    }, new Vector2(0.5f, 0.5f));

    /// <summary>
    /// The member names, spelling included, become the names of the bubble's children.
    /// </summary>
    static readonly GardenToolType[] s_bubbleIcons = { GardenToolType.Water, GardenToolType.Fertilze, GardenToolType.BugSpray, GardenToolType.Phonograph };

    static GameObject BuildBubble()
    {
        var root = new GameObject("GeneralBubble");
        foreach (var icon in s_bubbleIcons)
        {
            // All the icons lie on the same spot with the same order, and none is hidden here.
            var part = PlantTemplates.Part(root.transform, icon.ToString(), GardenArt.BubbleSprite(icon), Vector2.Zero, 40);
            part.transform.localScale = new Vector3(0.7f, 0.7f, 1);
        }
        // The group sorts the bubble as one unit: the icons' order 40 counts only inside it, while
        // 5 places the bubble against other objects, above the devices' 1.
        root.AddComponent<SortingGroup>().sortingOrder = 5;
        return root;
    }

    /// <summary>The picture of a device, for its card and its body.</summary>
    public static Sprite DeviceIcon(EquipmentType type) => ArtSprites.Get("biggarden/device/" + type, 120, 120, c =>
    {
        ArtBrush.Box(c, 22, 70, 76, 40, 8, Tone.Of(ArtPalette.Rgb(120, 120, 130)));
        c.Line(60, 70, 60, 36, 8, ArtPalette.Rgb(90, 90, 100));
        // Types without a case of their own get the blue head, matching BuildDevice, where the
        // default is the watering device.
        var (colour, _) = type switch
        {
            EquipmentType.AutoFertilizer => (ArtPalette.Rgb(160, 110, 70), 0),
            EquipmentType.AutoBugSpray => (ArtPalette.Rgb(120, 200, 90), 0),
            EquipmentType.AutoPhonograph => (ArtPalette.Rgb(240, 200, 80), 0),
            _ => (ArtPalette.Rgb(80, 160, 230), 0),
        };
        ArtBrush.Blob(c, 60, 30, 26, 20, Tone.Of(colour));
        c.Save();
        c.Translate(36, 62);
        c.Scale(0.4f, 0.4f);
        c.Restore();
    }, new Vector2(0.5f, 0.5f));

    static GameObject BuildDevice(EquipmentType type)
    {
        var root = new GameObject(type.ToString());
        // Preview and Main show the same picture in the same place; only Main is visible at first.
        var preview = PlantTemplates.Part(root.transform, "Preview", DeviceIcon(type), new Vector2(0, 0.5f), 5);
        preview.SetActive(false);
        PlantTemplates.Part(root.transform, "Main", DeviceIcon(type), new Vector2(0, 0.5f), 5);
        root.AddComponent<SortingGroup>().sortingOrder = 1;
        switch (type)
        {
            case EquipmentType.AutoFertilizer:
                root.AddComponent<AutoFertilizer>();
                break;
            case EquipmentType.AutoBugSpray:
                root.AddComponent<AutoBugSpray>();
                break;
            case EquipmentType.AutoPhonograph:
                root.AddComponent<AutoPhonograph>();
                break;
            // A new EquipmentType member is registered by Install without further work, but it
            // behaves as AutoWater until it gets a case here.
            default:
                root.AddComponent<AutoWater>();
                break;
        }
        return root;
    }

    static GameObject Marker(string name, float width, float height, Color colour)
    {
        var root = new GameObject(name);
        // The key holds only the name, so each name must keep to one size and colour; a second
        // call with other values would get the first sprite back.
        var sprite = ArtSprites.Get("biggarden/marker/" + name, 100, 100, c =>
        {
            c.FillRect(0, 0, 100, 100, colour);
            // The pixel density makes the 100 pixel square as wide as the shorter side, and the
            // scale below stretches the longer one. A marker of 2 by 1.5 has a sprite 1.5 units
            // square, scaled by 1.33 across and 1 up. Both sides must be above zero, as they are
            // divisors.
            c.StrokeRoundedRect(2, 2, 96, 96, 4, 4, colour.WithAlpha(0.9f));
        }, new Vector2(0.5f, 0.5f), 100f / Math.Min(width, height));
        var part = PlantTemplates.Part(root.transform, "Sprite", sprite, Vector2.Zero, 4);
        part.GetComponent<SpriteRenderer>()!.sortingLayerName = "up";
        part.transform.localScale = new Vector3(width / Math.Min(width, height), height / Math.Min(width, height), 1);
        return root;
    }
}
