/*
 * Registers a builder for each treasure menu and builds the mode's home screen, with a live money
 * label and the colours of the card qualities. The home screen's Build binds its buttons to
 * methods that push another menu by its UIType, leave the screen or write a choice into the static
 * TreasureData. The money and map labels are read back from TreasureData every frame, while the
 * auto-collect caption changes only on a click. A level button stores the difficulties and opens
 * the confirm menu, which does the entering.
 */
namespace Lawnguard;

/// <summary>Registers the treasure menus and holds the looks they share.</summary>
public static class TreasurePages
{
    public static void Register()
    {
        // Build is passed as a method, not called, so this line creates no widgets. Menus are
        // pushed only by their UIType, so a new one needs its own entry here.
        MenuPages.Add(UIType.TreasureMainMenu, TreasureMainMenu.Build);
        MenuPages.Add(UIType.TreasureConfirmMenu, TreasureConfirmMenu.Build);
        MenuPages.Add(UIType.TreasureEvacuateMenu, TreasureEvacuateMenu.Build);
        MenuPages.Add(UIType.TreasureWarehouseMenu, TreasureWarehouseMenu.Build);
        MenuPages.Add(UIType.TreasureStoreMenu, TreasureStoreMenu.Build);
        MenuPages.Add(UIType.TreasureEquipmentMenu, TreasureEquipmentMenu.Build);
        MenuPages.Add(UIType.TreasureUpgradeMenu, TreasureUpgradeMenu.Build);
        MenuPages.Add(UIType.TreasureSettleMenu, TreasureSettleMenu.Build);
        GardenPages.Register();
        BigGardenPages.Register();
    }

    /// <summary>The label of a menu button (its shadow follows it).</summary>
    internal static UIText? Caption(Component button) => button.transform.Find("Caption/Text")?.GetComponent<UIText>();

    /// <summary>A text widget showing the treasure money, "资产：{0}", every frame.</summary>
    internal static void Money(Component parent, Vector2 position, Color colour)
    {
        var text = UIFactory.CreateText("TreasureMoney", parent, "", 36f, TextAlignment.Center, colour, new Vector2(600, 56));
        text.raycastTarget = false;
        text.rectTransform.anchoredPosition = position;
        // The label starts empty and gets its text at the component's first Update.
        text.gameObject.AddComponent<TreasureMoney>().text = text;
    }
}

/// <summary>Shows the treasure money.</summary>
public class TreasureMoney : Behaviour
{
    public UIText? text;

    public override void Update()
    {
        if (text != null)
        {
            text.text = string.Format("资产：{0}", TreasureData.treasureMoney);
        }
    }
}

/// <summary>The colours of the six card qualities.</summary>
public static class TreasureLook
{
    static readonly Color[] s_quality =
    {
        new(0.92f, 0.92f, 0.9f, 1f), new(0.45f, 0.8f, 0.4f, 1f), new(0.35f, 0.6f, 0.95f, 1f),
        new(0.7f, 0.45f, 0.9f, 1f), new(1f, 0.8f, 0.25f, 1f), new(0.95f, 0.3f, 0.3f, 1f),
    };

    /// <summary>
    /// Clamping keeps the index within 0 to 5, so a level of 7 takes the sixth colour and a
    /// negative one the first. The array order must follow CardLevel.
    /// </summary>
    public static Color QualityColor(CardLevel level) => s_quality[Math.Clamp((int)level, 0, s_quality.Length - 1)];
}

/// <summary>
/// The treasure mode's home screen: the map and difficulty choice, the card menus, auto-collect, the reset and
/// the way back to the title.
/// </summary>
public class TreasureMainMenu : BaseMenu
{
    public static TreasureMainMenu? Instance;
    public UIText? mapText, autoCollectText;

    static readonly Dictionary<SceneType, string> s_mapNames = new()
    {
        [SceneType.Day] = "选择地图：白天",
        [SceneType.Night] = "选择地图：黑夜",
        [SceneType.Pool] = "选择地图：泳池",
        [SceneType.NightPool] = "选择地图：浓雾",
        [SceneType.Roof] = "选择地图：屋顶",
        [SceneType.Snow] = "选择地图：雪原",
    };

