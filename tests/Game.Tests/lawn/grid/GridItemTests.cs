/*
 * Checks the rules shared by cell objects: how SetGridItem accepts or refuses them, how the cell
 * counts in gridSystem follow them, and how they age and die. Cases use either a level entered
 * through EnterLevel or a drawn board with items placed by hand. A dead item leaves its slot in
 * griditemArray, so the live items and the length of that list are checked separately. EnterLevel
 * is also used by the grave, lava and frozen plant tests.
 */
using Plant = Lawnguard.Plant;

namespace Lawnguard.Tests.Lawn.Grid;

/// <summary>Cell objects on real boards: set through the one factory, living and dying by their own rules.</summary>
public class GridItemTests
{
    /// <summary>Enters a level as its button does and steps until the seed chooser or play; its first frame has run.</summary>
    public static Board EnterLevel(MenuWorld world, int level, LevelType type = LevelType.Advanture)
    {
        // EnterGame only starts the change of scene, so the wait must end before Board.Instance is
        // stored in world.Board for the other helpers to use.
        UIMgr.EnterGame(type, level, -1, null);
        world.RunUntil(() => Services.App.Status is GameStatus.Selecting or GameStatus.InGame, 30, "chooser or play");
        world.Board = Board.Instance!;
        return world.Board;
    }

    static List<GridItem> Live(Board board) => board.griditemArray.Where(i => i.Exists()).Select(i => i!).ToList();

    [Fact]
    public void A_night_level_raises_its_graves_in_the_last_columns_and_a_second_grave_on_a_cell_is_refused()
    {
        using var world = new MenuWorld(seed: 7);
        var board = EnterLevel(world, 10);
        var graves = Live(board).OfType<Grave>().ToList();
        // The number of graves grows with the difficulty and varies by one: difficulty 2 would
        // give 5 or 6.
        int d = GameAPP.config.difficulty;
        Assert.InRange(graves.Count, d + 3, d + 4);
        Assert.All(graves, g => Assert.InRange(g.theItemColumn, board.columnNum - 5, board.columnNum - 1));

        var first = graves[0];
        // The cell is taken, so the factory returns null, and neither the cell's count nor the
        // list of live items may change.
        Assert.Null(GridItem.SetGridItem(Board.Instance, first.theItemColumn, first.theItemRow, GridItemType.Grave));
        Assert.Equal(1, board.gridSystem.GetGraveNum(first.theItemColumn, first.theItemRow));
        Assert.Equal(graves.Count, Live(board).Count);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_rising_grave_kills_the_ground_plants_of_its_cell_but_not_a_flyer()
    {
        using var world = GameWorld.DrawnBoard();
        var nut = world.Plant(PlantType.WallNut, 4, 2);
        var flyer = world.Plant(PlantType.FlyingThreePeater, 5, 2);
        GridItem.SetGridItem(Board.Instance, 4, 2, GridItemType.Grave);
        GridItem.SetGridItem(Board.Instance, 5, 2, GridItemType.Grave);
        world.Step(2);
        // The nut counts as alive only if all three hold, so the test accepts any one sign of its
        // death.
        Assert.False(nut.Exists() && nut.thePlantHealth > 0 && world.Board.boardEntity.plantArray.Contains(nut));
        Assert.True(flyer.Exists());
        Assert.Null(world.TryPlant(PlantType.Peashooter, 4, 2, free: false));
        // The grave blocks ordinary plants but must still accept the one that eats it.
        Assert.NotNull(world.TryPlant(PlantType.Gravebuster, 4, 2, free: false));
    }

    [Fact]
    public void A_doom_leaves_a_crater_that_refuses_plants_fades_at_90_s_and_frees_its_cell_at_180_s()
    {
        using var world = GameWorld.DrawnBoard();
        var board = world.Board;
        // The third argument is what asks for a crater; the frozen plant tests pass false there
        // and get only the blast.
        board.boardAction.SetDoom(3, 1, true, false, default, 1800, 0, null, false, PlantType.DoomShroom);
        world.Step();
        var crater = Assert.IsType<Crater>(Assert.Single(Live(board)));
        Assert.Equal(GridItemType.CraterDay, crater.theItemType);
        Assert.Equal(1, board.gridSystem.GetPitNum(3, 1));
        Assert.Null(world.TryPlant(PlantType.Peashooter, 3, 1, free: false));

        var fresh = crater.r!.sprite;
        // Goes just past the fade at 90 s; the second run brings the age to 181 s, just past the
        // end at 180 s.
        world.Run(91);
        Assert.NotSame(fresh, crater.r.sprite);
        world.Run(90);
        Assert.False(crater.Exists());
        Assert.Equal(0, board.gridSystem.GetPitNum(3, 1));
        Assert.NotNull(world.TryPlant(PlantType.Peashooter, 3, 1, free: false));
        // The crater is gone but its slot remains in the list, ready for the next item.
        Assert.Single(board.griditemArray);

        // The emptied slot is taken again; the list does not grow.
        var next = GridItem.SetGridItem(Board.Instance, 6, 0, GridItemType.CraterNight);
        Assert.Same(next, Assert.Single(board.griditemArray));
    }

    [Fact]
    public void Two_craters_on_a_cell_count_two_and_a_zombie_placing_board_takes_a_crater_away_at_once()
    {
        using var world = GameWorld.DrawnBoard();
        var board = world.Board;
        var a = GridItem.SetGridItem(Board.Instance, 2, 2, GridItemType.CraterDay)!;
        // Unlike graves, a second crater on the same cell is accepted, so GetPitNum is a count and
        // not a yes or no.
        GridItem.SetGridItem(Board.Instance, 2, 2, GridItemType.CraterNight);
        Assert.Equal(2, board.gridSystem.GetPitNum(2, 2));
        a.Die();
        // Read with no frame in between: Die itself lowers the count, and only by its own crater.
        Assert.Equal(1, board.gridSystem.GetPitNum(2, 2));

        board.SetFlags(f => f with { isIZ = true });
        GridItem.SetGridItem(Board.Instance, 5, 3, GridItemType.CraterDay);
        world.Step(2);
        Assert.Equal(0, board.gridSystem.GetPitNum(5, 3));
    }

    [Fact]
    public void A_hit_flash_starts_at_brightness_4_and_ends_at_exactly_1()
    {
        using var world = GameWorld.DrawnBoard();
        var item = GridItem.SetGridItem(Board.Instance, 1, 1, GridItemType.Ladder)!;
        item.lightCountDown = 0.2f;
        // Called by hand so that the brightness is known right after the first update; the twelve
        // further calls outlast the 0.2 s timer.
        item.FlashUpdate();
        Assert.Equal(4f, item.R[0].brightness, 3);
        for (int i = 0; i < 12; i++)
        {
            item.FlashUpdate();
        }
        // Exact, without a tolerance: the flash must finish by setting 1 and 0, not by stopping
        // near them.
        Assert.Equal(1f, item.R[0].brightness);
        Assert.Equal(0f, item.lightCountDown);
    }

    [Fact]
    public void A_kind_without_a_template_is_refused_with_the_warning()
    {
        using var world = GameWorld.DrawnBoard();
        // Takes the ladder's template away so the factory has nothing to copy; it must then warn,
        // return null and leave the list without a new slot.
        Services.App.Resources!.gridItemPrefabs.Remove(GridItemType.Ladder);
        Assert.Null(GridItem.SetGridItem(Board.Instance, 1, 1, GridItemType.Ladder));
        Assert.Contains("没有找到类型为Ladder的场地物品", world.Log.Warnings);
        Assert.Empty(world.Board.griditemArray);
    }
}
