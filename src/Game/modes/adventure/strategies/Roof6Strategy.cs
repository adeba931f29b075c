/*
 * Defines a roof level whose mission depends on whether the card bank holds a sunflower.
 */
namespace Lawnguard;

/// <summary>Roof 6: with a sunflower card, save 30000 coins; without one, the second award at once.</summary>
public class Roof6Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Roof6;

    public override AdvantureMission? CreateMission(Board board) =>
        MakeMission(board, static m => () => !BankHolds(PlantType.SunFlower) ? MissionResult.Second
            : m.board.boardPurse.theMoney > 29999 ? MissionResult.First : MissionResult.Nothing);

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.BucketZombie, ZombieType.FootballZombie, ZombieType.SuperPogoZombie, ZombieType.CherryCatapultZombie, ZombieType.Gargantuar };

    public override PlantType GetBasePlant() => PlantType.Marigold;

    public override SceneType GetSceneType() => SceneType.Roof;

    public override string GetLevelName() => "星辉屋顶：第6关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "大富翁：攒到30000金币",
        "阳光紧张：不携带向日葵通关关卡");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "关卡开始时额外获得3000金币",
        "关卡开始时扣除阳光至100，每扣除1点阳光，获得50金币");
}
