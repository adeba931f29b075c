namespace Lawnguard;

/// <summary>Day 6: one of each of the five chomper fusions on the lawn, or 25 zombies swallowed.</summary>
public class Day6Strategy : BaseLevelStrategy
{
    public const int SwallowGoal = 25;

    static readonly HashSet<PlantType> s_chomperFusions = new()
    {
        PlantType.PeaChomper, PlantType.NutChomper, PlantType.SunChomper, PlantType.PotatoChomper,
        PlantType.CherryChomper,
    };

    public override AdvantureLevel GetLevel() => AdvantureLevel.Day6;

    // The chain heads hold one plant per kind on the lawn, so five matching heads mean all five kinds stand.
    public override AdvantureMission? CreateMission(Board board) => MakeMission(board, mission => () =>
        board.boardEntity.plantHead.Count(static p => p.Exists() && s_chomperFusions.Contains(p.thePlantType)) >= 5
            ? MissionResult.First
            : mission.Count >= SwallowGoal ? MissionResult.Second : MissionResult.Nothing);

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() =>
        new() { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie };

    public override PlantType GetBasePlant() => PlantType.Chomper;

    public override SceneType GetSceneType() => SceneType.Day;

    public override string GetLevelName() => "星辉白天：第6关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "大嘴狂欢：在场上集齐豌豆、向日葵、樱桃炸弹、坚果墙、土豆雷的大嘴花融合体",
        "盛宴：使用任意大嘴花吞咽25只僵尸");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "所有的大嘴花咀嚼速度+50%",
        "大嘴花的攻击范围+100%");
}
