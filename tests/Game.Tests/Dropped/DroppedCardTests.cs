/*
 * Follows a card made by Lawnf.SetDroppedCard, or by the item factory, through its whole life. Its
 * movingWay decides whether it is thrown, sinks or rides the belt, and its existTime runs towards
 * an end at 15 seconds unless it is held, on the belt or on a tutorial board. Taking and planting
 * go through the same pointer as bank cards, with sun checked at the click and paid at planting.
 * InPlay comes first in nearly every test, because without a board no card is made.
 */
namespace Lawnguard.Tests.Dropped;

/// <summary>A seed card lying on the lawn: how it falls and rests, how long it stays, and how it is taken and planted.</summary>
public class DroppedCardTests : DroppedTest
{
    [Fact]
    public void A_dropped_card_lies_on_the_upper_canvas_at_card_size_ready_and_free()
    {
        var b = InPlay();
        var card = Lawnf.SetDroppedCard(new Vector2(1, 0), PlantType.Peashooter, 0)!;
        Step();

        Assert.NotNull(card.GetComponentInParent<Canvas>());
        Assert.Same(b.UIParent, card.transform.parent);
        Assert.Equal(PlantType.Peashooter, card.thePlantType);
        Assert.Equal(DroppedCard.FallWay, card.movingWay);
        Assert.False(card.onCardBank);
        Assert.True(card.isAvailable);
        // A full cooldown from the start is what makes the card usable at once.
        Assert.Equal(card.fullCD, card.CD);
        Assert.NotNull(card.image2!.sprite);
        // As big on the lawn as in the bank: well under a cell, well over a speck.
        var box = card.GetComponent<BoxCollider2D>()!.bounds;
        Assert.InRange(box.size.Y, 0.5f, 1.67f);
        Assert.InRange(box.size.X, 0.4f, 1.35f);
    }

    /// <summary>
    /// The first call comes before InPlay and so meets no board; the second has a board but an
    /// emptied template slot. Both give null instead of throwing.
    /// </summary>
    [Fact]
    public void Without_a_board_or_a_template_no_card_is_made()
    {
        Assert.Null(Lawnf.SetDroppedCard(Vector2.Zero, PlantType.Peashooter, 0));
        InPlay();
        GameAPP.itemPrefab[CreateItem.DroppedCardKind] = null;
        Assert.Null(Lawnf.SetDroppedCard(Vector2.Zero, PlantType.Peashooter, 0));
    }

    [Fact]
    public void A_thrown_card_rises_falls_and_rests_where_it_is_after_a_short_flight()
    {
        InPlay();
        var card = Lawnf.SetDroppedCard(new Vector2(0, 0), PlantType.Peashooter, 0)!;
        Step();
        var start = At(card);
        host.RunFor(0.2f);
        Assert.True(At(card).Y > start.Y, "the card is thrown up first");
        Assert.False(card.isLand);

        // About 0.7 s after the throw the flight is over, and the two further seconds show that a
        // landed card no longer moves.
        host.RunFor(0.5f);
        Assert.True(card.isLand);
        var rest = At(card);
        host.RunFor(2f);
        Assert.Equal(rest, At(card));
        // The throw may go to either side, so the bound is symmetric: 2 units a second for 0.75 s
        // gives 1.5 units at most.
        Assert.InRange(rest.X - start.X, -2f * 0.75f, 2f * 0.75f);
    }

    [Fact]
    public void A_card_falling_below_the_lawn_lands_at_its_foot()
    {
        var b = InPlay();
        var card = Lawnf.SetDroppedCard(new Vector2(0, b.boardMinY + 0.55f), PlantType.Peashooter, 0)!;
        // Replaces the throw by a straight fall. The card starts 0.05 above the foot height and
        // covers that in under 0.02 s, so the exact height checked below shows that it is set onto
        // the foot and not left where the last frame took it.
        card.velocity = new Vector2(0, -3);
        host.RunFor(0.3f);
        Assert.True(card.isLand);
        Assert.Equal(b.boardMinY + 0.5f, At(card).Y, 3);
    }

    [Fact]
    public void A_card_thrown_past_the_right_edge_is_pushed_back_and_drifts_left_until_it_lands()
    {
        var b = InPlay();
        float wall = b.boardMaxX - 2f;
        var card = Lawnf.SetDroppedCard(new Vector2(wall - 0.05f, 0), PlantType.Peashooter, 0)!;
        // At 3 units a second the card crosses the remaining 0.05 to the wall almost at once. The
        // upward 2.5 keeps it in the air long enough for the drift to be measured before it lands.
        card.velocity = new Vector2(3, 2.5f);
        host.RunFor(0.1f);
        Assert.Equal(-1f, card.velocity.X);
        Assert.True(At(card).X <= wall + 1e-4f);
        float x = At(card).X;
        host.RunFor(0.3f);
        Assert.True(At(card).X < x, "it drifts left");
        host.RunFor(1f);
        Assert.True(card.isLand);
    }

