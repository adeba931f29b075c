namespace Lawnguard;

// Starting a level, the level-select screen, pausing and going back.
public static partial class UIMgr
{
    /// <summary>Challenge level that opens the zuma minigame instead of a board.</summary>
    public const int ZumaLevel = 63;

    /// <summary>
    /// Starts a level: ends a level still running, clears what the last level left, builds the board object "Board" for the level type and
    /// number, gives it its map and wave table and leaves it in the interlude, which later starts play.
    /// <paramref name="id"/> is the save id of a survival level (−1: the running save); <paramref name="name"/>
    /// the name of a zombie-placing level.
    /// </summary>
    public static void EnterGame(LevelType levelType, int levelNumber, int id, string? name)
    {
        EndRunningLevel();
        RogueManager.Instance.Clear();
        if (Lawnf.IsTravelLevel(levelType, levelNumber))
        {
            EnterTravelGame(levelType, levelNumber, id);
            return;
        }
        if (levelType == LevelType.IZ)
        {
            EnterIZGame(levelNumber, name, s_izScene);
            return;
        }
        if (!ClearForLevel(levelType, levelNumber))
        {
            return;
        }
        BuildLevel(levelType, levelNumber, id);
    }

    // What the last level left goes; the chain game has a road of its own and no board.
    static bool ClearForLevel(LevelType levelType, int levelNumber)
    {
        SynergyManager.Instance.ClearAllSynergies();
        EventManager.ClearAllEvents();
        GameAPP.UIManager?.PopAll();
        ResetCamera();
        Time.timeScale = GameAPP.config.gameSpeed;
        GameAPP.theBoardLevel = levelNumber;
        GameAPP.theBoardType = levelType;
        if (levelType == LevelType.Challenge && levelNumber == ZumaLevel)
        {
            EnterZuma();
            return false;
        }
        return true;
    }

    /// <summary>
    /// Builds the level's board. <paramref name="travelScene"/>, on the Travel road, may give the new board the
    /// scene of the run's round: it answers true when it did, and the board then lays out that scene's lawn.
    /// </summary>
    static void BuildLevel(LevelType levelType, int levelNumber, int id, Func<Board, bool>? travelScene = null)
    {
        var go = new GameObject("Board");
        GameAPP.board = go;
        var board = Board.Make(go, Services.App);

        // The board chose its scene and laid out its lawn while it was created.
        bool rescened = travelScene?.Invoke(board) ?? false;
        InstallMap(board, MapData_cs.GetMap(board.sceneType, board));
        if (rescened)
        {
            MapData_cs.SceneSettings(board, board.sceneType);
        }

        int round = 0;
        if (levelType == LevelType.Survival)
        {
            board.boardWaves.theCurrentSurvivalRound = 1;
            // Read once: the save that is tested is the save that is restored.
            if (SaveInfo.Instance?.GetSurvivalData(levelNumber, id) is { boardData.isBoardSaved: true } saved)
            {
                SaveMgr.LoadBoard(levelNumber, saved);
            }
            round = board.boardWaves.theCurrentSurvivalRound;
        }
        // Only a Travel round's zombies depend on the lawn they come to.
        InitZombieList.InitZombie(levelType, levelNumber, travelScene != null ? board.sceneType : SceneType.Day, round);

        board.setUp.savedID = id;
        GameAPP.PlayMusic(MusicType.SelectCard);
        board.Services.Status = GameStatus.InInterlude;
        go.AddComponent<InitBoard>();
    }

    // The board keeps its current map object; the one it had before goes.
    static void InstallMap(Board board, GameObject? map)
    {
        if (map == null)
        {
            return;
        }
        if (board.boardMap.background.Exists() && board.boardMap.background != map)
        {
            EngineObject.Destroy(board.boardMap.background);
        }
        board.boardMap.ChangeMap(map);
    }

