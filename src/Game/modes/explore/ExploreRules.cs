namespace Lawnguard;

/// <summary>
/// The explore levels' rules: the level's definition comes from the explore store, its record sets the glove's
/// cooldown and its tip, and leaving goes back to the explore menu. They hold on explore levels only.
/// </summary>
[StackedRules(50)]
public sealed class ExploreRules : BoardRules, IHandRules, ILevelHooks, ILevelMenus
{
    /// <summary>Seconds the level's tip shows when play starts.</summary>
    public const float TipSeconds = 6f;

    public ExploreRules(Board board, BoardRules below)
        : base(board, below)
    {
        if (OnExplore)
        {
            Level = new ExploreLevel((PlantType)GameAPP.theBoardLevel);
            // The board reads the definition next: the stored level is what it plays.
            LevelManager.registry.RegisterPredefinedLevel(Level);
        }
    }

    static bool OnExplore => GameAPP.theBoardType == LevelType.Explore;

    /// <summary>The running explore level's definition; none on other boards.</summary>
    public ExploreLevel? Level { get; }

    public float GloveCooldown(float configured)
    {
        if (Level != null && OnExplore)
        {
            configured = Level.GloveCooldown;
        }
        return HandBelow.GloveCooldown(configured);
    }

    public void OnBannerEnd()
    {
        if (Level?.Tip is { } tip && OnExplore)
        {
            Board.Texts.ShowText(tip, TipSeconds, false);
        }
        HooksBelow.OnBannerEnd();
    }

    /// <summary>A won explore level leads back to the explore menu.</summary>
    public bool WonLevelsLeaveForTheTitle => (Level != null && OnExplore) || MenusBelow.WonLevelsLeaveForTheTitle;

    public Action? MenuAfterWin => Level != null && OnExplore ? UIMgr.EnterExploreMenu : MenusBelow.MenuAfterWin;

    public ILevelMenus.LevelPage OwnPage => Level != null && OnExplore ? ILevelMenus.LevelPage.Explore : MenusBelow.OwnPage;
}
