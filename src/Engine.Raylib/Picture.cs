namespace Lawnguard.Engine.Raylib;

/// <summary>
/// Where the game's picture lies in the window: the largest rectangle of the picture's shape that fits, centred, with
/// black bars on the two sides the window has to spare. The engine sees only the picture: its screen is the picture's
/// size, and pointer positions are measured from the picture's corner.
/// </summary>
public readonly record struct Picture(int x, int y, int width, int height, int windowWidth, int windowHeight)
{
    /// <summary>The game's own shape: every screen is laid out for 16:9.</summary>
    public const float Wide = 16f / 9f;

    /// <summary>The picture in a window of that size; a null aspect fills the window whatever its shape.</summary>
    public static Picture Fit(int windowWidth, int windowHeight, float? aspect)
    {
        int ww = Math.Max(1, windowWidth), wh = Math.Max(1, windowHeight);
        if (aspect is not { } a || a <= 0)
        {
            return new Picture(0, 0, ww, wh, ww, wh);
        }
        int w = ww, h = wh;
        if (ww > wh * a)
        {
            w = Math.Clamp((int)MathF.Round(wh * a), 1, ww);
        }
        else
        {
            h = Math.Clamp((int)MathF.Round(ww / a), 1, wh);
        }
        return new Picture((ww - w) / 2, (wh - h) / 2, w, h, ww, wh);
    }

    /// <summary>Whether bars show beside or above the picture.</summary>
    public bool hasBars => width != windowWidth || height != windowHeight;

    /// <summary>A window point (origin top-left) as an engine screen point: from the picture's bottom-left corner.</summary>
    public Vector2 ToEngineScreen(Vector2 window) => new(window.X - x, height - (window.Y - y));
}
