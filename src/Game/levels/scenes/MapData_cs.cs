/*
 * Turns a scene into a board in two steps: MakeLayout describes the scene as plain data, and
 * SceneSettings writes that description onto a Board. GetLayout sits between them and keeps each
 * built layout in a static table, so later requests for a scene share one object. SceneSettings
 * sizes the grid first and then writes numbers, flags, terrain, light and extras, because the
 * later steps work on the grid's cells. GetMap is separate: it only instantiates the background
 * and leaves installing it to the caller. The scene lookups use fixed tables or the round number
 * and touch no board.
 */
namespace Lawnguard;

/// <summary>
/// Turns a scene into a board layout: the lawn's size and terrain, the starting sun, the night and roof flags and
/// the scene's extra objects; also names the scenes and picks the scenes of Travel rounds.
/// </summary>
public static class MapData_cs
{
    /// <summary>The cell array every scene lays out, before the board keeps only its own lawn.</summary>
    public const int GridColumns = 24;

    /// <summary>
    /// Together with the 24 columns this just holds the largest lawns laid out below, 12 rows by 24
    /// columns in SuperDay and SuperPool. A layout with a larger rowNum or columnNum would reach
    /// past the cell array.
    /// </summary>
    public const int GridRows = 12;

    /// <summary>
    /// The scene's enum name is appended to this to form the resource path, so renaming an enum
    /// member also changes which background is loaded.
    /// </summary>
    public const string BackgroundFolder = "Background/Prefab/";
    public const string TreasureTemplate = "GridItem/Crater/Treasure";
    public const string LavaTemplate = "GridItem/Crater/Lava";

    /// <summary>
    /// Passed through the scene's extra to PlaceCraters as the number of cells to ask for.
    /// </summary>
    const int TreasureSpotCount = 5;
    const int LavaPoolCount = 10;

    /// <summary>Display names; scenes without one show their enum name.</summary>
    public static readonly IReadOnlyDictionary<SceneType, string> SceneName = new Dictionary<SceneType, string>
    {
        [SceneType.Day] = "白天",
        [SceneType.Day_6] = "6路白天",
        [SceneType.Night] = "黑夜",
        [SceneType.Night_6] = "6路黑夜",
        [SceneType.Pool] = "泳池",
        [SceneType.NightPool] = "浓雾",
        [SceneType.Roof] = "屋顶",
        [SceneType.Travel_roof] = "6路屋顶",
        [SceneType.Travel_roof_dusk] = "6路黄昏屋顶",
        [SceneType.Travel_roof_night] = "6路黑夜屋顶",
        [SceneType.BigPool] = "大泳池",
        [SceneType.ReversalPool] = "反转泳池",
        [SceneType.LavaBeach] = "熔岩之地",
        [SceneType.Snow] = "雪地",
        [SceneType.NightSnow] = "雪原黑夜",
        [SceneType.Roof_Pool] = "屋顶泳池",
        [SceneType.SnowPool] = "雪原泳池",
        [SceneType.SnowPool_night] = "黑夜雪原泳池",
        [SceneType.TreasureBeach] = "宝藏沙滩",
        [SceneType.RoofPool_night] = "平顶山泳池黑夜",
        [SceneType.LavaPool] = "火山",
        [SceneType.River] = "大河奔流",
        [SceneType.SuperDay] = "超级白天",
        [SceneType.SuperPool] = "超级泳池",
    };

    /// <summary>The scene that replaces an older six-row scene.</summary>
    public static readonly IReadOnlyDictionary<SceneType, SceneType> OldToNewMap = new Dictionary<SceneType, SceneType>
    {
        [SceneType.Day_6] = SceneType.Pool,
        [SceneType.Night_6] = SceneType.NightPool,
        [SceneType.Pool] = SceneType.SnowPool,
        [SceneType.NightPool] = SceneType.SnowPool_night,
        [SceneType.Travel_roof] = SceneType.Roof_Pool,
        [SceneType.Travel_roof_dusk] = SceneType.RoofPool_dusk,
        [SceneType.Travel_roof_night] = SceneType.RoofPool_night,
    };

    /// <summary>The scenes a random Travel run can land on, equally likely.</summary>
    public static readonly IReadOnlyList<SceneType> RandomTravelScenes =
    [
        SceneType.Day_6, SceneType.Night_6, SceneType.Pool, SceneType.NightPool, SceneType.Travel_roof,
        SceneType.Travel_roof_night, SceneType.Snow_6, SceneType.ReversalPool, SceneType.BigPool, SceneType.Roof_Pool,
    ];

