namespace Lawnguard;

// Keys a minigame reads, from the keyboard or from the HUD's on-screen keys.
public static partial class Lawnf
{
    static KeyCode s_screenKey = KeyCode.None;
    static int s_screenKeyFrame = -1;

    /// <summary>Whether the key went down this frame, on the keyboard or through <see cref="PressKey"/>.</summary>
    public static bool GetKeyDown(KeyCode key) =>
        Input.GetKeyDown(key) || (s_screenKey == key && s_screenKeyFrame == Time.frameCount);

    /// <summary>An on-screen key: it counts as pressed for the rest of this frame and the next one.</summary>
    public static void PressKey(KeyCode key)
    {
        s_screenKey = key;
        s_screenKeyFrame = Time.frameCount + 1;
    }
}
