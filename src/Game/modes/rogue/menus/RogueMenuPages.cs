/*
 * Builds the object trees of the four rogue menus in code and registers one builder for each UI
 * type. A builder calls Frame for the root, the menu component, the shade and the title, then adds
 * widgets, wires their clicks to the menu's methods and fills the menu's public fields. The
 * component therefore exists before fields such as weakHead, cardPrefab or zombieHead are set, so
 * a menu may use them in Start but not while it is being made. Tile and Button give the pages
 * their common look.
 */
namespace Lawnguard;

/// <summary>Registers the templates of the rogue run's menus: start, plant choice, crisis and card choice.</summary>
public static class RogueMenuPages
{
    /// <summary>The leaders the start menu offers, in card order.</summary>
    public static readonly LeaderType[] Leaders =
    {
        LeaderType.UltimateGatling, LeaderType.UltimateChomper, LeaderType.SnowGatlingPuff, LeaderType.UltimateCabbage,
        LeaderType.Present, LeaderType.SuperMachineNut, LeaderType.UltimateFume, LeaderType.UltimateTallNut,
        LeaderType.UltimateGloom,
    };

    /// <summary>The offers of the card menu.</summary>
    public const int CardOffers = 3;

    /// <summary>
    /// The build methods themselves are handed over, not finished menus, so each UI type must be
    /// paired with the builder of the matching menu class.
    /// </summary>
    public static void Register()
    {
        MenuPages.Add(UIType.RogueStart, BuildStart);
        MenuPages.Add(UIType.RogueSelectMenu, BuildSelect);
        MenuPages.Add(UIType.RogueCrisisMenu, BuildCrisis);
        MenuPages.Add(UIType.RogueCardMenu, BuildCards);
    }

    static (RectTransform root, T menu) Frame<T>(string name, string title, float shade = 0.6f) where T : BaseMenu, new()
    {
        var (root, menu) = MenuPages.Root<T>(name);
        MenuPages.Shade(root, shade);
        var text = MenuLook.ShadowedText("Title", root, title, 60f, MenuLook.Sun, new Vector2(1400, 90), 4f);
        // The title's parent is moved, not the text, so that whatever else ShadowedText put under
        // that parent keeps its offset to the letters.
        RectTransform.Of(text.transform.parent!.gameObject).anchoredPosition = new Vector2(0, 470);
        return (root, menu);
    }

    /// <summary>
    /// The click lands on the same object that draws the face; only the width can vary, the height
    /// is fixed at 92.
    /// </summary>
    static UIButton Button(string name, Component parent, string caption, Vector2 at, Action click, float width = 300)
    {
        var face = MenuPages.Face(name, parent, caption, new Vector2(width, 92), 40f);
        face.rectTransform.anchoredPosition = at;
        var button = face.gameObject.AddComponent<UIButton>();
        button.clickEvent.AddListener(click);
        return button;
    }

    // A plant card: a cream tile, the picture in it and a caption under it.
    static (UIImage face, UIImage picture) Tile(string name, Component parent, Vector2 size, Vector2 at, string caption)
    {
        var face = MenuLook.SlicedImage(name, parent, MenuLook.Panel, Color.white, size);
        face.rectTransform.anchoredPosition = at;
        // The picture takes 80% of the tile and sits a tenth of the height above the centre, which
        // puts its top edge level with the tile's: for a height of 130 it is 104 high and raised
        // by 13, and 13 + 52 = 65 = 130 / 2. The lowest fifth stays free for the caption.
        var picture = UIFactory.CreateImage("Picture", face, Color.white, null, size * 0.8f);
        // Keeps the picture out of hit testing, so the pointer meets the tile, which carries the
        // button.
        picture.raycastTarget = false;
        picture.rectTransform.anchoredPosition = new Vector2(0, size.Y / 10);
        if (caption.Length > 0)
        {
            // The font follows the width but never drops under 18: a 190 wide leader tile gets
            // 23.75.
            var text = UIFactory.CreateText("Name", face, caption, Math.Max(18f, size.X / 8), TextAlignment.Center, MenuLook.Ink,
                new Vector2(size.X, 40));
            text.raycastTarget = false;
            text.rectTransform.anchoredPosition = new Vector2(0, -size.Y / 2 + 22);
        }
        return (face, picture);
    }

