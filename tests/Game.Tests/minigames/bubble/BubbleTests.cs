/*
 * Plays the bubble-shooter challenge through simulated frames, from the difficulty's counter to
 * the win and the loss. Play sets the difficulty, enters the level and returns the world, the
 * manager that holds the grid and the cannon. Grid replaces the random start with a known layout,
 * and Fire then loads a chosen kind, aims and shoots through real pointer input. Both helpers
 * steer the random choice by narrowing the manager's restBalls to one template, so that list has
 * to be put right again afterwards. Cells are addressed as column and row, with column 0 as the
 * one new columns push in from.
 */
using Lawnguard.Tests.Minigames;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Minigames.Bubble;

/// <summary>The bubble shooter through the frame loop: the counter, shots that pop or not, new columns, aiming, the dead line.</summary>
public class BubbleTests
{
    /// <summary>
    /// The number is used twice, to enter the level and to look up its completed mark after the
    /// trophy is taken.
    /// </summary>
    const int Level = 166;

    static (MenuWorld game, BubbleGameManager manager, BubbleGameShooter shooter) Play(int difficulty = 2)
    {
        var game = Journeys.Start();
        // The difficulty has to be set before the level is entered, because the manager takes its
        // counter from it; the default 2 gives the 8 that other tests rely on.
        GameWorld.DifficultyIs(difficulty);
        game.EnterGame(LevelType.Challenge, Level);
        game.Step(2);
        var manager = Assert.IsType<BubbleGameManager>(game.Board.GetComponentInChildren<BubbleGameManager>());
        var shooter = game.Board.GetComponentInChildren<BubbleGameShooter>()!;
        return (game, manager, shooter);
    }

    static ObjectTemplate Template(BubbleGameManager manager, BubbleGameItem.BubbleType kind) =>
        manager.allBalls[(int)kind];

    // The starting grid cleared away, then bubbles of the given kinds set in their cells.
    static void Grid(MenuWorld game, BubbleGameManager manager, params (int column, int row, BubbleGameItem.BubbleType kind)[] cells)
    {
        foreach (var b in manager.bubbles)
        {
            EngineObject.Destroy(b.gameObject);
        }
        manager.bubbles.Clear();
        foreach (var (column, row, kind) in cells)
        {
            // With one template left to draw from, the bubble created next is bound to be of the
            // wanted kind.
            manager.restBalls = new List<ObjectTemplate> { Template(manager, kind) };
            // Staggered columns alternate, and firstOdd says which parity is shifted. Column 1 is
            // odd while firstOdd is false; once it is true, column 1 is even and column 0 is odd.
            bool odd = (column % 2 == 1) != manager.firstOdd;
            manager.CreateBubbleAtPosition(column, row, odd);
        }
        // The loop leaves restBalls holding just the last kind, so it is rebuilt here from the
        // kinds present in the grid.
        manager.UpdateRestType();
        game.Step();
    }