    /// <summary>
    /// Filled on demand by GetLayout and never emptied. Sharing an entry between boards works
    /// because a layout depends on its scene alone and its properties can be set only while it is
    /// being created.
    /// </summary>
    static readonly Dictionary<SceneType, SceneLayout> s_layouts = new();

    /// <summary>
    /// Never fails: a scene without a display name, such as Snow_6, comes back as the text of its
    /// enum member.
    /// </summary>
    public static string GetSceneName(SceneType sceneType) =>
        SceneName.TryGetValue(sceneType, out var name) ? name : sceneType.ToString();

    /// <summary>
    /// Takes one step through the table and does not follow chains: Day_6 gives Pool, although Pool
    /// itself has the replacement SnowPool. Scenes without an entry come back unchanged.
    /// </summary>
    public static SceneType GetNewSceneTypeFromOld(SceneType sceneType) =>
        OldToNewMap.TryGetValue(sceneType, out var replacement) ? replacement : sceneType;

    /// <summary>The scene of a Travel round: three rounds per scene, the night roof from round 19 on.</summary>
    public static SceneType GetTravelSceneType(int round) => round switch
    {
        <= 3 => SceneType.Day_6,
        <= 6 => SceneType.Night_6,
        <= 9 => SceneType.Pool,
        <= 12 => SceneType.NightPool,
        <= 15 => SceneType.Travel_roof,
        <= 18 => SceneType.Travel_roof_dusk,
        _ => SceneType.Travel_roof_night,
    };

    /// <summary>
    /// The list's count is the exclusive upper bound, so with ten scenes the index runs from 0 to
    /// 9. A scene listed twice would be drawn twice as often.
    /// </summary>
    public static SceneType GetRandomTravelSceneType() => RandomTravelScenes[Random.Range(0, RandomTravelScenes.Count)];

    /// <summary>The layout of a scene; scenes that change nothing (and values outside the enum) get an empty one.</summary>
    public static SceneLayout GetLayout(SceneType sceneType)
    {
        if (!s_layouts.TryGetValue(sceneType, out var layout))
        {
            // Values outside the enum are stored too, each under its own key, with the empty
            // layout from the default arm.
            layout = MakeLayout(sceneType);
            s_layouts[sceneType] = layout;
        }
        return layout;
    }

