/*
 * Picks the plant kinds a conveyor belt can bring and, on some paths, sets how fast it runs.
 * GetCardPool tries its sources in a fixed order: the two random modes from the board's tag, then
 * loaded level data, then the level type and number, and the first that applies decides the
 * result. Weighting is done by repetition, so a pool is a plain list in which a kind stands once
 * per copy. The method also writes the manager's interval and time as it goes, so calling it is
 * more than a query.
 */
namespace Lawnguard;

/// <summary>
/// The card pools of the belt: lists of plant kinds in which a kind may stand several times, so that it is drawn
/// more often. Most pools also set the belt's interval; the two random modes also its timer.
/// </summary>
public partial class ConveyManager
{
    /// <summary>One pool of the level table: the kinds with their copies and the interval it sets (null: unchanged).</summary>
    public sealed record LevelPool(float? Interval, params (PlantType kind, int copies)[] Kinds)
    {
        /// <summary>
        /// Expands the pairs into a flat list, grouped in table order and not shuffled. The pool of
        /// adventure level 27 comes to ten entries: two LilyPad, two ThreePeater and one each of
        /// six other kinds, so LilyPad fills two places in ten.
        /// </summary>
        public List<PlantType> Build()
        {
            // A new list on each call: the record sits in a static table shared by all boards, and
            // a caller that changes its list must not change the table.
            var pool = new List<PlantType>();
            foreach (var (kind, copies) in Kinds)
            {
                // A count of zero or less adds nothing, so such a pair drops its kind from the
                // pool without an error.
                for (int i = 0; i < copies; i++)
                {
                    pool.Add(kind);
                }
            }
            return pool;
        }
    }

    /// <summary>
    /// Shorthand for a pair with a single copy, which lets the tables mix weighted and unweighted
    /// kinds in one argument list.
    /// </summary>
    static (PlantType, int) One(PlantType kind) => (kind, 1);

