using Lawnguard;
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Bench;

/// <summary>
/// A crowded board for measuring a player's frame: the real game started, a board in play, 45 gatling peas (four
/// peas a cycle) on a 5 × 9 block of cells against zombies spread over the right of the lawn. Plants and zombies are
/// made too tough to die and zombies that pass the lawn are put back at the right edge; the wave clock and the sky
/// sun are off. With <see cref="slowPeas"/> every pea is slowed and the gatlings fire faster, so that about 3,000
/// peas stay in flight. With drawing on, each frame also builds the draw list and turns it into the host's quads:
/// the vertices the window writes, with the GL calls left out.
/// </summary>
public sealed class CrowdedBoard : IDrawnBoard
{
    public const double FrameSeconds = 1 / 60.0;
    const int Columns = 9;

    /// <summary>Pea speed of the slowed board: the peas of the columns nearest the zombies reach them after 6 to 20 s.</summary>
    const float CrowdSpeed = 0.3f;

    /// <summary>Attack interval of the slowed board's gatlings, set so that about 3,000 peas are in flight.</summary>
    const float CrowdInterval = 0.93f;

    readonly string _dataDir;
    readonly Board _board;
    readonly List<Zombie> _walkers = new();
    readonly float _near, _far;
    readonly bool _walls;
    readonly HostQuads? _host;

    public bool slowPeas { get; }
    public bool drawing { get; }

    /// <param name="zombies">Zombies on the lawn.</param>
    /// <param name="slowPeas">Slow the peas so that about 3,000 are in flight (scaled by <paramref name="peaScale"/>).</param>
    /// <param name="drawing">Build the draw list and the host's quads each frame.</param>
    /// <param name="warmUpFrames">Frames run before measuring, long past the life of the peas.</param>
    /// <param name="peaScale">Multiplies the rate of fire of the slowed board (1: about 3,000 peas). A gatling fires no
    /// faster than its shooting lets it and a pea lives 20 s at most, so a scale above 1 adds few peas:
    /// <paramref name="shootersPerCell"/> does.</param>
    /// <param name="shootersPerCell">Gatlings set on each cell (several to a cell, as the factory sets them for a level),
    /// each firing its peas: that many times the peas in flight.</param>
    /// <param name="walls">Wall-nuts with garlic in the front column instead of gatlings: the zombies walk in,
    /// eat the front plants and leave their rows on the garlic (no peas).</param>
    /// <param name="hostQuads">With drawing, turn the draw list into the host's quads each frame (off when a window draws it).</param>
    public CrowdedBoard(int zombies, bool slowPeas, bool drawing, int warmUpFrames, float peaScale = 1, bool walls = false,
        bool hostQuads = true, int shootersPerCell = 1)
    {
        this.slowPeas = slowPeas;
        _walls = walls;
        this.drawing = drawing;
        _dataDir = BenchGame.Start(walls ? 1234 : 4321, drawing);
        _board = LevelEntry.Enter(LevelType.Advanture, 1);
        _board.boardTag.disableSummonZombie = true;
        _board.boardPurse.fallSun = false;
        Services.App.Status = GameStatus.InGame;
        var plants = _board.GetComponent<CreatePlant>()!;
        Plant? any = null;
        for (int row = 0; row < _board.rowNum; row++)
        {
            for (int cell = 0; cell < Columns * shootersPerCell; cell++)
            {
                int column = cell % Columns;
                var kind = !walls ? PlantType.GatlingPea : column == Columns - 1 ? PlantType.Garlic : PlantType.WallNut;
                var plant = plants.SetPlant(column, row, kind, null, default, true, false)
                    ?? throw new InvalidOperationException($"no {kind} at {column}, {row}");
                plant.thePlantMaxHealth = plant.thePlantHealth = 1_000_000_000;
                if (slowPeas)
                {
                    plant.thePlantAttackInterval = CrowdInterval / peaScale;
                }
                any = plant;
            }
        }
        // Zombies stay in the far part of the lawn, in sight of every plant, so that the peas fly the lawn's length.
        // Wall-nut zombies walk the whole lawn and come back at the right edge.
        _near = walls ? Mouse.GetBoxXFromColumn(0) : Mouse.GetBoxXFromColumn(Columns - 1) + 2f;
        _far = walls ? _board.boardMaxX : Math.Min(any!.vision, _board.zombieMaxX) - 0.3f;
        float spawnNear = walls ? 6.5f : _near, spawnFar = walls ? _board.zombieMaxX - 0.5f : _far;
        var factory = _board.GetComponent<CreateZombie>()!;
        for (int i = 0; i < zombies; i++)
        {
            int row = i % _board.rowNum;
            float x = Random.Range(spawnNear, spawnFar);
            var zombie = factory.SetZombie(row, ZombieType.NormalZombie, x)
                ?? throw new InvalidOperationException("no zombie");
            if (!walls)
            {
                zombie.theMaxHealth = zombie.theHealth = 1_000_000_000;
            }
            _walkers.Add(zombie);
        }
        if (drawing && hostQuads)
        {
            _host = new HostQuads();
        }
        for (int i = 0; i < warmUpFrames; i++)
        {
            Frame();
        }
        // The number of peas in flight wanders about its level, and every new highest takes one more pea than the
        // pool has ever held, which is a new object. A pool that has served a board for a while has met its
        // highest; the warm-up is too short for that, so the pool is given its spare peas here.
        if (!walls)
        {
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
        }
        if (drawing)
        {
            // The spare peas came and went: let the draw list settle again.
            for (int i = 0; i < 10; i++)
            {
                Frame();
            }
        }
    }

