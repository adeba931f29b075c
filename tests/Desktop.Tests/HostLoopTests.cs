using System.Buffers.Binary;
using System.Diagnostics;

namespace Lawnguard.Tests;

/// <summary>The host's frame loop: quitting, window size requests, and the executable's screenshot option.</summary>
[Collection(WindowCollection.Name)]
public sealed class HostLoopTests
{
    readonly WindowFixture _window;

    public HostLoopTests(WindowFixture window)
    {
        _window = window;
    }

    /// <summary>
    /// The window's frames are capped at the game's rate while it plays, at the idle rate while it shows only menus,
    /// and not at all on a fixed step (window tests and the bench runner).
    /// </summary>
    [SkippableFact]
    public void FramesAreCappedAtTheGamesRateAndMenusIdle()
    {
        var host = _window.Require();
        Scene.Reset();
        bool onMenus = true;
        host.idle = () => onMenus;
        try
        {
            host.RunFrame();
            Assert.Equal(60, host.frameRateCap);
            onMenus = false;
            host.RunFrame();
            Assert.Equal(Application.targetFrameRate, host.frameRateCap);
            Assert.Equal(200, host.frameRateCap);
            host.fixedFrameSeconds = 1 / 60.0;
            onMenus = true;
            host.RunFrame();
            Assert.Equal(0, host.frameRateCap);
        }
        finally
        {
            host.idle = null;
            host.fixedFrameSeconds = 0;
            Scene.Reset();
        }
    }

    sealed class Counter : Behaviour
    {
        public int updates, quits;
        public override void Update() => updates++;
        public override void OnApplicationQuit() => quits++;
    }

    [SkippableFact]
    public void FramesRunTheSceneUntilTheGameAsksToQuit()
    {
        var host = _window.Require();
        Scene.Reset();
        Application.ResetForTests();
        var counter = new GameObject("counter").AddComponent<Counter>();
        try
        {
            Assert.True(host.RunFrame());
            Assert.True(host.RunFrame());
            Assert.Equal(2, counter.updates);

            Application.Quit();
            Assert.False(host.RunFrame());
            Assert.Equal(2, counter.updates);
        }
        finally
        {
            Application.ResetForTests();
            Scene.Reset();
        }
    }

    // The large pages are asked for by a thread the window starts; a window that forgot it would lose them unseen.
    [SkippableFact]
    public void AnOpenWindowBacksTheHeapWithLargePages()
    {
        _window.Require();
        Assert.Equal(LargePagesTests.LargePageSpan() > 0, Lawnguard.Engine.Raylib.LargePages.running);
    }

    [SkippableFact]
    public void TheFirstFrameOfAFreshSceneIsDrawn()
    {
        var host = _window.Require();
        Scene.Reset();
        // As in a new process: no drawing system until something asks for one.
        Scene.RemoveSystem(DrawingSystem.current);
        try
        {
            var cam = new GameObject("Main Camera") { tag = "MainCamera" };
            cam.AddComponent<Camera>().backgroundColor = Color.FromBytes(200, 40, 40);
            var pixels = host.RunFrameAndCapture(out int w, out int h);
            Assert.NotNull(pixels);
            Assert.Equal((200, 40, 40), new Pixels(pixels, w, h)[w / 2, h / 2]);
        }
        finally
        {
            Scene.Reset();
        }
    }

    [SkippableFact]
    public void TheGamesFirstFrameDrawsTheTitleScreen()
    {
        // Booted as a new process boots, the first frame the window presents is the title screen, not an empty one
        // with the title coming a frame later: half a second on, only the clouds and the sun's glow have moved.
        using var game = new GameInWindow(_window.Require(), 5, "first-frame", asNewProcess: true);
        var first = game.Host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(first);
        game.Run(30);
        var later = game.Host.RunFrameAndCapture(out _, out _);
        Assert.NotNull(later);
        var a = new Pixels(first, w, h);
        Assert.True(a.DistinctColours(0, 0, w, h) > 200, $"the first frame has {a.DistinctColours(0, 0, w, h)} colours");
        float changed = a.ShareChangedFrom(new Pixels(later, w, h));
        Assert.True(changed < 0.1f, $"{changed:P0} of the first frame differs from the title screen half a second on");
    }

