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

    /// <summary>The last star adventure level; finishing it starts the next cycle at level 1.</summary>
    public const int LastAdventureLevel = 45;

    /// <summary>The most star adventure cycles counted: no player plays this many, and one more never wraps.</summary>
    public const int MaxCycle = 1_000_000;

    /// <summary>The most money held: far past what play earns, and adding a coin to it never wraps.</summary>
    public const long MaxMoney = 999_999_999_999L;

    /// <summary>
    /// Brings every number the game uses from a read file into the range the game produces (0 still reads as 1
    /// for the level counters); the options are checked by <see cref="GameConfig.CheckStoredValues"/>.
    /// </summary>
    public void CheckStoredValues()
    {
        advLevel = StoredValue.Clamp(nameof(advLevel), advLevel, 0, LastAdventureLevel);
        advZhouMu = StoredValue.Clamp(nameof(advZhouMu), advZhouMu, 0, MaxCycle);
        newAdvArrivedLevel = StoredValue.Clamp(nameof(newAdvArrivedLevel), newAdvArrivedLevel, 0, int.MaxValue);
        playerShootingArrivedLevel = StoredValue.Clamp(nameof(playerShootingArrivedLevel), playerShootingArrivedLevel, 0, int.MaxValue);
        towerLevel = StoredValue.Clamp(nameof(towerLevel), towerLevel, 0, int.MaxValue);
        theMoneyCount = StoredValue.Clamp(nameof(theMoneyCount), theMoneyCount, 0, MaxMoney);
        config?.CheckStoredValues();
    }
}
