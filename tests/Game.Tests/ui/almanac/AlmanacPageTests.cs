/*
 * Walks through the almanac as a player does: the zombie page, the plant page, the details pages,
 * the hint of a locked card and the way in from the pause menu. The helpers OpenZombies and
 * OpenPlants push the entry menu and click through to a page, stepping the game between, and the
 * tests then press cards and buttons and read the window beside them. Expected values come mostly
 * from the game's own tables, so new kinds need no change here, while a few fixed names and
 * numbers pin the order and the formulas.
 */
using Lawnguard.AlmanacData;

namespace Lawnguard.Tests.Ui.Almanac;

/// <summary>The almanac's entry, zombie page and details pages as a player uses them, and the locked card's hint.</summary>
public class AlmanacPageTests
{
    static string Toast => InGameText.OnScreen.textMesh!.text;

    /// <summary>
    /// Opens the zombie page by its button on the entry menu. The callback runs when the page is on
    /// top but before the helper steps the game again, so a caller can prepare the page ahead of
    /// that frame.
    /// </summary>
    static AlmanacZombieMenu OpenZombies(MenuWorld game, Action<AlmanacZombieMenu>? beforeFirstFrame = null)
    {
        GameAPP.UIManager!.Push(UIType.AlmanacMenu, GameAPP.canvasUp, false);
        game.Step();
        game.Click(MenuWorld.Top, "Panel/Zombies");
        var page = Assert.IsType<AlmanacZombieMenu>(MenuWorld.Top);
        beforeFirstFrame?.Invoke(page);
        game.Step();
        return page;
    }

    [Fact]
    public void The_zombie_page_shows_every_kind_but_the_scripted_ones_with_its_texts()
    {
        using var game = new MenuWorld();
        var page = OpenZombies(game);
        var all = Services.App.Resources!.allZombieTypes;
        int shown = all.Count(k => !AlmanacZombieMenu.Hidden.Contains(k));
        Assert.Equal(shown, page.cards.Count);
        Assert.DoesNotContain(page.cards, c => AlmanacZombieMenu.Hidden.Contains(c.ZombieType));
        // The fixed 4210 for 200 cards pins the formula itself; the next check uses the same
        // method on both sides of the layout and could not notice a change in it.
        Assert.Equal(4210f, AlmanacZombieMenu.ContentHeight(200));
        Assert.Equal(AlmanacZombieMenu.ContentHeight(shown), page.basicCardContent.sizeDelta.Y);

        // The first card is shown in the window with its name, number and wave statistics.
        var first = page.cards[0].ZombieType;
        Assert.Equal(first, page.window.currentZombieType);
        // The window writes the name followed by the kind's number in brackets, so the number here
        // is the enum value and not the card's place.
        Assert.Equal(AlmanacDataLoader.GetZombieData(first)!.name + $"({(int)first})", page.window.showedZombieName[0].text);
        Assert.Contains("出怪等级：", page.window.showedZombieIntroduce.text);

        game.Click(page, "ShowUlti");
        // The filter switches cards off and leaves them in page.cards, so only the active ones are
        // checked. ShowAll must then bring each of them back.
        Assert.All(page.cards.Where(c => c.gameObject.activeSelf), c => Assert.True(TypeMgr.UltimateZombie(c.ZombieType)));
        game.Click(page, "ShowAll");
        Assert.All(page.cards, c => Assert.True(c.gameObject.activeSelf));
        var submarine = page.cards.FirstOrDefault(c => c.ZombieType == ZombieType.SubmarineZombie);
        // The pool backdrop is checked only when the page has a submarine card.
        if (submarine != null)
        {
            game.Click(submarine);
            Assert.Equal(page.window.poolBackground, page.window.background.color);
        }
    }

