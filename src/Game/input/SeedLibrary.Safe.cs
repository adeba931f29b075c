namespace Lawnguard;

// The safe mode of the chooser: while it is on, card presses move cards into and out of the treasure safe box.
public partial class SeedLibrary
{
    public const string SafeOn = "开启中", SafeOff = "已关闭";

    public bool safeMode;

    /// <summary>The treasure safe box panel; its first child is the grid of cells. Shown once a treasure battle starts.</summary>
    public GameObject? safeBox;

    /// <summary>Whether the safe box is out (from the battle's start; the bag shows it with the chooser).</summary>
    public bool SafeBoxShown => safeBox != null && safeBox.activeSelf;

    /// <summary>The first cell of the safe box that holds no card; null when every cell is taken or there is no box.</summary>
    public Transform? FreeSafeCell()
    {
        if (safeBox == null || safeBox.transform.childCount == 0)
        {
            return null;
        }
        var grid = safeBox.transform.GetChild(0);
        for (int i = 0; i < grid.childCount; i++)
        {
            if (grid.GetChild(i).childCount == 0)
            {
                return grid.GetChild(i);
            }
        }
        return null;
    }

    /// <summary>The labels that show whether the safe mode is on.</summary>
    public List<UIText> safeText = new();

    public void ChangeSafeMode()
    {
        safeMode = !safeMode;
        foreach (var text in safeText)
        {
            if (text != null)
            {
                text.text = safeMode ? SafeOn : SafeOff;
            }
        }
    }
}