    /// <summary>The pools of the levels that have one, by level type and number; the second boss has its own entry.</summary>
    public static readonly IReadOnlyDictionary<(LevelType type, int level), LevelPool> LevelPools = new Dictionary<(LevelType, int), LevelPool>
    {
        // Keys pair the level type with a plain number, so challenge levels cast their enum to int
        // to fit. The entries use the indexer form: a key written twice raises no error, and the
        // later entry replaces the earlier one.
        [(LevelType.Advanture, 27)] = new(3f, (PlantType.LilyPad, 2), One(PlantType.Squash), (PlantType.ThreePeater, 2),
            One(PlantType.TorchWood), One(PlantType.Jalapeno), One(PlantType.Caltrop), One(PlantType.Tanglekelp), One(PlantType.WallNut)),
        [(LevelType.Advanture, 36)] = new(null, One(PlantType.LilyPad), One(PlantType.SeaShroom), (PlantType.StarFruit, 2),
            One(PlantType.Cactus), (PlantType.Plantern, 2), One(PlantType.Blover), One(PlantType.Pumpkin), One(PlantType.IceShroom),
            One(PlantType.Magnetshroom)),
        [(LevelType.Advanture, 45)] = new(3f, (PlantType.Pot, 3), (PlantType.Cornpult, 2), (PlantType.Melonpult, 3),
            (PlantType.Cabbagepult, 2), (PlantType.Umbrellaleaf, 2), One(PlantType.IceShroom), One(PlantType.Jalapeno)),
        [(LevelType.Challenge, (int)ChallengeLevel.Squalour)] = new(3f, (PlantType.Squash, 3), One(PlantType.JalaSquash),
            One(PlantType.SquashTorch), One(PlantType.SnowGatling), One(PlantType.IronPumpkin)),
        [(LevelType.Challenge, (int)ChallengeLevel.HypnoNut)] = new(null, (PlantType.WallNut, 3), (PlantType.ScaredyShroom, 3),
            (PlantType.HypnoShroom, 3), (PlantType.IceFumeShroom, 2), One(PlantType.ThreeSpike), One(PlantType.PotatoMine),
            One(PlantType.Chomper), One(PlantType.Squash), One(PlantType.CornUmbrella), One(PlantType.CherryBomb)),
        [(LevelType.Challenge, (int)ChallengeLevel.Boss)] = new(null, (PlantType.Pot, 2), (PlantType.Cornpult, 2),
            (PlantType.Melonpult, 2), (PlantType.Cabbagepult, 2), One(PlantType.IceShroom), One(PlantType.Jalapeno)),
        [(LevelType.Challenge, (int)ChallengeLevel.BungiBattle)] = new(5f, One(PlantType.CherryBomb), One(PlantType.CherryChomper),
            One(PlantType.SuperChomper), (PlantType.Pumpkin, 2), (PlantType.Chomper, 3), (PlantType.Pot, 3)),
        [(LevelType.Challenge, (int)ChallengeLevel.GloveZombie)] = new(null, One(PlantType.HypnoMagnet), (PlantType.LanternMagnet, 2),
            One(PlantType.UltimateTorch), One(PlantType.HypnoQueen), One(PlantType.HypnoEmperor), (PlantType.LanternPumpkin, 2),
            One(PlantType.SunMagnet)),
        [(LevelType.Challenge, (int)ChallengeLevel.SeriousSquash2)] = new(5f, One(PlantType.Squash), One(PlantType.IceSquash),
            One(PlantType.JalaSquash), One(PlantType.FireSquash), One(PlantType.Squalour), One(PlantType.HypnoSquash),
            One(PlantType.SquashSpike), (PlantType.LilyPad, 3)),
        [(LevelType.Challenge, (int)ChallengeLevel.LoonGame)] = new(null, (PlantType.IceNut, 3), (PlantType.CaltropNut, 3),
            (PlantType.SquashNut, 3), (PlantType.NutChomper, 2), (PlantType.FireNut, 2), (PlantType.HypnoNut, 2), (PlantType.PortalNut, 2),
            One(PlantType.DoomNut), One(PlantType.CherryNut), One(PlantType.BigWallNut)),
        [(LevelType.Challenge, (int)ChallengeLevel.SnowBoss)] = new(3f, One(PlantType.PineFurnace), One(PlantType.WaterAloes),
            One(PlantType.Shulkflower), One(PlantType.IceLotus), One(PlantType.SpruceShooter), One(PlantType.Bamboo)),
        [(LevelType.Challenge, (int)ChallengeLevel.BambooCrash)] = new(7.5f, (PlantType.IcePuff, 2), (PlantType.IronPuff, 2),
            (PlantType.LotusBamboo, 2), (PlantType.ShulkBamboo, 2), (PlantType.WaterBamboo, 2), One(PlantType.SuperFurnace)),
        [(LevelType.Challenge, (int)ChallengeLevel.CharredZombie)] = new(6f, One(PlantType.DoomShroom), One(PlantType.DoomStar),
            One(PlantType.DoomBlover), One(PlantType.JalaStar), One(PlantType.JalaSquash), One(PlantType.IceShroom), One(PlantType.IceBlover),
            One(PlantType.DarkThreePeater), One(PlantType.ObsidianJalapeno), One(PlantType.CherryJalapeno), One(PlantType.IceDoom),
            One(PlantType.JackboxDoom)),
        [(LevelType.SkinLevel, 1)] = new(null, One(PlantType.ObsidianSpike), One(PlantType.MelonUmbrella), One(PlantType.CherryGatling),
            One(PlantType.SuperCherryShooter), One(PlantType.UltimateGatling), One(PlantType.UltimateGatlingBlover),
            One(PlantType.CherryUmbrella), One(PlantType.CherryPumpkin), One(PlantType.CherryNut)),
        [(LevelType.SkinLevel, 3)] = new(11f, (PlantType.HypnoEmperor, 3), One(PlantType.HypnoQueen), One(PlantType.MagnetBlover),
            One(PlantType.HypnoNut), One(PlantType.HypnoBlover), One(PlantType.HypnoPumpkin), One(PlantType.HypnoMagnet)),
        [(LevelType.NewAdvanture, 9)] = new(3f, One(PlantType.PineFurnace), One(PlantType.WaterAloes), One(PlantType.Shulkflower),
            One(PlantType.IceLotus), One(PlantType.SpruceShooter), One(PlantType.Bamboo)),
        [(LevelType.TowerLevel, 9)] = new(7.5f, (PlantType.Tower_peasunflower, 2), (PlantType.Tower_electricOnion, 2),
            One(PlantType.Tower_BigSunShroom), One(PlantType.Tower_cherryChomper), One(PlantType.Tower_cherryShooter),
            One(PlantType.Tower_iceGloom), One(PlantType.Tower_starNut), One(PlantType.Tower_sunmine)),
        [(LevelType.TowerLevel, 18)] = new(7.5f, (PlantType.Tower_peaPuff, 3), (PlantType.Tower_sunShroom, 2),
            One(PlantType.Tower_doomFume), One(PlantType.Tower_scaredyfume), One(PlantType.Tower_iceblover), One(PlantType.Tower_doomStar),
            One(PlantType.Tower_waterCan), One(PlantType.Tower_starNut)),
    };

    /// <summary>The second boss's pool on the boss challenge level.</summary>
    public static readonly LevelPool SecondBossPool = new(6f, (PlantType.Pot, 3), One(PlantType.Marigold), One(PlantType.SuperUmbrella),
        One(PlantType.GoldMagnet), One(PlantType.GatlingPuff), One(PlantType.GoldMelon), One(PlantType.GoldCorn), One(PlantType.GoldCabbage),
        One(PlantType.ObsidianJalapeno), One(PlantType.IceShroom), One(PlantType.Jalapeno));

    // Kinds that never ride the belt of a super-random board.
    static readonly HashSet<PlantType> s_notOnRandomBelt = new()
    {
        PlantType.SunFlower, PlantType.VectorPlant, PlantType.DiamondImitater, PlantType.MixBomb, PlantType.Imitater,
        PlantType.PresentZombie, PlantType.SuperSunNut, PlantType.GoldHypnoDoom, PlantType.TallNut, PlantType.SunShroom,
        PlantType.TwinFlower, PlantType.SpikeRock, PlantType.GloomShroom, PlantType.CacstusStar, PlantType.CobCannon,
        PlantType.BigPumpkin, PlantType.SpruceBallista,
    };

