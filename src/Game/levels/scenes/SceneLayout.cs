namespace Lawnguard;

/// <summary>The board flags a scene can switch on. A scene only ever sets them; it never clears one.</summary>
[Flags]
public enum SceneFlags
{
    None = 0,
    isNight = 1 << 0,
    isRoof = 1 << 1,
    isBigMap = 1 << 2,
    freeCamera = 1 << 3,
    isMidMap = 1 << 4,
    isMidMap2 = 1 << 5,
    isChess = 1 << 6,
    zombieDropSun = 1 << 7,
    disableInInterlude = 1 << 8,
    disableSummonZombie = 1 << 9,
    disableMower = 1 << 10,
}

/// <summary>What a scene adds to the board besides terrain.</summary>
public enum SceneExtraKind
{
    /// <summary>Buried treasure on random lawn cells, each marked with a treasure crater.</summary>
    TreasureSpots,

    /// <summary>Lava craters on random lawn cells; the cells themselves stay as they are.</summary>
    LavaPools,

    /// <summary>The chess manager component on the board object.</summary>
    ChessManager,

    /// <summary>The lava environment that runs with the board.</summary>
    LavaEnvironment,
}

/// <summary>One extra of a scene and how many of it.</summary>
public readonly record struct SceneExtra(SceneExtraKind kind, int count);

/// <summary>The terrain zombies of one row walk on.</summary>
public readonly record struct RowRoad(int row, BoxType road);

/// <summary>
/// A block of cells, columns and rows inclusive, that takes one terrain. Rules apply in order over the full cell
/// array, so a later rule wins where two overlap.
/// </summary>
public readonly record struct CellRule(int firstColumn, int lastColumn, int firstRow, int lastRow, BoxType boxType, bool lavaWater = false)
{
    public bool Contains(int column, int row) =>
        column >= firstColumn && column <= lastColumn && row >= firstRow && row <= lastRow;
}

/// <summary>
/// How a scene lays out a board: everything <see cref="MapData_cs.SceneSettings"/> writes, as plain data. A null
/// number leaves the board's own value.
/// </summary>
public sealed record SceneLayout(SceneType sceneType)
{
    /// <summary>The lawn of a board that no scene resized.</summary>
    public const int DefaultRows = 5;

    public const int DefaultColumns = 10;

    public int? theSun { get; init; }
    public int? rowNum { get; init; }
    public int? columnNum { get; init; }
    public float? timeUntilNextWave { get; init; }
    public SceneFlags flags { get; init; }
    public IReadOnlyList<RowRoad> roads { get; init; } = [];
    public IReadOnlyList<CellRule> cells { get; init; } = [];

    /// <summary>Added to the light level of every cell.</summary>
    public int lightLevel { get; init; }

    public IReadOnlyList<SceneExtra> extras { get; init; } = [];

    public bool Has(SceneFlags flag) => (flags & flag) == flag;

    public bool Has(SceneExtraKind kind) => extras.Any(e => e.kind == kind);

    /// <summary>The lawn's rows on a board that starts at the default size.</summary>
    public int Rows => rowNum ?? DefaultRows;

    public int Columns => columnNum ?? DefaultColumns;

    /// <summary>The terrain a cell ends with, starting from <paramref name="before"/>.</summary>
    public BoxType CellType(int column, int row, BoxType before = BoxType.Grass)
    {
        var type = before;
        foreach (var rule in cells)
        {
            if (rule.Contains(column, row))
            {
                type = rule.boxType;
            }
        }
        return type;
    }

    /// <summary>Whether the water of a cell is lava, starting from <paramref name="before"/>.</summary>
    public bool IsLavaWater(int column, int row, bool before = false)
    {
        bool lava = before;
        foreach (var rule in cells)
        {
            if (rule.Contains(column, row) && rule.lavaWater)
            {
                lava = true;
            }
        }
        return lava;
    }

    /// <summary>The terrain of a row's road, starting from <paramref name="before"/>.</summary>
    public BoxType RoadType(int row, BoxType before = BoxType.Grass)
    {
        var type = before;
        foreach (var road in roads)
        {
            if (road.row == row)
            {
                type = road.road;
            }
        }
        return type;
    }
}
