using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>
/// A round-16 rogue board in play: level 30 entered as the survival menu enters it, the little puff chosen in the
/// start menu (so the per-cell rules run on every placement), 45 peashooters in nine columns of five rows (five of
/// them crowded into one cell) and 300 zombies walking the right of the lawn, too tough to die and put back when
/// they come near. The wave clock and the sky sun are off.
/// </summary>
public sealed class RogueBoard : IBenchBoard
{
    public const double FrameSeconds = 1 / 60.0;

    /// <summary>
    /// Ten minutes of game time: the peas in flight wander to new highs now and then, and the last growth of their
    /// pool was seen at about 500 s; measured after this, the pools and lists have reached their peak.
    /// </summary>
    public const int SteadyWarmUp = 36_000;

    readonly string _dataDir;
    readonly Board _board;
    readonly List<Zombie?> _walkers = new();
    readonly float _near, _far;

    public RogueBoard(int zombies, bool drawing, int warmUpFrames)
    {
        _dataDir = BenchGame.Start(41, drawing);
        UIMgr.EnterGame(LevelType.Survival, (int)SurvivalLevel.TravelRogue, -1, null);
        BenchGame.RunUntil(() => GameAPP.UIManager!.Peak().Any(m => m is RogueStartMenu), "the start menu");
        var start = GameAPP.UIManager!.Peak().OfType<RogueStartMenu>().Single();
        Scene.Frame(FrameSeconds);
        start.SetLeader(start.cards.Single(c => c.leaderType == LeaderType.SnowGatlingPuff));
        start.EnterGame();
        BenchGame.RunUntil(() => Services.App.Status == GameStatus.Selecting && SeedLibrary.Instance != null, "the seed chooser");
        SeedLibrary.Instance!.GetComponentInChildren<StartGameBtn>()!.Release();
        BenchGame.RunUntil(() => Services.App.Status == GameStatus.InGame, "play");
        _board = Board.Instance ?? throw new InvalidOperationException("no board");
        _board.boardWaves.theCurrentSurvivalRound = 16;
        _board.boardTag.disableSummonZombie = true;
        _board.boardPurse.fallSun = false;
        _board.boardWaves.timeUntilNextWave = 1e9f;

        var plants = _board.GetComponent<CreatePlant>()!;
        Plant? any = null;
        for (int i = 0; i < 45; i++)
        {
            int column = i < 5 ? 0 : 1 + (i - 5) / 5, row = i < 5 ? 0 : (i - 5) % 5;
            var plant = plants.SetPlant(column, row, PlantType.Peashooter, null, default, true, false)
                ?? throw new InvalidOperationException($"no peashooter at {column}, {row}");
            plant.thePlantMaxHealth = plant.thePlantHealth = 1_000_000_000;
            any = plant;
        }
        _near = Mouse.GetBoxXFromColumn(9);
        _far = Math.Min(any!.vision, _board.zombieMaxX) - 0.3f;
        var factory = _board.GetComponent<CreateZombie>()!;
        for (int i = 0; i < zombies; i++)
        {
            var zombie = factory.SetZombie(i % _board.rowNum, ZombieType.NormalZombie, Random.Range(_near, _far))
                ?? throw new InvalidOperationException("no zombie");
            zombie.theMaxHealth = zombie.theHealth = 1_000_000_000;
            _walkers.Add(zombie);
        }
        for (int warm = 0; warm < warmUpFrames; warm++)
        {
            Frame();
        }
        if (Services.App.Status != GameStatus.InGame)
        {
            throw new InvalidOperationException($"the board left play: {Services.App.Status}");
        }
    }

    public void Frame() => BenchGame.FrameKeepingZombies(_walkers, _near, _far);

    public string Describe() =>
        $"{_walkers.Count(z => z.Exists())} zombies, {_board.boardEntity.plantArray.Count} plants, round {_board.boardWaves.theCurrentSurvivalRound}, "
        + $"leader {RogueManager.Instance.leaderType}, status {Services.App.Status}";

    public void Dispose() => BenchGame.Stop(_dataDir);
}

/// <summary>A frame of the rogue board above, headless and with the draw list built; steady state must allocate nothing.</summary>
[MemoryDiagnoser]
[FrameTarget(2)]
[BenchmarkCategory(Program.Long)]
public class RogueBench
{
    [Params(false, true)]
    public bool drawing;

    RogueBoard _board = null!;

    [GlobalSetup]
    public void Setup()
    {
        _board = new RogueBoard(300, drawing, RogueBoard.SteadyWarmUp);
        Console.WriteLine($"// {_board.Describe()}");
    }

    [Benchmark]
    public void Frame() => _board.Frame();

    [GlobalCleanup]
    public void Cleanup() => _board.Dispose();
}
