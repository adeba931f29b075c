/*
 * Shows treasure cards in paged menus (warehouse, store, bag and battle choice) and upgrades the
 * warehouse on a page of its own. The paged menus share one path: Start, a return to the menu or
 * an arrow calls BuildPage, which drops the old cards, asks the subclass's Listed for the current
 * entries, creates the cards of one page and ends with PageBuilt. The static Build methods only
 * lay out the frame and set the menu's references; the content is filled in when Start runs. Lists
 * are read again on each build, so a change to the records shows after the next BuildPage.
 */
namespace Lawnguard;

/// <summary>
/// A treasure menu showing cards in pages of 44 (11 × 4): it lists its cards, shows one page at a time and turns
/// pages with its two arrows.
/// </summary>
public abstract class TreasureCardPages : BaseMenu
{
    public const int PerPage = 44, Columns = 11;

    public readonly List<TreasureCard> cards = new();
    public RectTransform? library;
    /// <summary>
    /// Zero-based. The arrows may push it one past either end; BuildPage brings it back into range.
    /// </summary>
    public int page;

    /// <summary>The menu's cards in their order: a record (warehouse, bag) or a plant kind (store).</summary>
    protected abstract List<(PlantType plant, TreasureCardData? record)> Listed();

    protected abstract TreasureCard.Status CardStatus { get; }

    /// <summary>The cards a page holds, and how many of them stand in a row.</summary>
    protected virtual (int size, int columns) PageShape => (PerPage, Columns);

    /// <summary>The number of pages for the listed cards.</summary>
    protected virtual int PageCount(int n) => Math.Max(1, (n + PerPage - 1) / PerPage);

    /// <summary>Runs after the shown page was built.</summary>
    protected virtual void PageBuilt()
    {
    }

    public override void Start() => BuildPage();

    /// <summary>
    /// Coming back rebuilds the page, because the records may have changed since it was last built.
    /// </summary>
    public override void OnBackEnter()
    {
        base.OnBackEnter();
        BuildPage();
    }

    /// <summary>
    /// Rebuilds the shown page from nothing. Without a library it returns before touching the
    /// cards, and PageBuilt does not run either. Listed has to come before PageBuilt, since a
    /// subclass may prepare in the first what it shows in the second, as the battle choice does
    /// with its chosen records.
    /// </summary>
    public void BuildPage()
    {
        if (library == null)
        {
            return;
        }
        foreach (var card in cards)
        {
            // A card can be destroyed while it is still in this list, so each is checked before it
            // is destroyed.
            if (card.Exists())
            {
                Destroy(card.gameObject);
            }
        }
        cards.Clear();
        var listed = Listed();
        var (size, columns) = PageShape;
        // With 45 cards in pages of 44 there are 2 pages, so page 2 falls back to 1 and page -1 to
        // 0. PageCount must return at least 1 even for an empty list, as Math.Clamp throws when
        // its upper bound is below its lower one.
        page = Math.Clamp(page, 0, PageCount(listed.Count) - 1);
        for (int i = page * size; i < Math.Min(listed.Count, (page + 1) * size); i++)
        {
            int at = i - page * size;
            // Centres the columns and fills rows downwards. With 11 columns the first card stands
            // at (-650, 250) and card 43, in column 10 of row 3, at (650, -260). The division by
            // 2f keeps the half step an even column count needs: 8 columns run from -455 to 455.
            var position = new Vector2((at % columns - (columns - 1) / 2f) * 130, 250 - at / columns * 170);
            var card = TreasureCard.Create(library, "Card" + at, position, CardStatus);
            var (plant, record) = listed[i];
            if (record != null)
            {
                card.Load(record);
            }
            else
            {
                // An entry without a record is a plant kind on offer, so it is shown at the full
                // default durability.
                card.Durability = card.MaxDurability = TreasureData.Durbility;
                card.SetPlant(plant);
            }
            cards.Add(card);
        }
        PageBuilt();
    }

    public void NextPage()
    {
        page++;
        BuildPage();
    }

    public void PrePage()
    {
        page--;
        BuildPage();
    }

