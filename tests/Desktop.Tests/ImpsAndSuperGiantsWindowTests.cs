/*
 * Draws a crowded lawn in the real window and checks both the picture and the state behind it. The
 * single test starts an adventure level, sets a wall-nut in each of five rows, places the zombies
 * at chosen spots, then wounds one giant so that it throws its ball. Frames advance only through
 * the game helper, so every wait is a condition polled while the game runs. The picture is saved
 * before its colours are counted, so a failed count still leaves it on disk.
 */
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A level in play in the window with the imps' kinds (plain, chicken, obsidian, crowned) and the iron, red iron,
/// super and ultimate gargantuars on the lawn, saved as a picture that must show more than a blank.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ImpsAndSuperGiantsWindowTests
{
    readonly WindowFixture _window;

    public ImpsAndSuperGiantsWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void A_lawn_of_imps_and_super_giants_draws()
    {
        using var game = new GameInWindow(_window.Require(), 6123, "imps-and-super-giants");
        var host = game.Host;
        game.UseScriptedPointer();
        UIMgr.EnterGame(LevelType.Advanture, 1, -1, null);
        ScreensWindowAuditTests.ChooseAndStart(game, PlantType.Peashooter);
        var board = Board.Instance!;
        // Set before the zombies are placed, so that the level's own summoning does not add to the
        // chosen scene.
        board.boardTag.disableSummonZombie = true;
        var plants = board.GetComponent<CreatePlant>()!;
        for (int row = 0; row < 5; row++)
        {
            plants.SetPlant(1, row, PlantType.WallNut, null, default, true, false);
        }
        var factory = Board.Instance!.createZombie;
        // The order matters: index 3 (the super giant) and index 7 (the ultimate one) are used
        // below, so a zombie inserted earlier shifts both.
        var made = new[]
        {
            factory.SetZombie(0, ZombieType.ImpZombie, 4.6f), factory.SetZombie(0, ZombieType.ChickenImp, 6f), factory.SetZombie(0, ZombieType.ImpKing, 7.4f),
            factory.SetZombie(1, ZombieType.SuperGargantuar, 8.2f), factory.SetZombie(1, ZombieType.ObsidianImpZombie, 5f),
            factory.SetZombie(2, ZombieType.IronGargantuar, 6.2f), factory.SetZombie(2, ZombieType.IronRedGargantuar, 8.6f),
            factory.SetZombie(3, ZombieType.UltimateGargantuar, 8.2f), factory.SetZombie(3, ZombieType.ObsidianImpZombie, 5f),
            factory.SetZombie(4, ZombieType.ChickenImp, 4.4f), factory.SetZombie(4, ZombieType.ImpKing, 5.8f),
            factory.SetZombie(4, ZombieType.ObsidianImpZombie, 7.2f),
        };
        float until = Time.time + 0.5f;
        game.RunUntil(() => Time.time >= until, 1000, "half a second of play");
        // The ultimate giant below half health hurls its ball: it is drawn in flight.
        var ultimate = made[7]!;
        // Half the health plus one lands just under half: from 3000, a hit of 1501 taken in full
        // leaves 1499.
        ultimate.TakeDamage(DmgType.Normal, ultimate.theHealth / 2 + 1, PlantType.Nothing, true);
        game.RunUntil(() => board.GetComponentsInChildren<SuperBall>().Length > 0, 3000, "the ball is thrown");
        // The deadline is counted afresh from the throw, which comes after a varying wait.
        until = Time.time + 0.25f;
        game.RunUntil(() => Time.time >= until, 1000, "the ball in flight");

        var pixels = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        var shot = Path.Combine(AppContext.BaseDirectory, "imps-and-super-giants.png");
        host.SaveScreenshotOf(pixels!, w, h, shot);
        Assert.True(new Pixels(pixels!, w, h).DistinctColours(0, 0, w, h) > 200, "the lawn looks blank");
        Assert.All(made, z => Assert.NotNull(z));
        Assert.IsType<SuperGargantuar>(made[3]);
        // Only the ultimate giant was wounded; this one must still have its ball as a child
        // object.
        Assert.NotNull(made[3]!.transform.Find(SuperGargantuar.CarriedBall));
    }
}
