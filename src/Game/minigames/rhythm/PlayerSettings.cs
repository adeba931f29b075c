namespace Lawnguard.RhythmGame;

/// <summary>The player's rhythm keys (0 keeps a lane's own key) and the delay before a press is judged.</summary>
public class PlayerSettings
{
    public KeyCode k1;
    public KeyCode k2;
    public KeyCode k3;
    public KeyCode k4;
    public int clickDelayMs;
}
