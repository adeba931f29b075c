/*
 * Plays the billiards levels frame by frame to check what a rolling ball does to a zombie, how the
 * cue turns a held press into speed, and what the star and obsidian cards do. Play enters a level
 * and hands back the world with its manager. RollInto then stages one collision, while Ready waits
 * for the cue and aims it. A cue test must call Ready before pressing, since a stroke needs a cue
 * that is shown and a pointer already seen.
 */
using Lawnguard.Tests.Minigames;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Minigames.Billiards;

/// <summary>The billiards levels through the frame loop: damage by speed and kind, the cue's charge and stroke.</summary>
public class BilliardTests
{
    /// <summary>
    /// The caller owns the returned world and must dispose of it, which the tests do with a using
    /// on the discard name. The next wave is put off, so the zombies on the lawn are those a test
    /// places.
    /// </summary>
    static (MenuWorld game, BilliardManager manager) Play(int level)
    {
        var game = Journeys.Start();
        var board = game.EnterGame(LevelType.Challenge, level);
        board.NextWaveIn(1e6f);
        game.Step(2);
        var manager = Assert.IsType<BilliardManager>(BilliardManager.Instance);
        return (game, manager);
    }

    // A ball of the kind set rolling at a steady speed into a tough zombie standing just ahead of it.
    static Zombie RollInto(MenuWorld game, BilliardManager manager, BilliardBall.BilliardBallType kind, float speed)
    {
        var zombie = game.Tough(2, 0.5f);
        var ball = manager.SetBall(2, 2, kind)!;
        var foot = zombie.transform.position;
        ball.transform.position = new Vector3(foot.X - 1.2f, foot.Y + 0.6f, 0);
        // Without drag the ball keeps the given speed until it hits; otherwise the damage would
        // belong to some lower speed.
        ball.rb!.drag = 0;
        ball.rb.velocity = new Vector2(speed, 0);
        // Stops on the first frame the zombie is below its full 100000 health, so the caller sees
        // the damage of one hit, before the ball can strike again.
        game.StepUntil(() => zombie.theHealth < 100000, 1);
        return zombie;
    }

    /// <summary>
    /// A plain ball deals 40 per unit of speed: 1 gives 40, 10 gives 400 and 25 gives 1000. Iron
    /// deals three times that, so 25 gives 3000.
    /// </summary>
    [Theory]
    [InlineData(BilliardBall.BilliardBallType.Normal, 1f, 40)]
    [InlineData(BilliardBall.BilliardBallType.Normal, 25f, 1000)]
    [InlineData(BilliardBall.BilliardBallType.Iron, 25f, 3000)]
    [InlineData(BilliardBall.BilliardBallType.Ice, 10f, 400)]
    [InlineData(BilliardBall.BilliardBallType.Hypno, 10f, 400)]
    [InlineData(BilliardBall.BilliardBallType.Cherry, 10f, 400)]
    public void A_rolling_ball_hurts_a_zombie_by_its_speed_and_kind(BilliardBall.BilliardBallType kind, float speed, int damage)
    {
        var (game, manager) = Play(117);
        using var _ = game;
        var zombie = RollInto(game, manager, kind, speed);
        if (kind == BilliardBall.BilliardBallType.Cherry)
        {
            // The hit, then a blast of the same damage at the zombie's foot.
            game.Step(3);
            Assert.Equal(100000 - 2 * damage, zombie.theHealth);
        }
        else
        {
            Assert.Equal(100000 - damage, zombie.theHealth);
        }
        if (kind == BilliardBall.BilliardBallType.Ice)
        {
            Assert.True(zombie.HasBuff(EffectType.Freeze));
        }
        if (kind == BilliardBall.BilliardBallType.Hypno)
        {
            Assert.Contains(game.Board.zombieArray, z => z != null && z.isMindControlled);
        }
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData(10f, ItemType.LittleSun)]
    [InlineData(30f, ItemType.SmallSun)]
    [InlineData(40f, ItemType.NormalSun)]
    public void A_sun_ball_drops_a_sun_by_the_damage_it_deals(float speed, ItemType sun)
    {
        var (game, manager) = Play(117);
        using var _ = game;
        // Suns already on the lawn are skipped by count, so Single looks at just those added by
        // the roll and fails on none or on two.
        var before = game.Suns.Count;
        RollInto(game, manager, BilliardBall.BilliardBallType.Sun, speed);
        var dropped = game.Suns.Skip(before).ToList();
        Assert.Equal((int)sun, Assert.Single(dropped).theCoinType);
    }

