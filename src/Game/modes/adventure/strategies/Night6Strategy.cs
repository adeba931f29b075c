/*
 * Defines a night level whose mission is met either by a count of zombies turned to ash or by a
 * hand-in.
 */
namespace Lawnguard;

/// <summary>Night 6: a hundred zombies turned to ash, or hand in five doom nuts.</summary>
public class Night6Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Night6;

    /// <summary>
    /// Count is read from the mission at each check and not copied when the mission is made, so
    /// later increases are seen. A count of 99 gives Nothing and 100 gives First, matching the
    /// description's 100.
    /// </summary>
    public override AdvantureMission? CreateMission(Board board) =>
        MakeMission(board, static m => () => m.Count > 99 ? MissionResult.First : MissionResult.Nothing, PlantType.DoomNut, 5);

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.JacksonZombie, ZombieType.FootballZombie };

    public override PlantType GetBasePlant() => PlantType.Chomper;

    public override SceneType GetSceneType() => SceneType.Night;

    public override string GetLevelName() => "星辉黑夜：第6关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "毁天灭地：使100只僵尸化为灰烬",
        "核弹储备：提交5个毁灭坚果");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "灰烬伤害对僵尸额外造成10%的伤害",
        "毁灭菇的冷却时间-10%");
}
