namespace Lawnguard;

/// <summary>
/// Builds the game's one scene from nothing, in stages that each may run alone and twice without harm: the
/// tables (shipped texts, layers, stat and fusion tables), the kinds (which class each kind runs), the art
/// (templates, sounds, menus) and the scene (camera, canvases, the application object). <see cref="Reset"/>
/// puts every static table back as a fresh process has it.
/// </summary>
public static class GameBoot
{
    /// <summary>The lower UI canvas (menus, HUD) and the upper one (notices, pop-ups) drawn above it.</summary>
    public const int CanvasOrder = 0, CanvasUpOrder = 100;

    /// <summary>Rows that have their own drawing layers; row 11 holds what is drawn above every row.</summary>
    public const int LayerRows = 12;

    /// <summary>
    /// Drawing layers, back to front: the map, then per row (back rows first) the puffs low on the ground, the
    /// back of a pumpkin, the plant, the front of a pumpkin, flying plants, zombies, bullets and particles; the
    /// UI on top.
    /// </summary>
    public static IReadOnlyList<string> SortingLayerNames { get; } = BuildLayerNames();

    static List<string> BuildLayerNames()
    {
        var names = new List<string> { "Background", "Default" };
        for (int row = 0; row < LayerRows; row++)
        {
            foreach (var kind in new[] { "plantlow", "pumpkinback", "plant", "pumpkinfront", "fly", "zombie", "bullet", "particle" })
            {
                names.Add(kind + row);
            }
        }
        // Previews held by the pointer and garden pots draw above every row.
        // Fog covers every row but stays under what the pointer carries and the menus.
        names.Add("Fog");
        names.Add("up");
        names.Add("up1");
        names.Add("UI");
        return names;
    }

    /// <summary>
    /// The whole start-up on an empty scene: every static table back to its start, then every stage but the
    /// stat tables, which the application's first frame reads once the player's save is in.
    /// <paramref name="services"/>, when given, become the application's services; else the ones it has are set
    /// back and filled again.
    /// </summary>
    public static void Start(GameServices? services = null)
    {
        TakeServices(services);
        BeforeScene();
        Scene();
    }

    /// <summary>
    /// The start-up's stages before the scene, on a worker thread: a window opens meanwhile on the main thread
    /// (a fifth of a second of the driver's work), and none of these stages touches the window, the scene or the
    /// host. <see cref="FinishStart"/> waits for them and builds the scene.
    /// </summary>
    public static Task BeginStart(GameServices? services = null)
    {
        TakeServices(services);
        return Task.Run(BeforeScene);
    }

    // Handed over on the calling thread, before any stage runs on a worker.
    static void TakeServices(GameServices? services)
    {
        if (services != null)
        {
            Services.Install(services);
        }
    }

    static void BeforeScene()
    {
        // The kinds are read from the assembly, the save's reader readied and the title's backdrop painted on
        // other cores while the tables and the texts are set.
        KindDeclarations.ReadInBackground();
        var saveReader = PrepareSaveReaderInBackground();
        MenuLook.PaintBackdropInBackground();
        ResetTables();
        Texts();
        Kinds();
        Art();
        // The scene reads the save: with the reader still being readied it would build the same tables again.
        saveReader.GetAwaiter().GetResult();
    }

    // Done once the first frame of the game has been shown.
    static readonly TaskCompletionSource s_firstFrameShown = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Tells <see cref="s_firstFrameShown"/> as the frame after the scene's first begins, then leaves the scene.</summary>
    sealed class FirstFrameWatch : EngineSystem
    {
        int _frames;

        protected override void BeginFrame()
        {
            if (++_frames == 2)
            {
                s_firstFrameShown.TrySetResult();
                Lawnguard.Engine.Scene.RemoveSystem(this);
            }
        }
    }

    static Task? s_saveReader;
    static readonly object s_saveReaderGate = new();

