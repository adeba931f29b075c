namespace Lawnguard;

/// <summary>
/// Builds the HUD of ordinary levels in code: along the top the sun counter, the seed bank and the three tool
/// boxes; under them the menu button; at the bottom the money box, the enemy counter, the level title and the
/// wave progress bar. Laid out for the 1920 × 1080 reference screen.
/// </summary>
public static class HudTemplates
{
    public const string InGameUIPath = UIResourcesLoader.PrefabFolder + nameof(UIType.InGameUI);

    const float TopMargin = 8f;

    /// <summary>
    /// The interlude slides the bank down by <see cref="InitBoard.SeedBankSlide"/> and the chooser up by
    /// <see cref="InitBoard.ChooserSlide"/>, in the units of their parents. Each hangs from a holder along its
    /// screen edge that is stretched upright by these factors, so that one slide carries it from wholly off screen
    /// to wholly in view; the bank and the chooser take the stretch back and keep their canvas sizes.
    /// </summary>
    public const float BankSlideStretch = 2f, ChooserSlideStretch = 1.8f;

    /// <summary>
    /// Where the seed bank rests, in its holder's units, once the interlude has slid it down into view; the
    /// template leaves it one slide above, out of sight above the top edge.
    /// </summary>
    public static readonly Vector2 BankRestPosition = new(164, -TopMargin / BankSlideStretch);

    /// <summary>How far the open chooser stands above the bottom edge, in canvas units.</summary>
    const float ChooserMargin = 16f;
    static readonly Vector2 ToolBoxSize = new(112, 112);
    static readonly Vector2 ToolIconSize = new(84, 84);

    /// <summary>The wave progress bar's size in the bottom right corner.</summary>
    static readonly Vector2 ProgressSize = new(420, 44);

    public static void Register()
    {
        Resources.RegisterTemplate(InGameUIPath, BuildInGameUI);
        DarkManager.Register();
    }

