namespace Lawnguard;

// The zombie-placing side: its menu, its levels, and the next contest of a sandbox that plays itself.
[LevelScene(LevelType.IZ, nameof(IZScene))]
public static partial class UIMgr
{
    /// <summary>The map a zombie-placing level below 13 was asked to play on.</summary>
    static SceneType s_izScene = SceneType.IZDay;

    /// <summary>The zombie-placing levels that take the map they are started with.</summary>
    public const int IZLevelsWithChosenMap = 13;

    /// <summary>The zombie-placing menu on the main canvas, over nothing.</summary>
    public static void EnterIZMenu() => EnterModeMenu(UIType.IZMenu);

    /// <summary>
    /// The map of a zombie-placing level: a custom level's own (the default map without a record), the roof above
    /// 24, the night pool from 19, the pool from 13, and below that the map it was started with.
    /// </summary>
    static SceneType IZScene(int level) => level switch
    {
        IZData.CustomLevel => InGameUI_IZ.LevelRecord()?.sceneType ?? SceneType.IZDay,
        > 24 => SceneType.Roof,
        >= 19 => SceneType.NightPool,
        >= IZLevelsWithChosenMap => SceneType.Pool,
        _ => s_izScene,
    };

    /// <summary>
    /// Starts a zombie-placing level on a new board: the brains stand where the house was, the zombie-placing HUD
    /// and its bottom bar open, and play begins at once.
    /// </summary>
    public static void EnterIZGame(int levelNumber, string? name, SceneType sceneType)
    {
        EndRunningLevel();
        // A rogue run left for a zombie-placing level is over: nothing of it may reach this board.
        RogueManager.Instance.Clear();
        SynergyManager.Instance.ClearAllSynergies();
        EventManager.ClearAllEvents();
        GameAPP.UIManager?.PopAll();
        ResetCamera();
        Time.timeScale = GameAPP.config.gameSpeed;
        GameAPP.theBoardLevel = levelNumber;
        GameAPP.theBoardType = LevelType.IZ;
        GameAPP.theIZLevelName = name;
        s_izScene = sceneType;
        var board = BuildIZBoard(null);
        OpenIZInterface(board);
    }

    /// <summary>
    /// The next contest of a sandbox that plays itself: a new board on the default map, the classic contest
    /// running, the winning row's team kept and the other rows drawn again.
    /// </summary>
    public static void EVEAuto(int road)
    {
        EndRunningLevel();
        GameAPP.theBoardLevel = EveManager.SandboxLevel;
        GameAPP.theBoardType = LevelType.IZ;
        s_izScene = SceneType.IZDay;
        var board = BuildIZBoard(b => b.rules.RowTeam.StartPlayingItself());
        board.AddLightLevel(3);
        GameAPP.UIManager?.PopAll();
        OpenIZInterface(board);
        IZBottomMenu.Instance?.EveMode();
        if (EveManager.Instance is { } eve)
        {
            eve.LoadPlants();
            foreach (var plant in Lawnf.GetAllPlants())
            {
                if (plant.thePlantRow != road)
                {
                    plant.Die(Plant.DieReason.Default);
                }
            }
            eve.SetPlant();
            eve.AutoGame();
        }
    }

    static Board BuildIZBoard(Action<Board>? flags)
    {
        var go = new GameObject("Board");
        GameAPP.board = go;
        var board = Board.Make(go, Services.App);
        flags?.Invoke(board);
        InstallMap(board, MapData_cs.GetMap(board.sceneType, board));
        if (Camera.main is { } camera)
        {
            camera.transform.position = new Vector3(InitBoard.LawnViewX, 0, InitBoard.CameraZ);
        }
        return board;
    }

    static void OpenIZInterface(Board board)
    {
        _ = board;
        board.Services.Status = GameStatus.InGame;
        GameAPP.UIManager?.Push(UIType.InGameUI_IZ, GameAPP.canvas, false);
        GameAPP.UIManager?.Push(UIType.IZBottomMenu, GameAPP.canvasUp, true);
        GameAPP.PlayMusic(MusicType.IZ);
    }
}
