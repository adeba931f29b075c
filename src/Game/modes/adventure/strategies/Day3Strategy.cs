namespace Lawnguard;

/// <summary>Day 3: gain 250 sun within one second, or hand in three cherry gatlings.</summary>
public class Day3Strategy : BaseLevelStrategy
{
    public const int SunGoal = 250;
    public const float WindowSeconds = 1f;

    public override AdvantureLevel GetLevel() => AdvantureLevel.Day3;

    public override AdvantureMission? CreateMission(Board board)
    {
        var mission = MakeMission(board, m => SunWindow(m, board), PlantType.CherryGatling, 3);
        mission.timer = -1f;
        return mission;
    }

    // A one-second window: its start time lives in the mission's timer, its start sun here. Spending sun, or a
    // window older than a second, starts it again at the current sun.
    static Func<MissionResult> SunWindow(AdvantureMission mission, Board board)
    {
        int startSun = 0;
        return () =>
        {
            int sun = board.boardPurse.theSun;
            float now = Time.time;
            if (mission.timer < 0f || sun < startSun || (mission.timer > 0f && now - mission.timer > WindowSeconds))
            {
                mission.timer = now;
                startSun = sun;
                return MissionResult.Nothing;
            }
            return mission.timer > 0f && now - mission.timer <= WindowSeconds && sun - startSun >= SunGoal
                ? MissionResult.First
                : MissionResult.Nothing;
        };
    }

    public override int GetMaxWave() => 10;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.NormalZombie, ZombieType.ConeZombie };

    public override PlantType GetBasePlant() => PlantType.SunFlower;

    public override SceneType GetSceneType() => SceneType.Day;

    public override string GetLevelName() => "星辉白天：第3关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "极速制备：在1秒内获得250阳光",
        "樱桃研究：提交3个樱桃机枪射手");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "阳光炸弹的阳光产量永久x3",
        "樱桃子弹击中僵尸时有概率释放小樱桃爆炸");
}
