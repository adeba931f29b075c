namespace Lawnguard;

/// <summary>A button of the lose menu: leave for the title screen (a lawn puzzle for its level page), or play the level again.</summary>
public class LoseMenuBtn : PressButton
{
    public enum LoseBtnType
    {
        Quit = 0,
        Restart = 1,
        TryAgain = 2,
    }

    public LoseBtnType type;
    // The lose menu closes on release, so the button need not return to its place first.
    protected override bool moveBackOnRelease => false;

    /// <summary>What a release does, by <see cref="type"/>.</summary>
    public override void Release()
    {
        switch (type)
        {
            case LoseBtnType.Quit:
                bool toLevelPage = BoardRules.Current.ThisLevel.LossQuitsToLevelPage;
                EndBoard(true);
                if (toLevelPage)
                {
                    UIMgr.BackToMenu();
                }
                else
                {
                    UIMgr.EnterMainMenu();
                }
                break;
            case LoseBtnType.Restart or LoseBtnType.TryAgain when BoardRules.Current.Treasure.RestartRefused is { } refused:
                refused.Show();
                break;
            case LoseBtnType.Restart:
                EndBoard(true);
                Restart();
                break;
            case LoseBtnType.TryAgain:
                EndBoard(false);
                Restart();
                break;
        }
    }

    /// <summary>The same level from its start.</summary>
    public static void Restart() =>
        UIMgr.EnterGame(GameAPP.theBoardType, GameAPP.theBoardLevel, -1, null);

    // The lost board goes, with its level save when asked; the level is forgotten.
    static void EndBoard(bool clearSave) => UIMgr.EndRunningLevel(clearSave);
}
