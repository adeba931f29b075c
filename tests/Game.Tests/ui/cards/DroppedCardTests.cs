/*
 * Follows a dropped card from its making by Lawnf.SetDroppedCard to its landing, expiry or
 * planting, with simulated time and pointer clicks. InPlay has to come first, since it makes the
 * board that Board.Instance returns. movingWay decides how a card moves: thrown (FallWay), sinking
 * (SinkWay) or still (BeltWay). A click on the card puts it on the Mouse, and a click on a cell
 * then plants it. Many tests run one second before the first click, so that the throw is over and
 * the card rests where the click lands.
 */
namespace Lawnguard.Tests.Ui.Cards;

/// <summary>A seed card lying on the lawn: how it falls and rests, how long it stays, and how it is taken and planted.</summary>
public sealed class DroppedCardTests : IDisposable
{
    readonly GameWorld world = DroppedLawn.World();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_dropped_card_lies_on_the_upper_canvas_at_card_size_ready_and_free()
    {
        // The board must exist before the card is asked for; without one, SetDroppedCard returns
        // null.
        var b = world.InPlay();
        var card = Lawnf.SetDroppedCard(Board.Instance, new Vector2(1, 0), PlantType.Peashooter, 0)!;
        world.Step();

        Assert.NotNull(card.GetComponentInParent<Canvas>());
        Assert.Same(b.UIParent, card.transform.parent);
        Assert.Equal(PlantType.Peashooter, card.thePlantType);
        Assert.Equal(DroppedCard.FallWay, card.movingWay);
        Assert.False(card.onCardBank);
        Assert.True(card.isAvailable);
        Assert.Equal(card.fullCD, card.CD);
        Assert.NotNull(card.image2!.sprite);
        // As big on the lawn as in the bank: well under a cell, well over a speck.
        var box = card.GetComponent<BoxCollider2D>()!.bounds;
        Assert.InRange(box.size.Y, 0.5f, 1.67f);
        Assert.InRange(box.size.X, 0.4f, 1.35f);
    }

    [Fact]
    public void Without_a_board_or_a_template_no_card_is_made()
    {
        // Asked before InPlay, so there is no board yet. The second call has a board but its
        // template is taken away, so each null has a single cause.
        Assert.Null(Lawnf.SetDroppedCard(Board.Instance, Vector2.Zero, PlantType.Peashooter, 0));
        world.InPlay();
        GameWorld.ItemTemplate(CreateItem.DroppedCardKind, null);
        Assert.Null(Lawnf.SetDroppedCard(Board.Instance, Vector2.Zero, PlantType.Peashooter, 0));
    }

    [Fact]
    public void A_thrown_card_rises_falls_and_rests_where_it_is_after_a_short_flight()
    {
        world.InPlay();
        var card = Lawnf.SetDroppedCard(Board.Instance, new Vector2(0, 0), PlantType.Peashooter, 0)!;
        world.Step();
        var start = GameWorld.At(card);
        // After 0.2 s the card is above its start and still in flight; after 0.7 s in all it must
        // have landed.
        world.Host.RunFor(0.2f);
        Assert.True(GameWorld.At(card).Y > start.Y, "the card is thrown up first");
        Assert.False(card.isLand);

        world.Host.RunFor(0.5f);
        Assert.True(card.isLand);
        var rest = GameWorld.At(card);
        world.Host.RunFor(2f);
        Assert.Equal(rest, GameWorld.At(card));
        // The throw may go to either side, so the test only bounds the drift, at 1.5 units each
        // way.
        Assert.InRange(rest.X - start.X, -2f * 0.75f, 2f * 0.75f);
    }

