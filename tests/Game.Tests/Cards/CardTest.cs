using Lawnguard.Tests.Kinds;

namespace Lawnguard.Tests.Cards;

/// <summary>
/// A fresh scene for each card test: a camera over a 1920 × 1080 screen, the two canvases, the shipped stat
/// tables, the card templates, a plain template and figure for every plant kind, the three card sounds, scripted
/// input, and a HUD whose bank has 14 slots. A board is made on demand, the way the level entry makes one.
/// </summary>
public abstract class CardTest : IDisposable
{
    protected readonly HeadlessHost host = new(0.02f);
    protected readonly ScriptedInput input = new();
    private protected readonly LogCapture log = new();
    protected Board? board;
    protected InGameUI hud = null!;
    protected GameObject bank = null!;

    protected CardTest()
    {
        Scene.Reset();
        Resources.Clear();
        GameAPP.ResetStatics();
        OpenEveryPlant();
        EventManager.ForceClearAllEvents();
        CardPicture.Clear();
        Random.InitState(6108);
        Time.timeScale = 1;
        Screen.SetSize(1920, 1080, false);
        Input.SetSource(input);
        SortingLayers.Declare(GameBoot.SortingLayerNames.Append("up1"));
        LayerMaskMgr.InitLayer();
        Resources.RegisterEmbeddedText(typeof(PlantDataManager).Assembly);
        Assert.True(PlantDataManager.Init());
        Assert.True(ZombieDataManager.LoadData());
        MixData.InitMixData();
        foreach (var sound in new[] { SoundType.Buzzer, SoundType.Tap, SoundType.SeedLift })
        {
            Resources.Register(SoundManager.SoundFolder + sound, Synth.ToClip("test" + sound, Synth.Tone(Waveform.Sine, 440, 2f)));
        }
        GameAPP.soundManager = new SoundManager();
        CardTemplates.Register();

        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0, 0, -200);
        cameraObject.AddComponent<Camera>().orthographicSize = 5;
        new GameObject("EventSystem").AddComponent<EventSystem>();
        GameAPP.canvas = UIFactory.CreateCanvas("Canvas", 0, 1f).transform;
        GameAPP.canvasUp = UIFactory.CreateCanvas("CanvasUp", 100, 1f).transform;

        using (new LogCapture())
        {
            GameAPP.resourcesManager = new ResourcesManager();
        }
        var resources = GameAPP.resourcesManager;
        foreach (var kind in Enum.GetValues<PlantType>())
        {
            if (kind != PlantType.Nothing)
            {
                resources.plantPrefabs[kind] = new ObjectTemplate(kind + "Prefab", () => Figure(kind.ToString()));
                resources.plantPreviews[kind] = new ObjectTemplate(kind + "Preview", () => Figure(kind.ToString()));
                resources.allPlants.Add(kind);
            }
        }
    }

    public virtual void Dispose()
    {
        log.Dispose();
        Input.SetSource(null);
        Scene.Reset();
        Resources.Clear();
        EventManager.ForceClearAllEvents();
        GameAPP.ResetStatics();
        CardPicture.Clear();
        Board.Instance = null;
        InGameUI.Instance = null;
        SeedLibrary.Instance = null;
        Mouse.Instance = null;
        Time.timeScale = 1;
        GC.SuppressFinalize(this);
    }

    /// <summary>The card tests play as a player whose progress has opened every plant of the chooser.</summary>
    static void OpenEveryPlant()
    {
        Array.Fill(GameAPP.advLevelCompleted, true);
        Array.Fill(GameAPP.clgLevelCompleted, true);
        Array.Fill(GameAPP.survivalLevelCompleted, true);
        Array.Fill(GameAPP.gameLevelCompleted, true);
        GameAPP.newAdvArrivedLevel = 8;
    }

    /// <summary>An entity figure: a foot point "Shadow" and one drawn part.</summary>
    static GameObject Figure(string name)
    {
        var go = new GameObject(name);
        var shadow = new GameObject(Entity.AxisName);
        shadow.transform.SetParent(go.transform, false);
        shadow.transform.localPosition = new Vector3(0, -0.5f, 0);
        var body = new GameObject("body");
        body.transform.SetParent(go.transform, false);
        body.AddComponent<SpriteRenderer>().sprite = Drawing.MakeSprite("body", 40, 60, c => c.Clear(Color.white));
        return go;
    }

    /// <summary>A board made as the level entry makes it; the game is not in play until a test says so.</summary>
    protected Board NewBoard(int sun = 500, Action<Board>? setUp = null)
    {
        board = new GameObject("Board").AddComponent<Board>();
        board.theSun = sun;
        setUp?.Invoke(board);
        return board;
    }

    /// <summary>The HUD with a bank strip of <paramref name="slots"/> slots along the top of the screen.</summary>
    protected InGameUI NewHud(int slots = 14)
    {
        var root = UIFactory.CreateRect("InGameUI", GameAPP.canvas, new Vector2(1920, 1080));
        root.gameObject.SetActive(false);
        bank = CardTemplates.BuildBank(slots);
        bank.transform.SetParent(root.transform, false);
        bank.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(0, 460);
        hud = root.gameObject.AddComponent<InGameUI>();
        hud.seed = CardTemplates.Slots(bank);
        root.gameObject.SetActive(true);
        return hud;
    }

    /// <summary>A chooser cell with a card of the kind, made from a template so that its creation rules see the kind.</summary>
    protected static CardUI NewCard(PlantType kind, Transform? parent = null, bool extra = false, Action<CardUI>? setUp = null)
    {
        var template = new ObjectTemplate("Cell", () =>
        {
            var cell = CardTemplates.BuildCell(null, kind, extra);
            if (setUp != null)
            {
                setUp(cell.GetComponentInChildren<CardUI>(true)!);
            }
            return cell.gameObject;
        });
        var made = EngineObject.Instantiate(template, parent ?? GameAPP.canvas);
        return made.GetComponentInChildren<CardUI>(true)!;
    }

    protected void Step(int frames = 1) => host.Step(frames);

    /// <summary>Moves the pointer over a world point, then presses and releases the left button over two frames.</summary>
    protected void ClickAt(Vector3 world)
    {
        var screen = Camera.main!.WorldToScreenPoint(world);
        input.MoveMouse(screen.X, screen.Y);
        Step();
        input.PressMouse();
        Step();
        input.ReleaseMouse();
        Step();
    }

    protected void ClickCell(int column, int row) => ClickAt(new Vector3(Mouse.GetBoxXFromColumn(column), Mouse.GetBoxYFromRow(row), 0));

    /// <summary>Whether a sound has been played since the test began.</summary>
    protected static bool Played(SoundType sound) => SoundManager.currentSoundCount.ContainsKey(sound);

    /// <summary>The on-screen message, empty when none shows.</summary>
    protected static string Message
    {
        get
        {
            var text = InGameText.Instance;
            return text.textHead != null && text.textHead.activeSelf ? text.textMesh?.text ?? "" : "";
        }
    }

    protected static Vector2 Anchored(CardUI card) => card.GetComponent<RectTransform>()!.anchoredPosition;
}