    [Fact]
    public void In_custom_mode_a_card_pressed_twice_leaves_the_spawn_list_as_it_was_and_the_first_is_not_added()
    {
        var level = new SerializedLevelData { SpawnZombies = new List<ZombieType> { ZombieType.ConeZombie, ZombieType.ConeZombie } };
        using var editor = new Lawnguard.Tests.Editor.Pages.EditorWorld(level);
        var game = editor.Game;
        // The editor's spawn button opens the page in custom mode on the record being edited.
        game.Click(editor.Menu, "Main/SpawnZombie");
        var page = Assert.IsType<AlmanacZombieMenu>(MenuWorld.Top);
        // The page holds the very record being edited, not a copy, so each press below shows in
        // level.SpawnZombies without a save.
        Assert.Same(level, page.levelData);
        var picks = new List<ZombieType>();
        page.onClickZombieCard += picks.Add;
        // Opening the page must not merge the two cones into one entry.
        Assert.Equal(2, level.SpawnZombies.Count);
        var bucket = page.cards.First(c => c.ZombieType == ZombieType.BucketZombie);
        var cone = page.cards.First(c => c.ZombieType == ZombieType.ConeZombie);
        // The page opens with the kinds already in the list in the picked frame, the others in their own.
        static bool Picked(AlmanacCardUI card) => card.background.sprite == card.selectedSprite && card.selectedSprite != card.originalSprite;
        // Picked also asks that a card's two frames differ, since a card with one sprite for both
        // would otherwise pass as picked.
        Assert.True(Picked(cone), "a kind of the spawn list opens unmarked");
        Assert.False(Picked(bucket));
        page.basicCardContent.anchoredPosition = Vector2.Zero;
        bucket.Press(PointerEventData.InputButton.Left);
        Assert.Contains(ZombieType.BucketZombie, level.SpawnZombies);
        Assert.True(Picked(bucket));
        bucket.Press(PointerEventData.InputButton.Left);
        // A press adds a kind that is missing and removes one that is there: cone, cone becomes
        // cone, cone, bucket, and the second press restores the list with its order and both
        // copies.
        Assert.Equal(new[] { ZombieType.ConeZombie, ZombieType.ConeZombie }, level.SpawnZombies);
        Assert.Same(bucket.originalSprite, bucket.background.sprite);
        // A kind held twice loses one copy per press, and its card shows its own frame after the first.
        cone.Press(PointerEventData.InputButton.Left);
        Assert.Equal(new[] { ZombieType.ConeZombie }, level.SpawnZombies);
        Assert.Same(cone.originalSprite, cone.background.sprite);
        // The event is raised for every press, whether it added or removed, so bucket appears
        // twice and the removed cone once.
        Assert.Equal(new[] { ZombieType.BucketZombie, ZombieType.BucketZombie, ZombieType.ConeZombie }, picks);
    }

    [Fact]
    public void A_locked_fusion_with_several_recipes_tells_each_for_ten_seconds_a_recipe()
    {
        using var game = new MenuWorld();
        // The kind is looked up and not named, so the test follows the recipe table; it needs at
        // least one plant with two or more parent pairs.
        var kind = Enum.GetValues<PlantType>().First(k => PlantMixTreeManager.GetParents(k).Count >= 2);
        var pairs = PlantMixTreeManager.GetParents(kind);
        var card = AlmanacCardUI.Create(GameAPP.canvasUp!, new Vector2(130, 140));
        card.PlantType = kind;
        // No fusion is locked on a fresh record: the card is shown as a locked one would be.
        card.shadowMask.enabled = true;
        card.Press(PointerEventData.InputButton.Left);
        // "A+B", then a line break and "或 C+D" for each further recipe.
        string expected = string.Join("\n或 ", pairs.Select(p => Lawnf.GetName(p.ParentA) + "+" + Lawnf.GetName(p.ParentB)));
        Assert.Equal(expected, Toast);
        Assert.StartsWith(Lawnf.GetName(pairs[0].ParentA) + "+", Toast);
        // The time grows with the number of recipes: two pairs stay up for 20 seconds, three for
        // 30.
        Assert.Equal(10f * pairs.Count, InGameText.OnScreen.timer, 2);
    }

