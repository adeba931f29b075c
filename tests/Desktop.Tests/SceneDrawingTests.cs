/*
 * Builds one scene holding sprites in several looks, a mask, a line, a particle burst and text,
 * runs it through the host's frame loop and reads pixels back at known world positions. The
 * objects sit apart so that each check sees one of them against the plain background. Solid and
 * Square make the sprites, and Pixels turns world points into window pixels. The scene is reset
 * before and after, because it is shared state.
 */
namespace Lawnguard.Tests;

/// <summary>A scene of the engine's own renderers, run through the real frame loop and drawn in the window.</summary>
[Collection(WindowCollection.Name)]
public sealed class SceneDrawingTests
{
    /// <summary>
    /// Must equal the camera's background colour set in the test, since the checks for empty places
    /// compare against it exactly.
    /// </summary>
    static readonly (int, int, int) BackgroundBytes = (26, 26, 26);
    readonly WindowFixture _window;

    public SceneDrawingTests(WindowFixture window)
    {
        _window = window;
    }

    /// <summary>
    /// 32 pixels at 32 pixels per unit make a sprite one world unit wide. Being white, it shows the
    /// renderer's colour unchanged.
    /// </summary>
    static Sprite Solid(string name)
    {
        var img = new Image(32, 32);
        Array.Fill(img.pixels, Color.white.ToRgba32());
        return new Sprite(name, img, pixelsPerUnit: 32);
    }

    static SpriteRenderer Square(Sprite sprite, Vector2 at, Color color, MaterialLook look = MaterialLook.Default, float brightness = 1f)
    {
        var go = new GameObject($"square {look}");
        go.transform.position = new Vector3(at, 0);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.color = color;
        r.material = look;
        r.brightness = brightness;
        return r;
    }

    [SkippableFact]
    public void FixtureSceneDrawsEveryKindOfRenderer()
    {
        var host = _window.Require();
        Scene.Reset();
        Random.InitState(3);
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.AddComponent<Camera>().backgroundColor = Color.FromBytes(26, 26, 26);
        // Centred on x = 0, y = 0, so the world positions below are also offsets from the middle
        // of the window.
        cam.transform.position = new Vector3(0, 0, -10);

        var white = Solid("white");
        var tint = new Color(0.8f, 0.3f, 0.2f, 1f);
        Square(white, new Vector2(-6, 3), tint);
        Square(white, new Vector2(-4, 3), tint, MaterialLook.Ice);
        Square(white, new Vector2(-2, 3), tint, MaterialLook.Gray);
        Square(white, new Vector2(0, 3), tint, MaterialLook.Wheat);
        Square(white, new Vector2(2, 3), new Color(0.3f, 0.2f, 0.1f, 1f), brightness: 2f);

        // A 3x3 square seen through a 1x1 mask.
        var masked = Square(white, new Vector2(4.5f, 3), Color.yellow);
        masked.transform.localScale = new Vector3(3, 3, 1);
        masked.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        var maskGo = new GameObject("mask");
        maskGo.transform.position = new Vector3(4.5f, 3, 0);
        maskGo.AddComponent<SpriteMask>();

        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.positionCount = 2;
        line.SetPosition(0, new Vector3(-6, -1, 0));
        line.SetPosition(1, new Vector3(-2, -1, 0));
        line.startWidth = line.endWidth = 0.3f;
        line.startColor = line.endColor = Color.cyan;

        var burstGo = new GameObject("burst");
        burstGo.transform.position = new Vector3(2, -1, 0);
        var burst = burstGo.AddComponent<ParticleSystem>();
        // No looping, no steady rate, no speed and no shape: the 12 particles of the burst stay
        // stacked at one point, and a lifetime of 10 outlasts the few frames run here.
        burst.main.loop = false;
        burst.main.startLifetime = 10f;
        burst.main.startSpeed = 0f;
        burst.main.startSize = 0.5f;
        burst.main.startColor = Color.magenta;
        burst.emission.rateOverTime = 0;
        burst.emission.SetBursts(new ParticleBurst(0, 12));
        burst.shape.enabled = false;

        var textGo = new GameObject("text");
        textGo.transform.position = new Vector3(0, -3.5f, 0);
        var text = textGo.AddComponent<TextRenderer>();
        text.text = "你好 Lawnguard";
        text.fontSize = 1f;
        text.boxSize = new Vector2(12, 1.5f);
        text.wrap = false;

        uint[]? data = null;
        int w = 0, h = 0;
        // Each pass overwrites the one before, so the checks read the third frame.
        for (int i = 0; i < 3; i++)
        {
            data = host.RunFrameAndCapture(out w, out h);
        }
        Assert.NotNull(data);
        var px = new Pixels(data!, w, h);
        // Half the height of the view in world units; it has to agree with the camera, or every
        // sample point shifts.
        float hh = 5f;
        var at = (float x, float y) => { var (a, b) = px.At(new Vector2(x, y), hh); return px[a, b]; };

        // The tint times 255: 0.8 gives 204, 0.3 gives 76.5, taken as 77, and 0.2 gives 51.
        Pixels.Near((204, 77, 51), at(-6, 3));
        var ice = at(-4, 3);
        // The plain tint has far more red than blue, so blue ahead of red shows that the look was
        // applied.
        Assert.True(ice.b > ice.r, $"ice {ice}");
        var gray = at(-2, 3);
        Assert.True(Math.Abs(gray.r - gray.b) <= 2, $"gray {gray}");
        var wheat = at(0, 3);
        Assert.True(wheat.r > wheat.g && wheat.g > wheat.b, $"wheat {wheat}");
        // Brightness 2 doubles the colour: 0.3, 0.2, 0.1 become 0.6, 0.4, 0.2, which is 153, 102,
        // 51.
        Pixels.Near((153, 102, 51), at(2, 3));

        // The mask rectangle is 4..5 in x and 2.5..3.5 in y.
        Pixels.Near((255, 235, 4), at(4.9f, 3.4f));
        var (mx, my) = px.At(new Vector2(5f, 3f), hh);
        // Two pixels right of the mask's edge. The square itself reaches x = 6, so without the
        // mask this would be yellow.
        Assert.Equal(BackgroundBytes, px[mx + 2, my]);
        var (nx, ny) = px.At(new Vector2(4.5f, 3.5f), hh);
        // Window y grows downwards, so minus 2 is just above the mask's top edge.
        Assert.Equal(BackgroundBytes, px[nx, ny - 2]);

        Pixels.Near((0, 255, 255), at(-4, -1), 8);
        // The line is 0.3 wide and covers y from -1.15 to -0.85, so -1.4 lies clear of it.
        Assert.Equal(BackgroundBytes, at(-4, -1.4f));

        var burstPixel = at(2, -1);
        Assert.True(burstPixel.r > 200 && burstPixel.b > 200 && burstPixel.g < 60, $"burst {burstPixel}");

        // World y falls as window y grows, so (-6, -3) is the top left of the searched area and
        // (6, -4) the bottom right.
        var (tx0, ty0) = px.At(new Vector2(-6, -3), hh);
        var (tx1, ty1) = px.At(new Vector2(6, -4), hh);
        Assert.True(px.CountNot(BackgroundBytes, tx0, ty0, tx1, ty1) > 500, "the text line has no ink");
        Assert.True(px.DistinctColours(tx0, ty0, tx1, ty1) > 8, "the text has no smooth edges");

        host.SaveScreenshotOf(data!, w, h, Path.Combine(Path.GetTempPath(), "lawnguard-desktop-tests", "scene.png"));
        Scene.Reset();
    }
}
