/*
 * Checks where layout groups and size fitters put rectangles, and how large they make them. A test
 * opens a UIScene, builds a small tree under its canvas, sets the layout components and then calls
 * host.Step(), because the sizes and positions it reads are the result of a layout pass and not of
 * the property setters. One test calls LayoutRebuilder instead, to get a pass without a frame.
 * Expected numbers are sums of padding, cell or preferred sizes and spacing, in canvas units, with
 * distances taken from the top left of the parent.
 */
namespace Lawnguard.Tests.UI;

public class LayoutTests
{
    // Ten 100 × 50 cells, 3 columns, spacing (10, 20), padding left 5 / top 7: (column, row) of each child in order.
    public static TheoryData<GridLayoutGroup.Corner, GridLayoutGroup.Axis, int[]> Grids => new()
    {
        { GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Horizontal, [0, 0, 1, 0, 2, 0, 0, 1, 1, 1, 2, 1, 0, 2, 1, 2, 2, 2, 0, 3] },
        { GridLayoutGroup.Corner.LowerRight, GridLayoutGroup.Axis.Horizontal, [2, 3, 1, 3, 0, 3, 2, 2, 1, 2, 0, 2, 2, 1, 1, 1, 0, 1, 2, 0] },
        { GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Vertical, [0, 0, 0, 1, 0, 2, 0, 3, 1, 0, 1, 1, 1, 2, 1, 3, 2, 0, 2, 1] },
    };

    [Theory]
    [MemberData(nameof(Grids))]
    public void Grid_places_ten_children_in_their_cells(GridLayoutGroup.Corner corner, GridLayoutGroup.Axis axis, int[] cells)
    {
        // The using declaration matters: Dispose resets the scene, input source and screen size,
        // which are static and would otherwise carry over into the next test.
        using var ui = new UIScene();
        var gridRt = UIFactory.CreateRect("Grid", ui.canvas, new Vector2(400, 300));
        var grid = gridRt.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(100, 50);
        grid.spacing = new Vector2(10, 20);
        grid.padding = new RectOffset(5, 0, 7, 3);
        grid.startCorner = corner;
        grid.startAxis = axis;
        grid.constraint = axis == GridLayoutGroup.Axis.Horizontal
            ? GridLayoutGroup.Constraint.FixedColumnCount
            : GridLayoutGroup.Constraint.FixedRowCount;
        // Three columns and four rows describe the same block for ten children, so one pair of
        // position formulas serves both axes.
        grid.constraintCount = axis == GridLayoutGroup.Axis.Horizontal ? 3 : 4;
        var children = new List<RectTransform>();
        for (int i = 0; i < 10; i++)
        {
            // The 30 × 30 start size differs from the cell size, so the size check below passes
            // only if the group has resized the child.
            children.Add(UIFactory.CreateRect($"Cell{i}", gridRt, new Vector2(30, 30)));
        }
        ui.host.Step();

        var top = gridRt.rect;
        for (int i = 0; i < 10; i++)
        {
            var r = children[i].rect;
            // The child's lower-left corner in the grid's space.
            var p = children[i].transform.localPosition;
            // localPosition is the child's pivot and r is relative to that pivot, so their sum is
            // an edge in the grid's space. Subtracting the grid's own edge gives a distance that
            // holds for any pivot.
            float left = p.X + r.xMin - top.xMin;
            float fromTop = top.yMax - (p.Y + r.yMax);
            Assert.Equal(new Vector2(100, 50), r.size);
            // A column step is 100 + 10 and a row step 50 + 20. Child 4 of the first case is in
            // cell (1, 1), so it lies 115 from the left and 77 from the top. For LowerRight the
            // same sums hold: the corner changes the order of filling, while the block stays at
            // the upper left.
            Assert.Equal(5 + 110 * cells[2 * i], left, 2);
            Assert.Equal(7 + 70 * cells[2 * i + 1], fromTop, 2);
        }
    }

