/*
 * Builds a small but real game world for tests that set plants and zombies, with templates made in
 * code instead of drawn ones. The constructor wipes the shared static state, loads the tables,
 * registers the templates, subscribes the event lists and only then makes a board. Tests act
 * through Set and read the outcome from Cell, Message and the lists. Because most of that state is
 * static, Dispose wipes it again, so nothing a test changes reaches the next one.
 */
using Lawnguard.Tests.Kinds;

namespace Lawnguard.Tests.Factories;

using Plant = Lawnguard.Plant;

/// <summary>
/// A fresh scene, the shipped stat tables and fusion recipes, a plain template for every plant and zombie kind and
/// a real board made the way the level entry makes it, still (the game is not in play), for each test.
/// </summary>
public abstract class FactoryTest : IDisposable
{
    protected readonly HeadlessHost host = new(0.02f);
    private protected readonly LogCapture log = new();
    /// <summary>
    /// These three lists hold event data in the order raised, filled by the listeners added in the
    /// constructor. NewBoard does not empty them, so entries from a replaced board stay.
    /// </summary>
    protected readonly List<object> created = new();
    protected readonly List<object> mixed = new();
    protected readonly List<object> spawned = new();
    protected Board board = null!;

    /// <summary>The bullet and particle kinds the fixture gives templates.</summary>
    protected static readonly BulletType[] BulletKinds = { BulletType.Bullet_pea, BulletType.Bullet_snowPea };
    protected static readonly ParticleType[] ParticleKinds =
    {
        ParticleType.PeaSplat, ParticleType.Dirt, ParticleType.WaterSplats,
    };

    protected FactoryTest()
    {
        // Wiping comes before any loading or subscribing: clearing the events later would also
        // drop this fixture's own listeners.
        Scene.Reset();
        Resources.Clear();
        GameAPP.ResetStatics();
        EventManager.ForceClearAllEvents();
        // A fixed seed makes the random draws repeat from run to run.
        Random.InitState(8128);
        SortingLayers.Declare(GameBoot.SortingLayerNames.Append("up1").Append("up"));
        LayerMaskMgr.InitLayer();
        Resources.RegisterEmbeddedText(typeof(PlantDataManager).Assembly);
        Assert.True(PlantDataManager.Init());
        Assert.True(ZombieDataManager.LoadData());
        MixData.InitMixData();
        // The recipe tables are static, so a shuffle left by another test has to be undone before
        // this one starts.
        MixData.RestoreRandomMix();

        using (new LogCapture())
        {
            GameAPP.resourcesManager = new ResourcesManager();
        }
        var resources = GameAPP.resourcesManager;
        foreach (var kind in Enum.GetValues<PlantType>())
        {
            if (kind != PlantType.Nothing)
            {
                // Each pass of the loop has its own kind, so a template run later still builds the
                // kind it was registered under.
                resources.plantPrefabs[kind] = new ObjectTemplate(kind + "Prefab", () => PlantObject(kind));
            }
        }
        foreach (var kind in Enum.GetValues<ZombieType>())
        {
            if (kind != ZombieType.Nothing)
            {
                resources.zombiePrefabs[kind] = new ObjectTemplate(kind + "Prefab", () => EntityObject(kind.ToString()));
            }
        }
        foreach (var kind in BulletKinds)
        {
            resources.bulletPrefabs[kind] = new ObjectTemplate(kind.ToString(), () => EntityObject(kind.ToString()));
            resources.allBullets.Add(kind);
        }
        foreach (var kind in ParticleKinds)
        {
            resources.particlePrefabs[kind] = new ObjectTemplate(kind.ToString(), () => new GameObject(kind.ToString()));
            resources.allParticles.Add(kind);
        }
        GameAPP.itemPrefab[(int)ItemType.NormalSun] = new ObjectTemplate("Sun", () => ItemObject("Sun"));

        // Subscribed before the board is made, so events raised while it is being built are
        // recorded too.
        EventManager.AddListener(GameEvent.OnPlantCreate, created.Add);
        EventManager.AddListener(GameEvent.OnPlantMix, mixed.Add);
        EventManager.AddListener(GameEvent.OnZombieSpawn, spawned.Add);
        NewBoard();
    }

