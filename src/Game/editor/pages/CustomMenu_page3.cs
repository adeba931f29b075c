/*
 * Keeps the level's card row and the per-kind cost and cooldown overrides in the edited record.
 * InitPage builds the catalogue from the loaded prefabs; a click on a catalogue card fills the
 * first empty slot or, in advanced mode, shows that kind in the panel. Slots and panel hold
 * unsaved state until SaveModify copies the slots, and the panel when dirty, into the record,
 * while the resets change the record at once. New cards pass through AddCard, which files them by
 * kind so that a changed cost reaches their labels. LoadOriginalSettings expects the slots to be
 * in selectPlantHeads already.
 */
namespace Lawnguard;

/// <summary>
/// The card page: a catalogue of every plant and zombie kind, the row of card slots (the level's preset cards and
/// its number of slots), and an advanced panel that edits the cost and cooldown overrides of one kind. It writes
/// into the record only through its own save and reset actions.
/// </summary>
public class CustomMenu_page3 : CustomMenu_page
{
    /// <summary>
    /// SlotPosition puts slot 0 at x = -715 and slot 13 at -715 + 13 * 110 = 715, so a full row is
    /// centred; another limit needs other positions.
    /// </summary>
    public const int MaxSlots = 14;
    public const int CardsPerRow = 8;
    /// <summary>
    /// Also the distance between columns: GridPosition uses it on both axes.
    /// </summary>
    public const float RowHeight = 140f;
    /// <summary>
    /// The number is written out in the text, so it has to change together with MaxSlots.
    /// </summary>
    public const string MaxSlotsText = "已达到最大卡片槽位数（14）";
    public const string LeastSlotText = "至少保留一个卡片槽位";
    public const string SavedText = "已保存卡牌数据";

    public GameObject? plantView;
    public RectTransform? plantViewContent;
    /// <summary>
    /// The slots in row order: the index gives a slot's place, and the count is saved as the
    /// record's cardCount.
    /// </summary>
    public readonly List<RectTransform> selectPlantHeads = new();
    public bool advancedMode;
    /// <summary>
    /// Set by Dirty and cleared by SaveAdvancedModify and ResetAll; while it is false, SaveModify
    /// leaves the overrides alone.
    /// </summary>
    public bool dirty;
    public GameObject? advancedContainer;
    public UIText? nameText;
    public InputField? costInput, cdInput;
    /// <summary>
    /// Holds the panel's selection as well as showing it: SelectedPlant and SelectedZombie read the
    /// kind from this card.
    /// </summary>
    public TheCard? advancedCard;
    /// <summary>
    /// Chooses which kind of the panel card counts, and so which override list the save and reset
    /// actions change.
    /// </summary>
    public bool isEditingZombie;
    /// <summary>
    /// Cards by the kind they had when AddCard filed them. Destroyed cards are not taken out, so
    /// readers test Exists first.
    /// </summary>
    public readonly Dictionary<PlantType, List<TheCard>> cardsDic = new();
    public readonly Dictionary<ZombieType, List<TheCard>> zombieCardsDic = new();

    /// <summary>The catalogue cards, in order.</summary>
    public readonly List<TheCard> catalogue = new();

    public PlantType SelectedPlant => advancedCard?.thePlantType ?? PlantType.Peashooter;
    public ZombieType SelectedZombie => advancedCard?.theZombieType ?? ZombieType.Nothing;

    /// <summary>
    /// Gives null after logging when the template cannot be loaded; both callers then stop without
    /// making cards.
    /// </summary>
    static ObjectTemplate? LoadTemplate()
    {
        var template = Resources.Load<ObjectTemplate>(TheCard.SampleCardPath);
        if (template == null)
        {
            Debug.LogError("无法加载卡片预制体");
        }
        return template;
    }

    public override void InitPage()
    {
        // Runs before AddCard because it sets the panel card's kind, and AddCard files the card
        // under the kind it has at that moment.
        UpdateAdvancedInfo(PlantType.Peashooter);
        AddCard(advancedCard);
        advancedContainer?.SetActive(false);
        var template = LoadTemplate();
        if (template == null)
        {
            return;
        }
        InitCards(template);
    }

