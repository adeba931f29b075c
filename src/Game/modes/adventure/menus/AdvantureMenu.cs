namespace Lawnguard;

/// <summary>
/// The star adventure's scene map: one page per scene with its six main and six side levels, arrows to the next
/// scene (opened by six side stars and the scene's last main level) and back, the special levels, the scene's
/// stars and chapter difficulty, the hard-mode switch and the doors to the difficulty, award, talent, roll and
/// help menus. Opened over the level-select screen, to which its back button returns.
/// </summary>
public class AdvantureMenu : BaseMenu
{
    public const string EntryName = "StarAdventure", EntryCaption = "星辉冒险";

    public const string NeedStars = "需要在支线关卡拿到至少6颗星", NeedMainLevel = "需要通关主线关卡";

    /// <summary>Side stars of a scene that open the next one.</summary>
    public const int nextSceneNeedCount = 6;

    const int RefusalSound = 26;

    /// <summary>Per scene: the next scene, the title, and the main level to win.</summary>
    public readonly Dictionary<SceneType, (SceneType next, string title, AdvantureLevel level)> sceneNeedLevel = new()
    {
        [SceneType.Day] = (SceneType.Night, "星辉：白天", AdvantureLevel.Day6),
        [SceneType.Night] = (SceneType.Pool, "星辉：黑夜", AdvantureLevel.Night6),
        [SceneType.Pool] = (SceneType.NightPool, "星辉：泳池", AdvantureLevel.Pool6),
        [SceneType.NightPool] = (SceneType.Roof, "星辉：浓雾", AdvantureLevel.NightPool6),
        [SceneType.Roof] = (SceneType.Snow, "星辉：屋顶", AdvantureLevel.Roof6),
        [SceneType.Snow] = (SceneType.Snow, "星辉：雪原", AdvantureLevel.Snow6),
    };

    /// <summary>The scenes of the map, in page order.</summary>
    public static readonly SceneType[] Scenes =
        { SceneType.Day, SceneType.Night, SceneType.Pool, SceneType.NightPool, SceneType.Roof, SceneType.Snow };

    /// <summary>The special levels of the strip under the map, with their captions.</summary>
    public static readonly (AdvantureLevel level, string caption)[] Specials =
    {
        (AdvantureLevel.Random1, "随机"), (AdvantureLevel.HordeZombie, "僵尸海"), (AdvantureLevel.GraveChallenge, "墓碑"),
        (AdvantureLevel.PitChallenge, "坑洞"), (AdvantureLevel.RedLine1, "红线"), (AdvantureLevel.RandomChallenge, "随机挑战"),
        (AdvantureLevel.SuperRandom, "超级随机"), (AdvantureLevel.UltimateGatling, "究极射手"), (AdvantureLevel.UltimateChomper, "究极战神"),
        (AdvantureLevel.UltimateFume, "究极喷菇"), (AdvantureLevel.UltimateStar, "究极杨桃"), (AdvantureLevel.PoolEndless, "无尽泳池"),
        (AdvantureLevel.AutoChess, "自走棋"),
    };

    /// <summary>The scene shown when the map was last closed.</summary>
    public static SceneType lastSceneType = SceneType.Day;

    public SceneType currentScene = SceneType.Day;
    public readonly Stack<SceneType> sceneTypes = new();
    public Page page = null!;
    public readonly List<UIText> title = new();
    public UIText starCount = null!, difficulty = null!, chapterDifficulty = null!;
    public GameObject lastSceneButton = null!, nextSceneButton = null!;
    public AdvantureData data = null!;

    /// <summary>The level buttons, by level.</summary>
    public readonly Dictionary<AdvantureLevel, StarAdvantureLevelButton> levelButtons = new();

    static readonly Color s_mainTint = new(1f, 0.95f, 0.55f, 1f);
    static readonly Color s_sideTint = new(0.7f, 0.9f, 1f, 1f);
    static readonly Color s_specialTint = new(1f, 0.75f, 0.85f, 1f);

    /// <summary>The path of a level's button under the menu.</summary>
    public static string ButtonPath(AdvantureLevel level)
    {
        int n = (int)level;
        return n > (int)AdvantureLevel.Tag
            ? $"Board/Specials/Level{n}/Button"
            : $"Board/Pages/{Scenes[(n - 1) / 12]}/Level{n}/Button";
    }

    public override void Awake()
    {
        base.Awake();
        data = AdvantureConfig.data;
    }

    public override void Start()
    {
        difficulty.text = data.hardMode ? "困难模式" : "普通模式";
        InitScene();
        UpdateStarCount();
        UpdateChapterDifficulty();
        OnSceneChanged();
    }

    public override void OnDestroy()
    {
        lastSceneType = currentScene;
        base.OnDestroy();
    }

