namespace Lawnguard;

// The allowed set of each level family: the chooser per level type, the survival rounds, the fixed sets and the
// random land, pool and snow pools that the challenge and Travel recipes reuse.
public static partial class InitZombieList
{
    public static List<ZombieType> zombieInLandNormal = new(FamilyPools.LandNormal);
    public static List<ZombieType> zombieInLandHard = new(FamilyPools.LandHard);
    public static List<ZombieType> zombieInPoolNormal = new(FamilyPools.PoolNormal);
    public static List<ZombieType> zombieInPoolHard = new(FamilyPools.PoolHard);

    /// <summary>The allowed set of a level's first table, chosen by its level type.</summary>
    public static void SetAllowZombieTypeSpawn(LevelType theLevelType, int theLevelNumber)
    {
        switch (theLevelType)
        {
            case LevelType.Advanture:
                AdvantureZombieTypeSpawn(theLevelNumber);
                break;
            case LevelType.Challenge:
                ChallengeSpawner(theLevelNumber);
                break;
            case LevelType.SkinLevel:
                SkinLevelSpawner(theLevelNumber);
                break;
            case LevelType.AbyssLevel:
                AbyssLevelSpawner(theLevelNumber);
                break;
            case LevelType.NewAdvanture:
                NewAdvSpawner(theLevelNumber);
                break;
            case LevelType.TowerLevel:
                AllowZombies(TowerData.GetZombieTypes(theLevelNumber));
                break;
            case LevelType.StarAdvanture:
                AllowZombies(AdvantureConfig.GetZombieTypes(theLevelNumber));
                break;
        }
        // Explore levels bring their kinds with their own record; until a level has one it allows nothing, and
        // every other level type allows nothing either, so their waves are basic zombies.
    }

    /// <summary>The allowed set of a round of a survival or Travel run.</summary>
    public static void SurvivalZombieTypeSpawn(int theLevelNumber, int theRound, SceneType sceneType)
    {
        if (Tag.isTravel)
        {
            SetTravelZombie(theLevelNumber, theRound, sceneType);
            return;
        }
        switch (theLevelNumber)
        {
            case 31 or 32:
                AllowZombies(TowerData.GetEndlessType(theLevelNumber, theRound));
                return;
            case 15:
                Allow(FamilyPools.RandomSurvival(theRound));
                return;
            case 33 when theRound != 1:
                AllowZombies(EndlessData.GetSandZombieTypes(theRound));
                return;
        }
        if (theRound == 1)
        {
            Allow(FamilyPools.Normal);
            return;
        }
        if (theRound == 2)
        {
            Allow([ZombieType.NormalZombie, ZombieType.ConeZombie]);
            Allow(FamilyPools.SurvivalSecondRound[Random.Range(0, FamilyPools.SurvivalSecondRound.Length)]);
            return;
        }
        Allow(ZombieType.BucketZombie);
        switch (FamilyPools.Survival.GetValueOrDefault(theLevelNumber, FamilyPools.SurvivalPool.LandHard))
        {
            case FamilyPools.SurvivalPool.LandNormal:
                LandNormal();
                break;
            case FamilyPools.SurvivalPool.PoolNormal:
                PoolNormal();
                break;
            case FamilyPools.SurvivalPool.PoolHard:
                PoolHard();
                break;
            case FamilyPools.SurvivalPool.DeepPool:
                DeepPool();
                break;
            case FamilyPools.SurvivalPool.LandSnow:
                LandHard();
                SnowHard();
                break;
            default:
                LandHard();
                break;
        }
    }

    // The long pool run: Travel water kinds join after round 15, twice from round 30, with two bosses every fifth
    // round from then on.
    static void DeepPool()
    {
        PoolHard();
        int round = Lawn?.boardWaves.theCurrentSurvivalRound ?? 0;
        if (round > 15)
        {
            TravelWater();
        }
        if (round >= 30)
        {
            TravelWater();
            if (round % 5 == 0)
            {
                TravelUltimate(2);
            }
        }
    }

