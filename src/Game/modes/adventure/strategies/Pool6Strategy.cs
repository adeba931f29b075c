/*
 * Defines a pool level whose mission is won by damage dealt or by handing in plants.
 */
namespace Lawnguard;

/// <summary>Pool 6: 10000 damage by squash spikes, or hand in three three-line spikes.</summary>
public class Pool6Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Pool6;

    public override AdvantureMission? CreateMission(Board board) =>
        MakeMission(board, static m => () => Damage(m.board, PlantType.SquashSpike) >= 10000 ? MissionResult.First : MissionResult.Nothing,
            PlantType.ThreeSpike, 3);

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DriverZombie, ZombieType.SuperDriver };

    public override PlantType GetBasePlant() => PlantType.Caltrop;

    public override SceneType GetSceneType() => SceneType.Pool;

    public override string GetLevelName() => "星辉泳池：第6关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "禁止通行：使用窝刺对僵尸造成10000点伤害",
        "载具杀手：提交3株三线地刺");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "窝刺的击退效果+20%",
        "三线地刺对车的伤害增加100%");
}
