namespace Lawnguard;

/// <summary>
/// The buff choice after a frontier win: offer cards of different buffs, a refresh button, and as many picks as
/// the level and the held buffs allow. When the last pick is made the menu closes and the award leads on.
/// </summary>
public class AbyssSelectBuffMenu : BaseMenu
{
    public const int CardCount = 3;

    public int restCount = 1;
    public int refreshCount = 2;
    public readonly List<AbyssSelectBuffWindow> windows = new();
    public readonly List<UIText> refreshTexts = new();

    /// <summary>What comes after the choice; run once, when the menu closes.</summary>
    public Action? then;

    bool _over;

    /// <summary>The open choice, if any.</summary>
    public static AbyssSelectBuffMenu? Current { get; private set; }

    /// <summary>Opens the choice on the upper canvas.</summary>
    public static void Open() => GameAPP.UIManager?.Push(UIType.AbyssSelectBuffMenu, GameAPP.canvasUp, false);

    public override void Start()
    {
        Current = this;
        var run = AbyssManager.Instance;
        int level = GameAPP.theBoardLevel;
        if (run.TryGetBuff(AbyssBuff.通用_投资, out var invest))
        {
            refreshCount += invest.whole;
        }
        if (run.TryGetBuff(AbyssBuff.通用_机遇, out var chance))
        {
            refreshCount -= chance.whole;
            if (level % 2 == 0)
            {
                restCount++;
            }
        }
        if (level % 5 == 0)
        {
            restCount++;
        }
        SetBuffs();
        ShowRefresh();
    }

    public override void OnDestroy()
    {
        if (Current == this)
        {
            Current = null;
        }
        base.OnDestroy();
    }

    void ShowRefresh()
    {
        foreach (var text in refreshTexts)
        {
            text.text = string.Format("刷新({0})", refreshCount);
        }
    }

    /// <summary>A new offer: every card a different buff of the pool; a card left without one is blank and cannot be picked.</summary>
    public void SetBuffs()
    {
        var pool = AbyssManager.Instance.GetBuffPool();
        foreach (var card in windows)
        {
            if (pool.Count == 0)
            {
                card.SetEmpty();
                continue;
            }
            var buff = pool[Random.Range(0, pool.Count)];
            pool.RemoveAll(b => b == buff);
            card.SetBuff(buff);
        }
    }

    public void Refresh()
    {
        if (_over)
        {
            return;
        }
        if (refreshCount < 1)
        {
            Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
            InGameText.OnScreen.ShowText("刷新机会已用完", 3f, false);
            return;
        }
        refreshCount--;
        SetBuffs();
        ShowRefresh();
    }

    /// <summary>A card picked: its buff granted; after the last pick every further click is ignored.</summary>
    public void SelectBuff(AbyssSelectBuffWindow card)
    {
        if (_over || card.buffType is not { } buff)
        {
            return;
        }
        AbyssManager.Instance.GetBuff(buff);
        restCount--;
        if (restCount <= 0)
        {
            BuffOver();
        }
        else
        {
            SetBuffs();
        }
    }

    void BuffOver()
    {
        _over = true;
        Current = null;
        SaveInfo.Instance?.SavePlayerData();
        PopMenu();
        // What comes next starts on the next frame, once the menus taken down are gone.
        if (then is { } next)
        {
            then = null;
            if (GameAPP.delayAction is { } delay)
            {
                delay.SetAction(next, 0f);
            }
            else
            {
                next();
            }
        }
    }

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<AbyssSelectBuffMenu>("AbyssSelectBuffMenu");
        MenuPages.Shade(root, 0.6f);
        var title = MenuLook.ShadowedText("Title", root, "选择词条", 72f, MenuLook.Sun, new Vector2(1000, 100), 4f);
        RectTransform.Of(title.transform.parent!.gameObject).anchoredPosition = new Vector2(0, 400);
        for (int i = 0; i < CardCount; i++)
        {
            menu.windows.Add(AbyssSelectBuffWindow.Create(root, i, menu));
        }
        var refresh = AbyssPages.Button("Refresh", root, "刷新", new Vector2(300, 100), new Vector2(0, -420), menu.Refresh);
        menu.refreshTexts.AddRange(refresh.GetComponentsInChildren<UIText>());
        return root.gameObject;
    }
}

