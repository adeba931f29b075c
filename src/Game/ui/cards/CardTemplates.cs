namespace Lawnguard;

/// <summary>
/// The templates of seed cards, the card bank strip and the seed chooser, built in code. A card object's
/// children are fixed: 0 the picture, 1 the cost, 2 the cooldown shade (a slider filling from the top), 3 the
/// dark cover. A chooser cell holds "PacketBg" (the greyed packet a card leaves behind: picture and cost) and
/// then its card.
/// </summary>
public static class CardTemplates
{
    public const string ZombieCardPackagePath = "UI/Cards/Prefab/ZombieCardPackage";
    public const string PlantCardPackagePath = "UI/Cards/Prefab/PlantCardPackage";
    public const string SeedBankPath = "UI/Cards/Prefab/SeedBank";
    public const string SeedChooserPath = "UI/Cards/Prefab/SeedChooser";

    /// <summary>Columns and rows of a chooser page: 9 × 6 = 54 cells.</summary>
    public const int PageColumns = 9, PageRows = 6;

    public static readonly Vector2 CellSpacing = new(6, 6);

    /// <summary>The chooser panel, in canvas units.</summary>
    public static readonly Vector2 ChooserSize = new(930, 900);

    /// <summary>Registers every card template under its resource path.</summary>
    public static void Register()
    {
        Resources.RegisterTemplate(SeedLibrary.LibraryCardPath, () => BuildCell(null, (PlantType)0, false).gameObject);
        Resources.RegisterTemplate(ZombieCardPackagePath, BuildZombieCardPackage);
        Resources.RegisterTemplate(PlantCardPackagePath, BuildPlantCardPackage);
        Resources.RegisterTemplate(SeedBankPath, () => BuildBank(CardSlotManager.MaxSlotCount));
        Resources.RegisterTemplate(SeedChooserPath, BuildChooser);
        SpecialCardTemplates.Register();
    }

    // ---- one card ----

    /// <summary>
    /// A chooser cell with its unlock holder, its greyed background and a card of <paramref name="kind"/> that
    /// starts ready. Built under <paramref name="parent"/> when one is given.
    /// </summary>
    public static Transform BuildCell(Transform? parent, PlantType kind, bool extra)
    {
        var cell = UIFactory.CreateRect("LibraryCard", parent, CardLook.CardSize);
        cell.gameObject.AddComponent<Card>();

        var bg = UIFactory.CreateImage("PacketBg", cell, new Color(0.55f, 0.55f, 0.55f, 1f), CardLook.Packet, CardLook.CardSize);
        bg.raycastTarget = false;
        var bgPicture = UIFactory.CreateImage("Picture", bg, new Color(0.6f, 0.6f, 0.6f, 1f));
        bgPicture.raycastTarget = false;
        bgPicture.rectTransform.anchoredPosition = PictureCentre;
        var bgCost = CostText(bg);
        bgCost.color = new Color(0.3f, 0.3f, 0.3f, 1f);
        bg.gameObject.SetActive(false);

        var card = BuildCard<CardUI>(cell, kind);
        card.isExtra = extra;
        card.parent = cell.transform;
        return cell.transform;
    }

    static readonly Vector2 PictureCentre = new(0, 10);

    /// <summary>A card object of behaviour <typeparamref name="T"/> with the four fixed children.</summary>
    public static T BuildCard<T>(Component? parent, PlantType kind) where T : CardUI, new()
    {
        var face = UIFactory.CreateImage("SeedPacket", parent, Color.white, CardLook.Packet, CardLook.CardSize);
        var collider = face.gameObject.AddComponent<BoxCollider2D>();
        collider.isTrigger = true;
        collider.size = CardLook.CardSize;

        var picture = UIFactory.CreateImage("Picture", face, Color.white);
        picture.raycastTarget = false;
        picture.rectTransform.anchoredPosition = PictureCentre;
        CostText(face);

        var shade = UIFactory.CreateRect("Shade", face, CardLook.CardSize - new Vector2(8, 8));
        var slider = shade.gameObject.AddComponent<Slider>();
        var fill = UIFactory.CreateImage("Fill", shade, CardLook.ShadeColor);
        fill.raycastTarget = false;
        // The shade spans exactly its share of the card: the slider sets its anchors, so it has no size of its own.
        fill.rectTransform.sizeDelta = Vector2.Zero;
        slider.direction = Slider.Direction.TopToBottom;
        slider.fillRect = fill.rectTransform;
        slider.interactable = false;
        slider.SetValueWithoutNotify(0);

        var cover = UIFactory.CreateImage("Cover", face, CardLook.CoverColor, null, CardLook.CardSize - new Vector2(6, 6));
        cover.raycastTarget = false;
        cover.gameObject.SetActive(false);

        // The card's creation rules read its kind: they run when the face is shown again, once the kind is set.
        face.gameObject.SetActive(false);
        var card = face.gameObject.AddComponent<T>();
        card.sprites.AddRange(CardLook.Frames);
        card.theSeedType = (int)kind;
        card.thePlantType = kind;
        // A chooser card starts ready; the creation rules set it to its full cooldown.
        card.CD = 1;
        face.gameObject.SetActive(true);
        if (Services.App.Resources != null)
        {
            card.ChangeCardSprite();
        }
        return card;
    }

