/*
 * Turns a survival level's number into changes on the board being created. SetUniqueLevel calls
 * SurvivalSetUp after the mode rules are installed and the scene settings applied, so a rule's
 * values replace the scene's. SurvivalSetUp looks the level up in one static table and runs the
 * rule found there on this board. Most of a rule's work lands in boardTag, config and boardPurse,
 * but the run's process, difficulty and boss go to the shared TravelMgr.
 */
namespace Lawnguard;

// The survival levels' rules: the endless lawns, the Travel runs and the two tower lawns. Numbers without a row
// keep their scene's settings.
public partial class Board
{
    /// <summary>
    /// Only the delegates are stored here; each gets its board as an argument and reads
    /// TravelMgr.Instance when the level is entered.
    /// </summary>
    static readonly Dictionary<SurvivalLevel, Action<Board>> s_survivalRules = BuildSurvivalRules(
        (b => b.boardTag.isEndless = true, [SurvivalLevel.PoolEndless, SurvivalLevel.DayEndless,
            SurvivalLevel.NightEndless, SurvivalLevel.FogEndless, SurvivalLevel.RoofEndless, SurvivalLevel.SnowEndless,
            SurvivalLevel.EndlessPool_crisis]),
        (b => b.TravelRun(), [SurvivalLevel.ClassicTravel, SurvivalLevel.Travel_hell]),
        (b =>
        {
            b.TravelRun();
            b.boardTag.isIndestructible = true;
            // The same flag NewZombieUpdate raises after every tenth wave but the last while
            // isIndestructible is on.
            b.boardTag.disableSummonZombie = true;
            b.NoChoice();
            b.boardPurse.theSun = 5000;
        }, [SurvivalLevel.Travel2]),
        (b => { b.boardTag.isEndless = true; b.SuperRandom(); b.boardPurse.theSun = 3000; }, [SurvivalLevel.EndlessSuperRandom]),
        (b => { b.TravelRun(); TravelMgr.Instance.data.travelProcess = TravelProcess.Round; }, [SurvivalLevel.TravelRound]),
        (b =>
        {
            b.boardTag.isEndless = true;
            b.boardTag.ultimateEndless = true;
            // AddComponent would attach a second EndlessShooting if one were already there.
            if (b.GetComponent<EndlessShooting>() == null)
            {
                b.gameObject.AddComponent<EndlessShooting>();
            }
            b.AllTravelPlants();
            b.NoChoice();
            Buffs(至极手速);
            b.boardPurse.theSun = 1500;
        }, [SurvivalLevel.UltimateEndless]),
        (b => { TravelMgr.Instance.data.travelProcess = TravelProcess.Fast; b.TravelRun(); }, [SurvivalLevel.QuickTravel]),
        (b => { b.boardTag.randomTravel = true; b.TravelRun(); }, [SurvivalLevel.RandomTravel]),
        (b =>
        {
            b.boardTag.isEndless = true;
            b.boardTag.randomTravel = true;
            b.TravelRun();
        }, [SurvivalLevel.EndlessTravel]),
        (b => { b.boardTag.isEndless = true; b.config.zombieHealthMultiplier = 1.5f; },
            [SurvivalLevel.EndlessReversePool, SurvivalLevel.EndlessRoofPool]),
        (b => { b.boardTag.isEndless = true; b.config.zombieHealthMultiplier = 2; }, [SurvivalLevel.EndlessBigPool]),
        (b =>
        {
            b.boardTag.isRogue = true;
            b.TravelRun();
            b.boardTag.disableMower = true;
        }, [SurvivalLevel.TravelRogue]),
        (b => b.TowerSetUp(), [SurvivalLevel.TowerDayEndless]),
        (b =>
        {
            b.boardTag.isNight = true;
            b.SetLawnSize(6, 11);
            // Comes after the size, so TowerManager and SetBoxData receive a board that already
            // has 6 rows and 11 columns.
            b.TowerSetUp();
        }, [SurvivalLevel.TowerNightEndless]),
        (b => b.CurseRun(), [SurvivalLevel.Travel_curse]),
        (b => { TravelMgr.Instance.data.routeBossType = ZombieType.UltimateImpKing; b.TravelRun(); },
            [SurvivalLevel.Travel_hell2]),
        (b => { b.CurseRun(); TravelMgr.Instance.data.routeBossType = ZombieType.UltimateImpKing; },
            [SurvivalLevel.Travel_curse2]),
        (b => b.InvestRun(), [SurvivalLevel.Travel_invest]),
        (b => { b.InvestRun(); TravelMgr.Instance.data.routeBossType = ZombieType.UltimateImpKing; },
            [SurvivalLevel.Travel_invest2]));

    void SurvivalSetUp(int number)
    {
        // The cast accepts any int, so a number without a row is simply not found.
        if (s_survivalRules.TryGetValue((SurvivalLevel)number, out var rule))
        {
            rule(this);
        }
    }

    /// <summary>
    /// Touches boardTag alone, so a rule may write its TravelMgr data before or after this call.
    /// </summary>
    void TravelRun()
    {
        boardTag.isTravel = true;
        boardTag.enableTravelPlant = true;
    }

    // A cursed run is played at the hardest difficulty for as long as the board runs.
    void CurseRun()
    {
        LockDifficulty(HardestDifficulty);
        TravelRun();
        TravelMgr.Instance.data.travelDifficulty = TravelDifficulty.Curse;
    }

    /// <summary>
    /// Unlike CurseRun, locks no difficulty.
    /// </summary>
    void InvestRun()
    {
        TravelMgr.Instance.data.travelDifficulty = TravelDifficulty.Invest;
        TravelRun();
        boardPurse.thePoints = 5000;
    }

    /// <summary>
    /// Flattens the rows to one entry per level: the first row's seven levels become seven keys
    /// sharing one delegate.
    /// </summary>
    static Dictionary<SurvivalLevel, Action<Board>> BuildSurvivalRules(
        params (Action<Board> rule, SurvivalLevel[] levels)[] rows)
    {
        var rules = new Dictionary<SurvivalLevel, Action<Board>>();
        foreach (var (rule, levels) in rows)
        {
            foreach (var level in levels)
            {
                // Add throws on a repeated key, so a level listed in two rows fails while Board's
                // static fields initialise instead of one rule replacing the other.
                rules.Add(level, rule);
            }
        }
        return rules;
    }
}
