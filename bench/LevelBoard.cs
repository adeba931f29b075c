using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>A frame of a bench board after its warm-up, headless; steady state must allocate nothing.</summary>
[MemoryDiagnoser]
[FrameTarget(2)]
public abstract class BoardBench<TBoard> where TBoard : IBenchBoard
{
    TBoard _board = default!;

    protected abstract TBoard Build();

    [GlobalSetup]
    public void Setup()
    {
        _board = Build();
        Console.WriteLine($"// {_board.Describe()}");
    }

    [Benchmark]
    public void Frame() => _board.Frame();

    [GlobalCleanup]
    public void Cleanup() => _board.Dispose();
}

/// <summary>A frame of a <see cref="LevelBoard"/> after its warm-up.</summary>
public abstract class LevelBench : BoardBench<LevelBoard>;

/// <summary>
/// A level entered as the game enters it, for the benchmarks that fill it with one family of kinds: the real game
/// started, the level's board in play with the wave clock and the sky sun off. Plants and zombies placed through it
/// are made too tough to die, and each frame puts the zombies that came nearer than <see cref="near"/> back at
/// <see cref="far"/>, so the board stays in the same state for as long as a run lasts.
/// </summary>
public sealed class LevelBoard : IBenchBoard
{
    public const double FrameSeconds = BenchGame.FrameSeconds;
    const int Tough = BenchGame.Tough;

    readonly string _dataDir;
    readonly CreatePlant _plants;
    readonly CreateZombie _zombies;

    public Board board { get; }

    /// <summary>Zombies nearer the house than this are put back at <see cref="far"/>.</summary>
    public float near { get; set; }

    public float far { get; set; }

    /// <summary>Run after each frame to keep the board in its state (bullets slowed and the like).</summary>
    public Action? keep { get; set; }

    /// <summary>
    /// When set, the live zombies are kept at this count: one that died (a bamboo crushes any zombie) is made again
    /// through the factory, too tough to die, at a random place between <c>from</c> and <see cref="far"/>, the rows in turn.
    /// </summary>
    public (int count, ZombieType kind, float from)? keepZombies { get; set; }

    /// <summary>
    /// Whether the kept count is shared evenly among the rows (the first rows take the remainder) and one that died
    /// is made again in a row short of its share. Kept per row, a row whose zombies are crushed is never left empty
    /// while the others fill up, so its plants never stop firing and the shots in flight stay at their count.
    /// </summary>
    public bool keepZombiesByRow { get; set; }

    /// <summary>The zombies made again to keep the count.</summary>
    public int remade { get; private set; }

    int _nextRow;
    int[] _liveInRow = [];

    /// <summary>What the board holds, for the run's log.</summary>
    public Func<string>? describe { get; set; }

    /// <param name="beforeEntry">Run once the game has started, before the level is entered (a custom level registers here).</param>
    public LevelBoard(LevelType levelType, int level, int seed, Action? beforeEntry = null)
    {
        _dataDir = BenchGame.Start(seed);
        beforeEntry?.Invoke();
        board = LevelEntry.Enter(levelType, level);
        // The menus lay the scene's map (water, fog) when they enter a level.
        board.boardMap.ChangeMap(MapData_cs.GetMap(board.sceneType, board) ?? throw new InvalidOperationException("no map"));
        board.boardTag.disableSummonZombie = true;
        board.boardPurse.fallSun = false;
        board.boardWaves.timeUntilNextWave = 1e9f;
        Services.App.Status = GameStatus.InGame;
        _plants = board.GetComponent<CreatePlant>()!;
        _zombies = board.GetComponent<CreateZombie>()!;
        near = Mouse.GetBoxXFromColumn(0);
        far = board.zombieMaxX - 0.5f;
    }

    /// <summary>A plant through the factory, as a card plants it, too tough to die.</summary>
    public Plant Plant(int column, int row, PlantType kind)
    {
        var plant = _plants.SetPlant(column, row, kind, null, default, true, false)
            ?? throw new InvalidOperationException($"no {kind} at {column}, {row}");
        plant.thePlantMaxHealth = plant.thePlantHealth = Tough;
        if (plant is LilyPad pad)
        {
            _pads.Add(pad);
        }
        return plant;
    }

    // A pad regrows its remembered plant every 90 s, and a fresh nut on a standing one fuses into a big nut that
    // is not too tough to die: the board would change, which is not the steady state a bench measures.
    readonly List<LilyPad> _pads = new();