    [Fact]
    public void A_card_falling_below_the_lawn_lands_at_its_foot()
    {
        var b = world.InPlay();
        // Starts 0.05 above the foot of the lawn, which is boardMinY + 0.5. At 3 units a second
        // downwards it gets there in about 0.02 s, and it must then rest on the foot itself, not
        // below it.
        var card = Lawnf.SetDroppedCard(Board.Instance, new Vector2(0, b.boardMinY + 0.55f), PlantType.Peashooter, 0)!;
        card.velocity = new Vector2(0, -3);
        world.Host.RunFor(0.3f);
        Assert.True(card.isLand);
        Assert.Equal(b.boardMinY + 0.5f, GameWorld.At(card).Y, 3);
    }

    [Fact]
    public void A_card_thrown_past_the_right_edge_is_pushed_back_and_drifts_left_until_it_lands()
    {
        var b = world.InPlay();
        // The wall stands 2 units inside the board's right edge. The card starts 0.05 short of it
        // and moves right at 3 units a second, so it meets the wall well within the first 0.1 s,
        // and its sideways speed becomes -1.
        float wall = b.boardMaxX - 2f;
        var card = Lawnf.SetDroppedCard(Board.Instance, new Vector2(wall - 0.05f, 0), PlantType.Peashooter, 0)!;
        card.velocity = new Vector2(3, 2.5f);
        world.Host.RunFor(0.1f);
        Assert.Equal(-1f, card.velocity.X);
        Assert.True(GameWorld.At(card).X <= wall + 1e-4f);
        float x = GameWorld.At(card).X;
        world.Host.RunFor(0.3f);
        Assert.True(GameWorld.At(card).X < x, "it drifts left");
        world.Host.RunFor(1f);
        Assert.True(card.isLand);
    }

    [Fact]
    public void A_seed_rain_card_from_the_item_factory_sinks_one_unit_a_second_to_its_landing_height()
    {
        world.InPlay();
        var go = Board.Instance!.createItem.SetCoin(0, 0, CreateItem.DroppedCardKind, DroppedCard.SinkWay, new Vector3(1, 6, 0), true)!;
        var card = go.GetComponent<DroppedCard>()!;
        Assert.Equal(DroppedCard.SinkWay, card.movingWay);
        // Made under the board, it still lies on the canvas where it was put.
        Assert.NotNull(card.GetComponentInParent<Canvas>());
        Assert.Equal(6f, GameWorld.At(card).Y, 3);
        world.Step();

        float y = GameWorld.At(card).Y;
        world.Host.RunFor(1f);
        Assert.Equal(y - 1f, GameWorld.At(card).Y, 1);
        // The lowest landing height is -4, so from 6 the card has at most 10 units to sink, which
        // takes 10 s. The 13 s run in all cover each possible height.
        world.Host.RunFor(12f);
        Assert.True(card.isLand);
        // The card moves in whole steps, so it may stop slightly below minY; 0.05 leaves room for
        // that.
        Assert.InRange(GameWorld.At(card).Y, card.minY - 0.05f, card.minY);
        Assert.InRange(card.minY, -4f, 4f);
    }

    /// <summary>
    /// A card lives 15 s and flashes from 10 s on. The checks fall at 9.8 s and 10.3 s, then after
    /// 50 single steps, and then 3 s and 1 s later. The 50 steps must take between 0.7 s and 1.7 s
    /// for the last two checks to fall on either side of 15 s.
    /// </summary>
    [Fact]
    public void A_card_flashes_for_its_last_five_seconds_and_then_goes()
    {
        world.InPlay();
        var card = Lawnf.SetDroppedCard(Board.Instance, Vector2.Zero, PlantType.Peashooter, 0)!;
        world.Host.RunFor(9.8f);
        Assert.False(card.flashing);
        Assert.Equal(Color.white, card.image1!.color);

        world.Host.RunFor(0.5f);
        Assert.True(card.flashing);
        // One shade is taken per step, so that the lowest and highest show the whole swing, from
        // about half brightness to nearly full. Both images must keep the same colour throughout.
        var shades = new List<float>();
        for (int i = 0; i < 50; i++)
        {
            world.Step();
            shades.Add(card.image1.color.r);
            Assert.Equal(card.image1.color, card.image2!.color);
        }
        Assert.InRange(shades.Min(), 0.5f, 0.6f);
        Assert.InRange(shades.Max(), 0.9f, 1f);

        world.Host.RunFor(3f);
        Assert.True(card.Exists());
        world.Host.RunFor(1f);
        Assert.False(card.Exists());
    }

