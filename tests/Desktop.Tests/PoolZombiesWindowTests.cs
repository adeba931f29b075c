/*
 * Stages a pool lawn, adds one zombie or a pair of each kind, and steps the game until a thrown
 * trident is in the air. PoolLawnSetup plants the lawn and turns off the level's own zombies, so
 * the test places its own. Waits are measured in game time through Time.time, and the picture is
 * saved before the last checks.
 */
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A pool level in play in the window with balloons overhead, tridents in flight, a submarine in the water and an
/// airship bombing, saved as a picture that must show more than a blank.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class PoolZombiesWindowTests
{
    readonly WindowFixture _window;

    public PoolZombiesWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void A_pool_of_balloons_tridents_a_submarine_and_a_bombing_airship_draws()
    {
        using var game = new GameInWindow(_window.Require(), 1919, "pool-zombies");
        var host = game.Host;
        // Column 4 comes last, so it gets the wall-nuts, and the airship starts 0.2 to the right
        // of the one in row 3.
        var board = PoolLawnSetup.Start(game, 0, 2, 4);
        var factory = Board.Instance!.createZombie;
        var balloons = new[] { factory.SetZombie(0, ZombieType.BalloonZombie, 7f), factory.SetZombie(4, ZombieType.IronBalloonZombie, 6.5f) };
        var tridents = new[] { factory.SetZombie(1, ZombieType.DrownZombie, 7.5f), factory.SetZombie(5, ZombieType.SnowDrownZombie, 7f) };
        var sub = factory.SetZombie(2, ZombieType.SubmarineZombie, 7.5f);
        var airship = factory.SetZombie(3, ZombieType.KirovZombie, Mouse.GetBoxXFromColumn(4) + 0.2f);
        Assert.All(balloons.Concat(tridents).Append(sub).Append(airship), z => Assert.NotNull(z));
        float until = Time.time + 1.2f;
        game.RunUntil(() => Time.time >= until, 3000, "a moment of play");
        // The throw is started by hand, so it does not depend on when the zombies would choose to;
        // the projectile may appear some frames later, hence the wait below.
        foreach (var thrower in tridents)
        {
            ((DrownZombie)thrower!).StartThrow();
        }
        // One trident that exists and has not landed is enough.
        bool inFlight() => board.GetComponentsInChildren<DrownProjectile>().Any(t => t.Exists() && !t.land);
        game.RunUntil(inFlight, 3000, "tridents in flight");
        until = Time.time + 0.3f;
        game.RunUntil(() => Time.time >= until, 3000, "the tridents halfway");

        var pixels = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        var shot = Path.Combine(AppContext.BaseDirectory, "pool-zombies.png");
        host.SaveScreenshotOf(pixels!, w, h, shot);
        Assert.True(new Pixels(pixels!, w, h).DistinctColours(0, 0, w, h) > 200, "the lawn looks blank");
        // Either balloon still flying satisfies this; the other may have come down.
        Assert.Contains(balloons, b => b.Exists() && b!.theStatus == ZombieStatus.Flying);
    }
}
