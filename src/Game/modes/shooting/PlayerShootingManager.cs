namespace Lawnguard;

// The player-shooting mode's wave-band replacement of drawn kinds, which keeps every kind until that mode is
// written.
public partial class PlayerShootingManager
{
    /// <summary>The kind a player-shooting wave sends in place of the drawn one.</summary>
    public static ZombieType GetZombieType(int wave, ZombieType zombieType) => zombieType;
}
