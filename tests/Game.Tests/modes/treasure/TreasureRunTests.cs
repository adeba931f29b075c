/*
 * Checks the treasure mode from its entry menu to the settled warehouse, and the rules for prices,
 * drops, buffs and the saved record. Journeys.Start gives the tests that walk menus or boards a
 * running game, while the table and record tests build a bare MenuWorld. A card's record moves
 * between TreasureData.treasureCards, the warehouse, and TreasureManager.cardData, the cards a
 * level carries; most assertions follow that move. TreasureData is static, so a test sets the
 * difficulty, money or scene it depends on before the call that reads it.
 */
using System.Text.Json;
using Lawnguard.Tests.Modes.Abyss;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Treasure;

/// <summary>The treasure run walked the way a player walks it: from the title through a level and its evacuation back.</summary>
public class TreasureRunTests
{
    /// <summary>
    /// The path is resolved from the menu's own root, and a missing child or text component throws,
    /// so a renamed node fails the test at once.
    /// </summary>
    static string Text(BaseMenu menu, string path) => menu.transform.Find(path)!.gameObject.GetComponent<UIText>()!.text;

    /// <summary>
    /// The text stays readable after it was shown, so a test that expects silence has to blank it
    /// first, as PickUp does.
    /// </summary>
    static string Message => InGameText.OnScreen.textMesh!.text;

    /// <summary>
    /// The title has to be the top menu when this is called. The adventure is marked as won first,
    /// because the button otherwise answers with the locked notice.
    /// </summary>
    internal static TreasureMainMenu OpenFromTitle(MenuWorld game)
    {
        GameWorld.AdventureWon(MainMenu.AbyssUnlockLevel);
        game.Click(MenuWorld.Top, "Buttons/EnterTreasureMenu");
        game.Step();
        return Assert.IsType<TreasureMainMenu>(MenuWorld.Top);
    }

    /// <summary>
    /// The seconds are the total time played, not an addition: a call with 150 and then one with
    /// 575 leaves 25 seconds of a 600 second limit.
    /// </summary>
    static void Elapsed(Board board, float seconds) => board.PlayedFor(seconds);

