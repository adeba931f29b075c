namespace Lawnguard.Tests.Ui.Menus;

/// <summary>
/// The first two adventure levels as a newcomer plays them from the title, lesson and all: a player who only plants
/// sunflowers and peashooters through the cards wins them. The first lesson's free peas make its gatling.
/// </summary>
public class FirstLevelsPlayTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    [InlineData(1, 3)]
    [InlineData(2, 1)]
    [InlineData(2, 3)]
    [InlineData(2, 4)]
    public void A_newcomer_with_sunflowers_and_peashooters_wins_the_level(int level, int seed)
    {
        using var game = new MenuWorld(seed);
        GameWorld.SkipStatistics();
        if (level > 1)
        {
            GameWorld.AdventureWon(level - 1);
        }
        var board = game.EnterDayLevel(level, PlantType.SunFlower, PlantType.Peashooter);
        Assert.Equal(level == 1, board.boardTag.isTutor);
        var player = new SimplePlayer(game, board);

        var trophy = player.PlayToTheTrophy(8);

        Assert.Equal(board.boardWaves.theMaxWave, board.boardWaves.theWave);
        Assert.True(board.boardStatistics.zombiesKilled > 0);
        if (level == 1)
        {
            // Four free peas, one onto another: pea, double, split, gatling; no pea from the bank was needed.
            Assert.Equal((4, 0), (player.GiftPlantings, player.LessonBankPlantings));
        }
        game.RunUntil(() => trophy.isLand, 10, "trophy landed");
        game.ClickWorld(trophy.transform.position);
        game.RunUntil(() => !board.Exists(), 10, "the board's end");
        Assert.True(GameAPP.advLevelCompleted[level]);
    }
}
