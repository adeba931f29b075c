namespace Lawnguard;

/// <summary>Night 2: no plant right of the fourth column (held to the end), or fifteen graves eaten by gravebusters.</summary>
public class Night2Strategy : BaseLevelStrategy
{
    /// <summary>Graves a gravebuster must finish, as the mission's text says.</summary>
    public const int GraveGoal = 15;

    public override AdvantureLevel GetLevel() => AdvantureLevel.Night2;

    public override AdvantureMission? CreateMission(Board board) =>
        MakeHeldMission(board, static () => AnyPlant(static p => p.thePlantColumn > 3),
            m => m.Count > GraveGoal - 1 ? MissionResult.Second : MissionResult.Nothing);

    public override int GetMaxWave() => 10;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.DoorZombie };

    public override PlantType GetBasePlant() => PlantType.FumeShroom;

    public override SceneType GetSceneType() => SceneType.Night;

    public override string GetLevelName() => "星辉黑夜：第2关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "后勤补给：不在第5列及以右放置植物（从左到右开始一共10列）",
        "墓碑克星：使用墓碑吞噬者消灭15个墓碑（通过支线1获取植物）（需要开启难度3及以上）");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "第一波僵尸到达的时间延后5秒",
        "额外的墓碑数量减半");
}
