/*
 * Exercises the seed chooser against a real HUD: paging of card groups, moving cards in and out of
 * the bank, the start button and the in-game bag. Tests set up a still board, then a HUD, then
 * call NewChooser, in that order, because the chooser is created under the HUD. Groups are
 * children of cardPagesContainer and pages are children of a group, so visibility is read from
 * their active flags. The game status decides what a press or a bag toggle does, and the cards
 * recorded for later end up in GameAPP.lastCards.
 */
using Lawnguard.Tests.Ui.Cards;

namespace Lawnguard.Tests.PlayerInput;

/// <summary>The seed chooser: its groups and pages of 54, pressing cards into the bank, the start button and the bag.</summary>
public sealed class SeedChooserTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainCards();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Needs a HUD to exist, since the template is instantiated under it. Bottom and showCardLayout
    /// are assigned before the step so that they are in place when the chooser's first frame runs.
    /// </summary>
    SeedLibrary NewChooser()
    {
        var chooser = EngineObject.Instantiate(Resources.Load<ObjectTemplate>(CardTemplates.SeedChooserPath)!, Board.Instance.Hud!.transform);
        Board.Instance.Hud!.Bottom = chooser;
        Board.Instance.Hud!.showCardLayout = chooser.transform.Find("Panel/ShowCardLayout");
        world.Step();
        return chooser.GetComponent<SeedLibrary>()!;
    }

    /// <summary>
    /// Finds hidden groups as well as the shown one. A wrong name gives null behind the suppressed
    /// check and fails only where the result is used.
    /// </summary>
    static Transform Group(SeedLibrary library, string name) => library.cardPagesContainer!.transform.Find(name)!;

    /// <summary>
    /// Passing true counts inactive cards too; without it the hidden pages would come out as 0.
    /// </summary>
    static int CardsOn(Transform page) => page.GetComponentsInChildren<CardUI>(true).Length;

    /// <summary>
    /// A new page is opened as soon as one is full, not when the next card arrives. So 53 cards
    /// give one page, 54 give a full page and an empty one, and 109 give 54, 54 and 1.
    /// </summary>
    [Theory]
    [InlineData(53, new[] { 53 })]
    [InlineData(54, new[] { 54, 0 })]
    [InlineData(55, new[] { 54, 1 })]
    [InlineData(109, new[] { 54, 54, 1 })]
    public void A_generated_group_fills_pages_of_54_and_only_the_first_shows(int count, int[] pages)
    {
        world.StillBoard();
        BankStrip.NewHud();
        var library = NewChooser();
        // Sorting by enum number keeps the choice independent of dictionary order. Take returns
        // fewer kinds if there aren't enough prefabs, and the page counts would then be off.
        var kinds = Services.App.Resources!.plantPrefabs.Keys.OrderBy(k => (int)k).Take(count).ToList();
        library.CreateNewTypeofCards("Test", kinds, null, false, "");

        var group = Group(library, "Test");
        Assert.False(group.gameObject.activeSelf);
        Assert.Equal(pages, Enumerable.Range(0, group.childCount).Select(i => CardsOn(group.GetChild(i))));
        Assert.True(group.GetChild(0).gameObject.activeSelf);
        Assert.All(Enumerable.Range(1, group.childCount - 1), i => Assert.False(group.GetChild(i).gameObject.activeSelf));
        // LateCreateCardPage hands back the group's last page, the one with room left, and null
        // for a name it doesn't know.
        Assert.Same(group.GetChild(pages.Length - 1).gameObject, library.LateCreateCardPage("Test"));
        Assert.Null(library.LateCreateCardPage("NoSuchGroup"));
    }

    [Fact]
    public void A_group_button_shows_its_group_and_the_page_buttons_turn_its_pages()
    {
        world.StillBoard();
        BankStrip.NewHud();
        var library = NewChooser();
        var kinds = Services.App.Resources!.plantPrefabs.Keys.OrderBy(k => (int)k).Take(60).ToList();
        // Passing true also adds a button to showCardLayout, named after the group and labelled
        // with the last argument.
        library.CreateNewTypeofCards("AllCards", kinds, null, true, "全部植物");
        var button = Board.Instance.Hud!.showCardLayout!.Find("AllCards")!.GetComponent<UIButton>()!;
        Assert.Equal("全部植物", button.GetComponentInChildren<UIText>()!.text);

        button.clickEvent.Invoke();
        var group = Group(library, "AllCards");
        Assert.True(group.gameObject.activeSelf);
        Assert.False(Group(library, "NormalCards").gameObject.activeSelf);
        library.nextPage!.clickEvent.Invoke();
        Assert.False(group.GetChild(0).gameObject.activeSelf);
        Assert.True(group.GetChild(1).gameObject.activeSelf);
        // Sixty cards make two pages, 54 and 6, so this second press has no page to turn to. It
        // must stay on the second page and not wrap round or go blank.
        library.nextPage.clickEvent.Invoke();
        Assert.True(group.GetChild(1).gameObject.activeSelf);
        // lastPage steps back to the page before, from index 1 to index 0; it doesn't jump to the
        // final page.
        library.lastPage!.clickEvent.Invoke();
        Assert.True(group.GetChild(0).gameObject.activeSelf);
    }

    [Fact]
    public void An_unknown_group_name_shows_the_first_group()
    {
        world.StillBoard();
        BankStrip.NewHud();
        var library = NewChooser();
        library.ShowCards("NoSuchGroup");
        var groups = library.cardPagesContainer!.transform;
        Assert.True(groups.GetChild(0).gameObject.activeSelf);
        Assert.All(Enumerable.Range(1, groups.childCount - 1), i => Assert.False(groups.GetChild(i).gameObject.activeSelf));
    }

    [Fact]
    public void Tower_boards_open_on_the_tower_cards()
    {
        // The flag is set while the board is set up, before the chooser exists, because the
        // opening group is picked as the chooser starts and no ShowCards call follows.
        world.StillBoard(setUp: b => b.SetFlags(f => f with { isTowerDefence = true }));
        BankStrip.NewHud();
        var library = NewChooser();
        Assert.True(Group(library, "TowerCards").gameObject.activeSelf);
        Assert.False(Group(library, "NormalCards").gameObject.activeSelf);
    }

    [Fact]
    public void Pressing_a_card_while_choosing_moves_it_into_the_bank_and_back()
    {
        world.StillBoard();
        BankStrip.NewHud();
        var library = NewChooser();
        GameWorld.StatusIs(GameStatus.Selecting);
        var card = Group(library, "NormalCards").GetComponentsInChildren<CardUI>()[2];
        // The parent is remembered because the second press must return the card to the very same
        // holder.
        var home = card.transform.parent;

        // The handler receives null as its event data, so it must work from the card and the game
        // status alone.
        card.OnPointerDown(null!);
        Assert.True(card.isSelected);
        Assert.Equal(new[] { card }, Board.Instance.Hud!.Cards);
        Assert.True(GameWorld.Played(SoundType.Tap));

        card.OnPointerDown(null!);
        Assert.False(card.isSelected);
        Assert.Empty(Board.Instance.Hud!.Cards);
        Assert.Same(home, card.transform.parent);
    }

    [Fact]
    public void Presses_outside_the_choice_and_on_a_card_the_level_chose_do_not_move_it()
    {
        world.StillBoard();
        BankStrip.NewHud();
        var card = BankStrip.NewCard(PlantType.Peashooter);
        world.Step();
        // There are two separate refusals: outside Selecting the press does nothing to the bank,
        // and during Selecting a preSelected card stays put and buzzes.
        GameWorld.StatusIs(GameStatus.InGame);
        card.OnPointerDown(null!);
        Assert.Empty(Board.Instance.Hud!.Cards);

        GameWorld.StatusIs(GameStatus.Selecting);
        card.preSelected = true;
        card.OnPointerDown(null!);
        Assert.Empty(Board.Instance.Hud!.Cards);
        Assert.True(GameWorld.Played(SoundType.Buzzer));
    }

    [Fact]
    public void The_start_button_records_the_chosen_cards_but_not_the_level_s_own_and_works_once()
    {
        world.StillBoard();
        BankStrip.NewHud();
        var library = NewChooser();
        var start = Board.Instance.Hud!.Bottom!.GetComponentInChildren<StartGameBtn>()!;
        var cards = Group(library, "NormalCards").GetComponentsInChildren<CardUI>().Take(4).ToArray();
        // Marks this card as one the level chose, which keeps it out of the record made by the
        // start button.
        cards[0].preSelected = true;
        foreach (var c in cards)
        {
            Board.Instance.Hud!.AddCardToBank(c, true);
        }
        var present = BankStrip.NewCard(PlantType.Present);
        world.Step();
        Board.Instance.Hud!.AddCardToBank(present, true);
        GameWorld.StatusIs(GameStatus.Selecting);

        start.Release();
        // Five cards are in the bank but three are recorded, in bank order: the preSelected one
        // and the present are left out.
        Assert.Equal(cards.Skip(1).Select(c => c.thePlantType), GameAPP.lastCards.Select(l => l.theSeedType));
        Assert.True(start.clicked);

        // Taking a card out makes a second recording visible: it would leave 2 entries, so a count
        // still at 3 shows that the second release did nothing.
        Board.Instance.Hud!.RemoveCardFromBank(cards[1], true);
        start.Release();
        Assert.Equal(3, GameAPP.lastCards.Count);

        // Closing the bag records every card of the bank but the presents.
        InGame_openBag.Toggle();
        // The status was Selecting, so a single toggle closes the bag. This record includes the
        // preSelected cards[0], unlike the one made by the start button.
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        Assert.Equal(new[] { cards[0], cards[2], cards[3] }.Select(c => c.thePlantType), GameAPP.lastCards.Select(l => l.theSeedType));
    }

    [Fact]
    public void Rogue_shooting_needs_five_plants_before_it_starts()
    {
        world.StillBoard(setUp: b => b.SetFlags(f => f with { rogueShooting = true }));
        BankStrip.NewHud();
        var library = NewChooser();
        var start = Board.Instance.Hud!.Bottom!.GetComponentInChildren<StartGameBtn>()!;
        var cards = Group(library, "NormalCards").GetComponentsInChildren<CardUI>().Take(5).ToArray();
        foreach (var c in cards.Take(4))
        {
            Board.Instance.Hud!.AddCardToBank(c, true);
        }
        start.Release();
        // A refused press leaves clicked false, so the same button can still start the game once
        // the fifth card is banked.
        Assert.False(start.clicked);
        Assert.Equal("至少选择5个植物", GameWorld.Message);
        Assert.True(GameWorld.Played(SoundType.Buzzer));

        Board.Instance.Hud!.AddCardToBank(cards[4], true);
        start.Release();
        Assert.True(start.clicked);
        Assert.Equal(5, GameAPP.lastCards.Count);
    }

    [Fact]
    public void The_bag_stops_the_game_while_open_and_restores_the_game_speed_when_closed()
    {
        world.StillBoard();
        BankStrip.NewHud();
        NewChooser();
        // The bag begins closed, with the panel inactive and the status InGame, so that the first
        // toggle opens it.
        Board.Instance.Hud!.Bottom!.SetActive(false);
        // A speed of 2 lets the test tell restoring the player's speed from resetting it to 1.
        GameWorld.GameSpeedIs(2);
        GameWorld.StatusIs(GameStatus.InGame);
        var inner = Board.Instance.Hud!.Bottom!.transform.GetChild(0);

        InGame_openBag.Toggle();
        Assert.True(Board.Instance.Hud!.Bottom!.activeSelf);
        Assert.Equal(0, Time.timeScale);
        Assert.Equal(GameStatus.Selecting, Services.App.Status);
        Assert.True(inner.Find("Grid")!.gameObject.activeSelf);
        Assert.True(inner.Find("ShowCardLayout")!.gameObject.activeSelf);
        Assert.False(inner.Find("StartButton")!.gameObject.activeSelf);

        InGame_openBag.Toggle();
        Assert.False(Board.Instance.Hud!.Bottom!.activeSelf);
        Assert.Equal(2, Time.timeScale);
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        // The panel above is inactive by now, so the button's own activeSelf is what shows that
        // closing switched it back on.
        Assert.True(inner.Find("StartButton")!.gameObject.activeSelf);
        Assert.Equal(InGame_openBag.ClosedPosition, Board.Instance.Hud!.Bottom!.GetComponent<RectTransform>()!.anchoredPosition);
    }
}
