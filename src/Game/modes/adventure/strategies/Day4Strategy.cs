/*
 * Sets up a twenty-wave level whose mission reads the board's damage report for one plant, with
 * handed-in plants as the other goal.
 */
namespace Lawnguard;

/// <summary>Day 4: deal 10000 damage with pea-nuts, or hand in five cherry nuts.</summary>
public class Day4Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Day4;

    /// <summary>
    /// Without a damage reporter nothing is achieved yet, and a plant with no entry counts as the
    /// default, zero. Damage of 9999 is still short, 10000 is enough. The plant and count at the
    /// end serve the second goal, which this test never reports.
    /// </summary>
    public override AdvantureMission? CreateMission(Board board) => MakeMission(board, _ => () =>
        board.damageReporter != null && board.damageReporter.ReportDic.GetValueOrDefault(PlantType.PeaNut) > 9999
            ? MissionResult.First
            : MissionResult.Nothing,
        PlantType.CherryNut, 5);

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() =>
        new() { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie };

    public override PlantType GetBasePlant() => PlantType.WallNut;

    public override SceneType GetSceneType() => SceneType.Day;

    public override string GetLevelName() => "星辉白天：第4关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "破坏者：使用豌豆坚果造成10000点伤害（可以在暂停界面-统计数据查看已造成伤害）",
        "居安思危：提交5个樱桃坚果");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "坚果类植物获得100%伤害加成",
        "僵尸的爆炸樱桃子弹伤害降至300，且不再溅射");
}
