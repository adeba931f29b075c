namespace Lawnguard;

/// <summary>Shows one of its children at a time and turns to the next or previous one.</summary>
public partial class Page : Behaviour
{
    /// <summary>Hides the shown page and shows the next one; nothing past the last page.</summary>
    public void NextPage() => Turn(1);

    /// <summary>Hides the shown page and shows the previous one; nothing before the first page.</summary>
    public void LastPage() => Turn(-1);

    /// <summary>The next page, or from the last page back to the first.</summary>
    public void ChangePage()
    {
        int last = transform.childCount - 1;
        if (last >= 0 && transform.GetChild(last).gameObject.activeSelf)
        {
            transform.GetChild(0).gameObject.SetActive(true);
            if (last > 0)
            {
                transform.GetChild(last).gameObject.SetActive(false);
            }
            return;
        }
        NextPage();
    }

    void Turn(int step)
    {
        int shown = -1;
        for (int i = 0; i < transform.childCount; i++)
        {
            if (transform.GetChild(i).gameObject.activeSelf)
            {
                shown = i;
                break;
            }
        }
        int next = shown + step;
        if (shown < 0 || next < 0 || next >= transform.childCount)
        {
            return;
        }
        transform.GetChild(shown).gameObject.SetActive(false);
        transform.GetChild(next).gameObject.SetActive(true);
    }
}
