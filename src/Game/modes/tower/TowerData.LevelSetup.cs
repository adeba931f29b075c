namespace Lawnguard;

// The tower map set-up, in its least form until the tower tables are written.
public static partial class TowerData
{
    /// <summary>Lays the tower level's road and build cells on the board; the normal lawn stays as it is.</summary>
    public static void SetBoxData(Board board, int level)
    {
    }
}
