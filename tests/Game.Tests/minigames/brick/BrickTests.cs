/*
 * Plays the brick-breaker challenge through simulated frames and checks its batches of graves, its
 * paddle and its balls. Play enters the level, puts the next wave far off and hands back the world
 * together with the manager, from which the tests reach the launcher and its balls. The world
 * belongs to the caller, so the tests dispose it with a using variable. Positions and speeds are
 * written straight onto a ball or the paddle, then frames are stepped until physics has answered.
 * BounceOffPaddle does this for the paddle tests and returns a bare direction.
 */
using Lawnguard.Tests.Minigames;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Minigames.Brick;

/// <summary>The brick breaker through the frame loop: grave batches, the win, the paddle's bounce and the balls.</summary>
public class BrickTests
{
    /// <summary>
    /// The next wave is put a million seconds away so that ordinary waves do not mix with what a
    /// test measures. Two frames pass before BrickManager.Instance is read, and the type check
    /// fails here if the level did not bring up its manager.
    /// </summary>
    static (MenuWorld game, BrickManager manager) Play(int level)
    {
        var game = Journeys.Start();
        var board = game.EnterGame(LevelType.Challenge, level);
        board.NextWaveIn(1e6f);
        game.Step(2);
        var manager = Assert.IsType<BrickManager>(BrickManager.Instance);
        return (game, manager);
    }

    /// <summary>
    /// Graves already marked dying are left out, so a batch counts as cleared from the moment its
    /// last grave starts to die.
    /// </summary>
    static List<Grave> Graves(MenuWorld game) =>
        game.Board.GetComponentsInChildren<Grave>().Where(g => g.Exists() && !g.dying).ToList();

    [Theory]
    [InlineData(156)]
    [InlineData(158)]
    public void Batches_rise_with_500_more_health_and_the_third_cleared_wins_at_once(int level)
    {
        var (game, manager) = Play(level);
        using var _ = game;
        var launcher = manager.launcher!;
        // A batch fills the columns from FirstColumn to the right edge in every row, so its size
        // follows from the board and is not a fixed number.
        int cells = (game.Board.columnNum - BrickManager.FirstColumn) * game.Board.rowNum;
        foreach (int health in new[] { 500, 1000, 1500 })
        {
            game.RunUntil(() => Graves(game).Count == cells, 10, "a batch");
            Assert.All(Graves(game), g => Assert.Equal(health, g.health));
            Assert.Equal(cells, manager.graveCount);
            foreach (var grave in Graves(game))
            {
                // Ten times the hit damage is dealt in one call, so a grave must fall to it even
                // at the third batch's 1500 health.
                grave.TakeDamage(BrickBall.HitDamage * 10);
            }
            // A single frame separates the last grave's death from the win check below, which is
            // what "at once" in the test's name rests on.
            game.Step();
        }
        Assert.True(game.Board.over);
        // The level number moves on with each cleared batch, so three cleared batches leave it at
        // 4 although the game is over.
        Assert.Equal(4, manager.level);
        Assert.NotNull(game.Board.GetComponentInChildren<PrizeMgr>());
        // Four seconds is time in which a further batch could appear; the empty list shows that
        // the win stops them.
        game.Run(4);
        Assert.Empty(Graves(game));
        Assert.Equal(level == 158 ? 15f : 10f, launcher.launchSpeed);
    }

    [Fact]
    public void The_endless_level_holds_its_batches_at_5000_and_the_waves_below_95()
    {
        var (game, manager) = Play(157);
        using var _ = game;
        Assert.Equal(BrickManager.EndlessMax, manager.max);
        // At 500 health per batch a twelfth would have 6000, so the 5000 found below can come only
        // from the ceiling.
        manager.level = 12;
        foreach (var grave in Graves(game))
        {
            grave.TakeDamage(100000);
        }
        game.RunUntil(() => Graves(game).Count > 0, 10, "the next batch");
        Assert.All(Graves(game), g => Assert.Equal(5000f, g.health));
        game.Board.AtWave(95);
        game.Step();
        // Reaching wave 95 sets the counter back by ten, 95 to 85, within one frame, which keeps
        // the endless level running below that wave.
        Assert.Equal(85, game.Board.boardWaves.theWave);
    }

    // A ball sent left at the paddle's face at a height on it.
    static Vector2 BounceOffPaddle(MenuWorld game, BallLauncher launcher, float height)
    {
        var ball = launcher.balls.Count > 0 ? launcher.balls[0] : null;
        // A ball waiting on the paddle is not yet launched, so the helper waits for the launch
        // before it takes over position and velocity.
        game.RunUntil(() => launcher.balls.Count > 0 && launcher.balls[0].isLaunched, 5, "a ball");
        ball = launcher.balls[0];
        var p = launcher.transform.position;
        // The ball's collider sits above its foot: its centre is put at the height on the face.
        var centre = ball.GetComponent<CircleCollider2D>()!.bounds.center;
        // The offset from the ball's origin to its collider centre is subtracted from the wanted
        // contact point, so that the centre, not the foot, arrives at the given height.
        var lift = new Vector2(centre.X - ball.transform.position.X, centre.Y - ball.transform.position.Y);
        ball.transform.position = new Vector3(p.X + 1.2f - lift.X, p.Y + height - lift.Y, 0);
        // The body's position is written along with the transform's, so that physics starts from
        // the same place and does not carry on from the old one.
        ball.rb!.position = new Vector2(ball.transform.position.X, ball.transform.position.Y);
        ball.rb.velocity = new Vector2(-launcher.launchSpeed, 0);
        // The ball flies left, so a positive horizontal speed means that the paddle has turned it
        // round.
        game.StepUntil(() => ball.rb.velocity.X > 0, 1);
        return Vector2.Normalize(ball.rb.velocity);
    }

