using System.Text.Json;

namespace Lawnguard.Tests.Ui.Menus;

/// <summary>
/// The first day level played whole, every wave as the level sends it, by a simple player who only clicks:
/// sunflowers in the first columns, peashooters in front of them, the trophy at the end; sun flies to the counter by itself.
/// </summary>
public class DayLevelPlayTests
{
    // The lawn the player wants, in the order it is built and mended: a sunflower in every row, a peashooter
    // in front of each, a second sunflower column, then peashooters further forward.
    static readonly (PlantType kind, int column, int row)[] Layout = BuildLayout();

    static (PlantType kind, int column, int row)[] BuildLayout()
    {
        int[] rows = [2, 1, 3, 0, 4];
        var layout = new List<(PlantType, int, int)>();
        foreach (int row in rows)
        {
            layout.Add((PlantType.SunFlower, 0, row));
            layout.Add((PlantType.Peashooter, 2, row));
        }
        foreach (int row in rows)
        {
            layout.Add((PlantType.SunFlower, 1, row));
        }
        for (int column = 3; column <= 6; column++)
        {
            foreach (int row in rows)
            {
                layout.Add((PlantType.Peashooter, column, row));
            }
        }
        return layout.ToArray();
    }

    static bool Planted(Board board, int column, int row) =>
        board.boardEntity.plantArray.Any(p => p.Exists() && p!.thePlantColumn == column && p.thePlantRow == row);

    [Fact]
    public void A_player_with_sunflowers_and_peashooters_wins_the_first_day_level_and_the_win_is_saved()
    {
        // A draw of the waves that this simple player holds in every row; a harsher draw can cost it a row. The
        // draw follows everything that takes from the shared generator (hit splats too), so a new effect may move it.
        using var game = Journeys.Start(seed: 5);
        var board = game.EnterDayLevel(1, PlantType.SunFlower, PlantType.Peashooter);
        int planted = 0;
        PrizeMgr? trophy = null;

        // Ten waves at 30 s or less each, with time to clear the last: the level is over well inside 8 minutes.
        for (int second = 0; second < 8 * 60 && trophy == null; second++)
        {
            game.Step(54);
            Assert.False(MenuWorld.Stack.Peak().Any(m => m is LoseMenu),
                $"lost at wave {board.boardWaves.theWave} of {board.boardWaves.theMaxWave} after {second} s with {planted} plantings");

            var missing = Layout.Where(cell => !Planted(board, cell.column, cell.row)).ToList();
            if (missing.Count > 0)
            {
                var next = missing[0];
                var card = InGameUI.Instance!.Cards.First(c => c.thePlantType == next.kind);
                if (card.CD >= card.fullCD && board.boardPurse.theSun >= card.theSeedCost)
                {
                    game.Click(card);
                    game.TapCell(next.column, next.row);
                    Assert.True(Planted(board, next.column, next.row), $"the {next.kind} did not go on ({next.column}, {next.row})");
                    planted++;
                }
            }
            trophy = board.GetComponentsInChildren<PrizeMgr>(true).FirstOrDefault();
        }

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
