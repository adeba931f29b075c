namespace Lawnguard;

/// <summary>
/// The backgrounds of every scene, registered as object templates under "Background/Prefab/" + the scene's name.
/// A background is a root object with a sorting group on the "Background" layer, one sprite per tile of its
/// painting and, on fog maps, the "Fog" object. The paintings are made per scene on first use and shared.
/// </summary>
public static class SceneArt
{
    public const string SortingLayer = "Background";

    /// <summary>The order of an installed map within its layer; the board gives the same.</summary>
    public const int SortingOrder = -200;

    /// <summary>Registers a background template for every scene. Call once at boot, before the resource tables load.</summary>
    public static void Install()
    {
        foreach (var scene in Enum.GetValues<SceneType>())
        {
            var s = scene;
            Resources.RegisterTemplate(MapData_cs.BackgroundFolder + s, () => Build(s));
        }
    }

    /// <summary>Centre x of the house trigger: left of the waiting mowers, so a mower always gets its chance first.</summary>
    public const float HouseX = -8.3f;

    // The house is part of every map: a zombie that walks into this area has reached the player's house.
    static void AddHouse(Transform map)
    {
        var house = new GameObject("GameLose");
        house.transform.SetParent(map, false);
        house.transform.localPosition = new Vector3(HouseX, 0, 0);
        house.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var area = house.AddComponent<BoxCollider2D>();
        area.isTrigger = true;
        area.size = new Vector2(1f, 14f);
        house.AddComponent<GameLose>();
    }

    // One floor per row: the board's row planes, where the row's ice trail lies; on a roof each has its slope.
    static void AddFloors(Transform map, LawnShape shape)
    {
        for (int row = 0; row < shape.rows; row++)
        {
            var floor = new GameObject(BoardMap.RowPlanePrefix + row);
            floor.transform.SetParent(map, false);
            floor.AddComponent<FloorMgr>().theFloorRow = row;
            if (shape.roof)
            {
                new GameObject("Slope").transform.SetParent(floor.transform, false);
            }
        }
    }

    /// <summary>A new background object for the scene.</summary>
    public static GameObject Build(SceneType scene)
    {
        var art = BackgroundArt.For(scene);
        var root = new GameObject(scene.ToString());
        var group = root.AddComponent<SortingGroup>();
        group.sortingLayerName = SortingLayer;
        group.sortingOrder = SortingOrder;
        for (int i = 0; i < art.tiles.Count; i++)
        {
            var tile = art.tiles[i];
            var go = new GameObject("Tile" + i);
            go.transform.SetParent(root.transform, false);
            go.transform.localPosition = new Vector3(tile.topLeft.X, tile.topLeft.Y, 0);
            var renderer = go.AddComponent<SpriteRenderer>();
            renderer.sprite = tile.sprite;
            renderer.sortingLayerName = SortingLayer;
        }
        if (art.painter.look.fog)
        {
            FogArt.Add(root.transform, art.painter.shape);
        }
        AddFloors(root.transform, art.painter.shape);
        AddHouse(root.transform);
        if (SnowfallArt.HasSnow(scene))
        {
            SnowfallArt.Add(root.transform);
        }
        if (scene == SceneType.River)
        {
            RiverArt.Add(root.transform);
        }
        if (scene == SceneType.Chess)
        {
            ChessLook.AddScene(root.transform);
        }
        return root;
    }
}
