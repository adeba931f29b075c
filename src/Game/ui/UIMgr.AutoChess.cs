namespace Lawnguard;

public static partial class UIMgr
{
    /// <summary>The auto-chess menu on the main canvas, over nothing.</summary>
    public static void EnterAutoChessMenu() => EnterModeMenu(UIType.AutoChessMenu);
}
