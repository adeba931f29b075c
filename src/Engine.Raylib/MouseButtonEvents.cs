using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;
using RL = Raylib_cs.Raylib;

namespace Lawnguard.Engine.Raylib;

/// <summary>
/// Every press and release of a mouse button, in order, as the window system reports them. The window library
/// keeps only each button's state at the moment it polls, so a press and its release that fall between two polls
/// (a fast tap, a touchpad click, a slow frame) would leave no trace. Its own per-event handler is therefore
/// wrapped: each event is queued here, then handed on unchanged.
/// </summary>
/// <remarks>
/// The library links its windowing layer in without exporting it; the handler setter is found through the symbol
/// table of the library file, at its distance from an exported function. Where that is not possible (another
/// system, a stripped library) nothing is wrapped and <see cref="installed"/> stays false: buttons are then read
/// as states once a frame.
/// </remarks>
internal static unsafe class MouseButtonEvents
{
    const string Library = "raylib";
    const string Anchor = "GetWindowHandle";
    const string Setter = "glfwSetMouseButtonCallback";
    const int Press = 1, Release = 0;

    // More events than this between two frames are no clicking; the rest of a flood is dropped.
    const int MaxQueued = 64;

    static delegate* unmanaged<IntPtr, int, int, int, void> s_handedOn;
    static readonly List<(int button, bool down)> s_queue = new();
    static int s_lastDrain = -1;

    /// <summary>True once the window's button events come through here.</summary>
    public static bool installed { get; private set; }

    /// <summary>Wraps the open window's button handler; false, changing nothing, when it cannot be found.</summary>
    public static bool TryInstall()
    {
        if (installed)
        {
            return true;
        }
        try
        {
            var window = (IntPtr)RL.GetWindowHandle();
            if (window == IntPtr.Zero || FindSetter() is not { } setter)
            {
                return false;
            }
            var set = (delegate* unmanaged<IntPtr, delegate* unmanaged<IntPtr, int, int, int, void>, IntPtr>)setter;
            s_handedOn = (delegate* unmanaged<IntPtr, int, int, int, void>)set(window, &OnButton);
            installed = true;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException
            or EntryPointNotFoundException or InvalidDataException or FormatException or ArgumentException)
        {
            Debug.LogWarning("mouse buttons are read once a frame: " + e.Message);
            return false;
        }
    }

    /// <summary>Forgets what was queued when the window closes; a window opened later is wrapped anew.</summary>
    public static void Uninstall()
    {
        installed = false;
        s_queue.Clear();
    }

    /// <summary>
    /// Moves the events since the last frame, oldest first, into <paramref name="into"/>. Events that waited
    /// longer came while nothing read them (another input source was in use) and are dropped, not replayed.
    /// </summary>
    public static void Drain(List<(int button, bool down)> into)
    {
        int frame = Time.frameCount;
        if (frame == s_lastDrain + 1)
        {
            into.AddRange(s_queue);
        }
        s_queue.Clear();
        s_lastDrain = frame;
    }

    [UnmanagedCallersOnly]
    static void OnButton(IntPtr window, int button, int action, int mods)
    {
        try
        {
            if (installed && action is Press or Release && button >= 0 && s_queue.Count < MaxQueued)
            {
                s_queue.Add((button, action == Press));
            }
        }
        catch (Exception e)
        {
            // Nothing may leave this handler: the window library called it.
            Debug.LogException(e);
        }
        if (s_handedOn != null)
        {
            s_handedOn(window, button, action, mods);
        }
    }

    // Far above what the drawing library and a process's map list ever are.
    const long MaxLibraryBytes = 256L << 20, MaxMapBytes = 64L << 20;

    /// <summary>The address of the handler setter in the loaded library, or null.</summary>
    static IntPtr? FindSetter()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad(Library, typeof(RL).Assembly, null, out var handle)
            || !NativeLibrary.TryGetExport(handle, Anchor, out var anchor)
            || LoadedFile(anchor) is not { } path)
        {
            return null;
        }
        if (!Storage.TryReadBytes(path, MaxLibraryBytes, out var library, out _))
        {
            return null;
        }
        var symbols = ElfSymbols.Read(library, Anchor, Setter);
        if (!symbols.TryGetValue(Anchor, out ulong anchorAt) || !symbols.TryGetValue(Setter, out ulong setterAt))
        {
            return null;
        }
        return (IntPtr)((long)anchor + (long)(setterAt - anchorAt));
    }

    /// <summary>The file mapped at an address of this process.</summary>
    static string? LoadedFile(IntPtr address)
    {
        ulong at = (ulong)address;
        if (!Storage.TryReadBytes("/proc/self/maps", MaxMapBytes, out var bytes, out _))
        {
            return null;
        }
        ReadOnlySpan<byte> maps = bytes;
        while (ProcessMap.Next(ref maps, out var line))
        {
            if (!line.name.IsEmpty && line.start <= at && at < line.stop)
            {
                var path = System.Text.Encoding.UTF8.GetString(line.name);
                return path.StartsWith('/') ? path : null;
            }
        }
        return null;
    }
}

/// <summary>Reads the values of named symbols from the full symbol table of a 64-bit little-endian ELF file.</summary>
internal static class ElfSymbols
{
    const int SymbolTable = 2, SymbolSize = 24, SectionSize = 64;

    public static Dictionary<string, ulong> Read(byte[] file, params string[] names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        var wanted = names.Select(n => (name: n, bytes: System.Text.Encoding.ASCII.GetBytes(n))).ToArray();
        var span = file.AsSpan();
        if (span.Length < 64 || span[0] != 0x7F || span[1] != (byte)'E' || span[2] != (byte)'L' || span[3] != (byte)'F'
            || span[4] != 2 || span[5] != 1)
        {
            throw new InvalidDataException("not a 64-bit little-endian ELF file");
        }
        ulong sections = BinaryPrimitives.ReadUInt64LittleEndian(span[0x28..]);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3C..]);
        for (int s = 0; s < count; s++)
        {
            var header = Slice(span, sections + (ulong)(s * SectionSize), SectionSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTable)
            {
                continue;
            }
            var table = Slice(span, BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]), BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]));
            int link = (int)BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]);
            var stringsHeader = Slice(span, sections + (ulong)(link * SectionSize), SectionSize);
            var strings = Slice(span, BinaryPrimitives.ReadUInt64LittleEndian(stringsHeader[0x18..]), BinaryPrimitives.ReadUInt64LittleEndian(stringsHeader[0x20..]));
            for (int at = 0; at + SymbolSize <= table.Length; at += SymbolSize)
            {
                var symbol = table.Slice(at, SymbolSize);
                ulong value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                int nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
                if (value == 0 || nameAt >= strings.Length)
                {
                    continue;
                }
                var rest = strings[nameAt..];
                int end = rest.IndexOf((byte)0);
                var name = end < 0 ? rest : rest[..end];
                foreach (var (text, bytes) in wanted)
                {
                    if (name.SequenceEqual(bytes))
                    {
                        found.TryAdd(text, value);
                    }
                }
            }
        }
        return found;
    }

    static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> file, ulong offset, ulong length)
    {
        if (offset > (ulong)file.Length || length > (ulong)file.Length - offset)
        {
            throw new InvalidDataException("an ELF section lies outside the file");
        }
        return file.Slice((int)offset, (int)length);
    }
}