    /// <summary>
    /// Each arm names only what differs from an untouched board. A number left null keeps the
    /// board's value, while an empty list of roads or cells writes no terrain. WaterRows and
    /// RoofPool replace both lists, so roads or cells set on the layout passed to them would be
    /// lost.
    /// </summary>
    static SceneLayout MakeLayout(SceneType s)
    {
        // The with expressions below copy this record instead of changing it, so an arm states
        // only its differences and the default arm can hand it back as it is.
        var layout = new SceneLayout(s);
        return s switch
        {
            SceneType.Night or SceneType.NightSnow => layout with { theSun = 150, flags = SceneFlags.isNight },
            SceneType.Pool or SceneType.SnowPool => WaterRows(layout with { theSun = 300, rowNum = 6 }, 2, 3),
            SceneType.NightPool or SceneType.SnowPool_night =>
                WaterRows(layout with { theSun = 150, rowNum = 6, flags = SceneFlags.isNight }, 2, 3),
            SceneType.Roof => layout with { theSun = 300, flags = SceneFlags.isRoof, cells = [AllCells(BoxType.Roof)] },
            SceneType.Day_6 or SceneType.PVPRandom => layout with { rowNum = 6 },
            SceneType.Night_6 or SceneType.PVPScaryPot => layout with { theSun = 150, rowNum = 6, flags = SceneFlags.isNight },
            SceneType.SuperDay => layout with { rowNum = 12, columnNum = 24, flags = SceneFlags.isBigMap | SceneFlags.freeCamera },
            SceneType.SuperPool or SceneType.Test_green =>
                WaterRows(layout with { rowNum = 12, columnNum = 24, flags = SceneFlags.isBigMap | SceneFlags.freeCamera }, 4, 5, 6, 7),
            SceneType.Travel_roof or SceneType.Travel_roof_dusk =>
                layout with { theSun = 300, rowNum = 6, cells = [AllCells(BoxType.Roof)] },
            SceneType.Travel_roof_night =>
                layout with { theSun = 300, rowNum = 6, flags = SceneFlags.isNight, cells = [AllCells(BoxType.Roof)] },
            SceneType.MidDay => layout with { rowNum = 8, columnNum = 12, flags = SceneFlags.isMidMap },
            SceneType.BilliardBallDay => layout with { timeUntilNextWave = 3, flags = SceneFlags.disableMower },
            SceneType.BilliardBallMidDay or SceneType.MidMap => layout with
            {
                rowNum = 8,
                columnNum = 17,
                timeUntilNextWave = 3,
                flags = SceneFlags.disableMower | SceneFlags.isMidMap | SceneFlags.isMidMap2,
            },
            SceneType.Snow => layout with { theSun = 300 },
            SceneType.Snow_6 => layout with { theSun = 300, rowNum = 6 },
            SceneType.Chess => layout with
            {
                rowNum = 9,
                columnNum = 10,
                flags = SceneFlags.isMidMap | SceneFlags.isChess | SceneFlags.zombieDropSun | SceneFlags.disableInInterlude
                    | SceneFlags.disableSummonZombie,
                lightLevel = 1,
                extras = [new SceneExtra(SceneExtraKind.ChessManager, 1)],
            },
            SceneType.ReversalPool => WaterRows(layout with { theSun = 300, rowNum = 6 }, 0, 1, 4, 5),
            SceneType.BigPool => WaterRows(layout with { theSun = 300, rowNum = 6 }, 0, 1, 2, 3, 4),
            SceneType.Roof_Pool or SceneType.RoofPool_dusk => RoofPool(layout with { theSun = 300, rowNum = 6 }),
            SceneType.RoofPool_night => RoofPool(layout with { theSun = 150, rowNum = 6, flags = SceneFlags.isNight }),
            SceneType.River => layout with
            {
                theSun = 300,
                roads = [new RowRoad(1, BoxType.River), new RowRoad(2, BoxType.River), new RowRoad(3, BoxType.River)],
                cells =
                [
                    new CellRule(3, 6, 1, 3, BoxType.Water),
                    new CellRule(4, 5, 0, 0, BoxType.Stone),
                    new CellRule(4, 5, 4, 4, BoxType.Stone),
                ],
            },
            SceneType.LongMap => layout with { columnNum = 23 },
            SceneType.LongMap_rhy => layout with { columnNum = 17 },
            SceneType.TreasureBeach => layout with { extras = [new SceneExtra(SceneExtraKind.TreasureSpots, TreasureSpotCount)] },
            SceneType.LavaBeach => layout with { extras = [new SceneExtra(SceneExtraKind.LavaPools, LavaPoolCount)] },
            SceneType.LavaPool => layout with
            {
                theSun = 300,
                rowNum = 6,
                flags = SceneFlags.disableMower,
                roads = [new RowRoad(2, BoxType.Lava), new RowRoad(3, BoxType.Lava)],
                cells = [AllCells(BoxType.Roof), new CellRule(0, GridColumns - 1, 2, 3, BoxType.Water, lavaWater: true)],
                extras = [new SceneExtra(SceneExtraKind.LavaEnvironment, 1)],
            },
            _ => layout,
        };
    }

    /// <summary>
    /// Both ends of a rule are inclusive, hence the minus one: columns 0 to 23 and rows 0 to 11.
    /// When it is combined with narrower rules it has to come first, as in LavaPool, where rows 2
    /// and 3 turn from roof to water afterwards.
    /// </summary>
    static CellRule AllCells(BoxType type) => new(0, GridColumns - 1, 0, GridRows - 1, type);

    /// <summary>Whole rows of water, in every column, and water as their road.</summary>
    static SceneLayout WaterRows(SceneLayout layout, params int[] rows) => layout with
    {
        roads = rows.Select(r => new RowRoad(r, BoxType.Water)).ToArray(),
        cells = rows.Select(r => new CellRule(0, GridColumns - 1, r, r, BoxType.Water)).ToArray(),
    };

    /// <summary>A six-row roof with a pool in rows 2 and 3.</summary>
    static SceneLayout RoofPool(SceneLayout layout) => layout with
    {
        roads = [new RowRoad(2, BoxType.Water), new RowRoad(3, BoxType.Water)],
        cells =
        [
            new CellRule(0, GridColumns - 1, 0, 1, BoxType.Roof),
            new CellRule(0, GridColumns - 1, 2, 3, BoxType.Water),
            new CellRule(0, GridColumns - 1, 4, 5, BoxType.Roof),
        ],
    };

