using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A day lawn in the window with plants in the looks that last while something holds: a cactus stretched up at a
/// balloon, a charged doom torch glowing, a hamburger fed two stages, a three-nut leaning after its first nut fell,
/// a potato doom buried, a super gatling spraying, a laser umbrella beaming and a ring magnet with a bucket circling
/// it: saved as a picture that must show more than a blank.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class HeldLooksWindowTests
{
    readonly WindowFixture _window;

    public HeldLooksWindowTests(WindowFixture window)
    {
        _window = window;
    }

    static string State(Plant plant, int layer = 0) => plant.anim!.GetCurrentAnimatorStateInfo(layer).name;

    [SkippableFact]
    public void Plants_in_their_held_looks_are_drawn()
    {
        using var game = new GameInWindow(_window.Require(), 1416, "held-looks");
        var board = ScreensWindowAuditTests.EnterCalmLevel(game, 8);
        var plants = Board.Instance!.createPlant;
        Plant Set(int c, int r, PlantType kind) => plants.SetPlant(c, r, kind, isFreeSet: true)!;
        var cactus = Set(1, 0, PlantType.Cactus);
        var torch = Set(4, 0, PlantType.DoomTorch);
        var burger = Assert.IsType<Hamburger>(Set(1, 1, PlantType.Hamburger));
        var nut = Set(4, 1, PlantType.ThreeNut);
        var doom = Set(7, 1, PlantType.PotatoDoom);
        var gatling = Set(1, 2, PlantType.SuperGatling);
        var umbrella = Set(4, 3, PlantType.LaserUmbrella);
        var magnet = Set(4, 4, PlantType.UltimateMagnet);
        Assert.True(burger.AddStage(PlantType.Cactus) && burger.AddStage(PlantType.Melonpult));
        nut.TakeDamage(nut.thePlantMaxHealth / 2);
        // The next shot starts the super mode, held open.
        gatling.keepShooting = true;
        var zombies = board.GetComponent<CreateZombie>()!;
        zombies.SetZombie(0, ZombieType.BalloonZombie, Mouse.GetBoxXFromColumn(8))!.theHealth = 100000;
        foreach (var (r, c, kind) in new[] { (2, 7, ZombieType.NormalZombie), (3, 6, ZombieType.NormalZombie), (4, 5, ZombieType.BucketZombie) })
        {
            var z = zombies.SetZombie(r, kind, Mouse.GetBoxXFromColumn(c))!;
            z.theHealth = z.theMaxHealth = 100000;
            z.theOriginSpeed = 0f;
        }
        game.RunUntil(() => State(cactus) == "rise" && State(torch) == "active" && State(gatling) == "shooting"
            && State(umbrella) == "beaming" && State(magnet) == "attracking", 4000, "the held looks");

        Assert.Equal("stage2", State(burger, 1));
        Assert.Equal("fall1", State(nut, 1));
        Assert.Equal("unrised", State(doom));
        var pixels = game.Host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        game.Host.SaveScreenshotOf(pixels!, w, h, Path.Combine(AppContext.BaseDirectory, "held-looks-window.png"));
        Assert.True(new Pixels(pixels!, w, h).DistinctColours(0, 0, w, h) > 200, "the lawn looks blank");
    }
}
