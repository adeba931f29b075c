using System.Text.Json;

namespace Lawnguard;

/// <summary>A level save: the board of a round-based level and the run records that go with it.</summary>
public class SurvivalData
{
    public List<SavePlantData> plants = new();
    public SaveBoardData? boardData;

    // The Travel, pet and god records are kept exactly as read until their modes own a live form of them.
    public JsonElement? travelData;

    /// <summary>The endless card supply's cards; none in a cleared save.</summary>
    public List<PlantType>? cardOnBank;

    public JsonElement? petData;

    /// <summary>Never set.</summary>
    public JsonElement? godData;

    public CampType campType;
    public LeaderType leaderType;
    public List<ZombieType> zombie_a = new();
    public List<ZombieType> zombie_b = new();
    public List<ZombieType> zombie_c = new();
    public ZombieType bossType;
    public List<PlantType> rogueCards = new();
}
