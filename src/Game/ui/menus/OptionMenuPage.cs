namespace Lawnguard;

/// <summary>The option menu: the sliders on the left, the switches on the right, "确定" closes it.</summary>
public static class OptionMenuPage
{
    public const float MaxGameSpeed = GameConfig.MaxGameSpeed;

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<OptionMenu>("OptionMenu");
        MenuPages.Shade(root);
        var panel = MenuPages.Panel(root, "选项", new Vector2(1440, 900));

        var sliders = UIFactory.CreateRect("Sliders", panel, new Vector2(620, 560));
        sliders.anchoredPosition = new Vector2(-340, 10);
        Slider<MusicVolume>(sliders, "MusicVolume", "音乐音量", 0, 1, false, 0);
        Slider<SoundVolume>(sliders, "SoundVolume", "音效音量", 0, 1, false, 1);
        Slider<GameSpeedMgr>(sliders, "GameSpeed", "游戏速度", 1, MaxGameSpeed, true, 2);
        var difficulty = Slider<DifficultyMgr>(sliders, "Difficulty", "难度", 0, 5, true, 3);
        var name = UIFactory.CreateText("Name", difficulty.transform.parent!.gameObject.GetComponent<RectTransform>()!, "", 32f, TextAlignment.Right, MenuLook.Leaf, new Vector2(300, 44));
        name.bold = true;
        name.raycastTarget = false;
        name.rectTransform.anchoredPosition = new Vector2(160, 50);
        difficulty.t = name;

        var switches = UIFactory.CreateRect("Switches", panel, new Vector2(600, 560));
        switches.anchoredPosition = new Vector2(360, 10);
        for (int i = 0; i < OptionMenu.Switches.Count; i++)
        {
            var (field, caption) = OptionMenu.Switches[i];
            var toggle = Switch(switches, field, caption);
            RectTransform.Of(toggle.gameObject).anchoredPosition = new Vector2(0, 245 - i * 70);
            menu.Bind(field, toggle);
        }

        var ok = MenuLook.MenuButton("OK", panel, "确定", new Vector2(320, 96), 44f);
        ok.rectTransform.anchoredPosition = new Vector2(0, -360);
        ok.onClick.AddListener(menu.PopMenu);
        var unlock = MenuLook.MenuButton("UnlockAlmanac", panel, "一键解锁图鉴", new Vector2(300, 80), 34f);
        unlock.rectTransform.anchoredPosition = new Vector2(-500, -360);
        unlock.onClick.AddListener(menu.OnLockAlmanacMenu);
        return root.gameObject;
    }

    // A captioned slider in row <paramref name="row"/>, driven by the widget T.
    static T Slider<T>(RectTransform parent, string name, string caption, float min, float max, bool whole, int row)
        where T : ConfigSlider, new()
    {
        var holder = UIFactory.CreateRect(name, parent, new Vector2(620, 120));
        holder.anchoredPosition = new Vector2(0, 210 - row * 140);
        var label = UIFactory.CreateText("Caption", holder, caption, 36f, TextAlignment.Left, MenuLook.Ink, new Vector2(300, 48));
        label.bold = true;
        label.raycastTarget = false;
        label.rectTransform.anchoredPosition = new Vector2(-160, 50);
        var slider = UIFactory.CreateSlider("Slider", holder, new Vector2(600, 44), min, max, min);
        slider.wholeNumbers = whole;
        RectTransform.Of(slider.gameObject).anchoredPosition = new Vector2(0, -6);
        Recolor(slider.transform.Find("Background"), new Color(0.55f, 0.42f, 0.25f, 0.6f));
        Recolor(slider.transform.Find("Fill Area/Fill"), MenuLook.Leaf);
        Recolor(slider.transform.Find("Handle Slide Area/Handle"), MenuLook.Sun);
        var widget = slider.gameObject.AddComponent<T>();
        widget.slider = slider;
        return widget;
    }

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
            box.type = UIImage.Type.Sliced;
            box.color = Color.white;
        }
        Recolor(toggle.transform.Find("Background/Checkmark"), MenuLook.Leaf);
        return toggle;
    }

    static void Recolor(Transform? t, Color color)
    {
        if (t?.gameObject.GetComponent<UIImage>() is { } image)
        {
            image.color = color;
        }
    }
}
