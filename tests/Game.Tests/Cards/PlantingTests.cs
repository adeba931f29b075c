/*
 * Plays the bank-card path through scripted clicks: a click on the card lifts it onto the pointer,
 * and a click on a cell plants it. Sun is checked at both clicks but paid only when the plant is
 * set, which also starts the cooldown. Each test makes its board first, then gets a banked card
 * from BankCard, and reads the outcome from the card, the pointer, the board's sun and the sounds
 * played.
 */
namespace Lawnguard.Tests.Cards;

/// <summary>From a click on a bank card to a planted plant: the sun check, the payment and the cooldown.</summary>
public class PlantingTests : CardTest
{
    /// <summary>
    /// The HUD has to exist before the card can be banked, and the game goes into play only once
    /// the card is in its slot. The step after that lets one frame of play run before any click.
    /// </summary>
    CardUI BankCard(PlantType kind)
    {
        NewHud();
        var card = NewCard(kind);
        Step();
        hud.AddCardToBank(card, true);
        GameAPP.theGameStatus = GameStatus.InGame;
        Step();
        return card;
    }

    static Mouse Pointer => Mouse.Instance!;

    [Fact]
    public void With_too_little_sun_a_card_click_buzzes_and_nothing_is_carried()
    {
        NewBoard(sun: 50);
        var card = BankCard(PlantType.Peashooter);
        ClickAt(card.transform.position);

        Assert.True(Played(SoundType.Buzzer));
        Assert.False(Played(SoundType.SeedLift));
        Assert.Null(Pointer.theItemOnMouse);
        Assert.Null(Pointer.theCardOnMouse);
        Assert.Equal(MouseItemType.Plant_preview, Pointer.mouseItemType);
        Assert.False(card.isPickUp);
    }

    [Fact]
    public void Planting_pays_the_cost_and_starts_a_cooldown_that_waits_while_paused()
    {
        var b = NewBoard(sun: 150);
        var card = BankCard(PlantType.Peashooter);
        ClickAt(card.transform.position);
        Assert.True(Played(SoundType.SeedLift));
        Assert.Same(card, Pointer.theCardOnMouse);
        Assert.True(card.isPickUp);

        // The peashooter costs 100, so 150 sun leaves 50.
        ClickCell(2, 1);
        Assert.Equal(50, b.theSun);
        Assert.Equal(1, b.plantedCount);
        Assert.Single(Lawnf.Get1x1Plants(2, 1), p => p.thePlantType == PlantType.Peashooter);
        Assert.Null(Pointer.theItemOnMouse);
        Assert.False(card.isPickUp);
        Assert.Equal(1, card.usedTimes);
        Assert.Equal(7.5f, card.fullCD);
        // The cooldown counts up from zero to fullCD, so a value near zero means it has just
        // begun.
        Assert.InRange(card.CD, 0f, 0.05f);

        GameAPP.theGameStatus = GameStatus.Pause;
        host.RunFor(5f);
        Assert.InRange(card.CD, 0f, 0.05f);

        GameAPP.theGameStatus = GameStatus.InGame;
        host.RunFor(7f);
        Assert.InRange(card.CD, 7f, 7.1f);
        Assert.False(card.isAvailable);
        // The 50 sun left would not pay for another peashooter, so the cost is restored before
        // availability is checked. By then 7 + 0.6 = 7.6 s have counted, just past the 7.5 needed.
        b.theSun = 100;
        host.RunFor(0.6f);
        Assert.True(card.isAvailable);
    }

    [Fact]
    public void Sun_drained_while_a_card_is_carried_refuses_the_planting_and_never_goes_below_zero()
    {
        var b = NewBoard(sun: 100);
        var card = BankCard(PlantType.Peashooter);
        ClickAt(card.transform.position);
        Assert.Same(card, Pointer.theCardOnMouse);

        // Leaves 40 sun after the card has passed its check at pick-up, so only the check at
        // planting can refuse it.
        b.UseSun(60);
        ClickCell(3, 2);
        Assert.Equal(40, b.theSun);
        Assert.Empty(Lawnf.Get1x1Plants(3, 2));
        Assert.True(Played(SoundType.Buzzer));
        // The card stays on the pointer; with the sun back it plants.
        Assert.Same(card, Pointer.theCardOnMouse);
        b.GetSun(60);
        ClickCell(3, 2);
        Assert.Equal(0, b.theSun);
        Assert.Single(Lawnf.Get1x1Plants(3, 2));
    }

    [Fact]
    public void A_click_above_the_lawn_puts_the_card_back()
    {
        var b = NewBoard(sun: 300);
        var card = BankCard(PlantType.SunFlower);
        ClickAt(card.transform.position);
        Assert.NotNull(Pointer.theItemOnMouse);

        ClickAt(new Vector3(7f, 4.2f, 0));
        Assert.Null(Pointer.theItemOnMouse);
        Assert.False(card.isPickUp);
        // Nothing was paid at pick-up, so there is nothing to refund.
        Assert.Equal(300, b.theSun);
        Assert.True(Played(SoundType.Tap));
    }
}
