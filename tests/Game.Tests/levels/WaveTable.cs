namespace Lawnguard.Tests.Levels;

/// <summary>Reads the wave table the builder left: the allowed set, the kinds of every wave, the wave sizes.</summary>
static class WaveTable
{
    public static HashSet<ZombieType> Allowed() =>
        Enumerable.Range(0, InitZombieList.KindSlots).Where(i => InitZombieList.allow[i]).Select(i => (ZombieType)i).ToHashSet();

    public static IEnumerable<ZombieType> Kinds() => InitZombieList.zombieList.SelectMany(w => w).Select(e => e.zombieType);

    public static int[] Sizes() => InitZombieList.zombieList.Select(w => w.Count).ToArray();

    /// <summary>
    /// The kinds a table may hold beside its allowed set: the flag zombie of huge waves, the basic zombie that
    /// stands in for what a budget cannot pay, and the stand-ins of the kinds that are swapped on the way in.
    /// </summary>
    public static HashSet<ZombieType> Reachable(IEnumerable<ZombieType> allowed, bool superRandom = false)
    {
        var kinds = allowed.ToHashSet();
        kinds.Add(ZombieType.FlagZombie);
        kinds.Add(ZombieType.NormalZombie);
        if (kinds.Contains(ZombieType.GoldBungiZombie))
        {
            kinds.Add(ZombieType.BungiZombie);
        }
        if (kinds.Contains(ZombieType.SuperHorse))
        {
            kinds.Add(ZombieType.HorseZombie);
        }
        if (kinds.Contains(ZombieType.DiamondRandomZombie))
        {
            kinds.Add(ZombieType.RandomPlusZombie);
        }
        if (superRandom)
        {
            kinds.Add(ZombieType.RandomZombie);
        }
        return kinds;
    }

    public static ZombieType[] Kinds(params int[] values) => values.Select(v => (ZombieType)v).ToArray();
}
