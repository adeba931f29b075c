using System.Globalization;

namespace Lawnguard;

/// <summary>
/// Brings a value read from a stored file into the range the game itself produces, with a warning that names the
/// field, so that a damaged or hand-edited file cannot freeze, hide or break what it feeds. The rest of the record
/// is kept as read.
/// </summary>
public static class StoredValue
{
    /// <summary>The most entries any list of a mode's record may hold: many times what any player gathers.</summary>
    public const int MaxRecordList = 10_000;

    /// <summary>
    /// The first list in a stored record (at any depth) longer than <see cref="MaxRecordList"/>, named by its path,
    /// with its length, as words to follow the record's name; null when every list is within it. Such a record is
    /// no player's and is refused whole.
    /// </summary>
    public static string? LongList(System.Text.Json.JsonElement record, string path = "")
    {
        switch (record.ValueKind)
        {
            case System.Text.Json.JsonValueKind.Array:
                int length = record.GetArrayLength();
                if (length > MaxRecordList)
                {
                    return $"中的列表 {path} 有 {length} 项，超过上限 {MaxRecordList}";
                }
                int index = 0;
                foreach (var item in record.EnumerateArray())
                {
                    if (LongList(item, path + "[" + index.ToString(CultureInfo.InvariantCulture) + "]") is { } inner)
                    {
                        return inner;
                    }
                    index++;
                }
                return null;
            case System.Text.Json.JsonValueKind.Object:
                foreach (var member in record.EnumerateObject())
                {
                    if (LongList(member.Value, path.Length == 0 ? member.Name : path + "." + member.Name) is { } inner)
                    {
                        return inner;
                    }
                }
                return null;
            default:
                return null;
        }
    }

    /// <summary>
    /// Whether a mode's saved record is there (absent or null is none; anything else is one to read or to keep),
    /// and why it cannot be a mode's record at all (it is no object, or it holds a list longer than
    /// <see cref="MaxRecordList"/>), as words to follow the record's name; null when it may be read.
    /// </summary>
    public static bool Saved(System.Text.Json.JsonElement? saved, out System.Text.Json.JsonElement record, out string? refused)
    {
        record = saved ?? default;
        if (saved is not { ValueKind: not (System.Text.Json.JsonValueKind.Null or System.Text.Json.JsonValueKind.Undefined) })
        {
            refused = null;
            return false;
        }
        refused = record.ValueKind != System.Text.Json.JsonValueKind.Object ? $"不是一个记录（而是 {record.ValueKind}）" : LongList(record);
        return true;
    }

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
