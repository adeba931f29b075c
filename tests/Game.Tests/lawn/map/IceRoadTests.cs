/*
 * Tests of the ice trail kept per row, run on a day level entered through the menus. DayLevel
 * holds off the waves and the falling sun, so nothing but the test's own changes touches the lawn.
 * The tests lay ice by hand, setting a trail's x and fadeTimer, then step the world and look at
 * planting, the drawn line and HasIce.
 */
namespace Lawnguard.Tests.Lawn.Map;

/// <summary>The ice trail of each row on a real board: laid on the map's floors, refusing plants, melting.</summary>
public class IceRoadTests
{
    // A day level entered as its button enters it, in play, with no sky sun and no waves.
    static MenuWorld DayLevel()
    {
        var world = new MenuWorld(seed: 12);
        GameWorld.SkipLevelTutor();
        var board = Grid.GridItemTests.EnterLevel(world, 1);
        GameWorld.StatusIs(GameStatus.InGame);
        // The next wave is put a million seconds away, far beyond the half minute the longest test
        // here runs.
        board.NextWaveIn(1e6f);
        board.SkySunFalls(false);
        return world;
    }

    [Fact]
    public void Every_row_floor_gets_one_trail_that_has_not_begun_and_a_new_map_replaces_them()
    {
        using var world = DayLevel();
        var board = world.Board;
        Assert.Equal(board.rowNum, board.boardMap.iceRoads.Count);
        Assert.Equal(board.rowNum, board.boardMap.plane.Count);
        Assert.Equal(Enumerable.Range(0, board.rowNum), board.boardMap.iceRoads.Select(r => r.theRow));
        Assert.All(board.boardMap.iceRoads, r => Assert.False(r.HasIce));
        // An unbegun trail starts ten units right of the board's right edge, since ice runs from
        // the right towards the left.
        Assert.All(board.boardMap.iceRoads, r => Assert.Equal(board.boardMaxX + 10, r.roadStartX));

        // The list is copied before the map changes, so the old trails can still be checked once
        // the board holds new ones.
        var old = board.boardMap.iceRoads.ToList();
        board.boardMap.ChangeMap(MapData_cs.GetMap(SceneType.Snow, board)!);
        world.Step();
        Assert.Equal(board.rowNum, board.boardMap.iceRoads.Count);
        Assert.All(old, r => Assert.False(r.Exists()));
    }

    [Fact]
    public void Ice_refuses_plants_right_of_its_end_until_it_fades_after_30_s()
    {
        using var world = DayLevel();
        var road = world.Board.boardMap.iceRoads[2];
        // x is the left end of the ice. Set 0.1 left of column 5 it covers that cell and leaves
        // column 4 free.
        road.x = Mouse.GetBoxXFromColumn(5) - 0.1f;
        road.fadeTimer = 30;
        world.Step();

        Assert.Null(world.TryPlant(PlantType.Peashooter, 5, 2, free: false));
        Assert.NotNull(world.TryPlant(PlantType.Peashooter, 4, 2, free: false));
        Assert.NotNull(world.TryPlant(PlantType.Peashooter, 5, 1, free: false));
        // The trail is drawn from its start to the ice's end at the row's ground.
        Assert.Equal(road.x, road.r!.GetPosition(1).X, 3);
        Assert.Equal(road.roadStartX, road.r.GetPosition(0).X, 3);
        Assert.Equal(Mouse.GetLandY(road.x, 2) + IceRoad.TrailHeight, road.r.GetPosition(1).Y, 3);

        // One step of the 30 s is already spent, so 30.5 s more runs past the end of the timer.
        world.Run(30.5f);
        Assert.False(road.HasIce);
        Assert.NotNull(world.TryPlant(PlantType.Peashooter, 5, 2, free: false));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fire_line_melts_its_row_s_ice_and_no_other(bool fromZombie)
    {
        using var world = DayLevel();
        var board = world.Board;
        foreach (var r in board.boardMap.iceRoads)
        {
            // With x at 0 and a full timer every row has ice, so the row that loses it can only
            // have lost it to the fire.
            r.x = 0;
            r.fadeTimer = 30;
        }
        board.boardAction.CreateFireLine(3, 300, fromZombie, false, false, null, PlantType.Jalapeno);
        world.Step();
        Assert.False(board.boardMap.iceRoads[3].HasIce);
        Assert.True(board.boardMap.iceRoads[2].HasIce);
        Assert.Empty(world.Log.Errors);
    }
}
