namespace Lawnguard;

// The Abyss board set-up, in its least form until the Abyss run is written.
public partial class AbyssManager
{
    /// <summary>Gives the board the rules of the Abyss level; nothing is set yet.</summary>
    public static void LevelSettings(Board board, int level)
    {
    }
}
