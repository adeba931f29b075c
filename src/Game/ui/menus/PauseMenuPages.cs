namespace Lawnguard;

/// <summary>The pause menu and its two "are you sure" dialogs.</summary>
public static class PauseMenuPages
{
    public const string CheckRestartText = "确定要重新开始本关吗？", CheckQuitText = "确定要返回主菜单吗？\n本关进度将会丢失。";

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<PauseMenu>("PauseMenu");
        MenuPages.Shade(root);
        // Every button of every kind of level has its own place inside the panel: the row of views under the
        // title, the four main buttons, the row of a mode's own views, the save and the hint.
        var panel = MenuPages.Panel(root, "暂停", new Vector2(760, 940));

        var size = new Vector2(460, 90);
        menu.backToGame = Button(panel, "BackToGame", "返回游戏", PauseMenu_Btn.Resume, 180, size);
        menu.btnRestart = Button(panel, "Restart", "重新开始", PauseMenu_Btn.AskRestart, 78, size);
        menu.btnQuit = Button(panel, "Quit", "主菜单", PauseMenu_Btn.AskQuit, -126, size);

        // The options are offered only over a level.
        var option = MenuPages.Face("Option", panel, "选项", size, 44f);
        option.rectTransform.anchoredPosition = new Vector2(0, -24);
        var optionButton = option.gameObject.AddComponent<Button>();
        optionButton.targetGraphic = option;
        optionButton.onClick.AddListener(() => menu.PushMenuUp(nameof(UIType.OptionMenu)));
        option.gameObject.SetActive(false);
        menu.lookOption = option.gameObject;

        // The held Abyss buffs, shown on Abyss levels only.
        var buffs = MenuPages.Face("LookAbyssBuff", panel, "查看词条", new Vector2(240, 76), 36f);
        buffs.rectTransform.anchoredPosition = new Vector2(0, 290);
        var buffsButton = buffs.gameObject.AddComponent<Button>();
        buffsButton.targetGraphic = buffs;
        buffsButton.onClick.AddListener(() => menu.PushMenuUp(nameof(UIType.AbyssBuffMenu)));
        buffs.gameObject.SetActive(false);
        menu.lookAbyssBuff = buffs.gameObject;

        // What the Travel buffs of the run hold, over any level that runs.
        menu.lookBuff = Button(panel, "LookTravelBuff", "查看增益", PauseMenu_Btn.LookTravel, 290, new Vector2(210, 76), 36f);
        menu.lookBuff.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(250, 290);
        menu.lookBuff.SetActive(false);

        // The almanac, over whatever level runs.
        menu.btnLookAlmanac = Button(panel, "LookAlmanac", "图鉴", PauseMenu_Btn.Almanac, 290, new Vector2(210, 76), 36f);
        menu.btnLookAlmanac.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(-250, 290);

        // The rogue run's drawn zombies and its laid jigsaw pieces, on rogue boards only.
        menu.lookCrisis = PauseFace(panel, "LookCrisis", "查看危机", new Vector2(-240, -240), RogueManager.ShowCrisisView);
        menu.lookJigs = PauseFace(panel, "LookJigs", "查看拼图", new Vector2(240, -240), menu.SwitchJigs);
        // What a treasure run has gathered, on treasure boards only.
        menu.lookTreasure = PauseFace(panel, "LookTreasure", "查看宝藏", new Vector2(0, -240), menu.LookTreasure);
        // A copy of the round into one of the numbered saves, on levels that keep their board.
        menu.save = Button(panel, "Save", "保存", PauseMenu_Btn.Save, -326, new Vector2(220, 64), 34f);
        menu.save.SetActive(false);

        var hint = UIFactory.CreateText("Hint", panel, "按 Esc 或空格键继续", 28f, TextAlignment.Center, MenuLook.Ink, new Vector2(600, 40));
        hint.raycastTarget = false;
        hint.rectTransform.anchoredPosition = new Vector2(0, -404);
        return root.gameObject;
    }

    static GameObject PauseFace(Component panel, string name, string caption, Vector2 at, Action click)
    {
        var face = MenuPages.Face(name, panel, caption, new Vector2(220, 60), 30f);
        face.rectTransform.anchoredPosition = at;
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.onClick.AddListener(click);
        face.gameObject.SetActive(false);
        return face.gameObject;
    }

    public static GameObject BuildCheckRestart() => BuildCheck("PauseMenu_checkRestart", "重新开始", CheckRestartText, PauseMenu_Btn.RestartLevel);

    public static GameObject BuildCheckQuit() => BuildCheck("PauseMenu_checkQuit", "返回主菜单", CheckQuitText, PauseMenu_Btn.Leave);

    static GameObject BuildCheck(string name, string title, string text, int confirmNumber)
    {
        var (root, _) = MenuPages.Root<BaseMenu>(name);
        MenuPages.Shade(root, 0.3f);
        var panel = MenuPages.Panel(root, title, new Vector2(820, 480));
        var label = UIFactory.CreateText("Text", panel, text, 40f, TextAlignment.Center, MenuLook.Ink, new Vector2(720, 140));
        label.raycastTarget = false;
        label.lineSpacing = 1.2f;
        label.rectTransform.anchoredPosition = new Vector2(0, 20);
        var size = new Vector2(300, 92);
        Button(panel, "Confirm", "确定", confirmNumber, -150, size).GetComponent<RectTransform>()!.anchoredPosition = new Vector2(-180, -150);
        Button(panel, "Cancel", "取消", PauseMenu_Btn.Close, -150, size).GetComponent<RectTransform>()!.anchoredPosition = new Vector2(180, -150);
        return root.gameObject;
    }

    static GameObject Button(Component parent, string name, string caption, int number, float y, Vector2 size, float fontSize = 44f)
    {
        var face = MenuPages.Face(name, parent, caption, size, fontSize);
        face.rectTransform.anchoredPosition = new Vector2(0, y);
        face.gameObject.AddComponent<PauseMenu_Btn>().buttonNumber = number;
        return face.gameObject;
    }
}
