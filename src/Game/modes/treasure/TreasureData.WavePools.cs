namespace Lawnguard;

// The treasure mode's zombie list, in its least form until the treasure mode is written.
public partial class TreasureData
{
    /// <summary>The treasure mode's zombie kinds: the basic trio for now.</summary>
    public static List<ZombieType> GetZombieType() =>
        new() { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie };
}