    /// <summary>The pool of the running level; it may set <see cref="interval"/> and <see cref="time"/>.</summary>
    public List<PlantType> GetCardPool()
    {
        // Null when there is no board; both patterns below then fail and the choice goes on to the
        // level data and tables.
        var tag = Board?.boardTag;
        // Tested before the super-random flag, so element-random wins when both are set.
        if (tag is { isElementRandom: true })
        {
            interval = 6.5f;
            time = 6f;
            return GetElementPlants();
        }
        if (tag is { isSuperRandom: true })
        {
            var pool = new List<PlantType>();
            foreach (var kind in Lawnf.GetAllPlantTypes())
            {
                // Refused kinds are skipped before any copy is added, so the weighting below can't
                // bring them back.
                if (!FlagConveyPlant(kind))
                {
                    continue;
                }
                pool.Add(kind);
                // Copies add up from one to three. An allowed kind has one, gains a second if it
                // is not an ultimate plant, and another if its number is at most 99. A
                // non-ultimate kind numbered 50 stands three times, a non-ultimate one numbered
                // 500 twice, and an ultimate one numbered 500 once.
                if (!Lawnf.IsUltiPlant(kind))
                {
                    pool.Add(kind);
                }
                if ((int)kind <= 99)
                {
                    pool.Add(kind);
                }
            }
            interval = 7.5f;
            time = 7f;
            return pool;
        }
        // Loaded level data goes ahead of the built-in tables and sets the interval whether or not
        // it lists plants.
        if (LevelManager.TryGetLevelData(out var level))
        {
            interval = level.Config.conveyInterval;
            if (level.PreselectCards.Count > 0)
            {
                // Copied, so that changes to the belt's pool don't reach the level's own card
                // list.
                return new List<PlantType>(level.PreselectCards);
            }
            // An explore level without plants of its own brings peashooters and potato mines.
            return level.LevelType == LevelType.Explore
                ? new List<PlantType> { PlantType.Peashooter, PlantType.PotatoMine }
                : new List<PlantType> { PlantType.Peashooter };
        }
        var type = GameAPP.theBoardType;
        int number = GameAPP.theBoardLevel;
        switch (type)
        {
            case LevelType.Explore:
                // No explore record brings plants of its own yet: the pool of a record without plants.
                return new List<PlantType> { PlantType.Peashooter, PlantType.PotatoMine };
            // Returns without touching interval or time here, so the table lookup below is never
            // reached for this type.
            case LevelType.StarAdvanture:
                return AdvantureConfig.GetConveyPlants(number);
        }
        // Both bosses share one level type and number, so the table key can't tell them apart and
        // the board's setup flag decides. Without a board the first boss's entry is used. A level
        // missing from the table gives null.
        var entry = type == LevelType.Challenge && number == (int)ChallengeLevel.Boss && Board is { setUp.boss2: true }
            ? SecondBossPool
            : LevelPools.GetValueOrDefault((type, number));
        // A level without an entry yields an empty list, not null, and leaves the interval as it
        // was; whoever draws from the pool has to allow for zero entries.
        if (entry == null)
        {
            return new List<PlantType>();
        }
        // Only an entry with its own interval overwrites the belt's: adventure level 27 sets 3,
        // while level 36 has null and keeps the value already there.
        if (entry.Interval is { } seconds)
        {
            interval = seconds;
        }
        return entry.Build();
    }

    /// <summary>
    /// The element-random pool: the basic land kinds; nine times in ten without those above 32; and one present.
    /// </summary>
    public List<PlantType> GetElementPlants()
    {
        // ToList gives this call its own list, which the removal and the addition below can then
        // change freely.
        var pool = Lawnf.GetAllPlantTypes().Where(p => Lawnf.IsBasicPlant(p) && !TypeMgr.IsWaterPlant(p)).ToList();
        // The upper bound is exclusive, so the draw is 0 to 9 and only a 0 keeps the
        // higher-numbered kinds in.
        if (Random.Range(0, 10) != 0)
        {
            pool.RemoveAll(p => (int)p > 32);
        }
        // Added after the removal, so the present stays in the pool whatever its number.
        pool.Add(PlantType.Present);
        return pool;
    }

    /// <summary>Whether a kind may ride the belt of a super-random board.</summary>
    public bool FlagConveyPlant(PlantType theSeedType)
    {
        if (TypeMgr.IsWaterPlant(theSeedType) || TypeMgr.FlyingPlants(theSeedType))
        {
            return false;
        }
        // Tower plants pass only on a board tagged as tower defence. The negated pattern also
        // matches a null board, so without a board they are refused.
        if (Lawnf.TowerPlant(theSeedType) && Board is not { boardTag.isTowerDefence: true })
        {
            return false;
        }
        // Whatever the tests above let through rides the belt unless listed by name, so a newly
        // added plant kind is allowed by default and has to be put in the set to keep it off.
        return !s_notOnRandomBelt.Contains(theSeedType);
    }
}
