using Lawnguard.GameLevel;

namespace Lawnguard;

/// <summary>
/// The definition of a player-made level, built from its file record. The registry's own object of this class,
/// left in editor mode, is the level editor's workbench under (CustomLevel, 0). Each hook runs the base hook and
/// then the matching extra action, when one is set.
/// </summary>
public class CustomLevelData : LevelData
{
    /// <summary>The record the level was built from.</summary>
    public SerializedLevelData? SerializedLevelData;

    /// <summary>The server's id of a downloaded level.</summary>
    public string? levelId;

    /// <summary>The full path of the file the level was read from or saved to; none for a level without a file.</summary>
    public string? filePath;

    /// <summary>Editor mode; a built level is played, not edited.</summary>
    public bool edit = true;

    public Action<Board>? CustomOnBoardAwake;
    public Action<Board>? CustomOnBoardStart;
    public Action<Board>? CustomOnAnimUIOver;
    public Action<Plant>? CustomReinforcePlant;
    public Action<Zombie>? CustomReinforceZombie;

    public override LevelType LevelType
    {
        get => LevelType.CustomLevel;
        set { }
    }

    public override void ReinforcePlant(Plant plant)
    {
        base.ReinforcePlant(plant);
        CustomReinforcePlant?.Invoke(plant);
    }

    public override void ReinforceZombie(Zombie zombie)
    {
        base.ReinforceZombie(zombie);
        CustomReinforceZombie?.Invoke(zombie);
    }

    public override void OnBoardStart(Board board)
    {
        CustomOnBoardStart?.Invoke(board);
        // A board without an interlude has no start banner to end, so what its end does happens now.
        if (board.rules.Flags.disableInInterlude)
        {
            OnAnimUIOver(board);
        }
    }

    public override void OnBoardAwake(Board board)
    {
        base.OnBoardAwake(board);
        CustomOnBoardAwake?.Invoke(board);
    }

    public override void OnAnimUIOver(Board board)
    {
        base.OnAnimUIOver(board);
        CustomOnAnimUIOver?.Invoke(board);
    }
}
