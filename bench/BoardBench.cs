using BenchmarkDotNet.Attributes;
using Lawnguard;

namespace Lawnguard.Bench;

/// <summary>
/// A frame of a running level, headless: the real game started, a board entered and in play, 45 plants on a
/// 5 × 9 block of cells with garlic in the front column, and the zombies walking in from the right, eating the
/// front plants and leaving their rows on the garlic. Plants are made too tough to die and zombies that pass the
/// lawn are put back at the right edge, so the level stays in the same state for as long as the run lasts; the
/// wave clock and the sky sun are off, because new waves and items are not the steady state measured here.
/// </summary>
[MemoryDiagnoser]
public class BoardBench
{
    const double FrameSeconds = 1 / 60.0;
    const int Columns = 9;

    [Params(100, 300, 1_000)]
    public int zombies;

    string _dataDir = "";
    Board _board = null!;
    readonly List<Zombie> _walkers = new();

    [GlobalSetup]
    public void Setup()
    {
        _dataDir = Path.Combine(Path.GetTempPath(), "lawnguard-bench-" + Guid.NewGuid().ToString("N"));
        Storage.Configure(_dataDir);
        Scene.Reset();
        Resources.Clear();
        GameBoot.Start();
        Scene.Frame(FrameSeconds);

        Random.InitState(1234);
        _board = LevelEntry.Enter(LevelType.Advanture, 1);
        _board.boardTag.disableSummonZombie = true;
        _board.fallSun = false;
        GameAPP.theGameStatus = GameStatus.InGame;
        var plants = _board.GetComponent<CreatePlant>()!;
        for (int row = 0; row < _board.rowNum; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                var kind = column == Columns - 1 ? PlantType.Garlic : PlantType.WallNut;
                var plant = plants.SetPlant(column, row, kind, null, default, true, false)
                    ?? throw new InvalidOperationException($"no {kind} at {column}, {row}");
                plant.thePlantMaxHealth = plant.thePlantHealth = 1_000_000_000;
            }
        }
        var factory = _board.GetComponent<CreateZombie>()!;
        for (int i = 0; i < zombies; i++)
        {
            int row = i % _board.rowNum;
            float x = Random.Range(6.5f, _board.zombieMaxX - 0.5f);
            _walkers.Add(factory.SetZombie(row, ZombieType.NormalZombie, x)
                ?? throw new InvalidOperationException("no zombie"));
        }
        // Start every behaviour, fill the pools and reach the steady state of eating and row changes.
        for (int i = 0; i < 600; i++)
        {
            Frame();
        }
    }

    [Benchmark(Baseline = true)]
    public void Frame()
    {
        Scene.Frame(FrameSeconds);
        foreach (var zombie in _walkers)
        {
            if (zombie.axis != null && zombie.axis.position.X < Mouse.GetBoxXFromColumn(0))
            {
                zombie.SetPosition(new Vector3(_board.boardMaxX, zombie.axis.position.Y, 0));
            }
        }
    }

    /// <summary>The board's own step of the same frame: victory check, grid, wave health, sun and wave clock.</summary>
    [Benchmark]
    public void BoardStep() => _board.Update();

    [GlobalCleanup]
    public void Cleanup()
    {
        Scene.Reset();
        Resources.Clear();
        try
        {
            Directory.Delete(_dataDir, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
