namespace Lawnguard;

/// <summary>
/// Sits on the holder of a star-adventure level button (the holder's child 1) and, on its first frame, shows the
/// holder exactly when the level before is won. The first level is always shown.
/// </summary>
public class CheckAdv2 : Behaviour
{
    public int theLevel;

    public override void Start()
    {
        if (transform.childCount < 2 || transform.GetChild(1).gameObject.GetComponent<Advanture_Btn>() is not { } button)
        {
            return;
        }
        theLevel = button.buttonNumber;
        if (theLevel != 1)
        {
            gameObject.SetActive(AdvantureConfig.data.levelCompleted.Contains((AdvantureLevel)(theLevel - 1)));
        }
    }
}
