/*
 * Checks the number mappings between window and engine, for keys, mouse buttons and pointer
 * positions, without opening a window. Key codes go through a table of pairs that must stay one to
 * one. Pointer positions go through a fitted picture, which centres a wide image in the window and
 * leaves bars where the shapes differ.
 */
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

public sealed class KeyMapTests
{
    [Theory]
    [InlineData(65, 97)]   // A
    [InlineData(90, 122)]  // Z
    [InlineData(48, 48)]   // 0
    [InlineData(57, 57)]   // 9
    [InlineData(320, 256)] // keypad 0
    [InlineData(329, 265)] // keypad 9
    [InlineData(335, 271)] // keypad enter
    [InlineData(265, 273)] // up
    [InlineData(264, 274)] // down
    [InlineData(262, 275)] // right
    [InlineData(263, 276)] // left
    [InlineData(290, 282)] // F1
    [InlineData(301, 293)] // F12
    [InlineData(256, 27)]  // escape
    [InlineData(257, 13)]  // return
    [InlineData(259, 8)]   // backspace
    [InlineData(32, 32)]   // space
    [InlineData(340, 304)] // left shift
    [InlineData(345, 305)] // right control
    [InlineData(0, 0)]
    [InlineData(9999, 0)]
    public void WindowKeysBecomeTheSavedFileNumbers(int windowKey, int engineKey)
    {
        // A key with no counterpart, such as 9999, gives 0.
        Assert.Equal(engineKey, (int)KeyMap.ToEngine(windowKey));
    }

    [Fact]
    public void NoTwoWindowKeysShareAnEngineKey()
    {
        var engine = KeyMap.pairs.Select(p => p.engine).ToList();
        Assert.Equal(engine.Count, engine.Distinct().Count());
        // Zero is excluded because it is the answer for an unmapped key; the upper bound keeps
        // each code below the engine's key count.
        Assert.All(engine, k => Assert.InRange((int)k, 1, Input.KeyCodeCount - 1));
        // The buttons must be 323 to 329 in that order, since the sequences are compared element
        // by element.
        Assert.Equal(Enumerable.Range(323, 7), KeyMap.mouseButtons.Select(k => (int)k));
    }

    // Window size, then the pointer in the window (origin top-left) and in the engine (from the picture's bottom-left).
    [Theory]
    [InlineData(1280, 720, 0, 0, 0, 720)]
    [InlineData(1280, 720, 100, 719, 100, 1)]
    [InlineData(1280, 720, 5, 360, 5, 360)]
    [InlineData(1000, 1000, 0, 219, 0, 562)]
    [InlineData(1000, 1000, 500, 500, 500, 281)]
    [InlineData(1600, 700, 178, 0, 0, 700)]
    [InlineData(1600, 700, 100, 350, -78, 350)]
    public void PointerRowsCountFromThePicturesBottom(int w, int h, float x, float windowY, float engineX, float engineY)
    {
        // In a 1000 by 1000 window the picture starts at row 219 and is 562 high, so window row
        // 500 becomes 562 - (500 - 219) = 281. A pointer over a side bar is not clamped: 100 - 178
        // gives -78.
        Assert.Equal(new Vector2(engineX, engineY), Picture.Fit(w, h, Picture.Wide).ToEngineScreen(new Vector2(x, windowY)));
    }

    // Window size, then the picture's place and size in it.
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(1000, 1000, 0, 219, 1000, 562)]
    [InlineData(1600, 700, 178, 0, 1244, 700)]
    [InlineData(1, 1000, 0, 499, 1, 1)]
    public void TheWidePictureFitsWholeWithBars(int w, int h, int x, int y, int pw, int ph)
    {
        // A 1600 by 700 window limits the height: 700 * 16 / 9 gives a width of 1244, and (1600 -
        // 1244) / 2 leaves 178 at the left. In a window 1 wide the height stays at 1 instead of
        // vanishing.
        var p = Picture.Fit(w, h, Picture.Wide);
        Assert.Equal((x, y, pw, ph), (p.x, p.y, p.width, p.height));
        Assert.Equal((w, h), (p.windowWidth, p.windowHeight));
        // With no shape given, the picture fills the window without bars.
        var fill = Picture.Fit(w, h, null);
        Assert.Equal((0, 0, w, h), (fill.x, fill.y, fill.width, fill.height));
    }
}
