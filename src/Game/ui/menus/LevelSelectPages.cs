namespace Lawnguard;

/// <summary>
/// The level-select screen: pages of level buttons (the 45 adventure levels, then the challenge levels in the order
/// of their numbers, each button with its level's title under its number, then the side and skin levels), with the
/// buttons to turn the pages and to go back to the title screen. An adventure level stays locked until the one
/// before it is won.
/// </summary>
public static class LevelSelectPages
{
    public const int AdventureLevels = 45, ChallengesPerPage = 40;

    /// <summary>The first level of the shooting page and the last challenge numbered in a run of a page.</summary>
    public const int ShootingPageFirst = 130, LastChallenge = 186;

    /// <summary>The adventure rows, nine levels each, by the scene they play on.</summary>
    public static readonly string[] AdventureRows = { "白天", "黑夜", "泳池", "浓雾", "屋顶" };

    static readonly Color[] s_rowTints =
    {
        new(1f, 1f, 1f, 1f), new(0.62f, 0.66f, 1f, 1f), new(0.6f, 0.95f, 1f, 1f), new(0.8f, 0.75f, 0.95f, 1f),
        new(1f, 0.8f, 0.62f, 1f),
    };

    static Sprite? s_trophy;

    /// <summary>A small gold cup: the mark of a won level.</summary>
    public static Sprite Trophy => s_trophy ??= new Sprite("menu_trophy", 48, 48, DrawTrophy);

    static Image DrawTrophy()
    {
        var c = new SpriteCanvas(48, 48);
        var gold = new Color(1f, 0.8f, 0.2f, 1f);
        var rim = new Color(0.55f, 0.35f, 0.05f, 1f);
        c.FillRoundedRect(12, 38, 24, 7, 3, rim);
        c.FillRect(21, 26, 6, 13, rim);
        c.FillCircle(10, 14, 7, rim);
        c.FillCircle(38, 14, 7, rim);
        c.FillCircle(10, 14, 4, new Color(0, 0, 0, 0));
        c.FillRoundedRect(9, 3, 30, 26, 12, rim);
        c.FillRoundedRect(12, 5, 24, 21, 10, gold);
        c.FillRoundedRect(15, 8, 6, 12, 3, new Color(1f, 1f, 0.8f, 0.8f));
        return c.image;
    }

    /// <summary>
    /// The hidden cup of a level button, <paramref name="side"/> wide in the button's top right corner, moved in by
    /// <paramref name="inset"/>; the button shows it once its level is won.
    /// </summary>
    public static GameObject TrophyBadge(Component button, float side, float inset)
    {
        var trophy = UIFactory.CreateImage("Trophy", button, Color.white, Trophy, new Vector2(side, side));
        trophy.raycastTarget = false;
        trophy.rectTransform.anchorMin = trophy.rectTransform.anchorMax = new Vector2(1, 1);
        trophy.rectTransform.anchoredPosition = new Vector2(-inset, -inset);
        trophy.gameObject.SetActive(false);
        return trophy.gameObject;
    }

    /// <summary>The page that holds a challenge level's button; 0 (the adventure page) for any other level.</summary>
    public static int PageOf(LevelType type, int level)
    {
        if (type is LevelType.NewAdvanture or LevelType.SkinLevel)
        {
            return Array.IndexOf(type == LevelType.NewAdvanture ? s_newAdventureLevels : s_skinLevels, level) >= 0 ? SidePage : 0;
        }
        if (type != LevelType.Challenge || level < 1)
        {
            return 0;
        }
        if (Array.IndexOf(s_laterChallenges, (ChallengeLevel)level) >= 0)
        {
            return LaterChallengesPage;
        }
        foreach (var (page, first, count) in s_challengeRuns)
        {
            if (level >= first && level < first + count)
            {
                return page;
            }
        }
        return 0;
    }

