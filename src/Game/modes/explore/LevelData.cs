namespace Lawnguard.Explore;

/// <summary>One plant placed on an explore lawn before the level starts.</summary>
public class PrePlantData
{
    public PlantType thePlantType;
    public int theColumn;
    public int theRow;
}

/// <summary>The record of one explore level: the level of one plant kind, made in the level maker.</summary>
public class LevelData
{
    public PlantType level;
    public SceneType sceneType;
    public int maxWave;
    public List<ZombieType> zombiesToAppear = new();
    public List<PrePlantData> prePlant = new();
    public List<PlantType> usePlant = new();
    public bool convay;
    public float convayTimer;
    public float gloveCD;
    public string? tips;
    public int theSun;
    public float zombieHealthMultiplier;
    public float zombieSpeedAdder;
    public float nextWaveInterval;
    public float firstWaveCountdown;
    public LevelType levelType;
    public int levelNumber;

    /// <summary>The record a kind without one of its own plays: ten waves of plain zombies by day.</summary>
    public static LevelData Default(PlantType kind) => new()
    {
        level = kind,
        maxWave = 10,
        zombiesToAppear = { ZombieType.NormalZombie },
        gloveCD = 10f,
    };
}