    public Board board => _board;

    public int AliveBullets() => _board.boardEntity.bulletArray.Count(b => b.Exists());

    public int AliveZombies() => _walkers.Count(z => z.Exists());

    /// <summary>Scene objects alive (active or not).</summary>
    public static int SceneObjects()
    {
        int n = 0;
        foreach (var root in Scene.roots)
        {
            n += Count(root);
        }
        return n;

        static int Count(Transform t)
        {
            int c = 1;
            for (int i = 0; i < t.childCount; i++)
            {
                c += Count(t.GetChild(i));
            }
            return c;
        }
    }

    /// <summary>Quads the host made in the last frame (0 without drawing).</summary>
    public int quads => _host?.quads ?? 0;

    public HostQuads? host => _host;

    /// <summary>Time the host's quads took in the last frame.</summary>
    public double lastHostSeconds => _host?.lastSeconds ?? 0;

    /// <summary>Bytes the host's quads allocated in the last frame.</summary>
    public long lastHostBytes => _host?.lastBytes ?? 0;

    /// <summary>Bytes the board's own keeping (<see cref="Keep"/>) allocated in the last frame.</summary>
    public long lastKeepBytes { get; private set; }

    /// <summary>One frame: the scene's frame, the host's quads, and the board kept in its state.</summary>
    public void Frame()
    {
        BenchGame.SceneFrame();
        _host?.Render();
        long b1 = GC.GetAllocatedBytesForCurrentThread();
        Keep();
        lastKeepBytes = GC.GetAllocatedBytesForCurrentThread() - b1;
    }

    /// <summary>Keeps the board in its state: zombies past the lawn back at the right, slowed peas slowed.</summary>
    public void Keep()
    {
        var walkers = _walkers;
        for (int i = 0; i < walkers.Count; i++)
        {
            var zombie = walkers[i];
            if (zombie.axis != null && zombie.axis.position.X < _near)
            {
                zombie.SetPosition(new Vector3(_far, zombie.axis.position.Y, 0));
            }
        }
        if (slowPeas)
        {
            _slower.Slow(_board.boardEntity.bulletArray, null, CrowdSpeed);
        }
    }

    public string Describe() =>
        $"{AliveZombies()} zombies, {AliveBullets()} bullets alive, {SceneObjects()} scene objects, {quads} quads, "
        + $"{DrawingSystem.current.rendererCount} renderers ({DrawingSystem.current.culledCount} culled), "
        + $"{DrawingSystem.current.walks} hierarchy walks, {DrawingSystem.current.resortedCount} resorted last frame";

    readonly ShotSlower _slower = new();

    public void Dispose()
    {
        _slower.Dispose();
        _host?.Dispose();
        BenchGame.Stop(_dataDir);
    }
}