    /// <summary>
    /// The challenge pages in the order they are laid out, each with the run of levels it holds, in the order of
    /// their numbers: forty a page, up to the shooting page, which starts at its own number, and the last page,
    /// which holds the rest.
    /// </summary>
    static readonly (int page, int first, int count)[] s_challengeRuns =
    {
        (1, 1, ChallengesPerPage),
        (2, 1 + ChallengesPerPage, ChallengesPerPage),
        (3, 1 + 2 * ChallengesPerPage, ChallengesPerPage),
        (4, 1 + 3 * ChallengesPerPage, ShootingPageFirst - 1 - 3 * ChallengesPerPage),
        (5, ShootingPageFirst, ChallengesPerPage),
        (LaterChallengesPage, ShootingPageFirst + ChallengesPerPage, LastChallenge - ShootingPageFirst - ChallengesPerPage + 1),
    };

    /// <summary>The page whose free cells hold the challenges numbered past its run.</summary>
    const int LaterChallengesPage = 6;

    public static GameObject Build()
    {
        var (root, menu, pages, ctrl) = Frame<ChallengeMenu>("ChallengeMenu");
        menu.levelCtrl = ctrl;
        AdventurePage(pages);
        foreach (var (index, first, count) in s_challengeRuns)
        {
            var page = ChallengePage(pages, index, first, count);
            if (index == LaterChallengesPage)
            {
                LaterChallenges(page, count);
            }
            // The shooting page leads to the shooting level list as well.
            if (first == ShootingPageFirst)
            {
                ShootingEntry(page);
            }
        }
        SideLevelsPage(pages);
        ctrl.ChangePage(0);

        PageCommands(root, ctrl);
        AdvantureMenu.AddEntry(root);
        GodEntry(root);
        return root.gameObject;
    }

    /// <summary>A level-select screen's frame: the backdrop, the board and its page holder with the page switch.</summary>
    internal static (RectTransform root, T menu, RectTransform pages, ClgLevelMgr ctrl) Frame<T>(string name) where T : BaseMenu, new()
    {
        var (root, menu) = MenuPages.Root<T>(name);
        var backdrop = UIFactory.CreateImage("Background", root, Color.white, MenuLook.Backdrop);
        backdrop.raycastTarget = false;
        UIFactory.Stretch(backdrop.rectTransform);

        var board = MenuLook.SlicedImage("Board", root, MenuLook.Panel, new Color(1f, 0.95f, 0.82f, 0.96f), new Vector2(1700, 900));
        board.rectTransform.anchoredPosition = new Vector2(0, 30);

        var pages = UIFactory.CreateRect("Pages", board, new Vector2(1700, 900));
        return (root, menu, pages, pages.gameObject.AddComponent<ClgLevelMgr>());
    }

    static void AdventurePage(RectTransform pages)
    {
        var page = Page(pages, "Adventure", AdventurePageTitle);
        var cell = new Vector2(140, 118);
        for (int row = 0; row < AdventureRows.Length; row++)
        {
            float y = 215 - row * 140;
            var rowName = UIFactory.CreateText("Row" + row, page, AdventureRows[row], 40f, TextAlignment.Center, MenuLook.Ink, new Vector2(150, 60));
            rowName.bold = true;
            rowName.raycastTarget = false;
            rowName.rectTransform.anchoredPosition = new Vector2(-715, y);
            for (int col = 0; col < 9; col++)
            {
                int level = row * 9 + col + 1;
                var pos = new Vector2(-540 + col * 160, y);
                LevelSlot(page, LevelType.Advanture, level, $"{row + 1}-{col + 1}", pos, cell, s_rowTints[row], locked: true);
            }
        }
    }

    /// <summary>The challenges numbered past the last page's run, each in the next free cell of that page.</summary>
    static readonly ChallengeLevel[] s_laterChallenges = { ChallengeLevel.RhythmGame };

    /// <summary>The first page's title: the challenge screen opens on the adventure levels.</summary>
    public const string AdventurePageTitle = "挑战模式 · 冒险关卡";

    /// <summary>A challenge page's title: the numbers of the levels it holds.</summary>
    public static string ChallengePageTitle(int first, int last) => $"挑战模式 · 第{first}–{last}关";

