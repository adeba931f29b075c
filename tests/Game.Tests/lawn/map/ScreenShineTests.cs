/*
 * Tests of the screen's sparkle, read through its particle emission. The first test drives it
 * through the board's timed light and checks that the cells' light level rises and falls with it.
 * The second calls StartEmit directly at two camera sizes.
 */
namespace Lawnguard.Tests.Lawn.Map;

/// <summary>The screen's sparkle while the board brightens the lawn for a while, in the booted game.</summary>
public class ScreenShineTests
{
    static bool Sparkling => ScreenShine.Instance!.particle!.emission.enabled;

    [Fact]
    public void A_timed_light_sparkles_until_its_time_is_up_and_a_board_that_dies_stops_it()
    {
        using var world = new MenuWorld(seed: 3);
        GameWorld.SkipLevelTutor();
        var board = Grid.GridItemTests.EnterLevel(world, 1);
        GameWorld.StatusIs(GameStatus.InGame);
        Assert.NotNull(ScreenShine.Instance);
        Assert.False(Sparkling);

        int light = board.gridSystem.GetGrid(3, 2).lightLevel;
        // The argument is the time in seconds, not the amount: the cell gains one level of light,
        // and 2.5 s later it is back where it was.
        _ = board.TempAddLightLevel(2);
        Assert.True(Sparkling);
        Assert.Equal(light + 1, board.gridSystem.GetGrid(3, 2).lightLevel);
        world.Run(2.5f);
        Assert.False(Sparkling);
        Assert.Equal(light, board.gridSystem.GetGrid(3, 2).lightLevel);

        // At 60 s the light cannot run out during the single step below, so only the board's death
        // can stop the sparkle.
        _ = board.TempAddLightLevel(60);
        Assert.True(Sparkling);
        board.Die();
        world.Step();
        Assert.False(Sparkling);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_zoomed_camera_gets_no_sparkle()
    {
        using var world = new MenuWorld(seed: 3);
        Camera.main!.orthographicSize = 4.5f;
        ScreenShine.Instance!.StartEmit();
        Assert.False(Sparkling);
        // The same call now succeeds, which shows that the camera's size was what held the sparkle
        // back.
        Camera.main.orthographicSize = ScreenShine.FullViewSize;
        ScreenShine.Instance.StartEmit();
        Assert.True(Sparkling);
    }
}