    public void InitCards(ObjectTemplate template)
    {
        var res = Services.App.Resources;
        if (res == null || plantViewContent == null)
        {
            return;
        }
        int p = res.plantPrefabs.Count, z = res.zombiePrefabs.Count;
        // The division rounds up to whole rows: 16 cards give 15 / 8 + 1 = 2 rows, 17 give 16 / 8
        // + 1 = 3, a height of 420. With no cards one row remains.
        plantViewContent.sizeDelta = new Vector2(plantViewContent.sizeDelta.X, ((p + z - 1) / CardsPerRow + 1) * RowHeight);
        foreach (var kind in res.plantPrefabs.Keys)
        {
            CreatePlantCard(kind, template);
        }
        foreach (var kind in res.zombiePrefabs.Keys)
        {
            CreateZombieCard(kind, template);
        }
    }

    TheCard MakeCard(ObjectTemplate template, Transform parent)
    {
        var card = Instantiate(template, parent).GetComponent<TheCard>()!;
        return card;
    }

    void PlaceInCatalogue(TheCard card)
    {
        // The count before adding is the new card's grid index, so zombies go on where the plants
        // end. Index 9 is column 1 of row 1, at (-490 + 140, -75 - 140) = (-350, -215).
        int i = catalogue.Count;
        PlaceFromTop(card.gameObject, GridPosition(i));
        catalogue.Add(card);
    }

    public void CreatePlantCard(PlantType kind, ObjectTemplate template)
    {
        // Needs plantViewContent to be set, which InitCards checks before it calls this.
        var card = MakeCard(template, plantViewContent!.transform);
        card.gameObject.name = "Plant" + (int)kind;
        card.thePlantType = kind;
        card.SetIcon();
        PlaceInCatalogue(card);
        AddCard(card);
        card.clickEvent.AddListener(c =>
        {
            // The mode is read at the click, not when the card is built, so one listener serves
            // both modes.
            if (advancedMode)
            {
                UpdateAdvancedInfo(c.thePlantType);
            }
            else
            {
                TryAddToPreSelect(c, template);
            }
        });
    }

    public void CreateZombieCard(ZombieType kind, ObjectTemplate template)
    {
        var card = MakeCard(template, plantViewContent!.transform);
        card.gameObject.name = "Zombie" + (int)kind;
        card.theZombieType = kind;
        // Has to be set before AddCard, which picks the dictionary and the cost source by this
        // flag.
        card.isZombieCard = true;
        card.SetIcon();
        PlaceInCatalogue(card);
        AddCard(card);
        card.clickEvent.AddListener(c =>
        {
            if (advancedMode)
            {
                UpdateAdvancedInfoZombie(c.theZombieType);
            }
            else
            {
                TryAddToPreSelect(c, template);
            }
        });
    }

    /// <summary>
    /// Files the card under its current kind and writes its cost label, so kind and isZombieCard
    /// must be final before the call. Adding the same card twice would list it twice.
    /// </summary>
    public void AddCard(TheCard? card)
    {
        if (card == null)
        {
            Debug.LogWarning("AddCard: 尝试添加空卡片");
            return;
        }
        if (card.isZombieCard)
        {
            if (!zombieCardsDic.TryGetValue(card.theZombieType, out var list))
            {
                zombieCardsDic[card.theZombieType] = list = new List<TheCard>();
            }
            list.Add(card);
            SetCost(card, GetTempZombieData(card.theZombieType).cost);
        }
        else
        {
            if (!cardsDic.TryGetValue(card.thePlantType, out var list))
            {
                cardsDic[card.thePlantType] = list = new List<TheCard>();
            }
            list.Add(card);
            SetCost(card, GetTempPlantData(card.thePlantType)?.cost ?? 0);
        }
    }

    static void SetCost(TheCard card, int cost)
    {
        if (card.costText != null)
        {
            card.costText.text = cost.ToString(Culture);
        }
    }

    /// <summary>
    /// The record's override comes first, then the original data; the result can be null, which
    /// callers show as cost 0. It only looks up and adds nothing to the record.
    /// </summary>
    public PlantDataManager.PlantData? GetTempPlantData(PlantType kind) =>
        LevelData.plantDatas.Find(d => d != null && d.thePlantType == kind) ?? PlantDataManager.GetPlantOriginalData(kind);

    /// <summary>
    /// Unlike the plant lookup this never gives null: a kind found in neither place gets a new row
    /// that is not stored.
    /// </summary>
    public ZombieDataManager.ZombieData GetTempZombieData(ZombieType kind) =>
        LevelData.zombieDatas.Find(d => d != null && d.theZombieType == kind)
        ?? ZombieDataManager.zombieDataDic.GetValueOrDefault(kind)
        ?? new ZombieDataManager.ZombieData { theZombieType = kind };

