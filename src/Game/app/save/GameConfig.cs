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
    /// <summary>The save-format marker this build writes; the garden plants compare the saved one with it.</summary>
    public const float GuardValue = 3.3f;

    public float snapassqutch = GuardValue;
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

    // The player's own choice while a level holds its own value; null when nothing is held.
    int? _playerDifficulty;
    float? _playerGameSpeed;

    /// <summary>Whether a level holds the difficulty at its own value.</summary>
    public bool DifficultyLocked => _playerDifficulty.HasValue;

    /// <summary>Whether a level holds the game speed at its own value.</summary>
    public bool GameSpeedLocked => _playerGameSpeed.HasValue;

    /// <summary>The difficulty the player chose, whatever a level holds for now.</summary>
    public int PlayerDifficulty => _playerDifficulty ?? difficulty;

    /// <summary>The game speed the player chose, whatever a level holds for now.</summary>
    public float PlayerGameSpeed => _playerGameSpeed ?? gameSpeed;

    /// <summary>
    /// A level plays at its own difficulty: <see cref="difficulty"/> reads <paramref name="value"/> until
    /// <see cref="ReleaseLocks"/>, while the player's choice is what gets saved. Locking again only changes the held value.
    /// </summary>
    public void LockDifficulty(int value)
    {
        _playerDifficulty ??= difficulty;
        difficulty = value;
    }

    /// <summary>A level plays at the difficulty the player chose, held like any other; returns that difficulty.</summary>
    public int LockDifficulty()
    {
        LockDifficulty(PlayerDifficulty);
        return difficulty;
    }

    /// <summary>A level plays at its own speed; like <see cref="LockDifficulty(int)"/>.</summary>
    public void LockGameSpeed(float value)
    {
        _playerGameSpeed ??= gameSpeed;
        gameSpeed = value;
    }

    /// <summary>Leaving the level: the player's own difficulty and speed come back.</summary>
    public void ReleaseLocks()
    {
        if (_playerDifficulty is { } d)
        {
            difficulty = d;
            _playerDifficulty = null;
        }
        if (_playerGameSpeed is { } s)
        {
            gameSpeed = s;
            _playerGameSpeed = null;
        }
    }

    /// <summary>The record to write: this one, or while a level holds a value, a copy with the player's own values.</summary>
    public GameConfig ForSaving()
    {
        if (!DifficultyLocked && !GameSpeedLocked)
        {
            return this;
        }
        var copy = (GameConfig)MemberwiseClone();
        copy.difficulty = PlayerDifficulty;
        copy.gameSpeed = PlayerGameSpeed;
        copy._playerDifficulty = null;
        copy._playerGameSpeed = null;
        return copy;
    }

    /// <summary>The fastest game speed the options offer.</summary>
    public const float MaxGameSpeed = 5;

    /// <summary>The highest difficulty the options offer.</summary>
    public const int MaxDifficulty = 5;

    /// <summary>The camera size of the board, and the most the wheel zoom widens it to.</summary>
    public const float DefaultCameraSize = 5, MaxCameraSize = 12.5f;

    /// <summary>Brings the options of a read file into the ranges the option menu and the camera produce.</summary>
    public void CheckStoredValues()
    {
        var fresh = new GameConfig();
        difficulty = StoredValue.Clamp("config.difficulty", difficulty, 0, MaxDifficulty);
        gameSpeed = StoredValue.Clamp("config.gameSpeed", gameSpeed, 1, MaxGameSpeed, fresh.gameSpeed);
        cameraSize = StoredValue.Clamp("config.cameraSize", cameraSize, DefaultCameraSize, MaxCameraSize, fresh.cameraSize);
        canvasMatch = StoredValue.Clamp("config.canvasMatch", canvasMatch, 0, 1, fresh.canvasMatch);
        snapassqutch = StoredValue.Finite("config.snapassqutch", snapassqutch, fresh.snapassqutch);
        gameMusicVolume = StoredValue.Clamp("config.gameMusicVolume", gameMusicVolume, 0, 1, fresh.gameMusicVolume);
        gameSoundVolume = StoredValue.Clamp("config.gameSoundVolume", gameSoundVolume, 0, 1, fresh.gameSoundVolume);
    }

    /// <summary>Right after a loaded record is installed: builds the working forms from the stored lists.</summary>
    public void OnLoad()
    {
        rhythmSettings ??= new();
        levelComplete ??= new();
        savedCardGroups = SoundGroups(savedCardGroups);
        levelComplete.OnLoad();
        meetPlants ??= new();
        travelLevelCompleted ??= new();
        meetPlant_runTime = new HashSet<PlantType>(meetPlants);
        travelLevelCompleted_runTime = new HashSet<TravelAdvanture>(travelLevelCompleted);
    }

    /// <summary>The most card groups the player stores.</summary>
    public const int MaxCardGroups = 9;

    /// <summary>
    /// The card groups of a read file, kept sound: at most nine, each with a name and only cards of known plant
    /// kinds, so a damaged or hand-edited file cannot put unknown cards into the bank.
    /// </summary>
    static List<SavedCardGroup> SoundGroups(List<SavedCardGroup>? groups)
    {
        var kept = new List<SavedCardGroup>();
        foreach (var group in groups ?? new List<SavedCardGroup>())
        {
            if (group == null || kept.Count >= MaxCardGroups)
            {
                continue;
            }
            group.name ??= "自定义卡组";
            group.savedCards ??= new List<SavedCard>();
            group.savedCards.RemoveAll(c => c == null || !Enum.IsDefined(c.plantType));
            kept.Add(group);
        }
        return kept;
    }

    /// <summary>Before the record is written: the stored lists from the working forms.</summary>
    public void BeforeSave()
    {
        levelComplete.BeforeSave();
        meetPlants = new List<PlantType>(meetPlant_runTime);
        travelLevelCompleted = new List<TravelAdvanture>(travelLevelCompleted_runTime);
    }
}
