namespace Lawnguard.Tests.Boards;

/// <summary>
/// The fixed cards of the super-random challenges, entered as their level buttons enter them: a price the level
/// sets on its present cards stands, and the board's own price of presents does not replace it.
/// </summary>
public class FixedCardPriceTests
{
    [Theory]
    [InlineData(ChallengeLevel.HappyRandom, 3, 500)]
    [InlineData(ChallengeLevel.UltimateRandom, 6, 200)]
    [InlineData(ChallengeLevel.ImitaterRandom2, 4, 200)]
    public void The_present_cards_cost_what_the_level_prices_them_at(ChallengeLevel level, int count, int cost)
    {
        using var world = new MenuWorld(114);
        GameWorld.SkipLevelTutor();
        var board = world.EnterGame(LevelType.Challenge, (int)level);
        board.NextWaveIn(1e6f);
        Assert.True(board.boardTag.isSuperRandom);
        List<CardUI> Presents() => Board.Instance.Hud!.Cards.Where(c => c.Exists() && c.thePlantType == PlantType.Present).ToList();
        world.RunUntil(() => Presents().Count >= count, 30, "the present cards");
        world.RunFor(1f);

        Assert.Equal(Enumerable.Repeat(cost, count), Presents().Select(c => c.theSeedCost));
    }
}
