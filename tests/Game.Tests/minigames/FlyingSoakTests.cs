using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Minigames;

/// <summary>Each game played for a while by a player who keeps acting: waves come, nothing logs an error.</summary>
public class FlyingSoakTests
{
    // One player action at a random point of the lawn: a sweep, a stroke, a paddle move or a shot.
    static void Act(MenuWorld game, int frame)
    {
        float x = Random.Range(-5f, 8f), y = Random.Range(-4f, 3f);
        switch (frame % 40)
        {
            case 0:
                game.PointTo(x, y);
                game.Input.PressMouse();
                break;
            case 12:
                game.PointTo(x + 2, y - 1);
                break;
            case 25:
                game.Input.ReleaseMouse();
                break;
        }
    }

    [Theory]
    [InlineData(143)]
    [InlineData(139)]
    [InlineData(118)]
    [InlineData(157)]
    [InlineData(166)]
    [InlineData(UIMgr.ZumaLevel)]
    public void Twenty_seconds_of_play_log_no_error(int level)
    {
        using var game = Journeys.Start(seed: 4242 + level);
        UIMgr.EnterGame(LevelType.Challenge, level, -1, null);
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 30, "play");
        for (int frame = 0; frame < 1200; frame++)
        {
            // The rogue level's buff choices come on the way.
            if (level == 143 && frame % 300 == 100 && Board.Instance is { } board)
            {
                board.AtWave(4 * (frame / 300 + 1));
            }
            if (MenuWorld.Stack.menuStack.Count > 0 && MenuWorld.Top is FruitNinjaMenu menu && frame % 90 == 0)
            {
                game.Click(menu.options[frame % menu.options.Count]);
            }
            Act(game, frame);
            game.Step();
        }
        Assert.Empty(game.Log.Errors);
        if (level == 143)
        {
            Assert.True(FruitNinjaManager.Instance!.buffCount.Values.Sum() >= 3);
        }
    }
}
