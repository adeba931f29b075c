namespace Lawnguard;

// The level's map: installing it, the smooth day/night change, and the red line that zombie cards respect.
public partial class Board
{
    /// <summary>
    /// The ice trail of a row: the one its map laid, else (a board whose map has no row planes) one made under the
    /// board on first use; none for a row off the lawn.
    /// </summary>
    public IceRoad? IceRoadOf(int row)
    {
        if (IceRoad.OfRow(this, row) is { } laid)
        {
            return laid;
        }
        if (row < 0 || row >= rowNum)
        {
            return null;
        }
        // A board built with plain templates has no registered trail: the look is built directly.
        var go = Resources.Load<ObjectTemplate>(IceRoad.TemplatePath) is { } template
            ? Instantiate(template, transform)
            : LawnObjectArt.BuildIceRoad();
        go.transform.SetParent(transform, false);
        var road = go.GetComponent<IceRoad>() ?? go.AddComponent<IceRoad>();
        road.theRow = row;
        road.x = road.roadStartX = boardMaxX + 10;
        iceRoads.Add(road);
        return road;
    }

    /// <summary>The order of the installed map in the background layer; a map fading in sits just below it.</summary>
    public const int MapOrder = -200, FadingMapOrder = -201, RedLineOrder = -199;

    /// <summary>The height of the red line's centre.</summary>
    public const float RedLineY = -0.5f;

    /// <summary>
    /// Installs <paramref name="map"/> as the background: it sorts as one unit at the map's order, its "Fog" child
    /// becomes the fog (a map without one keeps the fog the board had), and the row planes are gathered again.
    /// </summary>
    public void ChangeMap(GameObject map)
    {
        background = map;
        var group = map.GetComponent<SortingGroup>() ?? map.AddComponent<SortingGroup>();
        group.sortingOrder = MapOrder;
        if (map.transform.Find(FogArt.FogName) is { } fogChild)
        {
            fog = fogChild.gameObject;
            FogBlock.Install(fog);
        }
        GetPlane();
    }

    /// <summary>
    /// Gathers the row planes of the background again: its direct children that carry a floor marker, in child
    /// order, each with a fresh ice trail that has not begun, and on roof boards the first child of each (its
    /// slope). The ice trails of the previous map go.
    /// </summary>
    public void GetPlane()
    {
        plane.Clear();
        planeRoof.Clear();
        foreach (var road in iceRoads)
        {
            if (road.Exists())
            {
                Destroy(road.gameObject);
            }
        }
        iceRoads.Clear();
        if (!background.Exists())
        {
            return;
        }
        var root = background!.transform;
        var roadTemplate = Resources.Load<ObjectTemplate>(IceRoad.TemplatePath);
        for (int i = 0; i < root.childCount; i++)
        {
            var child = root.GetChild(i);
            if (!child.TryGetComponent<FloorMgr>(out _))
            {
                continue;
            }
            plane.Add(child);
            if (roadTemplate != null)
            {
                var road = Instantiate(roadTemplate, child).GetComponent<IceRoad>();
                if (road != null)
                {
                    road.theRow = plane.Count - 1;
                    road.x = road.roadStartX = boardMaxX + 10;
                    iceRoads.Add(road);
                }
            }
            if (rules.Flags.isRoof && child.childCount > 0)
            {
                planeRoof.Add(child.GetChild(0));
            }
        }
    }

    /// <summary>The name that marks a background child as a row plane.</summary>
    public const string RowPlanePrefix = "Plane";

    /// <summary>
    /// The smooth change to <paramref name="newScene"/>: the new map fades in over the old one for one second of
    /// real time while the game runs at a tenth of its speed and the open menus ignore input. Each map keeps its own
    /// lawn: the plants on the lawn now wait hidden, and the plants hidden at the previous change come back.
    /// </summary>
    public System.Collections.IEnumerator SmoothlyChangeMap(SceneType newScene)
    {
        sceneType = newScene;
        int mushroomCost = newScene switch
        {
            SceneType.Day or SceneType.Pool => 75,
            SceneType.Night or SceneType.NightPool => -75,
            _ => 0,
        };
        if (mushroomCost != 0)
        {
            boardTag.isNight = mushroomCost < 0;
            foreach (var card in InGameUI.Instance?.cards ?? [])
            {
                card.MushroomExtraCost(mushroomCost);
            }
        }
        var map = MapData_cs.GetMap(newScene, this);
        SpriteRenderer[] fresh = [];
        if (map != null)
        {
            var group = map.GetComponent<SortingGroup>() ?? map.AddComponent<SortingGroup>();
            group.sortingOrder = FadingMapOrder;
            fresh = map.GetComponentsInChildren<SpriteRenderer>(true);
            foreach (var sprite in fresh)
            {
                sprite.color = new Color(1, 1, 1, 0);
            }
        }
        var old = background;
        var stale = old.Exists() ? old!.GetComponentsInChildren<SpriteRenderer>(true) : [];

        var returning = new List<Plant>(boardEntity.hiddenPlants);
        boardEntity.hiddenPlants.Clear();
        foreach (var plant in Lawnf.GetAllPlants())
        {
            plant.Die(Plant.DieReason.Hid);
        }

        float timer = 1f;
        Time.timeScale = 0.1f;
        var menus = GameAPP.UIManager?.Peak() ?? [];
        foreach (var menu in menus)
        {
            menu.Interactable = false;
        }
        while (timer > 0)
        {
            float dt = Time.unscaledDeltaTime;
            foreach (var sprite in fresh)
            {
                if (sprite.Exists())
                {
                    sprite.color = sprite.color.WithAlpha(Math.Min(1f, sprite.color.a + dt));
                }
            }
            foreach (var sprite in stale)
            {
                if (sprite.Exists())
                {
                    sprite.color = sprite.color.WithAlpha(Math.Max(0f, sprite.color.a - dt));
                }
            }
            timer -= dt;
            yield return null;
        }

        foreach (var menu in menus)
        {
            if (menu.Exists())
            {
                menu.Interactable = true;
            }
        }
        foreach (var sprite in fresh)
        {
            if (sprite.Exists())
            {
                sprite.color = Color.white;
            }
        }
        Time.timeScale = GameAPP.config.gameSpeed;
        foreach (var plant in returning)
        {
            if (plant.Exists())
            {
                CreatePlant.Instance?.SetPlant(plant.thePlantColumn, plant.thePlantRow, plant.thePlantType, null,
                    Vector2.Zero, false, false, plant);
            }
        }
        if (old.Exists())
        {
            Destroy(old);
        }
        if (map != null)
        {
            ChangeMap(map);
        }
    }

    /// <summary>
    /// Draws the red line between columns <paramref name="theColumn"/> and <paramref name="theColumn"/> + 1; zombie
    /// cards may be placed from the column after it on.
    /// </summary>
    public void SetRedLine(int theColumn)
    {
        config.redLineColumn = theColumn + 1;
        if (Resources.Load<ObjectTemplate>(BoardEventArt.RedLinePath) is not { } template)
        {
            return;
        }
        float x = (Lawnf.GetBoxXFromColumn(theColumn) + Lawnf.GetBoxXFromColumn(theColumn + 1)) / 2f;
        var redLine = Instantiate(template, new Vector3(x, RedLineY, 0), Quaternion.Identity, transform);
        foreach (var sprite in redLine.GetComponentsInChildren<SpriteRenderer>(true))
        {
            sprite.sortingOrder = RedLineOrder;
        }
    }
}
