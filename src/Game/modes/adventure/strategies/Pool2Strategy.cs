namespace Lawnguard;

/// <summary>Pool 2: one squash landing on five zombies, or more than 10000 damage by squash nuts.</summary>
public class Pool2Strategy : BaseLevelStrategy
{
    /// <summary>
    /// Defines a pool level whose mission can be won by a squash count or by accumulated damage.
    /// </summary>
    public override AdvantureLevel GetLevel() => AdvantureLevel.Pool2;

    public override AdvantureMission? CreateMission(Board board) =>
        MakeMission(board, static m => () => m.Count > 0 ? MissionResult.First
            : Damage(m.board, PlantType.SquashNut) > 10000 ? MissionResult.Second : MissionResult.Nothing);

    public override int GetMaxWave() => 10;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.SnorkleZombie };

    public override PlantType GetBasePlant() => PlantType.Squash;

    public override SceneType GetSceneType() => SceneType.Pool;

    public override string GetLevelName() => "星辉泳池：第2关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "泰山压顶：使用窝瓜一次性压中5只僵尸",
        "重力打击：使用窝瓜坚果对僵尸造成10000点伤害");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "窝瓜每压到一只僵尸，伤害额外增加10%",
        "僵尸受到压扁类型的伤害增加20%");
}
