namespace Lawnguard.Tests.Levels;

/// <summary>The endless shooting level's hand, entered as its button enters it.</summary>
public class EndlessShootingTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(17)]
    public void An_endless_hand_holds_no_sunflower_a_present_13th_and_a_lily_pad_14th(int seed)
    {
        using var world = new MenuWorld(seed);
        GameWorld.SkipLevelTutor();
        Lawn.Grid.GridItemTests.EnterLevel(world, (int)SurvivalLevel.UltimateEndless, LevelType.Survival);
        var hand = EndlessShooting.Instance!.cardOnBank;
        Assert.Equal(14, hand.Count);
        Assert.DoesNotContain(PlantType.SunFlower, hand);
        Assert.Equal(PlantType.Present, hand[12]);
        Assert.Equal(PlantType.LilyPad, hand[13]);
        Assert.All(hand.Take(12), k => Assert.InRange((int)k, 0, 40));
        Assert.DoesNotContain(PlantType.LilyPad, hand.Take(13));
        Assert.Single(hand, PlantType.Present);
        Assert.Empty(world.Log.Errors);
    }

    static List<PlantType> Bank() => Board.Instance.Hud!.Cards.Select(c => c.thePlantType).ToList();

    [Fact]
    public void The_hand_is_dealt_into_the_bank_and_a_won_round_deals_a_new_one()
    {
        using var world = new MenuWorld(5);
        GameWorld.SkipLevelTutor();
        var board = world.EnterGame(LevelType.Survival, (int)SurvivalLevel.UltimateEndless);
        world.Step();
        var first = new List<PlantType>(EndlessShooting.Instance!.cardOnBank);
        Assert.Equal(first, Bank());

        // Nothing left to come and nobody on the lawn: the round is won.
        world.Calm(maxWave: 0);
        world.RunUntil(() => Board.Instance != board && Board.Instance != null && Services.App.Status == GameStatus.InGame, 30, "the next round");
        world.Step();
        var next = Board.Instance!;
        Assert.Equal(2, next.boardWaves.theCurrentSurvivalRound);
        var second = EndlessShooting.Instance!.cardOnBank;
        Assert.NotEqual(first, second);
        Assert.Equal(second, Bank());
        // The round's save holds the hand being played, so a run continued from it deals the same cards.
        Assert.Equal(second, SaveInfo.Instance!.GetSurvivalData((int)SurvivalLevel.UltimateEndless, next.setUp.savedID)!.cardOnBank);
        Assert.Empty(world.Log.Errors);
    }
}
