namespace Lawnguard;

// The record's own board steps, bound to its definition by BuildLevel. What a custom level does on the board
// (buffs, flags, starting sun, vases, preset plants, win rule, event graph) comes with the custom-level board rules.
public partial class SerializedLevelData
{
    /// <summary>The record's step while the board is created, before the map's scene settings.</summary>
    public void OnBoardAwake(Board board)
    {
    }

    /// <summary>The record's step on the board's first frame.</summary>
    public void OnBoardStart(Board board)
    {
    }
}
