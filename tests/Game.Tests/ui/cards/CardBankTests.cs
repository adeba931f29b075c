/*
 * Puts cards into the bank through the HUD's AddCardToBank and RemoveCardFromBank, then checks
 * slot numbers, parent slots, selection and positions. Most tests open a still board, build the
 * strip with BankStrip.NewHud and make cells with Cards, in that order, because Bank and the HUD
 * are reached through Board.Instance. The second argument of AddCardToBank chooses between placing
 * at once (true) and sliding (false). A card's anchored position is relative to its parent slot,
 * so zero means it has arrived. One test builds a CardSlotManager directly to reach its limits.
 */
namespace Lawnguard.Tests.Ui.Cards;

/// <summary>The card bank: packing from the first slot, shifting forward, and slides of 0.1 s of real time.</summary>
public sealed class CardBankTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one gets its own world, and
    /// Dispose ends it.
    /// </summary>
    readonly GameWorld world = GameWorld.PlainCards();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Makes the cells first and then runs one step for all of them. The five kinds repeat by
    /// remainder, so card 5 is a Peashooter again, as is card 10; tests therefore compare cards by
    /// reference, not by kind.
    /// </summary>
    List<CardUI> Cards(int count)
    {
        var kinds = new[] { PlantType.Peashooter, PlantType.SunFlower, PlantType.CherryBomb, PlantType.WallNut, PlantType.PotatoMine };
        var list = new List<CardUI>();
        for (int i = 0; i < count; i++)
        {
            list.Add(BankStrip.NewCard(kinds[i % kinds.Length]));
        }
        world.Step();
        return list;
    }

    /// <summary>
    /// Looked up afresh on each use, and only usable after NewHud has given the board its HUD.
    /// </summary>
    CardSlotManager Bank => Board.Instance.Hud!._cardSlotManager!;

    [Fact]
    public void The_eleventh_card_into_a_ten_card_bank_is_refused_with_the_message()
    {
        // The strip has 14 slots by default, so with a limit of 10 it is the level's limit that
        // refuses the eleventh card, not a lack of slots.
        world.StillBoard(setUp: b => b.setUp.cardCountLimit = 10);
        BankStrip.NewHud();
        var cards = Cards(11);
        for (int i = 0; i < 10; i++)
        {
            Assert.True(Board.Instance.Hud!.AddCardToBank(cards[i], true));
        }
        Assert.False(Board.Instance.Hud!.AddCardToBank(cards[10], true));
        Assert.Equal("已达关卡卡牌数量上限", GameWorld.Message);
        Assert.False(cards[10].isSelected);
        Assert.Equal(10, Bank.ActiveCardCount);
        Assert.True(Bank.IsFull);
        // The slots past the level's count are hidden.
        Assert.False(Board.Instance.Hud!.seed[10].gameObject.activeSelf);
        Assert.True(Board.Instance.Hud!.seed[9].gameObject.activeSelf);
    }

    [Fact]
    public void Removing_a_card_moves_every_later_card_one_slot_forward_and_back_home_it_goes()
    {
        world.StillBoard();
        BankStrip.NewHud();
        var cards = Cards(6);
        foreach (var c in cards)
        {
            Board.Instance.Hud!.AddCardToBank(c, true);
        }
        Assert.True(Board.Instance.Hud!.RemoveCardFromBank(cards[3], false));

        // Cards 0 to 5 fill slots 0 to 5. With card 3 gone, card 4 takes slot 3, card 5 takes slot
        // 4, and slot 5 is left empty.
        Assert.Equal(new[] { cards[0], cards[1], cards[2], cards[4], cards[5] }, Board.Instance.Hud!.Cards);
        Assert.Equal(3, cards[4].theNumberInCardSort);
        Assert.Equal(4, cards[5].theNumberInCardSort);
        Assert.Same(Board.Instance.Hud!.seed[3], cards[4].transform.parent);
        Assert.Null(Bank.GetCardAtIndex(5));
        Assert.False(cards[3].isSelected);
        Assert.Same(cards[3].parent, cards[3].transform.parent);
        // The removed card keeps its old number; a card not in the bank cannot be removed again.
        Assert.Equal(3, cards[3].theNumberInCardSort);
        Assert.False(Board.Instance.Hud!.RemoveCardFromBank(cards[3], false));
    }

    [Theory]
    [InlineData(1f, GameStatus.InGame)]
    [InlineData(3f, GameStatus.InGame)]
    [InlineData(0f, GameStatus.Pause)]
    public void A_slide_takes_a_tenth_of_a_second_of_real_time_whatever_the_game_speed(float timeScale, GameStatus status)
    {
        world.StillBoard();
        BankStrip.NewHud();
        var card = Cards(1)[0];
        GameWorld.StatusIs(status);
        // Set after the status, so that the case's own scale is in force when the slide starts.
        // With a scale of 0, only real time can finish it.
        Time.timeScale = timeScale;
        var where = card.transform.position;
        Board.Instance.Hud!.AddCardToBank(card, false);
        // The first step draws the card where it was.
        Assert.Equal(where.X, card.transform.position.X, 3);
        var start = BankStrip.Anchored(card);
        // The card must start well away from its slot, or the range for the middle of the slide
        // would prove nothing.
        Assert.True(start.Length() > 10);

        world.Host.RunFor(0.04f);
        float mid = BankStrip.Anchored(card).Length();
        Assert.InRange(mid, 1f, start.Length() - 1f);

        // 0.04 s and 0.08 s make 0.12 s, just past the end of a slide of 0.1 s.
        world.Host.RunFor(0.08f);
        Assert.Equal(Vector2.Zero, BankStrip.Anchored(card));
    }

    [Fact]
    public void A_card_sent_back_and_added_again_mid_slide_goes_on_from_where_it_stands()
    {
        world.StillBoard();
        BankStrip.NewHud();
        var cards = Cards(2);
        Board.Instance.Hud!.AddCardToBank(cards[0], true);
        Board.Instance.Hud!.AddCardToBank(cards[1], true);
        // Taking card 0 out moves card 1 to slot 0, which is why card 0 comes back as number 1 and
        // not 0.
        Board.Instance.Hud!.RemoveCardFromBank(cards[0], false);
        world.Host.RunFor(0.04f);
        var halfway = cards[0].transform.position;

        // Adding changes the parent in the middle of the way home, yet the world position must not
        // jump.
        Board.Instance.Hud!.AddCardToBank(cards[0], false);
        Assert.Equal(1, cards[0].theNumberInCardSort);
        Assert.Equal(halfway.X, cards[0].transform.position.X, 3);
        world.Host.RunFor(0.12f);
        Assert.Equal(Vector2.Zero, BankStrip.Anchored(cards[0]));
        Assert.Same(Board.Instance.Hud!.seed[1], cards[0].transform.parent);
    }

    [Fact]
    public void Adding_quickly_places_the_card_in_the_same_frame()
    {
        world.StillBoard();
        BankStrip.NewHud();
        var card = Cards(1)[0];
        Board.Instance.Hud!.AddCardToBank(card, true);
        Assert.Equal(Vector2.Zero, BankStrip.Anchored(card));
        Assert.Equal(Board.Instance.Hud!.seed[0].position.X, card.transform.position.X, 4);
    }

    [Fact]
    public void Lookups_treat_a_destroyed_card_and_an_empty_cell_alike()
    {
        world.StillBoard();
        BankStrip.NewHud();
        var cards = Cards(3);
        foreach (var c in cards)
        {
            Board.Instance.Hud!.AddCardToBank(c, true);
        }
        Assert.Null(Bank.GetCardAtIndex(-1));
        Assert.Null(Bank.GetCardAtIndex(Bank.TotalSlots));
        // An empty cell counts as null, so looking for null finds the first free slot: with cards
        // in 0 to 2, that is index 3.
        Assert.True(Bank.ContainsCard(null));
        Assert.Equal(3, Bank.GetCardIndex(null));

        // Destroying a card frees its slot without shifting the others, unlike a removal. Slot 1
        // becomes the first free one, the late card takes it, and card 2 keeps number 2.
        EngineObject.DestroyImmediate(cards[1].gameObject);
        Assert.Equal(2, Bank.ActiveCardCount);
        Assert.Equal(1, Bank.GetCardIndex(null));
        var late = BankStrip.NewCard(PlantType.Squash);
        world.Step();
        Assert.True(Board.Instance.Hud!.AddCardToBank(late, true));
        Assert.Equal(1, late.theNumberInCardSort);
        Assert.Equal(2, cards[2].theNumberInCardSort);
    }

    [Fact]
    public void The_limit_never_passes_14_and_too_many_slots_only_warn()
    {
        var slots = Enumerable.Range(0, 16).Select(i => new GameObject("Slot" + i).transform).ToList();
        using var warnings = new LogCapture();
        // Both numbers are above 14: the limit of 20 is cut to 14, while all 16 slots stay
        // counted.
        var bank = new CardSlotManager(slots, 20);
        Assert.Equal(14, bank.MaxCardCount);
        Assert.Equal(16, bank.TotalSlots);
        Assert.Contains("[CardSlotManager] 卡槽数量 16 超过最大值 14", warnings.Warnings);

        var error = Assert.Throws<ArgumentNullException>(() => new CardSlotManager(null!, 14));
        Assert.Equal("slotPositions", error.ParamName);
        Assert.False(bank.AddCard(null, true));
        Assert.Contains("[CardSlotManager] 尝试添加空卡牌", warnings.Warnings);
    }

    [Fact]
    public void Clearing_the_bank_unselects_the_cards_and_leaves_them_where_they_are()
    {
        world.StillBoard();
        BankStrip.NewHud();
        var cards = Cards(2);
        Board.Instance.Hud!.AddCardToBank(cards[0], true);
        // This card is added with a slide, so that the bank is cleared while it is still on its
        // way. The 0.2 s run afterwards is longer than a whole slide, so a slide left running
        // would show as a changed position.
        Board.Instance.Hud!.AddCardToBank(cards[1], false);
        world.Step();
        var where = cards[1].transform.position;
        Bank.ClearAll();
        world.Host.RunFor(0.2f);
        Assert.Equal(0, Bank.ActiveCardCount);
        Assert.All(cards, c => Assert.False(c.isSelected));
        Assert.Equal(where, cards[1].transform.position);
    }
}
