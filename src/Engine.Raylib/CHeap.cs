using System.Runtime.InteropServices;

namespace Lawnguard.Engine.Raylib;

/// <summary>How the C heap the window's GL driver allocates from hands memory back to the system.</summary>
/// <remarks>
/// A software GL driver takes a few megabytes of scratch from the C heap for every frame's vertices and frees them
/// when the frame is drawn. glibc gives the freed top of its heap back to the system at once, so the next frame asks
/// for it again and faults every page of it in, zeroed: on a crowded lawn that was 2 ms of each frame inside the GL
/// calls, and the zeroing pushed the board's own data out of the cache. Keeping up to <see cref="KeptTop"/> bytes of
/// freed top lets each frame reuse the pages of the one before.
/// </remarks>
static class CHeap
{
    /// <summary>The most freed memory at the heap's top that stays with the process.</summary>
    internal const int KeptTop = 128 << 20;

    // glibc's parameter number for the trim threshold.
    const int TrimThreshold = -1;

    /// <summary>Keeps the heap's freed top; false where the C library is not glibc (nothing changes there).</summary>
    internal static bool KeepFreedTop()
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }
        try
        {
            return mallopt(TrimThreshold, KeptTop) == 1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc.so.6")]
    static extern int mallopt(int param, int value);
}
