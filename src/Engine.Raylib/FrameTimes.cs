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
        var sim = Of(static f => f.simulation);
        var list = Of(static f => f.drawList);
        var submit = Of(static f => f.submission);
        var swap = Of(static f => f.swap);
        var cpu = Of(static f => f.cpu);
        return string.Format(CultureInfo.InvariantCulture,
            "frame ms, median (max) of {0}: simulation {1:F2} ({2:F2})  draw list {3:F2} ({4:F2})  submission {5:F2} ({6:F2})  swap {7:F2} ({8:F2})  cpu {9:F2} ({10:F2})",
            _count, sim.median, sim.max, list.median, list.max, submit.median, submit.max, swap.median, swap.max, cpu.median, cpu.max);
    }

    internal static double Ms(long from, long to) => (to - from) * 1000.0 / Stopwatch.Frequency;
}
