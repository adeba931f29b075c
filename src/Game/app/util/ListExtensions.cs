namespace Lawnguard;

/// <summary>
/// Random picks, shuffles and unique adds on lists. The draws come from the game's one seedable generator, so a
/// seeded game (a replay, a test) draws the same team plants, tips and shuffles every time.
/// </summary>
public static class ListExtensions
{
    /// <summary>A uniformly chosen element; the type's default when the list is missing or empty.</summary>
    public static T? GetRandom<T>(this IList<T>? list) =>
        list == null || list.Count == 0 ? default : list[Random.Range(0, list.Count)];

    /// <summary>Up to <paramref name="count"/> distinct positions of the list, in random order.</summary>
    public static List<T> GetRandom<T>(this IList<T>? list, int count)
    {
        if (list == null || list.Count == 0 || count <= 0)
        {
            return new List<T>();
        }
        var keyed = new List<(int key, int index, T item)>(list.Count);
        for (int i = 0; i < list.Count; i++)
        {
            keyed.Add((Random.Range(0, int.MaxValue), i, list[i]));
        }
        // Equal keys keep their list order.
        keyed.Sort((a, b) => a.key != b.key ? a.key.CompareTo(b.key) : a.index.CompareTo(b.index));
        return keyed.Take(Math.Min(count, list.Count)).Select(k => k.item).ToList();
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        int n = list.Count;
        while (n > 1)
        {
            int k = Random.Range(0, n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    public static bool TryAddUnique<T>(this IList<T>? list, T value)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (list.Contains(value))
        {
            return false;
        }
        list.Add(value);
        return true;
    }
}

public static class DictionaryExtensions
{
    /// <summary>A key drawn with probability proportional to its weight; the first key when all weigh 0.</summary>
    /// <remarks>
    /// A dictionary, not its interface: the draw runs for every zombie made, and the interface's loops would box
    /// their enumerators each time.
    /// </remarks>
    public static TKey GetRandomKeyByWeight<TKey>(this Dictionary<TKey, int>? weights)
        where TKey : notnull
    {
        if (weights == null || weights.Count == 0)
        {
            throw new ArgumentException("权重字典不能为空");
        }
        long total = 0;
        foreach (var w in weights.Values)
        {
            total += w;
        }
        long r = total <= 0 ? 0
            : total <= int.MaxValue ? Random.Range(0, (int)total)
            : Math.Min(total - 1, (long)(Random.value * total));
        long running = 0;
        foreach (var (key, w) in weights)
        {
            running += w;
            if (r < running)
            {
                return key;
            }
        }
        foreach (var key in weights.Keys)
        {
            return key;
        }
        throw new ArgumentException("权重字典不能为空");
    }
}

public static class Vector3Extensions
{
    public static Vector3 With(this Vector3 v, float? x = null, float? y = null, float? z = null) =>
        new(x ?? v.X, y ?? v.Y, z ?? v.Z);

    public static Vector3 Add(this Vector3 v, float? x = null, float? y = null, float? z = null) =>
        new(v.X + (x ?? 0), v.Y + (y ?? 0), v.Z + (z ?? 0));

    public static Vector3 Turn(this Vector3 v, bool x = false, bool y = false, bool z = false) =>
        new(x ? -v.X : v.X, y ? -v.Y : v.Y, z ? -v.Z : v.Z);

    public static Vector2 With(this Vector2 v, float? x = null, float? y = null) => new(x ?? v.X, y ?? v.Y);

    public static Vector2 Add(this Vector2 v, float? x = null, float? y = null) => new(v.X + (x ?? 0), v.Y + (y ?? 0));

    public static Vector2 Turn(this Vector2 v, bool x = false, bool y = false) => new(x ? -v.X : v.X, y ? -v.Y : v.Y);
}

public static class EnumsConvert
{
    /// <summary>The member of <typeparamref name="T"/> with the same name as <paramref name="value"/>, ignoring case.</summary>
    public static bool TryConvertTo<T>(this Enum value, out T result) where T : struct, Enum
    {
        var name = Enum.GetName(value.GetType(), value) ?? Convert.ToInt64(value).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Enum.TryParse(name, true, out result))
        {
            return true;
        }
        Debug.LogWarning($"无法将{value}转换为{typeof(T).Name}");
        result = default;
        return false;
    }
}
