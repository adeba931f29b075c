/*
 * Enters a snow level, then sets up by hand a damaged ice block, an ice trail and a raised light
 * level. Two seconds of play let these take effect before the state is asserted and the frame is
 * saved. The picture is only checked for existence; the trail and the sparkle are proved by the
 * asserts before it.
 */
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A snow level in the window: the frozen plants in their ice blocks, an ice trail down one row, a cracked block
/// and the screen's sparkle while the lawn is brightened.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class SnowLevelWindowTests
{
    readonly WindowFixture _window;

    public SnowLevelWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void Ice_blocks_an_ice_trail_and_the_sparkle_on_a_snow_lawn_are_drawn()
    {
        using var game = new GameInWindow(_window.Require(), 31, "snow");
        var host = game.Host;
        game.UseScriptedPointer();
        GameAPP.config.disablelevelTutor = true;

        UIMgr.EnterGame(LevelType.NewAdvanture, 1, -1, null);
        ScreensWindowAuditTests.ChooseAndStart(game);

        var board = Board.Instance!;
        board.boardWaves.timeUntilNextWave = 1e6f;
        var blocks = board.griditemArray.OfType<FreezedPlant>().ToList();
        // Checks the count before blocks[0] is used, so a level without its blocks fails here with
        // a clear number.
        Assert.Equal(BoardSetUp.FrozenPlantCount, blocks.Count);
        // Damages one block only, leaving the others whole beside it for comparison in the
        // picture.
        blocks[0].TakeDamage(800, Team.Player);
        var road = board.boardMap.iceRoads[2];
        road.x = Mouse.GetBoxXFromColumn(3);
        // The timer is set well above the two seconds played, so the trail in row 2 is still there
        // when HasIce is asserted.
        road.fadeTimer = 30;
        _ = board.TempAddLightLevel(10);
        // The sparkle is judged by its live particle count, so the game has to run for a while
        // after the light is raised.
        float until = Time.time + 2f;
        game.RunUntil(() => Time.time >= until, 5000, "2 s of play");

        Assert.True(road.HasIce);
        Assert.True(ScreenShine.Instance!.particle!.particleCount > 0, "the screen sparkles");

        var pixels = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        var shot = Path.Combine(AppContext.BaseDirectory, "snow-level-window.png");
        host.SaveScreenshotOf(pixels!, w, h, shot);
        Assert.True(File.Exists(shot));
    }
}
