using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>
/// A frame of a running level, headless, with about 300 ground zombies of the smashing, dancing and hopping
/// families: 20 gargantuars smashing tough wall-nuts, dance leaders keeping their dancers filled, and pogos
/// hopping over the plants. Plants and zombies are too tough to die and zombies that reach the house end are put
/// back at the right edge, so the level stays in the same state for as long as the run lasts.
/// </summary>
[MemoryDiagnoser]
public class GroundZombieBench
{
    const double FrameSeconds = 1 / 60.0;

    Board _board = null!;
    string _dataDir = "";
    float _near, _far;

    [GlobalSetup]
    public void Setup()
    {
        _dataDir = Path.Combine(Path.GetTempPath(), "lawnguard-bench-" + Guid.NewGuid().ToString("N"));
        Storage.Configure(_dataDir);
        Scene.Reset();
        Resources.Clear();
        GameBoot.Start();
        Screen.SetSize(1280, 720, false);
        DrawingSystem.current.buildEachFrame = false;
        Scene.Frame(FrameSeconds);
        Random.InitState(1818);
        _board = LevelEntry.Enter(LevelType.Advanture, 1);
        _board.boardTag.disableSummonZombie = true;
        _board.fallSun = false;
        GameAPP.theGameStatus = GameStatus.InGame;
        var plants = _board.GetComponent<CreatePlant>()!;
        for (int row = 0; row < _board.rowNum; row++)
        {
            foreach (int column in new[] { 2, 4 })
            {
                var nut = plants.SetPlant(column, row, PlantType.WallNut, null, default, true, false)
                    ?? throw new InvalidOperationException("no wall-nut");
                nut.thePlantMaxHealth = nut.thePlantHealth = 1_000_000_000;
            }
        }
        _near = Mouse.GetBoxXFromColumn(0);
        _far = _board.zombieMaxX - 0.5f;
        var factory = _board.GetComponent<CreateZombie>()!;
        void Add(ZombieType kind, int count)
        {
            for (int i = 0; i < count; i++)
            {
                var zombie = factory.SetZombie(i % _board.rowNum, kind, Random.Range(5f, _far))
                    ?? throw new InvalidOperationException("no " + kind);
                zombie.theMaxHealth = zombie.theHealth = 1_000_000_000;
            }
        }
        Add(ZombieType.Gargantuar, 20);
        Add(ZombieType.JacksonZombie, 40);
        Add(ZombieType.PogoZombie, 80);
        for (int i = 0; i < 600; i++)
        {
            Frame();
        }
        Console.WriteLine($"// {Zombies()} zombies on the lawn after the warm-up");
    }

    [Benchmark]
    public void Frame()
    {
        Scene.Frame(FrameSeconds);
        var zombies = _board.zombieArray;
        for (int i = 0; i < zombies.Count; i++)
        {
            var zombie = zombies[i];
            if (zombie != null && zombie.axis != null && zombie.axis.position.X < _near)
            {
                zombie.SetPosition(new Vector3(_far, zombie.axis.position.Y, 0));
            }
        }
    }

    /// <summary>Zombies on the lawn after the warm-up (the dancers the leaders called included).</summary>
    public int Zombies() => _board.zombieArray.Count(z => z.Exists());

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
