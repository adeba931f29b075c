using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Lawnguard.Engine.Raylib;

/// <summary>The window's key numbers (as the windowing layer numbers them) and the engine's key codes.</summary>
internal static class KeyMap
{
    /// <summary>(window key, engine key) for every key the engine knows.</summary>
    internal static readonly (int window, KeyCode engine)[] pairs = Build();

    static readonly KeyCode[] s_toEngine = ToEngineTable();

    public static KeyCode ToEngine(int windowKey) =>
        (uint)windowKey < (uint)s_toEngine.Length ? s_toEngine[windowKey] : KeyCode.None;

    static (int, KeyCode)[] Build()
    {
        var list = new List<(int, KeyCode)>
        {
            (32, KeyCode.Space), (39, KeyCode.Quote), (44, KeyCode.Comma), (45, KeyCode.Minus),
            (46, KeyCode.Period), (47, KeyCode.Slash), (59, KeyCode.Semicolon), (61, KeyCode.Equals),
            (91, KeyCode.LeftBracket), (92, KeyCode.Backslash), (93, KeyCode.RightBracket), (96, KeyCode.BackQuote),
            (256, KeyCode.Escape), (257, KeyCode.Return), (258, KeyCode.Tab), (259, KeyCode.Backspace),
            (260, KeyCode.Insert), (261, KeyCode.Delete), (262, KeyCode.RightArrow), (263, KeyCode.LeftArrow),
            (264, KeyCode.DownArrow), (265, KeyCode.UpArrow), (266, KeyCode.PageUp), (267, KeyCode.PageDown),
            (268, KeyCode.Home), (269, KeyCode.End), (280, KeyCode.CapsLock), (281, KeyCode.ScrollLock),
            (282, KeyCode.Numlock), (283, KeyCode.Print), (284, KeyCode.Pause),
            (330, KeyCode.KeypadPeriod), (331, KeyCode.KeypadDivide), (332, KeyCode.KeypadMultiply),
            (333, KeyCode.KeypadMinus), (334, KeyCode.KeypadPlus), (335, KeyCode.KeypadEnter), (336, KeyCode.KeypadEquals),
            (340, KeyCode.LeftShift), (341, KeyCode.LeftControl), (342, KeyCode.LeftAlt), (343, KeyCode.LeftWindows),
            (344, KeyCode.RightShift), (345, KeyCode.RightControl), (346, KeyCode.RightAlt), (347, KeyCode.RightWindows),
            (348, KeyCode.Menu),
        };
        for (int i = 0; i < 10; i++)
        {
            list.Add((48 + i, KeyCode.Alpha0 + i));
            list.Add((320 + i, KeyCode.Keypad0 + i));
        }
        for (int i = 0; i < 26; i++)
        {
            list.Add((65 + i, KeyCode.A + i));
        }
        for (int i = 0; i < 12; i++)
        {
            list.Add((290 + i, KeyCode.F1 + i));
        }
        return list.ToArray();
    }

    static KeyCode[] ToEngineTable()
    {
        var table = new KeyCode[512];
        foreach (var (w, e) in pairs)
        {
            table[w] = e;
        }
        return table;
    }

    /// <summary>Mouse buttons in the window's order: left, right, middle, side, extra, forward, back.</summary>
    internal static readonly KeyCode[] mouseButtons =
    {
        KeyCode.Mouse0, KeyCode.Mouse1, KeyCode.Mouse2, KeyCode.Mouse3, KeyCode.Mouse4, KeyCode.Mouse5, KeyCode.Mouse6,
    };
}

/// <summary>
/// Keyboard, mouse, wheel and typed text of the window, polled at the start of each frame. Mouse buttons come as
/// the presses and releases the window reported since the last frame, so no click between two frames is lost.
/// </summary>
internal sealed class RaylibInput : IInputSource
{
    readonly List<(int button, bool down)> _buttons = new();
    readonly Func<Picture> _picture;

    /// <param name="picture">Where the game's picture lies in the window now: the pointer is measured from it.</param>
    public RaylibInput(Func<Picture> picture)
    {
        _picture = picture;
        MouseButtonEvents.TryInstall();
    }

    public void Poll(InputState state)
    {
        foreach (var (w, e) in KeyMap.pairs)
        {
            state.SetKey(e, RL.IsKeyDown((KeyboardKey)w));
        }
        // Keys pressed since the last poll, in order; one pressed and released again in between is a tap.
        int backspaces = 0, returns = 0;
        for (int k = RL.GetKeyPressed(); k != 0; k = RL.GetKeyPressed())
        {
            var e = KeyMap.ToEngine(k);
            if (e != KeyCode.None && !state.IsHeld(e))
            {
                state.Tap(e);
            }
            backspaces += e == KeyCode.Backspace ? 1 : 0;
            returns += e is KeyCode.Return or KeyCode.KeypadEnter ? 1 : 0;
        }
        _buttons.Clear();
        MouseButtonEvents.Drain(_buttons);
        foreach (var (button, down) in _buttons)
        {
            if (button < KeyMap.mouseButtons.Length)
            {
                if (down)
                {
                    state.Press(KeyMap.mouseButtons[button]);
                }
                else
                {
                    state.Release(KeyMap.mouseButtons[button]);
                }
            }
        }
        // The window's own state has the last word: it also holds what happened before the events came through here.
        for (int i = 0; i < KeyMap.mouseButtons.Length; i++)
        {
            state.SetKey(KeyMap.mouseButtons[i], RL.IsMouseButtonDown((MouseButton)i));
        }
        state.mousePosition = _picture().ToEngineScreen(RL.GetMousePosition());
        var wheel = RL.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero)
        {
            state.AddScroll(wheel);
        }
        for (int c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed())
        {
            if (System.Text.Rune.IsValid(c))
            {
                state.AddText(char.ConvertFromUtf32(c));
            }
        }
        backspaces += RL.IsKeyPressedRepeat(KeyboardKey.Backspace) ? 1 : 0;
        returns += RL.IsKeyPressedRepeat(KeyboardKey.Enter) || RL.IsKeyPressedRepeat(KeyboardKey.KpEnter) ? 1 : 0;
        for (int i = 0; i < backspaces; i++)
        {
            state.AddText('\b');
        }
        for (int i = 0; i < returns; i++)
        {
            state.AddText('\n');
        }
    }
}
