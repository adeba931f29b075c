using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The bottom bar of a zombie-placing board: the level title, the zombie library (which pauses the level while it
/// is open), the pause keys and the fields for the sun and for the sun a dying plant drops. On the sandbox it also
/// starts the row-team contests: the classic contest (or the same in edit mode, with the export of a custom
/// level), and the five-round game with its bet on a team and the look at each team's buffs. The row-team manager
/// comes with it.
/// </summary>
public class IZBottomMenu : BaseMenu
{
    public static IZBottomMenu? Instance;

    /// <summary>The choice of mode, shown until a mode starts.</summary>
    public GameObject? switchModeButton;

    /// <summary>The classic contest's controls.</summary>
    public GameObject? eveModeButton;

    /// <summary>The five-round game's bet and confirmation.</summary>
    public GameObject? newEveModeButton;

    /// <summary>The edit mode's controls, with the export.</summary>
    public GameObject? customModeButton;

    /// <summary>The look at each team's buffs while a round runs.</summary>
    public GameObject? lookBuffButton;

    /// <summary>The plant library panel.</summary>
    public GameObject? plantLibrary;

    /// <summary>The zombie library panel, holding the zombie cards the level offers.</summary>
    public GameObject? zombieLibary;

    /// <summary>The fields for the sun and for the sun a dying plant drops.</summary>
    public InputField? sunField, dropSunField;

    public readonly List<UIText> levelName = new();

    public const string NoZombiesAllowed = "场地上不能有僵尸";
    public const string DefaultMapOnly = "该模式仅在默认地图可用";

    public override void Awake()
    {
        base.Awake();
        Instance = this;
    }

    /// <summary>Said beside the library's button while the bank is empty on a level.</summary>
    public const string LibraryHint = "点上方的\n「僵尸卡组」\n挑选僵尸出战";

    /// <summary>The sandbox's sun and drop fields with their labels.</summary>
    public GameObject? sandboxFields;

    /// <summary>The hint to open the library, shown while the bank of a level is empty.</summary>
    public GameObject? libraryHint;

    static bool OnSandbox => GameAPP.theBoardLevel == EveManager.SandboxLevel;

    // The parts exist once the template is built: the title; the mode choice and the sun and drop fields only on
    // the sandbox, a level shows only its library and its pause.
    public override void Start()
    {
        SetLevelName();
        switchModeButton?.SetActive(OnSandbox);
        sandboxFields?.SetActive(OnSandbox);
        UpdateHint();
        if (LawnBoards.LevelOnShow is { } board)
        {
            if (sunField != null)
            {
                sunField.text = board.boardPurse.theSun.ToString(CultureInfo.InvariantCulture);
            }
            if (dropSunField != null)
            {
                dropSunField.text = board.config.izDropCount.ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    /// <summary>The title of each built-in level, from level 1.</summary>
    public static readonly string[] LevelTitles =
    {
        "我是僵尸！", "我也是僵尸！", "你能吃了它吗！", "雷区！", "完全傻了！", "决战白天！", "卑鄙的低矮植物！", "QQ弹弹！",
        "当代女大学生！", "胆小菇前传！", "冰冻关卡！", "决战黑夜！", "初见泳池！", "三三得九！", "嗯？", "尸愁之路！", "严肃火炬！",
        "决战泳池！", "你是僵尸！", "你也是僵尸！", "看星星！", "万磁王！", "十面埋伏！", "马奇诺防线！", "攻守兼备！", "势不可挡！",
    };

    public const string CustomTitle = "自定义", DifficultyTitle = "，推荐难度：", OtherTitle = "挑战模式";

    /// <summary>
    /// The title of the level being played. A custom level shows its name (or "自定义") and its recommended
    /// difficulty; a name that no record answers, like an export that is missing, titles "自定义".
    /// </summary>
    public static string LevelTitle()
    {
        int level = GameAPP.theBoardLevel;
        if (level >= 1 && level <= LevelTitles.Length)
        {
            return LevelTitles[level - 1];
        }
        if (level != IZData.CustomLevel)
        {
            return OtherTitle;
        }
        var name = GameAPP.theIZLevelName;
        var record = InGameUI_IZ.LevelRecord();
        if (record == null)
        {
            return CustomTitle;
        }
        string difficulty = record.recommendDifficulty.ToString(CultureInfo.InvariantCulture);
        return !string.IsNullOrEmpty(name) && record.recommendDifficulty != -1 ? name + DifficultyTitle + difficulty
            : CustomTitle + DifficultyTitle + difficulty;
    }

    public void SetLevelName() => ChangeString(LevelTitle());

    void UpdateHint()
    {
        bool shown = !OnSandbox && zombieLibary != null && !zombieLibary.activeSelf
            && InGameUI_IZ.Instance is { } hud && hud.Cards.Count == 0;
        if (libraryHint != null && libraryHint.activeSelf != shown)
        {
            libraryHint.SetActive(shown);
        }
    }

    public override void Update()
    {
        UpdateHint();
        var status = Services.App.Status;
        if (Input.GetKeyDown(KeyCode.Escape) && status == GameStatus.Selecting)
        {
            CloseLibrary(zombieLibary);
            CloseLibrary(plantLibrary);
        }
        if ((Input.GetKeyDown(KeyCode.Escape) || Input.GetKeyDown(KeyCode.Space)) && Services.App.Status == GameStatus.InGame)
        {
            PauseGame();
        }
    }

    /// <summary>Opens a library panel and pauses the level (status Selecting, time stopped), or closes it and lets the level run.</summary>
    public static void ToggleLibrary(GameObject? library)
    {
        if (library == null)
        {
            return;
        }
        bool open = !library.activeSelf;
        library.SetActive(open);
        Services.App.Status = open ? GameStatus.Selecting : GameStatus.InGame;
        Time.timeScale = open ? 0 : GameAPP.config.gameSpeed;
    }

    static void CloseLibrary(GameObject? library)
    {
        if (library == null || !library.activeSelf)
        {
            return;
        }
        library.SetActive(false);
        Services.App.Status = GameStatus.InGame;
        if (InGameUI_IZ.Instance is { } hud && GameAPP.canvas != null)
        {
            hud.transform.SetParent(GameAPP.canvas, false);
        }
        Time.timeScale = GameAPP.config.gameSpeed;
        CursorChange.SetDefaultCursor();
    }

    /// <summary>Opens the pause menu and pauses the music.</summary>
    public void PauseGame()
    {
        UIMgr.EnterPauseMenu();
        GameAPP.music?.Pause();
        GameAPP.musicDrum?.Pause();
        GameAPP.prelude?.audioSource?.Pause();
    }

    /// <summary>
    /// Reads a whole number from the field: text that is no number reads "0" and gives none, a negative number
    /// reads 0, a number above <paramref name="max"/> reads that.
    /// </summary>
    static int? ReadField(InputField field, int max)
    {
        if (!int.TryParse(field.text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
        {
            field.text = "0";
            return null;
        }
        int clamped = Math.Clamp(value, 0, max);
        if (clamped != value)
        {
            field.text = clamped.ToString(CultureInfo.InvariantCulture);
        }
        return clamped;
    }

    /// <summary>Sets the board's sun from the field.</summary>
    public void SetSun(InputField field)
    {
        if (ReadField(field, int.MaxValue) is { } value && LawnBoards.LevelOnShow is { } board)
        {
            board.boardPurse.theSun = value;
        }
    }

    /// <summary>Sets the sun a dying plant drops, 0 to 64.</summary>
    public void SetDropSun(InputField field)
    {
        if (ReadField(field, IZRules.MaxDropSun) is { } value && LawnBoards.LevelOnShow is { } board)
        {
            board.config.izDropCount = value;
        }
    }

    /// <summary>Every zombie card of the library goes into the bank, in order, while there is room.</summary>
    public void SelectAll()
    {
        if (zombieLibary == null || zombieLibary.transform.childCount == 0 || InGameUI_IZ.Instance is not { } hud)
        {
            return;
        }
        foreach (var node in Lawnf.GetChilds(zombieLibary.transform.GetChild(0)))
        {
            if (node.GetComponent<IZECard>() is { } card && !card.isSelected && hud.AddCardToBank(card))
            {
                card.isSelected = true;
            }
        }
    }

    /// <summary>Plain zombie placing on the sandbox, without a row-team contest.</summary>
    public void NormalMode()
    {
        switchModeButton?.SetActive(false);
        CursorChange.SetDefaultCursor();
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
        base.OnDestroy();
    }

    static EveManager? Eve => EveManager.Instance;

    /// <summary>Switches the row-team balance option.</summary>
    public void Balance()
    {
        if (LawnBoards.LevelOnShow is not { } board)
        {
            return;
        }
        board.Texts.ShowText(board.rules.RowTeam.SwitchBalance() ? "已开启" : "已关闭", 5f, false);
    }

    public void ChangeString(string name)
    {
        foreach (var label in levelName)
        {
            label.text = name;
        }
    }

    /// <summary>The classic contest.</summary>
    public void EveMode()
    {
        switchModeButton?.SetActive(false);
        eveModeButton?.SetActive(true);
        Eve?.StartEveMode();
    }

    /// <summary>
    /// The classic contest plays itself from here on: it runs, and each won contest gives a new board where the
    /// winning team stays and the other rows are drawn again. Pressed again while it runs, nothing changes.
    /// </summary>
    public void AutoEve()
    {
        if (LawnBoards.LevelOnShow is { rules.RowTeam.PlaysItself: false })
        {
            Eve?.AutoGame();
        }
    }

    /// <summary>The classic contest in edit mode, where the board can be exported as a custom level.</summary>
    public void EditMode()
    {
        switchModeButton?.SetActive(false);
        customModeButton?.SetActive(true);
        Eve?.StartEveMode();
    }

    /// <summary>The five-round game, on an empty lawn of the default map only.</summary>
    public void NewEveMode()
    {
        var board = LawnBoards.LevelOnShow;
        if (board == null)
        {
            return;
        }
        string? refusal = Lawnf.GetAllZombies(false).Count > 0 ? NoZombiesAllowed
            : board.sceneType != SceneType.IZDay ? DefaultMapOnly
            : null;
        if (refusal != null)
        {
            board.Services.PlaySound(SoundType.Buzzer, 0.5f, 1f);
            board.Texts.ShowText(refusal, 5f, false);
            return;
        }
        switchModeButton?.SetActive(false);
        newEveModeButton?.SetActive(true);
        Eve?.StartNewEveMode();
    }

    /// <summary>While a round runs the bet gives way to the look at the teams' buffs, and back after the game.</summary>
    public void ShowRoundButtons(bool running)
    {
        newEveModeButton?.SetActive(!running);
        lookBuffButton?.SetActive(running);
    }

    // The bar's parts stand off the lawn: the title in the strip under the bottom lane, the tools and the row-team
    // controls in a column over the street right of the lawn, where no zombie is placed.
    const float ColumnWidth = 156, ButtonHeight = 56, Gap = 8;

    public static GameObject Build()
    {
        var root = UIFactory.CreateRect(nameof(UIType.IZBottomMenu), (Transform?)null);
        UIFactory.Stretch(root);
        var menu = root.gameObject.AddComponent<IZBottomMenu>();
        root.gameObject.AddComponent<EveManager>();
        var titleBar = MenuLook.SlicedImage("TitleBar", root, MenuLook.Panel, new Color(0.25f, 0.2f, 0.3f, 0.85f), new Vector2(760, 36));
        var titleRt = titleBar.rectTransform;
        titleRt.anchorMin = titleRt.anchorMax = new Vector2(0f, 0f);
        titleRt.pivot = new Vector2(0f, 0f);
        titleRt.anchoredPosition = new Vector2(8, 1);
        var name = UIFactory.CreateText("LevelName", titleBar, "", 24f, TextAlignment.Left, MenuLook.Sun, new Vector2(740, 34));
        name.rectTransform.anchoredPosition = new Vector2(4, 0);
        name.raycastTarget = false;
        menu.levelName.Add(name);

        float top = BuildTools(menu, root);
        var bar = UIFactory.CreateRect("Bar", root, new Vector2(ColumnWidth, 600));
        bar.anchorMin = bar.anchorMax = new Vector2(1f, 1f);
        bar.pivot = new Vector2(1f, 1f);
        bar.anchoredPosition = new Vector2(-4, -top);
        menu.switchModeButton = Group("SwitchMode", true,
            ("EveMode", "经典对决", () => menu.EveMode()),
            ("EditMode", "编辑模式", () => menu.EditMode()),
            ("NewEveMode", "五轮对决", () => menu.NewEveMode()),
            ("Balance", "平衡开关", () => menu.Balance()),
            ("ChangeMap", "切换地图", () => Eve?.ChangeMap()),
            ("PlantLibrary", "植物图鉴", () => Eve?.ShowPlantCards()),
            ("NormalMode", "普通模式", () => menu.NormalMode()));
        menu.eveModeButton = Group("EveControls", false,
            ("StartEveGame", "开始/暂停", () => Eve?.StartEveGame()),
            ("AutoEve", "自动连战", () => menu.AutoEve()),
            ("Balance", "平衡开关", () => menu.Balance()));
        menu.customModeButton = Group("CustomControls", false,
            ("StartEveGame", "开始/暂停", () => Eve?.StartEveGame()),
            ("SaveCustomIZ", "导出关卡", () => Eve?.SaveCustomIZ()));
        var teams = Enumerable.Range(0, NewEveData.Rows)
            .Select(r => ($"Team{r}", string.Format(CultureInfo.InvariantCulture, "第{0}路", r + 1), (Action)(() => Eve?.SelectTeam(r))))
            .Append(("Confirm", "确认", () => Eve?.SelectConfirm()))
            .ToArray();
        menu.newEveModeButton = Group("NewEveControls", false, teams);
        var looks = Enumerable.Range(0, NewEveData.Rows)
            .Select(r => ($"Look{r}", string.Format(CultureInfo.InvariantCulture, "第{0}路词条", r + 1), (Action)(() => Eve?.LookBuff(r))))
            .ToArray();
        menu.lookBuffButton = Group("LookBuffs", false, looks);

        var library = MenuLook.SlicedImage("PlantLibrary", root, MenuLook.Panel, MenuLook.Cream, new Vector2(1200, 700));
        var hint = UIFactory.CreateText("Text", library, "队伍植物：\n" + string.Join("、", EveManager.TeamPool.Select(p => p.ToString())),
            30f, TextAlignment.Center, MenuLook.Ink, new Vector2(1100, 600));
        hint.raycastTarget = false;
        AbyssPages.Button("Close", library, "关闭", new Vector2(200, 70), new Vector2(0, -300), () => Eve?.ShowPlantCards());
        library.gameObject.SetActive(false);
        menu.plantLibrary = library.gameObject;
        menu.zombieLibary = IZZombieLibrary.BuildPanel(root, menu);
        return root.gameObject;

        // A group of buttons one under another, from the top of the column.
        GameObject Group(string groupName, bool shown, params (string name, string caption, Action action)[] buttons)
        {
            var group = UIFactory.CreateRect(groupName, bar, new Vector2(ColumnWidth, 600));
            UIFactory.Stretch(group);
            for (int i = 0; i < buttons.Length; i++)
            {
                var (button, caption, action) = buttons[i];
                ColumnItem(AbyssPages.Button(button, group, caption, new Vector2(ColumnWidth, ButtonHeight), Vector2.Zero, action), i * (ButtonHeight + Gap));
            }
            group.gameObject.SetActive(shown);
            return group.gameObject;
        }
    }

    // Hangs a widget from the top of its column, <paramref name="y"/> down.
    static void ColumnItem(Component widget, float y)
    {
        var rt = RectTransform.Of(widget.gameObject);
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1f);
        rt.pivot = new Vector2(0.5f, 1f);
        rt.anchoredPosition = new Vector2(0, -y);
    }

    /// <summary>How far down the screen the tools' column starts: below the HUD's buttons in the top corner.</summary>
    const float ColumnTop = 216;

    // The top of the column: the zombie library and the pause, the hint to open the library, and on the sandbox the
    // sun and drop fields. Returns where the row-team controls start.
    static float BuildTools(IZBottomMenu menu, RectTransform root)
    {
        var strip = UIFactory.CreateRect("Tools", root, new Vector2(ColumnWidth, 420));
        strip.anchorMin = strip.anchorMax = new Vector2(1f, 1f);
        strip.pivot = new Vector2(1f, 1f);
        strip.anchoredPosition = new Vector2(-4, -ColumnTop);
        ColumnItem(AbyssPages.Button("ZombieLibrary", strip, "僵尸卡组", new Vector2(ColumnWidth, ButtonHeight), Vector2.Zero,
            () => InGameUI_IZ.Instance?.ShowZombieCard()), 0);
        ColumnItem(AbyssPages.Button("Pause", strip, "暂停", new Vector2(ColumnWidth, ButtonHeight), Vector2.Zero, () => menu.PauseGame()),
            ButtonHeight + Gap);
        float y = 2 * (ButtonHeight + Gap);

        var hint = MenuLook.SlicedImage("LibraryHint", strip, MenuLook.Panel, MenuLook.Cream, new Vector2(ColumnWidth, 84));
        hint.raycastTarget = false;
        ColumnItem(hint, y);
        var hintText = UIFactory.CreateText("Text", hint, LibraryHint, 20f, TextAlignment.Center, MenuLook.Ink, new Vector2(ColumnWidth - 8, 80));
        hintText.raycastTarget = false;
        hint.gameObject.SetActive(false);
        menu.libraryHint = hint.gameObject;

        var fields = MenuLook.SlicedImage("SandboxFields", strip, MenuLook.Panel, new Color(0.25f, 0.2f, 0.3f, 0.85f),
            new Vector2(ColumnWidth, 2 * (30 + 48 + Gap)));
        fields.raycastTarget = false;
        ColumnItem(fields, y);
        menu.sunField = Field("SunField", "阳光", 0, f => menu.SetSun(f));
        menu.dropSunField = Field("DropSunField", "掉落", 30 + 48 + Gap, f => menu.SetDropSun(f));
        menu.sandboxFields = fields.gameObject;
        return ColumnTop + y + 2 * (30 + 48 + Gap) + Gap;

        InputField Field(string name, string caption, float at, Action<InputField> onEnd)
        {
            var label = UIFactory.CreateText(name + "Label", fields, caption, 24f, TextAlignment.Center, MenuLook.Sun, new Vector2(ColumnWidth, 30));
            label.raycastTarget = false;
            ColumnItem(label, at);
            var field = UIFactory.CreateInputField(name, fields, "0", new Vector2(ColumnWidth, 48), 26f);
            ColumnItem(field, at + 30);
            field.onEndEdit.AddListener(_ => onEnd(field));
            return field;
        }
    }
}