    [Fact]
    public void A_hit_in_the_middle_leaves_straight_right_and_level_face_points_send_it_45_degrees_down()
    {
        var (game, manager) = Play(156);
        using var _ = game;
        var launcher = manager.launcher!;
        game.Board.GetComponent<Mouse>()!.enabled = false;
        // Mouse and paddle controller are both switched off, otherwise input could move the paddle
        // away from the place set next.
        launcher.GetComponent<PaddleController>()!.enabled = false;
        launcher.transform.position = new Vector3(-5, 0, 0);
        var straight = BounceOffPaddle(game, launcher, 0);
        Assert.Equal(1f, straight.X, 2);
        Assert.Equal(0f, straight.Y, 2);

        // With both end points in one place the face has no height to measure a hit against; the
        // expected direction is then (0.707, -0.707), 45 degrees down.
        launcher.topPoint!.localPosition = launcher.bottomPoint!.localPosition;
        var down = BounceOffPaddle(game, launcher, 0);
        Assert.Equal(MathF.Sqrt(0.5f), down.X, 2);
        Assert.Equal(-MathF.Sqrt(0.5f), down.Y, 2);
    }

    [Fact]
    public void A_ball_at_a_shallow_angle_keeps_a_horizontal_speed_of_one_and_a_lost_ball_is_replaced_after_3_s()
    {
        var (game, manager) = Play(156);
        using var _ = game;
        var launcher = manager.launcher!;
        game.RunUntil(() => launcher.balls.Count > 0 && launcher.balls[0].isLaunched, 5, "a ball");
        var ball = launcher.balls[0];
        // The speed is about 10 and nearly vertical. With the sideways part raised to 1, keeping
        // that speed leaves the square root of 99, about 9.95, upwards, hence the bound of 9.9
        // below.
        ball.rb!.velocity = new Vector2(0.05f, 10f);
        game.Step(2);
        // Rescaled to its speed, the ball would run almost straight up; its sideways part is raised to 1.
        Assert.Equal(1f, ball.rb.velocity.X, 3);
        Assert.True(ball.rb.velocity.Y > 9.9f);

        ball.transform.position = new Vector3(-7, 0, 0);
        ball.rb.position = new Vector2(-7, 0);
        game.Step(2);
        Assert.False(ball.Exists());
        // The two waits bracket the three-second delay: after 2.5 s there is still no ball, after
        // 3.5 s there is exactly one, a plain WallNut.
        game.Run(2.5f);
        Assert.Empty(launcher.balls);
        game.Run(1f);
        Assert.Equal(PlantType.WallNut, Assert.Single(launcher.balls).thePlantType);
    }

    [Theory]
    [InlineData(PlantType.WallNut)]
    [InlineData(PlantType.SunNut)]
    [InlineData(PlantType.HypnoNut)]
    [InlineData(PlantType.IceNut)]
    [InlineData(PlantType.CherryNut)]
    public void Each_ball_kind_hurts_the_zombie_it_runs_into_and_bounces_off(PlantType kind)
    {
        var (game, manager) = Play(156);
        using var _ = game;
        var zombie = game.Tough(2, -1f);
        var ball = manager.launcher!.CreateNewBall(kind)!;
        var foot = zombie.transform.position;
        // The suns are counted before the collision, so that the SunNut case can tell a new sun
        // from those already lying there.
        int suns = game.Suns.Count;
        game.Step();
        ball.transform.position = new Vector3(foot.X - 1.2f, foot.Y + 0.6f, 0);
        ball.rb!.position = new Vector2(foot.X - 1.2f, foot.Y + 0.6f);
        ball.rb.velocity = new Vector2(10, 0);
        // Either sign of contact ends the wait, lost health or a reversed ball; two more frames
        // then let the effects of the hit show.
        game.StepUntil(() => zombie.theHealth < 100000 || ball.rb.velocity.X < 0, 1);
        game.Step(2);
        Assert.True(zombie.theHealth <= 100000 - BrickBall.HitDamage, $"{kind}: {zombie.theHealth}");
        // WallNut and CherryNut have no case here because the damage check above is their whole
        // expectation.
        switch (kind)
        {
            case PlantType.SunNut:
                Assert.True(game.Suns.Count > suns);
                break;
            case PlantType.HypnoNut:
                Assert.Contains(game.Board.zombieArray, z => z != null && z.isMindControlled);
                break;
            case PlantType.IceNut:
                Assert.True(zombie.HasBuff(EffectType.Freeze));
                break;
        }
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_ball_card_buys_its_ball_when_the_sun_covers_it_and_does_nothing_otherwise()
    {
        var (game, manager) = Play(156);
        using var _ = game;
        var launcher = manager.launcher!;
        var card = Board.Instance.Hud!.Cards.First(c => c.thePlantType == PlantType.CherryNut);
        // The same card is clicked twice, first with no sun and then with 1000, so the sun is the
        // condition that differs. The final balance shows that the cost was taken once and that
        // the refused click took nothing.
        game.Board.SetSun(0);
        game.Click(card);
        Assert.DoesNotContain(launcher.balls, b => b.thePlantType == PlantType.CherryNut);
        game.Board.SetSun(1000);
        game.Click(card);
        Assert.Contains(launcher.balls, b => b.thePlantType == PlantType.CherryNut);
        Assert.Equal(1000 - card.theSeedCost, game.Board.boardPurse.theSun);
    }
}
