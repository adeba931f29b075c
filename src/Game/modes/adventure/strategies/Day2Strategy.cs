/*
 * Sets up a level whose mission either takes a saved sum of sun by itself or accepts a number of
 * handed-in plants.
 */
namespace Lawnguard;

/// <summary>Day 2: save up 1500 sun (taken at once), or hand in five twin sunflowers.</summary>
public class Day2Strategy : BaseLevelStrategy
{
    public const int SunGoal = 1500;

    public override AdvantureLevel GetLevel() => AdvantureLevel.Day2;

    /// <summary>
    /// The test itself spends the sun: the call that finds at least 1500 takes it and reports the
    /// first result together. It never returns the second result; that goal rests on the plant and
    /// count passed alongside it.
    /// </summary>
    public override AdvantureMission? CreateMission(Board board) => MakeMission(board, _ => () =>
    {
        if (board.boardPurse.theSun < SunGoal)
        {
            return MissionResult.Nothing;
        }
        board.boardPurse.UseSun(SunGoal);
        return MissionResult.First;
    }, PlantType.TwinFlower, 5);

    public override int GetMaxWave() => 10;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.NormalZombie };

    public override PlantType GetBasePlant() => PlantType.SunFlower;

    public override SceneType GetSceneType() => SceneType.Day;

    public override string GetLevelName() => "星辉白天：第2关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "阳光储备：提交1500阳光（存到1500后自动扣除）",
        "向日葵爱好者：提交5个双子向日葵");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "每局开始给予75点初始阳光",
        "每局开始额外赠送一个向日葵");
}