    [Fact]
    public void On_a_tutorial_board_a_card_never_goes()
    {
        world.InPlay(setUp: b => b.SetFlags(f => f with { isTutor = true }));
        var card = Lawnf.SetDroppedCard(Board.Instance, Vector2.Zero, PlantType.Peashooter, 0)!;
        // 40 s is far beyond the usual 15 s, and even the flashing must not begin.
        world.Host.RunFor(40f);
        Assert.True(card.Exists());
        Assert.False(card.flashing);
    }

    [Fact]
    public void Holding_a_card_pauses_its_life_time_and_one_that_expires_in_the_hand_leaves_the_pointer()
    {
        world.InPlay();
        var card = Lawnf.SetDroppedCard(Board.Instance, Vector2.Zero, PlantType.Peashooter, 0)!;
        world.Host.RunFor(1f);
        world.ClickAt(card.transform.position);
        Assert.Same(card, Mouse.Instance!.theCardOnMouse);
        // About 1 s of life is used up by now. The 20 s in the hand would end the card if they
        // counted, so existTime must come out unchanged.
        float lived = card.existTime;
        world.Host.RunFor(20f);
        Assert.True(card.Exists());
        Assert.Equal(lived, card.existTime);

        world.RightClick();
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        Assert.False(card.isPickUp);
        // Lets the life time run on to half a second before its end; the card must go on from the
        // time it had lived, not start anew.
        world.Host.RunFor(15f - lived - 0.5f);
        Assert.True(card.Exists());

        // Taken again just before the end, then let go of by the life time from code: the pointer empties too.
        world.ClickAt(card.transform.position);
        Assert.Same(card, Mouse.Instance!.theCardOnMouse);
        // Clearing the flag alone lets the life time run again while the Mouse still holds the
        // card. The half second left is then over within the next 1 s, and the expiring card has
        // to empty the pointer itself.
        card.isPickUp = false;
        world.Host.RunFor(1f);
        Assert.False(card.Exists());
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        Assert.Null(Mouse.Instance!.theCardOnMouse);
    }

    /// <summary>
    /// The cost runs from nothing to exactly the sun at hand; a card costing 100 with 100 sun can
    /// still be taken and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(50, 100)]
    [InlineData(100, 100)]
    public void A_click_takes_the_card_and_a_click_on_a_cell_plants_it_for_its_cost(int cost, int sun)
    {
        var b = world.InPlay(sun);
        var card = Lawnf.SetDroppedCard(Board.Instance, new Vector2(-2, 0), PlantType.Peashooter, cost)!;
        Plant? given = null;
        // The card hands the new plant to plantAction, so the test can check that it is the same
        // object that stands in the cell.
        card.plantAction = p => given = p;
        world.Host.RunFor(1f);

        world.ClickAt(card.transform.position);
        Assert.Same(card, Mouse.Instance!.theCardOnMouse);
        Assert.True(card.isPickUp);
        Assert.True(GameWorld.Played(SoundType.SeedLift));

        world.ClickCell(4, 3);
        var planted = Assert.Single(Lawnf.Get1x1Plants(4, 3));
        Assert.Equal(PlantType.Peashooter, planted.thePlantType);
        Assert.Same(planted, given);
        Assert.Equal(sun - cost, b.boardPurse.theSun);
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        // One use, then the card is spent.
        Assert.False(card.Exists());
    }

