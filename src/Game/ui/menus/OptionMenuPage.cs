/*
 * Builds the option menu's object tree in code and hands back its root. Build lays two pages of
 * equal size over each other on one panel: an index page with sliders and switches, and a second
 * page that OptionButtons fills from the Options table. The static helpers only place and colour
 * widgets; behaviour comes from the components attached here, such as the ConfigSlider types and
 * OptionBtn, and from the OptionMenu that the switches and buttons are bound to. The second page
 * is hidden last, so the menu opens on the index.
 */
namespace Lawnguard;

/// <summary>The option menu: the sliders on the left, the switches on the right, "确定" closes it.</summary>
public static class OptionMenuPage
{
    /// <summary>
    /// Shares the config's limit, so the speed slider's upper end moves with it.
    /// </summary>
    public const float MaxGameSpeed = GameConfig.MaxGameSpeed;

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<OptionMenu>("OptionMenu");
        MenuPages.Shade(root);
        var panel = MenuPages.Panel(root, "选项", new Vector2(1440, 900));

        // The first page holds the sliders and switches; "更多选项" turns to the option buttons and back.
        var index = UIFactory.CreateRect("Index", panel, new Vector2(1440, 900));
        var more = UIFactory.CreateRect("More", panel, new Vector2(1440, 900));
        var sliders = UIFactory.CreateRect("Sliders", index, new Vector2(620, 560));
        sliders.anchoredPosition = new Vector2(-340, 10);
        Slider<MusicVolume>(sliders, "MusicVolume", "音乐音量", 0, 1, false, 0);
        Slider<SoundVolume>(sliders, "SoundVolume", "音效音量", 0, 1, false, 1);
        Slider<GameSpeedMgr>(sliders, "GameSpeed", "游戏速度", 1, MaxGameSpeed, true, 2);
        var difficulty = Slider<DifficultyMgr>(sliders, "Difficulty", "难度", 0, 5, true, 3);
        // The widget sits on the slider itself, so its parent is the row's holder. The name goes
        // there at x 160, mirroring the caption at -160; both are 300 wide, which leaves 20
        // between them.
        var name = UIFactory.CreateText("Name", difficulty.transform.parent!.gameObject.GetComponent<RectTransform>()!, "", 32f, TextAlignment.Right, MenuLook.Leaf, new Vector2(300, 44));
        name.bold = true;
        name.raycastTarget = false;
        name.rectTransform.anchoredPosition = new Vector2(160, 50);
        // The text is created empty; the difficulty widget gets it here as its own field.
        difficulty.t = name;

        var switches = UIFactory.CreateRect("Switches", index, new Vector2(600, 560));
        switches.anchoredPosition = new Vector2(360, 10);
        for (int i = 0; i < OptionMenu.Switches.Count; i++)
        {
            var (field, caption) = OptionMenu.Switches[i];
            var toggle = Switch(switches, field, caption);
            // Rows step down by 70 from 245. In a holder 560 high, eight rows fit, the last at 245
            // - 7 * 70 = -245; a ninth would be centred at -315, past the lower edge at -280.
            RectTransform.Of(toggle.gameObject).anchoredPosition = new Vector2(0, 245 - i * 70);
            menu.Bind(field, toggle);
        }

        // Parented to the panel and not to a page, so it stays visible whichever page is open.
        var ok = MenuLook.MenuButton("OK", panel, "确定", new Vector2(320, 96), 44f);
        ok.rectTransform.anchoredPosition = new Vector2(0, -360);
        ok.onClick.AddListener(menu.PopMenu);
        var unlock = MenuLook.MenuButton("UnlockAlmanac", index, "一键解锁图鉴", new Vector2(300, 80), 34f);
        unlock.rectTransform.anchoredPosition = new Vector2(-500, -360);
        unlock.onClick.AddListener(menu.OnLockAlmanacMenu);

