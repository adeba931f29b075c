namespace Lawnguard;

/// <summary>
/// Sits on the holder of an adventure level button (the holder's child 1) and hides it, on its first frame,
/// until the level before is complete. Developer mode shows every level.
/// </summary>
public class CheckAdv : Behaviour
{
    public int theLevel;

    public override void Start()
    {
        if (transform.childCount < 2 || transform.GetChild(1).gameObject.GetComponent<Advanture_Btn>() is not { } button)
        {
            return;
        }
        theLevel = button.buttonNumber;
        if (theLevel >= 2 && !GameAPP.developerMode
            && !(theLevel - 1 < GameAPP.advLevelCompleted.Length && GameAPP.advLevelCompleted[theLevel - 1]))
        {
            gameObject.SetActive(false);
        }
    }
}
