/*
 * Plays the zombie battle levels headlessly, from the title into a running board, and checks the
 * one zombie the player steers. Battle enters a level, holds back its waves and hands out the game
 * with its ZombieBattleManager, whose zombieBox holds the steered cell as (column, row) and whose
 * controlledZombie is the zombie itself. The tests drive it by key taps, by world clicks and by
 * the HUD's buttons, then step a few frames before reading the manager. Each test owns the game it
 * gets and disposes it through a using local.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Shooting;

using Z = ZombieType;

/// <summary>The zombie battles: the steered zombie's cells, its swap to a clicked kind, and its return after a loss.</summary>
public class ZombieBattleTests
{
    /// <summary>
    /// Pushes the next wave a million seconds away, so no wave arrives while a test runs, and steps
    /// twice so that the manager has its zombie before it is read.
    /// </summary>
    static (MenuWorld game, ZombieBattleManager battle) Battle(ChallengeLevel level)
    {
        var game = Journeys.Start(seed: 133);
        var board = game.EnterGame(LevelType.Challenge, (int)level);
        board.NextWaveIn(1e6f);
        game.Step(2);
        return (game, board.GetComponent<ZombieBattleManager>()!);
    }

    /// <summary>
    /// The two steps after the tap let the manager take the key before the caller reads the cell.
    /// </summary>
    static void Press(MenuWorld game, KeyCode key)
    {
        game.Tap(key);
        game.Step(2);
    }

    [Theory]
    [InlineData(ChallengeLevel.ZombieBattle, 1000)]
    [InlineData(ChallengeLevel.ZombieBattle2, 5000)]
    public void The_steered_zombie_stays_on_the_board_and_comes_back_in_the_first_cell_ten_seconds_after_a_loss(
        ChallengeLevel level, int health)
    {
        var (game, battle) = Battle(level);
        using var _ = game;
        var zombie = battle.controlledZombie!;
        Assert.Equal((Z.PeaShooterZombie, health, health), (zombie.theZombieType, zombie.theHealth, zombie.theMaxHealth));
        Assert.True(zombie.isMindControlled);
        // Left and up from the first cell are refused, so the cell stays (0, 0); right and down
        // then give (1, 1).
        Press(game, KeyCode.A);
        Press(game, KeyCode.W);
        Assert.Equal((0, 0), battle.zombieBox);
        Press(game, KeyCode.D);
        Press(game, KeyCode.S);
        Assert.Equal((1, 1), battle.zombieBox);
        Assert.Equal(1, zombie.theZombieRow);
        Assert.Equal(Mouse.GetBoxXFromColumn(1), zombie.FootPoint.X, 0.01f);
        // Two idle seconds later the zombie must still stand at its cell's X: it does not walk on
        // by itself.
        game.Run(2f);
        Assert.Equal(Mouse.GetBoxXFromColumn(1), zombie.FootPoint.X, 0.01f);

        zombie.Die(2);
        game.Step(2);
        Assert.True(battle.lose);
        Assert.Equal(ZombieBattleManager.LostText, GameWorld.Message);
        // Nothing may be back after 9.5 seconds; another 0.7 brings the wait to 10.2, just past
        // the ten seconds.
        game.Run(9.5f);
        Assert.Null(battle.controlledZombie);
        game.Run(0.7f);
        var back = battle.controlledZombie!;
        Assert.NotNull(back);
        Assert.Equal((Z.PeaShooterZombie, health, (0, 0)), (back.theZombieType, back.theHealth, battle.zombieBox));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_click_on_another_kind_swaps_the_zombie_keeping_its_health_without_armour()
    {
        var (game, battle) = Battle(ChallengeLevel.ZombieBattle);
        using var _ = game;
        var old = battle.controlledZombie!;
        old.theHealth = 700;
        // A zombie of the steered kind is the control case: clicking it must leave the same object
        // in control.
        var same = Board.Instance!.createZombie.SetZombieWithMindControl(3, Z.PeaShooterZombie, 2f)!;
        game.Step(2);
        game.ClickWorld(new Vector3(same.col!.bounds.center, 0));
        game.Step();
        Assert.Same(old, battle.controlledZombie);

        var bucket = Board.Instance!.createZombie.SetZombieWithMindControl(3, Z.BucketZombie, 4f)!;
        game.Step(2);
        game.ClickWorld(new Vector3(bucket.col!.bounds.center, 0));
        game.Step();
        var made = battle.controlledZombie!;
        Assert.NotSame(old, made);
        // The new zombie takes over the health, not the kind's own: 699 after the 700 set above,
        // out of the old maximum of 1000, with both armour values at 0 although the kind is a
        // bucket zombie.
        Assert.Equal((Z.BucketZombie, 699, 1000, 0, 0), (made.theZombieType, made.theHealth, made.theMaxHealth, made.theFirstArmorHealth, made.theSecondArmorHealth));
        // The clicked zombie stays on the board, as the swap makes a separate one; the old steered
        // zombie is looked for only two steps later.
        Assert.True(bucket.Exists());
        game.Step(2);
        Assert.False(old.Exists());
    }

    [Fact]
    public void The_on_screen_keys_steer_the_zombie_as_the_keyboard_does()
    {
        var (game, battle) = Battle(ChallengeLevel.ZombieBattle);
        using var _ = game;
        var keys = Board.Instance.Hud!.Inputs!;
        Assert.True(keys.activeInHierarchy, "the level shows no on-screen keys");
        void Press(string name)
        {
            game.Click(keys.transform.Find(name)!);
            game.Step(2);
        }
        // Two columns right and one row down lead from (0, 0) to (2, 1); up and left then give (1,
        // 0).
        Press("Right");
        Press("Right");
        Press("Down");
        Assert.Equal((2, 1), battle.zombieBox);
        Press("Up");
        Press("Left");
        Assert.Equal((1, 0), battle.zombieBox);
        Assert.Equal(Mouse.GetBoxXFromColumn(1), battle.controlledZombie!.FootPoint.X, 0.01f);
    }
}
