using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The upgrade menu of one tower plant: the basic upgrade, then one of two branches, each bought with sun; the
/// plant's current attack and fire-rate figures; and for the doom fume a button that fires it. It closes on
/// Escape, on a click right of its panel, or when its plant is gone; while another menu covers it (the pause menu
/// and the almanac page the almanac key opens over the paused level) it waits, and the clicks and keys are that
/// menu's.
/// </summary>
public class TowerUpgradeMenu : BaseMenu
{
    /// <summary>The open upgrade menu; none when no upgrade menu is open.</summary>
    public static TowerUpgradeMenu? Instance => s_instance.Exists() ? s_instance : null;

    static TowerUpgradeMenu? s_instance;

    public TowerPlant? plant;

    /// <summary>The basic upgrade, branch one and branch two.</summary>
    public GameObject? upgrade1, upgrade2, upgrade3;

    /// <summary>The figures, plain and coloured.</summary>
    public UIText? des, des2;

    public GameObject? shootButton;

    /// <summary>The plant's seed cost.</summary>
    public int basicCost;

    /// <summary>A click further right than this share of the screen closes the menu.</summary>
    public const float PanelShare = 0.35f;

    public const string Bought = "你已经升级了该选项", NoSun = "阳光不足", BasicFirst = "需要先升级基础强化",
        HaveIt = "已有此升级", OtherBranch = "已选择另一分支";

    bool _started, _closed;

    public override void Awake()
    {
        base.Awake();
        s_instance = this;
    }

    public override void OnDestroy()
    {
        if (s_instance == this)
        {
            s_instance = null;
        }
    }

    /// <summary>The price of the basic upgrade: the seed cost in whole 25s, times 10.</summary>
    public static int BasicPrice(int cost) => cost / 25 * 10;

    // The first frame with a plant: the arrow sets the plant right after the menu is made.
    void FirstFrame(TowerPlant of)
    {
        _started = true;
        basicCost = PlantDataManager.GetPlantData(of.thePlantType)?.cost ?? 0;
        SetText();
        shootButton?.SetActive(of.thePlantType == PlantType.Tower_doomFume);
    }

    public override void Update()
    {
        if (_closed)
        {
            return;
        }
        if (!_started)
        {
            if (plant == null)
            {
                return;
            }
            FirstFrame(plant);
        }
        // Covered, a click or Escape would close the menu over it instead: the pause menu's own buttons were lost
        // that way, and the level could no longer be left.
        if (!Interactable)
        {
            return;
        }
        if (Input.GetKeyDown(KeyCode.Escape) || !plant.Exists())
        {
            Quit();
            return;
        }
        if (Input.GetMouseButtonDown(0) && Screen.width > 0 && Input.mousePosition.X / Screen.width > PanelShare)
        {
            Quit();
        }
    }

    static void Say(string text)
    {
        InGameText.OnScreen.ShowText(text, 3f, false);
        Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
    }

    Board? Lawn => LawnBoards.LevelOnShow;

    /// <summary>The basic upgrade.</summary>
    public void Select1()
    {
        if (plant == null || Lawn is not { } lawn)
        {
            return;
        }
        int price = BasicPrice(basicCost);
        if (plant.upgradeType != TowerUpgradeType.Default)
        {
            Say(Bought);
        }
        else if (lawn.boardPurse.theSun < price)
        {
            Say(NoSun);
        }
        else
        {
            plant.Upgrade(TowerUpgradeType.Upgraded);
            lawn.boardPurse.UseSun(price);
            SetText();
        }
    }

    /// <summary>Branch one.</summary>
    public void Select2() => Branch(TowerUpgradeType.BranchA, TowerUpgradeType.BranchB);

    /// <summary>Branch two.</summary>
    public void Select3() => Branch(TowerUpgradeType.BranchB, TowerUpgradeType.BranchA);

    void Branch(TowerUpgradeType wanted, TowerUpgradeType other)
    {
        if (plant == null || Lawn is not { } lawn)
        {
            return;
        }
        var stage = plant.upgradeType;
        if (stage == wanted)
        {
            Say(HaveIt);
        }
        else if (stage == other)
        {
            Say(OtherBranch);
        }
        else if (stage == TowerUpgradeType.Default)
        {
            Say(BasicFirst);
        }
        else if (lawn.boardPurse.theSun < basicCost)
        {
            Say(NoSun);
        }
        else
        {
            plant.Upgrade(wanted);
            lawn.boardPurse.UseSun(basicCost);
            SetText();
        }
    }

    /// <summary>Fires the plant (the doom fume unless it rests), then closes.</summary>
    public void Shoot()
    {
        if (plant.Exists())
        {
            plant!.Shoot();
        }
        Quit();
    }

    public void Quit()
    {
        // Only its own layer goes: the top one may be a menu opened over it.
        if (_closed || GameAPP.UIManager?.Peak().Contains(this) != true)
        {
            return;
        }
        _closed = true;
        CursorChange.SetDefaultCursor();
        GameAPP.UIManager?.Pop();
    }

    static readonly Color s_green = new(0f, 1f, 0f, 1f);

