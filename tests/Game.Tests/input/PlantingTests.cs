/*
 * Follows a bank card through pick-up, planting, payment and cooldown on a still board with a
 * known amount of sun. BankCard builds the HUD and puts one card in its bank; the tests then click
 * the card, click a cell, and read the results from the Mouse singleton, the board's purse and the
 * card itself. The board has to be set up before BankCard runs.
 */
using Lawnguard.Tests.Ui.Cards;

namespace Lawnguard.Tests.PlayerInput;

/// <summary>From a click on a bank card to a planted plant: the sun check, the payment and the cooldown.</summary>
public sealed class PlantingTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainCards();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The order matters: the HUD must exist before a card can join its bank, and the status turns
    /// to InGame only once the card is in. The last step lets a frame pass before callers read the
    /// card's position to click it.
    /// </summary>
    CardUI BankCard(PlantType kind)
    {
        BankStrip.NewHud();
        var card = BankStrip.NewCard(kind);
        world.Step();
        Board.Instance.Hud!.AddCardToBank(card, true);
        GameWorld.StatusIs(GameStatus.InGame);
        world.Step();
        return card;
    }

    [Fact]
    public void With_too_little_sun_a_card_click_buzzes_and_nothing_is_carried()
    {
        world.StillBoard(sun: 50);
        var card = BankCard(PlantType.Peashooter);
        world.ClickAt(card.transform.position);

        Assert.True(GameWorld.Played(SoundType.Buzzer));
        Assert.False(GameWorld.Played(SoundType.SeedLift));
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        Assert.Null(Mouse.Instance!.theCardOnMouse);
        // Plant_preview is the value even with an empty hand, so this field alone can't tell
        // whether something is carried.
        Assert.Equal(MouseItemType.Plant_preview, Mouse.Instance!.mouseItemType);
        Assert.False(card.isPickUp);
    }

    [Fact]
    public void Planting_pays_the_cost_and_starts_a_cooldown_that_waits_while_paused()
    {
        var b = world.StillBoard(sun: 150);
        var card = BankCard(PlantType.Peashooter);
        world.ClickAt(card.transform.position);
        Assert.True(GameWorld.Played(SoundType.SeedLift));
        Assert.Same(card, Mouse.Instance!.theCardOnMouse);
        Assert.True(card.isPickUp);

        world.ClickCell(2, 1);
        // The peashooter costs 100, so 150 becomes 50.
        Assert.Equal(50, b.boardPurse.theSun);
        Assert.Equal(1, b.boardCounts.plantedCount);
        Assert.Single(Lawnf.Get1x1Plants(2, 1), p => p.thePlantType == PlantType.Peashooter);
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        Assert.False(card.isPickUp);
        Assert.Equal(1, card.usedTimes);
        Assert.Equal(7.5f, card.fullCD);
        Assert.InRange(card.CD, 0f, 0.05f);

        GameWorld.StatusIs(GameStatus.Pause);
        world.Host.RunFor(5f);
        Assert.InRange(card.CD, 0f, 0.05f);

        GameWorld.StatusIs(GameStatus.InGame);
        world.Host.RunFor(7f);
        // CD counts up towards fullCD. The five paused seconds added nothing and seven seconds of
        // play give about 7, still short of 7.5, so the card isn't available yet.
        Assert.InRange(card.CD, 7f, 7.1f);
        Assert.False(card.isAvailable);
        b.SetSun(100);
        // With sun back at the price of 100, another 0.6 seconds bring CD to about 7.6, past the
        // full 7.5.
        world.Host.RunFor(0.6f);
        Assert.True(card.isAvailable);
    }

    [Fact]
    public void Sun_drained_while_a_card_is_carried_refuses_the_planting_and_never_goes_below_zero()
    {
        var b = world.StillBoard(sun: 100);
        var card = BankCard(PlantType.Peashooter);
        world.ClickAt(card.transform.position);
        Assert.Same(card, Mouse.Instance!.theCardOnMouse);

        // Picking up took no sun, so 100 less 60 leaves 40, under the price. The sun must
        // therefore be checked again at the cell click, and a refusal must take nothing.
        b.boardPurse.UseSun(60);
        world.ClickCell(3, 2);
        Assert.Equal(40, b.boardPurse.theSun);
        Assert.Empty(Lawnf.Get1x1Plants(3, 2));
        Assert.True(GameWorld.Played(SoundType.Buzzer));
        // The card stays on the pointer; with the sun back it plants.
        Assert.Same(card, Mouse.Instance!.theCardOnMouse);
        b.boardPurse.GetSun(60);
        world.ClickCell(3, 2);
        Assert.Equal(0, b.boardPurse.theSun);
        Assert.Single(Lawnf.Get1x1Plants(3, 2));
    }

    [Fact]
    public void A_click_above_the_lawn_puts_the_card_back()
    {
        var b = world.StillBoard(sun: 300);
        var card = BankCard(PlantType.SunFlower);
        world.ClickAt(card.transform.position);
        Assert.NotNull(Mouse.Instance!.theItemOnMouse);

        world.ClickAt(new Vector3(7f, 4.2f, 0));
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        Assert.False(card.isPickUp);
        Assert.Equal(300, b.boardPurse.theSun);
        Assert.True(GameWorld.Played(SoundType.Tap));
    }

    [Theory]
    [InlineData(PlantType.Peashooter, 0f)]
    [InlineData(PlantType.SuperCherryShooter, 7.5f)]
    public void A_planted_cards_cooldown_starts_from_nothing_or_short_of_full_by_the_kinds_head_start(PlantType kind, float headStart)
    {
        world.StillBoard(sun: 5000);
        var card = BankCard(kind);
        // Setting both to 30 makes the card ready to pick up and gives a cooldown long enough for
        // a head start to show.
        card.fullCD = card.CD = 30f;
        world.Step();
        world.ClickAt(card.transform.position);
        world.ClickCell(4, 1);
        Assert.Contains(GameWorld.Cell(4, 1), p => p.thePlantType == kind);
        // For a head start of 7.5 the count restarts at 30 - 7.5 = 22.5, leaving 7.5 seconds to
        // wait. Zero means no head start, so the count restarts at 0 and not at 30 - 0.
        float expected = headStart > 0 ? 30f - headStart : 0f;
        Assert.InRange(card.CD, expected, expected + 0.1f);
    }
}
