namespace Lawnguard;

public sealed partial class FlagRules : IBulletRules
{
    /// <summary>On the dream board the player's shots meet the plants they touch.</summary>
    public bool ShotsMeetPlants => Flags.isScaredyDream;

    /// <summary>On the big map tracking shots fly at 10.</summary>
    public float TrackSpeed(Bullet bullet, float speed) => Flags.isBigMap ? 10f : speed;
}
