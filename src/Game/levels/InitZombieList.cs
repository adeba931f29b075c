namespace Lawnguard;

/// <summary>
/// The wave table of the running level: for every wave, the ordered zombie kinds it sends. Each wave spends a
/// point budget that grows with the wave number and the difficulty on kinds drawn by their summon weight and
/// priced at their summon level; every tenth wave is a huge wave with a flag zombie and a doubled budget, and
/// the last wave also brings one zombie of every allowed kind.
/// </summary>
public static partial class InitZombieList
{
    /// <summary>Slots of the allowed set, one per zombie kind value.</summary>
    public const int KindSlots = 500;

    /// <summary>Draws for one entry before the limits give up for the rest of the table.</summary>
    const int DrawsPerEntry = 1000;

    /// <summary>The difficulty factor of the current table.</summary>
    public static int multiplier = 1;

    /// <summary>The number of waves of the current table.</summary>
    public static int theMaxWave;

    /// <summary>Entry w is wave w; entry 0 exists and stays empty.</summary>
    public static List<List<ZombieSpawnData>> zombieList = new();

    /// <summary>Every kind entered into the table; the interlude previews these.</summary>
    public static HashSet<ZombieType> zombieTypeList = new();

    /// <summary>The allowed kinds of the current table, by kind value.</summary>
    public static bool[] allow = new bool[KindSlots];

    /// <summary>What is left of the budget of the wave being built.</summary>
    public static int zombiePoint;

    static bool s_limitsOn;
    static readonly List<(ZombieType kind, int weight)> s_weights = new();

    static readonly ZombieType[] s_bosses =
    {
        ZombieType.UltimateImpKing, ZombieType.UltimateHorse, ZombieType.UltimateLegionZombie,
        ZombieType.UltimateSnowZombie, ZombieType.UltimateJackboxZombie, ZombieType.UltimatePaperZombie,
        ZombieType.UltimateGargantuar, ZombieType.UltimateKirovZombie, ZombieType.UltimateJacksonDriver,
        ZombieType.UltimateFootballDrown, ZombieType.UltimateSwordZombie, ZombieType.UltimateFootballZombie,
        ZombieType.UltimateMachineNutZombie,
    };

    static readonly int[] s_bossMinWaves = { 60, 60, 60, 70, 100, 90, 80, 70, 60, 50, 90, 40, 30 };

    static Board? Lawn => Board.Instance.Exists() ? Board.Instance : null;

    static BoardTag Tag => Lawn?.boardTag ?? default;

    /// <summary>
    /// Builds the whole table for a level (and round of a run) and gives the running board its wave count.
    /// <paramref name="theSurvivalRound"/> is 0 outside survival and Travel runs.
    /// </summary>
    public static void InitZombie(LevelType theLevelType, int theLevelNumber, SceneType sceneType, int theSurvivalRound)
    {
        InitList();
        multiplier = GameAPP.config.difficulty switch
        {
            0 => 1,
            1 => 3,
            2 => 5,
            3 => 7,
            _ => 10,
        };
        var tag = Tag;
        if (tag.isTowerDefence)
        {
            multiplier /= 2;
        }
        if (Lawn is { } lawn && lawn.config.zombieCountMultiplier != 0)
        {
            multiplier = (int)(multiplier * lawn.config.zombieCountMultiplier);
        }
        if (tag.isMidMap)
        {
            multiplier = (int)(multiplier * 1.5f);
        }
        if (tag.smallZombie)
        {
            multiplier *= 3;
        }

        bool defined = LevelManager.TryGetLevelData(out var level);
        if (defined)
        {
            AllowZombies(level!.SpawnZombies);
        }
        else if (theSurvivalRound == 0 || theLevelType == LevelType.StarAdvanture)
        {
            SetAllowZombieTypeSpawn(theLevelType, theLevelNumber);
        }
        else
        {
            SurvivalZombieTypeSpawn(theLevelNumber, theSurvivalRound, sceneType);
        }

        DropUnplayableKinds();

        zombiePoint = 0;
        theMaxWave = WaveManager.GetMaxWave(Lawn, theLevelType, theLevelNumber);
        for (int w = 0; w <= theMaxWave; w++)
        {
            zombieList.Add(new List<ZombieSpawnData>());
        }
        if (Lawn is { } board)
        {
            board.boardWaves.theMaxWave = theMaxWave;
        }
        s_limitsOn = true;
        for (int w = 1; w <= theMaxWave; w++)
        {
            BuildWave(theLevelType, w, theSurvivalRound, tag);
        }
        if (defined && level!.OrderedSpawns is { } ordered)
        {
            ApplyOrderedSpawns(ordered);
        }
        KeepTeachingShare(BoardSetUp.TeachingShare(theLevelType, theLevelNumber));
    }