    static UIText CostText(Component parent)
    {
        var cost = UIFactory.CreateText("Cost", parent, "", 24, TextAlignment.Center, CardLook.Ink, new Vector2(72, 28));
        cost.bold = true;
        cost.raycastTarget = false;
        cost.wrap = false;
        cost.rectTransform.anchoredPosition = new Vector2(0, -43);
        return cost;
    }

    static GameObject BuildZombieCardPackage()
    {
        var frame = UIFactory.CreateImage("ZombieCardPackage", null, new Color(0.55f, 0.7f, 0.5f, 1f), CardLook.Packet, CardLook.CardSize);
        frame.raycastTarget = false;
        var icon = UIFactory.CreateImage("Icon", frame, new Color(1, 1, 1, 0.35f));
        icon.raycastTarget = false;
        var package = frame.gameObject.AddComponent<ZombieCardPackage>();
        package.backgroundIcon = icon;
        package.card = BuildCard<IZECard>(frame, 0);
        package.card.CD = 0;
        return frame.gameObject;
    }

    // The frame a plant card sits in on a card page; the card is put in by whoever fills the page.
    static GameObject BuildPlantCardPackage()
    {
        var frame = UIFactory.CreateImage("PlantCardPackage", null, new Color(0.7f, 0.62f, 0.45f, 1f), CardLook.Packet, CardLook.CardSize);
        frame.raycastTarget = false;
        return frame.gameObject;
    }

    // ---- the bank ----

    /// <summary>The bank strip: a panel with <paramref name="slots"/> slot objects "Slot0" … left to right.</summary>
    public static GameObject BuildBank(int slots)
    {
        float width = slots * (CardLook.CardSize.X + CellSpacing.X) + 24;
        var strip = UIFactory.CreateImage("SeedBank", null, CardLook.BankColor, MenuLook.Panel, new Vector2(width, CardLook.CardSize.Y + 24));
        strip.type = UIImage.Type.Sliced;
        for (int i = 0; i < slots; i++)
        {
            var slot = UIFactory.CreateImage("Slot" + i, strip, Color.white, CardLook.Slot, CardLook.CardSize);
            slot.raycastTarget = false;
            slot.rectTransform.anchoredPosition = new Vector2(-width / 2 + 12 + CardLook.CardSize.X / 2 + i * (CardLook.CardSize.X + CellSpacing.X), 0);
        }
        return strip.gameObject;
    }

    /// <summary>The slot objects of a bank strip, left to right.</summary>
    public static List<Transform> Slots(GameObject bank)
    {
        var slots = new List<Transform>();
        for (int i = 0; i < bank.transform.childCount; i++)
        {
            slots.Add(bank.transform.GetChild(i));
        }
        return slots;
    }

    // ---- the chooser ----