    /// <summary>
    /// The price is checked when the card is taken, not when it is planted: with 40 sun a card for
    /// 50 never reaches the pointer.
    /// </summary>
    [Fact]
    public void A_card_that_costs_more_than_the_sun_buzzes_and_stays()
    {
        world.InPlay(sun: 40);
        var card = Lawnf.SetDroppedCard(Board.Instance, Vector2.Zero, PlantType.Peashooter, 50)!;
        world.Host.RunFor(1f);
        world.ClickAt(card.transform.position);
        Assert.True(GameWorld.Played(SoundType.Buzzer));
        Assert.Null(Mouse.Instance!.theCardOnMouse);
        Assert.False(card.isPickUp);
    }

    [Fact]
    public void A_refused_cell_keeps_the_card_on_the_pointer_and_another_cell_takes_it()
    {
        var b = world.InPlay(sun: 100);
        // A squash on a squash neither fits nor fuses.
        var taken = world.Plant(PlantType.Squash, 2, 1);
        // Guards the test's own premise: with a recipe for two squashes the cell would not have to
        // refuse.
        Assert.False(MixData._recipes.ContainsKey((PlantType.Squash, PlantType.Squash)));
        var card = Lawnf.SetDroppedCard(Board.Instance, new Vector2(-2, 0), PlantType.Squash, 0)!;
        world.Host.RunFor(1f);
        world.ClickAt(card.transform.position);

        world.ClickCell(2, 1);
        Assert.Same(taken, Assert.Single(Lawnf.Get1x1Plants(2, 1)));
        Assert.Same(card, Mouse.Instance!.theCardOnMouse);
        Assert.True(card.Exists());
        // A refused cell must not count as a use, or this single-use card would be gone before the
        // next click.
        Assert.Equal(0, card.usedTimes);

        world.ClickCell(3, 1);
        Assert.Single(Lawnf.Get1x1Plants(3, 1), p => p.thePlantType == PlantType.Squash);
        Assert.False(card.Exists());
        Assert.Equal(100, b.boardPurse.theSun);
    }

    [Fact]
    public void A_click_on_a_cell_under_another_dropped_card_plants_instead_of_putting_back()
    {
        world.InPlay();
        var first = Lawnf.SetDroppedCard(Board.Instance, new Vector2(-2, 0), PlantType.Peashooter, 0)!;
        var cell = new Vector2(Mouse.GetBoxXFromColumn(5), Mouse.GetBoxYFromRow(2));
        var second = Lawnf.SetDroppedCard(Board.Instance, cell, PlantType.SunFlower, 0)!;
        // A new card has FallWay. Changing that before the first step keeps this one from being
        // thrown off the cell it has to cover.
        second.movingWay = -1;
        world.Host.RunFor(1f);
        world.ClickAt(first.transform.position);
        world.ClickCell(5, 2);

        Assert.Single(Lawnf.Get1x1Plants(5, 2), p => p.thePlantType == PlantType.Peashooter);
        Assert.True(second.Exists());
    }

    /// <summary>
    /// The card has three uses, and the pointer is empty after each, so the loop takes the card
    /// again every time. The text is read before the first use and after each use the card
    /// survives, which gives 3, 2, 1; the third use removes the card and adds no text.
    /// </summary>
    [Fact]
    public void A_puff_card_gives_three_plants_and_counts_them_down_on_its_text()
    {
        world.InPlay();
        var card = Lawnf.SetDroppedCard(Board.Instance, new Vector2(-2, 0), PlantType.SmallPuff, 0)!;
        world.Host.RunFor(1f);
        var counts = new List<string> { card.text!.text };
        for (int column = 1; column <= 3; column++)
        {
            world.ClickAt(card.transform.position);
            world.ClickCell(column, 0);
            Assert.Single(Lawnf.Get1x1Plants(column, 0));
            if (card.Exists())
            {
                counts.Add(card.text.text);
            }
        }
        Assert.Equal(new[] { "3", "2", "1" }, counts);
        Assert.False(card.Exists());
    }