    /// <summary>The record's override of a plant kind, made from its current row; a kind without a row gets a row of its kind only.</summary>
    public PlantDataManager.PlantData GetOrCreatePlantData(PlantType kind)
    {
        var found = LevelData.plantDatas.Find(d => d != null && d.thePlantType == kind);
        if (found != null)
        {
            return found;
        }
        // Copies the row, so that editing the override does not write into the shared plant table.
        var current = PlantDataManager.GetPlantData(kind);
        var row = current != null ? new PlantDataManager.PlantData(current) : new PlantDataManager.PlantData { thePlantType = kind };
        row.thePlantType = kind;
        LevelData.plantDatas.Add(row);
        return row;
    }

    public ZombieDataManager.ZombieData GetOrCreateZombieData(ZombieType kind)
    {
        var found = LevelData.zombieDatas.Find(d => d != null && d.theZombieType == kind);
        if (found != null)
        {
            return found;
        }
        var row = new ZombieDataManager.ZombieData { theZombieType = kind };
        // The values are copied one by one into the new row, leaving the shared row untouched. A
        // field added to ZombieData has to be added here too, or overrides would lose it.
        if (ZombieDataManager.zombieDataDic.TryGetValue(kind, out var d))
        {
            row.theAttackDamage = d.theAttackDamage;
            row.theMaxHealth = d.theMaxHealth;
            row.theFirstArmorMaxHealth = d.theFirstArmorMaxHealth;
            row.theSecondArmorMaxHealth = d.theSecondArmorMaxHealth;
            row.cost = d.cost;
            row.summonLevel = d.summonLevel;
            row.summonWeight = d.summonWeight;
            row.armor = d.armor;
            row.cd = d.cd;
        }
        LevelData.zombieDatas.Add(row);
        return row;
    }

    /// <summary>
    /// Call it after the record has changed: the cost is looked up afresh, so the labels show the
    /// override, or the original once the override is gone.
    /// </summary>
    public void UpdateCardsText(PlantType kind)
    {
        if (cardsDic.TryGetValue(kind, out var list))
        {
            int cost = GetTempPlantData(kind)?.cost ?? 0;
            foreach (var card in list)
            {
                // Cards clicked out of a slot or removed with it are still in the list.
                if (card.Exists())
                {
                    SetCost(card, cost);
                }
            }
        }
    }

    public void UpdateZombieCardsText(ZombieType kind)
    {
        if (zombieCardsDic.TryGetValue(kind, out var list))
        {
            int cost = GetTempZombieData(kind).cost;
            foreach (var card in list)
            {
                if (card.Exists())
                {
                    SetCost(card, cost);
                }
            }
        }
    }

    /// <summary>
    /// Also switches what a click on a catalogue card does; the panel's contents and unsaved edits
    /// stay.
    /// </summary>
    public void AdvancedMode()
    {
        advancedMode = !advancedMode;
        advancedContainer?.SetActive(advancedMode);
    }

    public void UpdateAdvancedInfo(PlantType kind)
    {
        // Set with the card's own flag below, so that saving and resetting act on the kind shown.
        isEditingZombie = false;
        if (advancedCard != null)
        {
            advancedCard.thePlantType = kind;
            advancedCard.isZombieCard = false;
            advancedCard.SetIcon();
        }
        if (nameText != null)
        {
            nameText.text = Lawnf.GetName(kind);
        }
        var row = GetTempPlantData(kind);
        // Filled without raising the change event, so showing a kind does not pass for typing.
        costInput?.SetTextWithoutNotify((row?.cost ?? 0).ToString(Culture));
        cdInput?.SetTextWithoutNotify((row?.cd ?? 0f).ToString("F1", Culture));
    }

    public void UpdateAdvancedInfoZombie(ZombieType kind)
    {
        isEditingZombie = true;
        if (advancedCard != null)
        {
            // Only the zombie kind is replaced; the card keeps its last plant kind beside it.
            advancedCard.theZombieType = kind;
            advancedCard.isZombieCard = true;
            advancedCard.SetIcon();
        }
        if (nameText != null)
        {
            nameText.text = Lawnf.GetName(kind);
        }
        var row = GetTempZombieData(kind);
        costInput?.SetTextWithoutNotify(row.cost.ToString(Culture));
        cdInput?.SetTextWithoutNotify(row.cd.ToString("F1", Culture));
    }

    public void Dirty() => dirty = true;

    public void SaveModify()
    {
        // The slots are saved on each call, as dirty tells only of the panel.
        SavePreSelectCards();
        if (dirty)
        {
            SaveAdvancedModify();
        }
        Show(SavedText, 3f);
    }