    /// <summary>The HUD template: an <see cref="InGameUI"/> over the whole screen with every element it names.</summary>
    public static GameObject BuildInGameUI()
    {
        var root = UIFactory.CreateRect("InGameUI", (Transform?)null);
        UIFactory.Stretch(root);
        var hud = root.gameObject.AddComponent<InGameUI>();

        // The top bar: sun box, bank, tools, left to right.
        var sunBox = TopLeft(MenuLook.SlicedImage("SunBank", root, MenuLook.Panel, HudLook.CounterColor, new Vector2(150, 144)), new Vector2(10, -TopMargin));
        sunBox.raycastTarget = false;
        var sunIcon = UIFactory.CreateImage("SunIcon", sunBox, Color.white, HudLook.SunIcon, new Vector2(84, 84));
        sunIcon.raycastTarget = false;
        sunIcon.rectTransform.anchoredPosition = new Vector2(0, 22);
        hud.sunPos = sunIcon.transform;
        var sun = UIFactory.CreateText("Sun", sunBox, "0", 40, TextAlignment.Center, MenuLook.Ink, new Vector2(140, 48));
        sun.bold = true;
        sun.wrap = false;
        sun.raycastTarget = false;
        sun.rectTransform.anchoredPosition = new Vector2(0, -44);
        hud.sun = sun;

        var bank = CardTemplates.BuildBank(CardSlotManager.MaxSlotCount);
        var bankHolder = SlideHolder(root, "SeedBankHolder", 1f, BankSlideStretch);
        bank.transform.SetParent(bankHolder.transform, false);
        bank.transform.localScale = new Vector3(1, 1 / BankSlideStretch, 1);
        var bankRt = bank.GetComponent<RectTransform>()!;
        TopLeft(bankRt, BankRestPosition + new Vector2(0, InitBoard.SeedBankSlide));
        hud.SeedBank = bank;
        hud.seed = CardTemplates.Slots(bank);
        hud.ConveyorBelt = ConveyorBeltTemplate.Attach(root);

        float toolsLeft = 164 + bankRt.sizeDelta.X + 10;
        hud.ShovelBank = ToolBox<ShovelMgr>(root, "ShovelBank", "Shovel", HudLook.ShovelIcon, toolsLeft, 0, out _);
        hud.GloveBank = ToolBox<Glove>(root, "GloveBank", "Glove", HudLook.GloveIcon, toolsLeft, 1, out var glove);
        glove.plantGlove = HudLook.GloveIcon;
        glove.zombieGlove = HudLook.ZombieGloveIcon;
        hud.HammerBank = ToolBox<HammerMgr>(root, "HammerBank", "Hammer", HudLook.HammerIcon, toolsLeft, 2, out _);

        // The menu button under the tools; in the interlude the way back to the title stands in its place.
        var menuOffset = new Vector2(-16, -TopMargin - ToolBoxSize.Y - 14);
        var menu = Button(root, "IngameMenu", "菜单", InGameBtn.Pause, new Vector2(200, 70), 34f, new Vector2(1, 1), menuOffset);
        hud.IngameMenu = menu.gameObject;
        var back = Button(root, "BackToMenu", "主菜单", InGameBtn.BackToMenu, new Vector2(200, 70), 34f, new Vector2(1, 1), menuOffset);
        hud.BackToMenu = back.gameObject;
        back.gameObject.SetActive(false);
        hud.SlowTrigger = BuildSlowTrigger(root, new Vector2(-16 - 200 - 12, -TopMargin - ToolBoxSize.Y - 14));
        float almanacRight = -16 - 200 - 12 - SlowButtonSize.X - 12;
        Button(root, "LookAlmanac", "图鉴", InGameBtn.Almanac, new Vector2(120, 70), 32f, new Vector2(1, 1),
            new Vector2(almanacRight, -TopMargin - ToolBoxSize.Y - 14));
        // The glove switch in the same row, clear of the glove box's own pick-up area.
        var gloveSwitch = Button(root, "ChangeGlove", "切换手套", InGameBtn.GloveMode, new Vector2(150, 70), 28f, new Vector2(1, 1),
            new Vector2(almanacRight - 120 - 12, -TopMargin - ToolBoxSize.Y - 14));
        hud.ChangeGlove = gloveSwitch.gameObject;
        gloveSwitch.gameObject.SetActive(false);
        BuildPlayButtons(hud, root);
        // The talent tree of the star adventure, beside its mission buttons.
        var talent = MenuPages.Face("LookTalent", root, "天赋", new Vector2(150, 70), 32f);
        Corner(talent.rectTransform, new Vector2(1, 1), new Vector2(-240, -220));
        talent.gameObject.AddComponent<UIButton>().clickEvent.AddListener(() => Board.Instance.Hud?.LookTalent());
        talent.gameObject.SetActive(false);
        hud.lookTalent = talent.gameObject;
        // The Travel buffs taken into a treasure level, under the way back while its cards are chosen.
        var lookBuff = MenuPages.Face("LookBuff", root, "词条", new Vector2(200, 70), 32f);
        Corner(lookBuff.rectTransform, new Vector2(1, 1), menuOffset + new Vector2(0, -84));
        lookBuff.gameObject.AddComponent<UIButton>().clickEvent.AddListener(static () =>
            GameAPP.UIManager?.Push(UIType.TravelLookMenu, GameAPP.canvasUp, false));
        lookBuff.gameObject.SetActive(false);
        hud.lookBuff = lookBuff.gameObject;
        BuildMeters(hud, root);

        // The facing toggle of tower boards under the menu button, shown once a tower level's banner ends.
        var facing = MenuLook.MenuButton("changeTowards", root, "向右", new Vector2(200, 60), 32f);
        Corner(facing.rectTransform, new Vector2(1, 1), new Vector2(-16, -TopMargin - ToolBoxSize.Y - 14 - 80));
        facing.onClick.AddListener(() => Board.Instance.Hud?.ChangeTowards(facing.gameObject));
        facing.gameObject.SetActive(false);
        hud.changeTowards = facing.gameObject;

        // The bottom row.
        var money = MenuLook.SlicedImage("MoneyBank", root, MenuLook.Panel, HudLook.CounterColor, new Vector2(250, 74));
        money.raycastTarget = false;
        Corner(money.rectTransform, Vector2.Zero, new Vector2(12, 12));
        var coin = UIFactory.CreateImage("Coin", money, Color.white, HudLook.CoinIcon, new Vector2(52, 52));
        coin.raycastTarget = false;
        coin.rectTransform.anchoredPosition = new Vector2(-88, 0);
        var moneyText = UIFactory.CreateText("Money", money, "0", 36, TextAlignment.Right, MenuLook.Ink, new Vector2(170, 50));
        moneyText.bold = true;
        moneyText.wrap = false;
        moneyText.raycastTarget = false;
        moneyText.rectTransform.anchoredPosition = new Vector2(24, 0);
        var moneyBank = money.gameObject.AddComponent<Money>();
        moneyBank.textMesh = moneyText;
        moneyBank.moneyPos = coin.transform;
        hud.MoneyBank = money.gameObject;
        // The bank is also the gold bean's button: a click on it (or the bean key) puts a bean on the pointer.
        money.gameObject.AddComponent<ItemBtn>();
        var beanHit = money.gameObject.AddComponent<BoxCollider2D>();
        beanHit.isTrigger = true;
        beanHit.size = new Vector2(250, 74);

        var zombieNum = MenuLook.ShadowedText("ZombieNum", root, "", 30, Color.white, new Vector2(520, 120), 3f, TextAlignment.BottomLeft);
        var zombieNumRt = RectTransform.Of(zombieNum.transform.parent!.gameObject);
        // Right of the mowers' column.
        Corner(zombieNumRt, Vector2.Zero, new Vector2(340, 14));
        zombieNum.transform.parent!.gameObject.AddComponent<UIZombieNum>().t = zombieNum;
        hud.ZombieNum = zombieNum.transform.parent!.gameObject;

        var progress = BuildProgress(root);
        hud.LevProgress = progress.gameObject;
        var title = MenuLook.ShadowedText("LevelName2", root, "", 34, MenuLook.Sun, new Vector2(560, 56), 3f, TextAlignment.Right);
        Corner(RectTransform.Of(title.transform.parent!.gameObject), new Vector2(1, 0), new Vector2(-16, 74));
        hud.LevelName2 = title.transform.parent!.gameObject;
        hud.LevelName2.AddComponent<LevelName2>();
        hud.levelNameText.Add(title);

        // The interlude's title in the same place: one label whose shadow fades with it during the first pan.
        var interludeTitle = UIFactory.CreateText("LevelName1", root, "", 34, TextAlignment.Right, MenuLook.Sun, new Vector2(560, 56));
        interludeTitle.bold = true;
        interludeTitle.wrap = false;
        interludeTitle.raycastTarget = false;
        var titleShadow = interludeTitle.gameObject.AddComponent<Shadow>();
        titleShadow.effectColor = new Color(0, 0, 0, 0.45f);
        titleShadow.effectDistance = new Vector2(3, -3);
        Corner(interludeTitle.rectTransform, new Vector2(1, 0), new Vector2(-16, 74));
        hud.LevelName1 = interludeTitle.gameObject;
        hud.levelNameText.Add(interludeTitle);

        // The title while the waves come: beside the progress bar, which takes the place of the title above it.
        var waveTitle = MenuLook.ShadowedText("LevelName3", root, "", 34, MenuLook.Sun, new Vector2(560, 56), 3f, TextAlignment.Right);
        Corner(RectTransform.Of(waveTitle.transform.parent!.gameObject), new Vector2(1, 0), new Vector2(-16 - ProgressSize.X - 16, 12));
        hud.LevelName3 = waveTitle.transform.parent!.gameObject;
        hud.LevelName3.AddComponent<LevelName3>();
        hud.LevelName3.SetActive(false);
        hud.levelNameText.Add(waveTitle);

        // The chooser, closed below the screen until the interlude opens it; open, it stands on the bottom edge.
        if (Resources.Load<ObjectTemplate>(CardTemplates.SeedChooserPath) is { } chooserTemplate)
        {
            var chooserHolder = SlideHolder(root, "BottomHolder", 0f, ChooserSlideStretch);
            chooserHolder.anchoredPosition = new Vector2(0, ChooserMargin);
            var chooser = EngineObject.Instantiate(chooserTemplate, chooserHolder.transform);
            chooser.name = "Bottom";
            chooser.transform.localScale = new Vector3(1, 1 / ChooserSlideStretch, 1);
            if (chooser.GetComponent<RectTransform>() is { } chooserRt)
            {
                chooserRt.anchorMin = chooserRt.anchorMax = chooserRt.pivot = new Vector2(0.5f, 0);
                chooserRt.anchoredPosition = InGame_openBag.ClosedPosition;
            }
            // Left of the panel's bottom row, while cards are chosen: the lawn shown, the chooser back at a click.
            Button(chooser.transform, InitBoard.LookLawnButton, "查看草坪", InGameBtn.LookLawn, new Vector2(150, 56), 26f, new Vector2(0.5f, 0.5f),
                new Vector2(-CardTemplates.ChooserSize.X / 2 - 90, -CardTemplates.ChooserSize.Y / 2 + 50)).gameObject.SetActive(false);
            chooser.SetActive(false);
            hud.Bottom = chooser;
            hud.showCardLayout = chooser.transform.Find("Panel/ShowCardLayout");
            hud.selectCardGroupLayout = chooser.transform.Find("Panel/SelectCardGroupLayout");
        }
        hud.DrawCardsHead = DrawCardPanel.Build(root);
        hud.Inputs = DirectionKeys.Build(root);
        return root.gameObject;
    }