    /// <summary>Fills the buttons' titles and prices and the two figure panels.</summary>
    public void SetText()
    {
        if (plant == null)
        {
            return;
        }
        var stage = plant.upgradeType;
        Fill(upgrade1, "基础强化", BasicPrice(basicCost), stage != TowerUpgradeType.Default);
        if (TowerData.TowerUpgradeDescription.TryGetValue(plant.thePlantType, out var texts))
        {
            Fill(upgrade2, "分支一，" + texts.one, basicCost, stage == TowerUpgradeType.BranchA);
            Fill(upgrade3, "分支二，" + texts.two, basicCost, stage == TowerUpgradeType.BranchB);
        }
        float attackPercent = (plant.basicDamage - 1f) * 100f;
        float speedPercent = (plant.attackSpeed - 1f) * 100f;
        float seconds = plant.attackSpeed != 0f ? plant.attackInterval / plant.attackSpeed : 0f;
        var ci = CultureInfo.InvariantCulture;
        if (des != null)
        {
            des.text = "当前数据：\n" + string.Format(ci, "攻击力：{0}(+{1:F0}%)\n", plant.Damage, attackPercent)
                + string.Format(ci, "射速：{0:F2}(+{1:F0}%)\n", seconds, speedPercent) + plant.GetUniqueText();
        }
        if (des2 != null)
        {
            des2.text = "当前数据：\n"
                + string.Format(ci, "攻击力：<color={0}>{1}</color><color={2}>(+{3:F0}%)</color>\n", Value(attackPercent),
                    plant.Damage, Part(attackPercent), attackPercent)
                + string.Format(ci, "射速：<color={0}>{1:F2}</color><color={2}>(+{3:F0}%)</color>\n", Value(speedPercent), seconds,
                    Part(speedPercent), speedPercent)
                + plant.GetUniqueText();
        }
    }

    static string Value(float percent) => percent > 0f ? "#00FFFF" : "white";

    static string Part(float percent) => percent > 0f ? "green" : "white";

    // A button's title, its shadow, its price; the title green once bought.
    static void Fill(GameObject? button, string title, int price, bool bought)
    {
        if (button == null)
        {
            return;
        }
        var holder = button.transform.Find("Title");
        if (holder?.Find("Text")?.GetComponent<UIText>() is { } text)
        {
            text.text = title;
            text.color = bought ? s_green : MenuLook.Cream;
        }
        if (holder?.Find("Shadow")?.GetComponent<UIText>() is { } shadow)
        {
            shadow.text = title;
        }
        if (button.transform.Find("Cost/Text")?.GetComponent<UIText>() is { } cost)
        {
            cost.text = price.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The menu: a panel on the left third with the three purchases, the figures and the fire button.</summary>
    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<TowerUpgradeMenu>("TowerUpgradeMenu");
        var panel = MenuLook.SlicedImage("Panel", root, MenuLook.Panel, MenuLook.Cream, new Vector2(600, 900));
        var rt = panel.rectTransform;
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0f, 0.5f);
        rt.anchoredPosition = new Vector2(30, 0);
        var title = MenuLook.ShadowedText("Head", panel, "植物强化", 56f, MenuLook.Leaf, new Vector2(540, 80), 3f);
        RectTransform.Of(title.transform.parent!.gameObject).anchoredPosition = new Vector2(0, 370);
        menu.upgrade1 = Purchase(panel, "Upgrade1", "基础强化", 230, menu.Select1);
        menu.upgrade2 = Purchase(panel, "Upgrade2", "分支一", 110, menu.Select2);
        menu.upgrade3 = Purchase(panel, "Upgrade3", "分支二", -10, menu.Select3);
        menu.des = UIFactory.CreateText("Des", panel, "", 30f, TextAlignment.Left, MenuLook.Ink, new Vector2(520, 190));
        menu.des.rectTransform.anchoredPosition = new Vector2(0, -170);
        menu.des.gameObject.SetActive(false);
        var board = MenuLook.SlicedImage("Figures", panel, MenuLook.Panel, new Color(0.2f, 0.22f, 0.26f, 0.92f), new Vector2(540, 200));
        board.rectTransform.anchoredPosition = new Vector2(0, -170);
        menu.des2 = UIFactory.CreateText("Des2", board, "", 30f, TextAlignment.Left, Color.white, new Vector2(500, 180));
        var fire = MenuPages.Face("Shoot", panel, "发射", new Vector2(260, 80), 40f, new Color(1f, 0.6f, 0.5f, 1f));
        fire.rectTransform.anchoredPosition = new Vector2(0, -350);
        fire.gameObject.AddComponent<UIButton>().clickEvent.AddListener(menu.Shoot);
        menu.shootButton = fire.gameObject;
        return root.gameObject;
    }

    // A purchase button: its title with a shadow and, on the right, a small sun plate with its price.
    static GameObject Purchase(Component panel, string name, string caption, float y, Action onClick)
    {
        var face = MenuLook.SlicedImage(name, panel, MenuLook.Button, Color.white, new Vector2(540, 100));
        face.rectTransform.anchoredPosition = new Vector2(0, y);
        var text = MenuLook.ShadowedText("Title", face, caption, 30f, MenuLook.Cream, new Vector2(400, 90), 2f, TextAlignment.Left);
        RectTransform.Of(text.transform.parent!.gameObject).anchoredPosition = new Vector2(-50, 0);
        var cost = MenuLook.SlicedImage("Cost", face, MenuLook.Panel, MenuLook.Sun, new Vector2(100, 60));
        cost.rectTransform.anchoredPosition = new Vector2(210, 0);
        var price = UIFactory.CreateText("Text", cost, "0", 32f, TextAlignment.Center, MenuLook.Ink, new Vector2(100, 60));
        price.bold = true;
        price.raycastTarget = false;
        face.gameObject.AddComponent<UIButton>().clickEvent.AddListener(() => onClick());
        return face.gameObject;
    }
}
