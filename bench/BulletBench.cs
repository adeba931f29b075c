using BenchmarkDotNet.Attributes;
using Lawnguard;

namespace Lawnguard.Bench;

/// <summary>
/// A frame of a board full of peas, headless: the real game started, a board in play, 45 gatling peas on a 5 × 9
/// block of cells against 300 zombies spread over the right of the lawn. Plants and zombies are made too tough
/// to die and zombies that pass the lawn are put back at the right edge; the wave clock and the sky sun are off.
/// The board runs until 3,000 bullets are alive (or the warm-up runs out), and then one frame of that state is
/// measured: shots fired, peas flying, peas hitting.
/// </summary>
[MemoryDiagnoser]
public class BulletBench
{
    const double FrameSeconds = 1 / 60.0;
    const int Columns = 9;
    const int Zombies = 300;
    const int BulletTarget = 3_000;
    const int WarmUpFrameLimit = 9_000;

    /// <summary>Pea speed once slowed: the lawn's length would take several minutes instead of one second.</summary>
    const float CrowdSpeed = 0.05f;

    /// <summary>
    /// False: the peas fly at their own speed and the lawn holds the few dozen the gatlings keep in the air.
    /// True: every pea is slowed as it leaves the gatling, so that many more stay in flight at once (the warm-up
    /// stops at 3,000 or when it runs out, and the setup prints how many are alive).
    /// </summary>
    [Params(false, true)]
    public bool crowded;

    string _dataDir = "";
    Board _board = null!;
    readonly List<Zombie> _walkers = new();
    float _near, _far;

    [GlobalSetup]
    public void Setup()
    {
        _dataDir = Path.Combine(Path.GetTempPath(), "lawnguard-bench-" + Guid.NewGuid().ToString("N"));
        Storage.Configure(_dataDir);
        Scene.Reset();
        Resources.Clear();
        GameBoot.Start();
        Scene.Frame(FrameSeconds);

        Random.InitState(4321);
        _board = BoardEntry.Create(LevelType.Advanture, 1);
        _board.boardTag.disableSummonZombie = true;
        _board.fallSun = false;
        GameAPP.theGameStatus = GameStatus.InGame;
        var plants = _board.GetComponent<CreatePlant>()!;
        Plant? any = null;
        for (int row = 0; row < _board.rowNum; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                var plant = plants.SetPlant(column, row, PlantType.GatlingPea, null, default, true, false)
                    ?? throw new InvalidOperationException($"no gatling pea at {column}, {row}");
                plant.thePlantMaxHealth = plant.thePlantHealth = 1_000_000_000;
                any = plant;
            }
        }
        // Zombies stay in the far part of the lawn, in sight of every plant, so that the peas fly the lawn's length.
        _near = Mouse.GetBoxXFromColumn(Columns - 1) + 2f;
        _far = Math.Min(any!.vision, _board.zombieMaxX) - 0.3f;
        var factory = _board.GetComponent<CreateZombie>()!;
        for (int i = 0; i < Zombies; i++)
        {
            int row = i % _board.rowNum;
            float x = Random.Range(_near, _far);
            var zombie = factory.SetZombie(row, ZombieType.NormalZombie, x)
                ?? throw new InvalidOperationException("no zombie");
            zombie.theMaxHealth = zombie.theHealth = 1_000_000_000;
            _walkers.Add(zombie);
        }
        int frames = 0;
        while (frames < (crowded ? WarmUpFrameLimit : 600) && AliveBullets() < BulletTarget)
        {
            Frame();
            frames++;
        }
        Console.WriteLine($"// BulletBench: {AliveBullets()} bullets alive after {frames} frames, {AliveZombies()} zombies");
    }

    int AliveBullets() => _board.boardEntity.bulletArray.Count(b => b.Exists());

    int AliveZombies() => _walkers.Count(z => z.Exists());

    [Benchmark]
    public void Frame()
    {
        Scene.Frame(FrameSeconds);
        foreach (var zombie in _walkers)
        {
            if (zombie.axis != null && zombie.axis.position.X < _near)
            {
                zombie.SetPosition(new Vector3(_far, zombie.axis.position.Y, 0));
            }
        }
        if (crowded)
        {
            foreach (var bullet in _board.boardEntity.bulletArray)
            {
                if (bullet != null && bullet.normalSpeed > CrowdSpeed)
                {
                    bullet.normalSpeed = CrowdSpeed;
                }
            }
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Console.WriteLine($"// BulletBench: {AliveBullets()} bullets alive at the end");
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