    /// <summary>
    /// Full screen takes the monitor's own size, whatever size is asked for (the X screen of xvfb-run -s "-screen 0
    /// 1920x1080x24" is a 1920x1080 monitor).
    /// </summary>
    [SkippableTheory]
    [InlineData(800, 600, false)]
    [InlineData(1920, 1080, true)]
    [InlineData(1280, 720, true)]
    [InlineData(1280, 720, false)]
    public void ResolutionRequestsResizeTheWindowAndScreenFollows(int width, int height, bool full)
    {
        var host = _window.Require();
        Scene.Reset();
        try
        {
            Screen.SetResolution(width, height, full);
            // Applied between frames, never in the middle of one.
            Assert.Equal((WindowFixture.Width, WindowFixture.Height), (Screen.width, Screen.height));
            for (int i = 0; i < 4; i++)
            {
                host.RunFrame();
            }
            var px = host.RunFrameAndCapture(out int w, out int h);
            Assert.NotNull(px);
            if (full)
            {
                int monitor = Raylib_cs.Raylib.GetCurrentMonitor();
                (width, height) = (Raylib_cs.Raylib.GetMonitorWidth(monitor), Raylib_cs.Raylib.GetMonitorHeight(monitor));
            }
            Assert.Equal((width, height, full), (Screen.width, Screen.height, Screen.fullScreen));
            Assert.Equal((width, height), (w, h));
        }
        finally
        {
            Screen.SetResolution(WindowFixture.Width, WindowFixture.Height, false);
            for (int i = 0; i < 4; i++)
            {
                host.RunFrame();
            }
            Scene.Reset();
        }
        Assert.Equal((WindowFixture.Width, WindowFixture.Height, false), (Screen.width, Screen.height, Screen.fullScreen));
    }

    [SkippableTheory]
    [InlineData(null)]
    [InlineData("/nonexistent/font.ttf")]
    public void TheGameWritesAScreenshotAndQuits(string? font)
    {
        _window.Require();
        var exe = Path.Combine(AppContext.BaseDirectory, "Lawnguard.dll");
        Skip.IfNot(File.Exists(exe), "the executable was not built next to the tests");
        var dir = Directory.CreateTempSubdirectory("lawnguard-shot");
        try
        {
            var png = Path.Combine(dir.FullName, "shot.png");
            var psi = new ProcessStartInfo("dotnet")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            if (font != null)
            {
                psi.Environment["LAWNGUARD_FONT"] = font;
            }
            foreach (var a in new[] { exe, "--screenshot", png, "--after", "0.5", "--size", "320x240", "--data-dir", dir.FullName })
            {
                psi.ArgumentList.Add(a);
            }
            using var p = Process.Start(psi)!;
            var stdout = p.StandardOutput.ReadToEndAsync();
            var stderr = p.StandardError.ReadToEndAsync();
            Assert.True(p.WaitForExit(60_000), "the game did not quit after its screenshot");
            Assert.True(p.ExitCode == 0, $"exit {p.ExitCode}: {stderr.Result}");
            Assert.Contains("screenshot written", stdout.Result);
            if (font != null)
            {
                // A font that cannot be read falls back to the built-in Latin font with a warning.
                Assert.Contains("Latin letters only", stderr.Result);
            }

            var bytes = File.ReadAllBytes(png);
            Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, bytes[..4]);
            Assert.Equal(320, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)));
            Assert.Equal(240, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20)));
            // Without a font for the game's Chinese texts the window says so in letters it can draw, on a red band
            // along its bottom edge; with one, the bottom edge is the picture's black bar.
            var image = Raylib_cs.Raylib.LoadImage(png);
            try
            {
                var corner = Raylib_cs.Raylib.GetImageColor(image, 2, 237);
                Assert.Equal(font != null, corner.R > 90 && corner.G < 40 && corner.B < 40);
            }
            finally
            {
                Raylib_cs.Raylib.UnloadImage(image);
            }
        }
        finally
        {
            dir.Delete(true);
        }
    }
}
