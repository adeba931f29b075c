using System.Runtime.InteropServices;

namespace Lawnguard.Engine.Raylib;

/// <summary>
/// Backs the process's densely used memory with the system's large pages, from a quiet thread beside the game.
/// </summary>
/// <remarks>
/// A crowded lawn's frame visits tens of thousands of objects spread over a few hundred megabytes of heap, and with
/// small pages nearly every object is on a page of its own whose address translation the processor must look up
/// again: on the stress board that was a tenth of the frame. Where the system hands out large pages only to memory
/// that asks for them (the usual desktop setting), the managed heap never asks, so this thread asks for it. Every
/// <see cref="IntervalMs"/> it reads the process's map and, in each writable anonymous mapping, has every large-page
/// span that is at least <see cref="DenseShare"/> in use collapsed into one large page. A span already large costs
/// the system a look; a span mostly unused (a thread's stack, a reserve the heap has not grown into) is left alone, so
/// the process's memory grows by at most a quarter of what it uses. Nothing is allocated once started, so a board in
/// its steady state still makes no garbage.
/// </remarks>
static class LargePages
{
    /// <summary>Milliseconds between two passes over the process's map.</summary>
    internal const int IntervalMs = 5_000;

    /// <summary>The share of a span's small pages that must be in use before it is made one large page.</summary>
    internal const double DenseShare = 0.75;

    const int AdviseCollapse = 25;
    const int ReadOnly = 0;

    static readonly byte[] s_mapsPath = "/proc/self/maps\0"u8.ToArray();
    static byte[] s_maps = new byte[256 << 10];
    static byte[] s_resident = [];
    static long s_span;
    static Thread? s_thread;
    static volatile bool s_unsupported;
    static bool s_collapsedAny;
    static readonly object s_lock = new();

    /// <summary>Whether the thread runs (started by an open window, on a system that has large pages to give).</summary>
    internal static bool running => s_thread != null && !s_unsupported;

    /// <summary>Starts the thread, once; false where the system offers no large pages for this (nothing changes).</summary>
    internal static bool Start()
    {
        lock (s_lock)
        {
            if (s_thread != null)
            {
                return !s_unsupported;
            }
            if (!Prepare())
            {
                return false;
            }
            s_thread = new Thread(Run) { IsBackground = true, Name = "large pages", Priority = ThreadPriority.BelowNormal };
            s_thread.Start();
            return true;
        }
    }

    static void Run()
    {
        while (!s_unsupported)
        {
            Thread.Sleep(IntervalMs);
            Collapse();
        }
    }

