namespace Lawnguard;

/// <summary>The back button of a page opened from an index: shows the index again and hides the page it sits on.</summary>
public class BackToIndex : UIBtn
{
    public GameObject? firstBtns;

    public override void Click()
    {
        base.Click();
        firstBtns?.SetActive(true);
        transform.parent?.gameObject.SetActive(false);
    }
}
