/*
 * Builds the result, damage and plant-data pages and the pop-up number in code, in place of stored
 * prefabs. Register ties a builder to each resource path, and loading that path is what leads to a
 * built object. A page builder makes a root with its menu component, hangs the panel and its parts
 * below it, stores the parts the menu will need in that component's fields and returns the root.
 * Texts for changing values start empty. The private helpers give columns, lines, buttons and
 * toggles their common size and look. No state is kept between builds.
 */
namespace Lawnguard;

/// <summary>
/// The templates of the result page, the damage page with its card, the plant-data page and the pop-up number,
/// drawn in the menus' cream-and-leaf look.
/// </summary>
public static class ResultPages
{
    /// <summary>The card row of the damage page: a seed packet with the plant's picture and the numbers beside it.</summary>
    public static readonly Vector2 CardRowSize = new(1040, 220);

    /// <summary>
    /// The scroll background of the damage page spells out the same three channels itself, so a
    /// change here does not reach it.
    /// </summary>
    public static readonly Color Wood = new(0.42f, 0.3f, 0.16f, 1f);

    /// <summary>
    /// Passes the builders as delegates, so nothing is built here. It has to run before one of
    /// these pages or the pop-up is loaded by its path.
    /// </summary>
    public static void Register()
    {
        Add(UIType.LevelResultMenu, BuildResult);
        Add(UIType.PlantDamageMenu, BuildDamage);
        Add(UIType.PlantDataMenu, BuildPlantData);
        Resources.RegisterTemplate(DamagePopup.TemplatePath, BuildPopup);
    }

    /// <summary>
    /// The path is the folder followed by the enum member's name, such as "LevelResultMenu", so
    /// renaming a UIType member also changes the path its page is found under.
    /// </summary>
    static void Add(UIType type, Func<GameObject> build) =>
        Resources.RegisterTemplate(UIResourcesLoader.PrefabFolder + type, build);

    // ---- the result page ----

