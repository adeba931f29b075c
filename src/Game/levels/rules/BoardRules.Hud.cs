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

    /// <summary>The pause keys do nothing for now (a mode's own menu is open).</summary>
    public virtual bool PauseKeysHeld => Below?.PauseKeysHeld ?? false;

    /// <summary>The level's own music (none keeps what plays), unless the scene chooses; and whether the belt shows.</summary>
    public readonly record struct LevelTune(bool own, MusicType? music, bool belt);

    /// <summary>The level's own music and belt, as the level start sets them.</summary>
    public virtual LevelTune Tune => Below?.Tune ?? default;

    /// <summary>A won level leads back to the title, where its mode's menus are.</summary>
    public virtual bool WonLevelsLeaveForTheTitle => Below?.WonLevelsLeaveForTheTitle ?? false;

    /// <summary>The page of its own a level's family returns to when the player leaves it.</summary>
    public enum LevelPage
    {
        None,
        Custom,
        StarAdventure,
        Abyss,
        Explore,
        ZombiePlacing,
        Survival,
    }

    /// <summary>The page of its own the level returns to when the player leaves it.</summary>
    public virtual LevelPage OwnPage => Below?.OwnPage ?? LevelPage.None;

}