    [Fact]
    public void A_seed_rain_card_from_the_item_factory_sinks_one_unit_a_second_to_its_landing_height()
    {
        InPlay();
        var go = CreateItem.Instance!.SetCoin(0, 0, CreateItem.DroppedCardKind, DroppedCard.SinkWay, new Vector3(1, 6, 0), true)!;
        var card = go.GetComponent<DroppedCard>()!;
        Assert.Equal(DroppedCard.SinkWay, card.movingWay);
        // Made under the board, it still lies on the canvas where it was put.
        Assert.NotNull(card.GetComponentInParent<Canvas>());
        Assert.Equal(6f, At(card).Y, 3);
        Step();

        float y = At(card).Y;
        host.RunFor(1f);
        Assert.Equal(y - 1f, At(card).Y, 1);
        // About 13 s of sinking from height 6 would reach -7, below the lowest landing height of
        // -4, so the card has landed whatever height it was given.
        host.RunFor(12f);
        Assert.True(card.isLand);
        // Landing is noticed only after a frame's move, so the card may rest slightly below minY.
        Assert.InRange(At(card).Y, card.minY - 0.05f, card.minY);
        Assert.InRange(card.minY, -4f, 4f);
    }

    /// <summary>
    /// The life is 15 s and the flashing starts at 10, so the checks at 9.8 and 10.3 s lie on
    /// either side of that start. The last two waits end just over 14 s, when the card is still
    /// there, and just over 15, when it is gone.
    /// </summary>
    [Fact]
    public void A_card_flashes_for_its_last_five_seconds_and_then_goes()
    {
        InPlay();
        var card = Lawnf.SetDroppedCard(Vector2.Zero, PlantType.Peashooter, 0)!;
        host.RunFor(9.8f);
        Assert.False(card.flashing);
        Assert.Equal(Color.white, card.image1!.color);

        host.RunFor(0.5f);
        Assert.True(card.flashing);
        // Samples enough frames to catch both ends of the swing between about half and full
        // brightness. Both images must carry the same shade in each frame, or the card would flash
        // unevenly.
        var shades = new List<float>();
        for (int i = 0; i < 50; i++)
        {
            Step();
            shades.Add(card.image1.color.r);
            Assert.Equal(card.image1.color, card.image2!.color);
        }
        Assert.InRange(shades.Min(), 0.5f, 0.6f);
        Assert.InRange(shades.Max(), 0.9f, 1f);

        host.RunFor(3f);
        Assert.True(card.Exists());
        host.RunFor(1f);
        Assert.False(card.Exists());
    }

    [Fact]
    public void On_a_tutorial_board_a_card_never_goes()
    {
        InPlay(setUp: b => b.boardTag.isTutor = true);
        var card = Lawnf.SetDroppedCard(Vector2.Zero, PlantType.Peashooter, 0)!;
        // Far beyond the 15 s after which an ordinary card goes.
        host.RunFor(40f);
        Assert.True(card.Exists());
        Assert.False(card.flashing);
    }

    [Fact]
    public void Holding_a_card_pauses_its_life_time_and_one_that_expires_in_the_hand_leaves_the_pointer()
    {
        InPlay();
        var card = Lawnf.SetDroppedCard(Vector2.Zero, PlantType.Peashooter, 0)!;
        host.RunFor(1f);
        ClickAt(card.transform.position);
        Assert.Same(card, Pointer.theCardOnMouse);
        float lived = card.existTime;
        // Longer than a whole life, so a card whose time still ran in the hand would be gone.
        host.RunFor(20f);
        Assert.True(card.Exists());
        Assert.Equal(lived, card.existTime);

        RightClick();
        Assert.Null(Pointer.theItemOnMouse);
        Assert.False(card.isPickUp);
        // Uses up all but half a second of the life, counting from the value it had when picked
        // up.
        host.RunFor(15f - lived - 0.5f);
        Assert.True(card.Exists());

        // Taken again just before the end, then let go of by the life time from code: the pointer empties too.
        ClickAt(card.transform.position);
        Assert.Same(card, Pointer.theCardOnMouse);
        // Clearing the flag on the card alone restarts its life time while the pointer still
        // refers to it. The remaining half second then runs out within the next second, and the
        // expiring card has to clear the pointer itself.
        card.isPickUp = false;
        host.RunFor(1f);
        Assert.False(card.Exists());
        Assert.Null(Pointer.theItemOnMouse);
        Assert.Null(Pointer.theCardOnMouse);
    }

