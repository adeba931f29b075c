namespace Lawnguard;

// Counts and picks over the cell objects of the lawn.
public static partial class Lawnf
{
    /// <summary>The live vases of the board, of every vase kind.</summary>
    public static int GetScaryPotNum(Board board)
    {
        int count = 0;
        foreach (var item in board.griditemArray)
        {
            if (item.Exists() && GridItem.IsScaryPot(item!.theItemType))
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>The live graves of the board, in list order.</summary>
    public static List<Grave> GetGraves(Board board) => GetGraves(board, new List<Grave>());

    /// <summary>Fills <paramref name="graves"/> (emptied first) with the live graves of the board, in list order.</summary>
    public static List<Grave> GetGraves(Board board, List<Grave> graves)
    {
        graves.Clear();
        foreach (var item in board.griditemArray)
        {
            if (item is Grave grave && grave.Exists() && !grave.dying)
            {
                graves.Add(grave);
            }
        }
        return graves;
    }

    /// <summary>
    /// The kind a bungee zombie drops and a hammer-wave grave sends: a top-tier kind under the bungee debuff of a
    /// Travel run or, one time in three, on Abyss levels; else one of six basic kinds.
    /// </summary>
    public static ZombieType GetRandomBungiType()
    {
        bool strong = TravelDebuff((TravelDebuff)20)
            || BoardRules.Current.Lawn.StrongBungeesOften && Random.Range(0, 3) == 0;
        var kinds = strong ? s_strongBungiTypes : s_basicBungiTypes;
        return kinds[Random.Range(0, kinds.Length)];
    }

    static readonly ZombieType[] s_basicBungiTypes =
    [
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.LadderZombie,
        ZombieType.FootballZombie, ZombieType.PogoZombie,
    ];

    static readonly ZombieType[] s_strongBungiTypes =
    [
        ZombieType.JacksonDriver, ZombieType.FootballDrown, ZombieType.CherryPaperZ95, ZombieType.BlackFootball,
        ZombieType.GatlingBlackFootball, ZombieType.QuickJacksonZombie, ZombieType.QingZombie, ZombieType.JackboxJumpZombie,
        ZombieType.SuperMachineNutZombie, ZombieType.ObsidianImpZombie, ZombieType.DrownpultZombie, ZombieType.SuperDancePolZombie,
    ];
}
