namespace Lawnguard.Tests.Harness;

using Plant = Lawnguard.Plant;

/// <summary>What the plain templates of <see cref="GameWorld.PlainTemplates"/> carry beside their foot point.</summary>
[Flags]
public enum PlainLook
{
    /// <summary>A "Shadow" foot half a unit below the origin and an empty drawn "body".</summary>
    Figure = 0,

    /// <summary>The body has a 40 × 60 white picture (cards draw their picture from it).</summary>
    BodyPicture = 1,

    /// <summary>The foot point is drawn too.</summary>
    DrawnShadow = 2,

    /// <summary>Plants have a trigger box the lawn tools find them by, and pumpkins a "pumpkin_back".</summary>
    PlantBody = 4,

    /// <summary>Every plant kind has a preview of the same figure and is on the list of all plants.</summary>
    Previews = 8,
}

/// <summary>
/// One game for one test, built in stages so that a test pays only for what it needs: the stat and fusion tables,
/// the kind classes, the game's own art or plain templates (quick to build; their look is chosen, see
/// <see cref="PlainLook"/>), a screen with camera, canvases and scripted input. A level is entered the way the
/// menus enter it, plants are set through the board's <see cref="CreatePlant"/> or the card, zombies come from
/// <see cref="CreateZombie"/>, and the real frame loop is stepped with a seeded generator. Disposal puts every
/// static table back and takes away the stand-in classes a test put over kinds.
/// </summary>
public partial class GameWorld : IDisposable
{
    /// <summary>One frame by default: exactly one physics step.</summary>
    public const float Frame = 0.02f;

    public readonly HeadlessHost Host;

    /// <summary>Everything logged from the creation of the world on, but what its stages log.</summary>
    public readonly LogCapture Log = new();

    /// <summary>The pointer and keys, scripted; the engine reads them once <see cref="Screen"/> has run.</summary>
    public readonly ScriptedInput Input = new();

    /// <summary>Every object made from a plain item template, in order.</summary>
    public readonly List<GameObject> Made = new();

    /// <summary>Every shot a shooter fired since <see cref="RecordShots"/>, with the time.</summary>
    public readonly List<(Shooter shooter, float time)> Shots = new();

    /// <summary>Every plant made, plant fused and zombie spawned since <see cref="RecordFactories"/>.</summary>
    public readonly List<object> Created = new(), Mixed = new(), Spawned = new();

    /// <summary>
    /// The world's own services (sounds, whether a level is in play, the template tables): the application's while
    /// the world lasts, and those of every board it makes. No other world shares them.
    /// </summary>
    public readonly GameServices Services = new();

    Board? _board;
    bool _disposed;

    /// <param name="seed">The seed of the game's random generator.</param>
    /// <param name="frame">Seconds of one frame.</param>
    public GameWorld(int seed = 1234, float frame = Frame)
    {
        GameBoot.Reset(Services);
        Application.ResetForTests();
        RemoveStandIns();
        // Every world sees the kinds' own classes, whatever ran before it in the process.
        GameBoot.Kinds();
        Random.InitState(seed);
        Host = new HeadlessHost(frame);
        Log.Messages.Clear();
    }

    /// <summary>The board of the level entered last (or of <see cref="StillBoard"/>).</summary>
    public Board Board
    {
        get => _board ?? Board.Instance ?? throw new InvalidOperationException("no board: enter a level first");
        set => _board = value;
    }

    public CreatePlant Plants => Board.GetComponent<CreatePlant>()!;

    public CreateZombie Zombies => Board.GetComponent<CreateZombie>()!;

    public CreateItem Items => Board.GetComponent<CreateItem>()!;

    // ---- stages ----

    /// <summary>The drawing and physics layers only.</summary>
    public GameWorld Layers()
    {
        SortingLayers.Declare(GameBoot.SortingLayerNames);
        LayerMaskMgr.InitLayer();
        return this;
    }

    /// <summary>The resources table alone, over whatever templates are registered (none: it starts empty).</summary>
    public GameWorld ResourceTable()
    {
        Quietly(() => Services.Resources = new ResourcesManager());
        return this;
    }

    /// <summary>The game's tables: shipped texts, layers, stat tables, fusion tables.</summary>
    public GameWorld Tables()
    {
        Quietly(() => Assert.True(GameBoot.Tables(), "the shipped tables load cleanly"));
        return this;
    }

