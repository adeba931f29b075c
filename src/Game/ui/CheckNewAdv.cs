namespace Lawnguard;

/// <summary>
/// Sits on the holder of a new-adventure level button (the holder's child 1) and, on its first frame, shows the
/// holder exactly when the player has arrived at that level.
/// </summary>
public class CheckNewAdv : Behaviour
{
    public int theLevel;

    public override void Start()
    {
        if (transform.childCount < 2 || transform.GetChild(1).gameObject.GetComponent<Advanture_Btn>() is not { } button)
        {
            return;
        }
        theLevel = button.buttonNumber;
        gameObject.SetActive(GameAPP.newAdvArrivedLevel >= theLevel);
    }
}
