using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>
/// A headless frame of a night-pool fog level as its map installs it: the fog's blocks over the right of the lawn,
/// 45 plants with lanterns among them (lily pads carry the water rows' plants), 30 cell objects (craters and vases)
/// and 300 zombies walking in. Plants and zombies are made too tough to die and zombies that pass the lawn are put
/// back at the right edge, so the board stays in the same state for as long as the run lasts.
/// </summary>
[MemoryDiagnoser]
public class FogBoardBench
{
    const int Zombies = 300, Plants = 45, Items = 30;
    const double FrameSeconds = 1 / 60.0;

    string _dataDir = "";
    Board _board = null!;
    readonly List<Zombie> _walkers = new();
    float _near, _far;

    /// <summary>Blocks of the level's fog, for the figures.</summary>
    public int fogBlocks => FogMgr.Instance?.fogList.Count ?? 0;

    [GlobalSetup]
    public void Setup()
    {
        _dataDir = Path.Combine(Path.GetTempPath(), "lawnguard-fogbench-" + Guid.NewGuid().ToString("N"));
        Storage.Configure(_dataDir);
        Scene.Reset();
        Resources.Clear();
        GameBoot.Start();
        Screen.SetSize(1280, 720, false);
        DrawingSystem.current.buildEachFrame = false;
        Scene.Frame(FrameSeconds);

        Random.InitState(2718);
        _board = LevelEntry.Enter(LevelType.Advanture, 28);
        _board.ChangeMap(MapData_cs.GetMap(_board.sceneType, _board) ?? throw new InvalidOperationException("no map"));
        _board.boardTag.disableSummonZombie = true;
        _board.fallSun = false;
        GameAPP.theGameStatus = GameStatus.InGame;
        PlacePlants();
        PlaceItems();
        var factory = _board.GetComponent<CreateZombie>()!;
        _near = Mouse.GetBoxXFromColumn(0);
        _far = _board.zombieMaxX - 0.5f;
        for (int i = 0; i < Zombies; i++)
        {
            int row = LandRows[i % LandRows.Length];
            var zombie = factory.SetZombie(row, ZombieType.NormalZombie, Random.Range(6.5f, _far))
                ?? throw new InvalidOperationException("no zombie");
            zombie.theMaxHealth = zombie.theHealth = 1_000_000_000;
            _walkers.Add(zombie);
        }
        for (int i = 0; i < 600; i++)
        {
            Frame();
        }
        if (FogMgr.Instance == null)
        {
            throw new InvalidOperationException("the level has no fog");
        }
    }

    int[] LandRows => Enumerable.Range(0, _board.rowNum).Where(r => _board.roadType[r] != BoxType.Water).ToArray();

    // Every third plant a lantern, the rest nuts, column by column from the left; water cells get a lily pad first.
    void PlacePlants()
    {
        var plants = _board.GetComponent<CreatePlant>()!;
        int placed = 0;
        for (int column = 0; column < _board.columnNum && placed < Plants; column++)
        {
            for (int row = 0; row < _board.rowNum && placed < Plants; row++)
            {
                if (_board.gridSystem.GetBoxType(column, row) == BoxType.Water)
                {
                    Tough(plants.SetPlant(column, row, PlantType.LilyPad, null, default, true, false));
                }
                var kind = placed % 3 == 0 ? PlantType.Plantern : PlantType.WallNut;
                if (Tough(plants.SetPlant(column, row, kind, null, default, true, false)))
                {
                    placed++;
                }
            }
        }
        if (placed < Plants)
        {
            throw new InvalidOperationException($"only {placed} plants");
        }
    }

    static bool Tough(Plant? plant)
    {
        if (plant == null)
        {
            return false;
        }
        plant.thePlantMaxHealth = plant.thePlantHealth = 1_000_000_000;
        return true;
    }

    // Craters and vases over the lawn's right half.
    void PlaceItems()
    {
        int placed = 0;
        for (int column = _board.columnNum - 1; column >= 0 && placed < Items; column--)
        {
            for (int row = 0; row < _board.rowNum && placed < Items; row++)
            {
                var kind = placed % 2 == 0 ? GridItemType.CraterNight : GridItemType.ScaryPot;
                if (GridItem.SetGridItem(column, row, kind) != null)
                {
                    placed++;
                }
            }
        }
    }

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
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Scene.Reset();
        Resources.Clear();
        try
        {
            Directory.Delete(_dataDir, true);
        }
        catch (IOException)
        {
        }
    }
}
