/*
 * Defines a night level whose mission is met either by a count kept on the mission or by a
 * hand-in.
 */
namespace Lawnguard;

/// <summary>Night 3: ten zombies hypnotised, or hand in five hypno nuts.</summary>
public class Night3Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Night3;

    /// <summary>
    /// The outer lambda receives the mission and returns the check, so the check can read that
    /// mission's Count. At 9 it answers Nothing, at 10 First. The description quotes 10, so both
    /// must change together.
    /// </summary>
    public override AdvantureMission? CreateMission(Board board) =>
        MakeMission(board, static m => () => m.Count > 9 ? MissionResult.First : MissionResult.Nothing, PlantType.HypnoNut, 5);

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.FootballZombie };

    public override PlantType GetBasePlant() => PlantType.HypnoShroom;

    public override SceneType GetSceneType() => SceneType.Night;

    public override string GetLevelName() => "星辉黑夜：第3关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "小局逆转：魅惑10个僵尸",
        "熟能生巧：提交5个魅惑坚果");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "每局开始在每行生成一只魅惑僵尸",
        "魅惑坚果生成僵尸的间隔减少5秒");
}
