using System.Diagnostics;

namespace Lawnguard.Engine;

/// <summary>
/// Runs the real frame loop without a window: on a fixed clock for tests (same result every run), or on the
/// real clock paced to the frame cap.
/// </summary>
public sealed class HeadlessHost
{
    public HeadlessHost(float frameSeconds = 1f / 60f)
    {
        this.frameSeconds = frameSeconds;
        Application.isHeadless = true;
    }

    /// <summary>Real seconds each frame reports on the fixed clock.</summary>
    public float frameSeconds { get; set; }

    /// <summary>Runs <paramref name="frames"/> frames of <see cref="frameSeconds"/> each.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Scene.Frame(frameSeconds);
        }
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of real time have been reported.</summary>
    public void RunFor(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / frameSeconds - 1e-4f);
        Step(frames);
    }

    /// <summary>Runs frames until the condition holds or the time limit passes; true if it held.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds)
    {
        float elapsed = 0;
        while (elapsed < maxSeconds)
        {
            if (condition())
            {
                return true;
            }
            Step();
            elapsed += frameSeconds;
        }
        return condition();
    }

    /// <summary>Runs on the real clock, paced to the frame cap, until the time passes or a quit is asked.</summary>
    public void RunRealtime(double seconds)
    {
        var sw = Stopwatch.StartNew();
        double last = 0;
        while (sw.Elapsed.TotalSeconds < seconds && !Application.quitRequested)
        {
            double now = sw.Elapsed.TotalSeconds;
            Scene.Frame(now - last);
            last = now;
            int cap = Application.targetFrameRate;
            if (cap > 0)
            {
                double next = last + 1.0 / cap;
                double wait = next - sw.Elapsed.TotalSeconds;
                if (wait > 0)
                {
                    Thread.Sleep(TimeSpan.FromSeconds(wait));
                }
            }
        }
    }
}
