/*
 * Runs a conveyor level frame by frame and compares the belt's card list, card positions, timer
 * and segments with the constants of ConveyManager. A test enters the level through Belt.Enter,
 * waits for a state with RunUntil, then reads the running belt through Belt.Manager and
 * Belt.Cards. FillBelt prepares the full belt for the two queue tests, Stop gives the place where
 * a card should rest, and FreeCell finds a cell for the planting test. Cards travel toward smaller
 * X, so index 0 is the front of the queue.
 */
namespace Lawnguard.Tests.Boards;

/// <summary>
/// The belt on a plain conveyor level (adventure level 27: a card every 3 s): when cards arrive, where they stop,
/// what a full belt does, how the queue closes up when a card leaves, and planting a belt card with the pointer.
/// </summary>
public class ConveyorBeltTests
{
    const int Interval = 3;

    /// <summary>
    /// Places are evenly spaced behind the front: Stop(0) is FrontStop itself, and Stop(12), the
    /// last place of a full belt, lies twelve spacings behind it.
    /// </summary>
    static float Stop(int index) => ConveyManager.CardSpacing * index + ConveyManager.FrontStop;

    // Runs until the belt holds 13 cards, returning the frame of each arrival (0 = the first play frame).
    static List<int> FillBelt(MenuWorld level)
    {
        var arrivals = new List<int>();
        int frame = 0;
        // The condition records as it is evaluated, at most one arrival each time, so the list
        // keeps step with the belt only while cards come singly and none leaves. Thirteen cards
        // need twelve waits of 3 s, about 36 s, which fits the limit of 60.
        level.RunUntil(() =>
        {
            if (ConveyManager.Instance is { } belt && belt.cardsOnBelt.Count > arrivals.Count)
            {
                arrivals.Add(frame);
                Assert.Equal(ConveyManager.NewCardPosition.X, Belt.X(belt.cardsOnBelt[^1]), 3);
            }
            frame++;
            return arrivals.Count == ConveyManager.RoomLimit + 1;
        }, 60, "full belt");
        return arrivals;
    }

    [Fact]
    public void Cards_come_on_the_first_play_frame_then_each_interval_and_queue_up_at_their_places()
    {
        using var level = Belt.Enter(LevelType.Advanture, 27);
        var arrivals = FillBelt(level);

        Assert.InRange(arrivals[0], 0, 2);
        // Each card comes on the first frame on which more than the interval has been counted.
        foreach (var (before, after) in arrivals.Zip(arrivals.Skip(1)))
        {
            // At 60 frames a second, 3 s is 180 frames; 181 is allowed because the summed frame
            // times may still fall just short of 3 after 180.
            Assert.InRange(after - before, Interval * 60, Interval * 60 + 1);
        }
        var pool = new HashSet<PlantType>(ConveyManager.LevelPools[(LevelType.Advanture, 27)].Build());
        Assert.All(Belt.Cards, c => Assert.Contains(c.thePlantType, pool));

        // The thirteenth card has only just appeared at the entry, so it needs time to travel to
        // its place.
        level.RunFor(3);
        for (int i = 0; i < Belt.Cards.Count; i++)
        {
            // A card stops on the first frame that takes it past its place.
            Assert.InRange(Belt.X(Belt.Cards[i]), Stop(i) - 0.5f, Stop(i));
        }
    }

    [Fact]
    public void A_full_belt_adds_nothing_and_holds_its_timer_until_the_front_card_leaves()
    {
        using var level = Belt.Enter(LevelType.Advanture, 27);
        FillBelt(level);
        level.RunFor(3);
        var belt = Belt.Manager;
        // A copy of the list keeps the old order for comparison after the belt's own list has
        // changed.
        var cards = Belt.Cards.ToList();
        float timer = belt.time;

        // Ten seconds cover more than three intervals, so a timer that kept running would show as
        // a changed value or an extra card.
        level.RunFor(10);
        Assert.Equal(cards, Belt.Cards);
        Assert.Equal(timer, belt.time);

        cards[0].Die();
        level.RunUntil(() => Belt.Cards.Count == 12, 0.1f, "the front card off the list");
        // Counts the frames of the wait that is left. Had the timer stood at 1 s, 2 s would
        // remain, so 120 to 122 frames would pass; a timer started afresh would need about 180.
        int frames = 0;
        level.RunUntil(() =>
        {
            frames++;
            return Belt.Cards.Count == 13;
        }, Interval + 1, "a card after the front one left");
        // The timer went on from where it stood.
        Assert.InRange(frames, (Interval - timer) * 60, (Interval - timer) * 60 + 2);
        Assert.Equal(cards.Skip(1), Belt.Cards.Take(12));
        level.RunFor(2.5f);
        for (int i = 0; i < Belt.Cards.Count; i++)
        {
            Assert.InRange(Belt.X(Belt.Cards[i]), Stop(i) - 0.5f, Stop(i));
        }
    }

