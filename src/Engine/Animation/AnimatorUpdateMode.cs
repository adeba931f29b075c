namespace Lawnguard.Engine;

public enum AnimatorUpdateMode
{
    /// <summary>Game time: follows the time scale and stands still at time scale 0.</summary>
    Normal,
    /// <summary>Real time: runs at every time scale, also while the game is paused.</summary>
    UnscaledTime,
}