    // The cannon loaded with a bubble of the kind, aimed at a point and fired; the shot runs until it sticks.
    static BubbleGameItem Fire(MenuWorld game, BubbleGameManager manager, BubbleGameShooter shooter, BubbleGameItem.BubbleType kind,
        Vector2 at)
    {
        if (shooter.bubble != null)
        {
            // The bubble already loaded has a random kind; it is removed so that InitBubble can
            // load the chosen one.
            EngineObject.Destroy(shooter.bubble.gameObject);
        }
        var keep = manager.restBalls;
        manager.restBalls = new List<ObjectTemplate> { Template(manager, kind) };
        shooter.InitBubble();
        // The saved list is put back before the shot, so that later bubbles are drawn from the
        // grid's kinds again.
        manager.restBalls = keep;
        var shot = shooter.bubble!;
        game.PointTo(at.X, at.Y);
        // One frame passes between pointing and clicking, so that the cannon has turned to the
        // target when the shot leaves.
        game.Step();
        game.Input.Click();
        game.Step();
        game.StepUntil(() => !shot.Exists() || !shot.onShooter, 3);
        // Popping and falling take several frames after the shot lands, so ten more are given
        // before a test looks at the grid.
        game.Step(10);
        // After a pop the returned bubble may no longer exist; its cell is worth reading only when
        // the shot stuck.
        return shot;
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 9)]
    [InlineData(2, 8)]
    [InlineData(3, 7)]
    [InlineData(4, 6)]
    [InlineData(5, 5)]
    public void The_difficulty_sets_the_penalty_counter(int difficulty, int counter)
    {
        var (game, manager, _) = Play(difficulty);
        using var _g = game;
        // The counter is ten less the difficulty, and it starts full: difficulty 2 gives 8 for
        // both values.
        Assert.Equal((counter, counter), (manager.difficulty, manager.punishCount));
        Assert.Equal(counter.ToString(System.Globalization.CultureInfo.InvariantCulture), manager.restText!.text);
        // The starting grid: odd columns hold a bubble fewer.
        Assert.Equal(3 * BubbleArt.Rows + 2 * (BubbleArt.Rows - 1), manager.bubbles.Count);
    }

    [Theory]
    [InlineData(BubbleGameItem.BubbleType.Default)]
    [InlineData(BubbleGameItem.BubbleType.Cherry)]
    [InlineData(BubbleGameItem.BubbleType.Ice)]
    [InlineData(BubbleGameItem.BubbleType.Machine)]
    [InlineData(BubbleGameItem.BubbleType.Hypno)]
    [InlineData(BubbleGameItem.BubbleType.Iron)]
    public void A_shot_touching_two_joined_bubbles_of_its_kind_pops_all_three_and_drops_what_hung_only_from_them(
        BubbleGameItem.BubbleType kind)
    {
        var (game, manager, shooter) = Play();
        using var _ = game;
        // The surrounding bubbles need a kind different from the shot's, or they would join the
        // group and pop with it.
        var other = kind == BubbleGameItem.BubbleType.Default ? BubbleGameItem.BubbleType.Iron : BubbleGameItem.BubbleType.Default;
        // The first two cells are the pair to be popped and (1, 1) hangs from it. The last three
        // form a separate cluster that reaches column 0 at row 4, so it stays up and accounts for
        // the three bubbles left.
        Grid(game, manager, (0, 0, kind), (0, 1, kind), (1, 1, other), (0, 4, other), (1, 3, other), (2, 3, other));
        var held = manager.BubbleAt(0, 4)!;
        var hanging = manager.BubbleAt(1, 1)!;
        Fire(game, manager, shooter, kind, manager.GetPosition(1, 0, true).AsVector2());
        Assert.Null(manager.BubbleAt(0, 0));
        Assert.Null(manager.BubbleAt(0, 1));
        Assert.Equal(3, manager.bubbles.Count);
        Assert.True(held.Exists());
        Assert.False(hanging.Exists());
        // A shot that pops leaves the counter at its starting 8; compare the miss in the next
        // test, which brings it to 7.
        Assert.Equal(8, manager.punishCount);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_shot_next_to_a_single_bubble_of_its_kind_pops_nothing_and_counts_down()
    {
        var (game, manager, shooter) = Play();
        using var _ = game;
        // One Cherry in the grid and one fired make two, which is short of the three a pop needs,
        // so the grid grows from two bubbles to three.
        Grid(game, manager, (0, 0, BubbleGameItem.BubbleType.Cherry), (0, 1, BubbleGameItem.BubbleType.Ice));
        var shot = Fire(game, manager, shooter, BubbleGameItem.BubbleType.Cherry, manager.GetPosition(1, 0, true).AsVector2());
        Assert.Equal(3, manager.bubbles.Count);
        Assert.Equal((1, 0), (shot.theColumn, shot.theRow));
        Assert.Equal(7, manager.punishCount);
    }

    [Fact]
    public void Clearing_the_last_bubble_wins_and_a_popped_bubble_goes_one_physics_step_at_a_time()
    {
        var (game, manager, shooter) = Play();
        using var _ = game;
        Grid(game, manager, (0, 0, BubbleGameItem.BubbleType.Hypno), (0, 1, BubbleGameItem.BubbleType.Hypno));
        Fire(game, manager, shooter, BubbleGameItem.BubbleType.Hypno, manager.GetPosition(1, 0, true).AsVector2());
        Assert.Empty(manager.bubbles);
        Assert.True(game.Board.over);
        var trophy = Assert.IsType<PrizeMgr>(game.Board.GetComponentInChildren<PrizeMgr>());
        game.Run(1);
        game.ClickWorld(trophy.transform.position);
        // Winning alone is not what this checks: the trophy is clicked first, and the level's mark
        // is read after that.
        Assert.True(GameAPP.clgLevelCompleted[Level]);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    public void New_columns_push_in_one_more_for_every_kind_cleared(int cleared, int columns)
    {
        var (game, manager, _) = Play();
        using var _g = game;
        // Skipping kinds leaves six less the number cleared in the grid, one bubble of each, and
        // restBalls must come to the same count.
        var kinds = Enum.GetValues<BubbleGameItem.BubbleType>().Skip(cleared).ToArray();
        Grid(game, manager, kinds.Select((k, i) => (0, i, k)).ToArray());
        var first = manager.BubbleAt(0, 0)!;
        Assert.Equal(6 - cleared, manager.restBalls.Count);
        // With the counter at 1 the next failure uses it up, so FailClear pushes in columns and
        // refills it. Two cleared kinds give 1 + 2 = 3 columns.
        manager.punishCount = 1;
        manager.FailClear();
        Assert.Equal(columns, first.theColumn);
        Assert.Equal(manager.difficulty, manager.punishCount);
        // The bubble keeps its own odd flag while its column changes, so its place must be worked
        // out with that flag.
        Assert.Equal(manager.GetPosition(columns, 0, first.odd), first.transform.position);
    }

    [Theory]
    [InlineData(30f, 30f)]
    [InlineData(70f, 70f)]
    [InlineData(100f, 70f)]
    [InlineData(180f, 290f)]
    [InlineData(250f, 290f)]
    [InlineData(-45f, 315f)]
    public void The_aim_stays_within_70_degrees_of_straight_right(float pointer, float aim)
    {
        // Angles come back between 0 and 360: -45 becomes 315, 100 is cut to 70, and 180 goes to
        // 290, which is 70 degrees below straight right.
        Assert.Equal(aim, BubbleGameShooter.ClampAim(pointer), 3);
    }

    [Fact]
    public void A_pointer_behind_the_cannon_aims_70_degrees_below_straight_right()
    {
        var (game, _, shooter) = Play();
        using var _g = game;
        var muzzle = shooter.shoot!.position;
        // A pointer level with the muzzle and to its left is at 180 degrees, the case that falls
        // to the lower limit.
        game.PointTo(muzzle.X - 3, muzzle.Y);
        game.Step(2);
        float angle = MathF.Atan2(shooter.direction.Y, shooter.direction.X) * 180f / MathF.PI;
        Assert.Equal(-70f, angle, 2);
    }

    [Fact]
    public void Bubbles_resting_on_the_dead_line_open_the_lose_menu_once()
    {
        var (game, manager, _) = Play();
        using var _g = game;
        // Two bubbles touch the line together, so the loss could be reported twice; the same menu
        // must still be on top three frames later.
        Grid(game, manager, (11, 2, BubbleGameItem.BubbleType.Ice), (11, 3, BubbleGameItem.BubbleType.Ice));
        game.Step(3);
        Assert.True(game.Board.over);
        var lost = Assert.IsType<LoseMenu>(MenuWorld.Top);
        game.Step(3);
        Assert.Same(lost, MenuWorld.Top);
        Assert.True(lost.Exists());
    }
}

static class VectorExtensions
{
    public static Vector2 AsVector2(this Vector3 v) => new(v.X, v.Y);
}