    [Fact]
    public void Title_to_a_normal_run_on_day_evacuated_settled_the_big_garden_tended_and_back_to_the_title()
    {
        using var game = Journeys.Start();
        // The player's setting is 2 and a normal run plays at 3, so the two can be told apart both
        // on the board and after the return.
        GameWorld.DifficultyIs(2);
        game.Click(MenuWorld.Top, "Buttons/EnterTreasureMenu");
        Assert.Equal(MainMenu.AbyssLocked, Assert.IsType<OtherMenu>(MenuWorld.Top).text1!.text);
        game.Click(MenuWorld.Top, "Panel/OK");
        var menu = OpenFromTitle(game);
        TreasureData.GetCard(new TreasureCardData(PlantType.Peashooter, 40, 40));

        // Night is chosen first so that the click on Day has a selection to change.
        game.Click(menu, "Board/MapNight");
        game.Click(menu, "Board/MapDay");
        Assert.Equal("选择地图：白天", Text(menu, "Board/MapText"));
        game.Click(menu, "Board/Normal");
        var confirm = Assert.IsType<TreasureConfirmMenu>(MenuWorld.Top);
        Assert.Equal("你将进入普通难度，此难度禁用究极", Text(confirm, "Panel/Description"));
        game.Click(confirm, "Panel/Confirm");
        Assert.Equal((LevelType.Challenge, 152), (GameAPP.theBoardType, GameAPP.theBoardLevel));

        var board = AbyssMenuTests.EnterPlay(game, PlantType.Peashooter);
        // The board plays at the entry's difficulty; the player's own setting stays.
        Assert.Equal(3, board.setUp.lockedDifficulty);
        var manager = Assert.IsType<TreasureManager>(TreasureManager.Instance);
        Assert.Equal(600f, manager.maxTimer);
        game.RunUntil(() => Board.Instance.Hud!.evacuate.Exists(), 15, "the evacuation button");
        game.Step();
        // The banked card left the warehouse for the level.
        Assert.Equal(PlantType.Peashooter, Assert.Single(manager.cardData).thePlantType);
        // A record is in one list at a time: banking moved it into the manager's cardData, and the
        // settlement has to bring it back.
        Assert.Empty(TreasureData.treasureCards);

        // The car is ready at 200 seconds, so at 150 the button only reports the remaining 50 and
        // opens no menu.
        Elapsed(board, 150f);
        game.Click(Board.Instance.Hud!.evacuate!.GetComponent<Button>()!);
        Assert.Equal("汽车在50秒后修理完毕", Message);
        Assert.IsNotType<TreasureEvacuateMenu>(MenuWorld.Top);

        // A normal evacuation chosen 25 s before the limit ends the level 10 s later.
        Elapsed(board, 575f);
        game.Click(Board.Instance.Hud!.evacuate!.GetComponent<Button>()!);
        var evacuation = Assert.IsType<TreasureEvacuateMenu>(MenuWorld.Top);
        game.Step();
        Assert.Equal(("常规撤离", "丢包撤离"), (Text(evacuation, "Panel/Evacuate1/Caption/Text"), Text(evacuation, "Panel/Evacuate2/Caption/Text")));
        game.Click(evacuation, "Panel/Evacuate1");
        Assert.Equal("汽车即将启动，请等待撤离", Message);
        // 9 seconds and then 1.5 more bracket the 10 second wait: still running at 9, evacuated by
        // 10.5.
        game.RunFor(9f);
        Assert.False(manager.evacuated);
        game.RunFor(1.5f);
        Assert.True(manager.evacuated);

        game.RunUntil(() => MenuWorld.Top is LevelResultMenu, 15, "the result page");
        // Settled: the carried card is back in the warehouse and chosen again.
        var back = Assert.Single(TreasureData.treasureCards);
        Assert.Equal((PlantType.Peashooter, true), (back.thePlantType, back.equiped));
        game.Click(MenuWorld.Top, "Panel/Continue");
        game.Step();
        var home = Assert.IsType<TreasureMainMenu>(MenuWorld.Top);
        // Checked after the whole run, since the board's locked difficulty must not leak into the
        // player's configuration.
        Assert.Equal(2, GameAPP.config.difficulty);

        // On to the big garden: walk, plant the settled card from the bag, water it, and out.
        game.Click(home, "Board/Garden");
        game.Step(2);
        var garden = Assert.IsType<Lawnguard.Garden>(Lawnguard.Garden.Instance);
        // The starting position is kept because the walk is judged by direction only, not by
        // distance.
        float x0 = garden.player!.transform.position.X;
        game.Input.Press(KeyCode.A);
        game.RunFor(0.5f);
        game.Input.Release(KeyCode.A);
        game.Step();
        Assert.True(garden.player.transform.position.X < x0);
        game.Click(MenuWorld.Top, "Buttons/Bag");
        game.Step();
        game.Click(MenuWorld.Top.GetComponentInChildren<GardenCard>()!);
        game.ClickWorld(garden.StandPosition(14, 9) + new Vector3(0, 0.2f, 0));
        var planted = garden.GetPlant(14, 9)!;
        // The garden plant holds the very record from the warehouse, not a copy, which is why the
        // garden flag can be read from it after leaving.
        Assert.Same(back, planted.data);
        game.Step(2);
        // The key press comes before the second click on the same cell and makes that click water
        // the plant.
        game.Input.Tap(KeyCode.Alpha1);
        game.Step(2);
        game.ClickWorld(garden.StandPosition(14, 9) + new Vector3(0, 0.2f, 0));
        game.RunUntil(() => planted.waterLevel > 0, 3, "the watering");
        game.Click(MenuWorld.Top, "Buttons/Quit");
        game.Step();
        home = Assert.IsType<TreasureMainMenu>(MenuWorld.Top);
        Assert.True(back.inGraden);
        game.Click(home, "Board/Back");
        game.Step();
        Assert.IsType<MainMenu>(MenuWorld.Top);
    }

    [Fact]
    public void The_time_limit_loses_the_level_by_evacuation_timeout_unless_the_evacuation_is_done()
    {
        using var game = Journeys.Start();
        // The level is entered directly, without the menu that would set the board difficulty, so
        // it is set here by hand.
        TreasureData.boardDifficulty = 3;
        UIMgr.EnterGame(LevelType.Challenge, 152, -1, null);
        var board = AbyssMenuTests.EnterPlay(game, PlantType.Peashooter);
        game.Step();
        // Half a second past the 600 second limit, with no evacuation called.
        Elapsed(board, 600.5f);
        game.Step(2);
        var lost = Assert.IsType<LoseMenu>(MenuWorld.Top);
        Assert.Equal(TreasureManager.TimeOut, lost.title!.text);
    }

