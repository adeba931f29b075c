/*
 * Runs a happy-random challenge until the bank holds a ready card with a level, plants it with
 * real pointer clicks, then compares the plant's level and the bank's size with values read before
 * the click.
 */
namespace Lawnguard.Tests.PlayerInput;

/// <summary>Cards that carry a plant level: the plant is made at it, and a happy-random card is spent for a new one.</summary>
public class LevelCardTests
{
    [Fact]
    public void A_happy_random_card_makes_its_plant_at_its_level_and_a_new_card_is_dealt_in_its_place()
    {
        using var world = new MenuWorld(31);
        GameWorld.SkipLevelTutor();
        var board = world.EnterGame(LevelType.Challenge, (int)ChallengeLevel.HappyRandom);
        board.NextWaveIn(1e6f);
        var bank = Board.Instance.Hud!.CardSlotManager!;
        world.RunUntil(() => Board.Instance.Hud!.Cards.Any(c => c.thePlantLevel > 0 && c.CD >= c.fullCD), 200, "a levelled card, ready");
        world.RunFor(1f);
        var card = Board.Instance.Hud!.Cards.First(c => c.thePlantLevel > 0 && c.CD >= c.fullCD && !TypeMgr.IsWaterPlant(c.thePlantType));
        // Both values are read before the click because planting destroys the card. An unchanged
        // active count after that loss means another card has filled the gap.
        int level = card.thePlantLevel, count = bank.ActiveCardCount;
        board.SetSun(1_000_000);

        world.Click(card);
        world.TapCell(2, 1);
        world.Step(2);
        var plant = Assert.Single(Lawnf.Get1x1Plants(2, 1));
        Assert.Equal(level, plant.theLevel);
        Assert.False(card.Exists());
        Assert.Equal(count, bank.ActiveCardCount);
        Assert.DoesNotContain(Board.Instance.Hud!.Cards, c => c == card);
        Assert.Empty(world.Log.Errors);
    }
}