    // A level that teaches sends the first part of each wave as drawn, at least one zombie; the draws themselves
    // are the usual ones.
    static void KeepTeachingShare(float share)
    {
        if (share >= 1f)
        {
            return;
        }
        for (int w = 1; w <= theMaxWave; w++)
        {
            var wave = zombieList[w];
            int keep = Math.Max(1, (int)MathF.Ceiling(wave.Count * share));
            if (wave.Count > keep)
            {
                wave.RemoveRange(keep, wave.Count - keep);
            }
        }
    }

    // A level's fixed waves replace what was drawn; a wave outside the table or without content is left alone.
    static void ApplyOrderedSpawns(List<OrderedSpawn> ordered)
    {
        foreach (var spawn in ordered)
        {
            var content = spawn.Zombies;
            if (spawn.wave < 0 || spawn.wave > theMaxWave || content.Count == 0)
            {
                continue;
            }
            var wave = new List<ZombieSpawnData>(content.Count);
            foreach (var entry in content)
            {
                if (!Playable(entry.zombieType))
                {
                    Report(entry.zombieType);
                    continue;
                }
                wave.Add(new ZombieSpawnData(entry.zombieType, entry.row));
                zombieTypeList.Add(entry.zombieType);
            }
            zombieList[spawn.wave] = wave;
        }
    }

    static void BuildWave(LevelType theLevelType, int w, int theSurvivalRound, BoardTag tag)
    {
        zombiePoint = theLevelType == LevelType.Survival
            ? multiplier * (w + 10 * (theSurvivalRound - 1))
            : multiplier * w;
        if (theLevelType == LevelType.Survival && theSurvivalRound >= 2
            && GameAPP.theBoardType == LevelType.Survival && GameAPP.theBoardLevel == 22)
        {
            zombiePoint /= 2;
        }
        zombiePoint = tag.isColumn ? zombiePoint * 2 : Math.Max(zombiePoint / 3, 1);
        if (w % 10 == 0)
        {
            AddZombieToList(ZombieType.FlagZombie, w);
            if (IsAllowed(ZombieType.SuperHorse))
            {
                AddZombieToList(ZombieType.SuperHorse, w);
            }
            if (IsAllowed(ZombieType.GoldBungiZombie))
            {
                AddZombieToList(ZombieType.GoldBungiZombie, w);
            }
            zombiePoint *= 2;
            UltimateBoss(w);
        }
        while (zombiePoint >= 1)
        {
            int cost = AddZombieToList(ChooseKind(w, tag), w);
            if (cost == -1)
            {
                break;
            }
            zombiePoint -= cost;
        }
        if (w == theMaxWave)
        {
            for (int value = 0; value < KindSlots; value++)
            {
                var kind = (ZombieType)value;
                if (allow[value] && !TypeMgr.IsLeaderZombie(kind))
                {
                    zombiePoint = 20;
                    AddZombieToList(kind, w);
                }
            }
            zombiePoint = -1;
        }
    }

