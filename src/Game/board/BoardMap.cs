namespace Lawnguard;

/// <summary>
/// The level's map and its look: the installed map with its fog, row planes, roof slopes and ice trails, the smooth
/// day/night change, the red line that zombie cards respect, the hostile lawn of the scene, and the graves.
/// </summary>
public class BoardMap
{
    readonly Board board;

    public BoardMap(Board board) => this.board = board;

    /// <summary>The current map object.</summary>
    public GameObject? background;

    /// <summary>The "Fog" child of the current map, when it has one.</summary>
    public GameObject? fog;

    /// <summary>The row planes of the current map; fallen armour lies on them.</summary>
    public List<Transform> plane = new();

    /// <summary>The roof slope node of each row plane (roof maps only).</summary>
    public List<Transform> planeRoof = new();

    /// <summary>One ice trail per row plane of the map, made again with every map.</summary>
    public List<IceRoad> iceRoads = new();

    /// <summary>The hostile lawn of the scene (the lava pool's), if any; run every frame of play.</summary>
    public IBoardEnvironment? boardEnvironment;

    /// <summary>
    /// The ice trail of a row: the one its map laid, else (a board whose map has no row planes) one made under the
    /// board on first use; none for a row off the lawn.
    /// </summary>
    public IceRoad? IceRoadOf(int row)
    {
        if (LaidIceRoad(row) is { } laid)
        {
            return laid;
        }
        if (row < 0 || row >= board.rowNum)
        {
            return null;
        }
        // A board built with plain templates has no registered trail: the look is built directly.
        var go = Resources.Load<ObjectTemplate>(IceRoad.TemplatePath) is { } template
            ? EngineObject.Instantiate(template, board.transform)
            : LawnObjectArt.BuildIceRoad();
        go.transform.SetParent(board.transform, false);
        var road = go.GetComponent<IceRoad>() ?? go.AddComponent<IceRoad>();
        road.theRow = row;
        road.x = road.roadStartX = board.boardMaxX + 10;
        iceRoads.Add(road);
        return road;
    }

    /// <summary>The ice trail the map laid on a row, or none off the map's trails.</summary>
    public IceRoad? LaidIceRoad(int row)
    {
        foreach (var road in iceRoads)
        {
            if (road.Exists() && road.theRow == row)
            {
                return road;
            }
        }
        return null;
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
                EngineObject.Destroy(road.gameObject);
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
                var road = EngineObject.Instantiate(roadTemplate, child).GetComponent<IceRoad>();
                if (road != null)
                {
                    road.theRow = plane.Count - 1;
                    road.x = road.roadStartX = board.boardMaxX + 10;
                    iceRoads.Add(road);
                }
            }
            if (board.rules.Flags.isRoof && child.childCount > 0)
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
        board.sceneType = newScene;
        int mushroomCost = newScene switch
        {
            SceneType.Day or SceneType.Pool => 75,
            SceneType.Night or SceneType.NightPool => -75,
            _ => 0,
        };
        if (mushroomCost != 0)
        {
            board.boardTag.isNight = mushroomCost < 0;
            foreach (var card in board.Hud?.cards ?? [])
            {
                card.MushroomExtraCost(mushroomCost);
            }
        }
        var map = MapData_cs.GetMap(newScene, board);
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

        var returning = new List<Plant>(board.boardEntity.hiddenPlants);
        board.boardEntity.hiddenPlants.Clear();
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
                board.PlantFactory?.SetPlant(plant.thePlantColumn, plant.thePlantRow, plant.thePlantType, null,
                    Vector2.Zero, false, false, plant);
            }
        }
        if (old.Exists())
        {
            EngineObject.Destroy(old);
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
        board.config.redLineColumn = theColumn + 1;
        if (Resources.Load<ObjectTemplate>(BoardEventArt.RedLinePath) is not { } template)
        {
            return;
        }
        float x = (Lawnf.GetBoxXFromColumn(theColumn) + Lawnf.GetBoxXFromColumn(theColumn + 1)) / 2f;
        var redLine = EngineObject.Instantiate(template, new Vector3(x, RedLineY, 0), Quaternion.Identity, board.transform);
        foreach (var sprite in redLine.GetComponentsInChildren<SpriteRenderer>(true))
        {
            sprite.sortingOrder = RedLineOrder;
        }
    }

    // The graves: the random graves of a night lawn, the graves a hammer level adds and the waves that come out of
    // them.

    /// <summary>Graves stand in the last this many columns.</summary>
    public const int GraveColumns = 5;

    /// <summary>Every cell of the last five columns, every row: where graves and frozen plants stand.</summary>
    public List<Vector2Int> GraveCells()
    {
        var cells = new List<Vector2Int>();
        for (int column = Math.Max(0, board.columnNum - GraveColumns); column < board.columnNum; column++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                cells.Add(new Vector2Int(column, row));
            }
        }
        return cells;
    }

    /// <summary>
    /// The random graves of a night lawn: difficulty + 3 or + 4 of them, each with chance one half, in the last five
    /// columns; half the difficulty once the second night's mission is won.
    /// </summary>
    public void SetGrave()
    {
        var cells = GraveCells();
        int d = GameAPP.config.difficulty;
        if (board.rules.StarAdventure.HasAward(AdvantureLevel.Night2, MissionResult.Second))
        {
            d /= 2;
        }
        int placed = 0;
        while (cells.Count > 0 && placed < Random.Range(d + 3, d + 5))
        {
            int i = Random.Range(0, cells.Count);
            GridItem.SetGridItem(board, cells[i].x, cells[i].y, GridItemType.Grave);
            cells.RemoveAt(i);
            placed++;
        }
    }

    /// <summary>A new grave on a random cell of the last five columns that has none.</summary>
    public void SupplyGrave()
    {
        var cells = GraveCells();
        cells.RemoveAll(c => board.gridSystem.HasGrave(c.x, c.y));
        if (cells.Count > 0)
        {
            var cell = cells[Random.Range(0, cells.Count)];
            GridItem.SetGridItem(board, cell.x, cell.y, GridItemType.Grave);
        }
    }

    /// <summary>
    /// A wave of a hammer level: half the wave number of graves (at least one, more with the zombie multiplier),
    /// drawn at random, each sends one zombie; with no grave, one is added and the next wave comes in 3 s.
    /// </summary>
    public void HammerSummonZombie()
    {
        board.boardWaves.zombieTotalHealth = 0;
        board.boardWaves.zombieSpawnHealth = 0;
        var graves = Lawnf.GetGraves(board);
        if (graves.Count == 0)
        {
            SupplyGrave();
            board.boardWaves.timeUntilNextWave = 3;
            return;
        }
        int n = board.boardWaves.theWave / 2;
        if (board.config.zombieCountMultiplier > 1)
        {
            n = (int)(board.config.zombieCountMultiplier * n);
        }
        n = Math.Max(n, 1);
        for (int k = 0; k < n && graves.Count > 0; k++)
        {
            int i = Random.Range(0, graves.Count);
            graves[i].SetZombie();
            graves.RemoveAt(i);
        }
    }

    /// <summary>
    /// The scene's answer to a huge wave: on the snow scenes the blizzard builds up; elsewhere nothing happens.
    /// </summary>
    public void HugeWaveEvent(int currentWave)
    {
        _ = currentWave;
        if (SnowfallArt.HasSnow(board.sceneType) && SnowMap.Instance.Exists())
        {
            SnowMap.Instance!.HugeWave();
        }
    }
}
