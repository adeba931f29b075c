namespace Lawnguard;

// The board's own flow: its waves, rounds, sun and the things it makes.
public abstract partial class BoardRules
{
    // ---- waves ----

    /// <summary>What shows the level's progress once play begins.</summary>
    public enum ProgressBar
    {
        None,
        Waves,
        Second,
    }

    // ---- the level's start ----

    /// <summary>The boss fights of the level (a level may hold both).</summary>
    [Flags]
    public enum BossFight
    {
        None = 0,
        First = 1,
        Second = 2,
    }
}
