using System.Diagnostics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Lawnguard.Engine.Raylib;

/// <summary>How the desktop host starts.</summary>
public sealed class HostOptions
{
    public int width { get; set; } = 1280;
    public int height { get; set; } = 720;
    public string title { get; set; } = "Lawnguard";

    /// <summary>Write a PNG of the window here after <see cref="screenshotAfter"/> seconds, then quit.</summary>
    public string? screenshotPath { get; set; }

    public double screenshotAfter { get; set; }

    /// <summary>Font file to draw text with; null asks $LAWNGUARD_FONT, then fontconfig.</summary>
    public string? fontPath { get; set; }

    /// <summary>Stream the mix to the sound card (off in window tests).</summary>
    public bool audio { get; set; } = true;

    /// <summary>Log the parts of the frame time (simulation, draw list, submission, swap) once a second.</summary>
    public bool logFrameTimes { get; set; }

    /// <summary>
    /// The shape of the game's picture (width over height): a window of another shape shows it whole, with black bars
    /// on the sides it has to spare. Null fills the window whatever its shape.
    /// </summary>
    public float? pictureAspect { get; set; } = Picture.Wide;

    /// <summary>Ask the driver to pace the frames to the monitor's refresh, where it can.</summary>
    public bool vsync { get; set; } = true;

    /// <summary>
    /// True while the game shows only menus: their frames are paced to <see cref="idleFrameRate"/>, not to the
    /// game's own rate, so that a menu left open idles.
    /// </summary>
    public Func<bool>? idle { get; set; }

    public int idleFrameRate { get; set; } = 60;

    /// <summary>The frame's draw list, read after each frame; by default the scene's drawing system's list.</summary>
    public Func<DrawList?> drawList { get; set; } = static () => DrawingSystem.current.list;
}

/// <summary>Raised when no window can be opened (no display, no OpenGL 3.3).</summary>
public sealed class HostUnavailableException : Exception
{
    public HostUnavailableException(string message) : base(message) { }
}