    [Fact]
    public void The_details_pages_show_the_first_page_and_switch_on_a_press()
    {
        using var game = new MenuWorld();
        GameAPP.UIManager!.Push(UIType.AlmanacMenu, GameAPP.canvasUp, false);
        game.Step();
        game.Click(MenuWorld.Top, "Panel/Details");
        var menu = Assert.IsType<AlmanacSelectMenu>(MenuWorld.Top);
        game.Step();
        var details = AlmanacDataLoader.almanacData.details;
        // Pages and detail entries share their indexes, which is why pressing pages[1] below must
        // show details[1].
        Assert.Equal(details.Count, menu.pages.Count);
        Assert.Equal((details[0].title, details[0].text), (menu.mainTitle.text, menu.mainText.text));
        game.Click(menu.pages[1]);
        Assert.Equal(details[1].title, menu.mainTitle.text);
    }

    static AlmanacPlantMenu OpenPlants(MenuWorld game)
    {
        GameAPP.UIManager!.Push(UIType.AlmanacMenu, GameAPP.canvasUp, false);
        game.Step();
        game.Click(MenuWorld.Top, "Panel/Plants");
        var page = Assert.IsType<AlmanacPlantMenu>(MenuWorld.Top);
        game.Step();
        return page;
    }

    [Fact]
    public void The_plant_page_lays_out_the_campaign_plants_first_and_counts_only_the_rest_in_its_height()
    {
        using var game = new MenuWorld();
        var page = OpenPlants(game);
        var layout = Enum.GetValues<AdvantureCardLayout>();
        // Passing true includes inactive cards, so the counts hold whichever of the two heads is
        // on show.
        var main = page.basicCardHead.GetComponentsInChildren<AlmanacCardUI>(true).ToList();
        // Places 0, 7 and 8 pin the order of the layout, which a count alone would not.
        Assert.Equal(PlantType.Peashooter, main[0].PlantType);
        Assert.Equal(PlantType.TallNut, main[7].PlantType);
        Assert.Equal(PlantType.EndoFlame, main[8].PlantType);
        Assert.Equal(layout.Length, page.basicCardHead2.GetComponentsInChildren<AlmanacCardUI>(true).Length);
        // The first head holds the layout plants and all others together, so the rest is what
        // remains after taking the layout's length off, and the content height is worked out from
        // that rest alone.
        int rest = main.Count - layout.Length;
        Assert.Equal(AlmanacPlantMenu.ContentHeight(rest), page.basicCardContent.sizeDelta.Y);
        // After the layout plants come the other basic plants, then the fusions.
        var after = main.Skip(layout.Length).Select(c => c.PlantType).ToList();
        // Kinds numbered above 999 count as fusions here, and each card between the layout and the
        // first of them must be a basic plant.
        int firstFusion = after.FindIndex(k => (int)k > 999);
        Assert.True(after.Take(firstFusion).All(Lawnf.IsBasicPlant));
        Assert.Equal(PlantType.Peashooter, page.window.currentPlantType);
        Assert.Equal("豌豆射手(0)", page.window.showedPlantName[0].text);
        Assert.False(page.button_lookBack.activeSelf);
        // Any entry of Tips will do, so the check asks only that the text is one of them.
        Assert.Contains(page.tips.text, AlmanacPlantMenu.Tips);
    }

    [Fact]
    public void A_plant_not_yet_won_shows_the_lock_and_no_cost_and_an_open_one_its_own_picture()
    {
        using var game = new MenuWorld();
        var page = OpenPlants(game);
        // This needs a record on which some plant is still locked; with all of them won, First
        // would throw.
        var locked = page.cards.First(c => Lawnf.CheckIfPlantUnlock(c.PlantType) == UnlockType.NotUnlocked);
        var open = page.cards.First(c => c.PlantType == PlantType.Peashooter);

        Assert.Equal((ExploreMenu.LockSprite, AlmanacCardUI.Locked, true), (locked.image.sprite, locked.cost.text, locked.shadowMask.enabled));
        Assert.NotSame(ExploreMenu.LockSprite, open.image.sprite);
        Assert.False(open.shadowMask.enabled);
    }