        var open = MenuPages.Face("MoreOptions", index, "更多选项", new Vector2(300, 80), 34f);
        open.rectTransform.anchoredPosition = new Vector2(500, -360);
        // The turning button lives on the index and is handed both pages; the way back lives on
        // the other page, so each button disappears along with its page.
        var first = open.gameObject.AddComponent<FirstBtns>();
        first.pageToOpen = more.gameObject;
        first.firstBtns = index.gameObject;
        OptionButtons(more);
        var back = MenuPages.Face("BackToIndex", more, "返回", new Vector2(300, 80), 34f);
        back.rectTransform.anchoredPosition = new Vector2(500, -360);
        back.gameObject.AddComponent<BackToIndex>().firstBtns = index.gameObject;
        more.gameObject.SetActive(false);
        return root.gameObject;
    }

    /// <summary>The option buttons by type, with the caption beside each; type 9 does nothing and has no button.</summary>
    public static readonly IReadOnlyList<(int type, string caption)> Options = new[]
    {
        (OptionBtn.FullScreen, "全屏/窗口"), (OptionBtn.CameraSize, "镜头大小"), (OptionBtn.CanvasSize, "界面缩放"),
        (OptionBtn.ShootingGlove, "射击模式操作"), (OptionBtn.LevelTutor, "关卡教程"), (OptionBtn.WheatColour, "麦穗变色"),
        (OptionBtn.PreSelect, "冒险模式选卡"), (OptionBtn.ExplodeFlash, "爆炸闪光"), (OptionBtn.SolarStar, "日月星特效"),
        (OptionBtn.PassAdventure, "通关冒险模式"), (OptionBtn.PassAll, "通关全部关卡"), (OptionBtn.ResetAll, "重置全部进度"),
    };

    const string AgainHint = "再次点击以确认";

    /// <summary>
    /// Fills a two-column grid row by row in table order, so inserting an entry shifts all later
    /// ones. Index 9 gives column 1, row 4: the button at (520, -150) and its caption 340 to the
    /// left, at (180, -150).
    /// </summary>
    static void OptionButtons(RectTransform page)
    {
        var size = new Vector2(340, 72);
        for (int i = 0; i < Options.Count; i++)
        {
            var (type, caption) = Options[i];
            int col = i % 2, row = i / 2;
            var at = new Vector2(col == 0 ? -200 : 520, 250 - row * 100);
            var name = UIFactory.CreateText("Caption" + type, page, caption, 34f, TextAlignment.Right, MenuLook.Ink, new Vector2(300, 60));
            name.bold = true;
            name.raycastTarget = false;
            name.rectTransform.anchoredPosition = at - new Vector2(340, 0);

            var face = MenuLook.SlicedImage("Option" + type, page, MenuLook.Button, Color.white, size);
            face.rectTransform.anchoredPosition = at;
            bool twoStep = type is OptionBtn.PassAdventure or OptionBtn.PassAll or OptionBtn.ResetAll;
            // Child 0 is the state caption of a switch, or the "click again" hint of a progress button.
            if (twoStep)
            {
                // Must be created before the caption below, or the caption would become child 0.
                var hint = MenuLook.ShadowedText("Hint", face, AgainHint, 26f, MenuLook.Sun, new Vector2(340, 40), 2f);
                // Moves the parent that holds the text and its shadow, so both shift together. The
                // button is 72 high, so -52 puts the hint's centre 16 under its lower edge.
                RectTransform.Of(hint.transform.parent!.gameObject).anchoredPosition = new Vector2(0, -52);
            }
            // Progress buttons and the full-screen button have fixed words; the others start
            // empty, as their caption shows a state.
            var text = MenuLook.ShadowedText("Caption", face, twoStep ? "执行" : type == OptionBtn.FullScreen ? "切换" : "", 30f, MenuLook.Cream, size, 3f);
            UIFactory.Stretch(RectTransform.Of(text.transform.parent!.gameObject), new Vector2(6, 4), new Vector2(-6, -4));
            face.gameObject.AddComponent<OptionBtn>().optionType = type;
        }
    }

    // A captioned slider in row <paramref name="row"/>, driven by the widget T.
    static T Slider<T>(RectTransform parent, string name, string caption, float min, float max, bool whole, int row)
        where T : ConfigSlider, new()
    {
        var holder = UIFactory.CreateRect(name, parent, new Vector2(620, 120));
        // Rows are 140 apart: row 0 at 210, row 3 at -210.
        holder.anchoredPosition = new Vector2(0, 210 - row * 140);
        var label = UIFactory.CreateText("Caption", holder, caption, 36f, TextAlignment.Left, MenuLook.Ink, new Vector2(300, 48));
        label.bold = true;
        label.raycastTarget = false;
        label.rectTransform.anchoredPosition = new Vector2(-160, 50);
        // The slider starts at its minimum; the widget added below is what links it to a setting.
        var slider = UIFactory.CreateSlider("Slider", holder, new Vector2(600, 44), min, max, min);
        slider.wholeNumbers = whole;
        RectTransform.Of(slider.gameObject).anchoredPosition = new Vector2(0, -6);
        Recolor(slider.transform.Find("Background"), new Color(0.55f, 0.42f, 0.25f, 0.6f));
        Recolor(slider.transform.Find("Fill Area/Fill"), MenuLook.Leaf);
        Recolor(slider.transform.Find("Handle Slide Area/Handle"), MenuLook.Sun);
        var widget = slider.gameObject.AddComponent<T>();
        // Assigned only once AddComponent has returned, so a widget can't count on its slider
        // while it is being added.
        widget.slider = slider;
        return widget;
    }

    /// <summary>
    /// Makes a toggle named after its config field and restyles its parts by child name; a part
    /// that isn't found keeps its default look.
    /// </summary>
    static Toggle Switch(RectTransform parent, string name, string caption)
    {
        var toggle = UIFactory.CreateToggle(name, parent, caption, 34f);
        RectTransform.Of(toggle.gameObject).sizeDelta = new Vector2(560, 48);
        if (toggle.transform.Find("Label")?.gameObject.GetComponent<UIText>() is { } label)
        {
            label.color = MenuLook.Ink;
        }
        if (toggle.transform.Find("Background")?.gameObject.GetComponent<UIImage>() is { } box)
        {
            box.sprite = MenuLook.Panel;
            // Sliced drawing stretches the panel sprite's middle and keeps its corners unscaled at
            // the box's small size.
            box.type = UIImage.Type.Sliced;
            box.color = Color.white;
        }
        Recolor(toggle.transform.Find("Background/Checkmark"), MenuLook.Leaf);
        return toggle;
    }

    /// <summary>
    /// Accepts null because callers pass the result of Find directly; a missing child or image is
    /// skipped silently, so a renamed child shows up only as an unchanged colour.
    /// </summary>
    static void Recolor(Transform? t, Color color)
    {
        if (t?.gameObject.GetComponent<UIImage>() is { } image)
        {
            image.color = color;
        }
    }
}
