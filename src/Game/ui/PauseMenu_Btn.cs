namespace Lawnguard;

/// <summary>
/// A button of the pause menu and its two check dialogs; what it does on release is set by
/// <see cref="buttonNumber"/>: 1 asks before restarting, 2 asks before leaving, 4 and 8 close the top menu,
/// 5 restarts, 6 leaves the level, 9 opens the almanac, 10 goes back to the level, 12 opens the level's saves to
/// keep a copy of the round just played.
/// </summary>
public class PauseMenu_Btn : PressButton
{
    public const int AskRestart = 1, AskQuit = 2, Close = 4, RestartLevel = 5, Leave = 6, LookTravel = 7,
        CloseToo = 8, Almanac = 9, Resume = 10, Save = 12;

    public int buttonNumber;
    public GameObject? thisMenu;

    /// <summary>What a release does.</summary>
    public override void Release()
    {
        var stack = GameAPP.UIManager;
        switch (buttonNumber)
        {
            case AskRestart when BoardRules.Current.Treasure.RestartRefused is { } refused:
                refused.Show();
                break;
            case AskRestart:
                stack?.Push(UIType.PauseMenu_checkRestart, GameAPP.canvasUp, false);
                break;
            case AskQuit:
                stack?.Push(UIType.PauseMenu_checkQuit, GameAPP.canvasUp, false);
                break;
            case Close:
            case CloseToo:
                stack?.Pop();
                break;
            case RestartLevel:
                Restart();
                break;
            case Leave:
                LeaveLevel();
                break;
            case LookTravel:
                stack?.Push(UIType.TravelLookMenu, GameAPP.canvasUp, false);
                break;
            case Almanac:
                UIMgr.EnterAlmanac();
                break;
            case Resume:
                UIMgr.BackToGame();
                break;
            case Save:
                if (SaveMenu.InitSaveMenu(GameAPP.theBoardLevel) is { } saves)
                {
                    saves.inGame = true;
                }
                break;
        }
    }

    /// <summary>Plays the level again from its start: a survival level's saved round goes first, so it is not resumed.</summary>
    public static void Restart()
    {
        GameAPP.UIManager?.PopAll();
        UIMgr.EndRunningLevel(clearSave: true);
        UIMgr.EnterGame(GameAPP.theBoardType, GameAPP.theBoardLevel, -1, GameAPP.theIZLevelName);
    }

    /// <summary>
    /// Leaves the level for the title screen; a custom or star-adventure level goes on to its own page over the
    /// level-select screen, so the player can pick the next level straight away.
    /// </summary>
    public static void LeaveLevel()
    {
        var page = BoardRules.Current.Menus.OwnPage;
        int number = GameAPP.theBoardLevel;
        // The title ends the running level first.
        UIMgr.EnterMainMenu();
        if (page is ILevelMenus.LevelPage.Custom or ILevelMenus.LevelPage.StarAdventure)
        {
            UIMgr.EnterChallengeMenu();
            GameAPP.UIManager?.Push(page == ILevelMenus.LevelPage.Custom ? EditorMenus.ReturnMenu(number) : UIType.AdvantureMenu, GameAPP.canvasUp, false);
        }
        else if (page == ILevelMenus.LevelPage.Abyss)
        {
            UIMgr.EnterAbyssMenu();
        }
        else if (page == ILevelMenus.LevelPage.Explore)
        {
            UIMgr.EnterExploreMenu();
        }
    }
}
