/*
 * Builds the zen garden's screen and its two yes/no dialogs entirely in code, and hands the
 * builders to MenuPages by page type. Build lays out the toolbar, the page and money panel, the
 * bottom buttons and the help panel, and stores the parts that change later in fields of the
 * GardenUI it creates. The toolbar icons become GardenTool components that point back to that
 * GardenUI, while the buttons call its methods directly. The dialogs share one builder, which
 * leaves the answer to ConfrimBtn.
 */
namespace Lawnguard;

/// <summary>The zen garden's screen and its sale and purchase dialogs.</summary>
public static class GardenPages
{
    /// <summary>
    /// Plain text that nothing here derives from the code: the keys 1-8, the 10000 coins and the
    /// tool effects are written out. The price also stands in the purchase dialog's question and in
    /// GardenUI.StoreHint, so these change together.
    /// </summary>
    public const string HelpText =
        "点击工具栏或按数字键1-8拿起工具，右键放回。\n植物头上出现气泡时，用气泡里的工具照料它：浇水、施肥、杀虫或放音乐。\n"
        + "照料会掉落金币，点亮的植物就是工具会作用的植物。\n手套：移动植物；把一株成熟的植物放到另一株成熟的植物上可以融合。\n"
        + "钱袋：出售植物。手推车：把植物带到其他页，或在商店中以10000金币购买植物。\n放大镜：查看植物的成长信息。";

    /// <summary>The tools of the toolbar, in their digit-key order.</summary>
    public static readonly (GardenToolType type, string caption)[] Tools =
    {
        (GardenToolType.Water, "水壶"), (GardenToolType.Fertilze, "肥料"), (GardenToolType.BugSpray, "杀虫剂"),
        (GardenToolType.Phonograph, "留声机"), (GardenToolType.Glove, "手套"), (GardenToolType.MoneySign, "出售"),
        (GardenToolType.WheelBarrow, "手推车"), (GardenToolType.Magnifier, "放大镜"),
    };

    /// <summary>The name of the money the zen garden counts and spends.</summary>
    public const string MoneyLabel = "我的金币";

    /// <summary>
    /// Only registers the builders; the lambdas delay BuildDialog until the page is asked for. It
    /// also gives GardenPrize its way to add a found plant to the garden while no garden screen is
    /// passed along.
    /// </summary>
    public static void Register()
    {
        MenuPages.Add(UIType.GardenUI, Build);
        MenuPages.Add(UIType.SellConfirm, () => BuildDialog("SellConfirm", "出售植物", "确定要出售这株植物吗？", false));
        MenuPages.Add(UIType.BuyConfirm, () => BuildDialog("BuyConfirm", "购买植物", "确定以10000金币购买这株植物吗？", true));
        GardenPrize.addFoundPlant = static () => GardenData.AddNewPlantOutOfGarden(null);
    }

    /// <summary>
    /// Forwards to the button builder of AbyssPages, so the garden's buttons share its look.
    /// </summary>
    static Button Button(string name, Component parent, string caption, Vector2 size, Vector2 at, Action action) =>
        AbyssPages.Button(name, parent, caption, size, at, action);

    /// <summary>
    /// Returns the finished root object. The fields set on menu along the way are what GardenUI
    /// later reads: currentPageText, the two store buttons, storeNote and helpText.
    /// </summary>
    static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<GardenUI>("GardenUI");

