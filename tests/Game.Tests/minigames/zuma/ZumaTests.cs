/*
 * Plays the ball chain level through the frame loop and checks how shots, bombs, gaps, the win and
 * the loss change the chain. Play enters the level and lets balls roll in, Chain lists one segment
 * from its rear ball forward through Next, and ShotAt places a shot in contact with a chosen ball
 * so that the next frame resolves the hit. The segment list runs the same way, its first entry
 * holding the rear of the chain and its last the front. Most tests first stop the supply of balls,
 * so that positions noted before the hit stay valid after it.
 */
using Lawnguard.Tests.Minigames;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Minigames.Zuma;

/// <summary>The ball chain through the frame loop: bombs, runs, the push, victory and loss, the trophy.</summary>
public class ZumaTests
{
    /// <summary>
    /// The caller owns the returned game and has to dispose it. One frame is run before the level
    /// is looked up, and the given seconds then decide how many balls have entered.
    /// </summary>
    static (MenuWorld game, Lawnguard.Zuma zuma) Play(float seconds = 1f)
    {
        var game = Journeys.Start();
        UIMgr.EnterGame(LevelType.Challenge, UIMgr.ZumaLevel, -1, null);
        game.Step();
        var zuma = Assert.IsType<Lawnguard.Zuma>(Lawnguard.Zuma.Instance);
        game.Run(seconds);
        return (game, zuma);
    }

    static List<ZumaBall> Chain(ZumaBall head)
    {
        // The list is a snapshot: later hits change the links between the balls but not this list,
        // so tests can still ask for a ball by its old index after it is gone.
        var balls = new List<ZumaBall>();
        for (var b = head; b != null; b = b.Next)
        {
            balls.Add(b);
        }
        return balls;
    }

    // A shot of the kind, flying no more, set just past the chain ball so that this ball is the one it touches.
    static ZumaBall ShotAt(Lawnguard.Zuma zuma, ZumaBall ball, ZumaBall.BallType kind)
    {
        // The shot is moved 0.1 towards the next ball ahead, which puts it between the two. The
        // front ball has no Next, so there the shot sits exactly on it.
        var along = ball.Next != null ? Vector3.Normalize(ball.Next.transform.position - ball.transform.position) : Vector3.Zero;
        var shot = zuma.CreateBall(ball.transform.position + along * 0.1f, Quaternion.Identity, kind)!;
        shot.theBallStatus = ZumaBall.BallStatus.Moving;
        // The shot is made by the level and not fired, so the shooter has to be told of it, as it
        // would know a ball of its own.
        ZumaShooter.Instance!.AddToList(shot);
        return shot;
    }

    [Fact]
    public void A_bomb_on_the_second_ball_removes_it_the_one_behind_and_two_ahead_and_a_blue_one_halves_the_push()
    {
        var (game, zuma) = Play(3f);
        using var _ = game;
        // With the limit lowered to the number already sent out, no further ball enters and the
        // indices in the snapshot hold.
        zuma.maxBallCount = zuma.summonBallCount;
        var chain = Chain(zuma.ballSegmentList[0]);
        // Four balls are to go and some must be left over, or the check on the survivors would
        // pass on an empty list.
        Assert.True(chain.Count >= 8, $"{chain.Count} balls");
        // Index 2 lies within the blast, so the blue ball is destroyed by the bomb and not by a
        // run of its colour.
        chain[2].theBallType = ZumaBall.BallType.BlueBall;
        float push = zuma.headSpeed;
        var shot = ShotAt(zuma, chain[1], ZumaBall.BallType.ExplodeBall);
        game.Step();
        Assert.False(shot.Exists());
        // The bomb touches index 1: index 0 is the one behind, 2 and 3 are the two ahead. From
        // index 4 on the balls stay.
        Assert.All(chain.Take(4), b => Assert.False(b.Exists()));
        Assert.All(chain.Skip(4), b => Assert.True(b.Exists()));
        Assert.Equal(push / 2, zuma.headSpeed, 3);
        Assert.DoesNotContain(ZumaShooter.Instance!.shootBallList, b => b.Exists());
    }

