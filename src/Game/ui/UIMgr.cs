namespace Lawnguard;

/// <summary>The switch between the menus and a running level.</summary>
public static partial class UIMgr
{
    /// <summary>
    /// Back to the title screen: ends a level still running, empties the menu stack, resets the camera and the time
    /// scale, forgets the level being played, starts the menu music and opens the main menu on the lower canvas.
    /// </summary>
    public static void EnterMainMenu()
    {
        EndRunningLevel();
        GameAPP.UIManager?.PopAll();
        ResetCamera();
        Time.timeScale = GameAPP.config.gameSpeed;
        GameAPP.theIZLevelName = null;
        GameAPP.theBoardLevel = -1;
        GameAPP.theBoardType = LevelType.Nothing;
        Services.App.Status = GameStatus.OutGame;
        GameAPP.PlayMusic(MusicType.MainMenu);
        Services.App.PlaySound(SoundType.RollIn, 0.5f, 1f);
        InGameText.OnScreen.TimeOver();
        GameAPP.UIManager?.Push(GameAPP.TravelMenu ? UIType.MainMenu_travel : UIType.MainMenu, GameAPP.canvas, false);
    }

    /// <summary>The Abyss run's home screen on the main canvas, over nothing.</summary>
    public static void EnterAbyssMenu() => EnterModeMenu(UIType.AbyssMenu);

    /// <summary>The survival levels' menu on the main canvas, over nothing.</summary>
    public static void EnterSurvivalEMenu() => EnterModeMenu(UIType.SurvivalMenu);

    /// <summary>The Travel start menu on the main canvas, over nothing.</summary>
    public static void EnterClassicTravel() => EnterModeMenu(UIType.TravelMenu);

    // A mode's menu replaces whatever was showing, ending a level still running behind it; it plays the
    // seed-choosing music, not the title's.
    static void EnterModeMenu(UIType menu)
    {
        EndRunningLevel();
        InGameText.OnScreen.TimeOver();
        OpenModeMenu(menu);
    }

    /// <summary>Every menu closes, the mode's menu opens on the main canvas and the game is out of play.</summary>
    static void OpenModeMenu(UIType menu)
    {
        GameAPP.UIManager?.PopAll();
        GameAPP.UIManager?.Push(menu, GameAPP.canvas, false);
        MenuNormalSettings();
    }

    /// <summary>The notice window on the lower canvas; null when it cannot be made.</summary>
    public static OtherMenu? EnterOtherMenu() => GameAPP.UIManager?.Push(UIType.OtherMenu, GameAPP.canvas, false) as OtherMenu;

    /// <summary>The thanks screen, over the scene root; a click on it returns to the title.</summary>
    public static void EnterHelpMenu()
    {
        if (Camera.main is { } camera)
        {
            camera.transform.position = new Vector3(0, 0, -200);
        }
        if (Resources.Load<ObjectTemplate>(ThanksMenu.TemplatePath) is { } template)
        {
            EngineObject.Instantiate(template);
        }
    }

    /// <summary>The player's zoom and the camera's place at rest.</summary>
    static void ResetCamera()
    {
        if (CamaraFollowMouse.Instance is { } follow)
        {
            follow.ResetCamera();
        }
        else if (Camera.main is { } camera)
        {
            camera.orthographicSize = GameAPP.config.cameraSize;
            camera.transform.position = new Vector3(0, 0, -200);
        }
    }
}