    /// <summary>
    /// The chooser panel: its first child "Panel" holds "Grid" (the groups, each a stack of pages), "ShowCardLayout"
    /// (the group buttons), the page-turn buttons and the start button; the chooser itself sits on the root.
    /// The fixed groups are "NormalCards" (the basic plants), "TowerCards" (the tower plants) and "ColorfulCards"
    /// (the special plants the player unlocks: see <see cref="ColourfulPlants"/>).
    /// </summary>
    public static GameObject BuildChooser()
    {
        var root = UIFactory.CreateRect("SeedChooser", (Transform?)null, ChooserSize);
        var panel = UIFactory.CreateImage("Panel", root, CardLook.ChooserColor, MenuLook.Panel, ChooserSize);
        panel.type = UIImage.Type.Sliced;

        var grid = UIFactory.CreateRect("Grid", panel, PageSize);
        grid.anchoredPosition = new Vector2(0, 30);

        // The page template lives outside the groups, so that the groups are the container's only children.
        var sample = BuildPage(root, "SampleGrid");
        sample.SetActive(false);
        var normal = UIFactory.CreateRect("NormalCards", grid, PageSize);
        var tower = UIFactory.CreateRect("TowerCards", grid, PageSize);
        var colourful = UIFactory.CreateRect("ColorfulCards", grid, PageSize);
        var all = Services.App.Resources?.allPlants ?? new List<PlantType>();
        FillGroup(normal.gameObject, all.Where(Lawnf.IsBasicPlant));
        FillGroup(tower.gameObject, all.Where(Lawnf.TowerPlant));
        FillGroup(colourful.gameObject, ColourfulPlants(all));

        // Room for three group buttons (the two fixed ones and a mode's own) left of the reselect button.
        var buttons = UIFactory.CreateRect("ShowCardLayout", panel, new Vector2(480, 56));
        buttons.anchoredPosition = new Vector2(-ChooserSize.X / 2 + 255, -ChooserSize.Y / 2 + 50);
        var layout = buttons.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 10;
        layout.childForceExpandWidth = false;
        // The row's buttons narrow from their full width towards GroupButtonMinWidth as modes add groups, so the row
        // never runs under the reselect and page buttons beside it, which would take the clicks meant for the last ones.
        layout.childControlWidth = true;
        var normalButton = GroupButton(buttons, "NormalCards", "普通植物");
        var colourfulButton = GroupButton(buttons, "ColorfulCards", "彩色植物");

        BuildGroupColumn(panel);

        // Left of the panel, on the levels that hand out presents: a present to take into the bank.
        var present = BuildCell(root.transform, PlantType.Present, false);
        present.name = "Present";
        RectTransform.Of(present.gameObject).anchoredPosition = new Vector2(-ChooserSize.X / 2 - 70, 0);
        present.gameObject.AddComponent<PresentCard>();

        // Beside the group buttons: the cards the player started the last level with, chosen again.
        HudTemplates.Button(panel, "ReselectCard", "上次选卡", InGameBtn.LastCards, new Vector2(150, 52), 24f,
            new Vector2(0.5f, 0.5f), new Vector2(102, -ChooserSize.Y / 2 + 50));

        var last = PageButton(panel, "LastPage", CardLook.ArrowLeft, new Vector2(ChooserSize.X / 2 - 250, -ChooserSize.Y / 2 + 50));
        var next = PageButton(panel, "NextPage", CardLook.ArrowRight, new Vector2(ChooserSize.X / 2 - 180, -ChooserSize.Y / 2 + 50));
        BuildStartButton(panel, new Vector2(ChooserSize.X / 2 - 80, -ChooserSize.Y / 2 + 50));

        var library = root.gameObject.AddComponent<SeedLibrary>();
        library.cardPagesContainer = grid;
        library.sampleGrid = sample;
        library.lastPage = last;
        library.nextPage = next;
        library.safeBox = BuildSafeBox(root, library);
        normalButton.clickEvent.AddListener(() => library.ShowCards("NormalCards"));
        colourfulButton.clickEvent.AddListener(() => library.ShowCards("ColorfulCards"));
        return root.gameObject;
    }

    /// <summary>
    /// The plants of the colourful page: every kind the player's progress unlocks that the basic page does not
    /// hold and that is no tower plant, in the order of the unlock table. They are the special plants (passion
    /// fruit, ice peach, the hamburger …), the upgrades a basic plant grows into (tall-nut, gloom-shroom, cob
    /// cannon …) and the white cards (endo flame, grave buster, wheat …). A cell of a kind still locked hides
    /// itself on its first frame.
    /// </summary>
    public static IEnumerable<PlantType> ColourfulPlants(IReadOnlyCollection<PlantType> all) =>
        Lawnf.UnlockTableKinds.Where(k => !Lawnf.IsBasicPlant(k) && !Lawnf.TowerPlant(k) && all.Contains(k));

    /// <summary>The cells of the treasure safe box, three a row.</summary>
    public const int SafeCells = 6;

    const int SafeColumns = 3;

