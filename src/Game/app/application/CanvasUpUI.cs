namespace Lawnguard;

/// <summary>Moves its UI element onto the upper canvas on its first frame, keeping where it is on screen.</summary>
public class CanvasUpUI : Behaviour
{
    public override void Start()
    {
        if (GameAPP.canvasUp != null)
        {
            transform.SetParent(GameAPP.canvasUp, true);
        }
    }
}
