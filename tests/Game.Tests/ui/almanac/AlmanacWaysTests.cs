/*
 * Plays the almanac in a simulated game: each test makes its own MenuWorld, clicks objects by
 * their path under the menu on top, and then reads the pages, the menu stack and the game's shared
 * state. Tests start either at the title or, through the first level, on a live board. Frames are
 * run between opening a page and using it, because pages and slides finish their work over frames.
 * Expected card sets are worked out from the game's own tables, such as ElementUpgrade and
 * TypeMgr, and compared with the cards left active.
 */
using Lawnguard.AlmanacData;

namespace Lawnguard.Tests.Ui.Almanac;

/// <summary>
/// The ways into the almanac (title corner, pause menu, the lawn's key, the options' unlock), the live figures,
/// the upgrade chain, the filters on their sliding panel, skins and the vase duel's ban toggles, as a player uses them.
/// </summary>
public class AlmanacWaysTests
{
    /// <summary>
    /// Needs the title menu on top. Each hop asserts the menu type it lands on, so a broken button
    /// fails here and not later as a missing card. The page is returned after one more frame.
    /// </summary>
    static AlmanacPlantMenu OpenPlantsFromTitle(MenuWorld game)
    {
        Assert.IsType<MainMenu>(MenuWorld.Top);
        game.Click(MenuWorld.Top, "EnterAlmanac");
        Assert.IsType<Lawnguard.Almanac>(MenuWorld.Top);
        game.Step();
        game.Click(MenuWorld.Top, "Panel/Plants");
        var page = Assert.IsType<AlmanacPlantMenu>(MenuWorld.Top);
        game.Step();
        return page;
    }

    /// <summary>
    /// Leaves a running first adventure level. Callers rely on the board existing when this
    /// returns, since they read Board.Instance or place a plant at once.
    /// </summary>
    static void PlayFirstLevel(MenuWorld game)
    {
        GameWorld.SkipLevelTutor();
        UIMgr.EnterGame(LevelType.Advanture, 1, -1, null);
        GameWorld.StatusIs(GameStatus.InGame);
        game.Step();
    }

    /// <summary>
    /// True for a live holder with the given name, exactly one child and a SortingGroup of its own.
    /// Exists is tested first and &amp;&amp; stops there, so a null or destroyed holder gives false
    /// and the later members are not touched.
    /// </summary>
    static bool IsFigure(GameObject? holder, string name) =>
        holder.Exists() && holder!.name == name && holder.transform.childCount == 1 && holder.GetComponent<SortingGroup>() != null;

    [Fact]
    public void The_title_corner_opens_the_entry_whose_figures_step_aside_under_a_page_and_the_window_shows_live_figures()
    {
        using var game = new MenuWorld();
        game.Click(MenuWorld.Top, "EnterAlmanac");
        var entry = Assert.IsType<Lawnguard.Almanac>(MenuWorld.Top);
        game.Step();
        Assert.True(IsFigure(entry.plant, "plant") && IsFigure(entry.zombie, "zombie"));
        // The figures are pictures: nothing of the lawn's behaviour is left on them.
        Assert.Null(entry.plant!.GetComponentInChildren<Plant>());
        Assert.Null(entry.zombie!.GetComponentInChildren<Zombie>());
        // The animation switch flips the setting and the caption the player reads.
        bool was = GameAPP.config.disableMenuAnim;
        game.Click(entry, "Panel/AnimSwitch");
        Assert.Equal(!was, GameAPP.config.disableMenuAnim);
        // The caption names the state now in force, not what the next press will do: if animations
        // were disabled before the click, the setting is now false and the text reads as enabled.
        Assert.Equal(was ? "启用转场动画" : "禁用转场动画", entry.transform.Find("Panel/AnimSwitch/Caption/Text")!.GetComponent<UIText>()!.text);

        game.Click(entry, "Panel/Plants");
        var page = Assert.IsType<AlmanacPlantMenu>(MenuWorld.Top);
        game.Step();
        // The entry stays in the stack beneath the page, so its figures are only deactivated here.
        // The same objects must be active again after Back.
        Assert.False(entry.plant.activeSelf || entry.zombie.activeSelf);
        Assert.True(IsFigure(page.window.showedPlant, "plant"));
        Assert.False(page.window.picture.enabled);
        // Kept so that the next selection can be shown to destroy this figure and not merely hide
        // it.
        var first = page.window.showedPlant;
        // A plant two cells wide stands on the wide anchor; the last figure is gone.
        var wide = page.cards.First(c => TypeMgr.DoubleBoxPlants(c.PlantType) && c.gameObject.activeInHierarchy);
        page.SelectCard(wide);
        game.Step();
        Assert.False(first.Exists());
        Assert.Same(page.window.showedPlantAxis2.transform, page.window.showedPlant!.transform.parent);

        game.Click(page, "Back");
        Assert.Same(entry, MenuWorld.Top);
        Assert.True(entry.plant.activeSelf && entry.zombie.activeSelf);
        game.Click(entry, "Panel/Zombies");
        var zombies = Assert.IsType<AlmanacZombieMenu>(MenuWorld.Top);
        game.Step();
        Assert.True(IsFigure(zombies.window.showedZombie, "zombie"));
        // Opened from the title there is no vase duel board, so the ban button stays hidden.
        Assert.False(zombies.window.pvpButton.activeSelf);
    }

