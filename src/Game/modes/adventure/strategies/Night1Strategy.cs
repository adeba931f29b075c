/*
 * Defines a night level with a two-goal mission. CreateMission gives MakeHeldMission a test for
 * breaking the first goal, plus the plant and count whose hand-in meets the second. The
 * description and award texts follow the same order, first goal and then second.
 */
namespace Lawnguard;

/// <summary>Night 1: enter without a sunflower card (held to the end), or hand in three gatling puffs.</summary>
public class Night1Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Night1;

    /// <summary>
    /// The test names the failure, not the success: it is true when the bank holds a sunflower
    /// card.
    /// </summary>
    public override AdvantureMission? CreateMission(Board board) =>
        MakeHeldMission(board, static () => BankHolds(PlantType.SunFlower), handInKind: PlantType.GatlingPuff, handInCount: 3);

    public override int GetMaxWave() => 10;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.NormalZombie, ZombieType.PaperZombie, ZombieType.ConeZombie };

    public override PlantType GetBasePlant() => PlantType.SmallPuff;

    public override SceneType GetSceneType() => SceneType.Night;

    public override string GetLevelName() => "星辉黑夜：第1关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "开源节流：不携带向日葵进入关卡",
        "合理密植：提交3个机枪小喷菇");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "向日葵的阳光消耗降低5",
        "小喷菇的冷却时间降低20%");
}
