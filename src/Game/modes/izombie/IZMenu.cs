using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The zombie-placing level select: the built-in levels 1 to 26 (level 1 the sandbox of the row-team contests) on
/// one page, the shipped custom levels on the other, a switch between the two and the way back.
/// </summary>
public class IZMenu : BaseMenu
{
    /// <summary>The built-in levels.</summary>
    public const int BuiltInLevels = 26;

    /// <summary>Opens the sandbox on the default map.</summary>
    public void EnterSandbox() => EnterLevel(EveManager.SandboxLevel);

    /// <summary>Starts a built-in level; those below 13 play on the default map.</summary>
    public static void EnterLevel(int level)
    {
        CursorChange.SetDefaultCursor();
        UIMgr.EnterIZGame(level, null, SceneType.IZDay);
    }

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<IZMenu>(nameof(UIType.IZMenu));
        var backdrop = UIFactory.CreateImage("Background", root, Color.white, MenuLook.Backdrop);
        backdrop.raycastTarget = false;
        UIFactory.Stretch(backdrop.rectTransform);
        var size = new Vector2(1700, 960);
        var panel = MenuPages.Panel(root, "我是僵尸", size);

        var normal = UIFactory.CreateRect("NormalPage", panel, new Vector2(1600, 720));
        normal.anchoredPosition = new Vector2(0, -10);
        var buttonSize = new Vector2(210, 110);
        for (int level = 1; level <= BuiltInLevels; level++)
        {
            int index = level - 1, column = index % 7, row = index / 7;
            var at = new Vector2((column - 3) * 225, 255 - row * 150);
            int chosen = level;
            string name = level == EveManager.SandboxLevel ? "Sandbox" : "Level" + level.ToString(CultureInfo.InvariantCulture);
            string caption = level.ToString(CultureInfo.InvariantCulture) + "\n" + IZBottomMenu.LevelTitles[index];
            var button = AbyssPages.Button(name, normal, caption, buttonSize, at, () => EnterLevel(chosen));
            foreach (var text in button.GetComponentsInChildren<UIText>())
            {
                text.fontSize = 26f;
            }
            var trophy = LevelSelectPages.TrophyBadge(button, 40, 12);
            var mark = button.gameObject.AddComponent<IZLevelMark>();
            mark.level = level;
            mark.trophy = trophy;
        }

        var custom = UIFactory.CreateRect("CustomPage", panel, new Vector2(1600, 720));
        custom.anchoredPosition = new Vector2(0, -10);
        CustomLevelShower.Build(custom);

        var switchButton = AbyssPages.Button("Switch", panel, "官方/自定义", new Vector2(300, 90), new Vector2(size.X / 2 - 220, -size.Y / 2 + 70), () => { });
        var flip = switchButton.gameObject.AddComponent<SwitchBtn>();
        flip.normalPage = normal.gameObject;
        flip.customPage = custom.gameObject;
        switchButton.onClick.AddListener(flip.Click);
        AbyssPages.Button("Back", panel, "返回", new Vector2(240, 90), new Vector2(-size.X / 2 + 170, -size.Y / 2 + 70), menu.BackToMainMenu);
        return root.gameObject;
    }
}

/// <summary>A built-in level's button: its trophy shows once that level was won.</summary>
public class IZLevelMark : Behaviour
{
    public int level;

    public GameObject? trophy;

    public override void Start() => trophy?.SetActive(level > 0 && Advanture_Btn.Completed(GameAPP.gameLevelCompleted, level));
}

/// <summary>Flips the level select between the built-in page and the custom page.</summary>
public class SwitchBtn : Behaviour
{
    public GameObject? normalPage, customPage;

    public override void Awake() => Show(true);

    public override void Start() => Show(true);

    void Show(bool normal)
    {
        normalPage?.SetActive(normal);
        customPage?.SetActive(!normal);
    }

    public void Click()
    {
        Services.App.PlaySound(SoundType.Tap, 0.5f, 1f);
        if (normalPage != null)
        {
            normalPage.SetActive(!normalPage.activeSelf);
        }
        if (customPage != null)
        {
            customPage.SetActive(!customPage.activeSelf);
        }
    }
}

/// <summary>
/// The page of custom levels: one entry per shipped level, 18 to a page, in the order they were listed, each
/// marked when won; the page turns go round.
/// </summary>
public class CustomLevelShower : Behaviour
{
    public const int PerPage = 18;

    const int Columns = 6;

    /// <summary>One level entry and one page of entries, kept hidden as patterns.</summary>
    public GameObject? levelWindowPrefab, gridPrefab;

    public readonly List<GameObject> pages = new();

    public int current;

    public override void Start() => Show();

