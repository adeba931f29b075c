namespace Lawnguard;

/// <summary>
/// The spruces' fusion-line bonus: the damage factor each kind has gained from spruces planted on the running
/// level. It lives with the level (a new board starts it empty) and is never written into a saved run.
/// </summary>
public static class SpruceLine
{
    static readonly Dictionary<PlantType, float> s_bonus = new();
    // The board by its id: a left board is not kept in memory by its bonus.
    static int s_board;

    /// <summary>Adds to a kind's factor on the running board.</summary>
    public static void Add(Board? board, PlantType kind, float value)
    {
        Own(board);
        s_bonus[kind] = s_bonus.GetValueOrDefault(kind) + value;
    }

    /// <summary>The factor a kind has gained on the running board; zombies multiply its damage by one more.</summary>
    public static float Of(Board? board, PlantType kind)
    {
        Own(board);
        return s_bonus.GetValueOrDefault(kind);
    }

    // A bonus of another (or a finished) board is dropped.
    static void Own(Board? board)
    {
        int id = board.Exists() ? board!.instanceId : 0;
        if (s_board != id || id == 0)
        {
            s_bonus.Clear();
            s_board = id;
        }
    }
}
