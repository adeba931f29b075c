namespace Lawnguard;

// The steps a won round queues on the board itself, so that they die with it: the board's death cancels them,
// and one that still comes does nothing on a board that died meanwhile.
public partial class Board
{
    // Set when the board dies; the round steps it queued then do nothing.
    bool _dead;

    /// <summary>True while this board is the running one and has not died.</summary>
    public bool IsLiveBoard => !_dead && ReferenceEquals(Instance, this) && this.Exists();

    /// <summary>Opens the choice of the round just won.</summary>
    public void Travel() => boardWaves.Travel();

    /// <summary>The next survival round.</summary>
    public void StartNextRound() => boardWaves.StartNextRound();
}