    /// <summary>
    /// A HUD button: a green face with its caption, lit while the pointer is over it; <paramref name="number"/>
    /// says what it does.
    /// </summary>
    public static InGameBtn Button(Component parent, string name, string caption, int number, Vector2 size, float fontSize,
        Vector2 corner, Vector2 offset)
    {
        var face = MenuPages.Face(name, parent, caption, size, fontSize);
        Corner(face.rectTransform, corner, offset);
        var button = face.gameObject.AddComponent<InGameBtn>();
        button.buttonNumber = number;
        button.highLightSprite = MenuLook.ButtonLit;
        return button;
    }

    /// <summary>
    /// The bag under the sun box: a click or the key B reopens the chooser during the level and closes it again,
    /// while the board shows the button.
    /// </summary>
    static GameObject BagButton(RectTransform root)
    {
        var face = MenuPages.Face("ShowCardBank", root, "选卡", new Vector2(150, 56), 28f);
        Corner(face.rectTransform, new Vector2(0, 1), new Vector2(10, -TopMargin - 150));
        face.gameObject.AddComponent<InGame_openBag>().highLightSprite = MenuLook.ButtonLit;
        return face.gameObject;
    }

    /// <summary>
    /// The buttons the board shows as it allows: the health displays at the lower left, the chooser under the sun
    /// box, the start of battle on indestructible boards, and the camera controls of big maps.
    /// </summary>
    static void BuildPlayButtons(InGameUI hud, RectTransform root)
    {
        var healthSize = new Vector2(125, 54);
        // One over the other in front of the house, left of the mowers.
        hud.ShowPlantHealth = Button(root, "ShowPlantHealth", "植物血量", InGameBtn.PlantHealth, healthSize, 24f, Vector2.Zero, new Vector2(8, 158)).gameObject;
        hud.ShowZombieHealth = Button(root, "ShowZombieHealth", "僵尸血量", InGameBtn.ZombieHealth, healthSize, 24f, Vector2.Zero, new Vector2(8, 98)).gameObject;
        hud.ShowCardBank = BagButton(root);
        hud.StartBattle = Button(root, "StartBattle", "开始战斗", InGameBtn.StartBattle, new Vector2(260, 76), 36f, new Vector2(0.5f, 1), new Vector2(0, -170)).gameObject;

        var camera = UIFactory.CreateRect("CameraCtrl", root, new Vector2(170, 140));
        Corner(camera, new Vector2(1, 0.5f), new Vector2(-16, 0));
        Button(camera, "ZoomOut", "缩小视野", InGameBtn.ZoomOut, new Vector2(170, 62), 26f, new Vector2(0.5f, 1), Vector2.Zero);
        Button(camera, "DragDirection", "拖动方向", InGameBtn.DragDirection, new Vector2(170, 62), 26f, new Vector2(0.5f, 0), Vector2.Zero);
        hud.CameraCtrl = camera.gameObject;
        foreach (var part in new[] { hud.ShowPlantHealth, hud.ShowZombieHealth, hud.ShowCardBank, hud.StartBattle, hud.CameraCtrl })
        {
            part.SetActive(false);
        }
    }

