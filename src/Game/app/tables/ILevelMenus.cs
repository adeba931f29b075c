namespace Lawnguard;

/// <summary>
/// What the menus around a level do with it: the music it opens with, whether its pause keys work, whether it
/// keeps a saved board, and where leaving or winning it leads. The level's flags and several modes answer these:
/// each layer of a board's rules that holds this part answers what it knows and passes the rest to the next one
/// down that holds it (<see cref="MenusBelow"/>); below the last the plain level's answers stand. The game asks it
/// through <see cref="BoardRules.Menus"/>.
/// </summary>
public interface ILevelMenus
{
    /// <summary>The plain level's answers, which pass nothing on.</summary>
    public static readonly ILevelMenus Neutral = new NeutralPart();

    private sealed class NeutralPart : ILevelMenus
    {
        public ILevelMenus MenusBelow => this;

        public LevelTune Tune => default;

        public bool PauseKeysHeld => false;

        public bool KeepsSavedBoard => false;

        public bool WonLevelsLeaveForTheTitle => false;

        public LevelPage OwnPage => LevelPage.None;

        public Action? MenuAfterWin => null;
    }

    /// <summary>The next rules down that hold this part, or the plain level's answers.</summary>
    ILevelMenus MenusBelow { get; }

    /// <summary>The level's own music (none keeps what plays), unless the scene chooses; and whether the belt shows.</summary>
    public readonly record struct LevelTune(bool own, MusicType? music, bool belt);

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

    /// <summary>The level's own music and belt, as the level start sets them.</summary>
    LevelTune Tune => MenusBelow.Tune;

    /// <summary>The pause keys do nothing for now (a mode's own menu is open).</summary>
    bool PauseKeysHeld => MenusBelow.PauseKeysHeld;

    /// <summary>The level keeps a saved board, which is emptied when the level ends.</summary>
    bool KeepsSavedBoard => MenusBelow.KeepsSavedBoard;

    /// <summary>A won level leads back to the title, where its mode's menus are.</summary>
    bool WonLevelsLeaveForTheTitle => MenusBelow.WonLevelsLeaveForTheTitle;

    /// <summary>The page of its own the level returns to when the player leaves it.</summary>
    LevelPage OwnPage => MenusBelow.OwnPage;

    /// <summary>The menu a won level leads to when it leaves for the menus; none: the title screen.</summary>
    Action? MenuAfterWin => MenusBelow.MenuAfterWin;

    // @@members
}
