/*
 * Defines a roof level with a red line and a mission that counts blocked projectiles or demands
 * that the line holds. SetupBoard draws the line that ZombiePastRedLine later tests.
 */
namespace Lawnguard;

/// <summary>Roof 5: fifty projectiles blocked by umbrella leaves, or no zombie past the red line to the end.</summary>
public class Roof5Strategy : BaseLevelStrategy
{
    public override void SetupBoard(Board board) => board.boardMap.SetRedLine(7);

    public override AdvantureLevel GetLevel() => AdvantureLevel.Roof5;

    public override AdvantureMission? CreateMission(Board board)
    {
        var mission = MakeMission(board, m => () =>
        {
            // Tested first, so at 50 the check returns before looking at the line.
            if (m.Count > 49)
            {
                return MissionResult.First;
            }
            if (ZombiePastRedLine(board))
            {
                // One crossing is final: Second is set only once, at creation.
                m.endResult = MissionResult.Nothing;
            }
            return MissionResult.Nothing;
        });
        mission.endResult = MissionResult.Second;
        // The remainder is worked out when the player looks, not now: with 12 blocked it shows 38.
        // The 50 must match the check above.
        mission.onLook = () => Toast(string.Format("还需反弹{0}个篮球", 50 - mission.Count));
        return mission;
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.BucketZombie, ZombieType.FootballZombie, ZombieType.CatapultZombie, ZombieType.MachineNutZombie };

    public override PlantType GetBasePlant() => PlantType.Umbrellaleaf;

    public override SceneType GetSceneType() => SceneType.Roof;

    public override string GetLevelName() => "星辉屋顶：第5关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "绝对防御：使用保护伞阻挡50发篮球",
        "别踩红线：不让僵尸越过红线");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "保护伞可以将抛射物反弹回去",
        "保护伞的血量增加10%");
}