    // The records the player's save holds, each read at the start: the whole save, and the records of the modes in it.
    static readonly Type[] SaveRecords =
        [typeof(PlatyerSettings), typeof(AdvantureData), typeof(AbyssData), typeof(TreasureSaveData), typeof(GodData)];

    /// <summary>
    /// Readies the reader of the player's save on worker threads, once a process, a record on each: reading the
    /// save, which the application object does as the scene is built, spends most of its time building the
    /// serializer's tables for its records and compiling their reading code, on the main thread otherwise. A
    /// fresh record of each is written and read back here, which touches nothing of the game's state.
    /// </summary>
    static Task PrepareSaveReaderInBackground()
    {
        lock (s_saveReaderGate)
        {
            return s_saveReader ??= Task.WhenAll(SaveRecords.Select(static type => Task.Run(() =>
            {
                try
                {
                    string text = JsonRecords.ToJson(Activator.CreateInstance(type), pretty: false);
                    JsonRecords.TryFromJson(text, type, out object? _, out string _);
                }
                catch (Exception)
                {
                    // Only the time is at stake here: the save's own reading meets and reports any fault.
                }
            })));
        }
    }

    /// <summary>Waits for the stages <see cref="BeginStart"/> began (a failure among them fails here, as itself) and builds the scene.</summary>
    public static void FinishStart(Task begun)
    {
        begun.GetAwaiter().GetResult();
        Scene();
    }

    // ---- stages: each may run alone, and again without harm ----

    /// <summary>
    /// The texts shipped inside the game, the drawing and physics layers, the stat tables and the fusion tables.
    /// A table already read is not read again. False when a stat table was missing or had a bad row (each is
    /// logged).
    /// </summary>
    public static bool Tables()
    {
        Texts();
        LayerMaskMgr.InitLayer();
        MixData.InitMixData();
        bool clean = true;
        if (PlantDataManager.PlantData_Default.Count == 0)
        {
            clean &= PlantDataManager.Init();
        }
        if (ZombieDataManager.zombieDataDic.Count == 0)
        {
            clean &= ZombieDataManager.LoadData();
        }
        ExploreDataManager.LoadData();
        return clean;
    }

    /// <summary>
    /// The texts shipped inside the game and the drawing layers; the reader of the explore records, which the
    /// first frame reads, is readied meanwhile on a worker thread.
    /// </summary>
    public static void Texts()
    {
        if (!Resources.Contains(PlantDataManager.ResourceName))
        {
            Resources.RegisterEmbeddedText(typeof(GameAPP).Assembly);
        }
        SortingLayers.Declare(SortingLayerNames);
        ExploreDataManager.PrepareReaderInBackground();
    }

    /// <summary>Binds every plant, zombie and bullet kind to the class it runs.</summary>
    public static void Kinds()
    {
        KindDeclarations.RegisterAll();
    }

    /// <summary>The drawn templates, sounds, menus, pages and pictures the game is made of.</summary>
    public static void Art()
    {
        SoundBank.Register();
        // Only the menu music plays on the title; the other clips are made once it is shown.
        SoundBank.WarmUpInBackground(s_firstFrameShown.Task);
        MenuTemplates.Register();
        MenuPages.Register();
        AbyssPages.Register(CardPicture.Of, CardLook.Packet);
        IZPages.Register();
        AutoChessPages.Register();
        TreasurePages.Register();
        TowerPages.Register();
        ResultPages.Register();
        CardTemplates.Register();
        HudTemplates.Register();
        BannerTemplates.Register();
        ToolTemplates.Register();
        LevelEndArt.Install();
        ArtRegistry.Install();
        SceneArt.Install();
        ConveyorArt.Install();
        BoardEventArt.Install();
        LawnObjectArt.Install();
        NutCannonArt.Install();
        HeroArt.Install();
        BrainArt.Install();
    }