    /// <summary>
    /// The treasure safe box, left of the chooser below the present and hidden until a treasure level's battle
    /// starts: its first child is the grid of empty cells, then its title, and the safe-mode switch whose label
    /// says whether presses move cards into the box.
    /// </summary>
    static GameObject BuildSafeBox(RectTransform root, SeedLibrary library)
    {
        const float gap = 8;
        var gridSize = new Vector2(SafeColumns * CardLook.CardSize.X + (SafeColumns - 1) * gap,
            SafeCells / SafeColumns * CardLook.CardSize.Y + (SafeCells / SafeColumns - 1) * gap);
        var size = gridSize + new Vector2(2 * 14, 150);
        var box = UIFactory.CreateImage("SafeBox", root, CardLook.ChooserColor, MenuLook.Panel, size);
        box.type = UIImage.Type.Sliced;
        box.rectTransform.anchoredPosition = new Vector2(-ChooserSize.X / 2 - size.X / 2 - 16, -ChooserSize.Y / 2 + size.Y / 2);

        var grid = UIFactory.CreateRect("Grid", box, gridSize);
        grid.anchoredPosition = new Vector2(0, -5);
        var layout = grid.gameObject.AddComponent<GridLayoutGroup>();
        layout.cellSize = CardLook.CardSize;
        layout.spacing = new Vector2(gap, gap);
        layout.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        layout.constraintCount = SafeColumns;
        for (int i = 0; i < SafeCells; i++)
        {
            var cell = UIFactory.CreateImage("Cell" + i, grid, Color.white, CardLook.Slot, CardLook.CardSize);
            cell.raycastTarget = false;
        }

        var title = UIFactory.CreateText("Title", box, "保险箱", 30, TextAlignment.Center, Color.white, new Vector2(size.X, 40));
        title.bold = true;
        title.raycastTarget = false;
        title.rectTransform.anchoredPosition = new Vector2(0, size.Y / 2 - 28);

        var label = UIFactory.CreateText("SafeModeLabel", box, "保险模式", 24, TextAlignment.Center, Color.white, new Vector2(120, 40));
        label.raycastTarget = false;
        label.rectTransform.anchoredPosition = new Vector2(-size.X / 2 + 74, -size.Y / 2 + 36);
        var toggle = UIFactory.CreateImage("SafeMode", box, Color.white, MenuLook.Button, new Vector2(150, 48));
        toggle.type = UIImage.Type.Sliced;
        toggle.rectTransform.anchoredPosition = new Vector2(size.X / 2 - 90, -size.Y / 2 + 36);
        var state = UIFactory.CreateText("Text", toggle, SeedLibrary.SafeOff, 24, TextAlignment.Center, Color.white);
        state.bold = true;
        state.raycastTarget = false;
        UIFactory.Stretch(state.rectTransform);
        library.safeText.Add(state);
        toggle.gameObject.AddComponent<UIButton>().clickEvent.AddListener(library.ChangeSafeMode);

        box.gameObject.SetActive(false);
        return box.gameObject;
    }

    static Vector2 PageSize => new(
        PageColumns * CardLook.CardSize.X + (PageColumns - 1) * CellSpacing.X,
        PageRows * CardLook.CardSize.Y + (PageRows - 1) * CellSpacing.Y);

    static GameObject BuildPage(Component parent, string name)
    {
        var page = UIFactory.CreateRect(name, parent, PageSize);
        var layout = page.gameObject.AddComponent<GridLayoutGroup>();
        layout.cellSize = CardLook.CardSize;
        layout.spacing = CellSpacing;
        layout.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        layout.constraintCount = PageColumns;
        return page.gameObject;
    }

    /// <summary>Pages of 54 cells of a fixed group, the pages after the first hidden.</summary>
    static void FillGroup(GameObject group, IEnumerable<PlantType> kinds)
    {
        var page = BuildPage(group.transform, "Page");
        int n = 0;
        foreach (var kind in kinds)
        {
            if (n > 0 && n % SeedLibrary.pageSize == 0)
            {
                page = BuildPage(group.transform, "Page");
                page.SetActive(false);
            }
            // A card taken into the bank leaves its greyed packet behind.
            var cell = BuildCell(page.transform, kind, false);
            SeedLibrary.CopyToBackground(cell.GetComponentInChildren<CardUI>(true)!);
            n++;
        }
    }

    static UIButton GroupButton(Component parent, string name, string label)
    {
        var image = UIFactory.CreateImage(name, parent, Color.white, MenuLook.Button, new Vector2(150, 52));
        image.type = UIImage.Type.Sliced;
        var size = image.gameObject.AddComponent<LayoutElement>();
        size.minWidth = GroupButtonMinWidth;
        size.preferredWidth = 150;
        var text = UIFactory.CreateText("Text", image, label, 20, TextAlignment.Center, Color.white);
        text.bold = true;
        text.raycastTarget = false;
        UIFactory.Stretch(text.rectTransform);
        return image.gameObject.AddComponent<UIButton>();
    }