        // The toolbar across the top.
        var bar = MenuLook.SlicedImage("ToolBar", root, MenuLook.Panel, new Color(0.45f, 0.32f, 0.18f, 0.95f), new Vector2(1180, 150));
        // Anchor and pivot both sit at the top centre, so the y of -8 is the gap to the screen's
        // top edge. In x the bar spans -890 to 290, and the side panel, centred on 620 and 560
        // wide, starts at 340.
        bar.rectTransform.anchorMin = bar.rectTransform.anchorMax = new Vector2(0.5f, 1f);
        bar.rectTransform.pivot = new Vector2(0.5f, 1f);
        bar.rectTransform.anchoredPosition = new Vector2(-300, -8);
        for (int i = 0; i < Tools.Length; i++)
        {
            // The label shows i + 1, but GardenTool picks its key from the enum value of type. The
            // two agree only while Tools keeps the order of GardenToolType, starting with Water =
            // 1 at index 0.
            var (type, caption) = Tools[i];
            var slot = UIFactory.CreateRect("Slot" + (i + 1), bar, new Vector2(130, 130));
            // Eight slots 150 apart, centred on the bar: index 0 lies at -525 and index 7 at -525
            // + 1050 = 525. With half a slot of 65 the outer edges reach 590, exactly half the
            // bar's 1180, so a ninth tool needs a wider bar or a smaller step.
            slot.anchoredPosition = new Vector2(-525 + i * 150, 4);
            var key = UIFactory.CreateText("Key", slot, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + caption,
                22f, TextAlignment.Center, MenuLook.Cream, new Vector2(140, 30));
            key.raycastTarget = false;
            key.rectTransform.anchoredPosition = new Vector2(0, -58);
            var icon = UIFactory.CreateImage(type.ToString(), slot, Color.white, GardenArt.ToolIcon(type), new Vector2(104, 104));
            icon.raycastTarget = false;
            icon.rectTransform.anchoredPosition = new Vector2(0, 8);
            if (type == GardenToolType.Water)
            {
                // Drops from the spout while the can is held.
                var drops = UIFactory.CreateText("Drops", icon, "· · ·", 40f, TextAlignment.Center, new Color(0.4f, 0.7f, 1f, 1f), new Vector2(80, 40));
                drops.raycastTarget = false;
                drops.rectTransform.anchoredPosition = new Vector2(50, -50);
                // GardenTool switches its child 0 on and off when the can is picked up or put
                // down, so the drops must stay the icon's first child.
                drops.transform.SetAsFirstSibling();
                drops.gameObject.SetActive(false);
            }
            // GardenUI finds the tool under the pointer with a Physics2D query, not through the UI
            // raycast switched off above, so the icon needs this collider to be clickable. Its
            // size matches the icon's 104 × 104.
            var collider = icon.gameObject.AddComponent<BoxCollider2D>();
            collider.isTrigger = true;
            collider.size = new Vector2(104, 104);
            var tool = icon.gameObject.AddComponent<GardenTool>();
            tool.type = type;
            // The tool reaches the screen's state only through this reference; without it
            // GardenTool.Update never listens for the digit key.
            tool.gardenManager = menu;
        }

        // The page, the money and the buttons at the right.
        var side = MenuLook.SlicedImage("Side", root, MenuLook.Panel, new Color(0.45f, 0.32f, 0.18f, 0.95f), new Vector2(560, 150));
        side.rectTransform.anchorMin = side.rectTransform.anchorMax = new Vector2(0.5f, 1f);
        side.rectTransform.pivot = new Vector2(0.5f, 1f);
        side.rectTransform.anchoredPosition = new Vector2(620, -8);
        // The first text is a placeholder: GardenUI.ShowPageText overwrites it on Start, on a page
        // turn and on entering or leaving the store.
        var page = UIFactory.CreateText("PageText", side, "第1页", 40f, TextAlignment.Center, MenuLook.Sun, new Vector2(200, 60));
        page.raycastTarget = false;
        page.rectTransform.anchoredPosition = new Vector2(0, 30);
        menu.currentPageText = page;
        Button("LastPage", side, "上一页", new Vector2(160, 64), new Vector2(-180, 30), menu.EnterLastPage);
        Button("NextPage", side, "下一页", new Vector2(160, 64), new Vector2(180, 30), menu.EnterNextPage);
        var money = UIFactory.CreateText("Money", side, "0", 32f, TextAlignment.Center, MenuLook.Cream, new Vector2(300, 44));
        money.raycastTarget = false;
        money.rectTransform.anchoredPosition = new Vector2(0, -38);
        var counter = money.gameObject.AddComponent<GardenMoney>();
        counter.textMesh = money;
        counter.pos = money.transform;
        var coinIcon = UIFactory.CreateImage("Coin", side, Color.white, ItemTemplates.SpriteOf("Items/Money/Gold"), new Vector2(44, 44));
        coinIcon.raycastTarget = false;
        coinIcon.rectTransform.anchoredPosition = new Vector2(-130, -38);
        // The player's own coins, kept apart from a level's coins and the treasure run's assets.
        var moneyLabel = UIFactory.CreateText("MoneyLabel", side, MoneyLabel, 26f, TextAlignment.Right, MenuLook.Cream, new Vector2(110, 40));
        moneyLabel.raycastTarget = false;
        moneyLabel.rectTransform.anchoredPosition = new Vector2(-220, -38);

