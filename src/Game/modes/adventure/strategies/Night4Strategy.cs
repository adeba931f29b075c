/*
 * Defines a night level whose first goal is a planting ban and whose second is a hand-in.
 */
namespace Lawnguard;

/// <summary>Night 4: no plant in the first three columns (held to the end), or hand in ten scaredy-shrooms.</summary>
public class Night4Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Night4;

    /// <summary>
    /// Columns count from 0, so the test is true for a plant in column 0, 1 or 2, the text's
    /// columns 1 to 3. Column 3, the text's fourth, is allowed. One matching plant is enough to
    /// break the goal.
    /// </summary>
    public override AdvantureMission? CreateMission(Board board) =>
        MakeHeldMission(board, static () => AnyPlant(static p => p.thePlantColumn < 3), handInKind: PlantType.ScaredyShroom, handInCount: 10);

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DancePolZombie };

    public override PlantType GetBasePlant() => PlantType.ScaredyShroom;

    public override SceneType GetSceneType() => SceneType.Night;

    public override string GetLevelName() => "星辉黑夜：第4关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "前线作战：不在第3列及以左放置植物（从左到右开始一共10列）",
        "物美价廉：提交10个胆小菇");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "每一波僵尸的自然刷新间隔增加5秒",
        "蘑菇在黑夜时冷却降低10%，在白天时价格降低10");
}
