namespace Lawnguard;

/// <summary>A level strategy that answers every question with a neutral default; a level overrides what differs.</summary>
public abstract class BaseLevelStrategy : ILevelStrategy
{
    public const string UnnamedLevel = "未命名关卡";

    public virtual AdvantureLevel GetLevel() => AdvantureLevel.Day1;

    public virtual void SetupBoard(Board board)
    {
    }

    public virtual AdvantureMission? CreateMission(Board board) => null;

    public virtual int GetMaxWave() => 10;

    public virtual List<ZombieType> GetZombieTypes() => new() { ZombieType.NormalZombie };

    public virtual PlantType GetBasePlant() => PlantType.SunFlower;

    public virtual List<PlantType> GetConveyPlants() => new() { PlantType.Peashooter };

    /// <summary>The unlocked basic plants in table order; never empty (a peashooter when none is unlocked).</summary>
    public virtual List<PlantType> GetRandomPlantTypes()
    {
        var kept = Lawnf.GetAllPlantTypes()
            .Where(static p => Lawnf.IsBasicPlant(p) && AdvantureConfig.CheckPlantUnlock(p))
            .ToList();
        return kept.Count == 0 ? new List<PlantType> { PlantType.Peashooter } : kept;
    }

    public virtual List<ZombieType> GetRandomZombieTypes() => new();

    public virtual SceneType GetSceneType() => SceneType.Day;

    public virtual string GetLevelName() => UnnamedLevel;

    public virtual string GetLevelTip() => "";

    public virtual string GetMissionDescription(MissionResult result) => "";

    public virtual string GetMissionAwardDescription(MissionResult result) => "";

    public virtual void OnBoardStart(Board board)
    {
    }

    public virtual void InitCard(InitBoard initBoard)
    {
    }

    /// <summary>The first text for <see cref="MissionResult.First"/>, the second for Second, else empty.</summary>
    protected static string ByResult(MissionResult result, string first, string second) => result switch
    {
        MissionResult.First => first,
        MissionResult.Second => second,
        _ => "",
    };

    /// <summary>
    /// The usual mission of a main level: the rule, an optional hand-in for the second goal, and the texts.
    /// </summary>
    protected AdvantureMission MakeMission(Board board, Func<AdvantureMission, Func<MissionResult>> rule,
        PlantType handInKind = PlantType.Nothing, int handInCount = 0)
    {
        var mission = new AdvantureMission { board = board, level = GetLevel() };
        mission.target = rule(mission);
        if (handInKind != PlantType.Nothing)
        {
            AdvantureConfig.SubmitPlantConfig(mission, handInKind, handInCount, MissionResult.Second);
        }
        AdvantureConfig.SetMissionDescription(mission, (int)GetLevel());
        return mission;
    }

    /// <summary>A mission whose first goal is held to the end: granted at victory unless <paramref name="broken"/> held at some poll.</summary>
    protected AdvantureMission MakeHeldMission(Board board, Func<bool> broken, Func<AdvantureMission, MissionResult>? then = null,
        PlantType handInKind = PlantType.Nothing, int handInCount = 0, MissionResult held = MissionResult.First)
    {
        var mission = MakeMission(board, m => () =>
        {
            if (m.endResult != MissionResult.Nothing && broken())
            {
                m.endResult = MissionResult.Nothing;
            }
            return then?.Invoke(m) ?? MissionResult.Nothing;
        }, handInKind, handInCount);
        mission.endResult = held;
        return mission;
    }

    /// <summary>True when the seed bank holds a card of the kind.</summary>
    protected static bool BankHolds(PlantType kind)
    {
        if (Board.Instance.Hud is not { } hud)
        {
            return false;
        }
        foreach (var card in hud.Cards)
        {
            if (card.Exists() && card.thePlantType == kind)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The number of seed cards in the bank.</summary>
    protected static int BankCount() => Board.Instance.Hud?.Cards.Count ?? 0;

    /// <summary>True when a plant on the lawn satisfies the test.</summary>
    protected static bool AnyPlant(Func<Plant, bool> test)
    {
        foreach (var plant in Lawnf.GetAllPlants())
        {
            if (plant.Exists() && test(plant))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The number of plants on the lawn that satisfy the test.</summary>
    protected static int CountPlants(Func<Plant, bool> test)
    {
        int n = 0;
        foreach (var plant in Lawnf.GetAllPlants())
        {
            if (plant.Exists() && test(plant))
            {
                n++;
            }
        }
        return n;
    }

    /// <summary>The damage the board reports for all plants of the kind.</summary>
    protected static long Damage(Board board, PlantType kind) => board.damageReporter.ReportDic.GetValueOrDefault(kind);

    /// <summary>True when a zombie of the enemy stands left of the board's red line.</summary>
    protected static bool ZombiePastRedLine(Board board)
    {
        foreach (var zombie in Lawnf.GetAllZombies(false))
        {
            if (zombie.Exists() && zombie.Column < board.config.redLineColumn)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The sum of the light levels over every cell of the board.</summary>
    protected static int LightSum(Board board)
    {
        int sum = 0;
        foreach (var grid in board.gridSystem)
        {
            sum += grid.lightLevel;
        }
        return sum;
    }

    /// <summary>Shows a toast without cover, as the mission's own notices do.</summary>
    protected static void Toast(string text, float seconds = 3f) => InGameText.OnScreen.ShowText(text, seconds, false);

    /// <summary>
    /// A hand-in of five at one press: with five or more of the kind on the lawn the first five are shovelled and
    /// the press answers <paramref name="result"/>; with fewer nothing goes and the refusal is told.
    /// </summary>
    protected static void HandInFive(AdvantureMission mission, PlantType kind, string refusal, MissionResult result,
        Action? onHandedIn = null)
    {
        mission.onSubmit = () =>
        {
            var plants = Lawnf.GetPlants(kind, mission.board, true);
            if (plants.Count < 5)
            {
                Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
                Toast(refusal);
                return (MissionResult.Nothing, 0);
            }
            for (int i = 0; i < 5; i++)
            {
                plants[i].Die(Plant.DieReason.ByShovel);
            }
            onHandedIn?.Invoke();
            return (result, 5);
        };
    }

    /// <summary>
    /// The second goal of a level end count: during the final wave, <paramref name="goal"/> or more of the kind on
    /// the lawn at any moment earn the second award at victory.
    /// </summary>
    protected static void FinalWaveCount(AdvantureMission mission, PlantType kind, int goal)
    {
        var board = mission.board;
        if (board.boardWaves.theWave == board.boardWaves.theMaxWave && Lawnf.GetPlantCount(kind, board) >= goal)
        {
            mission.endResult = MissionResult.Second;
        }
    }

    /// <summary>A conveyor board: no seed bank, no seed choice, the cards come on the belt.</summary>
    protected static void ConveyorBoard(Board board)
    {
        board.cardBank = false;
        board.boardTag.disableSelectCard = true;
        board.boardTag.isConvey = true;
    }
}
