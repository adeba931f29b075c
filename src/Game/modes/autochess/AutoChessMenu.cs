/*
 * Runs the auto-chess screen: Build assembles the object tree and wires its buttons to one
 * AutoChessMenu, which cards and banks reach through Instance. The run's state lives in data, and
 * StartNewGame shares that same object with AdvantureConfig, so later purchases and sales change
 * the shared record in place. A pressed card either calls BuyCard or becomes cardOnMouse; Update
 * then tracks the pointer and marks the held card as selling, which the card reads on release.
 * Update also redraws the sun, but the experience text changes only through OnExperienceUpdated.
 */
using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The auto-chess mode as the player sees it: a start button, then the store of five offers, the waiting bench
/// where bought cards land, the front and back lines, the sell area, the run's sun and experience, and the buttons
/// that refresh the store and buy experience. Battles do not exist yet: locking the store and starting a battle do
/// nothing.
/// </summary>
public class AutoChessMenu : BaseMenu
{
    public static AutoChessMenu? Instance;

    /// <summary>A new run's sun, a paid refresh, and experience bought at a time for its price.</summary>
    public const int StartSun = 15, RefreshCost = 2, ExperienceCost = 4, ExperienceGain = 4;

    public const string NotEnoughSun = "阳光不足", BenchFull = "备战席已满", StoreTitle = "商店（{0}）";

    /// <summary>Bench, front and back line slots.</summary>
    public const int WaitSlots = 8, LineSlots = 5;

    /// <summary>
    /// Starts as an empty record so that Update can read the sun before a run begins; StartNewGame
    /// replaces it.
    /// </summary>
    public AutoChessData data = new();
    /// <summary>
    /// Optional card factory; when null, CreateCard falls back to BuildCard.
    /// </summary>
    public Func<Transform, AutoChessCard>? cardPrefab;
    public GameObject? core, startButton, storePanel;
    public List<AutoChessBank> cardBanks_wait = new(), cardBanks_front = new(), cardBanks_back = new();
    public RectTransform? storeGrid;
    public UIText? experienceTextMesh, moneyTextMesh;
    /// <summary>
    /// Set by a pressed bank card and cleared on its release. While it is null, no selling flag is
    /// updated.
    /// </summary>
    public AutoChessCard? cardOnMouse;
    public UIImage? sellGird;
    /// <summary>
    /// Tracks whether the store panel is open. It starts false and Start hides the panel, so the
    /// first press on the store button opens it.
    /// </summary>
    public bool storeOn;

    /// <summary>
    /// Reused between frames and cleared before each query, so its contents mean nothing outside
    /// one Update.
    /// </summary>
    static readonly List<Collider2D> s_hits = ScratchLists.List<Collider2D>();
    /// <summary>
    /// The sun last written to the text. The impossible starting value forces a first write even
    /// when the sun is 0.
    /// </summary>
    int _shownSun = int.MinValue;

    public override void Awake()
    {
        base.Awake();
        Instance = this;
    }

    public override void Start()
    {
        // Build leaves the core active, so it is hidden here until StartNewGame shows it.
        core?.SetActive(false);
        storePanel?.SetActive(false);
    }

