/*
 * Defines a roof level that starts with pots and whose mission rewards a small card bank or
 * keeping those pots. OnBoardStart must place the pots before the mission is first checked, or the
 * pot test would already fail.
 */
namespace Lawnguard;

/// <summary>Roof 1: enter with at most six cards, or keep all twenty-five starting pots to the end.</summary>
public class Roof1Strategy : BaseLevelStrategy
{
    // Five columns of pots, column by column, row by row.
    public override void OnBoardStart(Board board)
    {
        if (!board.PlantFactory.Exists())
        {
            return;
        }
        for (int column = 0; column < 5; column++)
        {
            // With five rows this gives 5 x 5 = 25 pots, the number the mission relies on.
            for (int row = 0; row < board.rowNum; row++)
            {
                board.PlantFactory!.SetPlant(column, row, PlantType.Pot);
            }
        }
    }

    public override AdvantureLevel GetLevel() => AdvantureLevel.Roof1;

    public override AdvantureMission? CreateMission(Board board)
    {
        var mission = MakeMission(board, m => () =>
        {
            // A total of 24 withdraws the end result, and nothing here restores it if pots are
            // planted again later.
            if (CountPlants(static p => p.plantTag.potPlant) <= 24)
            {
                m.endResult = MissionResult.Nothing;
            }
            // Six cards give First, seven give Nothing.
            return BankCount() < 7 ? MissionResult.First : MissionResult.Nothing;
        });
        // Second is granted in advance and stands unless the check withdraws it.
        mission.endResult = MissionResult.Second;
        return mission;
    }

    public override int GetMaxWave() => 10;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.BucketZombie, ZombieType.FootballZombie, ZombieType.JackboxZombie, ZombieType.BungiZombie };

    public override PlantType GetBasePlant() => PlantType.Cabbagepult;

    public override SceneType GetSceneType() => SceneType.Roof;

    public override string GetLevelName() => "星辉屋顶：第1关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "资源紧张：进入关卡时最多携带6张卡牌",
        "无伤通关：不丢失花盆通关");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "关卡开始时，位于卡槽前6位的卡牌价格降低5",
        "关卡开局额外赠送一列阳光花盆");
}
