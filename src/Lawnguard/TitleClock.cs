using System.Diagnostics;
using System.Globalization;
using Lawnguard.Engine;

namespace Lawnguard.App;

/// <summary>
/// When <see cref="Variable"/> is set (the start-up bench sets it), the game writes one line to standard output once
/// the first frame that drew the title menu has been shown: the monotonic clock's readings when <c>Main</c> began,
/// when the window was open, when the scene was built and when that frame was presented, so that the process that
/// launched the game can tell how long each part of the start took from its own launch.
/// </summary>
sealed class TitleClock : EngineSystem
{
    public const string Variable = "LAWNGUARD_TITLE_CLOCK";

    /// <summary>The line's first word, which the bench looks for.</summary>
    public const string Mark = "title-clock";

    readonly long _main;
    long _window, _scene;
    bool _menuDrawn, _reported;

    TitleClock(long main) => _main = main;

    /// <summary>The clock, added to the scene, when the variable asks for it; null otherwise.</summary>
    public static TitleClock? StartIfAsked(long mainTimestamp)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable)))
        {
            return null;
        }
        var clock = new TitleClock(mainTimestamp);
        Scene.AddSystem(clock);
        return clock;
    }

    // Before the drawing system's stage: a menu on the stack now is in this frame's draw list.
    public override int order => int.MinValue;

    public void WindowOpen() => _window = Stopwatch.GetTimestamp();

    public void SceneBuilt() => _scene = Stopwatch.GetTimestamp();

    protected override void Draw()
    {
        _menuDrawn |= GameAPP.UIManager?.menuStack.Any(layer => layer.Any(m => m is MainMenu)) == true;
    }

    /// <summary>Headless there is nothing to present: the frame that drew the title counts once it ends.</summary>
    protected override void EndOfFrame()
    {
        if (Application.isHeadless)
        {
            Presented();
        }
    }

    /// <summary>Called after each frame the window showed.</summary>
    public void Presented()
    {
        if (!_menuDrawn || _reported)
        {
            return;
        }
        long now = Stopwatch.GetTimestamp();
        _reported = true;
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{Mark} frequency={Stopwatch.Frequency} main={_main} window={_window} scene={_scene} title={now} frame={Time.frameCount}"));
        Console.Out.Flush();
    }
}
