/*
 * Builds in code the widget trees of two screens, the explore level select and the level maker.
 * Register hands both builder methods to MenuPages; each builder makes a root with its menu
 * component, creates the widgets under it, stores them in the menu's fields and returns the root
 * object. Apart from the one leading to the main menu, the buttons call methods of that same menu
 * instance. Windows, cards and zombie rows are not made during the build: the menu receives
 * functions that make one per call and work out its place from an index or from the parent's child
 * count.
 */
namespace Lawnguard;

/// <summary>Registers the templates of the explore level select and the level maker.</summary>
public static class ExploreMenuPages
{
    /// <summary>The scenes the maker offers.</summary>
    public static readonly SceneType[] MakerScenes =
    {
        SceneType.Day, SceneType.Night, SceneType.Pool, SceneType.NightPool, SceneType.Roof, SceneType.Snow,
    };

    /// <summary>The preselected card slots of the maker.</summary>
    public const int Slots = 10;

    /// <summary>
    /// Passes the methods themselves rather than finished screens, so both builders must stay free
    /// of parameters and return the root object.
    /// </summary>
    public static void Register()
    {
        MenuPages.Add(UIType.ExploreMenu, BuildMenu);
        MenuPages.Add(UIType.ExploreMakeMenu, BuildMaker);
    }

    /// <summary>
    /// The position is relative to the parent, so the same numbers land elsewhere under the board
    /// than under the root.
    /// </summary>
    static UIButton Command(Component parent, string name, string caption, Vector2 at, Action click, float width = 240, float height = 80)
    {
        var face = MenuPages.Face(name, parent, caption, new Vector2(width, height), 34f);
        face.rectTransform.anchoredPosition = at;
        var button = face.gameObject.AddComponent<UIButton>();
        button.clickEvent.AddListener(click);
        return button;
    }

    /// <summary>
    /// The box is 20 units taller than the text size, so size 30 gets a height of 50. Raycasts are
    /// off so that a label lying over a control does not take its clicks.
    /// </summary>
    static UIText Label(Component parent, string name, string text, Vector2 at, float size, Color color, float width = 600)
    {
        var label = UIFactory.CreateText(name, parent, text, size, TextAlignment.Center, color, new Vector2(width, size + 20));
        label.raycastTarget = false;
        label.rectTransform.anchoredPosition = at;
        return label;
    }

    public static GameObject BuildMenu()
    {
        var (root, menu) = MenuPages.Root<ExploreMenu>("ExploreMenu");
        var backdrop = UIFactory.CreateImage("Background", root, Color.white, MenuLook.Backdrop);
        UIFactory.Stretch(backdrop.rectTransform);
        var board = MenuLook.SlicedImage("Board", root, MenuLook.Panel, MenuLook.Cream, new Vector2(1700, 860));
        board.rectTransform.anchoredPosition = new Vector2(0, 40);
        var title = MenuLook.ShadowedText("Title", board, "", 60f, MenuLook.Leaf, new Vector2(900, 90), 3f);
        // Moves the text's parent, not the text, so that whatever ShadowedText keeps beside the
        // text travels with it. The maker's title is placed the same way.
        RectTransform.Of(title.transform.parent!.gameObject).anchoredPosition = new Vector2(0, 370);
        menu.titleText.Add(title);
        menu.trophyText.Add(Label(board, "Trophies", "0/0", new Vector2(640, 370), 40, MenuLook.Ink, 300));
        menu.editModeText.Add(Label(board, "EditMode", "", new Vector2(-600, 370), 32, MenuLook.Ink, 400));
        menu.background = UIFactory.CreateImage("UpperGround", board, Color.white, null, new Vector2(1560, 300));
        menu.background.rectTransform.anchoredPosition = new Vector2(0, 150);
        menu.background.raycastTarget = false;
        menu.lowerBackground = UIFactory.CreateImage("LowerGround", board, Color.white, null, new Vector2(1560, 300));
        menu.lowerBackground.rectTransform.anchoredPosition = new Vector2(0, -180);
        menu.lowerBackground.raycastTarget = false;
        // Each head has the size and position of its ground image, so windows placed in it line up
        // with the strip behind them. Move or resize the two together.
        menu.upperHead = UIFactory.CreateRect("UpperHead", board, new Vector2(1560, 300));
        menu.upperHead.anchoredPosition = new Vector2(0, 150);
        menu.lowerHead = UIFactory.CreateRect("LowerHead", board, new Vector2(1560, 300));
        menu.lowerHead.anchoredPosition = new Vector2(0, -180);
        // Stored as a function, not called: the menu supplies the head and the index each time it
        // wants a window.
        menu.sampleWindow = Window;
        Command(board, "SwitchUpper", "切换上排", new Vector2(700, 150), menu.SwitchUpperScene, 200, 70);
        Command(board, "SwitchLower", "切换下排", new Vector2(700, -180), menu.SwithLowerScene, 200, 70);
        // These commands hang on the root, below the board: the board's lower edge is at 40 - 430
        // = -390, and the buttons reach up to -440.
        Command(root, "Back", "主菜单", new Vector2(-700, -480), UIMgr.EnterMainMenu, 260);
        Command(root, "Reset", "重置", new Vector2(-380, -480), menu.ResetWindows, 220);
        Command(root, "Random", "随机关卡", new Vector2(-100, -480), menu.EnterRandomLevel, 260);
        Command(root, "EditMode", "编辑模式", new Vector2(200, -480), menu.SwitchEditMode, 260);
        return root.gameObject;
    }

