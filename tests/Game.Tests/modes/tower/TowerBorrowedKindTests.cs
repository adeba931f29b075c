/*
 * Plants the four borrowed tower kinds on real tower maps and waits for the work of the class each
 * one runs as. Kinds pairs a kind with that class, and the theory's switch gives each kind its own
 * level, target and proof: a grave eaten, a zombie chilled, a big star called, water made
 * plantable. The boards come from TowerBoardTests.TowerWorld, and WaterCell finds the lily pad a
 * place.
 */
namespace Lawnguard.Tests.Modes.Tower;

using Plant = Lawnguard.Plant;

/// <summary>
/// The four tower kinds that have no class of the mode (grave buster, ice blover, doom star, lily pad) play as the
/// plant they copy, each set on a real tower map and shown doing its parent's work.
/// </summary>
public class TowerBorrowedKindTests
{
    /// <summary>
    /// The type is compared exactly by IsType, so a subclass made for the mode would fail here.
    /// </summary>
    public static TheoryData<PlantType, Type> Kinds => new()
    {
        { PlantType.Tower_gravebuster, typeof(Gravebuster) },
        { PlantType.Tower_iceblover, typeof(IceBlover) },
        { PlantType.Tower_doomStar, typeof(DoomStar) },
        { PlantType.Tower_lilyPad, typeof(LilyPad) },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_borrowed_tower_kind_does_its_parents_work_on_a_tower_map(PlantType kind, Type parent)
    {
        // Each case opens its own block, so its world is disposed at the end of that case. A kind
        // added to Kinds needs a case here too.
        switch (kind)
        {
            case PlantType.Tower_gravebuster:
                {
                    using var world = TowerBoardTests.TowerWorld(3, hud: true);
                    var grave = world.Board.griditemArray.First(g => g.Exists() && g!.theItemType == GridItemType.Grave)!;
                    // Planted on the grave's own cell, which is where this kind works.
                    var buster = world.Plant(kind, grave.theItemColumn, grave.theItemRow);
                    Assert.IsType(parent, buster);
                    world.RunUntil(() => !grave.Exists(), 10, "the grave eaten");
                    Assert.Empty(world.Log.Errors);
                    break;
                }
            case PlantType.Tower_iceblover:
                {
                    using var world = TowerBoardTests.TowerWorld(2, hud: true);
                    var blover = world.Plant(kind, 0, 4);
                    Assert.IsType(parent, blover);
                    var zombie = world.ZombieAt(blover, 4, 3f);
                    zombie.SetFullHealth(5000);
                    // Wants damage and cold together; the cold may show as a raised freezeLevel or
                    // as a freezeSpeed of 0, so either is accepted.
                    world.RunUntil(() => zombie.theHealth < 5000 && (zombie.freezeLevel > 0 || zombie.freezeSpeed == 0f), 10, "the zombie chilled and hurt");
                    Assert.Empty(world.Log.Errors);
                    break;
                }
            case PlantType.Tower_doomStar:
                {
                    using var world = TowerBoardTests.TowerWorld(2, hud: true);
                    var star = world.Plant(kind, 0, 4);
                    Assert.IsType(parent, star);
                    // The plant must be gone and a BigStar must be under the board at the same
                    // moment; the limit is the fuse plus two seconds of slack.
                    world.RunUntil(() => !star.Exists() && world.Board.GetComponentsInChildren<BigStar>().Length > 0,
                        DoomStar.FuseSeconds + 2, "the doom star called");
                    Assert.Empty(world.Log.Errors);
                    break;
                }
            case PlantType.Tower_lilyPad:
                {
                    using var world = TowerBoardTests.TowerWorld(20, hud: true);
                    var (column, row) = WaterCell(world.Board);
                    // The same cell is asked before and after: open water refuses the pea
                    // sunflower, and the pad alone makes it acceptable.
                    Assert.False(world.Plants.CheckBox(column, row, PlantType.Tower_peasunflower));
                    var pad = world.Plant(kind, column, row);
                    Assert.IsType(parent, pad);
                    Assert.True(world.Plants.CheckBox(column, row, PlantType.Tower_peasunflower));
                    Assert.Empty(world.Log.Errors);
                    break;
                }
        }
    }

    /// <summary>
    /// Scans row by row from the top and returns the leftmost water cell of the first row that has
    /// one; a map without water throws, so the test cannot go on with a wrong cell.
    /// </summary>
    static (int column, int row) WaterCell(Board board)
    {
        for (int row = 0; row < board.rowNum; row++)
        {
            for (int column = 0; column < board.columnNum; column++)
            {
                if (board.gridSystem.GetBoxType(column, row) == BoxType.Water)
                {
                    return (column, row);
                }
            }
        }
        throw new InvalidOperationException("no water on the map");
    }
}
