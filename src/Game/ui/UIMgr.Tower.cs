namespace Lawnguard;

public static partial class UIMgr
{
    /// <summary>The tower levels' menu on the main canvas, over nothing.</summary>
    public static void EnterTowerMenu() => EnterModeMenu(UIType.TowerMenu);
}
