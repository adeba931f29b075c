/*
 * Describes a 20-wave snow level whose mission checks a counter, raised outside this class, and a
 * burst of shulkflower damage measured here. The burst window lives in two places, the mission's
 * timer for its start time and a captured local for the damage total at that moment, and both are
 * always reset together.
 */
namespace Lawnguard;

/// <summary>Snow 3: 10000 damage taken on shulk shields, or 1000 damage by shulkflowers within one second.</summary>
public class Snow3Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Snow3;

    public override AdvantureMission? CreateMission(Board board)
    {
        var mission = MakeMission(board, static m =>
        {
            // Captured by the returned delegate, so it lasts between evaluations and belongs to
            // one mission.
            float startDamage = 0f;
            return () =>
            {
                if (m.Count > 9999)
                {
                    return MissionResult.First;
                }
                float damage = Damage(m.board, PlantType.Shulkflower);
                float now = Time.time;
                // Reopens the window on the first evaluation, when the total drops below the
                // stored start, or after one second. Opened at 5.0 with 4000 damage, a total of
                // 5000 at 5.8 passes; at 6.2 the window restarts from 5000 and the gain is 0.
                if (m.timer < 0f || startDamage > damage || (m.timer > 0f && now - m.timer > 1f))
                {
                    m.timer = now;
                    startDamage = damage;
                }
                return damage - startDamage >= 1000f && now - m.timer <= 1f && m.timer > 0f
                    ? MissionResult.Second
                    : MissionResult.Nothing;
            };
        });
        // A negative timer means no window is open yet, so the first evaluation takes the current
        // damage as its baseline.
        mission.timer = -1f;
        return mission;
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.NormalZombie, ZombieType.SnowConeZombie, ZombieType.SnowGunZombie, ZombieType.SnowShieldZombie };

    public override PlantType GetBasePlant() => PlantType.Shulkflower;

    public override SceneType GetSceneType() => SceneType.Snow;

    public override string GetLevelName() => "星辉雪原：第3关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "坚盾如铁：使用钢叶草护盾缓和10000点伤害",
        "爆发输出：使用钢叶草在1秒内造成1000伤害");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "钢叶草的护盾上限翻倍，护盾获取效率翻倍",
        "钢叶草攻击群怪时伤害不再衰减");
}
