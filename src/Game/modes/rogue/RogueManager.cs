namespace Lawnguard;

/// <summary>
/// The rogue run of survival level 30: its camp, its leader, the zombie pools its four crises draw, and the
/// rogue cards gathered between rounds. One object for the whole process, cleared whenever a level is entered
/// from the menus and written into the level save each round.
/// </summary>
public partial class RogueManager
{
    static RogueManager? s_instance;

    /// <summary>The run's state, made on first use.</summary>
    public static RogueManager Instance => s_instance ??= new RogueManager();

    public CampType campType;

    /// <summary>True while the run fights in the water camp.</summary>
    public bool InWaterCamp => campType == CampType.Water;

    public LeaderType leaderType;
    public readonly List<PlantType> rogueCards = new();
    public readonly List<ZombieType> zombies_a = new();
    public readonly List<ZombieType> zombies_b = new();
    public readonly List<ZombieType> zombies_c = new();

    /// <summary>The boss of the last crisis; 0 while none is drawn.</summary>
    public ZombieType boss;

    /// <summary>The countdown of the leader's timed effect; never saved.</summary>
    public float timer;

    /// <summary>The candidates of the first three crises, in draw order.</summary>
    public static readonly ZombieType[] LevelA =
    {
        ZombieType.GatlingPaper_a, ZombieType.BlackFootball_a, ZombieType.Jackson_a, ZombieType.Submarine_a,
        ZombieType.Drown_a, ZombieType.Pickaxe_a, ZombieType.Driver_a, ZombieType.Jackbox_a, ZombieType.Kirov_a,
        ZombieType.EternalZombie_a, ZombieType.Drownpult_a,
    };

    public static readonly ZombieType[] LevelB =
    {
        ZombieType.GatlingPaper_b, ZombieType.BlackFootball_b, ZombieType.Jackson_b, ZombieType.Submarine_b,
        ZombieType.Submarine_b2, ZombieType.Drown_b, ZombieType.Pickaxe_b, ZombieType.Driver_b, ZombieType.Jackbox_b,
        ZombieType.Kirov_b, ZombieType.EternalZombie_b, ZombieType.Drownpult_b,
    };

    public static readonly ZombieType[] LevelC =
    {
        ZombieType.GatlingPaper_c, ZombieType.BlackFootball_c, ZombieType.BlackFootball_c2, ZombieType.Jackson_c,
        ZombieType.Submarine_c, ZombieType.Submarine_c2, ZombieType.Drown_c, ZombieType.Pickaxe_c,
        ZombieType.Driver_c, ZombieType.Jackbox_c, ZombieType.Kirov_c, ZombieType.EternalZombie_c,
        ZombieType.Drownpult_c,
    };

    /// <summary>The boss candidates of the fourth crisis.</summary>
    public static readonly ZombieType[] Bosses =
    {
        ZombieType.UltimateFootballDrown, ZombieType.UltimateFootballZombie, ZombieType.UltimateGargantuar,
        ZombieType.UltimateJacksonDriver, ZombieType.UltimateKirovZombie, ZombieType.UltimateMachineNutZombie,
        ZombieType.UltimatePaperZombie, ZombieType.UltimateJackboxZombie, ZombieType.UltimateSnowZombie,
        ZombieType.UltimateSwordZombie,
    };

    /// <summary>A new run: land camp, no leader, nothing drawn, no rogue cards. The leader's countdown goes on.</summary>
    public void Clear()
    {
        campType = CampType.Land;
        leaderType = LeaderType.Nothing;
        zombies_a.Clear();
        zombies_b.Clear();
        zombies_c.Clear();
        rogueCards.Clear();
        boss = 0;
    }

    /// <summary>The run as a level save holds it. Kinds the game does not know are left out.</summary>
    public void LoadData(SurvivalData data)
    {
        Refill(zombies_a, data.zombie_a);
        Refill(zombies_b, data.zombie_b);
        Refill(zombies_c, data.zombie_c);
        campType = Enum.IsDefined(data.campType) ? data.campType : CampType.Land;
        leaderType = Enum.IsDefined(data.leaderType) ? data.leaderType : LeaderType.Nothing;
        boss = Enum.IsDefined(data.bossType) ? data.bossType : 0;
        rogueCards.Clear();
        foreach (var card in data.rogueCards ?? [])
        {
            if (Enum.IsDefined(card))
            {
                rogueCards.Add(card);
            }
        }
    }

    static void Refill(List<ZombieType> pool, List<ZombieType>? saved)
    {
        pool.Clear();
        foreach (var kind in saved ?? [])
        {
            if (Enum.IsDefined(kind))
            {
                pool.Add(kind);
            }
        }
    }

    /// <summary>Writes the run into a level save about to be written.</summary>
    public void SaveTo(SurvivalData data)
    {
        data.campType = campType;
        data.leaderType = leaderType;
        data.zombie_a = new List<ZombieType>(zombies_a);
        data.zombie_b = new List<ZombieType>(zombies_b);
        data.zombie_c = new List<ZombieType>(zombies_c);
        data.bossType = boss;
        data.rogueCards = new List<PlantType>(rogueCards);
    }

