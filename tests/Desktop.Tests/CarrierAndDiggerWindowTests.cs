/*
 * Fills a running adventure level with hand-placed plants and zombies, lets them act for three
 * seconds of game time and captures the result. The level is entered and started through a helper
 * shared with the screen audit tests, after which the board and its factories can be used
 * directly.
 */
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A level in play in the window with door, ladder and portal carriers, nut wearers, footballers, diggers, pick
/// zombies and the armed and iron gargantuars on the lawn, saved as a picture that must show more than a blank.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class CarrierAndDiggerWindowTests
{
    readonly WindowFixture _window;

    public CarrierAndDiggerWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void A_lawn_of_carriers_footballers_diggers_and_armed_giants_draws()
    {
        using var game = new GameInWindow(_window.Require(), 1819, "carriers-and-diggers");
        var host = game.Host;
        game.UseScriptedPointer();
        UIMgr.EnterGame(LevelType.Advanture, 1, -1, null);
        ScreensWindowAuditTests.ChooseAndStart(game, PlantType.Peashooter);
        var board = Board.Instance!;
        // With the level's own summoning off, the zombies on the lawn are the ones placed below.
        board.boardTag.disableSummonZombie = true;
        var plants = board.GetComponent<CreatePlant>()!;
        for (int row = 0; row < 5; row++)
        {
            // SetPlant takes the column first and then the row, while SetZombie below takes the
            // row first and then a position across the lawn.
            plants.SetPlant(1, row, PlantType.Peashooter, null, default, true, false);
            plants.SetPlant(3, row, PlantType.WallNut, null, default, true, false);
        }
        var factory = Board.Instance!.createZombie;
        // The results are kept so that each can be checked at the end. Rows get two zombies apart
        // from each other, and row 2 a third at 4.5.
        var made = new[]
        {
            factory.SetZombie(0, ZombieType.ArmedGargantuar, 8f), factory.SetZombie(0, ZombieType.LadderZombie, 5.5f),
            factory.SetZombie(1, ZombieType.IronPeaDoorZombie, 7.5f), factory.SetZombie(1, ZombieType.MachineNutZombie, 5.2f),
            factory.SetZombie(2, ZombieType.FlagFootball, 6.5f), factory.SetZombie(2, ZombieType.PickaxeZombie, 8.5f),
            factory.SetZombie(3, ZombieType.IronGargantuar, 8f), factory.SetZombie(3, ZombieType.ProtalZombie, 5.8f),
            factory.SetZombie(4, ZombieType.GatlingFootballZombie, 7f), factory.SetZombie(4, ZombieType.SunNutZombie, 5f),
            factory.SetZombie(2, ZombieType.MinerZombie, 4.5f),
        };
        // The wait is on game time, so it covers the same stretch of play whatever the frame
        // length.
        float until = Time.time + 3f;
        game.RunUntil(() => Time.time >= until, 6000, "3 s of play");

        var pixels = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        var shot = Path.Combine(AppContext.BaseDirectory, "carriers-and-diggers.png");
        host.SaveScreenshotOf(pixels!, w, h, shot);
        Assert.True(new Pixels(pixels!, w, h).DistinctColours(0, 0, w, h) > 200, "the lawn looks blank");
        // Checked after the picture is saved, so a kind that could not be made still leaves a
        // picture to look at.
        Assert.All(made, z => Assert.NotNull(z));
    }
}