    public static GameObject BuildStart()
    {
        var (root, menu) = Frame<RogueStartMenu>("RogueStartMenu", "选择你的英雄");
        var size = new Vector2(190, 220);
        for (int i = 0; i < Leaders.Length; i++)
        {
            // Five cards to a row: index 7 gives column 2, row 1 and so the position (-100, 40).
            int column = i % 5, row = i / 5;
            var at = new Vector2(-520 + column * 210, 280 - row * 240);
            var leader = Leaders[i];
            // The indexer throws for a leader without a name, so an entry added to Leaders needs
            // one in LeaderNameDic too.
            var (face, picture) = Tile("Leader" + (int)leader, root, size, at, RogueStartMenu.LeaderNameDic[leader]);
            var card = face.gameObject.AddComponent<RogueLeaderCard>();
            card.leaderType = leader;
            card.picture = picture;
            // The card is declared inside the loop, so each listener keeps its own card rather
            // than the last one.
            card.clickEvent.AddListener(() => menu.SetLeader(card));
            menu.cards.Add(card);
        }
        var panel = MenuLook.SlicedImage("DescriptionPanel", root, MenuLook.Panel, MenuLook.Cream, new Vector2(560, 460));
        panel.rectTransform.anchoredPosition = new Vector2(610, 160);
        // This prompt stays until SetLeader puts a leader's description in its place.
        menu.leaderDescription = UIFactory.CreateText("Description", panel, "选择一位英雄，查看他的能力", 30f, TextAlignment.Center,
            MenuLook.Ink, new Vector2(500, 420));
        menu.leaderDescription.lineSpacing = 1.2f;
        menu.leaderDescription.raycastTarget = false;
        Button("Confirm", root, "开始游戏", new Vector2(0, -400), menu.EnterGame);
        // The run may be cursed before it starts: the curse menu opens over this one and, confirmed, closes both.
        Button("Curse", root, "诅咒之旅", new Vector2(610, -400), () => menu.PushMenuUp(nameof(UIType.TravelCurseMenu)));
        return root.gameObject;
    }

    public static GameObject BuildSelect()
    {
        var (root, menu) = Frame<RogueSelectMenu>("RogueSelectMenu", "选择究极植物");
        var weakTitle = UIFactory.CreateText("WeakTitle", root, "弱究极（最多3个）", 36f, TextAlignment.Center, MenuLook.Cream, new Vector2(800, 50));
        weakTitle.rectTransform.anchoredPosition = new Vector2(0, 390);
        menu.weakHead = UIFactory.CreateRect("WeakHead", root, new Vector2(1800, 300));
        menu.weakHead.anchoredPosition = new Vector2(0, 220);
        var strongTitle = UIFactory.CreateText("StrongTitle", root, "强究极（1个，或随机2~3个）", 36f, TextAlignment.Center, MenuLook.Cream,
            new Vector2(800, 50));
        strongTitle.rectTransform.anchoredPosition = new Vector2(0, 40);
        menu.strongHead = UIFactory.CreateRect("StrongHead", root, new Vector2(1800, 300));
        menu.strongHead.anchoredPosition = new Vector2(0, -130);
        menu.cardPrefab = head =>
        {
            // The child count is read before Tile adds the new card, so it is the card's own
            // index: the sixteenth child has index 15, column 1, row 1 and stands at (-660, -70).
            // The grid stays right only while the head holds nothing but these cards.
            int index = head.childCount;
            int column = index % 14, row = index / 14;
            var size = new Vector2(110, 130);
            var (face, picture) = Tile("Card" + index, head, size, new Vector2(-780 + column * 120, 70 - row * 140), "");
            var card = face.gameObject.AddComponent<RogueSelectCard>();
            // Set before the card's Start, which loads the sprite into it; the plant kind and
            // flags come from the menu afterwards.
            card.picture = picture;
            return card;
        };
        Button("Confirm", root, "确认", new Vector2(0, -420), menu.Confirm);
        return root.gameObject;
    }

    public static GameObject BuildCrisis()
    {
        var (root, menu) = Frame<RogueCrisisMenu>("RogueCrisisMenu", "危机降临：新的僵尸加入了战场", 0.9f);
        // Left empty here; ShowCrisis fills it with one window per zombie kind when the menu
        // starts.
        menu.zombieHead = UIFactory.CreateRect("ZombieHead", root, new Vector2(1800, 860));
        menu.zombieHead.anchoredPosition = new Vector2(0, 0);
        Button("Refresh", root, "刷新", new Vector2(-200, -460), menu.Refresh);
        Button("Close", root, "继续", new Vector2(200, -460), menu.PopMenu);
        return root.gameObject;
    }

    public static GameObject BuildCards()
    {
        var (root, menu) = Frame<RogueCardMenu>("RogueCardMenu", "选择进化究极卡牌");
        for (int i = 0; i < CardOffers; i++)
        {
            // Centres the row for any number of offers: with three, x is -460, 0 and 460, and
            // windows 420 wide leave gaps of 40.
            var at = new Vector2((i - (CardOffers - 1) / 2f) * 460, 0);
            var window = BaseWindow.Make<RogueCardWindow>("Option" + i, root, new Vector2(420, 560), at);
            // Two plant names, one to a line.
            window.title!.fontSize = 28f;
            window.title.rectTransform.sizeDelta = new Vector2(390, 80);
            // Places the 80 high title's centre at 230, so it ends at 270, ten below the window's
            // top edge at 280.
            window.title.rectTransform.anchoredPosition = new Vector2(0, 560 / 2 - 50);
            window.clickEvent.AddListener(() => menu.SelectOption(window));
            menu.cards.Add(window);
        }
        return root.gameObject;
    }
}