    /// <summary>
    /// The meters: the two big-star meters under the chooser button, the boss and leader bars under the bank, and
    /// the wave or time text that stands in for the wave bar on player-shooting and treasure boards.
    /// </summary>
    static void BuildMeters(InGameUI hud, RectTransform root)
    {
        var stars = UIFactory.CreateRect("Stars", root, new Vector2(150, 76));
        Corner(stars, new Vector2(0, 1), new Vector2(10, -TopMargin - 216));
        Meter<ActiveStar>(stars, "ActiveStar", new Vector2(-38, 0), new Color(1f, 0.85f, 0.2f, 1f));
        Meter<PassiveStar>(stars, "PassiveStar", new Vector2(38, 0), new Color(0.6f, 0.85f, 1f, 1f));
        stars.gameObject.SetActive(false);
        hud.Stars = stars.gameObject;

        hud.bossHealth = BuildBossBars(root);
        hud.bossHealth.SetActive(false);

        var text = MenuLook.ShadowedText("progress2", root, "", 32, MenuLook.Cream, ProgressSize, 3f, TextAlignment.Right);
        var holder = text.transform.parent!.gameObject;
        Corner(RectTransform.Of(holder), new Vector2(1, 0), new Vector2(-16, 18));
        holder.AddComponent<UIProgress2>().t = text;
        holder.SetActive(false);
        hud.progress2 = holder;
    }