    public override void Awake()
    {
        base.Awake();
        Instance = this;
    }

    public override void Update()
    {
        // A scene without an entry in s_mapNames leaves the previous caption standing.
        if (mapText != null && s_mapNames.TryGetValue(TreasureData.levelSceneType, out var name))
        {
            mapText.text = name;
        }
    }

    public void SetSceneType(string name)
    {
        // TryParse also accepts numbers, so "99" would parse even if no member has that value;
        // IsDefined rejects it. A rejected name leaves the chosen map as it was.
        if (Enum.TryParse<SceneType>(name, out var scene) && Enum.IsDefined(scene))
        {
            TreasureData.levelSceneType = scene;
        }
    }

    static void Push(UIType type) => GameAPP.UIManager?.Push(type, GameAPP.canvasUp, false);

    public void EnterWareHouse() => Push(UIType.TreasureWarehouseMenu);

    public void EnterStore() => Push(UIType.TreasureStoreMenu);

    public void EnterEquipment() => Push(UIType.TreasureEquipmentMenu);

    public void EnterUpgrade() => Push(UIType.TreasureUpgradeMenu);

    public void EnterNormalLevel() => Enter(3, TreasureConfirmMenu.ConfirmType.EnterNormal, TreasureDifficulty.Normal);

    public void EnterHardLevel() => Enter(4, TreasureConfirmMenu.ConfirmType.EnterHard, TreasureDifficulty.Hard);

    /// <summary>
    /// Hell, Upgrade and Fate all pass 5 as the board's difficulty; the confirm kind and the
    /// TreasureDifficulty tell them apart.
    /// </summary>
    public void EnterHellLevel() => Enter(5, TreasureConfirmMenu.ConfirmType.EnterHell, TreasureDifficulty.Hell);

    public void EnterUpgradeLevel() => Enter(5, TreasureConfirmMenu.ConfirmType.EnterUpgrade, TreasureDifficulty.Upgrade);

    public void EnterFateLevel() => Enter(5, TreasureConfirmMenu.ConfirmType.EnterFate, TreasureDifficulty.Fate);

    // The entry's game difficulty is kept for the level's board; the player's own setting is left alone.
    static void Enter(int gameDifficulty, TreasureConfirmMenu.ConfirmType kind, TreasureDifficulty difficulty)
    {
        TreasureData.boardDifficulty = gameDifficulty;
        TreasureConfirmMenu.Open(kind);
        // Stored on the click, whatever the answer will be. Confirm picks only the level, so the
        // difficulty that TreasureEvacuateMenu reads has to be set here.
        TreasureData.difficulty = difficulty;
    }

    public void TryReset() => TreasureConfirmMenu.Open(TreasureConfirmMenu.ConfirmType.Reset);

    public void AutoCollect()
    {
        // The old value decides the caption: if collecting was on, it is now off and the text says
        // so.
        bool was = TreasureData.autoCollect;
        TreasureData.autoCollect = !was;
        if (autoCollectText != null)
        {
            autoCollectText.text = was ? "自动收集已关闭" : "自动收集已开启";
        }
    }

    public void Back() => UIMgr.EnterMainMenu();

    /// <summary>The walkable big garden.</summary>
    public void EnterGarden() => BigGardenUI.Enter();

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<TreasureMainMenu>("TreasureMainMenu");
        var backdrop = UIFactory.CreateImage("Background", root, new Color(0.35f, 0.3f, 0.22f, 1f), MenuLook.Backdrop);
        UIFactory.Stretch(backdrop.rectTransform);
        var board = MenuLook.SlicedImage("Board", root, MenuLook.Panel, new Color(0.3f, 0.22f, 0.12f, 0.92f), new Vector2(1700, 900));
        var title = MenuLook.ShadowedText("Title", board, "神秘模式", 76f, MenuLook.Sun, new Vector2(1200, 100), 4f);
        // The parent is moved instead of the title, so that everything nested under it moves
        // along.
        RectTransform.Of(title.transform.parent!.gameObject).anchoredPosition = new Vector2(0, 370);
        TreasurePages.Money(board, new Vector2(0, 290), MenuLook.Sun);

