namespace Lawnguard;

// The Abyss level table that the wave table reads, in its least form until the Abyss run is written.
public partial class AbyssManager
{
    /// <summary>The zombie kinds of an Abyss level: the basic trio for now.</summary>
    public static List<ZombieType> Spawner(int level) =>
        new() { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie };
}