    /// <summary>The favourites first, then quality rising, plant kind and durability rising, in a stable order.</summary>
    protected static List<(PlantType, TreasureCardData?)> Ordered(IEnumerable<TreasureCardData> records, bool favouritesFirst) =>
        records.OrderBy(c => favouritesFirst && TreasureData.collectedPlants.Contains(c.thePlantType) ? 0 : 1)
            .ThenBy(static c => TreasureData.GetCardLevel(c.thePlantType)).ThenBy(static c => c.thePlantType)
            .ThenBy(static c => c.durability).Select(static c => (c.thePlantType, (TreasureCardData?)c)).ToList();

    /// <summary>
    /// Builds the frame the paged menus share: the library area, the money display, both arrows and
    /// the back button. It sets menu.library, without which BuildPage does nothing, and creates no
    /// cards itself.
    /// </summary>
    protected static (RectTransform root, T menu, UIImage panel) Page<T>(string name, string title) where T : TreasureCardPages, new()
    {
        var size = new Vector2(1600, 960);
        var (root, menu, panel) = AbyssPages.Page<T>(name, title, size);
        var library = UIFactory.CreateRect("Library", panel, new Vector2(1500, 720));
        library.anchoredPosition = new Vector2(0, -20);
        menu.library = library;
        TreasurePages.Money(panel, new Vector2(500, 400), MenuLook.Leaf);
        AbyssPages.Button("Pre", panel, "<", new Vector2(90, 90), new Vector2(-200, -420), menu.PrePage);
        AbyssPages.Button("Next", panel, ">", new Vector2(90, 90), new Vector2(200, -420), menu.NextPage);
        AbyssPages.BackButton(menu, panel, size);
        return (root, menu, panel);
    }
}

/// <summary>The warehouse: the owned cards outside the big garden, sold one by one, quickly or by quality.</summary>
public class TreasureWarehouseMenu : TreasureCardPages
{
    public static TreasureWarehouseMenu? Instance;
    public UIText? quickSellText;
    public bool quickSell;

    public override void Awake()
    {
        base.Awake();
        Instance = this;
    }

    protected override TreasureCard.Status CardStatus => TreasureCard.Status.WareHouse;

    protected override List<(PlantType plant, TreasureCardData? record)> Listed() =>
        Ordered(TreasureData.treasureCards.Where(static c => !c.inGraden), favouritesFirst: true);

    /// <summary>
    /// Flips the selling mode. The caption names the mode now in force, not the one the next click
    /// brings: the flag starts false, and the first click sets it and shows the quick-selling text.
    /// </summary>
    public void QuickSell()
    {
        bool was = quickSell;
        quickSell = !was;
        if (quickSellText != null)
        {
            quickSellText.text = was ? "正常出售模式" : "极速出售模式";
        }
    }

    /// <summary>Sells every shown card of the quality named.</summary>
    public void FastSell(string levelName)
    {
        // A name that is no CardLevel sells nothing and saves nothing.
        if (!Enum.TryParse<CardLevel>(levelName, out var level))
        {
            return;
        }
        // Runs from the end, so that a card leaving the list while it is sold cannot shift one
        // still to be visited. The list holds the cards of the shown page, not the whole
        // warehouse.
        for (int i = cards.Count - 1; i >= 0; i--)
        {
            if (cards[i].Exists() && TreasureData.GetCardLevel(cards[i].thePlantType) == level)
            {
                cards[i].Sell();
            }
        }
        // Saves once after the loop rather than per card; this also happens when no card matched.
        SaveInfo.Instance?.SavePlayerData();
    }

    public void EnterStore() => GameAPP.UIManager?.Push(UIType.TreasureStoreMenu, GameAPP.canvasUp, false);

    public static GameObject Build()
    {
        var (root, menu, panel) = Page<TreasureWarehouseMenu>("TreasureWarehouseMenu", "神秘仓库");
        var quick = AbyssPages.Button("QuickSell", panel, "正常出售模式", new Vector2(280, 80), new Vector2(610, -420), menu.QuickSell);
        menu.quickSellText = TreasurePages.Caption(quick);
        // nameof yields the text "White", which FastSell parses back into the enum value, so
        // renaming the member keeps both in step.
        AbyssPages.Button("SellWhite", panel, "出售白卡", new Vector2(220, 80), new Vector2(-400, -420), () => menu.FastSell(nameof(CardLevel.White)));
        AbyssPages.Button("Store", panel, "商店", new Vector2(180, 80), new Vector2(350, -420), menu.EnterStore);
        return root.gameObject;
    }
}

