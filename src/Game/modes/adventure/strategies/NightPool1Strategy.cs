/*
 * Defines a fog level whose first goal is a cap on sun spent and whose second is a hand-in. The
 * breaking test and the onLook message read the same sunConsumed figure, so the player sees the
 * number being judged.
 */
namespace Lawnguard;

/// <summary>Night pool 1: spend no more than 500 sun (held to the end), or hand in four cattails.</summary>
public class NightPool1Strategy : BaseLevelStrategy
{
    /// <summary>Sun that may be spent in the whole level.</summary>
    public const int SunLimit = 500;

    public override AdvantureLevel GetLevel() => AdvantureLevel.NightPool1;

    public override AdvantureMission? CreateMission(Board board)
    {
        // The limit itself is allowed: 500 spent keeps the goal, 501 breaks it.
        var mission = MakeHeldMission(board, () => board.boardStatistics.sunConsumed > SunLimit,
            handInKind: PlantType.CattailPlant, handInCount: 4);
        // The message and the mission description both spell out 500, so they must be edited
        // whenever SunLimit changes.
        mission.onLook = () => Toast(string.Format("已使用{0}阳光，不可超过500", board.boardStatistics.sunConsumed));
        return mission;
    }

    public override int GetMaxWave() => 10;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.FootballZombie, ZombieType.JackboxZombie };

    public override PlantType GetBasePlant() => PlantType.SunFlower;

    public override SceneType GetSceneType() => SceneType.NightPool;

    public override string GetLevelName() => "星辉迷雾：第1关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "开源节流II：不能消耗超过500的阳光",
        "魔法猫咪：提交4个香蒲");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "每次消耗阳光时，消耗的阳光减少10%",
        "冰火香蒲的子弹有概率直接触发寒冰和红温的效果");
}
