/*
 * Checks what a belt may draw, first on belts that are only created and then on belts that run.
 * PoolBoard enters a level and NewBelt adds a ConveyManager, whose pool, interval and timer can be
 * read at once, so level and flags must be set before that call. Parse and Count bring the
 * expected text and the real pool to the same form, copies per kind. The draw tests use Belt.Enter
 * instead: EmptyBelt clears the belt, RideBelt places chosen cards, and NextCard waits for the
 * belt's own draw.
 */
namespace Lawnguard.Tests.Boards;

/// <summary>
/// The card pools: which kinds, how often and at which interval each level family's belt brings; the two random
/// modes; the repeat limit of the draw; and the fixed first cards of two challenge levels.
/// </summary>
public class ConveyorPoolTests
{
    /// <summary>A bare board of the level with a belt made on it (not running: the pool only).</summary>
    sealed class PoolBoard : IDisposable
    {
        readonly MenuWorld _menus = new();
        public readonly Board Board;

        /// <summary>
        /// The boss2 value is set after the level is entered but before NewBelt is called, since
        /// the belt chooses its pool when it is created.
        /// </summary>
        public PoolBoard(LevelType type, int level, bool boss2 = false)
        {
            Board = _menus.Enter(type, level);
            Board.setUp.boss2 = boss2;
        }

        /// <summary>
        /// Adding the component is enough to fill plants and interval; no frame has to pass before
        /// a test reads them.
        /// </summary>
        public ConveyManager NewBelt() => new GameObject("Belt").AddComponent<ConveyManager>();

        public void Dispose() => _menus.Dispose();
    }

    // "Kind*copies" entries; an empty string is the empty pool.
    static Dictionary<PlantType, int> Parse(string kinds) => kinds.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(e => e.Split('*'))
        .ToDictionary(p => Enum.Parse<PlantType>(p[0]), p => p.Length > 1 ? int.Parse(p[1]) : 1);

    /// <summary>
    /// Turns a pool into copies per kind, so two pools compare equal whatever the order of their
    /// entries.
    /// </summary>
    static Dictionary<PlantType, int> Count(IEnumerable<PlantType> pool) => pool.GroupBy(p => p).ToDictionary(g => g.Key, g => g.Count());

    /// <summary>
    /// Each row holds level type, level number, boss2, expected kinds and interval in seconds.
    /// Copies act as weights: on adventure level 27 LilyPad fills 2 of the 10 entries. Challenge 77
    /// is listed twice because boss2 alone changes both its pool and its interval, from 4 to 6.
    /// </summary>
    public static TheoryData<LevelType, int, bool, string, float> Pools => new()
    {
        { LevelType.Advanture, 27, false, "LilyPad*2 Squash ThreePeater*2 TorchWood Jalapeno Caltrop Tanglekelp WallNut", 3 },
        { LevelType.Advanture, 36, false, "LilyPad SeaShroom StarFruit*2 Cactus Plantern*2 Blover Pumpkin IceShroom Magnetshroom", 4 },
        { LevelType.Advanture, 45, false, "Pot*3 Cornpult*2 Melonpult*3 Cabbagepult*2 Umbrellaleaf*2 IceShroom Jalapeno", 3 },
        { LevelType.Challenge, 65, false, "Squash*3 JalaSquash SquashTorch SnowGatling IronPumpkin", 3 },
        { LevelType.Challenge, 77, false, "Pot*2 Cornpult*2 Melonpult*2 Cabbagepult*2 IceShroom Jalapeno", 4 },
        { LevelType.Challenge, 77, true, "Pot*3 Marigold SuperUmbrella GoldMagnet GatlingPuff GoldMelon GoldCorn GoldCabbage ObsidianJalapeno IceShroom Jalapeno", 6 },
        { LevelType.Challenge, 99, false, "CherryBomb CherryChomper SuperChomper Pumpkin*2 Chomper*3 Pot*3", 5 },
        { LevelType.Challenge, 111, false, "HypnoMagnet LanternMagnet*2 UltimateTorch HypnoQueen HypnoEmperor LanternPumpkin*2 SunMagnet", 4 },
        { LevelType.Challenge, 142, false, "IceNut*3 CaltropNut*3 SquashNut*3 NutChomper*2 FireNut*2 HypnoNut*2 PortalNut*2 DoomNut CherryNut BigWallNut", 4 },
        { LevelType.Challenge, 146, false, "IcePuff*2 IronPuff*2 LotusBamboo*2 ShulkBamboo*2 WaterBamboo*2 SuperFurnace", 7.5f },
        { LevelType.SkinLevel, 3, false, "HypnoEmperor*3 HypnoQueen MagnetBlover HypnoNut HypnoBlover HypnoPumpkin HypnoMagnet", 11 },
        { LevelType.NewAdvanture, 9, false, "PineFurnace WaterAloes Shulkflower IceLotus SpruceShooter Bamboo", 3 },
        { LevelType.TowerLevel, 18, false, "Tower_peaPuff*3 Tower_sunShroom*2 Tower_doomFume Tower_scaredyfume Tower_iceblover Tower_doomStar Tower_waterCan Tower_starNut", 7.5f },
        { LevelType.Explore, 2, false, "Peashooter PotatoMine", 4 },
        { LevelType.Explore, 3, false, "Peashooter SunFlower WallNut", 6 },
        { LevelType.StarAdvanture, (int)AdvantureLevel.Day_sub1, false, "WallNut*3 CherryNut NutChomper*2", 4 },
        { LevelType.StarAdvanture, (int)AdvantureLevel.Day_sub3, false, "Peashooter*3 WallNut Chomper CherryBomb", 4 },
        // Levels without a pool: the belt brings peashooters.
        { LevelType.Challenge, 143, false, "", 4 },
        { LevelType.Survival, 1, false, "", 4 },
        { LevelType.Advanture, 1, false, "", 4 },
    };