    /// <summary>The health the zombies placed here get: too tough to die by default.</summary>
    public int zombieHealth { get; set; } = Tough;

    /// <summary>A zombie through the factory, too tough to die.</summary>
    public Zombie Zombie(int row, ZombieType kind, float x)
    {
        var zombie = _zombies.SetZombie(row, kind, x) ?? throw new InvalidOperationException($"no {kind} in row {row}");
        zombie.theMaxHealth = zombie.theHealth = zombieHealth;
        return zombie;
    }

    /// <summary>Whether a row of the board is water.</summary>
    public bool IsWater(int row) => board.roadType[row] == BoxType.Water;

    /// <summary>One frame, then the zombies that came too near put back.</summary>
    public void Frame()
    {
        BenchGame.FrameKeepingZombies(board.zombieArray, near, far);
        if (keepZombies is { } byRow && keepZombiesByRow)
        {
            KeepZombiesByRow(byRow.count, byRow.kind, byRow.from);
        }
        else if (keepZombies is { } kept)
        {
            int live = 0;
            foreach (var zombie in board.zombieArray)
            {
                live += zombie.Exists() ? 1 : 0;
            }
            for (; live < kept.count; live++)
            {
                Zombie(_nextRow, kept.kind, Random.Range(kept.from, far));
                _nextRow = (_nextRow + 1) % board.rowNum;
                remade++;
            }
        }
        foreach (var pad in _pads)
        {
            pad.growTime = 0f;
        }
        keep?.Invoke();
    }

    void KeepZombiesByRow(int count, ZombieType kind, float from)
    {
        int rows = board.rowNum;
        if (_liveInRow.Length != rows)
        {
            _liveInRow = new int[rows];
        }
        Array.Clear(_liveInRow);
        foreach (var zombie in board.zombieArray)
        {
            if (zombie.Exists() && zombie!.theZombieRow >= 0 && zombie.theZombieRow < rows)
            {
                _liveInRow[zombie.theZombieRow]++;
            }
        }
        for (int row = 0; row < rows; row++)
        {
            int share = count / rows + (row < count % rows ? 1 : 0);
            for (; _liveInRow[row] < share; _liveInRow[row]++)
            {
                Zombie(row, kind, Random.Range(from, far));
                remade++;
            }
        }
    }

    /// <summary>Runs the warm-up, gives the pools their spare bullets and lets the board settle again.</summary>
    public void WarmUp(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Frame();
        }
        FillPools();
        FillZombiePool();
        for (int i = 0; i < 60; i++)
        {
            Frame();
        }
    }

    /// <summary>
    /// On a board that keeps its zombies, gives the factory's pool a quarter as many spare zombies of the kept kind
    /// as there are kept, so a new highest of zombies crushed at once takes no new zombie (zombies made together
    /// die together, in bursts deeper than the pool's ready ones), as <see cref="FillPools()"/> does for bullets.
    /// They are made through the factory and removed at once, as a zombie leaving the lawn is.
    /// </summary>
    void FillZombiePool()
    {
        if (keepZombies is not { } kept)
        {
            return;
        }
        // New ones: a parked zombie handed out and parked again would wait its turn anew and leave the pool short.
        var pool = _zombies.reuse;
        float wait = pool.minParkedSeconds;
        pool.minParkedSeconds = float.PositiveInfinity;
        var spare = new List<Zombie>();
        for (int i = 0; i < kept.count / 4 + 1; i++)
        {
            spare.Add(Zombie(i % board.rowNum, kept.kind, far));
        }
        pool.minParkedSeconds = wait;
        foreach (var zombie in spare)
        {
            zombie.Die(2);
        }
    }

    public string Describe() =>
        $"{Zombies()} zombies ({ZombieKinds()}); {Bullets()} bullets ({BulletKinds()}); {describe?.Invoke()}";

    /// <summary>
    /// Slows the bullets that <paramref name="which"/> picks to <paramref name="speed"/>, so that more stay in flight.
    /// Called after every frame with the same rule (see <see cref="ShotSlower"/>).
    /// </summary>
    public void Slow(Func<Bullet, bool> which, float speed) => _slower.Slow(board.boardEntity.bulletArray, which, speed);

    readonly ShotSlower _slower = new();

    /// <summary>Gives each bullet pool as many spare bullets as it has in flight, so a new highest takes no new object.</summary>
    public void FillPools() => FillPools(board);

    /// <summary>The same for any board in play.</summary>
    public static void FillPools(Board board)
    {
        var pools = BulletPoolManager.Instance!.pools;
        foreach (var group in board.boardEntity.bulletArray.Where(b => b.Exists()).GroupBy(b => b!.theBulletType).ToList())
        {
            if (!pools.TryGetValue(group.Key, out var pool))
            {
                continue;
            }
            var spare = new List<Bullet>();
            for (int i = 0; i < group.Count() / 4 + 1; i++)
            {
                if (pool.Get() is { } bullet)
                {
                    spare.Add(bullet);
                }
            }
            foreach (var bullet in spare)
            {
                pool.Release(bullet);
            }
        }
    }

    public int Zombies() => board.zombieArray.Count(z => z.Exists());

    public int Bullets(Func<Bullet, bool>? which = null) =>
        board.boardEntity.bulletArray.Count(b => b.Exists() && (which == null || which(b!)));

    /// <summary>The bullets in flight by kind, most first.</summary>
    public string BulletKinds() => string.Join(", ", board.boardEntity.bulletArray.Where(b => b.Exists())
        .GroupBy(b => b!.theBulletType).OrderByDescending(g => g.Count()).Select(g => $"{g.Count()} {g.Key}"));

    public string ZombieKinds() => string.Join(", ", board.zombieArray.Where(z => z.Exists())
        .GroupBy(z => z!.theZombieType).OrderByDescending(g => g.Count()).Select(g => $"{g.Count()} {g.Key}"));

    public string PlantKinds() => string.Join(", ", board.boardEntity.plantArray.Where(p => p.Exists())
        .GroupBy(p => p!.thePlantType).OrderByDescending(g => g.Count()).Select(g => $"{g.Count()} {g.Key}"));

    public void Dispose()
    {
        _slower.Dispose();
        BenchGame.Stop(_dataDir);
    }
}