    /// <summary>The fusion tables only, built once per process as in the game; the random table holds the real results.</summary>
    public GameWorld Recipes()
    {
        MixData.InitMixData();
        return this;
    }

    /// <summary>Every kind runs its own class.</summary>
    public GameWorld Kinds()
    {
        GameBoot.Kinds();
        return this;
    }

    /// <summary>The game's own art: the drawn templates of every kind, the items (suns, coins …), the swapped damage looks, the resources table.</summary>
    public GameWorld Art()
    {
        Quietly(() =>
        {
            ArtRegistry.Install();
            Services.Resources = new ResourcesManager();
            for (int i = 0; i < GameAPP.ItemPaths.Length; i++)
            {
                GameAPP.itemPrefab[i] = Resources.Load<ObjectTemplate>(GameAPP.ItemPaths[i]);
            }
            for (int i = 0; i < GameAPP.SpritePaths.Count; i++)
            {
                GameAPP.spritePrefab[i] = Resources.Load<Sprite>(GameAPP.SpritePaths[i]);
            }
        });
        return this;
    }

    /// <summary>
    /// Plain templates, quick to build, for every plant and zombie kind (and the bullet kinds given), in the look
    /// asked for; no item templates (see <see cref="PlainItem"/>).
    /// </summary>
    public GameWorld PlainTemplates(PlainLook look = PlainLook.Figure, params BulletType[] bullets)
    {
        if (Services.Resources == null)
        {
            ResourceTable();
        }
        var resources = Services.Resources!;
        foreach (var kind in Enum.GetValues<PlantType>())
        {
            if (kind == PlantType.Nothing)
            {
                continue;
            }
            resources.plantPrefabs[kind] = new ObjectTemplate(kind + "Prefab", () => PlainPlant(kind, look));
            if (look.HasFlag(PlainLook.Previews))
            {
                resources.plantPreviews[kind] = new ObjectTemplate(kind + "Preview", () => Figure(kind.ToString(), look));
                resources.allPlants.Add(kind);
            }
        }
        foreach (var kind in Enum.GetValues<ZombieType>())
        {
            if (kind != ZombieType.Nothing)
            {
                resources.zombiePrefabs[kind] = new ObjectTemplate(kind + "Prefab", () => Figure(kind.ToString(), look));
            }
        }
        resources.allZombieTypes = resources.zombiePrefabs.Keys.ToList();
        foreach (var kind in bullets)
        {
            resources.bulletPrefabs[kind] = new ObjectTemplate(kind.ToString(), () => Shot(kind.ToString(), look));
            resources.allBullets.Add(kind);
        }
        return this;
    }

    /// <summary>
    /// A plain template for an item slot: an object of that name, with a drawn child of the given name when asked;
    /// what it makes is listed in <see cref="Made"/>.
    /// </summary>
    public GameWorld PlainItem(int slot, string name, string? picture = null, int order = 0)
    {
        GameAPP.itemPrefab[slot] = new ObjectTemplate(name, () =>
        {
            var go = new GameObject(name);
            if (picture != null)
            {
                var child = new GameObject(picture);
                child.transform.SetParent(go.transform, false);
                child.AddComponent<SpriteRenderer>().sortingOrder = order;
            }
            Made.Add(go);
            return go;
        });
        return this;
    }

    /// <summary>Plain templates of these particle kinds (objects of their name).</summary>
    public GameWorld PlainParticles(params ParticleType[] kinds)
    {
        foreach (var kind in kinds)
        {
            Services.Resources!.particlePrefabs[kind] = new ObjectTemplate(kind.ToString(), () => new GameObject(kind.ToString()));
            Services.Resources.allParticles.Add(kind);
        }
        return this;
    }

