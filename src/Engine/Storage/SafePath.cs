namespace Lawnguard.Engine;

/// <summary>
/// Checks a name that comes from a player, a level file or the network before it becomes a file name: it must
/// be one plain name that means the same file on every system, and nothing that climbs out of a folder.
/// </summary>
public static class SafeFileName
{
    /// <summary>Longest name, in UTF-8 bytes, that common file systems accept.</summary>
    public const int MaxBytes = 255;

    static readonly string[] s_reservedDevices =
    [
        "CON", "PRN", "AUX", "NUL", "CONIN$", "CONOUT$",
        "COM0", "COM1", "COM2", "COM3", "COM4", "COM5", "COM6", "COM7", "COM8", "COM9", "COM¹", "COM²", "COM³",
        "LPT0", "LPT1", "LPT2", "LPT3", "LPT4", "LPT5", "LPT6", "LPT7", "LPT8", "LPT9", "LPT¹", "LPT²", "LPT³",
    ];

    /// <summary>
    /// The name itself when it is a plain file name, else null. Refused: null or empty; "." and ".."; names of
    /// only dots and spaces; separators ('/', '\\'), ':' (drive letters, streams) and the other characters some
    /// systems forbid (&lt; &gt; " | ? *); NUL and other control characters; a trailing dot or space (some systems
    /// drop it, so two names would share a file); reserved device names (CON, NUL, COM1 …, with or without an
    /// extension); names longer than <see cref="MaxBytes"/> bytes.
    /// </summary>
    public static string? Reduce(string? name) => IsPlain(name) ? name : null;

    /// <summary>Whether <paramref name="name"/> passes <see cref="Reduce"/>.</summary>
    public static bool IsPlain(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return false;
        }
        bool onlyDotsAndSpaces = true;
        foreach (char c in name)
        {
            if (char.IsControl(c) || c is '/' or '\\' or ':' or '<' or '>' or '"' or '|' or '?' or '*')
            {
                return false;
            }
            if (c != '.' && c != ' ')
            {
                onlyDotsAndSpaces = false;
            }
        }
        if (onlyDotsAndSpaces || name[^1] is '.' or ' ')
        {
            return false;
        }
        if (Path.IsPathRooted(name) || System.Text.Encoding.UTF8.GetByteCount(name) > MaxBytes)
        {
            return false;
        }
        int dot = name.IndexOf('.');
        var stem = (dot >= 0 ? name[..dot] : name).TrimEnd(' ');
        foreach (var device in s_reservedDevices)
        {
            if (stem.Equals(device, StringComparison.OrdinalIgnoreCase))
            {
                return false;
            }
        }
        return true;
    }
}

/// <summary>Builds a path inside a folder from an outside name, or refuses it.</summary>
public static class SafePath
{
    /// <summary>
    /// The full path of <paramref name="name"/> (plus <paramref name="extension"/>, with or without its dot) inside
    /// <paramref name="folder"/>, or null when the name is not a plain file name (<see cref="SafeFileName"/>) or the
    /// combined path would not lie directly inside the folder.
    /// </summary>
    public static string? Combine(string folder, string? name, string? extension = null)
    {
        if (string.IsNullOrEmpty(folder) || SafeFileName.Reduce(name) is null)
        {
            return null;
        }
        string fileName = name!;
        if (!string.IsNullOrEmpty(extension))
        {
            fileName += extension[0] == '.' ? extension : "." + extension;
            if (SafeFileName.Reduce(fileName) is null)
            {
                return null;
            }
        }
        try
        {
            string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
            string full = Path.GetFullPath(Path.Combine(root, fileName));
            string? parent = Path.GetDirectoryName(full);
            var comparison = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
                ? StringComparison.OrdinalIgnoreCase
                : StringComparison.Ordinal;
            if (parent == null || !string.Equals(Path.TrimEndingDirectorySeparator(parent), root, comparison))
            {
                return null;
            }
            return full;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return null;
        }
    }
}
