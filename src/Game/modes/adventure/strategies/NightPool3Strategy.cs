/*
 * Defines a fog level whose first goal is to hold a line and whose second is a damage total for
 * one plant kind.
 */
namespace Lawnguard;

/// <summary>Night pool 3: no zombie past the red line (held to the end), or more than 40000 damage by lantern cacti.</summary>
public class NightPool3Strategy : BaseLevelStrategy
{
    /// <summary>
    /// The mission's first goal depends on this line, since ZombiePastRedLine judges zombies
    /// against it.
    /// </summary>
    public override void SetupBoard(Board board) => board.boardMap.SetRedLine(5);

    public override AdvantureLevel GetLevel() => AdvantureLevel.NightPool3;

    /// <summary>
    /// The first lambda reports a breach of the held goal; the second receives the mission and
    /// tests its board's damage total. Exactly 40000 still gives Nothing, and anything above it
    /// gives Second.
    /// </summary>
    public override AdvantureMission? CreateMission(Board board) =>
        MakeHeldMission(board, () => ZombiePastRedLine(board),
            static m => Damage(m.board, PlantType.LanternCactus) > 40000 ? MissionResult.Second : MissionResult.Nothing);

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.SubmarineZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.BalloonZombie };

    public override PlantType GetBasePlant() => PlantType.Cactus;

    public override SceneType GetSceneType() => SceneType.NightPool;

    public override string GetLevelName() => "星辉迷雾：第3关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "别踩红线：不让僵尸越过红线",
        "流光射线：使用流光仙人掌造成40000点伤害");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "高阶僵尸的血量降低20%",
        "激光对僵尸额外造成2%当前生命值的伤害");
}
