/*
 * Stores a corner and a size, and derives the edges, centre and corner pairs from those four
 * fields on each read. Setting an edge resizes the rectangle, while setting position or center
 * moves it. The tests treat the minimum edges as inside and the maximum edges as outside. Sizes
 * are not checked, so a negative width or height is kept as given.
 */
namespace Lawnguard.Engine;

/// <summary>An axis-aligned rectangle: (x, y) is the minimum corner.</summary>
public struct Rect : IEquatable<Rect>
{
    public float x, y, width, height;

    public Rect(float x, float y, float width, float height)
    {
        this.x = x;
        this.y = y;
        this.width = width;
        this.height = height;
    }

    public Rect(Vector2 position, Vector2 size) : this(position.X, position.Y, size.X, size.Y) { }

    /// <summary>
    /// Corners are not sorted: an xmax below xmin gives a negative width.
    /// </summary>
    public static Rect MinMaxRect(float xmin, float ymin, float xmax, float ymax) => new(xmin, ymin, xmax - xmin, ymax - ymin);

    public static Rect zero => default;

    /// <summary>
    /// Moves the left edge and keeps the right one, so width must change before x is overwritten.
    /// With x = 2 and width = 5, setting 4 gives width 3, and xMax stays 7.
    /// </summary>
    public float xMin { readonly get => x; set { width += x - value; x = value; } }
    public float yMin { readonly get => y; set { height += y - value; y = value; } }
    /// <summary>
    /// Keeps x and changes only the width.
    /// </summary>
    public float xMax { readonly get => x + width; set => width = value - x; }
    public float yMax { readonly get => y + height; set => height = value - y; }

    public Vector2 position { readonly get => new(x, y); set { x = value.X; y = value.Y; } }
    /// <summary>
    /// Setting the size keeps the minimum corner, so the centre shifts.
    /// </summary>
    public Vector2 size { readonly get => new(width, height); set { width = value.X; height = value.Y; } }
    public readonly Vector2 min => new(xMin, yMin);
    public readonly Vector2 max => new(xMax, yMax);

    public Vector2 center
    {
        readonly get => new(x + width / 2, y + height / 2);
        set
        {
            x = value.X - width / 2;
            y = value.Y - height / 2;
        }
    }

    /// <summary>
    /// Half-open, so a point on the edge shared by two adjoining rectangles belongs to just one of
    /// them.
    /// </summary>
    public readonly bool Contains(Vector2 p) => p.X >= xMin && p.X < xMax && p.Y >= yMin && p.Y < yMax;

    public readonly bool Contains(Vector3 p) => Contains(new Vector2(p.X, p.Y));

    /// <summary>
    /// Strict comparisons: rectangles that only touch along an edge do not overlap.
    /// </summary>
    public readonly bool Overlaps(Rect o) => o.xMax > xMin && o.xMin < xMax && o.yMax > yMin && o.yMin < yMax;

    /// <summary>The overlap of two rectangles; empty (zero size) when they do not overlap.</summary>
    public readonly Rect Intersect(Rect o)
    {
        float x0 = MathF.Max(xMin, o.xMin), y0 = MathF.Max(yMin, o.yMin);
        float x1 = MathF.Min(xMax, o.xMax), y1 = MathF.Min(yMax, o.yMax);
        // The empty result still has a position, the larger of the two minimums on each axis: (0,
        // 0, 2, 2) with (5, 1, 2, 2) gives (5, 1, 0, 0), which is not equal to zero.
        return x1 <= x0 || y1 <= y0 ? new Rect(x0, y0, 0, 0) : MinMaxRect(x0, y0, x1, y1);
    }

    /// <summary>
    /// Compares exactly, without tolerance, so results that differ by rounding are unequal.
    /// </summary>
    public readonly bool Equals(Rect o) => x == o.x && y == o.y && width == o.width && height == o.height;
    public override readonly bool Equals(object? obj) => obj is Rect r && Equals(r);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, width, height);
    public static bool operator ==(Rect a, Rect b) => a.Equals(b);
    public static bool operator !=(Rect a, Rect b) => !a.Equals(b);
    public override readonly string ToString() => $"(x:{x:0.##}, y:{y:0.##}, width:{width:0.##}, height:{height:0.##})";
}
