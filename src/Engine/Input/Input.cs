namespace Lawnguard.Engine;

/// <summary>
/// What the player does this frame: keys and mouse buttons (held, went down, went up), the pointer in screen
/// pixels with the origin at the bottom left, the wheel, typed characters, touches and axes. Everything is
/// sampled once at the start of the frame, so every reader in the frame sees the same thing. With no source
/// set, nothing is pressed.
/// </summary>
public static class Input
{
    /// <summary>Every key code is below this.</summary>
    public const int KeyCodeCount = 330;

    /// <summary>Wheel notches and pointer pixels are scaled by this for the "Mouse …" axes.</summary>
    public const float MouseAxisSensitivity = 0.1f;

    static InputSystem? s_system;
    static Dictionary<string, KeyCode>? s_names;

    /// <summary>The host's keyboard and mouse, a <see cref="ScriptedInput"/> in tests, or null for none.</summary>
    public static IInputSource? source => s_system?.source;

    /// <summary>Chooses where input comes from; takes effect at the start of the next frame.</summary>
    public static void SetSource(IInputSource? newSource)
    {
        s_system ??= Scene.GetSystem<InputSystem>();
        s_system.source = newSource;
    }

    // ---- keys ----

    public static bool GetKey(KeyCode key) => s_system?.Held((int)key) ?? false;

    public static bool GetKeyDown(KeyCode key) => s_system?.Down((int)key) ?? false;

    public static bool GetKeyUp(KeyCode key) => s_system?.Up((int)key) ?? false;

    /// <summary>A key by name: its <see cref="KeyCode"/> name ("Space", "LeftShift") or a short name ("space", "a", "1", "left shift", "up", "f1", "[1]", "mouse 0").</summary>
    /// <exception cref="ArgumentException">No key has that name.</exception>
    public static bool GetKey(string name) => GetKey(KeyFromName(name));

    /// <inheritdoc cref="GetKey(string)"/>
    public static bool GetKeyDown(string name) => GetKeyDown(KeyFromName(name));

    /// <inheritdoc cref="GetKey(string)"/>
    public static bool GetKeyUp(string name) => GetKeyUp(KeyFromName(name));

    /// <summary>True while any key or mouse button is held.</summary>
    public static bool anyKey => s_system?.anyHeld ?? false;

    /// <summary>True in the frame in which any key or mouse button went down.</summary>
    public static bool anyKeyDown => s_system?.anyDown ?? false;

    /// <summary>Characters typed this frame, in order; '\b' is a backspace and '\n' a return.</summary>
    public static string inputString => s_system?.text ?? "";

    // ---- mouse ----

    /// <summary>Mouse button 0 (left), 1 (right), 2 (middle), up to 6.</summary>
    public static bool GetMouseButton(int button) => GetKey(MouseKey(button));

    public static bool GetMouseButtonDown(int button) => GetKeyDown(MouseKey(button));

    public static bool GetMouseButtonUp(int button) => GetKeyUp(MouseKey(button));

    /// <summary>The pointer in screen pixels, origin bottom left; z is 0.</summary>
    public static Vector3 mousePosition
    {
        get
        {
            var p = s_system?.mousePosition ?? Vector2.Zero;
            return new Vector3(p.X, p.Y, 0);
        }
    }

    /// <summary>Wheel notches turned this frame; y is positive away from the user.</summary>
    public static Vector2 mouseScrollDelta => s_system?.scrollDelta ?? Vector2.Zero;

    // ---- touches ----

    public static int touchCount => s_system?.touches.Count ?? 0;

