namespace Lawnguard;

// Keys a minigame reads, from the keyboard or from the HUD's on-screen keys.
public static partial class Lawnf
{
    /// <summary>
    /// The key an on-screen button pressed that no reader has taken yet, <see cref="KeyCode.None"/> when there is
    /// none; the application keeps it as its pending key.
    /// </summary>
    public static KeyCode pendingKey = KeyCode.None;

    /// <summary>
    /// Whether the key went down this frame on the keyboard, or an on-screen button pressed it and it is still
    /// pending: that press waits until the first reader of its key takes it, then counts no more.
    /// </summary>
    public static bool GetKeyDown(KeyCode key)
    {
        if (Input.GetKeyDown(key))
        {
            return true;
        }
        if (key == KeyCode.None || pendingKey != key)
        {
            return false;
        }
        pendingKey = KeyCode.None;
        return true;
    }

    /// <summary>Whether the key is held, on the keyboard or on an on-screen key button.</summary>
    public static bool GetKey(KeyCode key) => Input.GetKey(key) || GameAPP.keyCode2.Contains(key);
}
