/*
 * Checks a camera's conversions between screen, world and viewport, the choice of the main camera,
 * and the shake. The constructor empties the scene and seeds the random numbers before each test,
 * so cameras come only from MakeCamera. The shake tests advance time by calling Scene.Frame with
 * 0.02 seconds, then read the camera's offset or the drawing system's view.
 */
namespace Lawnguard.Tests.Drawing;

public sealed class CameraTests
{
    public CameraTests()
    {
        Scene.Reset();
        Random.InitState(7);
    }

    /// <summary>
    /// The place off the origin makes a conversion that forgets the camera's position fail.
    /// </summary>
    static Camera MakeCamera(string name = "Main Camera", string tag = "MainCamera")
    {
        var cam = new GameObject(name) { tag = tag }.AddComponent<Camera>();
        cam.transform.position = new Vector3(2, -1, -200);
        return cam;
    }

    static void Near(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Z, actual.Z, 3);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void Screen_world_and_viewport_agree_at_any_window_size(int w, int h)
    {
        Screen.SetSize(w, h, false);
        var cam = MakeCamera();
        cam.orthographicSize = 5;
        // The orthographic size is half the view's height, so half the width is that times the
        // aspect: 5 · 800 / 600 ≈ 6.67 units.
        float halfW = 5f * w / h;

        Assert.Equal(w / (float)h, cam.aspect, 4);
        Assert.Equal(w, cam.pixelWidth);
        // Corners and centre of the window.
        Near(new Vector3(2 - halfW, -6, -200), cam.ScreenToWorldPoint(Vector3.Zero));
        Near(new Vector3(2 + halfW, 4, -200), cam.ScreenToWorldPoint(new Vector3(w, h, 0)));
        // Depth counts from the camera: 10 in front of z −200 is −190.
        Near(new Vector3(2, -1, -190), cam.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, 10)));
        Near(new Vector3(0.25f, 0.75f, 0), cam.ScreenToViewportPoint(new Vector3(w / 4f, h * 0.75f, 0)));

        // Round trips.
        var world = new Vector3(3.3f, 0.7f, 0);
        Near(world, cam.ScreenToWorldPoint(cam.WorldToScreenPoint(world)) with { Z = 0 });
        Near(world, cam.ViewportToWorldPoint(cam.WorldToViewportPoint(world)));
        var screen = new Vector3(123, 45, 0);
        Near(screen, cam.WorldToScreenPoint(cam.ScreenToWorldPoint(screen)) with { Z = 0 });
        Near(new Vector3(0.5f, 0.5f, 200), cam.WorldToViewportPoint(new Vector3(2, -1, 0)));
        // The window's height spans 10 units, twice the size of 5.
        Assert.Equal(10f / h, cam.worldUnitsPerPixel, 5);
    }

    [Fact]
    public void Main_is_the_tagged_camera_or_else_the_first()
    {
        Assert.Null(Camera.main);
        var first = MakeCamera("first", "Untagged");
        Assert.Same(first, Camera.main);

        var tagged = MakeCamera("tagged");
        Assert.Same(tagged, Camera.main);

        // An inactive camera is passed over even when tagged, so the untagged one takes its place.
        tagged.gameObject.SetActive(false);
        Assert.Same(first, Camera.main);

        Object.DestroyImmediate(first.gameObject);
        Assert.Null(Camera.main);
    }

    [Fact]
    public void Shake_moves_only_the_view_and_comes_back_to_rest()
    {
        Screen.SetSize(1280, 720, false);
        var cam = MakeCamera();
        var rest = cam.ScreenToWorldPoint(new Vector3(100, 100, 0));
        var system = DrawingSystem.current;
        cam.Shake(0.5f, 0.3f);

        float biggest = 0;
        var offsets = new List<Vector2>();
        // Thirty frames make 0.6 seconds, twice the shake's length, so the view must be at rest
        // afterwards.
        for (int i = 0; i < 30; i++)
        {
            Scene.Frame(0.02);
            var offset = system.list.view.center - new Vector2(2, -1);
            offsets.Add(cam.shakeOffset);
            biggest = MathF.Max(biggest, offset.Length());
            Assert.True(offset.Length() <= 0.5f + 1e-4f);
            Assert.Equal(rest, cam.ScreenToWorldPoint(new Vector3(100, 100, 0))); // pointer conversions ignore the shake
        }

        Assert.True(biggest > 0.05f);
        Assert.False(cam.isShaking);
        Assert.Equal(new Vector2(2, -1), system.list.view.center);
        // Later offsets are weaker: the shake fades.
        Assert.True(offsets[12].Length() <= 0.5f * (0.3f - 0.02f * 13) / 0.3f + 1e-3f);

        // The same seed shakes the same way.
        Scene.Reset();
        // Seeding again restarts the random sequence, which the first run has already drawn from.
        Random.InitState(7);
        var again = MakeCamera();
        again.Shake(0.5f, 0.3f);
        Scene.Frame(0.02);
        Assert.Equal(offsets[0], again.shakeOffset);
    }

    [Fact]
    public void A_weaker_shake_does_not_cut_a_stronger_one_short()
    {
        var cam = MakeCamera();
        cam.Shake(1f, 1f);
        cam.Shake(0.1f, 0.1f);
        for (int i = 0; i < 10; i++)
        {
            Scene.Frame(0.02);
        }
        // After 0.2 seconds the weaker shake's 0.1 would be over, so only the stronger one can
        // still be running.
        Assert.True(cam.isShaking);

        cam.StopShake();
        Assert.Equal(Vector2.Zero, cam.shakeOffset);
    }
}
