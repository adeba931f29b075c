namespace Lawnguard.Tests.Boards;

/// <summary>
/// What the board's own sky, map and rain events place, on the plain board: a named object for each sky item of
/// the item table, every plant kind in the table of kinds, the game's own dropped card and red line, and a plain
/// map for every scene (a fog map has its "Fog" child).
/// </summary>
static class LawnExtras
{
    /// <summary>Sky item slots and the names their placed objects carry.</summary>
    public static readonly IReadOnlyDictionary<int, string> SkyItems = new Dictionary<int, string>
    {
        [BoardSky.PassiveStarItem] = "BigStar",
        [BoardSky.ActiveStarItem] = "BigSuperStar",
        [BoardSky.UltimateStarItem] = "BigUltimateStar",
        [Solar.SolarItem] = "Solar",
        [Lunar.LunarItem] = "Lunar",
        [Lunar.RedLunarItem] = "RedLunar",
        [BoardSky.MagicUltimateStarItem] = "BigUltimateStar_magic",
    };

    /// <summary>The plain board with the sky items, the dropped card, the red line and the maps.</summary>
    public static GameWorld World()
    {
        var world = GameWorld.PlainBoard();
        foreach (var (slot, name) in SkyItems)
        {
            GameWorld.ItemTemplate(slot, new ObjectTemplate(name, () => new GameObject(name)));
        }
        GameWorld.GameDroppedCards();
        BoardEventArt.Install();
        // Every kind has a template here, so every kind may rain and every kind may grow from wheat.
        Services.App.Resources!.allPlants = Services.App.Resources.plantPrefabs.Keys.Order().ToList();
        foreach (var scene in Enum.GetValues<SceneType>())
        {
            var s = scene;
            Services.App.Resources!.backgroundPrefabs[s] = new ObjectTemplate("Map" + s, () => Map(s.ToString(), fog: false));
        }
        return world;
    }

    /// <summary>A map object with one drawn tile and, when asked, a "Fog" child.</summary>
    public static GameObject Map(string name, bool fog)
    {
        var map = new GameObject(name);
        var tile = new GameObject("Tile0");
        tile.transform.SetParent(map.transform, false);
        tile.AddComponent<SpriteRenderer>();
        if (fog)
        {
            new GameObject(FogArt.FogName).transform.SetParent(map.transform, false);
        }
        return map;
    }

    /// <summary>The objects under the board with that name that are still there.</summary>
    public static List<GameObject> Children(this Board board, string name)
    {
        var found = new List<GameObject>();
        var t = board.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i).gameObject;
            if (child.name == name && child.Exists())
            {
                found.Add(child);
            }
        }
        return found;
    }

    /// <summary>The kinds standing in a cell, in the cell's order.</summary>
    public static List<PlantType> KindsAt(this Board board, int column, int row) =>
        board.gridSystem.GetGrid(column, row).plants.Where(p => p.Exists()).Select(p => p.thePlantType).ToList();
}
