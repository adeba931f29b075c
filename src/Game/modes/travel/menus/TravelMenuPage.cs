namespace Lawnguard;

// The look of the Travel start menu: a preset page of ready-made runs and a custom page of three choices whose
// toggles sit under objects named for what they choose.
public partial class TravelMenu
{
    /// <summary>The routes, by boss, with their names on the toggles.</summary>
    public static readonly (ZombieType boss, string caption)[] Routes =
    {
        (ZombieType.UltimateGargantuar, "黑巨线"),
        (ZombieType.UltimateFootballZombie, "将军线"),
        (ZombieType.UltimateJacksonDriver, "白车线"),
        (ZombieType.UltimateImpKing, "鬼王线"),
    };

    public static readonly (TravelDifficulty value, string caption)[] Difficulties =
    {
        (TravelDifficulty.Normal, "普通"), (TravelDifficulty.Hell, "地狱"), (TravelDifficulty.Curse, "诅咒"), (TravelDifficulty.Invest, "投资"),
    };

    public static readonly (TravelProcess value, string caption)[] Processes =
    {
        (TravelProcess.Normal, "普通"), (TravelProcess.Fast, "快速"), (TravelProcess.Round, "轮回"), (TravelProcess.Endless, "无尽"),
    };

    /// <summary>The ready-made runs of the preset page: a title, a line of what it is, and its three choices.</summary>
    public static readonly (string title, string text, ZombieType boss, TravelDifficulty difficulty, TravelProcess process)[] Presets =
    {
        ("初次旅行", "黑巨线 · 普通难度\n21轮，每轮之后选择一个词条", ZombieType.UltimateGargantuar, TravelDifficulty.Normal, TravelProcess.Normal),
        ("速通之旅", "将军线 · 普通难度\n7轮快速旅行，每轮之后进入商店", ZombieType.UltimateFootballZombie, TravelDifficulty.Normal, TravelProcess.Fast),
        ("地狱之旅", "白车线 · 地狱难度\n每个词条都伴随一个僵尸词条", ZombieType.UltimateJacksonDriver, TravelDifficulty.Hell, TravelProcess.Normal),
        ("投资之旅", "鬼王线 · 投资难度\n每三轮免费获得一项投资", ZombieType.UltimateImpKing, TravelDifficulty.Invest, TravelProcess.Normal),
    };

    /// <summary>A preset run: its choices go into the custom page and the run starts as a custom one would.</summary>
    public void StartPreset(int index)
    {
        var preset = Presets[index];
        Choose(routeGroups, preset.boss.ToString());
        Choose(difficultyGroups, preset.difficulty.ToString());
        Choose(processGroups, preset.process.ToString());
        SetUp();
        EnterGame();
    }

    // On a hidden page the group does not switch the others off: each toggle is set for itself.
    static void Choose(ToggleGroup? group, string name)
    {
        foreach (var toggle in Toggles(group))
        {
            toggle.isOn = toggle.transform.parent?.name == name;
        }
    }

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<TravelMenu>("TravelMenu");
        var backdrop = UIFactory.CreateImage("Background", root, Color.white, MenuLook.Backdrop);
        backdrop.raycastTarget = false;
        UIFactory.Stretch(backdrop.rectTransform);
        var panel = MenuPages.Panel(root, "旅行模式", new Vector2(1700, 940));

        var preset = UIFactory.CreateRect("PresetPage", panel, new Vector2(1600, 640));
        preset.anchoredPosition = new Vector2(0, 20);
        for (int i = 0; i < Presets.Length; i++)
        {
            int index = i;
            var p = Presets[i];
            TravelMenuLook.Window("Preset" + i, preset, p.title, p.text,
                new Vector2((i - 1.5f) * (TravelMenuLook.WindowSize.X - 30), 0), () => menu.StartPreset(index)).transform
                .localScale = new Vector3(0.88f, 0.88f, 1);
        }
        menu.presetPage = preset.gameObject;

        var custom = UIFactory.CreateRect("CustomPage", panel, new Vector2(1600, 640));
        custom.anchoredPosition = new Vector2(0, 20);
        menu.routeGroups = Group(custom, "Route", "路线", 200, Routes.Select(r => (r.boss.ToString(), r.caption)));
        menu.difficultyGroups = Group(custom, "Difficulty", "难度", 0, Difficulties.Select(d => (d.value.ToString(), d.caption)));
        menu.processGroups = Group(custom, "Process", "进程", -200, Processes.Select(p => (p.value.ToString(), p.caption)));
        menu.curstomPage = custom.gameObject;
        custom.gameObject.SetActive(false);

        TravelMenuLook.Caption("ChangePage", panel, "自定义/预设", new Vector2(-420, -380), menu.ChangePage, 340);
        TravelMenuLook.Caption("Start", panel, "开始旅行", new Vector2(0, -380), menu.EnterGame, 340);
        TravelMenuLook.Caption("Back", panel, "返回", new Vector2(420, -380), UIMgr.EnterMainMenu, 340);
        return root.gameObject;
    }

    /// <summary>A labelled row of toggles, one of them on; each toggle under a holder named for its value.</summary>
    static ToggleGroup Group(RectTransform page, string name, string caption, float y, IEnumerable<(string member, string caption)> choices)
    {
        var row = UIFactory.CreateRect(name, page, new Vector2(1500, 120));
        row.anchoredPosition = new Vector2(0, y);
        var group = row.gameObject.AddComponent<ToggleGroup>();
        var label = UIFactory.CreateText("Label", row, caption, 44f, TextAlignment.Left, MenuLook.Leaf, new Vector2(200, 80));
        label.bold = true;
        label.raycastTarget = false;
        label.rectTransform.anchoredPosition = new Vector2(-640, 0);
        int i = 0;
        foreach (var (member, text) in choices)
        {
            var holder = UIFactory.CreateRect(member, row, new Vector2(280, 80));
            holder.anchoredPosition = new Vector2(-330 + i * 300, 0);
            var toggle = UIFactory.CreateToggle("Toggle", holder, text, 40f, i == 0);
            toggle.group = group;
            toggle.GetComponentInChildren<UIText>()!.color = MenuLook.Ink;
            i++;
        }
        return group;
    }
}
