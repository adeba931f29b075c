namespace Lawnguard;

/// <summary>
/// The Abyss run's home screen: a strip of level buttons, the selected level's information, the three difficulty
/// toggles, the entry into the level, the best level, the checkpoint and the doors to the shop, the buff lists,
/// the help page, the reset and the checkpoint return.
/// </summary>
public class AbyssMenu : BaseMenu
{
    public const int StripLength = 5, TableEnd = AbyssManager.TableLevels;

    public readonly List<AbyssLevelEnter> entrances = new();
    public readonly List<UIText> levelInfo = new();
    public UIImage? backgroundImage;
    public UIText? maxLevel;
    public UIText? checkPointText;
    public ToggleGroup? toggleGroup;
    public int currentSelectLevel = 1;

    /// <summary>The backdrop tint of each scene, standing for the scene's picture.</summary>
    public static readonly Dictionary<SceneType, Color> BgDic = new()
    {
        [SceneType.Day] = new Color(0.55f, 0.8f, 0.45f, 1f),
        [SceneType.Day_6] = new Color(0.55f, 0.8f, 0.45f, 1f),
        [SceneType.Night] = new Color(0.25f, 0.3f, 0.5f, 1f),
        [SceneType.Night_6] = new Color(0.25f, 0.3f, 0.5f, 1f),
        [SceneType.Pool] = new Color(0.45f, 0.7f, 0.85f, 1f),
        [SceneType.NightPool] = new Color(0.2f, 0.3f, 0.55f, 1f),
        [SceneType.Roof] = new Color(0.7f, 0.45f, 0.35f, 1f),
        [SceneType.Snow] = new Color(0.85f, 0.9f, 0.95f, 1f),
        [SceneType.LavaBeach] = new Color(0.85f, 0.45f, 0.25f, 1f),
        [SceneType.BigPool] = new Color(0.45f, 0.7f, 0.85f, 1f),
        [SceneType.ReversalPool] = new Color(0.45f, 0.7f, 0.85f, 1f),
        [SceneType.Roof_Pool] = new Color(0.45f, 0.7f, 0.85f, 1f),
    };

    static AbyssData Record => AbyssManager.Instance.abyssData;

    public override void Start()
    {
        currentSelectLevel = Math.Min(Record.arrivedLevel, TableEnd);
        SetLevel(currentSelectLevel);
        UpdateLevelInfo(currentSelectLevel);
        if (maxLevel != null)
        {
            maxLevel.text = string.Format("历史最高：第{0}关", Record.maxArrivedLevel);
        }
        if (checkPointText != null)
        {
            checkPointText.text = Record.tempAbyssData is { active: true } checkpoint
                ? string.Format("第{0}关", checkpoint.arrivedLevel)
                : "无数据";
        }
    }

    /// <summary>Lays the strip out so that it ends at <paramref name="level"/> when the level lies beyond its first buttons.</summary>
    public void SetLevel(int level)
    {
        if (level < 1)
        {
            return;
        }
        int n = entrances.Count;
        for (int i = 0; i < n; i++)
        {
            int at = n < level ? level + i - n + 1 : i + 1;
            entrances[i].SetLevel(at, this);
        }
        MarkSelection();
    }

    /// <summary>The selected level's scene, waves, environments and tier.</summary>
    public void UpdateLevelInfo(int level)
    {
        var scene = AbyssManager.GetSceneType(currentSelectLevel);
        string sceneName = MapData_cs.SceneName.TryGetValue(scene, out var name) ? name : "白天";
        int waves = WaveManager.GetMaxWave(LawnBoards.LevelOnShow, LevelType.AbyssLevel, level);
        var environments = AbyssManager.EnvironmentsOf(level);
        string events = environments.Count > 0 ? string.Join("，", environments) : "敬请期待";
        string text = string.Format("第{0}关\n场景：{1}\n总波数：{2}波\n特殊环境：{3}\n难度：{4}", level, sceneName, waves, events,
            (level - 1) / 10 + 1);
        foreach (var info in levelInfo)
        {
            info.text = text;
        }
        if (backgroundImage != null && BgDic.TryGetValue(scene, out var tint))
        {
            backgroundImage.color = tint;
        }
        MarkSelection();
    }

    void MarkSelection()
    {
        foreach (var entrance in entrances)
        {
            entrance.arrow?.SetActive(entrance.level == currentSelectLevel);
        }
    }

    /// <summary>A level button was pressed: a level beyond the frontier is refused outside the developer mode.</summary>
    public void SelectLevel(AbyssLevelEnter button)
    {
        if (button.level > Record.arrivedLevel && !GameAPP.developerMode)
        {
            InGameText.OnScreen.ShowText("请先通关前面的关卡", 2f, false);
            return;
        }
        currentSelectLevel = button.level;
        UpdateLevelInfo(currentSelectLevel);
    }