    /// <summary>
    /// The scene's lasting objects: the main camera, the event system, the two UI canvases, the prelude player
    /// and, last, the application object, whose creation sets up everything else. A scene that has its
    /// application object already is left as it is.
    /// </summary>
    public static void Scene()
    {
        if (GameAPP.Instance.Exists())
        {
            return;
        }
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0, 0, -200);
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = 5;
        cameraObject.AddComponent<ScreenShake>();
        cameraObject.AddComponent<CamaraFollowMouse>();
        camera.backgroundColor = new Color(0.1f, 0.16f, 0.08f, 1f);
        cameraObject.AddComponent<AudioSource>().loop = true;
        if (Resources.Load<ObjectTemplate>(ScreenShine.TemplatePath) is { } shine)
        {
            EngineObject.Instantiate(shine, cameraObject.transform);
        }

        new GameObject("EventSystem").AddComponent<EventSystem>();
        MakeCanvas("Canvas", CanvasOrder);
        MakeCanvas("CanvasUp", CanvasUpOrder);
        BlackMask.Create();

        var prelude = new GameObject("Prelude");
        prelude.AddComponent<AudioSource>();
        prelude.AddComponent<PreludeMusic>();

        if (!s_firstFrameShown.Task.IsCompleted)
        {
            Lawnguard.Engine.Scene.AddSystem(new FirstFrameWatch());
        }

        var app = new GameObject("GameAPP");
        app.AddComponent<AudioSource>().loop = true;
        app.AddComponent<GameAPP>();
        app.AddComponent<CheatKey>();
    }

    // ---- reset ----

    /// <summary>
    /// Back to nothing: the scene emptied, the resources forgotten, every static table of the game as a fresh
    /// process has it and a new set of services for the application (or <paramref name="services"/>, the set a test
    /// world owns). Tests and benchmarks run this between one game and the next.
    /// </summary>
    public static void Reset(GameServices? services = null)
    {
        Lawnguard.Engine.Scene.Reset();
        Resources.Clear();
        Services.Install(services ?? new GameServices());
        ResetTables();
    }

    /// <summary>
    /// Every static table of the game as a fresh process has it: the application's settings and records, the
    /// stat tables, the event listeners, the wave table, the random fusion results, the Travel plants of the
    /// run and the Travel menu's choice, the pictures drawn from templates and the objects that stand for the
    /// running level. The kind bindings stay: they declare the code, not the state of a game.
    /// </summary>
    public static void ResetTables()
    {
        GameAPP.ResetStatics();
        Services.App.ForgetMissingSounds();
        EventManager.ForceClearAllEvents();
        InitZombieList.InitList();
        MixData.RestoreRandomMix();
        TravelMgr.ulockedPlants_temp.Clear();
        // The Travel menu's last choice seeds every run entered without a route, the rogue run too.
        TravelMenu.config = new TravelMenu.TravelConfig();
        SynergyManager.Instance.ClearAllSynergies();
        CardPicture.Clear();
        Board.Instance = null;
        InGameText.Forget();
        SeedLibrary.Instance = null;
        Mouse.Instance = null;
        FogMgr.Instance = null;
        ScreenShine.Instance = null;
        SaveInfo.ClearBootNotices();
        TreasureData.ResetAll();
        TreasureManager.Instance = null;
        CustomPlantManager.plants = null;
        CustomPlantManager.Instance = null;
        // Custom levels read from files belong to one game; the next starts with the built-in levels only.
        LevelManager.ForgetCustomLevels();
        EndlessShooting.Instance = null;
        LuckyBlover.lucky = false;
        MagnetSystem.Clear();
        RogueManager.Instance.Clear();
        RogueManager.Instance.timer = 0;
        GodManager.LoadSaved(null);
        GodManager.Instance = null;
        JigsawManager.Instance = null;
        ExploreMakeMenu.Instance = null;
        ExploreMenu.editMode = false;
        Time.timeScale = 1;
    }

    static void MakeCanvas(string name, int order)
    {
        var canvas = UIFactory.CreateCanvas(name, order, match: 1f);
        canvas.sortingLayerName = "UI";
    }
}
