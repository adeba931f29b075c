namespace Lawnguard.Engine;

/// <summary>Conversions between screen pixels (origin bottom-left), world points and UI rectangles.</summary>
public static class RectTransformUtility
{
    /// <summary>The screen point in <paramref name="rect"/>'s local space; false when the rectangle is flattened.</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector2 localPoint)
    {
        localPoint = default;
        if (rect == null)
        {
            return false;
        }
        var world = UIView.ScreenToWorld(screenPoint);
        if (!Matrix3x2.Invert(rect.transform.localToWorldMatrix, out var inv))
        {
            return false;
        }
        localPoint = Vector2.Transform(world, inv);
        return true;
    }

    /// <summary>The screen point as a world point on the rectangle's plane.</summary>
    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector3 worldPoint)
    {
        worldPoint = default;
        if (rect == null)
        {
            return false;
        }
        var w = UIView.ScreenToWorld(screenPoint);
        worldPoint = new Vector3(w, rect.transform.position.Z);
        return true;
    }

    /// <summary>Whether the screen point falls inside the rectangle.</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint) =>
        ScreenPointToLocalPointInRectangle(rect, screenPoint, out var local) && rect.rect.Contains(local);

    /// <summary>
    /// The same conversion for code that names the camera of the event (screen canvases always use the main
    /// camera at rest, so <paramref name="camera"/> only matters when it is not the main one).
    /// </summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector2 localPoint)
    {
        if (camera == null || camera == Camera.main)
        {
            return ScreenPointToLocalPointInRectangle(rect, screenPoint, out localPoint);
        }
        localPoint = default;
        if (rect == null || !Matrix3x2.Invert(rect.transform.localToWorldMatrix, out var inv))
        {
            return false;
        }
        var w = camera.ScreenToWorldPoint(new Vector3(screenPoint, 0));
        localPoint = Vector2.Transform(new Vector2(w.X, w.Y), inv);
        return true;
    }

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, Camera? camera) =>
        ScreenPointToLocalPointInRectangle(rect, screenPoint, camera, out var local) && rect.rect.Contains(local);

    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector3 worldPoint)
    {
        if (camera == null || camera == Camera.main)
        {
            return ScreenPointToWorldPointInRectangle(rect, screenPoint, out worldPoint);
        }
        worldPoint = default;
        if (rect == null)
        {
            return false;
        }
        var w = camera.ScreenToWorldPoint(new Vector3(screenPoint, 0));
        worldPoint = new Vector3(w.X, w.Y, rect.transform.position.Z);
        return true;
    }

    public static Vector2 WorldToScreenPoint(Camera? camera, Vector3 worldPoint)
    {
        if (camera == null || camera == Camera.main)
        {
            return WorldToScreenPoint(worldPoint);
        }
        var s = camera.WorldToScreenPoint(worldPoint);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>The screen pixel at which a world point is shown.</summary>
    public static Vector2 WorldToScreenPoint(Vector3 worldPoint) => UIView.WorldToScreen(new Vector2(worldPoint.X, worldPoint.Y));

    /// <summary>The world point under a screen pixel.</summary>
    public static Vector2 ScreenToWorldPoint(Vector2 screenPoint) => UIView.ScreenToWorld(screenPoint);

    /// <summary>The axis-aligned box around the four corners of <paramref name="r"/> carried through <paramref name="m"/>.</summary>
    internal static Rect TransformBounds(Rect r, Matrix3x2 m)
    {
        var a = Vector2.Transform(new Vector2(r.xMin, r.yMin), m);
        var b = Vector2.Transform(new Vector2(r.xMin, r.yMax), m);
        var c = Vector2.Transform(new Vector2(r.xMax, r.yMax), m);
        var d = Vector2.Transform(new Vector2(r.xMax, r.yMin), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return Rect.MinMaxRect(min.X, min.Y, max.X, max.Y);
    }
}
