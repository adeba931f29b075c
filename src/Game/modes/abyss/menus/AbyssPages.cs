namespace Lawnguard;

/// <summary>Registers the Abyss menus and holds what they share.</summary>
public static class AbyssPages
{
    /// <summary>
    /// Registers the pages; the shop shows each goods on the card face the game's menus draw, handed in as the
    /// picture of a plant kind and the packet behind it.
    /// </summary>
    public static void Register(Func<PlantType, Sprite?> cardPicture, Sprite? cardPacket)
    {
        AbyssGoods.cardPicture = cardPicture;
        AbyssGoods.cardPacket = cardPacket;
        MenuPages.Add(UIType.AbyssMenu, AbyssMenu.Build);
        MenuPages.Add(UIType.AbyssStoreMenu, AbyssStoreMenu.Build);
        MenuPages.Add(UIType.AbyssCheckReset, AbyssCheckResetMenu.Build);
        MenuPages.Add(UIType.AbyssHelpMenu, AbyssHelpMenu.Build);
        MenuPages.Add(UIType.AbyssSelectBuffMenu, AbyssSelectBuffMenu.Build);
        MenuPages.Add(UIType.AbyssBuffMenu, () => AbyssBuffMenu.Build(false));
        MenuPages.Add(UIType.AbyssBuffAlmanac, () => AbyssBuffMenu.Build(true));
    }

    /// <summary>A menu button at <paramref name="position"/> that runs <paramref name="action"/>.</summary>
    internal static Button Button(string name, Component parent, string caption, Vector2 size, Vector2 position, Action action)
    {
        var button = MenuLook.MenuButton(name, parent, caption, size, Math.Min(40f, size.Y * 0.45f));
        RectTransform.Of(button.gameObject).anchoredPosition = position;
        button.onClick.AddListener(() => action());
        return button;
    }

    /// <summary>A dark page with a cream panel and its title, over the menu below.</summary>
    internal static (RectTransform root, T menu, UIImage panel) Page<T>(string name, string title, Vector2 size) where T : BaseMenu, new()
    {
        var (root, menu) = MenuPages.Root<T>(name);
        MenuPages.Shade(root, 0.6f);
        var panel = MenuPages.Panel(root, title, size);
        return (root, menu, panel);
    }

    /// <summary>A back button in the panel's lower left corner that pops the page.</summary>
    internal static void BackButton(BaseMenu menu, UIImage panel, Vector2 size) =>
        Button("Back", panel, "返回", new Vector2(220, 80), new Vector2(-size.X / 2 + 150, -size.Y / 2 + 70), menu.PopMenu);
}

/// <summary>The shop: skin levels for chlorophyll.</summary>
public class AbyssStoreMenu : BaseMenu
{
    public UIText? yourMoney;

    /// <summary>The goods on sale and their price in chlorophyll.</summary>
    public static readonly (SkinLevel goods, int cost)[] Goods =
    {
        (SkinLevel.UltimateGatling, 3000), (SkinLevel.UltimateTorch, 3000), (SkinLevel.HypnoEmperor, 4500),
        (SkinLevel.UltimateChomper, 4500), (SkinLevel.UltimateFume, 6000), (SkinLevel.SuperSunNut, 6000),
        (SkinLevel.DoomGatling, 7500), (SkinLevel.ObsidianSpike, 7500), (SkinLevel.UltimateSunflower, 9000),
        (SkinLevel.UltimatePumpkin, 9000),
    };