    static RectTransform ChallengePage(RectTransform pages, int index, int first, int count)
    {
        int last = index == LaterChallengesPage ? (int)s_laterChallenges[^1] : first + count - 1;
        var page = Page(pages, "Challenge" + index, ChallengePageTitle(first, last));
        for (int i = 0; i < count; i++)
        {
            ChallengeSlot(page, i, first + i);
        }
        return page;
    }

    /// <summary>The page of the new adventure's side levels and of the skin levels.</summary>
    public const int SidePage = LaterChallengesPage + 1;

    static readonly int[] s_newAdventureLevels = { 9, 10 };
    static readonly int[] s_skinLevels = { 1, 2, 3, 10 };

    // Two rows, each in a holder of its own so the level numbers of the two families never share a name.
    static void SideLevelsPage(RectTransform pages)
    {
        var page = Page(pages, "Challenge" + SidePage, "新冒险 · 皮肤挑战");
        SideRow(page, "NewAdventure", "新冒险", LevelType.NewAdvanture, s_newAdventureLevels, 200, s_rowTints[1]);
        SideRow(page, "Skin", "皮肤", LevelType.SkinLevel, s_skinLevels, -60, s_rowTints[3]);
    }

    static void SideRow(RectTransform page, string name, string title, LevelType type, int[] levels, float y, Color tint)
    {
        var row = UIFactory.CreateRect(name, page, new Vector2(1700, 160));
        row.anchoredPosition = new Vector2(0, y);
        var label = UIFactory.CreateText("Title", row, title, 40f, TextAlignment.Center, MenuLook.Ink, new Vector2(180, 60));
        label.bold = true;
        label.raycastTarget = false;
        label.rectTransform.anchoredPosition = new Vector2(-715, 0);
        for (int i = 0; i < levels.Length; i++)
        {
            LevelSlot(row, type, levels[i], levels[i].ToString(), new Vector2(-540 + i * 183, 0), new Vector2(165, 118), tint, locked: false,
                InGameUI.TitleOf(type, levels[i]));
        }
    }

    static void LaterChallenges(RectTransform page, int firstCell)
    {
        for (int i = 0; i < s_laterChallenges.Length; i++)
        {
            ChallengeSlot(page, firstCell + i, (int)s_laterChallenges[i]);
        }
    }

    static void ChallengeSlot(RectTransform page, int cell, int level)
    {
        int row = cell / 8, col = cell % 8;
        var pos = new Vector2(-640 + col * 183, 215 - row * 140);
        LevelSlot(page, LevelType.Challenge, level, level.ToString(), pos, new Vector2(165, 118), UIMgr.GetSceneType(LevelType.Challenge, level) switch
        {
            SceneType.Night or SceneType.Night_6 => s_rowTints[1],
            SceneType.Pool or SceneType.SuperPool => s_rowTints[2],
            SceneType.NightPool => s_rowTints[3],
            SceneType.Roof or SceneType.Travel_roof => s_rowTints[4],
            _ => s_rowTints[0],
        }, locked: false, InGameUI.TitleOf(LevelType.Challenge, level));
    }

    internal static RectTransform Page(RectTransform pages, string name, string title)
    {
        var page = UIFactory.CreateRect(name, pages, new Vector2(1700, 900));
        var text = MenuLook.ShadowedText("Title", page, title, 72f, MenuLook.Leaf, new Vector2(1200, 100), 4f);
        RectTransform.Of(text.transform.parent!.gameObject).anchoredPosition = new Vector2(0, 370);
        return page;
    }

