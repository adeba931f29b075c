namespace Lawnguard;

/// <summary>
/// The lawn pointer of a running level, one per board, and the lawn geometry that everything placing or moving
/// something on the lawn uses. The pointer's conversions clamp every point to the lawn and use the short row
/// height on roof boards as well as on six-row lawns.
/// </summary>
public partial class Mouse : Behaviour
{
    const float ColumnWidth = 1.35f;
    const float BoxXOfColumn0 = -4.8f;
    const float LeftEdge = -5.6f;
    const float BoxYOfRow0 = 2.3f;
    const float TopEdge = 3.7f;
    const float RowHeight = 1.67f;
    const float ShortRowHeight = 1.45f;

    // The roof rises from left to right up to here and is flat beyond.
    const float RoofSlopeEndX = 1.5f;
    const float RoofSlope = 0.22f;

    /// <summary>The current pointer.</summary>
    public static Mouse? Instance;

    /// <summary>The plant the glove holds, if any.</summary>
    public Plant? thePlantOnGlove;

    public override void Awake() => Instance = this;

    // The pointer goes with its board; kept here it would keep the left board in memory.
    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    // Without a running board the lawn is the default 10 × 5 grass lawn.
    static int Rows => Board.Instance?.rowNum ?? 5;

    static int Columns => Board.Instance?.columnNum ?? 10;

    static bool Roof => BoardRules.Current.Flags.isRoof;

    static float BoxRowHeight => RowHeightOn(Roof);

    static float RowHeightOn(bool roof) => roof || Rows == 6 ? ShortRowHeight : RowHeight;

    /// <summary>World x where plants and zombies of a column stand; any column extrapolates.</summary>
    public static float GetBoxXFromColumn(int theColumn) => theColumn * ColumnWidth + BoxXOfColumn0;

    /// <summary>World y of a row's box point on the running board; any row extrapolates.</summary>
    public static float GetBoxYFromRow(int theRow) => BoxYOfRow0 - theRow * BoxRowHeight;

    /// <summary>The lawn column of a world x, from 0 to the last column.</summary>
    public static int GetColumnFromX(float x)
    {
        if (x < LeftEdge)
        {
            return 0;
        }
        return Math.Min((int)((x - LeftEdge) / ColumnWidth), Columns - 1);
    }

    /// <summary>
    /// The lawn row of a world point, from 0 to the last row. It takes x as well because the roof is sloped:
    /// left of x 1.5 on roof boards the rows follow the slope and are 1.4 high.
    /// </summary>
    public static int GetRowFromY(float x, float y)
    {
        int last = Rows - 1;
        if (Roof)
        {
            if (x <= RoofSlopeEndX)
            {
                float onSlope = y - RoofSlope * x - 0.5f;
                if (onSlope > 1.6f)
                {
                    return 0;
                }
                return Math.Min(1 + (int)((1.6f - onSlope) / 1.4f), last);
            }
            if (y > TopEdge)
            {
                return 0;
            }
            return Math.Min((int)((4.0f - y) / ShortRowHeight), last);
        }
        if (y > TopEdge)
        {
            return 0;
        }
        if (Rows == 6)
        {
            return Math.Min((int)((TopEdge - y) / ShortRowHeight), 5);
        }
        return Math.Min((int)((TopEdge - y) / RowHeight), last);
    }

    /// <summary>The ground height at world x in a row of the running board: the roof slope, else the box y.</summary>
    public static float GetLandY(float x, int theRow)
    {
        // Asked for every shot's shadow each frame: the lawn's slope is asked once.
        bool roof = Roof;
        float y = BoxYOfRow0 - theRow * RowHeightOn(roof);
        if (roof && x <= RoofSlopeEndX)
        {
            return RoofSlope * x + y - 0.33f;
        }
        return y;
    }
}
