namespace Lawnguard;

/// <summary>The small menu of the big garden whose button leads to the zen garden.</summary>
public class GardenWorldUI : BaseMenu
{
    /// <summary>To the zen garden: the big garden is left first, its place saved and its world gone.</summary>
    public void BackToGarden()
    {
        BigGardenUI.LeaveOpenGarden();
        UIMgr.EnterGarden();
    }

    public static GameObject Build()
    {
        var size = new Vector2(700, 380);
        var (root, menu, panel) = AbyssPages.Page<GardenWorldUI>("GardenWorldUI", "花园", size);
        AbyssPages.Button("BackToGarden", panel, "前往禅境花园", new Vector2(320, 90), new Vector2(0, -20), menu.BackToGarden);
        AbyssPages.BackButton(menu, panel, size);
        return root.gameObject;
    }
}
