/*
 * Hands each layout pass to the base class, fixing only the axis and the direction.
 */
namespace Lawnguard.Engine;

/// <summary>Lays the children out top to bottom.</summary>
public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    /// <summary>
    /// The axis is 0 for width, 1 for height; true means stacked vertically, so it is the same for
    /// both.
    /// </summary>
    public override void CalculateLayoutInputHorizontal() => CalcAlongAxis(0, true);
    public override void CalculateLayoutInputVertical() => CalcAlongAxis(1, true);
    public override void SetLayoutHorizontal() => SetChildrenAlongAxis(0, true);
    public override void SetLayoutVertical() => SetChildrenAlongAxis(1, true);
}
