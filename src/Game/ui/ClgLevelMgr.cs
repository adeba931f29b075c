namespace Lawnguard;

/// <summary>A set of level pages, the children of its object; one is shown at a time.</summary>
public class ClgLevelMgr : Behaviour
{
    public int currentPage;

    /// <summary>Shows the child whose sibling index is <paramref name="page"/> and hides the others.</summary>
    public void ChangePage(int page)
    {
        currentPage = page;
        for (int i = 0; i < transform.childCount; i++)
        {
            transform.GetChild(i).gameObject.SetActive(i == page);
        }
    }
}