    public static GameObject BuildResult()
    {
        var (root, menu) = MenuPages.Root<LevelResultMenu>("LevelResultMenu");
        MenuPages.Shade(root, 0.6f);
        var panel = MenuLook.SlicedImage("Panel", root, MenuLook.Panel, MenuLook.Cream, new Vector2(1640, 940));
        menu.resultText = MenuLook.ShadowedText("Result", panel, "", 84f, MenuLook.Sun, new Vector2(900, 120), 4f);
        // The text sits inside a holder, and the holder is what gets placed, so that the text and
        // its shadow move together.
        RectTransform.Of(menu.resultText.transform.parent!.gameObject).anchoredPosition = new Vector2(0, 370);

        var columns = UIFactory.CreateRect("Columns", panel, new Vector2(1500, 600));
        // Heights from the panel's centre: the title covers 310 to 430, the columns -290 to 310
        // and the buttons -420 to -320, inside a panel reaching 470 either way. A taller column
        // area would run into the title or the buttons.
        columns.anchoredPosition = new Vector2(0, 10);
        var row = columns.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 30;
        row.childAlignment = TextAlignment.Top;
        // The row places the columns but leaves their size alone. Three of them take 3 × 470 + 2 ×
        // 30 = 1470 of the 1500 available, so a fourth would not fit.
        row.childControlWidth = row.childControlHeight = false;
        row.childForceExpandWidth = row.childForceExpandHeight = false;

        var time = Column(columns, "Time");
        // Lines stack in the order they are created, so the order of these calls is the order on
        // screen.
        menu.durationText = Line(time, "Duration");
        menu.realdurationText = Line(time, "RealDuration");
        menu.waveText = Line(time, "Wave");
        menu.zombiesKilledText = Line(time, "ZombiesKilled");
        menu.zombiesMindControlledText = Line(time, "ZombiesMindControlled");
        menu.zombieDamageText = Line(time, "ZombieDamage");
        menu.mowerUsedText = Line(time, "MowerUsed");

        var plants = Column(columns, "Plants");
        // Nine lines nearly fill this column: 9 × 52 + 8 × 8 = 532, plus 50 of padding, is 582 of
        // 600. A tenth needs 60 more and would run out of the bottom.
        menu.plantsPlantedText = Line(plants, "PlantsPlanted");
        menu.plantsDeathText = Line(plants, "PlantsDeath");
        menu.plantsShoveledText = Line(plants, "PlantsShoveled");
        menu.finalSunText = Line(plants, "FinalSun");
        menu.sunProducedText = Line(plants, "SunProduced");
        menu.sunConsumedText = Line(plants, "SunConsumed");
        menu.finalMoneyText = Line(plants, "FinalMoney");
        menu.moneyEarnedText = Line(plants, "MoneyEarned");
        menu.moneyConsumedText = Line(plants, "MoneyConsumed");

        // The extra section fills its own column, shown only when a copy lands in it.
        var extra = Column(columns, "Extra");
        // The row layout skips an inactive column, so the other two are centred as a pair until
        // this one is switched on.
        extra.gameObject.SetActive(false);
        menu.sampleParent = extra;
        var samples = UIFactory.CreateRect("Samples", panel, Vector2.Zero);
        // Only the holder is switched off. The samples below it stay active themselves, so a copy
        // placed in a visible column shows without further work.
        samples.gameObject.SetActive(false);
        var line = UIFactory.CreateImage("SampleLine", samples, new Color(Wood.r, Wood.g, Wood.b, 0.5f), null, new Vector2(440, 4));
        line.raycastTarget = false;
        line.gameObject.AddComponent<LayoutElement>().preferredHeight = 4;
        menu.sampleLine = line.gameObject;
        menu.sampleTitle = Line(samples, "SampleTitle");
        menu.sampleTitle.color = MenuLook.Leaf;
        menu.sampleTitle.bold = true;
        menu.sampleText = Line(samples, "SampleText");

        var size = new Vector2(360, 100);
        // The handlers belong to the menu component created in this same call, so a page's buttons
        // act on its own menu.
        Button(panel, "LookDamage", "查看伤害", new Vector2(-230, -370), size, menu.LookDamage);
        Button(panel, "Continue", "继续", new Vector2(230, -370), size, menu.PopMenu);
        return root.gameObject;
    }

    static RectTransform Column(RectTransform parent, string name)
    {
        var column = MenuLook.SlicedImage(name, parent, MenuLook.Panel, new Color(1f, 0.9f, 0.68f, 1f), new Vector2(470, 600));
        column.raycastTarget = false;
        var list = column.gameObject.AddComponent<VerticalLayoutGroup>();
        list.padding = new RectOffset(34, 20, 30, 20);
        list.spacing = 8;
        // Width comes from the column, 470 less 54 of padding, which overrides the width a line
        // asks for. Height stays with the line, so a child must bring its own.
        list.childControlWidth = true;
        list.childControlHeight = false;
        list.childForceExpandWidth = true;
        list.childForceExpandHeight = false;
        return column.rectTransform;
    }

    static UIText Line(Component parent, string name)
    {
        var text = UIFactory.CreateText(name, parent, "", 38f, TextAlignment.Left, MenuLook.Ink, new Vector2(420, 52));
        // Texts and column backgrounds are kept out of pointer hits, so they do not catch clicks
        // meant for something else.
        text.raycastTarget = false;
        text.wrap = false;
        return text;
    }

    static void Button(Component parent, string name, string caption, Vector2 at, Vector2 size, Action action)
    {
        var face = MenuPages.Face(name, parent, caption, size, 44f);
        face.rectTransform.anchoredPosition = at;
        face.gameObject.AddComponent<UIButton>().clickEvent.AddListener(action);
    }

    // ---- the damage page ----

