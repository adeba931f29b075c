using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A level in play in the window with what some shots and plants leave on the lawn: a melon shell's sub-melons
/// coming down, popcorn from an explode shell, a fire patch, a golden black hole, the armoured blover's wingman and
/// a super caltrop pot's little squash; saved as a picture that must show more than a blank.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class LeftBehindWindowTests
{
    readonly WindowFixture _window;

    public LeftBehindWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void Sub_melons_popcorn_a_fire_patch_a_golden_hole_a_wingman_and_a_little_squash_draw()
    {
        using var game = new GameInWindow(_window.Require(), 2125, "leftbehind");
        var host = game.Host;
        var plant = ScreensWindowAuditTests.StartQuietLevel(game, 1);
        var board = Board.Instance!;
        plant(1, 1, PlantType.IFVBlover);
        plant(2, 3, PlantType.SuperCaltropPot);
        var factory = Board.Instance!.createZombie;
        var zombies = new List<Zombie>();
        for (int row = 0; row < 5; row++)
        {
            var zombie = factory.SetZombie(row, ZombieType.NormalZombie, 4f + 0.4f * row)!;
            zombie.theHealth = zombie.theMaxHealth = 100000;
            zombie.theOriginSpeed = 0f;
            zombies.Add(zombie);
        }
        float x = Mouse.GetBoxXFromColumn(6);
        var melons = Board.Instance!.createBullet.SetBullet(x, Mouse.GetBoxYFromRow(0), 0, BulletType.Bullet_melonCannon2, BulletMoveWay.Cannon)!;
        melons.damage = 50;
        melons.cannonPos = new Vector2(x, Mouse.GetLandY(x, 0) + 0.5f);
        var explode = Board.Instance!.createBullet.SetBullet(x, Mouse.GetBoxYFromRow(2), 2, BulletType.Bullet_ultimateExplodeCannon, BulletMoveWay.Cannon)!;
        explode.damage = 50;
        explode.cannonPos = new Vector2(zombies[2].transform.position.X, Mouse.GetLandY(zombies[2].transform.position.X, 2) + 0.5f);
        FireOcean.Lay(Board.Instance, zombies[4].transform.position, 4, 5, PlantType.Melonpult);
        BlackHole.Open(Board.Instance, new Vector3(Mouse.GetBoxXFromColumn(7), Mouse.GetLandY(Mouse.GetBoxXFromColumn(7), 3) + 0.3f, 0f), 3, 300, true,
            PlantType.UltimateCorn, golden: true);
        float until = Time.time + 1.6f;
        game.RunUntil(() => Time.time >= until, 4000, "the shells come down");

        ScreensWindowAuditTests.SaveLawnPicture(host, "leftbehind.png");
        Assert.True(EngineObject.FindObjectsOfType<IFVWingman>().Any(w => w.Exists()), "no wingman");
    }
}