    // A window: the plant's picture, its name, the cup of a won level, and the small scene badges.
    static ExploreEnterWindow Window(Transform head, int index)
    {
        var size = new Vector2(200, 260);
        var face = MenuLook.SlicedImage("Window" + index, head, MenuLook.Panel, new Color(1, 1, 1, 0.92f), size);
        // Windows are 200 wide and 220 apart, which leaves a gap of 20. Index 0 is centred at -660
        // and index 5 at 440, where its right edge is 540, short of the switch button that begins
        // at 600.
        face.rectTransform.anchoredPosition = new Vector2(-660 + index * 220, 0);
        var icon = UIFactory.CreateImage("Icon", face, Color.white, null, new Vector2(72, 72));
        icon.raycastTarget = false;
        // An image without a sprite draws as a plain white square, so the icon stays disabled
        // until it has a picture.
        icon.enabled = false;
        icon.rectTransform.anchoredPosition = new Vector2(0, 30);
        var name = UIFactory.CreateText("Name", face, "", 26f, TextAlignment.Center, MenuLook.Ink, new Vector2(190, 60));
        name.raycastTarget = false;
        name.rectTransform.anchoredPosition = new Vector2(0, -80);
        var trophy = UIFactory.CreateImage("Trophy", face, Color.white, LevelSelectPages.Trophy, new Vector2(40, 40));
        trophy.raycastTarget = false;
        trophy.rectTransform.anchoredPosition = new Vector2(70, 100);
        trophy.gameObject.SetActive(false);
        var badges = UIFactory.CreateRect("SceneHead", face, new Vector2(40, 40));
        badges.anchoredPosition = new Vector2(-70, 100);
        // Child i of the badge head stands for the scene with number i, so the creation order
        // matters. The badges lie on the same spot and start hidden; a scene numbered above Roof
        // gets none.
        for (int i = 0; i <= (int)SceneType.Roof; i++)
        {
            var badge = UIFactory.CreateImage("Scene" + i, badges, ExploreMenu.SceneColor((SceneType)i), null, new Vector2(36, 36));
            badge.raycastTarget = false;
            badge.gameObject.SetActive(false);
        }
        var window = face.gameObject.AddComponent<ExploreEnterWindow>();
        // The fields are filled after AddComponent returns, so code running inside that call still
        // finds them unset.
        window.plantIcon = icon;
        window.nameText = name;
        window.trophy = trophy.gameObject;
        window.sceneHead = badges;
        return window;
    }