    public int GetMaxLevel() => entrances.Count > 0 ? entrances[^1].level : 0;

    public int GetMinLevel() => entrances.Count > 0 ? entrances[0].level : 0;

    /// <summary>
    /// The strip one level up. It stops at the end of the table while that level is the selected one; from any other
    /// selected level it goes on to the levels beyond, which a player past the table may play.
    /// </summary>
    public void MoveNext()
    {
        if (currentSelectLevel != TableEnd || GetMaxLevel() < TableEnd)
        {
            SetLevel(GetMaxLevel() + 1);
        }
    }

    /// <summary>The strip one level down; it stops at the first levels.</summary>
    public void MovePre() => SetLevel(GetMaxLevel() - 1);

    /// <summary>The index of the first difficulty toggle that is on, −1 when none is.</summary>
    public int GetActiveToggleIndex()
    {
        if (toggleGroup == null)
        {
            return -1;
        }
        for (int i = 0; i < toggleGroup.transform.childCount; i++)
        {
            if (toggleGroup.transform.GetChild(i).GetComponent<Toggle>() is { isOn: true })
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>
    /// Enters the selected level at the chosen difficulty. The board holds the hardest general difficulty while it
    /// runs; the player's own setting is not touched.
    /// </summary>
    public void EnterGame()
    {
        Record.difficulty = GetActiveToggleIndex() + 1;
        PopMenu();
        UIMgr.EnterGame(LevelType.AbyssLevel, currentSelectLevel, -1, null);
    }

    /// <summary>Opens the menu of that id over this one.</summary>
    public void EnterMenu(string name)
    {
        if (Enum.TryParse<UIType>(name, out var type))
        {
            GameAPP.UIManager?.Push(type, GameAPP.canvas, false);
        }
    }

    public void ResetProgress() => GameAPP.UIManager?.Push(UIType.AbyssCheckReset, GameAPP.canvas, false);

    /// <summary>Back to the checkpoint, when there is one; the menu opens anew on it.</summary>
    public void BackToCheckPoint()
    {
        if (Record.tempAbyssData is not { } checkpoint)
        {
            new TempAbyssData().Load(Record);
            return;
        }
        if (checkpoint.Load(Record))
        {
            UIMgr.EnterAbyssMenu();
            SaveInfo.Instance?.SavePlayerData();
        }
    }

    /// <summary>Back to the title screen.</summary>
    public void Back() => UIMgr.EnterMainMenu();

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<AbyssMenu>("AbyssMenu");
        var backdrop = UIFactory.CreateImage("Background", root, Color.white, MenuLook.Backdrop);
        UIFactory.Stretch(backdrop.rectTransform);
        menu.backgroundImage = backdrop;

        var board = MenuLook.SlicedImage("Board", root, MenuLook.Panel, new Color(0.2f, 0.16f, 0.3f, 0.92f), new Vector2(1700, 900));
        var title = MenuLook.ShadowedText("Title", board, "深渊模式", 76f, MenuLook.Sun, new Vector2(1200, 100), 4f);
        RectTransform.Of(title.transform.parent!.gameObject).anchoredPosition = new Vector2(0, 370);

        // The level strip with its arrows.
        var strip = UIFactory.CreateRect("Levels", board, new Vector2(1300, 150));
        strip.anchoredPosition = new Vector2(0, 220);
        for (int i = 0; i < StripLength; i++)
        {
            menu.entrances.Add(AbyssLevelEnter.Create(strip, i, menu));
        }
        AbyssPages.Button("Prev", board, "<", new Vector2(90, 130), new Vector2(-750, 220), menu.MovePre);
        AbyssPages.Button("Next", board, ">", new Vector2(90, 130), new Vector2(750, 220), menu.MoveNext);

        // The selected level's information.
        var info = UIFactory.CreateText("Info", board, "", 34f, TextAlignment.Left, MenuLook.Cream, new Vector2(700, 300));
        info.raycastTarget = false;
        info.rectTransform.anchoredPosition = new Vector2(-380, -10);
        menu.levelInfo.Add(info);

        // The difficulty toggles: in child order the difficulties 1, 2 and 3; the last one chosen starts on.
        var toggles = UIFactory.CreateRect("Difficulty", board, new Vector2(640, 80));
        toggles.anchoredPosition = new Vector2(380, 90);
        var group = toggles.gameObject.AddComponent<ToggleGroup>();
        group.allowSwitchOff = true;
        menu.toggleGroup = group;
        string[] names = { "简单", "普通", "困难" };
        int chosen = Math.Clamp(AbyssManager.Instance.abyssData.difficulty - 1, 0, names.Length - 1);
        for (int i = 0; i < names.Length; i++)
        {
            var toggle = UIFactory.CreateToggle("Toggle" + i, toggles, names[i], 36f, i == chosen);
            RectTransform.Of(toggle.gameObject).anchoredPosition = new Vector2(-220 + i * 220, 0);
            toggle.group = group;
        }

        AbyssPages.Button("Enter", board, "开始挑战", new Vector2(420, 110), new Vector2(380, -40), menu.EnterGame);

        var best = UIFactory.CreateText("MaxLevel", board, "", 32f, TextAlignment.Center, MenuLook.Sun, new Vector2(420, 50));
        best.rectTransform.anchoredPosition = new Vector2(380, -140);
        menu.maxLevel = best;
        var checkpointName = UIFactory.CreateText("CheckPointName", board, "存档点：", 32f, TextAlignment.Right, MenuLook.Cream, new Vector2(200, 50));
        checkpointName.rectTransform.anchoredPosition = new Vector2(290, -195);
        var checkpoint = UIFactory.CreateText("CheckPointText", board, "", 32f, TextAlignment.Left, MenuLook.Sun, new Vector2(200, 50));
        checkpoint.rectTransform.anchoredPosition = new Vector2(490, -195);
        menu.checkPointText = checkpoint;

        var doors = new (string name, string caption, Action action)[]
        {
            ("Store", "叶绿素商店", () => menu.EnterMenu(nameof(UIType.AbyssStoreMenu))),
            ("Buffs", "已有词条", () => menu.EnterMenu(nameof(UIType.AbyssBuffMenu))),
            ("Almanac", "词条图鉴", () => menu.EnterMenu(nameof(UIType.AbyssBuffAlmanac))),
            ("Help", "帮助", () => menu.EnterMenu(nameof(UIType.AbyssHelpMenu))),
            ("CheckPoint", "返回存档点", menu.BackToCheckPoint),
            ("Reset", "重置进度", menu.ResetProgress),
            ("Back", "返回", menu.Back),
        };
        for (int i = 0; i < doors.Length; i++)
        {
            var (name, caption, action) = doors[i];
            AbyssPages.Button(name, board, caption, new Vector2(220, 80), new Vector2(-705 + i * 235, -370), action);
        }
        return root.gameObject;
    }
}

/// <summary>A level button of the Abyss strip: its level's name over the level's scene colour, a cleared mark and the selection arrow.</summary>
public class AbyssLevelEnter : Behaviour
{
    public AbyssMenu? abyssMenu;
    /// <summary>The level's name and its shadow.</summary>
    public UIText[] levelName = Array.Empty<UIText>();
    public int level;
    public bool available;
    public UIImage? background;
    public GameObject? arrow;
    public GameObject? cleared;