/// <summary>One offer card: the buff's picture, title and description.</summary>
public class AbyssSelectBuffWindow : Behaviour
{
    public AbyssBuff? buffType;
    public readonly List<UIText> titleText = new();
    public UIText? introduce;
    public UIImage? show;
    public Button? button;

    public void SetBuff(AbyssBuff buff)
    {
        buffType = buff;
        var (_, text) = AbyssBuffData.GetText(buff);
        string title = AbyssBuffData.ShownTitle(buff);
        foreach (var t in titleText)
        {
            t.text = title;
        }
        if (introduce != null)
        {
            introduce.text = text;
        }
        if (show != null)
        {
            var kind = AbyssBuffData.GetIcon(buff);
            show.sprite = CardPicture.Of(kind) ?? ArtSprites.PlantHead(PlantLook.For(kind));
            show.enabled = show.sprite != null;
        }
        if (button != null)
        {
            button.interactable = true;
        }
    }

    /// <summary>No buff left to offer: the card shows nothing and takes no click.</summary>
    public void SetEmpty()
    {
        buffType = null;
        foreach (var t in titleText)
        {
            t.text = "";
        }
        if (introduce != null)
        {
            introduce.text = "";
        }
        if (show != null)
        {
            show.sprite = null;
            show.enabled = false;
        }
        if (button != null)
        {
            button.interactable = false;
        }
    }

    internal static AbyssSelectBuffWindow Create(RectTransform root, int index, AbyssSelectBuffMenu menu)
    {
        var size = new Vector2(460, 620);
        var face = MenuLook.MenuButton("Card" + index, root, "", size, 30f);
        RectTransform.Of(face.gameObject).anchoredPosition = new Vector2((index - 1) * 520, 0);
        var card = face.gameObject.AddComponent<AbyssSelectBuffWindow>();
        card.button = face;
        var title = UIFactory.CreateText("Title", face, "", 46f, TextAlignment.Center, MenuLook.Sun, new Vector2(420, 70));
        title.bold = true;
        title.raycastTarget = false;
        title.rectTransform.anchoredPosition = new Vector2(0, 230);
        card.titleText.Add(title);
        // The category's plant stands for the buff.
        var show = UIFactory.CreateImage("Show", face, Color.white, null, BaseWindow.PreviewSize);
        show.raycastTarget = false;
        show.preserveAspect = true;
        show.enabled = false;
        show.rectTransform.anchoredPosition = new Vector2(0, 110);
        card.show = show;
        var text = UIFactory.CreateText("Introduce", face, "", 32f, TextAlignment.Center, MenuLook.Cream, new Vector2(400, 300));
        text.raycastTarget = false;
        text.rectTransform.anchoredPosition = new Vector2(0, -110);
        card.introduce = text;
        face.onClick.AddListener(() => menu.SelectBuff(card));
        return card;
    }
}

/// <summary>The held-buff list, or as the almanac every buff with the choice of a favoured category.</summary>
public class AbyssBuffMenu : BaseMenu
{
    public bool almanac;
    public RectTransform? gridHead;
    public UIText? buffTitle, buffDescription, nothing, favoriteText;
    public AbyssBuffWindow? currentSelectedWindow;
    public AbyssBuffType favoriteBuffType;
    public readonly List<AbyssBuffWindow> entries = new();

    public override void Start()
    {
        ShowBuffWindows();
        if (almanac)
        {
            favoriteBuffType = AbyssManager.Instance.favoriteType;
            ShowFavorite();
        }
    }

    void ShowFavorite()
    {
        if (favoriteText != null)
        {
            favoriteText.text = "当前偏好：" + AbyssManager.Instance.favoriteType;
        }
    }

    /// <summary>One entry per buff: all of them in the almanac, else the held ones in the order granted.</summary>
    public void ShowBuffWindows()
    {
        if (gridHead == null)
        {
            return;
        }
        var list = almanac ? AbyssBuffData.All.ToList() : AbyssManager.Instance.abyssData.buffs.ToList();
        for (int i = 0; i < list.Count; i++)
        {
            // The grid's own layout places the entry by its order.
            var entry = AbyssBuffWindow.Create(gridHead, list[i], this);
            entries.Add(entry);
            if (i == 0)
            {
                SelectWindow(entry);
            }
        }
        nothing?.gameObject.SetActive(list.Count == 0);
    }