    // A grid cell: a dim lock tile, over it the holder whose child 1 is the level button; the button's child 1 is
    // its trophy. A title goes in small letters under the caption.
    internal static void LevelSlot(RectTransform page, LevelType type, int level, string caption, Vector2 pos, Vector2 size,
        Color tint, bool locked, string? title = null)
    {
        var slot = UIFactory.CreateRect("Slot" + level, page, size);
        slot.anchoredPosition = pos;
        if (locked)
        {
            var lockTile = MenuLook.SlicedImage("Locked", slot, MenuLook.Panel, new Color(0.55f, 0.5f, 0.42f, 0.55f), size);
            lockTile.raycastTarget = false;
            var q = UIFactory.CreateText("Mark", lockTile, "?", 56f, TextAlignment.Center, new Color(1f, 1f, 1f, 0.7f), size);
            q.bold = true;
            q.raycastTarget = false;
        }

        var holder = UIFactory.CreateRect("Level" + level, slot, size);
        if (locked)
        {
            holder.gameObject.AddComponent<CheckAdv>();
        }
        var shadow = MenuLook.SlicedImage("Shadow", holder, MenuLook.Panel, new Color(0, 0, 0, 0.25f), size);
        shadow.raycastTarget = false;
        shadow.rectTransform.anchoredPosition = new Vector2(4, -5);

        var faceSize = size - new Vector2(8, 8);
        var face = MenuPages.Face("Button", holder, caption, faceSize, title == null ? 44f : 34f, tint);
        var button = face.gameObject.AddComponent<Advanture_Btn>();
        button.levelType = type;
        button.buttonNumber = level;
        TrophyBadge(face, 44, 14);
        if (title != null)
        {
            TitleUnder(face, title, faceSize);
        }
    }

    // The caption moves into the top half of the face; the title takes the bottom half, in up to two lines.
    static void TitleUnder(UIImage face, string title, Vector2 size)
    {
        float split = size.Y * 0.56f;
        UIFactory.Stretch(RectTransform.Of(face.transform.Find("Caption")!.gameObject), new Vector2(6, split - 6), new Vector2(-6, -2));
        var text = MenuLook.ShadowedText("Title", face, title, 22f, MenuLook.Cream, size, 2f);
        text.lineSpacing = 1f;
        foreach (var line in text.transform.parent!.GetComponentsInChildren<UIText>())
        {
            line.wrap = true;
            line.overflow = TextOverflow.Ellipsis;
        }
        UIFactory.Stretch(RectTransform.Of(text.transform.parent.gameObject), new Vector2(6, 4), new Vector2(-6, split - size.Y));
    }

    /// <summary>The way to the shooting modes' plant list, in the top corner of the shooting page.</summary>
    static void ShootingEntry(RectTransform page)
    {
        var face = MenuPages.Face(ShootingLevelMenu.EntryName, page, ShootingLevelMenu.EntryCaption, new Vector2(240, 80), 36f);
        face.rectTransform.anchoredPosition = new Vector2(700, 370);
        face.gameObject.AddComponent<UIButton>().clickEvent.AddListener(static () => ShootingLevelMenu.Open());
    }

    /// <summary>The way to god mode's route menu, beside the page buttons.</summary>
    static void GodEntry(RectTransform root)
    {
        var face = MenuPages.Face("GodRoutes", root, "诸神路线", new Vector2(220, 90), 40f);
        face.rectTransform.anchoredPosition = new Vector2(140, -480);
        face.gameObject.AddComponent<UIButton>().clickEvent.AddListener(
            () => GameAPP.UIManager?.Push(UIType.GodShootingMenu, GameAPP.canvasUp, false));
    }

    /// <summary>The buttons under a paged level screen: back to the title, the page before, the page after.</summary>
    internal static void PageCommands(RectTransform root, ClgLevelMgr ctrl)
    {
        var size = new Vector2(280, 90);
        Command(root, "Back", "主菜单", Advanture_Btn.BackToMainMenu, new Vector2(-700, -480), size, ctrl);
        Command(root, "Previous", "上一页", Advanture_Btn.PreviousPage, new Vector2(400, -480), size, ctrl);
        Command(root, "Next", "下一页", Advanture_Btn.NextPage, new Vector2(700, -480), size, ctrl);
    }

    internal static void Command(RectTransform root, string name, string caption, int number, Vector2 pos, Vector2 size, ClgLevelMgr ctrl)
    {
        var face = MenuPages.Face(name, root, caption, size, 42f);
        face.rectTransform.anchoredPosition = pos;
        var button = face.gameObject.AddComponent<Advanture_Btn>();
        button.buttonNumber = number;
        button.levelCtrl = ctrl;
    }
}