    // A normal run entered from the title, auto-collect switched by its button, played until the car can be called.
    static (Board board, TreasureManager manager) EnterNormalLevel(MenuWorld game, bool autoCollect = true)
    {
        var menu = OpenFromTitle(game);
        // The button flips a static setting that may hold either value on entry, so it is pressed
        // only when the value differs from the wanted one.
        if (autoCollect != TreasureData.autoCollect)
        {
            game.Click(menu, "Board/AutoCollect");
        }
        Assert.Equal(autoCollect, TreasureData.autoCollect);
        game.Click(menu, "Board/Normal");
        game.Click(MenuWorld.Top, "Panel/Confirm");
        var board = AbyssMenuTests.EnterPlay(game, PlantType.Peashooter);
        game.RunUntil(() => Board.Instance.Hud!.evacuate.Exists(), 15, "the evacuation button");
        return (board, TreasureManager.Instance!);
    }

    [Fact]
    public void Picked_up_cards_fill_the_bank_then_the_first_overflow_alone_tells_and_normal_carries_ultimates_outside_it()
    {
        using var game = Journeys.Start();
        var (board, manager) = EnterNormalLevel(game);
        var hud = Board.Instance.Hud!;

        // Blanking the text first means that whatever Message holds afterwards came from this
        // pickup. The wait is on the record count because a dropped card joins the bag only after
        // its reveal.
        void PickUp(PlantType kind)
        {
            InGameText.OnScreen.textMesh!.text = "";
            int carried = manager.cardData.Count;
            var dropped = DroppedTreasureCard.Create(board, new Vector3(0f, 0f, 0f), kind);
            game.ClickWorld(dropped.transform.position);
            game.RunUntil(() => manager.cardData.Count > carried, 5, "the revealed card in the bag");
        }

        // The ultimate is picked up while the bank still has room, so its absence from the bank
        // comes from the Normal rule and not from a lack of space.
        var ultimate = TravelHelper.GetAllUltimatePlantTypes(true, true).First();
        PickUp(ultimate);
        Assert.Equal(ultimate, manager.cardData[^1].thePlantType);
        Assert.DoesNotContain(hud.Cards, c => c.thePlantType == ultimate);

        // Each sunflower takes one slot, so the loop stops with a full bank and the next pickup is
        // the first to overflow.
        while (!hud.Full)
        {
            PickUp(PlantType.SunFlower);
        }
        PickUp(PlantType.SunFlower);
        Assert.Equal(TreasureManager.BankFull, Message);
        PickUp(PlantType.SunFlower);
        Assert.Equal("", Message);
        // The peashooter holds a slot without a record, so MaxCardCount - 1 sunflowers fill the
        // bank. The ultimate and two overflowing sunflowers bring the records to MaxCardCount + 2:
        // 10 slots would give 9 + 1 + 2 = 12.
        Assert.Equal(hud.CardSlotManager!.MaxCardCount + 2, manager.cardData.Count);
    }

    public enum Quality { White, Purple, Red }