    public void SelectWindow(AbyssBuffWindow entry)
    {
        currentSelectedWindow = entry;
        var (_, text) = AbyssBuffData.GetText(entry.theBuffType);
        if (buffTitle != null)
        {
            buffTitle.text = AbyssBuffData.ShownTitle(entry.theBuffType);
        }
        if (buffDescription != null)
        {
            buffDescription.text = text;
        }
        if (almanac)
        {
            favoriteBuffType = AbyssBuffData.GetBuffTypeFrom(entry.theBuffType);
        }
    }

    public void SetFavorite()
    {
        AbyssManager.Instance.favoriteType = favoriteBuffType;
        ShowFavorite();
    }

    /// <summary>The entries of a row, and the distance between two entries across and down.</summary>
    public const int EntryColumns = 6;

    public static readonly Vector2 EntrySpacing = new(230, 46);

    public static GameObject Build(bool almanac)
    {
        var size = new Vector2(1600, 960);
        var (root, menu, panel) = AbyssPages.Page<AbyssBuffMenu>(almanac ? "AbyssBuffAlmanac" : "AbyssBuffMenu",
            almanac ? "词条图鉴" : "已有词条", size);
        menu.almanac = almanac;
        var grid = UIFactory.CreateRect("Grid", panel, new Vector2(1500, 520));
        grid.anchoredPosition = new Vector2(0, 110);
        // The entries are laid out six to a row from the grid's top-left corner.
        var entries = UIFactory.CreateRect("Entries", grid, new Vector2(1380, 520));
        var layout = entries.gameObject.AddComponent<GridManager>();
        layout.theNumberOfColumn = EntryColumns;
        layout.spacing = EntrySpacing;
        menu.gridHead = entries;
        var nothing = UIFactory.CreateText("Nothing", panel, "还没有词条", 40f, TextAlignment.Center, MenuLook.Ink, new Vector2(600, 60));
        nothing.rectTransform.anchoredPosition = new Vector2(0, 150);
        menu.nothing = nothing;
        menu.buffTitle = UIFactory.CreateText("BuffTitle", panel, "", 40f, TextAlignment.Center, MenuLook.Leaf, new Vector2(900, 56));
        menu.buffTitle.rectTransform.anchoredPosition = new Vector2(0, -260);
        menu.buffDescription = UIFactory.CreateText("BuffDescription", panel, "", 32f, TextAlignment.Center, MenuLook.Ink, new Vector2(1200, 90));
        menu.buffDescription.rectTransform.anchoredPosition = new Vector2(0, -330);
        if (almanac)
        {
            menu.favoriteText = UIFactory.CreateText("Favorite", panel, "", 32f, TextAlignment.Center, MenuLook.Leaf, new Vector2(400, 50));
            menu.favoriteText.rectTransform.anchoredPosition = new Vector2(250, -410);
            AbyssPages.Button("SetFavorite", panel, "设为偏好", new Vector2(240, 80), new Vector2(600, -410), menu.SetFavorite);
        }
        AbyssPages.BackButton(menu, panel, size);
        return root.gameObject;
    }
}

/// <summary>One entry of the buff lists.</summary>
public class AbyssBuffWindow : Behaviour
{
    public AbyssBuff theBuffType;
    public UIText? buffName;

    internal static AbyssBuffWindow Create(RectTransform grid, AbyssBuff buff, AbyssBuffMenu menu)
    {
        var face = MenuLook.MenuButton("Buff" + (int)buff, grid, AbyssBuffData.ShownTitle(buff), new Vector2(220, 42), 24f);
        // Placed from the grid's top-left corner by its layout.
        var rect = RectTransform.Of(face.gameObject);
        rect.anchorMin = rect.anchorMax = rect.pivot = new Vector2(0, 1);
        var entry = face.gameObject.AddComponent<AbyssBuffWindow>();
        entry.theBuffType = buff;
        entry.buffName = face.GetComponentInChildren<UIText>();
        face.onClick.AddListener(() => menu.SelectWindow(entry));
        return entry;
    }
}
