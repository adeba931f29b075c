namespace Lawnguard;

/// <summary>
/// The banners drawn over the lawn: Ready-Set-Plant at the start of a level, and the huge-wave and final-wave
/// warnings. Each is a world text with an <see cref="AnimUIOver"/> and an animation whose last event ends it.
/// </summary>
public static class BannerTemplates
{
    public const string StartPlantPath = InitBoard.BannerPath;
    public const string HugeWavePath = "Board/RSP/HugeWavePrefab";
    public const string FinalWavePath = "Board/RSP/FinalWavePrefab";

    /// <summary>How long the Ready-Set-Plant banner plays before the level starts.</summary>
    public const float StartPlantLength = 2.4f;

    static readonly Color Ready = new(1f, 0.35f, 0.2f, 1f);
    static readonly Color Warning = new(0.95f, 0.15f, 0.1f, 1f);

    static AnimatorController? s_startPlant, s_wave, s_finalWave;

    public static void Register()
    {
        Resources.RegisterTemplate(StartPlantPath, BuildStartPlant);
        Resources.RegisterTemplate(HugeWavePath, () => BuildWave("HugeWave", "一大波僵尸正在接近！", "DieHugeWave"));
        Resources.RegisterTemplate(FinalWavePath, () => BuildWave("FinalWave", "最后一波！", "Die1"));
    }

    // "准备…", "安放…", "种植物！" one after another, each popping in; the last word's end starts the level.
    static GameObject BuildStartPlant()
    {
        var root = new GameObject("StartPlantPrefab");
        root.AddComponent<AnimUIOver>();
        Word(root, "Ready", "准备…", 1.6f);
        Word(root, "Set", "安放…", 1.6f);
        Word(root, "Plant", "种植物！", 2.2f);
        s_startPlant ??= AnimatorController.Create("StartPlant")
            .State("play", new AnimationClip("ready_set_plant", StartPlantLength).Normalized()
                .Scale("Ready", (0f, Vector2.Zero), (0.05f, new Vector2(1.2f, 1.2f)), (0.12f, Vector2.One), (0.3f, Vector2.One), (0.31f, Vector2.Zero))
                .Scale("Set", (0f, Vector2.Zero), (0.31f, Vector2.Zero), (0.36f, new Vector2(1.2f, 1.2f)), (0.43f, Vector2.One), (0.6f, Vector2.One), (0.61f, Vector2.Zero))
                .Scale("Plant", (0f, Vector2.Zero), (0.61f, Vector2.Zero), (0.68f, new Vector2(1.35f, 1.35f)), (0.76f, Vector2.One), (1f, Vector2.One))
                .Event(1f, "Die"))
            .Build();
        root.AddComponent<Animator>().controller = s_startPlant;
        return root;
    }

    static GameObject BuildWave(string name, string text, string endEvent)
    {
        var root = new GameObject(name + "Prefab");
        root.AddComponent<AnimUIOver>();
        var word = Word(root, "Text", text, 1.3f);
        word.color = Warning;
        // Each banner's controller is built once, at its first showing: a level shows its banners again every round.
        ref var kept = ref endEvent == "Die1" ? ref s_finalWave : ref s_wave;
        kept ??= AnimatorController.Create(name)
            .State("play", new AnimationClip(name, 3f).Normalized()
                .Scale("Text", (0f, new Vector2(2f, 2f)), (0.12f, Vector2.One), (0.9f, Vector2.One), (1f, new Vector2(1f, 0f)))
                .Event(1f, endEvent))
            .Build();
        root.AddComponent<Animator>().controller = kept;
        return root;
    }

    static TextRenderer Word(GameObject root, string name, string text, float size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root.transform, false);
        go.transform.localScale = Vector3.Zero;
        var label = go.AddComponent<TextRenderer>();
        label.text = text;
        label.fontSize = size;
        label.bold = true;
        label.wrap = false;
        label.boxSize = new Vector2(16, 3);
        label.color = Ready;
        label.sortingLayerName = "up1";
        label.sortingOrder = 100;
        return label;
    }
}