    public void SetLevel(int at, AbyssMenu menu)
    {
        level = at;
        abyssMenu = menu;
        available = AbyssManager.Instance.abyssData.arrivedLevel >= at;
        foreach (var name in levelName)
        {
            name.text = string.Format("第{0}关", at);
        }
        if (background != null && AbyssMenu.BgDic.TryGetValue(UIMgr.GetSceneType(LevelType.AbyssLevel, at), out var tint))
        {
            background.color = available ? tint : new Color(tint.r * 0.5f, tint.g * 0.5f, tint.b * 0.5f, 1f);
        }
        cleared?.SetActive(at < AbyssManager.Instance.abyssData.arrivedLevel);
    }

    public void Click() => abyssMenu?.SelectLevel(this);

    internal static AbyssLevelEnter Create(RectTransform strip, int index, AbyssMenu menu)
    {
        var size = new Vector2(220, 130);
        var face = MenuLook.MenuButton("Level" + index, strip, "", size, 40f);
        RectTransform.Of(face.gameObject).anchoredPosition = new Vector2((index - (AbyssMenu.StripLength - 1) / 2f) * 250, 0);
        var enter = face.gameObject.AddComponent<AbyssLevelEnter>();
        enter.background = face.GetComponent<UIImage>();
        enter.levelName = face.GetComponentsInChildren<UIText>();
        var mark = UIFactory.CreateText("Cleared", face, "✓", 40f, TextAlignment.Center, MenuLook.Sun, new Vector2(50, 50));
        mark.raycastTarget = false;
        mark.rectTransform.anchorMin = mark.rectTransform.anchorMax = new Vector2(1, 1);
        mark.rectTransform.anchoredPosition = new Vector2(-22, -22);
        enter.cleared = mark.gameObject;
        var arrow = UIFactory.CreateText("Arrow", face, "▼", 44f, TextAlignment.Center, MenuLook.Sun, new Vector2(60, 50));
        arrow.raycastTarget = false;
        arrow.rectTransform.anchoredPosition = new Vector2(0, 95);
        enter.arrow = arrow.gameObject;
        face.onClick.AddListener(enter.Click);
        return enter;
    }
}
