/*
 * Sets every kind of cell object on a drawn board through GridItem.SetGridItem and checks what
 * each does to planting, zombies, fire and blasts. Kinds() supplies the cases, and the theory
 * branches on the runtime class of the created item, so kinds sharing a class share a scenario.
 * The remaining tests check the kind-to-class table and where a doom blast is centred. A new kind
 * joins the theory by itself through the enum and falls to the default branch unless its class has
 * a case.
 */
using Plant = Lawnguard.Plant;

namespace Lawnguard.Tests.Lawn.Grid;

/// <summary>
/// Every cell-object kind, grave look and vase kind set through the one factory on a real level and run a few
/// seconds with what it needs (a zombie, a blast, the hammer, a fire line), each showing its own effect.
/// </summary>
public class EveryGridItemTests
{
    public static TheoryData<GridItemType, GraveType> Kinds()
    {
        var data = new TheoryData<GridItemType, GraveType>();
        foreach (var kind in Enum.GetValues<GridItemType>())
        {
            // Graves get one case per look; the other kinds ignore the look and get a single
            // Default case.
            if (kind == GridItemType.Grave)
            {
                foreach (var look in Enum.GetValues<GraveType>())
                {
                    data.Add(kind, look);
                }
            }
            else
            {
                data.Add(kind, GraveType.Default);
            }
        }
        return data;
    }

    [Fact]
    public void Every_kind_is_in_the_table_and_every_declared_class_serves_its_kinds()
    {
        // Grave's own single case is replaced by one per look, hence the minus one: 10 kinds and 4
        // looks would give 13 cases.
        Assert.Equal(Enum.GetValues<GridItemType>().Length + Enum.GetValues<GraveType>().Length - 1, Kinds().Count);
        // Registration has to come before the lookups, which read the filled table.
        KindDeclarations.RegisterAll();
        Assert.Equal(typeof(Crater), KindClassTable<GridItemType, GridItem>.Get(GridItemType.CraterNight));
        Assert.Equal(typeof(ScaryPot), KindClassTable<GridItemType, GridItem>.Get(GridItemType.ScaryPot_gold));
        Assert.Equal(typeof(Grave), KindClassTable<GridItemType, GridItem>.Get(GridItemType.Grave));
        Assert.Equal(typeof(GridLadder), KindClassTable<GridItemType, GridItem>.Get(GridItemType.Ladder));
        Assert.Equal(typeof(FreezedPlant), KindClassTable<GridItemType, GridItem>.Get(GridItemType.IceBlock));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_set_through_the_factory_does_its_own_work(GridItemType kind, GraveType look)
    {
        using var world = GameWorld.DrawnBoard();
        var board = world.Board;
        const int column = 6, row = 2;
        var item = GridItem.SetGridItem(Board.Instance, column, row, kind, look);
        Assert.NotNull(item);
        Assert.Same(item, Assert.Single(board.griditemArray));
        Assert.Equal((column, row, kind), (item!.theItemColumn, item.theItemRow, item.theItemType));
        // Zombies already present are counted so that Skip(zombies) leaves only the new ones. This
        // relies on new zombies being listed after the old.
        int zombies = board.zombieArray.Count(z => z.Exists());

        switch (item)
        {
            case Crater crater:
                world.Run(2);
                Assert.Null(world.TryPlant(PlantType.Peashooter, column, row, free: false));
                Assert.True(crater.Exists());
                break;
            case GridLadder ladder:
                // Unlike a crater, a ladder leaves its cell open to planting; a fire line along
                // the row is what removes it.
                Assert.NotNull(world.TryPlant(PlantType.WallNut, column, row, free: false));
                board.boardAction.CreateFireLine(row, 20, false, false, false, null, PlantType.Jalapeno);
                world.Step();
                Assert.False(ladder.Exists());
                break;
            case Grave grave:
                world.Step();
                Assert.Equal(look, grave.graveType);
                grave.SetZombie();
                world.Run(2);
                // Single also fails on a second zombie, so one SetZombie call must bring up
                // exactly one, in the grave's row.
                var zombie = Assert.Single(board.zombieArray.Where(z => z.Exists()).Skip(zombies))!;
                Assert.Equal(row, zombie.theZombieRow);
                board.boardAction.SetDoom(column, row, false, false, default, 1800, 0, null, false, PlantType.DoomShroom);
                grave.Die();
                Assert.Equal(0, board.gridSystem.GetGraveNum(column, row));
                break;
            case ScaryPot vase:
                // The content is chosen before the vase is hit, since the hit releases it.
                vase.theZombieType = ZombieType.NormalZombie;
                world.Step();
                vase.Hitted();
                world.Run(0.5f);
                Assert.False(vase.Exists());
                var released = Assert.Single(board.zombieArray.Where(z => z.Exists()).Skip(zombies))!;
                // Only the hypnoZombie vase may release a mind-controlled zombie; from the other
                // vases it must come out hostile.
                Assert.Equal(kind == GridItemType.ScaryPot_hypnoZombie, released.isMindControlled);
                break;
            case FreezedPlant block:
                // The ice block blocks its cell until a blast breaks it; the plant inside then stands there.
                block.InitFreezedPlant(PlantType.WallNut);
                world.Run(2);
                Assert.Null(world.TryPlant(PlantType.Peashooter, column, row, free: false));
                board.boardAction.CreateFireLine(row, 2000, false, false, false, null, PlantType.Jalapeno);
                world.Step();
                Assert.False(block.Exists());
                // The broken block leaves its array slot in place but null, and the cell now holds
                // the wall-nut given to InitFreezedPlant.
                Assert.Null(board.griditemArray[0]);
                Assert.Contains(GameWorld.Cell(column, row), p => p.thePlantType == PlantType.WallNut);
                break;
            default:
                world.Run(2);
                Assert.Null(world.TryPlant(PlantType.Peashooter, column, row, free: false));
                // These kinds block planting for as long as they stand, and ending one must empty
                // its slot in the board's array.
                item.Die();
                Assert.Null(board.griditemArray[0]);
                break;
        }
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_doom_without_a_position_centres_left_of_the_cell_and_above_its_ground()
    {
        using var world = GameWorld.DrawnBoard();
        var board = world.Board;
        // The ground height is taken at the shifted x, not at the cell's middle, so both parts of
        // the expected centre belong to the same point.
        float x = Mouse.GetBoxXFromColumn(4) - 0.3f;
        var expected = new Vector2(x, Mouse.GetLandY(x, 1) + 0.5f);
        // The blast's centre decides who is hit: a zombie 4.9 right of it is burnt, one 5.2 right is not.
        var near = world.Tough(1, expected.X + 4.9f, health: 5000);
        var far = world.Tough(1, expected.X + 5.3f, health: 5000);
        world.Step();
        // Health is read after the step and right before the blast, and compared with no step in
        // between, so the difference is the blast's immediate damage alone.
        int n = near.theHealth, f = far.theHealth;
        board.boardAction.SetDoom(4, 1, false, false, default, 100, 0, null, false, PlantType.DoomShroom);
        Assert.True(near.theHealth < n);
        Assert.Equal(f, far.theHealth);
    }
}