    public void SavePreSelectCards()
    {
        var record = LevelData;
        record.preSelectCards.Clear();
        record.preSelectCards_zombie.Clear();
        // Empty slots count too. A row of plant, zombie, plant, empty saves cardCount 4, two
        // plants and one zombie.
        record.cardCount = selectPlantHeads.Count;
        foreach (var slot in selectPlantHeads)
        {
            if (CardIn(slot) is not { } card)
            {
                continue;
            }
            if (card.isZombieCard)
            {
                // Plants and zombies go to separate lists, each in slot order; how they were mixed
                // is not kept, and loading puts the plants first.
                record.preSelectCards_zombie.Add(card.theZombieType);
            }
            else
            {
                record.preSelectCards.Add(card.thePlantType);
            }
        }
    }

    public void SaveAdvancedModify()
    {
        // Unreadable or empty text is saved as 0, not as the earlier value.
        int cost = TryInt(costInput, out int c) ? c : 0;
        float cd = TryFloat(cdInput, out float f) ? f : 0f;
        if (isEditingZombie)
        {
            // The override row is created here if the kind has none, so merely looking at a kind
            // stores nothing.
            var row = GetOrCreateZombieData(SelectedZombie);
            row.cost = cost;
            row.cd = cd;
            UpdateZombieCardsText(SelectedZombie);
        }
        else
        {
            var row = GetOrCreatePlantData(SelectedPlant);
            row.cost = cost;
            row.cd = cd;
            UpdateCardsText(SelectedPlant);
        }
        dirty = false;
    }

    public void ResetCurrent()
    {
        if (isEditingZombie)
        {
            var kind = SelectedZombie;
            // The override goes first, so that the refreshes below find the fallback values. Null
            // entries are dropped as well.
            LevelData.zombieDatas.RemoveAll(d => d == null || d.theZombieType == kind);
            UpdateAdvancedInfoZombie(kind);
            UpdateZombieCardsText(kind);
        }
        else
        {
            var kind = SelectedPlant;
            LevelData.plantDatas.RemoveAll(d => d == null || d.thePlantType == kind);
            UpdateAdvancedInfo(kind);
            UpdateCardsText(kind);
        }
    }

    public void ResetAll()
    {
        if (isEditingZombie)
        {
            // The kinds are noted before the list is cleared, since afterwards nothing tells which
            // labels showed an override. ToList matters: a lazy query would run on the emptied
            // list.
            var had = LevelData.zombieDatas.Where(d => d != null).Select(d => d.theZombieType).Distinct().ToList();
            LevelData.zombieDatas.Clear();
            UpdateAdvancedInfoZombie(SelectedZombie);
            foreach (var kind in had)
            {
                UpdateZombieCardsText(kind);
            }
        }
        else
        {
            var had = LevelData.plantDatas.Where(d => d != null).Select(d => d.thePlantType).Distinct().ToList();
            LevelData.plantDatas.Clear();
            UpdateAdvancedInfo(SelectedPlant);
            foreach (var kind in had)
            {
                UpdateCardsText(kind);
            }
        }
        // The panel was just refilled, so the next SaveModify does not write an override back for
        // it.
        dirty = false;
    }

    public void ModifyCardCount(bool add)
    {
        if (add)
        {
            AddCardSlot();
        }
        else
        {
            RemoveCardSlot();
        }
    }

    public void AddCardSlot()
    {
        if (selectPlantHeads.Count >= MaxSlots)
        {
            Show(MaxSlotsText, 3f);
            return;
        }
        // A new slot is a clone of the first, so without one there is nothing to copy.
        if (selectPlantHeads.Count == 0)
        {
            return;
        }
        var first = selectPlantHeads[0];
        var copy = RectTransform.Of(Instantiate(first.gameObject, first.transform.parent));
        copy.gameObject.name = "Slot" + selectPlantHeads.Count;
        // The clone brings along the first slot's card. It is detached before Destroy so that
        // CardIn no longer finds it, whenever the destruction takes effect.
        if (CardIn(copy) is { } card)
        {
            card.transform.SetParent(null, false);
            Destroy(card.gameObject);
        }
        // The count before adding is the new index: with two slots present the third goes to -715
        // + 2 * 110 = -495.
        copy.anchoredPosition = SlotPosition(selectPlantHeads.Count);
        selectPlantHeads.Add(copy);
    }

    public void RemoveCardSlot()
    {
        // Keeping one slot also keeps the pattern that AddCardSlot clones.
        if (selectPlantHeads.Count < 2)
        {
            Show(LeastSlotText, 3f);
            return;
        }
        // The end slot goes together with any card in it, so the remaining indexes and positions
        // stay valid.
        var last = selectPlantHeads[^1];
        selectPlantHeads.RemoveAt(selectPlantHeads.Count - 1);
        last.transform.SetParent(null, false);
        Destroy(last.gameObject);
    }

