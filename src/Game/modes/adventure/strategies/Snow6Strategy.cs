/*
 * Describes a 20-wave snow level built around bamboo, whose mission joins two separate routes. A
 * polled target watches a counter that this class reads but never raises, and HandInFive receives
 * the mission, plant type and refusal text for the hand-in route, tied to the Second result.
 */
namespace Lawnguard;

/// <summary>Snow 6: thirty zombies crushed by bamboo, or five shulk bamboos handed in at one press.</summary>
public class Snow6Strategy : BaseLevelStrategy
{
    public const string HandInRefusal = "需要一次提交5株钢竹";

    public override AdvantureLevel GetLevel() => AdvantureLevel.Snow6;

    public override AdvantureMission? CreateMission(Board board)
    {
        var mission = new AdvantureMission { board = board, level = GetLevel(), single = true };
        // The lambda needs the finished mission object, so it cannot be part of the initializer
        // above. A count of 29 still yields Nothing; 30 yields First.
        mission.target = () => mission.Count > 29 ? MissionResult.First : MissionResult.Nothing;
        HandInFive(mission, PlantType.ShulkBamboo, HandInRefusal, MissionResult.Second);
        // The level enum is cast to its number, which serves as the key for the description.
        AdvantureConfig.SetMissionDescription(mission, (int)GetLevel());
        return mission;
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.SnowConeZombie, ZombieType.SnowGunZombie, ZombieType.SnowShieldZombie, ZombieType.SnowMonsterZombie, ZombieType.MiniSnowMonster };

    public override PlantType GetBasePlant() => PlantType.Bamboo;

    public override SceneType GetSceneType() => SceneType.Snow;

    public override string GetLevelName() => "星辉雪原：第6关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "竹阵坚守：累计击杀30个僵尸",
        "竹海战术：提交5株钢竹");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "冬笋植物的血量翻倍",
        "钢叶冬笋的护盾量x3");
}
