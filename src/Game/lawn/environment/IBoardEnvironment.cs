namespace Lawnguard;

/// <summary>
/// A hostile lawn: the board holds at most one, runs it every frame of play and tells it of every ice blast.
/// </summary>
public interface IBoardEnvironment
{
    /// <summary>Every frame while the game is in play.</summary>
    void OnUpdate();

    /// <summary>An ice blast went off somewhere on the board.</summary>
    void OnFreeze();

    /// <summary>A row caught fire.</summary>
    void OnFire(int row);
}
