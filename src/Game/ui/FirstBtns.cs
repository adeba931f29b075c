namespace Lawnguard;

/// <summary>A button of a page index: opens its page and hides the index.</summary>
public class FirstBtns : UIBtn
{
    public GameObject? pageToOpen;
    public GameObject? firstBtns;

    public override void Click()
    {
        base.Click();
        pageToOpen?.SetActive(true);
        firstBtns?.SetActive(false);
    }
}