    /// <summary>
    /// Follows plantStack through a whole walk: pressing a gives [a], pressing b goes one deeper,
    /// one step back leaves [a], and a second step back empties it. At each stage the visible cards
    /// must be the direct upgrades of the last plant in the chain, or all cards when the chain is
    /// empty.
    /// </summary>
    [Fact]
    public void Right_pressing_lists_direct_upgrades_and_back_walks_the_chain_with_the_window_following()
    {
        using var game = new MenuWorld();
        var page = OpenPlantsFromTitle(game);
        // First throws when a kind has no card, so a missing card ends the test instead of passing
        // as null.
        AlmanacCardUI Card(PlantType kind) => page.cards.First(c => c.PlantType == kind);
        // A plant whose direct upgrade has upgrades of its own, both with open cards.
        var (a, b) = page.cards.Select(c => c.PlantType).Distinct()
            .SelectMany(k => ElementUpgrade.GetPossibleUpgradeTypes(k, false).Select(u => (k, u)))
            .First(p => p.k != p.u && ElementUpgrade.GetPossibleUpgradeTypes(p.u, false).Count > 0 && !Card(p.u).shadowMask.enabled
                && !Card(p.k).shadowMask.enabled && !Lawnf.IsBasicPlant(p.k));
        // Read afresh at each call. A set is used because neither the order of the cards nor two
        // cards of one kind matters to the comparison.
        HashSet<PlantType> Shown() => page.cards.Where(c => c.gameObject.activeSelf).Select(c => c.PlantType).ToHashSet();

        Card(a).Press(PointerEventData.InputButton.Right);
        Assert.Equal(ElementUpgrade.GetPossibleUpgradeTypes(a, false).ToHashSet(), Shown());
        Assert.Equal(new[] { a }, page.plantStack);
        Assert.True(page.button_lookBack.activeSelf);
        // Again on the same plant: it is already in the chain.
        page.LookMix();
        Assert.Equal(new[] { a }, page.plantStack);

        Card(b).Press(PointerEventData.InputButton.Right);
        Assert.Equal(ElementUpgrade.GetPossibleUpgradeTypes(b, false).ToHashSet(), Shown());
        Assert.Equal(b, page.window.currentPlantType);

        game.Click(page, "LookBack");
        Assert.Equal(new[] { a }, page.plantStack);
        Assert.Equal(ElementUpgrade.GetPossibleUpgradeTypes(a, false).ToHashSet(), Shown());
        // The window follows the chain back: it shows the plant whose upgrades are listed.
        Assert.Equal(a, page.window.currentPlantType);
        // The title is the almanac name followed by the enum number in brackets, so a kind with
        // value 7 would read as name(7).
        Assert.Equal(AlmanacDataLoader.GetPlantData(a)!.name + $"({(int)a})", page.window.showedPlantName[0].text);

        game.Click(page, "LookBack");
        Assert.Empty(page.plantStack);
        Assert.All(page.cards, c => Assert.True(c.gameObject.activeSelf));
        Assert.False(page.button_lookBack.activeSelf);

        // The U key opens the chain of the plant in the window, Escape goes back to all.
        page.SelectCard(Card(PlantType.StarFruit));
        // The key works on the plant in the window, so the selection has to come before it.
        // IFVStar is a direct upgrade of StarFruit and must therefore be among the cards shown.
        game.Tap(KeyCode.U);
        Assert.Contains(PlantType.IFVStar, Shown());
        game.Tap(KeyCode.Escape);
        Assert.Empty(page.plantStack);
    }

