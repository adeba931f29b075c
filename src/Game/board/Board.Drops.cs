namespace Lawnguard;

public partial class Board
{
    /// <summary>The cards the HUD has opened to the player this level: the rarer an exchange card drops, the more.</summary>
    public int AvailableCardCount => InGameUI.Instance is { } hud && hud.Exists() ? hud.avaliableCardCount : 0;
}
