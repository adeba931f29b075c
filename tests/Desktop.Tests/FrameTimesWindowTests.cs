using System.Diagnostics;

namespace Lawnguard.Tests;

/// <summary>The window's frame times: each part is charged to what spent it, and the display shows on its key.</summary>
[Collection(WindowCollection.Name)]
public sealed class FrameTimesWindowTests
{
    readonly WindowFixture _window;

    public FrameTimesWindowTests(WindowFixture window)
    {
        _window = window;
    }

    /// <summary>A script that spends a fixed time in every Update, as a slow game script would.</summary>
    sealed class Slow : Behaviour
    {
        public override void Update()
        {
            long until = Stopwatch.GetTimestamp() + Stopwatch.Frequency * 4 / 1000;
            while (Stopwatch.GetTimestamp() < until)
            {
            }
        }
    }

    [SkippableFact]
    public void A_slow_script_is_charged_to_the_simulation_and_the_display_draws_over_the_scene()
    {
        var host = _window.Require();
        Scene.Reset();
        try
        {
            new GameObject("slow").AddComponent<Slow>();
            var before = host.RunFrameAndCapture(out int w, out _)!;
            for (int i = 0; i < 10; i++)
            {
                Assert.True(host.RunFrame());
            }
            var last = host.frameTimes.last;
            Assert.InRange(last.simulation, 3.9, 1000);
            Assert.InRange(last.drawList, 0, 3);
            Assert.True(last.submission >= 0 && last.swap >= 0);
            // Clearing the window is a GL call of every frame: the driver's share is never empty, never more than
            // the submission, and the host's own part is the rest.
            Assert.InRange(last.gl, double.Epsilon, last.submission);
            Assert.Equal(last.submission - last.gl, last.quads, 12);
            Assert.Contains("simulation", host.frameTimes.Summary());
            Assert.Contains("+ gl", host.frameTimes.Summary());

            host.showFrameTimes = true;
            var shown = host.RunFrameAndCapture(out _, out _)!;
            // The display's text and backing change the top-left corner; the scene's empty background elsewhere.
            int changed = 0;
            for (int y = 8; y < 150; y++)
            {
                for (int x = 8; x < 300; x++)
                {
                    changed += shown[y * w + x] != before[y * w + x] ? 1 : 0;
                }
            }
            Assert.True(changed > 1000, $"{changed} pixels changed");
        }
        finally
        {
            host.showFrameTimes = false;
            Scene.Reset();
        }
    }
}
