/*
 * Defines a pool level whose mission pairs a limit on plants with a hand-in of AllPeater plants.
 */
namespace Lawnguard;

/// <summary>Pool 3: never more than twelve plants at once (held to the end), or hand in three all-peaters.</summary>
public class Pool3Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Pool3;

    public override AdvantureMission? CreateMission(Board board) =>
        MakeHeldMission(board, () => board.boardCounts.theCurrentPlantCount > 12, handInKind: PlantType.AllPeater, handInCount: 3);

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.SubmarineZombie };

    public override PlantType GetBasePlant() => PlantType.ThreePeater;

    public override SceneType GetSceneType() => SceneType.Pool;

    public override string GetLevelName() => "星辉泳池：第3关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "预算有限：场上不可同时存在超过12株植物（睡莲也计入在内）",
        "全线研究：提交3株特种三线射手");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "当前植物数量小于12时，新种下的植物获得20%伤害加成，该加成在植物数量大于12后也不会消失",
        "三线射手的价格降低75");
}
