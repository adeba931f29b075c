using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A click whose press and release reach the window together, with no frame between them (a fast tap, a touchpad
/// click, a slow frame), still counts: the frame sees the button go down and up, and the game's buttons take it.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class QuickClickWindowTests
{
    readonly WindowFixture _window;

    public QuickClickWindowTests(WindowFixture window)
    {
        _window = window;
    }

    sealed class Recorder : Behaviour
    {
        public int downs, ups, downAndUp;

        public override void Update()
        {
            bool down = Input.GetMouseButtonDown(0), up = Input.GetMouseButtonUp(0);
            downs += down ? 1 : 0;
            ups += up ? 1 : 0;
            downAndUp += down && up ? 1 : 0;
        }
    }

    /// <summary>Press and release of the left button sent at once, while no frame runs, so both arrive before the next one.</summary>
    static void QuickClick(string window, int x, int y)
    {
        Assert.NotNull(Xdotool.Run("mousemove", "--window", window, x.ToString(), y.ToString()));
        Assert.NotNull(Xdotool.Run("mousedown", "1", "mouseup", "1"));
        Thread.Sleep(100);
    }

    [SkippableFact]
    public void A_press_and_release_that_come_together_are_seen_in_one_frame()
    {
        var host = _window.Require();
        Skip.IfNot(Xdotool.Available, "xdotool is not installed: cannot send input to the window");
        Scene.Reset();
        Assert.True(MouseButtonEvents.installed, "the window's button events do not come through the host");
        var rec = new GameObject("recorder").AddComponent<Recorder>();
        for (int i = 0; i < 6; i++)
        {
            host.RunFrame();
        }
        var window = Xdotool.Window();
        Assert.False(string.IsNullOrEmpty(window), "the test window was not found");

        QuickClick(window!, 200, 200);
        host.RunFrame();
        host.RunFrame();

        Assert.Equal((1, 1, 1), (rec.downs, rec.ups, rec.downAndUp));
        Assert.False(Input.GetMouseButton(0));
        Scene.Reset();
    }

    [SkippableFact]
    public void A_quick_click_on_the_start_notice_closes_it()
    {
        var host = _window.Require();
        Skip.IfNot(Xdotool.Available, "xdotool is not installed: cannot send input to the window");
        using var game = new GameInWindow(host, 5, "quick-click");
        game.RunUntil(() => GameAPP.UIManager!.Peak().FirstOrDefault() is NoticePauseMenu, 600, "start notice");
        for (int i = 0; i < 10; i++)
        {
            host.RunFrame();
        }
        var notice = GameAPP.UIManager!.Peak()[0];
        var ok = GameInWindow.ScreenOf(notice.transform.Find("Panel/OK")!);
        var window = Xdotool.Window();
        Assert.False(string.IsNullOrEmpty(window), "the test window was not found");

        QuickClick(window!, (int)ok.X, Screen.height - (int)ok.Y);
        host.RunFrame();
        host.RunFrame();

        Assert.IsType<MainMenu>(GameAPP.UIManager!.Peak()[0]);
    }
}
