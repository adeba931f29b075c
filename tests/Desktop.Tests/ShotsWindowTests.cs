/*
 * Fires eight volleys at fifteen standing zombies, three in each of five rows, then checks one
 * captured frame and the state of two zombies. Lob handles the thrown kinds and Shoot the straight
 * or angled ones; both create the shot through the current board, so the level must be in play
 * before either is called. The zombies list is filled row by row, and later code finds its targets
 * by that order.
 */
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A level in play in the window where melons splash, stars fly, needles pierce and a zombie wears butter, saved
/// as a picture that must show more than a blank.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ShotsWindowTests
{
    readonly WindowFixture _window;

    public ShotsWindowTests(WindowFixture window)
    {
        _window = window;
    }

    /// <summary>
    /// Solves the throw from the shot's own position to a point half a unit above the land at
    /// landX, then copies the result into the shot. Elements 1 and 2 become the starting velocity,
    /// and element 3 is negated because detaVy takes the opposite sign.
    /// </summary>
    static void Lob(BulletType kind, int row, float fromX, float landX, int damage)
    {
        var shot = Board.Instance!.createBullet.SetBullet(fromX, Mouse.GetBoxYFromRow(row), row, kind, BulletMoveWay.Throw)!;
        shot.damage = damage;
        var arc = Lawnf.CalculateProjectileWithSpeed(shot.Position2D, Vector2.Zero,
            new Vector2(landX, Mouse.GetLandY(landX, row) + 0.5f), 0.9f);
        shot.Vx = arc[1];
        shot.Vy = arc[2];
        shot.detaVy = -arc[3];
    }

    /// <summary>
    /// The angle turns the shot's transform after creation; at its default of 0 the shot keeps its
    /// heading. Damage is kept at 10.
    /// </summary>
    static void Shoot(BulletType kind, int row, float x, BulletMoveWay way, float angle = 0f)
    {
        var shot = Board.Instance!.createBullet.SetBullet(x, Mouse.GetBoxYFromRow(row), row, kind, way)!;
        shot.damage = 10;
        shot.transform.Rotate(angle);
    }

    [SkippableFact]
    public void A_lawn_of_splashing_melons_flying_stars_piercing_needles_and_butter_draws()
    {
        using var game = new GameInWindow(_window.Require(), 2121, "shots");
        var host = game.Host;
        game.UseScriptedPointer();
        // Level 1's lesson would lay its first line over the bottom row and its buttered zombie.
        GameAPP.config.disablelevelTutor = true;
        UIMgr.EnterGame(LevelType.Advanture, 1, -1, null);
        ScreensWindowAuditTests.ChooseAndStart(game, PlantType.Peashooter);
        var board = Board.Instance!;
        // Stops the level from summoning its own zombies among the placed ones.
        board.boardTag.disableSummonZombie = true;
        var factory = Board.Instance!.createZombie;
        var zombies = new List<Zombie>();
        for (int row = 0; row < 5; row++)
        {
            for (int i = 0; i < 3; i++)
            {
                // A zombie's index is row * 3 + i, with x at 4.5, 5.6 or 6.7. So zombies[4] is row
                // 1's bucket zombie at 5.6, and zombies[12] is row 4's nearest at 4.5.
                var zombie = factory.SetZombie(row, i == 1 ? ZombieType.BucketZombie : ZombieType.NormalZombie, 4.5f + 1.1f * i)!;
                // Health this large keeps the targets standing through all the volleys, and the
                // zero speed below keeps them at their places.
                zombie.theHealth = zombie.theMaxHealth = 100000;
                zombie.theOriginSpeed = 0f;
                zombies.Add(zombie);
            }
        }
        float x0 = Mouse.GetBoxXFromColumn(1);
        for (int volley = 0; volley < 8; volley++)
        {
            Lob(BulletType.Bullet_melon, 0, x0, zombies[0].transform.position.X, 80);
            Lob(BulletType.Bullet_winterMelon, 1, x0, zombies[4].transform.position.X, 80);
            // The three angles fan the stars out above, along and below row 2.
            foreach (float angle in new[] { 30f, 0f, -30f })
            {
                Shoot(BulletType.Bullet_star, 2, x0, BulletMoveWay.Free, angle);
            }
            // The start moves 0.3 further right with each volley, from x0 up to x0 + 2.1 on the
            // eighth.
            Shoot(BulletType.Bullet_spruce, 3, x0 + 0.3f * volley, BulletMoveWay.MoveRight);
            Lob(BulletType.Bullet_butter, 4, x0, zombies[12].transform.position.X, 10);
            // The gap is measured on the game clock, so eight volleys span about 2.8 s however
            // many frames that takes. The last wait also gives the final volley time to spread out
            // before the capture.
            float until = Time.time + 0.35f;
            game.RunUntil(() => Time.time >= until, 2000, "a volley");
        }

        var pixels = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        var path = Path.Combine(AppContext.BaseDirectory, "shots.png");
        host.SaveScreenshotOf(pixels!, w, h, path);
        Assert.True(new Pixels(pixels!, w, h).DistinctColours(0, 0, w, h) > 200, "the lawn looks blank");
        Assert.True(zombies[12].HasBuff(EffectType.Butter), "the zombie in the bottom row wears butter");
        // No shot is aimed at zombies[1]; row 0's melons are thrown at zombies[0], 1.1 to its
        // left. A total below 101100 therefore shows damage that reached it by splash.
        Assert.True(zombies[1].CurrentAllHealth < 100000 + 1100, "the melon splashed the bucket beside its zombie");
    }
}