        // The buttons along the bottom.
        var bottom = UIFactory.CreateRect("Buttons", root, new Vector2(1900, 100));
        bottom.anchorMin = bottom.anchorMax = new Vector2(0.5f, 0f);
        bottom.pivot = new Vector2(0.5f, 0f);
        bottom.anchoredPosition = new Vector2(0, 14);
        Button("Back", bottom, "返回", new Vector2(220, 80), new Vector2(-820, 0), menu.BackToMainMenu);
        Button("Help", bottom, "帮助", new Vector2(220, 80), new Vector2(-580, 0), menu.Help);
        Button("EnterStore", bottom, "商店", new Vector2(220, 80), new Vector2(-340, 0), menu.EnterStore);
        // The button's game object is kept because EnterStore and ExitStore show and hide it. Both
        // store buttons start hidden, as the screen opens on a garden page.
        menu.refreshStoreButton = Button("RefreshStore", bottom, "刷新商店", new Vector2(240, 80), new Vector2(-90, 0), menu.RefreshStore).gameObject;
        menu.exitStoreButton = Button("ExitStore", bottom, "离开商店", new Vector2(240, 80), new Vector2(170, 0), menu.ExitStore).gameObject;
        menu.refreshStoreButton.SetActive(false);
        menu.exitStoreButton.SetActive(false);
        var note = UIFactory.CreateText("StoreNote", bottom, GardenUI.StoreHint, 30f, TextAlignment.Center, MenuLook.Sun, new Vector2(1100, 44));
        note.raycastTarget = false;
        note.rectTransform.anchoredPosition = new Vector2(60, 90);
        // Hidden for the same reason as the store buttons; EnterStore shows it through
        // menu.storeNote.
        note.gameObject.SetActive(false);
        menu.storeNote = note.gameObject;
        Button("EnterGardenWorld", bottom, "大花园", new Vector2(220, 80), new Vector2(820, 0), menu.EnterGardenWorld);

        var help = MenuLook.SlicedImage("HelpText", root, MenuLook.Panel, MenuLook.Cream, new Vector2(1300, 520));
        var helpWords = UIFactory.CreateText("Text", help, HelpText, 32f, TextAlignment.Left, MenuLook.Ink, new Vector2(1200, 440));
        helpWords.raycastTarget = false;
        // Close calls the same toggle as the Help button, which works because it can only be
        // clicked while the panel is shown.
        Button("Close", help, "关闭", new Vector2(180, 64), new Vector2(540, -210), menu.Help);
        help.gameObject.SetActive(false);
        menu.helpText = help.gameObject;
        return root.gameObject;
    }

    /// <summary>
    /// Builds either dialog. The buy flag does not alter the layout; it is passed to both buttons
    /// so that ConfrimBtn can tell a purchase from a sale.
    /// </summary>
    static GameObject BuildDialog(string name, string title, string question, bool buy)
    {
        var size = new Vector2(900, 460);
        var (root, menu, panel) = AbyssPages.Page<BaseMenu>(name, title, size);
        var text = UIFactory.CreateText("Text", panel, question, 36f, TextAlignment.Center, MenuLook.Ink, new Vector2(800, 140));
        text.raycastTarget = false;
        text.rectTransform.anchoredPosition = new Vector2(0, 10);
        // One pass for each answer: the yes button at x -170 and the no button at 170, each 260
        // wide, which leaves 80 between them.
        foreach (var (caption, yes, x) in new[] { ("确定", true, -170f), ("取消", false, 170f) })
        {
            var face = MenuPages.Face(yes ? "Yes" : "No", panel, caption, new Vector2(260, 90), 40f);
            face.rectTransform.anchoredPosition = new Vector2(x, -140);
            // The button knows only its answer and the dialog's kind here. The plant and the tool
            // are handed over by GardenTool.Use through ConfrimBtn.Hand once the dialog is open.
            var button = face.gameObject.AddComponent<ConfrimBtn>();
            button.yes = yes;
            button.buy = buy;
        }
        return root.gameObject;
    }
}
