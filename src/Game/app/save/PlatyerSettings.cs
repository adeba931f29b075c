using System.Text.Json;

namespace Lawnguard;

/// <summary>The root record of playerData.json: the player's progress and options, in stored order.</summary>
public class PlatyerSettings
{
    public int advLevel;
    public int advZhouMu;
    public int newAdvArrivedLevel;

    /// <summary>Reserved: always written as 0, never read.</summary>
    public int advanture2Level;

    public int playerShootingArrivedLevel;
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

    /// <summary>Skins other than the normal one (index 0 is never stored).</summary>
    public List<PlantSkinData> plantSkinData = new();

    // The records of the god, Abyss, treasure and star adventure modes. Each is kept exactly as read and written
    // back unchanged (see CarriedSaveRecords) until its mode installs a live form of it.
    public JsonElement? godData;
    public JsonElement? abyssData;
    public JsonElement? treasureSaveData;
    public JsonElement? advantureData;

    public GameConfig? config;
}