/// <summary>The store: a card of every plant kind the mode sells, bought through the confirmation.</summary>
public class TreasureStoreMenu : TreasureCardPages
{
    /// <summary>
    /// Kinds the store leaves out by name, on top of the tower plants and TypeMgr.RedPlant that
    /// Listed filters out.
    /// </summary>
    static readonly HashSet<PlantType> s_notSold = new()
    {
        PlantType.PresentZombie, PlantType.DiamondPotatoNut, PlantType.Imitater, PlantType.AshThreePeater,
        PlantType.DoomSeed, PlantType.SuperMachineNut, PlantType.ZombieEndoFlame,
    };

    protected override TreasureCard.Status CardStatus => TreasureCard.Status.Store;

    protected override int PageCount(int n) => n / PerPage + 1;

    /// <summary>
    /// Favourites come first, then quality rising; the sort is stable, so equal kinds keep their
    /// allPlants order. The null record sends BuildPage down its plant-kind branch. Without loaded
    /// resources the store is an empty page.
    /// </summary>
    protected override List<(PlantType plant, TreasureCardData? record)> Listed() =>
        (Services.App.Resources?.allPlants ?? new List<PlantType>())
            .Where(static p => !Lawnf.TowerPlant(p) && !TypeMgr.RedPlant.Contains(p) && !s_notSold.Contains(p))
            .OrderBy(static p => TreasureData.collectedPlants.Contains(p) ? 0 : 1).ThenBy(TreasureData.GetCardLevel)
            .Select(static p => (p, (TreasureCardData?)null)).ToList();

    public static GameObject Build() => Page<TreasureStoreMenu>("TreasureStoreMenu", "神秘商店").root.gameObject;
}

/// <summary>The bag of a running treasure level: the carried cards, each discarded through the confirmation.</summary>
public class TreasureSettleMenu : TreasureCardPages
{
    protected override TreasureCard.Status CardStatus => TreasureCard.Status.Game;

    protected override int PageCount(int n) => n / PerPage + 1;

    /// <summary>
    /// Reads the running manager's own list, so cards picked up in the level appear at the next
    /// build. With no manager the bag is empty.
    /// </summary>
    protected override List<(PlantType plant, TreasureCardData? record)> Listed() =>
        Ordered(TreasureManager.Instance?.cardData ?? new List<TreasureCardData>(), favouritesFirst: false);

    public static GameObject Build() => Page<TreasureSettleMenu>("TreasureSettleMenu", "神秘背包").root.gameObject;
}

/// <summary>
/// The battle choice: up to 14 warehouse cards marked to go straight into the bank stand in the 14 slots beside the
/// pages; the other cards fill pages of 24, where a click chooses one.
/// </summary>
public class TreasureEquipmentMenu : TreasureCardPages
{
    public const int PageCards = 24, PageColumns = 8, SlotColumns = 2;

    public static TreasureEquipmentMenu? Instance;
    public UIText? armament;

    /// <summary>The slots of the chosen cards, one child each.</summary>
    public RectTransform? equipedLibrary;

    /// <summary>Every card the menu made: the shown page's and the chosen ones.</summary>
    public readonly List<TreasureCard> localCards = new();

    /// <summary>
    /// Carries the chosen records from Listed to PageBuilt within one BuildPage call; Listed
    /// refills it each time.
    /// </summary>
    readonly List<TreasureCardData> _chosen = new();

    public override void Awake()
    {
        base.Awake();
        Instance = this;
    }

    protected override TreasureCard.Status CardStatus => TreasureCard.Status.Equipment;

    protected override (int size, int columns) PageShape => (PageCards, PageColumns);

    protected override int PageCount(int n) => n / PageCards + 1;

    // The chosen cards are the first 14 marked ones in the pages' order; a marked card past them (a bank of more
    // than 14 settled) waits among the pages.
    protected override List<(PlantType plant, TreasureCardData? record)> Listed()
    {
        var ordered = Ordered(TreasureData.treasureCards, favouritesFirst: false);
        _chosen.Clear();
        _chosen.AddRange(ordered.Select(static r => r.Item2!).Where(static r => r.equiped).Take(TreasureCard.MaxChosen));
        // Compares by identity, so two records with the same contents still count as two cards,
        // and choosing one does not hide the other from the pages.
        var chosen = new HashSet<TreasureCardData>(_chosen, ReferenceEqualityComparer.Instance);
        return ordered.Where(r => !chosen.Contains(r.Item2!)).ToList();
    }

