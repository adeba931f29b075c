/*
 * Defines a pool level with a two-way mission about water cells. CreateMission wraps WaterRule in
 * a closure over the board, and each check recomputes the answer from the live board, with no
 * progress stored here.
 */
namespace Lawnguard;

/// <summary>Pool 1: eight plants on water before the first wave, or every water cell under a lily.</summary>
public class Pool1Strategy : BaseLevelStrategy
{
    static MissionResult WaterRule(Board board)
    {
        // Plants are counted, not cells, so a lily and a plant standing on it both match. Once
        // theWave leaves 0 this way to win is closed.
        if (board.boardWaves.theWave == 0 && CountPlants(p => board.GetBoxType(p.thePlantColumn, p.thePlantRow) == BoxType.Water) >= 8)
        {
            return MissionResult.First;
        }
        for (int column = 0; column < board.columnNum; column++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                // One water cell without a lily settles the answer, so the scan stops there.
                // Reaching the end means no such cell was found.
                if (board.GetBoxType(column, row) == BoxType.Water && !Lawnf.Get1x1Plants(column, row).Any(static p => TypeMgr.IsLily(p.thePlantType)))
                {
                    return MissionResult.Nothing;
                }
            }
        }
        return MissionResult.Second;
    }

    public override AdvantureLevel GetLevel() => AdvantureLevel.Pool1;

    public override AdvantureMission? CreateMission(Board board) =>
        MakeMission(board, _ => () => WaterRule(board));

    public override int GetMaxWave() => 10;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie };

    public override PlantType GetBasePlant() => PlantType.SunFlower;

    public override SceneType GetSceneType() => SceneType.Pool;

    public override string GetLevelName() => "星辉泳池：第1关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "整装待发：在第一波僵尸到达前，在水路种植8株植物",
        "睡莲爱好者：用睡莲铺满整个水池");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "特殊睡莲的生产速度增加20%",
        "种植睡莲不再消耗阳光");
}
