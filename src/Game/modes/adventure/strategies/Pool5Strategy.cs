/*
 * Defines a pool level whose mission looks at the present health of plants and at a running count.
 */
namespace Lawnguard;

/// <summary>Pool 5: fifteen plants below 100 health at once, or a hundred red-hot explosions.</summary>
public class Pool5Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Pool5;

    public override AdvantureMission? CreateMission(Board board) =>
        MakeMission(board, static m => () =>
            CountPlants(static p => p.thePlantHealth < 100) > 14 ? MissionResult.First
            : m.Count > 99 ? MissionResult.Second : MissionResult.Nothing);

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DriverZombie };

    public override PlantType GetBasePlant() => PlantType.SunFlower;

    public override SceneType GetSceneType() => SceneType.Pool;

    public override string GetLevelName() => "星辉泳池：第5关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "燃烧生命：使15株植物的血量低于100",
        "怒火攻心：使僵尸一共产生100次红温爆炸");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "血量低于30%的植物获得50%伤害减免",
        "红温爆炸的影响范围增加50%");
}
