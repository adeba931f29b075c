using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The mower factory: one row defender per row at the left edge of the lawn, a pool cleaner on water and river
/// rows, a lawn mower elsewhere.
/// </summary>
public partial class CreateMower
{
    /// <summary>The x where mowers wait.</summary>
    public const float MowerX = -6.6f;

    static readonly CreateMower _instance = new();

    public static CreateMower Instance => _instance;

    /// <summary>The template path of each mower kind.</summary>
    public readonly Dictionary<MowerType, string> PathDic = new()
    {
        [MowerType.LawnMower] = "Mower/lawn/LawnMowerPrefab",
        [MowerType.PoolMower] = "Mower/pool/PoolCleanerPrefab",
        [MowerType.Cleaner] = "Mower/cleaner/CleanerPrefab",
        [MowerType.LawnShooter] = "Mower/LawnShooter/LawnShooterPrefab",
        [MowerType.SolarMower] = "Mower/SolarMower/SolarMower",
    };

    /// <summary>One mower per row of the running board by the row's terrain; −1 means no mower.</summary>
    public void SetMowers(Board? board, BoxType[] roadtype)
    {
        if (board == null)
        {
            return;
        }
        for (int row = 0; row < board.rowNum && row < roadtype.Length; row++)
        {
            SetMowerOnRoad(board, (int)roadtype[row], row);
        }
    }

    /// <summary>The mower of one row by its terrain; −1 means none.</summary>
    public void SetMowerOnRoad(Board? board, int rowtype, int row)
    {
        if (rowtype == -1)
        {
            return;
        }
        var type = (BoxType)rowtype is BoxType.Water or BoxType.River ? MowerType.PoolMower : MowerType.LawnMower;
        SetMower(board, type, MowerX, row);
    }

    /// <summary>A mower of the kind in the row at world x; none when the kind has no template.</summary>
    public Mower? SetMower(Board? board, MowerType mowerType, float x, int row)
    {
        if (board == null || !PathDic.TryGetValue(mowerType, out var path)
            || Resources.Load<ObjectTemplate>(path) is not { } template)
        {
            return null;
        }
        var go = EngineObject.Instantiate(template);
        go.name = template.name + "_" + row.ToString(CultureInfo.InvariantCulture);
        var mower = go.GetComponent<Mower>() ?? go.AddComponent<Mower>();
        mower.theMowerRow = row;
        mower.theMowerType = mowerType;
        mower.board = board;
        mower.MoveWaterUpdate();
        board.mowerArray.Add(mower);
        SetTransform(mower, row);
        var position = go.transform.position;
        go.transform.position = new Vector3(x, position.Y, 0);
        var group = mower.sortingGroup ?? go.GetComponent<SortingGroup>() ?? go.AddComponent<SortingGroup>();
        group.sortingLayerName = "zombie" + row.ToString(CultureInfo.InvariantCulture);
        group.sortingOrder = 32767;
        mower.sortingGroup = group;
        return mower;
    }

    /// <summary>Stands the mower's foot at the left edge on the row's ground, under the board.</summary>
    public void SetTransform(Mower theMower, int theRow)
    {
        var board = theMower.board ?? theMower.LawnBoard();
        float y = Mouse.GetLandY(MowerX, theRow) + 0.1f;
        if (BoardRules.Of(board).Flags.isRoof)
        {
            y += 0.2f;
        }
        var target = new Vector3(MowerX, y, 0);
        var t = theMower.transform;
        var foot = theMower.axis != null ? theMower.axis.position : t.position;
        t.position = target - foot + t.position;
        if (board != null)
        {
            t.SetParent(board.transform, true);
        }
        var local = t.localPosition;
        t.localPosition = new Vector3(-7, local.Y, 0);
    }
}