    [Theory]
    [MemberData(nameof(Pools))]
    public void Each_level_family_has_its_own_pool_and_interval(LevelType type, int level, bool boss2, string kinds, float interval)
    {
        using var board = new PoolBoard(type, level, boss2);
        var belt = board.NewBelt();

        // Parse reads "LilyPad*2 Squash" as two LilyPad and one Squash. A kind written twice in
        // one row, or a name missing from the enum, throws instead of comparing wrongly.
        Assert.Equal(Parse(kinds), Count(belt.plants));
        Assert.Equal(interval, belt.interval);
        // Every call builds the pool again, as a new list.
        Assert.NotSame(belt.plants, belt.GetCardPool());
        Assert.Equal(Parse(kinds), Count(belt.GetCardPool()));
    }

    [Fact]
    public void The_super_random_pool_weights_basic_kinds_and_leaves_out_the_excluded_ones()
    {
        using var board = new PoolBoard(LevelType.Advanture, 1);
        // The flag has to be on before the belt is made, because plants, interval and time are all
        // read from the new belt.
        board.Board.SetFlags(f => f with { isSuperRandom = true });
        var belt = board.NewBelt();
        var counts = Count(belt.plants);

        Assert.Equal(3, counts[PlantType.Peashooter]);
        Assert.Equal(1, counts[PlantType.UltimateGatling]);
        foreach (var never in new[] { PlantType.SunFlower, PlantType.LilyPad, PlantType.TallNut, PlantType.CobCannon })
        {
            Assert.False(counts.ContainsKey(never), never + " rides the super-random belt");
        }
        Assert.DoesNotContain(counts.Keys, Lawnf.TowerPlant);
        // The timer starts at 7 of 7.5 s, so the first card is due after half a second rather than
        // a whole interval.
        Assert.Equal((7.5f, 7f), (belt.interval, belt.time));

        // The belt already exists here: GetCardPool reads the flag at the call, so the same belt
        // now offers tower plants as well.
        board.Board.SetFlags(f => f with { isTowerDefence = true });
        Assert.Contains(belt.GetCardPool(), Lawnf.TowerPlant);
    }

    [Fact]
    public void The_element_random_pool_holds_the_basic_land_kinds_and_one_present()
    {
        using var board = new PoolBoard(LevelType.Advanture, 1);
        board.Board.SetFlags(f => f with { isElementRandom = true });
        var belt = board.NewBelt();
        var pool = belt.plants;

        // As in the other random mode, the timer starts half a second short of the interval.
        Assert.Equal((6.5f, 6f), (belt.interval, belt.time));
        Assert.Single(pool, PlantType.Present);
        // Present is the one entry exempt from the rule that a kind must be basic and not a water
        // plant.
        Assert.All(pool.Where(p => p != PlantType.Present), p => Assert.True(Lawnf.IsBasicPlant(p) && !TypeMgr.IsWaterPlant(p), p.ToString()));
        Assert.Contains(PlantType.Peashooter, pool);
        Assert.DoesNotContain(PlantType.LilyPad, pool);
        // Nine pools in ten stop at kind 32; the tenth also has the kinds up to 40.
        var widths = Enumerable.Range(0, 200).Select(_ => belt.GetElementPlants().Where(p => p != PlantType.Present).Max(p => (int)p)).ToList();
        Assert.Contains(32, widths);
        Assert.Contains(widths, w => w > 32);
        // One pool in ten gives about 20 wide ones among 200; the bounds of 5 and 45 leave ample
        // room for chance while still catching a width that is never or mostly used.
        Assert.InRange(widths.Count(w => w > 32), 5, 45);
    }

    /// <summary>
    /// Places a card of a chosen kind on the belt without the draw, so a test can set how many
    /// copies are riding.
    /// </summary>
    static DroppedCard RideBelt(ConveyManager belt, PlantType kind)
    {
        var go = EngineObject.Instantiate(Resources.Load<ObjectTemplate>(ConveyorArt.BeltCardPath)!, belt.cardParents!.transform);
        var card = go.GetComponent<DroppedCard>()!;
        card.thePlantType = kind;
        card.movingWay = DroppedCard.BeltWay;
        // The count is read before the card is added, so it equals the card's own index: with two
        // cards riding, the third goes to FrontStop plus two spacings, its resting place. Adding
        // first would shift it by one.
        RectTransform.Of(go).anchoredPosition = new Vector2(ConveyManager.FrontStop + belt.cardsOnBelt.Count * ConveyManager.CardSpacing, 0);
        belt.cardsOnBelt.Add(card);
        return card;
    }