    /// <summary>
    /// The better the quality, the longer the reveal: 0.5, 2 and 4 seconds, each with its own
    /// sound. The purple case also covers collecting by hand.
    /// </summary>
    [Theory]
    [InlineData(Quality.White, true, 0.5f, SoundType.MoneyFalls)]
    [InlineData(Quality.Purple, false, 2.0f, SoundType.Chime)]
    [InlineData(Quality.Red, true, 4.0f, SoundType.Diamond)]
    public void A_dropped_card_reveals_by_its_quality_before_it_joins_the_bag_worn(Quality quality, bool autoCollect, float reveal, SoundType sound)
    {
        using var game = Journeys.Start();
        var (board, manager) = EnterNormalLevel(game, autoCollect);
        // Red and purple plants are looked up in the game's own lists, so the cases hold when
        // plants change quality, as long as each quality has one.
        var kind = quality switch
        {
            Quality.White => PlantType.SunFlower,
            Quality.Red => TypeMgr.RedPlant.First(),
            _ => Enum.GetValues<PlantType>().First(p => TreasureData.GetCardLevel(p) == CardLevel.Purple),
        };
        int carried = manager.cardData.Count;
        var dropped = DroppedTreasureCard.Create(board, new Vector3(0f, 0f, 0f), kind);
        game.Step(2);
        if (!autoCollect)
        {
            // Untouched, it waits on the lawn.
            game.RunFor(6f);
            // Six seconds is three times the purple reveal, so an unchanged count shows that the
            // reveal waits for the click.
            Assert.Equal(carried, manager.cardData.Count);
            game.ClickWorld(dropped.transform.position);
        }
        // The cover slides up 140 pixels over the reveal.
        float Cover() => dropped.transform.Find("Shadow")!.localPosition.Y * 100f;
        // Stops 0.2 seconds short of the end, for purple at 1.8 of 2 seconds, where the cover is
        // moving and nothing has joined the bag. The next 0.3 seconds cross the end.
        game.RunFor(reveal - 0.2f);
        Assert.Equal(carried, manager.cardData.Count);
        Assert.InRange(Cover(), 1f, 139f);
        // Earlier plays of the sound are forgotten, so the check below can only be met by the
        // reveal itself.
        SoundManager.currentSoundCount.Remove(sound);
        game.RunFor(0.3f);
        var record = manager.cardData[^1];
        Assert.Equal(carried + 1, manager.cardData.Count);
        Assert.Equal((kind, 40), (record.thePlantType, record.maxDurability));
        // The wear is drawn at random, so only its range is fixed; the maximum is 40 regardless.
        Assert.InRange(record.durability, 1, 40);
        Assert.Equal(140f, Cover(), 2);
        Assert.True(GameWorld.Played(sound));
        // Revealed, it stays shown for three seconds.
        game.RunFor(2.5f);
        // About 2.6 seconds after the reveal the card is still there; one more second passes the
        // three second mark.
        Assert.True(dropped.Exists());
        game.RunFor(1f);
        Assert.False(dropped.Exists());
    }

    [Fact]
    public void Dropped_cards_are_worn_by_chance_from_1_to_40()
    {
        using var game = Journeys.Start();
        var (board, manager) = EnterNormalLevel(game);
        int carried = manager.cardData.Count;
        for (int i = 0; i < 12; i++)
        {
            DroppedTreasureCard.Create(board, new Vector3(-2 + i % 4, 0f, 0f), PlantType.SunFlower);
        }
        // Auto-collect is on, so no clicks are needed, and 1.5 seconds outlasts the half second
        // reveal of a white card.
        game.RunFor(1.5f);
        var worn = manager.cardData.Skip(carried).Select(c => c.durability).ToList();
        Assert.Equal(12, worn.Count);
        // Single values cannot be predicted, so the test asks only that the twelve are not all
        // equal.
        Assert.True(worn.Distinct().Count() > 1, string.Join(",", worn));
    }

    /// <summary>
    /// One planting costs 1 point on Normal, 40 to 39, and 2 on Hard, 40 to 38.
    /// </summary>
    [Theory]
    [InlineData(TreasureDifficulty.Normal, 152, 39)]
    [InlineData(TreasureDifficulty.Hard, 153, 38)]
    public void A_planted_treasure_card_wears_by_the_difficulty_on_the_card_and_its_record(TreasureDifficulty difficulty, int level, int left)
    {
        using var game = Journeys.Start();
        TreasureData.difficulty = difficulty;
        TreasureData.GetCard(new TreasureCardData(PlantType.Peashooter, 40, 40));
        UIMgr.EnterGame(LevelType.Challenge, level, -1, null);
        AbyssMenuTests.EnterPlay(game, PlantType.Peashooter);
        game.Step();
        var card = Board.Instance.Hud!.Cards.Single(c => c.thePlantType == PlantType.Peashooter);
        game.Board.SetSun(1000);
        game.Click(card);
        game.TapCell(2, 2);
        Assert.NotNull(game.PlantOn(2, 2));
        // The card in the bank and the carried record are compared together, since a card that
        // wore alone would come home with its old durability.
        Assert.Equal((left, left), (card.Durability, TreasureManager.Instance!.cardData.Single().durability));
    }