    /// <summary>The narrowest a group button of the chooser's row becomes: five of them fill the row.</summary>
    public const float GroupButtonMinWidth = 88;

    /// <summary>The size of a stored group's button in the column beside the chooser.</summary>
    public static readonly Vector2 GroupButtonSize = new(200, 52);

    /// <summary>
    /// The column of stored card groups, right of the chooser panel: first the save button, then one copy of it per
    /// stored group. Its children are fixed: 0 the label, 1 the bookmark, 2 the delete cross (hidden on the save
    /// button; each group's copy shows it).
    /// </summary>
    static void BuildGroupColumn(Component panel)
    {
        // It starts below the HUD's almanac button, which stands at the chooser's upper right corner.
        var column = UIFactory.CreateRect("SelectCardGroupLayout", panel, new Vector2(GroupButtonSize.X, ChooserSize.Y - 110));
        column.anchorMin = column.anchorMax = new Vector2(1, 1);
        column.pivot = new Vector2(0, 1);
        column.anchoredPosition = new Vector2(12, -90);
        var layout = column.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 8;
        layout.childForceExpandHeight = false;
        layout.childControlHeight = false;
        layout.childForceExpandWidth = false;
        layout.childControlWidth = false;

        var save = UIFactory.CreateImage("SaveCardGroup", column, new Color(0.75f, 1f, 0.7f, 1f), MenuLook.Button, GroupButtonSize);
        save.type = UIImage.Type.Sliced;
        var text = UIFactory.CreateText("Text", save, "保存卡组", 22, TextAlignment.Center, Color.white);
        text.bold = true;
        text.raycastTarget = false;
        UIFactory.Stretch(text.rectTransform);
        var mark = UIFactory.CreateImage("Bookmark", save, new Color(1f, 0.85f, 0.3f, 1f), null, new Vector2(10, 36));
        mark.raycastTarget = false;
        mark.rectTransform.anchoredPosition = new Vector2(-GroupButtonSize.X / 2 + 14, 0);
        var delete = UIFactory.CreateImage("Delete", save, new Color(0.85f, 0.2f, 0.15f, 1f), MenuLook.Button, new Vector2(34, 34));
        delete.type = UIImage.Type.Sliced;
        delete.rectTransform.anchoredPosition = new Vector2(GroupButtonSize.X / 2 - 22, 0);
        var cross = UIFactory.CreateImage("Cross", delete, Color.white, CardLook.Cross, new Vector2(20, 20));
        cross.raycastTarget = false;
        delete.gameObject.AddComponent<UIButton>();
        delete.gameObject.SetActive(false);
        save.gameObject.AddComponent<UIButton>();
    }

    static UIButton PageButton(Component parent, string name, Sprite mark, Vector2 position)
    {
        var image = UIFactory.CreateImage(name, parent, Color.white, MenuLook.Button, new Vector2(60, 52));
        image.type = UIImage.Type.Sliced;
        image.rectTransform.anchoredPosition = position;
        var icon = UIFactory.CreateImage("Mark", image, Color.white, mark, new Vector2(30, 30));
        icon.raycastTarget = false;
        return image.gameObject.AddComponent<UIButton>();
    }

    static void BuildStartButton(Component parent, Vector2 position)
    {
        var image = UIFactory.CreateImage("StartButton", parent, Color.white, MenuLook.Button, new Vector2(130, 60));
        image.type = UIImage.Type.Sliced;
        image.rectTransform.anchoredPosition = position;
        var mark = UIFactory.CreateImage("Mark", image, Color.white, CardLook.Play, new Vector2(40, 40));
        mark.raycastTarget = false;
        var shine = UIFactory.CreateImage("Shine", image, new Color(1, 1, 1, 0.2f), null, new Vector2(110, 14));
        shine.raycastTarget = false;
        shine.rectTransform.anchoredPosition = new Vector2(0, 16);
        var highlight = UIFactory.CreateImage("Highlight", image, new Color(1f, 1f, 0.7f, 0.3f), MenuLook.Button, new Vector2(130, 60));
        highlight.type = UIImage.Type.Sliced;
        highlight.raycastTarget = false;
        highlight.gameObject.SetActive(false);
        image.gameObject.AddComponent<StartGameBtn>();
    }
}
