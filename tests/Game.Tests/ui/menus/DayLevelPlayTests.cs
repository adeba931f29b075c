using System.Text.Json;

namespace Lawnguard.Tests.Ui.Menus;

/// <summary>
/// The first day level played whole, lesson and every wave as the level sends them, by a simple player who only
/// clicks: sunflowers in the first columns, peashooters in front of them, the trophy at the end; sun flies to the
/// counter by itself.
/// </summary>
public class DayLevelPlayTests
{
    [Fact]
    public void A_player_with_sunflowers_and_peashooters_wins_the_first_day_level_and_the_win_is_saved()
    {
        // With the lessons on, as a newcomer meets the level: its waves are the share a first level sends.
        using var game = Journeys.Start(seed: 5);
        GameWorld.SkipLevelTutor(false);
        var board = game.EnterDayLevel(1, PlantType.SunFlower, PlantType.Peashooter);

        // Ten waves at 30 s or less each, with time to clear the last: the level is over well inside 8 minutes.
        var trophy = new SimplePlayer(game, board).PlayToTheTrophy(8);

        Assert.NotNull(trophy);
        Assert.Equal(board.boardWaves.theMaxWave, board.boardWaves.theWave);
        Assert.True(board.boardStatistics.sunProduced > 0);
        Assert.True(board.boardStatistics.zombiesKilled > 0);
        game.RunUntil(() => trophy!.isLand, 10, "trophy landed");
        game.ClickWorld(trophy!.transform.position);
        Assert.True(trophy.isClicked);

        game.RunUntil(() => !board.Exists(), 10, "the board's end");
        Assert.True(GameAPP.advLevelCompleted[1]);
        using var saved = JsonDocument.Parse(File.ReadAllText(game.PlayerFile));
        Assert.True(saved.RootElement.GetProperty("advLevelCompleted")[1].GetBoolean());
        Assert.Equal(2, saved.RootElement.GetProperty("advLevel").GetInt32());
    }
}
