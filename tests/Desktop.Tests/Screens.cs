using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>The steps the screen tests share: the top menu, a widget by path, the way to the title, a saved picture.</summary>
static class Screens
{
    internal static BaseMenu? Top => GameAPP.UIManager!.Peak().Count > 0 ? GameAPP.UIManager!.Peak()[0] : null;

    internal static Transform Find(BaseMenu menu, string path) =>
        menu.transform.Find(path) ?? throw new InvalidOperationException($"{menu.name} has no {path}");

    /// <summary>The game's first screens passed as a player passes them: the start notice closed, the title up.</summary>
    internal static RaylibHost ToMainMenu(GameInWindow game)
    {
        var host = game.Host;
        game.UseScriptedPointer();
        game.RunUntil(() => Top is NoticePauseMenu, 600, "start notice");
        host.RunFrame();
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Panel/OK")));
        game.RunUntil(() => Top is MainMenu, 600, "main menu");
        return host;
    }

    /// <summary>The next frame, saved as screen-<paramref name="name"/>.png; it must be a picture, not a blank.</summary>
    internal static void Shoot(RaylibHost host, string name)
    {
        var data = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(data);
        host.SaveScreenshotOf(data!, w, h, Path.Combine(AppContext.BaseDirectory, $"screen-{name}.png"));
        Assert.True(new Pixels(data!, w, h).DistinctColours(0, 0, w, h) > 100, $"the {name} looks blank");
    }
}
