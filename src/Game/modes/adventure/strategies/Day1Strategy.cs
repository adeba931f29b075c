/*
 * Sets up a level that starts with 1500 sun and whose mission is judged purely by counting two
 * kinds of plant on the board.
 */
namespace Lawnguard;

/// <summary>Day 1: ten peashooters at once, or five double shooters at once.</summary>
public class Day1Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Day1;

    public override void SetupBoard(Board board) => board.boardPurse.theSun = 1500;

    /// <summary>
    /// The counts are tested as more than 9 and more than 4, so exactly 10 or 5 is enough. The
    /// first goal is tested first and wins when both hold.
    /// </summary>
    public override AdvantureMission? CreateMission(Board board) => MakeMission(board, _ => () =>
        Lawnf.GetPlantCount(PlantType.Peashooter, board) > 9 ? MissionResult.First
        : Lawnf.GetPlantCount(PlantType.DoubleShooter, board) > 4 ? MissionResult.Second
        : MissionResult.Nothing);

    public override int GetMaxWave() => 8;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.NormalZombie };

    public override PlantType GetBasePlant() => PlantType.Peashooter;

    public override SceneType GetSceneType() => SceneType.Day;

    public override string GetLevelName() => "星辉白天：第1关";

    /// <summary>
    /// The numbers here are plain text and must be changed together with the tests in
    /// CreateMission.
    /// </summary>
    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "梦境之始：种植10株豌豆射手",
        "融合专精：融合5个双发射手（需要一直存在在场地上，直到任务完成）");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "每局开始赠送一个基础植物",
        "每局开始的第一次融合，都会奖励50阳光");
}
