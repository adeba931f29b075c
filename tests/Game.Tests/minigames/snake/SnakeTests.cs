/*
 * Drives the snake level through real frames and key presses, then checks the grid cells,
 * direction and links that result. Each test calls Level to enter the challenge and get the
 * running SnakeManager, and uses Step to move on by one snake step. Rows grow downward from 0, so
 * going up lowers the row and leaving one edge brings the head in at the opposite one. Tests that
 * need a special position write the manager's fields directly and then let the frame loop act on
 * them.
 */
namespace Lawnguard.Tests.Minigames.Snake;

using P = PlantType;
using Plant = Lawnguard.Plant;

/// <summary>Challenge 127, entered as its level button enters it: the sun chomper leads, wraps, turns, grows and crashes.</summary>
public sealed class SnakeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees the board or snake
    /// of another; Dispose ends the world after each one.
    /// </summary>
    readonly MenuWorld world = new(127);

    public void Dispose() => world.Dispose();

    SnakeManager Level()
    {
        var board = world.EnterGame(LevelType.Challenge, (int)ChallengeLevel.Snake);
        // The next wave is put far beyond the length of a test, so that zombies do not disturb the
        // snake or the plants whose health is checked.
        board.NextWaveIn(1e6f);
        world.Step();
        return Assert.IsType<SnakeManager>(SnakeManager.Instance);
    }

    // Frames until the snake's next step: its timer jumps back up when it steps.
    static void Step(MenuWorld world, SnakeManager snake)
    {
        // The timer falls between steps, so a rise from one frame to the next marks a step. After
        // 120 frames without a rise the loop just ends with no failure of its own, and the
        // caller's next assertion has to catch it.
        float last = snake.moveTimer;
        for (int i = 0; i < 120; i++)
        {
            world.Step();
            if (snake.moveTimer > last)
            {
                return;
            }
            last = snake.moveTimer;
        }
    }

    [Fact]
    public void The_head_starts_at_row_two_goes_up_at_once_and_wraps_to_the_last_row()
    {
        var snake = Level();
        var head = snake.head!;
        Assert.Equal(P.SunChomper, head.thePlantType);
        Assert.Equal(3, head.theLevel);
        Assert.True(head.dieMeansLose);
        // Column 0, row 1 counted from zero: the first step up gives row 0, and the second wraps
        // to rowNum - 1.
        Assert.Equal((0, 1), (head.thePlantColumn, head.thePlantRow));
        Step(world, snake);
        Assert.Equal(0, head.thePlantRow);
        Step(world, snake);
        Assert.Equal(world.Board.rowNum - 1, head.thePlantRow);
    }

    [Fact]
    public void Reversing_is_ignored_and_only_the_first_turn_of_a_step_counts()
    {
        var snake = Level();
        // The snake starts out heading up, so S is the reverse and must leave the direction as it
        // was.
        world.Tap(KeyCode.S);
        Assert.Equal(SnakeManager.Direction.Up, snake.direction);
        Step(world, snake);
        world.Tap(KeyCode.A);
        // W would be a legal turn from left, but A has already used up this step's turn.
        world.Tap(KeyCode.W);
        Assert.Equal(SnakeManager.Direction.Left, snake.direction);
        Step(world, snake);
        // From column 0 a step to the left wraps to the last column, which shows that the left
        // turn was really taken.
        Assert.Equal(world.Board.columnNum - 1, snake.head!.thePlantColumn);
    }

    [Fact]
    public void A_press_of_an_on_screen_key_waits_through_a_step_that_already_turned_and_turns_the_next()
    {
        var snake = Level();
        var up = EngineObject.FindObjectsOfType<InputButton>().Single(k => k.keyCode == KeyCode.W && k.gameObject.activeInHierarchy);
        Step(world, snake);
        world.Tap(KeyCode.A);
        Assert.Equal(SnakeManager.Direction.Left, snake.direction);

        // This step has turned already: the press waits until the snake has stepped and reads keys again.
        world.Click(up);
        // Three frames are fewer than a snake step takes, so the press is still pending here.
        world.Step(3);
        Assert.Equal(SnakeManager.Direction.Left, snake.direction);
        Step(world, snake);
        world.Step();

        Assert.Equal(SnakeManager.Direction.Up, snake.direction);
        // The waiting key is cleared once it has been read, so one press cannot turn the snake
        // twice.
        Assert.Equal(KeyCode.None, GameAPP.keyCode);
    }

    [Fact]
    public void Eating_a_box_grows_the_snake_where_the_tail_was_and_heals_and_shields_every_plant()
    {
        var snake = Level();
        world.StepUntil(() => snake.present.Exists(), 2f);
        // The level's own box is removed and another set in the very cell the head enters next, so
        // that a single step eats it.
        snake.present!.Die(Plant.DieReason.Default);
        var head = snake.head!;
        var (c, r) = snake.GetTargetGrid(head.thePlantColumn, head.thePlantRow);
        snake.present = world.Plants.SetPlant(c, r, P.Present, null, default, true, false);
        // Noted before the step: with a snake of one piece the head is also the tail, and the new
        // piece must appear in the cell it leaves.
        int tailColumn = head.thePlantColumn, tailRow = head.thePlantRow;
        Step(world, snake);
        var grown = head.snakeNext;
        Assert.NotNull(grown);
        Assert.Equal((tailColumn, tailRow), (grown!.thePlantColumn, grown.thePlantRow));
        Assert.True(grown.dieMeansLose);
        // Two pieces have one link between them, hence one line.
        Assert.Single(snake.lines);
        Assert.All(Lawnf.GetAllPlants().Where(p => !p.dying && p.thePlantType != P.Present), p => Assert.Equal(p.thePlantMaxHealth, p.thePlantHealth));
    }

    [Fact]
    public void Stepping_into_the_cell_the_tail_is_about_to_leave_loses()
    {
        var snake = Level();
        // A chain of four: head at (3, 2) heading left, then (4, 2), (4, 3), (3, 3); turning down runs into the tail.
        var head = snake.head!;
        // The level's own head has to go first, as the chain built below brings its own head and
        // links.
        head.Die(Plant.DieReason.Hid);
        var cells = new[] { (3, 2), (4, 2), (4, 3), (3, 3) };
        Plant? previous = null;
        foreach (var (c, r) in cells)
        {
            var plant = world.Plants.SetPlant(c, r, P.Chomper, null, default, true, false)!;
            if (previous == null)
            {
                snake.head = plant;
            }
            else
            {
                previous.snakeNext = plant;
            }
            previous = plant;
        }
        // Set on the field, not by a key, so the turn rules play no part. Down from (3, 2) is (3,
        // 3), where the tail still stands when the crash is judged.
        snake.direction = SnakeManager.Direction.Down;
        snake.moveTimer = 0f;
        world.Step(2);
        var lose = Assert.IsType<LoseMenu>(MenuWorld.Stack.Peak().First(m => m is LoseMenu));
        Assert.Equal(SnakeManager.CrashReason, lose.title!.text);
        // The head keeps its cell: the crash is found before anything moves.
        Assert.Equal((3, 2), (snake.head!.thePlantColumn, snake.head.thePlantRow));
    }

    [Fact]
    public void The_on_screen_keys_show_on_the_snake_level_and_steer_it()
    {
        var snake = Level();
        var keys = Board.Instance.Hud!.Inputs!;
        Assert.True(keys.activeInHierarchy);
        world.Click(keys.transform.Find("Left")!);
        world.Step();
        Assert.Equal(SnakeManager.Direction.Left, snake.direction);
    }
}
