namespace Lawnguard;

// The record's own board steps, bound to its definition by BuildLevel. What a custom level does on the board
// (buffs, flags, starting sun, vases, preset plants, win rule, event graph) comes with the custom-level board rules.
public partial class SerializedLevelData
{
    /// <summary>The record's step while the board is created, before the map's scene settings.</summary>
    public void OnBoardAwake(Board board)
    {
        // A shooting level that carries routes plays them in god mode, its own routes in place of the built-in ones.
        if (boardTag.isShooting && GodShootingConfig?.plants is { Count: > 0 })
        {
            GodEvolution.LoadDynamicFromConfig(GodShootingConfig);
            var manager = board.GetComponent<GodManager>() ?? board.gameObject.AddComponent<GodManager>();
            manager.custom = true;
        }
    }

    /// <summary>The record's step on the board's first frame.</summary>
    public void OnBoardStart(Board board)
    {
    }
}