    public override void OnDestroy()
    {
        // A newer menu may already have claimed Instance in its Awake; destroying the older one
        // must not clear that.
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    public override void Update()
    {
        if (moneyTextMesh != null && data.sun != _shownSun)
        {
            _shownSun = data.sun;
            moneyTextMesh.text = string.Format(CultureInfo.InvariantCulture, StoreTitle, data.sun);
        }
        if (sellGird == null)
        {
            return;
        }
        // The sell area is shown only while a card is held, and it is activated before the overlap
        // query because its collider sits on the same object.
        bool holding = cardOnMouse != null;
        if (sellGird.gameObject.activeSelf != holding)
        {
            sellGird.gameObject.SetActive(holding);
        }
        if (cardOnMouse == null)
        {
            return;
        }
        sellGird.transform.localScale = new Vector3(1.2f, 1.2f, 1f);
        // Reset each frame and set again only on a hit, so dragging across the sell area and out
        // again does not sell. The release uses the value from the last Update.
        cardOnMouse.selling = false;
        var at = AutoChessCard.PointerWorld();
        s_hits.Clear();
        // Tests the pointer's position, not the card's bounds, so a card merely overlapping the
        // sell area does not count.
        Physics2D.OverlapPoint(new Vector2(at.X, at.Y), s_hits);
        foreach (var hit in s_hits)
        {
            if (hit.GetComponent<AutoChessSellGrid>() != null)
            {
                sellGird.transform.localScale = new Vector3(1.5f, 1.5f, 1f);
                cardOnMouse.selling = true;
            }
        }
    }

    /// <summary>A new card of the plant under <paramref name="parent"/>, costing and levelled at its tier.</summary>
    public AutoChessCard CreateCard(PlantType thePlantType, Transform parent)
    {
        var card = (cardPrefab ?? BuildCard)(parent);
        // The setter also resets containedPlantTypes to this single plant, so a fusion must write
        // its merged list after this call.
        card.PlantType = thePlantType;
        // The tier serves as both values: Squash, in tier 3, costs 3 at level 3, and a plant in no
        // tier gets 1. AutoChessBank overwrites both for a fused card.
        card.cost = card.level = AutoChessManager.GetPlantCost(thePlantType);
        return card;
    }

    /// <summary>A fresh run: 15 sun and a free store.</summary>
    public void StartNewGame()
    {
        data = new AutoChessData();
        // The config and the menu must hold the same object, or changes made during play would
        // miss the shared record.
        AdvantureConfig.data.autoChessData = data;
        data.sun = StartSun;
        // Free, so the run keeps all 15 sun. With 0 experience the store level is 3, where tier 1
        // has the whole weight, so the first offers cost 1 each.
        RefreshStore(true);
        startButton?.SetActive(false);
        core?.SetActive(true);
        OnExperienceUpdated();
    }

    /// <summary>Five new offers; a paid refresh costs 2 sun.</summary>
    public void RefreshStore(bool free)
    {
        if (!free)
        {
            // Checked before anything changes: 1 sun is refused with the offers untouched, and
            // exactly 2 passes and leaves 0.
            if (data.sun < RefreshCost)
            {
                Refuse(NotEnoughSun, 2f);
                return;
            }
            data.sun -= RefreshCost;
        }
        // The record gets its new offers even when there is no grid to show them in.
        data.RefreshStoreCards();
        if (storeGrid == null)
        {
            return;
        }
        for (int i = 0; i < AutoChessManager.StoreCount && i < storeGrid.transform.childCount; i++)
        {
            var slot = storeGrid.transform.GetChild(i);
            // Inactive cards are included because the store panel may be shut during a refresh.
            foreach (var old in slot.GetComponentsInChildren<AutoChessCard>(true))
            {
                // Destroy takes effect only later in the frame, so the old card is detached first
                // to keep it from sharing the slot with its replacement.
                old.transform.SetParent(null, false);
                Destroy(old.gameObject);
            }
            // With fewer offers than slots, the remaining slots stay empty.
            if (i < data.cards_store.Count)
            {
                // This flag makes a press buy the card and keeps it from being dragged.
                CreateCard(data.cards_store[i], slot).inStore = true;
            }
        }
    }

    /// <summary>4 experience for 4 sun, bought with exactly 4 as with more; refused at the highest level.</summary>
    public void BuyExperience()
    {
        var before = data.GetExpProgress();
        // Tested before the sun, so a player at the highest level sees that message even with no
        // sun left.
        if (before.isMaxLevel)
        {
            Refuse(AutoChessData.MaxLevelText, 3f);
            return;
        }
        if (data.sun < ExperienceCost)
        {
            Refuse(NotEnoughSun, 3f);
            return;
        }
        data.sun -= ExperienceCost;
        data.experience += ExperienceGain;
        // Compares levels across the purchase to choose the sound. Going from 0 to 4 experience
        // lifts the level from 3 to 4; going from 4 to 8 stays at 4, since level 5 begins at 10.
        bool rose = data.GetExpProgress().currentLevel > before.currentLevel;
        Services.App.PlaySound(rose ? SoundType.Diamond : SoundType.Coin, 0.5f, 1f);
        OnExperienceUpdated();
    }

    public void OpenStore()
    {
        storeOn = !storeOn;
        storePanel?.SetActive(storeOn);
    }

    /// <summary>Locking the store waits for the battles.</summary>
    public void LockStore()
    {
    }

    /// <summary>Battles do not exist yet.</summary>
    public void StartBattle()
    {
    }

    /// <summary>Buys a store offer onto the first free bench slot; refused without the sun or a free slot.</summary>
    public bool BuyCard(AutoChessCard storeCard)
    {
        // Both refusals come before any change, so a failed purchase costs nothing and leaves the
        // offer in place.
        if (data.sun < storeCard.cost)
        {
            Refuse(NotEnoughSun, 3f);
            return false;
        }
        AutoChessBank? free = null;
        // Only the bench is searched, in slot order, so a bought card never lands directly on a
        // battle line.
        foreach (var bank in cardBanks_wait)
        {
            if (bank.card == null)
            {
                free = bank;
                break;
            }
        }
        if (free == null)
        {
            Refuse(BenchFull, 3f);
            return false;
        }
        data.sun -= storeCard.cost;
        // A fresh card is made instead of moving the offer, so inStore stays false and it can be
        // dragged. The bank is empty and the card has none yet, so TryAddCard neither swaps nor
        // fuses.
        free.TryAddCard(CreateCard(storeCard.PlantType, free.transform));
        storeCard.transform.SetParent(null, false);
        Destroy(storeCard.gameObject);
        Services.App.PlaySound(SoundType.Points, 0.5f, 1f);
        // Tells the pressed card to restore the cursor, since the object under the pointer is
        // going away.
        return true;
    }

    /// <summary>Sells a card off its bank for its cost.</summary>
    public void SellCard(AutoChessCard card)
    {
        // Only a card held by a bank can be sold; anything else is left alone and pays nothing.
        if (card.bank == null)
        {
            return;
        }
        // Frees the slot and turns its collider back on, so the emptied bank can be found by later
        // drops.
        card.bank.RemoveCard();
        card.transform.SetParent(null, false);
        Destroy(card.gameObject);
        // A fused card carries the sum of its parts, so one made from cards costing 3 and 2 pays
        // back 5.
        data.sun += card.cost;
        Services.App.PlaySound(SoundType.MoneyFalls, 0.5f, 1f);
    }

    public void OnExperienceUpdated()
    {
        if (experienceTextMesh != null)
        {
            experienceTextMesh.text = data.GetExpProgress().progressText;
        }
    }

    /// <summary>Back to the star adventure.</summary>
    public void BackToMenu()
    {
        // The pointer may have left a click cursor behind from a card, and the menu is about to
        // close.
        CursorChange.SetDefaultCursor();
        PopMenu();
    }

    static void Refuse(string text, float seconds)
    {
        Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
        InGameText.OnScreen.ShowText(text, seconds, false);
    }

    // ---- the template ----

    static readonly Color[] s_levelTints =
    {
        new(0.85f, 0.85f, 0.85f, 1f), new(0.55f, 0.85f, 0.45f, 1f), new(0.4f, 0.65f, 1f, 1f),
        new(0.75f, 0.45f, 1f, 1f), new(1f, 0.75f, 0.25f, 1f),
    };

    /// <summary>
    /// Built on first use and then shared by every card from BuildCard.
    /// </summary>
    static List<Sprite>? s_backgrounds;

    /// <summary>One background per card level: grey, green, blue, purple and gold frames.</summary>
    static List<Sprite> Backgrounds => s_backgrounds ??= Enumerable.Range(0, s_levelTints.Length)
        .Select(i => Drawing.MakeSprite("autochess_level" + (i + 1).ToString(CultureInfo.InvariantCulture), 180, 240, c =>
        {
            c.FillRoundedRect(2, 2, 176, 236, 18, s_levelTints[i]);
            // Inset 10 pixels on each side of the tinted shape, which leaves the level colour
            // visible as a frame.
            c.FillRoundedRect(12, 12, 156, 216, 12, new Color(1f, 0.97f, 0.86f, 1f));
        }))
        .ToList();

    static readonly Vector2 CardSize = new(110, 146);

    /// <summary>One card: background, icon, cost; a trigger the size of the card.</summary>
    static AutoChessCard BuildCard(Transform parent)
    {
        // The first background only stands in until the card's Start picks one by level.
        var background = UIFactory.CreateImage("AutoChessCard", parent, Color.white, Backgrounds[0], CardSize);
        var card = background.gameObject.AddComponent<AutoChessCard>();
        card.cardBackground = background;
        card.backgrounds = Backgrounds;
        var icon = UIFactory.CreateImage("Icon", background, Color.white);
        // Lets presses on the picture reach the background object, which carries the
        // AutoChessCard.
        icon.raycastTarget = false;
        icon.rectTransform.anchoredPosition = new Vector2(0, 12);
        card.cardIcon = icon;
        var cost = UIFactory.CreateText("Cost", background, "", 28f, TextAlignment.Center, MenuLook.Ink, new Vector2(80, 34));
        cost.bold = true;
        cost.raycastTarget = false;
        cost.rectTransform.anchoredPosition = new Vector2(0, -52);
        card.costText = cost;
        // An occupied bank has its own collider off, so a dropped card finds that bank through
        // this collider on the card it holds.
        var collider = background.gameObject.AddComponent<BoxCollider2D>();
        collider.isTrigger = true;
        collider.size = CardSize;
        return card;
    }

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<AutoChessMenu>(nameof(UIType.AutoChessMenu));
        var backdrop = UIFactory.CreateImage("Background", root, new Color(0.55f, 0.75f, 0.45f, 1f), MenuLook.Backdrop);
        UIFactory.Stretch(backdrop.rectTransform);
        var title = MenuLook.ShadowedText("Title", root, "自走棋", 72f, MenuLook.Sun, new Vector2(600, 100), 4f);
        RectTransform.Of(title.transform.parent!.gameObject).anchoredPosition = new Vector2(0, 470);

        menu.startButton = AbyssPages.Button("StartButton", root, "开始新游戏", new Vector2(420, 130), new Vector2(0, 0), menu.StartNewGame).gameObject;
        AbyssPages.Button("Back", root, "返回", new Vector2(220, 90), new Vector2(-820, -460), menu.BackToMenu);

        var core = UIFactory.CreateRect("Core", root, new Vector2(1920, 1080));
        menu.core = core.gameObject;
        menu.cardBanks_back = Banks(core, "BackLine", LineSlots, new Vector2(-300, 330), new Color(0.4f, 0.3f, 0.2f, 0.6f), "后排");
        menu.cardBanks_front = Banks(core, "FrontLine", LineSlots, new Vector2(-300, 160), new Color(0.5f, 0.25f, 0.2f, 0.6f), "前排");
        menu.cardBanks_wait = Banks(core, "Bench", WaitSlots, new Vector2(-120, -340), new Color(0.3f, 0.25f, 0.4f, 0.6f), "备战席");

        var info = MenuLook.SlicedImage("Info", core, MenuLook.Panel, MenuLook.Cream, new Vector2(420, 300));
        info.rectTransform.anchoredPosition = new Vector2(700, 200);
        menu.experienceTextMesh = UIFactory.CreateText("Experience", info, "", 40f, TextAlignment.Center, MenuLook.Ink, new Vector2(380, 110));
        menu.experienceTextMesh.rectTransform.anchoredPosition = new Vector2(0, 70);
        menu.experienceTextMesh.raycastTarget = false;
        AbyssPages.Button("BuyExperience", info, "升级（4）", new Vector2(300, 76), new Vector2(0, -30), menu.BuyExperience);
        AbyssPages.Button("OpenStore", info, "商店", new Vector2(300, 76), new Vector2(0, -115), menu.OpenStore);
        AbyssPages.Button("StartBattle", core, "开始战斗", new Vector2(300, 90), new Vector2(700, -20), menu.StartBattle);

        var store = MenuLook.SlicedImage("StorePanel", core, MenuLook.Panel, new Color(0.98f, 0.9f, 0.7f, 1f), new Vector2(1000, 250));
        store.rectTransform.anchoredPosition = new Vector2(-200, -75);
        menu.storePanel = store.gameObject;
        menu.moneyTextMesh = UIFactory.CreateText("Money", store, "", 36f, TextAlignment.Center, MenuLook.Ink, new Vector2(600, 50));
        menu.moneyTextMesh.rectTransform.anchoredPosition = new Vector2(0, 100);
        menu.moneyTextMesh.raycastTarget = false;
        var grid = UIFactory.CreateRect("StoreGrid", store, new Vector2(700, 170));
        grid.anchoredPosition = new Vector2(-100, -18);
        for (int i = 0; i < AutoChessManager.StoreCount; i++)
        {
            var slot = MenuLook.SlicedImage("Slot" + i.ToString(CultureInfo.InvariantCulture), grid, MenuLook.Panel, new Color(0.6f, 0.45f, 0.25f, 0.5f), CardSize + new Vector2(12, 12));
            slot.raycastTarget = false;
            // Centres five slots, from -270 to 270. The 2 is the middle index for a StoreCount of
            // 5 and must change along with it.
            slot.rectTransform.anchoredPosition = new Vector2((i - 2) * 135, 0);
        }
        menu.storeGrid = grid;
        AbyssPages.Button("Refresh", store, "刷新（2）", new Vector2(190, 70), new Vector2(380, 30), () => menu.RefreshStore(false));
        AbyssPages.Button("Lock", store, "锁定", new Vector2(190, 70), new Vector2(380, -60), menu.LockStore);
        // The store title shows the run's sun even while the store panel is shut.
        menu.moneyTextMesh.transform.SetParent(core.transform, true);

        var sell = MenuLook.SlicedImage("SellGrid", core, MenuLook.Panel, new Color(0.85f, 0.3f, 0.25f, 0.8f), new Vector2(260, 200));
        sell.rectTransform.anchoredPosition = new Vector2(700, -300);
        var sellText = UIFactory.CreateText("Text", sell, "出售", 48f, TextAlignment.Center, MenuLook.Cream, new Vector2(240, 80));
        sellText.raycastTarget = false;
        var sellCollider = sell.gameObject.AddComponent<BoxCollider2D>();
        // Matches the picture's size, so the area that sells is the area shown.
        sellCollider.isTrigger = true;
        sellCollider.size = new Vector2(260, 200);
        // Update recognises the sell area by this component alone.
        sell.gameObject.AddComponent<AutoChessSellGrid>();
        sell.gameObject.SetActive(false);
        menu.sellGird = sell;

        var counts = UIFactory.CreateText("PlantCount", core, "", 30f, TextAlignment.Left, MenuLook.Cream, new Vector2(400, 50));
        counts.rectTransform.anchoredPosition = new Vector2(-700, 400);
        counts.raycastTarget = false;
        core.gameObject.AddComponent<AutoChessBackground>().texts.Add(counts);
        core.gameObject.AddComponent<AutoCessAnim>();
        return root.gameObject;
    }