    [Fact]
    public void The_upgrade_caches_hold_fusions_with_either_part_metal_items_and_never_a_plant_itself()
    {
        using var game = new MenuWorld();
        Assert.Contains(PlantType.IFVStar, ElementUpgrade.GetPossibleUpgradeTypes(PlantType.StarFruit, false));
        // The mix is looked up in one order only, yet its result must be listed under both
        // parents, which the next two checks prove.
        Assert.True(MixData.TryGetMix(PlantType.Peashooter, PlantType.SunFlower, out var fused, false));
        Assert.Contains(fused, ElementUpgrade.GetPossibleUpgradeTypes(PlantType.Peashooter, false));
        Assert.Contains(fused, ElementUpgrade.GetPossibleUpgradeTypes(PlantType.SunFlower, false));
        Assert.Contains(PlantType.IronPea, ElementUpgrade.GetPossibleUpgradeTypes(PlantType.Peashooter, false));
        foreach (var (kind, all) in ElementUpgrade._allUpgradePathsCache)
        {
            Assert.DoesNotContain(kind, all);
            // The direct list may name the kind itself, so that entry is dropped before comparing.
            // If A lists A, B and C directly, its full set must hold B and C but not A. The
            // indexer also demands that each kind in the full cache has a direct entry.
            Assert.Superset(ElementUpgrade._directUpgradeCache[kind].Where(k => k != kind).ToHashSet(), all);
        }
        // A new list each time: a caller's change does not reach the cache.
        ElementUpgrade.GetPossibleUpgradeTypes(PlantType.StarFruit, false).Clear();
        Assert.NotEmpty(ElementUpgrade.GetPossibleUpgradeTypes(PlantType.StarFruit, false));
        Assert.Empty(ElementUpgrade.GetPossibleUpgradeTypes(PlantType.Nothing, true));
    }

    /// <summary>
    /// Cases come from the page's own filter table, so a filter added there is tested without
    /// touching this method. It then also needs an arm in Condition, which throws for a name it
    /// does not know.
    /// </summary>
    public static TheoryData<string> FilterNames()
    {
        var data = new TheoryData<string>();
        foreach (var (name, _, _) in AlmanacPlantMenu.Filters)
        {
            data.Add(name);
        }
        return data;
    }

    /// <summary>
    /// Gives the rule each filter button must obey, keyed by the button's object name. The two
    /// travel filters differ only in isStrong, and both accept a plant that is either a key or the
    /// subspecies of an entry. LookTower includes both ends: 350 and 499 pass, 349 and 500 do not.
    /// </summary>
    static Func<AlmanacCardUI, bool> Condition(string filter) => filter switch
    {
        "LookSuper" => c => Lawnf.IsSuperPlant(c.PlantType),
        "LookUlti" => c => Lawnf.IsUltiPlant(c.PlantType),
        "LookTravelUlti" => c => TravelDictionary.PlantInfo.Any(e => !e.Value.isStrong && (e.Key == c.PlantType || e.Value.subspecies == c.PlantType)),
        "LookStrongUlti" => c => TravelDictionary.PlantInfo.Any(e => e.Value.isStrong && (e.Key == c.PlantType || e.Value.subspecies == c.PlantType)),
        "LookTower" => c => (int)c.PlantType is >= 350 and <= 499,
        "LookIron" => c => MixData.ItemRecipes.Values.Contains(c.PlantType),
        "LookNut" => c => TypeMgr.IsNut(c.PlantType),
        "LookUnlocked" => c => !c.shadowMask.enabled,
        "LookWater" => c => TypeMgr.IsWaterPlant(c.PlantType),
        "LookColorFul" => c => TypeData.SpecialCardPlants.Contains(c.PlantType),
        "LookWhite" => c => TypeData.WhiteCardPlants.Contains(c.PlantType),
        "LookFly" => c => TypeMgr.FlyingPlants(c.PlantType),
        "LookMagnet" => c => TypeMgr.IsMagnetPlants(c.PlantType),
        "LookBig" => c => TypeMgr.DoubleBoxPlants(c.PlantType),
        "LookGold" => c => Money.IsGoldPlant(c.PlantType),
        "LookRed" => c => TypeMgr.RedPlant.Contains(c.PlantType),
        _ => throw new ArgumentException(filter),
    };