    [Theory]
    [InlineData(ZumaBall.BallType.BrownBall)]
    [InlineData(ZumaBall.BallType.IronBall)]
    [InlineData(ZumaBall.BallType.DarkBall)]
    [InlineData(ZumaBall.BallType.HyponoBall)]
    [InlineData(ZumaBall.BallType.BlueBall)]
    public void A_shot_between_two_touching_balls_of_its_colour_clears_the_three(ZumaBall.BallType kind)
    {
        var (game, zuma) = Play(3f);
        using var _ = game;
        zuma.maxBallCount = zuma.summonBallCount;
        var chain = Chain(zuma.ballSegmentList[0]);
        // The rest of the chain needs a colour other than the tested one, so brown is swapped for
        // iron when brown itself is tested.
        var other = kind == ZumaBall.BallType.BrownBall ? ZumaBall.BallType.IronBall : ZumaBall.BallType.BrownBall;
        foreach (var b in chain)
        {
            b.theBallType = other;
        }
        chain[3].theBallType = chain[4].theBallType = kind;
        // The offset puts the shot between balls 3 and 4, making a run of three with them.
        ShotAt(zuma, chain[3], kind);
        game.Step();
        Assert.False(chain[3].Exists());
        Assert.False(chain[4].Exists());
        // The chain falls in two; the facing balls match, so the piece ahead rolls back and joins.
        Assert.Equal(2, zuma.ballSegmentList.Count);
        // The piece from ball 5 on is the one that moves back; balls 0 to 2 stay behind as the
        // other segment.
        Assert.Contains(chain[5], zuma.fallBackList);
        game.RunUntil(() => zuma.ballSegmentList.Count == 1, 3, "the pieces to join");
        // The link is checked across the closed gap: ball 2 now leads straight to ball 5.
        Assert.Same(chain[5], chain[2].Next);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_piece_whose_ball_to_roll_back_to_is_blown_up_says_so_once_and_stops_where_it_is()
    {
        var (game, zuma) = Play(3f);
        using var _ = game;
        zuma.maxBallCount = zuma.summonBallCount;
        var chain = Chain(zuma.ballSegmentList[0]);
        foreach (var b in chain)
        {
            b.theBallType = ZumaBall.BallType.BrownBall;
        }
        // The same gap as in the clearing test: balls 3 and 4 go, and the brown ball 5 rolls back
        // towards the brown ball 2.
        chain[3].theBallType = chain[4].theBallType = ZumaBall.BallType.IronBall;
        ShotAt(zuma, chain[3], ZumaBall.BallType.IronBall);
        game.Step();
        Assert.Same(chain[2], chain[5].fallbackTarget);

        // The piece behind goes whole before the one ahead is back: nothing of its colour is left behind it.
        ShotAt(zuma, chain[1], ZumaBall.BallType.ExplodeBall);
        game.Step();
        Assert.False(chain[2].Exists());
        game.Run(1f);

        // A whole second of frames has run since the target went, so a count of one shows that the
        // warning is not repeated each frame.
        Assert.Equal(1, game.Log.Warnings.Count(w => w.EndsWith("没有找到fallbackTarget", StringComparison.Ordinal)));
        Assert.DoesNotContain(chain[5], zuma.fallBackList);
        // A positive progress shows that the piece halted on the path and did not roll on to its
        // start.
        Assert.True(chain[5].progress > 0, $"rolled back to {chain[5].progress}");
        // With the rear piece gone, the piece that was ahead is now the first segment.
        Assert.Same(chain[5], zuma.ballSegmentList[0]);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_shot_next_to_a_single_ball_of_its_colour_joins_the_chain()
    {
        var (game, zuma) = Play(3f);
        using var _ = game;
        zuma.maxBallCount = zuma.summonBallCount;
        var chain = Chain(zuma.ballSegmentList[0]);
        for (int i = 0; i < chain.Count; i++)
        {
            // Alternating colours leave no two neighbours alike, so the shot can make a run of two
            // at most, which is too short to clear.
            chain[i].theBallType = i % 2 == 0 ? ZumaBall.BallType.DarkBall : ZumaBall.BallType.IronBall;
        }
        var shot = ShotAt(zuma, chain[3], chain[3].theBallType == ZumaBall.BallType.DarkBall ? ZumaBall.BallType.DarkBall : ZumaBall.BallType.IronBall);
        game.Step();
        Assert.Equal(ZumaBall.BallStatus.OnRoad, shot.theBallStatus);
        // The shot takes the place straight ahead of ball 3, between it and the old ball 4.
        Assert.Same(shot, chain[3].Next);
        Assert.Equal(chain.Count + 1, Chain(zuma.ballSegmentList[0]).Count);
    }

    [Fact]
    public void A_piece_left_between_two_runs_cleared_in_one_pass_becomes_its_own_segment()
    {
        var (game, zuma) = Play(3f);
        using var _ = game;
        zuma.maxBallCount = zuma.summonBallCount;
        var chain = Chain(zuma.ballSegmentList[0]);
        for (int i = 0; i < chain.Count; i++)
        {
            // Colours repeat every three balls, so no neighbours match at first, yet both gaps
            // close later: balls 1 and 4 share a colour (1 % 3 = 4 % 3 = 1), and so do balls 5 and
            // 8 (both 2).
            chain[i].theBallType = (ZumaBall.BallType)(i % 3);
        }
        // Two runs marked in one pass: balls 2–3 and 6–7; balls 4–5 lie between them.
        foreach (int i in new[] { 2, 3, 6, 7 })
        {
            chain[i].deleteFlag = true;
        }
        zuma.isBomb = true;
        // The balls are marked by hand and the search called directly, since one shot would not
        // mark two separate runs in the same pass.
        zuma.SearchDestory();
        // Each segment is listed by its rear ball: 0 to 1, 4 to 5, and 8 onward.
        Assert.Equal(new[] { chain[0], chain[4], chain[8] }, zuma.ballSegmentList);
        // The middle piece must be cut at both ends: no ball behind its first, and its Tail moved
        // to ball 5.
        Assert.Null(chain[4].Pre);
        Assert.Same(chain[5], chain[4].Tail);
        game.RunUntil(() => zuma.ballSegmentList.Count == 1, 20, "the chain to close up");
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void After_300_balls_the_last_run_cleared_wins_in_that_frame_and_the_trophy_records_the_level_only_when_clicked()
    {
        // The start is kept very short so that the chain can be caught at exactly three balls.
        var (game, zuma) = Play(0.05f);
        using var _ = game;
        game.RunUntil(() => Chain(zuma.ballSegmentList[0]).Count == 3, 3, "three balls");
        // Counting the supply as used up means that an empty chain is now a win; the limit itself
        // stays at 300.
        zuma.summonBallCount = zuma.maxBallCount;
        Assert.Equal(300, zuma.maxBallCount);
        var chain = Chain(zuma.ballSegmentList[0]);
        // A bomb on the middle of three balls takes one behind and one ahead, and so the whole
        // chain.
        ShotAt(zuma, chain[1], ZumaBall.BallType.ExplodeBall);
        game.Step();
        Assert.True(zuma.gameOver);
        var trophy = Assert.IsType<ZumaPrize>(zuma.GetComponentInChildren<ZumaPrize>());
        game.Run(1);
        // A second passes with the trophy lying there, to show that winning alone records nothing.
        Assert.False(GameAPP.clgLevelCompleted[UIMgr.ZumaLevel]);
        game.ClickWorld(trophy.transform.position);
        Assert.True(GameAPP.clgLevelCompleted[UIMgr.ZumaLevel]);
        game.RunUntil(() => !zuma.Exists(), 6, "the way back");
        Assert.IsType<ChallengeMenu>(MenuWorld.Top);
    }

    [Fact]
    public void The_front_ball_at_the_end_hole_loses_the_lose_menu_plays_again_and_the_quit_button_leaves()
    {
        var (game, zuma) = Play();
        using var _ = game;
        var map = MapConfig.Instance!;
        Assert.True(map.pathPointList.Count >= 250, $"{map.pathPointList.Count} points");
        var front = zuma.ballSegmentList[^1].Tail;
        // The front ball is set on the end point itself and the speed raised along with its
        // maximum, so the loss comes within a second.
        front.progress = map.EndPoint;
        zuma.headSpeed = zuma.maxSpeed = 1.5f;
        game.StepUntil(() => zuma.gameOver, 1);
        var lost = Assert.IsType<LoseMenu>(MenuWorld.Top);
        Assert.Equal(GameStatus.Pause, Services.App.Status);

        game.Click(lost, "Panel/TryAgain");
        game.Step();
        Assert.False(zuma.Exists());
        // Trying again builds a new level object, so the instance has to be fetched anew; the old
        // reference is dead.
        var again = Assert.IsType<Lawnguard.Zuma>(Lawnguard.Zuma.Instance);
        Assert.False(again.gameOver);
        Assert.IsType<ZumaUI>(MenuWorld.Top);
        game.Run(0.5f);
        Assert.True(again.summonBallCount > 0);

        game.Click(MenuWorld.Top, "Buttons/Quit");
        game.Step();
        Assert.False(again.Exists());
        Assert.IsType<ChallengeMenu>(MenuWorld.Top);
        // Neither the loss nor the quit may mark the level as completed.
        Assert.False(GameAPP.clgLevelCompleted[UIMgr.ZumaLevel]);
    }

    [Fact]
    public void The_pause_button_stops_time_and_the_shooter_and_pressed_again_resumes_with_no_ball_fired_from_it()
    {
        var (game, _) = Play();
        using var _ = game;
        var menu = Assert.IsType<ZumaUI>(MenuWorld.Top);
        var shooter = ZumaShooter.Instance!;
        var panel = menu.transform.Find("Buttons/PausePanel")!.gameObject;

        game.Click(menu, "Buttons/Pause");
        Assert.Equal((GameStatus.Pause, 0f), (Services.App.Status, Time.timeScale));
        Assert.True(panel.activeSelf);
        // The aim is noted first, because the click also moves the pointer, which would turn a
        // running shooter.
        var aim = shooter.transform.rotation;
        game.ClickWorld(new Vector3(3, 3, 0));
        Assert.DoesNotContain(shooter.shootBallList, b => b.Exists());
        Assert.Equal(aim, shooter.transform.rotation);

        game.Click(menu, "Buttons/Pause");
        Assert.Equal((GameStatus.InGame, GameAPP.config.gameSpeed), (Services.App.Status, Time.timeScale));
        Assert.False(panel.activeSelf);
        // The presses on the button itself fired nothing; the next press on the lawn fires the loaded ball.
        Assert.DoesNotContain(shooter.shootBallList, b => b.Exists());
        // Taken before the click, since firing puts another ball in its place; the ball in flight
        // must be this very object.
        var loaded = shooter.currentBall;
        game.ClickWorld(new Vector3(3, 3, 0));
        Assert.Same(loaded, Assert.Single(shooter.shootBallList, b => b.Exists()));
        Assert.Empty(game.Log.Errors);
    }
}
