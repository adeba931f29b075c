namespace Lawnguard;

// What the screens over the board show and allow.
public abstract partial class BoardRules
{
    /// <summary>The pages the pause menu opens besides the usual ones.</summary>
    [Flags]
    public enum PausePages
    {
        None = 0,
        RogueRun = 1,
        Treasure = 2,
        AbyssBuffs = 4,
    }
}