    [Theory]
    [MemberData(nameof(FilterNames))]
    public void Each_filter_on_the_sliding_panel_shows_exactly_its_kinds(string filter)
    {
        using var game = new MenuWorld();
        var page = OpenPlantsFromTitle(game);
        var slide = page.GetComponentInChildren<FilterMenu>()!;
        game.Click(page, "Filters/RightShow");
        game.RunFor(0.5f);
        // Each frame closes part of the way; the panel still lands on its place exactly.
        Assert.Equal(slide.rightPostion, RectTransform.Of(slide.gameObject).anchoredPosition);
        Assert.False(slide.rightButton.activeSelf);
        game.Click(page, "Filters/" + filter);
        var holds = Condition(filter);
        // Catches both kinds of mistake, a card shown against the rule and one hidden despite it.
        // Five names are enough for the failure message.
        var wrong = page.cards.Where(c => c.gameObject.activeSelf != holds(c)).Select(c => c.PlantType).Take(5).ToList();
        Assert.True(wrong.Count == 0, $"{filter}: wrongly shown or hidden {string.Join(", ", wrong)}");
        // Without this, a rule that matched no card would pass with an empty page.
        Assert.Contains(page.cards, c => c.gameObject.activeSelf);
        Assert.True(page.button_lookBack.activeSelf);
        game.Click(page, "Filters/LeftShow");
        game.RunFor(0.5f);
        Assert.Equal(slide.leftPosition, RectTransform.Of(slide.gameObject).anchoredPosition);
    }

    [Fact]
    public void Skin_arrows_wait_for_the_skin_level_and_step_through_the_skins_within_the_list()
    {
        using var game = new MenuWorld();
        var page = OpenPlantsFromTitle(game);
        var window = page.window;
        var resources = Services.App.Resources!;
        // The steps below need a second skin to move to.
        Assert.True(resources._plantPrefabs[PlantType.UltimateGatling].Count >= 2);

        window.InitWindow(PlantType.UltimateGatling);
        Assert.False(window.skinButton.activeSelf);
        GameAPP.skinLevelCompleted.Add((int)SkinLevel.UltimateGatling);
        // The window decides on the arrows while it is being set up, so it must be set up again
        // after the level is marked complete.
        window.InitWindow(PlantType.UltimateGatling);
        Assert.True(window.skinButton.activeSelf);
        // A kind with several skins and no skin level keeps the arrows; one with a single skin has none.
        window.InitWindow(PlantType.EndoFlame);
        Assert.True(window.skinButton.activeSelf);
        window.InitWindow(PlantType.Peashooter);
        Assert.False(window.skinButton.activeSelf);

        window.InitWindow(PlantType.UltimateGatling);
        var before = window.showedPlant;
        game.Click(window.transform.Find("Background/SkinButton/LeftSkin")!);
        // Index 0 is the lower end: a left press there keeps the index and does not rebuild the
        // figure.
        Assert.Equal(0, resources.plantSkinDic[PlantType.UltimateGatling]);
        Assert.Same(before, window.showedPlant);
        game.Click(window.transform.Find("Background/SkinButton/RightSkin")!);
        int last = resources._plantPrefabs[PlantType.UltimateGatling].Count - 1;
        Assert.Equal(1, resources.plantSkinDic[PlantType.UltimateGatling]);
        // Choosing a skin also swaps the prefab registered for the kind, not just the picture in
        // the window.
        Assert.Same(resources._plantPrefabs[PlantType.UltimateGatling][1], resources.plantPrefabs[PlantType.UltimateGatling]);
        Assert.NotSame(before, window.showedPlant);
        // Presses past the end on purpose. With three skins, last is 2, and four presses starting
        // from index 1 must still stop at 2.
        for (int i = 0; i < last + 2; i++)
        {
            window.RightSkin();
        }
        Assert.Equal(last, resources.plantSkinDic[PlantType.UltimateGatling]);
        game.Click(window.transform.Find("Background/SkinButton/LeftSkin")!);
        Assert.Equal(last - 1, resources.plantSkinDic[PlantType.UltimateGatling]);
    }

    [Fact]
    public void On_a_vase_duel_board_both_windows_toggle_a_kinds_ban_and_a_second_press_restores_it()
    {
        using var game = new MenuWorld();
        PlayFirstLevel(game);
        var board = Board.Instance!;
        // The duel's board flag, as its level would set it.
        board.SetFlags(f => f with { pvpScaryPot = true });
        // The flag is set before the almanac is opened, so both windows are built with the duel
        // already in force.
        UIMgr.EnterPauseMenu();
        game.Step();
        game.Click(MenuWorld.Top, "Panel/LookAlmanac");
        game.Step();
        game.Click(MenuWorld.Top, "Panel/Plants");
        var plants = Assert.IsType<AlmanacPlantMenu>(MenuWorld.Top);
        game.Step();
        var window = plants.window;
        Assert.True(window.pvpButton.activeSelf);
        Assert.Equal("已启用", window.buttonText.text);
        game.Click(window.transform.Find("Background/PvPButton")!);
        Assert.Equal("已禁用", window.buttonText.text);
        Assert.Contains(window.currentPlantType, GameAPP.bannedInPVPScaryPot);
        game.Click(window.transform.Find("Background/PvPButton")!);
        Assert.Equal("已启用", window.buttonText.text);
        Assert.Empty(GameAPP.bannedInPVPScaryPot);

        game.Click(plants, "Back");
        game.Click(MenuWorld.Top, "Panel/Zombies");
        var zombies = Assert.IsType<AlmanacZombieMenu>(MenuWorld.Top);
        game.Step();
        var zombieWindow = zombies.window;
        game.Click(zombieWindow.transform.Find("Background/PvPButton")!);
        // Plant and zombie bans are kept in separate collections, and this one must hold the shown
        // zombie and nothing else.
        Assert.Equal(new[] { zombieWindow.currentZombieType }, GameAPP.bannedInPVPScaryPot_zombie);
        Assert.Equal("已禁用", zombieWindow.buttonText.text);
        game.Click(zombieWindow.transform.Find("Background/PvPButton")!);
        Assert.Empty(GameAPP.bannedInPVPScaryPot_zombie);
    }

