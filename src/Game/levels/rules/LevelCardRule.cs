namespace Lawnguard;

/// <summary>What a level of a card table keeps or removes, and what the kept cards cost.</summary>
public sealed class LevelCardRule
{
    /// <summary>Only these kinds stay (null: every kind not removed stays).</summary>
    public HashSet<PlantType>? only;

    /// <summary>These kinds go.</summary>
    public HashSet<PlantType>? removed;

    /// <summary>Kinds whose plain card goes while their extra card stays.</summary>
    public HashSet<PlantType>? plainRemoved;

    /// <summary>Kept cards must be plain cards.</summary>
    public bool nonExtra;

    /// <summary>Price of every kept card, when the whole row has one.</summary>
    public int? price;

    /// <summary>Prices of single kinds, over <see cref="price"/>.</summary>
    public Dictionary<PlantType, int>? prices;

    /// <summary>Cooldowns (start and length) of single kinds.</summary>
    public Dictionary<PlantType, float>? cooldowns;
}

/// <summary>The challenge and survival levels that limit the cards, by level number.</summary>
public static class LevelCardRules
{
    /// <summary>The presents and what makes presents: the only cards some levels allow.</summary>
    public static readonly HashSet<PlantType> Presents = new()
    {
        PlantType.DiamondImitater, PlantType.LuckyBlover, PlantType.SnowPresent, PlantType.Imitater,
        PlantType.PresentZombie, PlantType.Present,
    };

    static readonly HashSet<PlantType> s_noProducers = new()
    {
        PlantType.SunFlower, PlantType.HypnoShroom, PlantType.SnowPresent, PlantType.PresentZombie, PlantType.Wheat,
        PlantType.Present,
    };

    static HashSet<PlantType> Set(params PlantType[] kinds) => new(kinds);

    static readonly Dictionary<PlantType, int> s_presentPrices = new() { [PlantType.SnowPresent] = 100, [PlantType.Present] = 200 };

    static readonly LevelCardRule s_onlyPresents = new() { only = Presents };
    static readonly LevelCardRule s_pricedPresents = new() { only = Presents, prices = s_presentPrices };
    static readonly LevelCardRule s_noProducerRule = new() { removed = s_noProducers };

    static LevelCardRule Only100(params PlantType[] kinds) => new() { only = Set(kinds), nonExtra = true, price = 100 };

    /// <summary>The challenge levels that limit the cards, by level number.</summary>
    public static readonly Dictionary<int, LevelCardRule> Challenge = BuildChallenge();

    static Dictionary<int, LevelCardRule> BuildChallenge()
    {
        var rules = new Dictionary<int, LevelCardRule>();
        void Add(LevelCardRule rule, params int[] levels)
        {
            foreach (int level in levels)
            {
                rules[level] = rule;
            }
        }
        Add(s_onlyPresents, 15, 17);
        Add(s_noProducerRule, 35, 36, 50, 81, 83, 97);
        Add(s_pricedPresents, 39, 48, 119);
        Add(Only100(PlantType.Peashooter, PlantType.Chomper, PlantType.ScaredyShroom, PlantType.TorchWood, PlantType.StarFruit), 40, 41);
        Add(new LevelCardRule
        {
            only = Set(PlantType.LilyPad, PlantType.Plantern, PlantType.Blover, PlantType.Imitater),
            nonExtra = true,
            prices = new() { [PlantType.LilyPad] = 25, [PlantType.Plantern] = 100, [PlantType.Blover] = 100 },
            cooldowns = new() { [PlantType.LilyPad] = 15, [PlantType.Plantern] = 50, [PlantType.Blover] = 50 },
        }, 42);
        Add(new LevelCardRule
        {
            removed = Set(PlantType.SunFlower, PlantType.SnowPresent, PlantType.PresentZombie, PlantType.Wheat, PlantType.EndoFlame,
                PlantType.Present),
            plainRemoved = Set(PlantType.SmallPuff, PlantType.SeaShroom),
        }, 43);
        Add(new LevelCardRule
        {
            only = Set(PlantType.Present, PlantType.Imitater, PlantType.SnowPresent),
            prices = s_presentPrices,
        }, 56);
        Add(Only100(PlantType.WallNut, PlantType.SmallPuff, PlantType.Cabbagepult, PlantType.Cornpult, PlantType.Umbrellaleaf), 72, 73);
        Add(new LevelCardRule { only = Set(PlantType.SunFlower, PlantType.WallNut) }, 76);
        Add(Only100(PlantType.SunFlower, PlantType.HypnoShroom, PlantType.ThreePeater, PlantType.Caltrop, PlantType.Pumpkin), 84, 85);
        Add(Only100(PlantType.Peashooter, PlantType.SunFlower, PlantType.WallNut, PlantType.Chomper, PlantType.SmallPuff,
            PlantType.HypnoShroom, PlantType.ScaredyShroom, PlantType.ThreePeater, PlantType.Caltrop, PlantType.TorchWood,
            PlantType.StarFruit, PlantType.Pumpkin, PlantType.Cabbagepult, PlantType.Cornpult, PlantType.Umbrellaleaf), 88);
        Add(new LevelCardRule
        {
            removed = Set(PlantType.SmallPuff, PlantType.LilyPad, PlantType.Tanglekelp, PlantType.Pumpkin, PlantType.Pot, PlantType.Present),
        }, 109, 110);
        Add(Only100(PlantType.Peashooter, PlantType.HypnoShroom, PlantType.ScaredyShroom, PlantType.Magnetshroom), 113);
        Add(new LevelCardRule
        {
            only = Set(PlantType.WallNut, PlantType.FumeShroom, PlantType.Cabbagepult, PlantType.Umbrellaleaf, PlantType.LilyPad),
            nonExtra = true,
            price = 100,
            prices = new() { [PlantType.LilyPad] = 0 },
        }, 121);
        Add(new LevelCardRule
        {
            only = Set(PlantType.Peashooter, PlantType.WallNut, PlantType.Tanglekelp, PlantType.Magnetshroom, PlantType.Melonpult),
            nonExtra = true,
            price = 100,
            prices = new() { [PlantType.Melonpult] = 500 },
        }, 130);
        Add(Only100(PlantType.Peashooter, PlantType.SunFlower, PlantType.Chomper, PlantType.Cornpult), 159);
        Add(Only100(PlantType.WallNut, PlantType.Caltrop, PlantType.Cabbagepult, PlantType.Cornpult, PlantType.Melonpult), 170);
        return rules;
    }

    /// <summary>The survival levels that limit the cards, by level number.</summary>
    public static readonly Dictionary<int, LevelCardRule> Survival = new()
    {
        [11] = s_noProducerRule,
        [12] = new LevelCardRule { removed = Set(PlantType.PresentZombie) },
        [15] = s_pricedPresents,
    };
}
