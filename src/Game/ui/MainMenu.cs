namespace Lawnguard;

/// <summary>The title screen: the game's name, the save slot in use and a button for every mode.</summary>
public class MainMenu : BaseMenu
{
    /// <summary>Shows the name of the save slot in use.</summary>
    public UIText? nameMesh;

    /// <summary>The mode buttons, by object name and caption, in the order they are laid out.</summary>
    public static readonly IReadOnlyList<(string name, string caption)> Buttons = new[]
    {
        ("EnterClassicAdvanture", "冒险模式"),
        ("EnterChallengeMenu", "挑战模式"),
        ("EnterIZMenu", "我是僵尸"),
        ("EnterSurvivalMenu", "生存模式"),
        ("EnterExploreMenu", "探索模式"),
        ("EnterTowerMenu", "塔防模式"),
        ("EnterAbyssMenu", "深渊模式"),
        ("EnterTreasureMenu", "神秘模式"),
        ("EnterGarden", "禅境花园"),
        ("SwitchTravelMode", "旅行模式"),
        ("EnterHelpMenu", "致谢"),
        ("ExitGame", "退出游戏"),
    };

    /// <summary>The buttons of the title screen's Travel form.</summary>
    public static readonly IReadOnlyList<(string name, string caption)> TravelButtons = new[]
    {
        ("EnterClassicTravel", "经典旅行"),
        ("EnterSurvivalMenu", "生存模式"),
        ("EnterTravelAdv", "旅行冒险"),
        ("SwitchTravelMode", "返回"),
        ("ExitGame", "退出游戏"),
    };

    public override void Update()
    {
        if (nameMesh != null)
        {
            nameMesh.text = GameAPP.playerName;
        }
    }

    public void ExitGame() => Application.Quit();

    /// <summary>The thanks screen, with every menu taken down first.</summary>
    public void EnterHelpMenu()
    {
        GameAPP.UIManager?.PopAll();
        UIMgr.EnterHelpMenu();
    }

    /// <summary>Plays the adventure level the player has reached.</summary>
    public void EnterClassicAdvanture() => UIMgr.EnterGame(LevelType.Advanture, GameAPP.advantureLevel, -1, null);

    /// <summary>The level-select screen, whose first page holds the adventure levels.</summary>
    public void EnterChallengeMenu() => UIMgr.EnterChallengeMenu();

    /// <summary>The adventure level whose win opens the Abyss.</summary>
    public const int AbyssUnlockLevel = 45;

    public const string AbyssLocked = "通关冒险模式45关后解锁";

    /// <summary>The Abyss menu, once adventure level 45 is won.</summary>
    public void EnterAbyssMenu()
    {
        if (Unlocked())
        {
            UIMgr.EnterAbyssMenu();
        }
    }

    /// <summary>The zombie-placing menu.</summary>
    public void EnterIZMenu() => UIMgr.EnterIZMenu();

    /// <summary>The treasure mode, once adventure level 45 is won.</summary>
    public void EnterTreasureMenu()
    {
        if (Unlocked())
        {
            UIMgr.EnterTreasureMenu();
        }
    }

    /// <summary>The tower levels.</summary>
    public void EnterTowerMenu() => UIMgr.EnterTowerMenu();

    /// <summary>The survival levels.</summary>
    public void EnterSurvivalMenu() => UIMgr.EnterSurvivalEMenu();

    /// <summary>The Travel start menu.</summary>
    public void EnterClassicTravel() => UIMgr.EnterClassicTravel();

    /// <summary>Turns the title screen into its Travel form or back, once adventure level 45 is won.</summary>
    public void SwitchTravelMode()
    {
        if (Unlocked())
        {
            GameAPP.TravelMenu = !GameAPP.TravelMenu;
            UIMgr.EnterMainMenu();
        }
    }

    /// <summary>The late modes open once adventure level 45 is won; before that a click opens a notice that says so.</summary>
    static bool Unlocked()
    {
        if (GameAPP.advLevelCompleted[AbyssUnlockLevel] || GameAPP.developerMode)
        {
            return true;
        }
        UIMgr.EnterOtherMenu()?.UpdateText(AbyssLocked);
        return false;
    }

    /// <summary>The look of the title screen, built as the menu's template.</summary>
    public static GameObject Build() => Build(travel: false);

    /// <summary>The Travel form of the title screen: the Travel modes and the way back.</summary>
    public static GameObject BuildTravel() => Build(travel: true);

