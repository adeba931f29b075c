namespace Lawnguard.Tests;

/// <summary>
/// Text keeps the colour it is given: the solid inside of its letters reads back as the colour of a plain
/// sprite tinted the same, for world text and for UI text alike.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class TextColourTests
{
    static readonly (int, int, int) BackgroundBytes = (0, 0, 0);
    const float HalfHeight = 5f;
    const int Tolerance = 4;

    readonly WindowFixture _window;

    public TextColourTests(WindowFixture window)
    {
        _window = window;
    }

    public enum Kind { World, Ui }

    static Sprite Solid()
    {
        var img = new Image(32, 32);
        Array.Fill(img.pixels, Color.white.ToRgba32());
        return new Sprite("white", img, pixelsPerUnit: 32);
    }

    /// <summary>The commonest colour among the inked pixels of a rectangle: the fully covered inside of the letters.</summary>
    static (int r, int g, int b) Ink(Pixels px, int x0, int y0, int x1, int y1)
    {
        var counts = new Dictionary<(int, int, int), int>();
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                var p = px[x, y];
                if (p.r + p.g + p.b > 30)
                {
                    counts[p] = counts.GetValueOrDefault(p) + 1;
                }
            }
        }
        Assert.NotEmpty(counts);
        return counts.MaxBy(kv => kv.Value).Key;
    }

    [SkippableTheory]
    // The banner's orange-red, whose mid channels a second tint would crush.
    [InlineData(Kind.World, 255, 89, 51)]
    [InlineData(Kind.Ui, 255, 89, 51)]
    [InlineData(Kind.World, 64, 160, 220)]
    [InlineData(Kind.Ui, 64, 160, 220)]
    [InlineData(Kind.World, 255, 255, 255)]
    public void Text_reads_back_in_the_colour_it_was_given(Kind kind, int r, int g, int b)
    {
        var host = _window.Require();
        Scene.Reset();
        try
        {
            var cam = new GameObject("Main Camera") { tag = "MainCamera" };
            var camera = cam.AddComponent<Camera>();
            camera.backgroundColor = Color.FromBytes(0, 0, 0);
            camera.orthographicSize = HalfHeight;
            cam.transform.position = new Vector3(0, 0, -10);
            var colour = Color.FromBytes((byte)r, (byte)g, (byte)b);

            // The reference: a white sprite tinted the same colour, left of the text.
            var square = new GameObject("square");
            square.transform.position = new Vector3(-5, 0, 0);
            square.transform.localScale = new Vector3(2, 2, 1);
            var sprite = square.AddComponent<SpriteRenderer>();
            sprite.sprite = Solid();
            sprite.color = colour;

            // Big bold capitals right of the square, so their strokes are many pixels wide.
            const string Letters = "HIM";
            if (kind == Kind.World)
            {
                var text = new GameObject("text");
                text.transform.position = new Vector3(2, 0, 0);
                var label = text.AddComponent<TextRenderer>();
                label.text = Letters;
                label.fontSize = 4f;
                label.bold = true;
                label.wrap = false;
                label.boxSize = new Vector2(8, 5);
                label.color = colour;
            }
            else
            {
                var canvas = UIFactory.CreateCanvas("Canvas", 0, 1f);
                var label = UIFactory.CreateText("Text", canvas, Letters, 430f, TextAlignment.Center, colour, new Vector2(860, 540));
                label.bold = true;
                label.wrap = false;
                label.rectTransform.anchoredPosition = new Vector2(216, 0);
            }

            uint[]? data = null;
            int w = 0, h = 0;
            for (int i = 0; i < 3; i++)
            {
                data = host.RunFrameAndCapture(out w, out h);
            }
            Assert.NotNull(data);
            var px = new Pixels(data!, w, h);

            var (sx, sy) = px.At(new Vector2(-5, 0), HalfHeight);
            var reference = px[sx, sy];
            Pixels.Near((r, g, b), reference, Tolerance);

            var (x0, y0) = px.At(new Vector2(-2.5f, 2.5f), HalfHeight);
            var (x1, y1) = px.At(new Vector2(6.5f, -2.5f), HalfHeight);
            Assert.True(px.CountNot(BackgroundBytes, x0, y0, x1, y1) > 2000, "the letters have no ink");
            Pixels.Near(reference, Ink(px, x0, y0, x1, y1), Tolerance);
        }
        finally
        {
            Scene.Reset();
        }
    }
}
