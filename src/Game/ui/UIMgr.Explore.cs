namespace Lawnguard;

// The road into the explore levels.
public static partial class UIMgr
{
    /// <summary>The explore level select: every menu closes, then it opens on the main canvas.</summary>
    public static void EnterExploreMenu() => OpenModeMenu(UIType.ExploreMenu);
}