    /// <summary>Goes on to the next scene when the current one has its stars and its last main level won.</summary>
    public bool NextScene()
    {
        if (data.GetSceneStars(currentScene) <= 5)
        {
            Refuse(NeedStars);
            return false;
        }
        if (!sceneNeedLevel.TryGetValue(currentScene, out var need))
        {
            return false;
        }
        if (!data.levelCompleted.Contains(need.level))
        {
            Refuse(NeedMainLevel);
            return false;
        }
        // The last scene has no next one: the title and the page stay together.
        if (need.next == currentScene)
        {
            Services.App.PlaySound(RefusalSound, 0.5f, 1f);
            return false;
        }
        page.NextPage();
        sceneTypes.Push(currentScene);
        currentScene = need.next;
        OnSceneChanged();
        return true;
    }

    /// <summary>Back to the scene before.</summary>
    public void LastScene()
    {
        page.LastPage();
        if (sceneTypes.Count > 0)
        {
            currentScene = sceneTypes.Pop();
            OnSceneChanged();
            CursorChange.SetDefaultCursor();
        }
    }

    void OnSceneChanged()
    {
        foreach (var text in title)
        {
            text.text = sceneNeedLevel[currentScene].title;
        }
        UpdateChapterDifficulty();
        UpdateStarCount();
        lastSceneButton.SetActive(sceneTypes.Count > 0);
        nextSceneButton.SetActive(sceneNeedLevel[currentScene].next != currentScene);
    }

    /// <summary>Walks toward the scene viewed last, as far as the record allows.</summary>
    public void InitScene()
    {
        while (currentScene != lastSceneType && NextScene())
        {
        }
    }

    public void UpdateStarCount() => starCount.text = data.GetSceneStars(currentScene) + "/" + nextSceneNeedCount;

    /// <summary>The chapter of the current scene: 1 to 5 for the first five scenes, 6 for snow.</summary>
    public int GetChapterDifficulty() => currentScene switch
    {
        >= SceneType.Day and <= SceneType.Roof => (int)currentScene + 1,
        SceneType.Snow => 6,
        _ => 5,
    };

    public void UpdateChapterDifficulty() =>
        chapterDifficulty.text = string.Format(data.hardMode ? "章节难度：{0}+2" : "章节难度：{0}", GetChapterDifficulty());

    /// <summary>The hard-mode switch.</summary>
    public void ChangeDifficulty()
    {
        data.hardMode = !data.hardMode;
        difficulty.text = data.hardMode ? "困难模式" : "普通模式";
        UpdateChapterDifficulty();
    }

    void Refuse(string text)
    {
        InGameText.OnScreen.ShowText(text, 3f, false);
        Services.App.PlaySound(RefusalSound, 0.5f, 1f);
    }

    /// <summary>Back to the level-select screen below.</summary>
    public void Back() => GameAPP.UIManager?.Pop();

    /// <summary>Opens the menu over the level-select screen, on the upper canvas as every page over a mode menu.</summary>
    public static void Open() => OpenOver(UIType.AdvantureMenu);

    static void OpenOver(UIType type) => GameAPP.UIManager?.Push(type, GameAPP.canvasUp, false);

    /// <summary>The button on the level-select screen that opens the star adventure.</summary>
    public static void AddEntry(RectTransform levelSelect) =>
        AdvantureButton.Create(EntryName, levelSelect, EntryCaption, new Vector2(320, 90), 42f, new Vector2(-160, -480), Open);

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<AdvantureMenu>("AdvantureMenu");
        var backdrop = UIFactory.CreateImage("Background", root, Color.white, MenuLook.Backdrop);
        UIFactory.Stretch(backdrop.rectTransform);

        var board = MenuLook.SlicedImage("Board", root, MenuLook.Panel, new Color(0.95f, 0.93f, 1f, 0.96f), new Vector2(1560, 800));
        board.rectTransform.anchoredPosition = new Vector2(0, 60);
        var title = MenuLook.ShadowedText("Title", board, "星辉：白天", 68f, MenuLook.Sun, new Vector2(900, 100), 4f);
        RectTransform.Of(title.transform.parent!.gameObject).anchoredPosition = new Vector2(0, 330);
        menu.title.Add(title);
        menu.starCount = Label(board, "Stars", "0/6", new Vector2(-600, 330), MenuLook.Ink);
        menu.chapterDifficulty = Label(board, "ChapterDifficulty", "章节难度：1", new Vector2(600, 330), MenuLook.Ink);

