/*
 * Defines a roof level whose mission is won by a running count or by handing in plants.
 */
namespace Lawnguard;

/// <summary>Roof 3: fifty zombies buttered, or hand in five corn cabbages.</summary>
public class Roof3Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Roof3;

    public override AdvantureMission? CreateMission(Board board) =>
        MakeMission(board, static m => () => m.Count > 49 ? MissionResult.First : MissionResult.Nothing, PlantType.CornCabbage, 5);

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.BucketZombie, ZombieType.FootballZombie, ZombieType.SuperPolevaulter, ZombieType.CatapultZombie };

    public override PlantType GetBasePlant() => PlantType.Cornpult;

    public override SceneType GetSceneType() => SceneType.Roof;

    public override string GetLevelName() => "星辉屋顶：第3关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "黄油大师：使用黄油定身50次僵尸",
        "弹射研究：提交5个玉米卷投手");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "黄油定身时间延长20%",
        "玉米卷的弹射次数+4");
}
