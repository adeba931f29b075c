namespace Lawnguard.Engine;

/// <summary>One finger on the screen this frame; positions are screen pixels with the origin at the bottom left.</summary>
public struct Touch
{
    /// <summary>Stays the same for one finger from Began to Ended.</summary>
    public int fingerId;
    public Vector2 position;

    /// <summary>Movement since the last frame (zero on Began and Ended).</summary>
    public Vector2 deltaPosition;
    public TouchPhase phase;
}
