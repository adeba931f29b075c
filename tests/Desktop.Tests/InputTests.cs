/*
 * Sends input with the xdotool program and checks what the engine reports for it. A recorder
 * component reads the input state on each frame's update, and the test compares its totals after
 * running some frames. The totals are never cleared between steps, so later expectations include
 * earlier key presses. The scene is reset before and after, which keeps the recorder out of other
 * tests.
 */
namespace Lawnguard.Tests;

/// <summary>Real keyboard and mouse events sent to the window through the X server reach the engine's input.</summary>
[Collection(WindowCollection.Name)]
public sealed class InputTests
{
    readonly WindowFixture _window;

    public InputTests(WindowFixture window)
    {
        _window = window;
    }

    /// <summary>
    /// Presses, releases, text and scrolling last a single frame, so they are summed; the held
    /// state and the pointer keep just the latest reading.
    /// </summary>
    sealed class Recorder : Behaviour
    {
        public string typed = "";
        public int aDown, aUp, bDown, clicks;
        public bool aHeld;
        public Vector2 scroll, mouse;

        public override void Update()
        {
            typed += Input.inputString;
            aDown += Input.GetKeyDown(KeyCode.A) ? 1 : 0;
            aUp += Input.GetKeyUp(KeyCode.A) ? 1 : 0;
            bDown += Input.GetKeyDown(KeyCode.B) ? 1 : 0;
            aHeld = Input.GetKey(KeyCode.A);
            clicks += Input.GetMouseButtonDown(0) ? 1 : 0;
            scroll += Input.mouseScrollDelta;
            mouse = new Vector2(Input.mousePosition.X, Input.mousePosition.Y);
        }
    }

    static string? Xdotool(params string[] args) => Tests.Xdotool.Run(args);

    [SkippableFact]
    public void KeysPointerWheelAndTypingReachTheEngine()
    {
        var host = _window.Require();
        Skip.If(Xdotool("version") == null, "xdotool is not installed: cannot send input to the window");
        Scene.Reset();
        var rec = new GameObject("recorder").AddComponent<Recorder>();
        // Events from another process arrive with a delay, so several frames run before each
        // check.
        void Frames(int n = 6)
        {
            for (int i = 0; i < n; i++)
            {
                host.RunFrame();
            }
        }
        Frames();
        // The search prints one window id per line; the first is taken.
        var id = Xdotool("search", "--name", WindowFixture.Title)?.Split('\n')[0];
        Assert.False(string.IsNullOrEmpty(id), "the test window was not found");

        Xdotool("mousemove", "--window", id!, "100", "150");
        Frames();
        // The engine counts rows from the bottom: in a window 720 high, 150 from the top reads
        // 570.
        Assert.Equal(new Vector2(100, WindowFixture.Height - 150), rec.mouse);

        Xdotool("keydown", "a");
        Frames();
        Assert.True(rec.aHeld);
        Xdotool("keyup", "a");
        Frames();
        Assert.False(rec.aHeld);
        // The key stayed down for several frames, yet its press counts once.
        Assert.Equal(1, rec.aDown);
        Assert.Equal(1, rec.aUp);

        // Pressed and released between two frames: still seen going down once.
        Xdotool("key", "b");
        Frames();
        Assert.Equal(1, rec.bDown);

        Xdotool("type", "--delay", "20", "hi!");
        Xdotool("key", "BackSpace", "Return");
        Frames(10);
        // The leading a and b come from the key presses above; BackSpace and Return arrive as
        // control characters.
        Assert.Equal("abhi!\b\n", rec.typed);

        Xdotool("mousedown", "1");
        Frames();
        Xdotool("mouseup", "1");
        // X reports a wheel step up as a click of button 4.
        Xdotool("click", "4");
        Frames();
        Assert.Equal(1, rec.clicks);
        Assert.True(rec.scroll.Y > 0, $"wheel {rec.scroll}");
        Scene.Reset();
    }
}