    /// <summary>An adventure level's kinds; a level outside 1 to 45 has the basic trio.</summary>
    public static void AdvantureZombieTypeSpawn(int theLevelNumber)
    {
        if (FamilyPools.Row(FamilyPools.Adventure, theLevelNumber) is { } kinds)
        {
            Allow(kinds);
        }
        else
        {
            AllowNormal();
        }
    }

    /// <summary>A skin level's kinds; other numbers allow nothing.</summary>
    public static void SkinLevelSpawner(int theLevelNumber)
    {
        if (FamilyPools.Row(FamilyPools.Skin, theLevelNumber) is { } kinds)
        {
            Allow(kinds);
        }
    }

    /// <summary>A new-adventure level's kinds; other numbers allow the basic and snow-cone zombies.</summary>
    public static void NewAdvSpawner(int theLevelNumber) =>
        Allow(FamilyPools.Row(FamilyPools.NewAdventure, theLevelNumber, 2) ?? FamilyPools.NewAdventureDefault);

    /// <summary>An Abyss level's kinds, from the Abyss level table.</summary>
    public static void AbyssLevelSpawner(int theLevelNumber) => AllowZombies(AbyssManager.Spawner(theLevelNumber));

    /// <summary>The basic trio: the plain, cone and bucket zombies.</summary>
    public static void AllowNormal() => Allow(FamilyPools.Normal);

    public static void AllowDay() => Allow(FamilyPools.Day);

    public static void AllowDayNormal() => Allow(FamilyPools.DayNormal);

    public static void AllowNightNormal() => Allow(FamilyPools.NightNormal);

    public static void AllowNight() => Allow(FamilyPools.Night);

    public static void AllowEliteNight() => Allow(FamilyPools.EliteNight);

    public static void AllowPlantZombie() => Allow(FamilyPools.PlantZombie);

    /// <summary>Roofs take no diggers, whatever an earlier pool allowed.</summary>
    public static void RoofHard() => Forbid(ZombieType.MinerZombie);

    public static void LandNormal() => Allow(GetRandomZombiesFromLandNormal());

    public static void PoolNormal() => Allow(GetRandomZombiesFromPoolNormal());

    public static void LandHard() => Allow(GetRandomZombiesFromLandHard());

    public static void PoolHard() => Allow(GetRandomZombiesFromPoolHard());

    /// <summary>Two of the five snow kinds: three are taken away at random and the rest allowed.</summary>
    public static void SnowHard()
    {
        var kinds = new List<ZombieType>(FamilyPools.Snow);
        for (int i = 0; i < 3; i++)
        {
            kinds.RemoveAt(Random.Range(0, kinds.Count));
        }
        Allow(kinds);
    }

    public static List<ZombieType> GetRandomZombiesFromLandNormal() => Draw(zombieInLandNormal, 5);

    public static List<ZombieType> GetRandomZombiesFromPoolNormal() => Draw(zombieInPoolNormal, 5);

    public static List<ZombieType> GetRandomZombiesFromLandHard() => Draw(zombieInLandHard, Random.Range(7, 11));

    public static List<ZombieType> GetRandomZombiesFromPoolHard() => Draw(zombieInPoolHard, Random.Range(7, 11));

    /// <summary>Up to <paramref name="count"/> distinct kinds of the list, each taken at a uniform random place.</summary>
    static List<ZombieType> Draw(IReadOnlyList<ZombieType> source, int count)
    {
        var left = new List<ZombieType>(source);
        var drawn = new List<ZombieType>(Math.Max(0, Math.Min(count, left.Count)));
        while (drawn.Count < count && left.Count > 0)
        {
            int index = Random.Range(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }
        return drawn;
    }

    static void Allow(IEnumerable<ZombieType> kinds)
    {
        foreach (var kind in kinds)
        {
            Allow(kind);
        }
    }

    static void Allow(ZombieType kind)
    {
        if ((int)kind is >= 0 and < KindSlots)
        {
            allow[(int)kind] = true;
        }
    }

    static void Forbid(ZombieType kind)
    {
        if ((int)kind is >= 0 and < KindSlots)
        {
            allow[(int)kind] = false;
        }
    }
}