    static void Meter<T>(RectTransform parent, string name, Vector2 at, Color tint) where T : Lawnguard.StarMeter, new()
    {
        var frame = MenuLook.SlicedImage(name + "Frame", parent, MenuLook.Panel, HudLook.BoxColor, new Vector2(70, 70));
        frame.raycastTarget = false;
        frame.rectTransform.anchoredPosition = at;
        // The star is the meter; its child 0, the shade, covers it until it has risen out of the star's window.
        var star = UIFactory.CreateImage(name, frame, tint, HudLook.StarIcon, new Vector2(56, 56));
        star.raycastTarget = false;
        star.gameObject.AddComponent<RectMask2D>();
        var shade = UIFactory.CreateImage("Mask", star, HudLook.ShadeColor, null, new Vector2(56, StarMeterTravel));
        shade.raycastTarget = false;
        star.gameObject.AddComponent<T>();
    }

    const float StarMeterTravel = Lawnguard.StarMeter.Travel;

    /// <summary>The bosses', the legion's and every leader's bar, one under the other; each hides while its zombie is away.</summary>
    static GameObject BuildBossBars(RectTransform root)
    {
        var panel = UIFactory.CreateRect("bossHealth", root, new Vector2(0, HealthSliderManager.BarHeight));
        Corner(panel, new Vector2(0.5f, 1), new Vector2(0, -256));
        var layout = panel.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.childControlWidth = false;
        layout.childControlHeight = false;
        layout.childForceExpandWidth = false;
        layout.childForceExpandHeight = false;
        layout.childAlignment = TextAlignment.Top;
        var manager = panel.gameObject.AddComponent<HealthSliderManager>();
        manager.content = panel;
        var kinds = new List<ZombieType> { ZombieType.ZombieBoss, ZombieType.ZombieBoss2, ZombieType.UltimateLegionZombie };
        foreach (var kind in TypeMgr.LeaderZombies)
        {
            if (!kinds.Contains(kind))
            {
                kinds.Add(kind);
            }
        }
        foreach (var kind in kinds)
        {
            manager.sliders.Add(BossBar(panel, kind));
        }
        return panel.gameObject;
    }

    static readonly Vector2 BossBarSize = new(640, 40);

