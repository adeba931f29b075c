namespace Lawnguard;

// Keys a minigame reads, from the keyboard or from the HUD's on-screen keys.
public static partial class Lawnf
{
    static KeyCode s_screenKey = KeyCode.None;
    static int s_screenKeyFrame = -1;

    /// <summary>
    /// Whether the key went down this frame, on the keyboard or through <see cref="PressKey"/>. An on-screen press
    /// counts on the frame after the click, once; one that was not read then is forgotten.
    /// </summary>
    public static bool GetKeyDown(KeyCode key)
    {
        if (Input.GetKeyDown(key))
        {
            return true;
        }
        int frame = Time.frameCount;
        if (s_screenKey == KeyCode.None || (frame != s_screenKeyFrame && frame != s_screenKeyFrame - 1))
        {
            s_screenKey = KeyCode.None;
            return false;
        }
        if (s_screenKey != key || frame != s_screenKeyFrame)
        {
            return false;
        }
        s_screenKey = KeyCode.None;
        return true;
    }

    /// <summary>Whether the key is held, on the keyboard or on an on-screen key button.</summary>
    public static bool GetKey(KeyCode key) => Input.GetKey(key) || GameAPP.keyCode2.Contains(key);

    /// <summary>An on-screen key: it counts as pressed on the next frame.</summary>
    public static void PressKey(KeyCode key)
    {
        s_screenKey = key;
        s_screenKeyFrame = Time.frameCount + 1;
    }
}
