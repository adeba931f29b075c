using Lawnguard.Tests.Kinds;

namespace Lawnguard.Tests.FirstPlants;

using Plant = Lawnguard.Plant;

/// <summary>
/// A fresh scene with the shipped stat tables, the game's own drawn templates (plants with their shooting and
/// producing clips, zombies that walk and bite, bullets, suns, particles), the plant classes registered, and a
/// real board entered the way the menus enter a level and put in play. The sky sends no sun and the clock no
/// waves, so every zombie and sun on the lawn is one a test made. Tests step the real frame loop.
/// </summary>
public abstract class FirstPlantsTest : IDisposable
{
    /// <summary>One frame: exactly one physics step.</summary>
    protected const float Frame = 0.02f;

    protected readonly HeadlessHost host = new(Frame);
    private protected readonly LogCapture log;
    protected readonly Board board;

    /// <summary>Every OnPlantShoot with the shooter and the time.</summary>
    protected readonly List<(Shooter shooter, float time)> shots = new();

    // The plant classes as the other tests found them; the table is shared by every test.
    readonly Dictionary<PlantType, Type> _classesBefore = Enum.GetValues<PlantType>()
        .ToDictionary(kind => kind, KindClassTable<PlantType, Plant>.Get);

    protected FirstPlantsTest()
    {
        Scene.Reset();
        Resources.Clear();
        GameAPP.ResetStatics();
        EventManager.ForceClearAllEvents();
        Random.InitState(61);
        Time.timeScale = 1;
        SortingLayers.Declare(GameBoot.SortingLayerNames);
        LayerMaskMgr.InitLayer();
        Resources.RegisterEmbeddedText(typeof(PlantDataManager).Assembly);
        PlantDataManager.Init();
        ZombieDataManager.Clear();
        ZombieDataManager.LoadData();
        MixData.InitMixData();
        ArtRegistry.Install();
        using (new LogCapture())
        {
            GameAPP.resourcesManager = new ResourcesManager();
        }
        for (int i = 0; i < GameAPP.ItemPaths.Length; i++)
        {
            GameAPP.itemPrefab[i] = Resources.Load<ObjectTemplate>(GameAPP.ItemPaths[i]);
        }
        KindDeclarations.RegisterAll();
        log = new LogCapture();

        board = BoardEntry.Create(LevelType.Advanture, 1);
        board.fallSun = false;
        board.boardTag.disableSummonZombie = true;
        GameAPP.theGameStatus = GameStatus.InGame;
        EventManager.AddListener(GameEvent.OnPlantShoot, data => shots.Add(((Shooter)data, Time.time)), true);
        host.Step();
    }

    public void Dispose()
    {
        log.Dispose();
        Scene.Reset();
        Resources.Clear();
        EventManager.ForceClearAllEvents();
        GameAPP.ResetStatics();
        AdvantureConfig.LoadData(new AdvantureData());
        foreach (var (kind, type) in _classesBefore)
        {
            if (type == typeof(Plant))
            {
                KindClassTable<PlantType, Plant>.Unregister(kind);
            }
            else
            {
                KindClassTable<PlantType, Plant>.Register(kind, type);
            }
        }
        InitZombieList.InitList();
        Board.Instance = null;
        Time.timeScale = 1;
        GC.SuppressFinalize(this);
    }

    protected CreatePlant Plants => board.GetComponent<CreatePlant>()!;

    protected CreateZombie Zombies => board.GetComponent<CreateZombie>()!;

    /// <summary>A plant of the kind placed on the cell by the factory, as a free placement without effect.</summary>
    protected T Place<T>(PlantType kind, int column, int row) where T : Plant
    {
        var plant = Plants.SetPlant(column, row, kind, null, default, true, false);
        Assert.NotNull(plant);
        return Assert.IsAssignableFrom<T>(plant);
    }

    /// <summary>
    /// A still zombie whose foot point stands the given distance from the plant's foot (negative: behind it), in the
    /// row.
    /// </summary>
    protected Zombie ZombieAt(Plant plant, int row, float distance)
    {
        float x = plant.FootPoint.X + distance;
        var zombie = Zombie(row, x, still: true);
        float foot = zombie.axis != null ? zombie.axis.position.X : zombie.transform.position.X;
        var p = zombie.transform.position;
        zombie.transform.position = new Vector3(p.X + x - foot, p.Y, p.Z);
        return zombie;
    }

    /// <summary>A zombie of the kind walking in the row from x; <paramref name="still"/> keeps it where it is.</summary>
    protected Zombie Zombie(int row, float x, bool still = false, ZombieType kind = ZombieType.NormalZombie)
    {
        var zombie = Zombies.SetZombie(row, kind, x);
        Assert.NotNull(zombie);
        if (still)
        {
            zombie.theOriginSpeed = 0f;
        }
        return zombie;
    }

    protected void Step(int frames = 1) => host.Step(frames);

    /// <summary>Runs the loop for the given seconds of game time.</summary>
    protected void Run(float seconds) => host.Step((int)MathF.Round(seconds / Frame));

    /// <summary>The shots of one shooter, as times.</summary>
    protected List<float> ShotTimes(Shooter shooter) => shots.Where(s => s.shooter == shooter).Select(s => s.time).ToList();

    /// <summary>The bullets flying on the board.</summary>
    protected List<Bullet> Bullets =>
        board.boardEntity.bulletArray.Where(b => b.Exists() && b!.gameObject.activeSelf).Select(b => b!).ToList();

    /// <summary>The suns lying or flying on the board.</summary>
    protected List<CoinSun> Suns => board.GetComponentsInChildren<CoinSun>().Where(s => s.Exists()).ToList();

    /// <summary>The stage picture a nut shows: the index of its one active child among the first three, else −1.</summary>
    protected static int Stage(Plant plant)
    {
        var shown = Enumerable.Range(0, 3).Where(i => plant.transform.GetChild(i).gameObject.activeSelf).ToList();
        return shown.Count == 1 ? shown[0] : -1;
    }
}
