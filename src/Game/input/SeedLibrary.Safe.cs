namespace Lawnguard;

// The safe mode of the chooser: while it is on, card presses move cards into and out of the treasure safe box.
public partial class SeedLibrary
{
    public const string SafeOn = "开启中", SafeOff = "已关闭";

    public bool safeMode;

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