    [Fact]
    public void Size_fitter_grows_the_grid_to_its_rows_and_an_immediate_rebuild_places_a_new_child()
    {
        using var ui = new UIScene();
        // The height of 10 is far too small for the rows, so only the fitter can bring it to the
        // expected 270.
        var gridRt = UIFactory.CreateRect("Grid", ui.canvas, new Vector2(400, 10));
        var grid = gridRt.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(100, 50);
        grid.spacing = new Vector2(10, 20);
        grid.padding = new RectOffset(5, 0, 7, 3);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 3;
        var fitter = gridRt.gameObject.AddComponent<ContentSizeFitter>();
        fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        for (int i = 0; i < 10; i++)
        {
            UIFactory.CreateRect($"Cell{i}", gridRt);
        }
        ui.host.Step();
        // Four rows: 7 + 4·50 + 3·20 + 3.
        Assert.Equal(270f, gridRt.rect.height, 3);

        var extra = UIFactory.CreateRect("Cell10", gridRt);
        var fresh = UIFactory.CreateRect("Cell11", gridRt);
        fresh.gameObject.AddComponent<LayoutElement>().ignoreLayout = true;
        // No frame runs between adding the two children and the checks, so this call alone must
        // place them.
        LayoutRebuilder.ForceRebuildLayoutImmediate(gridRt);
        // Eleventh cell: column 1 of row 3; the ignored one keeps its own size.
        var r = gridRt.rect;
        // Half a cell, 50 across and 25 down, is added because localPosition is the pivot, here
        // the middle of the cell. That gives 165 from the left and 242 from the top.
        Assert.Equal(5 + 110 + 50, extra.transform.localPosition.X - r.xMin, 2);
        Assert.Equal(7 + 3 * 70 + 25, r.yMax - extra.transform.localPosition.Y, 2);
        // The height tells the two outcomes apart: a child taken into the grid would be 100 × 50.
        Assert.Equal(new Vector2(100, 100), fresh.rect.size);
    }

    [Fact]
    public void Vertical_group_stacks_texts_and_shares_spare_room_by_flexible_size()
    {
        using var ui = new UIScene();
        var column = UIFactory.CreateRect("Column", ui.canvas, new Vector2(300, 500));
        var group = column.gameObject.AddComponent<VerticalLayoutGroup>();
        group.spacing = 10;
        group.padding = new RectOffset(10, 10, 20, 20);
        // With forced expansion off, spare height is shared by flexibleHeight alone, so A, which
        // sets none, must stay at 100.
        group.childForceExpandHeight = false;
        var a = UIFactory.CreateRect("A", column);
        var ea = a.gameObject.AddComponent<LayoutElement>();
        ea.preferredHeight = 100;
        var b = UIFactory.CreateRect("B", column);
        var eb = b.gameObject.AddComponent<LayoutElement>();
        eb.preferredHeight = 50;
        eb.flexibleHeight = 1;
        var c = UIFactory.CreateRect("C", column);
        var ec = c.gameObject.AddComponent<LayoutElement>();
        // C sets no preferred height, so its minimum of 40 stands in for it in the sum 100 + 50 +
        // 40 = 190.
        ec.minHeight = 40;
        ec.flexibleHeight = 3;
        ui.host.Step();

        // 460 inside the padding, 20 of spacing, 190 preferred: 250 spare shared 1:3.
        Assert.Equal(100f, a.rect.height, 2);
        Assert.Equal(50f + 62.5f, b.rect.height, 2);
        Assert.Equal(40f + 187.5f, c.rect.height, 2);
        // None of the children sets a width; they get the column's 300 less 10 of padding on
        // either side.
        Assert.Equal(280f, a.rect.width, 2);
        float top = column.rect.yMax;
        Assert.Equal(20f, top - (a.transform.localPosition.Y + a.rect.yMax), 2);
        Assert.Equal(20f + 100 + 10, top - (b.transform.localPosition.Y + b.rect.yMax), 2);

        // A hidden child leaves the stack; the others close up at the next pass.
        b.gameObject.SetActive(false);
        ui.host.Step();
        // C now starts at 130, where B was: the spacing next to the hidden child goes along with
        // its height.
        Assert.Equal(20f + 100 + 10, top - (c.transform.localPosition.Y + c.rect.yMax), 2);
    }

    [Fact]
    public void Text_with_a_size_fitter_takes_its_preferred_height_at_its_width()
    {
        using var ui = new UIScene();
        var text = UIFactory.CreateText("Label", ui.canvas, "one", 30, TextAlignment.TopLeft, Color.white, new Vector2(100, 10));
        // Only the vertical fit is set, so the width stays at 100 and is what the text wraps at.
        text.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        ui.host.Step();
        float one = text.rectTransform.rect.height;
        Assert.Equal(30f, one, 2);

        text.text = "many words that cannot fit on one line of a hundred units";
        ui.host.Step();
        // One line was just measured as 30 high, so dividing by 30 turns the height into a line
        // count.
        float lines = text.rectTransform.rect.height / 30f;
        Assert.True(lines >= 4, $"expected several lines, got {lines}");
        Assert.Equal(text.preferredHeight, text.rectTransform.rect.height, 2);
    }
}
