/*
 * Defines a roof level whose mission rewards early planting or a large number of pots, both
 * counted afresh from the board at each check.
 */
namespace Lawnguard;

/// <summary>Roof 2: ten plants besides pots before the first wave, or forty pots on the roof.</summary>
public class Roof2Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Roof2;

    public override AdvantureMission? CreateMission(Board board) =>
        MakeMission(board, static m => () =>
            m.board.boardWaves.theWave == 0 && CountPlants(static p => !p.plantTag.potPlant) > 9 ? MissionResult.First
            : CountPlants(static p => p.plantTag.potPlant) >= 40 ? MissionResult.Second : MissionResult.Nothing);

    public override int GetMaxWave() => 10;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.BucketZombie, ZombieType.FootballZombie, ZombieType.MinerZombie, ZombieType.LadderZombie };

    public override PlantType GetBasePlant() => PlantType.Cabbagepult;

    public override SceneType GetSceneType() => SceneType.Roof;

    public override string GetLevelName() => "星辉屋顶：第2关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "极速备战：在第一波僵尸到达前种植10株植物（花盆除外）",
        "无限花盆：在场上种植40个花盆");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "在第一波僵尸到达前，卡牌冷却速度提高20%",
        "种植花盆不再消耗阳光");
}