    [Fact]
    public void The_almanac_key_over_a_plant_pauses_the_level_and_opens_the_plant_page_on_that_plant()
    {
        using var game = new MenuWorld();
        PlayFirstLevel(game);
        var sunflower = game.MakeAsPlayer(PlantType.SunFlower, 2, 2);
        var screen = Camera.main!.WorldToScreenPoint(sunflower.transform.position);
        // The key acts on what lies under the pointer, so the plant's world position is turned
        // into screen coordinates and a frame is run before the tap.
        game.Input.MoveMouse(screen.X, screen.Y + 10);
        game.Step();
        game.Tap(KeyCodeManager.CheckPlantAlmanac);
        game.Step();
        var page = Assert.IsType<AlmanacPlantMenu>(MenuWorld.Top);
        Assert.Equal(GameStatus.Pause, Services.App.Status);
        Assert.Equal(0f, Time.timeScale);
        Assert.Contains(MenuWorld.Stack.menuStack, layer => layer.Any(m => m is PauseMenu));
        // The page's own first selection does not cover the plant the key asked for.
        Assert.Equal(PlantType.SunFlower, page.window.currentPlantType);
        Assert.Equal(Lawnf.GetName(PlantType.SunFlower) + $"({(int)PlantType.SunFlower})", page.window.showedPlantName[0].text);
        Assert.True(IsFigure(page.window.showedPlant, "plant"));

        // Over bare ground the key does nothing.
        game.Click(page, "Back");
        // Back only leaves the page. The level must be resumed too, or the status would still be
        // Pause and the last check could not tell whether the key had acted.
        UIMgr.BackToGame();
        game.Step();
        game.PointAt(6, 4);
        game.Tap(KeyCodeManager.CheckPlantAlmanac);
        Assert.Equal(GameStatus.InGame, Services.App.Status);
    }

    [Fact]
    public void The_options_unlock_asks_first_then_opens_every_card_and_saves_it()
    {
        using var game = new MenuWorld();
        var page = OpenPlantsFromTitle(game);
        // The kind is kept, not the card, because the page is closed and opened anew before the
        // second look.
        var locked = page.cards.First(c => c.shadowMask.enabled).PlantType;
        game.Click(page, "Back");
        game.Click(MenuWorld.Top, "Panel/Back");
        Assert.IsType<MainMenu>(MenuWorld.Top);

        UIMgr.EnterOptionMenu();
        game.Step();
        game.Click(MenuWorld.Top, "Panel/Index/UnlockAlmanac");
        var dialog = Assert.IsType<ConfirmMenu>(MenuWorld.Top);
        Assert.Equal(OptionMenu.UnlockAlmanacQuestion, dialog.title!.text);
        Assert.DoesNotContain(locked, GameAPP.config.meetPlant_runTime);
        game.Click(dialog, "Panel/Confirm");
        Assert.IsType<OptionMenu>(MenuWorld.Top);
        Assert.Equal("已解锁全部图鉴", GameWorld.Message);
        // Unlocking covers each value of the enum, including kinds that have no card.
        Assert.Equal(Enum.GetValues<PlantType>().ToHashSet(), GameAPP.config.meetPlant_runTime);
        Assert.Contains($"{(int)locked}", File.ReadAllText(game.PlayerFile));
        // Closes the options so that the title is on top again, as the helper requires.
        game.Click(MenuWorld.Top, "Panel/OK");

        page = OpenPlantsFromTitle(game);
        var card = page.cards.First(c => c.PlantType == locked);
        Assert.False(card.shadowMask.enabled);
        Assert.NotEqual(AlmanacCardUI.Locked, card.cost.text);
    }
}
