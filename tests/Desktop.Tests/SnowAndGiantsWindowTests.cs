using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A pool level in play in the window with the shield bearer striking peas back, the snow monster and its rider,
/// the armed rider, the gold gargantuar and the drowned gargantuar wading: saved as a picture that must show more
/// than a blank.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class SnowAndGiantsWindowTests
{
    readonly WindowFixture _window;

    public SnowAndGiantsWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void Shield_bearers_snow_monsters_riders_and_giants_on_a_pool_lawn_draw()
    {
        using var game = new GameInWindow(_window.Require(), 1819, "snow-and-giants");
        var host = game.Host;
        var board = PoolLawnSetup.Start(game, 0, 1, 3);
        var factory = Board.Instance!.createZombie;
        var made = new[]
        {
            factory.SetZombie(0, ZombieType.SnowShieldZombie, 6.5f),
            factory.SetZombie(1, ZombieType.SnowMonsterRider, 7.5f),
            factory.SetZombie(2, ZombieType.DrownGargantuar, 7f),
            factory.SetZombie(4, ZombieType.SuperHorse, 7f),
            factory.SetZombie(5, ZombieType.UltimateGoldGargantuar, 7.5f),
            factory.SetZombie(1, ZombieType.SnowMonsterZombie, 5.5f),
        };
        Assert.All(made, z => Assert.NotNull(z));
        foreach (var z in made)
        {
            z!.theHealth = z.theMaxHealth = 100000;
        }
        bool bounced() => board.GetComponentsInChildren<Bullet>().Any(b => b.Exists() && b.theBulletType == BulletType.Bullet_snowBall);
        game.RunUntil(bounced, 8000, "a pea struck back as a snowball");
        float until = Time.time + 0.2f;
        game.RunUntil(() => Time.time >= until, 3000, "a moment more");

        var pixels = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        var shot = Path.Combine(AppContext.BaseDirectory, "snow-and-giants.png");
        host.SaveScreenshotOf(pixels!, w, h, shot);
        Assert.True(new Pixels(pixels!, w, h).DistinctColours(0, 0, w, h) > 200, "the lawn looks blank");
    }
}
