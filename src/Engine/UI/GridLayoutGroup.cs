/*
 * Turns the child count and the constraint into column and row counts, and from those into the
 * totals that LayoutGroup keeps per axis. SetLayoutHorizontal only refreshes the x totals;
 * SetLayoutVertical works the grid out afresh from the rectangle's size and sets both axes of each
 * child. The width must therefore be settled before the vertical steps run, since a Flexible grid
 * derives its columns from it.
 */
namespace Lawnguard.Engine;

/// <summary>
/// Lays children out in a grid of equal cells, filling rows (or columns) from the start corner. The number of
/// columns or rows can be fixed; otherwise as many fit as the group's width (or height) allows.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    /// <summary>
    /// SetLayoutVertical decodes these numbers: odd means right, 2 or more means lower, so
    /// renumbering them would move the corner the grid starts from.
    /// </summary>
    public enum Corner
    {
        UpperLeft = 0,
        UpperRight = 1,
        LowerLeft = 2,
        LowerRight = 3,
    }

    public enum Axis
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public enum Constraint
    {
        Flexible = 0,
        FixedColumnCount = 1,
        FixedRowCount = 2,
    }

    public Corner startCorner = Corner.UpperLeft;

    /// <summary>Horizontal fills a row before starting the next; Vertical fills a column first.</summary>
    public Axis startAxis = Axis.Horizontal;

    public Vector2 cellSize = new(100, 100);
    public Vector2 spacing;
    public Constraint constraint = Constraint.Flexible;
    int _constraintCount = 2;

    public int constraintCount
    {
        get => _constraintCount;
        // Held at 1 or more because the count is used as a divisor; assigning 0 stores 1.
        set => _constraintCount = Math.Max(1, value);
    }

    protected override int SettingsHash() => HashCode.Combine(startCorner, startAxis, cellSize, spacing, constraint, _constraintCount);

    public override void CalculateLayoutInputHorizontal()
    {
        int count = rectChildren.Count;
        int minColumns, preferredColumns;
        if (constraint == Constraint.FixedColumnCount)
        {
            minColumns = preferredColumns = _constraintCount;
        }
        else if (constraint == Constraint.FixedRowCount)
        {
            // Rounds up: 7 children in 3 rows give 2.333, so 3 columns. Taking off 0.001 keeps a
            // float error just above a whole number from adding a column.
            minColumns = preferredColumns = (int)MathF.Ceiling(count / (float)_constraintCount - 0.001f);
        }
        else
        {
            minColumns = 1;
            // Aims at a roughly square grid: 10 children give a root of 3.16, so 4 columns.
            preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(count));
        }
        // A run of n cells has n - 1 gaps, hence the one spacing taken off: 3 columns of 100 with
        // spacing 10 need 110 * 3 - 10 = 320 plus padding. The -1 states no opinion on flexible
        // size.
        SetLayoutInputForAxis(
            padding.horizontal + (cellSize.X + spacing.X) * minColumns - spacing.X,
            padding.horizontal + (cellSize.X + spacing.X) * preferredColumns - spacing.X,
            -1, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        int count = rectChildren.Count;
        int minRows;
        if (constraint == Constraint.FixedColumnCount)
        {
            minRows = (int)MathF.Ceiling(count / (float)_constraintCount - 0.001f);
        }
        else if (constraint == Constraint.FixedRowCount)
        {
            minRows = _constraintCount;
        }
        else
        {
            float width = rectTransform.rect.width;
            // The added spacing makes up for the last cell having no gap after it: an inner width
            // of 320 with cells of 100 and spacing 10 gives 330 / 110 = 3 columns. The 0.001 keeps
            // rounding from losing a column that just fits.
            int cellCountX = Math.Max(1, (int)MathF.Floor((width - padding.horizontal + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
            minRows = (int)MathF.Ceiling(count / (float)cellCountX);
        }
        float minSpace = padding.vertical + (cellSize.Y + spacing.Y) * minRows - spacing.Y;
        SetLayoutInputForAxis(minSpace, minSpace, -1, 1);
    }

    // Cells are placed once both axes are known, in the vertical step.
    public override void SetLayoutHorizontal() => EnsureInput(0);

    public override void SetLayoutVertical()
    {
        EnsureInput(1);
        var children = rectChildren;
        int count = children.Count;
        // Math.Clamp below throws when its upper bound, which comes from count, is under 1.
        if (count == 0)
        {
            return;
        }
        var size = rectTransform.rect.size;
        int cellCountX = 1, cellCountY = 1;
        if (constraint == Constraint.FixedColumnCount)
        {
            cellCountX = _constraintCount;
            if (count > cellCountX)
            {
                cellCountY = count / cellCountX + (count % cellCountX > 0 ? 1 : 0);
            }
        }
        else if (constraint == Constraint.FixedRowCount)
        {
            cellCountY = _constraintCount;
            if (count > cellCountY)
            {
                cellCountX = count / cellCountY + (count % cellCountY > 0 ? 1 : 0);
            }
        }
        else
        {
            // With a cell step of zero or less any number of cells fits, so the count is left
            // unbounded and the clamps below cut it down by the number of children.
            cellCountX = cellSize.X + spacing.X <= 0 ? int.MaxValue
                : Math.Max(1, (int)MathF.Floor((size.X - padding.horizontal + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
            cellCountY = cellSize.Y + spacing.Y <= 0 ? int.MaxValue
                : Math.Max(1, (int)MathF.Floor((size.Y - padding.vertical + spacing.Y + 0.001f) / (cellSize.Y + spacing.Y)));
        }

        int cornerX = (int)startCorner % 2;
        int cornerY = (int)startCorner / 2;
        int cellsPerMainAxis, actualX, actualY;
        if (startAxis == Axis.Horizontal)
        {
            cellsPerMainAxis = cellCountX;
            // Shrinks the block to the tracks in use, so that alignment and mirroring ignore empty
            // ones: 3 children with 5 fixed columns give actualX 3, while cellsPerMainAxis stays
            // 5.
            actualX = Math.Clamp(cellCountX, 1, count);
            actualY = Math.Clamp(cellCountY, 1, (int)MathF.Ceiling(count / (float)cellsPerMainAxis));
        }
        else
        {
            cellsPerMainAxis = cellCountY;
            actualY = Math.Clamp(cellCountY, 1, count);
            actualX = Math.Clamp(cellCountX, 1, (int)MathF.Ceiling(count / (float)cellsPerMainAxis));
        }
        var required = new Vector2(actualX * cellSize.X + (actualX - 1) * spacing.X, actualY * cellSize.Y + (actualY - 1) * spacing.Y);
        var start = new Vector2(GetStartOffset(0, required.X), GetStartOffset(1, required.Y));
        for (int i = 0; i < count; i++)
        {
            int posX, posY;
            if (startAxis == Axis.Horizontal)
            {
                posX = i % cellsPerMainAxis;
                posY = i / cellsPerMainAxis;
            }
            else
            {
                posX = i / cellsPerMainAxis;
                posY = i % cellsPerMainAxis;
            }
            if (cornerX == 1)
            {
                // Mirrors inside the used block: with actualX 3, column 0 becomes 2.
                posX = actualX - 1 - posX;
            }
            if (cornerY == 1)
            {
                posY = actualY - 1 - posY;
            }
            SetChildAlongAxis(children[i], 0, start.X + (cellSize.X + spacing.X) * posX, cellSize.X);
            SetChildAlongAxis(children[i], 1, start.Y + (cellSize.Y + spacing.Y) * posY, cellSize.Y);
        }
    }
}
