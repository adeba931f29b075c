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

    // ---- what the board makes ----

    /// <summary>A doom leaves no crater.</summary>
    public virtual bool DoomsLeaveNoCrater => Below?.DoomsLeaveNoCrater ?? false;

    // ---- the zombies of a wave ----

    /// <summary>A bungee's zombie is one of the strong kinds a third of the time.</summary>
    public virtual bool StrongBungeesOften => Below?.StrongBungeesOften ?? false;

    // ---- the level's start ----

    /// <summary>The boss fights of the level (a level may hold both).</summary>
    [Flags]
    public enum BossFight
    {
        None = 0,
        First = 1,
        Second = 2,
    }

    /// <summary>The boss fights of the level.</summary>
    public virtual BossFight Boss => Below?.Boss ?? BossFight.None;

    // ---- rounds ----

}
