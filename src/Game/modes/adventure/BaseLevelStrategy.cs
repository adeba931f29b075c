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
}