    /// <summary>Replaces the board by a fresh one of the given lawn.</summary>
    protected void NewBoard(int rows = 5, int columns = 10, Action<Board>? setUp = null)
    {
        // The board is null only on the constructor's call. Later calls destroy the old one at
        // once, so it is gone before its successor wakes.
        if (board != null)
        {
            EngineObject.DestroyImmediate(board.gameObject);
        }
        board = new GameObject("Board").AddComponent<Board>();
        board.rowNum = rows;
        board.columnNum = columns;
        // Runs after the sizes are written, so a set-up may override them, and before the test
        // places anything.
        setUp?.Invoke(board);
    }

    /// <summary>
    /// Runs after each test, passed or failed, and undoes a recipe shuffle as well as the scene,
    /// resources, listeners and statics.
    /// </summary>
    public void Dispose()
    {
        MixData.RestoreRandomMix();
        log.Dispose();
        Scene.Reset();
        Resources.Clear();
        EventManager.ForceClearAllEvents();
        GameAPP.ResetStatics();
        Board.Instance = null;
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Looked up on every read, so it follows the board that NewBoard swapped in; a stored
    /// reference would point at a destroyed one.
    /// </summary>
    protected CreatePlant Plants => board.GetComponent<CreatePlant>()!;

    protected CreateZombie Zombies => board.GetComponent<CreateZombie>()!;

    /// <summary>An object with its "Shadow" foot half a unit below its origin and one drawn part.</summary>
    protected static GameObject EntityObject(string name)
    {
        var go = new GameObject(name);
        var shadow = new GameObject(Entity.AxisName);
        shadow.transform.SetParent(go.transform, false);
        // With no scale or rotation, an entity at height 2 has its foot at 1.5.
        shadow.transform.localPosition = new Vector3(0, -0.5f, 0);
        shadow.AddComponent<SpriteRenderer>();
        var body = new GameObject("body");
        body.transform.SetParent(go.transform, false);
        body.AddComponent<SpriteRenderer>();
        return go;
    }

    static GameObject PlantObject(PlantType kind)
    {
        var go = EntityObject(kind.ToString());
        // The lawn tools find plants by what is under the pointer, as they do on the drawn templates.
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        // With the offset below, the box spans 0.6 to either side of the origin and from 1.4 below
        // it up to the origin itself, so the foot at −0.5 lies inside.
        box.size = new Vector2(1.2f, 1.4f);
        box.offset = new Vector2(0, -0.7f);
        if (TypeMgr.IsPumpkin(kind))
        {
            var back = new GameObject("pumpkin_back");
            back.transform.SetParent(go.transform, false);
            back.AddComponent<SpriteRenderer>();
        }
        return go;
    }

    static GameObject ItemObject(string name)
    {
        var go = new GameObject(name);
        var picture = new GameObject("picture");
        picture.transform.SetParent(go.transform, false);
        picture.AddComponent<SpriteRenderer>().sortingOrder = 1;
        return go;
    }

    /// <summary>
    /// Gives the new or fused plant, or null when the cell refuses it. Without freeSet the
    /// placement goes through the normal checks; the last argument turns the effect off.
    /// </summary>
    protected Plant? Set(PlantType kind, int column, int row, bool freeSet = false) =>
        Plants.SetPlant(column, row, kind, null, default, freeSet, false);

    protected List<Plant> Cell(int column, int row) => Lawnf.Get1x1Plants(column, row);

    /// <summary>The on-screen message, empty when none has been shown.</summary>
    protected static string Message
    {
        get
        {
            var text = InGameText.Instance;
            // A missing text head, a hidden one and a missing mesh all read as the empty string.
            return text.textHead != null && text.textHead.activeSelf ? text.textMesh?.text ?? "" : "";
        }
    }

    /// <summary>
    /// Finds the child by the name EntityObject gives it, so it works for plants and zombies but
    /// not for objects from ItemObject, which have no such child.
    /// </summary>
    protected static Vector3 Foot(Component c) => c.transform.Find(Entity.AxisName)!.position;
}