    // The cue shows once everything is at rest, after the opening.
    static BilliardRod Ready(MenuWorld game, BilliardManager manager)
    {
        game.RunUntil(() => manager.billiardRod!.Shown, 20, "the cue");
        var white = manager.whiteBall!.transform.position;
        // The pointer is set to the right of the ball at its own height, so the stroke goes level
        // and to the right. The step after it lets the pointer be seen before any press.
        game.PointTo(white.X + 3, white.Y);
        game.Step();
        return manager.billiardRod!;
    }

    [Fact]
    public void A_press_under_a_tenth_of_a_second_cancels_the_stroke()
    {
        var (game, manager) = Play(116);
        using var _ = game;
        var rod = Ready(game, manager);
        game.Input.PressMouse();
        // Three frames at 60 a second are 0.05 s, half the shortest press that counts.
        game.Step(3);
        game.Input.ReleaseMouse();
        game.Step(5);
        Assert.False(rod.forcing);
        Assert.Equal(0f, rod.force);
        Assert.Equal(Vector2.Zero, manager.whiteBall!.rb!.velocity);
        Assert.True(rod.Shown);
    }

    /// <summary>
    /// Thirty frames are a charge of 0.5, so the ball leaves at 30 on level 116 and at 45 on level
    /// 118. The upgraded cue on level 117 has 60 × 1.5 = 90 per unit of charge, which is 45 as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(116, false, 60f)]
    [InlineData(118, false, 90f)]
    [InlineData(117, true, 90f)]
    public void The_cue_ball_leaves_at_the_charge_times_sixty_ninety_on_the_wide_lawn_and_half_again_upgraded(int level, bool upgrade,
        float perForce)
    {
        var (game, manager) = Play(level);
        using var _ = game;
        var rod = Ready(game, manager);
        if (upgrade)
        {
            Assert.True(rod.Upgrade());
            // The cue takes one upgrade; the second call must be refused.
            Assert.False(rod.Upgrade());
        }
        game.Input.PressMouse();
        game.Step(30);
        game.Input.ReleaseMouse();
        // The speed is read as soon as the cue goes away, before the rolling ball has lost a
        // noticeable part of it.
        game.StepUntil(() => !rod.Shown, 2);
        float charge = 30 / 60f;
        var v = manager.whiteBall!.rb!.velocity;
        Assert.Equal(charge * perForce, v.Length(), 1);
        // The ball leaves away from the cue, towards the pointer.
        Assert.True(v.X > 0);
        game.Run(3);
        Assert.True(manager.whiteBall.transform.position.X > Mouse.GetBoxXFromColumn(4));
    }

    // The star cards of the billiards lawns are actions, not plants: each pays its sun, starts its cooldown over and
    // sends its big star across the lawn.
    [Theory]
    [InlineData(117, PlantType.StarFruit, 200, BigStar.BigStarType.Default)]
    [InlineData(117, PlantType.SuperStar, 400, BigStar.BigStarType.SuperStar)]
    [InlineData(118, PlantType.UltimateStar, 800, BigStar.BigStarType.UltimateStar)]
    public void A_star_card_pays_its_sun_restarts_its_cooldown_and_sends_its_big_star(int level, PlantType kind, int cost,
        BigStar.BigStarType star)
    {
        var (game, _) = Play(level);
        using var _ = game;
        game.Board.SetSun(2000);
        var card = Board.Instance.Hud!.Cards.Single(c => c.thePlantType == kind);
        Assert.Equal(cost, card.theSeedCost);

        game.Click(card);

        Assert.Equal(2000 - cost, game.Board.boardPurse.theSun);
        // Compared with a small bound and not with 0, since the cooldown may have begun to run
        // again by the time the click returns.
        Assert.True(card.CD < 0.1f, $"cooldown at {card.CD}");
        var sent = Assert.Single(EngineObject.FindObjectsOfType<BigStar>(), s => s.Exists());
        Assert.Equal(star, sent.type);
        // The card acts on the click itself and isn't picked up for planting, so nothing may be
        // left on the pointer.
        Assert.Null(Mouse.Instance!.theCardOnMouse);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void The_obsidian_card_upgrades_the_cue_once_for_its_sun_and_is_then_spent()
    {
        var (game, manager) = Play(118);
        using var _ = game;
        game.Board.SetSun(2500);
        var card = Board.Instance.Hud!.Cards.Single(c => c.thePlantType == PlantType.ObsidianWallNut);

        game.Click(card);

        Assert.Equal(1, manager.billiardRod!.level);
        Assert.Equal(1500, game.Board.boardPurse.theSun);
        Assert.Equal(BilliardRod.UpgradeText, GameWorld.Message);
        Assert.True(card.disabled);
        game.Click(card);
        // The 1500 sun left would pay the price of 1000 again, so it is the spent card, not a lack
        // of sun, that stops a second upgrade.
        Assert.Equal((1, 1500f), (manager.billiardRod.level, game.Board.boardPurse.theSun));
    }
}
