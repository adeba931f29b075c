namespace Lawnguard;

/// <summary>
/// Repeatable noise for textures: the same point always gives the same value, so tiles drawn apart join without
/// seams and a background looks the same every time it is drawn.
/// </summary>
internal static class SceneNoise
{
    public static uint Hash(int x, int y, uint seed)
    {
        uint h = unchecked((uint)x * 374761393u + (uint)y * 668265263u + seed * 2246822519u);
        h = unchecked((h ^ (h >> 13)) * 1274126177u);
        return h ^ (h >> 16);
    }

    /// <summary>A value in 0..1 for a lattice point.</summary>
    public static float Hash01(int x, int y, uint seed) => (Hash(x, y, seed) & 0xFFFFFF) / 16777215f;

    /// <summary>Smooth value noise in 0..1, one lattice cell per unit.</summary>
    public static float Value(float x, float y, uint seed)
    {
        float fx = MathF.Floor(x), fy = MathF.Floor(y);
        int ix = (int)fx, iy = (int)fy;
        float tx = x - fx, ty = y - fy;
        tx = tx * tx * (3 - 2 * tx);
        ty = ty * ty * (3 - 2 * ty);
        float a = Hash01(ix, iy, seed), b = Hash01(ix + 1, iy, seed);
        float c = Hash01(ix, iy + 1, seed), d = Hash01(ix + 1, iy + 1, seed);
        float top = a + (b - a) * tx;
        float bottom = c + (d - c) * tx;
        return top + (bottom - top) * ty;
    }

    /// <summary>Three octaves of value noise, in 0..1.</summary>
    public static float Fbm(float x, float y, uint seed) =>
        0.5f * Value(x, y, seed) + 0.3f * Value(x * 2.03f, y * 2.03f, seed + 1) + 0.2f * Value(x * 4.1f, y * 4.1f, seed + 2);

    public static float SmoothStep(float edge0, float edge1, float x)
    {
        float t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3 - 2 * t);
    }
}
