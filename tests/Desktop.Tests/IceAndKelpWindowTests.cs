namespace Lawnguard.Tests;

/// <summary>
/// A pool lawn in play with a frozen zombie in its ice block, a zombie held by kelp on land, a duck held by kelp in
/// the water and a row's fire line: saved as a picture that must show more than a blank.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class IceAndKelpWindowTests
{
    readonly WindowFixture _window;

    public IceAndKelpWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void A_frozen_zombie_and_kelp_held_zombies_draw_with_their_ice_and_kelp()
    {
        using var game = new GameInWindow(_window.Require(), 1741, "ice-and-kelp");
        var host = game.Host;
        var board = PoolLawnSetup.Start(game, 0);
        var factory = Board.Instance!.createZombie;
        var frozen = factory.SetZombie(0, ZombieType.ConeZombie, 2f)!;
        var onLand = factory.SetZombie(1, ZombieType.NormalZombie, 3.5f)!;
        var inWater = factory.SetZombie(2, ZombieType.ZombieDuck, 4.5f)!;
        foreach (var z in new[] { frozen, onLand, inWater })
        {
            z.theHealth = z.theMaxHealth = 100000;
            z.theOriginSpeed = 0f;
        }
        game.RunSeconds(0.5f);
        frozen.SetFreeze(30f, 0);
        onLand.SetKelped(30f, true);
        inWater.SetKelped(30f, false);
        board.boardAction.CreateFireLineVision(4);
        game.RunSeconds(0.3f);
        Assert.True(frozen.HasBuff(EffectType.Freeze) && onLand.HasBuff(EffectType.Kelp) && inWater.HasBuff(EffectType.Kelp));

        var pixels = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        host.SaveScreenshotOf(pixels!, w, h, Path.Combine(AppContext.BaseDirectory, "ice-and-kelp.png"));
        Assert.True(new Pixels(pixels!, w, h).DistinctColours(0, 0, w, h) > 200, "the lawn looks blank");

        // The smaller things: a vase under the hammer's swing, a water splash, a jack-in-the-box bomb in flight, a
        // lantern beam and a starred plant's badge.
        var vase = Assert.IsType<ScaryPot>(GridItem.SetGridItem(Board.Instance, 6, 5, GridItemType.ScaryPot));
        game.RunSeconds(0.3f);
        Lawnf.SetWaterSplat(Board.Instance, new Vector2(Mouse.GetBoxXFromColumn(2), Mouse.GetBoxYFromRow(3)), Vector2.One, 3);
        var bomb = JackboxBomb.Make(board, new Vector3(Mouse.GetBoxXFromColumn(3), Mouse.GetBoxYFromRow(5) + 1f, 0f));
        bomb.theRow = 5;
        bomb.v = new Vector3(3f, 6f, 0f);
        bomb.damage = bomb.damageToPlant = 0;
        LaserBullet.CreateLaserGameObject(board, 3, new Vector2(Mouse.GetBoxXFromColumn(1), Mouse.GetBoxYFromRow(3) + 0.5f), Vector2.UnitX, 6f, 1f);
        Lawnf.Get1x1Plants(0, 0)[0].UpdateStarIcon();
        vase.Hitted();
        game.RunSeconds(0.15f);
        pixels = host.RunFrameAndCapture(out w, out h);
        host.SaveScreenshotOf(pixels!, w, h, Path.Combine(AppContext.BaseDirectory, "hammer-splash-bomb.png"));
        Assert.True(vase.Exists() && !vase.hit, "the vase broke before the hammer came down");
    }
}
