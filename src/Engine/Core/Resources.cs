using System.Reflection;

namespace Lawnguard.Engine;

/// <summary>A text file shipped with the game.</summary>
public sealed class TextAsset
{
    readonly Func<byte[]> _load;
    byte[]? _bytes;
    string? _text;

    public TextAsset(string name, string text)
    {
        this.name = name;
        _text = text;
        _load = () => System.Text.Encoding.UTF8.GetBytes(text);
    }

    public TextAsset(string name, Func<byte[]> load)
    {
        this.name = name;
        _load = load;
    }

    public string name { get; }

    public byte[] bytes => _bytes ??= _load();

    public string text => _text ??= DecodeUtf8(bytes);

    static string DecodeUtf8(byte[] b)
    {
        int start = b.Length >= 3 && b[0] == 0xEF && b[1] == 0xBB && b[2] == 0xBF ? 3 : 0;
        return System.Text.Encoding.UTF8.GetString(b, start, b.Length - start);
    }

    public override string ToString() => text;
}

/// <summary>
/// What the game registered under resource paths: object templates, text assets, sprites and other assets.
/// Paths use '/' and no extension, e.g. "Plants/Peashooter". Unknown paths give null. A text asset and an asset
/// of another kind may share a path (a song and its chart): loading a <see cref="TextAsset"/> finds the text, any
/// other load the other asset.
/// </summary>
public static class Resources
{
    static readonly Dictionary<string, object> s_items = new(StringComparer.Ordinal);
    static readonly Dictionary<string, Func<object?>> s_lazy = new(StringComparer.Ordinal);
    static readonly Dictionary<string, TextAsset> s_texts = new(StringComparer.Ordinal);
    static readonly List<Func<string, object?>> s_resolvers = new();

    public static void Register(string path, object asset)
    {
        if (asset is TextAsset text)
        {
            s_texts[Normalize(path)] = text;
            return;
        }
        s_items[Normalize(path)] = asset;
    }

    /// <summary>Registers something that is made the first time it is loaded.</summary>
    public static void RegisterLazy(string path, Func<object?> make) => s_lazy[Normalize(path)] = make;

    /// <summary>
    /// Adds a fallback consulted for paths nothing registered (for example looks made by family). Resolvers are
    /// asked in the order added; what one returns is cached under the path.
    /// </summary>
    public static void AddResolver(Func<string, object?> resolver) => s_resolvers.Add(resolver);

    public static void RegisterTemplate(string path, Func<GameObject> build)
    {
        var p = Normalize(path);
        int slash = p.LastIndexOf('/');
        Register(p, new ObjectTemplate(slash >= 0 ? p[(slash + 1)..] : p, build));
    }

    /// <summary>
    /// Registers every embedded resource of <paramref name="assembly"/> whose name starts with
    /// <paramref name="prefix"/> as a text asset, under its path without prefix and extension.
    /// </summary>
    public static int RegisterEmbeddedText(Assembly assembly, string prefix = "Resources/")
    {
        int n = 0;
        foreach (var res in assembly.GetManifestResourceNames())
        {
            if (!res.StartsWith(prefix, StringComparison.Ordinal))
            {
                continue;
            }
            var rel = res[prefix.Length..].Replace('\\', '/');
            int dot = rel.LastIndexOf('.');
            int slash = rel.LastIndexOf('/');
            var path = dot > slash ? rel[..dot] : rel;
            var name = path[(slash + 1)..];
            var resourceName = res;
            Register(path, new TextAsset(name, () =>
            {
                using var s = assembly.GetManifestResourceStream(resourceName)!;
                using var ms = new MemoryStream();
                s.CopyTo(ms);
                return ms.ToArray();
            }));
            n++;
        }
        return n;
    }

    public static object? Load(string path)
    {
        var p = Normalize(path);
        if (s_items.TryGetValue(p, out var item))
        {
            return item;
        }
        if (s_lazy.TryGetValue(p, out var make))
        {
            var made = make();
            if (made != null)
            {
                s_items[p] = made;
            }
            return made;
        }
        if (s_texts.TryGetValue(p, out var text))
        {
            return text;
        }
        foreach (var r in s_resolvers)
        {
            var found = r(p);
            if (found != null)
            {
                s_items[p] = found;
                return found;
            }
        }
        return null;
    }

    public static T? Load<T>(string path) where T : class
    {
        if (typeof(T) == typeof(TextAsset) && s_texts.TryGetValue(Normalize(path), out var text))
        {
            return text as T;
        }
        return Load(path) as T;
    }

    /// <summary>Everything registered directly in or below <paramref name="folder"/>, ordered by path.</summary>
    public static List<object> LoadAll(string folder)
    {
        var f = Normalize(folder);
        if (f.Length > 0 && !f.EndsWith('/'))
        {
            f += "/";
        }
        var keys = s_items.Keys.Concat(s_lazy.Keys).Concat(s_texts.Keys).Where(k => k.StartsWith(f, StringComparison.Ordinal)).Distinct()
            .OrderBy(k => k, StringComparer.Ordinal).ToList();
        var result = new List<object>();
        foreach (var k in keys)
        {
            var o = Load(k);
            if (o != null)
            {
                result.Add(o);
            }
            // A text that shares its path with another asset is listed after it.
            if (s_texts.TryGetValue(k, out var text) && !ReferenceEquals(o, text))
            {
                result.Add(text);
            }
        }
        return result;
    }

    public static List<T> LoadAll<T>(string folder) where T : class => LoadAll(folder).OfType<T>().ToList();

    public static bool Contains(string path)
    {
        var p = Normalize(path);
        return s_items.ContainsKey(p) || s_lazy.ContainsKey(p) || s_texts.ContainsKey(p);
    }

    /// <summary>Forgets everything registered. For tests.</summary>
    public static void Clear()
    {
        s_items.Clear();
        s_lazy.Clear();
        s_texts.Clear();
        s_resolvers.Clear();
    }

    static string Normalize(string path) => path.Replace('\\', '/').Trim('/');
}