    /// <summary>A screen of the size with the main camera, the event system, the two canvases and the scripted input.</summary>
    public GameWorld Screen(int width = 1920, int height = 1080)
    {
        Lawnguard.Engine.Screen.SetSize(width, height, false);
        Lawnguard.Engine.Input.SetSource(Input);
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0, 0, -200);
        cameraObject.AddComponent<Camera>().orthographicSize = 5;
        new GameObject("EventSystem").AddComponent<EventSystem>();
        GameAPP.canvas = UIFactory.CreateCanvas("Canvas", GameBoot.CanvasOrder, 1f).transform;
        GameAPP.canvasUp = UIFactory.CreateCanvas("CanvasUp", GameBoot.CanvasUpOrder, 1f).transform;
        return this;
    }

    /// <summary>Short tones for the sounds, and the sound manager that plays them.</summary>
    public GameWorld Sounds(params SoundType[] sounds)
    {
        foreach (var sound in sounds)
        {
            Resources.Register(SoundManager.SoundFolder + sound, Synth.ToClip("test" + sound, Synth.Tone(Waveform.Sine, 440, 2f)));
        }
        Services.Sound = new SoundManager();
        return this;
    }

    /// <summary>Notes every shot a shooter fires, with the time, in <see cref="Shots"/>.</summary>
    public GameWorld RecordShots()
    {
        EventManager.AddListener(GameEvent.OnPlantShoot, data => Shots.Add(((Shooter)data, Time.time)), true);
        return this;
    }

    /// <summary>Notes every plant the factory makes, every fusion and every zombie spawned.</summary>
    public GameWorld RecordFactories()
    {
        EventManager.AddListener(GameEvent.OnPlantCreate, Created.Add);
        EventManager.AddListener(GameEvent.OnPlantMix, Mixed.Add);
        EventManager.AddListener(GameEvent.OnZombieSpawn, Spawned.Add);
        return this;
    }

    /// <summary>The HUD made from its template on the canvas (needs <see cref="Screen"/>), after one frame.</summary>
    public InGameUI NewHud()
    {
        HudTemplates.Register();
        var go = EngineObject.Instantiate(Resources.Load<ObjectTemplate>(HudTemplates.InGameUIPath)!, GameAPP.canvas);
        Step();
        return go.GetComponent<InGameUI>()!;
    }

    // ---- levels ----

    /// <summary>
    /// Enters a level as the menus do, without the map, the saved game, the music or the interlude: clears what the
    /// last level left, makes the board for the level and builds its wave table. <paramref name="id"/> is the save
    /// the board is kept under (−1: the current save); a survival level starts at round 1. The board waits in the
    /// interlude until <see cref="Play"/>.
    /// </summary>
    public Board Enter(LevelType levelType = LevelType.Advanture, int level = 1, int id = -1)
    {
        _board = LevelEntry.Enter(levelType, level, id, Services);
        return _board;
    }

    /// <summary>
    /// Enters a level and puts it in play at once, quiet (no falling sun, no waves), with sun to spare and the
    /// level's opening text gone: a lawn ready for the test's own plants and zombies.
    /// </summary>
    public Board EnterInPlay(LevelType levelType, int level)
    {
        Enter(levelType, level);
        Quiet().Play();
        Step();
        Board.SetSun(90000);
        InGameText.OnScreen.TimeOver();
        return Board;
    }

    /// <summary>
    /// A board made as the level entry makes it (with its factories and pools) for the current level type, but no
    /// level entered: no wave table, the game not in play.
    /// </summary>
    public Board StillBoard(int rows = 5, int columns = 10, Action<Board>? setUp = null, int sun = 500)
    {
        if (_board.Exists())
        {
            EngineObject.DestroyImmediate(_board!.gameObject);
        }
        var board = Board.Make(new GameObject("Board"), Services);
        board.rowNum = rows;
        board.columnNum = columns;
        board.SetSun(sun);
        setUp?.Invoke(board);
        _board = board;
        return board;
    }

    /// <summary>The interlude is over: the level is in play.</summary>
    public GameWorld Play()
    {
        StatusIs(GameStatus.InGame);
        return this;
    }

    /// <summary>The sky sends no sun and the clock no waves: every zombie and sun on the lawn is one the test made.</summary>
    public GameWorld Quiet()
    {
        Board.SkySunFalls(false);
        Board.SetFlags(f => f with { disableSummonZombie = true });
        return this;
    }

    // ---- waves ----

    /// <summary>Replaces the wave table by waves of the given entries (wave 0 stays empty) and sets the wave count.</summary>
    public void SetWaves(params ZombieSpawnData[][] waves)
    {
        InitZombieList.zombieList.Clear();
        InitZombieList.zombieList.Add(new List<ZombieSpawnData>());
        foreach (var wave in waves)
        {
            InitZombieList.zombieList.Add(wave.ToList());
        }
        Board.WithWaves(waves.Length);
    }

    public static ZombieSpawnData[] Entries(int count, ZombieType kind = ZombieType.NormalZombie) =>
        Enumerable.Range(0, count).Select(_ => new ZombieSpawnData(kind)).ToArray();

    /// <summary>The living zombies the given wave brought.</summary>
    public List<Zombie> WaveZombies(int wave) =>
        Board.boardEntity.waveZombies.TryGetValue(wave, out var list) ? list.Where(z => z.Exists()).ToList() : new();

    /// <summary>Kills zombies at once, without effect; they are gone at the end of the frame.</summary>
    public static void Remove(IEnumerable<Zombie> zombies)
    {
        foreach (var zombie in zombies.ToList())
        {
            zombie.Die(2);
        }
    }

    /// <summary>The objects made from the plain item template of that name, in order.</summary>
    public List<GameObject> MadeItems(string name = "Sun") => Made.Where(m => m.name == name).ToList();

    // ---- plants and zombies ----

    /// <summary>
    /// Sets a plant on the cell through the board's plant factory; <paramref name="free"/>: set down as a level or
    /// a fusion sets it (no cell rules, no cost), else the way a card plants it.
    /// </summary>
    public Plant? TryPlant(PlantType kind, int column, int row, bool free = true, bool effect = false) =>
        Plants.SetPlant(column, row, kind, null, default, free, effect);

    /// <summary>A plant of the kind set free on the cell, without effect; fails when none stands.</summary>
    public Plant Plant(PlantType kind, int column, int row)
    {
        var plant = TryPlant(kind, column, row);
        Assert.NotNull(plant);
        return plant;
    }

    /// <summary>A plant of the kind set free on the cell, which runs class <typeparamref name="T"/>.</summary>
    public T Plant<T>(PlantType kind, int column, int row) where T : Plant =>
        Assert.IsAssignableFrom<T>(Plant(kind, column, row));

    /// <summary>A zombie of the kind from the zombie factory, walking in the row from x; <paramref name="still"/> keeps it where it is.</summary>
    public Zombie Zombie(int row, float x, bool still = false, ZombieType kind = ZombieType.NormalZombie)
    {
        var zombie = Zombies.SetZombie(row, kind, x);
        Assert.NotNull(zombie);
        if (still)
        {
            zombie.theOriginSpeed = 0f;
        }
        return zombie;
    }

    /// <summary>A still zombie whose foot point stands the given distance from the plant's foot (negative: behind it).</summary>
    public Zombie ZombieAt(Plant plant, int row, float distance, ZombieType kind = ZombieType.NormalZombie)
    {
        float x = plant.FootPoint.X + distance;
        var zombie = Zombie(row, x, still: true, kind);
        float foot = zombie.axis != null ? zombie.axis.position.X : zombie.transform.position.X;
        var p = zombie.transform.position;
        zombie.transform.position = new Vector3(p.X + x - foot, p.Y, p.Z);
        return zombie;
    }

    /// <summary>A zombie standing still at x in the row, with more health than any single hit deals.</summary>
    public Zombie Tough(int row, float x, int health = 100000, ZombieType kind = ZombieType.NormalZombie)
    {
        var zombie = Zombie(row, x, still: true, kind);
        zombie.theHealth = zombie.theMaxHealth = health;
        return zombie;
    }

    /// <summary>Killed, dying or removed.</summary>
    public static bool Gone(Zombie zombie) => !zombie.Exists() || zombie.theHealth <= 0 || zombie.theStatus == ZombieStatus.Dying;

    /// <summary>Destroys the object; the engine removes it at the end of the frame.</summary>
    public void Kill(Behaviour behaviour)
    {
        EngineObject.Destroy(behaviour.gameObject);
        Step();
    }

    /// <summary>The plant standing on the cell, if any.</summary>
    public Plant? PlantOn(int column, int row) =>
        Board.gridSystem.GetGrid(column, row).plants.FirstOrDefault(p => p.Exists());

    /// <summary>The bullets flying on the board.</summary>
    public List<Bullet> Bullets =>
        Board.boardEntity.bulletArray.Where(b => b.Exists() && b!.gameObject.activeSelf).Select(b => b!).ToList();

    public List<Bullet> BulletsOf(BulletType kind) => Bullets.Where(b => b.theBulletType == kind).ToList();

    /// <summary>The suns lying or flying on the board.</summary>
    public List<CoinSun> Suns => Board.GetComponentsInChildren<CoinSun>().Where(s => s.Exists()).ToList();

    /// <summary>The plant cards lying on the lawn.</summary>
    public static List<DroppedCard> DroppedCards => EngineObject.FindObjectsOfType<DroppedCard>().Where(c => c.Exists()).ToList();

    /// <summary>
    /// Whether a pickup is still on the lawn: a paid one is destroyed, or put away switched off for the next of its
    /// kind.
    /// </summary>
    public static bool OnLawn(GameObject? pickup) => pickup.Exists() && pickup.activeInHierarchy;

    public static bool OnLawn(Component? pickup) => pickup.Exists() && OnLawn(pickup.gameObject);

    /// <summary>
    /// The suns that came onto the lawn since the last call given the same set, which holds the suns on the lawn
    /// (a sun the factory reuses after it was paid comes again).
    /// </summary>
    public List<CoinSun> NewSuns(HashSet<CoinSun> onLawn)
    {
        var now = Suns;
        var appeared = now.Where(s => !onLawn.Contains(s)).ToList();
        onLawn.Clear();
        onLawn.UnionWith(now);
        return appeared;
    }

    /// <summary>The shots of one shooter (see <see cref="RecordShots"/>), as times.</summary>
    public List<float> ShotTimes(Shooter shooter) => Shots.Where(s => s.shooter == shooter).Select(s => s.time).ToList();

    /// <summary>The stage picture a plant shows: the index of its one active child among the first three, else −1.</summary>
    public static int Stage(Plant plant)
    {
        var shown = Enumerable.Range(0, 3).Where(i => plant.transform.GetChild(i).gameObject.activeSelf).ToList();
        return shown.Count == 1 ? shown[0] : -1;
    }

    /// <summary>The plants standing on the cell.</summary>
    public static List<Plant> Cell(int column, int row) => Lawnf.Get1x1Plants(column, row);

    // ---- time ----

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>Runs the loop for the given seconds of game time.</summary>
    public void Run(float seconds) => Host.Step((int)MathF.Round(seconds / Host.frameSeconds));

    /// <summary>Runs frames until the condition holds; the seconds it took, or fails after <paramref name="maxSeconds"/>.</summary>
    public float RunUntil(Func<bool> condition, float maxSeconds, string? what = null)
    {
        float start = Time.time;
        Assert.True(Host.RunUntil(condition, maxSeconds), $"{what ?? "not"} reached within {maxSeconds} s");
        return Time.time - start;
    }

    /// <summary>Runs frames until the condition holds or the time runs out; whether it held.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds) => Host.RunUntil(condition, maxSeconds);

    // ---- the pointer ----

    /// <summary>Points at a lawn cell, so that the pointer's cell is that one on the next frame.</summary>
    public void PointAt(int column, int row)
    {
        var screen = Camera.main!.WorldToScreenPoint(CellPoint(column, row));
        Input.MoveMouse(screen.X, screen.Y);
        Step();
    }

    public void Tap(KeyCode key)
    {
        Input.Tap(key);
        Step();
    }

    /// <summary>Points at a world position, then presses and releases the button over two frames.</summary>
    public void ClickAt(Vector3 world, int button = 0)
    {
        var screen = Camera.main!.WorldToScreenPoint(world);
        Input.MoveMouse(screen.X, screen.Y);
        Step();
        Input.PressMouse(button);
        Step();
        Input.ReleaseMouse(button);
        Step();
    }

    /// <summary>Presses and releases the right button: the pointer puts back what it carries.</summary>
    public void RightClick()
    {
        Input.PressMouse(1);
        Step();
        Input.ReleaseMouse(1);
        Step();
    }

    /// <summary>Clicks the box point of a lawn cell.</summary>
    public void ClickCell(int column, int row, int button = 0) => ClickAt(CellPoint(column, row), button);

    /// <summary>
    /// Clicks a plant where it is drawn, the middle of its body: a drawn plant stands above the cell's box point,
    /// which a click on the cell hits below the plant.
    /// </summary>
    public void ClickPlant(Plant plant, int button = 0)
    {
        var body = plant.GetComponent<Collider2D>()!.bounds.center;
        ClickAt(new Vector3(body.X, body.Y, 0), button);
    }

    public static Vector3 CellPoint(int column, int row) =>
        new(Mouse.GetBoxXFromColumn(column), Mouse.GetBoxYFromRow(row), 0);

    // ---- what a player sees ----

    /// <summary>The on-screen message, empty when none shows.</summary>
    public static string Message
    {
        get
        {
            var text = InGameText.OnScreen;
            return text.textHead != null && text.textHead.activeSelf ? text.textMesh?.text ?? "" : "";
        }
    }

    /// <summary>Where an object stands, in the plane.</summary>
    public static Vector2 At(Component c) => new(c.transform.position.X, c.transform.position.Y);

    /// <summary>Where the foot point of an entity is.</summary>
    public static Vector3 Foot(Component c) => c.transform.Find(Entity.AxisName)!.position;

    /// <summary>Whether a sound has been played since the world began.</summary>
    public static bool Played(SoundType sound) => SoundManager.currentSoundCount.ContainsKey(sound);

    /// <summary>Every scene, as test cases.</summary>
    public static TheoryData<SceneType> AllScenes()
    {
        var data = new TheoryData<SceneType>();
        foreach (var scene in Enum.GetValues<SceneType>())
        {
            data.Add(scene);
        }
        return data;
    }

    // ---- the end ----

    /// <summary>Runs first when the world ends, before the reset.</summary>
    protected virtual void TearDown()
    {
    }

    /// <summary>Runs last when the world ends, after the reset.</summary>
    protected virtual void AfterReset()
    {
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _disposed = true;
        TearDown();
        Log.Dispose();
        Lawnguard.Engine.Input.SetSource(null);
        GameBoot.Reset();
        Application.ResetForTests();
        RemoveStandIns();
        AfterReset();
        GC.SuppressFinalize(this);
    }

    // ---- helpers ----

    /// <summary>Runs a stage; what it logs is the world's making, not the test's.</summary>
    void Quietly(Action stage)
    {
        int before = Log.Messages.Count;
        stage();
        Log.Messages.RemoveRange(before, Log.Messages.Count - before);
    }

    static GameObject PlainPlant(PlantType kind, PlainLook look)
    {
        var go = Figure(kind.ToString(), look);
        if (look.HasFlag(PlainLook.PlantBody))
        {
            // The lawn tools find plants by what is under the pointer, as they do on the drawn templates.
            var box = go.AddComponent<BoxCollider2D>();
            box.isTrigger = true;
            box.size = new Vector2(1.2f, 1.4f);
            box.offset = new Vector2(0, -0.7f);
            if (TypeMgr.IsPumpkin(kind))
            {
                var back = new GameObject("pumpkin_back");
                back.transform.SetParent(go.transform, false);
                back.AddComponent<SpriteRenderer>();
            }
        }
        return go;
    }

    /// <summary>An object with its "Shadow" foot half a unit below its origin and one drawn part.</summary>
    public static GameObject Figure(string name, PlainLook look = PlainLook.Figure)
    {
        var go = new GameObject(name);
        var shadow = new GameObject(Entity.AxisName);
        shadow.transform.SetParent(go.transform, false);
        shadow.transform.localPosition = new Vector3(0, -0.5f, 0);
        if (look.HasFlag(PlainLook.DrawnShadow))
        {
            shadow.AddComponent<SpriteRenderer>();
        }
        var body = new GameObject("body");
        body.transform.SetParent(go.transform, false);
        var drawn = body.AddComponent<SpriteRenderer>();
        if (look.HasFlag(PlainLook.BodyPicture))
        {
            drawn.sprite = Drawing.MakeSprite("body", 40, 60, c => c.Clear(Color.white));
        }
        return go;
    }

    /// <summary>
    /// A shot: its ground shadow (no picture) half a unit below its origin, as the game's shots carry theirs, and one
    /// drawn part.
    /// </summary>
    public static GameObject Shot(string name, PlainLook look = PlainLook.Figure)
    {
        var go = new GameObject(name);
        go.AddComponent<GroundShadow>().localPosition = new Vector3(0, -0.5f, 0);
        var body = new GameObject("body");
        body.transform.SetParent(go.transform, false);
        var drawn = body.AddComponent<SpriteRenderer>();
        if (look.HasFlag(PlainLook.BodyPicture))
        {
            drawn.sprite = Drawing.MakeSprite("body", 40, 60, c => c.Clear(Color.white));
        }
        return go;
    }

    /// <summary>Takes away every stand-in class a test put over a kind; the declared classes stay.</summary>
    static void RemoveStandIns()
    {
        foreach (var kind in Enum.GetValues<PlantType>())
        {
            KindClassTable<PlantType, Plant>.Unregister(kind);
        }
        foreach (var kind in Enum.GetValues<ZombieType>())
        {
            KindClassTable<ZombieType, Zombie>.Unregister(kind);
        }
        foreach (var kind in Enum.GetValues<BulletType>())
        {
            KindClassTable<BulletType, Bullet>.Unregister(kind);
        }
    }
}
