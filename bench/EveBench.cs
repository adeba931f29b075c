using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>
/// The five-round contest at its height: the sandbox entered from its menu, the five-round game switched on from the
/// bar and its round run to 600 s, when a zombie comes every second, and held there; five teams, too tough to fall, fight the stream. Brains are kept
/// whole and zombies that reach the brains are put back at the right, so the round runs on for as long as a run lasts.
/// Thirty Abyss run timers tick beside the contest, each frame, each firing now and then. At 600 s the stream's
/// zombies come stronger than the teams can fell, so once more than <see cref="MaxWalkers"/> walk the oldest are
/// taken off: the lawn holds the same crowd for as long as a run lasts, and the stream's making and falling is measured.
/// </summary>
public sealed class EveBoard : IBenchBoard
{
    public const double FrameSeconds = 1 / 60.0;
    public const float RoundSeconds = 600f;
    public const int AbyssTimers = 30;
    public const int MaxWalkers = 80;
    public const int StreamWarmUpFrames = 90_000;

    readonly string _dataDir;
    readonly Board _board;
    readonly EveManager _eve;
    readonly float _near, _far;

    public EveBoard(bool drawing)
    {
        _dataDir = BenchGame.Start(71, drawing);
        IZMenu.EnterLevel(EveManager.SandboxLevel);
        BenchGame.RunUntil(() => IZBottomMenu.Instance != null && EveManager.Instance != null && Board.Instance != null, "the sandbox");
        var bar = IZBottomMenu.Instance!.transform.Find("Bar/SwitchMode/NewEveMode")?.GetComponent<Button>()
            ?? throw new InvalidOperationException("no five-round button");
        bar.onClick.Invoke();
        Scene.Frame(FrameSeconds);
        _board = Board.Instance!;
        _eve = EveManager.Instance!;
        _eve.GameStart();
        var abyss = AbyssManager.Instance;
        abyss.timers.Clear();
        for (int i = 0; i < AbyssTimers; i++)
        {
            abyss.AddTimer(5f + i, static b => b.boardPurse.GetSun(0), false);
        }
        // The teams are made too tough to fall, so five of them still stand when the stream is at its fastest.
        foreach (var plant in _board.boardEntity.plantArray)
        {
            if (plant.Exists())
            {
                plant.thePlantMaxHealth = plant.thePlantHealth = BenchGame.Tough;
            }
        }
        _near = Mouse.GetBoxXFromColumn(0);
        _far = _board.zombieMaxX - 0.5f;
        while (_eve.RoundTime < RoundSeconds)
        {
            Frame();
            if (!_eve.RoundRunning)
            {
                throw new InvalidOperationException($"the round ended at {_eve.RoundTime:F0} s");
            }
        }
        // Twenty-five minutes of the one-second stream, held at 600 s, before measuring: the parked zombies of each
        // kind the boxes draw grow to what the stream asks of them.
        for (int i = 0; i < StreamWarmUpFrames; i++)
        {
            Frame();
        }
    }

    // The contest's clock, which the board holds at the stream's 600 s (see Frame).
    [System.Runtime.CompilerServices.UnsafeAccessor(System.Runtime.CompilerServices.UnsafeAccessorKind.Field, Name = "_totalTime")]
    static extern ref float RoundClock(EveManager eve);

    public void Frame()
    {
        // Left to run, the clock would make every later zombie stronger (health by time, the round's factor up to
        // 1200 s), so the crowd and its kinds would drift for as long as a run lasts: the contest stays at 600 s.
        if (_eve.RoundTime >= RoundSeconds)
        {
            RoundClock(_eve) = RoundSeconds;
        }
        BenchGame.FrameKeepingZombies(_board.zombieArray, _near, _far, leaveTheirs: true);
        AbyssManager.Instance.RunTimers(_board, Time.deltaTime);
        var zombies = _board.zombieArray;
        int walking = 0;
        for (int i = zombies.Count - 1; i >= 0; i--)
        {
            if (zombies[i] is { } zombie && zombie.Exists() && zombie.theHealth > 0 && !zombie.isMindControlled && ++walking > MaxWalkers)
            {
                zombie.Die(2);
            }
        }
        if (_board.brainManager is { } brains)
        {
            for (int i = 0; i < brains.brains.Count; i++)
            {
                brains.brains[i].theHealth = Brain.FullHealth;
            }
        }
    }

    public string Describe() =>
        $"round time {_eve.RoundTime:F0} s, {_board.zombieArray.Count(z => z.Exists())} zombies, "
        + $"{_board.boardEntity.plantArray.Count(p => p.Exists())} plants, {_board.brainManager?.brains.Count} brains, "
        + $"{AbyssManager.Instance.timers.Count} Abyss timers";

    public void Dispose() => BenchGame.Stop(_dataDir);
}

/// <summary>A frame of the contest above, headless; steady state must allocate nothing.</summary>
[MemoryDiagnoser]
[FrameTarget(2)]
[BenchmarkCategory(Program.Long)]
public class EveBench
{
    EveBoard _board = null!;

    [GlobalSetup]
    public void Setup()
    {
        _board = new EveBoard(drawing: false);
        Console.WriteLine($"// {_board.Describe()}");
    }

    [Benchmark]
    public void Frame() => _board.Frame();

    [GlobalCleanup]
    public void Cleanup() => _board.Dispose();
}