    /// <summary>The scene (background and lawn) a level plays on.</summary>
    public static SceneType GetSceneType(LevelType theLevelType, int theLevelNumber) => BoardSetUp.SceneOf(theLevelType, theLevelNumber);

    /// <summary>The settings shared by the mode menus: the level is forgotten and the game is out of play.</summary>
    public static void MenuNormalSettings()
    {
        Time.timeScale = GameAPP.config.gameSpeed;
        GameAPP.theIZLevelName = null;
        GameAPP.theBoardLevel = -1;
        GameAPP.theBoardType = LevelType.Nothing;
        Services.App.Status = GameStatus.OutGame;
        GameAPP.PlayMusic(MusicType.SelectCard);
        ResetCamera();
    }

    /// <summary>The level-select screen: the adventure page first, the challenge pages after it.</summary>
    public static void EnterChallengeMenu() => OpenModeMenu(UIType.ChallengeMenu);

    /// <summary>Leaving a finished level for its family's menu.</summary>
    public static void BackToMenu()
    {
        InGameText.OnScreen.TimeOver();
        var page = BoardRules.Current.Menus.OwnPage;
        bool starAdventure = page == ILevelMenus.LevelPage.StarAdventure;
        bool custom = page == ILevelMenus.LevelPage.Custom;
        int number = GameAPP.theBoardLevel;
        if (page == ILevelMenus.LevelPage.Explore)
        {
            EnterExploreMenu();
            return;
        }
        // The zombie-placing and survival levels have menus of their own to go back to.
        if (page == ILevelMenus.LevelPage.ZombiePlacing)
        {
            EnterIZMenu();
            return;
        }
        if (page == ILevelMenus.LevelPage.Survival)
        {
            EnterSurvivalEMenu();
            return;
        }
        int challengePage = LevelSelectPages.PageOf(GameAPP.theBoardType, GameAPP.theBoardLevel);
        EnterChallengeMenu();
        // The level select opens on the page of the level just left.
        if (challengePage > 0 && GameAPP.UIManager?.Peak().FirstOrDefault(m => m is ChallengeMenu) is ChallengeMenu { levelCtrl: { } pages })
        {
            pages.ChangePage(challengePage);
        }
        if (starAdventure)
        {
            AdvantureMenu.Open();
        }
        else if (custom)
        {
            GameAPP.UIManager?.Push(EditorMenus.ReturnMenu(number), GameAPP.canvasUp, false);
        }
    }

    /// <summary>Stops the level's clock and opens the pause menu over it.</summary>
    public static void EnterPauseMenu()
    {
        Services.App.PlaySound(SoundType.Pause, 0.5f, 1f);
        Services.App.Status = GameStatus.Pause;
        Time.timeScale = 0;
        GameAPP.UIManager?.Push(UIType.PauseMenu, GameAPP.canvasUp, false);
    }

    /// <summary>
    /// Closes the top menu and lets the level run on at the player's speed. A menu opened from the options
    /// outside a level only closes.
    /// </summary>
    public static void BackToGame()
    {
        GameAPP.UIManager?.Pop();
        Time.timeScale = GameAPP.config.gameSpeed;
        if (Services.App.Status == GameStatus.OpenOptions)
        {
            return;
        }
        Services.App.Status = GameStatus.InGame;
        Time.timeScale = GameAPP.config.gameSpeed;
        GameAPP.music?.UnPause();
        GameAPP.musicDrum?.UnPause();
        GameAPP.prelude?.audioSource?.UnPause();
        if (Board.Instance.Hud is { } hud)
        {
            hud.LowerUI();
        }
    }

    /// <summary>Opens the almanac's entry on the upper canvas.</summary>
    public static void EnterAlmanac() => GameAPP.UIManager?.Push(UIType.AlmanacMenu, GameAPP.canvasUp, false);

    /// <summary>Opens the option menu on the upper canvas.</summary>
    public static void EnterOptionMenu() => GameAPP.UIManager?.Push(UIType.OptionMenu, GameAPP.canvasUp, false);
}
