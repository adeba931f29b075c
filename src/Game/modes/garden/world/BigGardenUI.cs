using System.Globalization;

namespace Lawnguard;

/// <summary>The big garden's screen: the treasure money, the tools, the bag and the way out.</summary>
public class BigGardenUI : BaseMenu
{
    public const string WorldPath = "Background/Garden/BigGarden/GardenPrefab";
    public const string SaveFailed = "保存花园存档失败\n{0}\n请检查设备权限是否开启";

    /// <summary>The leave button's face: it says where it goes.</summary>
    public const string QuitLabel = "离开：回神秘模式";

    /// <summary>The name of the money the big garden shows, as the treasure menu names it.</summary>
    public const string MoneyLabel = "资产";

    public Garden? garden;
    public UIText? moneyText;
    public GameObject? inputs;

    /// <summary>
    /// Opens the big garden: its music and status, no menus, the world from its template and this screen on the
    /// upper canvas, linked to each other.
    /// </summary>
    public static BigGardenUI? Enter()
    {
        GameAPP.PlayMusic(MusicType.Garden);
        Services.App.Status = GameStatus.BigGarden;
        GameAPP.UIManager?.PopAll();
        if (Resources.Load<ObjectTemplate>(WorldPath) is not { } template)
        {
            return null;
        }
        var world = Instantiate(template);
        CursorChange.SetDefaultCursor();
        var screen = GameAPP.UIManager?.Push(UIType.BigGardenUI, GameAPP.canvasUp, false) as BigGardenUI;
        var garden = world.GetComponent<Garden>();
        if (screen != null && garden != null)
        {
            garden.ui = screen;
            screen.garden = garden;
        }
        return screen;
    }

    public override void Start() => inputs?.SetActive(true);

    /// <summary>The treasure money as the screen shows it: above 100000 in thousands with a "k".</summary>
    public static string MoneyText(long money) => money > 100000
        ? string.Format(CultureInfo.InvariantCulture, "{0}k", money / 1000)
        : money.ToString(CultureInfo.InvariantCulture);

    /// <summary>Writes <see cref="MoneyText"/> into <paramref name="to"/> (room for any long and the "k"); the length written.</summary>
    public static int WriteMoneyText(long money, Span<char> to)
    {
        bool thousands = money > 100000;
        (thousands ? money / 1000 : money).TryFormat(to, out int n, default, CultureInfo.InvariantCulture);
        if (thousands)
        {
            to[n++] = 'k';
        }
        return n;
    }

    long _shownMoney = -1;

    // The text is written only when the money changed, into the label's own buffer, so a frame allocates nothing.
    public override void Update()
    {
        if (moneyText != null && TreasureData.treasureMoney != _shownMoney)
        {
            _shownMoney = TreasureData.treasureMoney;
            Span<char> shown = stackalloc char[24];
            moneyText.SetText(shown[..WriteMoneyText(_shownMoney, shown)]);
        }
    }

    /// <summary>Leaves: the explorer's place is kept and saved, the world goes, the treasure menu opens.</summary>
    public void QuitGarden()
    {
        Leave();
        UIMgr.EnterTreasureMenu();
    }

    /// <summary>
    /// Leaves the open big garden for another screen: the explorer's place is kept and saved and the world goes, so
    /// that nothing of it (the coins' payee, its drawing) stays behind the next screen.
    /// </summary>
    public static void LeaveOpenGarden()
    {
        if (Garden.Instance.Exists() && Garden.Instance!.ui.Exists())
        {
            Garden.Instance.ui!.Leave();
        }
        else if (Garden.Instance.Exists())
        {
            Destroy(Garden.Instance!.gameObject);
        }
    }