    [Fact]
    public void Pressing_a_basic_plant_shows_its_fusions_with_the_layout_plants_and_back_returns_to_all()
    {
        using var game = new MenuWorld();
        var page = OpenPlants(game);
        var peashooter = page.cards[0];
        peashooter.Press(PointerEventData.InputButton.Left);
        Assert.False(page.basicCardHead.gameObject.activeSelf);
        Assert.True(page.basicCardHead2.gameObject.activeSelf && page.button_lookBack.activeSelf);
        var classic = page.basicCardHead2.GetComponentsInChildren<AlmanacCardUI>(true).ToList();
        // In this view realType keeps the layout plant a card stands for, while PlantType becomes
        // its fusion with the pressed plant. The sunflower's card is therefore found by realType
        // and then compared with the mix.
        var sunflower = classic.First(c => c.realType == PlantType.SunFlower);
        Assert.True(MixData.TryGetMix(PlantType.Peashooter, PlantType.SunFlower, out var fused, false));
        Assert.Equal(fused, sunflower.PlantType);
        // At least one card here has its picture switched off, so code that walks this head cannot
        // count on a visible image.
        Assert.Contains(classic, c => !c.image.enabled);
        // A fused plant does not switch views.
        sunflower.Press(PointerEventData.InputButton.Left);
        Assert.Equal(fused, page.window.currentPlantType);
        game.Click(page, "LookBack");
        Assert.True(page.basicCardHead.gameObject.activeSelf);
        Assert.False(page.button_lookBack.activeSelf);
    }

    [Fact]
    public void The_search_waits_for_a_pause_in_typing_and_matches_names()
    {
        using var game = new MenuWorld();
        var page = OpenPlants(game);
        page.SearchChanged("向日");
        game.Step();
        // One frame after typing nothing is filtered yet, and 0.4 s later it is, so the delay must
        // lie between the two.
        Assert.All(page.cards, c => Assert.True(c.gameObject.activeSelf));
        game.RunFor(0.4f);
        var shown = page.cards.Where(c => c.gameObject.activeSelf).Select(c => c.PlantType).ToList();
        Assert.Contains(PlantType.SunFlower, shown);
        // Each card left must match, so a filter that merely keeps the sunflower would not pass.
        Assert.All(shown, k => Assert.Contains("向日", Lawnf.GetName(k)));
        page.SearchChanged("x");
        // The empty text follows before the pause is over, and it is the one that must hold in the
        // end: all cards are back.
        page.SearchChanged("");
        game.RunFor(0.4f);
        Assert.All(page.cards, c => Assert.True(c.gameObject.activeSelf));
    }

    [Fact]
    public void The_pause_menu_of_a_level_opens_the_almanac_and_back_returns_to_the_pause()
    {
        using var game = new MenuWorld();
        GameWorld.SkipLevelTutor();
        UIMgr.EnterGame(LevelType.Advanture, 1, -1, null);
        GameWorld.StatusIs(GameStatus.InGame);
        game.Step();
        UIMgr.EnterPauseMenu();
        game.Step();
        game.Click(MenuWorld.Top, "Panel/LookAlmanac");
        // The full name is needed because inside this namespace the bare word Almanac means the
        // namespace and not the menu class.
        Assert.IsType<Lawnguard.Almanac>(MenuWorld.Top);
        game.Click(MenuWorld.Top, "Panel/Zombies");
        var page = Assert.IsType<AlmanacZombieMenu>(MenuWorld.Top);
        game.Step();
        Assert.NotEmpty(page.cards);
        // The zombie page lies over the almanac's entry, which lies over the pause menu, so it
        // takes two Back presses to return.
        game.Click(page, "Back");
        game.Click(MenuWorld.Top, "Panel/Back");
        Assert.IsType<PauseMenu>(MenuWorld.Top);
    }
}