    static BoardHealthSlider BossBar(RectTransform panel, ZombieType kind)
    {
        var frame = MenuLook.SlicedImage(kind.ToString(), panel, MenuLook.Panel, new Color(0.3f, 0.22f, 0.12f, 1f), BossBarSize + new Vector2(0, 10));
        frame.raycastTarget = false;
        var back = UIFactory.CreateImage("Back", frame, new Color(1f, 0.85f, 0.6f, 1f), null, BossBarSize - new Vector2(16, 14));
        back.raycastTarget = false;
        back.type = UIImage.Type.Filled;
        back.fillMethod = UIImage.FillMethod.Horizontal;
        var slider = UIFactory.CreateSlider("Slider", frame, BossBarSize - new Vector2(16, 14));
        slider.interactable = false;
        if (slider.transform.Find("Background")?.GetComponent<UIImage>() is { } track)
        {
            track.color = new Color(0, 0, 0, 0);
            UIFactory.Stretch(track.rectTransform);
        }
        if (slider.fillRect?.GetComponent<UIImage>() is { } fill)
        {
            fill.color = new Color(0.85f, 0.15f, 0.12f, 1f);
        }
        if (slider.transform.Find("Fill Area") is { } fillArea && fillArea.GetComponent<RectTransform>() is { } fillAreaRt)
        {
            UIFactory.Stretch(fillAreaRt);
        }
        if (slider.handleRect != null)
        {
            slider.handleRect.gameObject.SetActive(false);
        }
        var name = MenuLook.ShadowedText("Name", frame, Lawnf.GetName(kind), 24f, Color.white, BossBarSize, 2f);
        name.raycastTarget = false;
        var bar = frame.gameObject.AddComponent<BoardHealthSlider>();
        bar.zombieType = kind;
        bar.slider = slider;
        bar.backImage = back;
        frame.gameObject.SetActive(false);
        return bar;
    }

    /// <summary>The wave bar: a slider with a red fill, a zombie head at its left end and a flag layout over it.</summary>
    static RectTransform BuildProgress(RectTransform root)
    {
        var size = ProgressSize;
        var frame = MenuLook.SlicedImage("LevProgress", root, MenuLook.Panel, new Color(0.3f, 0.22f, 0.12f, 1f), size);
        frame.raycastTarget = false;
        Corner(frame.rectTransform, new Vector2(1, 0), new Vector2(-16, 18));

        var slider = UIFactory.CreateSlider("Slider", frame, size - new Vector2(20, 20));
        slider.interactable = false;
        slider.direction = Slider.Direction.RightToLeft;
        if (slider.transform.Find("Background")?.GetComponent<UIImage>() is { } track)
        {
            track.color = new Color(0.15f, 0.1f, 0.05f, 1f);
            UIFactory.Stretch(track.rectTransform);
        }
        if (slider.fillRect?.GetComponent<UIImage>() is { } fill)
        {
            fill.color = new Color(0.5f, 0.85f, 0.25f, 1f);
        }
        if (slider.transform.Find("Fill Area") is { } fillArea && fillArea.GetComponent<RectTransform>() is { } fillAreaRt)
        {
            UIFactory.Stretch(fillAreaRt);
        }
        if (slider.handleRect != null)
        {
            slider.handleRect.gameObject.SetActive(false);
        }

        var flags = UIFactory.CreateRect("Flags", frame, size);
        var layout = flags.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.childForceExpandWidth = false;
        layout.childControlWidth = false;
        layout.childControlHeight = false;
        layout.childAlignment = TextAlignment.Center;
        var flag = UIFactory.CreateRect("Flag", flags, new Vector2(20, 44));
        var head = UIFactory.CreateImage("Head", flag, Color.white, HudLook.FlagIcon, new Vector2(30, 36));
        head.raycastTarget = false;
        head.rectTransform.anchoredPosition = new Vector2(10, -7);

        var bar = frame.gameObject.AddComponent<LevelProgress>();
        bar.slider = slider;
        bar.layout = layout;
        bar.sampleFlag = flag.gameObject;
        return frame.rectTransform;
    }

