using static Lawnguard.LevelBuffs;

namespace Lawnguard;

/// <summary>
/// The survival levels' rules: the endless lawns, the Travel runs and the two tower lawns. Numbers without a row
/// keep their scene's settings.
/// </summary>
[LevelFamilySetUp(LevelType.Survival, nameof(Apply))]
[LevelScene(LevelType.Survival, nameof(Scene))]
public static class SurvivalSetUp
{
    static readonly Dictionary<SurvivalLevel, Action<BoardSetUp>> s_survivalRules = BuildSurvivalRules(
        (s => s.board.boardTag.isEndless = true, [SurvivalLevel.PoolEndless, SurvivalLevel.DayEndless,
            SurvivalLevel.NightEndless, SurvivalLevel.FogEndless, SurvivalLevel.RoofEndless, SurvivalLevel.SnowEndless,
            SurvivalLevel.EndlessPool_crisis]),
        (s => TravelRun(s), [SurvivalLevel.ClassicTravel, SurvivalLevel.Travel_hell]),
        (s =>
        {
            TravelRun(s);
            s.board.boardTag.isIndestructible = true;
            s.board.boardTag.disableSummonZombie = true;
            s.NoChoice();
            s.board.boardPurse.theSun = 5000;
        }, [SurvivalLevel.Travel2]),
        (s => { s.board.boardTag.isEndless = true; s.SuperRandom(); s.board.boardPurse.theSun = 3000; }, [SurvivalLevel.EndlessSuperRandom]),
        (s => { TravelRun(s); TravelMgr.Instance.data.travelProcess = TravelProcess.Round; }, [SurvivalLevel.TravelRound]),
        (s =>
        {
            s.board.boardTag.isEndless = true;
            s.board.boardTag.ultimateEndless = true;
            if (s.board.GetComponent<EndlessShooting>() == null)
            {
                s.board.gameObject.AddComponent<EndlessShooting>();
            }
            s.AllTravelPlants();
            s.NoChoice();
            Buffs(至极手速);
            s.board.boardPurse.theSun = 1500;
        }, [SurvivalLevel.UltimateEndless]),
        (s => { TravelMgr.Instance.data.travelProcess = TravelProcess.Fast; TravelRun(s); }, [SurvivalLevel.QuickTravel]),
        (s => { s.board.boardTag.randomTravel = true; TravelRun(s); }, [SurvivalLevel.RandomTravel]),
        (s =>
        {
            s.board.boardTag.isEndless = true;
            s.board.boardTag.randomTravel = true;
            TravelRun(s);
        }, [SurvivalLevel.EndlessTravel]),
        (s => { s.board.boardTag.isEndless = true; s.board.config.zombieHealthMultiplier = 1.5f; },
            [SurvivalLevel.EndlessReversePool, SurvivalLevel.EndlessRoofPool]),
        (s => { s.board.boardTag.isEndless = true; s.board.config.zombieHealthMultiplier = 2; }, [SurvivalLevel.EndlessBigPool]),
        (s =>
        {
            s.board.boardTag.isRogue = true;
            TravelRun(s);
            s.board.boardTag.disableMower = true;
        }, [SurvivalLevel.TravelRogue]),
        (s => TowerSetUp.Lawn(s), [SurvivalLevel.TowerDayEndless]),
        (s =>
        {
            s.board.boardTag.isNight = true;
            s.SetLawnSize(6, 11);
            TowerSetUp.Lawn(s);
        }, [SurvivalLevel.TowerNightEndless]),
        (s => CurseRun(s), [SurvivalLevel.Travel_curse]),
        (s => { TravelMgr.Instance.data.routeBossType = ZombieType.UltimateImpKing; TravelRun(s); },
            [SurvivalLevel.Travel_hell2]),
        (s => { CurseRun(s); TravelMgr.Instance.data.routeBossType = ZombieType.UltimateImpKing; },
            [SurvivalLevel.Travel_curse2]),
        (s => InvestRun(s), [SurvivalLevel.Travel_invest]),
        (s => { InvestRun(s); TravelMgr.Instance.data.routeBossType = ZombieType.UltimateImpKing; },
            [SurvivalLevel.Travel_invest2]));

