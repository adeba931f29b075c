namespace Lawnguard;

/// <summary>The root record of playerData.json: the player's progress and options, in stored order.</summary>
public class PlatyerSettings
{
    public int advLevel;
    public int advZhouMu;
    public int newAdvArrivedLevel;

    /// <summary>Reserved: always written as 0, never read.</summary>
    public int advanture2Level;

    public int towerLevel;
    public long theMoneyCount;
    public bool[] advLevelCompleted = new bool[128];
    public bool[] clgLevelCompleted = new bool[256];
    public bool[] gameLevelCompleted = new bool[128];
    public bool[] survivalLevelCompleted = new bool[128];

    /// <summary>The completed explore levels.</summary>
    public List<int> tutorLevelCompleted = new();

    public List<int> skinLevelCompleted = new();
    public List<int> customCompleted = new();
    public List<string> nameLevelCompleted = new();
    public List<PlantType> randomPlantInZhouMu = new();
    public List<PlantType> bannedInPVPScaryPot = new();
    public List<ZombieType> bannedInPVPScaryPot_zombie = new();
    public List<PlantSkinData> plantSkinData = new();
    public GameConfig? config;
}