    /// <summary>
    /// Hard costs more than 999, so the money stays untouched; Hell takes 3000, leaving 2000 of
    /// 5000.
    /// </summary>
    [Theory]
    [InlineData(999, "Board/Hard", 999, false)]
    [InlineData(5000, "Board/Hell", 2000, true)]
    public void A_paid_entry_needs_its_price_and_leaves_the_players_difficulty_alone(int money, string button, int left, bool enters)
    {
        using var game = Journeys.Start();
        GameWorld.DifficultyIs(1);
        var menu = OpenFromTitle(game);
        TreasureData.treasureMoney = money;
        game.Click(menu, button);
        game.Click(MenuWorld.Top, "Panel/Confirm");
        Assert.Equal(left, TreasureData.treasureMoney);
        if (enters)
        {
            Assert.Equal(154, GameAPP.theBoardLevel);
            Assert.Equal(TreasureDifficulty.Hell, TreasureData.difficulty);
        }
        else
        {
            Assert.Equal(TreasureConfirmMenu.NoMoney, Message);
            // The refusal also closes the question, leaving the treasure menu on top.
            Assert.IsType<TreasureMainMenu>(MenuWorld.Top);
            Assert.Equal(1, GameAPP.config.difficulty);
        }
    }

    [Fact]
    public void The_store_buys_the_warehouse_sells_by_wear_and_fills_at_44_and_a_reset_keeps_favourites()
    {
        using var game = Journeys.Start();
        var menu = OpenFromTitle(game);
        TreasureData.treasureMoney = 100_000;
        game.Click(menu, "Board/StoreDoor");
        var store = Assert.IsType<TreasureStoreMenu>(MenuWorld.Top);
        game.Step();
        var first = store.cards[0];
        game.Click(first);
        var buy = Assert.IsType<TreasureConfirmMenu>(MenuWorld.Top);
        game.Step();
        Assert.Equal(string.Format("你将花费{0}元以购买它", first.cost), Text(buy, "Panel/Description"));
        game.Click(buy, "Panel/Collection");
        Assert.Contains(first.thePlantType, TreasureData.collectedPlants);
        // The card is clicked again to raise a new question, because the first one was used to
        // mark the favourite.
        game.Click(store.cards[0]);
        game.Click(MenuWorld.Top, "Panel/Confirm");
        Assert.Equal(100_000 - first.cost, TreasureData.treasureMoney);
        var bought = Assert.Single(TreasureData.treasureCards);
        Assert.Equal((first.thePlantType, 40, 40), (bought.thePlantType, bought.durability, bought.maxDurability));
        game.Click(store, "Panel/Back");

        // A worn card sells for 80 % of its worth by wear.
        bought.durability = 10;
        game.Click(MenuWorld.Top, "Board/WareHouseDoor");
        var warehouse = Assert.IsType<TreasureWarehouseMenu>(MenuWorld.Top);
        game.Step();
        var card = Assert.Single(warehouse.cards);
        // Rounding down happens twice, first on the worth and then on the sale. A card costing
        // 1010 with 10 of 40 left is worth 252, not 252.5, and sells for 201.
        int worth = (int)((float)(card.cost * 10) / 40), sale = (int)(worth * 0.8f);
        game.Click(card);
        game.Step();
        Assert.Equal(string.Format("出售该卡牌可以获得{0}元", sale), Text(MenuWorld.Top, "Panel/Description"));
        int before = TreasureData.treasureMoney;
        game.Click(MenuWorld.Top, "Panel/Confirm");
        Assert.Equal(before + sale, TreasureData.treasureMoney);
        Assert.Empty(TreasureData.treasureCards);
        game.Click(warehouse, "Panel/Back");

        for (int i = 0; i < 43; i++)
        {
            TreasureData.GetCard(new TreasureCardData(PlantType.Peashooter, 40, 40));
        }
        // A card planted in the garden takes no warehouse place: 44 records now exist but only 43
        // count, and the next one fills the 44th place.
        TreasureData.GetCard(new TreasureCardData(PlantType.SunFlower, 40, 40) { inGraden = true });
        Assert.True(TreasureData.WareHouseUnfull);
        TreasureData.GetCard(new TreasureCardData(PlantType.Peashooter, 40, 40));
        Assert.False(TreasureData.WareHouseUnfull);

        game.Click(MenuWorld.Top, "Board/Reset");
        game.Click(MenuWorld.Top, "Panel/Confirm");
        Assert.Equal(999, TreasureData.treasureMoney);
        Assert.Empty(TreasureData.treasureCards);
        // The favourite was marked before the reset and must outlive it, unlike the money and the
        // cards.
        Assert.Contains(first.thePlantType, TreasureData.collectedPlants);
    }