        var pages = UIFactory.CreateRect("Pages", board, new Vector2(1400, 480));
        pages.anchoredPosition = new Vector2(0, 60);
        menu.page = pages.gameObject.AddComponent<Page>();
        for (int scene = 0; scene < Scenes.Length; scene++)
        {
            var sheet = UIFactory.CreateRect(Scenes[scene].ToString(), pages, new Vector2(1400, 480));
            sheet.gameObject.SetActive(scene == 0);
            for (int row = 0; row < 2; row++)
            {
                float y = 110 - row * 220;
                var rowName = UIFactory.CreateText("Row" + row, sheet, row == 0 ? "主线" : "支线", 40f, TextAlignment.Center, MenuLook.Ink,
                    new Vector2(160, 60));
                rowName.bold = true;
                rowName.raycastTarget = false;
                rowName.rectTransform.anchoredPosition = new Vector2(-600, y);
                for (int i = 0; i < 6; i++)
                {
                    var level = (AdvantureLevel)(scene * 12 + 1 + row * 6 + i);
                    string caption = row == 0 ? $"{scene + 1}-{i + 1}" : $"支{i + 1}";
                    menu.levelButtons[level] = LevelButton(sheet, level, caption, new Vector2(-390 + i * 190, y), new Vector2(170, 130),
                        row == 0 ? s_mainTint : s_sideTint, 44f, row == 0);
                }
            }
        }

        // Two rows of seven, wide enough for each caption at a size a player reads.
        var strip = UIFactory.CreateRect("Specials", board, new Vector2(1440, 170));
        strip.anchoredPosition = new Vector2(0, -265);
        const int perRow = 7;
        for (int i = 0; i < Specials.Length; i++)
        {
            var (level, caption) = Specials[i];
            int row = i / perRow, column = i % perRow;
            float x = (column - (perRow - 1) / 2f) * 200f;
            menu.levelButtons[level] = LevelButton(strip, level, caption, new Vector2(x, 42 - row * 84), new Vector2(184, 70),
                s_specialTint, 32f, false);
        }

        menu.lastSceneButton = AdvantureButton.Create("LastScene", board, "<", new Vector2(90, 150), 60f, new Vector2(-730, 80),
            () => menu.LastScene()).gameObject;
        menu.nextSceneButton = AdvantureButton.Create("NextScene", board, ">", new Vector2(90, 150), 60f, new Vector2(730, 80),
            () => menu.NextScene()).gameObject;

        var bar = new (string name, string caption, Action action)[]
        {
            ("Difficulty", "模式切换", () => menu.ChangeDifficulty()),
            ("OpenDifficulty", "难度阶数", () => OpenOver(UIType.AdvantureMenu2)),
            ("OpenMissions", "任务奖励", () => OpenOver(UIType.AdvantureMissionMenu)),
            ("OpenStars", "星辉天赋", () => OpenOver(UIType.AdvantureStarMenu)),
            ("OpenEvolution", "超进化", () => OpenOver(UIType.AdvantureEvolutionMenu)),
            ("OpenHelp", "帮助", () => OpenOver(UIType.AdvantureHelpMenu)),
        };
        for (int i = 0; i < bar.Length; i++)
        {
            AdvantureButton.Create(bar[i].name, root, bar[i].caption, new Vector2(220, 80), 34f, new Vector2(-440 + i * 232, -450), bar[i].action);
        }
        menu.difficulty = Label(root, "DifficultyText", "普通模式", new Vector2(-440, -385), MenuLook.Cream);
        AdvantureButton.Create("Back", root, "返回", new Vector2(200, 80), 40f, new Vector2(-760, -450), menu.Back);
        return root.gameObject;
    }

    static UIText Label(Component parent, string name, string text, Vector2 position, Color color)
    {
        var label = UIFactory.CreateText(name, parent, text, 38f, TextAlignment.Center, color, new Vector2(400, 60));
        label.bold = true;
        label.raycastTarget = false;
        label.rectTransform.anchoredPosition = position;
        return label;
    }

    // A level button whose face holds the trophy.
    static StarAdvantureLevelButton LevelButton(RectTransform parent, AdvantureLevel level, string caption, Vector2 pos, Vector2 size,
        Color tint, float fontSize, bool mainLine)
    {
        var holder = UIFactory.CreateRect("Level" + (int)level, parent, size);
        holder.anchoredPosition = pos;
        var shadow = MenuLook.SlicedImage("Shadow", holder, MenuLook.Panel, new Color(0, 0, 0, 0.25f), size);
        shadow.raycastTarget = false;
        shadow.rectTransform.anchoredPosition = new Vector2(4, -5);

        var face = MenuPages.Face("Button", holder, caption, size - new Vector2(8, 8), fontSize, tint);
        var button = face.gameObject.AddComponent<StarAdvantureLevelButton>();
        button.level = (int)level;
        button.mainLine = mainLine;
        button.trophy = LevelSelectPages.TrophyBadge(face, 40, 14);
        // The whole holder hides with a main level not yet reached.
        button.visibilityRoot = holder.gameObject;
        return button;
    }
}
