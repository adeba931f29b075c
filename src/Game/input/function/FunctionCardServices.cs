namespace Lawnguard;

/// <summary>
/// What the function cards ask of the modes that own the drawing, the chess steps, the shooting player, the random
/// gift boxes and the Travel buffs. A mode sets the hooks it serves when its level starts; a hook left unset means
/// the running board has no such service, and the card's own step that needs it does nothing.
/// </summary>
public static class FunctionCardServices
{
    /// <summary>Performs that many draws under the drawing mode's rules and returns the drawn kinds in order.</summary>
    public static Func<int, List<PlantType>>? Pull;

    /// <summary>One more chess step, with the wave and step texts refreshed.</summary>
    public static Action? BuyChessStep;

    /// <summary>Opens the shooting player's weapon-option menu (and pauses the game).</summary>
    public static Action<bool>? ShowPlayerBuff;

    /// <summary>Raises the shooting player's level by one.</summary>
    public static Action? UpgradePlayer;

    /// <summary>Places a plant gift box on a free cell of the player's plant area; false when there is none.</summary>
    public static Func<bool>? PlayerSetPlant;

    /// <summary>Places a zombie gift box on a cell of the player's zombie area.</summary>
    public static Action? PlayerSetZombie;

    /// <summary>Grants one random Travel buff in a mode's own way; none: the Travel run's random grant.</summary>
    public static Action? UnlockRandomTravelBuff;

    /// <summary>The card action of a level whose mode owns its cards (the shooting and chess levels); true when it acted.</summary>
    public static Func<CardUI, bool>? ModeClickCard;

    /// <summary>
    /// The card action of a mode that answers a click the sun cannot pay for in its own words (god mode); true
    /// when it answered. Unset, such a click only buzzes.
    /// </summary>
    public static Func<CardUI, bool>? ModeShortSunClick;

    /// <summary>Launches a brick-level ball of the kind.</summary>
    public static Action<PlantType>? LaunchBrickBall;

    /// <summary>Upgrades the billiards rod; false when it is upgraded already.</summary>
    public static Func<bool>? UpgradeBilliardRod;

    /// <summary>Forgets every hook: a new level starts with none.</summary>
    public static void Reset()
    {
        Pull = null;
        BuyChessStep = null;
        ShowPlayerBuff = null;
        UpgradePlayer = null;
        PlayerSetPlant = null;
        PlayerSetZombie = null;
        UnlockRandomTravelBuff = null;
        ModeClickCard = null;
        ModeShortSunClick = null;
        LaunchBrickBall = null;
        UpgradeBilliardRod = null;
    }
}