    [Fact]
    public void Settling_ten_carried_cards_into_four_free_places_keeps_the_best_four_and_pays_the_bonus()
    {
        using var game = Journeys.Start();
        TreasureData.difficulty = TreasureDifficulty.Hard;
        TreasureData.boardDifficulty = 4;
        UIMgr.EnterGame(LevelType.Challenge, 153, -1, null);
        AbyssMenuTests.EnterPlay(game, PlantType.Peashooter);
        var manager = TreasureManager.Instance!;
        // 40 of the 44 places are taken after play has begun, so these cards stay in the warehouse
        // and four places remain for the ten carried ones.
        for (int i = 0; i < 40; i++)
        {
            TreasureData.GetCard(new TreasureCardData(PlantType.Peashooter, 40, 40));
        }
        var kinds = new[] { PlantType.Peashooter, PlantType.SunFlower, PlantType.SuperChomper, PlantType.CherryBomb,
            PlantType.UltimateGatling, PlantType.WallNut, PlantType.Hamburger, PlantType.PotatoMine, PlantType.Squash, PlantType.SuperHypno };
        manager.cardData.AddRange(kinds.Select(k => new TreasureCardData(k, 40, 40)));
        int money = TreasureData.treasureMoney;

        // Settles directly, without playing an evacuation.
        TreasureData.LevelEnd();

        Assert.Equal(TreasureData.WarehouseFull, Message);
        // Settled cards are appended, so skipping the first 40 leaves the new ones in the order
        // they were stored. Qualities are compared instead of plants, because cards of equal
        // quality may be chosen either way.
        var kept = TreasureData.treasureCards.Skip(40).Select(c => TreasureData.GetCardLevel(c.thePlantType)).ToList();
        var best = kinds.Select(TreasureData.GetCardLevel).OrderByDescending(l => l).Take(4);
        Assert.Equal(best, kept);
        Assert.Equal(money + 1000, TreasureData.treasureMoney);
    }

    [Fact]
    public void Prices_qualities_and_drops_follow_the_tables()
    {
        using var game = new MenuWorld();
        var row = PlantDataManager.GetPlantData(PlantType.SuperChomper)!;
        // The row is the live table entry that the price and quality lookups read, so its cost is
        // put back in the finally block even when an assertion fails.
        int cost = row.cost;
        try
        {
            row.cost = 1500;
            Assert.Equal(CardLevel.Blue, TreasureData.GetCardLevel(PlantType.SuperChomper));
            Assert.Equal(4000, TreasureData.GetPlantCost(PlantType.SuperChomper));
        }
        finally
        {
            row.cost = cost;
        }
        Assert.Equal(CardLevel.White, TreasureData.GetCardLevel(PlantType.Peashooter));
        // A value without an entry of its own gives price 0 and the placeholder name instead of
        // throwing.
        Assert.Equal((0, "未命名"), TreasureData.GetEquipmentCostAndName((EquipmentType)9));

        // Upgrade and Fate never drop a White card; Normal drops mostly White.
        Assert.DoesNotContain(CardLevel.White, Enumerable.Range(0, 1000).Select(r => TreasureData.RolledLevel(TreasureDifficulty.Fate, r)));
        // Each roll from 0 to 999 is tried once, so the share is exact and not a matter of chance:
        // 730 of 1000 is 73 %.
        Assert.Equal(730, Enumerable.Range(0, 1000).Count(r => TreasureData.RolledLevel(TreasureDifficulty.Normal, r) == CardLevel.White));

        // GetZombieType takes no arguments and reads the difficulty and the scene from static
        // state, so both are set before each call.
        TreasureData.difficulty = TreasureDifficulty.Normal;
        TreasureData.levelSceneType = SceneType.Day;
        var normal = TreasureData.GetZombieType();
        Assert.Equal(8, normal.Distinct().Count());
        // Assert.Subset takes the permitted set first and the drawn types second.
        Assert.Subset(TreasureData.NormalZombieTypes.ToHashSet(), normal.ToHashSet());
        TreasureData.difficulty = TreasureDifficulty.Hard;
        TreasureData.levelSceneType = SceneType.Pool;
        var hard = TreasureData.GetZombieType();
        Assert.Equal(11, hard.Count);
        // The pool adds its two water zombies at the end of the list, so their position is part of
        // the check.
        Assert.Equal(new[] { ZombieType.SubmarineZombie, ZombieType.SnowDolphinrider }, hard.TakeLast(2));
    }

