using BenchmarkDotNet.Attributes;
using Lawnguard;

namespace Lawnguard.Bench;

/// <summary>
/// A frame of a board full of peas, headless: the real game started, a board in play, 45 gatling peas (four peas a
/// cycle) on a 5 × 9 block of cells against 300 zombies spread over the right of the lawn. Plants and zombies are
/// made too tough to die and zombies that pass the lawn are put back at the right edge; the wave clock and the sky
/// sun are off. The board runs until the number of bullets in flight has settled, and then one frame of that state
/// is measured: shots fired, peas flying, peas hitting, peas dying of age and going back to their pools.
/// </summary>
[MemoryDiagnoser]
public class BulletBench
{
    const double FrameSeconds = 1 / 60.0;
    const int Columns = 9;
    const int Zombies = 300;

    /// <summary>
    /// Frames before the measured ones, long past the life of the peas of each board (a second or two at full
    /// speed, up to the 20 s limit when slowed), so that births and deaths balance.
    /// </summary>
    const int PlainWarmUpFrames = 600, CrowdWarmUpFrames = 2_400;

    /// <summary>
    /// Pea speed of the crowded board: the peas of the four columns nearest the zombies reach them after about 6 to
    /// 20 s, those of the other columns die of age on the way.
    /// </summary>
    const float CrowdSpeed = 0.3f;

    /// <summary>Attack interval of the crowded board's gatlings, set so that about 3,000 peas are in flight.</summary>
    const float CrowdInterval = 0.93f;

    /// <summary>
    /// False: the peas fly at their own speed and the lawn holds the hundred or so the gatlings keep in the air.
    /// True: every pea is slowed as it leaves the gatling and the gatlings fire faster, so that about 3,000 peas
    /// stay in flight at once (the setup prints how many are alive).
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
        _board = LevelEntry.Enter(LevelType.Advanture, 1);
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
                if (crowded)
                {
                    plant.thePlantAttackInterval = CrowdInterval;
                }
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
        int frames = crowded ? CrowdWarmUpFrames : PlainWarmUpFrames;
        for (int i = 0; i < frames; i++)
        {
            Frame();
        }
        // The number of peas in flight wanders about its level, and every new highest takes one more pea than the
        // pool has ever held, which is a new object. A pool that has served a board for a while has met its
        // highest; the warm-up is too short for that, so the pool is given its spare peas here.
        var pool = BulletPoolManager.Instance!.pools[BulletType.Bullet_pea];
        var spare = new List<Bullet>();
        for (int i = 0; i < AliveBullets() / 4; i++)
        {
            spare.Add(pool.Get()!);
        }
        foreach (var bullet in spare)
        {
            pool.Release(bullet);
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
