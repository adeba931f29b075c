namespace Lawnguard;

public static partial class UIMgr
{
    /// <summary>The treasure mode's home screen on the main canvas, over nothing.</summary>
    public static void EnterTreasureMenu() => EnterModeMenu(UIType.TreasureMainMenu);
}