    /// <summary>Reads the large page's size once; false when the system has none to give.</summary>
    static bool Prepare()
    {
        if (s_span != 0)
        {
            return !s_unsupported;
        }
        s_unsupported = true;
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }
        // The system's files say they are a page long, whatever they hold.
        const string Settings = "/sys/kernel/mm/transparent_hugepage/";
        if (!Storage.TryReadText(Settings + "hpage_pmd_size", 4096, out var size, out _)
            || !Storage.TryReadText(Settings + "enabled", 4096, out var enabled, out _)
            || !long.TryParse(size.Trim(), out s_span) || s_span <= 0 || enabled.Contains("[never]", StringComparison.Ordinal))
        {
            return false;
        }
        int pageSize = Environment.SystemPageSize;
        if (s_span % pageSize != 0)
        {
            return false;
        }
        s_resident = new byte[s_span / pageSize];
        s_unsupported = false;
        return true;
    }

    /// <summary>
    /// One pass over the process's map now: returns the bytes of the spans asked to become large pages (including
    /// those already large), or -1 where the system cannot do it.
    /// </summary>
    internal static long Collapse()
    {
        lock (s_lock)
        {
            if (!Prepare())
            {
                return -1;
            }
            try
            {
                return CollapseDense();
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                s_unsupported = true;
                return -1;
            }
        }
    }

    static long CollapseDense()
    {
        int length = ReadMaps();
        if (length < 0)
        {
            return -1;
        }
        long asked = 0;
        ReadOnlySpan<byte> maps = s_maps.AsSpan(0, length);
        while (ProcessMap.Next(ref maps, out var line))
        {
            if (!Candidate(line))
            {
                continue;
            }
            long start = (long)line.start, stop = (long)line.stop;
            for (long at = (start + s_span - 1) / s_span * s_span; at + s_span <= stop; at += s_span)
            {
                if (!Dense(at))
                {
                    continue;
                }
                if (madvise((nint)at, (nuint)s_span, AdviseCollapse) == 0)
                {
                    asked += s_span;
                    s_collapsedAny = true;
                }
                else if (!s_collapsedAny && Marshal.GetLastPInvokeError() == Einval)
                {
                    // A kernel without the collapse: nothing to do, now or later. (Once one span has been
                    // collapsed, a refusal is that span's own.)
                    s_unsupported = true;
                    return -1;
                }
            }
        }
        return asked;
    }

    const int Einval = 22;

    /// <summary>Whether enough of the span at <paramref name="at"/> is in use to be worth one large page.</summary>
    static unsafe bool Dense(long at)
    {
        fixed (byte* vector = s_resident)
        {
            if (mincore((nint)at, (nuint)s_span, vector) != 0)
            {
                return false;
            }
        }
        int resident = 0;
        foreach (byte page in s_resident)
        {
            resident += page & 1;
        }
        return resident >= s_resident.Length * DenseShare;
    }

    /// <summary>The longest map read: a process with more mappings than this is left as it is.</summary>
    const int MaxMapBytes = 16 << 20;

    /// <summary>
    /// Reads the whole map into the kept buffer (doubled when too small, up to <see cref="MaxMapBytes"/>); its length,
    /// or -1. The storage reader would make a new string each pass, and a pass must allocate nothing.
    /// </summary>
    static unsafe int ReadMaps()
    {
        while (true)
        {
            int fd;
            fixed (byte* path = s_mapsPath)
            {
                fd = open(path, ReadOnly);
            }
            if (fd < 0)
            {
                return -1;
            }
            int length = 0;
            try
            {
                while (length < s_maps.Length)
                {
                    nint read;
                    fixed (byte* buffer = &s_maps[length])
                    {
                        read = LargePages.read(fd, buffer, (nuint)(s_maps.Length - length));
                    }
                    if (read < 0)
                    {
                        return -1;
                    }
                    if (read == 0)
                    {
                        return length;
                    }
                    length += (int)read;
                }
            }
            finally
            {
                close(fd);
            }
            if (s_maps.Length >= MaxMapBytes)
            {
                return -1;
            }
            s_maps = new byte[s_maps.Length * 2];
        }
    }

    /// <summary>
    /// Whether a map line is a private writable mapping of no file: "start-end rw-p offset dev inode" with nothing after
    /// the inode (a named one is a file, the stack or the kernel's own).
    /// </summary>
    internal static bool IsCandidate(ReadOnlySpan<byte> line) => ProcessMap.TryParse(line, out var map) && Candidate(map);

    static bool Candidate(in ProcessMap line) =>
        line.name.IsEmpty && line.permissions[0] == (byte)'r' && line.permissions[1] == (byte)'w' && line.permissions[3] == (byte)'p';

    [DllImport("libc.so.6", SetLastError = true)]
    static extern int madvise(nint addr, nuint length, int advice);

    [DllImport("libc.so.6", SetLastError = true)]
    static extern unsafe int mincore(nint addr, nuint length, byte* vector);

    [DllImport("libc.so.6", SetLastError = true)]
    static extern unsafe int open(byte* path, int flags);

    [DllImport("libc.so.6", SetLastError = true)]
    static extern unsafe nint read(int fd, byte* buffer, nuint count);

    [DllImport("libc.so.6")]
    static extern int close(int fd);
}