    /// <exception cref="ArgumentOutOfRangeException"><paramref name="index"/> is not below <see cref="touchCount"/>.</exception>
    public static Touch GetTouch(int index)
    {
        var list = s_system?.touches;
        if (list == null || (uint)index >= (uint)list.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"there are {touchCount} touches");
        }
        return list[index];
    }

    public static Touch[] touches => s_system?.touches.ToArray() ?? [];

    // ---- axes ----

    /// <summary>
    /// "Horizontal" (left/right arrows and A/D) and "Vertical" (down/up arrows and S/W) glide toward −1..1 at
    /// 3 units per second and back to 0 when released, jumping to 0 first when reversed; "Mouse X" and
    /// "Mouse Y" are the pointer's movement and "Mouse ScrollWheel" the wheel, each times 0.1.
    /// </summary>
    /// <exception cref="ArgumentException">No axis has that name.</exception>
    public static float GetAxis(string axisName)
    {
        var s = s_system;
        return axisName switch
        {
            "Horizontal" => s?.horizontal ?? 0f,
            "Vertical" => s?.vertical ?? 0f,
            _ => MouseAxis(axisName),
        };
    }

    /// <summary>The axis without smoothing: −1, 0 or 1 for the key axes.</summary>
    /// <exception cref="ArgumentException">No axis has that name.</exception>
    public static float GetAxisRaw(string axisName)
    {
        var s = s_system;
        return axisName switch
        {
            "Horizontal" => s?.RawHorizontal() ?? 0f,
            "Vertical" => s?.RawVertical() ?? 0f,
            _ => MouseAxis(axisName),
        };
    }

    static float MouseAxis(string axisName)
    {
        var s = s_system;
        return axisName switch
        {
            "Mouse X" => (s?.mouseDelta.X ?? 0f) * MouseAxisSensitivity,
            "Mouse Y" => (s?.mouseDelta.Y ?? 0f) * MouseAxisSensitivity,
            "Mouse ScrollWheel" => (s?.scrollDelta.Y ?? 0f) * MouseAxisSensitivity,
            _ => throw new ArgumentException($"no input axis named \"{axisName}\"", nameof(axisName)),
        };
    }

    // ---- names ----

    /// <summary>The key of a name (see <see cref="GetKey(string)"/>).</summary>
    /// <exception cref="ArgumentException">No key has that name.</exception>
    public static KeyCode KeyFromName(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var names = s_names ??= BuildNames();
        return names.TryGetValue(name.Trim(), out var key)
            ? key
            : throw new ArgumentException($"no key named \"{name}\"", nameof(name));
    }

    static Dictionary<string, KeyCode> BuildNames()
    {
        var d = new Dictionary<string, KeyCode>(StringComparer.OrdinalIgnoreCase);
        foreach (var key in Enum.GetValues<KeyCode>())
        {
            d[key.ToString()] = key;
        }
        for (int i = 0; i <= 9; i++)
        {
            d[i.ToString(System.Globalization.CultureInfo.InvariantCulture)] = KeyCode.Alpha0 + i;
            d[$"[{i}]"] = KeyCode.Keypad0 + i;
        }
        for (int i = 0; i <= 6; i++)
        {
            d[$"mouse {i}"] = KeyCode.Mouse0 + i;
        }
        // Keys with a printable character answer to it: "a", ",", "/" …
        foreach (var key in Enum.GetValues<KeyCode>())
        {
            int v = (int)key;
            if (v > 32 && v < 127)
            {
                d.TryAdd(((char)v).ToString(), key);
            }
        }
        (string, KeyCode)[] words =
        [
            ("enter", KeyCode.Return), ("esc", KeyCode.Escape), ("del", KeyCode.Delete),
            ("up", KeyCode.UpArrow), ("down", KeyCode.DownArrow), ("left", KeyCode.LeftArrow), ("right", KeyCode.RightArrow),
            ("left shift", KeyCode.LeftShift), ("right shift", KeyCode.RightShift),
            ("left ctrl", KeyCode.LeftControl), ("right ctrl", KeyCode.RightControl),
            ("left alt", KeyCode.LeftAlt), ("right alt", KeyCode.RightAlt),
            ("left cmd", KeyCode.LeftCommand), ("right cmd", KeyCode.RightCommand),
            ("page up", KeyCode.PageUp), ("page down", KeyCode.PageDown),
            ("caps lock", KeyCode.CapsLock), ("scroll lock", KeyCode.ScrollLock), ("numlock", KeyCode.Numlock),
            ("[.]", KeyCode.KeypadPeriod), ("[/]", KeyCode.KeypadDivide), ("[*]", KeyCode.KeypadMultiply),
            ("[-]", KeyCode.KeypadMinus), ("[+]", KeyCode.KeypadPlus), ("[=]", KeyCode.KeypadEquals),
            ("[enter]", KeyCode.KeypadEnter),
        ];
        foreach (var (word, key) in words)
        {
            d[word] = key;
        }
        return d;
    }

    static KeyCode MouseKey(int button) => (uint)button <= 6 ? KeyCode.Mouse0 + button : KeyCode.None;
}