    void Leave()
    {
        if (garden.Exists() && garden!.player.Exists())
        {
            var p = garden.player!.transform.position;
            TreasureData.gardenData.playerPosition = new GardenPosition { x = p.X, y = p.Y };
        }
        try
        {
            SaveInfo.Instance?.SavePlayerData();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LawnBoards.LevelOnShow.Texts.ShowText(string.Format(CultureInfo.InvariantCulture, SaveFailed, e.Message), 10f, false);
        }
        if (garden.Exists())
        {
            Destroy(garden!.gameObject);
        }
        CursorChange.SetDefaultCursor();
    }

    /// <summary>The hand tools of the bar, in their digit-key order.</summary>
    public static readonly (ToolType type, string caption)[] Tools =
    {
        (ToolType.WaterCan, "水壶"), (ToolType.Fertilize, "肥料"), (ToolType.BugSpray, "杀虫剂"), (ToolType.Phonograph, "留声机"), (ToolType.Glove, "手套"),
    };

    static GardenToolType IconOf(ToolType type) => type switch
    {
        ToolType.Fertilize => GardenToolType.Fertilze,
        ToolType.BugSpray => GardenToolType.BugSpray,
        ToolType.Phonograph => GardenToolType.Phonograph,
        ToolType.Glove => GardenToolType.Glove,
        _ => GardenToolType.Water,
    };

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<BigGardenUI>("BigGardenUI");
        var bar = MenuLook.SlicedImage("ToolBar", root, MenuLook.Panel, new Color(0.3f, 0.42f, 0.2f, 0.95f), new Vector2(1360, 150));
        bar.rectTransform.anchorMin = bar.rectTransform.anchorMax = new Vector2(0.5f, 1f);
        bar.rectTransform.pivot = new Vector2(0.5f, 1f);
        bar.rectTransform.anchoredPosition = new Vector2(-180, -8);
        for (int i = 0; i < Tools.Length; i++)
        {
            var (type, caption) = Tools[i];
            var slot = UIFactory.CreateRect("Slot" + (i + 1), bar, new Vector2(130, 130));
            slot.anchoredPosition = new Vector2(-600 + i * 140, 4);
            var key = UIFactory.CreateText("Key", slot, (i + 1).ToString(CultureInfo.InvariantCulture) + " " + caption, 22f, TextAlignment.Center, MenuLook.Cream, new Vector2(140, 30));
            key.raycastTarget = false;
            key.rectTransform.anchoredPosition = new Vector2(0, -58);
            var icon = UIFactory.CreateImage(type.ToString(), slot, Color.white, GardenArt.ToolIcon(IconOf(type)), new Vector2(100, 100));
            icon.raycastTarget = false;
            icon.rectTransform.anchoredPosition = new Vector2(0, 8);
            if (type == ToolType.Glove)
            {
                var mark = UIFactory.CreateImage("Gold", icon, new Color(1f, 0.85f, 0.2f, 0.55f), null, new Vector2(100, 100));
                mark.raycastTarget = false;
                mark.gameObject.SetActive(false);
            }
            var collider = icon.gameObject.AddComponent<BoxCollider2D>();
            collider.isTrigger = true;
            collider.size = new Vector2(100, 100);
            var tool = type == ToolType.Glove ? icon.gameObject.AddComponent<GardenGlove>() : icon.gameObject.AddComponent<BaseTool>();
            tool.toolType = type;
        }
        var devices = new[] { EquipmentType.AutoWater, EquipmentType.AutoFertilizer, EquipmentType.AutoBugSpray, EquipmentType.AutoPhonograph };
        for (int i = 0; i < devices.Length; i++)
        {
            var slot = UIFactory.CreateImage("Prop" + devices[i], bar, new Color(0.95f, 0.9f, 0.75f, 1f), CardLook.Packet, new Vector2(104, 126));
            slot.rectTransform.anchoredPosition = new Vector2(120 + i * 130, 4);
            var picture = UIFactory.CreateImage("Picture", slot, Color.white, BigGardenArt.DeviceIcon(devices[i]), new Vector2(84, 84));
            picture.raycastTarget = false;
            picture.rectTransform.anchoredPosition = new Vector2(0, 10);
            var count = UIFactory.CreateText("Count", slot, "0", 24f, TextAlignment.Center, MenuLook.Ink, new Vector2(100, 30));
            count.raycastTarget = false;
            count.rectTransform.anchoredPosition = new Vector2(0, -46);
            var shadow = UIFactory.CreateImage("Shadow", slot, new Color(0, 0, 0, 0.5f), null, new Vector2(104, 126));
            shadow.raycastTarget = false;
            var collider = slot.gameObject.AddComponent<BoxCollider2D>();
            collider.isTrigger = true;
            collider.size = new Vector2(104, 126);
            var card = slot.gameObject.AddComponent<PropCard>();
            card.theEquipmentType = devices[i];
            card.countText = count;
            card.shadow = shadow.gameObject;
        }

