/*
 * Shows the bag as a set of grid pages, one active at a time. Build lays out the window, a hidden
 * template grid and the two paging buttons, and hands the menu its pageHead and sampleGrid. Start
 * then runs SetTreasureCards, which takes the sorted list from BagRecords, clones the template
 * once per page and fills each clone with cards. Turn only switches which page is active, so the
 * cards stay those read when the pages were built.
 */
namespace Lawnguard;

/// <summary>
/// The big garden's bag: the warehouse cards not yet planted and the plants of the zen garden's first page, 54 to a
/// page; a card clicked goes on the pointer to be planted.
/// </summary>
public class GardenBagMenu : BaseMenu
{
    public const int CardsPerPage = 54;

    public Garden? garden;
    public GameObject? sampleGrid;
    public Transform? pageHead;
    public int cardsInPage = CardsPerPage;
    public readonly List<GameObject> pages = new();
    /// <summary>
    /// Index in pages of the active page; it starts at 0 to match SetTreasureCards, which activates
    /// only page 0.
    /// </summary>
    int shown;

    public override void Awake()
    {
        base.Awake();
        garden = Garden.Instance;
    }

    public override void Start() => SetTreasureCards();

    public override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape) && Interactable)
        {
            PopMenu();
        }
    }

    /// <summary>The records the bag shows, in its order: warehouse cards before zen plants, then by quality, kind and durability.</summary>
    public static List<TreasureCardData> BagRecords()
    {
        // These are the stored record objects themselves, so a change made through one reaches the
        // warehouse; the zen records added below are new objects whose changes do not reach
        // plantData.
        var records = TreasureData.treasureCards.Where(static c => !c.inGraden).ToList();
        if (GardenData.GetGardenData(0) is { } zen)
        {
            foreach (var p in zen.plantData)
            {
                records.Add(new TreasureCardData(p.thePlantType, 1, 1)
                {
                    stage = p.growStage + 1,
                    needTool = (int)ToolType.WaterCan,
                    nextTime = p.nextTime,
                    waterLevel = p.waterLevel,
                    cultivateLevel = p.love,
                    fromOldGarden = true,
                    oldColumn = p.thePlantColumn,
                    oldRow = p.thePlantRow,
                });
            }
        }
        return records.OrderBy(static r => r.fromOldGarden).ThenBy(static r => TreasureData.GetCardLevel(r.thePlantType))
            .ThenBy(static r => r.thePlantType).ThenBy(static r => r.durability).ToList();
    }

    public void SetTreasureCards()
    {
        if (sampleGrid == null || pageHead == null)
        {
            return;
        }
        var records = BagRecords();
        // The + 1 covers the partly filled last page and keeps one page when there are no records:
        // 60 records give 60 / 54 + 1 = 2 pages, holding records 0 to 53 and 54 to 59.
        int count = records.Count / cardsInPage + 1;
        for (int i = 0; i < count; i++)
        {
            var page = Instantiate(sampleGrid, pageHead);
            page.name = "page" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            page.transform.localScale = Vector3.One;
            RectTransform.Of(page).anchoredPosition = RectTransform.Of(sampleGrid).anchoredPosition;
            // The template is inactive, and its clones with it, so the first page has to be
            // switched on here.
            page.SetActive(i == 0);
            for (int k = i * cardsInPage; k < Math.Min(records.Count, (i + 1) * cardsInPage); k++)
            {
                SetTreasureCard(records[k], page.transform);
            }
            pages.Add(page);
        }
    }

    public GardenCard SetTreasureCard(TreasureCardData data, Transform parent)
    {
        var card = GardenCard.Make(parent);
        // GardenCard.Start draws from data and leaves the card blank when it is null, so data must
        // be set before that runs.
        card.data = data;
        card.garden = garden;
        return card;
    }

    public void Turn(int step)
    {
        if (pages.Count == 0)
        {
            return;
        }
        pages[shown].SetActive(false);
        // Adding the count keeps a step of -1 from going negative: with 3 pages, page 0 back gives
        // (0 - 1 + 3) % 3 = 2, and page 2 forward gives 0.
        shown = (shown + step + pages.Count) % pages.Count;
        pages[shown].SetActive(true);
    }

    public static GameObject Build()
    {
        var size = new Vector2(1500, 900);
        var (root, menu, panel) = AbyssPages.Page<GardenBagMenu>("GardenBagMenu", "背包", size);
        var head = UIFactory.CreateRect("Pages", panel, new Vector2(1400, 660));
        head.anchoredPosition = new Vector2(0, -10);
        menu.pageHead = head.transform;
        var grid = UIFactory.CreateRect("SampleGrid", head, new Vector2(1400, 660));
        var layout = grid.gameObject.AddComponent<GridLayoutGroup>();
        layout.cellSize = new Vector2(140, 100);
        layout.spacing = new Vector2(14, 10);
        layout.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        // Nine columns make a full page of 54 cards six rows: 9 * 140 + 8 * 14 = 1372 wide and 6 *
        // 100 + 5 * 10 = 650 high, just inside the 1400 by 660 grid.
        layout.constraintCount = 9;
        grid.gameObject.SetActive(false);
        menu.sampleGrid = grid.gameObject;
        AbyssPages.Button("Previous", panel, "上一页", new Vector2(200, 70), new Vector2(300, -size.Y / 2 + 60), () => menu.Turn(-1));
        AbyssPages.Button("Next", panel, "下一页", new Vector2(200, 70), new Vector2(540, -size.Y / 2 + 60), () => menu.Turn(1));
        AbyssPages.BackButton(menu, panel, size);
        return root.gameObject;
    }
}