/// <summary>
/// Slows the shots in a board's bullet array that are faster than a speed, after every frame, as a loop over the
/// whole array would, but visiting only the shots whose speed was written since the last time (read after a frame,
/// every shot is out of the cache). The first time it looks at every shot and starts listening to the writes. A shot
/// enters the array only on a new flight, which writes its speed; a shot that is faster but not picked is looked at
/// again each time, since what picks it may change. Meant for one rule and speed, given each time.
/// </summary>
public sealed class ShotSlower : IDisposable
{
    readonly HashSet<Bullet> _noted = new(ReferenceEqualityComparer.Instance);
    List<Bullet> _written = new(), _again = new();
    readonly Action<Bullet> _note;
    bool _listening, _slowing;

    public ShotSlower() => _note = Note;

    void Note(Bullet bullet)
    {
        if (!_slowing && _noted.Add(bullet))
        {
            _written.Add(bullet);
        }
    }

    /// <summary>Sets the speed of each shot in <paramref name="bullets"/> faster than <paramref name="speed"/> that
    /// <paramref name="which"/> picks (every one without it) to <paramref name="speed"/>.</summary>
    public void Slow(List<Bullet?> bullets, Func<Bullet, bool>? which, float speed)
    {
        _slowing = true;
        try
        {
            if (!_listening)
            {
                foreach (var bullet in bullets)
                {
                    if (bullet != null)
                    {
                        Visit(bullet, which, speed);
                    }
                }
                Bullet.speedSet += _note;
                _listening = true;
            }
            else
            {
                foreach (var bullet in _written)
                {
                    int slot = bullet.indexInArray;
                    if ((uint)slot < (uint)bullets.Count && ReferenceEquals(bullets[slot], bullet))
                    {
                        Visit(bullet, which, speed);
                    }
                }
            }
        }
        finally
        {
            _slowing = false;
        }
        _noted.Clear();
        _written.Clear();
        (_written, _again) = (_again, _written);
        foreach (var bullet in _written)
        {
            _noted.Add(bullet);
        }
    }

    void Visit(Bullet bullet, Func<Bullet, bool>? which, float speed)
    {
        if (!(bullet.normalSpeed > speed))
        {
            return;
        }
        if (which == null || which(bullet))
        {
            bullet.normalSpeed = speed;
        }
        else
        {
            _again.Add(bullet);
        }
    }

    public void Dispose()
    {
        if (_listening)
        {
            Bullet.speedSet -= _note;
            _listening = false;
        }
    }
}