    static GameObject Build(bool travel)
    {
        var root = UIFactory.CreateRect(travel ? "MainMenu_travel" : "MainMenu", (Transform?)null);
        UIFactory.Stretch(root);
        var menu = root.gameObject.AddComponent<MainMenu>();

        var backdrop = UIFactory.CreateImage("Background", root, Color.white, MenuLook.Backdrop);
        backdrop.raycastTarget = false;
        UIFactory.Stretch(backdrop.rectTransform);

        var title = MenuLook.ShadowedText("Title", root, travel ? "Lawnguard · 旅行" : "Lawnguard", 170f, MenuLook.Sun, new Vector2(1600, 220), 8f);
        var titleRt = RectTransform.Of(title.transform.parent!.gameObject);
        titleRt.anchorMin = titleRt.anchorMax = new Vector2(0.5f, 1f);
        // Below the save slot sign of the upper left corner, which the letters of the longer title would reach.
        titleRt.anchoredPosition = new Vector2(0, -260);

        // The save slot sign in the upper left corner; a click on it opens the slot menu.
        var sign = MenuLook.SlicedImage("NameSign", root, MenuLook.Panel, new Color(1f, 0.93f, 0.75f, 1f), new Vector2(380, 130));
        sign.gameObject.AddComponent<UIButton>().clickEvent.AddListener(() => menu.PushMenuUp(nameof(UIType.PlayerSaveMenu)));
        var signRt = sign.rectTransform;
        signRt.anchorMin = signRt.anchorMax = new Vector2(0f, 1f);
        signRt.pivot = new Vector2(0f, 1f);
        signRt.anchoredPosition = new Vector2(40, -36);
        var greeting = UIFactory.CreateText("Greeting", sign, "欢迎回来", 30f, TextAlignment.Center, MenuLook.Ink, new Vector2(340, 44));
        greeting.raycastTarget = false;
        greeting.rectTransform.anchoredPosition = new Vector2(0, 26);
        var name = UIFactory.CreateText("Name", sign, GameAPP.playerName, 44f, TextAlignment.Center, MenuLook.Leaf, new Vector2(340, 60));
        name.bold = true;
        name.raycastTarget = false;
        name.overflow = TextOverflow.Ellipsis;
        name.wrap = false;
        name.rectTransform.anchoredPosition = new Vector2(0, -22);
        menu.nameMesh = name;

        // The almanac in the upper right corner, opposite the slot sign.
        var almanac = MenuLook.MenuButton("EnterAlmanac", root, "图鉴", new Vector2(240, 92), 42f);
        var almanacRt = almanac.rectTransform;
        almanacRt.anchorMin = almanacRt.anchorMax = new Vector2(1f, 1f);
        almanacRt.pivot = new Vector2(1f, 1f);
        almanacRt.anchoredPosition = new Vector2(-40, -56);
        almanac.onClick.AddListener(UIMgr.EnterAlmanac);

        // The mode buttons in three columns under the title.
        var grid = UIFactory.CreateRect("Buttons", root, new Vector2(1140, 470));
        grid.anchoredPosition = new Vector2(0, -150);
        var size = new Vector2(360, 92);
        const int columns = 3;
        var buttons = travel ? TravelButtons : Buttons;
        for (int i = 0; i < buttons.Count; i++)
        {
            var (objectName, caption) = buttons[i];
            var button = MenuLook.MenuButton(objectName, grid, caption, size, 42f);
            int col = i % columns, row = i / columns;
            button.rectTransform.anchoredPosition = new Vector2((col - 1) * (size.X + 30), 190 - row * (size.Y + 34));
            switch (objectName)
            {
                case "ExitGame":
                    button.onClick.AddListener(menu.ExitGame);
                    break;
                case "EnterClassicAdvanture":
                    button.onClick.AddListener(menu.EnterClassicAdvanture);
                    break;
                case "EnterChallengeMenu":
                    button.onClick.AddListener(menu.EnterChallengeMenu);
                    break;
                case "EnterAbyssMenu":
                    button.onClick.AddListener(menu.EnterAbyssMenu);
                    break;
                case "EnterIZMenu":
                    button.onClick.AddListener(menu.EnterIZMenu);
                    break;
                case "EnterTreasureMenu":
                    button.onClick.AddListener(menu.EnterTreasureMenu);
                    break;
                case "EnterSurvivalMenu":
                    button.onClick.AddListener(menu.EnterSurvivalMenu);
                    break;
                case "EnterExploreMenu":
                    button.onClick.AddListener(UIMgr.EnterExploreMenu);
                    break;
                case "EnterTowerMenu":
                    button.onClick.AddListener(menu.EnterTowerMenu);
                    break;
                case "EnterClassicTravel":
                    button.onClick.AddListener(menu.EnterClassicTravel);
                    break;
                case "SwitchTravelMode":
                    button.onClick.AddListener(menu.SwitchTravelMode);
                    break;
                case "EnterHelpMenu":
                    button.onClick.AddListener(menu.EnterHelpMenu);
                    break;
                case "EnterTravelAdv":
                    button.onClick.AddListener(UIMgr.EnterTravelAdv);
                    break;
                case "EnterGarden":
                    button.onClick.AddListener(() => UIMgr.EnterGarden());
                    break;
            }
        }
        return root.gameObject;
    }
}
