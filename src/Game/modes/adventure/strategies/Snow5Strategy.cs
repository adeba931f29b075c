/*
 * Describes a 20-wave snow level built around the water aloes, with a mission assembled by hand
 * instead of through MakeMission. The polled target covers the counted goal, while HandInFive is
 * given the mission to set up the hand-in goal, its refusal text and the result it stands for.
 */
namespace Lawnguard;

/// <summary>Snow 5: thirty ice blocks fired by water aloes, or five lotus aloes handed in at one press.</summary>
public class Snow5Strategy : BaseLevelStrategy
{
    public const string HandInRefusal = "需要一次提交5株芦荟医师";

    public override AdvantureLevel GetLevel() => AdvantureLevel.Snow5;

    public override AdvantureMission? CreateMission(Board board)
    {
        var mission = new AdvantureMission { board = board, level = GetLevel(), single = true };
        // Assigned after construction because the lambda captures the mission variable, which must
        // already hold the object. Count is read afresh on each evaluation, and 30 is the first
        // value that passes.
        mission.target = () => mission.Count > 29 ? MissionResult.First : MissionResult.Nothing;
        HandInFive(mission, PlantType.LotusAloes, HandInRefusal, MissionResult.Second);
        // Runs last, when the target and the hand-in goal are already in place.
        AdvantureConfig.SetMissionDescription(mission, (int)GetLevel());
        return mission;
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.SnowConeZombie, ZombieType.SnowGunZombie, ZombieType.ConeZombie, ZombieType.SnowShieldZombie, ZombieType.BucketZombie, ZombieType.SnowMonsterZombie };

    public override PlantType GetBasePlant() => PlantType.WaterAloes;

    public override SceneType GetSceneType() => SceneType.Snow;

    public override string GetLevelName() => "星辉雪原：第5关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "冰块连射：累计发射30次冰块",
        "水润全场：提交5株芦荟医师");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "水芦荟的价格降低50",
        "芦荟医师的能量消耗降低2点");
}