    /// <summary>Builds the pages and their entries and shows the first page.</summary>
    public void Show()
    {
        if (levelWindowPrefab == null || gridPrefab == null || transform.childCount == 0)
        {
            return;
        }
        var names = GameAPP.customIZManager?.levelNames ?? new List<string>();
        int count = (names.Count - 1) / PerPage + 1;
        var holder = transform.GetChild(0);
        for (int p = 0; p < count; p++)
        {
            var page = Instantiate(gridPrefab, holder);
            page.name = "Page" + (p + 1).ToString(CultureInfo.InvariantCulture);
            if (page.GetComponent<RectTransform>() is { } rt)
            {
                rt.anchoredPosition = new Vector2(75, 30);
            }
            pages.Add(page);
        }
        for (int i = 0; i < names.Count; i++)
        {
            var entry = Instantiate(levelWindowPrefab, pages[i / PerPage].transform);
            entry.name = "Entry" + i.ToString(CultureInfo.InvariantCulture);
            entry.SetActive(true);
            var window = entry.transform.GetChild(0).Find("Window");
            if (window?.GetComponent<CustomLevelEnter>() is { } enter)
            {
                enter.levelName = names[i];
                if (window.childCount > 0 && window.GetChild(0).Find("Text")?.GetComponent<UIText>() is { } label)
                {
                    label.text = names[i];
                }
            }
        }
        foreach (var page in pages)
        {
            page.SetActive(false);
        }
        current = 0;
        pages[0].SetActive(true);
    }

    public void Turn(int step) => current = IZZombieLibrary.TurnPage(pages, current, step);

    /// <summary>The custom page: the pages' holder as first child, the two patterns, and the page turns.</summary>
    public static void Build(RectTransform page)
    {
        var holder = UIFactory.CreateRect("Pages", page, new Vector2(1600, 640));
        holder.anchoredPosition = new Vector2(-75, 10);
        var shower = page.gameObject.AddComponent<CustomLevelShower>();

        var cell = new Vector2(240, 170);
        var spacing = new Vector2(20, 24);
        var grid = UIFactory.CreateRect("GridPattern", page, new Vector2(Columns * cell.X + (Columns - 1) * spacing.X, 3 * cell.Y + 2 * spacing.Y));
        var layout = grid.gameObject.AddComponent<GridLayoutGroup>();
        layout.cellSize = cell;
        layout.spacing = spacing;
        layout.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        layout.constraintCount = Columns;
        grid.gameObject.SetActive(false);
        shower.gridPrefab = grid.gameObject;

        var entry = UIFactory.CreateRect("EntryPattern", page, cell);
        var frame = UIFactory.CreateRect("Frame", entry, cell);
        var window = MenuPages.Face("Window", frame, "", cell - new Vector2(10, 10), 30f);
        window.gameObject.AddComponent<CustomLevelEnter>();
        var mark = UIFactory.CreateText("Completed", window, "✔", 44f, TextAlignment.Center, MenuLook.Sun, new Vector2(60, 60));
        mark.raycastTarget = false;
        mark.rectTransform.anchoredPosition = new Vector2(cell.X / 2 - 40, cell.Y / 2 - 40);
        mark.gameObject.SetActive(false);
        entry.gameObject.SetActive(false);
        shower.levelWindowPrefab = entry.gameObject;

        AbyssPages.Button("Previous", page, "上一页", new Vector2(200, 80), new Vector2(-160, -330), () => shower.Turn(-1));
        AbyssPages.Button("Next", page, "下一页", new Vector2(200, 80), new Vector2(160, -330), () => shower.Turn(1));
    }
}

/// <summary>One custom level's entry: marked when the level was won, and clicked it starts the level.</summary>
public class CustomLevelEnter : Behaviour, IPointerClickHandler
{
    public void OnPointerClick(PointerEventData eventData) => Click();

    public string levelName = "";

    public override void Start()
    {
        if (GameAPP.nameLevelCompleted.Contains(levelName) && transform.childCount > 1)
        {
            transform.GetChild(1).gameObject.SetActive(true);
        }
    }

    /// <summary>Starts the level as custom level 27 under its name.</summary>
    public void Click()
    {
        Services.App.PlaySound(SoundType.Tap, 0.5f, 1f);
        CursorChange.SetDefaultCursor();
        GameAPP.UIManager?.PopAll();
        UIMgr.EnterIZGame(IZData.CustomLevel, levelName, SceneType.IZDay);
    }
}

/// <summary>Registers the zombie-placing menus.</summary>
public static class IZPages
{
    public static void Register()
    {
        MenuPages.Add(UIType.IZMenu, IZMenu.Build);
        MenuPages.Add(UIType.InGameUI_IZ, InGameUI_IZ.Build);
        MenuPages.Add(UIType.IZBottomMenu, IZBottomMenu.Build);
        MenuPages.Add(UIType.EveBuffMenu, EveBuffMenu.Build);
    }
}
