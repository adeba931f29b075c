/*
 * Defines a night level whose first goal depends on the state of the lawn at one moment. The
 * mission's check calls FrozenCount afresh each time, so no tally is kept between checks.
 */
namespace Lawnguard;

/// <summary>Night 5: fifty enemy zombies frozen at once, or hand in three snow gatlings.</summary>
public class Night5Strategy : BaseLevelStrategy
{
    /// <summary>Enemy zombies that must be frozen at one moment.</summary>
    public const int FrozenGoal = 50;

    /// <summary>
    /// Zombies that thaw drop out of the next count, so freezing 30 and later another 30 meets the
    /// goal only if at least 50 are frozen together.
    /// </summary>
    static int FrozenCount()
    {
        int n = 0;
        foreach (var zombie in Lawnf.GetAllZombies(false))
        {
            // Only a speed factor of exactly 0 counts as frozen; a zombie that is merely slowed is
            // passed over.
            if (zombie.Exists() && zombie.freezeSpeed == 0f)
            {
                n++;
            }
        }
        return n;
    }

    public override AdvantureLevel GetLevel() => AdvantureLevel.Night5;

    /// <summary>
    /// With FrozenGoal at 50, a count of 49 gives Nothing and 50 gives First.
    /// </summary>
    public override AdvantureMission? CreateMission(Board board) =>
        MakeMission(board, static _ => static () => FrozenCount() > FrozenGoal - 1 ? MissionResult.First : MissionResult.Nothing,
            PlantType.SnowGatling, 3);

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.JacksonZombie };

    public override PlantType GetBasePlant() => PlantType.WallNut;

    public override SceneType GetSceneType() => SceneType.Night;

    public override string GetLevelName() => "星辉黑夜：第5关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "冰天雪地：同时冻结50个僵尸",
        "及时雨：提交3个寒冰机枪射手");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "冻结僵尸的时长+10%",
        "寒冰豌豆命中僵尸时有概率直接令僵尸冻结");
}
