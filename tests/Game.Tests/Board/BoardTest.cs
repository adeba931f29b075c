using Lawnguard.Tests.Kinds;

namespace Lawnguard.Tests.Boards;

using Plant = Lawnguard.Plant;

/// <summary>
/// A fresh scene with the shipped stat tables, a plain template for every plant and zombie kind and a sun item,
/// and a real board entered the way the menus enter a level. Tests put the game in play and step the real frame
/// loop.
/// </summary>
public abstract class BoardTest : IDisposable
{
    /// <summary>One frame: exactly one physics step.</summary>
    protected const float Frame = 0.02f;

    protected readonly HeadlessHost host = new(Frame);
    private protected readonly LogCapture log;
    protected Board board = null!;

    /// <summary>Every sun item made, in order.</summary>
    protected readonly List<GameObject> suns = new();

    protected BoardTest()
    {
        Scene.Reset();
        Resources.Clear();
        GameAPP.ResetStatics();
        // The first adventure level is the board tests' ordinary level, not the tutorial a new player gets.
        GameAPP.config.disablelevelTutor = true;
        EventManager.ForceClearAllEvents();
        Random.InitState(5150);
        Time.timeScale = 1;
        SortingLayers.Declare(GameBoot.SortingLayerNames);
        LayerMaskMgr.InitLayer();
        Resources.RegisterEmbeddedText(typeof(PlantDataManager).Assembly);
        PlantDataManager.Init();
        ZombieDataManager.Clear();
        ZombieDataManager.LoadData();
        MixData.InitMixData();
        using (new LogCapture())
        {
            GameAPP.resourcesManager = new ResourcesManager();
        }
        var resources = GameAPP.resourcesManager;
        foreach (var kind in Enum.GetValues<PlantType>())
        {
            if (kind != PlantType.Nothing)
            {
                resources.plantPrefabs[kind] = new ObjectTemplate(kind + "Prefab", () => EntityObject(kind.ToString()));
            }
        }
        foreach (var kind in Enum.GetValues<ZombieType>())
        {
            if (kind != ZombieType.Nothing)
            {
                resources.zombiePrefabs[kind] = new ObjectTemplate(kind + "Prefab", () => EntityObject(kind.ToString()));
            }
        }
        resources.allZombieTypes = resources.zombiePrefabs.Keys.ToList();
        GameAPP.itemPrefab[0] = new ObjectTemplate("Sun", () =>
        {
            var sun = new GameObject("Sun");
            suns.Add(sun);
            return sun;
        });
        GameAPP.itemPrefab[1] = new ObjectTemplate("BigSun", () => new GameObject("BigSun"));
        log = new LogCapture();
    }

    /// <summary>Runs first when the test ends.</summary>
    protected virtual void TearDown()
    {
    }

    public void Dispose()
    {
        TearDown();
        log.Dispose();
        Scene.Reset();
        Resources.Clear();
        EventManager.ForceClearAllEvents();
        GameAPP.ResetStatics();
        InitZombieList.InitList();
        MixData.RestoreRandomMix();
        Board.Instance = null;
        Time.timeScale = 1;
        GC.SuppressFinalize(this);
    }

    /// <summary>Enters a level; the board waits in the interlude until <see cref="Play"/>.</summary>
    protected Board Enter(LevelType levelType = LevelType.Advanture, int levelNumber = 1)
    {
        board = BoardEntry.Create(levelType, levelNumber);
        return board;
    }

    /// <summary>The interlude is over: the level is in play.</summary>
    protected void Play() => GameAPP.theGameStatus = GameStatus.InGame;

    protected void Step(int frames = 1) => host.Step(frames);

    /// <summary>Runs frames until the condition holds; the seconds it took, or fails after <paramref name="maxSeconds"/>.</summary>
    protected float RunUntil(Func<bool> condition, float maxSeconds)
    {
        float start = Time.time;
        Assert.True(host.RunUntil(condition, maxSeconds), $"not reached within {maxSeconds} s");
        return Time.time - start;
    }

    /// <summary>Replaces the wave table by waves of the given entries (wave 0 stays empty) and sets the wave count.</summary>
    protected void SetWaves(params ZombieSpawnData[][] waves)
    {
        InitZombieList.zombieList.Clear();
        InitZombieList.zombieList.Add(new List<ZombieSpawnData>());
        foreach (var wave in waves)
        {
            InitZombieList.zombieList.Add(wave.ToList());
        }
        board.theMaxWave = waves.Length;
    }

    protected static ZombieSpawnData[] Entries(int count, ZombieType kind = ZombieType.NormalZombie) =>
        Enumerable.Range(0, count).Select(_ => new ZombieSpawnData(kind)).ToArray();

    /// <summary>The living zombies the given wave brought.</summary>
    protected List<Zombie> WaveZombies(int wave) =>
        board.boardEntity.waveZombies.TryGetValue(wave, out var list) ? list.Where(z => z.Exists()).ToList() : new();

    /// <summary>Kills zombies at once, without effect; they are gone at the end of the frame.</summary>
    protected static void Remove(IEnumerable<Zombie> zombies)
    {
        foreach (var zombie in zombies.ToList())
        {
            zombie.Die(2);
        }
    }

    protected Plant SetPlant(int column, int row, PlantType kind)
    {
        var plant = board.GetComponent<CreatePlant>()!.SetPlant(column, row, kind, null, default, true, false);
        Assert.NotNull(plant);
        return plant;
    }

    /// <summary>An object with its "Shadow" foot half a unit below its origin and one drawn part.</summary>
    protected static GameObject EntityObject(string name)
    {
        var go = new GameObject(name);
        var shadow = new GameObject(Entity.AxisName);
        shadow.transform.SetParent(go.transform, false);
        shadow.transform.localPosition = new Vector3(0, -0.5f, 0);
        var body = new GameObject("body");
        body.transform.SetParent(go.transform, false);
        body.AddComponent<SpriteRenderer>();
        return go;
    }
}
