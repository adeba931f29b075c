namespace Lawnguard;

// The allowed set of a Travel round: the rule of the run's level number, then the kinds the run's debuffs bring;
// and the Travel pools that survival and challenge levels reuse.
public static partial class InitZombieList
{
    public static List<ZombieType> zombieInTravel_water = new(TravelPools.Water);
    public static List<ZombieType> zombieInTravel_land = new(TravelPools.Land);
    public static List<ZombieType> allowAllzombies = new(TravelPools.All);

    /// <summary>Fills the allowed set of one round of a Travel run.</summary>
    public static void SetTravelZombie(int theLevel, int theRound, SceneType sceneType)
    {
        switch (theLevel)
        {
            case 12:
                TravelLevel12(theRound, sceneType);
                break;
            case 24:
                TravelLevel24(theRound);
                break;
            case 25 or 26:
                TravelLevel25(theRound, sceneType);
                break;
            case 30:
                AllowZombies(RogueManager.GetZombieTypes(theRound));
                break;
            default:
                TravelRoute(theRound);
                break;
        }
        foreach (var (debuff, kind) in TravelPools.DebuffKinds)
        {
            if (Lawnf.TravelDebuff(debuff))
            {
                Allow(kind);
            }
        }
        if (theRound % 3 == 0 || TravelMgr.Instance.data.travelProcess == TravelProcess.Fast)
        {
            foreach (var debuff in TravelHelper.LeaderAppear)
            {
                if (Lawnf.TravelDebuff(debuff) && TravelDictionary.debuffData.TryGetValue(debuff, out var entry))
                {
                    Allow(entry.zombieType);
                }
            }
        }
    }

    static void TravelLevel12(int theRound, SceneType sceneType)
    {
        if (theRound >= 15)
        {
            TravelLandGroup(9);
            Allow(ZombieType.UltimateGargantuar);
            return;
        }
        if (theRound is 1 or 2)
        {
            TravelLandGroup(theRound - 1);
            return;
        }
        int group = Random.Range(2, 10);
        TravelLandGroup(group);
        if (TravelPools.IsPoolScene(sceneType) || sceneType == SceneType.ReversalPool)
        {
            TravelWaterGroup(Random.Range(0, 2));
        }
        else if (sceneType == SceneType.Travel_roof)
        {
            // The second group is one of the seven left after the first.
            int second = Random.Range(2, 9);
            TravelLandGroup(second >= group ? second + 1 : second);
            Forbid(ZombieType.JacksonDriver);
            Allow(ZombieType.SuperMachineNutZombie);
        }
    }

    static void TravelLevel24(int theRound)
    {
        if (FamilyPools.Row(TravelPools.Level24, theRound) is { } kinds)
        {
            Allow(kinds);
        }
        else if (theRound == 7)
        {
            AllowAllTravel();
            Forbid(ZombieType.SuperSubmarine);
            Forbid(ZombieType.JacksonDriver);
            Allow(ZombieType.UltimateGargantuar);
        }
    }

    static void TravelLevel25(int theRound, SceneType sceneType)
    {
        bool water = TravelPools.IsWaterScene(sceneType);
        if (theRound == 1)
        {
            AllowNormal();
            return;
        }
        if (theRound == 2)
        {
            if (water)
            {
                PoolHard();
            }
            else if (sceneType == SceneType.Snow_6)
            {
                LandNormal();
                SnowHard();
            }
            else
            {
                TravelLand();
            }
            return;
        }
        if (theRound % 3 == 0)
        {
            AllowUltimate(theRound / 3);
        }
        if (water)
        {
            TravelWater();
        }
        else
        {
            TravelLand();
        }
    }

    // The regular route: rounds 1 to 21 from the route table, in the Imp King's column when he is the route boss.
    static void TravelRoute(int theRound)
    {
        if (theRound < 1 || theRound > TravelPools.Route.Length)
        {
            return;
        }
        var (other, impKing) = TravelPools.Route[theRound - 1];
        bool kingRoute = TravelMgr.Instance.data.routeBossType == ZombieType.UltimateImpKing;
        var cell = kingRoute ? impKing : other;
        foreach (var pool in cell.Pools ?? [])
        {
            switch (pool)
            {
                case TravelPools.Pool.AllTravel:
                    AllowAllTravel();
                    break;
                case TravelPools.Pool.LandHard:
                    LandHard();
                    break;
                case TravelPools.Pool.TravelLand:
                    TravelLand();
                    break;
            }
        }
        Allow(cell.Allow);
        foreach (var kind in cell.Remove ?? [])
        {
            Forbid(kind);
        }
    }

    /// <summary>One land group; groups 10 and 11 are the whole Travel list, 10 without the super submarine.</summary>
    public static void TravelLandGroup(int group)
    {
        if (group is >= 0 and < 10)
        {
            Allow(TravelPools.LandGroups[group]);
        }
        else if (group is 10 or 11)
        {
            AllowAllTravel();
            if (group == 10)
            {
                Forbid(ZombieType.SuperSubmarine);
            }
        }
    }

    /// <summary>One water group: submarines (0) or swimmers (1).</summary>
    public static void TravelWaterGroup(int group)
    {
        if (group is 0 or 1)
        {
            Allow(TravelPools.WaterGroups[group]);
        }
    }

    public static void TravelWater() => Allow(GetTravelZombieWater());

    public static void TravelLand() => Allow(GetTravelZombieLand());

    public static void AllowAllTravel() => Allow(allowAllzombies);

    public static List<ZombieType> GetTravelZombieWater() => Draw(zombieInTravel_water, 5);

    /// <summary>5 to 8 kinds: after every draw a new bound from 5 to 8 says whether another follows.</summary>
    public static List<ZombieType> GetTravelZombieLand()
    {
        var left = new List<ZombieType>(zombieInTravel_land);
        var drawn = new List<ZombieType>();
        int bound = Random.Range(5, 9);
        while (drawn.Count < bound && left.Count > 0)
        {
            int index = Random.Range(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
            bound = Random.Range(5, 9);
        }
        return drawn;
    }

    /// <summary>Allows <paramref name="count"/> distinct ultimate kinds drawn at random.</summary>
    public static void AllowUltimate(int count)
    {
        if (count > 0)
        {
            Allow(Draw(TravelPools.Ultimates, count));
        }
    }

    /// <summary>
    /// Allows <paramref name="count"/> distinct bosses that have a template (the two bosses of the roof fight
    /// aside); the top-tier gargantuar and the top-tier machine nut never come together.
    /// </summary>
    public static void TravelUltimate(int count)
    {
        var candidates = new List<ZombieType>();
        foreach (var kind in Services.App.Resources?.allZombieTypes ?? [])
        {
            if (TypeMgr.IsBossZombie(kind) && kind is not ZombieType.ZombieBoss and not ZombieType.ZombieBoss2)
            {
                candidates.Add(kind);
            }
        }
        Allow(Draw(candidates, count));
        if (allow[(int)ZombieType.UltimateGargantuar] && allow[(int)ZombieType.UltimateMachineNutZombie])
        {
            Forbid(Random.Range(0, 2) == 0 ? ZombieType.UltimateGargantuar : ZombieType.UltimateMachineNutZombie);
        }
    }
}