    /// <summary>
    /// The costs cover a free card, one that leaves sun over and one that takes exactly all of it.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(50, 100)]
    [InlineData(100, 100)]
    public void A_click_takes_the_card_and_a_click_on_a_cell_plants_it_for_its_cost(int cost, int sun)
    {
        var b = InPlay(sun);
        var card = Lawnf.SetDroppedCard(new Vector2(-2, 0), PlantType.Peashooter, cost)!;
        Plant? given = null;
        // The callback is handed the new plant, which lets the test compare it with the one found
        // on the cell.
        card.plantAction = p => given = p;
        host.RunFor(1f);

        ClickAt(card.transform.position);
        Assert.Same(card, Pointer.theCardOnMouse);
        Assert.True(card.isPickUp);
        Assert.True(Played(SoundType.SeedLift));

        ClickCell(4, 3);
        var planted = Assert.Single(Lawnf.Get1x1Plants(4, 3));
        Assert.Equal(PlantType.Peashooter, planted.thePlantType);
        Assert.Same(planted, given);
        Assert.Equal(sun - cost, b.theSun);
        Assert.Null(Pointer.theItemOnMouse);
        // One use, then the card is spent.
        Assert.False(card.Exists());
    }

    /// <summary>
    /// The refusal comes at pick-up, 40 sun against a cost of 50, so the card never reaches the
    /// pointer and is not used up.
    /// </summary>
    [Fact]
    public void A_card_that_costs_more_than_the_sun_buzzes_and_stays()
    {
        InPlay(sun: 40);
        var card = Lawnf.SetDroppedCard(Vector2.Zero, PlantType.Peashooter, 50)!;
        host.RunFor(1f);
        ClickAt(card.transform.position);
        Assert.True(Played(SoundType.Buzzer));
        Assert.Null(Pointer.theCardOnMouse);
        Assert.False(card.isPickUp);
    }

    [Fact]
    public void A_refused_cell_keeps_the_card_on_the_pointer_and_another_cell_takes_it()
    {
        var b = InPlay(sun: 100);
        // A squash on a squash neither fits nor fuses.
        var taken = Place(PlantType.Squash, 2, 1);
        // Guards the premise: with a recipe for two squashes the second would fuse, and the cell
        // would not refuse it.
        Assert.False(MixData._recipes.ContainsKey((PlantType.Squash, PlantType.Squash)));
        var card = Lawnf.SetDroppedCard(new Vector2(-2, 0), PlantType.Squash, 0)!;
        host.RunFor(1f);
        ClickAt(card.transform.position);

        ClickCell(2, 1);
        Assert.Same(taken, Assert.Single(Lawnf.Get1x1Plants(2, 1)));
        Assert.Same(card, Pointer.theCardOnMouse);
        Assert.True(card.Exists());
        // A refused cell must not count as a use, since this card has only one and would be gone.
        Assert.Equal(0, card.usedTimes);

        ClickCell(3, 1);
        Assert.Single(Lawnf.Get1x1Plants(3, 1), p => p.thePlantType == PlantType.Squash);
        Assert.False(card.Exists());
        Assert.Equal(100, b.theSun);
    }

    [Fact]
    public void A_click_on_a_cell_under_another_dropped_card_plants_instead_of_putting_back()
    {
        InPlay();
        var first = Lawnf.SetDroppedCard(new Vector2(-2, 0), PlantType.Peashooter, 0)!;
        var cell = new Vector2(Mouse.GetBoxXFromColumn(5), Mouse.GetBoxYFromRow(2));
        var second = Lawnf.SetDroppedCard(cell, PlantType.SunFlower, 0)!;
        // Takes the second card off its falling way, so that it still covers the cell when the
        // click comes.
        second.movingWay = -1;
        host.RunFor(1f);
        ClickAt(first.transform.position);
        ClickCell(5, 2);

        Assert.Single(Lawnf.Get1x1Plants(5, 2), p => p.thePlantType == PlantType.Peashooter);
        Assert.True(second.Exists());
    }

