namespace Lawnguard.Bench;

/// <summary>
/// Adventure level 1 as a player plays it: entered as the menus enter it, with its HUD and map, the sky's sun and its own
/// waves on. Every row has a sunflower and three peashooters, too tough to die; the waves' zombies are made by the
/// level and killed by the peas, so zombies, peas, sun and the HUD's banners come and go all the time. When the last
/// wave has come the wave count goes back to the middle of the level, so the waves (the huge and the last one
/// included) come round again for as long as the run lasts and the level is never won.
/// </summary>
public sealed class AdventureBoard : IBenchBoard
{
    public const double FrameSeconds = BenchGame.FrameSeconds;
    const int Shooters = 3;

    readonly string _dataDir;
    readonly Board _board;

    /// <summary>Times the waves came round again.</summary>
    public int rounds { get; private set; }

    public AdventureBoard(bool drawing, int warmUpFrames)
    {
        _dataDir = BenchGame.Start(17, drawing);
        // The level's tutor would hold the waves back until its cards are played.
        GameAPP.config.disablelevelTutor = true;
        UIMgr.EnterGame(LevelType.Advanture, 1, -1, null);
        // The opening runs as the player sees it: the seed chooser's start pressed, then until the level is in play.
        BenchGame.RunUntil(() => Services.App.Status == GameStatus.Selecting && SeedLibrary.Instance != null, "the seed chooser");
        SeedLibrary.Instance!.GetComponentInChildren<StartGameBtn>()!.Release();
        BenchGame.RunUntil(() => Services.App.Status == GameStatus.InGame, "the level in play");
        _board = Board.Instance ?? throw new InvalidOperationException("no board");
        var plants = _board.GetComponent<CreatePlant>()!;
        for (int row = 0; row < _board.rowNum; row++)
        {
            for (int column = 0; column <= Shooters; column++)
            {
                var kind = column == 0 ? PlantType.SunFlower : PlantType.Peashooter;
                var plant = plants.SetPlant(column, row, kind, null, default, true, false)
                    ?? throw new InvalidOperationException($"no {kind} at {column}, {row}");
                plant.thePlantMaxHealth = plant.thePlantHealth = BenchGame.Tough;
            }
        }
        for (int i = 0; i < warmUpFrames; i++)
        {
            Frame();
        }
    }

    public Board board => _board;

    public void Frame()
    {
        BenchGame.SceneFrame();
        if (BenchGame.LoopWaves(_board))
        {
            rounds++;
        }
        if (Services.App.Status != GameStatus.InGame)
        {
            throw new InvalidOperationException($"the level left play: {Describe()}");
        }
    }

    public string Describe() =>
        $"adventure 1: wave {_board.boardWaves.theWave}/{_board.boardWaves.theMaxWave}, {rounds} rounds of waves, "
        + $"{_board.zombieArray.Count(z => z.Exists())} zombies, {_board.boardEntity.bulletArray.Count(b => b.Exists())} bullets, "
        + $"{CrowdedBoard.SceneObjects()} scene objects, {DrawingSystem.current.rendererCount} renderers";

    public void Dispose() => BenchGame.Stop(_dataDir);
}
