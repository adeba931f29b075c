/*
 * Checks three helpers of Lawnf against a drawn board: swapping two plants, clearing a kind, and
 * walking a plant's transform tree. Each test creates its own GameWorld and disposes it on
 * leaving, so no plant carries over to the next. Results are read both from the plants' own fields
 * and from the board's grid or list, because a helper has to keep these in agreement.
 */
namespace Lawnguard.Tests.App.Tables;

/// <summary>The small board services on a real board, with plants from the factory.</summary>
public class LawnfBoardHelpersTests
{
    [Fact]
    public void Two_plants_trade_cells_in_the_lists_and_by_number_and_a_missing_one_changes_nothing()
    {
        using var world = GameWorld.DrawnBoard();
        var board = world.Board;
        var pea = world.Plant(PlantType.Peashooter, 1, 1);
        var nut = world.Plant(PlantType.WallNut, 4, 3);
        Lawnf.ExchangePlant(pea, nut, board);
        Assert.Equal((4, 3, 1, 1), (pea.thePlantColumn, pea.thePlantRow, nut.thePlantColumn, nut.thePlantRow));
        // The cells are compared as whole lists, so a plant left behind in its old cell would fail
        // here as well as one that never arrived.
        Assert.Equal([nut], board.gridSystem.GetGrid(1, 1).plants);
        Assert.Equal([pea], board.gridSystem.GetGrid(4, 3).plants);
        // With no partner the call must neither throw nor move the pea, which stays at column 4,
        // row 3 from the swap before.
        Lawnf.ExchangePlant(pea, null, board);
        Assert.Equal((4, 3), (pea.thePlantColumn, pea.thePlantRow));
    }

    [Fact]
    public void Clearing_a_kind_kills_every_plant_of_it_and_no_other()
    {
        using var world = GameWorld.DrawnBoard();
        var board = world.Board;
        var peas = new[] { world.Plant(PlantType.Peashooter, 1, 0), world.Plant(PlantType.Peashooter, 2, 1), world.Plant(PlantType.Peashooter, 3, 2) };
        var nut = world.Plant(PlantType.WallNut, 4, 3);
        Lawnf.ClearPlant(PlantType.Peashooter, board);
        // Removal from plantArray is checked after a frame has run, not straight after the call.
        world.Step();
        Assert.All(peas, p => Assert.DoesNotContain(p, board.boardEntity.plantArray));
        Assert.Contains(nut, board.boardEntity.plantArray);
    }

    [Fact]
    public void The_tree_walk_of_a_plant_goes_level_by_level_and_finds_every_sprite()
    {
        using var world = GameWorld.DrawnBoard();
        var plant = world.Plant(PlantType.Peashooter, 2, 2);
        var nodes = Lawnf.GetChilds(plant.transform);
        Assert.Same(plant.transform, nodes[0]);
        // Passing true counts inactive children too, so the walk must not skip hidden parts.
        Assert.Equal(plant.GetComponentsInChildren<Transform>(true).Length, nodes.Count);
        // Every node comes after its parent, and the direct children come first after the root.
        Assert.All(nodes.Skip(1), n => Assert.True(nodes.IndexOf(n.parent!) < nodes.IndexOf(n)));
        Assert.Equal(Enumerable.Range(0, plant.transform.childCount).Select(plant.transform.GetChild), nodes.Skip(1).Take(plant.transform.childCount));
        Assert.Equal(plant.GetComponentsInChildren<SpriteRenderer>(true).ToHashSet(), Lawnf.GetChilds<SpriteRenderer>(plant.transform).ToHashSet());
    }
}
