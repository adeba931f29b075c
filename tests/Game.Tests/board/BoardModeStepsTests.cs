/*
 * Drives a board frame by frame through key presses and running time, and checks what the timed
 * steps of two modes do to it. The steering tests start from SingleLevel, which enters the
 * challenge and holds back waves and presents, and then move the plant with Press. The
 * happy-random test uses a plain drawn board, turns the mode on by its flag, and moves the timers
 * close to their end so that it need not wait for them.
 */
namespace Lawnguard.Tests.Boards;

/// <summary>The steered plant of the single-plant challenge and the happy-random timers, on boards entered as the menus enter them.</summary>
public class BoardModeStepsTests
{
    /// <summary>
    /// Enters the level and runs frames until the game is in play, for at most 30 seconds. The next
    /// wave and the next present are then put a million seconds away, so neither arrives during a
    /// test. The caller owns the returned world and must dispose it.
    /// </summary>
    static (MenuWorld world, Board board) SingleLevel()
    {
        var world = new MenuWorld(seed: 12);
        GameWorld.SkipLevelTutor();
        var board = Lawn.Grid.GridItemTests.EnterLevel(world, (int)ChallengeLevel.Single, LevelType.Challenge);
        world.RunUntil(() => Services.App.Status == GameStatus.InGame, 30, "play");
        board.NextWaveIn(1e6f);
        board.PresentIn(1e6f);
        return (world, board);
    }

    // A key pressed and let go, with a frame between presses.
    static void Press(GameWorld world, KeyCode key)
    {
        // The extra frame after the tap keeps two presses of the same key apart, so each one moves
        // the plant by its own step.
        world.Tap(key);
        world.Step();
    }

    [Fact]
    public void W_A_S_D_move_the_steered_plant_one_cell_within_the_lawn_and_it_walks_there()
    {
        var (world, board) = SingleLevel();
        using var _ = world;
        var plant = board.boardExtras.controledPlant!;
        Assert.Equal((0, 2), (plant.thePlantColumn, plant.thePlantRow));

        Press(world, KeyCode.D);
        Assert.Equal((1, 2), (plant.thePlantColumn, plant.thePlantRow));
        Assert.Contains(plant, board.gridSystem.GetGrid(1, 2).plants);
        Assert.DoesNotContain(plant, board.gridSystem.GetGrid(0, 2).plants);
        // From row 2, two presses reach row 0 and the third must change nothing, as the lawn ends
        // there. The two A presses do the same at column 0.
        Press(world, KeyCode.W);
        Press(world, KeyCode.W);
        Press(world, KeyCode.W);
        Assert.Equal((1, 0), (plant.thePlantColumn, plant.thePlantRow));
        Press(world, KeyCode.A);
        Press(world, KeyCode.A);
        Assert.Equal((0, 0), (plant.thePlantColumn, plant.thePlantRow));
        Press(world, KeyCode.S);
        Assert.Equal((0, 1), (plant.thePlantColumn, plant.thePlantRow));

        // The cell changes at once while the plant's body walks after it, so the height is
        // compared only after three seconds, to one decimal.
        var target = Lawnf.GetPlantPosition(board, 0, 1, plant.thePlantType);
        world.Run(3);
        Assert.Equal(target.Y, plant.transform.position.Y, 1);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_steered_magnet_that_moves_next_to_another_joins_its_magnet_system()
    {
        var (world, board) = SingleLevel();
        using var _ = world;
        // The magnets start at columns 3 and 5 with a gap between them, so each is a system of
        // one. Moving to column 4 makes them neighbours and both count 2; stepping back to 5 must
        // split them again.
        var still = Board.Instance!.createPlant.SetPlant(3, 1, PlantType.Magnetshroom)!;
        var moving = Board.Instance!.createPlant.SetPlant(5, 1, PlantType.Magnetshroom)!;
        // Steering follows whatever plant this field holds, so the keys now move the magnet and
        // not the plant the level began with.
        board.boardExtras.controledPlant = moving;
        world.Step();
        Assert.Equal(1, still.magnetCount);

        Press(world, KeyCode.A);
        Assert.Equal((4, 1), (moving.thePlantColumn, moving.thePlantRow));
        Assert.Equal((2, 2), (still.magnetCount, moving.magnetCount));
        Assert.Contains(moving, MagnetSystem.GetPlants(still));
        Press(world, KeyCode.D);
        Assert.Equal(1, still.magnetCount);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Stepping_onto_a_present_opens_it_with_its_prize()
    {
        var (world, board) = SingleLevel();
        using var _ = world;
        var plant = board.boardExtras.controledPlant!;
        var present = board.boardExtras.CreateRandomPresent();
        Assert.NotNull(present);
        // Walk the steered plant onto the present's cell.
        for (int i = 0; i < 6 && plant.thePlantRow != present!.thePlantRow; i++)
        {
            Press(world, plant.thePlantRow > present.thePlantRow ? KeyCode.W : KeyCode.S);
        }
        for (int i = 0; i < 10 && plant.thePlantColumn != present!.thePlantColumn; i++)
        {
            Press(world, plant.thePlantColumn > present.thePlantColumn ? KeyCode.A : KeyCode.D);
        }
        world.Step();
        // Either being destroyed or having left the plant list counts as opened.
        Assert.False(present.Exists() && board.boardEntity.plantArray.Contains(present));
        Assert.True(GameWorld.Played(SoundType.Prize));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void The_happy_random_mode_heals_levelled_plants_grows_zombie_health_and_runs_its_card_refresh_every_90_s()
    {
        using var world = GameWorld.DrawnBoard();
        var board = world.Board;
        board.SetFlags(f => f with { isHappyRandom = true });
        var levelled = world.Plant(PlantType.WallNut, 2, 2);
        var plain = world.Plant(PlantType.WallNut, 3, 2);
        // Only the plant with a level may heal; the plain one beside it, with the same health,
        // shows that the mode does not heal everyone.
        levelled.theLevel = 3;
        levelled.thePlantHealth = plain.thePlantHealth = 1000;
        board.WithWaves(10);
        board.AtWave(5);
        board.NextWaveIn(1e6f);

        // Just over ten seconds give the levelled plant 200 health, from 1000 to 1200. Wave 5 of
        // 10 gives a zombie health multiplier of 1 + 9 * 0.5 = 5.5.
        world.Run(10.2f);
        Assert.Equal((1200, 1000), (levelled.thePlantHealth, plain.thePlantHealth));
        Assert.Equal(1 + 9 * 0.5f, board.config.zombieHealthMultiplier, 3);
        Assert.False(board.boardExtras.happyRandomCard);

        // With 0.05 seconds left, a run of 0.2 passes zero once. The timer restarts from 90 and
        // has lost about 0.15 by the check, which still rounds to 90.
        board.boardExtras.happyRandomCardTimer = 0.05f;
        world.Run(0.2f);
        Assert.True(board.boardExtras.happyRandomCard);
        Assert.Equal(90, board.boardExtras.happyRandomCardTimer, 0);
    }
}