    /// <summary>
    /// Places a copy of the scene's background under the board and returns it, or null when the scene has no
    /// background. The caller installs it as the board's map.
    /// </summary>
    public static GameObject? GetMap(SceneType sceneType, Board board)
    {
        var template = BackgroundTemplate(sceneType);
        return template == null ? null : EngineObject.Instantiate(template, board.transform);
    }

    // The loaded table once the resources are up; straight from the resources before that (tools and tests).
    static ObjectTemplate? BackgroundTemplate(SceneType sceneType)
    {
        // Once the table exists it alone decides: a scene missing from it yields null and is not
        // looked up in the resources.
        var table = Services.App.Resources?.backgroundPrefabs;
        if (table != null)
        {
            return table.GetValueOrDefault(sceneType);
        }
        return Resources.Load<ObjectTemplate>(BackgroundFolder + sceneType);
    }

    /// <summary>
    /// Lays the board out for the scene on the full cell array, which stays full: the cells right of the lawn,
    /// where zombies walk in, are cells of their own. Flags the scene does not set keep their values, except night
    /// and roof, which are cleared first.
    /// </summary>
    public static void SceneSettings(Board board, SceneType sceneType)
    {
        var layout = GetLayout(sceneType);
        var grid = board.gridSystem;
        // Has to precede the terrain step, which clips its rules to the grid's current size, and
        // the light and crater steps, which write into its cells.
        grid.UpdateGrid(GridColumns, GridRows);
        // ApplyFlags can only switch flags on, so without this a day scene set up after a night
        // scene would stay dark.
        board.boardTag.isRoof = false;
        board.boardTag.isNight = false;

        ApplyNumbers(board, layout);
        ApplyFlags(ref board.boardTag, layout.flags);
        ApplyTerrain(board, layout);
        if (layout.lightLevel != 0)
        {
            AddLightLevel(board, layout.lightLevel);
        }
        // Cleared before the extras run, since LavaEnvironment installs its own there. Clearing it
        // afterwards would discard the new one, and not clearing it would carry an earlier scene's
        // environment over.
        board.boardMap.boardEnvironment = null;
        foreach (var extra in layout.extras)
        {
            AddExtra(board, extra);
        }
    }

    /// <summary>
    /// Each pattern matches only a value that is present, so null leaves the board alone while an
    /// explicit 0 would be written. BilliardBallDay, for example, changes just the wait, to 3, and
    /// keeps the board's sun, rows and columns.
    /// </summary>
    static void ApplyNumbers(Board board, SceneLayout layout)
    {
        if (layout.theSun is int sun)
        {
            board.boardPurse.theSun = sun;
        }
        if (layout.timeUntilNextWave is float wait)
        {
            board.boardWaves.timeUntilNextWave = wait;
        }
        if (layout.rowNum is int rows)
        {
            board.rowNum = rows;
        }
        if (layout.columnNum is int columns)
        {
            board.columnNum = columns;
        }
    }

    /// <summary>
    /// Takes the tag by reference so the changes land in the board's own field. Each line ORs a
    /// flag in, so one that is already on stays on. A new SceneFlags member has no effect on the
    /// board until it gets a line here.
    /// </summary>
    static void ApplyFlags(ref BoardTag tag, SceneFlags flags)
    {
        tag.isNight |= flags.HasFlag(SceneFlags.isNight);
        tag.isRoof |= flags.HasFlag(SceneFlags.isRoof);
        tag.isBigMap |= flags.HasFlag(SceneFlags.isBigMap);
        tag.freeCamera |= flags.HasFlag(SceneFlags.freeCamera);
        tag.isMidMap |= flags.HasFlag(SceneFlags.isMidMap);
        tag.isMidMap2 |= flags.HasFlag(SceneFlags.isMidMap2);
        tag.isChess |= flags.HasFlag(SceneFlags.isChess);
        tag.zombieDropSun |= flags.HasFlag(SceneFlags.zombieDropSun);
        tag.disableInInterlude |= flags.HasFlag(SceneFlags.disableInInterlude);
        tag.disableSummonZombie |= flags.HasFlag(SceneFlags.disableSummonZombie);
        tag.disableMower |= flags.HasFlag(SceneFlags.disableMower);
    }

