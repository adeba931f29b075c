using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The clips of one enum, found by member name under a folder. Which members have a clip is known at once;
/// each clip itself is fetched on its first lookup.
/// </summary>
public sealed class ClipTable<T> where T : struct, Enum
{
    readonly Dictionary<T, string> _paths = new();
    readonly Dictionary<T, AudioClip?> _clips = new();

    /// <summary>Every member in enum order; a member without a resource is left out with a warning.</summary>
    public ClipTable(string folder)
    {
        foreach (var value in Lawnf.GetEnumValues<T>())
        {
            string name = value.ToString();
            string path = folder + name;
            if (Resources.Contains(path))
            {
                _paths.Add(value, path);
            }
            else if (Convert.ToInt64(value, CultureInfo.InvariantCulture) >= 0)
            {
                Debug.LogWarning(string.Format(CultureInfo.InvariantCulture, "没有找到类型为{0}的{1}", name, typeof(T).Name));
            }
        }
    }

    public int Count => _paths.Count;

    public IEnumerable<T> Keys => _paths.Keys;

    public bool ContainsKey(T key) => _paths.ContainsKey(key);

    public bool TryGetValue(T key, [NotNullWhen(true)] out AudioClip? clip)
    {
        if (!_clips.TryGetValue(key, out clip))
        {
            clip = _paths.TryGetValue(key, out var path) ? Resources.Load<AudioClip>(path) : null;
            if (clip != null)
            {
                _clips[key] = clip;
            }
        }
        return clip != null;
    }
}
