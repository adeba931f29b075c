namespace Lawnguard;

// The sand survival level's kinds, in their least form until the endless data is written.
public static partial class EndlessData
{
    /// <summary>The zombie kinds of a round of the sand survival level: the basic trio for now.</summary>
    public static List<ZombieType> GetSandZombieTypes(int round) =>
        new() { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie };
}
