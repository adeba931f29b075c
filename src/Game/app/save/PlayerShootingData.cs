namespace Lawnguard;

/// <summary>Progress of the player-character shooting mode that lives in the player save.</summary>
public partial class PlayerShootingData
{
    /// <summary>The level reached in the shooting mode.</summary>
    public static int arrivedLevel = 1;
}
