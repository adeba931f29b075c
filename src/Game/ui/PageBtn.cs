namespace Lawnguard;

/// <summary>Turns a paged level screen forward (<see cref="next"/>) or back, never past its first or last page.</summary>
public class PageBtn : UIBtn
{
    public ClgLevelMgr? levelCtrl;
    public bool next;
    public int maxPage;

    public override void Click()
    {
        base.Click();
        if (levelCtrl == null)
        {
            return;
        }
        int page = levelCtrl.currentPage;
        if (next && page < maxPage)
        {
            page++;
        }
        else if (!next && page > 0)
        {
            page--;
        }
        levelCtrl.ChangePage(page);
    }
}
