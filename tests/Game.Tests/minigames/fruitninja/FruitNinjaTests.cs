/*
 * Plays the fruit-slicing levels frame by frame and checks points, buffs, the buff menu and the
 * blades. Play enters a level with its waves and launcher held back, so nothing flies until a test
 * spawns it. Still then pins the object in the air and Sweep draws the blade to it, after which
 * the points are read from the board's purse. Buffs are given straight to the manager or picked by
 * a click in FruitNinjaMenu. Manager, menu stack, time scale and app status are statics, so each
 * test disposes its game.
 */
using Lawnguard.Tests.Minigames;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Minigames.Fruitninja;

/// <summary>The fruit-slicing levels played through the frame loop: points, buffs, the buff menu and the blades.</summary>
public class FruitNinjaTests
{
    const int Plain = 139, Rogue = 143;

    // A fruit level entered as its button enters it, playing, with no wave due and the launcher held back.
    static (MenuWorld game, FruitNinjaManager manager) Play(int level)
    {
        var game = Journeys.Start();
        var board = game.EnterGame(LevelType.Challenge, level);
        game.Step();
        var manager = Assert.IsType<FruitNinjaManager>(FruitNinjaManager.Instance);
        // Far below zero, the timer keeps the launcher waiting for the length of a test; the test
        // that wants launches sets it back to 0.
        manager.timer = -1e6f;
        board.NextWaveIn(1e6f);
        return (game, manager);
    }

    // The player's blade drawn with the button held from one point to another, then let go.
    static void Sweep(MenuWorld game, Vector2 from, Vector2 to)
    {
        // The pointer is put at the start before the press, so that the stroke begins there and
        // not wherever the pointer was. It ends on the target point and stays there three frames
        // before the release.
        game.PointTo(from.X, from.Y);
        game.Input.PressMouse();
        game.Step();
        game.PointTo(to.X, to.Y);
        game.Step(3);
        game.Input.ReleaseMouse();
        game.Step();
    }

    // A thrown object held still in the air where the blade will pass.
    static T Still<T>(T thing) where T : Component
    {
        // Gravity, velocity and spin are all cleared, since any one left would move or turn the
        // object before the blade arrives.
        var rb = thing.GetComponent<Rigidbody2D>()!;
        rb.gravityScale = 0;
        rb.velocity = Vector2.Zero;
        rb.angularVelocity = 0;
        return thing;
    }

    /// <summary>
    /// The tenth compounds: two walls leave 50 × 0.9 × 0.9 = 40.5 to pay, so 500 falls to 459.5 and
    /// not to the 460 that a fifth off would give.
    /// </summary>
    [Theory]
    [InlineData(0, 450f)]
    [InlineData(2, 459.5f)]
    public void A_sliced_bomb_costs_fifty_points_less_a_tenth_per_blast_wall(int walls, float left)
    {
        var (game, manager) = Play(Plain);
        using var _ = game;
        Assert.Equal(500f, game.Board.boardPurse.thePoints);
        for (int i = 0; i < walls; i++)
        {
            manager.GetNewBuff(FruitBuffType.防爆墙);
        }
        var bomb = Still(manager.SpawnBomb(0, 0, 0)!);
        Sweep(game, new Vector2(-1, 0), Vector2.Zero);
        Assert.False(Flying.InPlay(bomb));
        Assert.Equal(left, game.Board.boardPurse.thePoints, 3);
    }

    [Theory]
    [InlineData(false, 490f)]
    [InlineData(true, 500f)]
    public void A_melon_that_falls_off_costs_ten_points_and_a_split_one_nothing(bool split, float left)
    {
        var (game, manager) = Play(Plain);
        using var _ = game;
        var melon = manager.SpawnFruit(FruitType.Melon, 0, -2, 0, 0)!;
        melon.split = split;
        game.RunUntil(() => !Flying.InPlay(melon), 5, "the melon to fall off");
        Assert.Equal(left, game.Board.boardPurse.thePoints, 3);
        // The next melon of its kind is the same one, thrown again whole.
        var again = manager.SpawnFruit(FruitType.Melon, 0, -2, 0, 5)!;
        // Spawning reuses the melon that left play, so its state must be reset. In the split case
        // the flag set by hand above would otherwise carry over into the new throw.
        Assert.Same(melon, again);
        Assert.True(Flying.InPlay(again));
        Assert.False(again.isSliced || again.split);
        Assert.Equal(Vector3.One, again.transform.localScale);
    }