    /// <summary>
    /// Lets one frame pass so that a card due at the start of play can arrive and be cleared too,
    /// then waits, since cleared cards may leave the list a little later than the call.
    /// </summary>
    static void EmptyBelt(MenuWorld level)
    {
        level.Step();
        Belt.Manager.ClearCards();
        level.RunUntil(() => Belt.Cards.Count == 0, 0.1f, "an empty belt");
    }

    /// <summary>
    /// Waits for the list to grow and returns the kind at its end, where new cards are added. The
    /// belt needs room, no card may leave meanwhile, and the next card must be due within 10 s.
    /// </summary>
    static PlantType NextCard(MenuWorld level)
    {
        int count = Belt.Cards.Count;
        level.RunUntil(() => Belt.Cards.Count > count, 10, "a new card");
        return Belt.Cards[^1].thePlantType;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_kind_three_times_on_the_belt_is_not_drawn_again(int seed)
    {
        using var level = Belt.Enter(LevelType.StarAdvanture, (int)AdvantureLevel.Day_sub3, seed);
        EmptyBelt(level);
        for (int i = 0; i < 3; i++)
        {
            RideBelt(Belt.Manager, PlantType.Peashooter);
        }
        // Half the pool is peashooters; while three ride, the draw always passes them over.
        for (int i = 0; i < 6; i++)
        {
            // Without the limit, six even draws from a pool that is half peashooters would miss
            // them only once in 64 runs, and three seeds make a lucky pass rarer still. The three
            // placed cards and six draws stay below the 13 of a full belt.
            Assert.NotEqual(PlantType.Peashooter, NextCard(level));
        }
    }

    [Fact]
    public void A_pool_whose_kinds_all_ride_three_times_still_brings_a_card_of_the_pool()
    {
        using var level = Belt.Enter(LevelType.StarAdvanture, (int)AdvantureLevel.Day_sub3);
        EmptyBelt(level);
        // These are all the kinds in this level's pool. Three of each make 12 cards, which leaves
        // room for exactly one more, so the draw must settle on a kind already at its limit.
        var kinds = new[] { PlantType.Peashooter, PlantType.WallNut, PlantType.Chomper, PlantType.CherryBomb };
        foreach (var kind in kinds)
        {
            for (int i = 0; i < 3; i++)
            {
                RideBelt(Belt.Manager, kind);
            }
        }
        Assert.Contains(NextCard(level), kinds);
    }

    /// <summary>
    /// Each row holds challenge number, boss2 and the opening in order. Order and repeats matter:
    /// GatlingPuff comes first and third in the boss2 opening.
    /// </summary>
    public static TheoryData<int, bool, PlantType[]> Openings => new()
    {
        { 111, false, new[] { PlantType.HypnoEmperor, PlantType.HypnoQueen, PlantType.UltimateTorch, PlantType.SunMagnet, PlantType.LanternMagnet, PlantType.HypnoMagnet, PlantType.LanternPumpkin } },
        { 77, false, new[] { PlantType.Cabbagepult, PlantType.Cornpult, PlantType.Melonpult, PlantType.IceShroom, PlantType.Jalapeno } },
        { 77, true, new[] { PlantType.GatlingPuff, PlantType.GoldMagnet, PlantType.GatlingPuff, PlantType.GoldMelon, PlantType.SuperUmbrella, PlantType.Jalapeno, PlantType.IceShroom } },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void Two_challenge_levels_open_with_fixed_cards_then_draw_from_their_pool(int challenge, bool boss2, PlantType[] opening)
    {
        // The belt of a running conveyor level, switched to the challenge level with its count started afresh.
        using var level = Belt.Enter(LevelType.Advanture, 27);
        EmptyBelt(level);
        GameWorld.LevelIs(LevelType.Challenge, challenge);
        level.Board.setUp.boss2 = boss2;
        // The opening follows the number of cards brought so far, and this belt has already
        // counted some, so the count returns to 0 to start at the first fixed card.
        Belt.Manager.cardCount = 0;

        var drawn = new List<PlantType>();
        for (int i = 0; i < opening.Length; i++)
        {
            drawn.Add(NextCard(level));
        }
        Assert.Equal(opening, drawn);
        if (challenge == 111)
        {
            Assert.Equal(15f, Belt.Manager.interval);
        }
        var pool = Belt.Manager.GetCardPool();
        // After the opening of challenge 111 the interval is 15 s, longer than the 10 s NextCard
        // waits. Moving the timer to the interval makes the next card due at once.
        Belt.Manager.time = Belt.Manager.interval;
        // The belt was created for adventure level 27, so a card from the challenge pool shows
        // that the draw follows the current level.
        Assert.Contains(NextCard(level), pool);
    }
}
