namespace Lawnguard.Tests.Drawing;

/// <summary>
/// A kept quad's culling box is worked out on a fast path (the processor's own min and max, two corners to a vector);
/// it must be the box the exact path gives, up to the sign of a zero edge, for any quad: a box off by a corner culls a
/// sprite that is in view, or keeps drawing one that left it.
/// </summary>
public sealed class CullBoundsTests
{
    // Corners bottom-left, bottom-right, top-right, top-left, as x, y pairs.
    public static TheoryData<string, float[]> Quads => new()
    {
        { "unturned", [-1, -2, 3, -2, 3, 4, -1, 4] },
        { "turned: each extreme from another corner", [0.5f, -1.7f, 2.9f, 0.1f, 1.1f, 2.6f, -1.3f, 0.8f] },
        { "turned the other way", [-0.4f, 1.9f, -2.2f, -0.6f, 0.3f, -2.5f, 2.1f, 0.2f] },
        { "mirrored", [3, -2, -1, -2, -1, 4, 3, 4] },
        { "a point", [2.5f, -7, 2.5f, -7, 2.5f, -7, 2.5f, -7] },
        { "a line through zero", [-0f, -1, 0, -1, 0, 1, -0f, 1] },
        { "corners too large to add up", [3e38f, -3e38f, 3.2e38f, -3e38f, 3.2e38f, 3e38f, 3e38f, 3e38f] },
        { "a corner not a number", [0, 0, 1, 0, float.NaN, 1, 0, 1] },
        { "a corner at infinity", [0, 0, float.PositiveInfinity, 0, 1, 1, 0, 1] },
    };

    [Theory]
    [MemberData(nameof(Quads))]
    public void The_culling_box_is_the_exact_box(string quad, float[] c)
    {
        Vector2 a = new(c[0], c[1]), b = new(c[2], c[3]), cc = new(c[4], c[5]), d = new(c[6], c[7]);
        var exact = DrawMath.Bounds(a, b, cc, d);
        var fast = DrawMath.CullBounds(a, b, cc, d);
        // Equal compares −0 and 0 (and NaN and NaN) as the same.
        Assert.True(exact.x.Equals(fast.x) && exact.y.Equals(fast.y) && exact.width.Equals(fast.width) && exact.height.Equals(fast.height),
            $"{quad}: exact {exact}, fast {fast}");
    }
}