    public static GameObject BuildDamage()
    {
        var (root, menu) = MenuPages.Root<PlantDamageMenu>("PlantDamageMenu");
        MenuPages.Shade(root, 0.5f);
        MenuPages.Panel(root, "植物伤害", new Vector2(1280, 980));
        // The panel is fetched by its child name, so this string must match the name
        // MenuPages.Panel gives it.
        var panel = root.transform.Find("Panel")!;
        var scroll = UIFactory.CreateScrollView("Cards", panel, new Vector2(1120, 680), new Color(0.42f, 0.3f, 0.16f, 0.18f));
        RectTransform.Of(scroll.gameObject).anchoredPosition = new Vector2(0, 0);
        var content = scroll.content!;
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = CardRowSize;
        // The gap is what is left of EntryHeight after the card, so rows repeat at exactly
        // PlantDamageMenu.EntryHeight. Changing the card's height therefore keeps the row pitch
        // the menu counts on.
        grid.spacing = new Vector2(0, PlantDamageMenu.EntryHeight - CardRowSize.Y);
        grid.padding = new RectOffset(20, 20, 10, 10);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 1;
        menu.cardContent = content;
        menu.cardParent = content.transform;
        // The template wraps the builder under a name, so the menu can create as many rows as it
        // has entries.
        menu.cardPrefab = new ObjectTemplate("CardWithDamage", BuildDamageCard);

        Button(panel, "Back", "返回", new Vector2(0, -410), new Vector2(320, 96), menu.PopMenu);
        return root.gameObject;
    }

    /// <summary>A row of the damage page: the seed packet with child "Picture", and the numbers to its right.</summary>
    public static GameObject BuildDamageCard()
    {
        // The row is made without a parent; whoever creates it puts it into the list.
        var row = UIFactory.CreateImage("CardWithDamage", null, MenuLook.Cream, MenuLook.Panel, CardRowSize);
        row.type = UIImage.Type.Sliced;
        var packet = UIFactory.CreateImage("Packet", row, Color.white, CardLook.Packet, new Vector2(135, 180));
        packet.raycastTarget = false;
        // Anchored to the middle of the row's left edge, so x counts from that edge: the packet
        // covers 32.5 to 167.5, and the numbers further down cover 230 to 1010 of 1040.
        packet.rectTransform.anchorMin = packet.rectTransform.anchorMax = new Vector2(0, 0.5f);
        packet.rectTransform.anchoredPosition = new Vector2(100, 0);
        // Created after the packet, because later siblings are drawn on top; the other order would
        // hide the picture behind it.
        var picture = UIFactory.CreateImage("Picture", row, Color.white, null, new Vector2(120, 120));
        picture.raycastTarget = false;
        // Shown once the card has the kind's picture; a synergy has none.
        picture.enabled = false;
        picture.rectTransform.anchorMin = picture.rectTransform.anchorMax = new Vector2(0, 0.5f);
        picture.rectTransform.anchoredPosition = new Vector2(100, 12);
        var card = row.gameObject.AddComponent<CardWithDamage>();
        var text = UIFactory.CreateText("TotalDamage", row, "", 40f, TextAlignment.Left, MenuLook.Ink, new Vector2(780, 190));
        text.raycastTarget = false;
        text.lineSpacing = 1.15f;
        text.rectTransform.anchorMin = text.rectTransform.anchorMax = new Vector2(0, 0.5f);
        text.rectTransform.anchoredPosition = new Vector2(620, 0);
        card.totalDamage = text;
        return row.gameObject;
    }

    // ---- the plant-data page ----