    /// <summary>The rules of survival level <paramref name="number"/>, when it has a row.</summary>
    public static void Apply(BoardSetUp s, int number)
    {
        if ((SurvivalLevel)number == SurvivalLevel.EndlessTower)
        {
            s.familyPlants = () => s.Place(new PrePlant(0, 0, PlantType.SniperPea));
        }
        if (s_survivalRules.TryGetValue((SurvivalLevel)number, out var rule))
        {
            rule(s);
        }
        if (Lawnf.IsTravelLevel(LevelType.Survival, number))
        {
            RoundScene(s.board, number, Math.Max(1, TravelMgr.Instance.data.temp_round));
        }
    }

    /// <summary>
    /// A Travel run moves from lawn to lawn with its rounds: three rounds a scene (a fast run three scenes a round),
    /// a random run on a drawn scene that its save keeps for the next round, the rogue run by its camp. The custom
    /// run and the second run keep the lawn of their own rules; the second run opens the bag of every card at each
    /// entry instead. The imp king's route plays the newer form of each scene. The lawn is laid out again for the
    /// scene, after the run's own rules.
    /// </summary>
    static void RoundScene(Board board, int number, int round)
    {
        var data = TravelMgr.Instance.data;
        if (number == (int)SurvivalLevel.Travel2)
        {
            TravelMgr.Instance.GetNormalBuff(AdvBuff.全副武装);
        }
        var scene = (SurvivalLevel)number switch
        {
            SurvivalLevel.CustomTravel or SurvivalLevel.Travel2 or SurvivalLevel.TravelRogue => board.sceneType,
            _ when data.travelProcess == TravelProcess.Fast => MapData_cs.GetTravelSceneType(3 * round),
            _ when board.boardTag.randomTravel =>
                round > 1 && BoardWaves.NextRandomTravelScene is { } next ? next : MapData_cs.GetRandomTravelSceneType(),
            _ => MapData_cs.GetTravelSceneType(round),
        };
        if (number != (int)SurvivalLevel.CustomTravel && data.routeBossType == ZombieType.UltimateImpKing)
        {
            scene = MapData_cs.GetNewSceneTypeFromOld(scene);
        }
        if (scene != board.sceneType)
        {
            board.sceneType = scene;
            MapData_cs.SceneSettings(board, scene);
        }
    }

    static void TravelRun(BoardSetUp s)
    {
        s.board.boardTag.isTravel = true;
        s.board.boardTag.enableTravelPlant = true;
    }

    // A cursed run is played at the hardest difficulty for as long as the board runs.
    static void CurseRun(BoardSetUp s)
    {
        s.LockDifficulty(BoardSetUp.HardestDifficulty);
        TravelRun(s);
        TravelMgr.Instance.data.travelDifficulty = TravelDifficulty.Curse;
    }

    static void InvestRun(BoardSetUp s)
    {
        TravelMgr.Instance.data.travelDifficulty = TravelDifficulty.Invest;
        TravelRun(s);
        s.board.boardPurse.thePoints = 5000;
    }

    static Dictionary<SurvivalLevel, Action<BoardSetUp>> BuildSurvivalRules(
        params (Action<BoardSetUp> rule, SurvivalLevel[] levels)[] rows)
    {
        var rules = new Dictionary<SurvivalLevel, Action<BoardSetUp>>();
        foreach (var (rule, levels) in rows)
        {
            foreach (var level in levels)
            {
                rules.Add(level, rule);
            }
        }
        return rules;
    }

    // The Travel's rogue run plays on the scene of its camp and round; the other survival lawns each have their own.
    static SceneType Scene(int number) => number switch
    {
        (int)SurvivalLevel.TravelRogue =>
            RogueManager.GetRogueSceneType(RogueManager.Instance.campType, Math.Max(1, TravelMgr.Instance.data.temp_round)),
        >= 2 and <= 33 => s_survivalScenes[number - 2],
        _ => SceneType.Day,
    };

    static readonly SceneType[] s_survivalScenes =
    {
        SceneType.Night, SceneType.Pool, SceneType.Day, SceneType.Night, SceneType.Pool, SceneType.Pool,
        SceneType.Day, SceneType.NightPool, SceneType.NightPool, SceneType.SuperDay, SceneType.Day, SceneType.Roof,
        SceneType.Roof, SceneType.Day_6, SceneType.Day, SceneType.Day, SceneType.Night, SceneType.NightPool,
        SceneType.Roof, SceneType.Day, SceneType.Pool, SceneType.Snow, SceneType.Day, SceneType.Day, SceneType.Day,
        SceneType.ReversalPool, SceneType.BigPool, SceneType.Roof_Pool, SceneType.Day, SceneType.Day, SceneType.Day,
        SceneType.Pool,
    };
}
