/*
 * Describes a 20-wave snow level built around the spruce shooter, with three zombie types. Its
 * mission keeps no state here: each evaluation reads the live plant count, then the damage total,
 * from the board.
 */
namespace Lawnguard;

/// <summary>Snow 2: ten spruce shooters, or 30000 damage by spruce shooters.</summary>
public class Snow2Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Snow2;

    /// <summary>
    /// The count is tested first, so First wins when both goals hold. Ten plants pass (10 &gt; 9)
    /// and nine do not; damage passes at exactly 30000.
    /// </summary>
    public override AdvantureMission? CreateMission(Board board) =>
        MakeMission(board, static m => () => Lawnf.GetPlantCount(PlantType.SpruceShooter, m.board) > 9 ? MissionResult.First
            : Damage(m.board, PlantType.SpruceShooter) >= 30000 ? MissionResult.Second : MissionResult.Nothing);

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.NormalZombie, ZombieType.SnowConeZombie, ZombieType.SnowShieldZombie };

    public override PlantType GetBasePlant() => PlantType.SpruceShooter;

    public override SceneType GetSceneType() => SceneType.Snow;

    public override string GetLevelName() => "星辉雪原：第2关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "云杉林立：种植10株云杉弓手",
        "火力全开：使用云杉弓手对僵尸造成30000点伤害");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "云杉弓手的价格降低50",
        "云杉弓手获得30%独立伤害增幅");
}
