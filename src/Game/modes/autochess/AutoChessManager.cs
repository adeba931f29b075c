namespace Lawnguard;

/// <summary>
/// The fixed rules of auto-chess: which plants stand in each cost tier, how the store level weighs the tiers of
/// its offers, and the weighted draw of an offer.
/// </summary>
public class AutoChessManager
{
    /// <summary>The store's offers at a time.</summary>
    public const int StoreCount = 5;

    /// <summary>The store level of a new run, where the experience curve puts 0 experience.</summary>
    public const int StartLevel = 3;

    /// <summary>The plants of each tier; a card's tier is its cost and its starting level.</summary>
    public static readonly Dictionary<int, List<PlantType>> plantCostDic = new()
    {
        [1] = new() { PlantType.Cabbagepult, PlantType.Peashooter, PlantType.SmallPuff, PlantType.SunFlower, PlantType.LilyPad, PlantType.WallNut, PlantType.Caltrop },
        [2] = new() { PlantType.PotatoMine, PlantType.Cactus, PlantType.HypnoShroom, PlantType.ScaredyShroom, PlantType.Marigold, PlantType.SeaShroom },
        [3] = new() { PlantType.Squash, PlantType.Tanglekelp, PlantType.Jalapeno, PlantType.TorchWood, PlantType.Pumpkin, PlantType.Blover, PlantType.Garlic },
        [4] = new() { PlantType.IceShroom, PlantType.Plantern, PlantType.FumeShroom, PlantType.StarFruit, PlantType.ThreePeater, PlantType.CherryBomb },
        [5] = new() { PlantType.Pot, PlantType.Cornpult, PlantType.Umbrellaleaf, PlantType.Melonpult, PlantType.Chomper, PlantType.DoomShroom },
    };

    /// <summary>The weights of tiers 1 to 5 at each store level.</summary>
    public static readonly Dictionary<int, Dictionary<int, int>> CardLevelConfigs = BuildConfigs();

    static Dictionary<int, Dictionary<int, int>> BuildConfigs()
    {
        int[][] rows =
        {
            new[] { 100, 0, 0, 0, 0 }, new[] { 100, 0, 0, 0, 0 }, new[] { 100, 0, 0, 0, 0 },
            new[] { 65, 25, 10, 0, 0 }, new[] { 45, 33, 20, 2, 0 }, new[] { 30, 40, 25, 5, 0 },
            new[] { 19, 30, 40, 10, 1 }, new[] { 18, 25, 32, 22, 3 }, new[] { 15, 20, 25, 30, 10 },
            new[] { 5, 10, 20, 40, 25 },
        };
        var configs = new Dictionary<int, Dictionary<int, int>>();
        for (int level = 1; level <= rows.Length; level++)
        {
            var weights = new Dictionary<int, int>();
            for (int tier = 1; tier <= 5; tier++)
            {
                weights[tier] = rows[level - 1][tier - 1];
            }
            configs[level] = weights;
        }
        return configs;
    }

    /// <summary>
    /// The tier weights of a store level. A level outside the table takes the nearest level's weights, so a
    /// record with odd experience still draws offers.
    /// </summary>
    public static Dictionary<int, int> GetCardLevelProbability(int level) =>
        CardLevelConfigs[Math.Clamp(level, 1, CardLevelConfigs.Count)];

    /// <summary><paramref name="randomCount"/> offers for the store level; never an empty list.</summary>
    public static List<PlantType> GetRandomPlants(int storeLevel, int randomCount)
    {
        var weights = GetCardLevelProbability(storeLevel);
        var offers = new List<PlantType>(Math.Max(randomCount, 1));
        for (int i = 0; i < randomCount; i++)
        {
            int tier = weights.GetRandomKeyByWeight();
            if (plantCostDic.TryGetValue(tier, out var plants) && plants.Count > 0)
            {
                offers.Add(plants.GetRandom());
            }
        }
        if (offers.Count == 0)
        {
            offers.Add(PlantType.Peashooter);
        }
        return offers;
    }

    /// <summary>The tier of a plant; 1 for a plant in no tier, as fused plants are.</summary>
    public static int GetPlantCost(PlantType thePlantType)
    {
        for (int tier = 1; tier <= 5; tier++)
        {
            if (plantCostDic.TryGetValue(tier, out var plants) && plants.Contains(thePlantType))
            {
                return tier;
            }
        }
        return 1;
    }
}
