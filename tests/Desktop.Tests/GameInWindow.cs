using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// The real game booted in the test window at 1280×720 with a data folder of its own and a scripted pointer, on a
/// fixed clock of <see cref="FrameSeconds"/> a frame. Disposing puts the window and every static back for the next
/// window test.
/// </summary>
/// <remarks>
/// A new window-test file: mark the class <c>[Collection(WindowCollection.Name)]</c> (there is one window per
/// process, so window tests never run side by side), take the <see cref="WindowFixture"/> in the constructor, and
/// in one test method enter the level once and take several pictures of it:
/// <code>
/// using var game = new GameInWindow(_window.Require(), seed, "name");
/// var plant = ScreensWindowAuditTests.StartQuietLevel(game, level);   // or Screens.ToMainMenu(game) and clicks
/// plant(column, row, PlantType.X);
/// game.RunSeconds(2f);                                               // or game.RunUntil(condition, limit, what)
/// Screens.Shoot(game.Host, "name-first");                            // a drawn frame, saved and checked
/// </code>
/// Wait with <see cref="RunUntil"/>, <see cref="Run"/> or <see cref="RunSeconds"/>, never with a loop of
/// <c>Host.RunFrame()</c>: they only draw every <see cref="DrawEvery"/>th frame, and drawing is what costs.
/// </remarks>
sealed class GameInWindow : IDisposable
{
    public const int Width = 1280, Height = 720;

    /// <summary>The game time of one frame: the window tests step a fixed clock, as the headless tests do.</summary>
    public const double FrameSeconds = 1 / 60.0;

    /// <summary>How often a frame of <see cref="RunUntil"/> is drawn in the window.</summary>
    const int DrawEvery = 20;

    public readonly RaylibHost Host;
    public readonly ScriptedInput Pointer = new();
    readonly string _dataDir;
    readonly IInputSource? _realInput;

    /// <param name="asNewProcess">Boot as a new process does: with no drawing system until something asks for one.</param>
    public GameInWindow(RaylibHost host, int seed, string name, bool asNewProcess = false)
    {
        Host = host;
        host.fixedFrameSeconds = FrameSeconds;
        _dataDir = Path.Combine(Path.GetTempPath(), $"lawnguard-{name}-" + Guid.NewGuid().ToString("N"));
        _realInput = Input.source;
        Scene.Reset();
        Resources.Clear();
        // The chooser is laid out for a wide screen: in the fixture's 4:3 window its start button falls below the edge.
        Screen.SetResolution(Width, Height, false);
        for (int i = 0; i < 4; i++)
        {
            host.RunFrame();
        }
        Assert.Equal((Width, Height), (Screen.width, Screen.height));
        Storage.Configure(_dataDir);
        Random.InitState(seed);
        if (asNewProcess)
        {
            Scene.RemoveSystem(DrawingSystem.current);
        }
        GameBoot.Start();
    }

    /// <summary>The scripted pointer takes over from the window's own input.</summary>
    public void UseScriptedPointer()
    {
        Input.SetSource(Pointer);
        Host.RunFrame();
    }

    /// <summary>The window's own keyboard and mouse again, for tests that send real input through the X server.</summary>
    public void UseWindowInput()
    {
        Input.SetSource(_realInput);
        Host.RunFrame();
    }

    /// <summary>
    /// Frames until the condition holds; fails after <paramref name="limit"/> frames. Only every
    /// <see cref="DrawEvery"/>th frame is drawn in the window: the pictures are taken by their own drawn frames,
    /// and the frames between only move the game on.
    /// </summary>
    public void RunUntil(Func<bool> done, int limit, string what)
    {
        for (int i = 0; i < limit && !done(); i++)
        {
            Step(i % DrawEvery == DrawEvery - 1);
        }
        Assert.True(done(), $"no {what} after {limit} frames");
    }

    /// <summary>The number of frames, drawn as <see cref="RunUntil"/> draws them.</summary>
    public void Run(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Step(i % DrawEvery == DrawEvery - 1);
        }
    }

    /// <summary>Game seconds, drawn as <see cref="RunUntil"/> draws them.</summary>
    public void RunSeconds(float seconds)
    {
        float until = Time.time + seconds;
        RunUntil(() => Time.time >= until, (int)(seconds / FrameSeconds * 4) + 60, $"{seconds} s of play");
    }

    /// <summary>One frame of the game: through the host when drawn, else the scene's frame alone.</summary>
    void Step(bool draw)
    {
        if (draw)
        {
            Assert.True(Host.RunFrame(), "the window closed");
            return;
        }
        Assert.True(Host.isOpen && !Application.quitRequested, "the window closed");
        Scene.Frame(FrameSeconds);
    }

    public void Click(Vector3 screen)
    {
        Pointer.MoveMouse(screen.X, screen.Y);
        Host.RunFrame();
        Pointer.PressMouse();
        Host.RunFrame();
        Pointer.ReleaseMouse();
        Host.RunFrame();
    }

    public static Vector3 ScreenOf(Component widget)
    {
        var center = RectTransform.Of(widget.gameObject).worldBounds.center;
        return Camera.main!.WorldToScreenPoint(new Vector3(center.X, center.Y, 0));
    }

    public void Dispose()
    {
        Input.SetSource(_realInput);
        Host.fixedFrameSeconds = 0;
        Screen.SetResolution(WindowFixture.Width, WindowFixture.Height, false);
        for (int i = 0; i < 4; i++)
        {
            Host.RunFrame();
        }
        Scene.Reset();
        Resources.Clear();
        EventManager.ForceClearAllEvents();
        Board.Instance = null;
        SeedLibrary.Instance = null;
        Mouse.Instance = null;
        Time.timeScale = 1;
        try
        {
            Directory.Delete(_dataDir, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
