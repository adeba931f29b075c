using System.Text;

namespace Lawnguard.Engine;

/// <summary>
/// What an <see cref="IInputSource"/> reports for a frame. Positions are screen pixels, origin bottom left.
/// Mouse buttons are the keys <see cref="KeyCode.Mouse0"/> (left), Mouse1 (right), Mouse2 (middle) and on.
/// </summary>
public sealed class InputState
{
    internal readonly bool[] held = new bool[Input.KeyCodeCount];
    internal readonly bool[] tapped = new bool[Input.KeyCodeCount];
    internal readonly StringBuilder text = new();
    internal readonly List<(int fingerId, Vector2 position)> touches = new();
    internal readonly List<(KeyCode key, bool down)> changes = new();

    /// <summary>The pointer; kept until changed.</summary>
    public Vector2 mousePosition { get; set; }

    /// <summary>Wheel movement since the last frame in notches (y up is away from the user).</summary>
    public Vector2 scrollDelta { get; set; }

    /// <summary>Marks a key or mouse button held or released; it stays so until changed.</summary>
    public void SetKey(KeyCode key, bool down)
    {
        int i = (int)key;
        if ((uint)i < (uint)held.Length && key != KeyCode.None)
        {
            held[i] = down;
        }
    }

    /// <summary>
    /// The key or mouse button went down since the last poll. Presses and releases are kept in order, so a press
    /// and its release that both fall between two frames reach the frame as both: it sees the key go down and up.
    /// The key is left as its last change says.
    /// </summary>
    public void Press(KeyCode key) => Change(key, true);

    /// <summary>The key or mouse button went up since the last poll; see <see cref="Press"/>.</summary>
    public void Release(KeyCode key) => Change(key, false);

    void Change(KeyCode key, bool down)
    {
        int i = (int)key;
        if ((uint)i < (uint)held.Length && key != KeyCode.None)
        {
            changes.Add((key, down));
            held[i] = down;
        }
    }

    public bool IsHeld(KeyCode key)
    {
        int i = (int)key;
        return (uint)i < (uint)held.Length && held[i];
    }

    /// <summary>
    /// A key that went down and up again since the last poll: the frame sees it go down, the next frame sees
    /// it go up, so a quick tap is never lost.
    /// </summary>
    public void Tap(KeyCode key)
    {
        int i = (int)key;
        if ((uint)i < (uint)tapped.Length && key != KeyCode.None)
        {
            tapped[i] = true;
        }
    }

    public void AddScroll(Vector2 notches) => scrollDelta += notches;

    /// <summary>Typed characters, in order; '\b' for backspace and '\n' for return, repeats included.</summary>
    public void AddText(string typed) => text.Append(typed);

    public void AddText(char typed) => text.Append(typed);

    /// <summary>
    /// Reports a finger in contact this frame. Fingers are told apart by id; the input system works out the
    /// phases (began, moved, stationary, ended) by comparing with the last frame.
    /// </summary>
    public void AddTouch(int fingerId, Vector2 position) => touches.Add((fingerId, position));

    internal void BeginPoll()
    {
        Array.Clear(tapped);
        changes.Clear();
        text.Clear();
        touches.Clear();
        scrollDelta = Vector2.Zero;
    }

    internal void Clear()
    {
        BeginPoll();
        Array.Clear(held);
        mousePosition = Vector2.Zero;
    }
}