    public static GameObject BuildPlantData()
    {
        var (root, menu) = MenuPages.Root<PlantDataMenu>("PlantDataMenu");
        MenuPages.Shade(root, 0.35f);
        // The panel grows with the plant's lines: title, numbers, the editing toggles when shown, the button.
        const float width = 820;
        // The height of 600 is just a start, as the fitter below replaces it with the height the
        // stack asks for.
        var panel = MenuLook.SlicedImage("Panel", root, MenuLook.Panel, MenuLook.Cream, new Vector2(width, 600));
        var stack = panel.gameObject.AddComponent<VerticalLayoutGroup>();
        stack.padding = new RectOffset(60, 60, 40, 44);
        stack.spacing = 18;
        stack.childAlignment = TextAlignment.Top;
        stack.childControlWidth = false;
        // The stack sets heights from what its children report. A plain rect reports none and
        // would collapse to zero, which is why such children go through Fixed.
        stack.childControlHeight = true;
        stack.childForceExpandWidth = stack.childForceExpandHeight = false;
        panel.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;

        var name = MenuLook.ShadowedText("Title", panel, "", 60f, MenuLook.Leaf, new Vector2(width - 80, 84), 3f);
        Fixed(name.transform.parent!.gameObject, 84);
        menu.nameText.Add(name);

        // Gets no fixed height, since its wrapped text is what makes the panel grow. The rest adds
        // up to 40 + 84 + 18 + 18 + 90 + 44 = 294.
        var info = UIFactory.CreateText("Info", panel, "", 38f, TextAlignment.TopLeft, MenuLook.Ink, new Vector2(width - 140, 60));
        info.raycastTarget = false;
        info.lineSpacing = 1.2f;
        menu.infoText.Add(info);

        var toggles = UIFactory.CreateRect("Toggles", panel, new Vector2(width - 140, 60));
        Fixed(toggles.gameObject, 60);
        menu.dieMeansLose = Toggle(toggles, "DieMeansLose", "死亡即失败", -170);
        menu.uncrashable = Toggle(toggles, "Uncrashable", "不可碾压", 170);
        // While hidden, the toggles take no room; showing them makes the panel 60 + 18 = 78
        // taller.
        toggles.gameObject.SetActive(false);
        menu.toggles = toggles.gameObject;

        var back = MenuPages.Face("Back", panel, "返回", new Vector2(300, 90), 44f);
        back.gameObject.AddComponent<UIButton>().clickEvent.AddListener(menu.PopMenu);
        Fixed(back.gameObject, 90);
        return root.gameObject;
    }

    /// <summary>
    /// Equal minimum and preferred heights stop the stack from squeezing the object. It must be
    /// given the stack's direct child, which for the title is the text's holder.
    /// </summary>
    static void Fixed(GameObject go, float height)
    {
        var element = go.AddComponent<LayoutElement>();
        element.minHeight = element.preferredHeight = height;
    }

    static Toggle Toggle(RectTransform parent, string name, string caption, float x)
    {
        var toggle = UIFactory.CreateToggle(name, parent, caption, 34f);
        // Parts are looked up by name and recoloured if found; a missing one is passed over
        // without an error.
        if (toggle.transform.Find("Label")?.GetComponent<UIText>() is { } label)
        {
            label.color = MenuLook.Ink;
        }
        if (toggle.transform.Find("Background")?.GetComponent<UIImage>() is { } box)
        {
            box.color = new Color(0.86f, 0.76f, 0.56f, 1f);
        }
        if (toggle.graphic is UIImage check)
        {
            check.color = MenuLook.Leaf;
        }
        RectTransform.Of(toggle.gameObject).anchoredPosition = new Vector2(x, 0);
        return toggle;
    }

    // ---- the pop-up number ----

    public static GameObject BuildPopup()
    {
        // The holder has no parent, and the cast gives the null a type to choose the overload by.
        // The component sits on the holder, so moving that carries the text along.
        var holder = UIFactory.CreateRect("DamagePopup", (Transform?)null, new Vector2(400, 120));
        var text = UIFactory.CreateText("Text", holder, "", 48f, TextAlignment.Center, new Color(1f, 0.95f, 0.55f, 1f), new Vector2(400, 120));
        text.raycastTarget = false;
        text.bold = true;
        text.wrap = false;
        text.gameObject.AddComponent<Outline>();
        holder.gameObject.AddComponent<DamagePopup>().textMesh = text;
        return holder.gameObject;
    }
}
