/*
 * Defines a snow level whose mission is won by a running count or by plants standing in the final
 * wave.
 */
namespace Lawnguard;

/// <summary>Snow 1: five ice blocks melted, or ten pine furnaces standing during the final wave.</summary>
public class Snow1Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Snow1;

    public override AdvantureMission? CreateMission(Board board) =>
        MakeMission(board, static m => () =>
        {
            // Five is the first passing value, and returning here skips the furnace test.
            if (m.Count > 4)
            {
                return MissionResult.First;
            }
            // Called for its effect on the mission, since no result is used: the check itself
            // still answers Nothing on this path.
            FinalWaveCount(m, PlantType.PineFurnace, 10);
            return MissionResult.Nothing;
        });

    public override int GetMaxWave() => 10;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.NormalZombie, ZombieType.SnowConeZombie };

    public override PlantType GetBasePlant() => PlantType.PineFurnace;

    public override SceneType GetSceneType() => SceneType.Snow;

    public override string GetLevelName() => "星辉雪原：第1关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "新的开端：使用小松炉融化5个冰块",
        "小松炉批发：关卡结束时场上至少有10个小松炉");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "小松炉的融化范围扩大到3x3",
        "小松炉的价格降低至0");
}
