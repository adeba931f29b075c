/*
 * Holds four whole-number edge distances as a value, with their sums per axis and equality by
 * content.
 */
namespace Lawnguard.Engine;

/// <summary>Distances inside a rectangle's edges, in canvas units.</summary>
public struct RectOffset : IEquatable<RectOffset>
{
    public int left, right, top, bottom;

    /// <summary>
    /// Opposite edges are paired, not listed clockwise; all four are ints, so swapped arguments
    /// still compile.
    /// </summary>
    public RectOffset(int left, int right, int top, int bottom)
    {
        this.left = left;
        this.right = right;
        this.top = top;
        this.bottom = bottom;
    }

    /// <summary>
    /// Both edges together: left 10 and right 5 give 15.
    /// </summary>
    public readonly int horizontal => left + right;
    public readonly int vertical => top + bottom;

    public readonly bool Equals(RectOffset o) => left == o.left && right == o.right && top == o.top && bottom == o.bottom;
    public override readonly bool Equals(object? obj) => obj is RectOffset o && Equals(o);
    /// <summary>
    /// Must cover only fields that Equals compares, or equal offsets could hash differently.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(left, right, top, bottom);
    public static bool operator ==(RectOffset a, RectOffset b) => a.Equals(b);
    public static bool operator !=(RectOffset a, RectOffset b) => !a.Equals(b);
    public override readonly string ToString() => $"(left {left}, right {right}, top {top}, bottom {bottom})";
}