    [Fact]
    public void A_slice_scores_the_melons_value_plus_the_launch_buffs_times_the_golden_melon()
    {
        var (game, manager) = Play(Rogue);
        using var _ = game;
        manager.GetNewBuff(FruitBuffType.东风快递);
        manager.GetNewBuff(FruitBuffType.多多益善);
        manager.GetNewBuff(FruitBuffType.金瓜蛋子);
        manager.GetNewBuff(FruitBuffType.金瓜蛋子);
        var melon = Still(manager.SpawnFruit(FruitType.Melon, 0, 0, 0, 0)!);
        // The value is still 1 with all four buffs held, so they come in when the slice is scored:
        // 1 becomes a gain of 3.6.
        Assert.Equal(1, melon.scoreValue);
        Sweep(game, new Vector2(-1, 0), Vector2.Zero);
        Assert.False(Flying.InPlay(melon));
        Assert.Equal(503.6f, game.Board.boardPurse.thePoints, 3);
    }

    /// <summary>
    /// The waves beside 4, 8 and 12 show that the choice neither comes early nor opens again a wave
    /// later. The plain level passes 4 and 8 without a menu, and its lastWave stays 0.
    /// </summary>
    [Theory]
    [InlineData(Rogue, new[] { 3, 4, 5, 7, 8, 11, 12 }, new[] { false, true, false, false, true, false, true })]
    [InlineData(Plain, new[] { 4, 8 }, new[] { false, false })]
    public void The_buff_choice_opens_every_fourth_wave_in_the_rogue_level_only(int level, int[] waves, bool[] opens)
    {
        var (game, manager) = Play(level);
        using var _ = game;
        for (int i = 0; i < waves.Length; i++)
        {
            game.Board.AtWave(waves[i]);
            game.Step();
            var top = MenuWorld.Stack.menuStack.Count > 0 ? MenuWorld.Top : null;
            Assert.Equal(opens[i], top is FruitNinjaMenu);
            if (top is FruitNinjaMenu menu)
            {
                Assert.Equal((0f, GameStatus.Pause), (Time.timeScale, Services.App.Status));
                // A click in the menu's first second is ignored, so the test waits a little
                // longer. The wait succeeds with timeScale at 0, so the menu's delay does not
                // count scaled time.
                game.Run(1.1f);
                game.Click(menu.options[0]);
                // The menu must be gone before the loop sets the next wave, or it would be taken
                // for a newly opened one.
                Assert.False(menu.Exists());
                Assert.Equal(GameStatus.InGame, Services.App.Status);
            }
        }
        Assert.Equal(level == Rogue ? 12 : 0, manager.lastWave);
    }

    [Fact]
    public void Clicks_in_the_menus_first_second_do_nothing_and_a_later_click_takes_the_buff_once()
    {
        var (game, manager) = Play(Rogue);
        using var _ = game;
        game.Board.AtWave(4);
        game.Step(2);
        var menu = Assert.IsType<FruitNinjaMenu>(MenuWorld.Top);
        var offered = menu.options.Select(o => o.buffType).ToList();
        Assert.Equal(offered.Count, offered.Distinct().Count());
        Assert.All(menu.options, o => Assert.Contains(o.buffType.ToString() + "：", o.introduce!.text));

        game.Click(menu.options[1]);
        Assert.True(menu.Exists());
        Assert.Empty(manager.buffCount);

        game.Run(1f);
        game.Click(menu.options[1]);
        Assert.False(menu.Exists());
        Assert.Equal(1, Assert.Single(manager.buffCount).Value);
        Assert.Equal(offered[1], manager.buffCount.Keys.Single());
        // Closing puts time back to the configured game speed, not to a fixed 1.
        Assert.Equal((GameAPP.config.gameSpeed, GameStatus.InGame), (Time.timeScale, Services.App.Status));
    }

    /// <summary>
    /// Offer works out the choices from the buffs the manager holds, so the chain can be followed
    /// without opening a menu: 怒火攻心 unlocks 火神之力, which unlocks 火神专精.
    /// </summary>
    [Fact]
    public void The_fire_mastery_is_offered_only_after_the_fire_power_which_needs_the_burning_rage()
    {
        var (game, manager) = Play(Rogue);
        using var _ = game;
        var steps = new[] { FruitBuffType.怒火攻心, FruitBuffType.火神之力 };
        Assert.DoesNotContain(FruitBuffType.火神之力, FruitNinjaMenu.Offer(manager));
        Assert.DoesNotContain(FruitBuffType.火神专精, FruitNinjaMenu.Offer(manager));
        manager.GetNewBuff(steps[0]);
        Assert.Contains(FruitBuffType.火神之力, FruitNinjaMenu.Offer(manager));
        Assert.DoesNotContain(FruitBuffType.火神专精, FruitNinjaMenu.Offer(manager));
        Assert.DoesNotContain(FruitBuffType.怒火攻心, FruitNinjaMenu.Offer(manager));
        manager.GetNewBuff(steps[1]);
        Assert.Contains(FruitBuffType.火神专精, FruitNinjaMenu.Offer(manager));
        // Taken as often as it may be, a buff is offered no more; the five without a limit always are.
        for (int i = 0; i < 3; i++)
        {
            manager.GetNewBuff(FruitBuffType.有丝分裂);
        }
        var offer = FruitNinjaMenu.Offer(manager);
        Assert.DoesNotContain(FruitBuffType.有丝分裂, offer);
        // Superset takes the required subset first and the actual set second: these five must be
        // in the offer, which may hold others too.
        Assert.Superset(new HashSet<FruitBuffType> { FruitBuffType.力大砖飞, FruitBuffType.多多益善, FruitBuffType.金瓜蛋子,
            FruitBuffType.防爆墙, FruitBuffType.至极手速 }, offer.ToHashSet());
    }