    static void ApplyTerrain(Board board, SceneLayout layout)
    {
        foreach (var road in layout.roads)
        {
            // Roads for rows the board's road array does not have are skipped without a report.
            if (road.row >= 0 && road.row < board.roadType.Length)
            {
                board.roadType[road.row] = road.road;
            }
        }
        var grid = board.gridSystem;
        // List order matters where rules overlap: the later boxType replaces the earlier one, but
        // lavaWater is only ever switched on, so a later rule cannot take it away. SceneLayout's
        // CellType and IsLavaWater work out the same results without a board and must change along
        // with this loop.
        foreach (var rule in layout.cells)
        {
            // The last column and row are inclusive, so the limit is the count minus one. On the
            // full 24 by 12 grid a rule ending at column 23 and row 11 is not cut.
            int lastColumn = Math.Min(rule.lastColumn, grid.ColumnCount - 1);
            int lastRow = Math.Min(rule.lastRow, grid.RowCount - 1);
            for (int column = rule.firstColumn; column <= lastColumn; column++)
            {
                for (int row = rule.firstRow; row <= lastRow; row++)
                {
                    var cell = grid.GetGrid(column, row);
                    cell.boxType = rule.boxType;
                    cell.lavaWater |= rule.lavaWater;
                }
            }
        }
    }

    // Every cell of the array, not only the lawn, so a later resize keeps the light.
    static void AddLightLevel(Board board, int level)
    {
        foreach (var cell in board.gridSystem)
        {
            // Adds to the level the cell already has instead of replacing it; Chess raises each
            // cell by 1.
            cell.lightLevel += level;
        }
    }

    /// <summary>
    /// Only the two crater kinds use the extra's count; the lava environment and the chess manager
    /// are made once whatever it says.
    /// </summary>
    static void AddExtra(Board board, SceneExtra extra)
    {
        switch (extra.kind)
        {
            case SceneExtraKind.TreasureSpots:
                PlaceCraters(board, TreasureTemplate, extra.count, markTreasure: true);
                break;
            case SceneExtraKind.LavaPools:
                PlaceCraters(board, LavaTemplate, extra.count, markTreasure: false);
                break;
            case SceneExtraKind.LavaEnvironment:
                board.boardMap.boardEnvironment = new LavaEnvironment(board);
                break;
            case SceneExtraKind.ChessManager:
                // A board that already carries the component keeps it, so setting the scene up
                // again does not add a second manager.
                if (board.GetComponent<ChessManager>() == null)
                {
                    board.gameObject.AddComponent<ChessManager>().board = board;
                }
                break;
        }
    }

    /// <summary>Copies of a crater template on distinct random lawn cells, half a unit above the ground.</summary>
    static void PlaceCraters(Board board, string path, int count, bool markTreasure)
    {
        // The count is a request; the loop below handles however many cells come back.
        var cells = Lawnf.GetRandomBoxes(board, count);
        var template = Resources.Load<ObjectTemplate>(path);
        foreach (var box in cells)
        {
            float x = Mouse.GetBoxXFromColumn(box.x);
            // The ground height is asked for with the x just computed as well as the row, so x has
            // to be worked out first.
            float y = Mouse.GetLandY(x, box.y);
            if (markTreasure)
            {
                // Marked before the template check, so the cell holds its treasure even when there
                // is no crater to show.
                board.gridSystem.GetGrid(box.x, box.y).existTreasure = true;
            }
            if (template == null)
            {
                // Moves on to the next cell instead of leaving the method, because the remaining
                // treasure cells still have to be marked. For lava a missing template means
                // nothing is placed.
                continue;
            }
            var go = EngineObject.Instantiate(template, new Vector3(x, y + 0.5f, 0), Quaternion.Identity, board.transform);
            if (markTreasure)
            {
                // The component carries its own column and row, which tie the crater object to the
                // grid cell marked above.
                var point = go.AddComponent<TreasurePoint>();
                point.theColumn = box.x;
                point.theRow = box.y;
            }
            else
            {
                // Only the object records the position here; the grid cell keeps its boxType and
                // lavaWater, unlike the lava rows of LavaPool, which are terrain.
                var lava = go.AddComponent<Lava>();
                lava.theColumn = box.x;
                lava.theRow = box.y;
            }
        }
    }
}