    /// <summary>
    /// Fills the slots after the page is built. localCards still holds the previous build's cards
    /// here; those not in the new page, such as the old slot cards, are destroyed before the list
    /// is refilled.
    /// </summary>
    protected override void PageBuilt()
    {
        foreach (var card in localCards)
        {
            if (card.Exists() && !cards.Contains(card))
            {
                Destroy(card.gameObject);
            }
        }
        localCards.Clear();
        localCards.AddRange(cards);
        int total = 0;
        // Stops at whichever runs out first, the chosen records or the slots. The total counts
        // only cards placed in a slot, and stays 0 without a slot area.
        for (int i = 0; equipedLibrary != null && i < _chosen.Count && i < equipedLibrary.transform.childCount; i++)
        {
            var card = TreasureCard.Create(equipedLibrary.transform.GetChild(i), "Card", Vector2.Zero, CardStatus);
            card.Load(_chosen[i]);
            localCards.Add(card);
            total += card.RealCost;
        }
        if (armament != null)
        {
            armament.text = string.Format("当前战备值：{0}", total);
        }
    }

    /// <summary>The cards again after a card was chosen or given back; the same page stays shown.</summary>
    public void UpdateCards()
    {
        BuildPage();
        // The rebuild replaces the cards, including one the pointer may be resting on, so the
        // cursor is set back here.
        CursorChange.SetDefaultCursor();
    }

    public static GameObject Build()
    {
        var (root, menu, panel) = Page<TreasureEquipmentMenu>("TreasureEquipmentMenu", "战备选择");
        // The pages keep to the left; the slots of the chosen cards stand in two columns on the right.
        menu.library!.anchoredPosition = new Vector2(-180, -20);
        var slots = UIFactory.CreateRect("EquipedLibrary", panel, new Vector2(260, 720));
        slots.anchoredPosition = new Vector2(600, 0);
        // The order of creation matters: PageBuilt puts chosen record i into child i.
        for (int i = 0; i < TreasureCard.MaxChosen; i++)
        {
            var slot = UIFactory.CreateImage("Slot" + i, slots, new Color(0, 0, 0, 0.25f), null, TreasureCard.Size);
            slot.raycastTarget = false;
            // Two columns filled row by row: slot 0 stands at (-50, 300), slot 1 at (50, 300) and
            // slot 13 at (50, -300).
            slot.rectTransform.anchoredPosition = new Vector2((i % SlotColumns - 0.5f) * 100, 300 - i / SlotColumns * 100);
            // The scale passes on to the card placed inside, so a full-size card shrinks to fit
            // its slot.
            slot.transform.localScale = new Vector3(0.6f, 0.6f, 1f);
        }
        menu.equipedLibrary = slots;
        var text = UIFactory.CreateText("Armament", panel, "", 34f, TextAlignment.Center, MenuLook.Leaf, new Vector2(500, 50));
        text.raycastTarget = false;
        text.rectTransform.anchoredPosition = new Vector2(520, -420);
        menu.armament = text;
        return root.gameObject;
    }
}

/// <summary>The warehouse upgrade: five named cards given up for 44 more places.</summary>
public class TreasureUpgradeMenu : BaseMenu
{
    public UIText? wareHouseText;
    /// <summary>
    /// Card i shows plant i of the current level's row in UpgradeCards; Build adds them in that
    /// order.
    /// </summary>
    public readonly List<TreasureCard> wareHouseCost = new();

    /// <summary>
    /// Keyed by the level being left: row 1 pays for going from level 1 to 2. Level 5 has no row,
    /// which matches the limit in UpgradeWareHouse.
    /// </summary>
    public static readonly Dictionary<int, PlantType[]> UpgradeCards = new()
    {
        [1] = new[] { PlantType.UltimateGatling, PlantType.UltimateBigSniper, PlantType.UltimateChomper, PlantType.UltimateTallNut, PlantType.UltimateSpruce },
        [2] = new[] { PlantType.Imitater, PlantType.UltimateCactus, PlantType.UltimateCannon, PlantType.UltimateBigGatling, PlantType.UltimateCorn },
        [3] = new[] { PlantType.SuperMachineNut, PlantType.UltimateSunflower, PlantType.UltimateExplodeCannon, PlantType.UltimateFume, PlantType.UltimateHypno },
        [4] = new[] { PlantType.AbyssSwordStar, PlantType.UltimateMinigun, PlantType.UltimateRedLunar, PlantType.UltimateGatling, PlantType.UltimateStar },
    };