    [Fact]
    public void A_self_moving_blade_cuts_melons_and_passes_through_bombs()
    {
        var (game, manager) = Play(Rogue);
        using var _ = game;
        manager.GetNewBuff(FruitBuffType.御剑飞行);
        game.Step();
        var blade = manager.GetComponentsInChildren<FruitBlade>().Single(b => b.auto);
        // Stopped, the blade stays over the spot where bomb and melon are both put, so it touches
        // the two alike.
        blade.speed = 0;
        var at = blade.transform.position;
        var bomb = Still(manager.SpawnBomb(at.X, at.Y, 0)!);
        var melon = Still(manager.SpawnFruit(FruitType.Melon, at.X, at.Y, 0, 0)!);
        game.Step(3);
        Assert.False(Flying.InPlay(melon));
        Assert.True(Flying.InPlay(bomb));
        Assert.True(game.Board.boardPurse.thePoints > 500f);
    }

    [Fact]
    public void The_plain_game_never_launches_the_ultimate_fire_melon_and_the_mastery_replaces_the_fire_melon()
    {
        var (game, manager) = Play(Rogue);
        using var _ = game;
        manager.GetNewBuff(FruitBuffType.怒火攻心);
        // The choice is random, so many draws are taken to let each possible kind turn up;
        // comparing whole sets also catches a kind that should be absent.
        var kinds = Enumerable.Range(0, 200).Select(_ => manager.GetFruitType()).ToHashSet();
        Assert.Equal(new HashSet<FruitType> { FruitType.Melon, FruitType.ButterMelon, FruitType.FireMelon }, kinds);
        manager.GetNewBuff(FruitBuffType.火神之力);
        manager.GetNewBuff(FruitBuffType.火神专精);
        kinds = Enumerable.Range(0, 200).Select(_ => manager.GetFruitType()).ToHashSet();
        Assert.Equal(new HashSet<FruitType> { FruitType.Melon, FruitType.ButterMelon, FruitType.UltimateFireMelon }, kinds);

        // Clearing rogue and the buffs puts the running board under the plain rules, while timer
        // and spawnRate release the launcher that Play held back.
        manager.rogue = false;
        manager.buffCount.Clear();
        manager.timer = 0;
        manager.spawnRate = 0.001f;
        var launched = new HashSet<FruitType>();
        for (int i = 0; i < 300; i++)
        {
            manager.SpawnObject();
        }
        // No frame runs between the launches and this count, so no fruit has had time to fall off
        // the board.
        foreach (var fruit in game.Board.GetComponentsInChildren<FruitObject>())
        {
            launched.Add(fruit.fruitType);
        }
        Assert.DoesNotContain(FruitType.UltimateFireMelon, launched);
        Assert.Equal(6, launched.Count);
    }

    [Fact]
    public void The_three_feet_of_cold_grants_the_runs_ultimate_buff_and_the_flying_sword_adds_a_blade_each_time()
    {
        var (game, manager) = Play(Rogue);
        using var _ = game;
        foreach (var buff in new[] { FruitBuffType.冰封千里, FruitBuffType.冰神之力, FruitBuffType.三尺之寒 })
        {
            Assert.Contains(buff, FruitNinjaMenu.Offer(manager));
            manager.GetNewBuff(buff);
        }
        Assert.True(BoardRules.Current.Travel.HasUltiBuff(UltiBuff.三尺之寒));
        manager.GetNewBuff(FruitBuffType.御剑飞行);
        manager.GetNewBuff(FruitBuffType.御剑飞行);
        // The blades are counted a frame after the buffs are taken; two takes must give two
        // blades, so the buff stacks.
        game.Step();
        Assert.Equal(2, manager.GetComponentsInChildren<FruitBlade>().Count(b => b.auto));
        Assert.Empty(game.Log.Errors);
    }
}
