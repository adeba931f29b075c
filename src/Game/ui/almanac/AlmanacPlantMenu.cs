namespace Lawnguard;

/// <summary>
/// The almanac's plant page: the layout plants first, then every other kind, as cards; the classic fusion view of
/// a basic plant with the layout plants; filters; a search by name after a short pause in typing; the window.
/// </summary>
public class AlmanacPlantMenu : AlmanacSecondMenu
{
    public const int CardsPerRow = 9;

    public static readonly string[] Tips =
    {
        "Tips：左键植物可以查看经典融合", "Tips：右键植物可以查看全部融合", "Tips：按esc可以直接返回查看全部",
        "Tips：试试在游戏中把鼠标放在植物上然后按下C键", "Tips：主菜单设置中可以一键解锁，新玩家不推荐",
    };

    public RectTransform basicCardHead2 = null!;
    public AlmanacPlantWindow window = null!;
    public GameObject button_lookMix = null!, button_lookBack = null!;
    public UIText tips = null!;
    public Action<PlantType>? onClickPlantCard;
    public readonly Stack<PlantType> plantStack = new();

    /// <summary>Seconds of real time a search waits for more typing.</summary>
    public float _searchDelay = 0.3f;

    string? _pendingSearch;
    float _searchWait;

    public override void Start()
    {
        InitCards();
        // The lawn's almanac key opens the page on a plant of its own before the page's first frame.
        if (cards.Count > 0 && !window.shown)
        {
            SelectCard(cards[0]);
        }
        button_lookBack.SetActive(false);
        tips.text = Tips.GetRandom() ?? Tips[0];
    }

