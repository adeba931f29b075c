using System.Globalization;

namespace Lawnguard;

/// <summary>
/// Brings a value read from a stored file into the range the game itself produces, with a warning that names the
/// field, so that a damaged or hand-edited file cannot freeze, hide or break what it feeds. The rest of the record
/// is kept as read.
/// </summary>
public static class StoredValue
{
    public static int Clamp(string field, int value, int min, int max)
    {
        int fitted = Math.Clamp(value, min, max);
        Warn(field, value, fitted);
        return fitted;
    }

    public static long Clamp(string field, long value, long min, long max)
    {
        long fitted = Math.Clamp(value, min, max);
        Warn(field, value, fitted);
        return fitted;
    }

    /// <summary>Clamps a float; NaN and infinities, which no control of the game makes, become <paramref name="fallback"/>.</summary>
    public static float Clamp(string field, float value, float min, float max, float fallback)
    {
        float fitted = float.IsFinite(value) ? Math.Clamp(value, min, max) : fallback;
        Warn(field, value, fitted);
        return fitted;
    }

    /// <summary>A float that may hold any value the game makes, but must be a number.</summary>
    public static float Finite(string field, float value, float fallback) =>
        Clamp(field, value, float.MinValue, float.MaxValue, fallback);

    static void Warn<T>(string field, T read, T fitted) where T : IEquatable<T>, IFormattable
    {
        if (!read.Equals(fitted))
        {
            Debug.LogWarning(string.Format(CultureInfo.InvariantCulture, "存档数值超出范围：{0} = {1}，已改为 {2}",
                field, read.ToString(null, CultureInfo.InvariantCulture), fitted.ToString(null, CultureInfo.InvariantCulture)));
        }
    }
}