    /// <summary>
    /// SetDroppedCard leaves onCardBank false, so the test sets the mark by hand. With it, one
    /// click plants all 5 rows of column 3; without it, only the cell that was clicked.
    /// </summary>
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 1)]
    public void On_a_column_board_only_a_card_marked_for_the_bank_fills_the_column(bool onCardBank, int planted)
    {
        var b = world.InPlay(setUp: b => b.SetFlags(f => f with { isColumn = true }));
        var card = Lawnf.SetDroppedCard(Board.Instance, new Vector2(-2, 0), PlantType.Peashooter, 0)!;
        card.onCardBank = onCardBank;
        world.Host.RunFor(1f);
        world.ClickAt(card.transform.position);
        world.ClickCell(3, 2);

        int n = Enumerable.Range(0, b.rowNum).Count(row => Lawnf.Get1x1Plants(3, row).Count == 1);
        Assert.Equal(planted, n);
    }

    /// <summary>
    /// The sun depends on the kind and, for the two mushrooms, on the time of day: a DoomShroom
    /// gives 8 by day and 5 at night. A SmallPuff at night gives none, yet the card is still used
    /// up and the prize sound plays.
    /// </summary>
    [Theory]
    [InlineData(PlantType.SunFlower, false, 2)]
    [InlineData(PlantType.DoomShroom, false, 8)]
    [InlineData(PlantType.DoomShroom, true, 5)]
    [InlineData(PlantType.SmallPuff, false, 3)]
    [InlineData(PlantType.SmallPuff, true, 0)]
    public void On_an_exchange_board_taking_a_card_turns_it_into_sun(PlantType kind, bool night, int suns)
    {
        var b = world.InPlay(setUp: b =>
        {
            b.SetFlags(f => f with { isExchange = true, isNight = night });
        });
        GameWorld.ItemTemplate((int)ItemType.NormalSun, new ObjectTemplate("Sun", () =>
        {
            var sun = new GameObject("Sun");
            sun.AddComponent<CircleCollider2D>().radius = 0.01f;
            return sun;
        }));
        var card = Lawnf.SetDroppedCard(Board.Instance, new Vector2(-2, 0), kind, 0)!;
        world.Host.RunFor(1f);
        // Counted as a difference, so that only the suns made by this click matter.
        int before = b.boardCounts.theTotalNumOfCoin;
        world.ClickAt(card.transform.position);

        Assert.Equal(suns, b.boardCounts.theTotalNumOfCoin - before);
        Assert.False(card.Exists());
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        Assert.True(GameWorld.Played(SoundType.Prize));
    }

    [Fact]
    public void A_card_knocked_off_the_belt_cannot_be_taken_falls_and_goes_after_five_seconds()
    {
        world.InPlay();
        var card = Lawnf.SetDroppedCard(Board.Instance, new Vector2(-2, 0), PlantType.Peashooter, 0)!;
        card.movingWay = DroppedCard.BeltWay;
        world.Host.RunFor(1f);
        world.ClickAt(card.transform.position);
        Assert.Same(card, Mouse.Instance!.theCardOnMouse);

        // Fall is called while the pointer holds the card. The next step has to empty the pointer,
        // and from then on PickUp refuses.
        card.Fall();
        float y = GameWorld.At(card).Y;
        world.Step();
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        Assert.False(card.PickUp());
        world.Host.RunFor(1f);
        Assert.True(GameWorld.At(card).Y < y);
        // Together with the step and the second before, this is just over 5 s since the fall.
        world.Host.RunFor(4.1f);
        Assert.False(card.Exists());
    }

    [Fact]
    public void A_belt_card_neither_moves_nor_expires()
    {
        world.InPlay();
        var card = Lawnf.SetDroppedCard(Board.Instance, new Vector2(-2, 0), PlantType.Peashooter, 0)!;
        card.movingWay = DroppedCard.BeltWay;
        world.Step();
        var at = GameWorld.At(card);
        // Twice the 15 s a card normally lives.
        world.Host.RunFor(30f);
        Assert.True(card.Exists());
        Assert.Equal(at, GameWorld.At(card));
    }
}
