/*
 * Creates the editor's object tree and connects it to the code that runs it. Build makes the root
 * with its CustomMenu component, fills the main panel, then has one helper per page add that
 * page's component to a hidden panel and put the controls it creates into the component's fields.
 * User actions reach the menu and the pages through delegates bound here, so an object has to
 * exist before a button is tied to its method. Captions, panels and the pages list are matched by
 * index alone, so a page that moves must move in all three. The small helpers at the middle
 * (Label, LabeledInput, InkToggle) give the pages a common look and hold no state.
 */
namespace Lawnguard;

// The editor's template, built in code: the frame's fields, the scene strip, the commands, and the seven pages.
public partial class CustomMenu
{
    /// <summary>The page captions, in the order of <see cref="pages"/>.</summary>
    public static readonly string[] PageCaptions = { "关卡规则", "胜利条件", "卡牌设置", "固定波次", "射击路线", "随机属性", "事件节点" };

    /// <summary>
    /// Returns the root object, with the menu's fields filled and ClosePage already run once. The
    /// steps depend on each other: the Page component comes before the buttons bound to it, and the
    /// pages list is filled before the loop that gives its entries their menu.
    /// </summary>
    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<CustomMenu>("CustomMenu");
        MenuPages.Shade(root, 0.55f);
        var main = MenuPages.Panel(root, "关卡编辑器", new Vector2(1800, 1000));
        main.gameObject.name = "Main";

        // The four setters are called without the typed text, because LabeledInput drops the
        // event's argument. They have to read it from the field stored here.
        menu.waveInput = LabeledInput(main, "WaveInput", "波数", new Vector2(-600, 290), InputField.ContentType.IntegerNumber, menu.SetWave);
        menu.sunInput = LabeledInput(main, "SunInput", "初始阳光", new Vector2(-180, 290), InputField.ContentType.IntegerNumber, menu.SetSun);
        menu.nameInput = LabeledInput(main, "NameInput", "关卡名称", new Vector2(240, 290), InputField.ContentType.Standard, menu.SetName);
        menu.levelNumberInput = LabeledInput(main, "NumberInput", "关卡编号", new Vector2(660, 290), InputField.ContentType.IntegerNumber, menu.SetNumber);

        SceneStrip(main, menu);

        var size = new Vector2(300, 90);
        CustomOnlineMenu.Button(main, "SpawnZombie", "出怪设置", new Vector2(-570, -120), size, menu.SetSpawnZombie);
        CustomOnlineMenu.Button(main, "SettingLevel", "布置关卡", new Vector2(-190, -120), size, menu.EnterSettingLevel);
        CustomOnlineMenu.Button(main, "Export", "导出关卡", new Vector2(190, -120), size, menu.ExportLevel, new Color(1f, 0.92f, 0.55f, 1f));
        menu.openPageButton = CustomOnlineMenu.Button(main, "OpenPages", "编辑页面", new Vector2(570, -120), size, () => menu.GotoPage(0)).gameObject;
        for (int i = 0; i < PageCaptions.Length; i++)
        {
            // The lambda needs its own copy: a for loop has a single i shared by its closures, so
            // after the loop every button would ask for page 7, one past the last. The buttons run
            // from x -720 to 720, 240 apart and 225 wide, which leaves 15 between neighbours.
            int index = i;
            CustomOnlineMenu.Button(main, "Goto" + i, PageCaptions[i], new Vector2(-720 + i * 240, -270), new Vector2(225, 80), () => menu.GotoPage(index));
        }
        // Has the same place and size as the ClosePage button further down, so the two are meant
        // to be visible in turn, not together. It hangs on the root, not on main, and so does not
        // vanish if main is switched off.
        menu.closeMenuButton = CustomOnlineMenu.Button(root, "CloseMenu", "返回", new Vector2(0, -470), new Vector2(260, 80), menu.PopMenu).gameObject;

