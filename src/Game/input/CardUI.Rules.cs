namespace Lawnguard;

/// <summary>
/// The rules by which a card fixes its own cost, cooldown and starting cooldown, in the order they run: some on
/// creation, the rest on the card's first frame. Some rules remove the card, which is how levels keep plants out
/// of the chooser and the bank.
/// </summary>
public partial class CardUI
{
    /// <summary>The mushrooms that cost more on boards where they would sleep.</summary>
    static readonly HashSet<PlantType> s_mushrooms = new()
    {
        PlantType.SmallPuff, PlantType.FumeShroom, PlantType.HypnoShroom, PlantType.ScaredyShroom, PlantType.DoomShroom,
        PlantType.SeaShroom, PlantType.Magnetshroom, PlantType.Tower_peaPuff, PlantType.Tower_sunShroom,
        PlantType.Tower_doomFume, PlantType.Tower_scaredyfume,
    };

    /// <summary>The presents and what makes presents: the only cards some levels allow.</summary>
    static readonly HashSet<PlantType> s_presentSet = new()
    {
        PlantType.DiamondImitater, PlantType.LuckyBlover, PlantType.SnowPresent, PlantType.Imitater,
        PlantType.PresentZombie, PlantType.Present,
    };

    static readonly HashSet<PlantType> s_noProducers = new()
    {
        PlantType.SunFlower, PlantType.HypnoShroom, PlantType.SnowPresent, PlantType.PresentZombie, PlantType.Wheat,
        PlantType.Present,
    };

    /// <summary>What a level of a rule table keeps or removes, and what the kept cards cost.</summary>
    sealed class LevelRule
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

    static HashSet<PlantType> Set(params PlantType[] kinds) => new(kinds);

    static readonly Dictionary<PlantType, int> s_presentPrices = new() { [PlantType.SnowPresent] = 100, [PlantType.Present] = 200 };

    static readonly LevelRule s_onlyPresents = new() { only = s_presentSet };
    static readonly LevelRule s_pricedPresents = new() { only = s_presentSet, prices = s_presentPrices };
    static readonly LevelRule s_noProducerRule = new() { removed = s_noProducers };

    static LevelRule Only100(params PlantType[] kinds) => new() { only = Set(kinds), nonExtra = true, price = 100 };

    /// <summary>The challenge levels that limit the cards, by level number.</summary>
    static readonly Dictionary<int, LevelRule> s_challengeRules = BuildChallengeRules();

