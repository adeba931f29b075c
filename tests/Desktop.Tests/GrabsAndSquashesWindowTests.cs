namespace Lawnguard.Tests;

/// <summary>
/// A pool lawn in play with a squash nut in the air over a zombie, a kelp torch and a water kelp mine dragging ducks
/// under and a land kelp mine holding a zombie: saved as pictures that must show more than a blank.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class GrabsAndSquashesWindowTests
{
    readonly WindowFixture _window;

    public GrabsAndSquashesWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void A_squash_nut_in_its_hop_and_the_kelp_kinds_holding_their_zombies_draw_in_action()
    {
        using var game = new GameInWindow(_window.Require(), 1250, "grabs-and-squashes");
        var host = game.Host;
        var board = PoolLawnSetup.Start(game, 0);
        var plants = board.GetComponent<CreatePlant>()!;
        var factory = Board.Instance!.createZombie;
        var nut = Assert.IsType<SquashNut>(plants.SetPlant(4, 0, PlantType.SquashNut, null, default, true, false));
        var landMine = Assert.IsType<KelpMine_land>(plants.SetPlant(4, 1, PlantType.KelpMine_land, null, default, true, false));
        var torch = Assert.IsType<KelpTorch>(plants.SetPlant(4, 2, PlantType.KelpTorch, null, default, true, false));
        var waterMine = Assert.IsType<KelpMine_water>(plants.SetPlant(4, 3, PlantType.KelpMine_water, null, default, true, false));
        game.RunSeconds(0.1f);
        // The mine rises at once instead of after its quarter minute under ground.
        landMine.attributeCountdown = 0.05f;
        game.RunUntil(() => landMine.isAready, 200, "the land mine's rise");
        float x = Mouse.GetBoxXFromColumn(4);
        factory.SetZombie(0, ZombieType.NormalZombie, x + 1.2f);
        factory.SetZombie(1, ZombieType.ConeZombie, x + 1.4f);
        factory.SetZombie(2, ZombieType.ZombieDuck, x + 1.3f);
        factory.SetZombie(3, ZombieType.ZombieDuck, x + 1.3f);

        game.RunUntil(() => torch.theStatus == PlantStatus.Kelp_grab && waterMine.theStatus == PlantStatus.Kelp_grab
            && landMine.theStatus == PlantStatus.Kelp_grab, 900, "the three grabs");
        game.RunSeconds(0.3f);
        var pixels = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        host.SaveScreenshotOf(pixels!, w, h, Path.Combine(AppContext.BaseDirectory, "kelp-grabs.png"));
        Assert.True(new Pixels(pixels!, w, h).DistinctColours(0, 0, w, h) > 200, "the lawn looks blank");

        var next = factory.SetZombie(0, ZombieType.BucketZombie, x + 1.2f)!;
        next.theHealth = next.theMaxHealth = 100000;
        game.RunUntil(() => nut.colliders.Any(c => !c.enabled) && nut.transform.Find("Head")!.localPosition.Y > 1f, 900, "the squash nut high in its hop");
        pixels = host.RunFrameAndCapture(out w, out h);
        host.SaveScreenshotOf(pixels!, w, h, Path.Combine(AppContext.BaseDirectory, "squash-nut-hop.png"));
        Assert.True(nut.Exists());
    }
}
