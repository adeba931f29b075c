namespace Lawnguard;

/// <summary>
/// The seed chooser shown before a level: named groups of cards, each group a stack of pages of at most 54 cards,
/// one group shown at a time with page-turn buttons. Pressing a card moves it into the bank and back (the card
/// does that itself); the start button ends the choice.
/// </summary>
/// <remarks>
/// A group is a child of <see cref="cardPagesContainer"/> named after the group; its children are pages, a page's
/// children are cells, and a generated cell holds its background "PacketBg" (child 0: a picture and a cost text)
/// and its card.
/// </remarks>
public partial class SeedLibrary : Behaviour
{
    /// <summary>Cards on one generated page.</summary>
    public const int pageSize = 54;

    /// <summary>The template of one chooser cell with its card.</summary>
    public const string LibraryCardPath = "UI/Cards/Prefab/LibraryCard";

    public static SeedLibrary? Instance;

    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);

    /// <summary>The parent of every group.</summary>
    public RectTransform? cardPagesContainer;

    /// <summary>The page copied for new pages.</summary>
    public GameObject? sampleGrid;

    public UIButton? lastPage;

    public UIButton? nextPage;

    /// <summary>The page switcher of the shown group.</summary>
    public Page? page;

    public override void Awake()
    {
        Instance = this;
        board = LawnBoards.LevelOnShow;
        ShowCards(BoardRules.Of(board).Tower.RouteCards ? "TowerCards" : "NormalCards");
    }

    /// <summary>On the first frame: the generated groups the board asks for and the player's stored card groups.</summary>
    public override void Start()
    {
        InitCardGroup();
        if (BoardRules.Of(board).Flags.allCards && services.Resources is { } resources)
        {
            CreateNewTypeofCards("AllCards", resources.allPlants, SetStatCard, true, "全部植物");
            CreateNewTypeofCards("AllZombieCards", resources.allZombieTypes, true, "全部僵尸");
        }
        BoardRules.Of(board).Hand.OnChooserBuilt(this);
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    /// <summary>Cost and cooldown from the plant's stats, starting ready.</summary>
    public static void SetStatCard(CardUI card)
    {
        if (PlantDataManager.GetPlantData(card.thePlantType) is { } stats)
        {
            card.CD = stats.cd;
            card.fullCD = stats.cd;
            card.theSeedCost = stats.cost;
        }
    }

    // ---- groups ----

    IEnumerable<Transform> Groups
    {
        get
        {
            if (cardPagesContainer == null)
            {
                yield break;
            }
            var t = cardPagesContainer.transform;
            for (int i = 0; i < t.childCount; i++)
            {
                yield return t.GetChild(i);
            }
        }
    }

    public Transform? Group(string name) => Groups.FirstOrDefault(g => g.name == name);

    /// <summary>
    /// Shows the group of that name (the first group when none has it), hides all others and binds the page-turn
    /// buttons to the shown group's pages.
    /// </summary>
    public void ShowCards(string name)
    {
        var shown = Group(name) ?? Groups.FirstOrDefault();
        foreach (var group in Groups)
        {
            group.gameObject.SetActive(group == shown);
        }
        if (shown == null)
        {
            return;
        }
        page = shown.GetComponent<Page>() ?? shown.gameObject.AddComponent<Page>();
        var bound = page;
        if (lastPage != null)
        {
            lastPage.clickEvent.RemoveAllListeners();
            lastPage.clickEvent.AddListener(bound.LastPage);
        }
        if (nextPage != null)
        {
            nextPage.clickEvent.RemoveAllListeners();
            nextPage.clickEvent.AddListener(bound.NextPage);
        }
    }

    public void HideCards(string name) => Group(name)?.gameObject.SetActive(false);

    /// <summary>An empty group under the pages container.</summary>
    public GameObject CreateCardContainer(string name)
    {
        var rt = UIFactory.CreateRect(name, cardPagesContainer?.transform);
        rt.sizeDelta = cardPagesContainer?.sizeDelta ?? Vector2.Zero;
        rt.transform.localPosition = Vector3.Zero;
        rt.transform.localScale = Vector3.One;
        return rt.gameObject;
    }

    /// <summary>A new page of a group, placed where the first page of the first group is.</summary>
    public GameObject CreateCardPage(GameObject container)
    {
        var pageObject = sampleGrid != null ? Instantiate(sampleGrid, container.transform) : UIFactory.CreateRect("Page", container.transform).gameObject;
        pageObject.SetActive(true);
        var first = Groups.FirstOrDefault(g => g.childCount > 0 && g != container.transform);
        if (first != null)
        {
            pageObject.transform.position = first.GetChild(0).position;
        }
        return pageObject;
    }

    /// <summary>The last page of a group while it has room, else a new hidden page; null for a group that does not exist.</summary>
    public GameObject? LateCreateCardPage(string name)
    {
        var group = Group(name);
        if (group == null)
        {
            return null;
        }
        if (group.childCount > 0 && group.GetChild(group.childCount - 1) is { } last && last.childCount < pageSize)
        {
            return last.gameObject;
        }
        var newPage = CreateCardPage(group.gameObject);
        newPage.SetActive(false);
        return newPage;
    }

    /// <summary>A chooser cell with its card under <paramref name="parent"/>; null when the cell template is missing.</summary>
    public static CardUI? CreateCard(PlantType type, Transform parent)
    {
        var template = Resources.Load<ObjectTemplate>(LibraryCardPath);
        if (template == null)
        {
            return null;
        }
        var cell = Instantiate(template, parent);
        if (cell.GetComponent<Card>() is { } holder)
        {
            DestroyImmediate(holder);
        }
        var card = cell.GetComponentInChildren<CardUI>(true);
        if (card == null)
        {
            return null;
        }
        card.thePlantType = type;
        card.theSeedType = (int)type;
        card.ChangeCardSprite();
        return card;
    }

    /// <summary>
    /// Builds a plant group: pages of 54 cells in list order, each card given to the action, its cell's background
    /// showing its picture and cost. With <paramref name="createButton"/> the HUD gets a button that shows the group.
    /// </summary>
    public void CreateNewTypeofCards(string cardsTypeName, List<PlantType> plants, Action<CardUI>? action, bool createButton,
        string buttonName)
    {
        var container = CreateCardContainer(cardsTypeName);
        var current = CreateCardPage(container);
        int made = 0;
        foreach (var kind in plants)
        {
            var card = CreateCard(kind, current.transform);
            if (card != null)
            {
                action?.Invoke(card);
                CopyToBackground(card);
            }
            if (++made % pageSize == 0)
            {
                current = CreateCardPage(container);
                current.SetActive(false);
            }
        }
        container.SetActive(false);
        AddGroupButton(cardsTypeName, createButton, buttonName);
    }

    /// <summary>Builds a zombie group: pages of 54 zombie cards in list order, each costing its zombie's stat cost.</summary>
    public void CreateNewTypeofCards(string cardsTypeName, List<ZombieType> zombies, bool createButton, string buttonName)
    {
        var container = CreateCardContainer(cardsTypeName);
        var current = CreateCardPage(container);
        int made = 0;
        foreach (var kind in zombies)
        {
            if (Lawnf.SetZombieCardPackage(kind) is { } package)
            {
                package.transform.SetParent(current.transform, false);
                package.transform.localScale = Vector3.One;
                if (package.card != null && ZombieDataManager.zombieDataDic.TryGetValue(kind, out var stats))
                {
                    package.card.theSeedCost = stats.cost;
                }
            }
            if (++made % pageSize == 0)
            {
                current = CreateCardPage(container);
                current.SetActive(false);
            }
        }
        container.SetActive(false);
        AddGroupButton(cardsTypeName, createButton, buttonName);
    }

    void AddGroupButton(string cardsTypeName, bool createButton, string buttonName)
    {
        if (createButton && board.Hud?.GetButtonToShowPlant(cardsTypeName, buttonName) is { } button)
        {
            button.clickEvent.AddListener(() => ShowCards(cardsTypeName));
        }
    }

    /// <summary>The cell's background shows the card's picture and cost.</summary>
    internal static void CopyToBackground(CardUI card)
    {
        var cell = card.transform.parent;
        if (cell == null || cell.childCount == 0)
        {
            return;
        }
        var background = cell.GetChild(0);
        background.gameObject.SetActive(true);
        if (background.childCount > 0 && background.GetChild(0).GetComponent<UIImage>() is { } bgPicture
            && card.transform.childCount > 0 && card.transform.GetChild(0).GetComponent<UIImage>() is { } picture)
        {
            bgPicture.sprite = picture.sprite;
            bgPicture.rectTransform.sizeDelta = picture.rectTransform.sizeDelta;
            bgPicture.transform.localScale = picture.transform.localScale;
        }
        if (background.childCount > 1 && background.GetChild(1).GetComponent<UIText>() is { } cost)
        {
            cost.text = card.theSeedCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// When the battle starts on a treasure board the safe box shows, and the cells of the treasure group that still
    /// hold their card, or whose card is in the bank, are gathered onto its first page in page and cell order, the
    /// emptied cells and the other pages go, and the first page shows.
    /// </summary>
    public void OnStartGame()
    {
        if (!BoardRules.Of(board).Flags.isTreasure)
        {
            return;
        }
        safeBox?.SetActive(true);
        if (Group("TreasureCards") is not { } group || group.childCount == 0)
        {
            return;
        }
        var first = group.GetChild(0);
        // The cell a banked card came from stays: the bag may send the card home during the battle.
        var homes = new HashSet<Transform>();
        if (board.Hud.Exists())
        {
            foreach (var banked in board.Hud!.Cards)
            {
                if (banked.parent != null)
                {
                    homes.Add(banked.parent);
                }
            }
        }
        var kept = new List<Transform>();
        for (int p = 0; p < group.childCount; p++)
        {
            var pageT = group.GetChild(p);
            for (int c = 0; c < pageT.childCount; c++)
            {
                var cell = pageT.GetChild(c);
                if (cell.GetComponentInChildren<CardUI>(true) != null || homes.Contains(cell))
                {
                    kept.Add(cell);
                }
                else
                {
                    Destroy(cell.gameObject);
                }
            }
        }
        foreach (var cell in kept)
        {
            cell.SetParent(first, false);
        }
        for (int p = group.childCount - 1; p >= 1; p--)
        {
            Destroy(group.GetChild(p).gameObject);
        }
        first.gameObject.SetActive(true);
    }
}
