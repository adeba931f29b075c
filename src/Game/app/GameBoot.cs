namespace Lawnguard;

/// <summary>
/// Builds the game's one scene from nothing: the resources, the drawing layers, the main camera, the two UI
/// canvases, the event system, the prelude player and, last, the application object, whose creation sets up
/// everything else.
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

    public static void Start()
    {
        GameAPP.ResetStatics();
        Resources.RegisterEmbeddedText(typeof(GameAPP).Assembly);
        SoundBank.Register();
        SoundBank.WarmUpInBackground();
        MenuTemplates.Register();
        MenuPages.Register();
        ResultPages.Register();
        CardTemplates.Register();
        HudTemplates.Register();
        BannerTemplates.Register();
        LevelEndArt.Install();
        ArtRegistry.Install();
        SceneArt.Install();
        KindDeclarations.RegisterAll();
        ConveyorArt.Install();
        BoardEventArt.Install();
        SortingLayers.Declare(SortingLayerNames);

        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0, 0, -200);
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = 5;
        cameraObject.AddComponent<ScreenShake>();
        camera.backgroundColor = new Color(0.1f, 0.16f, 0.08f, 1f);
        cameraObject.AddComponent<AudioSource>().loop = true;

        new GameObject("EventSystem").AddComponent<EventSystem>();
        MakeCanvas("Canvas", CanvasOrder);
        MakeCanvas("CanvasUp", CanvasUpOrder);

        var prelude = new GameObject("Prelude");
        prelude.AddComponent<AudioSource>();
        prelude.AddComponent<PreludeMusic>();

        var app = new GameObject("GameAPP");
        app.AddComponent<AudioSource>().loop = true;
        app.AddComponent<GameAPP>();
    }

    static void MakeCanvas(string name, int order)
    {
        var canvas = UIFactory.CreateCanvas(name, order, match: 1f);
        canvas.sortingLayerName = "UI";
    }
}
