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
        Assert.Equal(engineKey, (int)KeyMap.ToEngine(windowKey));
    }

    [Fact]
    public void NoTwoWindowKeysShareAnEngineKey()
    {
        var engine = KeyMap.pairs.Select(p => p.engine).ToList();
        Assert.Equal(engine.Count, engine.Distinct().Count());
        Assert.All(engine, k => Assert.InRange((int)k, 1, Input.KeyCodeCount - 1));
        Assert.Equal(Enumerable.Range(323, 7), KeyMap.mouseButtons.Select(k => (int)k));
    }

    [Theory]
    [InlineData(0, 0, 720)]
    [InlineData(100, 719, 1)]
    [InlineData(5, 360, 360)]
    public void PointerRowsCountFromTheBottom(float x, float windowY, float engineY)
    {
        Assert.Equal(new Vector2(x, engineY), KeyMap.ToEngineScreen(new Vector2(x, windowY), 720));
    }
}