    [Fact]
    public void A_puff_card_gives_three_plants_and_counts_them_down_on_its_text()
    {
        InPlay();
        var card = Lawnf.SetDroppedCard(new Vector2(-2, 0), PlantType.SmallPuff, 0)!;
        host.RunFor(1f);
        var counts = new List<string> { card.text!.text };
        for (int column = 1; column <= 3; column++)
        {
            ClickAt(card.transform.position);
            ClickCell(column, 0);
            Assert.Single(Lawnf.Get1x1Plants(column, 0));
            // The third planting spends the card, so its text is read only after the first two.
            // With the reading taken at the start that makes three entries.
            if (card.Exists())
            {
                counts.Add(card.text.text);
            }
        }
        Assert.Equal(new[] { "3", "2", "1" }, counts);
        Assert.False(card.Exists());
    }

    /// <summary>
    /// The column board plants one peashooter in each of the five rows, but only for a card with
    /// onCardBank set; a dropped card has it cleared by default and fills just the clicked cell.
    /// </summary>
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 1)]
    public void On_a_column_board_only_a_card_marked_for_the_bank_fills_the_column(bool onCardBank, int planted)
    {
        var b = InPlay(setUp: b => b.boardTag.isColumn = true);
        var card = Lawnf.SetDroppedCard(new Vector2(-2, 0), PlantType.Peashooter, 0)!;
        card.onCardBank = onCardBank;
        host.RunFor(1f);
        ClickAt(card.transform.position);
        ClickCell(3, 2);

        int n = Enumerable.Range(0, b.rowNum).Count(row => Lawnf.Get1x1Plants(3, row).Count == 1);
        Assert.Equal(planted, n);
    }

    /// <summary>
    /// In the two kinds tried both by day and at night, night gives three suns fewer: 8 becomes 5,
    /// and 3 becomes 0. Even with no sun to give, the card is taken and the prize sound plays.
    /// </summary>
    [Theory]
    [InlineData(PlantType.SunFlower, false, 2)]
    [InlineData(PlantType.DoomShroom, false, 8)]
    [InlineData(PlantType.DoomShroom, true, 5)]
    [InlineData(PlantType.SmallPuff, false, 3)]
    [InlineData(PlantType.SmallPuff, true, 0)]
    public void On_an_exchange_board_taking_a_card_turns_it_into_sun(PlantType kind, bool night, int suns)
    {
        var b = InPlay(setUp: b =>
        {
            b.boardTag.isExchange = true;
            b.boardTag.isNight = night;
        });
        GameAPP.itemPrefab[(int)ItemType.NormalSun] = new ObjectTemplate("Sun", () =>
        {
            var sun = new GameObject("Sun");
            sun.AddComponent<CircleCollider2D>().radius = 0.01f;
            return sun;
        });
        var card = Lawnf.SetDroppedCard(new Vector2(-2, 0), kind, 0)!;
        host.RunFor(1f);
        // The suns are counted as a difference, so whatever the board had made before the click
        // does not matter.
        int before = b.theTotalNumOfCoin;
        ClickAt(card.transform.position);

        Assert.Equal(suns, b.theTotalNumOfCoin - before);
        Assert.False(card.Exists());
        Assert.Null(Pointer.theItemOnMouse);
        Assert.True(Played(SoundType.Prize));
    }

    [Fact]
    public void A_card_knocked_off_the_belt_cannot_be_taken_falls_and_goes_after_five_seconds()
    {
        InPlay();
        var card = Lawnf.SetDroppedCard(new Vector2(-2, 0), PlantType.Peashooter, 0)!;
        card.movingWay = DroppedCard.BeltWay;
        host.RunFor(1f);
        ClickAt(card.transform.position);
        Assert.Same(card, Pointer.theCardOnMouse);

        // Called while the card is on the pointer: the next frame must take it off, and PickUp
        // refuses it from then on.
        card.Fall();
        float y = At(card).Y;
        Step();
        Assert.Null(Pointer.theItemOnMouse);
        Assert.False(card.PickUp());
        host.RunFor(1f);
        Assert.True(At(card).Y < y);
        // Together with the second and the frame before it, this passes 5 s since the fall began.
        // The time is counted from the fall, not from when the card was made.
        host.RunFor(4.1f);
        Assert.False(card.Exists());
    }

    [Fact]
    public void A_belt_card_neither_moves_nor_expires()
    {
        InPlay();
        var card = Lawnf.SetDroppedCard(new Vector2(-2, 0), PlantType.Peashooter, 0)!;
        card.movingWay = DroppedCard.BeltWay;
        Step();
        var at = At(card);
        // Twice the life of a card lying on the lawn.
        host.RunFor(30f);
        Assert.True(card.Exists());
        Assert.Equal(at, At(card));
    }
}
