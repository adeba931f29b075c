using System.Globalization;

namespace Lawnguard.Engine.Raylib;

/// <summary>One line of the process's map of its memory: "start-end permissions offset device inode [name]".</summary>
internal readonly ref struct ProcessMap
{
    public readonly ulong start, stop;

    /// <summary>The four letters of its access, as "rw-p".</summary>
    public readonly ReadOnlySpan<byte> permissions;

    /// <summary>What is mapped there (a file's path, "[stack]"), empty for memory of no file.</summary>
    public readonly ReadOnlySpan<byte> name;

    ProcessMap(ulong start, ulong stop, ReadOnlySpan<byte> permissions, ReadOnlySpan<byte> name)
    {
        this.start = start;
        this.stop = stop;
        this.permissions = permissions;
        this.name = name;
    }

    /// <summary>
    /// Takes the next well-formed line off <paramref name="map"/> (the rest of the map read so far), passing over
    /// lines that are not; false at the end. Reads in place, allocating nothing.
    /// </summary>
    public static bool Next(ref ReadOnlySpan<byte> map, out ProcessMap line)
    {
        while (!map.IsEmpty)
        {
            int end = map.IndexOf((byte)'\n');
            var text = end < 0 ? map : map[..end];
            map = end < 0 ? default : map[(end + 1)..];
            if (TryParse(text, out line))
            {
                return true;
            }
        }
        line = default;
        return false;
    }

    /// <summary>Reads one line; false when it is not of the map's form.</summary>
    public static bool TryParse(ReadOnlySpan<byte> text, out ProcessMap line)
    {
        line = default;
        var rest = text;
        var range = Field(ref rest);
        var permissions = Field(ref rest);
        // Offset, device and inode: only their presence matters here.
        if (Field(ref rest).IsEmpty || Field(ref rest).IsEmpty || Field(ref rest).IsEmpty || permissions.Length != 4)
        {
            return false;
        }
        int dash = range.IndexOf((byte)'-');
        if (dash < 0 || !Hex(range[..dash], out ulong start) || !Hex(range[(dash + 1)..], out ulong stop) || stop <= start)
        {
            return false;
        }
        line = new ProcessMap(start, stop, permissions, rest.Trim(" \t\r"u8));
        return true;
    }

    /// <summary>The next field of blank-separated <paramref name="rest"/>, which is left after it; empty at the end.</summary>
    static ReadOnlySpan<byte> Field(scoped ref ReadOnlySpan<byte> rest)
    {
        rest = rest.TrimStart(" \t\r"u8);
        int end = rest.IndexOfAny(" \t\r"u8);
        var field = end < 0 ? rest : rest[..end];
        rest = end < 0 ? default : rest[end..];
        return field;
    }

    static bool Hex(ReadOnlySpan<byte> digits, out ulong value) =>
        ulong.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out value);
}