/// <summary>
/// Runs the level benchmarks' boards back to back for a while, headless, and reports the median and 99th percentile
/// frame time, the processor time per frame and the bytes allocated per frame, with the types the runtime's
/// allocation samples named. <c>Bench levels CASE [SECONDS]</c>; the cases are the names in the table below.
/// Besides the bytes over the whole run it gives those of the run's second half: a board whose pools and lists are
/// still growing in its first seconds allocates a fixed amount, and in steady state the second half allocates nothing.
/// </summary>
public static class LevelLoop
{
    static readonly Dictionary<string, Func<IBenchBoard>> s_cases = new()
    {
        ["airwater"] = AirWaterZombieBench.Make,
        ["shots"] = ShotKindsBench.Make,
        ["pots"] = PotLilyBench.Make,
        ["ground"] = GroundZombieBench.Make,
        ["fog"] = FogBoardBench.Make,
        ["snowgiants"] = SnowGiantBench.Make,
        ["ultimates"] = UltimatePresenceBench.Make,
        ["heavy"] = HeavyShooterBench.Make,
        ["tower"] = TowerBench.Make,
        ["towershooters"] = TowerBench.MakeShooters,
        ["towerroads"] = TowerBench.MakeRoads,
        ["izopponent"] = IZOpponentBench.Make,
        ["events"] = EventGraphBench.Make,
        ["eventsquiet"] = EventGraphBench.MakeQuiet,
        ["runaway"] = RunawayGraphBench.Make,
        ["rhythm"] = RhythmBench.Make,
        ["fruit"] = FlyingGamesBench.MakeFruit,
        ["bricks"] = FlyingGamesBench.MakeBricks,
        ["chain"] = FlyingGamesBench.MakeChain,
        ["match3"] = PuzzleBench.MakeCascade,
        ["lasers"] = LaserNutBench.Make,
        ["torches"] = TorchBench.Make,
        ["hero"] = HeroBench.Make,
        ["abyss"] = AbyssBench.Make,
        ["travel"] = () => new TravelBoard(300, drawing: false, warmUpFrames: 1_200),
        ["rogue"] = () => new RogueBoard(300, drawing: false, RogueBoard.SteadyWarmUp),
        ["rogue-drawn"] = () => new RogueBoard(300, drawing: true, RogueBoard.SteadyWarmUp),
        ["travel-drawn"] = () => new TravelBoard(300, drawing: true, warmUpFrames: 1_200),
        ["eve"] = () => new EveBoard(drawing: false),
        ["synergies"] = SynergyBench.Make,
        ["nodegraph"] = () => new NodeGraphBoard(),
        ["boss"] = GiantBossBench.Make,
        ["beams"] = LanternBeamBench.Make,
        ["lawnobjects"] = LawnObjectBench.Make,
        ["torches-steady"] = TorchBench.MakeSteady,
        ["stress"] = () => new CrowdedBoard(300, slowPeas: true, drawing: false, 2_400),
    };

    public static IBenchBoard Make(string name) => s_cases.TryGetValue(name, out var make) ? make()
        : throw new ArgumentException($"unknown case {name}; known: {string.Join(", ", s_cases.Keys)}");

