using Lawnguard.GameLevel;
using Lawnguard.RhythmGame;

namespace Lawnguard;

/// <summary>
/// The player's options and option-like progress, kept as <see cref="GameAPP.config"/> and saved inside
/// playerData.json. The two sets are not saved; their list twins are, rebuilt before saving and read back
/// after loading.
/// </summary>
public class GameConfig
{
    public int difficulty = 2;
    public float gameSpeed = 1;
    public float cameraSize = 5;
    public float canvasMatch = 1;
    public float snapassqutch = 3.3f;
    public float gameMusicVolume = 1;
    public float gameSoundVolume = 1;
    public bool strongUltiZombieInRandom;
    public bool leaderInRandom;
    public bool levelZombieInRandom;
    public bool enableBossHealthSlider;
    public bool autoEnterGame;
    public bool easyTravel;
    public bool shootingWithoutGlove;
    public bool disablelevelTutor;
    public bool wheatColor;
    public bool disablePreSelectInAdv;
    public bool distablexplodeFlash;
    public bool disableSolarStarEffect;
    public bool debug;
    public bool disableMenuAnim;
    public bool ra2Sound;
    public bool realEndless;
    public bool disableBoardStatistics;
    public PlayerSettings rhythmSettings = new();
    public LevelComplete levelComplete = new();
    public List<SavedCardGroup> savedCardGroups = new();
    public List<PlantType> meetPlants = new();
    public HashSet<PlantType> meetPlant_runTime = new();
    public List<TravelAdvanture> travelLevelCompleted = new();
    public HashSet<TravelAdvanture> travelLevelCompleted_runTime = new();

    /// <summary>Right after a loaded record is installed: builds the working forms from the stored lists.</summary>
    public void OnLoad()
    {
        rhythmSettings ??= new();
        levelComplete ??= new();
        savedCardGroups ??= new();
        levelComplete.OnLoad();
        meetPlant_runTime = new HashSet<PlantType>(meetPlants ?? new());
        travelLevelCompleted_runTime = new HashSet<TravelAdvanture>(travelLevelCompleted ?? new());
    }

    /// <summary>Before the record is written: the stored lists from the working forms.</summary>
    public void BeforeSave()
    {
        levelComplete.BeforeSave();
        meetPlants = new List<PlantType>(meetPlant_runTime);
        travelLevelCompleted = new List<TravelAdvanture>(travelLevelCompleted_runTime);
    }
}
