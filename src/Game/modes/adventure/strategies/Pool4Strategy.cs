/*
 * Defines a level on the reversed pool, with a mission that joins a restriction on where plants
 * stand to a counter.
 */
namespace Lawnguard;

/// <summary>Pool 4, on the reversed pool: no plant on land (held to the end), or fifteen zombies dragged under by kelp.</summary>
public class Pool4Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Pool4;

    public override AdvantureMission? CreateMission(Board board) =>
        MakeHeldMission(board, () => AnyPlant(p => board.GetBoxType(p.thePlantColumn, p.thePlantRow) == BoxType.Grass),
            static m => m.Count >= 15 ? MissionResult.Second : MissionResult.Nothing);

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.Dolphinrider };

    public override PlantType GetBasePlant() => PlantType.Tanglekelp;

    public override SceneType GetSceneType() => SceneType.ReversalPool;

    public override string GetLevelName() => "星辉泳池：第4关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "水上霸主：不在陆地上放置植物",
        "深渊猎手：使用水草拖拽15只僵尸下水");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "水生植物获得20%的伤害加成",
        "水草的冷却时间减少20%");
}
