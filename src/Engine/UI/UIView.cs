namespace Lawnguard.Engine;

/// <summary>
/// The view the UI is laid over: the main camera at rest (its shake is left out, as in every other conversion
/// from the pointer) and the screen size. Without a camera the view is centred on the origin, 5 units high.
/// </summary>
internal static class UIView
{
    /// <summary>World point at the centre of the screen.</summary>
    public static Vector2 center => Camera.main?.center ?? Vector2.Zero;

    /// <summary>Half the visible height in world units.</summary>
    public static float halfHeight => Camera.main?.orthographicSize ?? 5f;

    public static Vector2 ScreenToWorld(Vector2 screen)
    {
        float h = Math.Max(1, Screen.height);
        float unit = 2f * halfHeight / h;
        return center + new Vector2(screen.X - Screen.width * 0.5f, screen.Y - h * 0.5f) * unit;
    }

    public static Vector2 WorldToScreen(Vector2 world)
    {
        float h = Math.Max(1, Screen.height);
        float unit = 2f * halfHeight / h;
        var d = (world - center) / unit;
        return new Vector2(d.X + Screen.width * 0.5f, d.Y + h * 0.5f);
    }
}
