namespace Lawnguard;

/// <summary>
/// Moves its UI element onto the upper canvas on its first frame, keeping where it is on screen. An element
/// already on it stays where it is, inside the node that owns it.
/// </summary>
public class CanvasUpUI : Behaviour
{
    public override void Start()
    {
        if (GameAPP.canvasUp != null && !transform.IsChildOf(GameAPP.canvasUp))
        {
            transform.SetParent(GameAPP.canvasUp, true);
        }
    }
}