    public override void Start() => InitWareHouseUpgrade();

    public override void OnBackEnter()
    {
        base.OnBackEnter();
        InitWareHouseUpgrade();
    }

    /// <summary>
    /// Refreshes the level, the capacity and the price cards from the current data. It runs on
    /// start, on return and after an upgrade.
    /// </summary>
    public void InitWareHouseUpgrade()
    {
        int level = TreasureData.wareHouseLevel;
        if (wareHouseText != null)
        {
            wareHouseText.text = string.Format("仓库等级：{0}     容量：{1}", level, level * TreasureData.CardsPerWarehouseLevel);
        }
        for (int i = 0; i < wareHouseCost.Count; i++)
        {
            var card = wareHouseCost[i];
            card.theStatus = TreasureCard.Status.Upgrade;
            // At a level without a row each price card is hidden; the check order keeps row from
            // being read when it was not found.
            bool shown = UpgradeCards.TryGetValue(level, out var row) && i < row.Length;
            card.gameObject.SetActive(shown);
            if (shown)
            {
                var plant = row![i];
                // The durability fields serve as a counter here: the maximum is the one card
                // needed, the value the number owned. Owning three of the kind gives 3 against 1.
                card.MaxDurability = 1;
                card.Durability = TreasureData.treasureCards.Count(c => c.thePlantType == plant);
                card.SetPlant(plant);
            }
        }
    }

    static void Say(string text, SoundType sound)
    {
        InGameText.OnScreen.ShowText(text, 3f, false);
        Services.App.PlaySound(sound, 0.5f, 1f);
    }

    /// <summary>
    /// Checks the whole price before taking anything, so a shortage at the last kind leaves the
    /// earlier cards in the warehouse.
    /// </summary>
    public void UpgradeWareHouse()
    {
        if (TreasureData.wareHouseLevel >= 5 || !UpgradeCards.TryGetValue(TreasureData.wareHouseLevel, out var row))
        {
            Say("仓库已升满", SoundType.Buzzer);
            return;
        }
        var found = new List<TreasureCardData>();
        foreach (var plant in row)
        {
            // Takes the first record of the kind in list order, whatever its durability. Skipping
            // records already found means a kind named twice in a row would need two cards.
            var record = TreasureData.treasureCards.FirstOrDefault(c => c.thePlantType == plant && !found.Contains(c));
            // Developer mode lets a missing card pass, but the cards that are owned are still
            // given up.
            if (record == null && !GameAPP.developerMode)
            {
                Say("卡牌不足，无法升级仓库", SoundType.Buzzer);
                return;
            }
            if (record != null)
            {
                found.Add(record);
            }
        }
        found.ForEach(static c => TreasureData.treasureCards.Remove(c));
        Say("成功升级仓库", SoundType.Diamond);
        // The level rises after the cards are removed and before the save, so the save holds both
        // changes; the refresh comes last to show the next level's price.
        TreasureData.wareHouseLevel++;
        SaveInfo.Instance?.SavePlayerData();
        InitWareHouseUpgrade();
    }

    public static GameObject Build()
    {
        var size = new Vector2(1200, 640);
        var (root, menu, panel) = AbyssPages.Page<TreasureUpgradeMenu>("TreasureUpgradeMenu", "仓库升级", size);
        var text = UIFactory.CreateText("WareHouseText", panel, "", 38f, TextAlignment.Center, MenuLook.Ink, new Vector2(900, 60));
        text.raycastTarget = false;
        text.rectTransform.anchoredPosition = new Vector2(0, 190);
        menu.wareHouseText = text;
        // One card for each plant of a row, at x from -340 to 340 in steps of 170. They have no
        // plant until InitWareHouseUpgrade sets one.
        for (int i = 0; i < 5; i++)
        {
            menu.wareHouseCost.Add(TreasureCard.Create(panel, "Cost" + i, new Vector2(-340 + i * 170, 20), TreasureCard.Status.Upgrade));
        }
        AbyssPages.Button("UpgradeButton", panel, "升级仓库", new Vector2(280, 86), new Vector2(250, -240), menu.UpgradeWareHouse);
        AbyssPages.BackButton(menu, panel, size);
        return root.gameObject;
    }
}