    /// <summary>Where card <paramref name="index"/> of an 8-wide grid stands, from the top middle of its holder.</summary>
    public static Vector2 GridPosition(int index) =>
        new(-490 + index % CardsPerRow * RowHeight, -75 - index / CardsPerRow * RowHeight);

    /// <summary>Places a widget from the top middle of its parent, so a growing grid keeps its first row.</summary>
    public static void PlaceFromTop(GameObject widget, Vector2 position)
    {
        var rt = RectTransform.Of(widget);
        // The position is measured from the anchors, so they are set first.
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1f);
        rt.anchoredPosition = position;
    }

    /// <summary>Where slot <paramref name="index"/> stands in the slot row.</summary>
    public static Vector2 SlotPosition(int index) => new(-715 + index * 110, 0);

    /// <summary>The card a slot holds (its first child), or none.</summary>
    public static TheCard? CardIn(RectTransform slot) =>
        slot.transform.childCount > 0 ? slot.transform.GetChild(0).gameObject.GetComponent<TheCard>() : null;

    /// <summary>
    /// Takes the first empty slot in row order and does nothing when all are full. A kind may be
    /// chosen more than once.
    /// </summary>
    public void TryAddToPreSelect(TheCard card, ObjectTemplate template)
    {
        foreach (var slot in selectPlantHeads)
        {
            if (CardIn(slot) != null)
            {
                continue;
            }
            PutInSlot(slot, template, card.thePlantType, card.theZombieType, card.isZombieCard);
            return;
        }
    }

    TheCard PutInSlot(RectTransform slot, ObjectTemplate template, PlantType plant, ZombieType zombie, bool isZombie)
    {
        // An earlier card is replaced, so loading again does not stack cards in a slot.
        if (CardIn(slot) is { } old)
        {
            old.transform.SetParent(null, false);
            Destroy(old.gameObject);
        }
        var card = MakeCard(template, slot.transform);
        card.gameObject.name = "Card";
        // CardIn looks only at the first child; behind another child this card would not be found
        // and the slot would seem empty.
        card.transform.SetAsFirstSibling();
        RectTransform.Of(card.gameObject).anchoredPosition = Vector2.Zero;
        card.thePlantType = plant;
        card.theZombieType = zombie;
        card.isZombieCard = isZombie;
        card.SetIcon();
        // A click on a slot's card takes it out and leaves the slot empty. The record learns of it
        // only at SavePreSelectCards.
        card.clickEvent.AddListener(c =>
        {
            c.transform.SetParent(null, false);
            Destroy(c.gameObject);
            CursorChange.SetDefaultCursor();
            Services.App.PlaySound(SoundType.Plant2, 0.5f, 1f);
        });
        AddCard(card);
        return card;
    }

    public override void LoadOriginalSettings()
    {
        // Surplus slots go first, because the loading below fills as many slots as it finds.
        RemoveExcessCardSlots();
        LoadPreSelectCards();
    }

    public void RemoveExcessCardSlots()
    {
        // Ten slots and a cardCount of 6 drop the last four; a cardCount of 0 still leaves one
        // slot.
        while (selectPlantHeads.Count > LevelData.cardCount && selectPlantHeads.Count > 1)
        {
            var last = selectPlantHeads[^1];
            selectPlantHeads.RemoveAt(selectPlantHeads.Count - 1);
            last.transform.SetParent(null, false);
            Destroy(last.gameObject);
        }
    }

    public void LoadPreSelectCards()
    {
        var template = LoadTemplate();
        if (template == null)
        {
            return;
        }
        // Runs on through both loops, so zombies follow directly after the plants: with three
        // plants the first zombie goes to index 3.
        int slot = 0;
        foreach (var kind in LevelData.preSelectCards)
        {
            // Preset cards beyond the last slot are not shown, and as the plants fill the row
            // first, the zombies are then left out too.
            if (slot >= selectPlantHeads.Count)
            {
                return;
            }
            PutInSlot(selectPlantHeads[slot++], template, kind, ZombieType.Nothing, false);
        }
        foreach (var kind in LevelData.preSelectCards_zombie)
        {
            if (slot >= selectPlantHeads.Count)
            {
                return;
            }
            PutInSlot(selectPlantHeads[slot++], template, PlantType.Nothing, kind, true);
        }
    }
}
