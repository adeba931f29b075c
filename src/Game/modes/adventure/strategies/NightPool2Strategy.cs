/*
 * Defines a fog level whose two goals are both judged by one check, with no plant to hand in. The
 * onLook message uses the same LightSum call as the check, so it shows the figure being compared.
 */
namespace Lawnguard;

/// <summary>Night pool 2: enter without a plantern, or light the lawn to a sum above 100.</summary>
public class NightPool2Strategy : BaseLevelStrategy
{
    /// <summary>The light sum must exceed this, as the mission's text says.</summary>
    public const int LightGoal = 100;

    public override AdvantureLevel GetLevel() => AdvantureLevel.NightPool2;

    public override AdvantureMission? CreateMission(Board board)
    {
        // Order matters: an empty place for Plantern in the bank gives First before the light is
        // looked at, so Second can only come to a player who brought one. A sum of 100 gives
        // Nothing, 101 gives Second.
        var mission = MakeMission(board, _ => () => !BankHolds(PlantType.Plantern) ? MissionResult.First
            : LightSum(board) > LightGoal ? MissionResult.Second : MissionResult.Nothing);
        mission.onLook = () => Toast(string.Format("光照等级总和：{0}", LightSum(board)));
        return mission;
    }

    public override int GetMaxWave() => 10;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.Dolphinrider, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.MinerZombie };

    public override PlantType GetBasePlant() => PlantType.Plantern;

    public override SceneType GetSceneType() => SceneType.NightPool;

    public override string GetLevelName() => "星辉迷雾：第2关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "节能模式：不携带路灯花进入关卡",
        "灯火通明：使全场的光照等级之和大于100");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "路灯花的阳光消耗降低10，冷却降低30%",
        "关卡开始时为全场提供1点光照等级");
}