    public override void Update()
    {
        if (_pendingSearch != null)
        {
            _searchWait -= Time.unscaledDeltaTime;
            if (_searchWait <= 0f)
            {
                string text = _pendingSearch;
                _pendingSearch = null;
                PerformSearch(text);
            }
        }
        if (Input.GetKeyDown(KeyCode.U))
        {
            LookMix();
        }
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            LookFirst();
        }
    }

    /// <summary>The grid height for the kinds after the layout plants.</summary>
    public static float ContentHeight(int rest) => (rest / CardsPerRow + 2) * 0.7f * 142f + 5f;

    public void InitCards()
    {
        var rest = Lawnf.GetAllPlantTypes().Distinct().ToList();
        // Basic plants first, and within each group the fusions before the others; the order is kept otherwise.
        rest = rest.OrderBy(static k => Lawnf.IsBasicPlant(k) ? 0 : 1).ThenBy(static k => (int)k > 999 ? 0 : 1).ToList();
        foreach (var layout in Enum.GetValues<AdvantureCardLayout>())
        {
            if (!Enum.TryParse<PlantType>(layout.ToString(), true, out var kind))
            {
                Debug.LogWarning($"[AlmanacPlantMenu] 没有名为 {layout} 的植物");
                continue;
            }
            SetCard(basicCardHead.transform, kind);
            SetCard(basicCardHead2.transform, kind);
            rest.Remove(kind);
        }
        foreach (var kind in rest)
        {
            SetCard(basicCardHead.transform, kind);
        }
        basicCardContent.sizeDelta = new Vector2(basicCardContent.sizeDelta.X, ContentHeight(rest.Count));
    }

    public void SetCard(Transform parent, PlantType kind)
    {
        var card = AlmanacCardUI.Create(parent, new Vector2(100, 120));
        card.menu = this;
        card.PlantType = kind;
        card.realType = kind;
        cards.Add(card);
    }

    public void SelectCard(AlmanacCardUI card) => window.InitWindow(card.PlantType);

    public void ShowPlants(Func<PlantType, bool> condition)
    {
        basicCardHead.gameObject.SetActive(true);
        basicCardHead2.gameObject.SetActive(false);
        foreach (var card in cards)
        {
            card.gameObject.SetActive(condition(card.PlantType));
        }
        if (cardScrollbar != null)
        {
            cardScrollbar.value = 1f;
        }
        button_lookBack.SetActive(true);
    }

    public void ShowPlants(List<PlantType> kinds) => ShowPlants(kinds.Contains);

    public void LookFirst()
    {
        plantStack.Clear();
        ShowPlants(static _ => true);
        button_lookBack.SetActive(false);
        CursorChange.SetDefaultCursor();
    }

    /// <summary>The direct upgrades of the plant in the window; a plant without any, or already in the chain, changes nothing.</summary>
    public void LookMix()
    {
        var kind = window.currentPlantType;
        if (plantStack.Contains(kind))
        {
            return;
        }
        var upgrades = ElementUpgrade.GetPossibleUpgradeTypes(kind, false);
        if (upgrades.Count == 0)
        {
            return;
        }
        plantStack.Push(kind);
        ShowPlants(upgrades);
        button_lookBack.SetActive(true);
    }

    /// <summary>
    /// Back one step of the upgrade chain: the plant before lists its upgrades again and the window shows it;
    /// from the chain's first plant, the full view.
    /// </summary>
    public void BackLook()
    {
        if (plantStack.Count > 0)
        {
            plantStack.Pop();
            if (plantStack.Count > 0)
            {
                window.InitWindow(plantStack.Pop());
                LookMix();
                return;
            }
        }
        LookFirst();
    }

    /// <summary>The classic view: the second grid's layout plants show their fusion with the given kind, or stand blank.</summary>
    public void ClassicMix(PlantType kind)
    {
        basicCardHead.gameObject.SetActive(false);
        basicCardHead2.gameObject.SetActive(true);
        for (int i = 0; i < basicCardHead2.transform.childCount; i++)
        {
            if (basicCardHead2.transform.GetChild(i).GetComponent<AlmanacCardUI>() is not { } card)
            {
                continue;
            }
            if (MixData.TryGetMix(kind, card.realType, out var result, false))
            {
                card.UnHide();
                card.PlantType = result;
            }
            else
            {
                card.FakeHide();
            }
        }
        button_lookBack.SetActive(true);
    }

    public void LookSuper() => ShowPlants(Lawnf.IsSuperPlant);

    public void LookUlti() => ShowPlants(Lawnf.IsUltiPlant);

    /// <summary>The Travel top-tier plants of one strength, with their related kinds.</summary>
    public void LookTravelUlti(bool isStrongUltimate)
    {
        var kinds = new HashSet<PlantType>();
        foreach (var (kind, info) in TravelDictionary.PlantInfo)
        {
            if (info.isStrong == isStrongUltimate)
            {
                kinds.Add(kind);
                if (info.subspecies is { } related)
                {
                    kinds.Add(related);
                }
            }
        }
        ShowPlants(kinds.Contains);
    }

    public void LookTower() => ShowPlants(Lawnf.TowerPlant);

    /// <summary>The plants a metal item makes.</summary>
    public void LookIron()
    {
        var kinds = new HashSet<PlantType>(MixData.ItemRecipes.Values);
        ShowPlants(kinds.Contains);
    }

    public void LookColorFul() => ShowPlants(TypeData.SpecialCardPlants.Contains);

    public void LookWhite() => ShowPlants(TypeData.WhiteCardPlants.Contains);

    public void LookGold() => ShowPlants(Money.IsGoldPlant);

    public void LookNut() => ShowPlants(TypeMgr.IsNut);

    public void LookWater() => ShowPlants(TypeMgr.IsWaterPlant);

    public void LookFly() => ShowPlants(TypeMgr.FlyingPlants);

    public void LookMagnet() => ShowPlants(TypeMgr.IsMagnetPlants);

    public void LookBig() => ShowPlants(TypeMgr.DoubleBoxPlants);

    public void LookRed() => ShowPlants(TypeMgr.RedPlant.Contains);

    public void LookUnlocked()
    {
        var open = cards.Where(static c => !c.shadowMask.enabled).Select(static c => c.PlantType).ToHashSet();
        ShowPlants(open.Contains);
    }

    /// <summary>A change of the search text: the search runs once the typing has paused.</summary>
    public void SearchChanged(string text)
    {
        _pendingSearch = text;
        _searchWait = _searchDelay;
    }

    public void PerformSearch(string text)
    {
        plantStack.Clear();
        if (string.IsNullOrEmpty(text))
        {
            foreach (var card in cards)
            {
                card.gameObject.SetActive(true);
            }
            return;
        }
        ShowPlants(kind => Lawnf.GetName(kind).Contains(text, StringComparison.OrdinalIgnoreCase));
    }

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<AlmanacPlantMenu>("AlmanacPlantMenu");
        var backdrop = UIFactory.CreateImage("Background", root, new Color(0.2f, 0.27f, 0.16f, 1f));
        UIFactory.Stretch(backdrop.rectTransform);
        // Right of the filter panel's tab at the window's left edge.
        var (content, bar) = Grid(root, new Vector2(1000, 770), new Vector2(-378, -20), CardsPerRow, new Vector2(100, 120));
        menu.basicCardContent = content;
        menu.basicCardHead = content;
        menu.cardScrollbar = bar;
        // The classic grid stands in the scrolled area beside the main one; only one of them shows.
        var classic = UIFactory.CreateRect("Classic", content.transform.parent!, new Vector2(980, 800));
        var grid2 = classic.gameObject.AddComponent<GridLayoutGroup>();
        grid2.cellSize = new Vector2(100, 120);
        grid2.spacing = new Vector2(6, 6);
        grid2.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid2.constraintCount = CardsPerRow;
        UIFactory.Stretch(classic);
        classic.gameObject.SetActive(false);
        menu.basicCardHead2 = classic;
        menu.window = AlmanacPlantWindow.Create(root, new Vector2(520, 0));
        menu.window.menu = menu;
        var search = UIFactory.CreateInputField("Search", root, "搜索植物", new Vector2(360, 60));
        RectTransform.Of(search.gameObject).anchoredPosition = new Vector2(-700, 470);
        search.onValueChanged.AddListener(menu.SearchChanged);
        FilterPanel(root, menu);
        menu.button_lookMix = AdvantureButton.Create("LookMix", root, "查看升级", new Vector2(200, 70), 32f, new Vector2(-640, -480),
            () => menu.LookMix()).gameObject;
        menu.button_lookBack = AdvantureButton.Create("LookBack", root, "返回全部", new Vector2(200, 70), 32f, new Vector2(-420, -480),
            () => menu.BackLook()).gameObject;
        menu.tips = AdvantureSubMenu.Text(root, "Tips", "", 26f, new Vector2(-420, -428), new Vector2(1000, 40));
        menu.tips.color = MenuLook.Cream;
        AdvantureButton.Create("Back", root, "返回", new Vector2(200, 80), 40f, new Vector2(760, -480), static () => GameAPP.UIManager?.Pop());
        return root.gameObject;
    }

    /// <summary>Every filter of the page, by object name and caption.</summary>
    public static IReadOnlyList<(string name, string caption, Action<AlmanacPlantMenu> action)> Filters { get; } = new (string, string, Action<AlmanacPlantMenu>)[]
    {
        ("LookSuper", "超级", static m => m.LookSuper()), ("LookUlti", "究极", static m => m.LookUlti()),
        ("LookTravelUlti", "旅行究极", static m => m.LookTravelUlti(false)), ("LookStrongUlti", "强究极", static m => m.LookTravelUlti(true)),
        ("LookTower", "塔防", static m => m.LookTower()), ("LookIron", "铁器", static m => m.LookIron()),
        ("LookNut", "坚果", static m => m.LookNut()), ("LookUnlocked", "已解锁", static m => m.LookUnlocked()),
        ("LookWater", "水生", static m => m.LookWater()), ("LookColorFul", "彩卡", static m => m.LookColorFul()),
        ("LookWhite", "白卡", static m => m.LookWhite()), ("LookFly", "飞行", static m => m.LookFly()),
        ("LookMagnet", "磁力", static m => m.LookMagnet()), ("LookBig", "大型", static m => m.LookBig()),
        ("LookGold", "金卡", static m => m.LookGold()), ("LookRed", "红卡", static m => m.LookRed()),
    };

    /// <summary>The filters on a panel that slides in from the left edge over the grid and back.</summary>
    static void FilterPanel(RectTransform root, AlmanacPlantMenu menu)
    {
        const float width = 320f, height = 860f;
        var panel = MenuLook.SlicedImage("Filters", root, MenuLook.Panel, MenuLook.Cream, new Vector2(width, height));
        var slide = panel.gameObject.AddComponent<FilterMenu>();
        slide.leftPosition = new Vector2(-960 - width / 2, -20);
        slide.rightPostion = new Vector2(-960 + width / 2 + 10, -20);
        panel.rectTransform.anchoredPosition = slide.leftPosition;
        var filters = Filters;
        for (int i = 0; i < filters.Count; i++)
        {
            var action = filters[i].action;
            AdvantureButton.Create(filters[i].name, panel, filters[i].caption, new Vector2(140, 80), 28f,
                new Vector2(i % 2 == 0 ? -75 : 75, height / 2 - 70 - i / 2 * 100), () => action(menu));
        }
        // The two tabs hang on the panel's right edge: one pulls it in, the other pushes it back.
        slide.rightButton = AdvantureButton.Create("RightShow", panel, "筛选", new Vector2(70, 160), 30f, new Vector2(width / 2 + 35, 0),
            () => slide.RightShow()).gameObject;
        slide.leftButton = AdvantureButton.Create("LeftShow", panel, "收起", new Vector2(70, 160), 30f, new Vector2(width / 2 + 35, 0),
            () => slide.LeftShow()).gameObject;
        slide.leftButton.SetActive(false);
    }
}
