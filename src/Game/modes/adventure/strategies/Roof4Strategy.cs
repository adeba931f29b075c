/*
 * Defines a roof level whose mission offers a damage goal and a planting restriction. The damage
 * goal is returned by the check as soon as it is met, while the restriction lives in the mission's
 * endResult, granted at creation and withdrawn on a breach.
 */
namespace Lawnguard;

/// <summary>Roof 4: 40000 damage by garlic cabbages, or nothing but pots in the second and fourth rows to the end.</summary>
public class Roof4Strategy : BaseLevelStrategy
{
    static bool HasPlantBesidesPots(Board board, int row)
    {
        foreach (var plant in Lawnf.GetPlantsByRow(board, row))
        {
            // Pots are skipped, so a row holding only pots, or nothing, yields false.
            if (plant.Exists() && !plant.plantTag.potPlant)
            {
                return true;
            }
        }
        return false;
    }

    public override AdvantureLevel GetLevel() => AdvantureLevel.Roof4;

    public override AdvantureMission? CreateMission(Board board)
    {
        var mission = MakeMission(board, m => () =>
        {
            if (Damage(board, PlantType.GarlicCabbage) >= 40000)
            {
                return MissionResult.First;
            }
            // Rows count from zero: 1 and 3 are the second and fourth.
            if (HasPlantBesidesPots(board, 1) || HasPlantBesidesPots(board, 3))
            {
                // Removing the plant afterwards does not bring Second back, since the check never
                // sets it again.
                m.endResult = MissionResult.Nothing;
            }
            return MissionResult.Nothing;
        });
        mission.endResult = MissionResult.Second;
        return mission;
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.BucketZombie, ZombieType.FootballZombie, ZombieType.JacksonZombie, ZombieType.MinerZombie };

    public override PlantType GetBasePlant() => PlantType.Garlic;

    public override SceneType GetSceneType() => SceneType.Roof;

    public override string GetLevelName() => "星辉屋顶：第4关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "蒜毒骤发：使用蒜卷心菜造成40000点伤害",
        "路线管理：不在2、4路放置植物");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "蒜毒的持续伤害增加+20%",
        "大蒜植物被啃咬时扣除的生命值减少5");
}
