namespace Lawnguard;

/// <summary>
/// Everything the game asks about one star-adventure level: its number, board set-up, mission, waves, zombie
/// kinds, base plant, conveyor and random pools, scene, name, tip, mission texts and two start hooks. Lists are
/// new on every call; callers may keep or change them.
/// </summary>
public interface ILevelStrategy
{
    AdvantureLevel GetLevel();

    void SetupBoard(Board board);

    AdvantureMission? CreateMission(Board board);

    int GetMaxWave();

    List<ZombieType> GetZombieTypes();

    PlantType GetBasePlant();

    List<PlantType> GetConveyPlants();

    List<PlantType> GetRandomPlantTypes();

    List<ZombieType> GetRandomZombieTypes();

    SceneType GetSceneType();

    string GetLevelName();

    string GetLevelTip();

    string GetMissionDescription(MissionResult result);

    string GetMissionAwardDescription(MissionResult result);

    void OnBoardStart(Board board);

    void InitCard(InitBoard initBoard);
}
