/*
 * Places corners on a drawn board, links them in pairs and lets zombies walk over them.
 * Corner.Create registers a corner in its grid cell, and Link sets where a passing zombie is sent,
 * with GetDirection telling which way the link points. The walking tests start zombies one unit
 * from a corner and run the world until the corner has acted on them.
 */
namespace Lawnguard.Tests.Boards;

/// <summary>Route corners on a real board: zombies of their row are sent on, turned about, or let pass.</summary>
public class CornerTests
{
    [Theory]
    [InlineData(2, 3, Towards.Down)]
    [InlineData(2, 0, Towards.Up)]
    [InlineData(5, 1, Towards.Right)]
    [InlineData(0, 1, Towards.Left)]
    [InlineData(4, 3, Towards.Left)]
    public void A_link_points_down_up_right_or_else_left(int column, int row, Towards towards)
    {
        using var world = GameWorld.DrawnBoard();
        var from = Corner.Create(world.Board, 2, 1)!;
        var to = Corner.Create(world.Board, column == 2 && row == 1 ? 3 : column, row)!;
        // The first corner stands at column 2, row 1, and rows count downward. Up and Down need
        // the same column and Right needs the same row; everything else is Left, so the diagonal
        // link to column 4, row 3 gives Left although it lies to the right.
        Assert.Equal(towards, Corner.GetDirection(from, to));
    }

    [Fact]
    public void A_cell_holds_one_corner_placed_above_its_ground()
    {
        using var world = GameWorld.DrawnBoard();
        var corner = Corner.Create(world.Board, 4, 2)!;
        Assert.Same(corner, Corner.Create(world.Board, 4, 2));
        Assert.Same(corner, world.Board.gridSystem.GetGrid(4, 2).Corner);
        Assert.Equal("corner_4_2", corner.name);
        Assert.Equal(new Vector2(Mouse.GetBoxXFromColumn(4), Mouse.GetBoxYFromRow(2) + 0.5f), GameWorld.At(corner));
    }

    [Fact]
    public void A_zombie_passing_a_linked_corner_takes_the_route_to_the_next_row()
    {
        using var world = GameWorld.DrawnBoard();
        var a = Corner.Create(world.Board, 5, 2)!;
        var b = Corner.Create(world.Board, 5, 4)!;
        a.Link(b);
        var walker = world.Zombie(2, Mouse.GetBoxXFromColumn(5) + 1f);
        // Starts at the same X one row higher, as a check that a corner leaves zombies of other
        // rows alone.
        var other = world.Zombie(1, Mouse.GetBoxXFromColumn(5) + 1f);
        world.RunUntil(() => walker.targetCorner != null, 20, "the corner sends the zombie on");
        Assert.Same(b, walker.targetCorner);
        Assert.Equal(Towards.Left, walker.towards);
        world.RunUntil(() => walker.theZombieRow == 4, 20, "the zombie reaches the next row");
        Assert.Null(other.targetCorner);
    }

    [Fact]
    public void A_turning_corner_sends_a_left_walker_back_right_and_a_charmed_zombie_passes()
    {
        using var world = GameWorld.DrawnBoard();
        var a = Corner.Create(world.Board, 4, 2)!;
        var b = Corner.Create(world.Board, 7, 2)!;
        a.Link(b);
        // Both corners share row 2 and the target lies to the right, against the zombie's leftward
        // walk, so the link counts as a turn.
        Assert.True(a.turn);
        Corner.Create(world.Board, 4, 0)!.Link(Corner.Create(world.Board, 7, 0));
        // A charmed zombie walks right, so it starts left of its corner and has to cross it. Its
        // row has a linked pair of its own, which would turn an ordinary zombie.
        var charmed = world.Zombie(0, Mouse.GetBoxXFromColumn(4) - 1f);
        charmed.SetMindControl(0);
        var walker = world.Zombie(2, Mouse.GetBoxXFromColumn(4) + 1f);
        world.RunUntil(() => walker.towards == Towards.Right, 20, "the corner turns the zombie");
        Assert.Equal(180f, walker.transform.eulerAngles.Y, 1);
        Assert.Equal(Towards.Right, walker.towards);
        world.Run(5);
        Assert.True(charmed.transform.position.X > Mouse.GetBoxXFromColumn(4));
        Assert.Null(charmed.targetCorner);
    }
}