    [Fact]
    public void The_buff_price_adds_tied_and_untied_advanced_buffs_an_ultimate_and_a_priced_level_2_buff()
    {
        using var game = new MenuWorld();
        var data = TravelMgr.Instance.data;
        var tied = TravelMgr.GetAllNormalUltimatePlantBuffID().First();
        // An advanced buff is tied when its id is among those of the normal ultimate plants; one
        // of each kind is added so both prices enter the sum.
        var untied = Enum.GetValues<AdvBuff>().First(b => !TravelMgr.GetAllNormalUltimatePlantBuffID().Contains(b));
        data.advBuffs.AddRange(new[] { tied, untied });
        data.ultiBuffs.Add(Enum.GetValues<UltiBuff>()[0]);
        data.ultiBuffs_lv2.Add((UltiBuff)13);
        Assert.Equal(270_000, TreasureData.GetBuffCost());
        // Not every level 2 buff has a price: this one leaves the sum at 270,000.
        data.ultiBuffs_lv2.Add((UltiBuff)5);
        Assert.Equal(270_000, TreasureData.GetBuffCost());
    }

    /// <summary>
    /// Clone detaches the element from its JsonDocument, so it can be returned and read on its own.
    /// A file without the record throws.
    /// </summary>
    static JsonElement ReadRecord(string file) =>
        JsonDocument.Parse(File.ReadAllText(file)).RootElement.GetProperty("treasureSaveData").Clone();

    [Fact]
    public void A_record_of_today_loads_keeps_its_unknown_keys_and_a_level_0_warehouse_reads_as_1()
    {
        // The game is not booted yet, because the player file has to be in place before loading
        // reads it.
        using var game = new MenuWorld(boot: false);
        const string treasure = """{"collectedPlants":[1],"treasureCards":[{"thePlantType":0,"durability":12,"maxDurability":40}],"treasureMoney":4321,"wareHouseLevel":0,"future":7}""";
        game.WritePlayerFile("{ \"treasureSaveData\": " + treasure + " }");
        game.BootAndStart();

        // A stored warehouse level of 0 is raised to 1 on loading, while the money is taken as
        // written.
        Assert.Equal((4321, 1), (TreasureData.treasureMoney, TreasureData.wareHouseLevel));
        Assert.Equal(12, Assert.Single(TreasureData.treasureCards).durability);
        Assert.Contains(PlantType.SunFlower, TreasureData.collectedPlants);
        TreasureData.treasureMoney = 50;
        Application.RunQuit();
        var written = ReadRecord(game.PlayerFile);
        Assert.Equal(50, written.GetProperty("treasureMoney").GetInt32());
        // The key the game does not know has to survive the rewrite, next to the changed money.
        Assert.Equal(7, written.GetProperty("future").GetInt32());
    }

    [Fact]
    public void An_unreadable_record_is_told_and_stays_in_the_file_as_it_was()
    {
        using var game = new MenuWorld(boot: false);
        const string treasure = """{"treasureMoney":"lots"}""";
        game.WritePlayerFile("{ \"treasureSaveData\": " + treasure + " }");
        game.BootAndStart();

        // One value of the wrong type makes the record unreadable, so play starts with the default
        // money.
        Assert.Equal(TreasureData.StartMoney, TreasureData.treasureMoney);
        Assert.Contains(game.Log.Errors, e => e.Contains("神秘模式记录无法读取"));
        Application.RunQuit();
        // Compared after quitting, since the save on exit is the moment the defaults could
        // overwrite the player's record. The constant has no spaces because the serializer writes
        // none.
        Assert.Equal(treasure, JsonSerializer.Serialize(ReadRecord(game.PlayerFile)));
    }
}
