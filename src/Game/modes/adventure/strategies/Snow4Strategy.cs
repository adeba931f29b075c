/*
 * Describes a 20-wave snow level built around the ice lotus. Its mission first checks a counter
 * that is raised outside this class, and only below that goal passes the final-wave condition on
 * to a shared helper.
 */
namespace Lawnguard;

/// <summary>Snow 4: twenty ice-lotus heals, or ten ice lotuses standing during the final wave.</summary>
public class Snow4Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Snow4;

    public override AdvantureMission? CreateMission(Board board) =>
        MakeMission(board, static m => () =>
        {
            // The twentieth count completes the goal: 20 > 19 passes, 19 does not.
            if (m.Count > 19)
            {
                return MissionResult.First;
            }
            // Hands the helper the mission, the plant type and the threshold of 10. The delegate
            // itself returns only First or Nothing.
            FinalWaveCount(m, PlantType.IceLotus, 10);
            return MissionResult.Nothing;
        });

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.NormalZombie, ZombieType.SnowConeZombie, ZombieType.SnowGunZombie, ZombieType.ConeZombie, ZombieType.SnowShieldZombie, ZombieType.SnowDrownZombie };

    public override PlantType GetBasePlant() => PlantType.IceLotus;

    public override SceneType GetSceneType() => SceneType.Snow;

    public override string GetLevelName() => "星辉雪原：第4关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "能量爆发：累计触发20次冰莲花治疗",
        "全面恢复：关卡结束时场上至少有10株冰莲花");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "冰莲花的能量获取速度提升50%",
        "冰莲花的恢复范围扩大到5x5");
}
