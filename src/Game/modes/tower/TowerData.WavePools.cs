namespace Lawnguard;

// What the wave table asks of tower defence, in its least form until the tower tables are written.
public static partial class TowerData
{
    /// <summary>The wave count of a tower level: 20 until the level table exists.</summary>
    public static int GetWave(int level) => 20;

    /// <summary>The zombie kinds of a tower level: the basic and snow-cone zombies until the level table exists.</summary>
    public static List<ZombieType> GetZombieTypes(int level) => new() { ZombieType.NormalZombie, ZombieType.SnowConeZombie };

    /// <summary>The zombie kinds of a round of the endless tower survival levels: the basic trio for now.</summary>
    public static List<ZombieType> GetEndlessType(int level, int round) =>
        new() { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie };
}