    static Dictionary<int, LevelRule> BuildChallengeRules()
    {
        var rules = new Dictionary<int, LevelRule>();
        void Add(LevelRule rule, params int[] levels)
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
        Add(new LevelRule
        {
            only = Set(PlantType.LilyPad, PlantType.Plantern, PlantType.Blover, PlantType.Imitater),
            nonExtra = true,
            prices = new() { [PlantType.LilyPad] = 25, [PlantType.Plantern] = 100, [PlantType.Blover] = 100 },
            cooldowns = new() { [PlantType.LilyPad] = 15, [PlantType.Plantern] = 50, [PlantType.Blover] = 50 },
        }, 42);
        Add(new LevelRule
        {
            removed = Set(PlantType.SunFlower, PlantType.SnowPresent, PlantType.PresentZombie, PlantType.Wheat, PlantType.EndoFlame,
                PlantType.Present),
            plainRemoved = Set(PlantType.SmallPuff, PlantType.SeaShroom),
        }, 43);
        Add(new LevelRule
        {
            only = Set(PlantType.Present, PlantType.Imitater, PlantType.SnowPresent),
            prices = s_presentPrices,
        }, 56);
        Add(Only100(PlantType.WallNut, PlantType.SmallPuff, PlantType.Cabbagepult, PlantType.Cornpult, PlantType.Umbrellaleaf), 72, 73);
        Add(new LevelRule { only = Set(PlantType.SunFlower, PlantType.WallNut) }, 76);
        Add(Only100(PlantType.SunFlower, PlantType.HypnoShroom, PlantType.ThreePeater, PlantType.Caltrop, PlantType.Pumpkin), 84, 85);
        Add(Only100(PlantType.Peashooter, PlantType.SunFlower, PlantType.WallNut, PlantType.Chomper, PlantType.SmallPuff,
            PlantType.HypnoShroom, PlantType.ScaredyShroom, PlantType.ThreePeater, PlantType.Caltrop, PlantType.TorchWood,
            PlantType.StarFruit, PlantType.Pumpkin, PlantType.Cabbagepult, PlantType.Cornpult, PlantType.Umbrellaleaf), 88);
        Add(new LevelRule
        {
            removed = Set(PlantType.SmallPuff, PlantType.LilyPad, PlantType.Tanglekelp, PlantType.Pumpkin, PlantType.Pot, PlantType.Present),
        }, 109, 110);
        Add(Only100(PlantType.Peashooter, PlantType.HypnoShroom, PlantType.ScaredyShroom, PlantType.Magnetshroom), 113);
        Add(new LevelRule
        {
            only = Set(PlantType.WallNut, PlantType.FumeShroom, PlantType.Cabbagepult, PlantType.Umbrellaleaf, PlantType.LilyPad),
            nonExtra = true,
            price = 100,
            prices = new() { [PlantType.LilyPad] = 0 },
        }, 121);
        Add(new LevelRule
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
    static readonly Dictionary<int, LevelRule> s_survivalRules = new()
    {
        [11] = s_noProducerRule,
        [12] = new LevelRule { removed = Set(PlantType.PresentZombie) },
        [15] = s_pricedPresents,
    };

    /// <summary>A rule removes the card: it goes at the end of the frame.</summary>
    void Remove() => Destroy(gameObject);

    Board.BoardTag Tags => board != null ? board.boardTag : default;

    /// <summary>The creation rules: kind fields, the stat cost and cooldown, the starting cooldown, extra cards.</summary>
    void OnCreateRules()
    {
        board = Board.Instance;
        maxUsedTimes = 1;
        thePlantType = (PlantType)theSeedType;
        theZombieType = (ZombieType)theSeedType;
        if (GameAPP.theBoardType == LevelType.TravelAdvanture && thePlantType == PlantType.Wheat)
        {
            thePlantType = PlantType.ObsidianWheat;
            ChangeCardSprite();
        }
        if (thePlantType == PlantType.SwordStar && GameAPP.theBoardType == LevelType.AbyssLevel)
        {
            thePlantType = PlantType.AbyssSwordStar;
            ChangeCardSprite();
        }
        if (fromSystem)
        {
            FindText();
            return;
        }
        if (PlantDataManager.GetPlantData(thePlantType) is { } stats)
        {
            theSeedCost = stats.cost;
            fullCD = stats.cd;
        }
        if (CD != 0)
        {
            CD = fullCD;
        }
        if (isExtra)
        {
            theSeedCost *= 2;
        }
        FindText();
        if (!isExtra && parent != null && parent.Find("PacketBg") is { } packetBg && packetBg.childCount > 1)
        {
            textBg = packetBg.GetChild(1).GetComponent<UIText>();
            if (textBg != null)
            {
                textBg.text = theSeedCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        }
        if (Tags.isIZ)
        {
            theSeedCost = 0;
            fullCD = 0;
        }
    }

    /// <summary>The first-frame rules: the modes' own adjustments, bans, the level tables and the mushroom surcharge.</summary>
    void FirstFrameRules()
    {
        FindSlider();
        BoardRules.Of(board ?? Board.Instance).CardFirstFrame(this);
        if (fromSystem)
        {
            return;
        }
        var tags = Tags;
        if (thePlantType == PlantType.DiamondImitater && !tags.isSuperRandom)
        {
            Remove();
            return;
        }
        if (thePlantType == PlantType.SnowPresent && tags.isSuperRandom)
        {
            theSeedCost = 100;
        }
        if (thePlantType == PlantType.Present && tags.isSuperRandom)
        {
            theSeedCost = 200;
        }
        if (thePlantType is PlantType.EndoFlameGirl or PlantType.SniperPea
            && !(tags.isTravel || tags.enableTravelPlant || tags.enableAllTravelPlant || tags.isIZ))
        {
            Remove();
            return;
        }
        if (thePlantType == PlantType.Imitater && tags.isIndestructible)
        {
            Remove();
            return;
        }
        // Removals by the level tables let the rules below still run on the doomed card.
        LevelLim();
        if (!tags.isNight && !tags.isShooting && !tags.isIZ)
        {
            MushroomExtraCost(75);
        }
        if (tags.isExchange && isExtra)
        {
            InGameUI.Instance?.cards.Remove(this);
            Remove();
        }
    }

    /// <summary>Adds <paramref name="value"/> to a mushroom's cost, twice for an extra card; other plants are unchanged.</summary>
    public void MushroomExtraCost(int value)
    {
        bool ice = thePlantType == PlantType.IceShroom && board?.sceneType != SceneType.Snow;
        if (!ice && !s_mushrooms.Contains(thePlantType))
        {
            return;
        }
        theSeedCost += value;
        if (isExtra)
        {
            theSeedCost += value;
        }
    }

    /// <summary>The per-level card limits: boards that ban kinds, and the challenge and survival level tables.</summary>
    public void LevelLim()
    {
        var tags = Tags;
        if (tags.isScaredyDream && thePlantType is PlantType.ScaredyShroom or PlantType.SnowPresent or PlantType.Imitater
                or PlantType.Present)
        {
            Remove();
        }
        if (GameAPP.theBoardType == LevelType.AbyssLevel && tags.isSuperRandom && !s_presentSet.Contains(thePlantType))
        {
            Remove();
        }
        var table = GameAPP.theBoardType switch
        {
            LevelType.Challenge => s_challengeRules,
            LevelType.Survival => s_survivalRules,
            _ => null,
        };
        if (table != null && table.TryGetValue(GameAPP.theBoardLevel, out var rule))
        {
            Apply(rule);
        }
    }

    void Apply(LevelRule rule)
    {
        var kind = thePlantType;
        bool keep = rule.only == null || (rule.only.Contains(kind) && !(rule.nonExtra && isExtra));
        if (rule.removed != null && rule.removed.Contains(kind))
        {
            keep = false;
        }
        if (rule.plainRemoved != null && rule.plainRemoved.Contains(kind) && !isExtra)
        {
            keep = false;
        }
        if (!keep)
        {
            Remove();
            return;
        }
        if (rule.prices != null && rule.prices.TryGetValue(kind, out int price))
        {
            theSeedCost = price;
        }
        else if (rule.price is { } all)
        {
            theSeedCost = all;
        }
        if (rule.cooldowns != null && rule.cooldowns.TryGetValue(kind, out float cd))
        {
            CD = cd;
            fullCD = cd;
        }
    }
}