        var map = UIFactory.CreateText("MapText", board, "选择地图：白天", 40f, TextAlignment.Center, MenuLook.Cream, new Vector2(700, 60));
        map.raycastTarget = false;
        map.rectTransform.anchoredPosition = new Vector2(-420, 210);
        menu.mapText = map;
        // The scenes and mapCaptions are matched by index, so a new map needs an entry in both,
        // and one in s_mapNames for the label.
        var maps = new[] { SceneType.Day, SceneType.Night, SceneType.Pool, SceneType.NightPool, SceneType.Roof, SceneType.Snow };
        string[] mapCaptions = { "白天", "黑夜", "泳池", "浓雾", "屋顶", "雪原" };
        for (int i = 0; i < maps.Length; i++)
        {
            // Declared inside the loop so that each click handler captures its own name, which
            // SetSceneType parses back into the scene. Three buttons fill a row: i = 4 gives
            // column 1 and row 1, at x -415 and y 20.
            string name = maps[i].ToString();
            AbyssPages.Button("Map" + name, board, mapCaptions[i], new Vector2(220, 80),
                new Vector2(-645 + (i % 3) * 230, 120 - (i / 3) * 100), () => menu.SetSceneType(name));
        }

        var levels = new (string name, string caption, Action action)[]
        {
            ("Normal", "普通难度", menu.EnterNormalLevel),
            ("Hard", "困难难度", menu.EnterHardLevel),
            ("Hell", "炼狱难度", menu.EnterHellLevel),
            ("Upgrade", "进化难度", menu.EnterUpgradeLevel),
            ("Fate", "命运难度", menu.EnterFateLevel),
        };
        for (int i = 0; i < levels.Length; i++)
        {
            // For i = 3 the column and row are both 1, giving x 560 and y 80. Fate's x of 400 is
            // halfway between the columns at 240 and 560.
            var (name, caption, action) = levels[i];
            // Two columns of difficulties; Fate, the fifth, stands alone below them in the middle.
            var at = i < 4 ? new Vector2(240 + (i % 2) * 320, 180 - (i / 2) * 100) : new Vector2(400, -20);
            AbyssPages.Button(name, board, caption, new Vector2(300, 90), at, action);
        }

        var doors = new (string name, string caption, Action action)[]
        {
            ("WareHouse", "神秘仓库", menu.EnterWareHouse),
            ("Store", "神秘商店", menu.EnterStore),
            ("Equipment", "战备选择", menu.EnterEquipment),
            ("Upgrade", "仓库升级", menu.EnterUpgrade),
        };
        for (int i = 0; i < doors.Length; i++)
        {
            var (name, caption, action) = doors[i];
            // The suffix keeps the warehouse upgrade's button, UpgradeDoor, apart from the
            // difficulty button named Upgrade. The doors stand 400 apart, from x -600 to 600.
            AbyssPages.Button(name + "Door", board, caption, new Vector2(300, 90), new Vector2(-600 + i * 400, -130), action);
        }

        // The first caption is taken from the stored flag, since AutoCollect rewrites it only on a
        // click.
        var collect = AbyssPages.Button("AutoCollect", board, TreasureData.autoCollect ? "自动收集已开启" : "自动收集已关闭", new Vector2(360, 80), new Vector2(-500, -330), menu.AutoCollect);
        menu.autoCollectText = TreasurePages.Caption(collect);
        AbyssPages.Button("Reset", board, "重置神秘模式", new Vector2(320, 80), new Vector2(0, -330), menu.TryReset);
        AbyssPages.Button("Back", board, "返回", new Vector2(240, 80), new Vector2(500, -330), menu.Back);
        AbyssPages.Button("Garden", board, "大花园", new Vector2(300, 90), new Vector2(600, -230), menu.EnterGarden);
        return root.gameObject;
    }
}