    // One entry's kind: substitutions applied, and redrawn while the limits forbid it in this wave.
    static ZombieType ChooseKind(int w, BoardTag tag)
    {
        for (int draw = 1; ; draw++)
        {
            var kind = PickZombie();
            if (draw > DrawsPerEntry)
            {
                s_limitsOn = false;
                return kind;
            }
            kind = Substitute(kind, w, tag);
            if (!s_limitsOn || !Limited(kind, w, tag))
            {
                return kind;
            }
        }
    }

    static ZombieType Substitute(ZombieType kind, int w, BoardTag tag)
    {
        if (TypeMgr.IsLeaderZombie(kind))
        {
            return ZombieType.NormalZombie;
        }
        kind = kind switch
        {
            ZombieType.GoldBungiZombie => ZombieType.BungiZombie,
            ZombieType.SuperHorse => ZombieType.HorseZombie,
            ZombieType.DiamondRandomZombie when w < theMaxWave * 3 / 10 && !tag.isEndless => ZombieType.RandomPlusZombie,
            _ => kind,
        };
        if (tag.rogueShooting || tag.isFruitNinjia2)
        {
            return ShootingManager.GetZombieType(w, kind);
        }
        return tag.playerShooting ? PlayerShootingManager.GetZombieType(w / 2, kind) : kind;
    }

    static bool Limited(ZombieType kind, int w, BoardTag tag)
    {
        if (tag.isShooting || tag.isSingle)
        {
            return ShootingLimit(kind, w);
        }
        if (Lawn?.boardGame == BoardGame.WheatProtection)
        {
            return WheatProtectionLimit(kind, w);
        }
        return w < 10 && GameAPP.config.difficulty != 5 && TypeMgr.EliteZombie(kind);
    }

    /// <summary>Shooting boards: no elite or top-tier kinds in waves 1–9, no top-tier kinds in waves 10–29.</summary>
    public static bool ShootingLimit(ZombieType theZombieType, int wave) => wave switch
    {
        < 10 => TypeMgr.UltimateZombie(theZombieType) || TypeMgr.EliteZombie(theZombieType),
        < 30 => TypeMgr.UltimateZombie(theZombieType),
        _ => false,
    };

    /// <summary>Wheat boards: no elite or top-tier kinds in 1–9, no top-tier in 10–19, no quick dancer in 20–39.</summary>
    public static bool WheatProtectionLimit(ZombieType theZombieType, int wave) => wave switch
    {
        < 10 => TypeMgr.UltimateZombie(theZombieType) || TypeMgr.EliteZombie(theZombieType),
        < 20 => TypeMgr.UltimateZombie(theZombieType),
        < 40 => theZombieType == ZombieType.QuickJacksonZombie,
        _ => false,
    };

    /// <summary>Tower boards: no elite or top-tier kinds in waves 1–19, no top-tier kinds in 20–69.</summary>
    public static bool TowerLimit(ZombieType theZombieType, int wave) => wave switch
    {
        < 20 => TypeMgr.UltimateZombie(theZombieType) || TypeMgr.EliteZombie(theZombieType),
        < 70 => TypeMgr.UltimateZombie(theZombieType),
        _ => false,
    };

    /// <summary>Empties the table, the allowed set and the set of kinds.</summary>
    public static void InitList()
    {
        zombieTypeList.Clear();
        Array.Clear(allow);
        zombieList.Clear();
    }

    /// <summary>Allows each listed kind; no list allows the basic zombie alone, an empty list nothing.</summary>
    public static void AllowZombies(List<ZombieType>? zombieTypes)
    {
        if (zombieTypes == null)
        {
            allow[(int)ZombieType.NormalZombie] = true;
            return;
        }
        foreach (var kind in zombieTypes)
        {
            if ((int)kind is >= 0 and < KindSlots)
            {
                allow[(int)kind] = true;
            }
        }
    }

