namespace Lawnguard;

// The rogue rounds' zombie kinds, in their least form until the rogue mode is written.
public partial class RogueManager
{
    /// <summary>The zombie kinds of a rogue round: the basic trio for now.</summary>
    public static List<ZombieType> GetZombieTypes(int round) =>
        new() { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie };
}
