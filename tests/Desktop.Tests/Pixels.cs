namespace Lawnguard.Tests;

/// <summary>A captured frame: pixels 0xAABBGGRR, rows from the top; points are (x right, y down) in window pixels.</summary>
public sealed class Pixels
{
    public Pixels(uint[] data, int width, int height)
    {
        this.data = data;
        this.width = width;
        this.height = height;
    }

    public uint[] data { get; }
    public int width { get; }
    public int height { get; }

    public (int r, int g, int b) this[int x, int y]
    {
        get
        {
            uint p = data[y * width + x];
            return ((int)(p & 0xFF), (int)((p >> 8) & 0xFF), (int)((p >> 16) & 0xFF));
        }
    }

    /// <summary>The window pixel where a world point lands for a view centred at the origin.</summary>
    public (int x, int y) At(Vector2 world, float halfHeight)
    {
        float ppu = height / (2f * halfHeight);
        return ((int)MathF.Floor(width / 2f + world.X * ppu), (int)MathF.Floor(height / 2f - world.Y * ppu));
    }

    /// <summary>Distinct colours in a rectangle of window pixels.</summary>
    public int DistinctColours(int x0, int y0, int x1, int y1)
    {
        var set = new HashSet<uint>();
        for (int y = Math.Max(0, y0); y < Math.Min(height, y1); y++)
        {
            for (int x = Math.Max(0, x0); x < Math.Min(width, x1); x++)
            {
                set.Add(data[y * width + x] & 0xFFFFFF);
            }
        }
        return set.Count;
    }

    /// <summary>Pixels in a rectangle that differ from <paramref name="background"/> by more than a little.</summary>
    public int CountNot((int r, int g, int b) background, int x0, int y0, int x1, int y1)
    {
        int n = 0;
        for (int y = Math.Max(0, y0); y < Math.Min(height, y1); y++)
        {
            for (int x = Math.Max(0, x0); x < Math.Min(width, x1); x++)
            {
                var p = this[x, y];
                if (Math.Abs(p.r - background.r) + Math.Abs(p.g - background.g) + Math.Abs(p.b - background.b) > 24)
                {
                    n++;
                }
            }
        }
        return n;
    }

    public static void Near((int r, int g, int b) expected, (int r, int g, int b) actual, int tolerance = 3)
    {
        Assert.True(Math.Abs(expected.r - actual.r) <= tolerance && Math.Abs(expected.g - actual.g) <= tolerance
            && Math.Abs(expected.b - actual.b) <= tolerance, $"expected {expected}, got {actual}");
    }

    /// <summary>Share of sampled pixels that differ from another frame of the same size.</summary>
    public float ShareChangedFrom(Pixels other)
    {
        int changed = 0, total = 0;
        for (int y = 0; y < height; y += 4)
        {
            for (int x = 0; x < width; x += 4)
            {
                var (r1, g1, b1) = this[x, y];
                var (r2, g2, b2) = other[x, y];
                total++;
                if (Math.Abs(r1 - r2) + Math.Abs(g1 - g2) + Math.Abs(b1 - b2) > 24)
                {
                    changed++;
                }
            }
        }
        return changed / (float)total;
    }

    /// <summary>
    /// Something other than the lawn colour is drawn in a box around a window point given y up, as the camera
    /// gives screen points: <paramref name="half"/> pixels to each side and below, twice that above.
    /// </summary>
    public void AssertDrawnOver((int r, int g, int b) lawn, Vector3 screen, string what, int half = 12, int least = 40)
    {
        int x = (int)screen.X, y = height - 1 - (int)screen.Y;
        Assert.InRange(x, 0, width - 1);
        Assert.InRange(y, 0, height - 1);
        int differing = CountNot(lawn, x - half, y - 2 * half, x + half, y + half);
        Assert.True(differing > least, $"the {what} at ({x}, {y}) is not drawn: {differing} pixels differ from the lawn {lawn}");
    }
}