    static bool IsAllowed(ZombieType kind) => (int)kind is >= 0 and < KindSlots && allow[(int)kind];

    /// <summary>
    /// One draw by summon weight over the allowed kinds that have a template, in template order; the basic zombie
    /// when none is allowed, the first collected kind when all weigh 0.
    /// </summary>
    public static ZombieType PickZombie()
    {
        s_weights.Clear();
        long sum = 0;
        var kinds = Services.App.Resources?.allZombieTypes;
        if (kinds != null)
        {
            foreach (var kind in kinds)
            {
                if (IsAllowed(kind))
                {
                    int weight = Math.Max(0, ZombieDataManager.GetZombieData(kind).summonWeight);
                    s_weights.Add((kind, weight));
                    sum += weight;
                }
            }
        }
        if (s_weights.Count == 0)
        {
            return ZombieType.NormalZombie;
        }
        long r = sum <= 0 ? 0 : (long)Random.Range(0, (int)Math.Min(sum, int.MaxValue));
        foreach (var (kind, weight) in s_weights)
        {
            if (r < weight)
            {
                return kind;
            }
            r -= weight;
        }
        return s_weights[0].kind;
    }

    /// <summary>The points a kind takes from a wave's budget: its summon level; 0 for a kind without stats.</summary>
    public static int GetPoint(ZombieType zombieType) => ZombieDataManager.GetZombieData(zombieType).summonLevel;

    /// <summary>
    /// Appends one entry to a wave and returns the cost of the kind asked for, or −1 when the wave is full. A kind
    /// the budget cannot pay is entered as a random zombie on super-random boards and as a basic zombie on
    /// adventure and explore levels.
    /// </summary>
    public static int AddZombieToList(ZombieType zombieType, int wave)
    {
        int cost = GetPoint(zombieType);
        var kind = zombieType;
        if (cost > zombiePoint)
        {
            if (Tag.isSuperRandom)
            {
                kind = ZombieType.RandomZombie;
            }
            else if (GameAPP.theBoardType is LevelType.Advanture or LevelType.Explore)
            {
                kind = ZombieType.NormalZombie;
            }
        }
        var tag = Tag;
        int limit = tag.isBigMap || Lawnf.TravelDebuff(TravelPools.更多僵尸) ? 100 : tag.isMidMap ? 75 : 50;
        if (Lawnf.TravelDebuff(TravelPools.精英部队))
        {
            limit /= 2;
        }
        var list = zombieList[wave];
        if (list.Count > limit)
        {
            return -1;
        }
        if (!Playable(kind))
        {
            Report(kind);
            // Nothing could spawn it; the budget still moves on, so a wave of such kinds ends.
            return Math.Max(cost, 1);
        }
        zombieTypeList.Add(kind);
        list.Add(new ZombieSpawnData(kind));
        return cost;
    }

    /// <summary>The top-tier bosses of a huge wave, from wave 30 on (at once on Travel and ultimate-endless boards).</summary>
    public static void UltimateBoss(int currentWave)
    {
        var tag = Tag;
        if (currentWave < 30 && !tag.isTravel && !tag.ultimateEndless && GameAPP.theBoardType != LevelType.AbyssLevel)
        {
            return;
        }
        for (int i = 0; i < s_bosses.Length; i++)
        {
            TryAddBoss(s_bosses[i], currentWave, s_bossMinWaves[i]);
        }
    }

    /// <summary>Adds one allowed boss when it is due; its cost is not taken from the budget.</summary>
    public static void TryAddBoss(ZombieType zombieType, int currentWave, int minWave)
    {
        if (!IsAllowed(zombieType))
        {
            return;
        }
        var tag = Tag;
        bool due = tag.isUltimateSuperRandom ? currentWave >= minWave
            : !tag.isTreasure || currentWave >= minWave / 2 + 15;
        if (due)
        {
            AddZombieToList(zombieType, currentWave);
        }
    }
}
