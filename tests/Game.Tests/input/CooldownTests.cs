/*
 * Steps a card through its life in the bank: cooling, ready, held, used and worn out. CD rises
 * from 0 to fullCD, and the card is available once it is full, the sun covers the cost and the
 * card is not held. A card applies its own rules on its first frame, so tests set values through
 * setUp or before the first step, then run time and read the result. The last two tests cover
 * cards that disappear through use, which takes effect on a later step.
 */
using Lawnguard.Tests.Ui.Cards;

namespace Lawnguard.Tests.PlayerInput;

/// <summary>The card's cooldown: it counts up in game time, only while the game is in play.</summary>
public sealed class CooldownTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainCards();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Sets CD to 0 after the card is made but before its first frame, so it begins with the whole
    /// wait ahead.
    /// </summary>
    CardUI CoolingCard(PlantType kind = PlantType.Peashooter)
    {
        var card = BankStrip.NewCard(kind);
        card.CD = 0;
        return card;
    }

    [Fact]
    public void A_card_made_with_cooldown_0_becomes_available_after_its_full_cooldown_of_play()
    {
        world.StillBoard();
        GameWorld.StatusIs(GameStatus.InGame);
        var card = BankStrip.NewCard(PlantType.Peashooter, setUp: c => c.CD = 0);
        world.Step();
        Assert.Equal(7.5f, card.fullCD);
        Assert.False(card.isAvailable);
        Assert.True(card.transform.GetChild(CardUI.CoverChild).gameObject.activeSelf);

        world.Host.RunFor(3.75f);
        // Half of 7.5 seconds has passed. The shade shows the share still to wait, so it falls to
        // 0 when the card is ready.
        Assert.InRange(card.slider!.value, 0.45f, 0.55f);
        Assert.False(card.isAvailable);

        world.Host.RunFor(3.9f);
        // 3.75 and 3.9 seconds make 7.65, more than the 7.5 needed; the exact match shows that the
        // count stops at the full value.
        Assert.Equal(card.fullCD, card.CD);
        Assert.True(card.isAvailable);
        Assert.False(card.transform.GetChild(CardUI.CoverChild).gameObject.activeSelf);
        Assert.Equal(0, card.slider.value);
    }

    /// <summary>
    /// The first three cases stop the count by status while time runs; the last has the right
    /// status but a time scale of 0.
    /// </summary>
    [Theory]
    [InlineData(GameStatus.Pause, 1f)]
    [InlineData(GameStatus.Selecting, 1f)]
    [InlineData(GameStatus.InInterlude, 1f)]
    [InlineData(GameStatus.InGame, 0f)]
    public void The_cooldown_stands_still_while_the_game_is_not_running(GameStatus status, float timeScale)
    {
        world.StillBoard();
        var card = CoolingCard();
        world.Step();
        GameWorld.StatusIs(status);
        Time.timeScale = timeScale;
        // Two seconds is less than the full cooldown, so a count that ran would show here as a CD
        // above 0.
        world.Host.RunFor(2f);
        Assert.Equal(0, card.CD);
    }

    [Fact]
    public void A_card_without_cooldown_is_always_ready_and_its_shade_is_empty()
    {
        world.StillBoard();
        GameWorld.StatusIs(GameStatus.InGame);
        // fromSystem makes the card keep the zero set below, which its first-frame rules would
        // otherwise replace.
        var card = BankStrip.NewCard(PlantType.Peashooter, setUp: c => c.fromSystem = true);
        card.fullCD = 0;
        card.CD = 0;
        world.Step(2);
        Assert.True(card.isAvailable);
        // With a full cooldown of 0 the share left would be 0 / 0, so the shade must come out as a
        // plain 0.
        Assert.Equal(0, card.slider!.value);
    }

    [Fact]
    public void A_ready_card_is_available_only_while_the_sun_covers_it_and_it_is_not_held()
    {
        // One sun short of the peashooter's 100, so the cost alone holds back a card whose
        // cooldown is complete.
        var b = world.StillBoard(sun: 99);
        GameWorld.StatusIs(GameStatus.InGame);
        var card = BankStrip.NewCard(PlantType.Peashooter);
        world.Step(2);
        Assert.False(card.isAvailable);

        b.SetSun(100);
        world.Step();
        Assert.True(card.isAvailable);

        card.PickUp();
        world.Step();
        Assert.False(card.isAvailable);
        // Picking the card up brings its cover back although the sun is still enough.
        Assert.True(card.transform.GetChild(CardUI.CoverChild).gameObject.activeSelf);
    }

    [Fact]
    public void A_use_limited_puff_card_is_used_three_times_and_shows_its_limit()
    {
        world.StillBoard();
        var card = BankStrip.NewCard(PlantType.SmallPuff, setUp: c => c.useLimited = true);
        world.Step();
        for (int use = 0; use < 2; use++)
        {
            card.UseOnce();
            world.Step();
            Assert.True(card.Exists());
            // The text gives the limit and not the uses left, so it reads 3 after the first use
            // and after the second.
            Assert.Equal("3", card.text!.text);
        }
        card.UseOnce();
        world.Step(2);
        Assert.False(card.Exists());
    }

    [Fact]
    public void A_worn_out_card_leaves_the_bank_without_a_slide()
    {
        world.StillBoard();
        BankStrip.NewHud();
        // With a durability of 1 a single use wears the card out.
        var first = BankStrip.NewCard(PlantType.Peashooter, setUp: c => c.Durability = 1);
        var second = BankStrip.NewCard(PlantType.SunFlower);
        world.Step();
        Board.Instance.Hud!.AddCardToBank(first, true);
        Board.Instance.Hud!.AddCardToBank(second, true);
        first.UseOnce();
        world.Step(2);
        Assert.False(first.Exists());
        Assert.Equal(new[] { second }, Board.Instance.Hud!.Cards);
        // The second card moves from place 1 to place 0, so the bank keeps no gap.
        Assert.Equal(0, second.theNumberInCardSort);
    }
}