    /// <summary>
    /// The slow-motion button, at <paramref name="offset"/> from the top right corner: a box with the slow mark and,
    /// along its foot, the charge bar of the slow skill, empty (slid out of its window) until the button is held.
    /// </summary>
    static GameObject BuildSlowTrigger(RectTransform root, Vector2 offset)
    {
        var box = MenuLook.SlicedImage("SlowTrigger", root, MenuLook.Panel, HudLook.BoxColor, SlowButtonSize);
        Corner(box.rectTransform, new Vector2(1, 1), offset);
        var icon = UIFactory.CreateImage("Icon", box, Color.white, HudLook.SlowIcon, new Vector2(60, 60));
        icon.raycastTarget = false;
        icon.rectTransform.anchoredPosition = new Vector2(0, 4);
        var collider = box.gameObject.AddComponent<BoxCollider2D>();
        collider.isTrigger = true;
        collider.size = SlowButtonSize;

        var window = UIFactory.CreateRect("Charge", box, new Vector2(SlowChargeWidth, 8));
        window.anchoredPosition = new Vector2(0, -SlowButtonSize.Y / 2 + 9);
        window.gameObject.AddComponent<RectMask2D>();
        var value = UIFactory.CreateImage("Value", window, HudLook.ChargeColor, null, new Vector2(SlowChargeWidth, 8));
        value.raycastTarget = false;

        // The blow plays on real time, so that it lands as quickly in slow motion.
        var anim = box.gameObject.AddComponent<Animator>();
        anim.controller = ArtControllers.SlowTrigger;
        anim.updateMode = AnimatorUpdateMode.UnscaledTime;
        var trigger = box.gameObject.AddComponent<SlowTrigger>();
        trigger.maskValue = value.rectTransform;
        trigger.buttonSoundType = ButtonSoundType.Grave;
        return box.gameObject;
    }

    static readonly Vector2 SlowButtonSize = new(140, 70);

    /// <summary>The charge bar's window is as wide as the skill's mask travels.</summary>
    const float SlowChargeWidth = 120f;

    /// <summary>A holder along the top (<paramref name="edge"/> 1) or bottom (0) edge, as wide as the screen, stretched upright.</summary>
    static RectTransform SlideHolder(RectTransform root, string name, float edge, float stretch)
    {
        var holder = UIFactory.CreateRect(name, root, Vector2.Zero);
        holder.anchorMin = new Vector2(0, edge);
        holder.anchorMax = new Vector2(1, edge);
        holder.pivot = new Vector2(0.5f, edge);
        holder.sizeDelta = Vector2.Zero;
        holder.anchoredPosition = Vector2.Zero;
        holder.transform.localScale = new Vector3(1, stretch, 1);
        return holder;
    }

    static GameObject ToolBox<T>(RectTransform root, string boxName, string iconName, Sprite icon, float left, int index, out T tool)
        where T : LawnTool, new()
    {
        var box = MenuLook.SlicedImage(boxName, root, MenuLook.Panel, HudLook.BoxColor, ToolBoxSize);
        TopLeft(box.rectTransform, new Vector2(left + index * (ToolBoxSize.X + 6), -TopMargin - 16));
        var image = UIFactory.CreateImage(iconName, box, Color.white, icon, ToolIconSize);
        var collider = image.gameObject.AddComponent<BoxCollider2D>();
        collider.isTrigger = true;
        collider.size = ToolBoxSize;
        image.gameObject.AddComponent<RectMask2D>();
        if (typeof(T) == typeof(HammerMgr))
        {
            // The hammer's charge runs over 378 units; a squeezed holder maps that onto the icon.
            var holder = UIFactory.CreateRect("Charge", image, new Vector2(ToolIconSize.X, 378));
            holder.transform.localScale = new Vector3(1, ToolIconSize.Y / 378f, 1);
            Shade(holder, new Vector2(ToolIconSize.X, 378));
        }
        else if (typeof(T) == typeof(Glove))
        {
            Shade(image, new Vector2(ToolIconSize.X, Glove.MaskHeight + 9));
        }
        tool = image.gameObject.AddComponent<T>();
        tool.defaultParent = box.gameObject;
        return box.gameObject;
    }

    static void Shade(Component parent, Vector2 size)
    {
        var shade = UIFactory.CreateImage("Mask", parent, HudLook.ShadeColor, null, size);
        shade.raycastTarget = false;
    }

    static T TopLeft<T>(T graphic, Vector2 offset) where T : Component
    {
        Corner(RectTransform.Of(graphic.gameObject), new Vector2(0, 1), offset);
        return graphic;
    }

    static void Corner(RectTransform rt, Vector2 corner, Vector2 offset)
    {
        rt.anchorMin = rt.anchorMax = rt.pivot = corner;
        rt.anchoredPosition = offset;
    }
}
