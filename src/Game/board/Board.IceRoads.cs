namespace Lawnguard;

// The ice trails of the rows, one per row, made when a row first needs one.
public partial class Board
{
    /// <summary>One ice trail per row; a row's is made on first use.</summary>
    public IceRoad?[] iceRoads = new IceRoad?[12];

    /// <summary>The ice trail of the row, made under the board when it has none yet; none for a row off the lawn.</summary>
    public IceRoad? IceRoadOf(int row)
    {
        if ((uint)row >= (uint)iceRoads.Length)
        {
            return null;
        }
        var road = iceRoads[row];
        if (road.Exists())
        {
            return road;
        }
        var go = new GameObject("IceRoad" + row.ToString(System.Globalization.CultureInfo.InvariantCulture));
        go.transform.SetParent(transform, false);
        road = go.AddComponent<IceRoad>();
        road.theRow = row;
        road.roadStartX = boardMaxX + 10f;
        road.x = road.roadStartX;
        var line = go.AddComponent<LineRenderer>();
        line.positionCount = 2;
        line.startWidth = line.endWidth = 0.9f;
        line.startColor = line.endColor = new Color(0.82f, 0.93f, 1f, 0.85f);
        line.sortingLayerName = "particle" + row.ToString(System.Globalization.CultureInfo.InvariantCulture);
        line.sortingOrder = -100;
        line.enabled = false;
        road.r = line;
        iceRoads[row] = road;
        return road;
    }
}