    [Fact]
    public void A_belt_card_is_picked_and_planted_for_free_through_the_pointer_and_leaves_the_belt()
    {
        using var level = Belt.Enter(LevelType.Advanture, 27);
        level.RunUntil(() => Belt.Cards.Count >= 2 && Belt.X(Belt.Cards[0]) < 100, 30, "two cards on the belt");
        var card = Belt.Cards[0];
        var second = Belt.Cards[1];
        var kind = card.thePlantType;
        // The kind is drawn at random from a pool that includes water plants such as LilyPad, so
        // no fixed cell would suit every draw.
        var (column, row) = FreeCell(kind);
        // With no sun at all, a total that is still 0 after planting shows that the card cost
        // nothing.
        level.Board.SetSun(0);

        level.Click(card);
        Assert.Same(card, Mouse.Instance!.theCardOnMouse);
        level.TapCell(column, row);
        level.Step();

        Assert.Contains(level.Board.boardEntity.plantArray, p => p.Exists() && p!.thePlantType == kind
            && p.thePlantColumn == column && p.thePlantRow == row);
        Assert.Equal(0, level.Board.boardPurse.theSun);
        Assert.False(card.Exists());
        Assert.DoesNotContain(card, Belt.Cards);
        Assert.Same(second, Belt.Cards[0]);
        Assert.Null(Mouse.Instance.theCardOnMouse);
    }

    /// <summary>
    /// Tries the rows of column 1, then of column 2 and so on, and returns the first cell the
    /// game's own CheckBox accepts for the kind. Column 0 is not tried, and a board without a
    /// fitting cell throws.
    /// </summary>
    static (int column, int row) FreeCell(PlantType kind)
    {
        var board = Board.Instance!;
        for (int column = 1; column < board.columnNum; column++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                if (Board.Instance!.createPlant.CheckBox(column, row, kind))
                {
                    return (column, row);
                }
            }
        }
        throw new InvalidOperationException("no cell takes " + kind);
    }

    [Fact]
    public void A_belt_segment_that_reaches_the_left_end_moves_behind_the_last_one_in_the_same_frame()
    {
        using var level = Belt.Enter(LevelType.Advanture, 27);
        var belt = Belt.Manager;
        var first = belt.belts[0];
        // Puts the segment just short of the wrap point, so that the movement of a single frame
        // carries it over.
        first.anchoredPosition = new Vector2(ConveyManager.SegmentWrap + 0.1f, first.anchoredPosition.Y);

        level.Step();

        Assert.Same(first, belt.belts[^1]);
        // The entry before the last is the segment that used to end the row; exactly one width
        // between them means the belt shows no gap or overlap.
        Assert.Equal(belt.belts[^2].anchoredPosition.X + ConveyManager.SegmentWidth, first.anchoredPosition.X, 3);
        Assert.Equal(0, first.transform.GetSiblingIndex());
        Assert.All(belt.belts, s => Assert.True(s.anchoredPosition.X > ConveyManager.SegmentWrap));
    }

    [Fact]
    public void The_belt_stands_still_while_the_game_is_paused()
    {
        using var level = Belt.Enter(LevelType.Advanture, 27);
        level.RunUntil(() => Belt.Cards.Count == 1, 5, "a card");
        level.Step(30);
        var card = Belt.Cards[0];
        float x = Belt.X(card), timer = Belt.Manager.time, segment = Belt.Manager.belts[0].anchoredPosition.X;

        // The pause lasts 5 s, longer than the 3 s interval, so a belt that kept running would
        // bring a second card. The values are compared without tolerance because nothing may move.
        GameWorld.StatusIs(GameStatus.Pause);
        level.RunFor(5);

        Assert.Equal(x, Belt.X(card));
        Assert.Equal(timer, Belt.Manager.time);
        Assert.Equal(segment, Belt.Manager.belts[0].anchoredPosition.X);
        Assert.Single(Belt.Cards);
    }

    [Fact]
    public void An_upgrade_card_clicked_on_the_belt_grows_a_small_furnace_card_into_one_of_its_furnaces()
    {
        using var level = Belt.Enter(LevelType.Advanture, 27);
        level.RunUntil(() => Belt.Cards.Count >= 2 && Belt.X(Belt.Cards[0]) < 100, 30, "two cards on the belt");
        var furnace = Belt.Cards[0];
        // The pool of this level has no PineFurnace, so the front card is turned into one to give
        // the upgrade a target.
        furnace.thePlantType = PlantType.PineFurnace;
        var template = Services.App.Resources!.specialCards[FunctionCardType.ElementUpgradeCard]!;
        var upgrade = EngineObject.Instantiate(template, Belt.Manager.cardParents!.transform).GetComponent<CardUI>()!;
        // The upgrade card is queued by hand one spacing behind the second card; it must also be
        // in the list and marked as a bank card before it is clicked.
        RectTransform.Of(upgrade.gameObject).anchoredPosition = RectTransform.Of(Belt.Cards[1].gameObject).anchoredPosition
            + new Vector2(ConveyManager.CardSpacing, 0f);
        Belt.Cards.Add(upgrade);
        upgrade.onCardBank = true;
        level.Step();

        level.Click(upgrade);
        level.Step();

        Assert.False(upgrade.Exists());
        Assert.DoesNotContain(upgrade, Belt.Cards);
        var grown = ElementUpgrade.GetPossibleUpgradeTypes(PlantType.PineFurnace, true).Where(k => !TypeMgr.IsWaterPlant(k));
        Assert.Contains(furnace.thePlantType, grown);
    }
}
