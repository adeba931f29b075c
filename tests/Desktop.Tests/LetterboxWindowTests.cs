using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A window that is not 16:9 shows the game's whole picture, as large as fits, with black bars on the sides it has
/// to spare; the game's screen is the picture, and a real click lands on what is drawn under the pointer.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class LetterboxWindowTests
{
    readonly WindowFixture _window;

    public LetterboxWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableTheory]
    [InlineData(1000, 1000)]
    [InlineData(1600, 700)]
    public void A_window_of_another_shape_bars_the_whole_picture_and_clicks_land_in_it(int width, int height)
    {
        var host = _window.Require();
        Skip.IfNot(Xdotool.Available, "xdotool is not installed: cannot send input to the window");
        using var game = new GameInWindow(host, 5, $"letterbox-{width}x{height}");
        host.pictureAspect = Picture.Wide;
        try
        {
            Screen.SetResolution(width, height, false);
            game.RunUntil(() => Screens.Top is NoticePauseMenu, 600, "start notice");
            game.Run(20);
            var p = host.picture;
            Assert.Equal((width, height), (p.windowWidth, p.windowHeight));
            Assert.True(p.x == 0 || p.y == 0, $"the picture {p} touches no edge");
            Assert.InRange(p.width / (float)p.height, 16 / 9f - 0.01f, 16 / 9f + 0.01f);
            Assert.Equal((p.width, p.height), (Screen.width, Screen.height));

            var data = host.RunFrameAndCapture(out int w, out int h);
            Assert.NotNull(data);
            host.SaveScreenshotOf(data!, w, h, Path.Combine(AppContext.BaseDirectory, $"letterbox-{width}x{height}.png"));
            Assert.Equal((width, height), (w, h));
            var pixels = new Pixels(data!, w, h);
            // The bars are black; the picture up to its edges is the title.
            Assert.Equal(0, pixels.CountNot((0, 0, 0), 0, 0, p.x, h) + pixels.CountNot((0, 0, 0), p.x + p.width, 0, w, h));
            Assert.Equal(0, pixels.CountNot((0, 0, 0), 0, 0, w, p.y) + pixels.CountNot((0, 0, 0), 0, p.y + p.height, w, h));
            Assert.Equal(64, pixels.CountNot((0, 0, 0), p.x, p.y, p.x + 8, p.y + 8));
            Assert.Equal(64, pixels.CountNot((0, 0, 0), p.x + p.width - 8, p.y + p.height - 8, p.x + p.width, p.y + p.height));
            Assert.True(pixels.DistinctColours(p.x, p.y, p.x + p.width, p.y + p.height) > 100, "the picture looks blank");

            // The notice's button, found where the game draws it, clicked through the X server at that window point.
            var ok = GameInWindow.ScreenOf(Screens.Find(Screens.Top!, "Panel/OK"));
            var window = Xdotool.Window();
            Assert.False(string.IsNullOrEmpty(window), "the test window was not found");
            int x = p.x + (int)ok.X, y = p.y + p.height - (int)ok.Y;
            Assert.NotNull(Xdotool.Run("mousemove", "--window", window!, x.ToString(), y.ToString()));
            host.RunFrame();
            host.RunFrame();
            Assert.Equal(ok.X, Input.mousePosition.X, 1f);
            Assert.Equal(ok.Y, Input.mousePosition.Y, 1f);
            Assert.NotNull(Xdotool.Run("click", "1"));
            Thread.Sleep(100);
            game.RunUntil(() => Screens.Top is MainMenu, 120, "main menu after the click");
        }
        finally
        {
            host.pictureAspect = null;
        }
    }
}
