namespace Lawnguard;

/// <summary>
/// The two pointer looks that menus, buttons and cards ask for when the pointer enters or leaves them. The game
/// keeps the system cursor as it is, so both requests change nothing on screen.
/// </summary>
public static class CursorChange
{
    /// <summary>The look of the pointer over nothing clickable.</summary>
    public static Sprite? curDefault;

    /// <summary>The look of the pointer over something clickable.</summary>
    public static Sprite? curClick;

    public static void SetDefaultCursor()
    {
    }

    public static void SetClickCursor()
    {
    }
}