        var side = MenuLook.SlicedImage("Side", root, MenuLook.Panel, new Color(0.3f, 0.42f, 0.2f, 0.95f), new Vector2(380, 150));
        side.rectTransform.anchorMin = side.rectTransform.anchorMax = new Vector2(0.5f, 1f);
        side.rectTransform.pivot = new Vector2(0.5f, 1f);
        side.rectTransform.anchoredPosition = new Vector2(760, -8);
        // The treasure run's assets, named as the treasure menu names them: not the player's coins of the zen garden.
        var label = UIFactory.CreateText("MoneyLabel", side, MoneyLabel, 30f, TextAlignment.Center, MenuLook.Cream, new Vector2(90, 50));
        label.raycastTarget = false;
        label.rectTransform.anchoredPosition = new Vector2(-130, 0);
        var coin = UIFactory.CreateImage("Coin", side, Color.white, ItemTemplates.SpriteOf("Items/Money/Gold"), new Vector2(56, 56));
        coin.raycastTarget = false;
        coin.rectTransform.anchoredPosition = new Vector2(-55, 0);
        var money = UIFactory.CreateText("Money", side, "0", 40f, TextAlignment.Center, MenuLook.Sun, new Vector2(200, 60));
        money.raycastTarget = false;
        money.rectTransform.anchoredPosition = new Vector2(80, 0);
        menu.moneyText = money;
        var counter = coin.gameObject.AddComponent<GardenMoney>();
        counter.pos = coin.transform;

        var bottom = UIFactory.CreateRect("Buttons", root, new Vector2(1900, 100));
        bottom.anchorMin = bottom.anchorMax = new Vector2(0.5f, 0f);
        bottom.pivot = new Vector2(0.5f, 0f);
        bottom.anchoredPosition = new Vector2(0, 14);
        // Leaving goes back to the treasure menu the big garden belongs to; the zen garden has its own button.
        AbyssPages.Button("Quit", bottom, QuitLabel, new Vector2(340, 80), new Vector2(-760, 0), menu.QuitGarden);
        AbyssPages.Button("Bag", bottom, "背包", new Vector2(220, 80), new Vector2(820, 0), () => menu.PushMenuUp(nameof(UIType.GardenBagMenu)));
        AbyssPages.Button("World", bottom, "禅境花园", new Vector2(260, 80), new Vector2(560, 0), () => menu.PushMenuUp(nameof(UIType.GardenWorldUI)));
        var inputs = UIFactory.CreateText("Inputs", root, "W A S D 行走  滚轮缩放  数字键拿工具  Q 拿取植物所需工具  V 切换金手套", 26f, TextAlignment.Center,
            MenuLook.Cream, new Vector2(1200, 40));
        inputs.raycastTarget = false;
        inputs.rectTransform.anchorMin = inputs.rectTransform.anchorMax = new Vector2(0.5f, 0f);
        inputs.rectTransform.anchoredPosition = new Vector2(0, 60);
        inputs.gameObject.SetActive(false);
        menu.inputs = inputs.gameObject;
        return root.gameObject;
    }
}
