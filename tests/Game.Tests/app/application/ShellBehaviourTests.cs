/*
 * Covers what the application shell does around the game: showing errors on screen, switching the
 * screen mode, flipping a sound setting and refreshing the clock. Most tests boot a MenuWorld, act
 * through a key tap, a log call or the passing of frames, and read the static state of GameAPP,
 * Screen or the on-screen text.
 */
namespace Lawnguard.Tests.App.Applications;

public class ShellBehaviourTests
{
    /// <summary>
    /// An exception gets its StackTrace when it is thrown; one that was merely constructed has
    /// none, and the expected text needs it.
    /// </summary>
    static Exception Thrown()
    {
        try
        {
            throw new InvalidOperationException("kaboom");
        }
        catch (Exception e)
        {
            return e;
        }
    }

    [Theory]
    [InlineData(LogType.Error, true)]
    [InlineData(LogType.Assert, true)]
    [InlineData(LogType.Exception, true)]
    [InlineData(LogType.Warning, false)]
    [InlineData(LogType.Log, false)]
    public void Errors_reach_the_screen_only_in_debug_mode(LogType type, bool shown)
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        var handler = GameAPP.Instance!.GetComponent<ErrorHandler>()!;
        var text = InGameText.OnScreen;

        // Debug mode is switched off first, when no type may show anything. The text is therefore
        // still hidden before the second call, and what appears then is due to debug mode and the
        // type.
        GameWorld.DebugOn(false);
        handler.HandleLog("boom", "at Somewhere()", type);
        Assert.False(text.textHead!.activeSelf);

        GameWorld.DebugOn();
        handler.HandleLog("boom", "at Somewhere()", type);
        Assert.Equal(shown, text.textHead.activeSelf);
        if (shown)
        {
            Assert.Equal("错误信息：boom\n追踪：at Somewhere()", text.textMesh!.text);
        }
    }

    [Fact]
    public void A_logged_exception_shows_its_message_and_trace_for_fifteen_seconds()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        GameWorld.DebugOn();
        var e = Thrown();
        // Goes through the logger and not straight to the handler, so the link between the two is
        // tested as well.
        Debug.LogException(e);

        var text = InGameText.OnScreen;
        Assert.Equal($"错误信息：InvalidOperationException: kaboom\n追踪：{e.StackTrace}", text.textMesh!.text);
        // The text is checked at 14.9 s and again at 15.1 s, on either side of the fifteen-second
        // limit.
        scene.RunFor(14.9f);
        Assert.True(text.textHead!.activeSelf);
        scene.RunFor(0.2f);
        Assert.False(text.textHead.activeSelf);
    }

    [Fact]
    public void The_full_screen_key_toggles_at_1920_by_1080_and_the_normal_key_gives_a_1280_by_720_window()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        var seen = new List<(int, int, bool, bool)>();
        for (int i = 0; i < 3; i++)
        {
            scene.Input.Tap(KeyCodeManager.FullScreen);
            scene.Step(2);
            seen.Add((Screen.width, Screen.height, Screen.fullScreen, GameAPP.isFullScreen));
        }
        // The flag turns over with every tap while the size stays the same, and GameAPP's own flag
        // has to follow the one of Screen.
        Assert.Equal(new[] { (1920, 1080, false, false), (1920, 1080, true, true), (1920, 1080, false, false) }, seen);

        scene.Input.Tap(KeyCodeManager.NormalScreen);
        scene.Step(2);
        Assert.Equal((1280, 720, false, false), (Screen.width, Screen.height, Screen.fullScreen, GameAPP.isFullScreen));
    }

    [Fact]
    public void The_airship_sound_key_flips_the_setting()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        scene.Input.Tap(KeyCodeManager.Ra2Sound);
        scene.Step(2);
        Assert.True(GameAPP.config.ra2Sound);
    }

    /// <summary>
    /// The 120 steps make two seconds of unscaled time, so double speed gives four refreshes and a
    /// stopped clock none.
    /// </summary>
    [Theory]
    [InlineData(1f, 2)]
    [InlineData(2f, 4)]
    [InlineData(0f, 0)]
    public void The_clock_is_refreshed_once_per_second_of_game_time(float timeScale, int refreshes)
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        scene.RunFor(1f);
        Time.timeScale = timeScale;
        var app = GameAPP.Instance!;
        int count = 0;
        float last = app.realTimeUpdater;
        for (int i = 0; i < 120; i++)
        {
            scene.Step();
            // The updater's value jumps up when the clock is refreshed, so a rise from one step to
            // the next counts as one refresh.
            if (app.realTimeUpdater > last)
            {
                count++;
            }
            last = app.realTimeUpdater;
        }
        Assert.Equal(refreshes, count);
    }

    [Fact]
    public void Timestamps_are_local_time_in_the_games_format()
    {
        long t = new DateTimeOffset(2024, 3, 5, 7, 8, 9, TimeSpan.Zero).ToUnixTimeSeconds();
        var local = DateTimeOffset.FromUnixTimeSeconds(t).ToLocalTime();
        // The expected text uses the same conversion to local time, so the test holds in any time
        // zone.
        Assert.Equal($"{local:yyyy}年{local:MM}月{local:dd}日{local:HH}时{local:mm}分{local:ss}秒", GameAPP.FormatTimestamp(t));
        // The arguments are evaluated from left to right, so the upper bound is read after GetTime
        // and cannot lie behind it; the lower bound leaves two seconds of room.
        Assert.InRange(GameAPP.GetTime(), DateTimeOffset.UtcNow.ToUnixTimeSeconds() - 2, DateTimeOffset.UtcNow.ToUnixTimeSeconds());
    }
}
