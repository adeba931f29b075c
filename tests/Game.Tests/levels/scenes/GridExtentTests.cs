namespace Lawnguard.Tests.Levels.Scenes;

/// <summary>
/// A level entered from the menus keeps the full cell grid: the cells right of the lawn, where zombies walk in,
/// are cells of their own and never answer for the lawn's last column.
/// </summary>
public class GridExtentTests
{
    [Theory]
    [InlineData(1, 5, BoxType.Grass)]
    [InlineData(36, 6, BoxType.Water)]
    public void The_cells_right_of_the_lawn_are_their_own(int level, int rows, BoxType rowTwo)
    {
        using var scene = new MenuWorld();
        GameWorld.SkipLevelTutor();
        UIMgr.EnterGame(LevelType.Advanture, level, -1, null);
        scene.Step();
        var board = Board.Instance!;
        var grid = board.gridSystem;
        int last = board.columnNum - 1;

        Assert.Equal(rows, board.rowNum);
        Assert.Equal((24, 12), (grid.ColumnCount, grid.RowCount));
        var plant = Board.Instance!.createPlant.SetPlant(last, 0, PlantType.Peashooter, isFreeSet: true);
        Assert.NotNull(plant);

        for (int column = last + 1; column < grid.ColumnCount; column++)
        {
            var cell = grid.GetGrid(column, 0);
            Assert.Equal((column, 0), (cell.theColumn, cell.theRow));
            Assert.False(grid.HasPlant(column, 0), $"column {column} answers for the peashooter of column {last}");
            Assert.Equal(rowTwo, grid.GetBoxType(column, 2));
        }
        Assert.True(grid.HasPlant(last, 0));
        Assert.Equal((last, rows), (grid.GetGrid(last, rows).theColumn, grid.GetGrid(last, rows).theRow));
    }
}
