using System.Diagnostics;
using System.Globalization;

namespace Lawnguard.Engine.Raylib;

/// <summary>The parts of one window frame, in milliseconds of real time.</summary>
public struct FramePart
{
    /// <summary>The scene's frame without the draw list: physics, behaviours, animation, coroutines.</summary>
    public double simulation;

    /// <summary>Building the sorted draw list.</summary>
    public double drawList;

    /// <summary>Turning the draw list into quads and handing them to the GPU.</summary>
    public double submission;

    /// <summary>
    /// The part of <see cref="submission"/> spent inside GL calls (clearing, buffer and texture uploads, draw calls,
    /// state changes): the driver's share. A software driver sets up and bins the triangles here.
    /// </summary>
    public double gl;

    /// <summary>The host's own part of <see cref="submission"/>: reading the draw list, writing vertices and runs.</summary>
    public readonly double quads => Math.Max(0, submission - gl);

    /// <summary>Finishing the frame: the last batch, the buffer swap and the wait for the frame-rate cap.</summary>
    public double swap;

    public readonly double cpu => simulation + drawList + submission;
}

/// <summary>
/// Keeps the parts of the last frames so that a slow frame can be explained: the window shows them on a key, and
/// the command line can have them logged once a second. Recording allocates nothing.
/// </summary>
public sealed class FrameTimes
{
    public const int Window = 120;

    readonly FramePart[] _frames = new FramePart[Window];
    readonly double[] _scratch = new double[Window];
    int _next, _count;

    /// <summary>The last frame recorded.</summary>
    public FramePart last { get; private set; }

    public int count => _count;

    public void Record(in FramePart part)
    {
        last = part;
        _frames[_next] = part;
        _next = (_next + 1) % Window;
        _count = Math.Min(_count + 1, Window);
    }

    /// <summary>Median and highest of one part over the frames kept.</summary>
    public (double median, double max) Of(Func<FramePart, double> part)
    {
        if (_count == 0)
        {
            return (0, 0);
        }
        double max = 0;
        for (int i = 0; i < _count; i++)
        {
            _scratch[i] = part(_frames[i]);
            max = Math.Max(max, _scratch[i]);
        }
        Array.Sort(_scratch, 0, _count);
        return (_scratch[_count / 2], max);
    }

    /// <summary>One line: median (highest) of each part, in ms, over the frames kept.</summary>
    public string Summary()
    {
        Span<char> line = stackalloc char[SummaryLength];
        return new string(line[..Summary(line)]);
    }

    /// <summary>Room <see cref="Summary(Span{char})"/> needs.</summary>
    public const int SummaryLength = 512;

    /// <summary>
    /// Writes the line of <see cref="Summary()"/> into <paramref name="line"/> (at least <see cref="SummaryLength"/>
    /// long) and returns its length: the window logs it once a second without making a string.
    /// </summary>
    public int Summary(Span<char> line)
    {
        // Text and numbers are written piece by piece: an interpolated line formats each number through a generic
        // call that boxes it until the runtime optimises it, which for a line once a second takes minutes.
        var sim = Of(static f => f.simulation);
        var list = Of(static f => f.drawList);
        var submit = Of(static f => f.submission);
        var quads = Of(static f => f.quads);
        var gl = Of(static f => f.gl);
        var swap = Of(static f => f.swap);
        var cpu = Of(static f => f.cpu);
        int n = 0;
        Put(line, ref n, "frame ms, median (max) of ");
        _count.TryFormat(line[n..], out int w, default, CultureInfo.InvariantCulture);
        n += w;
        Part(line, ref n, ": simulation ", sim);
        Part(line, ref n, "  draw list ", list);
        Part(line, ref n, "  submission ", submit);
        Part(line, ref n, " = quads ", quads);
        Part(line, ref n, " + gl ", gl);
        Part(line, ref n, "  swap ", swap);
        Part(line, ref n, "  cpu ", cpu);
        return n;
    }

    static void Part(Span<char> line, ref int n, string name, (double median, double max) part)
    {
        Put(line, ref n, name);
        Number(line, ref n, part.median);
        Put(line, ref n, " (");
        Number(line, ref n, part.max);
        Put(line, ref n, ")");
    }

    static void Put(Span<char> line, ref int n, string text)
    {
        int w = Math.Min(text.Length, line.Length - n);
        text.AsSpan(0, w).CopyTo(line[n..]);
        n += w;
    }

    static void Number(Span<char> line, ref int n, double value)
    {
        value.TryFormat(line[n..], out int w, "F2", CultureInfo.InvariantCulture);
        n += w;
    }

    internal static double Ms(long from, long to) => (to - from) * 1000.0 / Stopwatch.Frequency;
}

/// <summary>
/// Sums the real time spent inside GL calls, so that a frame's submission can be told apart into the host's own
/// work and the driver's. A handful of readings a frame: one around each group of calls, none per quad.
/// </summary>
internal sealed class GlClock
{
    long _ticks;

    public static long now => Stopwatch.GetTimestamp();

    /// <summary>Adds the time since <paramref name="start"/> (a reading of <see cref="now"/>).</summary>
    public void Since(long start) => _ticks += Stopwatch.GetTimestamp() - start;

    /// <summary>The milliseconds summed since the last take, and starts the sum over.</summary>
    public double TakeMs()
    {
        double ms = FrameTimes.Ms(0, _ticks);
        _ticks = 0;
        return ms;
    }
}