    public static GameObject BuildMaker()
    {
        var (root, menu) = MenuPages.Root<ExploreMakeMenu>("ExploreMakeMenu");
        MenuPages.Shade(root, 0.93f);
        var title = MenuLook.ShadowedText("Title", root, "关卡制作中：", 54f, MenuLook.Sun, new Vector2(1200, 80), 3f);
        RectTransform.Of(title.transform.parent!.gameObject).anchoredPosition = new Vector2(0, 490);
        menu.titleName.Add(title);

        // The lawn: ten cells to a row, six rows.
        var grid = UIFactory.CreateImage("Grid", root, new Color(0.45f, 0.7f, 0.3f, 1f), null, new Vector2(720, 432));
        grid.rectTransform.anchoredPosition = new Vector2(-560, 170);
        for (int n = 0; n < 60; n++)
        {
            var cell = UIFactory.CreateImage("Cell" + n, grid, new Color(0.55f, 0.8f, 0.35f, 1f), null, new Vector2(72, 72));
            // The remainder gives the column and the quotient the row, counted from the top left.
            // The first centre is half a cell inside the 720 by 432 grid. Cell 27 is column 7, row
            // 2: x = -324 + 504 = 180, y = 180 - 144 = 36.
            cell.rectTransform.anchoredPosition = new Vector2(-324 + n % 10 * 72, 180 - n / 10 * 72);
            var box = cell.gameObject.AddComponent<ExploreGrid>();
            box.menu = menu;
            menu.exploreGrids.Add(box);
        }
        // A separate loop, so that SetBox runs once the list holds all sixty cells and each has
        // its menu.
        foreach (var box in menu.exploreGrids)
        {
            box.SetBox();
        }

        // The preselected card slots.
        Label(root, "SlotsTitle", "预选卡牌", new Vector2(-560, -90), 30, MenuLook.Cream);
        for (int i = 0; i < Slots; i++)
        {
            var slot = UIFactory.CreateImage("Slot" + i, root, new Color(0, 0, 0, 0.35f), null, new Vector2(66, 92));
            // The centres run from -884 to -236, whose middle is -560, the centre of the lawn
            // above. Changing Slots shifts the row off that centre unless the start changes too.
            slot.rectTransform.anchoredPosition = new Vector2(-884 + i * 72, -170);
            menu.selectPlantHeads.Add(slot.rectTransform);
        }

        menu.cardPrefab = (parent, kind) =>
        {
            // Counted before the new card is created, so it is the card's own place, starting at
            // 0. Reading it later would shift the card by one.
            int index = parent.childCount;
            // The content is looked up when the function runs, not now, which is why it may be
            // assigned further down. A card for any other parent gets the smaller size that fits a
            // slot.
            bool inList = parent == menu.plantViewContent?.transform;
            var face = UIFactory.CreateImage("Card" + (int)kind, parent, MenuLook.Cream, null, inList ? new Vector2(100, 130) : new Vector2(62, 88));
            if (inList)
            {
                // Anchored to the top left, so rows grow downwards, eight cards to a row. Index 10
                // is column 2, row 1: x = 60 + 230 = 290, y = -70 - 140 = -210.
                face.rectTransform.anchorMin = face.rectTransform.anchorMax = new Vector2(0, 1);
                face.rectTransform.anchoredPosition = new Vector2(60 + index % 8 * 115, -70 - index / 8 * 140);
            }
            var picture = UIFactory.CreateImage("Picture", face, Color.white, null, inList ? new Vector2(90, 90) : new Vector2(56, 56));
            picture.raycastTarget = false;
            picture.enabled = false;
            var card = face.gameObject.AddComponent<ExploreMakeCard>();
            card.thePlantType = kind;
            card.menu = menu;
            return card;
        };
        menu.zombiePrefab = (parent, kind) =>
        {
            int index = parent.childCount;
            var face = UIFactory.CreateImage("Zombie" + (int)kind, parent, new Color(1, 1, 1, 0.9f), null, new Vector2(420, 64));
            face.rectTransform.anchorMin = face.rectTransform.anchorMax = new Vector2(0.5f, 1);
            // Rows are 64 high and 72 apart, measured down from the top edge. Index 3 sits at -40
            // - 216 = -256.
            face.rectTransform.anchoredPosition = new Vector2(0, -40 - index * 72);
            var text = UIFactory.CreateText("Name", face, "", 26f, TextAlignment.Center, MenuLook.Ink, new Vector2(410, 60));
            text.raycastTarget = false;
            var button = face.gameObject.AddComponent<ExploreMakeZombieButton>();
            button.theZombieType = kind;
            button.sceneText = text;
            button.menu = menu;
            return button;
        };

        // The views on the right, one shown at a time.
        var area = new Vector2(1000, 680);
        var at = new Vector2(420, 60);
        // The four views share one position and size and cover each other. The plant view is left
        // active as the starting one; the other three are switched off once filled.
        var plants = UIFactory.CreateScrollView("PlantView", root, area, new Color(0, 0, 0, 0.3f));
        plants.GetComponent<RectTransform>()!.anchoredPosition = at;
        menu.plantView = plants.gameObject;
        menu.plantViewContent = plants.content;

        var scenes = UIFactory.CreateImage("SceneView", root, new Color(0, 0, 0, 0.3f), null, area);
        scenes.rectTransform.anchoredPosition = at;
        menu.sceneView = scenes.gameObject;
        for (int i = 0; i < MakerScenes.Length; i++)
        {
            var face = MenuPages.Face("Scene" + (int)MakerScenes[i], scenes, "", new Vector2(300, 90), 36f);
            // Two columns, filled row by row: entry 3 goes to x = 170, y = 220 - 140 = 80. The
            // order of MakerScenes is therefore the order on screen.
            face.rectTransform.anchoredPosition = new Vector2(-170 + i % 2 * 340, 220 - i / 2 * 140);
            var button = face.gameObject.AddComponent<ExploreMakeSceneButton>();
            button.sceneType = MakerScenes[i];
            button.menu = menu;
            // Takes the last text found under the face, or null if there is none, so it depends on
            // the order in which Face creates its texts.
            button.sceneText = face.GetComponentsInChildren<UIText>().LastOrDefault();
        }
        scenes.gameObject.SetActive(false);

        var level = UIFactory.CreateImage("LevelView", root, new Color(0, 0, 0, 0.3f), null, area);
        level.rectTransform.anchoredPosition = at;
        menu.levelView = level.gameObject;
        // Caption and input share the height 290 - i * 66, so i must be unique. Row 8 lies at
        // -238; a row 9 would fall at -304, onto the toggle at -310.
        InputField Field(string name, string caption, int i)
        {
            Label(level, name + "Caption", caption, new Vector2(-300, 290 - i * 66), 28, MenuLook.Cream, 300);
            var field = UIFactory.CreateInputField(name, level, "", new Vector2(420, 54), 28f);
            field.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(120, 290 - i * 66);
            return field;
        }
        menu.setSun = Field("SetSun", "初始阳光", 0);
        menu.setWave = Field("SetWave", "波数", 1);
        menu.setZombieHealth = Field("SetZombieHealth", "僵尸血量倍率", 2);
        menu.setZombieSpeed = Field("SetZombieSpeed", "僵尸速度倍率", 3);
        menu.setGloveCD = Field("SetGloveCD", "手套冷却", 4);
        menu.setConveyTime = Field("SetConveyTime", "传送带间隔", 5);
        menu.setFirstWaveTime = Field("SetFirstWaveTime", "首波时间", 6);
        menu.setWaveInterval = Field("SetWaveInterval", "波次间隔", 7);
        menu.setTip = Field("SetTip", "提示", 8);
        menu.setConvey = UIFactory.CreateToggle("SetConvey", level, "传送带", 28f);
        menu.setConvey.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(0, -310);
        level.gameObject.SetActive(false);

        var zombies = UIFactory.CreateImage("ZombieView", root, new Color(0, 0, 0, 0.3f), null, area);
        zombies.rectTransform.anchoredPosition = at;
        menu.zombieView = zombies.gameObject;
        // The two lists span -485 to -15 and 15 to 485, inside the 1000 wide view, and are wide
        // enough for the 420 wide zombie rows.
        var all = UIFactory.CreateScrollView("AllZombies", zombies, new Vector2(470, 680), new Color(0, 0, 0, 0.2f));
        all.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(-250, 0);
        menu.zombieViewContent = all.content;
        var chosen = UIFactory.CreateScrollView("ChosenZombies", zombies, new Vector2(470, 680), new Color(0.2f, 0, 0, 0.25f));
        chosen.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(250, 0);
        menu.selectedZombieContent = chosen.content;
        zombies.gameObject.SetActive(false);

        // The tabs and the commands.
        Command(root, "ViewPlant", "植物", new Vector2(120, 500 - 60), menu.ViewPlant, 200, 70);
        Command(root, "ViewScene", "场景", new Vector2(340, 440), menu.ViewScene, 200, 70);
        Command(root, "ViewLevel", "关卡", new Vector2(560, 440), menu.ViewLevel, 200, 70);
        Command(root, "ViewZombie", "僵尸", new Vector2(780, 440), menu.ViewZombie, 200, 70);
        // Wrapped in a lambda because a click passes no argument, while SaveData is given one
        // here.
        Command(root, "Save", "保存", new Vector2(-820, -330), () => menu.SaveData(false), 200);
        Command(root, "Test", "测试", new Vector2(-600, -330), menu.TextLevel, 200);
        Command(root, "Delete", "删除关卡", new Vector2(-380, -330), menu.DeleteLevel, 200);
        Command(root, "ClearRecord", "清除记录", new Vector2(-820, -430), menu.ClearRecord, 200);
        Command(root, "Almanac", "图鉴选植物", new Vector2(-580, -430), menu.EnterAlmanacToSelectPlant, 260);
        Command(root, "Close", "返回", new Vector2(-360, -430), menu.PopMenu, 180);
        return root.gameObject;
    }
}
