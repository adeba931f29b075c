namespace Lawnguard;

// The shooting modes' wave-band replacement of drawn kinds, which keeps every kind until those modes are written.
public partial class ShootingManager
{
    /// <summary>The kind a plant-shooting wave sends in place of the drawn one.</summary>
    public static ZombieType GetZombieType(int wave, ZombieType zombieType) => zombieType;
}
