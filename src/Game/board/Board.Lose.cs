namespace Lawnguard;

// Losing the level from the lawn: the entities that lose it ask here, not the menus.
public partial class Board
{
    /// <summary>
    /// The level is lost with <paramref name="reason"/> as the lose menu's title; a level already lost stays
    /// lost with its first reason.
    /// </summary>
    public static void LoseLevel(string reason)
    {
        if (!UIMgr.IsLoseMenuOpen())
        {
            UIMgr.EnterLoseMenu(reason);
        }
    }
}
