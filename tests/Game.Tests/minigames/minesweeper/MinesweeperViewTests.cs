using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Minigames.Minesweeper;

/// <summary>The 12 × 24 lawn of vases seen through the view a player drags with the right button.</summary>
public class MinesweeperViewTests
{
    // The pointer drags the view as far as it goes towards a corner, a stroke at a time.
    static void DragTowards(MenuWorld game, float dx, float dy)
    {
        for (int stroke = 0; stroke < 40; stroke++)
        {
            float x = Screen.width / 2f, y = Screen.height / 2f;
            game.Input.MoveMouse(x, y);
            game.Step();
            game.Input.PressMouse(1);
            game.Step();
            for (int i = 1; i <= 6; i++)
            {
                game.Input.MoveMouse(x + dx * i / 6, y + dy * i / 6);
                game.Step();
            }
            game.Input.ReleaseMouse(1);
            game.Step();
        }
    }

    static bool InView(Vector3 world)
    {
        var at = Camera.main!.WorldToScreenPoint(world);
        return at.X >= 0 && at.X <= Screen.width && at.Y >= 0 && at.Y <= Screen.height;
    }

    [Fact]
    public void Dragging_the_view_brings_the_last_row_and_the_last_column_into_the_window()
    {
        using var game = Journeys.Start();
        UIMgr.EnterGame(LevelType.Challenge, (int)ChallengeLevel.Minesweeper, -1, null);
        game.RunUntil(() => Services.App.Status == GameStatus.InGame && MinesweeperManager.Instance is { potsGrid: not null }, 10, "the vases");
        var sweeper = MinesweeperManager.Instance!;
        var corner = sweeper.GetPot(11, 23)!;
        Assert.False(InView(corner.transform.position), "the far corner is in view from the start");

        // The view follows the pointer's strokes: down and right, towards the last row and column.
        DragTowards(game, 300f, -300f);
        var foot = corner.transform.position;
        Assert.True(InView(foot) && InView(foot + new Vector3(0, -0.3f, 0)),
            $"the last vase at {foot} stays out of the window {Camera.main!.WorldToScreenPoint(foot)}");
    }
}