    public override void Update()
    {
        if (yourMoney != null)
        {
            yourMoney.text = "当前叶绿素：" + AbyssManager.Instance.Money.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public static GameObject Build()
    {
        var size = new Vector2(1500, 1000);
        var (root, menu, panel) = AbyssPages.Page<AbyssStoreMenu>("AbyssStoreMenu", "叶绿素商店", size);
        var money = UIFactory.CreateText("Money", panel, "", 36f, TextAlignment.Center, MenuLook.Leaf, new Vector2(800, 60));
        money.rectTransform.anchoredPosition = new Vector2(0, 340);
        menu.yourMoney = money;
        for (int i = 0; i < Goods.Length; i++)
        {
            var (goods, cost) = Goods[i];
            int col = i % 5, row = i / 5;
            AbyssGoods.Create(panel, goods, cost, new Vector2(-560 + col * 280, 150 - row * 320));
        }
        AbyssPages.BackButton(menu, panel, size);
        return root.gameObject;
    }
}

/// <summary>One goods of the shop: a skin level, its price and whether it is owned.</summary>
public class AbyssGoods : Behaviour
{
    public string goodsName = "";
    public UIText? costText, hasText, nameText;

    /// <summary>The plant's card picture, filled in when the shop opens.</summary>
    public UIImage? picture;

    /// <summary>The card picture of a plant kind and the packet it is drawn on (given when the pages are registered).</summary>
    internal static Func<PlantType, Sprite?> cardPicture = static _ => null;
    internal static Sprite? cardPacket;
    public int cost;
    public bool has;

    public override void Start()
    {
        if (costText != null)
        {
            costText.text = string.Format("价格：\n{0}叶绿素", cost);
        }
        if (!Enum.TryParse<SkinLevel>(goodsName, out var goods))
        {
            throw new InvalidOperationException("商品名称" + goodsName + "与植物枚举名称不一致");
        }
        has = GameAPP.skinLevelCompleted.Contains((int)goods);
        ShowHas();
        // The goods is the skin of the plant of the same name: its card and Chinese name, not the key.
        if (Enum.TryParse<PlantType>(goodsName, out var plant))
        {
            if (nameText != null)
            {
                nameText.text = Lawnf.GetName(plant);
            }
            if (picture != null && cardPicture(plant) is { } sprite)
            {
                picture.sprite = sprite;
                picture.enabled = true;
            }
        }
    }

    void ShowHas()
    {
        if (hasText != null)
        {
            hasText.text = has ? "已拥有" : "未拥有";
        }
    }

    /// <summary>A purchase: refused when owned or too dear, else paid, owned and saved.</summary>
    public void Click()
    {
        var run = AbyssManager.Instance;
        if (has)
        {
            InGameText.OnScreen.ShowText("请勿重复购买", 1f, false);
            Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
            return;
        }
        if (run.Money < cost)
        {
            InGameText.OnScreen.ShowText("叶绿素不足", 1f, false);
            Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
            return;
        }
        run.Money -= cost;
        GameAPP.skinLevelCompleted.Add((int)Enum.Parse<SkinLevel>(goodsName));
        has = true;
        ShowHas();
        InGameText.OnScreen.ShowText("购买成功", 1f, false);
        Services.App.PlaySound(SoundType.Prize, 0.5f, 1f);
        SaveInfo.Instance?.SavePlayerData();
    }

    internal static AbyssGoods Create(UIImage panel, SkinLevel goods, int cost, Vector2 position)
    {
        var face = MenuLook.MenuButton(goods.ToString(), panel, "", new Vector2(250, 300), 30f);
        RectTransform.Of(face.gameObject).anchoredPosition = position;
        var item = face.gameObject.AddComponent<AbyssGoods>();
        item.goodsName = goods.ToString();
        item.cost = cost;
        item.nameText = UIFactory.CreateText("Name", face, "", 26f, TextAlignment.Center, MenuLook.Cream, new Vector2(236, 40));
        item.nameText.raycastTarget = false;
        item.nameText.rectTransform.anchoredPosition = new Vector2(0, 120);
        var packet = UIFactory.CreateImage("Card", face, Color.white, cardPacket, new Vector2(96, 128));
        packet.raycastTarget = false;
        packet.rectTransform.anchoredPosition = new Vector2(0, 36);
        item.picture = UIFactory.CreateImage("Picture", packet, Color.white, null, new Vector2(80, 80));
        item.picture.raycastTarget = false;
        item.picture.rectTransform.anchoredPosition = new Vector2(0, 10);
        item.picture.enabled = false;
        item.costText = UIFactory.CreateText("Cost", face, "", 26f, TextAlignment.Center, MenuLook.Sun, new Vector2(236, 70));
        item.costText.raycastTarget = false;
        item.costText.rectTransform.anchoredPosition = new Vector2(0, -68);
        item.hasText = UIFactory.CreateText("Has", face, "", 26f, TextAlignment.Center, MenuLook.Cream, new Vector2(236, 36));
        item.hasText.raycastTarget = false;
        item.hasText.rectTransform.anchoredPosition = new Vector2(0, -122);
        face.onClick.AddListener(item.Click);
        return item;
    }
}

/// <summary>The reset confirmation: a new run that keeps the best level and the chlorophyll.</summary>
public class AbyssCheckResetMenu : BaseMenu
{
    public void Check()
    {
        var run = AbyssManager.Instance;
        var old = run.abyssData;
        run.ReplaceRecord(new AbyssData
        {
            maxArrivedLevel = old.maxArrivedLevel,
            money = old.money,
            tempAbyssData = new TempAbyssData(),
        });
        UIMgr.EnterAbyssMenu();
        SaveInfo.Instance?.SavePlayerData();
    }

    public static GameObject Build()
    {
        var size = new Vector2(900, 500);
        var (root, menu, panel) = AbyssPages.Page<AbyssCheckResetMenu>("AbyssCheckReset", "重置进度", size);
        var text = UIFactory.CreateText("Text", panel, "确定要重置深渊进度吗？\n历史最高关卡和叶绿素会保留，存档点会清除。", 34f,
            TextAlignment.Center, MenuLook.Ink, new Vector2(800, 160));
        text.rectTransform.anchoredPosition = new Vector2(0, 20);
        AbyssPages.Button("Check", panel, "确定", new Vector2(240, 90), new Vector2(-160, -160), menu.Check);
        AbyssPages.Button("Cancel", panel, "取消", new Vector2(240, 90), new Vector2(160, -160), menu.PopMenu);
        return root.gameObject;
    }
}

/// <summary>The Abyss help page.</summary>
public class AbyssHelpMenu : BaseMenu
{
    public const string Text =
        "深渊由一关关组成，只能挑战已到达的关卡。\n每十关为一段：每段第一关从空草坪开始，其余关卡继承上一次通关时的植物、阳光和金钱。\n"
        + "每次通过新的关卡可以选择词条，并获得1500叶绿素，叶绿素可在商店购买皮肤关卡。\n"
        + "前三十关各有特殊环境；非十的倍数的关卡在最后一波出现120秒后自动结束。\n每通过10关自动保存一个存档点。";

    public static GameObject Build()
    {
        var size = new Vector2(1300, 760);
        var (root, menu, panel) = AbyssPages.Page<AbyssHelpMenu>("AbyssHelpMenu", "深渊帮助", size);
        var text = UIFactory.CreateText("Text", panel, Text, 32f, TextAlignment.Left, MenuLook.Ink, new Vector2(1150, 480));
        text.rectTransform.anchoredPosition = new Vector2(0, 10);
        AbyssPages.BackButton(menu, panel, size);
        return root.gameObject;
    }
}
