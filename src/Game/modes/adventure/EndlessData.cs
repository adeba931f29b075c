namespace Lawnguard;

/// <summary>
/// The tiered zombie table of the endless adventure rounds: each round draws a few distinct kinds of the tiers its
/// number allows, favouring higher tiers as the rounds go on.
/// </summary>
public class EndlessData : Behaviour
{
    /// <summary>The round <see cref="Test"/> lists.</summary>
    public int round;

    /// <summary>Every kind an endless round may draw, with its tier 1 to 6, in table order.</summary>
    public static readonly IReadOnlyList<KeyValuePair<ZombieType, int>> SandZombiePool = BuildPool();

    static List<KeyValuePair<ZombieType, int>> BuildPool()
    {
        var tiers = new[]
        {
            new[] { ZombieType.NormalZombie },
            new[] { ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.PaperZombie, ZombieType.DoorZombie, ZombieType.BalloonZombie,
                ZombieType.DrownZombie },
            new[] { ZombieType.BucketZombie, ZombieType.DancePolZombie, ZombieType.DolphinPaper, ZombieType.ChickenImp, ZombieType.MinerZombie,
                ZombieType.MiniSandMonster, ZombieType.PickaxeZombie, ZombieType.LadderZombie },
            new[] { ZombieType.BucketNutZombie, ZombieType.FootballZombie, ZombieType.JacksonZombie, ZombieType.DriverZombie, ZombieType.SuperDriver,
                ZombieType.SnorkleZombie, ZombieType.Dolphinrider, ZombieType.JackboxZombie, ZombieType.PogoZombie, ZombieType.Gargantuar,
                ZombieType.GreenGargantuar, ZombieType.IronGargantuar, ZombieType.CatapultZombie, ZombieType.BungiZombie, ZombieType.FootballDolphin,
                ZombieType.FlagFootball, ZombieType.SandJackson, ZombieType.IronPeaDoorZombie, ZombieType.SuperLadderZombie },
            new[] { ZombieType.BoatImp, ZombieType.SubmarineZombie, ZombieType.SnowDolphinrider, ZombieType.TallNutFootballZombie, ZombieType.DollDiamond,
                ZombieType.IronBalloonZombie, ZombieType.IronBalloonZombie2, ZombieType.CherryCatapultZombie, ZombieType.RedGargantuar,
                ZombieType.BlueGargantuar, ZombieType.YellowGargantuar, ZombieType.IronRedGargantuar, ZombieType.GoldBungiZombie,
                ZombieType.SuperJackboxZombie, ZombieType.SuperPogoZombie, ZombieType.KirovZombie, ZombieType.DrownGargantuar,
                ZombieType.SuperPolevaulter },
            new[] { ZombieType.MachineNutZombie, ZombieType.CherryPaperZombie, ZombieType.ElitePaperZombie, ZombieType.SuperHorse },
        };
        var pool = new List<KeyValuePair<ZombieType, int>>();
        for (int tier = 0; tier < tiers.Length; tier++)
        {
            foreach (var kind in tiers[tier])
            {
                pool.Add(new KeyValuePair<ZombieType, int>(kind, tier + 1));
            }
        }
        return pool;
    }

    /// <summary>The highest tier a round may draw.</summary>
    public static int MaxLevel(int round) => Math.Min((round - 1) / 2, 4) + 2;

    /// <summary>How many kinds a round draws.</summary>
    public static int Picks(int round) => Math.Min(round / 2, 10) + 2;

    /// <summary>
    /// The distinct kinds of one endless round, in draw order: candidates of the allowed tiers, a draw of a tier
    /// below a third of the round drawn once more (the second draw kept whatever its tier).
    /// </summary>
    public static List<ZombieType> GetSandZombieTypes(int round)
    {
        int maxLevel = MaxLevel(round);
        var candidates = new List<KeyValuePair<ZombieType, int>>();
        foreach (var entry in SandZombiePool)
        {
            if (entry.Value <= maxLevel)
            {
                candidates.Add(entry);
            }
        }
        var result = new List<ZombieType>();
        for (int i = Picks(round); i > 0 && candidates.Count > 0; i--)
        {
            int index = Random.Range(0, candidates.Count);
            if (candidates[index].Value < round / 3)
            {
                index = Random.Range(0, candidates.Count);
            }
            result.Add(candidates[index].Key);
            candidates.RemoveAt(index);
        }
        return result;
    }

    /// <summary>Writes the kinds of <see cref="round"/> and their tiers to the log.</summary>
    public void Test()
    {
        foreach (var kind in GetSandZombieTypes(round))
        {
            int tier = 0;
            foreach (var entry in SandZombiePool)
            {
                if (entry.Key == kind)
                {
                    tier = entry.Value;
                }
            }
            Debug.Log(kind + string.Format("\n等级：{0}", tier));
        }
    }
}