    /// <summary>The scene of a round: by day, at night, then in snow; on land or on the pool by camp.</summary>
    public static SceneType GetRogueSceneType(CampType camp, int round) => (camp, round) switch
    {
        (CampType.Water, <= 5) => SceneType.Pool,
        (CampType.Water, <= 10) => SceneType.NightPool,
        (CampType.Water, _) => SceneType.SnowPool,
        (_, <= 5) => SceneType.Day_6,
        (_, <= 10) => SceneType.Night_6,
        _ => SceneType.Snow_6,
    };

    /// <summary>
    /// The draw of a crisis: three distinct kinds of the crisis's tier (one boss at the fourth), never a
    /// submarine in the land camp.
    /// </summary>
    public List<ZombieType> GetRandomZombies(int level)
    {
        var (candidates, picks) = level switch
        {
            1 => (new List<ZombieType>(LevelA), 3),
            2 => (new List<ZombieType>(LevelB), 3),
            3 => (new List<ZombieType>(LevelC), 3),
            4 => (new List<ZombieType>(Bosses), 1),
            _ => (new List<ZombieType>(), 0),
        };
        if (campType == CampType.Land)
        {
            candidates.RemoveAll(TypeMgr.UltieZombie_level_water.Contains);
        }
        var result = new List<ZombieType>();
        while (picks > 0 && candidates.Count > 0)
        {
            int index = Random.Range(0, candidates.Count);
            result.Add(candidates[index]);
            candidates.RemoveAt(index);
            picks--;
        }
        return result;
    }

    /// <summary>
    /// A crisis comes: its pool is drawn, the plant choice opens (not again on a refresh) and the crisis menu
    /// above it shows what was drawn.
    /// </summary>
    public static void CrisisManifested(int level, bool refresh)
    {
        var run = Instance;
        var drawn = run.GetRandomZombies(level);
        switch (level)
        {
            case 1:
                Replace(run.zombies_a, drawn);
                break;
            case 2:
                Replace(run.zombies_b, drawn);
                break;
            case 3:
                Replace(run.zombies_c, drawn);
                break;
            case 4 when drawn.Count > 0:
                run.boss = drawn[0];
                break;
        }
        var menus = GameAPP.UIManager;
        if (!refresh)
        {
            menus?.Push(UIType.RogueSelectMenu, GameAPP.canvasUp, false);
        }
        if (menus?.Push(UIType.RogueCrisisMenu, GameAPP.canvasUp, false) is RogueCrisisMenu crisis)
        {
            crisis.level = level;
            if (refresh)
            {
                crisis.refreshable = false;
            }
        }
    }

    /// <summary>The pause menu's look at every zombie kind drawn so far; no refresh from there.</summary>
    public static void ShowCrisisView()
    {
        if (GameAPP.UIManager?.Push(UIType.RogueCrisisMenu, GameAPP.canvasUp, false) is RogueCrisisMenu view)
        {
            view.refreshable = false;
        }
    }

    static void Replace(List<ZombieType> pool, List<ZombieType> drawn)
    {
        pool.Clear();
        pool.AddRange(drawn);
    }

    static readonly ZombieType[][] s_fixedKinds =
    {
        [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie],
        [ZombieType.PaperZombie, ZombieType.PolevaulterZombie, ZombieType.DoorZombie, ZombieType.FootballZombie, ZombieType.DriverZombie],
        [ZombieType.ElitePaperZombie, ZombieType.Gargantuar, ZombieType.SuperJackboxZombie, ZombieType.CatapultZombie,
            ZombieType.BungiZombie, ZombieType.JacksonZombie],
    };

    /// <summary>
    /// The zombie kinds a round may send: the first three rounds only their own kinds; later rounds a few kinds
    /// of their own and the pools drawn so far (a from round 4, b from 8, c from 12, the boss in round 16).
    /// </summary>
    public static List<ZombieType> GetZombieTypes(int round)
    {
        var set = new List<ZombieType>();
        void Add(IEnumerable<ZombieType> kinds)
        {
            foreach (var kind in kinds)
            {
                if (!set.Contains(kind))
                {
                    set.Add(kind);
                }
            }
        }
        if (round <= 0)
        {
            return set;
        }
        if (round <= 3)
        {
            Add(s_fixedKinds[round - 1]);
            return set;
        }
        if (round <= 6)
        {
            Add([ZombieType.TallNutFootballZombie, ZombieType.RedGargantuar, ZombieType.ElitePaperZombie]);
        }
        else if (round <= 9)
        {
            Add([ZombieType.ElitePaperZombie, ZombieType.DriverZombie, ZombieType.IronRedGargantuar]);
        }
        else if (round == 10)
        {
            Add([ZombieType.SuperPogoZombie, ZombieType.CherryCatapultZombie, ZombieType.MinerZombie]);
        }
        var run = Instance;
        Add(run.zombies_a);
        if (round >= 8)
        {
            Add(run.zombies_b);
        }
        if (round >= 12)
        {
            Add(run.zombies_c);
        }
        if (round == 16 && run.boss != 0)
        {
            Add([run.boss]);
        }
        return set;
    }
}
