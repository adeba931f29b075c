namespace Lawnguard.RhythmGame;

/// <summary>
/// The player's rhythm keys and the delay before a press is judged. A key of 0 keeps a lane's own key: k1 stands
/// for the S lane, k2 for D, k3 for J and k4 for K.
/// </summary>
public class PlayerSettings
{
    public KeyCode k1;
    public KeyCode k2;
    public KeyCode k3;
    public KeyCode k4;

    /// <summary>Milliseconds between a press and its judgement; below 1 judges at once.</summary>
    public int clickDelayMs;

    /// <summary>The key a lane whose own key is <paramref name="own"/> listens to.</summary>
    public KeyCode KeyFor(KeyCode own)
    {
        var set = own switch
        {
            KeyCode.S => k1,
            KeyCode.D => k2,
            KeyCode.J => k3,
            KeyCode.K => k4,
            _ => KeyCode.None,
        };
        return set != KeyCode.None ? set : own;
    }
}
