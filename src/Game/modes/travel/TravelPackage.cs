namespace Lawnguard;

/// <summary>
/// A boss route of a Travel run: the boss, whether the route is on land, the zombie kinds each round adds (keys 1
/// to 21) and the zombie entries the buff menu offers on it. One object per route, shared by every run.
/// </summary>
public abstract class TravelPackage
{
    /// <summary>The general entries and the traits whose zombies no route spawns; every route offers them.</summary>
    public readonly List<TravelDebuff> UniversalDebuffs = MakeUniversal();

    public abstract ZombieType RouteBossType { get; }

    public abstract bool LandRoute { get; }

    public abstract Dictionary<int, List<ZombieType>> Spawns { get; }

    public abstract List<TravelDebuff> Debuffs { get; }

    static List<TravelDebuff> MakeUniversal()
    {
        var list = new List<TravelDebuff>();
        for (int i = 1000; i <= 1017; i++)
        {
            list.Add((TravelDebuff)i);
        }
        list.AddRange([(TravelDebuff)28, (TravelDebuff)29, (TravelDebuff)20]);
        return list;
    }

    /// <summary>Completes the entry pool: the universal entries, then the traits of every kind the route spawns.</summary>
    public void Init()
    {
        Debuffs.AddRange(UniversalDebuffs);
        foreach (var key in Spawns.Keys.Order())
        {
            foreach (var (id, info) in TravelDictionary.debuffData)
            {
                if (Spawns[key].Contains(info.zombieType) && !Debuffs.Contains(id))
                {
                    Debuffs.Add(id);
                }
            }
        }
    }

    /// <summary>The spawn key of a round: the round, three times it when fast, within 1 to 21.</summary>
    public static int SpawnKey(int round, bool fast) => Math.Clamp(fast ? round * 3 : round, 1, 21);

    protected static Dictionary<int, List<ZombieType>> MakeSpawns(List<ZombieType>[] rows)
    {
        var spawns = new Dictionary<int, List<ZombieType>>();
        for (int i = 0; i < rows.Length; i++)
        {
            spawns.Add(i + 1, rows[i]);
        }
        return spawns;
    }
}