    static List<AutoChessBank> Banks(RectTransform parent, string name, int count, Vector2 centre, Color tint, string caption)
    {
        var row = UIFactory.CreateRect(name, parent, new Vector2(count * 135, 170));
        row.anchoredPosition = centre;
        var label = UIFactory.CreateText("Label", row, caption, 30f, TextAlignment.Right, MenuLook.Cream, new Vector2(160, 50));
        // Places the caption 100 units beyond the row's left edge: for eight slots, -540 - 100 =
        // -640.
        label.rectTransform.anchoredPosition = new Vector2(-count * 135 / 2f - 100, 0);
        label.raycastTarget = false;
        var banks = new List<AutoChessBank>();
        for (int i = 0; i < count; i++)
        {
            var slot = MenuLook.SlicedImage("Bank" + i.ToString(CultureInfo.InvariantCulture), row, MenuLook.Panel, tint, CardSize + new Vector2(12, 12));
            slot.raycastTarget = false;
            // Centres any number of slots: eight run from -472.5 to 472.5, five from -270 to 270.
            slot.rectTransform.anchoredPosition = new Vector2((i - (count - 1) / 2f) * 135, 0);
            var collider = slot.gameObject.AddComponent<BoxCollider2D>();
            collider.isTrigger = true;
            collider.size = CardSize;
            // Added after the collider because the bank looks it up in Awake; in the other order
            // it would find none and could not switch it.
            banks.Add(slot.gameObject.AddComponent<AutoChessBank>());
        }
        return banks;
    }
}

/// <summary>Registers the auto-chess menu.</summary>
public static class AutoChessPages
{
    public static void Register() => MenuPages.Add(UIType.AutoChessMenu, AutoChessMenu.Build);
}