/// <summary>
/// The desktop host: a window, the frame loop paced to <see cref="Application.targetFrameRate"/>, the scene drawn
/// from its draw list, keyboard and mouse, the clipboard, sound and screenshots.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    readonly HostOptions _options;
    readonly Stopwatch _clock = new();
    TextureAtlas? _atlas;
    RlglBatchTarget? _gpu;
    QuadBatch? _sink;
    DrawListRenderer? _renderer;
    IGlyphSource? _glyphs;
    double _last;
    int _fps = int.MinValue;
    (int w, int h, bool full)? _pendingResolution;
    Picture _picture;
    bool _vsyncOn;
    bool _open, _stop, _shotTaken;
    readonly FrameTimes _times = new();
    readonly GlClock _glClock = new();
    readonly char[] _timesLine = new char[FrameTimes.SummaryLength];
    double _lastTimesLog, _overlayAt = double.NegativeInfinity;
    string _overlay = "";

    /// <summary>The key that shows or hides the frame times in the window.</summary>
    public const KeyboardKey FrameTimesKey = KeyboardKey.F3;

    public RaylibHost(HostOptions? options = null)
    {
        _options = options ?? new HostOptions();
        pictureAspect = _options.pictureAspect;
        idle = _options.idle;
    }

    /// <summary>True while the game shows only menus (see <see cref="HostOptions.idle"/>).</summary>
    public Func<bool>? idle { get; set; }

    /// <summary>The shape the game's picture keeps in the window (see <see cref="HostOptions.pictureAspect"/>).</summary>
    public float? pictureAspect { get; set; }

    /// <summary>Where the game's picture lay in the window in the last frame.</summary>
    public Picture picture => _picture;

    /// <summary>Frames run since the window opened.</summary>
    public int frames { get; private set; }

    /// <summary>Real seconds since the first frame.</summary>
    public double seconds => _clock.Elapsed.TotalSeconds;

    /// <summary>GPU batches of the last frame.</summary>
    public int drawCalls => _renderer?.drawCalls ?? 0;

    /// <summary>Items of the last frame's draw list.</summary>
    public int drawnItems => _renderer?.items ?? 0;

    /// <summary>True when text is drawn with a font that has Chinese; false with the Latin-only fallback.</summary>
    public bool hasCjkFont => _glyphs is TrueTypeGlyphs;

    public bool isOpen => _open;

    /// <summary>The parts of the last frames' times.</summary>
    public FrameTimes frameTimes => _times;

    /// <summary>
    /// When above zero, every frame advances the game by this many seconds whatever the real clock says, and the
    /// frames are not paced: window tests step the game like the headless ones, as fast as the machine draws.
    /// </summary>
    public double fixedFrameSeconds { get; set; }

    /// <summary>Whether the window shows the frame times (toggled with <see cref="FrameTimesKey"/>).</summary>
    public bool showFrameTimes { get; set; }

    /// <summary>Whether a window could be opened here: some display must be named.</summary>
    public static bool DisplayAvailable(out string reason)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            reason = "no display (DISPLAY is not set)";
            return false;
        }
        reason = "";
        return true;
    }

    /// <summary>Opens the window and installs the host's input, clipboard, text metrics and sound.</summary>
    /// <exception cref="HostUnavailableException">No display or no usable OpenGL.</exception>
    public void Open()
    {
        if (_open)
        {
            return;
        }
        if (!DisplayAvailable(out var reason))
        {
            throw new HostUnavailableException(reason);
        }
        // Finding the font asks fontconfig and reads a large file: it needs no window, so it is done meanwhile.
        var font = Task.Run(() => LoadFont(_options.fontPath));
        CHeap.KeepFreedTop();
        LargePages.Start();
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        _vsyncOn = _options.vsync;
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | (_vsyncOn ? ConfigFlags.VSyncHint : 0));
        RL.InitWindow(Math.Max(1, _options.width), Math.Max(1, _options.height), _options.title);
        _glyphs = font.GetAwaiter().GetResult();
        if (!RL.IsWindowReady())
        {
            _glyphs?.Dispose();
            _glyphs = null;
            throw new HostUnavailableException("the window could not be opened (no display or no OpenGL 3.3)");
        }
        _open = true;
        // Escape belongs to the game (pause menus), not to closing the window.
        RL.SetExitKey(KeyboardKey.Null);
        Application.isHeadless = false;

        try
        {
            _gpu = new RlglBatchTarget(_glClock);
        }
        catch (InvalidOperationException e)
        {
            Close();
            throw new HostUnavailableException(e.Message);
        }
        var sink = new QuadBatch(_gpu);
        _sink = sink;
        _atlas = new TextureAtlas(new RaylibTextureStore(_glClock)) { beforeEvict = sink.Flush };
        // The first page is made now, while the game's start-up may still be running on other cores: making it
        // is a good part of the first frame's time otherwise.
        _atlas.White(0);
        if (_glyphs is TrueTypeGlyphs tt)
        {
            tt.atlas = _atlas;
        }
        else
        {
            _glyphs = new DefaultFontGlyphs();
            noChineseFont = true;
        }
        TextMeasure.current = _glyphs;
        _renderer = new DrawListRenderer(_atlas, _sink, _glyphs);

        Input.SetSource(new RaylibInput(() => _picture));
        Clipboard.getHandler = () => RL.GetClipboardText_();
        Clipboard.setHandler = text => RL.SetClipboardText(text);
        Screen.resolutionHandler = (w, h, full) => _pendingResolution = (w, h, full);
        Application.openUrlHandler = WebOpener.Open;
        FitPicture();
        if (_options.audio)
        {
            RaylibAudio.Start();
        }
        _clock.Restart();
        _last = 0;
    }

    static IGlyphSource? LoadFont(string? configured)
    {
        var path = FontFile.Locate(configured);
        if (path == null)
        {
            Debug.LogWarning("no font with Chinese characters found (install one, or set LAWNGUARD_FONT): text is drawn in Latin letters only");
            return null;
        }
        try
        {
            return new TrueTypeGlyphs(FontFile.Load(path), Path.GetFileName(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Debug.LogWarning($"cannot use the font {path}: {e.Message}; text is drawn in Latin letters only");
            return null;
        }
    }

    /// <summary>Runs frames until the window closes or the game quits, then runs the quit sequence once.</summary>
    public void Run()
    {
        Open();
        while (RunFrame())
        {
        }
        Application.RunQuit();
    }

    /// <summary>One frame: the scene's frame on the real clock, then drawing. False when it is time to stop.</summary>
    public bool RunFrame() => RunFrame(null);

    /// <summary>
    /// Runs one frame like <see cref="RunFrame()"/> and returns what it drew (0xAABBGGRR, rows from the top),
    /// or null when it is time to stop.
    /// </summary>
    public uint[]? RunFrameAndCapture(out int width, out int height)
    {
        uint[]? pixels = null;
        int w = 0, h = 0;
        bool ran = RunFrame(() => pixels = CaptureScreen(out w, out h));
        width = w;
        height = h;
        return ran ? pixels : null;
    }

    bool RunFrame(Action? beforePresent)
    {
        if (!_open || _stop || RL.WindowShouldClose() || Application.quitRequested)
        {
            return false;
        }
        ApplyResolution();
        Pace();

        double now = _clock.Elapsed.TotalSeconds;
        double dt = fixedFrameSeconds > 0 ? fixedFrameSeconds : now - _last;
        _last = now;
        // The drawing system builds the list in the frame's draw stage, so it must exist before the frame runs:
        // made on the first read after it, the first frame would present an empty list.
        _ = DrawingSystem.current;
        long t0 = Stopwatch.GetTimestamp();
        Scene.Frame(dt);
        long t1 = Stopwatch.GetTimestamp();
        var drawing = DrawingSystem.current;
        double build = drawing.buildEachFrame ? drawing.lastBuildSeconds * 1000 : 0;

        if (RL.IsKeyPressed(FrameTimesKey))
        {
            showFrameTimes = !showFrameTimes;
        }
        // Drawing done outside the frames (tests, measuring) is not this frame's.
        _glClock.TakeMs();
        RL.BeginDrawing();
        DrawScene();
        if (noChineseFont)
        {
            DrawNoFontNotice();
        }
        if (showFrameTimes)
        {
            long overlay = GlClock.now;
            DrawFrameTimes(now);
            _glClock.Since(overlay);
        }
        long t2 = Stopwatch.GetTimestamp();
        double gl = _glClock.TakeMs();
        frames++;
        if (_options.screenshotPath != null && !_shotTaken && now >= _options.screenshotAfter)
        {
            _shotTaken = true;
            SaveScreenshot(_options.screenshotPath);
            _stop = true;
        }
        beforePresent?.Invoke();
        long t3 = Stopwatch.GetTimestamp();
        RL.EndDrawing();
        long t4 = Stopwatch.GetTimestamp();
        double frame = FrameTimes.Ms(t0, t1);
        _times.Record(new FramePart
        {
            simulation = Math.Max(0, frame - build),
            drawList = Math.Min(build, frame),
            submission = FrameTimes.Ms(t1, t2),
            gl = Math.Min(gl, FrameTimes.Ms(t1, t2)),
            swap = FrameTimes.Ms(t3, t4),
        });
        if (_options.logFrameTimes && now - _lastTimesLog >= 1)
        {
            _lastTimesLog = now;
            Debug.LogChars(_timesLine.AsSpan(0, _times.Summary(_timesLine)));
        }
        return true;
    }

    /// <summary>
    /// Frames are paced to the monitor where the driver offers it, and never faster than the game's own rate; menus
    /// alone, or a window out of sight, at <see cref="HostOptions.idleFrameRate"/>. A fixed frame step runs unpaced.
    /// </summary>
    void Pace()
    {
        bool paced = fixedFrameSeconds <= 0;
        bool vsync = paced && _options.vsync;
        if (vsync != _vsyncOn)
        {
            _vsyncOn = vsync;
            if (vsync)
            {
                RL.SetWindowState(ConfigFlags.VSyncHint);
            }
            else
            {
                RL.ClearWindowState(ConfigFlags.VSyncHint);
            }
        }
        int cap = paced ? Application.targetFrameRate : 0;
        if (cap > 0 && _options.idleFrameRate > 0 && (RL.IsWindowMinimized() || IsIdle()))
        {
            cap = Math.Min(cap, _options.idleFrameRate);
        }
        if (cap != _fps)
        {
            _fps = cap;
            RL.SetTargetFPS(cap > 0 ? cap : 0);
        }
    }

    bool IsIdle()
    {
        try
        {
            return idle?.Invoke() ?? false;
        }
        catch (Exception e)
        {
            Debug.LogException(e);
            return false;
        }
    }

    /// <summary>The frame's rate cap now: 0 when unpaced.</summary>
    public int frameRateCap => _fps;

    /// <summary>
    /// No font with Chinese characters was found, so the game's own labels cannot be read: the window says so in
    /// letters the built-in font has, along its bottom edge, for as long as the game runs.
    /// </summary>
    public bool noChineseFont { get; private set; }

    /// <summary>What the window shows along its bottom edge when it has no font with Chinese characters.</summary>
    public const string NoFontNotice =
        "No font with Chinese characters was found, so the game's texts cannot be shown.\n"
        + "Install one (for example: sudo apt install fonts-wqy-microhei) or set LAWNGUARD_FONT to a .ttf/.otf/.ttc file, then restart.";

    void DrawNoFontNotice()
    {
        int w = RL.GetScreenWidth(), h = RL.GetScreenHeight();
        RL.DrawRectangle(0, h - 58, w, 58, new Raylib_cs.Color(120, 0, 0, 230));
        RL.DrawText(NoFontNotice, 12, h - 50, 18, new Raylib_cs.Color(255, 255, 255, 255));
    }

    /// <summary>The frame times in the window's top-left corner, refreshed twice a second so they can be read.</summary>
    void DrawFrameTimes(double now)
    {
        if (now - _overlayAt >= 0.5)
        {
            _overlayAt = now;
            var sim = _times.Of(static f => f.simulation);
            var list = _times.Of(static f => f.drawList);
            var submit = _times.Of(static f => f.submission);
            var quads = _times.Of(static f => f.quads);
            var gl = _times.Of(static f => f.gl);
            var swap = _times.Of(static f => f.swap);
            var cpu = _times.Of(static f => f.cpu);
            _overlay = string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "ms median (max)\nsimulation {0:F2} ({1:F2})\ndraw list  {2:F2} ({3:F2})\nsubmission {4:F2} ({5:F2})\n quads {6:F2} + gl {7:F2}\nswap       {8:F2} ({9:F2})\ncpu        {10:F2} ({11:F2})\n{12} fps, {13} items, {14} batches",
                sim.median, sim.max, list.median, list.max, submit.median, submit.max, quads.median, gl.median, swap.median, swap.max,
                cpu.median, cpu.max, RL.GetFPS(), drawnItems, drawCalls);
        }
        RL.DrawRectangle(6, 6, 300, 172, new Raylib_cs.Color(0, 0, 0, 170));
        RL.DrawText(_overlay, 12, 12, 18, new Raylib_cs.Color(255, 255, 255, 255));
    }

    void DrawScene()
    {
        DrawList? list = null;
        try
        {
            list = _options.drawList();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
        var bg = list?.view.background ?? Color.black;
        long start = GlClock.now;
        Clear(new Raylib_cs.Color(
            (byte)Math.Clamp((int)(bg.r * 255 + 0.5f), 0, 255),
            (byte)Math.Clamp((int)(bg.g * 255 + 0.5f), 0, 255),
            (byte)Math.Clamp((int)(bg.b * 255 + 0.5f), 0, 255),
            (byte)255));
        _glClock.Since(start);
        if (list != null)
        {
            Render(list);
        }
    }

    /// <summary>The picture cleared to the background, the bars beside it to black.</summary>
    void Clear(Raylib_cs.Color background)
    {
        var p = _picture;
        if (!p.hasBars)
        {
            RL.ClearBackground(background);
            return;
        }
        RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
        RL.BeginScissorMode(p.x, p.y, p.width, p.height);
        RL.ClearBackground(background);
        RL.EndScissorMode();
    }

    /// <summary>The list drawn into the picture's part of the window.</summary>
    void Render(DrawList list)
    {
        _gpu!.picture = _picture;
        _renderer!.Render(list, _picture.width, _picture.height);
    }

    void ApplyResolution()
    {
        if (_pendingResolution is { } r)
        {
            _pendingResolution = null;
            int w = Math.Max(1, r.w), h = Math.Max(1, r.h);
            if (r.full)
            {
                // Full screen is the monitor's own size, whatever size the game asks for: the picture fits in it.
                int monitor = RL.GetCurrentMonitor();
                int mw = RL.GetMonitorWidth(monitor), mh = RL.GetMonitorHeight(monitor);
                if (mw > 0 && mh > 0)
                {
                    (w, h) = (mw, mh);
                }
                RL.SetWindowSize(w, h);
                if (!RL.IsWindowFullscreen())
                {
                    RL.ToggleFullscreen();
                }
            }
            else
            {
                if (RL.IsWindowFullscreen())
                {
                    RL.ToggleFullscreen();
                }
                RL.SetWindowSize(w, h);
            }
        }
        FitPicture();
    }

    /// <summary>The picture fitted to the window as it is now; the engine's screen is the picture.</summary>
    void FitPicture()
    {
        _picture = Picture.Fit(RL.GetScreenWidth(), RL.GetScreenHeight(), pictureAspect);
        bool fs = RL.IsWindowFullscreen();
        if (_picture.width != Screen.width || _picture.height != Screen.height || fs != Screen.fullScreen)
        {
            Screen.SetSize(_picture.width, _picture.height, fs);
        }
    }

    /// <summary>The pixels drawn so far this frame, 0xAABBGGRR, rows from the top.</summary>
    public unsafe uint[] CaptureScreen(out int width, out int height)
    {
        Rlgl.DrawRenderBatchActive();
        var img = RL.LoadImageFromScreen();
        try
        {
            width = img.Width;
            height = img.Height;
            var pixels = new uint[width * height];
            new ReadOnlySpan<uint>(img.Data, pixels.Length).CopyTo(pixels);
            return pixels;
        }
        finally
        {
            RL.UnloadImage(img);
        }
    }

    /// <summary>Writes what is drawn so far this frame as a PNG.</summary>
    public void SaveScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir))
        {
            Directory.CreateDirectory(dir);
        }
        var img = RL.LoadImageFromScreen();
        try
        {
            if (!RL.ExportImage(img, full))
            {
                Debug.LogError($"could not write the screenshot {full}");
                return;
            }
        }
        finally
        {
            RL.UnloadImage(img);
        }
        Debug.Log($"screenshot written to {full}");
    }

    /// <summary>Writes pixels (0xAABBGGRR, rows from the top) as a PNG.</summary>
    public unsafe void SaveScreenshotOf(uint[] pixels, int width, int height, string path)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, width * height);
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir))
        {
            Directory.CreateDirectory(dir);
        }
        fixed (uint* p = pixels)
        {
            var img = new Raylib_cs.Image { Data = p, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            if (!RL.ExportImage(img, full))
            {
                Debug.LogError($"could not write the screenshot {full}");
            }
        }
    }

    /// <summary>Draws a draw list and shows it, outside the frame loop and without pacing (for measuring).</summary>
    public void Present(DrawList list)
    {
        RL.BeginDrawing();
        Clear(new Raylib_cs.Color(0, 0, 0, 255));
        Render(list);
        RL.EndDrawing();
    }

    /// <summary>
    /// Forgets every image copied to the graphics card, so that what is drawn next is packed as in a fresh window
    /// (for tests that count draw calls after other drawing).
    /// </summary>
    public void ForgetTextures() => _atlas?.Clear();

    /// <summary>Renders a draw list now, outside the frame loop, and returns the pixels (for tests).</summary>
    public uint[] RenderToPixels(DrawList list, out int width, out int height)
    {
        RL.BeginDrawing();
        var bg = list.view.background;
        Clear(new Raylib_cs.Color((byte)(bg.r * 255), (byte)(bg.g * 255), (byte)(bg.b * 255), (byte)255));
        Render(list);
        var pixels = CaptureScreen(out width, out height);
        RL.EndDrawing();
        return pixels;
    }

    void Close()
    {
        if (!_open)
        {
            return;
        }
        _open = false;
        RaylibAudio.Stop();
        if (Input.source is RaylibInput)
        {
            Input.SetSource(null);
        }
        MouseButtonEvents.Uninstall();
        Clipboard.getHandler = null;
        Clipboard.setHandler = null;
        Screen.resolutionHandler = null;
        Application.openUrlHandler = null;
        if (ReferenceEquals(TextMeasure.current, _glyphs))
        {
            TextMeasure.current = new EstimatedTextMeasurer();
        }
        _atlas?.Dispose();
        _sink?.Dispose();
        _gpu?.Dispose();
        _glyphs?.Dispose();
        _atlas = null;
        _sink = null;
        _gpu = null;
        _renderer = null;
        _glyphs = null;
        RL.CloseWindow();
        Application.isHeadless = true;
    }

    public void Dispose() => Close();
}