    public static void Run(string[] args)
    {
        if (args.Length > 2 && args[1] is "--digest" or "--digest-active")
        {
            Digest(args[0], int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture), activeOnly: args[1] == "--digest-active");
            return;
        }
        var cases = args.Length > 0 && args[0] != "all" ? [args[0]] : s_cases.Keys.ToArray();
        double seconds = args.Length > 1 && double.TryParse(args[1], System.Globalization.CultureInfo.InvariantCulture, out var s) ? s : 20;
        foreach (var name in cases)
        {
            using var board = Make(name);
            Console.WriteLine($"{name}: {board.Describe()}");
            using var sampler = new AllocationSampler();
            // Room for a long run of fast frames: a list growing inside the loop would count as the board's bytes, so
            // the run ends when it is full.
            var times = new List<double>(1 << 21);
            var clock = System.Diagnostics.Stopwatch.StartNew();
            var cpu0 = System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime;
            long bytes0 = GC.GetAllocatedBytesForCurrentThread();
            long half = -1;
            int halfFrames = 0;
            while (clock.Elapsed.TotalSeconds < seconds && times.Count < times.Capacity)
            {
                if (half < 0 && clock.Elapsed.TotalSeconds >= seconds / 2)
                {
                    half = GC.GetAllocatedBytesForCurrentThread();
                    halfFrames = times.Count;
                }
                long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
                board.Frame();
                times.Add(System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            }
            // Bytes first: reading the processor time makes a process object, which is the harness's, not the board's.
            long end = GC.GetAllocatedBytesForCurrentThread();
            double cpu = (System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime - cpu0).TotalMilliseconds / times.Count;
            long bytes = end - bytes0, secondHalf = half < 0 ? 0 : end - half;
            int frames = times.Count;
            times.Sort();
            Console.WriteLine($"{name,-9} {(name.EndsWith("-drawn", StringComparison.Ordinal) ? "drawn" : "headless")} median {times[frames / 2],7:F3} ms  p99 {times[(int)(frames * 0.99)],7:F3} ms  "
                + $"cpu {cpu,7:F3} ms/frame  {(double)bytes / frames,9:F1} B/frame  {frames} frames  "
                + $"{bytes} B in all, {secondHalf} B in the second half ({(double)secondHalf / Math.Max(1, frames - halfFrames):F1} B/frame)");
            Console.WriteLine($"  after: {board.Describe()}");
            foreach (var (type, count) in sampler.Counts().Take(12))
            {
                Console.WriteLine($"  {count,6}  {type}");
            }
        }
    }
    /// <summary>
    /// <c>Bench levels CASE --digest FRAMES</c>: runs the case's board for that many frames and prints a hash of the
    /// whole scene (every object's activity, placement and angles, every renderer's switch, colour and brightness,
    /// every shot's, zombie's and plant's state) and the next random value, so that two builds meant to give the
    /// same results can be compared frame for frame. <c>--digest-active</c> hashes only the objects active in the
    /// hierarchy: spare copies a pool keeps switched off (and builds at another time in another build) are left out,
    /// so two builds that play alike but keep their spares differently hash alike.
    /// </summary>
    static void Digest(string name, int frames, bool activeOnly)
    {
        using var board = Make(name);
        ulong hash = 14695981039346656037UL;
        void Add(long v) => hash = (hash ^ (ulong)v) * 1099511628211UL;
        void AddF(float f) => Add(BitConverter.SingleToInt32Bits(f));
        void AddV(Vector3 v)
        {
            AddF(v.X);
            AddF(v.Y);
            AddF(v.Z);
        }
        for (int frame = 1; frame <= frames; frame++)
        {
            board.Frame();
            if (frame % 60 != 0 && frame != frames)
            {
                continue;
            }
            int objects = 0;
            foreach (var obj in Scene.AllInHierarchyOrder())
            {
                if (activeOnly && !obj.activeInHierarchy)
                {
                    continue;
                }
                objects++;
                Add(obj.activeSelf ? 1 : 0);
                var t = obj.transform;
                AddV(t.position);
                AddV(t.eulerAngles);
                AddV(t.localEulerAngles);
                AddV(t.localScale);
                foreach (var r in obj.GetComponents<SpriteRenderer>())
                {
                    Add(r.enabled ? 1 : 0);
                    AddF(r.brightness);
                    AddF(r.color.r);
                    AddF(r.color.g);
                    AddF(r.color.b);
                    AddF(r.color.a);
                }
                foreach (var g in obj.GetComponents<GroundShadow>())
                {
                    Add(g.enabled ? 1 : 0);
                    AddV(g.position);
                    AddF(g.angle);
                }
                if (obj.GetComponent<Bullet>() is { } b)
                {
                    Add((long)b.theBulletType);
                    Add(b.damage);
                    AddF(b.normalSpeed);
                    AddF(b.theExistTime);
                    Add(b.theBulletRow);
                    Add(b.hitTimes);
                }
                if (obj.GetComponent<Zombie>() is { } z)
                {
                    Add(z.theHealth);
                    Add((long)z.theStatus);
                    Add(z.theZombieRow);
                    AddF(z.flashTime);
                }
                if (obj.GetComponent<Plant>() is { } p)
                {
                    Add(p.thePlantHealth);
                }
            }
            Add(objects);
            if (frame % 600 == 0 || frame == frames)
            {
                Console.WriteLine($"{name} frame {frame}: {objects} objects, digest {hash:x16}");
            }
        }
        Console.WriteLine($"{name} after {frames} frames: digest {hash:x16}, next random {Random.value:R}");
    }
}