        // A child of the root beside main, so the pages can be shown whether or not main is
        // active.
        var pageHolder = UIFactory.CreateRect("Pages", root, new Vector2(1800, 880));
        pageHolder.anchoredPosition = new Vector2(0, 50);
        menu.page = pageHolder.gameObject.AddComponent<Page>();
        // The number given to PagePanel picks the caption and must equal the position the page
        // gets in the list, as the Goto buttons pass the same number to GotoPage. The digits in
        // the class names do not follow this order: CustomMenu_page2 is page 0, CustomMenu_page4
        // is page 1 and CustomMenu_page3 is page 2.
        menu.pages.Add(RulesPage(PagePanel(pageHolder, menu, 0)));
        menu.pages.Add(VictoryPage(PagePanel(pageHolder, menu, 1)));
        menu.pages.Add(CardPage(PagePanel(pageHolder, menu, 2)));
        menu.pages.Add(WavePage(PagePanel(pageHolder, menu, 3)));
        menu.pages.Add(ShootingPage(PagePanel(pageHolder, menu, 4)));
        menu.pages.Add(RandomPage(PagePanel(pageHolder, menu, 5)));
        // This page gets only its component on a captioned panel; no controls are laid out for it
        // here.
        menu.pages.Add(PagePanel(pageHolder, menu, 6).gameObject.AddComponent<CustomMenuPage_events>());
        // The back reference is set only after the builders have run, so a page builder must not
        // use page.menu while it lays out its controls.
        foreach (var p in menu.pages)
        {
            p.menu = menu;
        }
        // The method is bound to the Page instance at this moment, so menu.page must be assigned
        // by now. Replacing menu.page later would leave this button and NextPage calling the old
        // instance.
        menu.lastPage = CustomOnlineMenu.Button(root, "LastPage", "上一页", new Vector2(-400, -470), new Vector2(240, 80), menu.page.LastPage).gameObject;
        menu.closePageButton = CustomOnlineMenu.Button(root, "ClosePage", "关闭页面", new Vector2(0, -470), new Vector2(260, 80), menu.ClosePage).gameObject;
        menu.nextPage = CustomOnlineMenu.Button(root, "NextPage", "下一页", new Vector2(400, -470), new Vector2(240, 80), menu.page.NextPage).gameObject;
        // Runs last so that the pages and the buttons stored above are in place for whatever it
        // switches.
        menu.ClosePage();
        return root.gameObject;
    }

    /// <summary>
    /// Makes the scrolling strip with one button, for the Day scene, and the current scene box to
    /// its right. The strip's content, that first button and the box's container go to the menu,
    /// which can add to them later. The view covers x -820 to 560 and the box 620 to 780, so they
    /// stay 60 apart.
    /// </summary>
    static void SceneStrip(UIImage main, CustomMenu menu)
    {
        var view = UIFactory.CreateImage("ScenesView", main, new Color(0, 0, 0, 0.12f), null, new Vector2(1380, 150));
        view.rectTransform.anchoredPosition = new Vector2(-130, 100);
        view.gameObject.AddComponent<RectMask2D>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.vertical = false;
        scroll.horizontal = true;
        var content = UIFactory.CreateRect("ScenesContent", view, new Vector2(1380, 0));
        // Anchors and pivot at the left middle keep the content's left edge on the view's left
        // edge: a change of width extends it to the right only. The height of 0 is enough because
        // the button is placed around the middle line.
        content.anchorMin = content.anchorMax = new Vector2(0, 0.5f);
        content.pivot = new Vector2(0, 0.5f);
        content.anchoredPosition = Vector2.Zero;
        scroll.content = content;
        scroll.viewport = view.rectTransform;
        menu.ScenesContent = content;

        var face = MenuPages.Face("Scene0", content, MapData_cs.GetSceneName(SceneType.Day), new Vector2(180, 120), 30f,
            new Color(0.75f, 0.95f, 1f, 1f));
        // Anchored to the content's left edge, so the button keeps its place when the content
        // changes width. Centred at 100 and 180 wide, it spans 10 to 190.
        face.rectTransform.anchorMin = face.rectTransform.anchorMax = new Vector2(0, 0.5f);
        face.rectTransform.anchoredPosition = new Vector2(100, 0);
        var button = face.gameObject.AddComponent<CustomButton_scene>();
        button.sceneType = SceneType.Day;
        // The path relies on the child names that MenuPages.Face gives. If they change, sceneText
        // is left null here without an error.
        button.sceneText = face.transform.Find("Caption/Text")?.GetComponent<UIText>();
        menu.FirstSceneButton = button;

        var box = MenuLook.SlicedImage("CurrentScene", main, MenuLook.Panel, new Color(0.9f, 0.85f, 0.7f, 1f), new Vector2(160, 160));
        box.rectTransform.anchoredPosition = new Vector2(700, 100);
        var label = UIFactory.CreateText("Label", box, "当前场景", 24f, TextAlignment.Center, MenuLook.Ink, new Vector2(160, 30));
        label.raycastTarget = false;
        label.rectTransform.anchoredPosition = new Vector2(0, 95);
        var container = UIFactory.CreateRect("Container", box, new Vector2(100, 100));
        // Put ahead of the label among the box's children, so the label comes later in the order
        // and is drawn over what the container holds.
        container.transform.SetAsFirstSibling();
        menu.CurrentSceneContainer = container;
    }

    /// <summary>
    /// The index must be within PageCaptions, or the lookup throws. The panel is switched off at
    /// once, so the page's controls are added while it is hidden and it stays so until something
    /// activates it.
    /// </summary>
    static RectTransform PagePanel(RectTransform holder, CustomMenu menu, int index)
    {
        var panel = MenuPages.Panel(holder, PageCaptions[index], new Vector2(1800, 880));
        panel.gameObject.name = "Page" + index;
        panel.gameObject.SetActive(false);
        return panel.rectTransform;
    }

    /// <summary>
    /// Takes no pointer events, so a label lying over a control does not swallow its clicks.
    /// </summary>
    internal static UIText Label(Component parent, string text, Vector2 pos, Vector2 size, float fontSize = 28f)
    {
        var label = UIFactory.CreateText("Label", parent, text, fontSize, TextAlignment.Center, MenuLook.Ink, size);
        label.raycastTarget = false;
        label.rectTransform.anchoredPosition = pos;
        return label;
    }

    /// <summary>A caption over an input field; the action runs when editing ends.</summary>
    internal static InputField LabeledInput(Component parent, string name, string caption, Vector2 pos, InputField.ContentType type,
        Action? onEnd, Vector2? size = null)
    {
        // The label's centre is placed half the field's height plus 20 above the field's. At the
        // default height of 64 that is 52, and with the label 34 tall its lower edge clears the
        // field by 3. Callers must leave about 40 free above the field.
        var s = size ?? new Vector2(360, 64);
        var field = UIFactory.CreateInputField(name, parent, caption, s, 30f, type);
        RectTransform.Of(field.gameObject).anchoredPosition = pos;
        // Beside the field, not in it: the field clips what lies outside its box.
        var label = Label(parent, caption, pos + new Vector2(0, s.Y / 2 + 20), new Vector2(s.X + 60, 34));
        label.gameObject.name = name + "Label";
        // Null suits fields whose page reads them when it needs to, or which get another listener,
        // as the card page's cost and cooldown do.
        if (onEnd != null)
        {
            field.onEndEdit.AddListener(_ => onEnd());
        }
        return field;
    }

    static Toggle InkToggle(Component parent, string name, string caption, Vector2 pos)
    {
        var toggle = UIFactory.CreateToggle(name, parent, caption, 28f);
        RectTransform.Of(toggle.gameObject).anchoredPosition = pos;
        // The text is found by its child name; without such a child the toggle works but keeps the
        // colour it was created with.
        if (toggle.transform.Find("Label")?.GetComponent<UIText>() is { } text)
        {
            text.color = MenuLook.Ink;
        }
        return toggle;
    }

    static CustomMenu_page RulesPage(RectTransform panel)
    {
        var page = panel.gameObject.AddComponent<CustomMenu_page2>();
        // ToggleNames, Captions and page.toggles are read with the same index, so an entry added
        // to one needs its partner in the others. Four go in a row: i = 5 gives column 1, row 1,
        // at (-400, 228).
        for (int i = 0; i < CustomMenu_page2.ToggleNames.Length; i++)
        {
            var pos = new Vector2(-700 + i % 4 * 300, 290 - i / 4 * 62);
            page.toggles[i] = InkToggle(panel, CustomMenu_page2.ToggleNames[i], CustomMenu_page2.Captions[i], pos);
        }
        var fields = new (string name, string caption)[]
        {
            ("zombieHealth", "僵尸血量倍率"), ("zombieSpeed", "僵尸速度倍率"), ("gloveSpeed", "手套冷却"), ("convayInterval", "传送带间隔"),
            ("firstWaveArrivedTimer", "首波时间"), ("waveInterval", "波次间隔"), ("redLineColumn", "红线列"), ("startTip", "开场提示"),
        };
        var made = new InputField[fields.Length];
        for (int i = 0; i < fields.Length; i++)
        {
            // Only the tip takes free text and only the column is a whole number; the remaining
            // fields accept decimals. A new field falls into the decimal case unless it is named
            // here.
            var type = fields[i].name == "startTip" ? InputField.ContentType.Standard
                : fields[i].name == "redLineColumn" ? InputField.ContentType.IntegerNumber : InputField.ContentType.DecimalNumber;
            made[i] = LabeledInput(panel, fields[i].name, fields[i].caption, new Vector2(-630 + i % 4 * 420, -150 - i / 4 * 130), type, null,
                new Vector2(340, 60));
        }
        // These indices repeat the order of the fields table above. Reordering the table without
        // changing them would put a value into the wrong rule, with no error, since the entries
        // share one type.
        page.zombieHealth = made[0];
        page.zombieSpeed = made[1];
        page.gloveSpeed = made[2];
        page.convayInterval = made[3];
        page.firstWaveArrivedTimer = made[4];
        page.waveInterval = made[5];
        page.redLineColumn = made[6];
        page.startTip = made[7];
        CustomOnlineMenu.Button(panel, "ChartEditor", "节奏谱面编辑器", new Vector2(620, 340), new Vector2(380, 80), page.OpenChartEditor);
        return page;
    }

    static CustomMenu_page VictoryPage(RectTransform panel)
    {
        var page = panel.gameObject.AddComponent<CustomMenu_page4>();
        // Both toggles join this group, which makes them exclusive: switching one on switches the
        // other off.
        var group = panel.gameObject.AddComponent<ToggleGroup>();
        page.toggleGroup = group;
        page.DefaultVictory = InkToggle(panel, "DefaultVictory", "默认胜利：所有波次出完且场上没有僵尸", new Vector2(-100, 120));
        page.IZVictory = InkToggle(panel, "IZVictory", "我是僵尸胜利：僵尸吃掉所有脑子", new Vector2(-100, 20));
        page.DefaultVictory.group = group;
        page.IZVictory.group = group;
        return page;
    }

    static CustomMenu_page CardPage(RectTransform panel)
    {
        var page = panel.gameObject.AddComponent<CustomMenu_page3>();
        var slots = UIFactory.CreateImage("Slots", panel, new Color(0.45f, 0.3f, 0.15f, 0.85f), null, new Vector2(1580, 150));
        slots.rectTransform.anchoredPosition = new Vector2(0, 230);
        // Slots are added in ascending order, so the list index is the slot number. Their places
        // come from CustomMenu_page3.SlotPosition, which keeps the layout in one place for this
        // loop and the page class.
        for (int i = 0; i < CustomMenu_page3.MaxSlots; i++)
        {
            var slot = UIFactory.CreateImage("Slot" + i, slots, new Color(0, 0, 0, 0.3f), null, new Vector2(100, 130));
            slot.raycastTarget = false;
            slot.rectTransform.anchoredPosition = CustomMenu_page3.SlotPosition(i);
            page.selectPlantHeads.Add(slot.rectTransform);
        }
        var view = UIFactory.CreateScrollView("PlantView", panel, new Vector2(1150, 440));
        RectTransform.Of(view.gameObject).anchoredPosition = new Vector2(-300, -110);
        page.plantView = view.gameObject;
        page.plantViewContent = view.content;

        var size = new Vector2(210, 70);
        CustomOnlineMenu.Button(panel, "AddSlot", "增加槽位", new Vector2(-680, 380), size, () => page.ModifyCardCount(true));
        CustomOnlineMenu.Button(panel, "RemoveSlot", "减少槽位", new Vector2(-450, 380), size, () => page.ModifyCardCount(false));
        CustomOnlineMenu.Button(panel, "Save", "保存", new Vector2(450, 380), size, page.SaveModify, new Color(1f, 0.92f, 0.55f, 1f));
        CustomOnlineMenu.Button(panel, "Advanced", "高级模式", new Vector2(680, 380), size, page.AdvancedMode);

        var adv = MenuLook.SlicedImage("Advanced", panel, MenuLook.Panel, new Color(0.92f, 0.88f, 0.75f, 1f), new Vector2(440, 480));
        adv.rectTransform.anchoredPosition = new Vector2(600, -110);
        page.advancedContainer = adv.gameObject;
        var cardObject = TheCard.BuildSample();
        // Passing false keeps the card's local placement and scale instead of preserving its world
        // position under the new parent.
        cardObject.transform.SetParent(adv.transform, false);
        var card = cardObject.GetComponent<TheCard>()!;
        RectTransform.Of(card.gameObject).anchoredPosition = new Vector2(0, 150);
        page.advancedCard = card;
        page.nameText = Label(adv, "", new Vector2(0, 60), new Vector2(400, 40), 30f);
        page.costInput = LabeledInput(adv, "Cost", "花费", new Vector2(0, -20), InputField.ContentType.IntegerNumber, null, new Vector2(300, 56));
        page.cdInput = LabeledInput(adv, "Cd", "冷却", new Vector2(0, -110), InputField.ContentType.DecimalNumber, null, new Vector2(300, 56));
        // Listens to every change rather than the end of editing, so Dirty runs while the player
        // is still typing. Code that fills these fields should use SetTextWithoutNotify if it must
        // not count as a change.
        page.costInput.onValueChanged.AddListener(_ => page.Dirty());
        page.cdInput.onValueChanged.AddListener(_ => page.Dirty());
        CustomOnlineMenu.Button(adv, "ResetCurrent", "重置当前", new Vector2(-105, -195), new Vector2(200, 64), page.ResetCurrent);
        CustomOnlineMenu.Button(adv, "ResetAll", "重置全部", new Vector2(105, -195), new Vector2(200, 64), page.ResetAll);
        return page;
    }

    static CustomMenu_page WavePage(RectTransform panel)
    {
        var page = panel.gameObject.AddComponent<CustomMenuPage_initZombies>();
        var catalogue = UIFactory.CreateScrollView("Catalogue", panel, new Vector2(1150, 340));
        RectTransform.Of(catalogue.gameObject).anchoredPosition = new Vector2(-300, 160);
        // The upper list goes to content and the lower one, for the wave, to content2; swapping
        // them would fill the wrong view.
        page.content = catalogue.content;
        var wave = UIFactory.CreateScrollView("Wave", panel, new Vector2(1150, 300));
        RectTransform.Of(wave.gameObject).anchoredPosition = new Vector2(-300, -230);
        page.content2 = wave.content;
        page.currentWaveText = Label(panel, "第1波", new Vector2(600, 120), new Vector2(300, 60), 44f);
        CustomOnlineMenu.Button(panel, "SubWave", "上一波", new Vector2(500, 20), new Vector2(180, 70), page.SubWave);
        CustomOnlineMenu.Button(panel, "AddWave", "下一波", new Vector2(700, 20), new Vector2(180, 70), page.AddWave);
        page.input = LabeledInput(panel, "Row", "出现的行（空为随机）", new Vector2(600, -120), InputField.ContentType.IntegerNumber, null,
            new Vector2(300, 60));
        return page;
    }

    static CustomMenu_page ShootingPage(RectTransform panel)
    {
        var page = panel.gameObject.AddComponent<CustomMenuPage_shooting>();
        page.input_plantType = LabeledInput(panel, "PlantType", "植物编号", new Vector2(-600, 270), InputField.ContentType.IntegerNumber, null,
            new Vector2(300, 64));
        // The table is built after the page component because its entries are methods bound to
        // that instance. Its order is the order of the buttons from top to bottom, from y 160 down
        // to -290.
        var actions = new (string name, string caption, Action act)[]
        {
            ("SearchAll", "全部路线", page.SearchAllRoute), ("Search", "查询路线", page.SearchRoute), ("Create", "新建路线", page.CreateRoute),
            ("Stage", "新增阶段", page.CreateStage), ("Delete", "删除路线", page.DeleteRoute), ("SaveRoute", "保存路线", page.SaveCurent),
        };
        for (int i = 0; i < actions.Length; i++)
        {
            CustomOnlineMenu.Button(panel, actions[i].name, actions[i].caption, new Vector2(-600, 160 - i * 90), new Vector2(260, 76), actions[i].act);
        }
        var view = UIFactory.CreateScrollView("Stages", panel, new Vector2(1180, 640));
        RectTransform.Of(view.gameObject).anchoredPosition = new Vector2(230, -50);
        page.scollContent = view.content;
        // Only this row's root is handed to the page. The name text and the inputs have no fields
        // of their own, so code that fills the row must reach them through its children, which
        // makes their names and order matter.
        var sample = UIFactory.CreateImage("SamplePlantInfo", view.content, new Color(1f, 1f, 1f, 0.5f), null, new Vector2(1120, 140));
        sample.rectTransform.anchorMin = sample.rectTransform.anchorMax = new Vector2(0.5f, 1f);
        var name = UIFactory.CreateText("Name", sample, "", 30f, TextAlignment.Left, MenuLook.Ink, new Vector2(220, 60));
        name.raycastTarget = false;
        name.rectTransform.anchoredPosition = new Vector2(-430, 0);
        var holder = UIFactory.CreateRect("Fields", sample, new Vector2(860, 140));
        holder.anchoredPosition = new Vector2(120, -10);
        string[] captions = { "攻击力", "攻击间隔", "最大血量", "攻速加成", "阶段花费" };
        for (int i = 0; i < captions.Length; i++)
        {
            var entry = UIFactory.CreateRect("Entry" + i, holder, new Vector2(160, 100));
            entry.anchoredPosition = new Vector2(-340 + i * 170, 0);
            // Only entry 1, the attack interval, accepts decimals, so moving a caption means
            // moving this test too. The inputs share the name "Input" and are told apart by their
            // parents, Entry0 to Entry4.
            LabeledInput(entry, "Input", captions[i], new Vector2(0, -15), i == 1 ? InputField.ContentType.DecimalNumber : InputField.ContentType.IntegerNumber,
                null, new Vector2(150, 54));
        }
        page.samplePlantInfo = sample.gameObject;
        return page;
    }

    static CustomMenu_page RandomPage(RectTransform panel)
    {
        var page = panel.gameObject.AddComponent<CustomMenuPage_superRandom>();
        page.applyRandomData = InkToggle(panel, "applyRandomData", "启用随机属性", new Vector2(-620, 300));
        string[] captions =
        {
            "植物强度最小", "植物强度最大", "植物攻速最小", "植物攻速最大", "植物攻速平均", "僵尸强度最小", "僵尸强度最大", "僵尸强度平均",
            "僵尸速度最小", "僵尸速度最大", "僵尸速度平均", "僵尸体型最小", "僵尸体型最大", "僵尸体型平均",
        };
        // Captions are paired with Members by position, and Members may have no more than the 14
        // entries captioned above, or the lookup throws. The groups are uneven: plant strength has
        // only a minimum and a maximum, the other four also an average. The last one, i = 13,
        // lands in column 1, row 3, at (-210, -230).
        for (int i = 0; i < CustomMenuPage_superRandom.Members.Length; i++)
        {
            page.fields[i] = LabeledInput(panel, CustomMenuPage_superRandom.Members[i], captions[i],
                new Vector2(-630 + i % 4 * 420, 160 - i / 4 * 130), InputField.ContentType.DecimalNumber, null, new Vector2(320, 60));
        }
        return page;
    }
}
